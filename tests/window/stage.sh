#!/usr/bin/env bash
# Plays a stage's popups with the mouse and the Escape key alone. Given a folder, it leaves pictures there to look at.
#   xvfb-run -a -s '-screen 0 1920x1200x24' tests/window/stage.sh EXECUTABLE [FOLDER]
#
# First stage 22 of a player who has cleared 21: its goals and tutorial, each booster bought and used, the pause
# with both sound switches, Escape in play, with a booster armed and on every popup, and the road from a failure
# through the continue offer and the game over back into the stage. From a restart, swaps are made at random until
# the moves run out. Then stage 1's board with moves to spare, for a long bonus time and its skip button, and the
# result's.
set -euo pipefail
source "$(dirname "$0")/common.sh"
RANDOM=22
source "$(dirname "$0")/store.sh"

pictures=${2:-$work}
game_over=14 booster_pack=15 cleared=16

# Places on stage 22's screen.
slot_x=(274 380 486) slot_y=1066
pause_x=588 pause_y=1066
stage_22_x=364 stage_22_y=650
effect_switch_x=240 music_switch_x=400 switch_y=340
give_up_x=140 give_up_y=790
restart_x=320 restart_y=594
faster_y=1068

keep_picture() { sleep 0.4 && picture "$pictures/$1.png"; }

count_shown() { grep -Ec "popup_index:+$1\$" "$log" || true; }

is_stored() { [[ $(stored "$1" 2>/dev/null) == "$2"* ]]; }

has_bought() { (($(grep -c UseGold "$data/analytics.jsonl") >= $1)); }

# The middle of a cell of stage 22, by column and row.
cell() { echo "$((39 + $1 * 703 / 10)) $((395 + $2 * 703 / 10))"; }

# A swap of two neighbours picked at random. Most slide back, and the rest use a move up. Three in four are in the
# top two rows, away from the wafers and with short cascades, so that the stage is lost.
random_swap() {
  local column=$((RANDOM % 8)) row=$((RANDOM % 7)) across=$((RANDOM % 2))
  ((RANDOM % 4 == 0)) || { row=0 && column=$((2 + RANDOM % 6)); }
  drag $(cell $column $row) $(cell $((column + across)) $((row + 1 - across)))
  sleep 0.5
}

# fails TIMES: swaps at random until the continue offer has shown so many times.
fails() { has_shown $continue_offer "$1" || { random_swap && false; }; }

# A press on the pause button or on Escape is refused while the board moves: they are tried again.
pauses_by_button() { has_shown $pause "$1" || { click $pause_x $pause_y && sleep 0.7 && false; }; }
pauses_by_key() { has_shown $pause "$1" || { xdotool key Escape && sleep 0.7 && false; }; }

# Escape until the map shows, one popup at a time.
leaves_by_key() { has_logged 'WorldMap Screen' || { xdotool key Escape && sleep 1 && false; }; }

purchases=0

# use_booster KIND COLUMN ROW NAME: an empty slot offers a pack, which is bought first.
use_booster() {
  local offers
  offers=$(count_shown $booster_pack)
  click "${slot_x[$1]}" $slot_y
  sleep 0.8
  if has_shown $booster_pack $((offers + 1)); then
    keep_picture "pack_$4"
    eventually click_green_button
    check "a pack of the $4 is bought" eventually has_bought $((++purchases))
    sleep 1.5
    click "${slot_x[$1]}" $slot_y
    sleep 0.8
  fi
  keep_picture "armed_$4"
  click $(cell "$2" "$3")
  keep_picture "struck_$4"
  sleep 3
}

shows_faster() {
  picture -crop "$((230 * zoom / 100))x1+$((270 * zoom / 100))+$((faster_y * zoom / 100))" -depth 8 txt:- |
    awk -F'[(),]' 'NR > 1 && $5 > 200 && $3 < $5 - 110 && $4 > 110 { n++ } END { exit !(n > 50) }'
}

echo '{ "agreedprivacy": 1 }' >"$data/prefs.json"
start_manager
start_game --open-stages 21 --seed 3
check "the map opens the gift calendar" eventually has_shown $daily_gift
eventually click_green_button
sleep 3
click $stage_22_x $stage_22_y
check "stage 22 shows its goals" eventually has_shown $goals
keep_picture goals
eventually click_green_button
check "its tutorial's page closes with Next" eventually closes_page 1 click_green_button

use_booster 0 4 4 hammer
use_booster 1 2 5 bomb
use_booster 2 5 3 lightning
use_booster 0 3 6 hammer_again

check "the pause button opens the pause" eventually pauses_by_button 1
keep_picture pause
click $effect_switch_x $switch_y && sleep 0.5 && click $music_switch_x $switch_y
check "the sound switch is stored off" eventually is_stored isEffect 0
check "the music switch is stored off" eventually is_stored isBGM 0
keep_picture pause_silent
click $effect_switch_x $switch_y && sleep 0.5 && click $music_switch_x $switch_y
check "the sound switch is stored on" eventually is_stored isEffect 1
check "the music switch is stored on" eventually is_stored isBGM 1
eventually click_green_button
sleep 1.5
check "Escape in play pauses, so Resume had closed the pause" eventually pauses_by_key 2
xdotool key Escape
sleep 1.5
click "${slot_x[1]}" $slot_y
sleep 0.8
check "Escape with a booster armed pauses" eventually pauses_by_key 3
xdotool key Escape
sleep 1.5
keep_picture armed_after_pause
click "${slot_x[1]}" $slot_y
sleep 0.8
check "the pause opens once more" eventually pauses_by_button 4
click $restart_x $restart_y
check "its restart shows the goals anew" eventually has_shown $goals 2
eventually click_green_button
sleep 2
# A replay may introduce the booster again, in a page with a Next button.
if sees button; then click_green_button; fi

patience=600 check "random swaps use the moves up" eventually fails 1
keep_picture continue_offer
eventually click_green_button
check "the video pays" eventually has_logged 'The video pays'
patience=600 check "the five more moves run out too" eventually fails 2
keep_picture continue_offer_again
click $give_up_x $give_up_y
check "giving up shows the game over" eventually has_shown $game_over
keep_picture game_over
eventually click_green_button
check "trying again shows the goals anew" eventually has_shown $goals 3
xdotool key Escape
sleep 2
keep_picture after_goals_by_key
pages=$(grep -c 'Tutorial page closed' "$log")
xdotool key Escape
check "Escape skips the page that introduces the booster again" eventually has_logged 'Tutorial page closed' $((pages + 1))
patience=600 check "the second attempt runs out" eventually fails 3
xdotool key Escape
check "Escape on the offer shows the game over" eventually has_shown $game_over 2
xdotool key Escape
check "Escape on the game over leaves for the map" eventually has_logged 'WorldMap Screen' 2
check "the game closes cleanly" closes_cleanly
check "its log holds no error" has_no_error

# The second game has a folder and a log of its own.
mkdir "$work/spare"
cp "$data/settings.json" "$data/prefs.json" "$work/spare"
data=$work/spare log=$work/spare/game.log
sed -E 's/"limit_Move":[0-9]+/"limit_Move":90/; s/"count":[0-9]+/"count":6/' \
  "$(dirname "$executable")/resources/Data/Stage/1.txt" >"$work/spare_moves.txt"
start_game --stage "$work/spare_moves.txt"
check "the stage with moves to spare shows its goals" eventually has_shown $goals
eventually click_green_button
skip_or_play() { shows_faster || { make_move || true; false; }; }
patience=300 check "bonus time offers its skip" eventually skip_or_play
keep_picture bonus_time
click 380 $faster_y
check "the skip is taken" eventually has_logged SkipAction
check "the clear shows" eventually has_shown $cleared
check "the result shows" eventually has_shown "$result"
sleep 0.5
click 320 560
sleep 1
keep_picture result_skipped
# Three stars on the last stage win a truck, whose popup takes the first press.
check "Escape leaves the result for the map" eventually leaves_by_key
check "the game closes cleanly again" closes_cleanly
check "its log holds no error either" has_no_error
