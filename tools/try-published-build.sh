#!/usr/bin/env bash
# Unpacks a Linux archive, starts it on a virtual display, and checks that it shows its window, saves and quits cleanly.
set -euo pipefail
[ -n "${ON_VIRTUAL_DISPLAY:-}" ] || ON_VIRTUAL_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1024x24' "$0" "$@"

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
tar -xzf "$1" -C "$folder" --strip-components=1

"$folder/Zintra" --data-dir "$folder/data" &
game=$!
timeout 60 xdotool search --sync --onlyvisible --name '^Zintra$' >/dev/null
kill -TERM "$game"
wait "$game"

test -s "$folder/data/Ruvozuds-Portfolio.json"
if grep '\[ERR\]' "$folder"/data/Logs/*; then exit 1; fi
echo "The published build starts, saves and quits."
