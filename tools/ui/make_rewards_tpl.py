#!/usr/bin/env python3
"""Writes the end-of-stage reward screens for the 540 x 960 portrait screen under the content folder
(content/ by default, or --out): UI/Rewards/GoldKeyView.tpl (nine chests in a grid, the three keys
and the best prize above them), UI/Rewards/ShadowRewardView.tpl (the silhouette showcase that fills
up, its percentage, the advertisement balloon and the claim) and UI/Rewards/TrialRewardView.tpl (the
keep-it screen with the lent item turning in the showcase and its price in advertisements). The lobby
places them as child templates. The bottom 64 pixels stay clear for the advertising banner.

    python3 tools/ui/make_rewards_tpl.py [--out CONTENT]
"""
import argparse, os
import tpl
from tpl import button, img, label, node, rect, ref, stretch, txt

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")
SCREEN_W, SCREEN_H = 540, 960
DIM = "#070b1ef0"
SPR = "Sprites/Rewards/"
AD_GLYPH = "Sprites/Shop/Video"


# ---- UI helpers --------------------------------------------------------------------------------

def top(y, size, x=0):
    """A rectangle centred at x from the middle and y from the top of the parent (the screen's own placement)."""
    return rect((0.5, 0), pos=(x, y), size=size)

def box(x, y, w, h):
    """A rectangle by its top-left corner inside the parent."""
    return rect((0, 0), pos=(x, y), size=(w, h), pivot=(0, 0))


def clip(keys, trigger=""):
    return {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": trigger, "keys": [
        {"time": t, "alpha": a, "offset": list(o), "scale": s} for t, a, o, s in keys]}}

def ad_badge(name, pos, amin=(0.5, 0.5), size=(48, 34), tint="#10142b"):
    return node(name, [rect(amin, pos=pos, size=size), img(tint, 8)], [
        node("Glyph", [rect((0.5, 0.5), size=(size[0] - 14, size[1] - 10)), img("#ffffff", 0, False, AD_GLYPH, keep=True)])])

def spin(z):
    return {"type": "Vexmoor.RotateOverTime", "fields": {"rotationDirection": [0, 0, z]}}

def ribbon(y, color, width=420):
    """The title ribbon: a band with folded ends."""
    return node("Ribbon", [top(y, (width, 78)), img(color, 30)], [
        node("EndL", [rect((0, 0.5), pos=(-14, 12), size=(46, 56)), img("#00000040", 14)]),
        node("EndR", [rect((1, 0.5), pos=(14, 12), size=(46, 56)), img("#00000040", 14)]),
        node("Shine", [rect((0.5, 0), pos=(0, 12), size=(width - 60, 8)), img("#ffffff50", 4)])])


# ---- gold keys -----------------------------------------------------------------------------------
PRIZE_Y, KEYS_Y, GRID_Y = 248, 346, 570
CHEST_W, CHEST_H, CHEST_DX, CHEST_DY = 150, 116, 162, 122

def chest(i):
    c, r = i % 3, i // 3
    p = "Grid/Chest%d" % i
    u = p + "/Unlock"
    pill = lambda name, children, active=True: node(name, [rect(pos=(0, 36), size=(118, 38)), img("#0b1030e0", 19)], children, active)
    kids = [
        node("Closed", [rect(pos=(0, 2), size=(140, 126)), img("#ffffff", 0, False, SPR + "ChestClosed", keep=True)]),
        node("Unlock", [rect(size=(CHEST_W, CHEST_H)), clip([(0, 1, (0, 0), 0.7), (0.14, 1, (0, 0), 1.14), (0.3, 1, (0, 0), 1.0)])], [
            node("Reward", [stretch(), {"type": "Vexmoor.Platform.CanvasGroup", "fields": {"alpha": 1, "blocksRaycasts": False}}], [
                node("Glow", [rect(pos=(0, -8), size=(190, 190)), img("#ffffffd0", 0, False, SPR + "Rays"), spin(-20)], active=False),
                node("Open", [rect(pos=(0, 2), size=(140, 126)), img("#ffffff", 0, False, SPR + "ChestOpen", keep=True)]),
                node("Weapon", [rect(pos=(0, -4), size=(84, 84)), img("#ffffff", 0, False, SPR + "Weapon", keep=True)], active=False),
                pill("Coin", [
                    node("Icon", [rect((0, 0.5), pos=(22, 0), size=(28, 28)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                    label("Amount", "0", 26, pos=(14, 0), box=(78, 34), color="#ffe27a", outline="#3a2a00", mn=12)]),
                pill("Ticket", [
                    node("Icon", [rect((0, 0.5), pos=(28, 0), size=(42, 28)), img("#ffffff", 0, False, SPR + "Ticket", keep=True)]),
                    label("Amount", "x3", 26, pos=(18, 0), box=(64, 34), color="#ffd6e4", outline="#3b0718", mn=12)], active=False),
            ])], active=False),
    ]
    fields = {
        "CLS_Unlock": {"GO_Self": ref(u), "RTF_Self": ref(u), "GO_RewardCoin": ref(u + "/Reward/Coin"), "GO_BossTicket": ref(u + "/Reward/Ticket"),
                       "IMG_WeaponIcon": ref(u + "/Reward/Weapon"), "TMP_RewardAmount": ref(u + "/Reward/Coin/Amount"),
                       "TMP_BossTicketAmount": ref(u + "/Reward/Ticket/Amount")},
        "BTN_Self": ref(p), "IMG_LockIcon": ref(p + "/Closed"),
        "_chestBoxAnimator": ref(p), "_rewardCanvasGroup": ref(u + "/Reward"),
        "_prizeGlow": ref(u + "/Reward/Glow"), "_openClip": ref(u), "_weaponFallbackIcon": SPR + "Weapon",
    }
    animator = {"type": "Vexmoor.Platform.Animator", "fields": {"states": [
        {"name": "ChestBox_Fx1", "length": 0.6, "loop": False, "tracks": [{"path": "Closed", "property": "rotation", "keys": [
            [0, 0, 0, 0], [0.1, 0, 0, -9], [0.2, 0, 0, 8], [0.32, 0, 0, -6], [0.44, 0, 0, 3], [0.6, 0, 0, 0]]}]},
        {"name": "ChestBox_Fx2", "length": 0.5, "loop": False, "tracks": [{"path": "Closed", "property": "scale", "keys": [
            [0, 1, 1, 1], [0.12, 1.1, 0.9, 1], [0.26, 0.94, 1.1, 1], [0.38, 1.03, 0.98, 1], [0.5, 1, 1, 1]]}]},
    ]}}
    return button("Chest%d" % i, rect(pos=((c - 1) * CHEST_DX, (r - 1) * CHEST_DY), size=(CHEST_W, CHEST_H)), "#ffffff12", 22, kids,
                  extra=[{"type": "Vexmoor.GoldKeyReward.UI.ChestItemView", "fields": fields}, animator])

def key(i):
    p = "Keys/Key%d" % i
    return node("Key%d" % i, [rect((0.5, 0.5), pos=(-76 + 76 * i, 0), size=(44, 74)),
                              {"type": "Vexmoor.GoldKeyReward.UI.KeyItemView", "fields": {"IMG_iconOff": ref(p + "/Off"), "IMG_iconOn": ref(p + "/On")}}], [
        node("Off", [stretch(), img("#ffffff", 0, False, SPR + "KeyOff", keep=True)], active=False),
        node("On", [stretch(), img("#ffffff", 0, False, SPR + "KeyOn", keep=True)])])

def gold_key_view():
    prize = node("Prize", [top(PRIZE_Y, (360, 116)), img("#ffcf3a", 28)], [
        node("Inner", [stretch(-8, -8), img("#18214f", 24)]),
        label("Label", "Best prize", 22, pos=(0, -40), box=(300, 28), color="#ffd84a", outline="#00000000", mn=12),
        node("Weapon", [rect((0.5, 0.5), size=(360, 116))], [
            # A light plate, so that a dark weapon reads on the dark panel.
            node("Plate", [rect((0.5, 0.5), pos=(0, 16), size=(76, 76)), img("#4a5fb8", 38)], [
                node("Glow", [rect((0.5, 0.5), size=(68, 68)), img("#8fa6ff60", 34)])]),
            node("Icon", [rect((0.5, 0.5), pos=(0, 16), size=(68, 68)), img("#ffffff", 0, False, SPR + "Weapon", keep=True)])], active=False),
        node("Ticket", [rect((0.5, 0.5), size=(360, 116))], [
            node("Icon", [rect((0.5, 0.5), pos=(-60, 12), size=(96, 63)), img("#ffffff", 0, False, SPR + "Ticket", keep=True)]),
            label("Amount", "x3", 44, pos=(50, 12), box=(120, 56), color="#ffe27a", outline="#3a2a00")], active=False),
    ])
    fields = {
        "CLS_BestPrizeWeapon": {"GO_Self": ref("Prize/Weapon"), "RTF_Self": ref("Prize/Weapon"), "IMG_WeaponIcon": ref("Prize/Weapon/Icon")},
        "CLS_BossTicket": {"GO_Self": ref("Prize/Ticket"), "RTF_Self": ref("Prize/Ticket"), "TMP_TicketAmount": ref("Prize/Ticket/Amount")},
        "BTN_GetMoreKeys": ref("GetMoreKeys"), "BTN_NoThanks": ref("NoThanks"), "GO_keys": ref("Keys"),
        "TMP_Title": ref("Title"), "TMP_TapchooseToOpen": ref("Tap"), "TMP_GetMoreKeysCaption": ref("GetMoreKeys/Caption"),
        "TMP_NoThanksCaption": ref("NoThanks/Caption"),
        "TMP_Coin": ref("CoinSlot/CoinHud/Frame/Coin"), "TMP_FXCoin": ref("CoinSlot/CoinHud/Frame/FXCoin"),
        "_chestItemViews": [ref("Grid/Chest%d" % i) for i in range(9)],
        "_keyItemViews": [ref("Keys/Key%d" % i) for i in range(3)],
        "_coinHud": ref("CoinSlot/CoinHud"), "_bestPrizeLabel": ref("Prize/Label"),
        "_weaponFallbackIcon": SPR + "Weapon",
        "_openSound": "Sounds/SFX/diaSFX", "_prizeSound": "Sounds/SFX/sfx_resultAndGetGem",
    }
    return {
        "comment": "The gold-key chest screen. Written by tools/ui/make_rewards_tpl.py.",
        "name": "GoldKeyView", "active": False,
        "components": [stretch(), img(DIM, 0, True), {"type": "Vexmoor.GoldKeyReward.UI.GoldKeyView", "fields": fields}],
        "children": [
            node("Rays", [top(PRIZE_Y, (420, 420)), img("#ffffffa0", 0, False, SPR + "Rays"), spin(10)]),
            ribbon(140, "#ee8500"),
            label("Title", "Bonus Chests", 44, pos=(0, 140), box=(370, 66), amin=(0.5, 0), mn=18, color="#fff6d5", outline="#6b2f00"),
            prize,
            node("Keys", [top(KEYS_Y, (260, 80))], [key(i) for i in range(3)]),
            node("Grid", [top(GRID_Y, (3 * CHEST_DX, 3 * CHEST_DY))], [chest(i) for i in range(9)]),
            label("Tap", "Tap a chest to open it", 30, pos=(0, 790), box=(460, 44), amin=(0.5, 0), mn=14),
            button("GetMoreKeys", top(812, (350, 76)), "#2ecc71", 38, [
                ad_badge("Ad", (46, 0), amin=(0, 0.5)),
                node("Key", [rect((1, 0.5), pos=(-34, 0), size=(26, 44)), img("#ffffff", 0, False, SPR + "KeyOn", keep=True)]),
                label("Caption", "Get More Keys", 30, pos=(6, 0), box=(190, 60), mn=12, outline="#14532d")], active=False),
            button("NoThanks", top(872, (260, 42)), "#00000000", 0, [
                label("Caption", "No, thanks", 26, box=(250, 40), color="#b8c2f0", mn=12)], active=False),
            node("CoinSlot", [rect((1, 0), pos=(-140, 52), size=(256, 64))], [{"template": "UI/CoinHud", "name": "CoinHud"}]),
        ],
    }


# ---- the showcase of the shadow and trial rewards -----------------------------------------------
SHOW_W, SHOW_H, SHOW_SCALE, SHOW_Y = 460, 512, 0.84, 432

def showcase_window():
    """The dimmed screen round a clear window, where the reward model stands in the 3D view, and the window's frame."""
    w, h = SHOW_W * SHOW_SCALE, SHOW_H * SHOW_SCALE
    x0, y0 = (SCREEN_W - w) / 2, SHOW_Y - h / 2
    x1, y1 = x0 + w, y0 + h
    r = lambda v: round(v, 2)
    bands = [
        node("DimTop", [box(0, 0, SCREEN_W, r(y0 + 2)), img(DIM, 0, True)]),
        node("DimBottom", [box(0, r(y1 - 2), SCREEN_W, r(SCREEN_H - y1 + 2)), img(DIM, 0, True)]),
        node("DimLeft", [box(0, r(y0), r(x0 + 2), r(h)), img(DIM, 0, True)]),
        node("DimRight", [box(r(x1 - 2), r(y0), r(SCREEN_W - x1 + 2), r(h)), img(DIM, 0, True)]),
    ]
    return bands

def showcase(children, frame_color):
    return node("Showcase", [top(SHOW_Y, (SHOW_W, SHOW_H))], children + [
        node("Corners", [stretch(), img(DIM, 0, False, SPR + "ShowcaseCorners")]),
        node("Frame", [stretch(), img(frame_color, 0, False, SPR + "Showcase")])], scale=SHOW_SCALE)

def shadow_reward_view():
    fields = {
        "BTN_NextLevel": ref("NextLevel"), "BTN_GetIt": ref("GetIt"), "BTN_MorePercent": ref("Balloon/More"), "BTN_NoThanks": ref("NoThanks"),
        "GO_Balloon": ref("Balloon"), "RTF_SkinMask": ref("Showcase/Mask"),
        "TMP_Title": ref("Title"), "TMP_NextLevel": ref("NextLevel/Caption"), "TMP_GetIt": ref("GetIt/Caption"),
        "TMP_Percent": ref("Percent"), "TMP_MorePercent": ref("Balloon/More/Caption"), "TMP_NoThanks": ref("NoThanks/Caption"),
        "_showcase": ref("Showcase"),
    }
    mask = node("Mask", [rect((0, 1), amax=(1, 1), pivot=(0.5, 1), size=(0, 0))], [
        node("Tint", [stretch(), img("#ffe27a0c")]),
        node("Edge", [rect((0, 0), amax=(1, 0), size=(-24, 6)), img("#fff1a8e0", 3)]),
        node("EdgeGlow", [rect((0, 0), amax=(1, 0), size=(-24, 22)), img("#ffe27a30", 11)])])
    return {
        "comment": "The shadow-reward screen. Written by tools/ui/make_rewards_tpl.py.",
        "name": "ShadowRewardView", "active": False,
        "components": [stretch(), {"type": "Vexmoor.ShadowReward.UI.ShadowRewardView", "fields": fields}],
        "children": showcase_window() + [
            showcase([mask], "#ffd84a"),
            ribbon(150, "#7d5fff"),
            label("Title", "New Item!", 44, pos=(0, 150), box=(370, 66), amin=(0.5, 0), mn=18, color="#fff6d5", outline="#2c1a6b"),
            label("Percent", "0%", 62, pos=(0, 690), box=(320, 72), amin=(0.5, 0), color="#ffe27a", outline="#3a2a00"),
            button("NextLevel", top(806, (300, 72)), "#3b6fe6", 36, [
                label("Caption", "Next Stage", 32, box=(280, 60), mn=14, outline="#162a66")], active=False),
            button("GetIt", top(806, (340, 78)), "#2ecc71", 39, [
                ad_badge("Ad", (46, 0), amin=(0, 0.5)),
                label("Caption", "Get It", 34, pos=(22, 0), box=(230, 62), mn=14, outline="#14532d")], active=False),
            button("NoThanks", top(874, (260, 42)), "#00000000", 0, [
                label("Caption", "No, thanks", 26, box=(250, 40), color="#b8c2f0", mn=12)], active=False),
            node("Balloon", [top(582, (148, 100), x=176)], [
                node("Tail", [rect(pos=(-44, 46), size=(26, 26)), img("#ee8500", 6)]),
                button("More", stretch(), "#ee8500", 30, [
                    node("Shine", [rect((0.5, 0), pos=(0, 10), size=(100, 8)), img("#ffffff50", 4)]),
                    ad_badge("Ad", (0, -24), size=(44, 30)),
                    label("Caption", "+30%", 32, pos=(0, 16), box=(90, 48), mn=14, color="#fff6d5", outline="#6b2f00")],
                    extra=[clip([(0, 1, (0, 0), 1.0), (0.35, 1, (0, -6), 1.06), (0.7, 1, (0, 0), 1.0)])])], active=False),
        ],
    }

def trial_reward_view():
    fields = {
        "BTN_KeepIt": ref("KeepIt"), "BTN_NextLevel": ref("NextLevel"), "BTN_NoThanks": ref("NoThanks"),
        "TMP_Title": ref("Title"), "TMP_KeepIt": ref("KeepIt/Caption"), "TMP_AdCount": ref("KeepIt/Count/Text"),
        "TMP_NextLevel": ref("NextLevel/Caption"), "TMP_NoThanks": ref("NoThanks/Caption"), "TMP_HaveIt": ref("HaveIt"),
        "_showcase": ref("Showcase"), "_trialTag": ref("Showcase/Tag/Text"),
    }
    return {
        "comment": "The trial keep-it screen. Written by tools/ui/make_rewards_tpl.py.",
        "name": "TrialRewardView", "active": False,
        "components": [stretch(), {"type": "Vexmoor.TrialReward.UI.TrialRewardView", "fields": fields}],
        "children": showcase_window() + [
            showcase([node("Tag", [rect((0, 0), pos=(82, 40), size=(120, 40), pivot=(0.5, 0.5)), img("#2ecc71", 20)], [
                label("Text", "TRIAL", 24, box=(110, 36), outline="#14532d")])], "#7ee8ff"),
            ribbon(150, "#1fb5d6"),
            label("Title", "Enjoyed the trial?", 40, pos=(0, 150), box=(370, 66), amin=(0.5, 0), mn=16, color="#ffffff", outline="#0b4a5a"),
            button("KeepIt", top(770, (360, 84)), "#2ecc71", 42, [
                ad_badge("Ad", (48, 0), amin=(0, 0.5)),
                label("Caption", "Keep It", 34, pos=(-8, 0), box=(150, 62), mn=14, outline="#14532d"),
                node("Count", [rect((1, 0.5), pos=(-52, 0), size=(78, 44)), img("#14532dcc", 22)], [
                    label("Text", "0/1", 26, box=(74, 40), mn=12, color="#fff3c4", outline="#00000000")])]),
            button("NoThanks", top(866, (260, 42)), "#00000000", 0, [
                label("Caption", "No, thanks", 26, box=(250, 40), color="#b8c2f0", mn=12)]),
            node("HaveIt", [top(764, (440, 64)), txt("It's yours!", 46, "#ffe27a", "#3a2a00", mn=18)], active=False),
            button("NextLevel", top(846, (300, 70)), "#3b6fe6", 35, [
                label("Caption", "Next Stage", 32, box=(280, 60), mn=14, outline="#162a66")], active=False),
        ],
    }


def write(name, obj): tpl.write(ROOT, os.path.join("UI", "Rewards", name + ".tpl"), obj)


def main():
    write("GoldKeyView", gold_key_view())
    write("ShadowRewardView", shadow_reward_view())
    write("TrialRewardView", trial_reward_view())


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the reward screens' templates.")
    parser.add_argument("--out", default=ROOT, help="the content folder to write under")
    ROOT = parser.parse_args().out
    main()
