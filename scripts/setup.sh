# Set-up shared by ./run, ./test and ./dev. Each step says what it does and is skipped once done.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
stamps=$root/artifacts/stamps
mkdir -p "$stamps"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

game_packages=(ca-certificates ffmpeg flite fonts-lxgw-wenkai fonts-sil-andika libfontconfig1
  libpulse0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 pocketsphinx-en-us)
test_packages=(poppler-utils xdotool xvfb)

say() { printf 'wordwren: %s\n' "$*" >&2; }

# program NAME [native]: the path of a built or a precompiled program.
program() { printf '%s\n' "$root/artifacts/bin/$1/${2:-out}/$1.dll"; }

# stale STAMP PATH...: true when the stamp is missing or anything under the paths is newer.
stale() {
  local stamp=$stamps/$1
  shift
  [[ ! -e $stamp || -n $(cd "$root" && find "$@" -newer "$stamp" -print -quit) ]]
}

# step STAMP COMMAND...: runs the command and dates the stamp to its start, so edits made meanwhile count.
step() {
  local stamp=$stamps/$1
  shift
  touch "$stamp.started"
  "$@" >&2
  mv "$stamp.started" "$stamp"
}

install_packages() {
  local name arch missing=() as_root=() lists=/var/lib/dpkg/info
  arch=$(dpkg --print-architecture 2>/dev/null) || { say "this is not Debian or Ubuntu; it needs the likes of: $*"; return; }
  for name in "$@"; do
    [[ -e $lists/$name.list || -e $lists/$name:$arch.list ]] || missing+=("$name")
  done
  ((${#missing[@]})) || return 0
  say "installing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

unpack_art() {
  command -v npm >/dev/null || install_packages nodejs npm
  say "fetching the picture set"
  (cd "$root/tools/art" && npm ci --silent --ignore-scripts)
  node "$root/tools/art/unpack.mjs" "$root/artifacts/content/art/Emoji"
}

# compile PROJECT [OPTION...]: a quick build; only ./test runs the analyzers.
compile() {
  say "building $(basename "$1")"
  dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary \
    -p:IsImplicitlyTriggeredBuild=true -p:OptimizeImplicitlyTriggeredBuild=true "${@:2}"
}

# build PROJECT SOURCES...: compiles the project when one of its sources has changed.
build() {
  local name
  name=$(basename "$1")
  if stale "$name" "$@" Directory.Build.props Directory.Packages.props; then step "$name" compile "$1"; fi
}

# precompile PROJECT SOURCES...: like build, but to native code, so that neither the start nor a first frame waits
# for the just-in-time compiler.
precompile() {
  local name
  name=$(basename "$1")
  if stale "$name.Native" "$@" Directory.Build.props Directory.Packages.props; then
    step "$name.Native" compile "$1" -t:Publish -p:_IsPublishing=true -p:PublishReadyToRun=true \
      -p:PublishDir="$root/artifacts/bin/$name/native/"
  fi
}

build_course() {
  dotnet "$(program Wordwren.CourseBuilder)" "$root/course" "$root/artifacts/content"
}

# Everything that the game needs besides its own code.
prepare_content() {
  command -v dotnet >/dev/null || { say "the .NET 10 SDK is needed: https://dot.net"; exit 1; }
  install_packages "${game_packages[@]}"
  if stale art tools/art/package-lock.json tools/art/unpack.mjs; then step art unpack_art; fi
  build tools/Wordwren.CourseBuilder
  if stale course course assets tools/Wordwren.CourseBuilder "$stamps/art"; then step course build_course; fi
}
