# Shared by play, check and playtest: installs what the machine lacks, and builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
screen_packages=(xvfb xauth)

if ! command -v dotnet >/dev/null; then
  echo "Valdrun needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
  exit 1
fi

# Only Debian and its relatives are served; elsewhere the system is taken as it is.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "They could not be installed; going on without them." >&2
}

# The runtime of this machine, for which a program can be compiled ahead; none where that is not known.
runtime() {
  case "$(uname -s)-$(uname -m)" in
    Linux-x86_64) echo linux-x64 ;;
    Linux-aarch64) echo linux-arm64 ;;
    Darwin-arm64) echo osx-arm64 ;;
    Darwin-x86_64) echo osx-x64 ;;
  esac
}

# Builds a project in Release, quietly unless it fails, and prints the path of its program. Where the runtime is
# known the code is compiled ahead, which takes a few seconds once and spares every start and first battle its JIT.
build() {
  local log rid out="$root/artifacts/ready/$(basename "$1")"
  rid=$(runtime)
  if [[ -z $rid ]]; then
    log=$(dotnet build "$root/$1" -c Release -v quiet -getProperty:TargetPath -t:Build 2>&1) || { echo "$log" >&2; return 1; }
    echo "${log##*$'\n'}"
    return
  fi
  log=$(dotnet publish "$root/$1" -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o "$out" \
    -v quiet -getProperty:TargetFileName 2>&1) || { echo "$log" >&2; return 1; }
  echo "$out/${log##*$'\n'}"
}

on_virtual_screen() {
  xvfb-run -a -s "-screen 0 2560x1440x24 -noreset" "$@"
}
