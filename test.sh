#!/usr/bin/env bash
# Builds everything, checks the formatting, and runs the tests and a short pass of every playtest check.
# With arguments it runs only the tests, and hands the arguments to `dotnet test`, such as: --filter Window
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# These look for faults. Who wins how often takes a far longer run: `playtest fights` without --no-balance. The slowest come first.
playtests=(
  "moves --fps 60"
  "tour --size 640x360"
  "fights --no-balance --campaign --rounds 1 --mode Classic --solo"
  "fights --no-balance --campaign --rounds 1 --level 1,4,8,24,48"
  "fights --no-balance --campaign --rounds 1 --mode Daily --days 3"
  "fights --no-balance --versus --count 4"
  "fights --no-balance --loadouts --count 12 --rounds 1"
  "fights --no-balance --styles --rounds 2"
  "fights --no-balance --gear --rounds 2"
  "fights --no-balance --people --rounds 4"
  "fights --no-balance --rounds 10"
  "bonus"
  "damage --count 12"
  "monkey --minutes 6"
  "monkey --minutes 4 --ads"
  "sounds"
  "faces"
  "marks"
  "content --strict"
)

results=TestResults
rm -rf $results
mkdir $results

# Runs one step with its output in a file, because several run at once. A step that hangs fails after half an hour.
step() {
  local name=$1 start=$SECONDS file=$results/${1//[^a-zA-Z0-9]/-}
  if timeout --foreground 30m "${@:2}" >"$file.log" 2>&1; then
    touch "$file.passed"
    echo "ok      $name ($((SECONDS - start)) s)"
  else
    touch "$file.failed"
    echo "FAILED  $name ($((SECONDS - start)) s)"$'\n'"$(tail -n 150 "$file.log")"
    return 1
  fi
}

lanes=$((($(getconf _NPROCESSORS_ONLN) + 1) / 2 + 1))
step_alongside() {
  while [ "$(jobs -rp | wc -l)" -ge $lanes ]; do sleep 0.2; done
  step "$@" &
}

install_window_tools() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool openbox x11-utils locales libgl1 libgl1-mesa-dri libxrandr2 libxcursor1 libxi6; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  step "package lists" "${as_root[@]}" apt-get update -qq &&
    step "window tools" "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_window_tools
if step build dotnet build -c Release -v q; then
  step_alongside tests dotnet test tests -c Release --no-build --results-directory $results --logger "trx;LogFileName=results.trx" "$@"
  if [ $# -eq 0 ]; then
    step_alongside formatting dotnet format --no-restore --verify-no-changes
    for words in "${playtests[@]}"; do
      read -ra arguments <<<"$words"
      step_alongside "playtest $words" dotnet tools/playtest/bin/Release/net10.0/GlassJaw.Playtest.dll "${arguments[@]}"
    done
  fi
  wait
fi

tests_that() { echo $((10#0$(grep -so '<Counters [^>]*' $results/results.trx | grep -o " $1=\"[0-9]*" | tr -dc 0-9))); }
steps_named() { find $results -name "$1" | wc -l; }

# Each test and each playtest counts once. Any other step counts only when it fails, and so does a test run that crashed or found nothing.
passed=$(($(tests_that passed) + $(steps_named 'playtest*.passed')))
failed=$(($(tests_that failed) + $(steps_named '*.failed')))
if [ -f $results/tests.failed ] && [ "$(tests_that failed)" -gt 0 ]; then
  failed=$((failed - 1))
elif [ -f $results/tests.passed ] && [ "$(tests_that passed)" -eq 0 ]; then
  failed=$((failed + 1))
fi

echo "$passed passed, $failed failed"
[ $failed -eq 0 ]
