#!/usr/bin/env python3
"""Writes the boss thumbnails of the stage progress bar (content/Sprites/Boss): a round face in
the boss's colour with horns or ears, and its dark locked silhouette. Plain Python, no imaging library."""
import argparse, json, math, os, struct, zlib

parser = argparse.ArgumentParser(description="Writes the boss thumbnails named by the Boss table.")
parser.add_argument("--out", default=os.path.join(os.path.dirname(__file__), "..", "..", "content"), help="the content folder to read the table from and write under")
ROOT = parser.parse_args().out
N = 128
COLORS = {"Orc": (96, 170, 72), "Bulldog": (190, 140, 90), "Crab": (230, 90, 60), "Minotaur": (150, 90, 60),
          "GhostTiger": (170, 200, 235), "Jenie": (90, 120, 230), "Earth": (140, 110, 70), "Lightning": (250, 210, 60),
          "DemonGirl": (200, 60, 140), "Death": (80, 80, 100), "RedDragon": (210, 40, 40)}

def png(path, pixels):
    raw = b"".join(b"\x00" + bytes(row) for row in pixels)
    def chunk(t, d): return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xffffffff)
    data = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", N, N, 8, 6, 0, 0, 0)) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")
    with open(path, "wb") as f: f.write(data)

def face(color, locked, horns):
    rows = []
    c = N / 2
    for y in range(N):
        row = []
        for x in range(N):
            dx, dy = x - c + 0.5, y - c + 0.5
            r = math.hypot(dx, dy)
            a = 0.0
            col = color
            if r < 50: a = 1.0
            elif r < 51: a = 51 - r
            # horns or ears above the head
            for sx in (-1, 1):
                hx, hy = c + sx * 34, c - 40
                if math.hypot(x - hx, (y - hy) * 1.2) < (14 if horns else 12) and y < c - 20: a = 1.0
            if r < 50:
                shade = 1.0 - max(0.0, dy) / 160.0
                col = tuple(int(v * shade) for v in color)
            # eyes and mouth
            for sx in (-1, 1):
                if math.hypot(x - (c + sx * 18), y - (c - 6)) < 9: col = (255, 255, 255)
                if math.hypot(x - (c + sx * 18), y - (c - 4)) < 4.5: col = (20, 20, 30)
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
        png(os.path.join(ROOT, p + ".png"), face(color, locked, name in ("Orc", "Minotaur", "DemonGirl", "RedDragon", "Death")))
