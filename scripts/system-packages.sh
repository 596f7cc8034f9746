# Sourced by ./play, ./test and .ci/run: the system packages that each needs, and how to get those that are missing. A
# name is matched whole as an extended regular expression, for a package that carries its version in its name.

# What .NET's own tools need before they can say a word, though the game itself does without it: ICU, libicu72 on
# Debian 12 and libicu74 on Ubuntu 24.04.
dotnet_packages=('libicu[0-9]+')

# OpenGL, the X11 libraries that the window loads, sound, and the typefaces (the second has the Chinese glyphs).
game_packages=(
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libpulse0
    libfontconfig1 fonts-inter fonts-noto-cjk
)

# A display with nobody in front of it, a window manager, a hand for its mouse and keys, keyboard layouts to give it,
# and a camera.
test_packages=(xvfb openbox xdotool x11-xkb-utils x11-apps imagemagick)

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Tavrin needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# Never fails: something else on the system may do a missing package's job, and the game says so if not.
install_missing() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If something is missing, look for what Debian calls: $(shown "$@")" >&2
        return 0
    fi

    local installed missing=() package
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' 2>/dev/null || true)
    for package in "$@"; do
        grep -Eqx "($package) installed" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
    "${apt[@]}" update >/dev/null || true

    # Of the versions that apt has, the latest.
    local named=() unknown=() name
    for package in "${missing[@]}"; do
        name=$({ apt-cache search --names-only "^($package)\$" 2>/dev/null || true; } | cut -d ' ' -f 1 | sort -V |
            tail -n 1)
        if [ "$name" ]; then named+=("$name"); else unknown+=("$package"); fi
    done

    if [ ${#named[@]} -gt 0 ]; then
        echo "Installing ${named[*]}"
        "${apt[@]}" install -y --no-install-recommends "${named[@]}" >/dev/null || unknown+=("${named[@]}")
    fi
    [ ${#unknown[@]} -eq 0 ] ||
        echo "These packages are missing and could not be installed: $(shown "${unknown[@]}")" >&2
}

# Names as a person reads them: libicuNN for a version of ICU.
shown() {
    echo "${*//\[0-9\]+/NN}"
}
