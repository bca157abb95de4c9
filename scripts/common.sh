# Shared by the scripts beside it.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
GL_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libegl-mesa0)
X11_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Install the .NET 10 SDK first: there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. On another Linux it can only name them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "This needs your system's equivalent of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$ROOT/$1" -c Release -v quiet 2>&1 </dev/null) || { echo "$output" >&2; return 1; }
}

# Prints the path of a built program.
program() {
  echo "$ROOT/artifacts/bin/$1/release/$1.dll"
}
