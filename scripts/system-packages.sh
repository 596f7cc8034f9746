# Sourced by ./play, ./test and .ci/run: the system packages that each needs, and how to get those that are missing.

# .NET's own tools would otherwise stop without ICU, which a system may lack. The game formats and compares text alike
# everywhere, and so do its tests and tools.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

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

# Asks apt nothing while every package is there. Root installs the others at once; anyone else through sudo, once told
# why, or is told the one line to have root run. A package that apt does not know is named, and the start goes on:
# something else on the system may do its job, and the game says so if not.
install_missing() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
        echo "If something is missing, look for what Debian calls: $*" >&2
        return 0
    fi

    local missing
    mapfile -t missing < <(not_installed "$@")
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq) as_root="apt-get update && apt-get install ${missing[*]}"
    if [ "$(id -u)" != 0 ]; then
        if ! command -v sudo >/dev/null; then
            echo "Tavrin needs system packages that are not installed. As root, run: $as_root" >&2
            exit 1
        fi
        echo "Tavrin needs system packages that are not installed, for its window, sound, text or tests:" \
            "${missing[*]}. sudo installs them, and may ask for your password."
        apt=(sudo "${apt[@]}")
    fi

    local known=() unknown=() package
    "${apt[@]}" update >/dev/null || cannot_install "$as_root"
    for package in "${missing[@]}"; do
        if apt-cache show --no-all-versions "$package" >/dev/null 2>&1; then
            known+=("$package")
        else
            unknown+=("$package")
        fi
    done
    if [ ${#known[@]} -gt 0 ]; then
        echo "Installing ${known[*]}"
        "${apt[@]}" install -y --no-install-recommends "${known[@]}" >/dev/null || cannot_install "$as_root"
    fi
    [ ${#unknown[@]} -eq 0 ] || echo "apt has no package called ${unknown[*]}; look for what does its job." >&2
}

# Of the names given, those that no installed package has, as its own or as one that it provides.
not_installed() {
    local installed
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}, ${Provides}\n' 2>/dev/null |
        sed -n 's/ ([^)]*)//g; s/^installed //p' | tr -s ', ' '\n\n')
    printf '%s\n' "$@" | grep -Fvx -f <(printf '%s\n' "$installed") || true
}

cannot_install() {
    echo "The system packages that Tavrin needs could not be installed. As root, run: $1" >&2
    exit 1
}
