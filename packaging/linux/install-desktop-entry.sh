#!/bin/sh
# Puts Casebook in the desktop's application menu for this user: the icon into ~/.local/share/icons and a
# desktop entry that starts the game from the folder this script is in. Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data="${XDG_DATA_HOME:-$HOME/.local/share}"
for png in "$here"/icons/hicolor/*/apps/casebook.png; do
  size=$(basename "$(dirname "$(dirname "$png")")")
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$png" "$data/icons/hicolor/$size/apps/casebook.png"
done
mkdir -p "$data/applications"
sed "s|@EXEC@|\"$here/Casebook.Desktop\"|" "$here/casebook.desktop" > "$data/applications/casebook.desktop"
echo "Casebook is in the application menu (desktop entry: $data/applications/casebook.desktop)."
