#!/usr/bin/python3
"""Writes the bold faces of Korean, Chinese (Simplified) and Japanese texts: Noto Sans CJK Bold,
cut down to the characters the game can show, so that the fonts stay small.

Run:  /usr/bin/python3 tools/fonts/make_cjk_fonts.py --out CONTENT_DIR   (or tools/regen-content)
Needs Debian's fonts-noto-cjk (the source collection, /usr/share/fonts/opentype/noto/
NotoSansCJK-Bold.ttc) and python3-fonttools (the subsetter); `.ci/run` installs both.

Each face is one member of the collection (raylib reads single fonts, not collections), the one
with its language's forms of the characters, and holds: printable ASCII, the texts of the
templates and settings assets and of the tables under text/ that belong to no language, its
language's column of the tables (a column is a key named by the language's code, as in the
locale table's rows), and the name of its language (the locale table's LANGUAGE_ row of its code,
in every column: the options list names each language in its own script). So one face draws a
whole string of its language, Latin letters and digits included, and a language's name in
another language's list ("日本語" in the Korean list) is drawn whole by that language's face. The
Chinese face also holds the Korean and Japanese characters: the fallback when another face is
damaged. The line metrics are set so that a text size draws the Latin capitals as big
as DejaVu Sans Bold (the English face) at that size, with the baseline at the same height; the
ideographs then stand a little taller than the capitals, as they do in print.
"""
import argparse, glob, json, os, sys

SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
# The member of the collection for each face, by the face's name in the game (its region's forms).
FACES = [("NotoSansCJKkr-Bold", "Noto Sans CJK KR Bold", "ko"),
         ("NotoSansCJKsc-Bold", "Noto Sans CJK SC Bold", "zh_simp"),
         ("NotoSansCJKjp-Bold", "Noto Sans CJK JP Bold", "ja")]
# The face that also holds every other face's characters, so that a text still draws when its own
# face is damaged (the window then takes each text whole from the first face that has it).
FALLBACK = "NotoSansCJKsc-Bold"
# The locale table's column codes: a key of one of these names holds that language's text.
LANGUAGE_CODES = {"en", "zh_simp", "zh_trad", "ja", "ko", "de", "fr", "es", "po", "ar", "it", "tu", "th", "id_"}
# DejaVu Sans Bold: 2048 units to the em over a line of 1901 + 483 units, baseline 1901 down.
EM_PER_LINE = 2048 / 2384
BASELINE = 1901 / 2384
# Characters the game draws that no shipped text spells out: the glyph raylib shows for a missing
# one, the ellipsis of cut texts, the multiplication sign and the no-break space.
EXTRA = "?\u2026\u00d7\u00a0"

def texts_of(value, shared, by_language, language=None):
    """Sorts every string inside a JSON value: a language's own texts (under a key named by its
    code, or the LANGUAGE_ row naming it) into by_language, all others into shared."""
    if isinstance(value, str):
        (by_language.setdefault(language, []) if language else shared).append(value)
    elif isinstance(value, list):
        for v in value: texts_of(v, shared, by_language, language)
    elif isinstance(value, dict):
        key = value.get("key")
        if language is None and isinstance(key, str) and key.startswith("LANGUAGE_"):
            # A language's name, shown in its own script whatever the UI language.
            name_of = key[len("LANGUAGE_"):]
            for k, v in value.items():
                if k in LANGUAGE_CODES: texts_of(v, shared, by_language, name_of)
            return
        for k, v in value.items():
            shared.append(k)
            texts_of(v, shared, by_language, k if language is None and k in LANGUAGE_CODES else language)

def characters(strings):
    return set(c for s in strings for c in s.replace("\\n", "\n") if ord(c) >= 32)

def shipped_characters(content):
    """The characters every face needs, and those of each language code."""
    patterns = ["text/**/*.json", "**/*.tpl", "**/*.asset"]
    files = sorted(set(f for p in patterns for f in glob.glob(os.path.join(content, p), recursive=True)))
    shared, by_language = [], {}
    for f in files:
        with open(f, encoding="utf-8") as fh:
            texts_of(json.load(fh), shared, by_language)
    common = set(chr(c) for c in range(32, 127)) | set(EXTRA) | characters(shared)
    return common, {code: characters(texts) for code, texts in by_language.items()}

def main():
    ap = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    ap.add_argument("--out", required=True, help="the content folder to write Fonts/ under")
    ap.add_argument("--source", default=SOURCE)
    a = ap.parse_args()
    try:
        from fontTools import subset
        from fontTools.ttLib import TTCollection, TTFont
    except ImportError:
        sys.exit("make_cjk_fonts: fontTools is missing (apt-get install python3-fonttools)")
    if not os.path.isfile(a.source):
        sys.exit(f"make_cjk_fonts: {a.source} is missing (apt-get install fonts-noto-cjk)")

    common, by_language = shipped_characters(a.out)
    members = [f["name"].getDebugName(4) for f in TTCollection(a.source).fonts]
    for file_name, member, code in FACES:
        chars = common | by_language.get(code, set())
        if file_name == FALLBACK:
            for _, _, other in FACES: chars |= by_language.get(other, set())
        if member not in members: sys.exit(f"make_cjk_fonts: {a.source} has no member '{member}'")
        font = TTFont(a.source, fontNumber=members.index(member), recalcTimestamp=False, recalcBBoxes=False)
        cmap = font.getBestCmap()
        missing = sorted(c for c in by_language.get(code, set()) if ord(c) not in cmap)
        if missing: sys.exit(f"make_cjk_fonts: {member} has no glyph for {' '.join('U+%04X' % ord(c) for c in missing)}")
        opts = subset.Options()
        opts.layout_features = []            # raylib lays out by code point alone
        opts.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "VORG", "vhea", "vmtx", "DSIG"]
        opts.hinting = False                 # stb_truetype does not hint
        opts.name_IDs = ["*"]                # keep the copyright, licence and names
        opts.name_languages = ["*"]
        opts.notdef_outline = True
        opts.recalc_timestamp = False
        opts.recalc_bounds = False
        sub = subset.Subsetter(opts)
        sub.populate(unicodes=sorted(ord(c) for c in chars if ord(c) in cmap))
        sub.subset(font)

        em = font["head"].unitsPerEm
        line = round(em / EM_PER_LINE)
        hhea = font["hhea"]
        hhea.ascent = round(line * BASELINE)
        hhea.descent = hhea.ascent - line
        hhea.lineGap = 0
        path = os.path.join(a.out, "Fonts", file_name + ".otf")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        font.save(path, reorderTables=True)
        print(f"{file_name}: {len(font.getGlyphOrder())} glyphs, {os.path.getsize(path)} bytes")

if __name__ == "__main__":
    main()
