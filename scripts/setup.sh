# Shared by ./play, ./test and ./bench, which run it from the project's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=1

# The first three are .NET's own needs, which an SDK unpacked by hand doesn't bring.
PLAY_PACKAGES="ca-certificates libssl3 libicu[0-9][0-9]
    libx11-6 libxext6 libxfixes3 libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libasound2
    xdg-utils fonts-comfortaa fonts-noto-core fonts-noto-cjk"
# The Wayland client libraries make the window library probe Wayland, as on a desktop system, so that the journeys
# see whether the game starts on X11 without that probe where no Wayland display is set.
TEST_PACKAGES="xvfb xdotool libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0"

fail() {
    echo "error: $*" >&2
    exit 1
}

# Installs those of the given Debian packages that are missing. Elsewhere it can only name them.
need_packages() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing. Install it, then run this again."
    if ! command -v apt-get >/dev/null; then
        echo "This is not Debian. If the game doesn't start, install your system's counterparts of:" "$@" >&2
        return
    fi

    local installed missing=() package as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed ')
    for package in "$@"; do
        grep -qE " $package([ ,]|\$)" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Ask an administrator to run: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing system packages: ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >&2 ||
        fail "Installing failed. Install these packages by hand, then run this again: ${missing[*]}"
}

# Builds a program into a folder, compiled ahead of time, unless nothing has changed since it was last built there.
publish_if_changed() {
    local project=$1 output=$2
    if [[ -e $output/.built && -z $(find src tools tests/Support benchmarks Directory.* -newer "$output/.built" -print -quit) ]]; then
        return
    fi
    need_packages $PLAY_PACKAGES
    echo "Building $project ..." >&2
    mkdir -p "$output"
    touch "$output/.building"
    dotnet publish "$project" -c Release -o "$output" -p:PublishReadyToRun=true --disable-build-servers -v quiet >&2 ||
        fail "The build failed; see above."
    mv "$output/.building" "$output/.built"
}
