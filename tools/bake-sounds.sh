#!/usr/bin/env bash
# Renders the scores in assets/sound to the Ogg files beside them. The same score always gives the same bytes.
#
#   tools/bake-sounds.sh                     every score
#   tools/bake-sounds.sh click ember-music   only these
#
# Needs (Debian): abcmidi fluidsynth fluid-soundfont-gm sox vorbis-tools. SOUND_FONT names another FluidR3_GM.sf2.
#
# A score carries its settings as comment lines, "% bake: NAME VALUE":
#   length SECONDS   a one-shot of exactly this length, or
#   loop SECONDS     a loop of this length: what rings on past its end is folded onto its start
#   level LUFS       the loudness of the whole clip (for music), or
#   accent LUFS      the loudness of its loudest moment (for effects)
#   fade SECONDS     how long a one-shot takes to die away at its end (default: a third of its length)
#   reverb PERCENT   the size of the room (default 70)
#   effects ...      a sox effect chain, applied before the reverb
#
# The levels' effects use only C, D, E, G and A, and each level's music is in a mode that holds those five notes,
# so whatever the player sets off is in key. The stories are a fourth higher and the menu a fourth lower.
set -euo pipefail
export LC_ALL=C

readonly RATE=44100 JOBS=3 CEILING_DB=-4 TAIL_SECONDS=6
readonly SOUND_FONT=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
SCORES=$(cd "$(dirname "$0")/../assets/sound" && pwd)

fail() { echo "$name: $*" >&2; exit 1; }
calc() { awk "BEGIN { printf \"$1\", $2 }"; }
sox() { command sox -R -D -V1 "$@"; }

# setting NAME [DEFAULT]
setting() {
    local value
    value=$(sed -n "s/^% bake: $1 //p" "$score")
    echo "${value:-${2:-}}"
}

# statistic ROW [EFFECT...]: one figure of sox's statistics for cut.wav
statistic() { sox cut.wav -n "${@:2}" stats -w 0.1 2>&1 | awk -v row="$1" 'index($0, row) == 1 { print $4 }'; }

# The K-weighting of ITU-R BS.1770; a stereo clip's LUFS is 2.3 above its weighted RMS level.
# loudness ROW [EFFECT...]
loudness() { calc %.2f "$(statistic "$@" highpass 38 0.5q treble 4 1500 0.707q) + 2.3"; }

render() {
    # abc2midi exits with 0 whatever it thinks of the score.
    abc2midi "$score" -o score.mid > abc.log 2>&1
    if grep -E 'Error|Warning' abc.log >&2; then fail "the score has mistakes"; fi

    fluidsynth -ni -q -R 0 -C 0 -r $RATE -g 0.3 -o synth.dynamic-sample-loading=1 -O float -T wav -F dry.wav \
        "$SOUND_FONT" score.mid
    local effects
    read -ra effects <<< "$(setting effects)"
    sox dry.wav wet.wav pad 0 $TAIL_SECONDS highpass 35 "${effects[@]}" reverb "$(setting reverb 70)" 55 100 90 15 -3
}

cut_loop() {
    local samples start inputs=()
    samples=$(calc %.0f "$1 * $RATE")
    for ((start = 0; start < $(soxi -V1 -s wet.wav); start += samples)); do
        sox wet.wav "lap$start.wav" trim "${start}s" "${samples}s"
        inputs+=(-v 1 "lap$start.wav")
    done
    sox -m "${inputs[@]}" cut.wav
}

cut_one_shot() {
    sox wet.wav cut.wav pad 0 "$1" trim 0 "$1" fade h 0.002 "$1" "$(setting fade "$(calc %.3f "$1 / 3")")"
}

encode() {
    local gain headroom
    if [[ $(setting level) ]]; then
        gain=$(calc %.2f "$(setting level) - ($(loudness 'RMS lev dB'))")
    elif [[ $(setting accent) ]]; then
        # sox's running level ignores its first half second.
        gain=$(calc %.2f "$(setting accent) - ($(loudness 'RMS Pk dB' pad 1))")
    else
        fail "needs a level or an accent"
    fi
    headroom=$(calc %.2f "$CEILING_DB - ($(statistic 'Pk lev dB'))")
    sox cut.wav -b 16 -e signed final.wav gain "$(calc %.2f "($gain < $headroom ? $gain : $headroom)")"
    oggenc -Q -q 3 --serial 1 -o "$SCORES/$name.ogg" final.wav
}

bake() {
    name=$(basename "$1" .abc)
    score=$SCORES/$name.abc
    [[ -f $score ]] || fail "no such score"
    work=$(mktemp -d)
    trap 'rm -rf "$work"' EXIT
    cd "$work"

    render
    if [[ $(setting loop) ]]; then
        cut_loop "$(setting loop)"
    elif [[ $(setting length) ]]; then
        cut_one_shot "$(setting length)"
    else
        fail "needs a length or a loop"
    fi
    encode
    echo "$name"
}

if (($# == 1)); then
    bake "$1"
else
    (($# > 0)) || set -- "$SCORES"/*.abc
    printf '%s\0' "$@" | xargs -0 -n 1 -P $JOBS "$0"
fi
