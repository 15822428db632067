#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments go to `dotnet test`, such as: --filter Window
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

passed=0
failed=0

# A step that is not a test counts only when it fails, so that the last line never hides a failure.
step() {
  echo "== $1"
  "${@:2}" || { echo "FAILED: $1"; failed=$((failed + 1)); return 1; }
}

install_window_tools() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libxrandr2 libxcursor1 libxi6; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

run_tests() {
  local results=TestResults/results.trx
  rm -f "$results"
  dotnet test tests -c Release --no-build --results-directory TestResults --logger "trx;LogFileName=results.trx" "$@"
  local status=$?
  count() { grep -o '<Counters [^>]*' "$results" 2>/dev/null | grep -o " $1=\"[0-9]*" | tr -dc 0-9; }
  local good bad
  good=$(count passed)
  bad=$(count failed)
  passed=$((passed + ${good:-0}))
  failed=$((failed + ${bad:-0}))
  # A run that crashed, or found nothing to run, has no failed test to show for it.
  [ "${bad:-0}" -gt 0 ] || { [ $status -eq 0 ] && [ "${good:-0}" -gt 0 ]; }
}

step "window tools" install_window_tools
if step build dotnet build -c Release -v q; then
  step formatting dotnet format --no-restore --verify-no-changes
  step tests run_tests "$@"
fi

echo "$passed passed, $failed failed"
[ $failed -eq 0 ]
