# Shared by the scripts in this folder.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs those of the given Debian packages that are missing.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Runs a command on a display of its own with software OpenGL, where the system has such a thing.
on_virtual_display() {
  if [[ $(uname) != Linux ]]; then
    "$@"
    return
  fi
  install_packages xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1
  SDL_VIDEODRIVER=x11 xvfb-run -a -s '-screen 0 1920x1200x24' "$@"
}

# Builds the gallery tool, showing the build's output only if it fails, and runs it.
gallery() {
  local configuration=$1 output
  shift
  output=$(dotnet build "$root/tools/Marzello.Gallery" -c "$configuration" -v quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
  on_virtual_display "$root/tools/Marzello.Gallery/bin/$configuration/net10.0/Marzello.Gallery" "$@"
}
