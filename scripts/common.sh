# Shared by the scripts beside it. They stay in the caller's folder, so relative paths mean what the caller expects.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
programs=$root/artifacts/programs
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the path."

# Builds a project into $programs/<its folder>, precompiled for this machine as the packages are, so that it starts
# quickly; where the precompiler cannot be had, it is built plainly. The compiler's output is shown only if it fails,
# but the wait is announced, since a first build takes a while.
build() {
  local output what=${2:-$1}
  if [[ -d $programs/$1 ]]; then
    echo "Building $what..." >&2
  else
    echo "Building $what for the first time, which takes a little while..." >&2
  fi
  local publish=(dotnet publish "$root/$1" --configuration Release --use-current-runtime --no-self-contained
    --artifacts-path "$programs/build" --output "$programs/$1" --verbosity quiet)
  "${publish[@]}" -property:PublishReadyToRun=true &>/dev/null || output=$("${publish[@]}" 2>&1) || fail "$output"
}

# Installs what it takes to open and work a window on a Linux machine that has no screen.
install_virtual_display() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null || fail "Please install Xvfb, Mesa and xdotool."
    return
  fi

  install_packages xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri \
    libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
}

# Installs fonts for scripts that the game's own font lacks, so that a test can draw a name in Chinese or Arabic.
install_fonts() {
  command -v dpkg-query >/dev/null || return 0
  install_packages fonts-dejavu-core fonts-wqy-microhei
}

# Installs those of the given Debian packages that are missing.
install_packages() {
  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] ||
      missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install ${missing[*]}."
}
