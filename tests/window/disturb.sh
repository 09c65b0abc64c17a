#!/usr/bin/env bash
# Resizes, minimises and unfocuses the window in the middle of a popup, a video, a tutorial and cascades.
# The stage must still play to its result. Given a folder, it leaves pictures there to look at.
#   xvfb-run -a -s '-screen 0 1920x1200x24' tests/window/disturb.sh EXECUTABLE [FOLDER]
set -euo pipefail
source "$(dirname "$0")/common.sh"

pictures=${2:-$work}

keep_picture() { sleep 0.3 && picture "$pictures/$during-$1.png"; }

has_size() { [[ $(picture -format '%wx%h' info:) == "$1x$2" ]]; }

resize_to() { wmctrl -i -r "$window" -e "0,0,0,$1,$2" && eventually has_size "$1" "$2"; }

is_active() { [[ $(xdotool getactivewindow) == "$1" ]]; }

activate() { wmctrl -i -a "$1" && eventually is_active "$1"; }

resize() { resize_to 1100 600 && keep_picture wide && resize_to 640 1136; }

minimise() { xdotool windowminimize --sync "$window" && sleep 1 && activate "$window"; }

unfocus() { activate "$other" && sleep 0.5 && activate "$window"; }

# disturb HOW...: in the middle of whatever $during names.
disturb() {
  local how
  for how in "$@"; do
    check "$how during the $during" "$how"
    keep_picture "$how"
    check "the game is still drawn" eventually shows_artwork
  done
}

find_other() { other=$(xdotool search --onlyvisible --name '^Other$'); }

enters_stage() { has_shown $goals || { click_green_button || click 502 708 && false; }; }

# A swap, after closing the pause popup that coming back to the window has opened.
starts_cascade() { click_green_button && return 1 || make_move; }

echo '{ "agreedprivacy": 1 }' >"$data/prefs.json"
start_manager
display -title Other -geometry +1400+0 -size 100x100 xc:grey &
background=$!
eventually find_other

# A first run never pauses, so this is done in the second.
start_game
eventually has_shown $goals
closes_cleanly
rm "$log"
start_game --seed 1
eventually shows_map
check "stage 1 is entered from the map" eventually enters_stage

during=popup
disturb resize minimise unfocus

during=video
eventually look_twice button >/dev/null
click 320 865 # More moves
disturb resize minimise unfocus
check "the video pays" eventually has_logged 'The video pays'

during=tutorial
eventually click_green_button
disturb resize minimise unfocus
check "the tutorial goes on" eventually closes_page 1 begin_play
eventually closes_page 3 click_green_button

during=cascade
for how in resize minimise unfocus; do
  eventually starts_cascade
  disturb $how
done
check "coming back has paused the stage" eventually has_shown $pause
patience=900 check "the stage is played to its result" eventually reaches_result
check "the game closes cleanly" closes_cleanly
check "the log holds no error" has_no_error
