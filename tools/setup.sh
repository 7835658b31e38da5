# Shared by ./run, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-noto-cjk fonts-noto-cjk-extra)
game_packages=("${drawing_packages[@]}" libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
# A Japanese player's input methods, which the real-window checks type through.
input_method_packages=(fcitx5 fcitx5-mozc ibus ibus-mozc dbus-daemon)

command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: dotnet is not on the PATH." >&2; exit 1; }

# Installs whichever of these Debian or Ubuntu packages are missing. Other systems are left alone.
# It says in one line what it installs; the package tools' own output is shown only when the installation fails.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package output missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what is missing: ${missing[*]}" >&2
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  # A failed update still leaves the lists of the last one, which may be enough.
  output=$("${apt[@]}" update </dev/null 2>&1; "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null 2>&1) ||
    { echo "$output" >&2; echo "Could not install them; going on without." >&2; }
}

# Builds a project, in silence unless that fails. Standard input and output stay free for the program itself.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v q </dev/null 2>&1) || { echo "$output" >&2; return 1; }
}

built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# Builds a project with its code compiled ahead of time, the runtime's own with it, so that it starts sooner and does not stutter
# when something is first used: code shared with the runtime, such as a list of the game's own kind, is compiled at first use
# otherwise. A build that fails stops with its error, so that what runs is always the build that is described.
# Vector code, as in turning by a quaternion, is compiled ahead only for a set of instructions known to be there: it is this
# machine's, where it has them.
publish() {
  local output command=(dotnet publish "$root/$1" -c Release -v q -p:SelfContained=true)
  command+=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true)
  if [[ $(uname -m) == x86_64 ]] && has_processor_features avx2 bmi1 bmi2 fma f16c movbe abm; then
    command+=(-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:x86-64-v3)
  fi
  output=$("${command[@]}" </dev/null 2>&1) || { echo "$output" >&2; echo "Could not build $1 compiled ahead of time." >&2; return 1; }
}

# Whether the processor has every one of the named features.
has_processor_features() {
  local flags feature
  flags=" $(grep -m1 '^flags' /proc/cpuinfo 2>/dev/null) "
  for feature in "$@"; do [[ $flags == *" $feature "* ]] || return 1; done
}

# The published program, which runs on the runtime beside it.
published() { echo "$root/artifacts/publish/$1/release/$1"; }

# Runs a command on a virtual display of its own, or on the user's where there is no Xvfb.
with_own_display() (
  if command -v Xvfb >/dev/null; then
    # Xvfb picks a free display number, and writes it once it is ready.
    exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
    trap "kill $!" EXIT
    read -r -t 60 number <&3 || { echo "Xvfb did not start." >&2; exit 1; }
    export DISPLAY=":$number" SDL_VIDEO_DRIVER=x11
  fi
  "$@"
)
