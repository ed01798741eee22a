#!/usr/bin/env python3
"""Writes the large boss thumbnails (content/Sprites/Boss): a round face in the boss's colour with horns
or ears, and its dark locked silhouette, at 256 pixels with "_big" appended for the raid screens, for
every raid boss. (The 128-pixel thumbnails at the table's paths come from tools/IconForge.) Plain
Python, no imaging library."""
import argparse, json, math, os

from pngdraw import png as write_png

parser = argparse.ArgumentParser(description="Writes the boss thumbnails named by the Boss table.")
parser.add_argument("--out", default=os.path.join(os.path.dirname(__file__), "..", "..", "content"), help="the content folder to read the table from and write under")
ROOT = parser.parse_args().out
SMALL, BIG = 128, 256
COLORS = {"Orc": (96, 170, 72), "Bulldog": (190, 140, 90), "Crab": (230, 90, 60), "Minotaur": (150, 90, 60),
          "GhostTiger": (170, 200, 235), "Jenie": (90, 120, 230), "Earth": (140, 110, 70), "Lightning": (250, 210, 60),
          "DemonGirl": (200, 60, 140), "Death": (80, 80, 100), "RedDragon": (210, 40, 40)}

def png(path, pixels):
    write_png(path, len(pixels), len(pixels), pixels)

def face(color, locked, horns, n=SMALL):
    """The face drawn on an n-pixel square; every length is given for 128 pixels and scaled."""
    k = n / SMALL
    rows = []
    c = n / 2
    for y in range(n):
        row = []
        for x in range(n):
            # sample in the 128-pixel design space
            dx, dy = (x + 0.5) / k - SMALL / 2, (y + 0.5) / k - SMALL / 2
            px, py = dx + SMALL / 2 - 0.5, dy + SMALL / 2 - 0.5
            r = math.hypot(dx, dy)
            a = 0.0
            col = color
            if r < 50: a = 1.0
            elif r < 51: a = 51 - r
            elif k > 1 and r < 50 + 1 / k: a = (50 + 1 / k - r) * k
            # horns or ears above the head
            for sx in (-1, 1):
                hx, hy = SMALL / 2 + sx * 34, SMALL / 2 - 40
                if math.hypot(px - hx, (py - hy) * 1.2) < (14 if horns else 12) and py < SMALL / 2 - 20: a = 1.0
            if r < 50:
                shade = 1.0 - max(0.0, dy) / 160.0
                col = tuple(int(v * shade) for v in color)
            # eyes and mouth
            for sx in (-1, 1):
                if math.hypot(px - (SMALL / 2 + sx * 18), py - (SMALL / 2 - 6)) < 9: col = (255, 255, 255)
                if math.hypot(px - (SMALL / 2 + sx * 18), py - (SMALL / 2 - 4)) < 4.5: col = (20, 20, 30)
            if abs(dy - 22) < 3.5 and abs(dx) < 20: col = (40, 20, 20)
            if locked: col = (36, 40, 64)
            row += [col[0], col[1], col[2], int(255 * max(0.0, min(1.0, a)))]
        rows.append(row)
    return rows

os.makedirs(os.path.join(ROOT, "Sprites", "Boss"), exist_ok=True)
rows = json.load(open(os.path.join(ROOT, "text", "statics", "Boss_1.json"), encoding="utf-8"))[1:]
for b in rows:
    for key, locked in (("thumbnail_unlocked", False), ("thumbnail_locked", True)):
        p = b.get(key) or ""
        if not p: continue
        name = p.split("/")[-1].replace("Boss_", "").replace("_unlocked", "").replace("_locked", "")
        color = COLORS.get(name, (160, 160, 160))
        horns = name in ("Orc", "Minotaur", "DemonGirl", "RedDragon", "Death")
        # the 128-pixel pictures at the table's paths (progress bar, boss button) are rendered from the
        # boss models by tools/IconForge; the raid's menu, map and result screens show the large form
        # of every raid boss
        if b.get("appear_stage", -1) != -1: png(os.path.join(ROOT, p + "_big.png"), face(color, locked, horns, BIG))
