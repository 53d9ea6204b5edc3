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

for name in ${*:-play damage kill growth rates kill-window}; do
  case $name in
    rates) trial "$shards" rates ;;
    damage) trial "$shards" damage ;;
    growth) trial "$shards" growth 200 ;;
    play) trial "$shards" play 200 ;; # sessions of 5,000 inputs
    kill) trial "$shards" kill 20 10 ;;
    kill-window) start_display $small && trial "$shards" kill-window 4 3 ;;
    kill-short) trial 1 kill 1 3 ;;
    *) fail "there is no trial '$name'" ;;
  esac
done
