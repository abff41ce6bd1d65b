#!/bin/sh
# Puts Sixteen Powers in the desktop's list of applications for this user: the icon into the
# user's icon theme folder and the desktop entry, pointed at the game in this folder. Run it
# again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
icons="$data/icons/hicolor/256x256/apps"
mkdir -p "$data/applications" "$icons"
cp "$here/assets/icon/sixteen-powers.png" "$icons/sixteen-powers.png"
# A desktop entry's command is quoted whole, so that a folder with spaces in its name still runs.
sed "s|^Exec=.*|Exec=\"$here/SixteenPowers\"|" "$here/sixteen-powers.desktop" > "$data/applications/sixteen-powers.desktop"
echo "$data/applications/sixteen-powers.desktop: Sixteen Powers runs $here/SixteenPowers"
