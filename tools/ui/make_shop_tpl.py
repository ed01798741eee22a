#!/usr/bin/env python3
"""Writes the shop scene and its templates for the 540 x 960 portrait screen, under the content folder
(content/ by default, or --out): Scenes/Shop.tpl (the preview stage with its camera poses, pedestal and backdrops, and
the shop's interface: top bar, tabs, page set), UI/Shop/TabButton.tpl, UI/Shop/ContentsView.tpl (a
page of six cells), UI/Shop/ShopItemView.tpl (a cell) and the shop's sky, Materials/Shop/Sky_Shop.asset.

    python3 tools/ui/make_shop_tpl.py [--out CONTENT]
"""
import argparse, os
import tpl
from tpl import button, img, node, rect, ref, stretch, txt

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")

# The lower part of the screen is kept clear for the advertising banner (64 high).
SCREEN_W, SCREEN_H, BANNER_H = 540, 960, 64
BOTTOM_TOP = 448
TAB_COLORS = ["#3b6fe6", "#8a4fe0"]  # Normal, Special
CELL_W, CELL_H = 140, 128
CELL_STEP = (152, 140)


# ---- UI helpers --------------------------------------------------------------------------------
def box(x, y, w, h):
    """A rectangle by its top-left corner inside the parent."""
    return {"type": "Vexmoor.Platform.UIRect", "fields": {"anchorMin": [0, 0], "anchorMax": [0, 0], "pivot": [0, 0],
            "anchoredPosition": [x, y], "sizeDelta": [w, h]}}


def label(name, text, size, r, **kw):
    return node(name, [r, txt(text, size, **kw)])


def row(name, r, children):
    """A centred row that fits its width to its children (icon, label)."""
    return node(name, [r, {"type": "Vexmoor.Platform.HorizontalLayoutGroup", "fields": {
        "spacing": 6, "childAlignment": "Center", "fitWidthToChildren": True}}], children)


# ---- templates -----------------------------------------------------------------------------------
def tab_button():
    return {
        "comment": "A shop tab button: coloured like its page set, with the localised tab name. Written by tools/ui/make_shop_tpl.py.",
        "name": "TabButton",
        "components": [box(0, 0, 164, 64), {"type": "Vexmoor.Shop.UI.TabBtnView", "fields": {
            "BTN_Self": ref(""), "IMG_bg": ref(""), "TMP_TabTitle": ref("Title")}},
            img("#ffffff", 20, True), {"type": "Vexmoor.Platform.Button"}],
        "children": [
            node("Shine", [rect((0.5, 0), pos=(0, 9), size=(132, 5)), img("#ffffff40", 3)]),
            label("Title", "Normal", 28, rect((0.5, 0), pos=(0, 27), size=(150, 40)), mn=14),
        ],
    }


def cell():
    B = "Body/"
    return {
        "comment": "A shop cell: card looks for owned and not-owned Normal and Special items, the icon, the advertisement tag, the padlock, the coming-soon text, the equipped mark and the roulette's focus frame. Written by tools/ui/make_shop_tpl.py.",
        "name": "ShopItemView",
        "components": [rect(size=(CELL_W, CELL_H)), {"type": "Vexmoor.Shop.UI.ShopItemView", "fields": {
            "BTN_Self": ref("Body"),
            "GO_BG_StyleA": ref(B + "BG_StyleA"), "GO_BG_StyleB": ref(B + "BG_StyleB"), "GO_BG_StyleB_2": ref(B + "BG_StyleB_2"),
            "GO_BG_NotBuyStyleA": ref(B + "BG_NotBuyStyleA"), "GO_BG_NotBuyStyleB": ref(B + "BG_NotBuyStyleB"),
            "GO_Selected": ref(B + "Selected"), "GO_AdsCostBox": ref(B + "AdsCostBox"),
            "IMG_Icon": ref(B + "Icon"), "IMG_LockedStyleA": ref(B + "LockedStyleA"), "IMG_LockedStyleB": ref(B + "LockedStyleB"),
            "IMG_Focus": ref(B + "Focus"), "TMP_AdsCost": ref(B + "AdsCostBox/Cost"), "TMP_ComingSoon": ref(B + "ComingSoon")}}],
        "children": [
            node("Body", [stretch(), img("#00000000", 20, True), {"type": "Vexmoor.Platform.Button"},
                {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "Pressed", "keys": [
                    {"time": 0, "alpha": 1, "offset": [0, 0], "scale": 1}, {"time": 0.12, "alpha": 1, "offset": [0, 0], "scale": 1.2},
                    {"time": 0.3, "alpha": 1, "offset": [0, 0], "scale": 1}]}}], [
                node("Shadow", [rect((0, 0), amax=(1, 1), pos=(0, 5), size=(0, 0)), img("#0a0e2a60", 20)]),
                node("BG_StyleA", [stretch(), img("#f3f6ff", 20)], [node("Top", [rect((0.5, 0), pos=(0, 40), size=(CELL_W - 12, 68)), img("#dfe8ff", 16)])]),
                node("BG_StyleB", [stretch(), img("#ffd35a", 20)], [node("Top", [rect((0.5, 0), pos=(0, 40), size=(CELL_W - 12, 68)), img("#fff0b8", 16)])], active=False),
                node("BG_StyleB_2", [stretch(), img("#ff9a52", 20)], [node("Top", [rect((0.5, 0), pos=(0, 40), size=(CELL_W - 12, 68)), img("#ffd2a8", 16)])], active=False),
                node("BG_NotBuyStyleA", [stretch(), img("#1f2d72", 20)], [node("Top", [rect((0.5, 0), pos=(0, 40), size=(CELL_W - 12, 68)), img("#2a3b8c", 16)])], active=False),
                node("BG_NotBuyStyleB", [stretch(), img("#371a66", 20)], [node("Top", [rect((0.5, 0), pos=(0, 40), size=(CELL_W - 12, 68)), img("#48237f", 16)])], active=False),
                # The icon fills the card (the picture tells the items apart); the tags and marks keep to its corners, clear of a head at its top.
                node("Icon", [rect((0.5, 0), pos=(0, 62), size=(100, 100)), img("#ffffff", 0, False, keep=True)]),
                node("LockedStyleA", [rect((1, 0), pos=(-24, 76), size=(34, 34)), img("#dfe7ff", 0, False, "Sprites/Shop/Lock")], active=False),
                node("LockedStyleB", [rect((1, 0), pos=(-24, 76), size=(34, 34)), img("#f1ddff", 0, False, "Sprites/Shop/Lock")], active=False),
                node("AdsCostBox", [box(CELL_W - 6 - 72, 64, 72, 26), img("#ffb020", 13)], [
                    node("Video", [rect((0, 0.5), pos=(15, 0), size=(20, 20)), img("#10142b", 0, False, "Sprites/Shop/Video")]),
                    label("Cost", "1/3", 18, rect((0, 0.5), pos=(48, 0), size=(48, 24)), color="#10142b", outline="#00000000", mn=10)], active=False),
                label("ComingSoon", "Coming Soon", 22, rect(pos=(0, -6), size=(CELL_W - 16, 70)), color="#dfe6ff", mn=12, wrap=True),
                node("Selected", [stretch()], [
                    node("Frame", [stretch(6, 6), img("#2ecc71", 0, False, "Sprites/Shop/Frame")]),
                    node("Check", [rect((1, 0), pos=(-16, 16), size=(38, 38)), img("#ffffff", 0, False, "Sprites/Shop/Check")])], active=False),
                node("Focus", [stretch(22, 22), img("#ffffff", 0, False, "Sprites/Shop/Focus")], active=False),
            ]),
        ],
    }


def page():
    return {
        "comment": "A page of the shop: up to six cells in three columns. Written by tools/ui/make_shop_tpl.py.",
        "name": "ContentsView",
        "components": [rect(size=(456, 280)), {"type": "Vexmoor.Shop.UI.ContentsView", "fields": {
            "_rtfSelf": ref(""), "_prefab_ShopItemView": "UI/Shop/ShopItemView",
            "_cellStep": list(CELL_STEP), "_columns": 3}}],
    }


# ---- the scene -----------------------------------------------------------------------------------
def top_view():
    return node("TopView", [stretch(), {"type": "Vexmoor.Shop.UI.TopView", "fields": {
        "BTN_Exit": ref("Overlay/TopView/Exit"), "TMP_Coin": ref("Overlay/TopView/CoinSlot/CoinHud/Frame/Coin"),
        "TMP_FXCoin": ref("Overlay/TopView/CoinSlot/CoinHud/Frame/FXCoin"), "_coinHud": ref("Overlay/TopView/CoinSlot/CoinHud")}}], [
        button("Exit", box(16, 18, 68, 68), "#10142bd0", 20, [
            node("Icon", [rect(size=(42, 42)), img("#ffffff", 0, False, "Sprites/Shop/Back")])]),
        node("CoinSlot", [rect((1, 0), pos=(-140, 52), size=(256, 64))], [{"template": "UI/CoinHud", "name": "CoinHud"}]),
    ])


def model_view():
    return node("ModelView", [stretch(), {"type": "Vexmoor.Shop.UI.ModelView", "fields": {
        "GO_Bg_Skin": ref("Stage/Backdrop_Skin"), "GO_Bg_Weapon": ref("Stage/Backdrop_Weapon"), "RIMG_Model": ref("Overlay/ModelView/Model")}}], [
        node("Model", [box(0, 96, SCREEN_W, BOTTOM_TOP - 96), {"type": "Vexmoor.Platform.UIRawImage", "fields": {"raycastTarget": False}}]),
    ])


def contents_view():
    C = "Overlay/BottomView/Group/Contents/"
    price_row = lambda name, r: row(name, r, [
        node("Coin", [box(0, 0, 34, 34), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
        label("Cost", "0", 30, box(0, 0, 60, 38), color="#fff3c4", outline="#1e4a10")])
    buy = lambda name, color, outline: button(name, box(20, 0, 318, 86), color, 26, [
        node("Dice", [rect((0, 0.5), pos=(38, 0), size=(46, 46)), img("#ffffff", 0, False, "Sprites/Shop/Dice")]),
        label("Title", "Random Unlock", 26, box(70, 8, 240, 34), mn=14, outline=outline),
        price_row("CostAlign", rect((0, 0), pos=(190, 60), size=(0, 38)))])
    return node("Contents", [stretch(), {"type": "Vexmoor.Shop.UI.TabContentsView", "fields": {
        "BTN_BuyRandom": ref(C + "Buttons/BuyRandom"), "BTN_ToBeforeList": ref(C + "Before"), "BTN_AdsMoreCoin": ref(C + "Buttons/AdsMoreCoin"),
        "BTN_BuyRandomItemLocked": ref(C + "Buttons/BuyRandomLocked"), "BTN_ToNextList": ref(C + "Next"),
        "GO_BuyRandomItemBtns": ref(C + "Buttons"), "GO_SpecialMessage": ref(C + "SpecialMessage"),
        "IMG_bg": ref(C + "Bg"), "IMG_ToBeforeList": ref(C + "Before/Arrow"), "IMG_ToNextList": ref(C + "Next/Arrow"),
        "RTF_AdsMoreCoinAlign": ref(C + "Buttons/AdsMoreCoin/ValueAlign"), "RTF_BuyRandomCostAlign": ref(C + "Buttons/BuyRandom/CostAlign"),
        "RTF_ContentsViewRoot": ref(C + "Viewport/Root"), "RTF_BuyRandomCostLockedAlign": ref(C + "Buttons/BuyRandomLocked/CostAlign"),
        "TMP_BuyRandomLocked": ref(C + "Buttons/BuyRandomLocked/Title"), "TMP_BuyRandomCost": ref(C + "Buttons/BuyRandom/CostAlign/Cost"),
        "TMP_AdsMoreCoin": ref(C + "Buttons/AdsMoreCoin/Title"), "TMP_AdsMoreCoinValue": ref(C + "Buttons/AdsMoreCoin/ValueAlign/Value"),
        "TMP_SpecialMessage": ref(C + "SpecialMessage/Text"), "TMP_BuyRandom": ref(C + "Buttons/BuyRandom/Title"),
        "TMP_BuyRandomCostLocked": ref(C + "Buttons/BuyRandomLocked/CostAlign/Cost"),
        "_prefab_ContentsView": "UI/Shop/ContentsView", "_moveContentsCurve": {"preset": "EaseInOut"}}}], [
        node("Bg", [stretch(), img(TAB_COLORS[0], 28, True)]),
        node("Well", [box(34, 14, 472, 288), img("#0a0f2a38", 22)]),
        node("Viewport", [box(42, 18, 456, 280), img("#00000000", 0, True), {"type": "Vexmoor.Platform.UIRectMask"},
            {"type": "Vexmoor.Shop.UI.PageSwipe", "fields": {"_contentsView": ref("Overlay/BottomView/Group/Contents")}}], [
            node("Root", [rect(size=(0, 0))])]),
        button("Before", box(0, 108, 40, 104), "#10142b50", 14, [
            node("Arrow", [rect(size=(24, 48)), img("#ffffff", 0, False, "Sprites/Shop/ArrowLeft")])]),
        button("Next", box(500, 108, 40, 104), "#10142b50", 14, [
            node("Arrow", [rect(size=(24, 48)), img("#ffffff", 0, False, "Sprites/Shop/ArrowRight")])]),
        node("Buttons", [box(0, 306, SCREEN_W, 90)], [
            buy("BuyRandom", "#27c266", "#145a30"),
            buy("BuyRandomLocked", "#6b7690", "#2a3142"),
            button("AdsMoreCoin", box(350, 0, 170, 86), "#ff9f1a", 26, [
                node("Video", [rect((0, 0), pos=(26, 24), size=(30, 30)), img("#ffffff", 0, False, "Sprites/Shop/Video")]),
                label("Title", "Free Coins", 22, box(44, 8, 118, 32), mn=11, outline="#6a3a00"),
                row("ValueAlign", rect((0, 0), pos=(85, 60), size=(0, 36)), [
                    node("Coin", [box(0, 0, 32, 32), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                    label("Value", "+500", 28, box(0, 0, 60, 36), color="#fff3c4", outline="#6a3a00")])]),
        ]),
        node("SpecialMessage", [box(20, 306, 500, 86), img("#10142b60", 24)], [
            node("Star", [rect((0, 0.5), pos=(40, 0), size=(44, 44)), img("#ffd23f", 0, False, "Sprites/Shop/Star")]),
            label("Text", "", 24, box(76, 6, 414, 74), mn=14, wrap=True, outline="#2a1a55")], active=False),
    ])


def bottom_view():
    return node("BottomView", [box(0, BOTTOM_TOP, SCREEN_W, SCREEN_H - BANNER_H - BOTTOM_TOP), {"type": "Vexmoor.Shop.UI.BottomView", "fields": {
        "_colors": TAB_COLORS, "_tabBtnGroupView": ref("Overlay/BottomView/Tabs"), "_contentsGroupView": ref("Overlay/BottomView/Group")}}], [
        node("Tabs", [box(0, 0, SCREEN_W, 64), {"type": "Vexmoor.Shop.UI.TabBtnGroupView", "fields": {
            "_prefab_TabBtnGroupView": "UI/Shop/TabButton"}},
            {"type": "Vexmoor.Platform.HorizontalLayoutGroup", "fields": {"paddingLeft": 20, "spacing": 8, "childAlignment": "TopLeft"}}]),
        node("Group", [box(0, 48, SCREEN_W, SCREEN_H - BANNER_H - BOTTOM_TOP - 48), {"type": "Vexmoor.Shop.UI.TabContentsGroupView", "fields": {
            "_orgContentsView": ref("Overlay/BottomView/Group/Contents")}}], [contents_view()]),
    ])


def shape(kind, size, color, **kw):
    f = {"shape": kind, "size": size, "color": color}
    f.update(kw)
    return {"type": "Vexmoor.Platform.ShapeRenderer", "fields": f}


def backdrop(name, wall, floor, halo, halo_in, sparkle, active):
    sparks = []
    for i, (x, y, z, s) in enumerate([(-2.6, 2.6, 3.2, 0.22), (2.4, 3.1, 3.4, 0.18), (-1.9, 0.9, 3.0, 0.14),
                                      (2.9, 1.3, 3.6, 0.2), (-3.3, 3.6, 4.2, 0.16), (1.2, 3.9, 3.0, 0.12)]):
        sparks.append(node("Spark%d" % i, [shape("Box", [s, s, s], sparkle)], position=[x, y, z], rotation=[45, 0, 45]))
    return node(name, [], [
        node("Wall", [shape("Box", [80, 50, 0.2], wall)], position=[0, 8, 16]),
        node("Floor", [shape("Cylinder", [40, 0.1, 40], floor)], position=[0, -0.55, 6]),
        node("Halo", [shape("Cylinder", [3.8, 0.05, 3.8], halo)], position=[0, 1.25, 3.2], rotation=[90, 0, 0]),
        node("HaloIn", [shape("Cylinder", [2.9, 0.05, 2.9], halo_in)], position=[0, 1.25, 3.1], rotation=[90, 0, 0]),
    ] + sparks, active=active)


def stage():
    return node("Stage", [
        {"type": "Vexmoor.Shop.UI.ModelController", "fields": {
            "_modelRoot": ref("Stage/Turntable"), "_modelWeaponRoot": ref("Stage/Turntable/WeaponRoot"),
            "_cameraController": ref("Stage"), "_rotationSpeed": 90}},
        {"type": "Orvane.Util.SimpleCC.CameraController", "fields": {
            "_cameraInfos": [
                {"Key": "skin", "Transform": ref("Stage/Poses/Skin"), "InfoCollector": ref("Stage/Poses/Skin")},
                {"Key": "weapon", "Transform": ref("Stage/Poses/Weapon"), "InfoCollector": ref("Stage/Poses/Weapon")}]}},
    ], [
        node("Camera", [{"type": "Vexmoor.Platform.Camera", "fields": {"fieldOfView": 36, "nearClip": 0.1, "farClip": 120, "background": "#1a1240"}}],
             position=[0, 2.6, -10.5], rotation=[17, 0, 0]),
        node("Poses", [], [
            node("Skin", [{"type": "Orvane.Util.SimpleCC.CameraInfo", "fields": {"_fieldOfView": 36}}], position=[0, 2.6, -10.5], rotation=[17, 0, 0]),
            node("Weapon", [{"type": "Orvane.Util.SimpleCC.CameraInfo", "fields": {"_fieldOfView": 36}}], position=[0, 2.6, -10.5], rotation=[17, 0, 0]),
        ]),
        node("Pedestal", [shape("Cylinder", [2.3, 0.34, 2.3], "#f0ecff")], [
            node("Rim", [shape("Cylinder", [2.55, 0.12, 2.55], "#ffc83d")], position=[0, -0.16, 0]),
            node("Top", [shape("Cylinder", [1.95, 0.02, 1.95], "#ffffff")], position=[0, 0.17, 0]),
        ], position=[0, -0.17, 0]),
        node("Turntable", [], [node("WeaponRoot", [], position=[0, 0.25, 0], rotation=[0, 0, -32], scale=1.75)]),
        backdrop("Backdrop_Skin", "#24185a", "#2a1c66", "#4a33a6", "#6246c8", "#ffd86b", True),
        backdrop("Backdrop_Weapon", "#0f2f44", "#123a52", "#1f5f7e", "#2a7fa3", "#9ff0ff", False),
    ])


def scene():
    return {
        "comment": "The shop: a turning preview on a pedestal under the shop's camera, with the top bar, the tabs and the paged cells drawn over it. Written by tools/ui/make_shop_tpl.py.",
        "name": "Shop",
        "children": [
            node("Environment", [{"type": "Vexmoor.Platform.WorldEnvironment", "fields": {
                "skybox": "Materials/Shop/Sky_Shop", "sunDirection": [-0.35, -0.85, 0.5]}}]),
            node("Shop", [{"type": "Vexmoor.Shop.UI.UIMain", "fields": {
                "_topView": ref("Overlay/TopView"), "_bottomView": ref("Overlay/BottomView"), "_modelView": ref("Overlay/ModelView"),
                "_modelController": ref("Stage"),
                "_ac_Roullet": "Sounds/SFX/roulletSFX", "_ac_GetItem": "Sounds/SFX/sfx_resultAndGetGem", "_ac_BtnTouch": "Sounds/SFX/sfx_touchButton"}}], [
                stage(),
                node("Overlay", [{"type": "Vexmoor.Platform.Canvas", "fields": {"sortOrder": 10}}, stretch()],
                     [model_view(), bottom_view(), top_view()]),
            ]),
        ],
    }


SKY = {"type": "Vexmoor.Platform.Material", "fields": {
    "colors": {"_SkyColor": "#1b1246", "_HorizonColor": "#5a3fb8", "_GroundColor": "#241a5c"},
    "floats": {"_Exponent1": 1.2, "_Exponent2": 1.0}}}


def write(rel, obj): tpl.write(ROOT, rel, obj)


def main():
    write("Scenes/Shop.tpl", scene())
    write("UI/Shop/TabButton.tpl", tab_button())
    write("UI/Shop/ContentsView.tpl", page())
    write("UI/Shop/ShopItemView.tpl", cell())
    write("Materials/Shop/Sky_Shop.asset", SKY)


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the shop scene, its templates and its sky.")
    parser.add_argument("--out", default=ROOT, help="the content folder to write under")
    ROOT = parser.parse_args().out
    main()
