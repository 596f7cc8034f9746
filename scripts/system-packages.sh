# Sourced by ./play and ./test: the system packages that each needs, and how to get those that are missing.

# OpenGL, the X11 libraries that the window loads, sound, and the typefaces (the second has the Chinese glyphs).
game_packages=(
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libpulse0
    libfontconfig1 fonts-inter fonts-noto-cjk
)

# A display with nobody in front of it, a window manager, a hand for its mouse and keys, and a camera.
test_packages=(xvfb openbox xdotool x11-apps imagemagick)

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Tavrin needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# Never fails: something else on the system may do a missing package's job, and the game says so if not.
install_missing() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If something is missing, look for what Debian calls: $*" >&2
        return 0
    fi

    local missing=() package
    for package in "$@"; do
        [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | sort | grep -m1 -x installed)" ] ||
            missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
    echo "Installing ${missing[*]}"
    { "${apt[@]}" update; "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null ||
        echo "These packages are missing and could not be installed: ${missing[*]}" >&2
}
