# shellcheck shell=bash
# The system packages behind ./run and ./test, which both source this file.

game_packages=(
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libglx-mesa0 libgl1-mesa-dri
  fontconfig fonts-noto-core fonts-noto-cjk
  libpulse0 libnotify-bin
)
test_packages=(xvfb xdotool openbox wmctrl x11-utils gcc libc6-dev)

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the given Debian packages that are missing, if it may without asking; otherwise names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo --non-interactive "${as_root[@]}")
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" apt-get install -qq --yes --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" \
      >/dev/null </dev/null && return
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}
