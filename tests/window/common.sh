# Shared by the scripts that try the game in its real window. They need an X display of their own, and take the
# game's executable as their first argument. Points are in the 640x1136 units of the interface.

executable=$1
work=$(mktemp -d)
data=$work/data
log=$data/game.log
game=
manager=
background=

# Pixels to 100 units.
zoom=100

# The popups by the number that the log gives as each shows.
continue_offer=4 goals=6 pause=17 result='(18|45)' daily_gift=43

clean_up() {
  local status=$?
  ((status == 0)) || tail -n 30 "$log" >&2 || true
  kill -KILL $background $game $manager 2>/dev/null || true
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

# eventually COMMAND...: succeeds as soon as the command does, or fails after $patience seconds.
eventually() {
  local deadline=$((SECONDS + ${patience:-90}))
  until "$@" 2>/dev/null; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

not() { ! "$@"; }

start_manager() {
  openbox >/dev/null 2>&1 &
  manager=$!
  eventually wmctrl -m >/dev/null
}

# start_game [OPTION...]
start_game() {
  "$executable" --data-dir "$data" --size "$((640 * zoom / 100))x$((1136 * zoom / 100))" "$@" &
  game=$!
  check "the window opens" eventually find_window
}

find_window() { window=$(xdotool search --onlyvisible --name '^Marzello$'); }

has_ended() { ! kill -0 "$game"; }

closes_cleanly() { wmctrl -i -c "$window" && eventually has_ended && wait "$game" && game=; }

# has_logged PATTERN [TIMES]
has_logged() { (($(grep -Ec "$1" "$log") >= ${2:-1})); }

# has_shown POPUP [TIMES]
has_shown() { has_logged "popup_index:+$1\$" "${2:-1}"; }

last_popup_is() { [[ $(grep -E 'popup_index:+' "$log" | tail -n 1) =~ :$1$ ]]; }

# A map that has come to rest opens the gift calendar, or works out that it is not yet time.
shows_map() { has_shown $daily_gift || has_logged MinutesBetween; }

has_no_error() { ! grep -A 6 ' Error: ' "$log"; }

picture() { import -window "$window" "$@"; }

shows_artwork() { (($(picture -format %k info:) > 2000)); }

pixels() { echo "$(($1 * zoom / 100)) $(($2 * zoom / 100))"; }

click() { xdotool mousemove --window "$window" $(pixels "$1" "$2") click 1; }

# drag X Y X Y
drag() {
  xdotool mousemove --window "$window" $(pixels "$1" "$2") mousedown 1 \
    mousemove --window "$window" $(pixels "$3" "$4") mouseup 1
}

# look WHAT: asks sight.awk about the present picture; fails when it sees no such thing.
look() {
  picture -filter point -resize '160x284!' -depth 8 -compress none ppm:- |
    awk -v what="$1" -f "$(dirname "${BASH_SOURCE[0]}")/sight.awk" | grep .
}

sees() { look "$1" >/dev/null; }

# Only what is in the same place in two pictures running has come to rest.
look_twice() {
  local first
  first=$(look "$1") && sleep 0.2 && [[ $(look "$1") == "$first" ]] && echo "$first"
}

click_green_button() {
  local point
  point=$(look_twice button) && click $point
}

# Makes a move on the board of stage 1.
make_move() {
  local points
  points=$(look_twice move) && drag $points
}

# Closes the goal popup, or else makes the swap that the first page of stage 1's tutorial asks for.
begin_play() { click_green_button || drag 320 609 320 679; }

# closes_page NUMBER COMMAND...: that page of the tutorial is over; if it is not, the command has another try.
closes_page() { has_logged 'Tutorial page closed' "$1" || { "${@:2}" && sleep 0.5 && false; }; }

# Does whatever stage 1 asks for next. A lost attempt is given up and played again.
play_on() {
  if last_popup_is $continue_offer; then
    xdotool key Escape
    sleep 1
  else
    click_green_button || make_move || true
  fi
}

reaches_result() { has_shown "$result" || { play_on && false; }; }

mkdir "$data"
echo '{ "TimeServer": "127.0.0.1:9" }' >"$data/settings.json"
export LANG=C LANGUAGE=en
unset WAYLAND_DISPLAY
