#!/usr/bin/env bash
# Has the automatic player play the built game without a window, and checks the campaign's pacing.
# After a change to the numbers, give it several seeds: scripts/check-autoplay.sh $(seq 10)
set -euo pipefail
cd "$(dirname "$0")/.."

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
autoplay() { artifacts/bin/Zephrin.Desktop/release/zephrin --autoplay "$1" --headless --seed "$2" --data-dir "$data"; }

echo "the player's own save" >"$data/prefs.json"
autoplay 1-5 1 >"$data/first"
autoplay 1-5 1 | cmp - "$data/first"
echo "ok: the same seed plays the same rounds, whatever the run before left behind"

[ "$(cat "$data/prefs.json")" = "the player's own save" ]
echo "ok: the player's save is untouched"

for seed in "${@:-1}"; do
  autoplay 1-35 "$seed" | tee "$data/campaign"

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
