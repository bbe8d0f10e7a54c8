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

# A whole run has this system's package made while the tests run, which leave most cores idle, for the package's own
# test, which otherwise makes it itself.
ahead=""
if [ $# = 0 ] && [ "$(uname)" = Linux ]; then
  ahead=$(mktemp -d)
  export SILVERDUST_PACKAGE_AHEAD=$ahead
  case $(uname -m) in aarch64 | arm64) arch=arm64 ;; *) arch=x64 ;; esac
  (
    code=0
    dotnet run --project tools -c Release --no-build -- package --into "$ahead/package" --only "linux-$arch" \
      >"$ahead/log" 2>&1 || code=$?
    echo $code >"$ahead/exit.tmp" && mv "$ahead/exit.tmp" "$ahead/exit"
  ) &
fi

results=artifacts/test-results/results.trx
rm -f "$results"
dotnet test tests -c Release --no-build --logger "trx;LogFileName=$root/$results" "$@" || status=1

[ -z "$ahead" ] || { wait; rm -rf "$ahead"; }
[ $# -gt 0 ] || dotnet run --project tools -c Release --no-build -- playthrough --seed 1 || status=1

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results"; }
passed=$(count passed)
echo "$passed passed, $(count failed) failed"
[ "$passed" -gt 0 ] || status=1
exit $status
