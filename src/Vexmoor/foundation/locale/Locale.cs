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
            try { return string.Format(CultureInfo.InvariantCulture, text, args); }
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
    /// Sets text widgets from keys and remembers them, so that a language change sets them
    /// again. The latest key and arguments given for a widget are the ones re-applied; widgets
    /// destroyed with their scene are dropped when it unloads.
    /// </summary>
    public static class LocaleHelper
    {
        public sealed class LocaleInfo
        {
            public UIText TMP;
            public string LocaleKey;
            public object[] Args;
        }

        static readonly List<LocaleInfo> _infos = new();
        static readonly Dictionary<UIText, LocaleInfo> _byWidget = new(ReferenceEqualityComparer.Instance);
        static SceneManager s_watched;

        static LocaleHelper()
        {
            Engine.EngineResetting += () => { _infos.Clear(); _byWidget.Clear(); s_watched = null; LanguageChanged = null; };
        }

        /// <summary>The registered widgets in registration order (for tests and read-outs).</summary>
        public static IReadOnlyList<LocaleInfo> Entries => _infos;

        public static void Localize(UIText tmp, string key, params object[] args)
        {
            if (tmp == null) return;
            WatchSceneUnloads();
            tmp.text = Orvane.Statics.ExtensionMethod.Locale(key, args);
            if (_byWidget.TryGetValue(tmp, out var info))
            {
                info.LocaleKey = key;
                info.Args = args;
                return;
            }
            info = new LocaleInfo { TMP = tmp, LocaleKey = key, Args = args };
            _byWidget.Add(tmp, info);
            _infos.Add(info);
        }

        /// <summary>Raised after the registered widgets took the new language (texts that are not widgets follow here).</summary>
        public static event Action LanguageChanged;

        public static void OnChangeLanguage()
        {
            PurgeDestroyed();
            foreach (var e in _infos) e.TMP.text = Orvane.Statics.ExtensionMethod.Locale(e.LocaleKey, e.Args);
            LanguageChanged?.Invoke();
        }

        static void PurgeDestroyed()
        {
            for (var i = _infos.Count - 1; i >= 0; i--)
            {
                if (_infos[i].TMP.Exists()) continue;
                _byWidget.Remove(_infos[i].TMP);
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
