# What ./run, ./test and ./drive share. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet > /dev/null || { echo "The .NET 10 SDK is needed: https://dot.net" >&2; exit 1; }

# install PACKAGE...: installs those that are missing. Does nothing on a system that is not of Debian's kind.
install() {
    command -v apt-get > /dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2> /dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    ${as_root[@]+"${as_root[@]}"} sh -c "apt-get update -qq &&
        DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends ${missing[*]}" > /dev/null
}

install_node() {
    command -v npm > /dev/null || install npm
}

install_window_libraries() {
    install libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libpulse0
}

install_virtual_screen() {
    install_window_libraries
    install xvfb xauth xdotool openbox x11-utils x11-xserver-utils wmctrl
}

# take_edition ARGUMENT...: sets $edition, and $arguments to what remains without --demo.
take_edition() {
    edition=full
    arguments=()
    local argument
    for argument in "$@"; do
        if [ "$argument" = --demo ]; then edition=demo; else arguments+=("$argument"); fi
    done
}

# is_fresh STAMP: whether the stamp is there and no source has changed since it was made.
is_fresh() {
    [ -f "$1" ] && [ -z "$(cd "$root" && find src content tools Directory.* -name node_modules -prune -o -newer "$1" -print -quit)" ]
}

# quietly STAMP COMMAND...: runs a build command, of whose output only errors show, and makes the stamp if it succeeds.
quietly() {
    local stamp=$1 log
    shift
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.$$"
    if ! log=$("$@" 2>&1); then
        rm "$stamp.$$"
        { grep -E ': error|^error' <<< "$log" || echo "$log"; } | sed -e "s|$root/||g" -e 's| \[[^]]*proj\]$||' | awk '!seen[$0]++' >&2
        return 1
    fi
    mv "$stamp.$$" "$stamp"
}

# one_at_a_time COMMAND...: runs a command of these scripts while no other run of them builds, where the system has flock, so that
# runs started together do not write the same files at once. What the command starts is not handed the lock.
one_at_a_time() {
    if [ -n "${WELMORA_BUILD_LOCKED-}" ] || ! command -v flock > /dev/null; then
        "$@"
        return
    fi
    mkdir -p "$root/artifacts"
    WELMORA_BUILD_LOCKED=1 root=$root flock -o "$root/artifacts/.build-lock" bash -c '. "$root/tools/scripts.sh" && "$@"' one_at_a_time "$@"
}

# build PROJECT_FOLDER EDITION: builds the project unless no source has changed since it last did. Of its output only errors show.
build() {
    is_fresh "$root/artifacts/stamps/$(basename "$1").$2" || one_at_a_time build_now "$@"
}

build_now() {
    local stamp="$root/artifacts/stamps/$(basename "$1").$2" choice=""
    # Another run may have built it while this one waited.
    is_fresh "$stamp" && return 0
    install_node
    [ -f "$root/artifacts/packaged/.built" ] || echo "The first build makes all the pictures and sounds, which takes a few minutes." >&2
    [ "$2" = full ] || choice=-p:Edition=Demo
    quietly "$stamp" dotnet build "$root/$1" $choice -v quiet -tl:off
}

# build_ahead PROJECT_FOLDER EDITION FOLDER: as build, but compiled ahead of time for this machine, as the game is published, into
# FOLDER.
build_ahead() {
    { is_fresh "$root/artifacts/stamps/$(basename "$1").$2.ahead" && [ -d "$3" ]; } || one_at_a_time build_ahead_now "$@"
}

build_ahead_now() {
    local stamp="$root/artifacts/stamps/$(basename "$1").$2.ahead" choice="" platform
    is_fresh "$stamp" && [ -d "$3" ] && return 0
    [ "$2" = full ] || choice=-p:Edition=Demo
    platform=$(dotnet --info | awk '$1 == "RID:" { print $2; exit }')
    quietly "$stamp" dotnet publish "$root/$1" -r "$platform" --self-contained false -p:PublishReadyToRun=true $choice -o "$3" \
        -v quiet -tl:off
}
