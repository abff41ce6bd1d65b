#!/usr/bin/env bash
# Plays the tour of a base commit and of the working tree and compares every picture byte for byte,
# so that a change meant to leave the screens alone is seen to leave them alone.
# Prints each picture that differs (or is missing on one side) and exits 1 when any does.
set -euo pipefail

usage() {
    cat <<'EOF'
Usage: tools/tour-compare.sh [--base REV] [--window WxH] [--keep] [--out DIR]
  --base REV    the commit to compare with (default: HEAD~)
  --window WxH  the window size of both tours (default: 1280x720)
  --keep        keep the pictures and the base's worktree after the run, for viewing
  --out DIR     the folder for the two tours (default: a new temporary folder; implies --keep)
Builds REV in a temporary git worktree and the working tree as it is, both in Release, plays the
tour of each under xvfb-run and cmp's every picture.
EOF
}

base="HEAD~"
window="1280x720"
keep=0
out=""
while [[ $# -gt 0 ]]; do
    case "$1" in
        --base) base="${2:?--base needs a commit}"; shift 2 ;;
        --window) window="${2:?--window needs WxH}"; shift 2 ;;
        --keep) keep=1; shift ;;
        --out) out="${2:?--out needs a folder}"; keep=1; shift 2 ;;
        -h|--help) usage; exit 0 ;;
        *) echo "tour-compare: unknown option $1" >&2; usage >&2; exit 2 ;;
    esac
done
if [[ ! "$window" =~ ^[0-9]+x[0-9]+$ ]]; then
    echo "tour-compare: --window wants WxH, e.g. 1280x720, not $window" >&2
    exit 2
fi

repo="$(git rev-parse --show-toplevel)"
rev="$(git -C "$repo" rev-parse --verify "$base^{commit}")"
if [[ -z "$out" ]]; then out="$(mktemp -d "${TMPDIR:-/tmp}/tour-compare-XXXXXX")"; fi
mkdir -p "$out"
out="$(cd "$out" && pwd)"
tree="$out/base-tree"

cleanup() {
    if [[ $keep -eq 0 ]]; then
        git -C "$repo" worktree remove --force "$tree" 2>/dev/null || true
        rm -rf "$out"
    fi
}
trap cleanup EXIT

if [[ -e "$tree" ]]; then git -C "$repo" worktree remove --force "$tree" 2>/dev/null || rm -rf "$tree"; fi
git -C "$repo" worktree add --quiet --detach "$tree" "$rev"

# Plays one tree's tour into a folder; the cache of compiled methods stays in the folder too, so
# neither run reads the other's.
tour() {
    local src="$1" pictures="$2"
    echo "tour-compare: building $src" >&2
    dotnet build -c Release "$src/src/Desktop" -nologo -v quiet >"$out/$(basename "$pictures").build.log" 2>&1 \
        || { echo "tour-compare: the build of $src failed; see $out/$(basename "$pictures").build.log" >&2; keep=1; exit 2; }
    rm -rf "$pictures"
    mkdir -p "$pictures" "$pictures.cache"
    echo "tour-compare: playing the tour of $src" >&2
    XDG_CACHE_HOME="$pictures.cache" xvfb-run -a -s "-screen 0 ${window}x24" \
        "$src/src/Desktop/bin/Release/net10.0/SixteenPowers" --tour "$pictures" --window "$window" >"$pictures.log" 2>&1 \
        || { echo "tour-compare: the tour of $src failed; see $pictures.log" >&2; keep=1; exit 2; }
}

tour "$tree" "$out/base"
tour "$repo" "$out/work"

differ=0
while IFS= read -r name; do
    if [[ ! -f "$out/base/$name" ]]; then
        echo "only in the working tree: $name"; differ=1
    elif [[ ! -f "$out/work/$name" ]]; then
        echo "only in $base: $name"; differ=1
    elif ! cmp -s "$out/base/$name" "$out/work/$name"; then
        echo "differs: $name"; differ=1
    fi
done < <( (cd "$out/base" && find . -name '*.png'; cd "$out/work" && find . -name '*.png') | sed 's|^\./||' | sort -u)

count="$(find "$out/work" -name '*.png' | wc -l)"
if [[ $differ -eq 0 ]]; then
    echo "tour-compare: all $count pictures are the same as $base's ($rev)"
else
    echo "tour-compare: pictures differ from $base's ($rev)"
fi
if [[ $keep -eq 1 ]]; then echo "tour-compare: the pictures are in $out/base and $out/work"; fi
exit $differ
