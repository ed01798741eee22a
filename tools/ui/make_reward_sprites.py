#!/usr/bin/env python3
"""Writes the sprites of the end-of-stage reward screens under Sprites/Rewards of the content
folder (content/ by default, or --out): the treasure chest closed and open, the result screen's
iron-bound and golden chests, the gold key lit and
unlit, the boss ticket, the weapon glyph shown while a weapon has no picture, the prize's light
rays and the showcase frame of the reward previews with the corners outside it. Shapes are drawn from distance fields with
smooth edges and shaded with gradients. Plain Python, no imaging library; the same bytes on every run.

    python3 tools/ui/make_reward_sprites.py [--out CONTENT]
"""
import argparse, math, os

from pngdraw import (above, below, capsule, circle, ellipse, gradient, grow, hexc, inter, polygon, radial, rbox,
                     render, png, shell, subtract, union)

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")


def sprite(name, w, h, layers):
    png(os.path.join(ROOT, "Sprites", "Rewards", name + ".png"), w, h, render(w, h, layers))


OUTLINE = hexc("#2b1204")
GOLD = gradient(0, hexc("#fff0a0"), 180, hexc("#d98a10"))
GOLD_DARK = hexc("#a5600a")
WOOD = gradient(60, hexc("#b0602c"), 164, hexc("#6f3514"))
WOOD_LID = gradient(14, hexc("#c46f35"), 68, hexc("#8a441c"))
PLANK = hexc("#4f230b", 150)


# ---- the chest -----------------------------------------------------------------------------------
W, H = 200, 180

def chest_body():
    return rbox(100, 116, 84, 48, 10)

def chest_bands(shape):
    bands = union(rbox(46, 104, 10, 64, 3), rbox(154, 104, 10, 64, 3))
    return inter(bands, shape)

# The result screen's roulette shows a richer chest for a bigger multiplier: the wooden chest of the
# gold-key screen, an iron-bound one and a golden one set with gems.
TIERS = {
    "ChestClosed": dict(wood=WOOD, lid=WOOD_LID, metal=GOLD, rivet=hexc("#8a4d08"), shine=hexc("#fff3b0"), gems=False),
    "ChestSilver": dict(wood=gradient(60, hexc("#5a6a8c"), 164, hexc("#2e3752")), lid=gradient(14, hexc("#6e80a6"), 68, hexc("#3e4a6c")),
                        metal=gradient(0, hexc("#ffffff"), 180, hexc("#8c99b3")), rivet=hexc("#4a5570"), shine=hexc("#ffffff"), gems=False),
    "ChestGold": dict(wood=gradient(60, hexc("#f0a820"), 164, hexc("#9a5208")), lid=gradient(14, hexc("#ffcf4a"), 68, hexc("#cc8010")),
                      metal=gradient(0, hexc("#ffffff"), 180, hexc("#ffe27a")), rivet=hexc("#9a5a06"), shine=hexc("#ffffff"), gems=True),
}


def chest_closed(name="ChestClosed"):
    t = TIERS[name]
    body = chest_body()
    lid = inter(ellipse(100, 68, 88, 52), above(72))
    whole = union(body, lid)
    lock = rbox(100, 96, 17, 21, 6)
    keyhole = union(circle(100, 91, 5), capsule(100, 93, 100, 104, 2.6))
    layers = [
        (ellipse(100, 170, 86, 8), hexc("#000000", 80)),
        (grow(whole, 4), OUTLINE),
        (body, t["wood"]),
        (lid, t["lid"]),
        (capsule(22, 120, 178, 120, 1.6), PLANK),
        (capsule(22, 142, 178, 142, 1.6), PLANK),
        (inter(ellipse(100, 68, 72, 38), above(40), below(26)), hexc("#ffffff", 40)),   # the lid's shine
        (grow(chest_bands(whole), 0), t["metal"]),
        (rbox(100, 72, 90, 7, 3), t["metal"]),
        (capsule(16, 69, 184, 69, 1.2), hexc("#fff7c8", 200)),
    ]
    if t["gems"]:
        # A row of gems along the lid and one above the lock.
        for cx, col in ((58, "#ff3b5c"), (100, "#3bc8ff"), (142, "#4cf07a")):
            gem = polygon([(cx, 34), (cx + 9, 44), (cx, 54), (cx - 9, 44)])
            layers += [(grow(gem, 2), OUTLINE), (gem, hexc(col)), (polygon([(cx, 36), (cx + 4, 42), (cx, 44), (cx - 4, 42)]), hexc("#ffffff", 170))]
    layers += [
        (grow(lock, 2), OUTLINE),
        (lock, t["metal"]),
        (keyhole, OUTLINE),
    ]
    # Rivets on the bands.
    for x in (46, 154):
        for y in (88, 128, 152):
            layers.append((circle(x, y, 3.2), t["rivet"]))
            layers.append((circle(x - 0.8, y - 0.8, 1.6), t["shine"]))
    sprite(name, W, H, layers)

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
        (lid_round, gradient(14, hexc("#7a3a16"), 80, hexc("#4e220a"))),
        # The inside of the lid, lit from the treasure below.
        (inter(grow(lid, 0), below(24)), gradient(24, hexc("#4a1f08"), 76, hexc("#d8902a"))),
        (inter(chest_bands(lid_round), lid_round), GOLD),
        (inside, hexc("#1e0c03")),
        # Coins heaped over the rim.
        (circle(58, 64, 10), GOLD), (circle(142, 64, 10), GOLD),
        (circle(78, 58, 12), GOLD), (circle(122, 58, 12), GOLD), (circle(100, 52, 13), GOLD),
        (circle(88, 44, 10), GOLD), (circle(112, 42, 10), GOLD),
        (shell(circle(100, 52, 8.5), 1.8), GOLD_DARK), (shell(circle(78, 58, 8), 1.8), GOLD_DARK), (shell(circle(122, 58, 8), 1.8), GOLD_DARK),
        (shell(circle(88, 44, 6.5), 1.6), GOLD_DARK), (shell(circle(112, 42, 6.5), 1.6), GOLD_DARK),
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
    bow = subtract(circle(36, 30, 22), circle(36, 30, 10))
    shaft = rbox(36, 74, 7, 34, 3)
    teeth = union(rbox(50, 94, 9, 5, 2), rbox(48, 106, 7, 4.5, 2))
    return union(bow, shaft, teeth)

def keys():
    k = key_shape()
    sprite("KeyOn", 72, 120, [
        (grow(k, 4), OUTLINE),
        (k, gradient(6, hexc("#fff4b0"), 114, hexc("#d68a12"))),
        (inter(k, capsule(26, 18, 26, 100, 3)), hexc("#ffffff", 110)),
        (shell(circle(36, 30, 16), 2), hexc("#a5600a", 160)),
    ])
    sprite("KeyOff", 72, 120, [
        (grow(k, 3), hexc("#8590c8", 150)),
        (k, hexc("#161c3f", 235)),
    ])


# ---- the boss ticket -----------------------------------------------------------------------------
def ticket():
    w, h = 128, 84
    body = subtract(rbox(64, 42, 58, 34, 9), union(circle(6, 42, 10), circle(122, 42, 10)))
    star = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        r = 16 if i % 2 == 0 else 7
        star.append((80 + r * math.cos(a), 43 + r * math.sin(a)))
    layers = [(grow(body, 3), hexc("#3b0718")), (body, gradient(8, hexc("#ff7aa8"), 76, hexc("#d1235e"))),
              (shell(rbox(64, 42, 50, 26, 6), 2), hexc("#ffd6e4", 180))]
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
        (blade, gradient(6, hexc("#ffffff"), 92, hexc("#9fb2d6"))),
        (capsule(48, 22, 48, 86, 2), hexc("#7d8fb8")),
        (guard, GOLD), (grip, gradient(104, hexc("#8a4a22"), 130, hexc("#4f230b"))), (pommel, GOLD),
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
    glow = [(shell(edge, 22 - 4 * i), (255, 255, 255, 24 + 18 * i)) for i in range(4)]
    corners = []
    for cx, cy in ((30, 30), (w - 30, 30), (30, h - 30), (w - 30, h - 30)):
        corners.append((circle(cx, cy, 9), (255, 255, 255, 255)))
    sprite("Showcase", w, h, glow + [(shell(edge, 7), (255, 255, 255, 255))] + corners)
    # What lies outside the rim's rounded corners, in white: the screen tints it with its dim, so the
    # square window the dim leaves open shows nothing past the rounded frame.
    sprite("ShowcaseCorners", w, h, [(subtract(rbox(w / 2, h / 2, w / 2, h / 2, 0), grow(edge, 2)), (255, 255, 255, 255))])


# ---- the trial marks of the lobby's progress bar --------------------------------------------------
def figure():
    # A character's bust: the skin a trial stage lends.
    w, h = 64, 64
    head = circle(32, 20, 11)
    body = inter(rbox(32, 50, 20, 18, 12), above(60))
    sprite("Figure", w, h, [(union(head, body), (255, 255, 255, 255))])


def main():
    figure()
    for name in TIERS:
        chest_closed(name)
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
