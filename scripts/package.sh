#!/usr/bin/env bash
# Builds the releases a player downloads: per system a folder with the self-contained, ReadyToRun executable, the
# catalogue, the font, the licences and LEEME.txt, packed as vermal-VERSION-SYSTEM.tar.gz (.zip for Windows).
#
#   bash scripts/package.sh [--out FOLDER] [SYSTEM ...]
#
# SYSTEM is a .NET runtime identifier: linux-x64, win-x64, osx-arm64, osx-x64 (all four when none is given).
# The archives land in artifacts/releases unless --out says otherwise; the build itself stays under artifacts/, apart
# from the developer's bin/ and obj/, and a second run reuses it.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)

out="$root/artifacts/releases"
systems=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) [ $# -ge 2 ] || { echo "--out needs a folder" >&2; exit 2; }; out=$2; shift 2 ;;
    linux-x64 | win-x64 | osx-arm64 | osx-x64) systems+=("$1"); shift ;;
    *) echo "unknown option or system: $1 (systems: linux-x64 win-x64 osx-arm64 osx-x64)" >&2; exit 2 ;;
  esac
done
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64 osx-x64)

# The font comes from Debian's fonts-dejavu-core (scripts/setup.sh installs it), with the package's licence text.
font=/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf
font_licence=/usr/share/doc/fonts-dejavu-core/copyright
for file in "$font" "$font_licence"; do
  [ -f "$file" ] || { echo "missing $file: install fonts-dejavu-core (bash scripts/setup.sh)" >&2; exit 1; }
done
for tool in tar gzip zip; do
  command -v "$tool" >/dev/null || { echo "missing the $tool command (bash scripts/setup.sh installs it)" >&2; exit 1; }
done

version=$(dotnet msbuild src/Vermal.Desktop -getProperty:Version)
nuget_packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: *//')
mkdir -p "$out"
out=$(cd "$out" && pwd)
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT

# Copies the licence files of the runtime and the packages that carry their own; the rest live in packaging/.
copy_licences() {
  local folder=$1 system=$2
  local runtime jitter
  runtime=$(sed -n 's/.*"version": *"\([^"]*\)".*/\1/p' "$folder/vermal.runtimeconfig.json" | head -n 1)
  jitter=$(grep -o '"Jitter2/[^"]*"' "$folder/vermal.deps.json" | head -n 1 | tr -d '"' | cut -d/ -f2)
  local runtime_pack="$nuget_packages/microsoft.netcore.app.runtime.$system/$runtime"
  local jitter_pack="$nuget_packages/jitter2/$jitter"
  mkdir -p "$folder/licencias"
  cp "$runtime_pack/LICENSE.TXT" "$folder/licencias/dotnet.txt"
  cp "$runtime_pack/THIRD-PARTY-NOTICES.TXT" "$folder/licencias/dotnet-avisos-de-terceros.txt"
  cp "$jitter_pack/LICENSE" "$folder/licencias/Jitter2.txt"
  cp "$jitter_pack/THIRD-PARTY-NOTICES.txt" "$folder/licencias/Jitter2-avisos-de-terceros.txt"
  cp packaging/licencias/*.txt "$folder/licencias/"
}

# The desktop entry, the script that installs it and the icon at every size, drawn by the game's own executable.
add_desktop_entry() {
  local folder=$1
  local drawn="$stage/icons"
  "$folder/vermal" icon --out "$drawn" >/dev/null
  for png in "$drawn"/vermal-*.png; do
    local size=${png##*/vermal-}
    size=${size%.png}
    mkdir -p "$folder/iconos/hicolor/${size}x${size}/apps"
    cp "$png" "$folder/iconos/hicolor/${size}x${size}/apps/vermal.png"
  done
  cp packaging/linux/vermal.desktop packaging/linux/instalar-menu.sh "$folder/"
  chmod +x "$folder/instalar-menu.sh"
}

for system in "${systems[@]}"; do
  name="vermal-$version-$system"
  folder="$stage/$name"
  echo "== $name"
  dotnet publish src/Vermal.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true \
    -p:DebugType=none --artifacts-path "$root/artifacts" -o "$folder" --nologo -v q
  mkdir -p "$folder/fuentes"
  cp "$font" "$folder/fuentes/DejaVuSans.ttf"
  cp "$font_licence" "$folder/fuentes/LICENCIA.txt"
  copy_licences "$folder" "$system"
  if [ "$system" = win-x64 ]; then
    sed -e "s/@VERSION@/$version/" -e 's/$/\r/' packaging/LEEME.txt >"$folder/LEEME.txt"
  else
    sed -e "s/@VERSION@/$version/" packaging/LEEME.txt >"$folder/LEEME.txt"
  fi
  if [ "$system" = linux-x64 ]; then add_desktop_entry "$folder"; fi

  rm -f "$out/$name.tar.gz" "$out/$name.zip"
  if [ "$system" = win-x64 ]; then
    (cd "$stage" && zip -q -r -9 "$out/$name.zip" "$name")
    echo "$out/$name.zip"
  else
    tar -C "$stage" --owner=0 --group=0 --numeric-owner --sort=name -czf "$out/$name.tar.gz" "$name"
    echo "$out/$name.tar.gz"
  fi
done
