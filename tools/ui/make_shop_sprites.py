#!/usr/bin/env python3
"""Writes the shop's small interface sprites under Sprites/Shop of the content
folder (content/ by default, or --out):
the back and page arrows, the padlock, the equipped check, the advertisement glyph, the dice of the
random buy and the roulette's focus frame. Shapes are drawn from distance fields with smooth edges.
Plain Python, no imaging library.

    python3 tools/ui/make_shop_sprites.py [--out CONTENT]
"""
import argparse, math, os, struct, zlib

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")


def png(path, w, h, pixels):
    raw = b"".join(b"\x00" + bytes(row) for row in pixels)
    def chunk(t, d): return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xffffffff)
    data = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0)) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "wb") as f: f.write(data)


# ---- distance fields (pixels; negative inside) ---------------------------------------------------
def circle(cx, cy, r): return lambda x, y: math.hypot(x - cx, y - cy) - r

def rbox(cx, cy, hw, hh, r):
    def f(x, y):
        qx, qy = abs(x - cx) - hw + r, abs(y - cy) - hh + r
        return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - r
    return f

def capsule(ax, ay, bx, by, r):
    def f(x, y):
        px, py, dx, dy = x - ax, y - ay, bx - ax, by - ay
        t = max(0.0, min(1.0, (px * dx + py * dy) / (dx * dx + dy * dy)))
        return math.hypot(px - dx * t, py - dy * t) - r
    return f

def polygon(pts):
    def f(x, y):
        d = float("inf"); inside = False
        n = len(pts)
        for i in range(n):
            (ax, ay), (bx, by) = pts[i], pts[(i + 1) % n]
            dx, dy = bx - ax, by - ay
            t = max(0.0, min(1.0, ((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy)))
            d = min(d, math.hypot(x - ax - dx * t, y - ay - dy * t))
            if (ay > y) != (by > y) and x < ax + (y - ay) * dx / dy: inside = not inside
        return -d if inside else d
    return f

def union(*fs): return lambda x, y: min(f(x, y) for f in fs)
def cut(a, b): return lambda x, y: max(a(x, y), -b(x, y))
def ring(f, width): return lambda x, y: abs(f(x, y)) - width / 2
def grow(f, by): return lambda x, y: f(x, y) - by


def render(w, h, layers):
    """Layers of (distance field, (r, g, b, a)) painted over each other, edges smoothed over one pixel."""
    rows = []
    for y in range(h):
        row = []
        for x in range(w):
            px, py = x + 0.5, y + 0.5
            r = g = b = a = 0.0
            for f, (cr, cg, cb, ca) in layers:
                cov = max(0.0, min(1.0, 0.5 - f(px, py))) * ca / 255.0
                if cov <= 0: continue
                na = cov + a * (1 - cov)
                r = (cr * cov + r * a * (1 - cov)) / na
                g = (cg * cov + g * a * (1 - cov)) / na
                b = (cb * cov + b * a * (1 - cov)) / na
                a = na
            row += [int(r + 0.5), int(g + 0.5), int(b + 0.5), int(a * 255 + 0.5)]
        rows.append(row)
    return rows


WHITE = (255, 255, 255, 255)
SHADOW = (16, 20, 43, 150)


def chevron(w, h, left, thick):
    x0, x1 = (w * 0.68, w * 0.32) if left else (w * 0.32, w * 0.68)
    return union(capsule(x0, h * 0.2, x1, h * 0.5, thick), capsule(x1, h * 0.5, x0, h * 0.8, thick))


def sprite(name, w, h, layers):
    png(os.path.join(ROOT, "Sprites", "Shop", name + ".png"), w, h, render(w, h, layers))


def main():
    # Back: a bold left arrow with its shaft.
    back = union(capsule(22, 32, 46, 32, 5), capsule(22, 32, 34, 20, 5), capsule(22, 32, 34, 44, 5))
    sprite("Back", 64, 64, [(grow(back, 2), SHADOW), (back, WHITE)])
    # Page arrows: white chevrons with a dark edge so they read on any tab colour.
    for name, left in (("ArrowLeft", True), ("ArrowRight", False)):
        c = chevron(48, 96, left, 6)
        sprite(name, 48, 96, [(grow(c, 3), SHADOW), (c, WHITE)])
    # Padlock: shackle and body, a keyhole cut out.
    shackle = cut(ring(rbox(32, 26, 12, 14, 12), 6), rbox(32, 40, 20, 6, 0))
    body = cut(rbox(32, 44, 19, 15, 5), union(circle(32, 41, 4), capsule(32, 42, 32, 50, 2)))
    lock = union(shackle, body)
    sprite("Lock", 64, 64, [(grow(lock, 3), SHADOW), (lock, (236, 240, 255, 255))])
    # Equipped check: a white tick on a green disc.
    tick = union(capsule(15, 25, 21, 31, 3.2), capsule(21, 31, 33, 17, 3.2))
    sprite("Check", 48, 48, [(circle(24, 24, 22), (16, 20, 43, 120)), (circle(24, 24, 20), (46, 204, 113, 255)), (tick, WHITE)])
    # Advertisement glyph: a screen with a play triangle.
    screen = cut(rbox(24, 24, 20, 15, 6), polygon([(19, 15), (19, 33), (33, 24)]))
    sprite("Video", 48, 48, [(screen, WHITE)])
    # Dice of the random buy: a rounded cube face with five pips.
    pips = union(*[circle(24 + dx, 24 + dy, 4) for dx, dy in ((-9, -9), (9, -9), (0, 0), (-9, 9), (9, 9))])
    sprite("Dice", 48, 48, [(grow(rbox(24, 24, 19, 19, 7), 2), SHADOW), (cut(rbox(24, 24, 19, 19, 7), pips), WHITE)])
    # Star of the special-items message.
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        r = 21 if i % 2 == 0 else 9
        pts.append((24 + r * math.cos(a), 25 + r * math.sin(a)))
    star = polygon(pts)
    sprite("Star", 48, 48, [(grow(star, 2), SHADOW), (star, WHITE)])
    # Equipped frame: a plain white rim as large as a cell with its margin (146 x 134) at twice the pixels, tinted by the cell.
    ew, eh = 292, 268
    sprite("Frame", ew, eh, [(ring(rbox(ew / 2, eh / 2, ew / 2 - 8, eh / 2 - 8, 40), 10), WHITE)])
    # Focus frame of the roulette: a warm glow round a bright rim, as large as a cell (136 x 124) at twice the pixels.
    fw, fh = 272, 248
    edge = rbox(fw / 2, fh / 2, fw / 2 - 14, fh / 2 - 14, 34)
    glow = [(ring(edge, 26 - 4 * i), (255, 214, 64, 40 + 20 * i)) for i in range(5)]
    sprite("Focus", fw, fh, glow + [(ring(edge, 9), (255, 246, 170, 255))])


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the shop interface sprites.")
    parser.add_argument("--out", default=ROOT, help="the content folder to write under")
    ROOT = parser.parse_args().out
    main()
