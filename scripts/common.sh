# Shared by the commands at the root, which source it from there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-nanum zenity)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)

if ! command -v dotnet >/dev/null; then
  echo "Torquin needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems are left alone.
need() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless it fails. Arguments after the project go to msbuild.
build() {
  dotnet msbuild "$@" -restore -maxCpuCount -property:Configuration=Release -verbosity:quiet -terminalLogger:off
}

# The path of a project's built program.
program() {
  echo "$PWD/artifacts/bin/$1/release/$1.dll"
}

on_virtual_screen() {
  xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "$@"
}
