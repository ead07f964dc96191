#!/usr/bin/env bash
# Builds Rukomo Diner and opens it. "--dev" makes a development build; other arguments go to the game.
set -euo pipefail
root=$(CDPATH="" cd -- "$(dirname -- "$0")" && pwd)
source "$root/tools/setup.sh"

configuration=Release
arguments=()
for argument in "$@"; do
  if [ "$argument" = --dev ]; then configuration=Debug; else arguments+=("$argument"); fi
done

need_dotnet
install_missing "${GAME_PACKAGES[@]}" || echo "Going on without them; the game may not open." >&2

# Publishing precompiles the code, which more than halves the time to the first frame.
program="$root/artifacts/run/$configuration"
echo "Building Rukomo Diner (about half a minute the first time)..." >&2
dotnet publish "$root/src/Rukomo.Desktop" --configuration "$configuration" --output "$program" --verbosity quiet --nologo >&2
exec dotnet "$program/rukomo.dll" ${arguments[@]+"${arguments[@]}"}
