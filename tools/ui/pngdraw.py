"""A tiny anti-aliased rasteriser for UI sprites: shapes given as signed distance functions, painted
in order with straight-alpha blending, written as RGBA PNG. Plain Python, deterministic output.

Two ways to paint: an `Image` painted shape by shape, or `render` of a list of layers (distance
field, colour or colour function) written with `png`."""
import math, os, struct, zlib


def clamp(v, a=0.0, b=1.0):
    return a if v < a else b if v > b else v


class Image:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.px = [[0.0, 0.0, 0.0, 0.0] for _ in range(w * h)]

    def paint(self, sdf, color, box=None, alpha=1.0):
        """Paints where sdf(x, y) < 0 with a one-pixel soft edge. color: (r, g, b) or a function (x, y) -> (r, g, b)."""
        x0, y0, x1, y1 = box if box else (0, 0, self.w, self.h)
        x0, y0 = max(0, int(x0)), max(0, int(y0))
        x1, y1 = min(self.w, int(math.ceil(x1))), min(self.h, int(math.ceil(y1)))
        fn = callable(color)
        for y in range(y0, y1):
            for x in range(x0, x1):
                d = sdf(x + 0.5, y + 0.5)
                a = clamp(0.5 - d) * alpha
                if a <= 0.0:
                    continue
                c = color(x + 0.5, y + 0.5) if fn else color
                p = self.px[y * self.w + x]
                out = a + p[3] * (1.0 - a)
                if out <= 0.0:
                    continue
                for i in range(3):
                    p[i] = (c[i] * a + p[i] * p[3] * (1.0 - a)) / out
                p[3] = out

    def save(self, path):
        rows = []
        for y in range(self.h):
            row = bytearray(b"\x00")
            for x in range(self.w):
                p = self.px[y * self.w + x]
                row += bytes((int(round(clamp(p[0], 0, 255))), int(round(clamp(p[1], 0, 255))),
                              int(round(clamp(p[2], 0, 255))), int(round(clamp(p[3]) * 255))))
            rows.append(bytes(row))

        def chunk(t, d):
            return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xffffffff)

        data = (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", self.w, self.h, 8, 6, 0, 0, 0))
                + chunk(b"IDAT", zlib.compress(b"".join(rows), 9)) + chunk(b"IEND", b""))
        with open(path, "wb") as f:
            f.write(data)


# ---- distance functions ----------------------------------------------------------------------
def circle(cx, cy, r):
    return lambda x, y: math.hypot(x - cx, y - cy) - r


def ring(cx, cy, r, w):
    return lambda x, y: abs(math.hypot(x - cx, y - cy) - r) - w / 2.0


def rbox(cx, cy, hw, hh, rad):
    def f(x, y):
        qx, qy = abs(x - cx) - hw + rad, abs(y - cy) - hh + rad
        return math.hypot(max(qx, 0.0), max(qy, 0.0)) + min(max(qx, qy), 0.0) - rad
    return f


def segment(ax, ay, bx, by, w):
    def f(x, y):
        px, py, dx, dy = x - ax, y - ay, bx - ax, by - ay
        t = clamp((px * dx + py * dy) / (dx * dx + dy * dy))
        return math.hypot(px - dx * t, py - dy * t) - w / 2.0
    return f


def polygon(points):
    n = len(points)

    def f(x, y):
        d = float("inf")
        inside = False
        for i in range(n):
            ax, ay = points[i]
            bx, by = points[(i + 1) % n]
            dx, dy = bx - ax, by - ay
            t = clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy))
            d = min(d, math.hypot(x - ax - dx * t, y - ay - dy * t))
            if (ay > y) != (by > y) and x < ax + (y - ay) * dx / (by - ay):
                inside = not inside
        return -d if inside else d
    return f


def union(*fs):
    return lambda x, y: min(f(x, y) for f in fs)


def subtract(a, b):
    return lambda x, y: max(a(x, y), -b(x, y))


def vgrad(top, bottom, y0, y1):
    def c(x, y):
        t = clamp((y - y0) / max(1e-6, y1 - y0))
        return tuple(top[i] + (bottom[i] - top[i]) * t for i in range(3))
    return c


def capsule(ax, ay, bx, by, r):
    """A segment with round ends, given by its radius."""
    return segment(ax, ay, bx, by, 2 * r)


def ellipse(cx, cy, rx, ry):
    return lambda x, y: (math.hypot((x - cx) / rx, (y - cy) / ry) - 1.0) * min(rx, ry)


def inter(*fs):
    return lambda x, y: max(f(x, y) for f in fs)


def shell(f, width):
    """The band of the given width along the edge of a shape."""
    return lambda x, y: abs(f(x, y)) - width / 2


def grow(f, by):
    return lambda x, y: f(x, y) - by


def below(y0):
    """Inside where y > y0."""
    return lambda x, y: y0 - y


def above(y0):
    """Inside where y < y0."""
    return lambda x, y: y - y0


# ---- layers of RGBA colours ------------------------------------------------------------------
def hexc(h, a=255):
    h = h.lstrip("#")
    return (int(h[0:2], 16), int(h[2:4], 16), int(h[4:6], 16), a)


def gradient(y0, c0, y1, c1):
    """A vertical RGBA gradient from c0 at y0 to c1 at y1."""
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
    """Layers of (distance field, RGBA colour or colour function) painted over each other, edges
    smoothed over one pixel; the rows of RGBA bytes for `png`."""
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


def png(path, w, h, pixels):
    """Writes rows of RGBA bytes as a PNG, making its folder."""
    raw = b"".join(b"\x00" + bytes(row) for row in pixels)
    def chunk(t, d): return struct.pack(">I", len(d)) + t + d + struct.pack(">I", zlib.crc32(t + d) & 0xffffffff)
    data = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0)) + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b"")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "wb") as f: f.write(data)
