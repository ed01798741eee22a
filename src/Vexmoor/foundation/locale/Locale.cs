using System.Globalization;
using Vexmoor.Platform;

namespace Orvane.Statics
{
    /// <summary>Text lookups in the current UI language.</summary>
    public static class ExtensionMethod
    {
        /// <summary>
        /// The text of a row in a language, or null when the language has no column. A language
        /// that has a column but no text there gives the empty text.
        /// </summary>
        public static string ColumnOf(int language, Locale row) => language switch
        {
            10 => row.en ?? "",
            40 => row.zh_simp ?? "",
            41 => row.zh_trad ?? "",
            22 => row.ja ?? "",
            23 => row.ko ?? "",
            15 => row.de ?? "",
            14 => row.fr ?? "",
            34 => row.es ?? "",
            28 => row.po ?? "",
            1 => row.ar ?? "",
            21 => row.it ?? "",
            37 => row.tu ?? "",
            36 => row.th ?? "",
            20 => row.id_ ?? "",
            _ => null,
        };

        /// <summary>The key's text in <see cref="Orvane.Core.App.Language"/>; the key itself when the table lacks it.</summary>
        public static string Locale(this string key)
        {
            if (string.IsNullOrEmpty(key)) return "";
            var row = DataBase.Get<Locale>(key);
            if (row == null)
            {
                Log.Info("<color=#FF0000>Not Found : " + key + "</color>");
                return key;
            }
            var text = ColumnOf(Orvane.Core.App.Language, row) ?? key;
            return text.Replace("\\n", "\n");
        }

        /// <summary>
        /// The text used as a format with the arguments ({0}, {1} ...). A text whose placeholders
        /// do not fit the arguments is shown unformatted, with an error in the log.
        /// </summary>
        public static string Locale(this string key, params object[] args)
        {
            var text = key.Locale();
            if (args == null || args.Length == 0) return text;
            try { return string.Format(Orvane.Localize.LocaleNumbers.Culture, text, args); }
            catch (FormatException)
            {
                Log.Error("[ExtensionMethod.Locale] " + key + " 텍스트의 서식이 인자와 맞지 않습니다. args: " + args.Length);
                return text;
            }
        }
    }
}

namespace Orvane.Localize
{
    /// <summary>
    /// Sets text widgets (screen texts and world labels) from keys and remembers them, so that a
    /// language change sets them again. The latest key and arguments given for a widget are the
    /// ones re-applied; widgets destroyed with their scene are dropped when it unloads.
    /// </summary>
    public static class LocaleHelper
    {
        public sealed class LocaleInfo
        {
            /// <summary>The screen text, or null for a world label.</summary>
            public UIText TMP;
            /// <summary>The world label, or null for a screen text.</summary>
            public WorldLabel Label;
            public string LocaleKey;
            public object[] Args;
            /// <summary>The text as its owner makes it, in place of the key and arguments (see <see cref="Track"/>).</summary>
            public Func<string> Text;

            internal Component Widget => TMP != null ? TMP : Label;

            internal void Apply()
            {
                var text = Text != null ? Text() : Orvane.Statics.ExtensionMethod.Locale(LocaleKey, Args);
                if (TMP != null) TMP.text = text;
                else if (Label != null) Label.text = text;
            }
        }

        static readonly List<LocaleInfo> _infos = new();
        static readonly Dictionary<Component, LocaleInfo> _byWidget = new(ReferenceEqualityComparer.Instance);
        static SceneManager s_watched;

        static LocaleHelper()
        {
            Engine.EngineResetting += () => { _infos.Clear(); _byWidget.Clear(); s_watched = null; };
        }

        /// <summary>The registered widgets in registration order (for tests and read-outs).</summary>
        public static IReadOnlyList<LocaleInfo> Entries => _infos;

        public static void Localize(UIText tmp, string key, params object[] args)
        {
            if (tmp == null) return;
            Register(tmp, null, key, args);
        }

        /// <summary>The same for a text drawn in the world (the character's level label).</summary>
        public static void Localize(WorldLabel label, string key, params object[] args)
        {
            if (label == null) return;
            Register(null, label, key, args);
        }

        /// <summary>
        /// Registers a world label whose owner makes its text (a label that changes often and keeps
        /// its texts, like the character's level): a language change sets it again from the owner.
        /// </summary>
        public static void Track(WorldLabel label, Func<string> text)
        {
            if (label == null || text == null) return;
            WatchSceneUnloads();
            if (!_byWidget.TryGetValue(label, out var info))
            {
                info = new LocaleInfo { Label = label };
                _byWidget.Add(label, info);
                _infos.Add(info);
            }
            info.Text = text;
            info.LocaleKey = null;
            info.Args = null;
        }

        static void Register(UIText tmp, WorldLabel label, string key, object[] args)
        {
            WatchSceneUnloads();
            Component widget = tmp != null ? tmp : label;
            if (!_byWidget.TryGetValue(widget, out var info))
            {
                info = new LocaleInfo { TMP = tmp, Label = label };
                _byWidget.Add(widget, info);
                _infos.Add(info);
            }
            info.LocaleKey = key;
            info.Args = args;
            info.Text = null;
            info.Apply();
        }

        public static void OnChangeLanguage()
        {
            PurgeDestroyed();
            foreach (var e in _infos) e.Apply();
        }

        static void PurgeDestroyed()
        {
            for (var i = _infos.Count - 1; i >= 0; i--)
            {
                if (_infos[i].Widget.Exists()) continue;
                _byWidget.Remove(_infos[i].Widget);
                _infos.RemoveAt(i);
            }
        }

        static void WatchSceneUnloads()
        {
            if (s_watched == Engine.Scenes) return;
            s_watched = Engine.Scenes;
            s_watched.SceneUnloaded += _ => PurgeDestroyed();
        }
    }
}

namespace Orvane.Localize
{
    /// <summary>
    /// Numbers as the player reads them: formatted for the game's language (its decimal point and
    /// digit grouping), never for the desktop's own culture.
    /// </summary>
    public static class LocaleNumbers
    {
        [OutlivesReset("the culture of the last language asked for, looked up again when the language differs")]
        static int s_language = -1;
        [OutlivesReset("the culture of the last language asked for, looked up again when the language differs")]
        static CultureInfo s_culture = CultureInfo.InvariantCulture;

        /// <summary>The culture of <see cref="Orvane.Core.App.Language"/>.</summary>
        public static CultureInfo Culture
        {
            get
            {
                var language = Orvane.Core.App.Language;
                if (language != s_language)
                {
                    s_language = language;
                    s_culture = CultureOf(language);
                }
                return s_culture;
            }
        }

        /// <summary>The culture whose number format a language uses; invariant for languages the game does not name.</summary>
        public static CultureInfo CultureOf(int language)
        {
            var name = (SystemLanguage)language switch
            {
                SystemLanguage.English => "en-US",
                SystemLanguage.Korean => "ko-KR",
                SystemLanguage.ChineseSimplified or SystemLanguage.Chinese => "zh-CN",
                SystemLanguage.ChineseTraditional => "zh-TW",
                SystemLanguage.Japanese => "ja-JP",
                SystemLanguage.German => "de-DE",
                SystemLanguage.French => "fr-FR",
                SystemLanguage.Spanish => "es-ES",
                SystemLanguage.Portuguese => "pt-BR",
                SystemLanguage.Italian => "it-IT",
                SystemLanguage.Turkish => "tr-TR",
                SystemLanguage.Thai => "th-TH",
                SystemLanguage.Indonesian => "id-ID",
                SystemLanguage.Arabic => "ar-SA",
                _ => null,
            };
            if (name == null) return CultureInfo.InvariantCulture;
            try { return CultureInfo.GetCultureInfo(name); }
            catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
        }

        /// <summary>
        /// A whole number as the game's language writes it. Plain digits read the same in every
        /// language the game offers, so the kept texts of <see cref="NumberText"/> serve them (a
        /// counter allocates nothing); a minus sign follows the language.
        /// </summary>
        public static string Text(int n) => n >= 0 ? NumberText.Of(n) : n.ToString(Culture);
        public static string Text(long n) => n >= 0 && n <= int.MaxValue ? NumberText.Of((int)n) : n.ToString(Culture);
        public static string Text(float value, string format) => value.ToString(format, Culture);

        /// <summary>
        /// Formats a number once in the language's culture: the first format reads the locale's
        /// data from the system (separators, digits, grouping) and looks up the formatting code,
        /// about half a millisecond that the loading screen takes instead of the first lobby frame.
        /// </summary>
        public static void Prepare()
        {
            _ = Text(1.5f, "0.0");
            _ = Format("{0}", 1);
        }
        public static string Format(string format, object arg) => string.Format(Culture, format, arg);
    }
}
