using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The shipped labels as the window lays them out: the character's own over an enemy's, and kept apart.</summary>
public class LevelLabelTests : RunTest
{
    [Fact]
    public void The_characters_level_label_stays_put_over_an_enemy_level_box_that_would_cover_it()
    {
        Boot(new NoInput());
        var hero = Bm.player.levelText;
        Assert.NotNull(hero);
        // An enemy's level box (with its danger mark) right where the character's label is.
        var box = Resources.Load<Template>("Prefabs/Units/AddOns/LevelBox").Instantiate();
        box.Transform.Position = hero.Transform.Position + new Vector3(0.3f, -0.2f, -0.5f); // nearer the camera than the character
        var boxLabel = box.GetComponent<WorldLabel>();
        var mark = box.Transform.Find("Strong").Owner.GetComponent<WorldLabel>();
        Frames(1);

        var layout = new WorldLabelLayout();
        layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
        var placed = layout.Labels;
        var h = placed.Single(p => p.Label == hero);
        Assert.Same(hero, placed[^1].Label);
        var heroAt = Camera.Main.WorldToScreenPoint(hero.Transform.Position + hero.offset);
        Assert.Equal(heroAt.Y, h.Center.Y, 2);
        foreach (var other in placed.Where(p => p.Label == boxLabel || p.Label == mark))
        {
            var apart = MathF.Abs(other.Center.Y - h.Center.Y) >= (other.BoxSize.Y + h.BoxSize.Y) / 2
                || MathF.Abs(other.Center.X - h.Center.X) >= (other.BoxSize.X + h.BoxSize.X) / 2;
            Assert.True(apart, $"{other.Text} sits on the character's label");
        }
    }
}
