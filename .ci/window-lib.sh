# What the scripts that play the real window share. Each names itself and then sources this file:
#   check=Window
#   source "$(dirname "$0")/window-lib.sh"
# It works from the repository's top, makes a scratch folder that goes at the exit together with every program still
# running, starts a window manager on the X display given, and gives the functions below. Needs a Release build.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
unset WAYLAND_DISPLAY

scratch=$(mktemp -d)
# The log of the last copy started, shown when a check fails.
log=/dev/null

ending() {
  kill $(jobs -p) 2>/dev/null || true
  wait 2>/dev/null || true
  # A file system that a check mounted in the scratch folder goes first, the innermost first.
  findmnt -rn -o TARGET | grep -F "$scratch/" | sort -r | xargs -r umount 2>/dev/null || true
  rm -rf "$scratch"
}
trap ending EXIT

fail() {
  echo "$check check failed: $1" >&2
  cat "$log" >&2 2>/dev/null || true
  exit 1
}

# Runs the command given until it succeeds, for a minute at most.
wait_for() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@" >/dev/null 2>&1; do
    [ "$SECONDS" -lt "$deadline" ] || fail "$what"
    sleep 0.2
  done
}

has_ended() { ! kill -0 "$1"; }
has_window() { xdotool search --all --onlyvisible --pid "$1" --name '^Apsis$'; }
has_picture() { [ "$(import -window "$(has_window "$1")" -format %k info:)" -gt 500 ]; }
playtest() { dotnet tools/Apsis.Playtest/bin/Release/net10.0/Apsis.Playtest.dll "$@"; }

# A save at Ember, as the game writes one.
ember_save() { playtest write-save --scene 3 --out "$1" >/dev/null; }

# Takes a point of the game's 1920x1080 screen, from the top left. A plain "xdotool click" arrives twice.
click() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1920)) $(($2 * HEIGHT / 1080)) sleep 0.2 mousedown 1 sleep 0.15 mouseup 1 sleep 0.3
}

# Starts a copy of the game on a data home, with what it says on the terminal going to a file of its own; sets $game to
# its process, $window to its window, $log to its log and $said to that file. It must show a picture.
start() {
  local home=$1
  said=$scratch/said-$RANDOM
  log=$home/Apsis/log.txt
  XDG_DATA_HOME=$home dotnet src/Apsis.Desktop/bin/Release/net10.0/Apsis.dll 2>"$said" &
  game=$!
  wait_for "no window was shown" has_window "$game"
  window=$(has_window "$game")
  wait_for "nothing was drawn" has_picture "$game"
}

# Closes the window as a player does; the game must end with 0.
close() {
  local pid=$game
  wmctrl -i -c "$window"
  wait_for "closing the window did not end the game" has_ended "$pid"
  wait "$pid" || fail "the game ended with status $?"
}

# Starts an X server of its own, on a display that the server itself finds free, so that it meets no other server on
# the machine; sets $own_display to that display and $server to its process.
open_own_display() {
  local number=$scratch/display-$RANDOM
  Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$number" >/dev/null 2>&1 &
  server=$!
  wait_for "a display of its own did not start" grep -q '[0-9]' "$number"
  own_display=:$(tr -dc 0-9 <"$number")
}

openbox >/dev/null 2>&1 &
wait_for "the window manager did not start" wmctrl -m
