using System.Text.Json;
using Orvane.Localize;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>Which shipped face draws a text: one face for the whole string, the UI language's where it can.</summary>
public class FontChoiceTests : FoundationTest
{
    static readonly FontSet Fonts = FontSet.Shipped();

    static FontFace FaceOfLanguage(string language) =>
        Fonts.Primary(Resources.Load<FontData>("Fonts/FontData_" + language).FontAsset);

    static FontFace[] FacesOf(string text, FontFace primary)
    {
        var n = Fonts.Assign(text, primary, out var cps, out var faceOf);
        return Enumerable.Range(0, n).Where(i => cps[i] >= 32).Select(i => faceOf[i]).ToArray();
    }

    static string Name(FontFace f) => Path.GetFileNameWithoutExtension(f?.File);

    [Theory]
    [InlineData("Korean", "스테이지 1", "NotoSansCJKkr-Bold")]      // Hangul with digits and Latin: the Korean face throughout
    [InlineData("Korean", "Lv.12", "NotoSansCJKkr-Bold")]
    [InlineData("Korean", "简体中文", "NotoSansCJKsc-Bold")]         // a language's name in another language's list
    [InlineData("Korean", "日本語", "NotoSansCJKjp-Bold")]
    [InlineData("ChineseSimplified", "第1关", "NotoSansCJKsc-Bold")]
    [InlineData("ChineseSimplified", "한국어", "NotoSansCJKsc-Bold")]  // the Chinese face holds every CJK character
    [InlineData("Japanese", "简体中文", "NotoSansCJKsc-Bold")]
    [InlineData("English", "Stage 1", "DejaVuSans-Bold")]
    [InlineData("English", "한국어", "NotoSansCJKkr-Bold")]
    public void A_text_is_drawn_whole_in_one_face(string language, string text, string face)
    {
        var faces = FacesOf(text, FaceOfLanguage(language));
        Assert.All(faces, f => Assert.Equal(face, Name(f)));
    }

    [Fact]
    public void Every_text_of_a_language_is_drawn_whole_in_its_face_and_every_language_name_whole()
    {
        var rows = JsonSerializer.Deserialize<List<Dictionary<string, string>>>(File.ReadAllText(Resources.FilesOf("text/statics/Locale_1").Single()))!.Skip(1).ToList();
        var settings = Resources.Load<FontManagerSettings>(FontManagerSettings.ResourcePathName);
        foreach (var info in settings.SupportedLanguageInfos)
        {
            var face = FaceOfLanguage(info.Language.ToString());
            Assert.NotNull(face);
            foreach (var row in rows.Where(r => !r["key"].StartsWith("LANGUAGE_", StringComparison.Ordinal)))
            {
                var text = row[info.Code].Replace("\\n", "\n");
                Assert.True(FacesOf(text, face).All(f => f == face), $"{info.Language} {row["key"]}: \"{text}\" is not drawn whole in {Name(face)}");
            }
            foreach (var notice in JsonDocument.Parse(Resources.LoadText(AdSdk.NoticeTextsPath)).RootElement.EnumerateObject())
                if (notice.Value.ValueKind == JsonValueKind.Object && notice.Value.TryGetProperty(info.Code, out var text))
                    Assert.True(FacesOf(text.GetString(), face).All(f => f == face), $"{info.Language} notice {notice.Name} is not drawn whole in {Name(face)}");
            var name = rows.Single(r => r["key"] == "LANGUAGE_" + info.Code)[info.Code];
            // A name in a script of its own ("한국어") is drawn by the list's face when that has it, else by its language's face.
            foreach (var other in settings.SupportedLanguageInfos)
            {
                var listFace = FaceOfLanguage(other.Language.ToString());
                var faces = FacesOf(name, listFace);
                Assert.Single(faces.Distinct());
                if (name.Any(c => c >= '\u2E80')) Assert.True(faces[0] == listFace || faces[0] == face, $"{name} in the {other.Language} list: {Name(faces[0])}");
            }
        }
    }

    [Fact]
    public void A_text_no_face_holds_whole_takes_each_character_from_the_first_face_that_has_it()
    {
        var faces = FacesOf("한국 عر", FaceOfLanguage("Korean"));
        Assert.Equal(new[] { "NotoSansCJKkr-Bold", "NotoSansCJKkr-Bold", "NotoSansCJKkr-Bold", "DejaVuSans-Bold", "DejaVuSans-Bold" }, faces.Select(Name));
    }

    [Fact]
    public void When_a_language_face_cannot_be_drawn_its_texts_come_whole_from_the_chinese_face()
    {
        var fonts = FontSet.Shipped();
        var korean = fonts.Primary(Resources.Load<FontData>("Fonts/FontData_Korean").FontAsset);
        korean.MarkUnusable(); // raylib could not load it
        var primary = fonts.Primary(Resources.Load<FontData>("Fonts/FontData_Korean").FontAsset);
        Assert.NotSame(korean, primary);
        var n = fonts.Assign("스테이지 12", primary, out var cps, out var faceOf);
        Assert.All(faceOf.Take(n), f => Assert.Equal("NotoSansCJKsc-Bold", Name(f)));
    }

    [Fact]
    public void The_measure_is_the_sum_of_the_faces_own_advances()
    {
        var en = FaceOfLanguage("English");
        var size = 30f;
        var width = Fonts.Measure("Tap", size, en).X;
        var expected = (en.AtlasAdvance('T') + en.AtlasAdvance('a') + en.AtlasAdvance('p')) * size / FontSet.AtlasPixelHeight + 2 * size * FontSet.Spacing;
        Assert.Equal(expected, width, 3);
        // A wider face answers wider: the Korean face's Hangul are a full em, its Latin narrower than DejaVu's.
        Assert.True(Fonts.Measure("탭하여", size, FaceOfLanguage("Korean")).X > Fonts.Measure("Tap", size, en).X);
        Assert.Equal(new System.Numerics.Vector2(0, size), Fonts.Measure("", size, en));
        Assert.Equal(size + size * FontSet.LineSpacing, Fonts.Measure("a\nb", size, en).Y);
    }
}
