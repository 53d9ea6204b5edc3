#!/usr/bin/env bash
# The long trials: nothing is lost and nothing gets stuck. Needs a Release build. Name trials to run only those.
# A case that fails prints its name; `Zephrin.Soak TRIAL ... --only NAME` plays it again.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/window-lib.sh

soak=$(built Zephrin.Soak Zephrin.Soak)
shards=${SHARDS:-4}

# The window shrinks to fit, and software rendering then leaves time for playing.
small=360x360

# trial SHARDS ARGUMENT...: shares the trial's cases among so many processes.
trial() {
  local count=$1 began=$SECONDS pids=() failed=0
  shift
  for ((shard = 0; shard < count; shard++)); do
    "$soak" "$@" --shard "$shard" "$count" | tee "$scratch/$1.$shard" &
    pids+=($!)
  done
  for pid in "${pids[@]}"; do wait "$pid" || failed=1; done
  ((failed == 0)) || fail "$*"
  pass "$*: all $(cat "$scratch/$1".* | wc -l) cases, in $((SECONDS - began)) s"
}

played_or_ended() { grep -q "$1" "$scratch/rounds" || has_ended; }

# A disk that is full at the start, has room again after the first round and then fills in play: the game plays on, the
# terminal hears once that the log is not kept, and the log goes on from a whole line. Mounting the small disk needs root.
full_disk() {
  local disk=$scratch/disk game code=0
  game=$(built Zephrin.Desktop zephrin)
  mkdir "$disk"
  mount -t tmpfs -o size=100k tmpfs "$disk" || fail "full-disk: cannot mount a small disk (it needs root)"
  trap "umount --lazy '$disk'; clean_up" EXIT
  mkdir "$disk/data"
  dd if=/dev/zero of="$disk/filler" bs=1k 2>/dev/null || true
  "$game" --autoplay 1-20 --headless --seed 1 --data-dir "$disk/data" >"$scratch/rounds" 2>"$scratch/log" &
  game_pid=$!
  patience=300 wait_for "the first round" played_or_ended '^round level=1 '
  rm "$disk/filler"
  wait "$game_pid" || code=$?
  game_pid=
  local log=$disk/data/autoplay/log.txt
  ((code <= 1)) && grep -q '^finished levels=20 ' "$scratch/rounds" || fail "full-disk: the game ended with $code"
  (($(grep -c 'The log is not kept in' "$scratch/log") == 1)) || fail "full-disk: the terminal was not told once"
  grep -q '^[0-9]* entr[a-z]* [a-z]* missing here' "$log" || fail "full-disk: the log did not go on"
  (($(grep -c 'missing here' "$log") == $(grep -c '^[0-9]* entr[a-z]* [a-z]* missing here' "$log"))) &&
    [ "$(tail -c 1 "$log" | od -An -c | tr -d ' ')" = '\n' ] || fail "full-disk: the log holds a half line"
  local refused
  refused=$(grep -c '^Error: Cannot write' "$scratch/log")
  pass "full-disk: $(grep -c 'missing here' "$log") gaps in the log, $refused saves refused"
}

for name in ${*:-play damage kill growth rates kill-window full-disk}; do
  case $name in
    rates) trial "$shards" rates ;;
    damage) trial "$shards" damage ;;
    growth) trial "$shards" growth 200 ;;
    play) trial "$shards" play 200 ;; # sessions of 5,000 inputs
    kill) trial "$shards" kill 20 10 ;;
    kill-window) start_display $small && trial "$shards" kill-window 4 3 ;;
    kill-short) trial 1 kill 1 3 ;;
    full-disk) full_disk ;;
    *) fail "there is no trial '$name'" ;;
  esac
done
