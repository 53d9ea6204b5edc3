#!/usr/bin/env bash
# Plays a new game's first round in the real window, and follows it in the saved preferences. Needs a Release build.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/window-lib.sh

# On a slow machine the game's clock falls behind the wall's, and a battle takes its time.
patience=240

"$(built Zephrin.WindowProbe Zephrin.WindowProbe)" rehearse >"$scratch/places"

rehearsed() { sed -n "s/^$1 //p" "$scratch/places"; }

# at NAME click|drag: does that where the rehearsal did.
at() {
  local place
  read -ra place <<<"$(rehearsed "$1")"
  "$2" "${place[@]}"
}

# whole: reads the save into $save, if there is a whole one. The game replaces the file as it plays, and a reader may be the
# first to look, or find a file that was cut short: it must look again, and never take what it found for what was saved.
whole() { save=$(cat "$scratch/data/prefs.json" 2>/dev/null) && [[ $save == *'}' ]]; }

# saved KEY: its value in the save that was read last, or nothing.
saved() { sed -n "s/^ *\"$1\": \(.*[^,]\),\?\$/\1/p" <<<"$save"; }
is() { whole && [ "$(saved "$1")" = "$2" ]; }

# repeat NAME click|drag CONDITION...: a press that comes too early is lost, so it is made again until it shows in the save.
repeat() {
  local deadline=$((SECONDS + patience))
  until "${@:3}"; do
    ! has_ended 2>/dev/null || fail "the game ended before '$1'"
    ((SECONDS < deadline)) || fail "'$1' had no effect"
    at "$1" "$2"
    for _ in {1..20}; do
      "${@:3}" && return
      sleep 0.05
    done
  done
}

start_display
start_game "$(built Zephrin.Desktop zephrin)" --seed 1
resize 540 960

repeat consent click is qv_tarvos_gdpr_shown 1
wait_for "the first level" is ba_t_lp_last_tracker_level 1
pass "consent leads to the first level"

repeat first_merge drag is board_unit_levels "$(rehearsed after_first_merge)"
repeat second_merge drag is board_unit_levels "$(rehearsed after_second_merge)"
pass "two drags merge three units into one"

# The game saves the won level and the reward in one write, so both are read from the save that showed the level.
repeat attack click is qv_current_level 1
coins=$(saved c_wallet_0)
((${coins:-0} == 0)) || fail "the reward was paid before it was taken"
pass "the attack wins the round"

reward=$(saved c_wallet_1)
((${reward:-0} > 0)) || fail "the round earned nothing"
repeat no_thanks click is c_wallet_0 "$reward"
pass "the reward of $reward coins is paid"

repeat next_level click is ba_t_lp_last_tracker_level 2
pass "the map leads to the second level"

stop_game close
wait_for "a whole save" whole
[ "$(saved c_wallet_0)" = "$reward" ] && [ "$(saved qv_current_level)" = 1 ] || fail "the save did not keep the round"
! grep -q '^Error: ' "$scratch/log" || fail "the game logged an error"
