#!/usr/bin/env bash
# Starts the built game on a virtual X server: first the ways in which it must refuse to start, then a real game.
set -u
cd "$(dirname "$0")/.."
[ -n "${INSIDE_XVFB:-}" ] || INSIDE_XVFB=1 exec xvfb-run -a -s "-screen 0 1280x720x24" tests/window.sh
unset WAYLAND_DISPLAY

game=(dotnet artifacts/bin/Tarnwick/release/Tarnwick.dll)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
passed=0 failed=0

check() {
  local what=$1
  shift
  if "$@"; then passed=$((passed + 1)); echo "ok   $what"; else failed=$((failed + 1)); echo "FAIL $what"; fi
}

# Holds when a command ends with exit code 2 and says one line that holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 60 "$@" 2>&1)
  [ $? = 2 ] && [ "$(wc -l <<<"$said")" = 1 ] && grep -q -- "$words" <<<"$said" || { echo "$said"; false; }
}

logs() {
  for _ in $(seq 600); do grep -qs "$1" "$data/log.txt" && return; sleep 0.1; done
  false
}

check "unknown option" refuses "--nonsense" "${game[@]}" --nonsense
check "malformed size" refuses "--window" "${game[@]}" --window big
check "missing services" refuses "--services" "${game[@]}" --services "$data/none"
check "unwritable data folder" refuses "cannot be written" "${game[@]}" --data /dev/null/data
check "no display" refuses "No display" env -u DISPLAY "${game[@]}" --data "$data"
check "no OpenGL 3.3" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" --data "$data"

# Full screen, as on a first start; without a window manager that must not hang.
"${game[@]}" --data "$data" 2>"$data/terminal" &
running=$!
check "opens the town" logs "Get Data"
check "data folder in use" refuses "in use" "${game[@]}" --data "$data"
kill -TERM "$running"
check "closes cleanly" wait "$running"
check "reports no error" test -z "$(grep -v '^Warning' "$data/terminal")"

check "from the splash to driving" dotnet artifacts/bin/Tarnwick.Playtest/release/Tarnwick.Playtest.dll window

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
