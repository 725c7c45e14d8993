#!/bin/sh
# Pone Vermal en el menú de aplicaciones de este usuario: una entrada que arranca el juego de esta carpeta y su
# icono en varios tamaños. Si mueves la carpeta, vuelve a ejecutarlo. Para quitarlo: ./instalar-menu.sh --quitar
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-}
# Como manda XDG: una ruta relativa no vale y se usa la de siempre.
case "$data" in /*) ;; *) data=$HOME/.local/share ;; esac
entry=$data/applications/vermal.desktop
icons=$data/icons/hicolor

if [ "${1:-}" = "--quitar" ]; then
  rm -f "$entry"
  for icon in "$here"/iconos/hicolor/*/apps/vermal.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    rm -f "$icons/$size/apps/vermal.png"
  done
  echo "Vermal ya no está en el menú de aplicaciones."
  exit 0
fi

case "$here" in
  *'
'*) echo "La ruta de esta carpeta tiene un salto de línea; muévela a otra y vuelve a intentarlo." >&2; exit 1 ;;
esac

# La ruta va entre comillas; dentro, " ` $ y \ llevan barra, % se dobla, y luego cada barra se dobla otra vez.
exec_path=$(printf '%s' "$here/vermal" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
mkdir -p "$data/applications" "$icons"
VERMAL_EXEC="Exec=\"$exec_path\"" awk '/^Exec=/ { print ENVIRON["VERMAL_EXEC"]; next } { print }' \
  "$here/vermal.desktop" > "$entry"
cp -R "$here/iconos/hicolor/." "$icons/"

# Los menús que guardan una caché la rehacen; sin estas herramientas la leen igual en el próximo inicio de sesión.
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$data/applications" || true; fi
if command -v gtk-update-icon-cache >/dev/null 2>&1; then gtk-update-icon-cache -q -t "$icons" || true; fi
echo "Vermal está en el menú de aplicaciones: $entry"
