# Shared by run.sh, test.sh and dev.sh, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window needs on X11, as COMMAND-OR-LIBRARY:DEBIAN-PACKAGE.
window_needs=(
  libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6
  libXrandr.so.2:libxrandr2 libXfixes.so.3:libxfixes3 libGL.so.1:libgl1
)

has() {
  case $1 in
    *.so.*) [ "$(uname)" != Linux ] || grep -qF "$1" <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)" ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

install_packages() {
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  has apt-get || return 1
  if [ "$(id -u)" != 0 ]; then
    has sudo || return 1
    apt=(sudo "${apt[@]}")
  fi
  echo "Installing $*" >&2
  "${apt[@]}" update >/dev/null || true
  "${apt[@]}" install -y --no-install-recommends "$@" >/dev/null
}

# need COMMAND-OR-LIBRARY:DEBIAN-PACKAGE...: installs what is missing, or names it and fails.
need() {
  local each missing=()
  for each in "$@"; do
    has "${each%%:*}" || missing+=("${each##*:}")
  done
  [ ${#missing[@]} = 0 ] || install_packages "${missing[@]}" || {
    echo "Please install these packages (Debian's names): ${missing[*]}" >&2
    return 1
  }
}

need_toolchain() {
  if ! has dotnet || ! grep -qE '^[1-9][0-9]\.' <<<"$(dotnet --list-sdks)"; then
    echo "Please install the .NET 10 SDK." >&2
    return 1
  fi
  need node:nodejs npm:npm
}

# Runs a command, and shows its output only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# launch PROJECT ARGUMENT...: builds a program and becomes it, so that signals reach it.
launch() {
  local project=$root/$1 program
  shift
  [ -d "$root/artifacts/bin" ] || echo "Building Silverdust; the first time takes a minute." >&2
  quietly dotnet build "$project" -c Release -v quiet
  program=$(dotnet msbuild "$project" -p:Configuration=Release -getProperty:TargetPath)
  exec dotnet "$program" "$@"
}
