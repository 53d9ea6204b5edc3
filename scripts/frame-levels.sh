#!/usr/bin/env bash
# Works out again how far the merge camera looks on each level, and writes it into the level files. Run it after moving a
# level's first enemies, or after changing the merge camera or the top bar; the level tests check what it wrote.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet run -c Release --project tests/level_framing -- content "$@"
