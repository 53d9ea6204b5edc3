#!/usr/bin/env bash
# Drives the real window on a virtual display. Needs a Release build.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/window-lib.sh

game=$(built Zephrin.Desktop zephrin)
probe=$(built Zephrin.WindowProbe Zephrin.WindowProbe)
start_display

"$probe" miniatures || fail "miniatures do not look as OpenGL draws them"
pass "miniatures look as OpenGL draws them"

"$probe" scaled-world || fail "at half resolution the world is not drawn at half the pixels under the same interface"
pass "at half resolution the world is drawn at half the pixels under the same interface"

start_game "$probe"
wait_for_line '^ready with 0 clicks$'
(($(grep -c 'no sound device' "$scratch/log") == 1)) || fail "the missing sound device was not mentioned exactly once"
pass "it runs without a sound device"

for _ in {1..20}; do click 135 240; done
wait_for_line '^click 20 at 270,1440$'
pass "20 of 20 instant clicks arrive"

# The picture is now 360 x 640, between two bars of 320.
resize 1000 640
drag 420 540 620 140
wait_for_line '^drag 300,300 to 900,1500$'
resize 1080 1920
drag 100 1820 700 420
wait_for_line '^drag 100,100 to 700,1500$'
pass "dragging works after a resize"

refuses 'locked' "$game" --data-dir "$scratch/data"

stop_game close
start_game "$probe"
wait_for_line '^ready with 20 clicks$'
pass "closing exits 0 with the preferences written"

click 135 240
wait_for_line '^click 21 '
stop_game TERM
start_game "$probe"
wait_for_line '^ready with 21 clicks$'
pass "SIGTERM exits 0 with the preferences written"
stop_game TERM

# Not even root can make a folder inside a file.
touch "$scratch/file"
refuses 'cannot be written' "$game" --data-dir "$scratch/file/data"
refuses 'no display' env -u DISPLAY "$game" --data-dir "$scratch/data"
refuses 'OpenGL 3.3' env MESA_GL_VERSION_OVERRIDE=2.1 "$game" --data-dir "$scratch/data"
refuses "'--fast'" "$game" --fast
refuses '--seed' "$game" --seed many
refuses '--autoplay' "$game" --autoplay 5-2
refuses '--headless' "$game" --headless
