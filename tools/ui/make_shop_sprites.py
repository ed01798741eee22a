#!/usr/bin/env python3
"""Writes the shop's small interface sprites under Sprites/Shop of the content
folder (content/ by default, or --out):
the back and page arrows, the padlock, the equipped check, the advertisement glyph, the dice of the
random buy and the roulette's focus frame. Shapes are drawn from distance fields with smooth edges.
Plain Python, no imaging library.

    python3 tools/ui/make_shop_sprites.py [--out CONTENT]
"""
import argparse, math, os

from pngdraw import capsule, circle, grow, polygon, png, rbox, render, shell, subtract, union

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")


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
    shackle = subtract(shell(rbox(32, 26, 12, 14, 12), 6), rbox(32, 40, 20, 6, 0))
    body = subtract(rbox(32, 44, 19, 15, 5), union(circle(32, 41, 4), capsule(32, 42, 32, 50, 2)))
    lock = union(shackle, body)
    sprite("Lock", 64, 64, [(grow(lock, 3), SHADOW), (lock, (236, 240, 255, 255))])
    # Equipped check: a white tick on a green disc.
    tick = union(capsule(15, 25, 21, 31, 3.2), capsule(21, 31, 33, 17, 3.2))
    sprite("Check", 48, 48, [(circle(24, 24, 22), (16, 20, 43, 120)), (circle(24, 24, 20), (46, 204, 113, 255)), (tick, WHITE)])
    # Advertisement glyph: a screen with a play triangle.
    screen = subtract(rbox(24, 24, 20, 15, 6), polygon([(19, 15), (19, 33), (33, 24)]))
    sprite("Video", 48, 48, [(screen, WHITE)])
    # Dice of the random buy: a rounded cube face with five pips.
    pips = union(*[circle(24 + dx, 24 + dy, 4) for dx, dy in ((-9, -9), (9, -9), (0, 0), (-9, 9), (9, 9))])
    sprite("Dice", 48, 48, [(grow(rbox(24, 24, 19, 19, 7), 2), SHADOW), (subtract(rbox(24, 24, 19, 19, 7), pips), WHITE)])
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
    sprite("Frame", ew, eh, [(shell(rbox(ew / 2, eh / 2, ew / 2 - 8, eh / 2 - 8, 40), 10), WHITE)])
    # Focus frame of the roulette: a warm glow round a bright rim, as large as a cell (136 x 124) at twice the pixels.
    fw, fh = 272, 248
    edge = rbox(fw / 2, fh / 2, fw / 2 - 14, fh / 2 - 14, 34)
    glow = [(shell(edge, 26 - 4 * i), (255, 214, 64, 40 + 20 * i)) for i in range(5)]
    sprite("Focus", fw, fh, glow + [(shell(edge, 9), (255, 246, 170, 255))])


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the shop interface sprites.")
    parser.add_argument("--out", default=ROOT, help="the content folder to write under")
    ROOT = parser.parse_args().out
    main()
