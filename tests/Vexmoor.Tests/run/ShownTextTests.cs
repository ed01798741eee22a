/*
 * Checks the text that reaches the screen through the components that write it: the level label
 * after language switches, and costs, grouped numbers and multipliers under four languages. Each
 * test sets App.Language first, then reads the finished string back from the label or formatter.
 */
using Orvane.Core;
using Orvane.Localize;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>Texts the player reads during a run: the level label and the numbers on screen.</summary>
public class ShownTextTests : RunTest
{
    [Fact]
    public void The_characters_level_label_takes_a_language_change()
    {
        var bm = LoadGameScene();
        Table("Locale", """
            [{"key":""},
             {"key":"INGAME_LEVEL_USER","en":"Lv.{0}","ko":"레벨 {0}","zh_simp":"等级 {0}"}]
            """);
        App.Language = (int)SystemLanguage.English;
        var player = bm.player;
        player.SetLevel(7);
        Assert.Equal("Lv.7", player.levelText.text);
        // No SetLevel call follows, so the language change itself has to rewrite the label from
        // the level already set.
        FontManager.Instance.ChangeLanguage(SystemLanguage.Korean);
        Assert.Equal("레벨 7", player.levelText.text);
        // Level 9 is set while Korean is active; the switch to Chinese must then show 9, which a
        // label still holding the earlier 7 would fail.
        player.SetLevel(9);
        FontManager.Instance.ChangeLanguage(SystemLanguage.ChineseSimplified);
        Assert.Equal("等级 9", player.levelText.text);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "1.5K", "1,234", "x1.3")]
    [InlineData(SystemLanguage.Korean, "1.5K", "1,234", "x1.3")]
    [InlineData(SystemLanguage.ChineseSimplified, "1.5K", "1,234", "x1.3")]
    [InlineData(SystemLanguage.German, "1,5K", "1.234", "x1,3")]
    public void Shown_numbers_follow_the_game_language_and_not_the_desktop_culture(SystemLanguage language, string cost, string grouped, string bar)
    {
        // German culture writes 1.5 as 1,5, so the English, Korean and Chinese rows fail if a
        // formatter falls back to the thread's culture.
        WithCulture("de-DE", () =>
        {
            App.Language = (int)language;
            Assert.Equal(cost, BottomView.GetCostString(1500));
            Assert.Equal(grouped, TarselExtension.SetFormat(1234f, TextFormatType.Number));
            var barObj = new SceneObject("Bar");
            var pointBar = barObj.AddComponent<EndGame_PointBar>();
            pointBar.multText_R = barObj.AddComponent<WorldLabel>();
            pointBar.SetMultiplyValue(1.3f);
            Assert.Equal(bar, pointBar.multText_R.text);
        });
    }
}
