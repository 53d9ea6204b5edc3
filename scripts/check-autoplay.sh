#!/usr/bin/env bash
# Has the automatic player play the built game without a window, and checks the campaign's pacing. Its first seed must
# play the same campaign alone and beside another run. After a change to the numbers, give it several seeds:
# scripts/check-autoplay.sh $(seq 10)
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/window-lib.sh

data=$scratch
# autoplay LEVELS SEED [FOLDER [COMMAND...]]: plays in a data folder, by way of a command if one is given.
autoplay() { "${@:4}" "$(built Zephrin.Desktop zephrin)" --autoplay "$1" --headless --seed "$2" --data-dir "${3:-$data}"; }

echo "the player's own save" >"$data/prefs.json"
autoplay 1-5 1 >"$data/first"
autoplay 1-5 1 | cmp - "$data/first"
echo "ok: the same seed plays the same rounds, whatever the run before left behind"

[ "$(cat "$data/prefs.json")" = "the player's own save" ]
echo "ok: the player's save is untouched"

seeds=("${@:-1}")
for seed in "${seeds[@]}"; do
  autoplay 1-35 "$seed" | tee "$data/campaign"
  [ "$seed" != "${seeds[0]}" ] || cp "$data/campaign" "$data/alone"

  # One "level result seconds" for each round, the shortest battle first.
  sed -nE 's/^round level=([^ ]+) result=([^ ]+) seconds=([^ ]+).*/\1 \2 \3/p' "$data/campaign" | LC_ALL=C sort -nk3 |
    LC_ALL=C awk -v seed="$seed" '
      function check(holds, what) { print (holds ? "ok" : "FAILED") ": seed " seed " " what; failed += !holds }
      { seconds[NR] = $3 }
      $2 == "win" { wins++ }
      $2 == "loss" { losses++; early += $1 <= 3; if (++lost[$1] > most) most = lost[$1] }
      END {
        share = 100 * losses / NR
        median = seconds[int((NR + 1) / 2)]
        check(wins == 35, "wins all 35 levels")
        check(early == 0, "wins the first three at the first try")
        check(share >= 8 && share <= 35, sprintf("loses 8 to 35 %% of its rounds (%.0f)", share))
        check(most <= 6, "loses no level more than six times (" most + 0 ")")
        check(median >= 15 && median <= 45, "has a median battle of 15 to 45 s (" median ")")
        check(seconds[NR] <= 120, "has no battle over 120 s (" seconds[NR] ")")
        exit failed > 0
      }'
done

# Each in a folder of its own, since a folder takes one game at a time. The one clock that may count is the game's own.
install_tools faketime
mkdir "$data/beside" "$data/fast"
autoplay 1-35 "${seeds[0]}" "$data/beside" >"$data/beside.out" &
beside=$!
autoplay 1-35 "${seeds[0]}" "$data/fast" env FAKETIME_DONT_FAKE_MONOTONIC=1 faketime -f "+0 x50000" >"$data/fast.out" &
fast=$!
wait "$beside" || fail "the campaign beside another run did not finish"
wait "$fast" || fail "the campaign with a fast wall clock did not finish"
cmp "$data/alone" "$data/beside.out" || fail "seed ${seeds[0]} played another campaign beside another run"
cmp "$data/alone" "$data/fast.out" || fail "seed ${seeds[0]} played another campaign with a fast wall clock"
pass "seed ${seeds[0]} plays the same campaign alone and side by side, also with a wall clock that runs a day in two seconds"
