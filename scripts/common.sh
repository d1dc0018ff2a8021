# Shared by scripts/play and scripts/test: the repository root and the system packages the game needs.
set -euo pipefail
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

# Debian packages: the window's X libraries, sound and its AAC decoder, fonts with CJK, Arabic and Thai.
RUNTIME_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxkbcommon0
  libasound2 libfaad2 fontconfig fonts-noto-core fonts-noto-cjk)
# Wayland's client libraries too: the window tests hold that a start on X11 beside them prints nothing.
TEST_PACKAGES=(xvfb xdotool x11-utils libwayland-client0 libwayland-cursor0 libwayland-egl1)
# What compiling the native program needs: the C toolchain that links it and the libraries it links against.
NATIVE_BUILD_PACKAGES=(clang lld libc6-dev zlib1g-dev)

# Installs what is missing when it may (root with apt-get), else names the one command to run.
ensure_packages() {
  local missing=()
  for p in "$@"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  if ! command -v apt-get >/dev/null; then
    echo "Please install these packages with your system's package manager: ${missing[*]}" >&2
    return 1
  fi
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null && sudo -n true 2>/dev/null; then
      sudo apt-get update -qq && sudo DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
      return 0
    fi
    echo "Please run: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Publishes the native program into $1 (the .NET runtime is compiled in); a failed build shows its output.
publish_native() {
  local out="$1" log
  log="$(mktemp)"
  if ! dotnet publish "$ROOT/src/Ponder.Desktop" -c Release --use-current-runtime -o "$out" -v quiet -nologo >"$log" 2>&1; then
    cat "$log" >&2
    rm -f "$log"
    return 1
  fi
  rm -f "$log"
}

require_dotnet() {
  command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK (dotnet) first." >&2; exit 1; }
}
