# Shared by ./play, ./test and ./playtest.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(fonts-noto-cjk libfontconfig1)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libgl1 libgl1-mesa-dri)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and libraries.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
  } >&2 || fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# Builds a project, and shows the compiler's output only when it fails.
build() {
  command -v dotnet >/dev/null || fail "Glimmora needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  [ -d "$root/artifacts/content" ] || echo "Building for the first time, pictures and sounds too. This takes a minute or two." >&2
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet 2>&1 </dev/null) || fail "$output"
}
