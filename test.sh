#!/usr/bin/env bash
# Checks the formatting, builds, runs every test and starts the real window; then the bot plays the campaign.
# ./test.sh --quick leaves the campaign out, for a developer's loop. CI runs everything.
set -euo pipefail
cd "$(dirname "$0")"
quick=false
case "${1:-}" in
  "") ;;
  --quick) quick=true ;;
  *) echo "usage: ./test.sh [--quick]" >&2; exit 2 ;;
esac
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_missing_packages() {
  command -v dpkg >/dev/null || return 0
  local missing=() sudo=()
  for package in xvfb xauth xdotool fontconfig libgl1 libglx-mesa0 libgl1-mesa-dri; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet build Valquor.slnx -c Release --disable-build-servers

# One project at a time: each already runs as many tests at once as there are cores.
xvfb-run --auto-servernum --server-args "-screen 0 1280x2048x24" \
  dotnet test Valquor.slnx -c Release --no-build --disable-build-servers -m:1

if $quick; then
  echo "Quick run: the campaign was left out."
  exit 0
fi

# The bot plays the campaign once: every level on the first way at each fork, then each fork again for its second way. The second
# way of level 88, a short cut whose card warns of its mines, is a trap that nobody wins; it has no level of its own to follow it, so
# this loop never takes it, and a journey shows that it ends in "Mine_Exploded".
playtest=(dotnet artifacts/bin/Valquor.Playtest/release/playtest.dll play)
"${playtest[@]}" --levels 1-100
for variant in $(grep '"path": "B"' content/levels/catalogue.json | sed -E 's/.*"order": ([0-9]+).*/\1/'); do
  "${playtest[@]}" --levels "$((variant - 1))-$variant" --path B
done
