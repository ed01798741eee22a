#!/usr/bin/env python3
"""Writes the lobby's popups and their icons for the 540 x 960 portrait screen: the welcome-back
reward, the skip offer, the two timed-reward popups and the developer panel (placed in the lobby by
UI/Lobby.tpl), the options popup ("OptionsView") and the offline notice ("OfflineNotiView"), both
loaded by name, and the white icons they tint (Sprites/UI/Icons). Plain Python, no imaging library."""
import argparse, math, os
from pngdraw import png
import tpl
from tpl import button, img, label, node, rect, ref, stretch, txt

# ---- widgets -----------------------------------------------------------------------------------


def icon(name, sprite, pos=(0, 0), size=48, color="#ffffff", amin=(0.5, 0.5), active=True):
    return node(name, [rect(amin, pos=pos, size=(size, size)), img(color, 0, False, "Sprites/UI/Icons/" + sprite)], active=active)


def pop_in(trigger):
    """A window that pops in on its trigger (unseen until then)."""
    return [{"type": "Vexmoor.Platform.CanvasGroup"},
            {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": trigger, "unscaledTime": True, "keys": [
                {"time": 0, "alpha": 0, "offset": [0, 40], "scale": 0.7}, {"time": 0.18, "alpha": 1, "offset": [0, -4], "scale": 1.05},
                {"time": 0.3, "alpha": 1, "offset": [0, 0], "scale": 1}]}}]

DIM = "#05071099"
WINDOW = "#1d2350"
PANEL = "#141938"
GREEN, GREEN_DARK = "#2ecc71", "#14532d"

def window(name, size, pos=(0, 0), extra=None, children=None):
    comps = [rect(pos=pos, size=size), img(WINDOW, 36, True)] + (extra or [])
    return node(name, comps, children)

def ribbon(title_node, width=470, color="#ff7f50"):
    return node("Ribbon", [rect((0.5, 0), pos=(0, 6), size=(width, 84)), img(color, 28)], [
        node("Shade", [rect((0.5, 1), pos=(0, -8), size=(width - 24, 10)), img("#00000030", 5)]), title_node])

def ad_button(name, pos, size, caption_node, color=GREEN, amin=(0.5, 0)):
    w, h = size
    return button(name, rect(amin, pos=pos, size=size), color, h // 2, [
        node("Badge", [rect((0, 0.5), pos=(46, 0), size=(58, 40)), img("#10142b", 10)], [
            icon("Play", "play", size=26, color="#ffd23f")]),
        caption_node])

def text_button(name, pos, size, caption_node, amin=(0.5, 0), active=True, color="#10142bf0"):
    return button(name, rect(amin, pos=pos, size=size), color, size[1] // 2, [caption_node], active)

# ---- the welcome-back popup ---------------------------------------------------------------------
def offline_reward_view():
    W = "Popup/Window/"
    return {
        "comment": "The welcome-back popup: the time away, the coins earned, the doubled claim by advertisement and the plain claim a second later. Written by tools/ui/make_lobby_popups.py.",
        "name": "OfflineRewardView",
        "components": [stretch(), {"type": "Vexmoor.OfflineRewardView", "fields": {
            "CLS_Popup": {"GO_Self": ref("Popup"), "RTF_Self": ref("Popup"), "AMT_Window": ref("Popup/Window"),
                          "BTN_ClaimRewardAd": ref(W + "ClaimAd"), "BTN_ClaimReward": ref(W + "Claim"),
                          "TMP_WelcomeBack": ref(W + "Ribbon/Title"), "TMP_WhileYouAreAway": ref(W + "While"),
                          "TMP_RewardAmount": ref(W + "Amount/Value"), "TMP_Double": ref(W + "ClaimAd/Caption"), "TMP_Claim": ref(W + "Claim/Caption")},
            "IMG_FullscreenDim": ref("Dim"), "_timeAway": ref(W + "TimeAway")}}],
        "children": [
            node("Dim", [stretch(), img(DIM, 0, True)]),
            node("Popup", [stretch()], [
                window("Window", (440, 620), (0, -30), pop_in("Pressed"), [
                    ribbon(label("Title", "Welcome back!", 40, box=(430, 70), mn=20, color="#fff3c4", outline="#7a2d0c")),
                    label("TimeAway", "", 24, pos=(0, 116), box=(400, 36), amin=(0.5, 0), mn=14, color="#aab4ff", outline="#00000000"),
                    node("Glow", [rect((0.5, 0), pos=(0, 222), size=(200, 200)), img("#ffd23f70", 0, False, "Sprites/UI/CoinGlow")]),
                    node("Coin", [rect((0.5, 0), pos=(0, 222), size=(116, 116)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                    label("While", "While you were away, you earned", 24, pos=(0, 320), box=(400, 36), amin=(0.5, 0), mn=14, outline="#00000000"),
                    node("Amount", [rect((0.5, 0), pos=(0, 374), size=(260, 62)), img("#10142b", 31)], [
                        label("Value", "0", 46, box=(250, 58), mn=20, color="#ffd23f", outline="#3a2a00")]),
                    ad_button("ClaimAd", (0, 468), (330, 84), label("Caption", "x2 Claim", 34, pos=(30, 0), box=(220, 64), mn=16, outline=GREEN_DARK)),
                    text_button("Claim", (0, -52), (220, 58), label("Caption", "Claim", 28, box=(190, 50), mn=14, color="#dfe6e9", outline="#00000000"),
                                amin=(0.5, 1), active=False),
                ])], active=False),
        ],
        "active": False,
    }

# ---- the skip offer -----------------------------------------------------------------------------
def skip_this_level_view():
    W = "Popup/Window/"
    return {
        "comment": "The skip offer after a repeated fall: skip the stage for an advertisement, or try again. Written by tools/ui/make_lobby_popups.py.",
        "name": "SkipThisLevelView",
        "components": [stretch(), {"type": "Vexmoor.SkipThisLevelView", "fields": {
            "CLS_Popup": {"GO_Self": ref("Popup"), "RTF_Self": ref("Popup"), "BTN_SkipAD": ref(W + "Skip"), "BTN_NoThanks": ref(W + "NoThanks"),
                          "TMP_Title": ref(W + "Ribbon/Title"), "TMP_Desc": ref(W + "Desc"), "TMP_SkipAD": ref(W + "Skip/Caption"),
                          "TMP_NoThanks": ref(W + "NoThanks/Caption")},
            "IMG_FullscreenDim": ref("Dim")}}],
        "children": [
            node("Dim", [stretch(), img(DIM, 0, True)]),
            node("Popup", [stretch()], [
                window("Window", (440, 550), (0, -30), None, [
                    ribbon(label("Title", "Skip this stage?", 38, box=(430, 70), mn=18, color="#fff3c4", outline="#0b3b66"), color="#3b82f6"),
                    node("Disc", [rect((0.5, 0), pos=(0, 180), size=(132, 132)), img("#3b82f640", 66)], [
                        icon("Icon", "skip", size=96, color="#ffffff")]),
                    label("Desc", "Stuck? Watch an ad\nto go to the next stage.", 26, pos=(0, 300), box=(400, 80), amin=(0.5, 0), mn=14, outline="#00000000", wrap=True),
                    ad_button("Skip", (0, 400), (320, 84), label("Caption", "Skip", 34, pos=(30, 0), box=(210, 64), mn=16, outline=GREEN_DARK)),
                    text_button("NoThanks", (0, -52), (240, 58), label("Caption", "No, thanks", 28, box=(210, 50), mn=14, color="#dfe6e9", outline="#00000000"), amin=(0.5, 1)),
                ])]),
        ],
        "active": False,
    }

# ---- the timed-reward popups --------------------------------------------------------------------
def time_reward_popups():
    return {
        "comment": "The timed reward's two popups (ready: claim or double it; waiting: the time left). The lobby's main menu drives them. Written by tools/ui/make_lobby_popups.py.",
        "name": "TimeRewardPopups",
        "components": [stretch()],
        "children": [
            node("Done", [stretch()], [
                node("Dim", [stretch(), img(DIM, 0, True)]),
                window("Window", (440, 600), (0, -30), None, [
                    ribbon(label("Title", "Free Gift", 40, box=(430, 70), mn=20, color="#fff3c4", outline="#5b1e7a"), color="#a55eea"),
                    node("Glow", [rect((0.5, 0), pos=(0, 196), size=(210, 210)), img("#ffd23f60", 0, False, "Sprites/UI/CoinGlow")]),
                    icon("Gift", "gift", pos=(0, 196), size=132, color="#ffd23f", amin=(0.5, 0)),
                    node("Amount", [rect((0.5, 0), pos=(0, 330), size=(250, 62)), img("#10142b", 31)], [
                        node("Coin", [rect((0, 0.5), pos=(34, 0), size=(46, 46)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                        label("Value", "0", 42, pos=(22, 0), box=(170, 56), mn=18, color="#ffd23f", outline="#3a2a00")]),
                    ad_button("X2Get", (0, 440), (330, 84), label("Caption", "x2 Claim", 34, pos=(30, 0), box=(220, 64), mn=16, outline=GREEN_DARK)),
                    text_button("Claim", (0, -52), (220, 58), label("Caption", "Claim", 28, box=(190, 50), mn=14, color="#dfe6e9", outline="#00000000"),
                                amin=(0.5, 1), active=False),
                ])], active=False),
            node("Wait", [stretch()], [
                node("Dim", [stretch(), img(DIM, 0, True)]),
                window("Window", (440, 480), (0, -30), None, [
                    ribbon(label("Title", "Free Gift", 40, box=(430, 70), mn=20, color="#fff3c4", outline="#5b1e7a"), color="#a55eea"),
                    icon("Clock", "clock", pos=(0, 178), size=110, color="#aab4ff", amin=(0.5, 0)),
                    node("TimeBox", [rect((0.5, 0), pos=(0, 282), size=(200, 66)), img("#10142b", 33)], [
                        label("Time", "00:00", 44, box=(190, 60), color="#ffffff", outline="#00000000")]),
                    label("Desc", "A free gift is on its way!", 24, pos=(0, 356), box=(400, 64), amin=(0.5, 0), mn=13, outline="#00000000", wrap=True),
                    button("Continue", rect((0.5, 0), pos=(0, 436), size=(280, 72)), "#3b82f6", 36, [
                        label("Caption", "Continue", 32, box=(260, 60), mn=14, outline="#0b3b66")]),
                ])], active=False),
        ],
    }

# ---- the developer panel ------------------------------------------------------------------------
def dev_button(name, pos, text, color="#3b4275", size=(210, 60)):
    return button(name, rect((0.5, 0), pos=pos, size=size), color, 14, [label("Caption", text, 24, box=(size[0] - 10, size[1] - 6), mn=12, outline="#00000000")])

def input_field(name, pos, placeholder, size=(210, 60)):
    return node(name, [rect((0.5, 0), pos=pos, size=size), img("#0b0e1c", 12, True),
                       {"type": "Vexmoor.Platform.InputField", "fields": {"textComponent": ref("Box/" + name + "/Text"), "placeholder": ref("Box/" + name + "/Placeholder"), "characterLimit": 9}}], [
        label("Text", "", 26, box=(size[0] - 20, size[1] - 8), outline="#00000000"),
        label("Placeholder", placeholder, 22, box=(size[0] - 20, size[1] - 8), color="#7f8ab8", outline="#00000000")])

def chating_view():
    B = "Box/"
    return {
        "comment": "The developer panel (developer builds only): stage jumps, time away, plain backgrounds, coins, advertisements off, unlock everything, the skin. Written by tools/ui/make_lobby_popups.py.",
        "name": "ChatingView",
        "components": [stretch(), {"type": "Vexmoor.ChatingView", "fields": {
            "CLS_Box": {"GO_Self": ref("Box"), "RTF_Self": ref("Box"), "BTN_Close": ref(B + "Close"),
                        "BTN_BgToBlack": ref(B + "BgToBlack"), "BTN_BgToGreen": ref(B + "BgToGreen"), "BTN_GetHugeCoin": ref(B + "GetHugeCoin"),
                        "BTN_DisableAds": ref(B + "DisableAds"), "BTN_UnlockAllSkins": ref(B + "UnlockAllSkins"), "BTN_UnlockAllWeapons": ref(B + "UnlockAllWeapons"),
                        "BTN_GotoStage": ref(B + "GotoStage"), "BTN_ChangeOfflineMinute": ref(B + "ChangeOfflineMinute"),
                        "TDD_CharacterSkin": ref(B + "Skin"), "TIF_Stage": ref(B + "StageField"), "TIF_OfflineMinute": ref(B + "MinuteField")},
            "BTN_OnOffMenu": ref("OnOff"), "BTN_PrevStage": ref("Prev"), "BTN_NextStage": ref("Next"), "GO_dimd": ref("Dim"),
            "_prevSkin": ref(B + "PrevSkin"), "_nextSkin": ref(B + "NextSkin")}}],
        "children": [
            # Under the top bar, above the progress bar.
            button("OnOff", rect((0, 0), pos=(56, 128), size=(76, 42)), "#6c5ce7e0", 14, [label("Caption", "DEV", 22, box=(70, 38), outline="#00000000")]),
            button("Prev", rect((0, 0), pos=(410, 128), size=(44, 42)), "#6c5ce7e0", 14, [label("Caption", "<", 26, box=(40, 38), outline="#00000000")]),
            button("Next", rect((0, 0), pos=(460, 128), size=(44, 42)), "#6c5ce7e0", 14, [label("Caption", ">", 26, box=(40, 38), outline="#00000000")]),
            node("Dim", [stretch(), img("#000000a0", 0, True)], active=False),
            node("Box", [rect(size=(500, 800)), img(PANEL, 28, True)], [
                label("Title", "Developer", 34, pos=(0, 44), box=(400, 50), amin=(0.5, 0), color="#ffd23f", outline="#00000000"),
                button("Close", rect((1, 0), pos=(-44, 44), size=(56, 56)), "#ff4757", 28, [icon("X", "close", size=30)]),
                dev_button("BgToBlack", (-112, 118), "Black sky"),
                dev_button("BgToGreen", (112, 118), "Green sky"),
                dev_button("GetHugeCoin", (-112, 190), "999,999,999 coins", "#b7791f"),
                dev_button("DisableAds", (112, 190), "Ads off"),
                dev_button("UnlockAllSkins", (-112, 262), "All skins", "#7d5fff"),
                dev_button("UnlockAllWeapons", (112, 262), "All weapons", "#7d5fff"),
                label("StageCaption", "Go to stage", 22, pos=(0, 326), box=(440, 30), amin=(0.5, 0), color="#aab4ff", outline="#00000000"),
                input_field("StageField", (-112, 370), "stage"),
                dev_button("GotoStage", (112, 370), "Go", "#2e8b57"),
                label("MinuteCaption", "Away for minutes (next start)", 22, pos=(0, 434), box=(440, 30), amin=(0.5, 0), color="#aab4ff", outline="#00000000"),
                input_field("MinuteField", (-112, 478), "minutes"),
                dev_button("ChangeOfflineMinute", (112, 478), "Set", "#2e8b57"),
                label("Keys", "F1 this panel  F3 online check  F4 sound  F5 music\nF6 language  F7 reward ad  F8 interstitial\nF9 review  F10 privacy  F11 banner", 16,
                      pos=(0, 562), box=(470, 78), amin=(0.5, 0), color="#7f8ab8", outline="#00000000"),
                label("SkinCaption", "Skin", 22, pos=(0, 648), box=(440, 30), amin=(0.5, 0), color="#aab4ff", outline="#00000000"),
                # The list of every skin opens upwards from here, in small rows, and the arrows step through it.
                node("Skin", [rect((0.5, 0), pos=(0, 700), size=(320, 60)), img("#0b0e1c", 12, True),
                              {"type": "Vexmoor.Platform.Dropdown", "fields": {"captionText": ref("Box/Skin/Caption"), "itemHeight": 20, "fontSize": 16}}], [
                    label("Caption", "", 24, pos=(-14, 0), box=(270, 52), mn=12, outline="#00000000"),
                    icon("Arrow", "chevron", pos=(-26, 0), size=24, amin=(1, 0.5), color="#aab4ff")]),
                dev_button("PrevSkin", (-200, 700), "<", size=(60, 60)),
                dev_button("NextSkin", (200, 700), ">", size=(60, 60)),
            ], active=False),
        ],
    }

# ---- the options popup --------------------------------------------------------------------------
def option_row(i, y, icon_on, icon_off, caption):
    p = "Window/Rows/Row%d" % i
    row = button("Row%d" % i, rect((0.5, 0), pos=(0, y), size=(400, 78)), "#2a3170", 22, [
        icon("IconOn", icon_on, pos=(44, 0), size=46, amin=(0, 0.5), color="#ffd23f"),
        icon("IconOff", icon_off, pos=(44, 0), size=46, amin=(0, 0.5), color="#7f8ab8", active=False),
        label("Caption", caption, 28, pos=(170, 0), box=(190, 50), amin=(0, 0.5), mn=14, align="Left", outline="#00000000"),
        node("BgOn", [rect((1, 0.5), pos=(-62, 0), size=(96, 50)), img(GREEN, 25)]),
        node("BgOff", [rect((1, 0.5), pos=(-62, 0), size=(96, 50)), img("#4b5280", 25)], active=False),
        node("KnobOn", [rect((1, 0.5), pos=(-38, 0), size=(42, 42)), img("#ffffff", 21)]),
        node("KnobOff", [rect((1, 0.5), pos=(-86, 0), size=(42, 42)), img("#c8cde8", 21)], active=False),
    ])
    fields = {"GO_Self": ref(p), "RTF_Self": ref(p), "BTN_Toggle": ref(p), "GO_Icon_Off": ref(p + "/IconOff"), "GO_Icon_On": ref(p + "/IconOn"),
              "GO_Bg_Off": ref(p + "/BgOff"), "GO_Bg_On": ref(p + "/BgOn"), "GO_Toggle_Off": ref(p + "/KnobOff"), "GO_Toggle_On": ref(p + "/KnobOn"),
              "TMP_Caption": ref(p + "/Caption")}
    return row, fields

def link_button(name, x, color, sprite):
    return button(name, rect((0.5, 0), pos=(x, 584), size=(84, 84)), color, 42, [icon("Icon", sprite, size=46)])

def options_view():
    rows, fields = zip(*[option_row(0, 150, "vibrate", "vibrate_off", "Vibration"),
                         option_row(1, 240, "sound", "sound_off", "Sound"),
                         option_row(2, 330, "sparkle", "sparkle", "High Graphics")])
    W = "Window/"
    return {
        "comment": "The options popup: vibration, sound and high-graphics switches, the language list, the follow-us links and the privacy policy. Loaded by name and destroyed on close. Written by tools/ui/make_lobby_popups.py.",
        "name": "OptionsView",
        "components": [{"type": "Vexmoor.Platform.Canvas", "fields": {"sortOrder": 100}}, stretch(),
                       {"type": "Vexmoor.OptionsView", "fields": {
                           "LIST_CLS_OptionToggle": list(fields), "BTN_Close": ref(W + "Close"), "BTN_Instagram": ref(W + "Instagram"),
                           "BTN_Tiktok": ref(W + "Tiktok"), "BTN_Youtube": ref(W + "Youtube"), "BTN_RestorePurchases": ref(W + "Restore"),
                           "BTN_Information": ref(W + "Information"), "GO_line": ref(W + "Line"), "RTF_contents": ref("Window"),
                           "TMP_Title": ref(W + "Ribbon/Title"), "TMP_FollowUs": ref(W + "FollowUs"), "TMP_RestorePurchases": ref(W + "Restore/Caption"),
                           "TMP_Information": ref(W + "Information/Caption"), "TDD_Language": ref(W + "Language/List"),
                           "_ac_button": "Sounds/SFX/sfx_touchButton"}}],
        "children": [
            node("Dim", [stretch(), img(DIM, 0, True)]),
            node("Window", [rect(pos=(0, -10), size=(460, 760)), img(WINDOW, 36, True)] + pop_in("show"), [
                ribbon(label("Title", "Settings", 40, box=(320, 70), mn=20, color="#fff3c4", outline="#0b3b66"), width=480, color="#3b82f6"),
                button("Close", rect((1, 0), pos=(-44, 6), size=(64, 64)), "#ff4757", 32, [
                    icon("X", "close", size=32)]),
                node("Rows", [stretch()], list(rows)),
                node("Language", [rect((0.5, 0), pos=(0, 420), size=(400, 78)), img("#2a3170", 22)], [
                    icon("Globe", "globe", pos=(44, 0), size=46, amin=(0, 0.5), color="#55e6c1"),
                    node("List", [rect((1, 0.5), pos=(-140, 0), size=(260, 58)), img("#10142b", 16, True),
                                  {"type": "Vexmoor.Platform.Dropdown", "fields": {"captionText": ref("Window/Language/List/Caption"), "itemHeight": 58, "fontSize": 28,
                                                                                  "listColor": "#10142b"}}], [
                        label("Caption", "English", 28, pos=(-18, 0), box=(200, 50), mn=14, outline="#00000000"),
                        icon("Arrow", "chevron", pos=(-28, 0), size=28, amin=(1, 0.5), color="#aab4ff")])]),
                node("Line", [rect((0.5, 0), pos=(0, 486), size=(380, 3)), img("#ffffff26", 1)]),
                label("FollowUs", "Follow Us", 28, pos=(0, 520), box=(380, 40), amin=(0.5, 0), mn=14, color="#aab4ff", outline="#00000000"),
                link_button("Youtube", -120, "#ff3b30", "play"),
                link_button("Instagram", 0, "#d6249f", "camera"),
                link_button("Tiktok", 120, "#111111", "note"),
                text_button("Restore", (0, 676), (300, 56), label("Caption", "Restore Purchases", 24, box=(290, 50), mn=12, outline="#00000000"), active=False),
                button("Information", rect((0.5, 0), pos=(0, 690), size=(300, 56)), "#10142b90", 28, [
                    icon("Shield", "shield", pos=(34, 0), size=30, amin=(0, 0.5), color="#aab4ff"),
                    label("Caption", "Privacy Policy", 24, pos=(14, 0), box=(220, 50), mn=12, color="#dfe6e9", outline="#00000000")]),
            ]),
        ],
    }

# ---- the offline notice -------------------------------------------------------------------------
def offline_noti_view():
    W = "Window/"
    return {
        "comment": "The offline notice: try again, or remove the advertisements. Loaded by name; it stays over scene loads until the device is online again. Written by tools/ui/make_lobby_popups.py.",
        "name": "OfflineNotiView",
        "components": [{"type": "Vexmoor.Platform.Canvas", "fields": {"sortOrder": 200}}, stretch(),
                       {"type": "Vexmoor.OfflineNotiView", "fields": {
                           "BTN_TryAgain": ref(W + "TryAgain"), "BTN_NoAds": ref(W + "NoAds"), "TMP_Title": ref(W + "Ribbon/Title"),
                           "TMP_Message": ref(W + "Message"), "TMP_TryAgain": ref(W + "TryAgain/Caption"), "TMP_NoAds": ref(W + "NoAds/Caption")}}],
        "children": [
            node("Dim", [stretch(), img("#05071bd8", 0, True)]),
            node("Window", [rect(pos=(0, -10), size=(500, 470)), img(WINDOW, 36, True)], [
                ribbon(label("Title", "No Connection", 38, box=(440, 70), mn=18, color="#fff3c4", outline="#5a1e00"), width=520, color="#ff7f50"),
                node("Disc", [rect((0.5, 0), pos=(0, 160), size=(110, 110)), img("#ff7f5040", 55)], [icon("Icon", "wifi_off", size=80, color="#ffffff")]),
                label("Message", "Please check your internet connection\nand try again.", 24, pos=(0, 262), box=(460, 84), amin=(0.5, 0), mn=14, outline="#00000000", wrap=True),
                # Try again sits beside the no-ads button, or alone in the middle (the notice places it).
                button("TryAgain", rect((0.5, 1), pos=(-118, -96.5), size=(210, 70)), "#3b82f6", 35, [
                    label("Caption", "Try Again", 28, box=(158, 60), mn=12, outline="#0b3b66")]),
                button("NoAds", rect((0.5, 1), pos=(118, -96.5), size=(210, 70)), GREEN, 35, [
                    label("Caption", "Remove Ads", 28, box=(158, 60), mn=12, outline=GREEN_DARK)]),
            ]),
        ],
    }

# ---- icons --------------------------------------------------------------------------------------
N = 96

def sd_circle(x, y, cx, cy, r): return math.hypot(x - cx, y - cy) - r
def sd_ring(x, y, cx, cy, r, w): return abs(math.hypot(x - cx, y - cy) - r) - w / 2
def sd_box(x, y, cx, cy, hw, hh, rad=0):
    qx, qy = abs(x - cx) - hw + rad, abs(y - cy) - hh + rad
    return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - rad
def sd_seg(x, y, ax, ay, bx, by, w):
    px, py, dx, dy = x - ax, y - ay, bx - ax, by - ay
    h = max(0.0, min(1.0, (px * dx + py * dy) / (dx * dx + dy * dy)))
    return math.hypot(px - dx * h, py - dy * h) - w / 2
def sd_poly(x, y, pts):
    d = min((x - px) ** 2 + (y - py) ** 2 for px, py in pts)
    inside = False
    for i in range(len(pts)):
        ax, ay = pts[i]; bx, by = pts[i - 1]
        ex, ey = bx - ax, by - ay
        wx, wy = x - ax, y - ay
        h = max(0.0, min(1.0, (wx * ex + wy * ey) / (ex * ex + ey * ey)))
        d = min(d, (wx - ex * h) ** 2 + (wy - ey * h) ** 2)
        if (ay > y) != (by > y) and x < (bx - ax) * (y - ay) / (by - ay) + ax: inside = not inside
    return -math.sqrt(d) if inside else math.sqrt(d)
def sd_arc(x, y, cx, cy, r, w, a0, a1):
    """A ring between two angles (degrees, 0 = right, y down)."""
    a = math.degrees(math.atan2(y - cy, x - cx))
    if a0 <= a <= a1: return sd_ring(x, y, cx, cy, r, w)
    ends = [(cx + r * math.cos(math.radians(t)), cy + r * math.sin(math.radians(t))) for t in (a0, a1)]
    return min(math.hypot(x - ex, y - ey) for ex, ey in ends) - w / 2

def cover(d): return max(0.0, min(1.0, 0.5 - d))

def speaker(x, y):
    return max(cover(sd_box(x, y, 24, 48, 9, 13, 3)), cover(sd_poly(x, y, [(26, 36), (50, 16), (50, 80), (26, 60)])))

def wavy(x, y, cx):
    d = 99
    for i in range(5):
        y0, y1 = 24 + i * 10, 34 + i * 10
        xa, xb = (cx - 5, cx + 5) if i % 2 == 0 else (cx + 5, cx - 5)
        d = min(d, sd_seg(x, y, xa, y0, xb, y1, 5))
    return cover(d)

def phone(x, y):
    return max(cover(sd_box(x, y, 48, 48, 17, 30, 7)) - cover(sd_box(x, y, 48, 46, 11, 22, 3)), cover(sd_circle(x, y, 48, 73, 3)))

def star4(x, y, cx, cy, r, t):
    return cover(sd_poly(x, y, [(cx, cy - r), (cx + t, cy - t), (cx + r, cy), (cx + t, cy + t), (cx, cy + r), (cx - t, cy + t), (cx - r, cy), (cx - t, cy - t)]))

ICONS = {
    "gift": lambda x, y: max(
        min(cover(sd_box(x, y, 48, 62, 30, 24, 5)), 1 - cover(sd_box(x, y, 48, 62, 4, 30))),
        min(cover(sd_box(x, y, 48, 34, 36, 9, 4)), 1 - cover(sd_box(x, y, 48, 34, 4, 12))),
        cover(sd_ring(x, y, 36, 18, 9, 6)), cover(sd_ring(x, y, 60, 18, 9, 6))),
    "clock": lambda x, y: max(cover(sd_ring(x, y, 48, 50, 34, 8)), cover(sd_seg(x, y, 48, 50, 48, 28, 7)),
                              cover(sd_seg(x, y, 48, 50, 64, 58, 7)), cover(sd_box(x, y, 48, 11, 9, 4, 2))),
    "sound": lambda x, y: max(speaker(x, y), cover(sd_arc(x, y, 52, 48, 16, 6, -50, 50)), cover(sd_arc(x, y, 52, 48, 30, 6, -50, 50))),
    "sound_off": lambda x, y: max(speaker(x, y), cover(sd_seg(x, y, 60, 36, 82, 60, 7)), cover(sd_seg(x, y, 82, 36, 60, 60, 7))),
    "vibrate": lambda x, y: max(phone(x, y), wavy(x, y, 17), wavy(x, y, 79)),
    "vibrate_off": lambda x, y: max(min(phone(x, y), 1 - cover(sd_seg(x, y, 14, 14, 82, 82, 14))), cover(sd_seg(x, y, 16, 16, 80, 80, 7))),
    "sparkle": lambda x, y: max(star4(x, y, 42, 52, 34, 8), star4(x, y, 74, 22, 15, 4)),
    "play": lambda x, y: cover(sd_poly(x, y, [(32, 20), (78, 48), (32, 76)]) - 2),
    "camera": lambda x, y: max(cover(sd_box(x, y, 48, 48, 34, 34, 12)) - cover(sd_box(x, y, 48, 48, 27, 27, 7)),
                               cover(sd_ring(x, y, 48, 48, 14, 7)), cover(sd_circle(x, y, 69, 27, 4.5))),
    "note": lambda x, y: max(cover(sd_circle(x, y, 35, 68, 12)), cover(sd_seg(x, y, 45, 66, 45, 16, 8)),
                             cover(sd_seg(x, y, 45, 18, 68, 30, 8))),
    "shield": lambda x, y: max(cover(sd_poly(x, y, [(48, 10), (82, 22), (78, 54), (48, 86), (18, 54), (14, 22)])) - cover(sd_poly(x, y, [(48, 19), (73, 28), (70, 52), (48, 76), (26, 52), (23, 28)])),
                               cover(sd_seg(x, y, 36, 48, 45, 57, 7)), cover(sd_seg(x, y, 45, 57, 61, 38, 7))),
    "close": lambda x, y: max(cover(sd_seg(x, y, 24, 24, 72, 72, 12)), cover(sd_seg(x, y, 72, 24, 24, 72, 12))),
    "globe": lambda x, y: max(cover(sd_ring(x, y, 48, 48, 34, 6)), cover(sd_seg(x, y, 16, 48, 80, 48, 5)),
                              cover(abs(math.hypot((x - 48) / 0.45, y - 48) - 34) * 0.45 - 2.5),
                              cover(sd_seg(x, y, 22, 32, 74, 32, 4)), cover(sd_seg(x, y, 22, 64, 74, 64, 4))),
    "wifi_off": lambda x, y: max(cover(sd_arc(x, y, 48, 76, 52, 8, -135, -45)), cover(sd_arc(x, y, 48, 76, 34, 8, -135, -45)),
                                 cover(sd_arc(x, y, 48, 76, 16, 8, -135, -45)), cover(sd_circle(x, y, 48, 76, 6)),
                                 cover(sd_seg(x, y, 18, 14, 80, 84, 7))),
    "skip": lambda x, y: max(cover(sd_poly(x, y, [(14, 22), (46, 48), (14, 74)]) - 1), cover(sd_poly(x, y, [(44, 22), (76, 48), (44, 74)]) - 1),
                             cover(sd_box(x, y, 82, 48, 4, 26, 2))),
    "chevron": lambda x, y: cover(sd_poly(x, y, [(20, 34), (76, 34), (48, 66)]) - 3),
}

def render(fn):
    rows = []
    for py in range(N):
        row = []
        for px in range(N):
            a = max(0.0, min(1.0, fn(px + 0.5, py + 0.5)))
            row += [255, 255, 255, int(round(a * 255))]
        rows.append(row)
    return rows

# ---- output -------------------------------------------------------------------------------------
parser = argparse.ArgumentParser(description="Writes the lobby's popups and icons.")
parser.add_argument("--out", default=os.path.join(os.path.dirname(__file__), "..", "..", "content"), help="the content folder to write under")
ROOT = parser.parse_args().out

def write_tpl(path, tree): tpl.write(ROOT, path, tree)

write_tpl("UI/OfflineRewardView.tpl", offline_reward_view())
write_tpl("UI/SkipThisLevelView.tpl", skip_this_level_view())
write_tpl("UI/TimeRewardPopups.tpl", time_reward_popups())
write_tpl("UI/ChatingView.tpl", chating_view())
write_tpl("OptionsView.tpl", options_view())
write_tpl("OfflineNotiView.tpl", offline_noti_view())
for name in sorted(ICONS):
    png(os.path.join(ROOT, "Sprites", "UI", "Icons", name + ".png"), N, N, render(ICONS[name]))
