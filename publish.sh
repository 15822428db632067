#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/, each as a folder and an archive. Arguments replace the list of platforms.
# On Linux it ends by unpacking the build for this machine somewhere else and starting it, which needs Xvfb (test.sh installs it).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

platforms=("$@")
[ $# -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')

# The packages that went into a build, the runtime among them, as folders of the package cache.
packages_in() {
  sed -nE 's/^ +"(runtimepack\.)?([^"/]+\/[0-9][^"]*)": \{.*/\2/p' "artifacts/build/bin/GlassJaw.Desktop/release_$1/GlassJaw.Desktop.deps.json" |
    grep -vE '^(GlassJaw|Quillmoor)' | tr '[:upper:]' '[:lower:]' | sort -u
}

# Every package says in its manifest whose it is and under what licence. Some carry the full texts too.
collect_licences() {
  local platform=$1 folder=$2 package tag
  mkdir -p "$folder/lilita-one"
  cp content/fonts/LICENSE_FONT "$folder/lilita-one/"
  for package in $(packages_in "$platform"); do
    local target=$folder/${package%/*}
    mkdir "$target"
    for tag in id version authors copyright license licenseUrl projectUrl; do
      sed -nE "s|.*<$tag( [^>]*)?>([^<]*)</$tag>.*|$tag: \2|p" "$packages/$package"/*.nuspec
    done >"$target/PACKAGE.txt"
    grep -q '^license' "$target/PACKAGE.txt" || { echo "$package names no licence" >&2; return 1; }
    find "$packages/$package" -maxdepth 1 \( -iname 'licen[sc]e*' -o -iname '*notices*' \) -exec cp {} "$target" \;
  done
}

publish() {
  local platform=$1 name=glass-jaw-$1
  rm -rf "artifacts/$name" "artifacts/$name".{zip,tar.gz}
  dotnet publish src/desktop -c Release -v q -r "$platform" --self-contained -p:PublishSingleFile=true -p:DebugType=embedded \
    --artifacts-path artifacts/build -o "artifacts/$name"
  rm -f "artifacts/$name"/*.pdb
  collect_licences "$platform" "artifacts/$name/licences"
  case $platform in
    win-*) mv "artifacts/$name"/{GlassJaw.Desktop,GlassJaw}.exe && (cd artifacts && zip -qr "$name.zip" "$name") ;;
    *) mv "artifacts/$name"/{GlassJaw.Desktop,GlassJaw} && tar -C artifacts -czf "artifacts/$name.tar.gz" "$name" ;;
  esac
  du -h "artifacts/$name".*
}

# With an empty environment, so that nothing of the SDK can help it.
start_from_elsewhere() (
  scratch=$(mktemp -d)
  trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
  tar -C "$scratch" -xzf "artifacts/glass-jaw-$1.tar.gz"
  mkfifo "$scratch/display"
  Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp >"$scratch/display" 2>/dev/null &
  read -r display <"$scratch/display"

  cd /
  touch "$scratch/log"
  env -i DISPLAY=":$display" HOME="$scratch" "$scratch/glass-jaw-$1/GlassJaw" --trace >"$scratch/log" 2>&1 &
  game=$!
  for _ in $(seq 120); do
    if grep -q '^state: Tutorial' "$scratch/log" || ! kill -0 $game 2>/dev/null; then break; fi
    sleep 0.5
  done
  kill $game 2>/dev/null || true
  if wait $game && grep -q '^state: Tutorial' "$scratch/log" && ! grep -q '^error' "$scratch/log" && [ -s "$scratch/.local/share/GlassJaw/SaveData.json" ]; then
    echo "$1 starts, reaches the tutorial, saves and ends; $(grep '^first frame' "$scratch/log")"
  else
    cat "$scratch/log"
    echo "FAILED: $1 does not run" >&2
    exit 1
  fi
)

here=$(dotnet --info | sed -n 's/^ *RID: *//p')
for platform in "${platforms[@]}"; do
  publish "$platform"
done
if [[ $here == linux-* && " ${platforms[*]} " == *" $here "* ]]; then
  start_from_elsewhere "$here"
fi
