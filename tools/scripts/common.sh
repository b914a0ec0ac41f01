# Shared by run.sh, test.sh and playtest.sh, which set $root to the repository's folder.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_tools() {
  for tool in dotnet npm; do
    command -v "$tool" >/dev/null || { echo "$tool is missing: Tarnel needs the .NET 10 SDK and Node.js." >&2; exit 1; }
  done
}

# build PROJECT: silent unless it fails.
build() {
  require_tools
  [ -d "$root/artifacts/content" ] || echo "The first build draws all the maps and takes a few minutes." >&2
  local log
  log=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$log" >&2; exit 1; }
}

# install_missing PACKAGE...: through apt, where there is one.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=()
  for package in "$@"; do
    dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

opengl_packages=(libgl1 libegl1 libgl1-mesa-dri)
