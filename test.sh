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
dotnet test --configuration Release --no-build | tee artifacts/tests.log
playtest content
playtest play --seed 1 --until all --restarts
for seed in 0 1 2 3; do playtest monkey --seed "$seed" --minutes 20; done
playtest shots --out artifacts/shots

count() { sed -n "s/^ *$1: \([0-9]*\)\r*$/\1/p" artifacts/tests.log | tail -n 1; }
printf '\ntests: %s passed, %s failed, %s skipped\n' "$(count succeeded)" "$(count failed)" "$(count skipped)"
