using Vexmoor.Platform;

namespace Orvane.Statics
{
    /// <summary>Text lookups in the current UI language.</summary>
    public static class ExtensionMethod
    {
        /// <summary>The column of the text table for a language, or null when the language has none.</summary>
        public static string ColumnOf(int language, Locale row) => language switch
        {
            10 => row.en,
            40 => row.zh_simp,
            41 => row.zh_trad,
            22 => row.ja,
            23 => row.ko,
            15 => row.de,
            14 => row.fr,
            34 => row.es,
            28 => row.po,
            1 => row.ar,
            21 => row.it,
            37 => row.tu,
            36 => row.th,
            20 => row.id_,
            _ => null,
        };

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

        /// <summary>The text with its placeholders filled; a text whose placeholders do not fit is shown unformatted.</summary>
        public static string Locale(this string key, params object[] args)
        {
            var text = key.Locale();
            if (args == null || args.Length == 0) return text;
            try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
            catch (FormatException)
            {
                Log.Error("[ExtensionMethod.Locale] the text of " + key + " does not fit its arguments");
                return text;
            }
        }
    }
}

namespace Orvane.Localize
{
    /// <summary>Sets text widgets from keys and sets them again when the language changes.</summary>
    public static class LocaleHelper
    {
        sealed class Entry { public UIText Widget; public string Key; public object[] Args; }

        static readonly List<Entry> s_entries = new();

        static LocaleHelper() { Engine.EngineResetting += () => s_entries.Clear(); }

        public static void Localize(UIText tmp, string key, params object[] args)
        {
            if (tmp == null) return;
            tmp.text = Orvane.Statics.ExtensionMethod.Locale(key, args);
            foreach (var e in s_entries)
            {
                if (e.Widget != tmp) continue;
                // The latest key and arguments are the ones a language change re-applies.
                e.Key = key;
                e.Args = args;
                return;
            }
            s_entries.Add(new Entry { Widget = tmp, Key = key, Args = args });
        }

        public static void OnChangeLanguage()
        {
            for (var i = s_entries.Count - 1; i >= 0; i--)
                if (!s_entries[i].Widget.Exists()) s_entries.RemoveAt(i);
            foreach (var e in s_entries) e.Widget.text = Orvane.Statics.ExtensionMethod.Locale(e.Key, e.Args);
        }
    }
}
