# shellcheck shell=bash
# Shared by ./play and ./test: installs what this machine lacks, and nothing when it lacks nothing.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Outside Debian and its relatives the packages have other names, and are left to the user.
need_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
}

has_dotnet() { [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')10\. ]]; }

# Debian does not package the SDK, so Microsoft's installer puts it in the user's home.
need_dotnet() {
  has_dotnet && return 0

  export DOTNET_ROOT="$HOME/.dotnet" PATH="$HOME/.dotnet:$PATH"
  has_dotnet && return 0

  echo "Installing the .NET 10 SDK in $DOTNET_ROOT"
  need_packages ca-certificates curl libicu-dev
  curl -fsSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0 --install-dir "$DOTNET_ROOT"
}

# Takes the names of any packages that are needed beyond the game's own.
prepare() {
  need_packages fonts-vollkorn fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 \
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 "$@"
  need_dotnet
}
