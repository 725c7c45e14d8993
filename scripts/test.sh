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
projects=(tests/Vermal.Engine.Tests tests/Vermal.Game.Tests tests/Vermal.Desktop.Tests)

# Runs one test project; prints its summary line counts as "failed passed", or nothing when the host died.
run_project() {
  local log=$1 project=$2
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet test "$project" -c Release --no-build --nologo 2>&1 | tee "$log"
  return "${PIPESTATUS[0]}"
}

for project in "${projects[@]}"; do
  log=$(mktemp)
  run_project "$log" "$project"
  status=$?
  # The software OpenGL stack under Xvfb can take a window test host down natively; such a run is repeated (twice at
  # most) and reported, while a failed assertion never is.
  for attempt in 2 3; do
    grep -q "Test host process crashed" "$log" || break
    echo "warning: the test host of $project crashed; running the project again (attempt $attempt)"
    run_project "$log" "$project"
    status=$?
  done
  summary=$(sed -nE 's/.*(Passed|Failed)! +- Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \3/p' "$log" | tail -n 1)
  if [ -n "$summary" ]; then
    read -r f p <<<"$summary"
    passed=$((passed + p)); failed=$((failed + f))
  fi
  if [ "$status" -ne 0 ] && { [ -z "$summary" ] || [ "${f:-0}" -eq 0 ]; }; then failed=$((failed + 1)); fi
  if grep -q "Test Run Aborted" "$log"; then failed=$((failed + 1)); fi
  rm -f "$log"
  unset f p
done

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
