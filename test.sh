#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs all tests. It then prints each test program's time and peak
# memory, and last the count of the tests.
# Options go to each test program, as in: ./test.sh -class '*WindowTests'
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"

install_missing "${opengl_packages[@]}" xvfb xdotool x11-apps x11-utils libxcursor1 libxi6 libxrandr2 libxss1 time
build Tarnel.slnx

results=$root/artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# count NAME FILE: that figure of the test program's report, or nothing when it wrote none.
count() { grep -o '<assembly [^>]*' "$2" 2>/dev/null | sed -n "s/.* $1=\"\([0-9]*\)\".*/\1/p" || true; }

# No test keeps the computer's settings, the device id among them, in the real place. Most give each game its own.
export XDG_CONFIG_HOME=$root/artifacts/test-config
rm -rf "$XDG_CONFIG_HOME"

# measured NAME COMMAND...: runs it and notes its seconds and peak resident memory in kilobytes, where GNU time is there.
measured() {
  local name=$1
  shift
  if [ -x /usr/bin/time ]; then
    /usr/bin/time -f '%e %M' -o "$results/$name.time" "$@"
  else
    local begun=$SECONDS status=0
    "$@" || status=$?
    echo "$((SECONDS - begun)) -" >"$results/$name.time"
    return $status
  fi
}

passed=0 failed=0 skipped=0
for project in "$root"/tests/*.Tests; do
  name=$(basename "$project")
  report=$results/$name.xml
  status=0
  measured "$name" dotnet "$root/artifacts/bin/$name/debug/$name.dll" -noLogo -noColor -xml "$report" "$@" || status=$?

  failures=$(($(count failed "$report") + 0))
  # A program that crashed, or failed outside any test, counts as one failure.
  [ "$status" -eq 0 ] || [ "$failures" -gt 0 ] || failures=1
  failed=$((failed + failures))
  passed=$(($(count passed "$report") + passed))
  skipped=$(($(count skipped "$report") + skipped))
done

echo
for timing in "$results"/*.time; do
  read -r seconds kilobytes < <(tail -n 1 "$timing")
  [ "$kilobytes" = - ] && peak="" || peak="$((kilobytes / 1024)) MB at its peak"
  printf '%-28s %8s s  %s\n' "$(basename "$timing" .time)" "$seconds" "$peak"
done
[ "$skipped" -eq 0 ] || echo "$skipped skipped"
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
