/*
 * Runs the options popup: it shows the saved option values, writes changes back as rows are
 * tapped, and switches the language. OptionsHelper.Show stores a close callback in OpenParam
 * before it instantiates the template; OnWake copies that callback, OnStart fills the controls,
 * and Close calls it so that the helper destroys the popup. Taps arrive through OnButtonEvent and
 * language choices through OnLanguageChosen. Both stop responding once the close button has set
 * _lockedButtons.
 */
using Orvane.Core.Audio;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

public class OptionsView_Base : UIBase
{
    /// <summary>
    /// The references of one switch row. Icon, background and toggle each come as an on/off pair,
    /// and RefreshToggle shows one half of a pair while hiding the other.
    /// </summary>
    public sealed class OptionToggle
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Toggle;
        public SceneObject GO_Icon_Off;
        public SceneObject GO_Icon_On;
        public SceneObject GO_Bg_Off;
        public SceneObject GO_Bg_On;
        public SceneObject GO_Toggle_Off;
        public SceneObject GO_Toggle_On;
        public UIText TMP_Caption;
    }

    [Serialized] protected List<OptionToggle> LIST_CLS_OptionToggle = new();
    [Serialized] protected Button BTN_Close;
    [Serialized] protected Button BTN_Instagram;
    [Serialized] protected Button BTN_Tiktok;
    [Serialized] protected Button BTN_Youtube;
    [Serialized] protected Button BTN_RestorePurchases;
    [Serialized] protected Button BTN_Information;
    [Serialized] protected SceneObject GO_line;
    [Serialized] protected UIRect RTF_contents;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_FollowUs;
    [Serialized] protected UIText TMP_RestorePurchases;
    [Serialized] protected UIText TMP_Information;
    [Serialized] protected Dropdown TDD_Language;
}

/// <summary>
/// The options popup: vibration, sound and high-graphics switches, the language list (each
/// language by its own name), the follow-us links, the privacy policy and the close button.
/// </summary>
public sealed class OptionsView : OptionsView_Base
{
    /// <summary>
    /// The values are indexes into both LIST_CLS_OptionToggle and s_captionKeys, and OnButtonEvent
    /// uses the same numbers as literals, so all of them must keep one order.
    /// </summary>
    public enum EToggleType { Haptic = 0, Sound = 1, Fancy = 2 }

    /// <summary>What the popup calls to close itself; set by <see cref="OptionsHelper.Show"/> before each opening.</summary>
    public static class OpenParam
    {
        public static Action OnCloseCallback;
    }

    public const string URL_YOUTUBE = "https://www.youtube.com/@vexmoorgame";
    public const string URL_INSTAGRAM = "https://www.instagram.com/vexmoorgame/";
    public const string URL_TIKTOK = "https://www.tiktok.com/@vexmoorgame";

    static readonly string[] s_captionKeys = { "OPTION_VIBRATION", "OPTION_SOUND", "OPTION_FANCY" };

    [Serialized] AudioClip _ac_button;
    /// <summary>
    /// Set by the close button and not released again in this class, since the popup is on its way
    /// out.
    /// </summary>
    bool _lockedButtons;
    /// <summary>
    /// True only while RefreshLanguageDropdown sets the selection from code, so that
    /// OnLanguageChosen does not take it for a user's choice.
    /// </summary>
    bool _lockedTDDValueChange;
    /// <summary>
    /// Entry i here belongs to option i of the dropdown, which is how OnLanguageChosen turns an
    /// index into a language.
    /// </summary>
    List<LanguageInfo> _languageInfos;
    Action _close;

    public bool IsLocked => _lockedButtons;
    public int RowCount => LIST_CLS_OptionToggle?.Count ?? 0;
    public Dropdown LanguageList => TDD_Language;
    public Button CloseButton => BTN_Close;
    public Button InformationButton => BTN_Information;
    public Button RestorePurchasesButton => BTN_RestorePurchases;
    public Button LinkButton(string which) => which switch { "youtube" => BTN_Youtube, "instagram" => BTN_Instagram, "tiktok" => BTN_Tiktok, _ => null };
    public Button ToggleButton(EToggleType row) => Row((int)row)?.BTN_Toggle;
    /// <summary>
    /// Gives null for a missing list or an index outside it, such as 3 when there are three rows,
    /// so callers go through a null check.
    /// </summary>
    public OptionToggle Row(int i) => LIST_CLS_OptionToggle != null && i >= 0 && i < LIST_CLS_OptionToggle.Count ? LIST_CLS_OptionToggle[i] : null;

    /// <summary>Whether a row shows its on state.</summary>
    public bool IsRowOn(EToggleType row) => Row((int)row)?.GO_Toggle_On is { } on && on.ActiveSelf;

    protected internal override void OnWake()
    {
        base.OnWake();
        _close = OpenParam.OnCloseCallback;
        ScreenKeys.Declare(Owner, BTN_Close);
    }

    protected internal override void OnStart()
    {
        // The three refresh calls below need rows 0 to 2. With fewer, the popup closes itself,
        // which still runs the caller's close callback instead of leaving it waiting.
        if (RowCount < 3)
        {
            Log.Error("[OptionsView.Start] LIST_CLS_OptionToggle 노드가 손상되었습니다.");
            Close();
            return;
        }
        Localize(TMP_Title, "OPTION_TITLE");
        Localize(TMP_FollowUs, "OPTION_FOLLOWUS");
        RefreshHaptic();
        RefreshSound();
        RefreshFancy();
        RefreshLanguageDropdown();
        BTN_RestorePurchases?.Owner.SetActive(false);
        BTN_Information?.Owner.SetActive(true);
        Localize(TMP_Information, "OPTION_INFORMATION");
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    void Close()
    {
        // The copy taken in OnWake comes first, then whatever OpenParam holds now. With neither,
        // nobody else would remove the popup, so it destroys its own object.
        var close = _close ?? OpenParam.OnCloseCallback;
        _close = null;
        if (close != null) close();
        else if (Owner.Exists()) Engine.Destroy(Owner);
    }

    public void RefreshHaptic() => RefreshToggle((int)EToggleType.Haptic, UserData.Option.Haptic, s_captionKeys[0]);
    public void RefreshSound() => RefreshToggle((int)EToggleType.Sound, UserData.Option.Sound, s_captionKeys[1]);
    public void RefreshFancy() => RefreshToggle((int)EToggleType.Fancy, UserData.Option.Fancy, s_captionKeys[2]);

    public void RefreshToggle(int row, bool isOn, string localeKey)
    {
        var r = Row(row);
        if (r == null) return;
        Localize(r.TMP_Caption, localeKey);
        r.GO_Icon_On?.SetActive(isOn);
        r.GO_Toggle_On?.SetActive(isOn);
        r.GO_Bg_On?.SetActive(isOn);
        r.GO_Icon_Off?.SetActive(!isOn);
        r.GO_Toggle_Off?.SetActive(!isOn);
        r.GO_Bg_Off?.SetActive(!isOn);
    }

    /// <summary>Fills the language list from the font settings, each entry in its own language, the current one chosen.</summary>
    public void RefreshLanguageDropdown()
    {
        if (TDD_Language == null) return;
        // Read from the settings once per popup. Null entries are left out here, before the
        // options are built, which keeps the two lists index for index.
        if (_languageInfos == null)
        {
            _languageInfos = new List<LanguageInfo>();
            var settings = FontManagerSettings.Instance;
            if (settings != null)
                foreach (var info in settings.SupportedLanguageInfos)
                    if (info != null) _languageInfos.Add(info);
        }
        TDD_Language.options.Clear();
        // This method runs again after every language change, so the old listener is removed
        // first; otherwise each pass would add another call of OnLanguageChosen.
        TDD_Language.onValueChanged.RemoveAllListeners();
        TDD_Language.onValueChanged.AddListener(OnLanguageChosen);
        // Stays 0, the first entry, when the current language is not in the list.
        var selected = 0;
        for (var i = 0; i < _languageInfos.Count; i++)
        {
            TDD_Language.options.Add(("LANGUAGE_" + _languageInfos[i].Code).Locale());
            if ((int)_languageInfos[i].Language == FontManager.CurrentLanguage) selected = i;
        }
        // Setting the value can raise onValueChanged, which leads back to OnLanguageChosen. The
        // finally block releases the lock even if the dropdown throws, as the list would otherwise
        // ignore every later choice.
        _lockedTDDValueChange = true;
        try
        {
            TDD_Language.Value = selected;
            TDD_Language.RefreshShownValue();
        }
        finally { _lockedTDDValueChange = false; }
    }

    void OnLanguageChosen(int index)
    {
        if (_lockedTDDValueChange || _lockedButtons) return;
        if (_languageInfos == null || index < 0 || index >= _languageInfos.Count) return;
        var language = (int)_languageInfos[index].Language;
        // Choosing the language already in use changes nothing and rebuilds nothing.
        if (language == FontManager.CurrentLanguage) return;
        FontManager.Instance.ChangeLanguage(language);
        // The options hold plain strings looked up when they were added, so the list is built anew
        // after the change.
        RefreshLanguageDropdown();
    }

    public void PlayButtonSfx()
    {
        if (_ac_button != null) AudioManager.PlaySFX(_ac_button, 1f, 1f, false, 0f, default);
    }

    void Feedback()
    {
        PlayButtonSfx();
        HapticUtil.Haptic(HapticPreset.LightImpact);
    }

    public override void OnButtonEvent(Button button)
    {
        // The null test has to come before the comparisons: a missing row or an unassigned button
        // is null too, and a null argument would match it.
        if (_lockedButtons || button == null) return;
        if (ReferenceEquals(button, Row(0)?.BTN_Toggle))
        {
            UserData.Option.Haptic = !UserData.Option.Haptic;
            RefreshHaptic();
            Feedback();
        }
        else if (ReferenceEquals(button, Row(1)?.BTN_Toggle))
        {
            UserData.Option.Sound = !UserData.Option.Sound;
            RefreshSound();
            Feedback();
        }
        else if (ReferenceEquals(button, Row(2)?.BTN_Toggle))
        {
            UserData.Option.Fancy = !UserData.Option.Fancy;
            UserData.Option.FancyChangeByUser = true;
            RefreshFancy();
            Feedback();
        }
        else if (ReferenceEquals(button, BTN_Youtube)) OpenLink(URL_YOUTUBE);
        else if (ReferenceEquals(button, BTN_Instagram)) OpenLink(URL_INSTAGRAM);
        else if (ReferenceEquals(button, BTN_Tiktok)) OpenLink(URL_TIKTOK);
        else if (ReferenceEquals(button, BTN_Information)) AdSdk.OpenPrivacyPolicy();
        else if (ReferenceEquals(button, BTN_Close))
        {
            Feedback();
            // The lock goes on first so that further taps and language choices are ignored during
            // closing. The dropdown is hidden before Close because Close may destroy the popup
            // that owns it.
            _lockedButtons = true;
            TDD_Language?.Hide();
            Close();
        }
    }

    void OpenLink(string address)
    {
        Feedback();
        Browser.Open(address);
    }
}
