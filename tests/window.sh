#!/usr/bin/env bash
# Starts the game in its real window and plays stage 1 with real mouse events, on to stage 2. Needs an X display of its own.
#   tests/window.sh EXECUTABLE
set -euo pipefail
source "$(dirname "$0")/window/common.sh"

has_agreed() { grep -qs '"agreedprivacy": 1' "$data/prefs.json"; }

# Music keeps sounding where a click would have died away: over a second of the mix is above the silence.
plays_music() {
  sox --ignore-length "$work/mix.wav" -n silence 1 0.01 0.5% -1 0.05 0.5% stat 2>&1 |
    awk '/^Length/ { seconds = $3 } END { exit !(seconds > 1) }'
}

# refuses PATTERN COMMAND...: the command fails with one line, which matches the pattern.
refuses() {
  local said
  ! said=$(timeout 60 "${@:2}" 2>&1) && [[ $said == *$1* && $said != *$'\n'* ]]
}

mkdir "$work/broken"
echo '{ "TimeServer": ' >"$work/broken/settings.json"
printf '[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile=%s\n' "$work/mix.wav" >"$work/alsoft.conf"

check "a bad option is refused" refuses "--size" "$executable" --size huge
check "a broken settings.json is refused" refuses "settings.json" "$executable" --data-dir "$work/broken"
check "no display is reported" refuses "no display" env -u DISPLAY "$executable" --data-dir "$work/unused"

export ALSOFT_CONF=$work/alsoft.conf
start_manager

start_game --seed 1
check "the consent panel appears" eventually sees button
check "its artwork is drawn" eventually shows_artwork
check "nothing is agreed yet" not has_agreed
check "a second copy stops" refuses "already running" "$executable" --data-dir "$data"
eventually click_green_button
check "the consent is stored while the game runs" eventually has_agreed
check "music plays" eventually plays_music

check "stage 1 shows its goals" eventually has_shown $goals
check "the tutorial's swap is taken" eventually closes_page 1 begin_play
check "its other pages are clicked away" eventually closes_page 3 click_green_button
check "the board is drawn, with a move to make" eventually sees move
patience=900 check "the stage is played to its result" eventually reaches_result
check "the result offers to go on" eventually sees button
eventually click_green_button
check "going on starts stage 2" eventually has_logged 'ThreeMatch Screen Stage_00002'
check "which shows its goals" eventually has_shown $goals 2
check "closing the window ends the game with exit code 0" closes_cleanly

rm "$work/mix.wav"
start_game
check "the second start reaches the map without a click" eventually shows_map
check "music plays there" eventually plays_music
check "it closes as cleanly" closes_cleanly
check "the log holds no error" has_no_error
