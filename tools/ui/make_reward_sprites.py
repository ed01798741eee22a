#!/usr/bin/env python3
"""Writes the sprites of the end-of-stage reward screens under Sprites/Rewards of the content
folder (content/ by default, or --out): the treasure chest closed and open, the gold key lit and
unlit, the boss ticket, the weapon glyph shown while a weapon has no picture, the prize's light
rays and the showcase frame of the reward previews. Shapes are drawn from distance fields with
smooth edges and shaded with gradients. Plain Python, no imaging library; the same bytes on every run.

    python3 tools/ui/make_reward_sprites.py [--out CONTENT]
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

def ellipse(cx, cy, rx, ry): return lambda x, y: (math.hypot((x - cx) / rx, (y - cy) / ry) - 1.0) * min(rx, ry)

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
def inter(*fs): return lambda x, y: max(f(x, y) for f in fs)
def cut(a, b): return lambda x, y: max(a(x, y), -b(x, y))
def ring(f, width): return lambda x, y: abs(f(x, y)) - width / 2
def grow(f, by): return lambda x, y: f(x, y) - by
def below(y0): return lambda x, y: y0 - y       # inside where y > y0
def above(y0): return lambda x, y: y - y0       # inside where y < y0


# ---- colours -------------------------------------------------------------------------------------
def hexc(h, a=255):
    h = h.lstrip("#")
    return (int(h[0:2], 16), int(h[2:4], 16), int(h[4:6], 16), a)

def vgrad(y0, c0, y1, c1):
    """A vertical gradient from c0 at y0 to c1 at y1."""
    def f(x, y):
        t = max(0.0, min(1.0, (y - y0) / (y1 - y0)))
        return tuple(c0[i] + (c1[i] - c0[i]) * t for i in range(4))
    return f

def radial(cx, cy, r, c0, c1):
    def f(x, y):
        t = max(0.0, min(1.0, math.hypot(x - cx, y - cy) / r))
        return tuple(c0[i] + (c1[i] - c0[i]) * t for i in range(4))
    return f


def render(w, h, layers):
    """Layers of (distance field, colour or colour function) painted over each other, edges smoothed over one pixel."""
    rows = []
    for y in range(h):
        row = []
        for x in range(w):
            px, py = x + 0.5, y + 0.5
            r = g = b = a = 0.0
            for f, col in layers:
                cov = max(0.0, min(1.0, 0.5 - f(px, py)))
                if cov <= 0: continue
                cr, cg, cb, ca = col(px, py) if callable(col) else col
                cov *= ca / 255.0
                if cov <= 0: continue
                na = cov + a * (1 - cov)
                r = (cr * cov + r * a * (1 - cov)) / na
                g = (cg * cov + g * a * (1 - cov)) / na
                b = (cb * cov + b * a * (1 - cov)) / na
                a = na
            row += [int(r + 0.5), int(g + 0.5), int(b + 0.5), int(a * 255 + 0.5)]
        rows.append(row)
    return rows


def sprite(name, w, h, layers):
    png(os.path.join(ROOT, "Sprites", "Rewards", name + ".png"), w, h, render(w, h, layers))


OUTLINE = hexc("#2b1204")
GOLD = vgrad(0, hexc("#fff0a0"), 180, hexc("#d98a10"))
GOLD_DARK = hexc("#a5600a")
WOOD = vgrad(60, hexc("#b0602c"), 164, hexc("#6f3514"))
WOOD_LID = vgrad(14, hexc("#c46f35"), 68, hexc("#8a441c"))
PLANK = hexc("#4f230b", 150)


# ---- the chest -----------------------------------------------------------------------------------
W, H = 200, 180

def chest_body():
    return rbox(100, 116, 84, 48, 10)

def chest_bands(shape):
    bands = union(rbox(46, 104, 10, 64, 3), rbox(154, 104, 10, 64, 3))
    return inter(bands, shape)

def chest_closed():
    body = chest_body()
    lid = inter(ellipse(100, 68, 88, 52), above(72))
    whole = union(body, lid)
    lock = rbox(100, 96, 17, 21, 6)
    keyhole = union(circle(100, 91, 5), capsule(100, 93, 100, 104, 2.6))
    layers = [
        (ellipse(100, 170, 86, 8), hexc("#000000", 80)),
        (grow(whole, 4), OUTLINE),
        (body, WOOD),
        (lid, WOOD_LID),
        (capsule(22, 120, 178, 120, 1.6), PLANK),
        (capsule(22, 142, 178, 142, 1.6), PLANK),
        (inter(ellipse(100, 68, 72, 38), above(40), below(26)), hexc("#ffffff", 40)),   # the lid's shine
        (grow(chest_bands(whole), 0), GOLD),
        (rbox(100, 72, 90, 7, 3), GOLD),
        (capsule(16, 69, 184, 69, 1.2), hexc("#fff7c8", 200)),
        (grow(lock, 2), OUTLINE),
        (lock, GOLD),
        (keyhole, OUTLINE),
    ]
    # Rivets on the bands.
    for x in (46, 154):
        for y in (88, 128, 152):
            layers.append((circle(x, y, 3.2), hexc("#8a4d08")))
            layers.append((circle(x - 0.8, y - 0.8, 1.6), hexc("#fff3b0")))
    sprite("ChestClosed", W, H, layers)

def chest_open():
    body = chest_body()
    # The lid stands open behind the chest: its inside faces the player.
    lid = polygon([(20, 76), (180, 76), (168, 18), (32, 18)])
    lid_round = inter(grow(lid, 6), below(12))
    inside = rbox(100, 76, 78, 9, 4)
    layers = [
        (ellipse(100, 170, 86, 8), hexc("#000000", 80)),
        (circle(100, 60, 96), radial(100, 60, 96, hexc("#ffe88a", 170), hexc("#ffd040", 0))),
        (grow(union(lid_round, body), 4), OUTLINE),
        (lid_round, vgrad(14, hexc("#7a3a16"), 80, hexc("#4e220a"))),
        # The inside of the lid, lit from the treasure below.
        (inter(grow(lid, 0), below(24)), vgrad(24, hexc("#4a1f08"), 76, hexc("#d8902a"))),
        (inter(chest_bands(lid_round), lid_round), GOLD),
        (inside, hexc("#1e0c03")),
        # Coins heaped over the rim.
        (circle(58, 64, 10), GOLD), (circle(142, 64, 10), GOLD),
        (circle(78, 58, 12), GOLD), (circle(122, 58, 12), GOLD), (circle(100, 52, 13), GOLD),
        (circle(88, 44, 10), GOLD), (circle(112, 42, 10), GOLD),
        (ring(circle(100, 52, 8.5), 1.8), GOLD_DARK), (ring(circle(78, 58, 8), 1.8), GOLD_DARK), (ring(circle(122, 58, 8), 1.8), GOLD_DARK),
        (ring(circle(88, 44, 6.5), 1.6), GOLD_DARK), (ring(circle(112, 42, 6.5), 1.6), GOLD_DARK),
        (body, WOOD),
        (capsule(22, 120, 178, 120, 1.6), PLANK),
        (capsule(22, 142, 178, 142, 1.6), PLANK),
        (chest_bands(body), GOLD),
        (rbox(100, 72, 90, 7, 3), GOLD),
        (grow(rbox(100, 100, 15, 14, 5), 2), OUTLINE),
        (rbox(100, 100, 15, 14, 5), GOLD),
    ]
    for cx, cy in ((66, 34), (136, 28), (100, 22), (150, 48)):
        star = polygon([(cx, cy - 9), (cx + 2.5, cy - 2.5), (cx + 9, cy), (cx + 2.5, cy + 2.5), (cx, cy + 9), (cx - 2.5, cy + 2.5), (cx - 9, cy), (cx - 2.5, cy - 2.5)])
        layers.append((star, hexc("#fffbe0", 230)))
    sprite("ChestOpen", W, H, layers)


# ---- the key -------------------------------------------------------------------------------------
def key_shape():
    bow = cut(circle(36, 30, 22), circle(36, 30, 10))
    shaft = rbox(36, 74, 7, 34, 3)
    teeth = union(rbox(50, 94, 9, 5, 2), rbox(48, 106, 7, 4.5, 2))
    return union(bow, shaft, teeth)

def keys():
    k = key_shape()
    sprite("KeyOn", 72, 120, [
        (grow(k, 4), OUTLINE),
        (k, vgrad(6, hexc("#fff4b0"), 114, hexc("#d68a12"))),
        (inter(k, capsule(26, 18, 26, 100, 3)), hexc("#ffffff", 110)),
        (ring(circle(36, 30, 16), 2), hexc("#a5600a", 160)),
    ])
    sprite("KeyOff", 72, 120, [
        (grow(k, 3), hexc("#8590c8", 150)),
        (k, hexc("#161c3f", 235)),
    ])


# ---- the boss ticket -----------------------------------------------------------------------------
def ticket():
    w, h = 128, 84
    body = cut(rbox(64, 42, 58, 34, 9), union(circle(6, 42, 10), circle(122, 42, 10)))
    star = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        r = 16 if i % 2 == 0 else 7
        star.append((80 + r * math.cos(a), 43 + r * math.sin(a)))
    layers = [(grow(body, 3), hexc("#3b0718")), (body, vgrad(8, hexc("#ff7aa8"), 76, hexc("#d1235e"))),
              (ring(rbox(64, 42, 50, 26, 6), 2), hexc("#ffd6e4", 180))]
    for y in range(22, 66, 9):
        layers.append((capsule(40, y, 40, y + 4, 1.6), hexc("#ffe3ec", 220)))
    layers += [(grow(polygon(star), 1.5), hexc("#7a0b30")), (polygon(star), hexc("#fff3b0"))]
    png(os.path.join(ROOT, "Sprites", "Rewards", "Ticket.png"), w, h, render(w, h, layers))


# ---- the weapon glyph ----------------------------------------------------------------------------
def sword():
    w, h = 96, 144
    blade = polygon([(48, 6), (60, 22), (60, 92), (36, 92), (36, 22)])
    guard = rbox(48, 98, 28, 7, 4)
    grip = rbox(48, 116, 7, 14, 3)
    pommel = circle(48, 134, 8)
    whole = union(blade, guard, grip, pommel)
    sprite_layers = [
        (grow(whole, 4), OUTLINE),
        (blade, vgrad(6, hexc("#ffffff"), 92, hexc("#9fb2d6"))),
        (capsule(48, 22, 48, 86, 2), hexc("#7d8fb8")),
        (guard, GOLD), (grip, vgrad(104, hexc("#8a4a22"), 130, hexc("#4f230b"))), (pommel, GOLD),
        (inter(blade, polygon([(48, 6), (36, 22), (36, 92), (44, 92), (44, 22)])), hexc("#ffffff", 120)),
    ]
    png(os.path.join(ROOT, "Sprites", "Rewards", "Weapon.png"), w, h, render(w, h, sprite_layers))


# ---- light rays behind a prize -------------------------------------------------------------------
def rays():
    n = 256
    c = n / 2
    rows = []
    for y in range(n):
        row = []
        for x in range(n):
            dx, dy = x + 0.5 - c, y + 0.5 - c
            d = math.hypot(dx, dy) / c
            if d >= 1:
                row += [255, 226, 110, 0]
                continue
            ang = math.atan2(dy, dx)
            spoke = 0.5 + 0.5 * math.cos(ang * 12)
            spoke = spoke ** 3
            fall = (1 - d) ** 1.6
            core = max(0.0, 1 - d / 0.35) ** 2
            a = min(1.0, spoke * fall * 0.75 + core * 0.8)
            row += [255, 226, 110, int(a * 255 + 0.5)]
        rows.append(row)
    png(os.path.join(ROOT, "Sprites", "Rewards", "Rays.png"), n, n, rows)


# ---- the showcase frame --------------------------------------------------------------------------
def showcase():
    # As large as the showcase of the reward previews (460 x 512); a white rim, tinted by the screen.
    w, h = 460, 512
    edge = rbox(w / 2, h / 2, w / 2 - 8, h / 2 - 8, 36)
    glow = [(ring(edge, 22 - 4 * i), (255, 255, 255, 24 + 18 * i)) for i in range(4)]
    corners = []
    for cx, cy in ((30, 30), (w - 30, 30), (30, h - 30), (w - 30, h - 30)):
        corners.append((circle(cx, cy, 9), (255, 255, 255, 255)))
    sprite("Showcase", w, h, glow + [(ring(edge, 7), (255, 255, 255, 255))] + corners)


# ---- the trial marks of the lobby's progress bar --------------------------------------------------
def figure():
    # A character's bust: the skin a trial stage lends.
    w, h = 64, 64
    head = circle(32, 20, 11)
    body = inter(rbox(32, 50, 20, 18, 12), above(60))
    sprite("Figure", w, h, [(union(head, body), (255, 255, 255, 255))])


def main():
    figure()
    chest_closed()
    chest_open()
    keys()
    ticket()
    sword()
    rays()
    showcase()


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the reward screens' sprites.")
    parser.add_argument("--out", default=ROOT, help="the content folder to write under")
    ROOT = parser.parse_args().out
    main()
