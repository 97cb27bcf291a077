#!/usr/bin/env bash
set -euo pipefail

# The window's tests need a virtual display, a way to click in it, and software OpenGL.
packages=(xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)

if ! command -v dpkg-query >/dev/null; then
  command -v Xvfb >/dev/null && command -v xdotool >/dev/null && exit 0
  echo "The window's tests need Xvfb, xdotool and software OpenGL. Please install them." >&2
  exit 1
fi

missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
[ ${#missing[@]} -eq 0 ] && exit 0
if [ "$(id -u)" -ne 0 ]; then
  echo "The window's tests need more packages: sudo apt-get install ${missing[*]}" >&2
  exit 1
fi
apt-get update -qq
DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
