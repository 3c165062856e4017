#!/usr/bin/python3
"""Draws the intro's begin prompt in every language as glyph outlines, into assets/art/begin.

Run it after changing an "intro_begin" line (and after bake-fonts.sh), and commit the result.
Needs Debian's python3-fonttools.
"""
import json
from pathlib import Path

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parent.parent / "assets"
ENGLISH = "Press to begin"
FONTS = {"zh-CN": "NotoSansSC-Subset.otf", "ja-JP": "NotoSansJP-Subset.otf"}
SIZE = 36
BASELINE = 12
LETTER_SPACING = 2
MARGIN = 4
RASTER_SCALE = 2


def prompts():
    yield "en-US", ENGLISH
    for table in sorted((ASSETS / "AndroidLocalization").glob("localization_*.json")):
        items = json.loads(table.read_text(encoding="utf-8"))["items"]
        yield table.stem.removeprefix("localization_"), next(i["value"] for i in items if i["key"] == "intro_begin")


def draw(text, font):
    glyphs, names = font.getGlyphSet(), font.getBestCmap()
    scale = SIZE / font["head"].unitsPerEm
    letters = [glyphs[names[ord(character)]] for character in text]
    width = sum(letter.width * scale + LETTER_SPACING for letter in letters) - LETTER_SPACING

    x, paths = -width / 2, ""
    for letter in letters:
        pen = SVGPathPen(glyphs, ntos=lambda number: f"{round(number, 1):g}")
        letter.draw(TransformPen(pen, (scale, 0, 0, -scale, x, BASELINE)))
        if pen.getCommands():
            paths += f'  <path d="{pen.getCommands()}"/>\n'
        x += letter.width * scale + LETTER_SPACING

    half = round(width / 2) + MARGIN
    return (
        f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{-half} {-SIZE} {2 * half} {2 * SIZE}" '
        f'width="{2 * half * RASTER_SCALE}" height="{2 * SIZE * RASTER_SCALE}" fill="#fff">\n'
        f"  <!-- {text} (drawn by tools/{Path(__file__).name}) -->\n{paths}</svg>\n"
    )


for code, prompt in prompts():
    typeface = TTFont(ASSETS / "fonts" / FONTS.get(code, "Nunito-SemiBold.ttf"))
    (ASSETS / "art" / "begin" / f"{code.lower()}.svg").write_text(draw(prompt, typeface), encoding="utf-8")
