#!/usr/bin/env bash
# Has the automatic player play the built game without a window.
set -euo pipefail
cd "$(dirname "$0")/.."

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
autoplay() { artifacts/bin/Zephrin.Desktop/release/zephrin --autoplay "$1" --headless --seed 1 --data-dir "$data"; }

echo "the player's own save" >"$data/prefs.json"
autoplay 1-5 | tee "$data/first"
autoplay 1-5 | cmp - "$data/first"
echo "ok: the same seed plays the same rounds, whatever the run before left behind"

[ "$(cat "$data/prefs.json")" = "the player's own save" ]
echo "ok: the player's save is untouched"
