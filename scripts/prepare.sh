# shellcheck shell=bash
# Sourced by the other scripts: finds the SDK, and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a library or a command, and the Debian package that has it.
WINDOW_NEEDS=(
  libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXfixes.so.3=libxfixes3
  libXrandr.so.2=libxrandr2 libGL.so.1=libgl1
)
TEST_NEEDS=(libGLX_mesa.so.0=libglx-mesa0 Xvfb=xvfb xauth=xauth xdotool=xdotool import=imagemagick strace=strace)

fail() {
  echo "$*" >&2
  exit 1
}

require_sdk() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')10\. ]] ||
    fail "Delvora needs the .NET 10 SDK: https://dotnet.microsoft.com/download/dotnet/10.0"
}

require_packages() {
  [[ $(uname) == Linux ]] || return 0

  local libraries need missing=() as_root=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || return 0
  for need in "$@"; do
    [[ $libraries == *"${need%=*} ("* ]] || command -v "${need%=*}" >/dev/null || missing+=("${need#*=}")
  done
  ((${#missing[@]} > 0)) || return 0

  local advice="Please install these Debian packages, or their equivalents: sudo apt-get install ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  command -v apt-get >/dev/null || fail "$advice"
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "$advice"
}

# Runs a command, and shows what it printed only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
