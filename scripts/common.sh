# Shared by the entry scripts, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$1" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

# run PROJECT_FOLDER [ARGUMENT...]: builds the project unless nothing has changed since its last build, then becomes it.
run() {
    local project=$1 name=${1##*/}
    shift
    local program=$root/artifacts/bin/$name/app/$name.dll stamp=$root/artifacts/$name.built output
    if [[ ! -f $program || ! -f $stamp || -n $(find "$root"/{src,tools,assets,Directory.*} -newer "$stamp" -print -quit 2>/dev/null) ]]; then
        [[ -f $program ]] || echo "Building $name; the first time takes about a minute..." >&2
        mkdir -p "$root/artifacts"
        touch "$stamp.$$"
        if ! output=$(dotnet build "$root/$project" -v:q -nodeReuse:false -clp:NoSummary -p:RunAnalyzers=false 2>&1); then
            rm "$stamp.$$"
            fail "$output"
        fi
        mv "$stamp.$$" "$stamp"
    fi
    exec dotnet "$program" "$@"
}

# The Debian packages that the game needs to draw its window and its eleven languages.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-vollkorn)

# missing_packages PACKAGE...: prints those that are not installed; nothing on a system without Debian's package manager.
missing_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "$package installed" <<<"$installed" || echo "$package"
    done
}

install_packages() {
    local as_root=()
    [[ $EUID == 0 ]] || as_root=(sudo)
    ${as_root[@]+"${as_root[@]}"} apt-get update -qq &&
        ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"
}
