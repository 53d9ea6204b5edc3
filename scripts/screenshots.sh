#!/usr/bin/env bash
# Makes the README's pictures again. Without a display, run it under xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."

mkdir -p docs/screenshots
dotnet run -c Release --project tests/screenshots -- docs/screenshots
