#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test, those with a real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

packages=(xvfb xauth xdotool faketime bindfs libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
if command -v dpkg >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"
fi

dotnet restore
# Invariant globalization gives every machine the same order of usings, with or without ICU.
DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 dotnet format --no-restore --verify-no-changes
dotnet build -c Release --no-restore
xvfb-run -a -s "-screen 0 1920x1080x24" dotnet test -c Release --no-build "$@"
