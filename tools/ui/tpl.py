"""Pieces of UI templates (*.tpl) shared by the layout generators: a node, and the rectangle, image,
text and button components it carries, as the engine's template reader takes them. Every helper
writes a field only where it differs from the engine's default, so the output stays small."""

import json, os


def rect(amin=(0.5, 0.5), amax=None, pos=(0, 0), size=(100, 100), pivot=(0.5, 0.5)):
    return {"type": "Vexmoor.Platform.UIRect", "fields": {"anchorMin": list(amin), "anchorMax": list(amax or amin),
            "anchoredPosition": list(pos), "sizeDelta": list(size), "pivot": list(pivot)}}

def stretch(dx=0, dy=0):
    """The whole parent, grown by dx and dy."""
    return rect((0, 0), (1, 1), size=(dx, dy))

def img(color="#ffffff", radius=0, ray=False, sprite=None, keep=False):
    f = {"color": color, "cornerRadius": radius, "raycastTarget": ray}
    if sprite: f["sprite"] = sprite
    if keep: f["preserveAspect"] = True
    return {"type": "Vexmoor.Platform.UIImage", "fields": f}

def txt(text, size, color="#ffffff", outline="#1b1f3b", align="Center", mn=None, wrap=False):
    f = {"text": text, "fontSize": size, "color": color, "outline": outline, "alignment": align}
    if mn: f.update({"autoSize": True, "fontSizeMin": mn, "fontSizeMax": size})
    if wrap: f["wordWrap"] = True
    return {"type": "Vexmoor.Platform.UIText", "fields": f}

def node(name, comps, children=None, active=True, position=None, rotation=None, scale=None):
    n = {"name": name, "components": comps}
    if position is not None: n["position"] = position
    if rotation is not None: n["rotation"] = rotation
    if scale is not None: n["scale"] = scale
    if children: n["children"] = children
    if not active: n["active"] = False
    return n

def button(name, r, color, radius, children, active=True, sprite=None, extra=None):
    return node(name, [r, img(color, radius, True, sprite), {"type": "Vexmoor.Platform.Button"}] + (extra or []), children, active)

def label(name, text, size, pos=(0, 0), box=(200, 40), color="#ffffff", outline="#1b1f3b", amin=(0.5, 0.5), mn=None, align="Center", wrap=False, pivot=(0.5, 0.5)):
    return node(name, [rect(amin, pos=pos, size=box, pivot=pivot), txt(text, size, color, outline, align, mn, wrap)])

def ref(p): return {"ref": p}


def write(root, rel, obj):
    """Writes one template (or asset) at rel under the content folder root, in the one layout every generator uses."""
    path = os.path.join(root, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(obj, f, ensure_ascii=False, indent=1)
        f.write("\n")
