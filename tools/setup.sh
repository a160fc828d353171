# Shared by ./run, ./test and ./dev: installs what is missing and rebuilds what is out of date.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

CODE=(Directory.* engine framework game)
STAMPS=artifacts/stamps
GAME=artifacts/game/postcard-solitaire
missing=()

say() { echo "$*" >&2; }
fail() { say "$*"; exit 1; }
has() { command -v "$1" >/dev/null; }

# Each of these takes what to look for, then the Debian package that brings it.
need_program() { has "$1" || missing+=("$2"); }
need_library() { [[ $libraries == *"$1"* ]] || missing+=("$2"); }
need_font() { [[ $fonts == *"$1"* ]] || missing+=("$2"); }

need_game_packages() {
  need_program ffmpeg ffmpeg
  [[ $(uname) == Linux ]] || return 0
  local libraries fonts
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  fonts=$(fc-list : family 2>/dev/null || true)
  need_program fc-list fontconfig
  need_font Inter fonts-inter
  need_font "Noto Sans CJK" fonts-noto-cjk
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
  need_library libGL.so.1 libgl1
  need_library libpulse.so.0 libpulse0
}

need_test_packages() {
  [[ $(uname) == Linux ]] || return 0
  need_program Xvfb xvfb
  need_program xdotool xdotool
  need_program openssl openssl
}

install_missing() {
  has dotnet || fail "Please install the .NET 10 SDK."
  ((${#missing[@]})) || return 0
  local as_root=(env)
  ((EUID == 0)) || as_root=(sudo env)
  has apt-get && has "${as_root[0]}" || fail "Please install these packages (as Debian names them): ${missing[*]}"
  say "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install: ${missing[*]}"
}

# refresh NAME PRODUCT INPUT... -- COMMAND...: runs the command when the product is gone or an input has changed.
refresh() {
  local stamp=$STAMPS/$1 product=$2 inputs=()
  shift 2
  while [[ $1 != -- ]]; do
    [[ ! -e $1 ]] || inputs+=("$1")
    shift
  done
  shift
  [[ -e $product && -e $stamp && -z $(find "${inputs[@]}" -newer "$stamp" -print -quit) ]] && return 0
  # Dated from before the work, so that a file edited meanwhile still counts as changed.
  mkdir -p $STAMPS
  rm -f "$stamp"
  touch "$stamp.$$"
  "$@" || { rm -f "$stamp.$$"; exit 1; }
  mv "$stamp.$$" "$stamp"
}

# compile WHAT VERB ARGUMENT...: a release build that is silent unless it fails.
compile() {
  local what=$1 output
  shift
  say "Building $what"
  output=$(dotnet "$@" -c Release -v quiet 2>&1) || { say "$output"; return 1; }
}

content_tool() {
  local tool=artifacts/bin/Postcard.Content/release/Postcard.Content.dll
  refresh content-tool $tool "${CODE[@]}" tools/content -- compile "the content builder" build tools/content
  dotnet $tool "$@"
}

dev_tool() {
  local tool=artifacts/bin/Postcard.Dev/release/Postcard.Dev.dll
  refresh dev-tool $tool "${CODE[@]}" desktop tools/dev -- compile "the developer tools" build tools/dev
  dotnet $tool "$@"
}

# The bench times the game's own code as it ships: compiled ahead of time, as the published game is.
bench_tool() {
  local tool=artifacts/bench/Postcard.Dev.dll
  refresh bench-tool $tool "${CODE[@]}" desktop tools/dev -- \
    compile "the bench, ready-to-run like the game" publish tools/dev -p:PublishReadyToRun=true -o artifacts/bench
  dotnet $tool "$@"
}

build_content() {
  refresh content artifacts/content/packaged "${CODE[@]}" tools/content content -- content_tool content
}

publish_game() {
  refresh game $GAME "${CODE[@]}" desktop -- compile "the game" publish desktop -o artifacts/game -p:ShipWithRuntime=true
}
