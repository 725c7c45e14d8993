#!/usr/bin/env bash
# Installs what the window, the registry and their tests need on a fresh Debian/Ubuntu machine, when missing.
# postgresql: the registry's tests start throwaway clusters of their own; the service the package starts is not used.
# clang, lld: link the executable published as a native image.
# wine, wine64: the release tests start the Windows archive under Wine (64-bit only). Its recommended packages (32-bit
# parts, fonts, media libraries) are not needed for that and are left out.
set -euo pipefail

packages=(xvfb xauth xdotool x11-xkb-utils libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxinerama1
          libxcursor1 libxi6 libasound2 fonts-dejavu-core fontconfig x11-utils zip postgresql clang lld)
lean_packages=(wine wine64)
# The ones of the arguments that are not installed, one a line.
absent() {
  for p in "$@"; do dpkg -s "$p" >/dev/null 2>&1 || echo "$p"; done
}
mapfile -t missing < <(absent "${packages[@]}")
mapfile -t missing_lean < <(absent "${lean_packages[@]}")
if [ ${#missing[@]} -gt 0 ] || [ ${#missing_lean[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -ne 0 ] && sudo="sudo"
  echo "Installing: ${missing[*]} ${missing_lean[*]}"
  $sudo apt-get update -qq
  if [ ${#missing[@]} -gt 0 ]; then
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null
  fi
  if [ ${#missing_lean[@]} -gt 0 ]; then
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing_lean[@]}" >/dev/null
  fi
fi
