#!/usr/bin/env bash
# Installs what the window, the registry and their tests need on a fresh Debian/Ubuntu machine, when missing.
# postgresql: the registry's tests start throwaway clusters of their own; the service the package starts is not used.
# clang, lld: link the executable published as a native image.
set -euo pipefail

packages=(xvfb xauth xdotool x11-xkb-utils libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxinerama1
          libxcursor1 libxi6 libasound2 fonts-dejavu-core fontconfig x11-utils zip postgresql clang lld)
missing=()
for p in "${packages[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -ne 0 ] && sudo="sudo"
  echo "Installing: ${missing[*]}"
  $sudo apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null
fi
