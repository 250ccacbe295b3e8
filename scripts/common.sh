# Shared by run, test and bench: finds the repository, installs what is missing and builds the program.

repository=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
program="$repository/artifacts/app/lumesk"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libfontconfig1 fonts-dejavu-core)
font_packages=(fonts-quicksand fonts-comic-neue fonts-lobster fonts-dancingscript fonts-kaushanscript fonts-leckerli-one fonts-cabinsketch fonts-droid-fallback)
test_packages=(xvfb xdotool)
# The program is compiled ahead of time, and the system's C compiler links it.
build_packages=(gcc libc6-dev)

command -v dotnet >/dev/null || { echo "Lumesk needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
# The program's launcher has to find a .NET that was unpacked outside the usual places too.
export DOTNET_ROOT="${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}"

# Prints those of the given Debian packages that are not installed; nothing on other systems.
missing_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || echo "$package"
  done
}

install_packages() {
  local missing as_root=()
  missing=$(missing_packages "$@" | xargs)
  [ -n "$missing" ] || return 0
  echo "Installing system packages: $missing" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  # One unreachable source must not stop the installation from the others.
  "${as_root[@]}" sh -c "apt-get update -qq; DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing" >&2
}

require_packages() {
  # .NET itself needs ICU, whose package name changes with every release of the system.
  local icu=()
  compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null || icu=(libicu-dev)
  install_packages "$@" "${icu[@]}" || { echo "Lumesk cannot go on without these packages." >&2; exit 1; }
}

# For what is only a nicety: whoever declines is not asked again.
offer_packages() {
  local declined="${XDG_STATE_HOME:-$HOME/.local/state}/Lumesk/extras-declined"
  [ ! -e "$declined" ] || return 0
  install_packages "$@" && return 0
  echo "Going on without them. Delete $declined to be asked again." >&2
  mkdir -p "$(dirname "$declined")" && touch "$declined"
}

# Runs a build command and shows what it printed only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# Builds the program, compiled ahead of time, unless no source has changed since the last build.
publish_program() {
  local stamp="$repository/artifacts/app.stamp"
  if [ -x "$program" ] && [ -e "$stamp" ] && [ -z "$(find "$repository"/{src,art} "$repository"/Directory.* -newer "$stamp" -print -quit)" ]; then
    # A mark left by a publish that was cut short, or set by ./test before it knew, would keep a waiting journey waiting.
    rm -f "$stamp.new"
    return 0
  fi
  # Said at once, for whoever waits for the program meanwhile.
  mkdir -p "$repository/artifacts" && touch "$stamp.new"
  require_packages "${build_packages[@]}"
  echo "Building Lumesk..." >&2
  quietly dotnet publish "$repository/src/desktop" -c Release -o "$(dirname "$program")" -p:RunAnalyzers=false || { rm -f "$stamp.new"; return 1; }
  mv "$stamp.new" "$stamp"
}
