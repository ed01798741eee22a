"""A tiny anti-aliased rasteriser for UI sprites: shapes given as signed distance functions, painted
in order with straight-alpha blending, written as RGBA PNG. Plain Python, deterministic output."""
import math, struct, zlib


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
