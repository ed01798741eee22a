/*
 * Checks text lookup by language and the switch of fonts and texts when the language changes. Keys
 * are looked up in a small Locale table, and labels set through LocaleHelper are remembered with
 * their key and arguments so that they can be filled again later. FontManager ties the two
 * together: it picks the font data for the language, updates its listeners and then has the texts
 * reapplied. Most font tests write their own resource files first, because creating the manager
 * already reads them.
 */
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class LocaleTests : FoundationTest
{
    public LocaleTests()
    {
        // HELLO has an empty Thai text while no row has a Russian one, which separates an empty
        // column from a missing column. The doubled backslash in TWO_LINES is a JSON escape, so
        // the stored text holds a backslash and an n that the lookup must turn into a line break.
        Table("Locale", """
            [{"key":""},
             {"key":"HELLO","en":"Hello","ko":"안녕","zh_simp":"你好","th":""},
             {"key":"STAGE","en":"Stage {0}","ko":"스테이지 {0}"},
             {"key":"BROKEN","en":"Stage {1}","ko":"스테이지 {1}"},
             {"key":"TWO_LINES","en":"one\\ntwo"}]
            """);
    }

    static UIText NewText() => new SceneObject("Label").AddComponent<UIText>();

    [Theory]
    [InlineData(SystemLanguage.English, "HELLO", "Hello")]
    [InlineData(SystemLanguage.Korean, "HELLO", "안녕")]
    [InlineData(SystemLanguage.Thai, "HELLO", "")]                 // a column with no text: empty
    [InlineData(SystemLanguage.Russian, "HELLO", "HELLO")]         // no column: the key
    [InlineData(SystemLanguage.Russian, "TWO_LINES\\nX", "TWO_LINES\\nX")] // missing row: the key as it is
    [InlineData(SystemLanguage.English, "TWO_LINES", "one\ntwo")]
    [InlineData(SystemLanguage.English, "", "")]
    public void Locale_looks_the_key_up_in_the_current_language(SystemLanguage language, string key, string expected)
    {
        App.Language = (int)language;
        // A present but empty text gives an empty string, while a language with no column gives
        // the key.
        Assert.Equal(expected, key.Locale());
    }

    [Fact]
    public void Locale_without_a_column_for_the_language_shows_the_key_with_line_breaks()
    {
        // Here the row exists and only the column is missing, so the key shown in place of the
        // text has its backslash and n turned into a line break. A key without any row is returned
        // untouched.
        Table("Locale", """[{"key":""},{"key":"A\\nB","en":"x"}]""");
        App.Language = (int)SystemLanguage.Russian;
        Assert.Equal("A\nB", "A\\nB".Locale());
    }

    [Fact]
    public void Locale_of_a_missing_key_logs_and_shows_the_key()
    {
        Assert.Equal("NOPE", "NOPE".Locale());
        // A missing key is reported at Info level, so tests or tools that look only at errors will
        // not notice it.
        Assert.Contains(Logs.Entries, e => e.Level == LogLevel.Info && e.Message == "<color=#FF0000>Not Found : NOPE</color>");
    }

    [Fact]
    public void Locale_with_arguments_formats_them_and_a_mismatch_shows_the_text_unformatted()
    {
        App.Language = (int)SystemLanguage.Korean;
        Assert.Equal("스테이지 7", "STAGE".Locale(7));
        // BROKEN asks for argument 1 while only argument 0 is given, so formatting fails. The raw
        // text is shown and one error is logged, but nothing is thrown to the caller.
        Assert.Equal("스테이지 {1}", "BROKEN".Locale(7));
        Assert.Single(Logs.Errors, e => e.StartsWith("[ExtensionMethod.Locale]"));
    }

    [Fact]
    public void Localize_the_latest_key_and_arguments_are_what_a_language_change_reapplies()
    {
        App.Language = (int)SystemLanguage.English;
        var label = NewText();
        LocaleHelper.Localize(label, "HELLO");
        LocaleHelper.Localize(label, "STAGE", 3);
        Assert.Equal("Stage 3", label.text);
        // The second call replaces the label's entry. If both were kept, a language change could
        // write HELLO and STAGE into the same label.
        Assert.Single(LocaleHelper.Entries);

        App.Language = (int)SystemLanguage.Korean;
        LocaleHelper.OnChangeLanguage();
        Assert.Equal("스테이지 3", label.text);
    }

    [Fact]
    public void Widgets_destroyed_with_their_scene_leave_the_registry_when_it_unloads()
    {
        Engine.Scenes.Register("Next", 7);
        var label = NewText();
        LocaleHelper.Localize(label, "HELLO");
        var kept = new SceneObject("Kept").AddComponent<UIText>();
        // The owner is kept across the load, so its entry must survive while the scene-bound label
        // loses its own.
        Engine.KeepAcrossLoads(kept.Owner);
        LocaleHelper.Localize(kept, "HELLO");

        Engine.Scenes.Load("Next");
        Frames(2);
        Assert.False(label.Exists());
        Assert.Equal(new[] { kept }, LocaleHelper.Entries.Select(e => e.TMP));
    }
}

/// <summary>
/// Uses made-up font resources, except for the last test, which reads the shipped ones. Language
/// numbers are SystemLanguage values: 10 is English, 23 Korean and 40 ChineseSimplified.
/// </summary>
public class FontManagerTests : FoundationTest
{
    const string Settings = """
        { "type": "Orvane.Localize.FontManagerSettings", "fields": { "_supportedLanguageInfos": [
          { "Language": "English", "Code": "en" }, { "Language": "Korean", "Code": "ko" }, { "Language": "ChineseSimplified", "Code": "zh_simp" } ] } }
        """;

    /// <summary>
    /// The doubled dollar sign makes only double braces insert values, so the single braces of the
    /// JSON stay as text.
    /// </summary>
    static string FontData(string language, string font, string materialKey = "Default") => $$"""
        { "type": "Orvane.Localize.FontData", "fields": { "_FontAsset": "Fonts/{{font}}", "_language": "{{language}}",
          "_materialDataList": [ { "Key": "{{materialKey}}", "Material": "Fonts/Mat" } ] } }
        """;

    /// <summary>
    /// The settings list Chinese in either case. Leaving its font data out creates a language that
    /// is offered but cannot be shown.
    /// </summary>
    void UseFonts(bool withChinese)
    {
        var files = new List<(string, string)>
        {
            ("FontManagerSettings.asset", Settings),
            ("Fonts/Latin.ttf", "not a real font"),
            ("Fonts/Cjk.ttf", "not a real font"),
            ("Fonts/Mat.asset", """{ "type": "Vexmoor.Platform.FontMaterial", "fields": { "outlineWidth": 2 } }"""),
            ("Fonts/FontData_English.asset", FontData("English", "Latin")),
            ("Fonts/FontData_Korean.asset", FontData("Korean", "Cjk")),
        };
        if (withChinese) files.Add(("Fonts/FontData_ChineseSimplified.asset", FontData("ChineseSimplified", "Cjk")));
        UseResources(files.ToArray());
        Table("Locale", """[{"key":""},{"key":"HELLO","en":"Hello","ko":"안녕","zh_simp":"你好"}]""");
    }

    [Fact]
    public void A_fresh_install_without_Chinese_font_data_falls_back_to_English_and_stores_it()
    {
        UseFonts(withChinese: false);
        Assert.Equal(40, App.Language);
        // Getting the instance is the step that checks the language and falls back, so the
        // language is asserted as 40 before it and as 10 after it.
        var fm = FontManager.Instance;
        Assert.Contains("[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: ChineseSimplified", Logs.Errors);
        Assert.Equal(10, App.Language);
        // The fallback is also stored, so the next start begins in English and does not repeat the
        // search for Chinese.
        Assert.Equal(10, Prefs.GetInt("vq_l"));
        Assert.EndsWith("Latin.ttf", TextFonts.Current.FilePath);
        Assert.True(fm.IsInited);
    }

    [Fact]
    public void ChangeLanguage_switches_the_font_then_the_texts_and_ignores_the_current_and_unsupported_ones()
    {
        UseFonts(withChinese: true);
        App.Language = 10;
        var label = new SceneObject("Label").AddComponent<UIText>();
        var listener = label.Owner.AddComponent<FontChangeListener>();
        LocaleHelper.Localize(label, "HELLO");
        // One frame lets the listener start up and register before the manager's count is read.
        Frames(1);
        var fm = FontManager.Instance;
        Assert.Equal(1, fm.ListenerCount);

        // A hand-made text serves as a probe: if the call below reapplied the language, the label
        // would go back to Hello.
        label.text = "changed by hand";
        fm.ChangeLanguage(10); // the current one: nothing is set again
        Assert.Equal("changed by hand", label.text);

        fm.ChangeLanguage((int)SystemLanguage.German);
        Assert.Contains("[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. German", Logs.Errors);
        // An unsupported language is logged and leaves the current one in place, unlike at
        // start-up, where the manager falls back to English.
        Assert.Equal(10, App.Language);

        fm.ChangeLanguage((int)SystemLanguage.Korean);
        Assert.Equal("안녕", label.text);
        Assert.EndsWith("Cjk.ttf", TextFonts.Current.FilePath);
        // The listener's label must hold the very font object that is now current, and its
        // material must come from the Mat file, whose outline width is 2.
        Assert.Same(TextFonts.Current, TextFonts.FontOf(label));
        Assert.Equal(2f, TextFonts.MaterialOf(label).outlineWidth);
        Assert.Equal("ko", fm.CodeOf(23));

        Engine.DestroyNow(label.Owner);
        // Destroying the label must take its listener out of the manager, or a later font change
        // would reach a dead object.
        Assert.Equal(0, fm.ListenerCount);
        _ = listener;
    }

    [Fact]
    public void A_missing_material_key_warns_and_leaves_the_material()
    {
        UseFonts(withChinese: true);
        App.Language = 10;
        var label = new SceneObject("Title").AddComponent<UIText>();
        new SceneObject("Other");
        var listener = label.Owner.AddComponent<FontChangeListener>();
        // The key is a private field, so it is set by reflection. The font data offers a material
        // only under Default, which makes Glow a sure miss.
        typeof(FontChangeListener).GetField("_materialKey", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(listener, "Glow");
        FontManager.Instance.ApplyFont(listener);
        Assert.Null(TextFonts.MaterialOf(label));
        Assert.Contains(Logs.Warnings, w => w.Contains("Title 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: Glow"));
    }

    [Fact]
    public void The_shipped_settings_offer_only_languages_with_texts_and_font_data()
    {
        // No test files are set up here, so this reads the real settings. Adding a language to
        // them means changing the list below and supplying font data for it.
        var fm = FontManager.Instance;
        Assert.Equal(new[] { 10, 23, 40, 22 }, fm.SupportedLanguages);
        foreach (var lang in fm.SupportedLanguages)
            Assert.NotNull(Resources.Load<FontData>("Fonts/FontData_" + (SystemLanguage)lang)?.FontAsset);
    }
}
