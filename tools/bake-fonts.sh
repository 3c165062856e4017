#!/usr/bin/env bash
# Cuts the Chinese and Japanese fonts down to the characters that the game shows. Run it after changing either
# language's words, and commit the result. Needs Debian's fonts-noto-cjk and python3-fonttools.
set -euo pipefail
cd "$(dirname "$0")/.."

collection="${NOTO_SANS_CJK:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}"
characters="$(mktemp)"
trap 'rm -f "$characters"' EXIT

# bake FACE LANGUAGE FILE
bake() {
    {
        # The language panel shows both names whichever language is chosen.
        echo "简体中文 日本語"
        cat "assets/AndroidLocalization/localization_$2.json"
        find src -name '*.cs' -not -path '*/obj/*' -exec cat {} +
    } > "$characters"
    /usr/bin/python3 -m fontTools.subset "$collection" --font-number="$1" --text-file="$characters" \
        --layout-features=kern --no-hinting --desubroutinize --output-file="assets/fonts/$3"
}

bake 2 zh-CN NotoSansSC-Subset.otf
bake 0 ja-JP NotoSansJP-Subset.otf
