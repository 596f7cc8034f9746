# Sourced by ./play and ./test: what the last good build read and made, so that a game whose files are as they were
# then starts without building. Each side is a checksum of its files' paths, sizes and times of change, and of where
# its links lead, so a file that is changed, added, lost, or put back from an older copy shows, with or without git, and
# so does one that is linked in.

build_record=$root/artifacts/build-record

# Everything the game's build reads: the files at the top (props, solution, editor settings...), its code and content.
sources_fingerprint() {
    (cd "$root" && { list_files . -maxdepth 1; list_files src content; } | LC_ALL=C sort | cksum)
}

# What it makes: the program, and the songs and pictures beside it.
products_fingerprint() {
    (cd "$root" && list_files artifacts/bin/Tavrin.Desktop/release artifacts/content | LC_ALL=C sort | cksum)
}

# A folder that is missing lists nothing, and so does not match a record of it. A link shows with where it leads, even
# if nothing is there, and the file that it leads to, or those of the folder, with their sizes and times.
list_files() {
    find "$@" -type l -printf '%p -> %l\n' 2>/dev/null || true
    find -L "$@" -type f -printf '%p %s %T@\n' 2>/dev/null || true
}

# Without GNU find's -printf the record cannot be read, and the game is built every time, as it is safe to.
build_is_current() {
    find "$root" -maxdepth 0 -printf '' 2>/dev/null || return 1
    [ -f "$build_record" ] && [ "$(cat "$build_record")" = "$(sources_fingerprint; products_fingerprint)" ]
}

# The sources are taken before the build, so that a file changed while it runs is built again next time.
build_and_record() {
    local sources
    sources=$(sources_fingerprint)
    rm -f "$build_record"
    "$@"
    mkdir -p "$(dirname "$build_record")"
    printf '%s\n%s\n' "$sources" "$(products_fingerprint)" >"$build_record.partial"
    mv "$build_record.partial" "$build_record"
}
