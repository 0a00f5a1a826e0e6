#!/usr/bin/env bash
# Drives the real window. Needs a Release build and an X display of its own; ./check gives it both.
set -euo pipefail
cd "$(dirname "$0")/../.."
game=(dotnet artifacts/bin/Quen.Desktop/release/Quen.Desktop.dll)
dev=(dotnet artifacts/bin/Quen.Dev/release/Quen.Dev.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() { echo "FAILED: $1"; exit 1; }

# Repeats a command for up to 30 seconds until it succeeds.
eventually() {
  local end=$((SECONDS + 30))
  until "$@"; do
    [ $SECONDS -lt $end ] || return 1
    sleep 0.2
  done
}

find_window() { window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null); }
picture() { xwd -silent -id "$window" | cksum; }
picture_is_steady() { steady=$(picture); sleep 0.5; [ "$steady" = "$(picture)" ] && [ "$(xwd -silent -id "$window" | gzip -1 | wc -c)" -gt 50000 ]; }
picture_changed() { [ "$steady" != "$(picture)" ]; }

start() {
  "$@" &
  pid=$!
  eventually find_window || fail "no window opened: $*"
}

stop() {
  kill -TERM "$pid"
  wait "$pid" || fail "the game did not end cleanly on SIGTERM"
}

# The command must end with an error and exactly one line, which holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 30 "$@" 2>&1) && fail "started although it should say: $words"
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "expected one line with '$words', got: $said"
  echo "ok: $said"
}

for renderer in "" --software; do
  start "${dev[@]}" open Kit $renderer
  eventually picture_is_steady || fail "nothing was drawn ${renderer}"
  # The pointer leaves again, so that only the click's effect and not a hover can change the picture.
  xdotool mousemove --window "$window" 270 940 sleep 0.2 click 1 sleep 0.2 mousemove --window "$window" 5 5 sleep 0.5
  eventually picture_changed || fail "a click changed nothing ${renderer}"
  stop
  echo "ok: a click changes the picture ${renderer}"
done

start "${game[@]}" --data-dir "$scratch/data"
refuses "already running" "${game[@]}" --data-dir "$scratch/data"
eventually picture_is_steady || fail "the game drew nothing"
# The home screen's start button, at the foot of a window that shows the logical screen at half size, opens the difficulties.
xdotool mousemove --window "$window" 270 935 sleep 0.2 click 1 sleep 0.2 mousemove --window "$window" 5 5 sleep 0.5
eventually picture_changed || fail "the start button changed nothing"
echo "ok: the start button opens the way into a life"
stop
grep -q "has quit" "$scratch/data/quen.log" || fail "the quit hooks did not run"
! grep -E " (Error|Exception):" "$scratch/data/quen.log" || fail "the game logged an error"
echo "ok: the game starts, and quits in order on SIGTERM"

echo "<fontconfig><cachedir>$scratch</cachedir></fontconfig>" >"$scratch/no-fonts.conf"
refuses "No Chinese font" env FONTCONFIG_FILE="$scratch/no-fonts.conf" "${game[@]}" --data-dir "$scratch/data"
refuses "No display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$scratch/data"
refuses "cannot be written" "${game[@]}" --data-dir "$scratch/no-fonts.conf/data"
