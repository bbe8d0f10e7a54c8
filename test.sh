#!/usr/bin/env bash
# Checks the formatting, builds everything, runs the tests and plays the game through.
# Arguments go to dotnet test, and skip the playthrough: ./test.sh --filter Save
set -eo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

need_toolchain
[ "$(uname)" != Linux ] || need "${window_needs[@]}" Xvfb:xvfb xdotool:xdotool

status=0
quietly dotnet tool restore
dotnet csharpier check . || {
  echo "To mend the formatting: dotnet csharpier format ." >&2
  status=1
}
quietly dotnet build -c Release -v quiet

results=artifacts/test-results/results.trx
rm -f "$results"
dotnet test tests -c Release --no-build --logger "trx;LogFileName=$root/$results" "$@" || status=1

[ $# -gt 0 ] || dotnet run --project tools -c Release --no-build -- playthrough --seed 1 || status=1

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results"; }
passed=$(count passed)
echo "$passed passed, $(count failed) failed"
[ "$passed" -gt 0 ] || status=1
exit $status
