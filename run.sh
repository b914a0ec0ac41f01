#!/usr/bin/env bash
# Builds the game and starts it. See ./run.sh --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"

build src/Tarnel.Desktop
exec dotnet "$root/artifacts/bin/Tarnel.Desktop/debug/Tarnel.Desktop.dll" "$@"
