#!/usr/bin/env bash
# Drives the real window. Needs a Release build and an X display of its own; ./check gives it both.
set -euo pipefail
cd "$(dirname "$0")/../.."
game=(dotnet artifacts/bin/Quen.Desktop/release/Quen.Desktop.dll)
dev=(dotnet artifacts/bin/Quen.Dev/release/Quen.Dev.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; umount "$scratch"/data/UserData/* 2>/dev/null || true; rm -rf "$scratch"' EXIT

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
# The records below are damaged through their backups, which a busy machine may write only after the clicks above.
eventually compgen -G "$scratch/data/UserData/*/_Backup_*" >/dev/null || fail "no record was written with its backup"
stop
grep -q "has quit" "$scratch/data/quen.log" || fail "the quit hooks did not run"
! grep -E " (Error|Exception):" "$scratch/data/quen.log" || fail "the game logged an error"
echo "ok: the game starts, and quits in order on SIGTERM"

echo "<fontconfig><cachedir>$scratch</cachedir></fontconfig>" >"$scratch/no-fonts.conf"
refuses "No Chinese font" env FONTCONFIG_FILE="$scratch/no-fonts.conf" "${game[@]}" --data-dir "$scratch/data"
refuses "No display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$scratch/data"
refuses "cannot be written" "${game[@]}" --data-dir "$scratch/no-fonts.conf/data"

# The records. A changed bit in one gives way to its backup, and the home screen comes as before.
records=$(echo "$scratch"/data/UserData/*)
record=$(cd "$records" && ls _Backup_* | head -1)
record=${record#_Backup_}
flip() { local old; old=$(od -An -tu1 -j "$2" -N1 "$1" | tr -d ' '); printf "\\x$(printf %02x $((old ^ 4)))" | dd of="$1" bs=1 seek="$2" conv=notrunc status=none; }
flip "$records/$record" 60
start "${game[@]}" --data-dir "$scratch/data"
# A steady picture can come before the record is read, on a busy machine: the log is waited for.
eventually grep -q "The record $records/$record is damaged; its copy $records/_Backup_$record is read" "$scratch/data/quen.log" || fail "the damaged $record did not give way to its backup"
eventually picture_is_steady || fail "the game drew nothing over a damaged record"
stop
echo "ok: a damaged record gives way to its backup"

# An account folder that cannot be written says so and quits by its one button; on a full disk the records stay as they were.
mkdir "$scratch/kept"
cp -a "$records/." "$scratch/kept/"
if mount -t tmpfs -o ro,size=1m tmpfs "$records" 2>/dev/null; then
  start "${game[@]}" --data-dir "$scratch/data"
  eventually grep -q "The save folder $records cannot be used" "$scratch/data/quen.log" || fail "a read-only account folder went unsaid"
  eventually picture_is_steady || fail "no message over a read-only account folder"
  xdotool mousemove --window "$window" 270 645 sleep 0.2 click 1
  wait "$pid" || fail "the game did not end cleanly by the message's button"
  umount "$records"
  echo "ok: a read-only account folder is told, and the message's button quits"

  mount -t tmpfs -o size=1m tmpfs "$records"
  cp -a "$scratch/kept/." "$records/"
  dd if=/dev/zero of="$records/filler" bs=4k status=none 2>/dev/null || true
  start "${game[@]}" --data-dir "$scratch/data"
  eventually grep -q "could not be saved: No space left on device" "$scratch/data/quen.log" || fail "no save failed on a full disk"
  eventually picture_is_steady || fail "no message on a full disk"
  stop
  for kept in "$scratch"/kept/[!_]*; do
    cmp -s "$kept" "$records/${kept##*/}" || fail "a full disk changed ${kept##*/}"
  done
  umount "$records"
  echo "ok: a full disk is told and keeps the records"
else
  echo "skipped: a read-only and a full account folder need the right to mount"
fi
