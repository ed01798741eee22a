#!/usr/bin/env python3
"""Wave forge: writes the stage templates Wave_3 .. Wave_20, the raid waves Wave_Boss_1 and
Wave_Boss_Shorten, the raid parts WaveParts_0 .. WaveParts_8 and the sky materials they use (and
those of the hand-made Wave_2).

Run:  python3 tools/WaveForge/waveforge.py [--out CONTENT_DIR]   (or tools/regen-content for everything)
Every stage is built from the same kit (floors in 40-unit pieces on "Ground", a fall trigger
under the track, enemies with their level labels, pads, the bonus area with its portals, the
finish, the end area with its duplicated line and bar row, the final-attack and last lines and
the boss), so the stages stay consistent; what varies per stage is chosen by its number.
"""
import argparse
import json
import math
import os
import random

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
CONTENT = os.path.join(ROOT, "content")
WAVES = os.path.join(CONTENT, "Prefabs", "EnemyWave")
SKY = os.path.join(CONTENT, "Materials", "Sky")
RUN_SPEED = 25.0
PIECE = 40.0
HALF_WIDTH = 4.5

# ---- worlds ------------------------------------------------------------------------------
# name, sky (sky, horizon, ground, exp1, exp2), gate sky, fog origin A/B, fog gate A/B,
# floor, wall, background shapes (shape, colour, top shape, top colour), gate colours
THEMES = [
    ("Meadow", ("#4a8ef0", "#e4f3ff", "#b3d38f", 1.2, 1.0), ("#6a2bd0", "#ff8fd0", "#40206a", 1.6, 1.1),
     "#bfe3ff", "#cfe8c9", "#ff7fa8", "#9c84d8", "#eef4e2", "#6fbf5a", ("Box", "#9ed28a", "Cone", "#4f9e46"), ("#7a3cff", "#ff5ad1")),
    ("Desert", ("#f0a24a", "#ffe9c4", "#d9b27a", 1.0, 1.3), ("#b0306a", "#ffd06a", "#602040", 1.4, 1.0),
     "#ffd9a6", "#f3c98e", "#ff9a6a", "#c07090", "#f6e2bd", "#d08a4a", ("Cylinder", "#e0b07a", "Sphere", "#c98d55"), ("#ff6a3c", "#ffd23f")),
    ("Glacier", ("#2f6fd0", "#d8f6ff", "#e6f2ff", 1.5, 0.9), ("#1a3a90", "#6af0ff", "#203050", 1.8, 1.2),
     "#cdefff", "#e9f7ff", "#6ad8ff", "#8aa8ff", "#f2fbff", "#7fb8e8", ("Cone", "#dff3ff", "Cone", "#ffffff"), ("#3cc8ff", "#a0f0ff")),
    ("Volcano", ("#40202a", "#ff7a3a", "#301818", 0.9, 1.4), ("#200830", "#ff3a7a", "#100010", 1.2, 1.0),
     "#ff9a6a", "#7a3a3a", "#ff3a5a", "#5a1a3a", "#5a4a4a", "#ff5a2a", ("Cylinder", "#3a2a2a", "Cone", "#ff6a2a"), ("#ff2a6a", "#ff9a2a")),
    ("Sakura", ("#ff9ac8", "#fff0f6", "#f0c8e0", 1.1, 1.0), ("#7a2a9a", "#ffd0ff", "#3a1a4a", 1.5, 1.2),
     "#ffd6ea", "#ffe9f3", "#d08aff", "#a06ad8", "#fff3f8", "#e07aa8", ("Cylinder", "#8a5a4a", "Sphere", "#ffb0d0"), ("#c060ff", "#ffa0e0")),
    ("Night", ("#0e1640", "#3a4a9a", "#10142a", 1.4, 1.1), ("#300a50", "#ff4ad0", "#100418", 1.3, 1.0),
     "#3a4a8a", "#2a3060", "#9a3aff", "#501a7a", "#3a3f5a", "#4a6aff", ("Box", "#1e2450", "Box", "#ffd24a"), ("#8a3aff", "#ff4ad0")),
    ("Jungle", ("#3aa07a", "#d0ffe0", "#3a6a3a", 1.2, 1.2), ("#0a6a5a", "#ffe06a", "#0a2a20", 1.5, 1.0),
     "#a8e8c0", "#7ac08a", "#ffd06a", "#5aa07a", "#d8ecd0", "#3a8a4a", ("Cylinder", "#5a3a2a", "Sphere", "#2a8a3a"), ("#2affc0", "#ffe06a")),
    ("Ocean", ("#1a7ad0", "#b0f0ff", "#1a5a8a", 1.3, 1.0), ("#1a2a90", "#6affd0", "#0a1a40", 1.6, 1.1),
     "#a0e0ff", "#80c8e8", "#60ffd0", "#4a8ad0", "#e0f4ff", "#2a9ad8", ("Cylinder", "#f0f0e0", "Cone", "#d0603a"), ("#2a8aff", "#6affd0")),
    ("Autumn", ("#d07a3a", "#ffe0b0", "#a05a2a", 1.0, 1.1), ("#7a1a3a", "#ffb06a", "#3a0a1a", 1.4, 1.0),
     "#ffc890", "#e0a070", "#ff6a6a", "#a05a70", "#f4e0c8", "#c0602a", ("Cylinder", "#6a4a3a", "Sphere", "#e0702a"), ("#ff5a3a", "#ffb03a")),
    ("Storm", ("#4a5a70", "#a0b0c0", "#3a4050", 1.1, 1.3), ("#2a1a50", "#a0ffff", "#10101a", 1.5, 1.2),
     "#8090a8", "#60708a", "#a08aff", "#40406a", "#b0b8c8", "#5a6a8a", ("Box", "#50607a", "Cone", "#8a9ab0"), ("#6ae0ff", "#a08aff")),
    # Stages 11 to 20: worlds of their own, so no two stages look alike.
    ("Canyon", ("#e0603a", "#ffd0a0", "#8a3a2a", 1.0, 1.2), ("#5a1a4a", "#ff9a5a", "#2a0a1a", 1.4, 1.0),
     "#ffb08a", "#d07a5a", "#ff7a5a", "#9a4a5a", "#f0c8a8", "#b04a2a", ("Box", "#c0603a", "Box", "#8a3a2a"), ("#ff5a2a", "#ffc04a")),
    ("Mint", ("#3ac0b0", "#e0fff6", "#9ae0c8", 1.2, 1.0), ("#2a5ab0", "#b0ffe0", "#1a2a50", 1.6, 1.1),
     "#c0f4e8", "#a8e4d8", "#5ae0ff", "#6a9ad8", "#eafff8", "#2aa890", ("Sphere", "#8ad8c0", "Sphere", "#ffffff"), ("#2ad0ff", "#7affc0")),
    ("Aurora", ("#0a2a3a", "#4affb0", "#0a1a2a", 1.6, 0.8), ("#1a0a4a", "#ff8aff", "#0a0418", 1.3, 1.0),
     "#2a6a6a", "#1a3a4a", "#c04aff", "#4a1a6a", "#3a5a64", "#3affb0", ("Cone", "#1a4a4a", "Cone", "#6affd0"), ("#4affb0", "#c04aff")),
    ("Candy", ("#ff7ac0", "#fff4b0", "#ffd0e8", 1.1, 1.1), ("#6a3ad0", "#7affff", "#2a1a5a", 1.5, 1.1),
     "#ffe0f0", "#fff0c8", "#7ad0ff", "#a07ae0", "#fff8fc", "#ffb03a", ("Cylinder", "#ffffff", "Sphere", "#ff6aa8"), ("#ff4ab0", "#4ae0ff")),
    ("Twilight", ("#3a2a7a", "#ff9a6a", "#2a1a3a", 1.2, 1.2), ("#1a0a3a", "#ffd06a", "#0a0418", 1.4, 1.0),
     "#b08ab0", "#6a4a8a", "#ffb06a", "#7a3a6a", "#d8c8e0", "#ff8a5a", ("Box", "#4a3a7a", "Cone", "#ff9a6a"), ("#ffb03a", "#ff5a8a")),
    ("Swamp", ("#5a7a3a", "#d8e0a0", "#3a4a2a", 1.1, 1.3), ("#2a3a1a", "#d0ff6a", "#101808", 1.4, 1.1),
     "#a0b080", "#7a8a5a", "#c0ff5a", "#5a6a3a", "#c8d0a8", "#6a5a2a", ("Cylinder", "#4a3a2a", "Sphere", "#5a7a2a"), ("#a0e03a", "#e0ff8a")),
    ("Crystal", ("#5a3ab0", "#e0d0ff", "#3a2a6a", 1.4, 0.9), ("#1a1a6a", "#8affff", "#0a0a30", 1.6, 1.2),
     "#c8b8ff", "#9a8ad8", "#6affff", "#5a6ad8", "#ece6ff", "#8a5aff", ("Cone", "#b09aff", "Cone", "#6ae8ff"), ("#8a5aff", "#6affff")),
    ("Ember", ("#2a2a30", "#ffb03a", "#1a1a1a", 1.0, 1.5), ("#3a0a0a", "#ffe06a", "#100404", 1.3, 1.0),
     "#c08a5a", "#4a3a30", "#ffd03a", "#6a2a1a", "#4a4a50", "#ffc02a", ("Box", "#3a3a40", "Box", "#ff7a1a"), ("#ffc02a", "#ff5a1a")),
    ("Skyhold", ("#4ab0ff", "#ffffff", "#d0e8ff", 1.3, 0.9), ("#2a4ad0", "#ffe89a", "#1a2a6a", 1.5, 1.1),
     "#e0f4ff", "#f4faff", "#ffd05a", "#7a9ae0", "#ffffff", "#ffc83a", ("Sphere", "#ffffff", "Sphere", "#e8f4ff"), ("#ffd05a", "#5ab0ff")),
    ("Abyss", ("#0a0a2a", "#a01a4a", "#05050f", 1.5, 1.3), ("#2a0020", "#ff3a3a", "#080004", 1.2, 1.0),
     "#4a1a3a", "#1a1030", "#ff3a5a", "#4a0a2a", "#2a2a40", "#e02a4a", ("Cone", "#1a1a3a", "Cone", "#e02a4a"), ("#ff2a4a", "#8a2aff")),
]

# The track's surface: a pattern laid on the floor of the main track up to the finish line (thin
# raised shapes with no collider), one kind per stage so that neighbouring stages differ.
PATTERNS = ["bands", "lanes", "checker", "chevrons", "edges", "diamonds"]
PATTERN_HEIGHT = 0.04
# How far the pattern's colour goes from the floor's towards the walls'.
PATTERN_MIX = 0.35


def mix(a, b, t):
    """The colour a moved towards b by t (0..1), as #rrggbb."""
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02x%02x%02x" % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def track_pattern(kind, colour, name, z0, z1, x=0.0):
    """The pattern's shapes over the floor from z0 to z1, phased from z = 0 so that pieces join."""
    h, y = PATTERN_HEIGHT, PATTERN_HEIGHT / 2
    kids = []

    def add(suffix, px, pz, size, rot=None):
        kids.append(shape("%s%s%d" % (name, suffix, len(kids)), (x + px, y, pz), "Box", (size[0], h, size[1]), colour,
                          rotation=rot))

    def steps(period, offset=0.0):
        z = math.ceil((z0 - offset) / period) * period + offset
        while z < z1 - 0.01:
            yield z
            z += period

    if kind == "bands":
        for z in steps(10.0, 5.0):
            if z + 1.5 <= z1 and z - 1.5 >= z0:
                add("Band", 0, z, (8.6, 3.0))
    elif kind == "lanes":
        add("LaneL", -1.5, (z0 + z1) / 2, (0.22, z1 - z0))
        add("LaneR", 1.5, (z0 + z1) / 2, (0.22, z1 - z0))
    elif kind == "checker":
        for z in steps(5.0, 2.5):
            if z - 2.5 < z0 - 0.01 or z + 2.5 > z1 + 0.01:
                continue
            row = int(round((z - 2.5) / 5.0))
            for col, cx in enumerate((-3.0, 0.0, 3.0)):
                if (row + col) % 2 == 0:
                    add("Tile", cx, z, (2.9, 4.9))
    elif kind == "chevrons":
        for z in steps(8.0, 4.0):
            if z - 1.5 >= z0 and z + 1.5 <= z1:
                add("ChevL", -1.3, z, (3.2, 0.5), [0, 35, 0])
                add("ChevR", 1.3, z, (3.2, 0.5), [0, -35, 0])
    elif kind == "edges":
        add("EdgeL", -3.95, (z0 + z1) / 2, (0.7, z1 - z0))
        add("EdgeR", 3.95, (z0 + z1) / 2, (0.7, z1 - z0))
        for z in steps(8.0, 4.0):
            if z - 1.5 >= z0 and z + 1.5 <= z1:
                add("Dash", 0, z, (0.3, 3.0))
    elif kind == "diamonds":
        for z in steps(8.0, 4.0):
            if z - 1.2 >= z0 and z + 1.2 <= z1:
                add("Diamond", 0, z, (1.6, 1.6), [0, 45, 0])
                add("DotL", -3.0, z, (0.5, 0.5), [0, 45, 0])
                add("DotR", 3.0, z, (0.5, 0.5), [0, 45, 0])
    return kids

ENEMY_COLOURS = ["#8e6cf0", "#4fa3ff", "#3fcf8e", "#ffb03a", "#ff6a9a", "#6a7aff", "#2ac0c0", "#c06aff"]


def hexc(h):
    return h


# ---- node kit ------------------------------------------------------------------------------
def node(name, pos=None, comps=None, children=None, layer=None, active=None, rotation=None, scale=None):
    n = {"name": name}
    if pos is not None:
        n["position"] = [round(float(v), 3) for v in pos]
    if rotation is not None:
        n["rotation"] = rotation
    if scale is not None:
        n["scale"] = scale
    if layer:
        n["layer"] = layer
    if comps:
        n["components"] = comps
    if children:
        n["children"] = children
    if active is not None:
        n["active"] = active
    return n


def comp(type_, **fields):
    return {"type": type_, "fields": fields}


def shape(name, pos, kind, size, colour, rotation=None, active=None, extra=None):
    c = [comp("Vexmoor.Platform.ShapeRenderer", shape=kind, size=list(size), color=colour)]
    if extra:
        c += extra
    return node(name, pos, c, rotation=rotation, active=active)


def catmull_rom(pts, u):
    """A point of the Catmull-Rom curve through pts at the curve parameter u (0..1), ends clamped, as the game's spline."""
    segs = len(pts) - 1
    f = min(max(u, 0.0), 1.0) * segs
    i = min(int(f), segs - 1)
    t = f - i
    P = lambda k: pts[min(max(k, 0), len(pts) - 1)]
    p0, p1, p2, p3 = P(i - 1), P(i), P(i + 1), P(i + 2)
    t2, t3 = t * t, t * t * t
    return [0.5 * (2 * b + (-a + c) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (-a + 3 * b - 3 * c + d) * t3)
            for a, b, c, d in zip(p0, p1, p2, p3)]


def rail_shapes(pts, steps_per_segment=4, post_every=7.0):
    """A grind rail that follows its spline: a dark steel bar whose top is the spline (where the
    character's feet run), a paler top strip, and posts down to the floor: it reads on light and
    dark floors alike."""
    n = (len(pts) - 1) * steps_per_segment
    samples = [catmull_rom(pts, i / n) for i in range(n + 1)]
    kids, run, next_post = [], 0.0, 0.0
    for i in range(n):
        a, b = samples[i], samples[i + 1]
        dx, dy, dz = (b[k] - a[k] for k in range(3))
        ln = math.sqrt(dx * dx + dy * dy + dz * dz)
        rx = -math.degrees(math.atan2(dy, math.hypot(dx, dz)))
        ry = math.degrees(math.atan2(dx, dz))
        mid = [(a[k] + b[k]) / 2 for k in range(3)]
        rot = [round(rx, 2), round(ry, 2), 0]
        kids.append(shape("RailBar%d" % i, (mid[0], mid[1] - 0.18, mid[2]), "Box", (0.5, 0.32, round(ln + 0.06, 3)), "#343b63", rotation=rot))
        kids.append(shape("RailTop%d" % i, (mid[0], mid[1] - 0.01, mid[2]), "Box", (0.28, 0.04, round(ln + 0.06, 3)), "#b8c2ea", rotation=rot))
        while next_post <= run + ln:
            k = (next_post - run) / ln if ln > 0 else 0
            x, y, z = (a[j] + (b[j] - a[j]) * k for j in range(3))
            h = y - 0.3
            if h > 0.2:
                kids.append(shape("RailPost%d" % len([c for c in kids if c["name"].startswith("RailPost")]), (x, h / 2, z), "Box", (0.26, round(h, 3), 0.26), "#2b3048"))
            next_post += post_every
        run += ln
    return kids


def ground(name, pos, size, colour, collider_size=None):
    return node(name, pos, [comp("Vexmoor.Platform.ShapeRenderer", shape="Box", size=list(size), color=colour),
                            comp("Vexmoor.Platform.BoxCollider", size=list(collider_size or size))], layer="Ground")


def trigger_piece(name, pos, size, behaviour, extra=None, children=None):
    c = [comp("Vexmoor.BattleTrack"), comp("Vexmoor." + behaviour, **(extra or {})),
         comp("Vexmoor.Platform.BoxCollider", size=list(size), isTrigger=True)]
    return node(name, pos, c, children=children)


class Stage:
    """Collects the objects of one wave; paths are kept so references can be written."""

    def __init__(self, name, theme, rng):
        self.name = name
        self.theme = theme
        self.rng = rng
        self.track, self.enemies, self.pads, self.items, self.extra = [], [], [], [], []
        self.counter = {}
        # (kind, colour, up to z): the main track's surface pattern; none on raid waves and parts
        self.pattern = None

    def uid(self, prefix):
        self.counter[prefix] = self.counter.get(prefix, 0) + 1
        return "%s%d" % (prefix, self.counter[prefix])

    # track ------------------------------------------------------------------------------
    def floor(self, z0, z1, x=0.0, walls=True, prefix="Floor"):
        _, _, _, _, _, _, _, floor_c, wall_c, _, _ = self.theme
        z = z0
        while z < z1 - 0.01:
            ln = min(PIECE, z1 - z)
            zc = z + ln / 2
            name = self.uid(prefix)
            self.track.append(ground(name, (x, -0.5, zc), (9, 1, ln), floor_c))
            if self.pattern and prefix == "Floor" and z < self.pattern[2]:
                kind, colour, until = self.pattern
                self.track.extend(track_pattern(kind, colour, name + "Mark", z, min(z + ln, until), x))
            if walls:
                self.track.append(ground(name + "WallL", (x - 4.8, 0.6, zc), (0.6, 1.2, ln), wall_c, (0.6, 3, ln)))
                self.track.append(ground(name + "WallR", (x + 4.8, 0.6, zc), (0.6, 1.2, ln), wall_c, (0.6, 3, ln)))
            z += ln

    def fall_die(self, z_end):
        zc = z_end / 2
        self.track.append(trigger_piece("FallDie", (1000, -14, zc), (4400, 2, z_end + 900), "AI_Track_FallDie"))

    def kill_zone(self, z0, z1, x=0.0, width=9.0):
        name = self.uid("KillZone")
        ln = z1 - z0
        self.track.append(trigger_piece(name, (x, -3, (z0 + z1) / 2), (width, 2, ln), "AI_Track_ForceKillZone",
                                        children=[shape("Lava", (0, 0.6, 0), "Box", (width, 0.3, ln), "#ff4a1a")]))

    def lane_wall(self, z0, z1, x):
        name = self.uid("LaneWall")
        ln = z1 - z0
        self.track.append(ground(name, (x, 0.6, (z0 + z1) / 2), (0.5, 1.2, ln), self.theme[8], (0.5, 3, ln)))

    def side_tower(self, z0, z1, side):
        name = self.uid("RideWall")
        ln = z1 - z0
        self.track.append(ground(name, (side * 5.2, 3, (z0 + z1) / 2), (0.6, 6, ln), "#8a7aff"))

    # units ------------------------------------------------------------------------------
    def enemy(self, x, z, level, unit="E_BASIC", end_level=False, colour=None, scale=1.0, group="Enemies",
              flags=None, extra_comps=None, name=None, target=None, with_init=True):
        name = name or self.uid("E")
        path = group + "/" + name
        colour = colour or ENEMY_COLOURS[level % len(ENEMY_COLOURS)]
        ef = {"level": level, "initialLevel": level, "unitType": unit, "isEndLevelEnemy": end_level,
              "animator": {"ref": path + "/Model"}, "model": {"ref": path + "/Model"}, "t_body": {"ref": path + "/Model/Body"}}
        inf = {"initialLevel": level, "unitType": unit, "isEndLevelEnemy": end_level, "isCanGetExp": True,
               "animator": {"ref": path + "/Model"}, "model": {"ref": path + "/Model"}, "t_body": {"ref": path + "/Model/Body"}}
        for k, v in (flags or {}).items():
            ef[k] = v
            if k != "moveSpeed":
                inf[k] = v
        comps = [comp("Vexmoor.Enemy", **ef)]
        if with_init:
            comps.append(comp("Vexmoor.EnemyInitializer", **inf))
        comps += extra_comps or []
        comps.append(comp("Vexmoor.Platform.BoxCollider", center=[0, 1, 0], size=[round(1.4 * scale, 2), 2, 1.2], isTrigger=True))
        model = node("Model", None, [comp("Vexmoor.Platform.Animator", states=[
            {"name": "Idle", "length": 1.2, "loop": True, "layer": 0, "next": ""},
            {"name": "Die", "length": 0.6, "loop": False, "layer": 0, "next": ""}], defaultState="Idle")], children=[
            node("Body", (0, 1.05, 0), [comp("Vexmoor.Platform.ShapeRenderer", shape="Capsule", size=[0.95, 1.5, 0.7], color=colour),
                                        comp("Vexmoor.Platform.PartMotion", clips=[{"state": "Idle", "rotation": [0, 0, 0], "position": [0, 0.08, 0], "pose": [0, 0, 0], "cycles": 1, "phase": 0}])]),
            node("Head", (0, 2.1, 0), [comp("Vexmoor.Platform.ShapeRenderer", shape="Sphere", size=[0.7, 0.7, 0.7], color=colour)], children=[
                shape("EyeL", (-0.15, 0.05, -0.33), "Sphere", (0.14, 0.14, 0.08), "#ffffff"),
                shape("EyeR", (0.15, 0.05, -0.33), "Sphere", (0.14, 0.14, 0.08), "#ffffff")]),
            shape("Club", (0.6, 1.2, -0.1), "Box", (0.16, 1.0, 0.16), "#6b4f3a", rotation=[-30, 0, 0])], scale=scale)
        label = node("Level", (0, 3.1 * max(1.0, scale), 0), [
            comp("Vexmoor.EnemyAddOn_ShowLevelBox", levelText={"ref": path + "/Level"}, levelBackImg={"ref": path + "/Level"}, icon_Strong={"ref": path + "/Level/Strong"}),
            comp("Vexmoor.EnemyAddOn_ShowLevel", levelText={"ref": path + "/Level"}),
            comp("Vexmoor.Platform.WorldLabel", text="Lv%d" % level, fontSize=30, color="#ffffff", background="#77FF73")], children=[
            node("Strong", (0, 0.7, 0), [comp("Vexmoor.Platform.WorldLabel", text="!", fontSize=30, color="#ff5347")], active=False)])
        n = node(name, (x, 0, z), comps, children=[model, label], layer="Enemy")
        (target if target is not None else self.enemies).append(n)
        return n

    def pad_host(self, name, x, z, unit, behaviour, size, colour, fields=None, children=None, active=None, needs_host=True, group="Pads", target=None):
        path = group + "/" + name
        f = dict(fields or {})
        if needs_host:
            f["hostUnit"] = {"ref": path}
        comps = [comp("Vexmoor.Enemy", level=1, initialLevel=1, unitType=unit, isAlwaysPlayerWinThis=True, isPlayerCanAttackThis=False,
                      isThisAttacksMeWhenMyLevelIsLow=False, isThisPushesMeWhenMyLevelIsLow=False, isCanGetExp=False),
                 comp("Vexmoor." + behaviour, **f),
                 comp("Vexmoor.Platform.BoxCollider", center=[0, 1, 0], size=[size[0], 2, size[1]], isTrigger=True)]
        kids = [shape("Model", (0, 0.125, 0), "Box", (size[0], 0.25, size[1]), colour)] + (children or [])
        n = node(name, (x, 0, z), comps, children=kids, layer="Enemy", active=active)
        (target if target is not None else self.pads).append(n)
        return n

    def jump_pad(self, z, x=0.0, width=9.0):
        return self.pad_host(self.uid("JumpPad"), x, z, "E_JUMPPAD", "AI_JumpPad", (width, 3), "#3fe0d0")

    def dash_pad(self, z, amount=30):
        return self.pad_host(self.uid("DashPad"), 0, z, "E_JUMPPAD", "AI_DashPad", (9, 4), "#ffd23f", {"dashAmount": amount}, needs_host=False)

    def skill_pad(self, kind, z, colour, fields=None, needs_host=True):
        name = self.uid(kind.replace("AI_JumpPad_", "") + "Pad")
        path = "Pads/" + name
        f = dict(fields or {})
        kids = []
        if kind in ("AI_JumpPad_WallRide", "AI_JumpPad_Axe", "AI_JumpPad_Ilsum"):
            f["_skillIconAnimObj"] = {"ref": path + "/Icon"}
            f["_acquireFX"] = {"ref": path + "/Acquire"}
            kids = [shape("Icon", (0, 2.2, 0), "Sphere", (0.9, 0.9, 0.9), colour, extra=[comp("Vexmoor.RotateOverTime", rotationDirection=[0, 120, 0])]),
                    node("Acquire", (0, 1, 0), [comp("Vexmoor.Platform.ParticleBurst", count=14, lifetime=0.4, speed=6, direction=[0, 1, 0], spreadDegrees=180,
                                                     gravity=3, size=0.2, colors=[colour, "#ffffff"], loop=False)], active=False)]
        return self.pad_host(name, 0, z, "E_JUMPPAD", kind, (9, 3), colour, f, kids, needs_host=needs_host)

    # pickups ------------------------------------------------------------------------------
    def item(self, behaviour, x, z, model_shape, colour, dup=None, group="Items", target=None, extra_fields=None, extra_children=None, y=0.0):
        name = self.uid({"ItemAI_Diamond": "Coin", "ItemAI_GoldenKey": "GoldenKey", "ItemAI_Ticket": "Ticket", "ItemAI_SkinTrial": "Trial"}[behaviour])
        path = group + "/" + name
        comps = [comp("Vexmoor.BattleItem", model={"ref": path + "/Model"}, eatFx={"ref": path + "/Eat"}),
                 comp("Vexmoor." + behaviour, **{k: ({"ref": path + "/" + v} if isinstance(v, str) else v) for k, v in (extra_fields or {}).items()})]
        if dup:
            comps.append(comp("Vexmoor.ItemDuplicator", **dup))
        comps.append(comp("Vexmoor.Platform.BoxCollider", center=[0, 1, 0], size=[1.3, 2, 1.3], isTrigger=True))
        rot = [90, 0, 0] if model_shape[0] == "Cylinder" else [0, 0, 0]
        kids = [node("Model", (0, 1, 0), [comp("Vexmoor.Platform.ShapeRenderer", shape=model_shape[0], size=list(model_shape[1]), color=colour),
                                         comp("Vexmoor.BounceMotion", rotationSpeed=180, bounceSpeed=4, bounceAmount=0.15)], rotation=rot),
                node("Eat", (0, 1, 0), [comp("Vexmoor.Platform.ParticleBurst", count=10, lifetime=0.35, speed=5, direction=[0, 1, 0], spreadDegrees=180,
                                             gravity=4, size=0.18, colors=[colour, "#ffffff"], loop=False)], active=False)] + (extra_children or [])
        n = node(name, (x, y, z), comps, children=kids)
        (target if target is not None else self.items).append(n)
        return n

    def coin_line(self, x, z, count, shape_="STRAIGHT", amp=1.0, group="Items", target=None):
        """A line of coins: a nested line template, which its duplicator copies along the shape."""
        if count <= 1:
            return self.coin(x, z, group, target)
        amp = 1.0 if amp >= 0.8 else 0.6
        path = coin_line_template(shape_, count, amp)
        n = {"template": path, "name": self.uid("CoinLine"), "position": [round(float(x), 3), 0, round(float(z), 3)]}
        (target if target is not None else self.items).append(n)
        return n

    def coin(self, x, z, group="Items", target=None):
        return self.item("ItemAI_Diamond", x, z, ("Cylinder", (0.9, 0.18, 0.9)), "#ffc93c", None, group, target)


# ---- the world around a stage ---------------------------------------------------------------
def backgrounds(theme, rng, z_end, n):
    (_, _, _, _, _, _, _, _, _, (bshape, bcol, tshape, tcol), (g1, g2)) = theme

    def towers(prefix, body, top, c1, c2, x0=0.0, step=34.0):
        kids = []
        z = -10.0
        i = 0
        while z < z_end + 120:
            for side in (-1, 1):
                h = rng.uniform(6, 18)
                x = x0 + side * rng.uniform(15, 26)
                zz = z + rng.uniform(-8, 8)
                kids.append(shape("%s%d%s" % (prefix, i, "L" if side < 0 else "R"), (x, h / 2 - 4, zz), body, (4, h, 4), c1))
                kids.append(shape("%s%d%sTop" % (prefix, i, "L" if side < 0 else "R"), (x, h - 4 + 1.5, zz), top, (4.4, 3.2, 4.4), c2))
            z += step
            i += 1
        return kids

    origin = node("BG_Origin", (0, 0, 0), children=towers("Tower", bshape, tshape, bcol, tcol))
    gate = node("BG_Gate", (0, 0, 0), children=towers("Crystal", "Cylinder", "Cone", g1, g2, 1000.0, 30.0), active=False)
    good = node("BG_Gate_Good", (0, 0, 0), children=towers("Spire", "Box", "Sphere", g2, g1, 2000.0, 28.0), active=False)
    return node("BG", (0, 0, 0), children=[origin, gate, good])


def sky_material(name, sky):
    c, h, g, e1, e2 = sky
    text = {"type": "Vexmoor.Platform.Material", "fields": {"colors": {"_SkyColor": c, "_HorizonColor": h, "_GroundColor": g},
                                                            "floats": {"_Exponent1": e1, "_Exponent2": e2}}}
    write_json(os.path.join(SKY, name + ".asset"), text)


def write_json(path, obj):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(obj, f, indent=1, ensure_ascii=False)
        f.write("\n")


# ---- the stage plan -------------------------------------------------------------------------
# Which ideas a stage uses: the early stages introduce one idea each, later ones mix them.
INTRO = {
    3: ["gap"], 4: ["walls"], 5: ["moving"], 6: ["spikes"], 7: ["fire"], 8: ["lava", "fallzone"],
    9: ["pusher", "hardportal"], 10: ["rail"], 11: ["wallride"], 12: ["rope"], 13: ["axe", "ilsum"],
    14: ["coinshapes"],
}
ALL_IDEAS = ["gap", "walls", "moving", "spikes", "fire", "lava", "pusher", "rail", "wallride", "rope", "axe", "ilsum", "dash", "coinshapes"]


def ideas_for(n, rng):
    if n in INTRO:
        return INTRO[n]
    pool = [i for i in ALL_IDEAS]
    rng.shuffle(pool)
    return pool[: min(len(pool), 3 + (n - 14))]


# A stronger enemy throws the character back instead of taking its levels: a wrong choice costs
# time and the level the other enemy would have given, and the stage stays winnable.
PUSH_ONLY = {"isThisAttacksMeWhenMyLevelIsLow": False, "isThisPushesMeWhenMyLevelIsLow": True}


class Planner:
    def __init__(self, st, n):
        self.st = st
        self.n = n
        self.est = 1.0  # level a player who chooses well has here
        # The floor reaches back behind the start, so the lobby's camera sees track under the hero.
        self.floor_from = -20.0
        self.z = 30.0
        self.rng = st.rng

    def gap(self, length):
        """Ends the floor at z and starts it again after the gap."""
        self.st.floor(self.floor_from, self.z)
        self.floor_from = self.z + length
        self.z += length

    def choice(self, z=None, elite=False):
        """Two enemies side by side: one the player can beat, one that is too strong."""
        z = self.z if z is None else z
        good = max(1, int(round(1 + self.est * 0.22)))
        bad = int(round(self.est * 1.6 + 4))
        side = self.rng.choice((-1, 1))
        if elite:
            # the stage rescaling adds the stage's recommended level to the farthest elite: a player
            # who chose well beats it, any other takes the plain enemy beside it
            self.st.enemy(side * 2.6, z, good, unit="E_ELITE", colour="#ff8a3d", scale=1.3, flags=PUSH_ONLY,
                          extra_comps=[comp("Vexmoor.AI_Elite")])
            self.st.enemy(-side * 2.6, z, good)
        else:
            self.st.enemy(side * 2.6, z, good)
            self.st.enemy(-side * 2.6, z, bad, colour="#e0435f", scale=1.0, flags=PUSH_ONLY)
        self.est += good
        self.z += 26

    def single(self):
        good = max(1, int(round(1 + self.est * 0.2)))
        self.st.enemy(self.rng.uniform(-2.5, 2.5), self.z, good)
        self.est += good
        self.z += 18

    def coins(self, shape_="STRAIGHT", count=8, x=None):
        x = self.rng.choice((-2.0, 0.0, 2.0)) if x is None else x
        if shape_ in ("S_LEFT",):
            x = 2.0
        if shape_ in ("S_RIGHT",):
            x = -2.0
        self.st.coin_line(x, self.z, count, shape_, 1.0)
        self.z += count * 3.5 + 6

    @property
    def early(self):
        """Early on a hit that takes levels could leave the player below every enemy: hazards only push then."""
        return self.est < 24

    # ideas ------------------------------------------------------------------------------
    def do(self, idea):
        st, rng = self.st, self.rng
        if idea == "gap":
            st.jump_pad(self.z)
            self.z += 4
            self.gap(10)
            self.z += 18
        elif idea == "lava":
            st.jump_pad(self.z)
            self.z += 4
            st.kill_zone(self.z, self.z + 10)
            self.gap(10)
            self.z += 18
        elif idea == "fallzone":
            st.jump_pad(self.z)
            self.z += 4
            st.track.append(trigger_piece(st.uid("FallZoneStart"), (0, -1.5, self.z + 1), (9, 2, 2), "AI_Track_FallZoneStarter"))
            st.track.append(trigger_piece(st.uid("FallZoneEnd"), (0, -1.5, self.z + 11), (9, 2, 2), "AI_Track_FallZoneExiter"))
            self.gap(12)
            self.z += 18
        elif idea == "walls":
            z0 = self.z - 6
            st.lane_wall(z0, z0 + 34, 0.0)
            self.choice()
            self.z += 4
            self.choice()
            self.z += 4
        elif idea == "moving":
            name = st.uid("Mover")
            path = "Enemies/" + name
            holder = node(name, (0, 0, self.z), [comp("Vexmoor.E_MovingObjectLine", movingEnemyObject={"ref": path + "/Block"},
                                                      greyLine={"ref": path + "/Line"}, objectLength=1.4, moveRange=5.0,
                                                      cycleTime=round(3.2 - min(1.6, self.n * 0.08), 2), startPosRate=0.5, moveStartDir="RIGHT")],
                          children=[shape("Line", (0, 0.05, 0), "Box", (1, 0.1, 0.3), "#9a9a9a")])
            block = st.enemy(0, 0, int(self.est * 2 + 5), colour="#e0435f", name="Block", target=[], group=path, flags=PUSH_ONLY)
            block["position"] = [0, 0, 0]
            holder["children"].append(block)
            st.enemies.append(holder)
            self.z += 14
            self.single()
        elif idea == "spikes":
            side = rng.choice((-1, 1))
            for k in range(3):
                st.enemy(side * 2.6, self.z + k * 4, 999, unit="E_SPIKE", colour="#b0b0c0", scale=0.9,
                         flags={"isPlayerCanAttackThis": False, "isAlwaysPlayerDefeatThis": True, "isThisPushesMeWhenMyLevelIsLow": self.early,
                                "isThisAttacksMeWhenMyLevelIsLow": not self.early, "isCanGetExp": False},
                         extra_comps=[comp("Vexmoor.AI_Spike")], with_init=True)
            st.coin_line(-side * 2.0, self.z, 4)
            self.z += 22
        elif idea == "fire":
            for k, strong in enumerate((False, True)):
                name = st.uid("Fire")
                path = "Enemies/" + name
                # the weak bullet flies along a side lane, the strong one down the middle between the choices
                x = rng.choice((-2.6, 2.6)) if not strong else 0.0
                flags = {"isAlwaysPlayerDefeatThis": strong, "moveSpeed": 8.0, "isCanGetExp": False,
                         "isThisPushesMeWhenMyLevelIsLow": self.early, "isThisAttacksMeWhenMyLevelIsLow": not self.early}
                n_ = node(name, (x, 0, self.z + 40 + k * 30), [
                    comp("Vexmoor.Enemy", level=1, initialLevel=1, unitType="E_FIREBULLET", isPlayerCanAttackThis=not strong, **flags),
                    comp("Vexmoor.AI_FireBullet", strongIcon={"ref": path + "/Strong"}, lvText={"ref": path + "/Lv"}),
                    comp("Vexmoor.Platform.BoxCollider", center=[0, 1, 0], size=[1.2, 1.2, 1.2], isTrigger=True)], children=[
                    shape("Model", (0, 1, 0), "Sphere", (1.1, 1.1, 1.1), "#ff7a1a"),
                    node("Strong", (0, 2.4, 0), [comp("Vexmoor.Platform.WorldLabel", text="!", fontSize=30, color="#ff5347")], active=False),
                    node("Lv", (0, 2.4, 0), [comp("Vexmoor.Platform.WorldLabel", text="Lv", fontSize=26, color="#ffffff", background="#ff7a1a")], active=False)],
                    layer="Enemy")
                st.enemies.append(n_)
            self.single()
            self.z += 10
        elif idea == "pusher":
            side = rng.choice((-1, 1))
            st.enemy(side * 2.3, self.z, int(self.est * 3 + 10), colour="#5a5a7a", scale=1.6,
                     flags={"isThisAttacksMeWhenMyLevelIsLow": False, "isThisPushesMeWhenMyLevelIsLow": True, "isCanGetExp": False})
            st.enemy(-side * 2.3, self.z, max(1, int(self.est * 0.4)))
            self.est += max(1, int(self.est * 0.4))
            self.z += 24
        elif idea == "rail":
            z0 = self.z
            name = st.uid("GrindRail")
            path = "Track/" + name
            pts = [[0, 1.2, 0], [0, 2.2, 6], [0, 2.6, 12], [0, 1.8, 18], [0, 0.6, 22]]
            kids = [node("Spline", (0, 0, 0), [comp("Vexmoor.Platform.Spline", points=pts)])] + rail_shapes(pts)
            st.track.append(trigger_piece(name, (0, 0, z0), (9, 3, 2), "AI_Track_GrindRail",
                                          {"_splineObj": {"ref": path + "/Spline"}}, children=kids))
            self.z += 3
            self.gap(16)
            self.z += 20
        elif idea == "wallride":
            side = rng.choice((-1, 1))
            st.skill_pad("AI_JumpPad_WallRide", self.z, "#8a7aff", {"_jumpDir": "RIGHT" if side > 0 else "LEFT"})
            self.z += 3
            st.side_tower(self.z - 2, self.z + 20, side)
            st.track.append(trigger_piece(st.uid("WallRideExit"), (0, 1, self.z + 20), (9, 6, 2), "AI_Track_WallRideExiter"))
            st.coin_line(side * 2.5, self.z + 2, 5)
            self.gap(16)
            self.z += 20
        elif idea == "rope":
            # the swing carries the character about 105 units (enter, swing, exit): nothing stands in its way
            st.skill_pad("AI_JumpPad_RopeSwing", self.z, "#c08a4a")
            # the rope hangs from a wooden gantry across the track over the swing's anchor (a beam along
            # the track with nothing under it stood in the sky like a pole, seen from the lobby)
            st.extra.append(node(st.uid("RopePost"), (0, 0, self.z + 45), children=[
                shape("PoleL", (-6, 9, 0), "Box", (0.6, 20, 0.6), "#6b4a2a"),
                shape("PoleR", (6, 9, 0), "Box", (0.6, 20, 0.6), "#6b4a2a"),
                shape("Beam", (0, 18.6, 0), "Box", (12.6, 0.6, 0.6), "#6b4a2a")]))
            self.z += 134
        elif idea == "axe":
            st.skill_pad("AI_JumpPad_Axe", self.z, "#ff5a5a", needs_host=False)
            self.z += 10
            self.choice()
        elif idea == "ilsum":
            st.skill_pad("AI_JumpPad_Ilsum", self.z, "#5affd0")
            self.z += 24
            self.single()
        elif idea == "dash":
            st.dash_pad(self.z, 30)
            st.coin_line(0, self.z + 6, 8)
            self.z += 40
        elif idea == "coinshapes":
            self.coins(rng.choice(["S_LEFT", "S_RIGHT", "S_LEFT_SIN", "S_RIGHT_SIN"]), 10)
        elif idea == "trial":
            name = st.uid("Trial")
            path = "Items/" + name
            st.counter["Trial"] -= 1
            st.item("ItemAI_SkinTrial", 0, self.z, ("Box", (0.8, 1.4, 0.8)), "#a0ffea",
                    extra_fields={"_skinRoot": "SkinRoot", "_weaponRoot": "WeaponRoot", "_skinStayFx": "SkinStay", "_weaponStayFx": "WeaponStay",
                                  "_skinEatFx": "SkinEat", "_weaponEatFx": "WeaponEat"},
                    extra_children=[node("SkinRoot", (0, 0, 0)), node("WeaponRoot", (0, 1, 0))] +
                    [node(k, (0, 1, 0), [comp("Vexmoor.Platform.ParticleBurst", count=8, lifetime=0.5, speed=3, direction=[0, 1, 0], spreadDegrees=120,
                                              gravity=0, size=0.15, colors=["#a0ffea", "#ffffff"], loop=True)], active=False)
                     for k in ("SkinStay", "WeaponStay", "SkinEat", "WeaponEat")])
            self.z += 14


def build_stage(n):
    rng = random.Random(1000 + n)
    theme = THEMES[n - 1]
    name = "Wave_%d" % n
    st = Stage(name, theme, rng)
    pl = Planner(st, n)
    seconds = 30.0 + 25.0 * (n - 3) / 17.0
    bar_count = 10 if n < 12 else 12
    bar_gap = 7.0
    end_len = 18 + bar_count * bar_gap + 30
    finish_z = round(seconds * RUN_SPEED - end_len - 20)
    floor_c, wall_c = theme[7], theme[8]
    st.pattern = (PATTERNS[n % len(PATTERNS)], mix(floor_c, wall_c, PATTERN_MIX), finish_z)
    ideas = ideas_for(n, rng)
    hard = "hardportal" in ideas or (n >= 15 and n % 2 == 1)
    ideas = [i for i in ideas if i != "hardportal"]
    portal_done = False
    key_done = ticket_done = trial_done = False
    elite_done = False
    used = {}
    k = 0
    pl.coins("STRAIGHT", 6, 0.0)
    while pl.z < finish_z - 40:
        # after a third of the track the bonus portal stands beside an easy choice
        if not portal_done and pl.z > finish_z * 0.35:
            portal_done = True
            plevel = max(1, int(pl.est * 0.6))
            portal_z = pl.z
            make_bonus(st, portal_z, plevel, hard, n)
            st.enemy(-2.5 if n % 2 else 2.5, portal_z - 12, max(1, int(pl.est * 0.3)))
            pl.z += 30
            continue
        if not elite_done and pl.z > finish_z * 0.6:
            elite_done = True
            pl.choice(elite=True)
            continue
        step = k % 4
        if step == 0 and ideas:
            idea = ideas[(k // 4) % len(ideas)]
            # the long moves carry the character past whole stretches: an idea is used at most three times
            used[idea] = used.get(idea, 0) + 1
            if used[idea] <= 3:
                pl.do(idea)
            else:
                pl.choice()
        elif step == 1:
            pl.choice()
        elif step == 2:
            # the gold key and the trial pickup come before the bonus portal, so a stage in the bonus area keeps them;
            # every stage carries the trial pickup, which shows only on the stages that lend an item
            if not key_done and pl.z > finish_z * 0.12:
                key_done = trial_done = True
                pl.do("trial")
                st.item("ItemAI_GoldenKey", rng.choice((-2.0, 2.0)), pl.z, ("Box", (0.4, 1, 0.2)), "#ffd700")
                pl.z += 10
            elif not ticket_done and pl.z > finish_z * 0.7:
                ticket_done = True
                st.item("ItemAI_Ticket", rng.choice((-2.0, 2.0)), pl.z, ("Box", (0.9, 0.6, 0.1)), "#ff5aa0")
                pl.z += 10
            else:
                pl.coins("STRAIGHT", 6)
        else:
            pl.choice() if n >= 8 else pl.single()
        k += 1
    if not elite_done:
        pl.choice(elite=True)
    finish_z = max(finish_z, pl.z + 10)
    # finish line, end area, bars, final attack, last line, boss
    end_start = finish_z
    st.pads.append(finish_line(st, "FinishLine", finish_z, "AI_FinishLine"))
    bars_z = finish_z + 18
    st.enemy(0, bars_z - 4, 5, end_level=True, colour="#e0435f", scale=1.1, name="EndLine",
             extra_comps=[comp("Vexmoor.EnemyDuplicator", count=bar_count, isEndGame=True, lineShape="STRAIGHT", _basicInterval=bar_gap)])
    if n >= 18:
        st.pad_host("FinishJumpPad", 0, finish_z + 8, "E_JUMPPAD", "AI_JumpPad_FinishLine", (9, 2), "#3fe0d0")
    final_z = bars_z + bar_count * bar_gap + 4
    st.pads.append(finish_line(st, "FinalAttack", final_z, "AI_FinishLine_FinalAttack"))
    st.pads.append(finish_line(st, "RealFinish", final_z + 10, "AI_FinishLine_Real"))
    end_z = final_z + 40
    st.floor(pl.floor_from, end_z + 20)
    st.fall_die(end_z + 40)
    gradient = {"colorKeys": [[0, 0.49, 0.85, 1], [0.5, 1, 0.82, 0.25], [1, 1, 0.3, 0.43]], "alphaKeys": [[0, 1], [1, 1]]}
    st.extra.append(node("PointBars", (0, 0, bars_z), [comp("Vexmoor.EndGame_PointBarGenerator", count=bar_count, barIntervalZ=bar_gap, gradient=gradient)]))
    boss = node("Boss", (0, 0, final_z + 25), [comp("Vexmoor.BossEnemy", level=500, initialLevel=500, unitType="E_BOSS", isPlayerCanAttackThis=False,
                                                     isThisAttacksMeWhenMyLevelIsLow=False, isThisPushesMeWhenMyLevelIsLow=False),
                                                comp("Vexmoor.AI_Boss"), comp("Vexmoor.Platform.BoxCollider", center=[0, 3, 0], size=[5, 6, 3], isTrigger=True)], layer="Enemy")
    info = wave_info(n, theme, hard, bonus=True)
    return assemble(st, name, info, backgrounds(theme, rng, end_z, n), [boss])


def finish_line(st, name, z, behaviour, colour=None):
    path = "Pads/" + name
    f = {"hostUnit": {"ref": path}} if behaviour in ("AI_FinishLine", "AI_FinishLine_BossRaid") else {}
    kids = [shape("Model", (0, 0.025, 0), "Box", (9, 0.05, 1.2), colour or {"AI_FinishLine": "#ffffff", "AI_FinishLine_FinalAttack": "#ffd23f",
                                                                            "AI_FinishLine_Real": "#ff8a3d", "AI_FinishLine_BossRaid": "#ff4d6d"}[behaviour])]
    if behaviour in ("AI_FinishLine", "AI_FinishLine_BossRaid"):
        kids += [shape("PostL", (-4.6, 2, 0), "Box", (0.3, 4, 0.3), "#1b1f3b"), shape("PostR", (4.6, 2, 0), "Box", (0.3, 4, 0.3), "#1b1f3b"),
                 shape("Banner", (0, 4, 0), "Box", (9.5, 0.9, 0.2), "#ff4d6d"),
                 node("Label", (0, 4, 0), [comp("Vexmoor.Platform.WorldLabel", text="FINISH", fontSize=34, color="#ffffff")])]
    return node(name, (0, 0, z), [comp("Vexmoor.Enemy", level=1, initialLevel=1, unitType="E_FINISHLINE", isAlwaysPlayerWinThis=True, isPlayerCanAttackThis=False,
                                       isThisAttacksMeWhenMyLevelIsLow=False, isThisPushesMeWhenMyLevelIsLow=False, isCanGetExp=False),
                                  comp("Vexmoor." + behaviour, **f), comp("Vexmoor.Platform.BoxCollider", center=[0, 1, 0], size=[9, 4, 1.2], isTrigger=True)],
                children=kids, layer="Enemy")


def make_bonus(st, z, level, hard, n):
    """The portal beside the track and the bonus area it leads to (coins, then the exit)."""
    x = 2.5 if n % 2 == 0 else -2.5
    behaviour, colour, pivot = ("AI_Portal_Good", "#ffb43f", 2000.0) if hard else ("AI_Portal", "#ff3fb4", 1000.0)
    name = "PortalGood" if hard else "Portal"
    st.pad_host(name, x, z, "E_PORTAL", behaviour, (3, 1), colour, needs_host=False, children=[
        shape("Ring", (0, 2, 0), "Cylinder", (3, 3, 0.3), colour + "aa"),
        node("Level", (0, 4, 0), [comp("Vexmoor.Platform.WorldLabel", text="Lv%d" % level, fontSize=28, color="#ffffff", background=colour)])])
    portal = st.pads[-1]
    portal["components"][0]["fields"]["level"] = level
    portal["components"][0]["fields"]["initialLevel"] = level
    length = 100 + min(60, n * 3)
    st.floor(z - 20, z + length + 20, x=pivot, prefix="BonusFloor")
    rows = int(length // 14)
    for r in range(rows):
        zz = z + 8 + r * 14
        shape_ = ["STRAIGHT", "S_LEFT_SIN", "S_RIGHT_SIN"][r % 3]
        for cx in (-2.5, 0.0, 2.5) if r % 2 == 0 else (0.0,):
            st.coin_line(pivot + cx, zz, 3 if r % 2 == 0 else 4, shape_ if r % 2 else "STRAIGHT", 0.6)
    out = "PortalOutGood" if hard else "PortalOut"
    st.pad_host(out, pivot, z + length, "E_PORTAL_OUT", "AI_Portal_Out", (8, 1), "#3fa7ff", needs_host=False, active=False,
                children=[shape("Ring", (0, 2, 0), "Cylinder", (3, 3, 0.3), "#3fa7ffaa")])
    st.bonus = (name, out, hard)


def wave_info(n, theme, hard, bonus):
    (_, sky, gate_sky, fa, fb, ga, gb, *_rest) = theme
    sky_name = "Wave%d" % n if isinstance(n, int) else n
    sky_material(sky_name + "_Origin", sky)
    sky_material(sky_name + "_Gate", gate_sky)
    f = {"bg_Origin": {"ref": "BG/BG_Origin"}, "bg_Gate": {"ref": "BG/BG_Gate"}, "bg_Gate_Good": {"ref": "BG/BG_Gate_Good"},
         "ref_skyBoxMat_Origin": "Materials/Sky/%s_Origin" % sky_name, "ref_skyBoxMat_Gate": "Materials/Sky/%s_Gate" % sky_name,
         "ref_camFog_Origin_A": fa, "ref_camFog_Origin_B": fb, "ref_camFog_Gate_A": ga, "ref_camFog_Gate_B": gb,
         "_bossEnemy": {"ref": "Boss"}, "_bonusWaveObj": {"ref": "Track"}}
    return f


def assemble(st, name, info, bg, tail, root_comps=None):
    bonus = getattr(st, "bonus", None)
    if bonus:
        portal, out, hard = bonus
        if hard:
            info["_portalObj_Good"] = {"ref": "Pads/" + portal}
            info["_portalObjOut_Good"] = {"ref": "Pads/" + out}
        else:
            info["_portalObj"] = {"ref": "Pads/" + portal}
            info["_portalObjOut"] = {"ref": "Pads/" + out}
    if getattr(st, "boss_portal", None):
        info["_portalObj_Boss"] = {"ref": "Pads/" + st.boss_portal}
    kids = [bg, node("Track", None, children=st.track), node("Enemies", None, children=st.enemies),
            node("Pads", None, children=st.pads), node("Items", None, children=st.items)] + st.extra + tail
    comps = [comp("Vexmoor.WaveInfo", **info)] + (root_comps or [])
    return {"name": name, "components": comps, "children": kids}


# ---- raid waves and parts -------------------------------------------------------------------
PART_START, PART_LEN = 42.0, 140.0


# A raid boss towers over the track: twice the size of a stage's boss, so that the character fighting
# it from 16 m away stands before a giant.
RAID_BOSS_SCALE = 1.7


def raid_tail(st, z, x, theme):
    """The raid finish line and the boss, on the track at the given x."""
    st.pads.append(finish_line(st, "RaidFinish", z, "AI_FinishLine_BossRaid"))
    st.pads[-1]["position"][0] = x
    return node("Boss", (x, 0, z + 45), [comp("Vexmoor.BossEnemy", level=500, initialLevel=500, unitType="E_BOSS", isPlayerCanAttackThis=False,
                                              isThisAttacksMeWhenMyLevelIsLow=False, isThisPushesMeWhenMyLevelIsLow=False),
                                         comp("Vexmoor.AI_Boss"), comp("Vexmoor.Platform.BoxCollider", center=[0, 3, 0], size=[5, 6, 3], isTrigger=True)],
                layer="Enemy", scale=RAID_BOSS_SCALE)


def build_boss_1():
    rng = random.Random(77)
    theme = THEMES[5]
    st = Stage("Wave_Boss_1", theme, rng)
    parts_end = PART_START + 3 * PART_LEN
    st.floor(-20, parts_end + 40)
    st.coin_line(0, 10, 8)
    # the boss portal takes the character into the hard world, where the raid finish line and the boss stand
    portal_z = parts_end + 12
    st.pad_host("PortalBoss", 0, portal_z, "E_PORTAL_BOSS", "AI_Portal_Boss", (9, 1.5), "#ffb43f", needs_host=False, children=[
        shape("Ring", (0, 2.5, 0), "Cylinder", (5, 5, 0.3), "#ffb43faa")])
    st.boss_portal = "PortalBoss"
    pivot = 2000.0
    st.floor(portal_z - 20, portal_z + 170, x=pivot, prefix="BossFloor")
    lvl = 2
    for i in range(5):
        st.enemy(pivot + (-2.2 if i % 2 else 2.2), portal_z + 15 + i * 14, lvl, colour="#7a3aff")
        lvl += 3
    boss = raid_tail(st, portal_z + 100, pivot, theme)
    st.fall_die(portal_z + 200)
    info = wave_info("WaveBoss1", theme, True, False)
    info["isBossStage"] = True
    return assemble(st, "Wave_Boss_1", info, backgrounds(theme, rng, portal_z + 200, 0), [boss])


def build_boss_shorten():
    rng = random.Random(78)
    theme = THEMES[3]
    st = Stage("Wave_Boss_Shorten", theme, rng)
    pl = Planner(st, 6)
    pl.coins("STRAIGHT", 6, 0.0)
    for idea in ["spikes", "gap", "moving"]:
        pl.choice()
        pl.do(idea)
        pl.single()
    boss = raid_tail(st, pl.z + 10, 0.0, theme)
    st.floor(pl.floor_from, pl.z + 80)
    st.fall_die(pl.z + 100)
    info = wave_info("WaveBossShorten", theme, False, False)
    info["isBossStage"] = True
    return assemble(st, "Wave_Boss_Shorten", info, backgrounds(theme, rng, pl.z + 80, 0), [boss])


PART_IDEAS = [["coinshapes"], ["spikes"], ["moving"], ["dash"], ["fire"], ["walls"], ["pusher"], ["axe"], ["ilsum"]]


def build_part(i):
    """A 140-unit slice of a raid run (local z 0 .. 140); the raid wave gives the floor under it."""
    rng = random.Random(500 + i)
    st = Stage("WaveParts_%d" % i, THEMES[i % len(THEMES)], rng)
    pl = Planner(st, 4 + i)
    # the parts come in any order, so each one starts from what a fresh character can beat
    pl.est = 1
    pl.z = 6
    pl.single()
    for idea in PART_IDEAS[i]:
        pl.do(idea)
    while pl.z < PART_LEN - 30:
        pl.choice()
    if i == 7:
        pl.choice(elite=True) if pl.z < PART_LEN - 10 else None
    kids = [node("Track", None, children=st.track), node("Enemies", None, children=st.enemies), node("Pads", None, children=st.pads),
            node("Items", None, children=st.items)] + st.extra
    return {"name": "WaveParts_%d" % i, "components": [comp("Vexmoor.WaveParts")], "children": kids}


LINE_TEMPLATES = {}


def coin_line_template(shape_, count, amp):
    name = "CoinLine_%s_%d%s" % (shape_, count, "" if amp == 1.0 else "_Small")
    path = "Prefabs/EnemyWave/Lines/" + name
    if name not in LINE_TEMPLATES:
        st = Stage(name, THEMES[0], random.Random(0))
        dup = {"count": count, "lineShape": shape_, "lineCurve_Amplitude": amp, "lineCurve_WaveLength": 1.0, "_basicInterval": 3.5}
        coin = st.item("ItemAI_Diamond", 0, 0, ("Cylinder", (0.9, 0.18, 0.9)), "#ffc93c", dup, group="", target=[])
        # the line's own object is the coin: its references are relative to its own root
        for c in coin["components"]:
            for k, v in c["fields"].items():
                if isinstance(v, dict) and "ref" in v:
                    v["ref"] = v["ref"].split("/", 2)[-1]
        coin["name"] = name
        coin.pop("position", None)
        LINE_TEMPLATES[name] = coin
    return path


def main():
    global CONTENT, WAVES, SKY
    parser = argparse.ArgumentParser(description="Writes the stage waves, raid waves and parts, coin lines and skies.")
    parser.add_argument("--out", default=CONTENT, help="the content folder to write under (default: the repository's content/)")
    CONTENT = parser.parse_args().out
    WAVES = os.path.join(CONTENT, "Prefabs", "EnemyWave")
    SKY = os.path.join(CONTENT, "Materials", "Sky")
    for n in range(3, 21):
        write_json(os.path.join(WAVES, "Wave_%d.tpl" % n), build_stage(n))
    # The hand-made second stage takes the second world's skies (the first stage has its own).
    sky_material("Wave2_Origin", THEMES[1][1])
    sky_material("Wave2_Gate", THEMES[1][2])
    write_json(os.path.join(WAVES, "Wave_Boss_1.tpl"), build_boss_1())
    write_json(os.path.join(WAVES, "Wave_Boss_Shorten.tpl"), build_boss_shorten())
    for i in range(9):
        write_json(os.path.join(WAVES, "WaveParts", "WaveParts_%d.tpl" % i), build_part(i))
    for name, t in LINE_TEMPLATES.items():
        write_json(os.path.join(WAVES, "Lines", name + ".tpl"), t)


if __name__ == "__main__":
    main()
