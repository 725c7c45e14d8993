#!/usr/bin/env bash
# Builds everything (warnings are errors) and runs every test project; window tests run under Xvfb.
# Ends with one line "N passed, N failed" and a non-zero exit on any failure.
set -uo pipefail
cd "$(dirname "$0")/.."

bash scripts/setup.sh || { echo "setup failed"; echo "0 passed, 1 failed"; exit 1; }

build_log=$(mktemp)
if ! dotnet build Vermal.slnx -c Release --nologo -v q >"$build_log" 2>&1; then
  tail -n 40 "$build_log"
  echo "build failed"
  echo "0 passed, 1 failed"
  exit 1
fi
rm -f "$build_log"

passed=0
failed=0

# The house style: a change the formatter would make is a failure, listed by file.
format_log=$(mktemp)
if ! dotnet format Vermal.slnx --verify-no-changes --no-restore >"$format_log" 2>&1; then
  sed -nE 's|^(/[^(]+)\(.*|\1|p' "$format_log" | sort | uniq -c | sed "s|$PWD/||"
  echo "error: the code is not formatted; run: dotnet format Vermal.slnx"
  failed=$((failed + 1))
fi
rm -f "$format_log"

projects=(tests/Vermal.Engine.Tests tests/Vermal.Game.Tests tests/Vermal.Desktop.Tests tests/Vermal.Registry.Tests)

# Runs one test project and adds its counts. A host that crashed or aborted counts as one more failure: its tests did
# not all run, whatever the summary says.
run_project() {
  local project=$1 log status summary f=0 p=0
  log=$(mktemp)
  # Without -noreset Xvfb resets when its last client leaves, and a window opened during the reset crashes.
  xvfb-run -a -s "-screen 0 1280x720x24 -noreset" dotnet test "$project" -c Release --no-build --nologo 2>&1 | tee "$log"
  status=${PIPESTATUS[0]}
  summary=$(sed -nE 's/.*(Passed|Failed)! +- Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \3/p' "$log" | tail -n 1)
  [ -n "$summary" ] && read -r f p <<<"$summary"
  passed=$((passed + p)); failed=$((failed + f))
  if grep -qE "Test host process crashed|Test Run Aborted" "$log"; then
    echo "error: the test host of $project crashed"
    failed=$((failed + 1))
  elif [ "$status" -ne 0 ] && [ "$f" -eq 0 ]; then
    failed=$((failed + 1))
  fi
  rm -f "$log"
}

for project in "${projects[@]}"; do
  run_project "$project"
done

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
