#!/usr/bin/env bash
# Publishes a folder that runs without .NET installed: ./publish.sh linux-x64 | win-x64 | osx-x64 [FOLDER]
set -euo pipefail
cd "$(dirname "$0")"
runtime=${1:?linux-x64, win-x64 or osx-x64}
folder=${2:-artifacts/$runtime}

# Compiled ahead of time, so that the launch and the first crash do not wait for the compiler. The runtime's own
# libraries are compiled into one image with the game's, so that their generic code over the game's structs is ready too.
dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "$folder" --artifacts-path artifacts/build \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none
cp README.md THIRD-PARTY.md "$folder"
rm -f "$folder"/*.pdb
