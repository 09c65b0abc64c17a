#!/usr/bin/env bash
# Plays the start of the game in its real window, with real mouse events. Needs an X display of its own.
#   tests/window.sh EXECUTABLE
set -euo pipefail

executable=$1
work=$(mktemp -d)
data=$work/data
game=
manager=

# A point on the consent panel's green button, clear of its lettering, in a 640x1136 window.
agree_x=150
agree_y=776

clean_up() {
  local status=$?
  ((status == 0)) || tail -n 30 "$data/game.log" >&2 || true
  kill -KILL $game $manager 2>/dev/null || true
  wait 2>/dev/null
  rm -rf "$work"
  exit "$status"
}
trap clean_up EXIT

# check WHAT COMMAND...: the command must succeed now.
check() {
  "${@:2}" || {
    echo "not ok: $1" >&2
    exit 1
  }
  echo "ok: $1"
}

# eventually COMMAND...: succeeds as soon as the command does, or fails after a minute.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@" 2>/dev/null; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

not() { ! "$@"; }

start_game() {
  rm -f "$work/mix.wav"
  "$executable" --data-dir "$data" --size 640x1136 &
  game=$!
  check "the window opens" eventually find_window
}

find_window() { window=$(xdotool search --onlyvisible --name '^Marzello$'); }

has_manager() { wmctrl -m >/dev/null; }

has_ended() { ! kill -0 "$game"; }

closes_cleanly() { wmctrl -i -c "$window" && eventually has_ended && wait "$game" && game=; }

picture() { import -window "$window" "$@" info:; }

shows_consent() {
  [[ $(picture -crop "1x1+$agree_x+$agree_y" -format '%[fx:g > r + 0.25 && g > b + 0.25]') == 1 ]]
}

shows_artwork() { (($(picture -format %k) > 2000)); }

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

mkdir "$data" "$work/broken"
echo '{ "TimeServer": "127.0.0.1:9" }' >"$data/settings.json"
echo '{ "TimeServer": ' >"$work/broken/settings.json"
printf '[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile=%s\n' "$work/mix.wav" >"$work/alsoft.conf"
export LANG=C LANGUAGE=en
unset WAYLAND_DISPLAY

check "a bad option is refused" refuses "--size" "$executable" --size huge
check "a broken settings.json is refused" refuses "settings.json" "$executable" --data-dir "$work/broken"
check "no display is reported" refuses "no display" env -u DISPLAY "$executable" --data-dir "$work/unused"

export ALSOFT_CONF=$work/alsoft.conf
openbox >/dev/null 2>&1 &
manager=$!
eventually has_manager

start_game
check "the consent panel appears" eventually shows_consent
check "its artwork is drawn" eventually shows_artwork
check "nothing is agreed yet" not has_agreed
check "a second copy stops" refuses "already running" "$executable" --data-dir "$data"
# The panel is still growing when its button first shows.
sleep 1
xdotool mousemove --window "$window" "$agree_x" "$agree_y" click 1
check "the consent is stored while the game runs" eventually has_agreed
check "music plays" eventually plays_music
check "the consent panel is gone" not shows_consent
check "closing the window ends the game with exit code 0" closes_cleanly

start_game
check "the second start reaches the music without a click" eventually plays_music
check "it closes as cleanly" closes_cleanly
check "the log holds no error" not grep ' Error: ' "$data/game.log"
