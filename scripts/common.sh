# What ./play, ./playtest and ./test share. Each sets `root` to the project's folder before sourcing this.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libx11-6 libx11-xcb1 libxext6 libxi6 libxrandr2
  libxcursor1 libxfixes3 libxss1 libxtst6 libudev1 libdbus-1-3 libasound2 ffmpeg)
test_packages=(xvfb xauth xdotool)

# Installs the Debian packages that are missing; on other systems it can only name them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    command -v ffmpeg >/dev/null || echo "Please install your system's equivalents of: $*" >&2
    return 0
  fi
  local package missing=() sudo=()
  for package in "$@"; do
    # Newer releases add "t64" to the names of some libraries.
    dpkg-query -W -f='${Status}\n' "$package" "${package}t64" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  { "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } \
    >/dev/null || echo "They could not be installed; trying without them." >&2
}

need_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' && return
  echo "Tarnwick needs the .NET SDK 10 or newer (the package dotnet-sdk-10.0)." >&2
  exit 2
}

# Builds a project, silently unless that fails.
build() {
  local output
  output=$(dotnet build "$@" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
}
