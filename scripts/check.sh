#!/usr/bin/env bash
# Everything that must hold before a change lands.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
if LC_ALL=C.UTF-8 grep -rnE '^.{131}' --include='*.cs' src tests bench; then
  echo "These lines are longer than 130 characters." >&2
  exit 1
fi
dotnet build -c Release
dotnet test -c Release --no-build
scripts/check-window.sh
scripts/check-round.sh
scripts/soak.sh kill-short
scripts/check-autoplay.sh
