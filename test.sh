#!/usr/bin/env bash
# Installs what is missing, then checks the format and the content and runs every test.
set -euo pipefail
CDPATH="" cd -- "$(dirname -- "$0")"
source tools/setup.sh

# The tests read and write dates and numbers in the culture of every language, which takes ICU's data.
need_icu() {
  case "${DOTNET_SYSTEM_GLOBALIZATION_INVARIANT:-}" in 1 | [Tt][Rr][Uu][Ee])
    echo "The tests need ICU's data, which DOTNET_SYSTEM_GLOBALIZATION_INVARIANT turns off: run them without it." >&2
    exit 1
  esac
  local libraries folder folders=()
  [ "$(uname)" = Linux ] && libraries=$({ ldconfig -p || /sbin/ldconfig -p; } 2>/dev/null) || return 0
  IFS=: read -ra folders <<<"${LD_LIBRARY_PATH:-}"
  for folder in ${folders[@]+"${folders[@]}"}; do libraries+=$'\n'$(ls "$folder" 2>/dev/null || true); done
  grep -q 'libicuuc\.so\.[0-9]' <<<"$libraries" && return 0
  echo "The tests need ICU's data, and this system lacks its libraries: install them (libicu and a number on Debian)." >&2
  exit 1
}

need_dotnet
need_icu
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

# Each step runs in a session of its own, which a stop ends whole: a script that is not interactive starts its background
# jobs deaf to Ctrl-C, and heeds no signal at all while a command in front of it runs.
sessions=()
forget() {
  local left=() session
  for session in ${sessions[@]+"${sessions[@]}"}; do [ "$session" = "$1" ] || left+=("$session"); done
  sessions=(${left[@]+"${left[@]}"})
}
# Asks every process of the sessions to end, and kills those that have not after two seconds.
end_sessions() {
  local session alive
  for session; do kill -TERM -- "-$session" 2>/dev/null || true; done
  for _ in {1..20}; do
    alive=false
    for session; do kill -0 -- "-$session" 2>/dev/null && alive=true; done
    $alive || return 0
    sleep 0.1
  done
  for session; do kill -KILL -- "-$session" 2>/dev/null || true; done
}
stop() {
  trap '' INT TERM HUP
  echo "Stopped." >&2
  end_sessions ${sessions[@]+"${sessions[@]}"}
  exit "$1"
}
trap 'stop 130' INT
trap 'stop 143' TERM
trap 'stop 129' HUP
command -v setsid >/dev/null || setsid() { perl -MPOSIX -e 'POSIX::setsid(); exec @ARGV or die "$ARGV[0]: $!\n"' -- "$@"; }
run() {
  local session status=0
  setsid "$@" &
  session=$!
  sessions+=("$session")
  wait "$session" || status=$?
  end_sessions "$session"
  forget "$session"
  return "$status"
}

step() { printf '\n== %s\n' "$1"; }
playtest() { step "playtest $*"; run dotnet artifacts/bin/Rukomo.Playtest/release/Rukomo.Playtest.dll "$@"; }

step build
# Without build servers, which would go on running for some minutes after the build: it costs a few seconds.
run dotnet build --configuration Release --nologo --disable-build-servers
step format
run dotnet format --verify-no-changes --no-restore
step tests

# Every test module of the solution: MSBuild knows a test project by what its test framework sets.
modules=() programs=()
while IFS= read -r project; do
  properties=$(dotnet msbuild "$project" -nologo -p:Configuration=Release -getProperty:XunitTestProject \
    -getProperty:IsTestProject -getProperty:IsTestingPlatformApplication)
  grep -q '": "true"' <<<"$properties" || continue
  if ! grep -q '"XunitTestProject": "true"' <<<"$properties"; then
    echo "$project is a test project of a framework that this command does not run." >&2
    exit 1
  fi
  modules+=("$(basename "$project" .csproj)")
  # Asked for several properties MSBuild answers in JSON, which escapes a path's letters outside ASCII, "&" and "+";
  # asked for one, it prints the value as it is.
  programs+=("$(dotnet msbuild "$project" -nologo -p:Configuration=Release -getProperty:TargetPath | tail -n 1)")
# The solution is XML, which writes "&" in a path as "&amp;".
done < <(grep -o '<Project Path="[^"]*"' Rukomo.slnx |
  sed 's/.*Path="//; s/"$//; s/\\/\//g; s/&lt;/</g; s/&gt;/>/g; s/&quot;/"/g; s/&apos;/'"'"'/g; s/&amp;/\&/g')
[ ${#modules[@]} -gt 0 ] || { echo "Rukomo.slnx names no test project." >&2; exit 1; }

# Each run keeps its reports in a folder named by its process, and clears those of runs that have ended.
results=artifacts/test-results
mkdir -p "$results"
for old in "$results"/*; do
  name=$(basename "$old")
  if [ -e "$old" ] && ! { [[ $name =~ ^[0-9]+$ ]] && kill -0 "$name" 2>/dev/null; }; then rm -rf "$old"; fi
done
reports=$results/$$
mkdir -p "$reports"
# What the tests leave in the temporary folder, even when they are stopped, goes with the run.
scratch=$(mktemp -d "${TMPDIR:-/tmp}/rukomo-tests.XXXXXX")
trap 'rm -rf "$scratch"' EXIT

# All the modules run at once, each in a session of its own. The figures are read from the report that each module
# writes, which reads the same in any language, while the tests still run in the machine's culture. The verbose reporter
# notes each test as it starts and finishes, which tells which was running when a module is stopped.
limit=$((15 * 60)) long=60
leaders=() started=()
for i in "${!modules[@]}"; do
  TMPDIR=$scratch setsid dotnet exec "${programs[$i]}" -reporter verbose -noColor -noAutoReporters -longRunning "$long" \
    -result-xml "$reports/${modules[$i]}.xml" >"$reports/${modules[$i]}.log" 2>&1 </dev/null &
  sessions+=($!)
  leaders[i]=$! started[i]=$SECONDS
  : >"$reports/${modules[$i]}.noticed"
done

# What a module printed, less the line for each test that started and finished.
output() { grep -v -e ' \[STARTING\]$' -e ' \[FINISHED\] Time: ' -e ' \[NOT RUN\]$' "$1" || true; }
# The tests that a module started and did not finish.
running() {
  awk '/ \[STARTING\]$/ { sub(/^ +/, ""); sub(/ \[STARTING\]$/, ""); on[$0] = 1 }
    / \[FINISHED\] Time: / { sub(/^ +/, ""); sub(/ \[FINISHED\] Time: .*/, ""); delete on[$0] }
    END { for (test in on) printf "%s%s", (n++ ? ", " : ""), test }' "$1"
}
# One figure of a module's report.
figure() { grep -o '<assembly [^>]*>' "$1" | sed -n "s/.* $2=\"\([0-9]*\)\".*/\1/p"; }

passed=0 failed=0 skipped=0 problems=""
# Adds a module's figures to the others and prints them, with its output if it failed. A module that ended without
# its report, was stopped, or counted errors outside its tests is failed and named.
finish() {
  local module=${modules[$1]} status=$2 seconds=$((SECONDS - started[$1])) problem="" line p f s e
  local report=$reports/$module.xml log=$reports/$module.log
  # Whatever the module left running, such as an X server after a crash, ends with it.
  end_sessions "${leaders[$1]}"
  forget "${leaders[$1]}"
  if [ "$status" = stopped ]; then
    problem="was stopped after $((limit / 60)) min$(running "$log" | sed 's/^./ in &/')"
    line="$module $problem"
    failed=$((failed + 1))
  elif ! grep -q '</assemblies>' "$report" 2>/dev/null; then
    # xunit's runner names itself first: a module that printed no such line never reached its tests.
    if [ ! -f "${programs[$1]}" ]; then
      problem="could not start: its program is missing" line="$module $problem (exit code $status)"
    elif ! grep -q '^xUnit\.net ' "$log"; then
      problem="could not start" line="$module $problem (exit code $status)"
    else
      problem="ended without a report" line="$module $problem after $seconds s, with exit code $status"
    fi
    failed=$((failed + 1))
  else
    p=$(figure "$report" passed) f=$(figure "$report" failed) e=$(figure "$report" errors)
    # Explicit tests, which are not run, count as skipped.
    s=$(($(figure "$report" skipped) + $(figure "$report" not-run)))
    [ "$e" = 0 ] || { problem="had $e error$([ "$e" = 1 ] || echo s) outside its tests" f=$((f + e)); }
    [ "$status" = 0 ] || [ "$f" -gt 0 ] || { problem="ended with exit code $status" f=1; }
    passed=$((passed + p)) failed=$((failed + f)) skipped=$((skipped + s))
    line="$module: $p passed, $f failed, $s skipped in $seconds s${problem:+; it $problem}"
  fi
  if [ "$status" != 0 ] || [ -n "$problem" ]; then output "$log"; fi
  printf '%s\n' "$line"
  problems+=${problem:+"; $module $problem"}
}

ended=()
while [ ${#ended[@]} -lt ${#modules[@]} ]; do
  sleep 1
  for i in "${!modules[@]}"; do
    [ -z "${ended[i]:-}" ] || continue
    if ! kill -0 "${leaders[i]}" 2>/dev/null; then
      status=0
      wait "${leaders[i]}" || status=$?
      ended[i]=1
      finish "$i" "$status"
    elif [ $((SECONDS - started[i])) -ge "$limit" ]; then
      ended[i]=1
      finish "$i" stopped
    else
      # A test that runs long is named once, so that a module that hangs does not leave the terminal silent.
      noticed=$reports/${modules[$i]}.noticed
      awk -v module="${modules[$i]}" -v long="$long" -v noticed="$noticed" '
        FILENAME == noticed { seen[$0] = 1; next }
        /\[Long Running Test\] / {
          test = $0; sub(/.*\[Long Running Test\] \047/, "", test); sub(/\047, Elapsed: .*/, "", test)
          if (!(test in seen)) { seen[test] = 1; print test >> noticed; printf "%s: %s has run for over %d s\n", module, test, long }
        }' "$noticed" "$reports/${modules[$i]}.log"
    fi
  done
done
for i in "${!modules[@]}"; do output "$reports/${modules[$i]}.log"; done >"$reports/tests.log"
cp "$reports/tests.log" "artifacts/tests.log.$$" && mv -f "artifacts/tests.log.$$" artifacts/tests.log

summary() { printf '\ntests: %s passed, %s failed, %s skipped%s\n' "$passed" "$failed" "$skipped" "$problems"; }
[ "$failed" = 0 ] || { summary; exit 1; }
playtest content
playtest play --seed 1 --until all --restarts
for seed in 0 1 2 3; do playtest monkey --seed "$seed" --minutes 20; done
playtest shots --out artifacts/shots
summary
