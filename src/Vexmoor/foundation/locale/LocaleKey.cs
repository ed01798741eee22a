/*
 * Supplies the lookup keys of the text table as compile-time constants, so a mistyped key fails
 * the build instead of missing its row at run time. A key travels as a plain string: SaveNotice,
 * for one, asks DataBase for the Locale row under it and then calls Locale() on the key to get the
 * displayed text. SaveNotice.Text also uses some of these names as switch patterns, which C#
 * allows only for constants. The class holds no state and needs no call order, but a changed value
 * must be matched in the table, and assemblies that use it must be rebuilt because const values
 * are copied into them.
 */
namespace Orvane.Statics;

/// <summary>The keys of the text table that the code and the views look up; each equals its own name.</summary>
public static class LocaleKey
{
    // lobby and run
    public const string LOBBY_BTN_COLOR = "LOBBY_BTN_COLOR";
    public const string LOBBY_BTN_SKIN = "LOBBY_BTN_SKIN";
    public const string LOBBY_BTN_WEAPON = "LOBBY_BTN_WEAPON";
    public const string LOBBY_BTN_BOSS = "LOBBY_BTN_BOSS";
    public const string LOBBY_TUTORIAL = "LOBBY_TUTORIAL";
    public const string INGAME_STAGE_NUM = "INGAME_STAGE_NUM";
    public const string INGAME_LEVEL_USER = "INGAME_LEVEL_USER";
    public const string PROGRESSBAR_NEW = "PROGRESSBAR_NEW";
    public const string MAXIMUM_VALUE = "MAXIMUM_VALUE";

    // result
    public const string RESULT_NOTHANKS = "RESULT_NOTHANKS";
    public const string RESULT_COMPLETE = "RESULT_COMPLETE";
    public const string RESULT_EARNEDMSG = "RESULT_EARNEDMSG";
    public const string RESULT_BONUS_CAPTION = "RESULT_BONUS_CAPTION";
    public const string RESULT_BOSS_CAPTION = "RESULT_BOSS_CAPTION";

    // toast
    public const string TOAST_FAIELD_LOAD_ADS = "TOAST_FAIELD_LOAD_ADS";
    /// <summary>
    /// SaveNotice shows this when the number of unreadable files rises above the number it last
    /// told. A rise from 0 to 2 gives one toast, and a later rise to 3 gives another. If the table
    /// has no row, or the lookup gives empty text or the key itself, SaveNotice.Text uses the
    /// English sentence it holds for this key.
    /// </summary>
    public const string TOAST_SAVE_UNREADABLE = "TOAST_SAVE_UNREADABLE";
    /// <summary>
    /// Shown once when SaveHealth.WritesFailing turns true, not on each failed write, because
    /// SaveNotice compares the flag with the one it remembers. The lasting notice is put up first.
    /// When an unreadable file is reported in the same update, that toast comes before this one,
    /// and LastMessage ends up holding this text.
    /// </summary>
    public const string TOAST_SAVE_FAILED = "TOAST_SAVE_FAILED";
    /// <summary>
    /// Shown only after a failing spell has ended: the remembered flag starts false, so a start
    /// without write failures never triggers it. The lasting notice is hidden before this toast
    /// appears.
    /// </summary>
    public const string TOAST_SAVE_RESTORED = "TOAST_SAVE_RESTORED";
    /// <summary>
    /// Goes to SaveNoticeView as its lasting message, not to a toast. It has no arm of its own in
    /// SaveNotice.Text and gets its English text from the default arm, so another key passed there
    /// without an arm would also fall back to "Progress is not being saved".
    /// </summary>
    public const string NOTICE_SAVE_FAILED = "NOTICE_SAVE_FAILED";

    // shop
    public const string SHOP_TAB_NAME_NORMAL = "SHOP_TAB_NAME_NORMAL";
    public const string SHOP_TAB_NAME_SPECIAL = "SHOP_TAB_NAME_SPECIAL";
    public const string SHOP_BTN_RANDOM_TITLE = "SHOP_BTN_RANDOM_TITLE";
    public const string SHOP_BTN_ADS_TITLE = "SHOP_BTN_ADS_TITLE";
    public const string SHOP_ITEM_VIEW_ADS_FREE = "SHOP_ITEM_VIEW_ADS_FREE";
    public const string SHOP_SPECIAL_MSG = "SHOP_SPECIAL_MSG";
    public const string SHOP_COMING_SOON = "SHOP_COMING_SOON";
    /// <summary>
    /// A separate row from SHOP_COMING_SOON and ARCADE_COMINGSOON, and the underscores differ too.
    /// Changing the wording under one key leaves the other two as they were.
    /// </summary>
    public const string SHOP_TOAST_COMINGSOON = "SHOP_TOAST_COMINGSOON";
    public const string SHOP_TOAST_NOT_BUY = "SHOP_TOAST_NOT_BUY";
    public const string SHOP_TOAST_SR_LOCKED = "SHOP_TOAST_SR_LOCKED";

    // shadow reward
    public const string SR_TITLE = "SR_TITLE";
    /// <summary>
    /// The RESULT_, SR_, GATEOUT_GET_, IR_ and KR_ groups each have their own NOTHANKS key, so a
    /// new wording meant for all of them has to be entered in five rows.
    /// </summary>
    public const string SR_NOTHANKS = "SR_NOTHANKS";
    public const string SR_NEXTLEVEL = "SR_NEXTLEVEL";
    public const string SR_GETIT = "SR_GETIT";
    public const string SR_HAVEIT = "SR_HAVEIT";

    // options
    public const string OPTION_TITLE = "OPTION_TITLE";
    public const string OPTION_VIBRATION = "OPTION_VIBRATION";
    public const string OPTION_SOUND = "OPTION_SOUND";
    public const string OPTION_FANCY = "OPTION_FANCY";
    public const string OPTION_FOLLOWUS = "OPTION_FOLLOWUS";
    public const string OPTION_RESTOREPURCHASES = "OPTION_RESTOREPURCHASES";
    public const string OPTION_INFORMATION = "OPTION_INFORMATION";
    public const string OPTION_SHOW_CHEATBOX = "OPTION_SHOW_CHEATBOX";

    // offline notice
    public const string OFFLINENOTI_TITLE = "OFFLINENOTI_TITLE";
    public const string OFFLINENOTI_MSG = "OFFLINENOTI_MSG";
    public const string OFFLINENOTI_TRYAGAIN = "OFFLINENOTI_TRYAGAIN";
    public const string OFFLINENOTI_NOADS = "OFFLINENOTI_NOADS";

    // boss raid
    public const string BSSTAGE_TITLE_BASE = "BSSTAGE_TITLE_BASE";
    public const string BSSTAGE_TITLE_REDDRAGON = "BSSTAGE_TITLE_REDDRAGON";
    public const string BSSTAGE_TITLE_CRAB = "BSSTAGE_TITLE_CRAB";
    public const string BSSTAGE_TITLE_DEATH = "BSSTAGE_TITLE_DEATH";
    public const string BSSTAGE_TITLE_DEMONGIRL = "BSSTAGE_TITLE_DEMONGIRL";
    public const string BSSTAGE_TITLE_BULLDOG = "BSSTAGE_TITLE_BULLDOG";
    public const string BSSTAGE_TITLE_EARTH = "BSSTAGE_TITLE_EARTH";
    public const string BSSTAGE_TITLE_GHOSTTIGER = "BSSTAGE_TITLE_GHOSTTIGER";
    public const string BSSTAGE_TITLE_JENIE = "BSSTAGE_TITLE_JENIE";
    public const string BSSTAGE_TITLE_LIGHTNING = "BSSTAGE_TITLE_LIGHTNING";
    public const string BSSTAGE_TITLE_MINOTAUR = "BSSTAGE_TITLE_MINOTAUR";
    public const string BSSTAGE_TITLE_ORC = "BSSTAGE_TITLE_ORC";
    public const string BSSTAGE_CLEAR = "BSSTAGE_CLEAR";
    public const string BSSTAGE_YOUNEED = "BSSTAGE_YOUNEED";
    public const string BSSTAGE_NEED_STAGE = "BSSTAGE_NEED_STAGE";
    public const string BSSTAGE_NEED_LEVEL = "BSSTAGE_NEED_LEVEL";
    public const string BSSTAGE_NEED_PREVSTAGE = "BSSTAGE_NEED_PREVSTAGE";
    public const string BSSTAGE_CHALLENGE_NORMAL = "BSSTAGE_CHALLENGE_NORMAL";
    public const string BSSTAGE_CHALLENGE_ADS = "BSSTAGE_CHALLENGE_ADS";
    public const string BSSTAGE_CHALLENGE_UNABLE = "BSSTAGE_CHALLENGE_UNABLE";
    public const string BSSTAGE_TAP_FAST = "BSSTAGE_TAP_FAST";
    public const string BSSTAGE_BOSSMAP = "BSSTAGE_BOSSMAP";
    public const string BSRESULT_SUC_TITLE = "BSRESULT_SUC_TITLE";
    public const string BSRESULT_SUC_BTN_GET = "BSRESULT_SUC_BTN_GET";
    public const string BSRESULT_SUC_REWARD = "BSRESULT_SUC_REWARD";
    public const string BSRESULT_SUC_COMPLETED = "BSRESULT_SUC_COMPLETED";
    public const string BSRESULT_DAMAGE_DONE = "BSRESULT_DAMAGE_DONE";
    public const string BSRESULT_DEF_TITLE = "BSRESULT_DEF_TITLE";
    public const string BSRESULT_DEF_CHEER = "BSRESULT_DEF_CHEER";
    public const string BSRESULT_DEF_BTN_NEXT = "BSRESULT_DEF_BTN_NEXT";

    // bonus area
    public const string GATEOUT_BONUSGEM = "GATEOUT_BONUSGEM";
    public const string GATEOUT_GET_NOTHANKS = "GATEOUT_GET_NOTHANKS";
    public const string GATEOUT_GET_ADS = "GATEOUT_GET_ADS";

    // start boost
    public const string START_BOOST_TITLE = "START_BOOST_TITLE";
    public const string START_BOOST_FX_VALUE = "START_BOOST_FX_VALUE";
    public const string START_BOOST_LEVEL_CAP = "START_BOOST_LEVEL_CAP";
    public const string START_BOOST_FREE = "START_BOOST_FREE";

    // offline reward
    public const string OFFLINE_REWARD_WELCOME = "OFFLINE_REWARD_WELCOME";
    public const string OFFLINE_REWARD_WHILE = "OFFLINE_REWARD_WHILE";
    public const string OFFLINE_REWARD_DOUBLE = "OFFLINE_REWARD_DOUBLE";
    public const string OFFLINE_REWARD_CLAIM = "OFFLINE_REWARD_CLAIM";
    public const string OFFLINE_REWARD_TIME_AWAY = "OFFLINE_REWARD_TIME_AWAY";

    // upgrades
    public const string UPGRADE_START_TITLE = "UPGRADE_START_TITLE";
    public const string UPGRADE_OFFLINE_TITLE = "UPGRADE_OFFLINE_TITLE";
    public const string UPGRADE_BOSS_CRITICAL = "UPGRADE_BOSS_CRITICAL";
    public const string UPGRADE_CAP_LEVEL = "UPGRADE_CAP_LEVEL";
    public const string UPGRADE_CAP_FREE = "UPGRADE_CAP_FREE";

    // language names
    public const string LANGUAGE_en = "LANGUAGE_en";
    /// <summary>
    /// The suffix is not always a two-letter culture code. A key built from .NET's two-letter name
    /// works for Japanese ("ja" gives LANGUAGE_ja), but Chinese gives "zh", and there is no
    /// LANGUAGE_zh here, only the zh_simp and zh_trad forms. The lower case belongs to the value as
    /// well.
    /// </summary>
    public const string LANGUAGE_zh_simp = "LANGUAGE_zh_simp";
    public const string LANGUAGE_zh_trad = "LANGUAGE_zh_trad";
    public const string LANGUAGE_ja = "LANGUAGE_ja";
    public const string LANGUAGE_ko = "LANGUAGE_ko";
    public const string LANGUAGE_de = "LANGUAGE_de";
    public const string LANGUAGE_fr = "LANGUAGE_fr";
    public const string LANGUAGE_es = "LANGUAGE_es";
    public const string LANGUAGE_po = "LANGUAGE_po";
    public const string LANGUAGE_ar = "LANGUAGE_ar";
    public const string LANGUAGE_it = "LANGUAGE_it";
    public const string LANGUAGE_tu = "LANGUAGE_tu";

    // skip level and revive
    public const string SKIPLEVEL_TITLE = "SKIPLEVEL_TITLE";
    public const string SKIPLEVEL_CONTENT = "SKIPLEVEL_CONTENT";
    public const string SKIPLEVEL_SKIP = "SKIPLEVEL_SKIP";
    /// <summary>
    /// The 2 is part of the key, not an argument: SKIPLEVEL_TITLE2 and SKIPLEVEL_SKIP2 are looked
    /// up as rows of their own, independent of the keys without the digit.
    /// </summary>
    public const string SKIPLEVEL_TITLE2 = "SKIPLEVEL_TITLE2";
    public const string SKIPLEVEL_SKIP2 = "SKIPLEVEL_SKIP2";
    public const string SKIPLEVEL_TRY_AGAIN = "SKIPLEVEL_TRY_AGAIN";
    public const string REVIVE_TITLE = "REVIVE_TITLE";
    public const string REVIVE_OK = "REVIVE_OK";

    // trial reward and gold keys
    public const string IR_TITLE = "IR_TITLE";
    /// <summary>
    /// The IR_ and SR_ groups share the endings TITLE, NOTHANKS, NEXTLEVEL and HAVEIT, but this one
    /// has no SR_ twin, just as SR_GETIT has no IR_ twin. Swapping the prefix to get the other
    /// group's key therefore fails for these two.
    /// </summary>
    public const string IR_KEEPIT = "IR_KEEPIT";
    public const string IR_NOTHANKS = "IR_NOTHANKS";
    public const string IR_NEXTLEVEL = "IR_NEXTLEVEL";
    public const string IR_HAVEIT = "IR_HAVEIT";
    public const string KR_TITLE = "KR_TITLE";
    public const string KR_TAPCHOOSETOOPEN = "KR_TAPCHOOSETOOPEN";
    public const string KR_GETMOREKEY = "KR_GETMOREKEY";
    public const string KR_NOTHANKS = "KR_NOTHANKS";

    // loading tips
    public const string LOADING_TEXT_1 = "LOADING_TEXT_1";
    /// <summary>
    /// The numbers run from 1 without gaps or leading zeros, so "LOADING_TEXT_" + n gives a listed
    /// key for n from 1 to 20. With n = 2 it gives this one, while "LOADING_TEXT_02" matches none.
    /// </summary>
    public const string LOADING_TEXT_2 = "LOADING_TEXT_2";
    public const string LOADING_TEXT_3 = "LOADING_TEXT_3";
    public const string LOADING_TEXT_4 = "LOADING_TEXT_4";
    public const string LOADING_TEXT_5 = "LOADING_TEXT_5";
    public const string LOADING_TEXT_6 = "LOADING_TEXT_6";
    public const string LOADING_TEXT_7 = "LOADING_TEXT_7";
    public const string LOADING_TEXT_8 = "LOADING_TEXT_8";
    public const string LOADING_TEXT_9 = "LOADING_TEXT_9";
    public const string LOADING_TEXT_10 = "LOADING_TEXT_10";
    public const string LOADING_TEXT_11 = "LOADING_TEXT_11";
    public const string LOADING_TEXT_12 = "LOADING_TEXT_12";
    public const string LOADING_TEXT_13 = "LOADING_TEXT_13";
    public const string LOADING_TEXT_14 = "LOADING_TEXT_14";
    public const string LOADING_TEXT_15 = "LOADING_TEXT_15";
    public const string LOADING_TEXT_16 = "LOADING_TEXT_16";
    public const string LOADING_TEXT_17 = "LOADING_TEXT_17";
    public const string LOADING_TEXT_18 = "LOADING_TEXT_18";
    public const string LOADING_TEXT_19 = "LOADING_TEXT_19";
    /// <summary>
    /// The upper end of the run: 0 and 21 have no constant. Code that picks a tip by number has to
    /// stay within 1 to 20, and with Random.Next that means Next(1, 21), since its upper bound is
    /// exclusive.
    /// </summary>
    public const string LOADING_TEXT_20 = "LOADING_TEXT_20";

    // arcade and time reward
    public const string ARCADE_TUTORIAL_GUIDE = "ARCADE_TUTORIAL_GUIDE";
    public const string ARCADE_NEXTLEVEL_BTN = "ARCADE_NEXTLEVEL_BTN";
    public const string ARCADE_REWARD_GET = "ARCADE_REWARD_GET";
    public const string ARCADE_COMINGSOON = "ARCADE_COMINGSOON";
    public const string TIMEREWARD_POPUP_TITLE = "TIMEREWARD_POPUP_TITLE";
    public const string TIMEREWARD_POPUP_X2BTN = "TIMEREWARD_POPUP_X2BTN";
    public const string TIMEREWARD_POPUP_DESC = "TIMEREWARD_POPUP_DESC";
    public const string TIMEREWARD_POPUP_CONTINUE = "TIMEREWARD_POPUP_CONTINUE";
    public const string TIMEREWARD_POPUP_CLAIM = "TIMEREWARD_POPUP_CLAIM";
}
