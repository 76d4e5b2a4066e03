# Shared by the scripts beside it; not a command.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The scripts type and read Persian text, which a machine without a locale takes for bad bytes.
[[ $(locale charmap 2>/dev/null) == UTF-8 ]] || export LC_ALL=C.UTF-8

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libasound2)
headless_packages=(xvfb xauth xdotool x11-xkb-utils)

# Installs those of the named Debian packages that are missing. On other systems it does nothing.
need() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    # Newer releases have renamed some libraries with the ending t64.
    [[ $(dpkg-query -W -f '${Status}\n' "$package" "${package}t64" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    command -v sudo >/dev/null || {
      echo "Missing ${missing[*]}: install them as root, or install sudo" >&2
      return 1
    }
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_window() {
  need "${window_packages[@]}"
  # The build fetches the fonts with npm.
  command -v npm >/dev/null || need npm
}

build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet 2>&1) || {
    sort -u <<<"$output" >&2
    return 1
  }
}

# The program that a project builds.
program() {
  echo "$root/$1/bin/$configuration/net10.0/$(basename "$1").dll"
}

# Runs a command on a virtual display of its own.
headless() {
  local number status=0
  number=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset -nolisten tcp 3>"$number" 2>/dev/null &
  local display=$!
  until [ -s "$number" ]; do
    kill -0 "$display"
    sleep 0.05
  done
  env -u WAYLAND_DISPLAY DISPLAY=":$(cat "$number")" "$@" || status=$?
  kill "$display"
  rm "$number"
  return "$status"
}
