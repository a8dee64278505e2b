#!/usr/bin/env bash
# Measures the game on Linux. Close everything else first. Without a display: xvfb-run -a ./bench.sh
#   ./bench.sh              a rival race in each style, without and with a window; the worst frames; the launch
#   ./bench.sh launch GAME  only the launch, of a program such as artifacts/linux-x64/Kelvaro
#   ./bench.sh stalls       only the frames over 33 ms from the garage to the next race, in a window
set -euo pipefail
cd "$(dirname "$0")"
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# play "COMMAND; COMMAND" [OPTION]
play() {
  tr ';' '\n' <<<"$1" >"$scratch/bench.play"
  dotnet tools/Playtest/bin/Release/net10.0/Playtest.dll "$scratch/bench.play" \
    --progress '{"Progress":{"Level":4}}' "${@:2}" 2>"$scratch/log" || { tail -n 1 "$scratch/log"; return 1; }
}

# Everything that happens for the first time after a launch: garage, start, nitro, crash, pause, end, next race.
stalls() {
  play "$(cat <<'SCRIPT'
stalls 33
wait 2
click Start
autopilot on
wait 8
autopilot off
hold
until state DeathLevelSate
release
wait 2
autopilot on
wait 2
click Pause
wait 1
click Continue
until state EndLevelState
wait 5
click Continue
wait 5
SCRIPT
)" --window
}

# As a new player, three times. The game logs the moment at which the curtain has gone.
launch() {
  for _ in 1 2 3; do
    rm -rf "$scratch/Kelvaro"
    XDG_DATA_HOME=$scratch "$@" 2>/dev/null &
    until grep -sho 'Playable.*' "$scratch/Kelvaro/kelvaro.log"; do
      kill -0 $!
      sleep 0.25
    done
    kill $!
    wait $! || true
  done
}

if [[ ${1:-} == launch ]]; then
  launch "${@:2}"
  exit
fi

dotnet build tools/Playtest -c Release -v quiet --nologo >/dev/null
if [[ ${1:-} == stalls ]]; then
  stalls
  exit
fi

for style in Matrix Day Candy; do
  race="wait 2; click Style$style; wait 3; click Start; autopilot on; wait 8"
  echo "$style, without a window:"
  play "$race; bench 24"
  echo "$style, in a window (the second line; the first holds the first frames drawn):"
  play "$race; bench 2; bench 22" --window
done

echo "Frames over 33 ms from the garage to the next race, in a window:"
stalls

launch dotnet src/Desktop/bin/Release/net10.0/Kelvaro.dll
