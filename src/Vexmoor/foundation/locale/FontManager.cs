/*
 * Picks the font and materials for the UI language and keeps registered texts in step with it.
 * FontManager is built on first use, takes the folder, prefix and offered languages from
 * FontManagerSettings, and loads the FontData for App.Language. A FontChangeListener applies that
 * font to its text at start when needed and registers itself. ChangeLanguage then loads the new
 * data, goes through the registered listeners and lets LocaleHelper update the texts. Both
 * singletons are dropped when the engine resets and are made again on the next access.
 */
using Orvane.Core;
using Vexmoor.Platform;

namespace Orvane.Localize
{
    /// <summary>A language the options screen offers, with its column-style code ("en", "ko" ...).</summary>
    public sealed class LanguageInfo
    {
        public SystemLanguage Language;
        public string Code = "";
    }

    /// <summary>Where the per-language font data live and which languages are offered ("FontManagerSettings").</summary>
    public sealed class FontManagerSettings : Asset
    {
        public const string ResourcePathName = "FontManagerSettings";

        [Serialized] string _resourceFolderName = "Fonts";
        [Serialized] string _fontDataPrefix = "FontData_";
        [Serialized] List<LanguageInfo> _supportedLanguageInfos = new();

        static FontManagerSettings s_instance;
        /// <summary>
        /// Drops the cached asset on an engine reset, so the next access loads it again instead of
        /// keeping one from before the reset.
        /// </summary>
        static FontManagerSettings() { Engine.EngineResetting += () => s_instance = null; }

        public string ResourceFolderName => _resourceFolderName;
        public string FontDataPrefix => _fontDataPrefix;
        public IReadOnlyList<LanguageInfo> SupportedLanguageInfos => _supportedLanguageInfos;

        public static FontManagerSettings Instance
        {
            get
            {
                if (s_instance != null) return s_instance;
                // A failed load is not remembered: each later access tries again and logs the
                // error again.
                s_instance = Resources.Load<FontManagerSettings>(ResourcePathName);
                if (s_instance == null)
                    Log.Error("[AmbermixSettings] FontManagerSettings 파일을 로드하지 못했습니다. Resources 경로에 FontManagerSettings 파일을 생성하세요.");
                return s_instance;
            }
        }
    }

    /// <summary>One material of a language's font, by key.</summary>
    public sealed class MaterialData
    {
        /// <summary>
        /// Matched against a listener's MaterialKey, including upper and lower case.
        /// </summary>
        public string Key = "";
        public FontMaterial Material;
    }

    /// <summary>A language's font and its materials ("Fonts/FontData_" + the language's name).</summary>
    public sealed class FontData : Asset
    {
        [Serialized] FontAsset _FontAsset;
        [Serialized] SystemLanguage _language = SystemLanguage.English;
        [Serialized] List<MaterialData> _materialDataList = new();

        public FontAsset FontAsset => _FontAsset;
        public SystemLanguage Language => _language;
        public IReadOnlyList<MaterialData> MaterialDataList => _materialDataList;
    }

    /// <summary>
    /// The font of the UI language: loads a font-data asset per language and gives its font and
    /// materials to every text carrying a <see cref="FontChangeListener"/>. Changing the language
    /// switches the font first and then sets every localised text again.
    /// </summary>
    public sealed class FontManager
    {
        const string MissingLanguage = "[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {0}";
        const string UnsupportedLanguage = "[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {0}";

        static FontManager s_instance;
        static FontManager() { Engine.EngineResetting += () => s_instance = null; }

        readonly SystemLanguage _defaultLanguage = SystemLanguage.English;
        /// <summary>
        /// This folder and the prefix below are used as they stand when the settings asset cannot
        /// be loaded.
        /// </summary>
        string _resourceFolder = "Fonts";
        string _fontDataPrefix = "FontData_";
        /// <summary>
        /// Holds each language once, in the order of the settings; Initialize skips duplicates.
        /// </summary>
        readonly List<int> _supportedLanguageSet = new();
        FontData _currentFontData;
        readonly Dictionary<string, FontMaterial> _materialSet = new(StringComparer.Ordinal);
        readonly List<FontChangeListener> _listenerSet = new();

        public bool IsInited { get; private set; }

        public static FontManager Instance
        {
            get
            {
                if (s_instance == null)
                {
                    s_instance = new FontManager();
                    // Runs after the field is set, so code that asks for Instance during the setup
                    // gets this object and does not start a second one. IsInited stays false until
                    // the setup ends.
                    s_instance.Initialize();
                }
                return s_instance;
            }
        }

        /// <summary>Whether the manager exists yet (it is made on first use).</summary>
        public static bool Exists => s_instance != null;

        public static int CurrentLanguage => App.Language;

        public IReadOnlyList<int> SupportedLanguages => _supportedLanguageSet;
        public FontData CurrentFontData => _currentFontData;
        public int ListenerCount => _listenerSet.Count;

        /// <summary>The code of a supported language ("en", "ko" ...), or null.</summary>
        public string CodeOf(int language)
        {
            // Searches the settings and not _supportedLanguageSet, so without a settings asset
            // even the default language has no code, and RefreshFontData falls back to "en".
            var settings = FontManagerSettings.Instance;
            if (settings == null) return null;
            foreach (var info in settings.SupportedLanguageInfos)
                if ((int)info.Language == language) return info.Code;
            return null;
        }

        public bool IsSupported(int language) => _supportedLanguageSet.Contains(language);

        void Initialize()
        {
            var settings = FontManagerSettings.Instance;
            if (settings != null)
            {
                _resourceFolder = settings.ResourceFolderName;
                _fontDataPrefix = settings.FontDataPrefix;
                foreach (var info in settings.SupportedLanguageInfos)
                    if (info != null && !_supportedLanguageSet.Contains((int)info.Language)) _supportedLanguageSet.Add((int)info.Language);
            }
            // The set is never left empty: with no settings or no entries, English alone is
            // offered.
            if (_supportedLanguageSet.Count == 0) _supportedLanguageSet.Add((int)_defaultLanguage);
            RefreshFontData();
            IsInited = true;
        }

        /// <summary>
        /// A number without an enum name becomes its digits, so its font data is not found under a
        /// language name and RefreshFontData turns to English.
        /// </summary>
        static string NameOf(int language) => ((SystemLanguage)language).ToString();

        /// <summary>
        /// With the default folder and prefix, Korean gives "Fonts/FontData_Korean".
        /// </summary>
        string PathOf(int language) => string.Format("{0}/{1}{2}", _resourceFolder, _fontDataPrefix, NameOf(language));

        /// <summary>
        /// Loads the data for App.Language, whether or not that language is in the supported set.
        /// If nothing is found it changes App.Language itself to English, so callers must read the
        /// language again afterwards.
        /// </summary>
        void RefreshFontData()
        {
            var language = App.Language;
            var data = Resources.Load<FontData>(PathOf(language));
            if (data == null)
            {
                Log.Error(string.Format(MissingLanguage, NameOf(language)));
                App.Language = (int)SystemLanguage.English;
                data = Resources.Load<FontData>(PathOf((int)SystemLanguage.English));
                if (data == null) Log.Error("[FontManager.RefreshFontData] 영어 폰트 데이터도 없습니다. 기본 폰트를 사용합니다.");
            }
            _currentFontData = data;
            // Emptied even when no data was loaded, so materials of the previous font are never
            // given to the new one.
            _materialSet.Clear();
            // Entries without a key or material are skipped; when a key occurs twice, the later
            // entry wins.
            if (data != null)
                foreach (var m in data.MaterialDataList)
                    if (m != null && !string.IsNullOrEmpty(m.Key) && m.Material != null) _materialSet[m.Key] = m.Material;
            TextFonts.SetCurrent(data?.FontAsset);
            // The SDK's own notices (review, privacy) follow the UI language.
            AdSdk.Language = CodeOf(App.Language) ?? "en";
        }

        /// <summary>
        /// Does nothing for the current language, and an unsupported one leaves language and fonts
        /// as they were.
        /// </summary>
        public void ChangeLanguage(int language)
        {
            if (language == App.Language) return;
            if (!_supportedLanguageSet.Contains(language))
            {
                Log.Error(string.Format(UnsupportedLanguage, NameOf(language)));
                return;
            }
            // Must be set before RefreshFontData, which reads the language from here and may put
            // English in its place.
            App.Language = language;
            RefreshFontData();
            // Removes listeners that no longer exist before they are used; going backwards keeps
            // the indexes still to be visited valid.
            for (var i = _listenerSet.Count - 1; i >= 0; i--)
                if (!_listenerSet[i].Exists()) _listenerSet.RemoveAt(i);
            // Works on a copy, so a listener added or removed during the pass cannot break the
            // loop.
            foreach (var l in _listenerSet.ToArray()) ApplyFont(l);
            LocaleHelper.OnChangeLanguage();
        }

        public void ChangeLanguage(SystemLanguage language) => ChangeLanguage((int)language);

        /// <summary>
        /// The font is set first and does not depend on the material: if the key is missing, the
        /// text still gets the new font and only a warning is logged.
        /// </summary>
        public void ApplyFont(FontChangeListener listener)
        {
            if (listener == null) return;
            var tmp = listener.TMP;
            TextFonts.SetFont(tmp, _currentFontData?.FontAsset);
            var key = listener.MaterialKey ?? "";
            if (_materialSet.TryGetValue(key, out var material)) TextFonts.SetMaterial(tmp, material);
            else
                Log.Warning("<color=#55ff88>[FontManager.ApplyFont]</color> " + listener.Name + " 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: " + key);
        }

        public void RegisterListener(FontChangeListener listener)
        {
            // Each listener is held once, so a language change applies the font to it once.
            if (listener == null || _listenerSet.Contains(listener)) return;
            _listenerSet.Add(listener);
        }

        public void UnregisterListener(FontChangeListener listener)
        {
            if (listener == null) return;
            _listenerSet.Remove(listener);
        }
    }

    /// <summary>Gives its text the font of the UI language, now and after every language change.</summary>
    public sealed class FontChangeListener : Component
    {
        /// <summary>
        /// When false the text keeps the font it was laid out with: it is neither changed at start
        /// nor registered for later changes.
        /// </summary>
        [Serialized] bool _canChangeFont = true;
        [Serialized] UIText _tmp;
        [Serialized] string _materialKey = "Default";
        /// <summary>
        /// The language the text's own font is taken to fit. With English here, a start in English
        /// leaves the text alone and a start in Korean applies the loaded font.
        /// </summary>
        [Serialized] SystemLanguage _currentLanguage = SystemLanguage.English;
        bool _registeredOnChangeListener;

        public UIText TMP => _tmp;
        public string MaterialKey => _materialKey;

        protected internal override void OnWake()
        {
            if (_tmp == null) _tmp = GetComponent<UIText>();
        }

        protected internal override void OnStart()
        {
            if (!_canChangeFont) return;
            // Fetched before the comparison below, because creating the manager can switch
            // App.Language to English when font data is missing.
            var manager = FontManager.Instance;
            if (FontManager.CurrentLanguage != (int)_currentLanguage) manager.ApplyFont(this);
            // Registers even when no font was applied, since a later language change still has to
            // reach this text.
            if (_registeredOnChangeListener) return;
            manager.RegisterListener(this);
            _registeredOnChangeListener = true;
        }

        protected internal override void OnDestroyed()
        {
            // Exists is checked first because Instance would build a new manager and load fonts
            // just to remove a listener it never had, for example after an engine reset.
            if (!_registeredOnChangeListener || !FontManager.Exists) return;
            FontManager.Instance.UnregisterListener(this);
            _registeredOnChangeListener = false;
        }
    }
}
