#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs all tests. The last line counts them.
# Options go to each test program, as in: ./test.sh -class '*WindowTests'
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"

install_missing "${opengl_packages[@]}" xvfb xdotool x11-apps libxcursor1 libxi6 libxrandr2 libxss1
build Tarnel.slnx

results=$root/artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# count NAME FILE: that figure of the test program's report, or nothing when it wrote none.
count() { grep -o '<assembly [^>]*' "$2" 2>/dev/null | sed -n "s/.* $1=\"\([0-9]*\)\".*/\1/p" || true; }

# No test keeps the computer's settings, the device id among them, in the real place. Most give each game its own.
export XDG_CONFIG_HOME=$root/artifacts/test-config
rm -rf "$XDG_CONFIG_HOME"

passed=0 failed=0 skipped=0
for project in "$root"/tests/*.Tests; do
  name=$(basename "$project")
  report=$results/$name.xml
  status=0
  dotnet "$root/artifacts/bin/$name/debug/$name.dll" -noLogo -noColor -xml "$report" "$@" || status=$?

  failures=$(($(count failed "$report") + 0))
  # A program that crashed, or failed outside any test, counts as one failure.
  [ "$status" -eq 0 ] || [ "$failures" -gt 0 ] || failures=1
  failed=$((failed + failures))
  passed=$(($(count passed "$report") + passed))
  skipped=$(($(count skipped "$report") + skipped))
done

[ "$skipped" -eq 0 ] || echo "$skipped skipped"
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
