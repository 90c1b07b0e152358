#!/bin/sh
# Installs the published game for the current user, from the folder `dotnet publish` wrote
# (default: out): the program and its files go to ~/.local/share/nursery, its icon to the icon
# theme and a menu entry to ~/.local/share/applications. Run it again to update; nothing needs root.
#   packaging/linux/install.sh [PUBLISHED_FOLDER]
set -eu

here=$(cd "$(dirname "$0")" && pwd)
from=${1:-out}
data=${XDG_DATA_HOME:-$HOME/.local/share}
app="$data/nursery"
program="$app/Nursery.Desktop"

if [ ! -x "$from/Nursery.Desktop" ]; then
  echo "No program at $from/Nursery.Desktop: publish it first, e.g." >&2
  echo "  dotnet publish src/Nursery.Desktop -c Release -r linux-x64 -o out" >&2
  exit 1
fi

rm -rf "$app.new"
mkdir -p "$app.new"
cp -R "$from"/. "$app.new"/
rm -rf "$app"
mv "$app.new" "$app"

"$program" --write-icon "$data/icons/hicolor/256x256/apps/nursery.png" >/dev/null

mkdir -p "$data/applications"
# The path goes inside the entry's quotes; a backslash, quote or dollar in it is escaped as the format asks.
escaped=$(printf '%s' "$program" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/[|&]/\\&/g')
sed "s|@EXEC@|$escaped|" "$here/nursery.desktop" >"$data/applications/nursery.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" >/dev/null 2>&1 || true

echo "Nursery is installed: look for it among the games in your menu, or run $program"
