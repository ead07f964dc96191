#!/usr/bin/env bash
# Installs what is missing, then checks the format and the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_dotnet
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

step() { printf '\n== %s\n' "$1"; }
playtest() { step "playtest $*"; dotnet artifacts/bin/Rukomo.Playtest/release/Rukomo.Playtest.dll "$@"; }

step build
dotnet build --configuration Release --nologo
step format
dotnet format --verify-no-changes --no-restore
step tests
# dotnet test words its summary in the machine's language, so the figures are read from the report that each test
# module writes, while the tests still run in the machine's culture. Each module runs in a dotnet test of its own, all
# at once: the reports are named by the microsecond their module starts, and two modules started together share one.
reports=$PWD/artifacts/test-results
rm -rf "$reports"
mkdir -p "$reports"
runs=()
for project in tests/*/*.csproj; do
  module=$(basename "$project" .csproj)
  dotnet test --configuration Release --no-build --project "$project" --report-xunit-xml --results-directory "$reports/$module" \
    >"$reports/$module.log" 2>&1 &
  runs+=($!)
done
tested=0
for run in "${runs[@]}"; do wait "$run" || tested=$?; done
cat "$reports"/*.log | tee artifacts/tests.log
# Adds up one count over the modules; explicit tests, which are not run, count as skipped.
figure() {
  cat "$reports"/*/*.xml 2>/dev/null | grep -o '<assembly [^>]*>' | sed -n "s/.* $1=\"\([0-9]*\)\".*/\1/p" |
    awk '{ n += $1 } END { print n + 0 }'
}
summary() {
  printf '\ntests: %s passed, %s failed, %s skipped\n' \
    "$(figure passed)" "$(figure failed)" "$(($(figure skipped) + $(figure not-run)))"
}
[ "$tested" = 0 ] || { summary; exit "$tested"; }
playtest content
playtest play --seed 1 --until all --restarts
for seed in 0 1 2 3; do playtest monkey --seed "$seed" --minutes 20; done
playtest shots --out artifacts/shots
summary
