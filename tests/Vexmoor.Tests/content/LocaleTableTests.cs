/*
 * Checks the text table in two stages. LoadRows parses the JSON anew for each test and stops at
 * the first structural fault, such as a missing key member or an unknown column. The tests then go
 * through the well-formed rows, gather their content faults in a list and assert once at the end,
 * so that one run names them together. Text and PlaceholderIndexes give the tests a common view of
 * a missing column and of a text's arguments. The lists at the top are the contract with the
 * callers: a new key, argument or language must be entered there too.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit;

namespace Vexmoor.Tests.Content;

/// <summary>
/// Lint of the shipped text table (content/text/statics/Locale_1.json), read straight from the
/// copy beside the test binaries so that it runs without the game's loader.
/// </summary>
public class LocaleTableTests
{
    /// <summary>Every key the code and the views look up: the LocaleKey constants, loading tips included.</summary>
    private static readonly string[] RequiredKeys =
    {
        // lobby and run
        "LOBBY_BTN_COLOR", "LOBBY_BTN_SKIN", "LOBBY_BTN_WEAPON", "LOBBY_BTN_BOSS", "LOBBY_TUTORIAL",
        "INGAME_STAGE_NUM", "INGAME_LEVEL_USER", "PROGRESSBAR_NEW", "MAXIMUM_VALUE",
        // result
        "RESULT_NOTHANKS", "RESULT_COMPLETE", "RESULT_EARNEDMSG", "RESULT_BONUS_CAPTION", "RESULT_BOSS_CAPTION",
        // toast
        "TOAST_FAIELD_LOAD_ADS", "TOAST_SAVE_UNREADABLE", "TOAST_SAVE_FAILED", "TOAST_SAVE_RESTORED", "NOTICE_SAVE_FAILED",
        // shop
        "SHOP_TAB_NAME_NORMAL", "SHOP_TAB_NAME_SPECIAL", "SHOP_BTN_RANDOM_TITLE", "SHOP_BTN_ADS_TITLE",
        "SHOP_ITEM_VIEW_ADS_FREE", "SHOP_SPECIAL_MSG", "SHOP_COMING_SOON", "SHOP_TOAST_COMINGSOON",
        "SHOP_TOAST_NOT_BUY", "SHOP_TOAST_SR_LOCKED",
        // shadow reward
        "SR_TITLE", "SR_NOTHANKS", "SR_NEXTLEVEL", "SR_GETIT", "SR_HAVEIT",
        // options
        "OPTION_TITLE", "OPTION_VIBRATION", "OPTION_SOUND", "OPTION_FANCY", "OPTION_FOLLOWUS",
        "OPTION_RESTOREPURCHASES", "OPTION_INFORMATION", "OPTION_SHOW_CHEATBOX",
        // offline notice
        "OFFLINENOTI_TITLE", "OFFLINENOTI_MSG", "OFFLINENOTI_TRYAGAIN", "OFFLINENOTI_NOADS",
        // boss raid
        "BSSTAGE_TITLE_BASE", "BSSTAGE_TITLE_REDDRAGON", "BSSTAGE_TITLE_CRAB", "BSSTAGE_TITLE_DEATH",
        "BSSTAGE_TITLE_DEMONGIRL", "BSSTAGE_TITLE_BULLDOG", "BSSTAGE_TITLE_EARTH", "BSSTAGE_TITLE_GHOSTTIGER",
        "BSSTAGE_TITLE_JENIE", "BSSTAGE_TITLE_LIGHTNING", "BSSTAGE_TITLE_MINOTAUR", "BSSTAGE_TITLE_ORC",
        "BSSTAGE_CLEAR", "BSSTAGE_YOUNEED", "BSSTAGE_NEED_STAGE", "BSSTAGE_NEED_LEVEL", "BSSTAGE_NEED_PREVSTAGE",
        "BSSTAGE_CHALLENGE_NORMAL", "BSSTAGE_CHALLENGE_ADS", "BSSTAGE_CHALLENGE_UNABLE", "BSSTAGE_TAP_FAST",
        "BSSTAGE_BOSSMAP", "BSRESULT_SUC_TITLE", "BSRESULT_SUC_BTN_GET", "BSRESULT_SUC_REWARD",
        "BSRESULT_SUC_COMPLETED", "BSRESULT_DAMAGE_DONE", "BSRESULT_DEF_TITLE", "BSRESULT_DEF_CHEER",
        "BSRESULT_DEF_BTN_NEXT",
        // bonus area
        "GATEOUT_BONUSGEM", "GATEOUT_GET_NOTHANKS", "GATEOUT_GET_ADS",
        // start boost
        "START_BOOST_TITLE", "START_BOOST_FX_VALUE", "START_BOOST_LEVEL_CAP", "START_BOOST_FREE",
        // offline reward
        "OFFLINE_REWARD_WELCOME", "OFFLINE_REWARD_WHILE", "OFFLINE_REWARD_DOUBLE", "OFFLINE_REWARD_CLAIM", "OFFLINE_REWARD_TIME_AWAY",
        // upgrades
        "UPGRADE_START_TITLE", "UPGRADE_OFFLINE_TITLE", "UPGRADE_BOSS_CRITICAL", "UPGRADE_CAP_LEVEL", "UPGRADE_CAP_FREE",
        // language names
        "LANGUAGE_en", "LANGUAGE_zh_simp", "LANGUAGE_zh_trad", "LANGUAGE_ja", "LANGUAGE_ko", "LANGUAGE_de",
        "LANGUAGE_fr", "LANGUAGE_es", "LANGUAGE_po", "LANGUAGE_ar", "LANGUAGE_it", "LANGUAGE_tu",
        // skip level and revive
        "SKIPLEVEL_TITLE", "SKIPLEVEL_CONTENT", "SKIPLEVEL_SKIP", "SKIPLEVEL_TITLE2", "SKIPLEVEL_SKIP2",
        "SKIPLEVEL_TRY_AGAIN", "REVIVE_TITLE", "REVIVE_OK",
        // trial reward and gold keys
        "IR_TITLE", "IR_KEEPIT", "IR_NOTHANKS", "IR_NEXTLEVEL", "IR_HAVEIT", "IR_TRIAL",
        "KR_TITLE", "KR_TAPCHOOSETOOPEN", "KR_GETMOREKEY", "KR_NOTHANKS", "KR_BESTPRIZE",
        // loading tips
        "LOADING_TEXT_1", "LOADING_TEXT_2", "LOADING_TEXT_3", "LOADING_TEXT_4", "LOADING_TEXT_5",
        "LOADING_TEXT_6", "LOADING_TEXT_7", "LOADING_TEXT_8", "LOADING_TEXT_9", "LOADING_TEXT_10",
        "LOADING_TEXT_11", "LOADING_TEXT_12", "LOADING_TEXT_13", "LOADING_TEXT_14", "LOADING_TEXT_15",
        "LOADING_TEXT_16", "LOADING_TEXT_17", "LOADING_TEXT_18", "LOADING_TEXT_19", "LOADING_TEXT_20",
        // arcade and time reward
        "ARCADE_TUTORIAL_GUIDE", "ARCADE_NEXTLEVEL_BTN", "ARCADE_REWARD_GET", "ARCADE_COMINGSOON",
        "TIMEREWARD_POPUP_TITLE", "TIMEREWARD_POPUP_X2BTN", "TIMEREWARD_POPUP_DESC",
        "TIMEREWARD_POPUP_CONTINUE", "TIMEREWARD_POPUP_CLAIM",
    };

    /// <summary>
    /// Keys whose callers pass arguments, with how many. Every other key is shown as it stands, so a
    /// placeholder there would either throw in the formatter or reach the screen as "{0}".
    /// </summary>
    private static readonly Dictionary<string, int> ArgumentCounts = new()
    {
        ["INGAME_STAGE_NUM"] = 1,     // stage number
        ["INGAME_LEVEL_USER"] = 1,    // character level
        ["UPGRADE_CAP_LEVEL"] = 1,    // start-level upgrade level
        ["BSSTAGE_CLEAR"] = 1,        // kill count
        ["BSSTAGE_NEED_STAGE"] = 1,   // stage the boss appears at
        ["BSSTAGE_NEED_LEVEL"] = 1,   // start level the raid needs
        ["BSRESULT_DAMAGE_DONE"] = 1, // percentage of full health dealt
        ["OFFLINE_REWARD_TIME_AWAY"] = 2, // hours and minutes away
    };

    /// <summary>Columns every row must fill: English, Korean and Chinese Simplified (the fresh-install language).</summary>
    private static readonly string[] MandatoryColumns = { "en", "ko", "zh_simp" };

    /// <summary>Every language column of the record.</summary>
    private static readonly string[] AllColumns =
        { "en", "zh_simp", "zh_trad", "ja", "ko", "de", "fr", "es", "po", "ar", "it", "tu", "th", "id_" };

    /// <summary>
    /// Matches a format item and captures its index, with or without alignment or format: "{0}"
    /// gives 0 and "{1:00}" gives 1.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{(\d+)(?:[,:][^{}]*)?\}", RegexOptions.Compiled);

    /// <summary>
    /// Built from the folder of the test binaries, so the working directory of the test run does
    /// not matter.
    /// </summary>
    private static readonly string TablePath =
        Path.Combine(AppContext.BaseDirectory, "content", "text", "statics", "Locale_1.json");

    /// <summary>
    /// Texts holds only the columns present in the row, without the key; an absent column has no
    /// entry, while an empty one has an empty string.
    /// </summary>
    private sealed record Row(string Key, Dictionary<string, string> Texts);

    /// <summary>
    /// Returns the data rows in table order without the header, so the row at index 0 is element 1
    /// of the file. Rows may still have blank or repeated keys; the key test looks for those.
    /// </summary>
    private static List<Row> LoadRows()
    {
        Assert.True(File.Exists(TablePath), "missing table file: " + TablePath);
        // The document is disposed when the method returns, so a row must keep strings copied out
        // of it and never a JsonElement.
        using var doc = JsonDocument.Parse(File.ReadAllText(TablePath));
        var root = doc.RootElement;
        Assert.Equal(JsonValueKind.Array, root.ValueKind);
        // Checked before the header is read, because taking element 0 of an empty array would
        // throw without this message.
        Assert.True(root.GetArrayLength() >= 2, "a table needs a header row and at least one row");

        // The header decides the index: this table is looked up by key only.
        var header = root[0];
        Assert.Equal(JsonValueKind.Object, header.ValueKind);
        Assert.True(header.TryGetProperty("key", out _), "header row has no \"key\" member");
        Assert.False(header.TryGetProperty("id", out _), "header row has an \"id\" member");

        var rows = new List<Row>();
        // Starts at 1 to pass over the header, which keeps i equal to the element index named in
        // the messages.
        for (int i = 1; i < root.GetArrayLength(); i++)
        {
            var element = root[i];
            Assert.True(element.ValueKind == JsonValueKind.Object, $"element {i} is not an object");
            // The type is checked along with the presence, since GetString below throws on a
            // number or an object.
            Assert.True(element.TryGetProperty("key", out var keyValue) && keyValue.ValueKind == JsonValueKind.String,
                $"element {i} has no text \"key\"");
            var texts = new Dictionary<string, string>();
            foreach (var member in element.EnumerateObject())
            {
                // The key is the one member that is not a language, so it must be skipped before
                // the column check would refuse it.
                if (member.Name == "key") continue;
                // A misspelt column would otherwise go unnoticed, because its texts would merely
                // look absent from the right one.
                Assert.True(Array.IndexOf(AllColumns, member.Name) >= 0,
                    $"{keyValue.GetString()}: unknown column \"{member.Name}\"");
                Assert.True(member.Value.ValueKind == JsonValueKind.String,
                    $"{keyValue.GetString()}.{member.Name} is not text");
                // Should a row repeat a column, the later value replaces the earlier one.
                texts[member.Name] = member.Value.GetString();
            }
            rows.Add(new Row(keyValue.GetString(), texts));
        }
        return rows;
    }

    /// <summary>
    /// Treats an absent column like an empty text, so callers need only one test for both.
    /// </summary>
    private static string Text(Row row, string column) =>
        row.Texts.TryGetValue(column, out var text) ? text : "";

    [Fact]
    public void The_locale_table_keys_are_unique_and_every_required_key_is_present()
    {
        var rows = LoadRows();

        // The added 1 makes up for the missing header. IndexOf finds the right row even when
        // several keys are blank, because record equality also compares the dictionaries, by
        // reference, and each row has its own.
        var blank = rows.Where(r => string.IsNullOrWhiteSpace(r.Key)).Select(r => rows.IndexOf(r) + 1).ToList();
        Assert.True(blank.Count == 0, "rows without a key (element index): " + string.Join(", ", blank));

        // Comparison is ordinal, so two keys that differ only in case count as different.
        var duplicates = rows.GroupBy(r => r.Key, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(duplicates.Count == 0, "duplicate keys: " + string.Join(", ", duplicates));

        // Guards the list above rather than the table: a key entered twice there fails here.
        Assert.Equal(RequiredKeys.Length, RequiredKeys.Distinct().Count());
        var present = rows.Select(r => r.Key).ToHashSet(StringComparer.Ordinal);
        var missing = RequiredKeys.Where(k => !present.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "missing keys: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_locale_table_fills_English_Korean_and_Chinese_Simplified()
    {
        // Yields one entry per row and column, such as "SR_TITLE.ko"; a text of nothing but spaces
        // counts as empty too.
        var empty = LoadRows()
            .SelectMany(r => MandatoryColumns.Where(c => string.IsNullOrWhiteSpace(Text(r, c))).Select(c => $"{r.Key}.{c}"))
            .ToList();
        Assert.True(empty.Count == 0, "empty texts: " + string.Join(", ", empty));
    }

    [Fact]
    public void The_locale_table_translations_keep_the_English_placeholders()
    {
        var faults = new List<string>();
        foreach (var row in LoadRows())
        {
            // Sets are compared, so a translation may reorder or repeat arguments: "{1} {0}"
            // agrees with "{0} {1}", but a text with only "{0}" does not.
            var english = PlaceholderIndexes(Text(row, "en"));
            foreach (var column in AllColumns)
            {
                var text = Text(row, column);
                // An untranslated text is no fault here; the columns that must be filled have a
                // test of their own.
                if (column == "en" || text.Length == 0) continue;
                var translated = PlaceholderIndexes(text);
                if (!translated.SetEquals(english))
                    faults.Add($"{row.Key}.{column}: {{{string.Join(",", translated)}}} vs en {{{string.Join(",", english)}}}");
            }
        }
        Assert.True(faults.Count == 0, "placeholder mismatch: " + string.Join("; ", faults));
    }

    [Fact]
    public void The_locale_table_texts_format_with_the_arguments_their_callers_pass()
    {
        var rows = LoadRows();
        var faults = new List<string>();
        foreach (var row in rows)
        {
            // A key that is not listed takes no arguments, which sends it to the stricter check
            // for braces.
            int count = ArgumentCounts.TryGetValue(row.Key, out var n) ? n : 0;
            // Sample numbers starting at 7: a count of 2 gives 7 and 8.
            var args = Enumerable.Range(0, count).Select(i => (object)(i + 7)).ToArray();
            foreach (var (column, text) in row.Texts)
            {
                if (text.Length == 0) continue;
                if (count == 0)
                {
                    // Shown without formatting: no braces at all.
                    if (text.Contains('{') || text.Contains('}')) faults.Add($"{row.Key}.{column}: braces in a text without arguments");
                    // Such a text never reaches the formatter, so the format check below does not
                    // apply to it.
                    continue;
                }
                try
                {
                    // The result is dropped, as only the exception matters. With one argument
                    // "{1}" throws, and so does an unclosed brace, but an argument that is never
                    // shown passes and needs the loop further down.
                    string.Format(CultureInfo.InvariantCulture, text, args);
                }
                catch (FormatException)
                {
                    // Caught for each text, so that one bad format does not hide the faults after
                    // it.
                    faults.Add($"{row.Key}.{column}: not a format for {count} argument(s)");
                }
            }
        }
        // Single throws when a listed key is missing or doubled in the table, so such a key ends
        // the test at once instead of joining the fault list.
        foreach (var key in ArgumentCounts.Keys)
        {
            // A key that takes an argument but never shows it loses the number the player needs.
            var row = rows.Single(r => r.Key == key);
            // Looking at the English text is enough here, because the placeholder test holds the
            // filled translations to the same indexes.
            if (!PlaceholderIndexes(Text(row, "en")).Contains(0)) faults.Add($"{key}.en: argument {{0}} is not shown");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void The_locale_table_texts_use_no_emoji_or_control_characters()
    {
        // Line breaks are written as the two characters backslash n, which the lookup turns into a break.
        var faults = new List<string>();
        foreach (var row in LoadRows())
        {
            foreach (var (column, text) in row.Texts)
            {
                foreach (var ch in text)
                {
                    // Works on UTF-16 units: a character above U+FFFF is stored as two surrogates,
                    // so it is refused whether or not it is an emoji. The last two values are the
                    // emoji variation selector and the zero-width joiner.
                    bool emoji = char.IsSurrogate(ch) || (ch >= '\u2600' && ch <= '\u27BF') || ch == '\uFE0F' || ch == '\u200D';
                    // A JSON escape that the parser has turned into a real line break or tab is a
                    // control character and fails, while a backslash followed by the letter n
                    // passes.
                    if (emoji || char.IsControl(ch))
                    {
                        // Names the character by its code, since it may be invisible in a message:
                        // a tab is reported as U+0009.
                        faults.Add($"{row.Key}.{column}: U+{(int)ch:X4}");
                        // One fault per text is enough, and this also keeps the second half of a
                        // surrogate pair from being reported again.
                        break;
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, "characters outside the fonts: " + string.Join(", ", faults));
    }

    /// <summary>
    /// Repeated indexes collapse into one, and a text without placeholders gives an empty set.
    /// </summary>
    private static HashSet<int> PlaceholderIndexes(string text) =>
        Placeholder.Matches(text).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();
}
