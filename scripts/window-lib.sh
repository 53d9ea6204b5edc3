# Shell functions for driving a real window on a virtual display. Source this from the repository's root, after a
# Release build. Whatever they start is stopped, and $scratch is removed, when the script ends.

scratch=$(mktemp -d)
display_pid=
game_pid=

clean_up() {
  [ -z "$game_pid" ] || kill -KILL "$game_pid" 2>/dev/null || true
  [ -z "$display_pid" ] || kill "$display_pid" 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

pass() { echo "ok: $*"; }

fail() {
  echo "FAILED: $*" >&2
  [ ! -f "$scratch/log" ] || tail -n 30 "$scratch/log" >&2
  [ ! -f "$game_log" ] || tail -n 30 "$game_log" >&2
  exit 1
}

# wait_for WHAT COMMAND...: tries the command until it succeeds, for up to $patience seconds (30 unless set).
wait_for() {
  local what=$1 deadline=$((SECONDS + ${patience:-30}))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.05
  done
}

# The game keeps its whole log in the data folder, and shows the terminal only its warnings and errors.
game_log=$scratch/data/log.txt

# wait_for_line PATTERN: waits until the game has logged a line that matches.
wait_for_line() { wait_for "the line '$1'" grep -q -- "$1" "$game_log"; }

# built PROJECT NAME: the path of a project's executable.
built() { echo "$PWD"/artifacts/bin/"$1"/release/"$2"; }

# install_tools [PACKAGE...]: installs those of Debian's packages that are missing, by default the display and the pointer.
install_tools() {
  (($#)) || set -- xvfb xdotool
  dpkg -s "$@" >/dev/null 2>&1 && return
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -qq -y "$@" >/dev/null
}

# start_display [SIZE]: with no window manager and no sound device, and by default with room for the whole logical screen.
start_display() {
  install_tools
  Xvfb -displayfd 3 -screen 0 "${1:-1600x2100}x24" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  display_pid=$!
  wait_for "the display" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")" SDL_AUDIO_DRIVER=none
  unset WAYLAND_DISPLAY
}

# start_game PROGRAM ARGUMENT...: runs it on $scratch/data, printing to $scratch/log, and sets $window.
start_game() {
  # A line of the run before would otherwise be read until the game sets that run's log aside.
  rm -f "$game_log"
  "$@" --data-dir "$scratch/data" >"$scratch/log" 2>&1 &
  game_pid=$!
  wait_for "the window" xdotool search --onlyvisible --name '^Zephrin$'
  window=$(xdotool search --onlyvisible --name '^Zephrin$')
  xdotool windowmove --sync "$window" 0 0
}

resize() { xdotool windowsize --sync "$window" "$1" "$2"; }

# click X Y, in the window's pixels from its top left: down and up at once, far shorter than a frame.
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 mouseup 1; }

# drag X Y X Y
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 \
    mousemove --window "$window" $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.1 \
    mousemove --window "$window" "$3" "$4" sleep 0.2 mouseup 1
}

has_ended() { ! kill -0 "$game_pid"; }

# stop_game close|TERM: ends the game that way and expects exit code 0.
stop_game() {
  if [ "$1" = close ]; then "$(built Zephrin.WindowProbe Zephrin.WindowProbe)" close "$window"; else kill -s "$1" "$game_pid"; fi
  wait_for "the game to end" has_ended
  local code=0
  wait "$game_pid" || code=$?
  game_pid=
  ((code == 0)) || fail "exit code $code after $1"
}

# refuses PATTERN COMMAND...: expects exit code 2 and, on standard error, one line that matches.
refuses() {
  local pattern=$1 code=0
  shift
  timeout 30 "$@" >/dev/null 2>"$scratch/error" || code=$?
  if ((code != 2 || $(wc -l <"$scratch/error") != 1)) || ! grep -q -- "$pattern" "$scratch/error"; then
    fail "$* gave exit code $code and: $(<"$scratch/error")"
  fi
  pass "$(<"$scratch/error")"
}
