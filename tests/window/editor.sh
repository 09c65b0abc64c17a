#!/usr/bin/env bash
# Paints a stage in the editor's real window with real mouse events, saves it, plays it and comes back. Needs an X
# display of its own.
#   tests/window/editor.sh EXECUTABLE
set -euo pipefail
source "$(dirname "$0")/common.sh"

# The editor's layout at this window size, in window pixels.
size=1600x900
stage=30
saved=$data/Assets/Data/Stage/A/$stage.txt

# The palette's entries, and the buttons. "fed_from_l" lies in the fold-out of "arrows".
declare -A at=(
  [hole]="132 46" [cage]="132 666" [cake]="132 548" [warp_in]="66 785" [warp_out]="132 785"
  [belt]="265 548" [arrows]="332 785" [fed_from_l]="390 773"
  [focus]="399 785" [save]="1366 72" [play]="1496 72"
  [goals_play]="799 596" [back_to_editor]="702 94"
)

# The middle of the grid's cell in COLUMN and ROW.
cell() { echo "$((580 + 636 * $1 / 10)) $((276 + 634 * $2 / 10))"; }

press() { xdotool mousemove --window "$window" $1 click "${2:-1}" && sleep 0.3; }

pick() { press "${at[$1]}"; }

# stroke BUTTON COLUMN ROW...: one drag over the cells in this order.
stroke() {
  local button=$1
  shift
  xdotool mousemove --window "$window" $(cell $1 $2) mousedown "$button"
  shift 2
  while (($#)); do
    sleep 0.15
    xdotool mousemove --window "$window" $(cell $1 $2)
    shift 2
  done
  sleep 0.15
  xdotool mouseup "$button"
  sleep 0.3
}

# number_up COLUMN ROW: with the left Control key held, one notch of the wheel up over a cell.
number_up() {
  xdotool mousemove --window "$window" $(cell $1 $2) keydown Control_L click 4 keyup Control_L
  sleep 0.3
}

# The grid and its counts: the same again only when the same stage is open.
stage_shown() {
  picture -crop 580x578+544+240 +repage -depth 8 rgb:- | md5sum
  picture -crop 372x352+1180+204 +repage -depth 8 rgb:- | md5sum
}

# saved_has TEXT [TIMES]: the saved stage holds the text at least that often.
saved_has() { (($(grep -oF "$1" "$saved" | wc -l) >= ${2:-1})); }

is_editing() { [[ $(stage_shown) == "$before" ]]; }

mkdir -p "$data"
echo '{ "TimeServer": "127.0.0.1:9" }' >"$data/settings.json"
export LANG=C LANGUAGE=en
unset WAYLAND_DISPLAY
start_manager
"$executable" --data-dir "$data" --size "$size" --editor "$stage" &
game=$!
check "the editor's window opens" eventually find_window
check "with its art" eventually has_logged "Art ready"

pick hole && stroke 1 4 6
pick cage && stroke 1 1 1
pick cake && stroke 1 2 1
pick warp_in && stroke 1 4 5
pick warp_out && stroke 1 4 7
number_up 4 5 && number_up 4 7
# Round and back beside its first cell, which closes the loop.
pick belt && stroke 1 6 0 7 0 7 1 6 1 5 1 5 0
pick arrows && press "${at[arrows]}" 3 && pick fed_from_l
# Arrows add up, so the cells' own are erased first.
stroke 3 5 2 6 2 7 2 8 2
stroke 1 5 2 6 2 7 2 8 2
pick save
check "the stage is saved" eventually test -s "$saved"
# The stage has 11 holes of its own.
check "with a hole" saved_has '"Default_Empty"' 12
check "a cage" saved_has '"Lolly_Cage"'
check "a whole cake" saved_has '"Cake_D","defence":3'
check "a pair of warps numbered 1" saved_has '"Warp_In","defence":-1,"value":1'
check "both of them" saved_has '"Warp_Out","defence":-1,"value":1'
check "a loop of six belts" saved_has '\"Type\":\"Mid\"' 6
check "and gravity from the left" saved_has '["L"]' 4
check "which the file says it has" saved_has '"isUseGravity":true'

# What the editor picks when it opens, which hides the grid's overlay of arrows.
pick focus
before=$(stage_shown)
pick play
check "play starts that stage" eventually has_shown $goals
press "${at[goals_play]}"
sleep 2
press "${at[back_to_editor]}"
check "its editor button leads back to the same stage" eventually is_editing
check "the player's own progress is untouched" not test -e "$data/prefs.json"
check "closing the window ends the editor with exit code 0" closes_cleanly
check "the log holds no error" has_no_error
