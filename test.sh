#!/usr/bin/env bash
# Installs what the tests need when it is missing, checks formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests drive the real game on a virtual screen with software OpenGL.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri)
if command -v dpkg >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
  as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
fi

dotnet build -c Release -v:quiet --disable-build-servers
dotnet format --no-restore --verify-no-changes

log=artifacts/test.log
status=0
dotnet test -c Release --no-build --blame-hang-timeout 6m --blame-hang-dump-type none | tee "$log" || status=$?
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\2 passed, \1 failed/p' "$log"
exit "$status"
