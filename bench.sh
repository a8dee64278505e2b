#!/usr/bin/env bash
# Measures the game on Linux. Close everything else first. Without a display: xvfb-run -a ./bench.sh
#   ./bench.sh              a rival race in each style, without and with a window; the worst frames; the launch
#   ./bench.sh launch GAME  only the launch, of a program such as artifacts/linux-x64/Kelvaro
#   ./bench.sh stalls       only the frames over 33 ms from the garage to the next race, in a window
#   ./bench.sh versus DIR [ROUNDS]
#                           the races of this build and of another checkout DIR (such as an older commit's worktree) by
#                           turns, ROUNDS times (3), with each figure here over the one there; then the stalls and the
#                           launch of each. On a busy machine only the ratios mean something
set -euo pipefail
cd "$(dirname "$0")"
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
tool=tools/Playtest/bin/Release/net10.0/Playtest.dll

# play "COMMAND; COMMAND" [OPTION]
play() {
  tr ';' '\n' <<<"$1" >"$scratch/bench.play"
  dotnet "$tool" "$scratch/bench.play" \
    --progress '{"Progress":{"Level":4}}' "${@:2}" 2>"$scratch/log" || { tail -n 1 "$scratch/log" >&2; return 1; }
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

# race STYLE [--window]: the figures of a rival race, from its ninth second on
race() {
  local race="wait 2; click Style$1; wait 3; click Start; autopilot on; wait 8"
  if [[ ${2:-} == --window ]]; then
    play "$race; bench 2; bench 22" --window | tail -n 1
  else
    play "$race; bench 24"
  fi
}

# figure NAME JSON
figure() { grep -o "\"$1\":[-0-9.]*" <<<"$2" | cut -d: -f2; }

# Of the frames that stalls prints once the launch curtain has gone: how many, and the longest with its level state.
sum_stalls() {
  awk '/"curtain":false/ {
    split($0, after, "\"frameMs\":"); ms = after[2] + 0
    match($0, /"levelState":"[A-Za-z]*"/); state = substr($0, RSTART + 14, RLENGTH - 15)
    if (ms > longest) { longest = ms; at = state }
    count++
  }
  END { printf "%d frames over 33 ms after the curtain, the longest %.1f ms in %s\n", count, longest, count ? at : "none" }'
}

# median NUMBER...: the middle one, or the mean of the middle two; "-" stands for a ratio that could not be taken
median() {
  tr ' ' '\n' <<<"$*" | { grep -v '^-*$' || true; } | sort -g |
    awk '{ v[NR] = $1 } END { print NR ? (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) : "-" }'
}

# versus DIR ROUNDS: for each style and figure, this build's over DIR's, round by round, and the median of the rounds
versus() {
  local other=$1/tools/Playtest/bin/Release/net10.0/Playtest.dll ours=$tool rounds=$2
  dotnet build "$1/tools/Playtest" -c Release -v quiet --nologo >/dev/null
  local -A ratios=()
  local names=(frameMsP50 frameMsP99 cpuMsPerFrame bytesPerFrame rssMb realTimeFactor)
  for style in Matrix Day Candy; do
    for ((round = 1; round <= rounds; round++)); do
      # Who goes first changes each round, so that a machine growing busier favours neither.
      local order=(ours other)
      ((round % 2)) || order=(other ours)
      local -A got=()
      for side in "${order[@]}"; do
        [[ $side == ours ]] && tool=$ours || tool=$other
        local drawn plain
        drawn=$(race "$style" --window)
        plain=$(race "$style")
        got[$side]="$drawn $plain"
      done
      local line="$style, round $round, here/there:"
      for name in "${names[@]}"; do
        local here there ratio
        here=$(figure "$name" "${got[ours]}" | head -n 1)
        [[ $name == realTimeFactor ]] && here=$(figure "$name" "${got[ours]}" | tail -n 1)
        there=$(figure "$name" "${got[other]}" | head -n 1)
        [[ $name == realTimeFactor ]] && there=$(figure "$name" "${got[other]}" | tail -n 1)
        ratio=$(awk -v a="$here" -v b="$there" 'BEGIN { if (b == 0) print "-"; else printf "%.3f\n", a / b }')
        ratios[$style.$name]+="$ratio "
        line+=" $name $here/$there=$ratio"
      done
      echo "$line"
    done
  done
  tool=$ours
  echo "From the garage to the next race, here:"
  stalls | sum_stalls
  tool=$other
  echo "and there:"
  stalls | sum_stalls
  tool=$ours
  echo "Launch, here:"
  launch dotnet src/Desktop/bin/Release/net10.0/Kelvaro.dll
  echo "and there:"
  launch dotnet "$1/src/Desktop/bin/Release/net10.0/Kelvaro.dll"
  echo "Medians of the rounds, here over there (realTimeFactor without a window, the rest in a window):"
  for style in Matrix Day Candy; do
    local line="$style:"
    for name in "${names[@]}"; do
      line+=" $name $(median ${ratios[$style.$name]})"
    done
    echo "$line"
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
if [[ ${1:-} == versus ]]; then
  versus "${2:?the other checkout}" "${3:-3}"
  exit
fi

for style in Matrix Day Candy; do
  echo "$style, without a window:"
  race "$style"
  echo "$style, in a window:"
  race "$style" --window
done

echo "Frames over 33 ms from the garage to the next race, in a window:"
stalls

launch dotnet src/Desktop/bin/Release/net10.0/Kelvaro.dll
