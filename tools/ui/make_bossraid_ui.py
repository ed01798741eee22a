#!/usr/bin/env python3
"""Writes the boss raid's screens for the 540 x 960 portrait screen: content/UI/BossRaid.tpl (the raid
menu with its boss map, the tap-fast fight and the boss result screen), the two map-row templates
under content/UI/BossRaid/ and the raid's sprites under content/Sprites/BossRaid/. Plain Python."""
import argparse, math, os, sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from pngdraw import Image, circle, ring, rbox, segment, polygon, union, subtract, vgrad
import tpl
from tpl import button, img, label, node, rect, ref, stretch, txt

parser = argparse.ArgumentParser(description="Writes the boss raid's screens and sprites.")
parser.add_argument("--out", default=os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content"), help="the content folder to write under")
ROOT = parser.parse_args().out
SPR = "Sprites/BossRaid/"

# ---- sprites -----------------------------------------------------------------------------------
def hexc(h):
    h = h.lstrip("#")
    return tuple(int(h[i:i + 2], 16) for i in (0, 2, 4))

def lock_shape(cx, cy, s):
    body = rbox(cx, cy + 6 * s, 13 * s, 10 * s, 3 * s)
    shackle = subtract(ring(cx, cy - 5 * s, 8.5 * s, 4.5 * s), rbox(cx, cy + 6 * s, 20 * s, 8 * s, 0))
    hole = circle(cx, cy + 5 * s, 2.6 * s)
    return subtract(union(body, shackle), hole)

def check_shape(cx, cy, s, w):
    return union(segment(cx - 11 * s, cy + 1 * s, cx - 3 * s, cy + 9 * s, w), segment(cx - 3 * s, cy + 9 * s, cx + 13 * s, cy - 9 * s, w))

def sprites():
    out = os.path.join(ROOT, "Sprites", "BossRaid")
    os.makedirs(out, exist_ok=True)
    def save(img, name): img.save(os.path.join(out, name + ".png"))

    for name, rim_top, rim_bottom, inner in (("MapBg_Open", "#fff1a8", "#e59a1c", "#2a1d5e"), ("MapBg_Locked", "#a3a8bd", "#5c6280", "#50566f")):
        im = Image(128, 128)
        im.paint(circle(64, 64, 62), vgrad(hexc(rim_top), hexc(rim_bottom), 2, 126))
        im.paint(circle(64, 64, 54), hexc(inner))
        save(im, name)

    for name, top, bottom, edge in (("MapName_Open", "#ffcf4a", "#ff8a1f", "#7a3a00"), ("MapName_Locked", "#7a7f99", "#4b5068", "#25283a")):
        im = Image(256, 56)
        im.paint(rbox(128, 28, 126, 26, 24), hexc(edge))
        im.paint(rbox(128, 27, 122, 22, 20), vgrad(hexc(top), hexc(bottom), 5, 49))
        save(im, name)

    im = Image(64, 64)
    im.paint(circle(32, 32, 30), (255, 255, 255))
    im.paint(circle(32, 32, 26), vgrad(hexc("#5fe08f"), hexc("#1e9e50"), 6, 58))
    im.paint(check_shape(32, 32, 1.0, 6.5), (255, 255, 255))
    save(im, "ClearCheck")

    im = Image(64, 64)
    im.paint(circle(32, 32, 30), hexc("#2a2e45"))
    im.paint(circle(32, 32, 27), hexc("#4b5068"))
    im.paint(lock_shape(32, 31, 1.0), (235, 238, 250))
    save(im, "LockBadge")

    im = Image(64, 64)
    im.paint(lock_shape(32, 30, 1.55), (255, 255, 255))
    save(im, "Lock")

    im = Image(128, 112)
    im.paint(rbox(64, 76, 56, 32, 10), hexc("#4a2308"))
    im.paint(rbox(64, 76, 52, 28, 8), vgrad(hexc("#b5651d"), hexc("#7a3c10"), 48, 104))
    im.paint(rbox(64, 38, 58, 22, 18), hexc("#4a2308"))
    im.paint(rbox(64, 39, 54, 18, 15), vgrad(hexc("#d98a3a"), hexc("#a0521a"), 21, 57))
    for bx in (30, 98):
        im.paint(rbox(bx, 64, 6, 44, 2), vgrad(hexc("#ffe27a"), hexc("#d69a1c"), 20, 108))
    im.paint(rbox(64, 57, 56, 4, 2), hexc("#ffd54a"))
    im.paint(rbox(64, 62, 11, 14, 3), vgrad(hexc("#fff1a8"), hexc("#e0a21c"), 48, 76))
    im.paint(union(circle(64, 59, 3.2), rbox(64, 65, 1.6, 5, 0.5)), hexc("#3a1a04"))
    save(im, "Chest")

    im = Image(64, 40)
    notch = union(circle(0, 20, 7), circle(64, 20, 7))
    im.paint(subtract(rbox(32, 20, 31, 19, 5), notch), vgrad(hexc("#ff6b7a"), hexc("#d62839"), 1, 39))
    for i in range(5):
        im.paint(rbox(46, 6 + i * 7, 1, 2, 0.5), (255, 220, 225))
    star = [(22 + 9 * math.sin(a * math.pi / 5) * (1 if a % 2 == 0 else 0.45), 20 - 9 * math.cos(a * math.pi / 5) * (1 if a % 2 == 0 else 0.45)) for a in range(10)]
    im.paint(polygon(star), (255, 243, 196))
    save(im, "Ticket")

    im = Image(64, 64)
    im.paint(union(segment(22, 12, 44, 32, 10), segment(44, 32, 22, 52, 10)), (255, 255, 255))
    save(im, "Arrow")

    im = Image(128, 128)
    pts = []
    for i in range(24):
        a = i * math.pi / 12
        r = 62 if i % 2 == 0 else 30
        pts.append((64 + r * math.sin(a), 64 - r * math.cos(a)))
    im.paint(polygon(pts), vgrad(hexc("#fff38a"), hexc("#ff9f1c"), 2, 126))
    im.paint(circle(64, 64, 22), (255, 255, 230))
    save(im, "Burst")

    im = Image(64, 64)
    panels = [[(8, 14), (24, 8), (24, 50), (8, 56)], [(24, 8), (40, 14), (40, 56), (24, 50)], [(40, 14), (56, 8), (56, 50), (40, 56)]]
    for i, p in enumerate(panels):
        im.paint(polygon(p), (255, 243, 196) if i != 1 else (230, 214, 160))
    im.paint(union(segment(14, 40, 22, 30, 3), segment(22, 30, 32, 36, 3), segment(32, 36, 46, 22, 3)), hexc("#ff4757"))
    im.paint(circle(47, 21, 4), hexc("#ff4757"))
    save(im, "MapIcon")

    im = Image(96, 96)
    im.paint(ring(48, 48, 40, 6), (255, 255, 255), alpha=0.55)
    im.paint(ring(48, 48, 26, 6), (255, 255, 255), alpha=0.8)
    im.paint(circle(48, 48, 13), (255, 255, 255))
    save(im, "Tap")

# ---- template helpers --------------------------------------------------------------------------


def disc(name, d, color, pos=(0, 0), children=None, active=True):
    return node(name, [rect(pos=pos, size=(d, d)), img(color, d / 2)], children, active)


def clip(keys, trigger=""):
    return {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": trigger, "keys": keys}}

def key(t, alpha=1, offset=(0, 0), scale=1):
    return {"time": t, "alpha": alpha, "offset": list(offset), "scale": scale}

def group(alpha=1):
    return {"type": "Vexmoor.Platform.CanvasGroup", "fields": {"alpha": alpha}}

def bar(name, size, color, radius, active=True):
    """A gauge fill: anchored and pivoted at its parent's left edge, so its x scale is its fraction."""
    return node(name, [rect((0, 0.5), pos=(6, 0), size=size, pivot=(0, 0.5)), img(color, radius)], active=active)

# ---- raid menu ---------------------------------------------------------------------------------
def menu():
    M = "Menu/"
    mv = M + "Middle/"
    ia = mv + "BossImage/"
    ca = mv + "Challenge/"
    image_area = node("BossImage", [rect((0.5, 0), pos=(0, 352), size=(500, 330))], [
        node("BgUnlocked", [rect(size=(410, 318)), img("#2d2466", 44)], [disc("Glow", 300, "#5a48b0")]),
        node("BgLocked", [rect(size=(410, 318)), img("#23263a", 44)], active=False),
        disc("FrameUnlocked", 262, "#ffd32a", children=[disc("Inner", 246, "#1b1440")]),
        disc("FrameLocked", 262, "#6b7190", children=[disc("Inner", 246, "#50566f"),
             node("LockIcon", [rect(pos=(88, 88), size=(64, 64)), img("#ffffff", 0, False, SPR + "LockBadge")])], active=False),
        disc("FrameCleared", 262, "#2ecc71", children=[disc("Inner", 246, "#12301f")], active=False),
        node("Preview", [rect(size=(236, 236)), img("#ffffff", 0, False, "Sprites/Boss/Boss_Orc_unlocked_big", True)]),
        node("ClearStamp", [rect(pos=(92, -92), size=(84, 84)), img("#ffffff", 0, False, SPR + "ClearCheck")], active=False),
        node("ClearBadge", [rect(pos=(0, 150), size=(220, 48)), img("#2ecc71", 24)], [
            label("Text", "Cleared x1", 28, box=(210, 44), mn=14, outline="#145a32")], active=False),
        button("Prev", rect(pos=(-214, 0), size=(68, 100)), "#10142bb0", 20, [
            node("Arrow", [rect(size=(40, 40)), img("#ffffff", 0, False, SPR + "Arrow")], rotation=[0, 0, 180])]),
        button("Next", rect(pos=(214, 0), size=(68, 100)), "#10142bb0", 20, [
            node("Arrow", [rect(size=(40, 40)), img("#ffffff", 0, False, SPR + "Arrow")])]),
    ])
    health = node("Health", [rect((0.5, 0), pos=(0, 594), size=(420, 56))], [
        node("Frame", [rect(size=(404, 48)), img("#10142b", 24)], [bar("Fill", (392, 36), "#ff4757", 18)]),
        label("Value", "1000/1000", 30, box=(380, 44), mn=14, outline="#3a0a10"),
    ])
    condition = node("Condition", [rect((0.5, 0), pos=(0, 594), size=(460, 100))], [
        label("YouNeed", "To unlock", 24, pos=(0, -34), box=(400, 32), color="#c8cde8", mn=12),
        node("Frame", [rect(pos=(0, 14), size=(360, 54)), img("#10142bd0", 27),
                       {"type": "Vexmoor.Platform.HorizontalLayoutGroup", "fields": {"paddingLeft": 18, "paddingRight": 22, "spacing": 10,
                                                                                    "childAlignment": "Center", "fitWidthToChildren": True}}], [
            node("Lock", [rect(size=(30, 30)), img("#ffd32a", 0, False, SPR + "Lock")]),
            label("Text", "Reach Stage 6", 26, box=(280, 44), mn=12)]),
    ], active=False)
    challenge = node("Challenge", [rect((0.5, 0), pos=(0, 724), size=(340, 100))], [
        button("Ticket", rect(size=(330, 96)), "#2ecc71", 48, [
            label("Caption", "Challenge", 36, pos=(-46, 0), box=(184, 60), mn=16, outline="#145a32"),
            node("Cost", [rect(pos=(104, 0), size=(92, 54)), img("#10142b50", 27)], [
                node("Icon", [rect(pos=(-16, 0), size=(40, 25)), img("#ffffff", 0, False, SPR + "Ticket")]),
                label("Amount", "x1", 24, pos=(22, 0), box=(44, 36), outline="#145a32")])]),
        button("Ad", rect(size=(330, 96)), "#ffb020", 48, [
            node("Badge", [rect((0, 0.5), pos=(52, 0), size=(58, 36)), img("#10142b", 8)], [
                label("T", "AD", 22, box=(58, 36), outline="#00000000", color="#ffb020")]),
            # Dark letters on the yellow button: white ones can hardly be read there, in any script.
            label("Caption", "Watch Ad & Fight", 30, pos=(40, 0), box=(200, 60), mn=14, color="#3a2000", outline="#00000000")], active=False),
        button("Unable", rect(size=(330, 96)), "#4b5068", 48, [
            node("Lock", [rect((0, 0.5), pos=(52, 0), size=(34, 34)), img("#c8cde8", 0, False, SPR + "Lock")]),
            label("Caption", "Locked", 34, pos=(20, 0), box=(220, 60), mn=14, color="#c8cde8", outline="#25283a")], active=False),
    ])
    middle = node("Middle", [stretch()], [
        label("Title", "1. Orc Chief", 44, pos=(0, 150), box=(470, 64), amin=(0.5, 0), mn=20, color="#fff3c4", outline="#3a2a00"),
        image_area, health, condition, challenge,
        button("MapButton", rect((0.5, 0), pos=(0, 850), size=(250, 66)), "#10142bd0", 33, [
            node("Icon", [rect((0, 0.5), pos=(40, 0), size=(40, 40)), img("#ffffff", 0, False, SPR + "MapIcon")]),
            label("Caption", "Boss Map", 28, pos=(20, 0), box=(170, 50), mn=12)]),
    ])
    top = node("Top", [stretch()], [
        button("Back", rect((0, 0), pos=(52, 52), size=(68, 68)), "#10142bd0", 20, [
            node("Arrow", [rect(size=(34, 34)), img("#ffffff", 0, False, SPR + "Arrow")], rotation=[0, 0, 180])]),
        label("Heading", "Boss Raid", 38, pos=(0, 52), box=(260, 56), amin=(0.5, 0), mn=16, color="#ffd32a", outline="#3a2a00"),
        node("Tickets", [rect((1, 0), pos=(-86, 52), size=(144, 58)), img("#10142bd0", 29)], [
            node("Icon", [rect((0, 0.5), pos=(38, 0), size=(48, 30)), img("#ffffff", 0, False, SPR + "Ticket")]),
            label("Amount", "0", 32, pos=(28, 0), box=(70, 48), mn=14)]),
    ])
    boss_map = node("BossMap", [stretch(), img("#141a3d", 0, True)], [
        node("Scroll", [rect((0.5, 0), pos=(0, 510), size=(540, 760)), img("#0e1330", 0, True),
                        {"type": "Vexmoor.Platform.UIRectMask"},
                        {"type": "Vexmoor.Platform.ScrollRect", "fields": {"content": ref(M + "BossMap/Scroll/Content"), "horizontal": False,
                                                                           "vertical": True, "movementType": "Elastic"}}], [
            # The content's foot hangs from a point above the view's middle: the boss the map opens on
            # stands there, and the two rows under it (their name plates too) still show whole.
            node("Content", [rect((0.5, 0.42), pos=(0, 0), size=(540, 2015), pivot=(0.5, 1))])]),
        node("TopBar", [rect((0.5, 0), pos=(0, 60), size=(540, 120)), img("#141a3d", 0)]),
        label("Heading", "Boss Map", 40, pos=(0, 56), box=(300, 60), amin=(0.5, 0), mn=16, color="#ffd32a", outline="#3a2a00"),
        button("Back", rect((0, 0), pos=(52, 52), size=(68, 68)), "#10142bd0", 20, [
            node("Arrow", [rect(size=(34, 34)), img("#ffffff", 0, False, SPR + "Arrow")], rotation=[0, 0, 180])]),
    ], active=False)
    fields = {
        "CLS_MiddleView": {
            "GO_Self": ref(M + "Middle"), "RTF_Self": ref(M + "Middle"),
            "CLS_BossImageArea": {
                "GO_Self": ref(ia[:-1]), "RTF_Self": ref(ia[:-1]),
                "BTN_ToBeforeList": ref(ia + "Prev"), "BTN_ToNextList": ref(ia + "Next"), "GO_Clear": ref(ia + "ClearBadge"),
                "IMG_BG_Locked": ref(ia + "BgLocked"), "IMG_BG_Unlocked": ref(ia + "BgUnlocked"), "IMG_Preview": ref(ia + "Preview"),
                "IMG_FrameCircle_Locked": ref(ia + "FrameLocked"), "IMG_Icon_lock": ref(ia + "FrameLocked/LockIcon"),
                "IMG_FrameCircle_Unlocked": ref(ia + "FrameUnlocked"), "IMG_FrameCircle_Cleared": ref(ia + "FrameCleared"),
                "IMG_Clear": ref(ia + "ClearStamp"), "IMG_ToBeforeList": ref(ia + "Prev/Arrow"), "IMG_ToNextList": ref(ia + "Next/Arrow"),
                "TMP_Clear": ref(ia + "ClearBadge/Text")},
            "CLS_UnlockConditionArea": {
                "GO_Self": ref(mv + "Condition"), "RTF_Self": ref(mv + "Condition"), "RTF_ContidionFrame": ref(mv + "Condition/Frame"),
                "TMP_ConditionStage": ref(mv + "Condition/Frame/Text"), "TMP_YouNeed": ref(mv + "Condition/YouNeed")},
            "CLS_BossHealthArea": {
                "GO_Self": ref(mv + "Health"), "RTF_Self": ref(mv + "Health"), "RTF_HealthBar": ref(mv + "Health/Frame/Fill"),
                "TMP_BossHealth": ref(mv + "Health/Value")},
            "CLS_ChallengeButtonArea": {
                "GO_Self": ref(ca[:-1]), "RTF_Self": ref(ca[:-1]), "BTN_Challenge": ref(ca + "Ticket"),
                "BTN_Challenge_Unable": ref(ca + "Unable"), "BTN_Challenge_AD": ref(ca + "Ad"),
                "TMP_Challenge": ref(ca + "Ticket/Caption"), "TMP_TicketCost": ref(ca + "Ticket/Cost/Amount"),
                "TMP_Challenge_Unable": ref(ca + "Unable/Caption"), "TMP_Challenge_Ad": ref(ca + "Ad/Caption")},
            "BTN_BossMap": ref(mv + "MapButton"), "TMP_BossTitle": ref(mv + "Title"), "TMP_Map": ref(mv + "MapButton/Caption")},
        "CLS_TopView": {"GO_Self": ref(M + "Top"), "RTF_Self": ref(M + "Top"), "BTN_Back": ref(M + "Top/Back"),
                        "TMP_TicketAmount": ref(M + "Top/Tickets/Amount")},
        "CLS_BossMap": {"GO_Self": ref(M + "BossMap"), "RTF_Self": ref(M + "BossMap"), "BTN_Back": ref(M + "BossMap/Back")},
        "IMG_FullscreenDim": ref(M + "Dim"),
        "bossMapElementLeft": "UI/BossRaid/BossMapElementLeft", "bossMapElementRight": "UI/BossRaid/BossMapElementRight",
        "scrollRect": ref(M + "BossMap/Scroll"),
        "bossMapbg": [SPR + "MapBg_Open", SPR + "MapBg_Locked"],
        "bossMapNamebg": [SPR + "MapName_Open", SPR + "MapName_Locked"],
        "bossMapClearCheck": [SPR + "ClearCheck", SPR + "LockBadge"],
        "_heading": ref(M + "Top/Heading"), "_mapHeading": ref(M + "BossMap/Heading"),
    }
    return node("Menu", [stretch(), {"type": "Vexmoor.Lobby.UI.BossRaid.BossRaidMenuView", "fields": fields}], [
        node("Dim", [stretch(), img("#0b1030e0", 0, True)]), middle, top, boss_map], active=False)

def map_row(side):
    """One row of the boss map; the left rows sit left of the centre and their road climbs to the right, the right rows mirror them."""
    x = -110 if side == "Left" else 110
    dx, dy = -2 * x, -155.0
    length = math.hypot(dx, dy)
    angle = round(math.degrees(math.atan2(-dy, dx)), 2)
    fields = {"IMG_MapRoad": ref("Road"), "IMG_Bg": ref("Circle/Bg"), "IMG_BossThumnnail": ref("Circle/Thumbnail"),
              "IMG_BossNameBg": ref("NamePlate"), "IMG_ClearCheck": ref("Circle/ClearCheck"), "IMG_Outline": ref("Circle"),
              "TMP_BossName": ref("NamePlate/Align/Name"), "TMP_BossNum": ref("NamePlate/Align/Num"), "RTF_BossNameAlign": ref("NamePlate/Align")}
    return {
        "comment": "A row of the boss map (%s side): circle with the boss's picture, name plate, clear mark and the road to the next row. Written by tools/ui/make_bossraid_ui.py." % side.lower(),
        "name": "BossMapElement" + side,
        "components": [rect((0.5, 1), pos=(0, -310), size=(540, 155)),
                       {"type": "Vexmoor.Lobby.UI.BossRaid.BossMapElement", "fields": fields}],
        "children": [
            node("Road", [rect(pos=(x, 0), size=(length, 18), pivot=(0, 0.5)), img("#3b4275", 0)], rotation=[0, 0, angle]),
            node("Circle", [rect(pos=(x, -8), size=(128, 128)), img("#fff3c4", 64)], [
                node("Bg", [rect(size=(120, 120)), img("#ffffff", 0, False, SPR + "MapBg_Open")]),
                node("Thumbnail", [rect(size=(100, 100)), img("#ffffff", 0, False, None, True)]),
                node("ClearCheck", [rect(pos=(44, -40), size=(44, 44)), img("#ffffff", 0, False, SPR + "ClearCheck")], active=False)]),
            node("NamePlate", [rect(pos=(x, 58), size=(230, 48)), img("#ffffff", 0, False, SPR + "MapName_Open")], [
                node("Align", [rect(size=(200, 44)), {"type": "Vexmoor.Platform.HorizontalLayoutGroup", "fields": {
                    "childAlignment": "Center", "fitWidthToChildren": True}}], [
                    label("Num", "1. ", 24, box=(36, 40), outline="#5a2a00"),
                    label("Name", "?????", 24, box=(150, 40), mn=12, outline="#5a2a00")])]),
        ],
    }

# ---- tap-fast fight ----------------------------------------------------------------------------
def damage_show(drift):
    """A hit's number: it pops, rises and drifts out to its side, and fades. Both sides rise alike
    (the fight keeps labels apart by that), only the drift differs."""
    return [key(0, 1, (0, 12), 0.6), key(0.07, 1, (drift * 0.1, -8), 1.2), key(0.15, 1, (drift * 0.3, -30), 1),
            key(0.4, 0.95, (drift * 0.8, -100), 1), key(0.55, 0, (drift, -135), 0.9)]


def fight():
    F = "Fight/"
    labels = []
    for i in range(8):
        labels.append(node("Dmg%d" % i, [rect(size=(220, 70)), group(), {"type": "Vexmoor.Lobby.UI.BossRaid.BossRaidDMGFX", "fields": {
            "TMP_Damage": ref(F + "DamageLayer/Dmg%d/Text" % i), "_rise": ref(F + "DamageLayer/Dmg%d/Text" % i)}}], [
            node("Text", [rect(size=(220, 70)), group(), txt("0", 46, "#ffffff", "#2a0a10"), clip(damage_show(28))])], active=False))
    # The two sides' clips; the labels play them (the holders themselves never show).
    labels.append(node("ShowLeft", [rect(size=(10, 10)), clip(damage_show(28))], active=False))
    labels.append(node("ShowRight", [rect(size=(10, 10)), clip(damage_show(-28))], active=False))
    fields = {
        "CLS_BossUI": {"GO_Self": ref(F + "BossUI"), "RTF_Self": ref(F + "BossUI"), "RTF_HPGuageFrame": ref(F + "BossUI/HP"),
                       "RTF_HPGuage_Back": ref(F + "BossUI/HP/Back"), "RTF_HPGuage": ref(F + "BossUI/HP/Fill"),
                       "RTF_TimeGuageFrame": ref(F + "BossUI/Time"), "RTF_TimeGuage": ref(F + "BossUI/Time/Frame/Fill")},
        "CLS_PlayerUI": {"GO_Self": ref(F + "PlayerUI"), "RTF_Self": ref(F + "PlayerUI"), "RTF_HPGuageFrame": ref(F + "PlayerUI/HP"),
                         "RTF_HPGuage": ref(F + "PlayerUI/HP/Fill"), "TMP_AtkPower": ref(F + "PlayerUI/Atk")},
        "GO_BossUI": ref(F + "BossUI"), "GO_PlayerUI": ref(F + "PlayerUI"), "GO_TapFast": ref(F + "TapFast"),
        "GO_DMGFX": ref(F + "DamageLayer"), "GO_CriticalFX": ref(F + "CriticalFX"), "TMP_PlayerLevel": ref(F + "PlayerLevel"),
        "TMP_TapFast": ref(F + "TapFast/Pulse/Text"),
        "LIST_RTF_DMGUI": [ref(F + "DamageLayer/Dmg%d" % i) for i in range(8)],
        "AMT_DMGShow_Left": ref(F + "DamageLayer/ShowLeft"), "AMT_DMGShow_Right": ref(F + "DamageLayer/ShowRight"),
        "_timeLeftText": ref(F + "BossUI/Time/Seconds"), "_tapFastPulse": ref(F + "TapFast/Pulse"),
        "_criticalPulse": ref(F + "CriticalFX"), "_bossIcon": ref(F + "BossUI/Icon/Face"),
    }
    return node("Fight", [stretch(), {"type": "Vexmoor.Lobby.UI.BossRaid.BossRaidEndGameView", "fields": fields}], [
        node("BossUI", [rect((0.5, 0), pos=(0, 214), size=(500, 110))], [
            disc("Icon", 84, "#ff4757", pos=(-200, -8), children=[disc("Inner", 74, "#1b1440"),
                 node("Face", [rect(size=(70, 70)), img("#ffffff", 0, False, None, True)])]),
            node("HP", [rect(pos=(40, -14), size=(400, 42)), img("#10142b", 21)], [
                bar("Back", (388, 30), "#ffe3c2", 15), bar("Fill", (388, 30), "#ff4757", 15)]),
            node("Time", [rect(pos=(40, 30), size=(400, 30))], [
                node("Frame", [rect((0, 0.5), pos=(0, 0), size=(330, 22), pivot=(0, 0.5)), img("#10142bd0", 11)], [
                    bar("Fill", (318, 12), "#ffd32a", 6)]),
                label("Seconds", "5.0", 26, pos=(170, 0), box=(64, 30), color="#ffd32a", outline="#3a2a00")], active=False)]),
        node("PlayerUI", [rect((0, 1), pos=(120, -220), size=(200, 60))], [
            node("HP", [rect(size=(180, 20)), img("#10142b", 10)], [bar("Fill", (168, 12), "#2ecc71", 6)]),
            label("Atk", "0", 22, pos=(0, 24), box=(180, 28))], active=False),
        label("PlayerLevel", "", 28, pos=(0, 300), box=(200, 40), amin=(0.5, 0)),
        node("CriticalFX", [rect(size=(190, 190)), group(), img("#ffffff", 0, False, SPR + "Burst"),
                            clip([key(0, 1, (0, 0), 0.35), key(0.09, 1, (0, 0), 1.25), key(0.4, 0, (0, 0), 1.5)])], active=False),
        node("DamageLayer", [rect(size=(10, 10))], labels),
        # Under the hero's feet, with the tap mark beside them: the hero and the boss keep the middle of the screen.
        node("TapFast", [rect((0.5, 0), pos=(0, 846), size=(460, 100))], [
            node("Pulse", [rect(size=(460, 100)), clip([key(0, 1, (0, 0), 1), key(0.22, 1, (0, 0), 1.08), key(0.45, 1, (0, 0), 1)])], [
                node("Tap", [rect(pos=(-186, -64), size=(80, 80)), img("#ffffffd0", 0, False, SPR + "Tap")]),
                label("Text", "Tap fast!", 54, pos=(0, 14), box=(450, 66), mn=24, color="#ffd32a", outline="#3a1a00")])], active=False),
    ], active=False)

# ---- boss result screen ------------------------------------------------------------------------
def chest(path, x):
    return node(path.split("/")[-1], [rect(pos=(x, 0), size=(96, 96))], [
        node("Chest", [rect(pos=(0, 0), size=(88, 77)), img("#ffffff", 0, False, SPR + "Chest")]),
        node("Check", [rect(pos=(30, 26), size=(38, 38)), img("#ffffff", 0, False, SPR + "ClearCheck")], active=False),
        node("Pop", [rect(pos=(0, -58), size=(104, 38)), group(),
                     clip([key(0, 0, (0, 12), 0.6), key(0.12, 1, (0, 0), 1.15), key(0.25, 1, (0, 0), 1), key(1.2, 1, (0, -4), 1),
                           key(1.6, 0, (0, -8), 1)])], [
            node("Bg", [rect(size=(104, 38)), img("#10142be0", 19)]),
            node("Coin", [rect((0, 0.5), pos=(20, 0), size=(28, 28)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
            label("Amount", "+0", 24, pos=(14, 0), box=(66, 34), color="#fff3c4", outline="#3a2a00", mn=12)], active=False),
    ])

def chest_fields(base, names):
    out = []
    for n in names:
        p = base + n
        out.append({"GO_Self": ref(p), "RTF_Self": ref(p), "AMT_AddGenUI": ref(p + "/Pop"), "GO_AddGemUI": ref(p + "/Pop"),
                    "IMG_Chest": ref(p + "/Chest"), "IMG_BottomLine": ref(base.replace("Chests/", "HP/Tick%d" % names.index(n))), "IMG_Check": ref(p + "/Check"),
                    "TMP_AddGemAmount": ref(p + "/Pop/Amount")})
    return out

def outcome_group(name, success):
    R = "Result/" + name + "/"
    ribbon = "#ffb020" if success else "#4b5a8c"
    ring_color = "#ffd32a" if success else "#ff4757"
    # chests at the 75 %, 50 % and 25 % marks of the 428-pixel bar
    xs = [round(-214 + 428 * t) for t in (0.75, 0.5, 0.25)]
    names = ["Chest0", "Chest1", "Chest2"]
    node_children = [disc("Ring", 226, ring_color, children=[disc("Inner", 210, "#1b1440")]),
                     node("Preview", [rect(size=(196, 196)), img("#ffffff", 0, False, None, True)])]
    if success:
        node_children.append(node("Cleared", [rect(pos=(0, 100), size=(230, 58)), img("#2ecc71", 29)], [
            node("Check", [rect((0, 0.5), pos=(30, 0), size=(40, 40)), img("#ffffff", 0, False, SPR + "ClearCheck")]),
            label("Text", "Cleared!", 32, pos=(18, 0), box=(160, 50), mn=14, outline="#145a32")], active=False))
    kids = [
        node("Title", [rect((0.5, 0), pos=(0, 168), size=(450, 94))], [
            node("Frame", [rect(size=(450, 94)), img(ribbon, 32)]),
            label("Text", "Victory!" if success else "Defeated", 54, box=(430, 80), mn=22, color="#fff3c4",
                  outline="#5a3000" if success else "#1b2140")]),
        node("BossNode", [rect((0.5, 0), pos=(0, 338), size=(230, 230))], node_children),
        node("HP", [rect((0.5, 0), pos=(0, 500), size=(440, 44)), img("#10142b", 22)], [
            bar("Yellow", (428, 32), "#ffd32a", 16), bar("Fill", (428, 32), "#ff4757", 16)] +
             [node("Tick%d" % i, [rect(pos=(x, 0), size=(4, 44)), img("#ffffffc0", 2)]) for i, x in enumerate(xs)]),
        node("Chests", [rect((0.5, 0), pos=(0, 600), size=(440, 10))], [chest(R + "Chests/" + n, x) for n, x in zip(names, xs)]),
        label("Damage", "Damage dealt: 0%", 30, pos=(0, 680), box=(460, 44), amin=(0.5, 0), color="#fff3c4", mn=14),
    ]
    if success:
        kids.append(node("Reward", [rect((0.5, 0), pos=(0, 758), size=(380, 72)), img("#10142bd0", 36)], [
            # The caption ends and the amount starts a clear space from the coin between them.
            label("Caption", "Reward", 28, pos=(-110, 0), box=(140, 50), mn=12, color="#c8cde8", align="Right"),
            node("Coin", [rect(pos=(-5, 0), size=(46, 46)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
            label("Amount", "0", 40, pos=(108, 0), box=(156, 56), color="#fff3c4", outline="#3a2a00", mn=16, align="Left")]))
        kids.append(button("Continue", rect((0.5, 0), pos=(0, 848), size=(310, 84)), "#2ecc71", 45, [
            label("Caption", "Claim", 40, box=(290, 70), mn=16, outline="#145a32")]))
    else:
        kids.append(label("Cheer", "", 26, pos=(0, 758), box=(460, 84), amin=(0.5, 0), color="#dfe6e9", mn=12, wrap=True))
        kids.append(button("Continue", rect((0.5, 0), pos=(0, 848), size=(310, 84)), "#2e5cd8", 45, [
            label("Caption", "Continue", 40, box=(290, 70), mn=16, outline="#102a70")]))
    g = node(name, [stretch()], kids, active=False)
    f = {"GO_Self": ref(R[:-1]), "RTF_Self": ref(R[:-1]), "LIST_CLS_Chest": chest_fields(R + "Chests/", names),
         "RTF_HPGuageFrame": ref(R + "HP"), "RTF_HPGuage_Yellow": ref(R + "HP/Yellow"), "RTF_HPGuage": ref(R + "HP/Fill"),
         "TMP_ResultTitle": ref(R + "Title/Text"), "TMP_DamageDone": ref(R + "Damage")}
    stage_node = {"GO_Self": ref(R + "BossNode"), "RTF_Self": ref(R + "BossNode"), "IMG_FrameCircle": ref(R + "BossNode/Ring"),
                  "IMG_Boss_Preview": ref(R + "BossNode/Preview")}
    if success:
        stage_node.update({"GO_ClearedMark": ref(R + "BossNode/Cleared"), "TMP_Completed": ref(R + "BossNode/Cleared/Text")})
        f.update({"CLS_BossStageNode": stage_node, "BTN_Continue_Success": ref(R + "Continue"), "GO_Title_Success": ref(R + "Title"),
                  "GO_RewardText": ref(R + "Reward"), "GO_Continue_Success": ref(R + "Continue"), "IMG_TitleFrame": ref(R + "Title/Frame"),
                  "TMP_Reward": ref(R + "Reward/Caption"), "TMP_RewardAmount": ref(R + "Reward/Amount"),
                  "TMP_Continue_Success": ref(R + "Continue/Caption")})
    else:
        f.update({"CLS_BossStageNode": stage_node, "BTN_Continue_Defeat": ref(R + "Continue"), "GO_Title_Defeated": ref(R + "Title"),
                  "GO_Continue_Defeat": ref(R + "Continue"), "TMP_CheerUp": ref(R + "Cheer"),
                  "TMP_Continue_Defeat": ref(R + "Continue/Caption")})
    return g, f

def result():
    s, sf = outcome_group("Success", True)
    d, df = outcome_group("Defeated", False)
    return node("Result", [stretch(), img("#070a1e", 0, True), {"type": "Vexmoor.Lobby.UI.BossRaid.ResultView_Boss", "fields": {
        "CLS_Title_Success": sf, "CLS_Title_Defeated": df, "_coinHud": ref("Result/CoinSlot/CoinHud")}}], [
        s, d, node("CoinSlot", [rect((1, 0), pos=(-140, 52), size=(256, 64))], [{"template": "UI/CoinHud", "name": "CoinHud"}])],
        active=False)

def raid():
    return {
        "comment": "The boss raid's screens: the raid menu with its boss map, the tap-fast fight and the boss result screen. Written by tools/ui/make_bossraid_ui.py.",
        "name": "BossRaid",
        "components": [
            {"type": "Vexmoor.Lobby.UI.BossRaid.BossRaidUIMain", "fields": {
                "_bossRaidView": ref("Menu"), "_resultView_Boss": ref("Result"), "_bossRaidEndGameView": ref("Fight")}},
            {"type": "Vexmoor.Platform.Canvas", "fields": {"sortOrder": 50}},
            stretch(),
        ],
        "children": [fight(), menu(), result()],
    }

def write(path, obj): tpl.write(ROOT, path, obj)

sprites()
write("UI/BossRaid.tpl", raid())
write("UI/BossRaid/BossMapElementLeft.tpl", map_row("Left"))
write("UI/BossRaid/BossMapElementRight.tpl", map_row("Right"))
