#!/usr/bin/env bash
# Builds the robot player and runs one of its commands. See ./playtest.sh --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"

# These two draw with OpenGL, which needs no display.
if [[ $1 =~ ^(bench|crash)$ ]] && [ "$(uname)" = Linux ] && [ -z "$DISPLAY$WAYLAND_DISPLAY" ]; then
  install_missing "${opengl_packages[@]}"
  export SDL_VIDEO_DRIVER=${SDL_VIDEO_DRIVER:-offscreen}
fi

# The games that it plays keep the computer's settings, the device id among them, here and not in the real place.
export XDG_CONFIG_HOME=${XDG_CONFIG_HOME_FOR_PLAYTESTS:-$root/artifacts/playtest-config}

build tools/Tarnel.Playtest
exec dotnet "$root/artifacts/bin/Tarnel.Playtest/debug/Tarnel.Playtest.dll" "$@"
