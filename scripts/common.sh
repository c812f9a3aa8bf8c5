# Shared by the scripts beside it: finds the repository, installs what a bare Debian lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-quicksand fonts-dejavu-core)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth xdotool)

# Installs those of the named packages that are missing, or says which they are. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null 2>&1; then
    echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
  fi
}

# Builds a project or the solution in Release, and prints the compiler's output only if that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
    return 1
  fi

  local output
  if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# Prints the path of what 'build' made of a project.
built() {
  echo "$root/$1/bin/Release/net10.0/$(basename "$1").dll"
}

# Builds a program with its code compiled ahead of time, so that it starts sooner, and prints the path of the result.
# Where that compiler cannot be had, the plain build does as well.
precompiled() {
  local folder=$root/$1/bin/precompiled
  if dotnet publish "$root/$1" --output "$folder" -p:PublishReadyToRun=true --verbosity quiet >/dev/null 2>&1; then
    echo "$folder/$(basename "$1").dll"
  else
    build "$1" && built "$1"
  fi
}

# Replaces this script with a command that needs a display, on a virtual one if there is no other.
exec_with_display() {
  need_packages "${window_packages[@]}"
  if [[ $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
    need_packages "${virtual_display_packages[@]}"
    exec xvfb-run --auto-servernum --server-args="-screen 0 1280x1000x24" "$@"
  fi
  exec "$@"
}
