#!/usr/bin/env bash
# Kills the game at random moments of play. Each time the save must be readable and at most a second old.
#   xvfb-run -a -s '-screen 0 1920x1200x24' tests/window/kill.sh EXECUTABLE [TIMES]
#
# The hands swap pieces and restart stage 7 over and over. The game counts each restart in the stage's record,
# and tells of it in the log, which is written at once; openssl reads the record without the game's help.
set -euo pipefail
source "$(dirname "$0")/common.sh"

times=${2:-100}
zoom=50
longest_play_ms=7000
stage_started='LogScreen.*Stage_00007'

source "$(dirname "$0")/store.sh"

stored_restarts() { { stored SSD_7 2>/dev/null || true; } | sed -nE 's/.*"TotalPlayCnt":([0-9]+).*/\1/p' | grep . || echo 0; }

# logged_restarts TIME: those that the log shows before that time. The first start of a run is none.
logged_restarts() {
  grep -E "$stage_started" "$log" | awk -v before="$1" 'NR > 1 && $1 " " $2 <= before { n++ } END { print n + 0 }'
}

enters_stage() { has_logged "$stage_started" || { click 160 654 && false; }; }

# click_for POPUP X Y: clicks until that popup is the last to have shown.
click_for() { until last_popup_is "$1"; do click "$2" "$3" && sleep 0.05; done; }

play() {
  local x y
  eventually has_shown $goals
  while true; do
    xdotool key Escape
    sleep 0.4
    x=$((180 + RANDOM % 5 * 70)) y=$((470 + RANDOM % 4 * 70))
    drag $x $y $((x + 70)) $y
    click_for $pause 586 1070
    click_for $goals 320 598 # Restart
  done
}

# The save is whole, and the game that has just started on it had nothing to complain of.
is_sound() {
  [[ $(stored CurrentStage) == 6* && $(stored MyGold) == "$gold" ]] &&
    ! compgen -G "$data/*.damaged-*" && ! grep -E 'unreadable|out of range' "$log" && has_no_error
}

echo '{ "TimeServer": "127.0.0.1:9", "PrimaryAdNetwork": false, "SecondAdNetwork": false }' >"$data/settings.json"
echo '{ "agreedprivacy": 1 }' >"$data/prefs.json"
start_manager
start_game --open-stages 6
eventually has_shown $daily_gift
eventually click_green_button
has_gift() { [[ $(stored MyGold) != 100000* ]]; }
eventually has_gift
closes_cleanly
gold=$(stored MyGold)

restarts=0 late=0
for ((round = 1; round <= times; round++)); do
  rm "$log"
  start_game >/dev/null
  eventually shows_map
  eventually enters_stage
  play 2>/dev/null &
  background=$!
  ms=$((RANDOM % longest_play_ms))
  sleep "$((ms / 1000)).$(printf %03d $((ms % 1000)))"
  kill -KILL $game
  second_ago=$(date -d '-1 second' '+%F %T.%3N')
  kill $background
  wait $game $background 2>/dev/null || true

  saved=$(($(stored_restarts) - restarts))
  due=$(logged_restarts "$second_ago")
  check "kill $round after $ms ms: $saved restarts saved, $due due" test $saved -ge "$due"
  check "the save is sound" is_sound >/dev/null
  ((saved >= $(logged_restarts 9999))) || late=$((late + 1))
  restarts=$((restarts + saved))
done

rm "$log"
start_game
check "the game starts once more" eventually shows_map
check "the save is sound" is_sound
check "the hands made progress to lose" test $restarts -gt 0
echo "$times kills, $restarts restarts saved; $late kills lost one of their last second"
