#!/usr/bin/env bash
# The long forms of the endurance tests, with their figures.
#   ./soak.sh saves   201 kills while saving, a disk full from launch and during a race, 7,400 mutated records and files
#   ./soak.sh play    ten hours of a monkey over 40 seeds, 100 races in one process
# KELVARO_SOAK_GAMES=N sets how many games run at once (half the cores by default).
set -euo pipefail
cd "$(dirname "$0")"
KELVARO_SOAK=1 dotnet test -c Release --filter "Soak=${1:?saves or play}" --logger "console;verbosity=detailed"
