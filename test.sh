#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window's tests need a virtual display, a way to click in it, and software OpenGL.
packages=(xvfb xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)

install_window_tools() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The window's tests need Xvfb, xdotool and software OpenGL. Please install them." >&2
    exit 1
  fi

  local missing=()
  for package in "${packages[@]}"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return
  if [ "$(id -u)" -ne 0 ]; then
    echo "The window's tests need more packages: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_window_tools
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ n += $2 } END { print n + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
