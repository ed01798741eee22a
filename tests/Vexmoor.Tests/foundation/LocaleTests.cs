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
    public void Locale_LooksTheKeyUpInTheCurrentLanguage(SystemLanguage language, string key, string expected)
    {
        App.Language = (int)language;
        Assert.Equal(expected, key.Locale());
    }

    [Fact]
    public void Locale_NoColumnForTheLanguage_ShowsTheKeyWithLineBreaks()
    {
        Table("Locale", """[{"key":""},{"key":"A\\nB","en":"x"}]""");
        App.Language = (int)SystemLanguage.Russian;
        Assert.Equal("A\nB", "A\\nB".Locale());
    }

    [Fact]
    public void Locale_MissingKey_LogsAndShowsTheKey()
    {
        Assert.Equal("NOPE", "NOPE".Locale());
        Assert.Contains(Logs.Entries, e => e.Level == LogLevel.Info && e.Message == "<color=#FF0000>Not Found : NOPE</color>");
    }

    [Fact]
    public void Locale_WithArguments_FormatsThem_AndAMismatchShowsTheTextUnformatted()
    {
        App.Language = (int)SystemLanguage.Korean;
        Assert.Equal("스테이지 7", "STAGE".Locale(7));
        Assert.Equal("스테이지 {1}", "BROKEN".Locale(7));
        Assert.Single(Logs.Errors, e => e.StartsWith("[ExtensionMethod.Locale]"));
    }

    [Fact]
    public void Localize_TheLatestKeyAndArguments_AreWhatALanguageChangeReapplies()
    {
        App.Language = (int)SystemLanguage.English;
        var label = NewText();
        LocaleHelper.Localize(label, "HELLO");
        LocaleHelper.Localize(label, "STAGE", 3);
        Assert.Equal("Stage 3", label.text);
        Assert.Single(LocaleHelper.Entries);

        App.Language = (int)SystemLanguage.Korean;
        LocaleHelper.OnChangeLanguage();
        Assert.Equal("스테이지 3", label.text);
    }

    [Fact]
    public void WidgetsDestroyedWithTheirScene_LeaveTheRegistryWhenItUnloads()
    {
        Engine.Scenes.Register("Next", 7);
        var label = NewText();
        LocaleHelper.Localize(label, "HELLO");
        var kept = new SceneObject("Kept").AddComponent<UIText>();
        Engine.KeepAcrossLoads(kept.Owner);
        LocaleHelper.Localize(kept, "HELLO");

        Engine.Scenes.Load("Next");
        Frames(2);
        Assert.False(label.Exists());
        Assert.Equal(new[] { kept }, LocaleHelper.Entries.Select(e => e.TMP));
    }
}

public class FontManagerTests : FoundationTest
{
    const string Settings = """
        { "type": "Orvane.Localize.FontManagerSettings", "fields": { "_supportedLanguageInfos": [
          { "Language": "English", "Code": "en" }, { "Language": "Korean", "Code": "ko" }, { "Language": "ChineseSimplified", "Code": "zh_simp" } ] } }
        """;

    static string FontData(string language, string font, string materialKey = "Default") => $$"""
        { "type": "Orvane.Localize.FontData", "fields": { "_FontAsset": "Fonts/{{font}}", "_language": "{{language}}",
          "_materialDataList": [ { "Key": "{{materialKey}}", "Material": "Fonts/Mat" } ] } }
        """;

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
    public void FreshInstallWithoutChineseFontData_FallsBackToEnglish_AndStoresIt()
    {
        UseFonts(withChinese: false);
        Assert.Equal(40, App.Language);
        var fm = FontManager.Instance;
        Assert.Contains("[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: ChineseSimplified", Logs.Errors);
        Assert.Equal(10, App.Language);
        Assert.Equal(10, Prefs.GetInt("vq_l"));
        Assert.EndsWith("Latin.ttf", TextFonts.Current.FilePath);
        Assert.True(fm.IsInited);
    }

    [Fact]
    public void ChangeLanguage_SwitchesTheFontThenTheTexts_AndIgnoresTheCurrentAndUnsupportedOnes()
    {
        UseFonts(withChinese: true);
        App.Language = 10;
        var label = new SceneObject("Label").AddComponent<UIText>();
        var listener = label.Owner.AddComponent<FontChangeListener>();
        LocaleHelper.Localize(label, "HELLO");
        Frames(1);
        var fm = FontManager.Instance;
        Assert.Equal(1, fm.ListenerCount);

        label.text = "changed by hand";
        fm.ChangeLanguage(10); // the current one: nothing is set again
        Assert.Equal("changed by hand", label.text);

        fm.ChangeLanguage((int)SystemLanguage.German);
        Assert.Contains("[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. German", Logs.Errors);
        Assert.Equal(10, App.Language);

        fm.ChangeLanguage((int)SystemLanguage.Korean);
        Assert.Equal("안녕", label.text);
        Assert.EndsWith("Cjk.ttf", TextFonts.Current.FilePath);
        Assert.Same(TextFonts.Current, TextFonts.FontOf(label));
        Assert.Equal(2f, TextFonts.MaterialOf(label).outlineWidth);
        Assert.Equal("ko", fm.CodeOf(23));

        Engine.DestroyNow(label.Owner);
        Assert.Equal(0, fm.ListenerCount);
        _ = listener;
    }

    [Fact]
    public void AMissingMaterialKey_Warns_AndLeavesTheMaterial()
    {
        UseFonts(withChinese: true);
        App.Language = 10;
        var label = new SceneObject("Title").AddComponent<UIText>();
        new SceneObject("Other");
        var listener = label.Owner.AddComponent<FontChangeListener>();
        typeof(FontChangeListener).GetField("_materialKey", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(listener, "Glow");
        FontManager.Instance.ApplyFont(listener);
        Assert.Null(TextFonts.MaterialOf(label));
        Assert.Contains(Logs.Warnings, w => w.Contains("Title 오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: Glow"));
    }

    [Fact]
    public void ShippedSettings_OfferOnlyLanguagesWithTextsAndFontData()
    {
        var fm = FontManager.Instance;
        Assert.Equal(new[] { 10, 23, 40, 22 }, fm.SupportedLanguages);
        foreach (var lang in fm.SupportedLanguages)
            Assert.NotNull(Resources.Load<FontData>("Fonts/FontData_" + (SystemLanguage)lang)?.FontAsset);
    }
}
