#!/usr/bin/env python3
"""Writes content/UI/Lobby.tpl: the lobby overlay (top bar, progress bar, menu with its reward
buttons, tap-to-play layer, upgrade cards, in-run overlay and result screen, and the end-of-stage
reward screens and the popups placed from their own templates) laid out for the 540 x 960 portrait
screen."""
import argparse, os
import tpl
from tpl import button, img, label, node, rect, ref, stretch, txt


def bounce(dy=-6):
    return {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "", "keys": [
        {"time": 0, "alpha": 1, "offset": [0, 0], "scale": 1}, {"time": 0.5, "alpha": 1, "offset": [0, dy], "scale": 1.04},
        {"time": 1.0, "alpha": 1, "offset": [0, 0], "scale": 1}]}}

# ---- top bar ---------------------------------------------------------------------------------
def top_view():
    bars = [node("Bar%d" % i, [rect(pos=(0, -12 + 12 * i), size=(32, 5)), img("#ffffff", 2)]) for i in range(3)]
    return node("TopView", [stretch(), {"type": "Vexmoor.TopView", "fields": {
        "BTN_Option": ref("TopView/Option"), "BTN_NoAds": ref("TopView/NoAds"), "GO_TicketHud": ref("TopView/TicketHud"),
        "TMP_Coin": ref("TopView/CoinSlot/CoinHud/Frame/Coin"), "TMP_FXCoin": ref("TopView/CoinSlot/CoinHud/Frame/FXCoin"),
        "TMP_Stage": ref("TopView/Stage"), "TMP_TicketAmount": ref("TopView/TicketHud/Amount"),
        "_coinHud": ref("TopView/CoinSlot/CoinHud")}}], [
        button("Option", rect((0, 0), pos=(52, 52), size=(68, 68)), "#10142b", 20, bars),
        button("NoAds", rect((0, 0), pos=(132, 52), size=(68, 68)), "#10142bd0", 20, [label("Caption", "AD", 24)], active=False),
        node("TicketHud", [rect((0, 0), pos=(150, 52), size=(100, 50))], [label("Amount", "0", 26)], active=False),
        node("CoinSlot", [rect((1, 0), pos=(-140, 52), size=(256, 64))], [{"template": "UI/CoinHud", "name": "CoinHud"}]),
        # The stage caption sits in the top band beside the options button, clear of the track ahead.
        node("Stage", [rect((0, 0), pos=(178, 52), size=(168, 50)), img("#10142b", 25), txt("STAGE 1", 30, mn=16)]),
    ])

# ---- progress bar ----------------------------------------------------------------------------
def progress_bar():
    points, fields_points = [], []
    xs = [-120, -60, 0, 60, 120]
    for i, x in enumerate(xs):
        p = "ProgressBar/Points/P%d" % i
        points.append(node("P%d" % i, [rect(pos=(x, 0), size=(44, 44))], [
            node("Stage", [stretch(), img("#5d6bd8", 22)]),
            node("Check", [rect(size=(20, 20)), img("#ffffff", 10)]),
            label("Num", str(i + 1), 24, box=(44, 44)),
            # The trial marks stand in the point of a stage that lends an item (its number is cleared).
            node("RewardWeapon", [rect(size=(44, 44)), img("#ff9f43", 22)], [
                node("Icon", [rect(size=(22, 32)), img("#ffffff", 0, False, "Sprites/Rewards/Weapon")])], active=False),
            node("RewardSkin", [rect(size=(44, 44)), img("#c56cf0", 22)], [
                node("Icon", [rect(size=(30, 30)), img("#ffffff", 0, False, "Sprites/Rewards/Figure")])], active=False)]))
        fields_points.append({"GO_Self": ref(p), "RTF_Self": ref(p), "GO_Reward_Weapon": ref(p + "/RewardWeapon"),
                              "GO_Reward_Skin": ref(p + "/RewardSkin"), "IMG_Stage": ref(p + "/Stage"),
                              "IMG_CheckIcon": ref(p + "/Check"), "TMP_Stage": ref(p + "/Num")})
    return node("ProgressBar", [rect((0.5, 0), pos=(0, 215), size=(500, 80)), {"type": "Vexmoor.ProgressBar", "fields": {
        "LIST_CLS_Point": fields_points,
        "CLS_CurrentBoss": {"GO_Self": ref("ProgressBar/CurrentBoss"), "RTF_Self": ref("ProgressBar/CurrentBoss"),
                            "IMG_CurrenttBossBackground": ref("ProgressBar/CurrentBoss"), "IMG_CurrenttBoss": ref("ProgressBar/CurrentBoss/Face")},
        "CLS_NextBoss": {"GO_Self": ref("ProgressBar/NextBoss"), "RTF_Self": ref("ProgressBar/NextBoss"),
                         "IMG_NextBossBackground": ref("ProgressBar/NextBoss"), "IMG_NextBoss": ref("ProgressBar/NextBoss/Face"),
                         "IMG_NewSign": ref("ProgressBar/NextBoss/New"), "TMP_NewText": ref("ProgressBar/NextBoss/New/Text")},
        "_stageClear": ref("ProgressBar/Looks/Clear"), "_stageCurrent": ref("ProgressBar/Looks/Current"),
        "_stageUnlock": ref("ProgressBar/Looks/Unlock"), "_progressSlider": ref("ProgressBar/Slider")}}], [
        node("Looks", [rect(size=(0, 0))], [
            node("Clear", [rect(size=(0, 0)), img("#2ecc71", 22)], active=False),
            node("Current", [rect(size=(0, 0)), img("#ffb020", 22)], active=False),
            node("Unlock", [rect(size=(0, 0)), img("#3b4275", 22)], active=False)]),
        node("Slider", [rect(size=(260, 12)), img("#10142bb0", 6), {"type": "Vexmoor.Platform.Slider", "fields": {
            "maxValue": 1, "interactable": False, "fillRect": ref("ProgressBar/Slider/Fill")}}], [
            node("Fill", [rect((0, 0), (0, 1), size=(0, 0), pivot=(0, 0.5)), img("#2ecc71", 6)])]),
        node("Points", [rect(size=(0, 0))], points),
        node("CurrentBoss", [rect(pos=(-205, 0), size=(76, 76)), img("#ffb020", 38)], [
            node("Face", [rect(size=(66, 66)), img("#ffffff", 33)])]),
        node("NextBoss", [rect(pos=(205, 0), size=(76, 76)), img("#3b4275", 38)], [
            node("Face", [rect(size=(66, 66)), img("#ffffff", 33)]),
            node("New", [rect(pos=(24, -34), size=(56, 26)), img("#ff4757", 13)], [label("Text", "NEW", 18, box=(56, 26))])]),
    ])

# ---- main menu reward buttons: the timed reward with its countdown and the extra coins -----------
def reward_buttons():
    """The two buttons (left column, under the colour wheel) and the fields that bind them and the
    timed-reward popups (UI/TimeRewardPopups, placed above the whole lobby)."""
    t, g, d, w = "MiddleView/TimeReward", "MiddleView/GetCoin", "TimeRewardPopups/Done", "TimeRewardPopups/Wait"
    icon = lambda name, sprite, pos, size, color: node(name, [rect(pos=pos, size=(size, size)), img(color, 0, False, "Sprites/UI/Icons/" + sprite)])
    time_reward = button("TimeReward", rect((0, 0), pos=(70, 536), size=(112, 116)), "#a55eeae0", 24, [
        node("Glow", [rect(pos=(0, -16), size=(92, 92)), img("#ffd23f50", 0, False, "Sprites/UI/CoinGlow")]),
        icon("Gift", "gift", (0, -16), 62, "#ffd23f"),
        node("TimeBg", [rect(pos=(0, 36), size=(104, 34)), img("#10142bd0", 17)]),
        label("LeftTime", "00:00", 24, pos=(0, 36), box=(100, 32), outline="#00000000"),
        node("Alert", [rect(pos=(46, -46), size=(34, 34)), img("#ff4757", 17), bounce(-6)], [label("Mark", "!", 24, box=(30, 30), outline="#00000000")], active=False)])
    get_coin = button("GetCoin", rect((0, 0), pos=(70, 662), size=(112, 104)), "#2ecc71e0", 24, [
        node("Coin", [rect(pos=(0, -14), size=(52, 52)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
        label("Value", "+0", 26, pos=(0, 30), box=(112, 34), mn=12, color="#fff3c4", outline="#14532d"),
        node("AdBadge", [rect(pos=(46, -44), size=(38, 24)), img("#ffb020", 8)], [label("T", "AD", 16, box=(38, 24), outline="#00000000", color="#10142b")])],
        active=False)
    fields = {
        "CLS_GetCoin": {"GO_Self": ref(g), "RTF_Self": ref(g), "BTN_Self": ref(g), "TMP_GetCoinValue": ref(g + "/Value")},
        "CLS_TimeRerward": {"GO_Self": ref(t), "RTF_Self": ref(t), "AMT_Alert": ref(t + "/Alert"), "BTN_Self": ref(t),
                            "IMG_TimeBg": ref(t + "/TimeBg"), "TMP_LeftTime": ref(t + "/LeftTime")},
        "CLS_TimeRewardPopupDone": {"GO_Self": ref(d), "RTF_Self": ref(d), "BTN_X2Get": ref(d + "/Window/X2Get"), "BTN_Claim": ref(d + "/Window/Claim"),
                                    "IMG_Dimd": ref(d + "/Dim"), "TMP_Title": ref(d + "/Window/Ribbon/Title"), "TMP_TimeReward": ref(d + "/Window/Amount/Value"),
                                    "TMP_Text_X2Get": ref(d + "/Window/X2Get/Caption"), "TMP_Claim": ref(d + "/Window/Claim/Caption")},
        "CLS_TimeRewardPopupWait": {"GO_Self": ref(w), "RTF_Self": ref(w), "BTN_Continue": ref(w + "/Window/Continue"), "IMG_Dimd": ref(w + "/Dim"),
                                    "TMP_Title": ref(w + "/Window/Ribbon/Title"), "TMP_Time": ref(w + "/Window/TimeBox/Time"),
                                    "TMP_Desc": ref(w + "/Window/Desc"), "TMP_Continue": ref(w + "/Window/Continue/Caption")},
    }
    return [time_reward, get_coin], fields

# The lobby's popups, templates of their own (tools/ui/make_lobby_popups.py), above every other lobby screen.
def popups():
    return [{"template": "UI/TimeRewardPopups", "name": "TimeRewardPopups"},
            {"template": "UI/OfflineRewardView", "name": "OfflineRewardView", "active": False},
            {"template": "UI/SkipThisLevelView", "name": "SkipThisLevelView", "active": False},
            {"template": "UI/ChatingView", "name": "ChatingView"}]

# ---- main menu -------------------------------------------------------------------------------
def menu_button(name, y, color, icon):
    p = "MiddleView/" + name
    n = button(name, rect((1, 0), pos=(-78, y), size=(128, 104)), color, 22, [
        node("Icon", [rect(pos=(0, -12), size=(72, 72)), img("#ffffff", 0, False, icon)]),
        label("Caption", name, 24, pos=(0, 32), box=(120, 32), mn=14),
        node("Alert", [rect(pos=(54, -42), size=(24, 24)), img("#ff4757", 12)], active=False)])
    return n, {"GO_Self": ref(p), "RTF_Self": ref(p), "AMT_Alert": ref(p + "/Alert"), "BTN_Self": ref(p), "TMP_Caption": ref(p + "/Caption")}

def middle_view():
    skin, skin_f = menu_button("Skin", 330, "#7d5fff", "Sprites/Skins/Thumb_Skin_01")
    weapon, weapon_f = menu_button("Weapon", 448, "#ff7f50", "Sprites/Weapons/Thumb_Weapon_03")
    pieces = [node("Piece%d" % i, [rect(size=(34, 34)), img("#ffffff", 17)]) for i in range(8)]
    color = button("Color", rect((0, 0), pos=(84, 380), size=(136, 170)), "#10142b", 24, [
        node("Table", [rect(pos=(0, -16), size=(110, 110))], pieces),
        node("Pointer", [rect(pos=(0, -78), size=(12, 18)), img("#ffffff", 3)]),
        node("Hub", [rect(pos=(0, -16), size=(40, 40)), img("#ffffff30", 20)]),
        label("Caption", "Color", 24, pos=(0, 60), box=(130, 32), mn=14),
        node("AdBadge", [rect(pos=(50, -70), size=(38, 24)), img("#ffb020", 8)], [label("T", "AD", 16, box=(38, 24), outline="#00000000", color="#10142b")])])
    boss = button("BossRaid", rect((1, 0), pos=(-78, 566), size=(128, 104)), "#ff4757", 22, [
        node("Icon", [rect(pos=(0, -14), size=(54, 54)), img("#ffffff", 0, False, "Sprites/Boss/Boss_Minotaur_unlocked")]),
        label("Caption", "Boss", 24, pos=(0, 32), box=(120, 32), mn=14),
        node("Alert", [rect(pos=(54, -42), size=(24, 24)), img("#ffd32a", 12)], active=False),
        # the one-time hint: an arrow that nudges towards the button
        node("Tutorial", [rect(pos=(-104, 0), size=(60, 60)), img("#ffd32a", 0, False, "Sprites/BossRaid/Arrow"),
                          {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "", "keys": [
                              {"time": 0, "alpha": 1, "offset": [0, 0], "scale": 1}, {"time": 0.4, "alpha": 1, "offset": [-16, 0], "scale": 1.1},
                              {"time": 0.8, "alpha": 1, "offset": [0, 0], "scale": 1}]}}], active=False)], active=False)
    rewards, rewards_f = reward_buttons()
    return node("MiddleView", [stretch(), {"type": "Vexmoor.MiddleView", "fields": dict(rewards_f, **{
        "CLS_Skin": skin_f, "CLS_Weapon": weapon_f,
        "CLS_ChangeColor": {"GO_Self": ref("MiddleView/Color"), "RTF_Self": ref("MiddleView/Color"), "BTN_Self": ref("MiddleView/Color"),
                            "RTF_ColorTable": ref("MiddleView/Color/Table"), "TMP_Caption": ref("MiddleView/Color/Caption"),
                            "LIST_IMG_ColorPiece": [ref("MiddleView/Color/Table/Piece%d" % i) for i in range(8)]},
        "CLS_BossRaid": {"GO_Self": ref("MiddleView/BossRaid"), "RTF_Self": ref("MiddleView/BossRaid"), "AMT_Alert": ref("MiddleView/BossRaid/Alert"),
                         "AMT_BossTutorial": ref("MiddleView/BossRaid/Tutorial"), "BTN_Self": ref("MiddleView/BossRaid"),
                         "TMP_Caption": ref("MiddleView/BossRaid/Caption")},
        "IMG_BossTutorialDimd": ref("MiddleView/BossDim")})}], [
        node("BossDim", [stretch(), img("#00000090", 0, True)], active=False), color, skin, weapon, boss] + rewards)

# ---- tap to play -----------------------------------------------------------------------------
def full_screen_view():
    return node("FullScreenView", [stretch(), img("#00000000", 0, True), {"type": "Vexmoor.GameStartScreen"},
        {"type": "Vexmoor.FullScreenView", "fields": {
            "CLS_Tutorial": {"GO_Self": ref("FullScreenView/Tutorial"), "RTF_Self": ref("FullScreenView/Tutorial"),
                             "AMT_tutorial": ref("FullScreenView/Tutorial/Track/Dot"), "TMP_TutorialMessage": ref("FullScreenView/Tutorial/Message")},
            "BTN_StartGame": ref("FullScreenView/Start"), "_gameStartScreen": ref("FullScreenView"),
            "_startCaption": ref("FullScreenView/Start/Caption")}}], [
        # Under the hero's feet: the hint with its sliding finger, then the play button, then the upgrade cards.
        node("Tutorial", [rect((0.5, 0), pos=(0, 640), size=(300, 80))], [
            node("Message", [rect(pos=(0, -14), size=(250, 40)), img("#10142b", 20), txt("Drag to steer", 24, mn=14)]),
            node("Track", [rect(pos=(0, 24), size=(200, 12)), img("#10142b99", 6)], [
                node("Dot", [rect(size=(26, 26)), img("#ffd32a", 13), {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "", "keys": [
                    {"time": 0, "alpha": 1, "offset": [-86, 0], "scale": 1}, {"time": 0.7, "alpha": 1, "offset": [86, 0], "scale": 1},
                    {"time": 1.4, "alpha": 1, "offset": [-86, 0], "scale": 1}]}}])])]),
        # The play button lets the press through to the surface under it, so a finger that lands on
        # it starts the run at once and the same drag steers (a button would wait for the release).
        node("Start", [rect((0.5, 0), pos=(0, 716), size=(256, 58)), img("#2ecc71", 29, False), {"type": "Vexmoor.Platform.Button"}], [
            label("Caption", "Tap to play", 30, box=(246, 50), mn=18, outline="#14532d")]),
    ])

# ---- upgrade cards ---------------------------------------------------------------------------
def card(key, x, title_key, value_name, accent):
    p = "BottomView/" + key
    kids = [
        # The title keeps clear of the card's rounded corners; a long one ("Offline Reward") shrinks.
        label("Title", title_key, 24, pos=(0, -46), box=(128, 30), mn=12),
        node("Badge", [rect(pos=(0, -9), size=(86, 38)), img(accent, 14)], [label(value_name, "1", 26, box=(72, 38), mn=14)]),
        # A sticker on the card's top corner, above the title.
        node("Coin", [rect(pos=(60, -75), size=(40, 22)), img("#2ecc71", 11)], [label("T", "+1", 17, box=(40, 22))]),
        node("Ad", [rect(pos=(0, 38), size=(140, 40)), img("#ffb020", 14)], [
            node("Icon", [rect((0, 0.5), pos=(24, 0), size=(34, 22)), img("#10142b", 5)], [label("T", "AD", 14, box=(34, 22), outline="#00000000", color="#ffb020")]),
            label("Caption", "FREE", 24, pos=(14, 0), box=(96, 40), mn=12, color="#3a2000", outline="#00000000")]),
        node("Off", [rect(size=(0, 0))]),
        node("Align", [rect(pos=(0, 38), size=(140, 40)), img("#10142b", 14)], [
            node("Gem", [rect((0, 0.5), pos=(24, 0), size=(34, 34)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
            label("Cost", "0", 26, pos=(16, 0), box=(96, 40), color="#fff3c4", mn=12)]),
    ]
    n = button(key, rect((0.5, 1), pos=(x, -134), size=(164, 136)), "#2e5cd8", 22, kids)
    return n, p

def bottom_view():
    s, sp = card("StartLevel", -176, "UPGRADE_START_TITLE", "Value", "#ff7f50")
    o, op = card("OfflineReward", 0, "UPGRADE_OFFLINE_TITLE", "Value", "#7d5fff")
    b, bp = card("BossCritical", 176, "UPGRADE_BOSS_CRITICAL", "Value", "#ff4757")
    st = lambda p: {"GO_Self": ref(p), "RTF_Self": ref(p)}
    ad = lambda p: {"GO_Self": ref(p), "RTF_Self": ref(p), "TMP_Caption": ref(p + "/Caption")}
    return node("BottomView", [stretch(), {"type": "Vexmoor.BottomView", "fields": {
        "CLS_StartLevelCoin": st(sp + "/Coin"), "CLS_StartLevelAd": ad(sp + "/Ad"), "CLS_StartLevelOff": st(sp + "/Off"),
        "CLS_OfflineRewardCoin": st(op + "/Coin"), "CLS_OfflineRewardAd": ad(op + "/Ad"), "CLS_OfflineRewardOff": st(op + "/Off"),
        "CLS_BossCriticalCoin": st(bp + "/Coin"), "CLS_BossCriticalAd": ad(bp + "/Ad"), "CLS_BossCriticalOff": st(bp + "/Off"),
        "BTN_StartLevel": ref(sp), "BTN_BossCritical": ref(bp), "BTN_OfflineReward": ref(op),
        "IMG_BossCriticalGemIcon": ref(bp + "/Align/Gem"), "IMG_OfflineGemIcon": ref(op + "/Align/Gem"), "IMG_StartGemIcon": ref(sp + "/Align/Gem"),
        "RTF_OfflineRewardAlign": ref(op + "/Align"), "RTF_BossCriticalAlign": ref(bp + "/Align"), "RTF_StartLevelAlign": ref(sp + "/Align"),
        "TMP_StartLevel": ref(sp + "/Badge/Value"), "TMP_StartLevelCost": ref(sp + "/Align/Cost"),
        "TMP_BossCriticalTitle": ref(bp + "/Title"), "TMP_OfflineRewardCost": ref(op + "/Align/Cost"),
        "TMP_OfflineRewardTitle": ref(op + "/Title"), "TMP_OfflineReward": ref(op + "/Badge/Value"),
        "TMP_BossCriticalCost": ref(bp + "/Align/Cost"), "TMP_StartLevelTitle": ref(sp + "/Title"),
        "TMP_BossCriticalProbability": ref(bp + "/Badge/Value"),
        "_upgradeSoundClip": "Sounds/SFX/sfx_powerUp"}},
        {"type": "Vexmoor.Platform.TextSizeGroup", "fields": {"texts": [ref(sp + "/Title"), ref(op + "/Title"), ref(bp + "/Title")]}}], [s, o, b])

# ---- in-run overlay --------------------------------------------------------------------------
def ingame_view():
    boxes, box_f = [], []
    for i in range(3):
        p = "IngameView/GoldKey/Contents/Box%d" % i
        boxes.append(node("Box%d" % i, [rect(pos=(-48 + 48 * i, 0), size=(40, 40))], [
            node("Off", [stretch(), img("#10142b", 10)], [node("Key", [rect(size=(14, 24)), img("#ffffff40", 4)])]),
            node("On", [stretch(), img("#ffb020", 10)], [node("Key", [rect(size=(14, 24)), img("#fff3c4", 4)])], active=False)]))
        box_f.append({"GO_Self": ref(p), "RTF_Self": ref(p), "GO_On": ref(p + "/On"), "GO_Off": ref(p + "/Off")})
    return node("IngameView", [stretch(), {"type": "Vexmoor.IngameView", "fields": {
        "CLS_StartBoostDurationTimer": {"GO_Self": ref("IngameView/BoostTimer"), "RTF_Self": ref("IngameView/BoostTimer"), "RTF_Gauge": ref("IngameView/BoostTimer/Gauge")},
        "CLS_AxeSkill": {"GO_Self": ref("IngameView/Axe"), "RTF_Self": ref("IngameView/Axe"), "BTN_SkillBtnBg": ref("IngameView/Axe/Button"), "RTF_AxeSkill": ref("IngameView/Axe/Button/Icon")},
        "CLS_GoldKey": {"GO_Self": ref("IngameView/GoldKey"), "RTF_Self": ref("IngameView/GoldKey"), "LIST_CLS_KeyBox": box_f, "AMT_Contents": ref("IngameView/GoldKey/Contents")},
        "CLS_MoveTutorial": {"GO_Self": ref("IngameView/MoveTutorial"), "RTF_Self": ref("IngameView/MoveTutorial"), "AMT_tutorial": ref("IngameView/MoveTutorial/Dot")},
        "AMT_TicketIcon": ref("IngameView/TicketHud/Icon"), "BTN_StartBoost": ref("IngameView/Boost/Panel/Button"),
        "RTF_BoostAlign": ref("IngameView/Boost"), "RTF_ForFree": ref("IngameView/Boost/Panel/Button/Free"), "RTF_ForAds": ref("IngameView/Boost/Panel/Button/Ads"),
        "RTF_TicketHud": ref("IngameView/TicketHud"), "RTF_Partial_TicketIcon": ref("IngameView/FlyingTicket"),
        "TMP_Title": ref("IngameView/Boost/Panel/Title"), "TMP_EffectValue": ref("IngameView/Boost/Panel/Effect"), "TMP_LevelCaption": ref("IngameView/Boost/Panel/Level"),
        "TMP_ForFreeCap": ref("IngameView/Boost/Panel/Button/Free/Caption"), "TMP_ForAdsCap": ref("IngameView/Boost/Panel/Button/Ads/Caption"),
        "TMP_TicketAmount": ref("IngameView/TicketHud/Amount")}}], [
        # The run's counters sit in the top band, under the stage caption and the coin counter,
        # clear of the far track and the boss at its end.
        node("GoldKey", [rect((0, 0), pos=(178, 106), size=(160, 44))], [
            node("Contents", [rect(size=(160, 44)), {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "", "keys": [
                {"time": 0, "alpha": 1, "offset": [0, 0], "scale": 1}, {"time": 0.1, "alpha": 1, "offset": [0, 0], "scale": 1.2},
                {"time": 0.25, "alpha": 1, "offset": [0, 0], "scale": 1}]}}], boxes)], active=False),
        node("BoostTimer", [rect((1, 0), pos=(-140, 104), size=(220, 20)), img("#10142b", 10)], [
            node("Gauge", [rect((0, 0.5), pos=(2, 0), size=(216, 14), pivot=(0, 0.5)), img("#ffb020", 7)])], active=False),
        node("Axe", [rect((1, 1), pos=(-80, -200), size=(110, 110))], [
            button("Button", rect(size=(110, 110)), "#ff7f50", 55, [node("Icon", [rect(size=(50, 50)), img("#ffffff", 8)])])], active=False),
        node("MoveTutorial", [rect((0.5, 0), pos=(0, 640), size=(240, 16)), img("#ffffff50", 8)], [
            node("Dot", [rect(size=(40, 40)), img("#ffffff", 20), {"type": "Vexmoor.Platform.UIClipAnimator", "fields": {"trigger": "", "keys": [
                {"time": 0, "alpha": 1, "offset": [-100, 0], "scale": 1}, {"time": 0.7, "alpha": 1, "offset": [100, 0], "scale": 1},
                {"time": 1.4, "alpha": 1, "offset": [-100, 0], "scale": 1}]}}])], active=False),
        # The offer slides in from the right (its anchored x from 250 to 0) and stops short of the
        # edge, in the top corner beside the far end of the track: clear of the lanes the
        # character steers through and of the enemies coming down them.
        node("Boost", [rect((1, 0), pos=(250, 84), size=(172, 130), pivot=(1, 0))], [
            node("Panel", [rect((0, 0), (1, 1), size=(-12, 0), pivot=(0, 0.5)), img("#10142b", 20)], [
                # The lines keep 12 px from the panel's sides, in every script.
                label("Title", "START BOOST", 20, pos=(0, -44), box=(136, 26), mn=11, color="#ffd32a"),
                label("Level", "", 15, pos=(0, -20), box=(136, 22), mn=9),
                label("Effect", "", 15, pos=(0, 0), box=(136, 20), mn=9),
                button("Button", rect(pos=(0, 36), size=(140, 40)), "#2ecc71", 20, [
                    node("Free", [rect(size=(140, 40))], [label("Caption", "FREE", 22, box=(130, 36), mn=11)], active=False),
                    node("Ads", [rect(size=(140, 40))], [
                        node("Icon", [rect((0, 0.5), pos=(22, 0), size=(30, 20)), img("#10142b", 5)], [label("T", "AD", 13, box=(30, 20), outline="#00000000", color="#2ecc71")]),
                        label("Caption", "FREE", 22, pos=(12, 0), box=(96, 36), mn=11)])])])]),
        node("TicketHud", [rect((0, 0), pos=(70, 150), size=(100, 44)), img("#10142b", 22)], [
            node("Icon", [rect((0, 0.5), pos=(22, 0), size=(30, 22)), img("#ff4757", 4), bounce(-4)]),
            label("Amount", "0", 24, pos=(14, 0), box=(60, 40))], active=False),
        node("FlyingTicket", [rect(size=(30, 22)), img("#ff4757", 4)], active=False),
    ])

# ---- result screen ---------------------------------------------------------------------------
def result_view():
    sec_colors = ["#3b82f6", "#8b5cf6", "#f59e0b", "#8b5cf6", "#3b82f6"]
    mult = [2, 3, 5, 3, 2]
    sections = [node("S%d" % i, [rect((0, 0.5), pos=(44 + 88 * i, 0), size=(88, 56)), img(c, 0)],
                     [label("T", "x%d" % mult[i], 28, box=(88, 56))]) for i, c in enumerate(sec_colors)]
    # The chest under the arrow grows richer with the multiplier: wooden, iron-bound, golden (tools/ui/make_reward_sprites.py).
    chests = []
    for i, (sprite, h) in enumerate([("ChestClosed", 104), ("ChestSilver", 118), ("ChestGold", 132)]):
        chests.append(node("Chest%d" % i, [rect(size=(round(h * 200 / 180), h)), img("#ffffff", 0, False, "Sprites/Rewards/" + sprite)], active=(i == 0)))
    R = "ResultView/"
    return node("ResultView", [stretch(), img("#05071088", 0, True), {"type": "Vexmoor.ResultView", "fields": {
        "CLS_IncreaseCoin": {"GO_Self": ref(R + "Increase"), "RTF_Self": ref(R + "Increase"),
                             "TMP_BonusCaption": ref(R + "Increase/BonusCaption"), "TMP_BonusValue": ref(R + "Increase/BonusValue"),
                             "TMP_BossCaption": ref(R + "Increase/BossCaption"), "TMP_BossValue": ref(R + "Increase/BossValue")},
        "AMT_ChestGroup": ref(R + "Middle/Chests"), "BTN_Ads": ref(R + "Middle/Ads"), "BTN_NextStage": ref(R + "Next"),
        "GO_ResultView_Image_Dim": ref(R + "Dim"), "GO_RewardInfoGroup": ref(R + "RewardInfo"), "GO_MiddleResult": ref(R + "Middle"),
        "IMG_GaugePoint": ref(R + "Middle/Strip/Arrow"), "RTF_GaugePointArea": ref(R + "Middle/Strip"),
        "RTF_EarnedCoinAlign": ref(R + "RewardInfo/Earned"),
        "TMP_RewardAddGemValue": ref(R + "Middle/Ads/Value"), "TMP_RewardAdd": ref(R + "Middle/Ads/Mult"),
        "TMP_NextStageCaption": ref(R + "Next/Caption"), "TMP_ResultTitle": ref(R + "Title"),
        "TMP_EarnedMsg": ref(R + "RewardInfo/Earned/Msg"), "TMP_EarnedCoinAmount": ref(R + "RewardInfo/Earned/Amount"),
        "TF_Gauge": ref(R + "Middle/Strip"),
        "LIST_IMG_Chest": [ref(R + "Middle/Chests/Chest%d" % i) for i in range(3)],
        "LIST_RTF_GaugeSection": [ref(R + "Middle/Strip/S%d" % i) for i in range(5)],
        "_coinHud": ref(R + "CoinSlot/CoinHud")}}], [
        node("Dim", [stretch(), img("#00000060", 0)], active=False),
        node("Ribbon", [rect((0.5, 0), pos=(0, 200), size=(460, 96)), img("#ff7f50", 30)]),
        label("Title", "Stage Clear!", 50, pos=(0, 200), box=(440, 80), amin=(0.5, 0), mn=22, color="#fff3c4", outline="#5a1e00"),
        node("Increase", [rect((0.5, 0), pos=(0, 420), size=(420, 190)), img("#10142b", 28)], [
            label("BonusCaption", "Bonus", 34, pos=(-90, -40), box=(200, 50), mn=16),
            label("BonusValue", "0", 44, pos=(100, -40), box=(180, 56), color="#fff3c4", outline="#3a2a00"),
            label("BossCaption", "Boss", 34, pos=(-90, 40), box=(200, 50), mn=16),
            label("BossValue", "0", 44, pos=(100, 40), box=(180, 56), color="#fff3c4", outline="#3a2a00")]),
        node("RewardInfo", [rect((0.5, 0), pos=(0, 300), size=(420, 70))], [
            node("Earned", [rect(size=(420, 70)), img("#10142b", 30)], [
                label("Msg", "Coins earned", 28, pos=(-80, 0), box=(220, 50), mn=14),
                node("Coin", [rect(pos=(60, 0), size=(44, 44)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                label("Amount", "0", 38, pos=(140, 0), box=(130, 56), color="#fff3c4", outline="#3a2a00", mn=16)])], active=False),
        node("Middle", [stretch()], [
            node("Chests", [rect((0.5, 0), pos=(0, 450), size=(200, 150)), bounce(-6)], chests),
            node("Strip", [rect((0.5, 0), pos=(0, 580), size=(440, 56)), img("#10142b", 10)], sections + [
                node("Arrow", [rect((0, 0.5), pos=(0, 0), size=(14, 84)), img("#ffffff", 7)])]),
            button("Ads", rect((0.5, 0), pos=(0, 690), size=(340, 96)), "#2ecc71", 48, [
                node("Icon", [rect((0, 0.5), pos=(44, 0), size=(50, 34)), img("#10142b", 8)], [label("T", "AD", 20, box=(50, 34), outline="#00000000", color="#2ecc71")]),
                label("Mult", "x2", 40, pos=(-40, 0), box=(90, 60), color="#ffffff", outline="#1e5a00"),
                node("Coin", [rect(pos=(16, 0), size=(40, 40)), img("#ffffff", 0, False, "Sprites/UI/Coin")]),
                label("Value", "0", 36, pos=(94, 0), box=(120, 60), mn=14)])], active=False),
        button("Next", rect((0.5, 0), pos=(0, 800), size=(240, 64)), "#10142b", 32, [
            label("Caption", "No, thanks", 30, box=(230, 56), mn=14, color="#dfe6e9")], active=False),
        node("CoinSlot", [rect((1, 0), pos=(-140, 52), size=(256, 64))], [{"template": "UI/CoinHud", "name": "CoinHud"}]),
    ], active=False)

# ---- end-of-stage reward screens (their own templates, tools/ui/make_rewards_tpl.py) -------------
# The gold-key chest screen is not placed here: the lobby makes it from its template the first time
# a stage ends with enough keys (LobbyUIMain.GoldKeyView), in its place before these.
def reward_views():
    return [{"template": "UI/Rewards/" + n, "name": n} for n in ("TrialRewardView", "ShadowRewardView")]

def lobby():
    return {
        "comment": "The lobby overlay: top bar, stage progress, main menu, tap-to-play layer, upgrade cards, the in-run overlay and the result screen. Written by tools/ui/make_lobby_tpl.py.",
        "name": "Lobby",
        "components": [
            {"type": "Vexmoor.LobbyUIMain", "fields": {
                "_fullScreenView": ref("FullScreenView"), "_topView": ref("TopView"), "_middleView": ref("MiddleView"),
                "_resultView": ref("ResultView"), "_bottomView": ref("BottomView"), "_progressBar": ref("ProgressBar"),
                "_ingameView": ref("IngameView"), "_offlineRewardView": ref("OfflineRewardView"),
                "_skipThisLevelView": ref("SkipThisLevelView"), "_cheatingView": ref("ChatingView"),
                "_shadowRewardView": ref("ShadowRewardView"), "_trialRewardView": ref("TrialRewardView")}},
            {"type": "Vexmoor.Platform.Canvas", "fields": {"sortOrder": 10}},
            stretch(),
        ],
        "children": [full_screen_view(), ingame_view(), progress_bar(), middle_view(), bottom_view(), top_view(), result_view()] + reward_views() + popups(),
    }

parser = argparse.ArgumentParser(description="Writes UI/Lobby.tpl.")
parser.add_argument("--out", default=os.path.join(os.path.dirname(__file__), "..", "..", "content"), help="the content folder to write under")
tpl.write(parser.parse_args().out, os.path.join("UI", "Lobby.tpl"), lobby())
