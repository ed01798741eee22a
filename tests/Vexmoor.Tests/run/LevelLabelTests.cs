using System.Numerics;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The shipped labels as the window lays them out: the character's own over an enemy's, and kept apart.</summary>
public class LevelLabelTests : RunTest
{
    static readonly FontSet Fonts = FontSet.Shipped();
    readonly ITextMeasurer _measurer = UIText.Measurer;

    // The window's own text widths, so the boxes are the ones it draws.
    public LevelLabelTests() => UIText.Measurer = new FontSetMeasurer(Fonts);

    public override void Dispose()
    {
        UIText.Measurer = _measurer;
        base.Dispose();
    }

    [Fact]
    public void The_characters_level_label_stays_put_over_an_enemy_level_box_that_would_cover_it()
    {
        Boot(new NoInput());
        var hero = Bm.player.levelText;
        Assert.NotNull(hero);
        var layout = new WorldLabelLayout();
        layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
        var alone = layout.Labels.Single(p => p.Label == hero).Center;
        // An enemy's level box (with its danger mark) right where the character's label is.
        var box = Resources.Load<Template>("Prefabs/Units/AddOns/LevelBox").Instantiate();
        box.Transform.Position = hero.Transform.Position + new Vector3(0.3f, -0.2f, -0.5f); // nearer the camera than the character
        var boxLabel = box.GetComponent<WorldLabel>();
        var mark = box.Transform.Find("Strong").Owner.GetComponent<WorldLabel>();
        Frames(1);

        layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
        var placed = layout.Labels;
        var h = placed.Single(p => p.Label == hero);
        Assert.Same(hero, placed[^1].Label);
        Assert.Equal(alone.X, h.Center.X, 2);
        Assert.Equal(alone.Y, h.Center.Y, 2);
        foreach (var other in placed.Where(p => p.Label == boxLabel || p.Label == mark))
        {
            var apart = MathF.Abs(other.Center.Y - h.Center.Y) >= (other.BoxSize.Y + h.BoxSize.Y) / 2
                || MathF.Abs(other.Center.X - h.Center.X) >= (other.BoxSize.X + h.BoxSize.X) / 2;
            Assert.True(apart, $"{other.Text} sits on the character's label");
        }
    }

    [Fact]
    public void A_beaten_enemys_labels_go_with_it_but_never_push_a_living_enemys_label_off_its_place()
    {
        Battle();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        WorldLabel LevelBox(Enemy e)
        {
            var l = new SceneObject("LevelBox", e.Transform).AddComponent<WorldLabel>();
            l.Transform.LocalPosition = new Vector3(0, 1f, 0);
            l.text = "Lv" + e.level;
            l.background = new Color(0.47f, 1f, 0.45f);
            return l;
        }
        // One enemy just behind another, as in the row at the bars: the far one's box would lie on the near one's.
        var near = MakeEnemy(new Vector3(0, -1f, 10f), 3, "Near");
        var far = MakeEnemy(new Vector3(0.1f, -0.95f, 10.6f), 9, "Far");
        var nearBox = LevelBox(near);
        var farBox = LevelBox(far);
        Frames(1);
        var layout = new WorldLabelLayout();
        layout.Run(camera, WorldLabel.Active, 1f / 60f);
        var farOwn = camera.WorldToScreenPoint(farBox.Transform.Position).Y;
        // While both live, the near one keeps its place and the far one waits for room on its own enemy.
        Assert.Contains(layout.Labels, p => p.Label == nearBox);
        Assert.DoesNotContain(layout.Labels, p => p.Label == farBox);

        Assert.True(near.Die());
        for (var i = 0; i < 10; i++) layout.Run(camera, WorldLabel.Active, 1f / 60f);
        // The beaten one's box stays on it (it flies off with the body) but gives way to the living one's.
        var f = layout.Labels.Single(p => p.Label == farBox);
        Assert.Equal(farOwn, f.Center.Y, 1);
        Assert.True(f.Fade > 0.99f);
        var (fMin, fMax) = Box(f);
        foreach (var n in layout.Labels.Where(p => p.Label == nearBox))
            Assert.True(Apart(n, fMin, fMax), "the beaten enemy's box lies on the living one's");
        Assert.True(nearBox.IsActiveAndEnabled);
    }

    static bool Apart(PlacedLabel a, Vector2 min, Vector2 max) =>
        a.Center.X + a.BoxSize.X / 2 <= min.X || a.Center.X - a.BoxSize.X / 2 >= max.X
        || a.Center.Y + a.BoxSize.Y / 2 <= min.Y || a.Center.Y - a.BoxSize.Y / 2 >= max.Y;

    static (Vector2 min, Vector2 max) Box(PlacedLabel p) => (p.Center - p.BoxSize / 2, p.Center + p.BoxSize / 2);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Over_a_stages_bars_and_in_its_fights_the_characters_labels_stay_readable_and_nothing_covers_the_character(int stage)
    {
        // The stage played through by the autoplay, laid out every frame as the window does.
        BootStage(stage);
        var layout = new WorldLabelLayout();
        int barFrames = 0, crowded = 0, bossFrames = 0;
        var lobbyChecked = false;
        UntilNextStageLobby(12000, bm =>
        {
            if (bm.player == null || Camera.Main == null) return;
            layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
            var placed = layout.Labels;
            var heroIndex = -1;
            for (var i = 0; i < placed.Count; i++) if (placed[i].Label == bm.player.levelText) heroIndex = i;
            var keepOut = bm.player.Owner.GetComponentInChildren<LabelKeepOut>();
            if (heroIndex < 0 || keepOut == null || !bm.player.isAlive) return;
            var hero = placed[heroIndex];
            Assert.True(keepOut.ScreenBox(Camera.Main, out var figMin, out var figMax));
            if (bm.phase == E_GamePhase.LOBBY && !lobbyChecked)
            {
                // The lobby's label sits on the head, not up among the enemies.
                Assert.InRange(figMin.Y - (hero.Center.Y + hero.BoxSize.Y / 2), 0f, 12f);
                lobbyChecked = true;
            }
            if (bm.phase is not (E_GamePhase.RUNNING or E_GamePhase.ENDGAME or E_GamePhase.ENDGAME_CLIMAX)) return;
            if (bm.phase != E_GamePhase.RUNNING) barFrames++;
            // The end boss's box stands on the boss on the screen, and the track's labels keep off it.
            var boss = bm.curWaveObj != null ? bm.curWaveObj.bossEnemy : null;
            var bossBox = boss != null && boss.isAlive ? boss.GetComponent<LabelKeepOut>() : null;
            if (bossBox != null && bossBox.IsActiveAndEnabled && bossBox.ScreenBox(Camera.Main, out var bossMin, out var bossMax)
                && bossMax.X > 0 && bossMin.X < Screen.Width && bossMax.Y > 0 && bossMin.Y < Screen.Height)
            {
                var feet = Camera.Main.WorldToScreenPoint(boss.Transform.Position);
                Assert.True(bossMin.X < feet.X && feet.X < bossMax.X && MathF.Abs(bossMax.Y - feet.Y) <= 0.2f * (bossMax.Y - bossMin.Y) + 2f,
                    $"the boss's box {bossMin}..{bossMax} is not on the boss (feet at {feet}) at frame {Engine.FrameCount}");
                bossFrames++;
                foreach (var other in placed)
                    if (other.Label.priority < bossBox.priority && other.Fade > 0.05f)
                        Assert.True(Apart(other, bossMin, bossMax), $"{other.Text} covers the boss at frame {Engine.FrameCount} ({bm.phase})");
            }
            var (heroMin, heroMax) = Box(hero);
            Assert.True(hero.Fade > 0.99f, "the character's level label is faded");
            foreach (var other in placed)
            {
                if (other.Label == hero.Label || other.Fade < 0.05f) continue;
                var mine = other.Label.priority >= hero.Label.priority - 5; // the character's gains
                if (mine)
                {
                    Assert.True(Apart(other, heroMin, heroMax), $"the gain {other.Text} sits on the level label at frame {Engine.FrameCount}");
                    continue;
                }
                // Not even stacked right on it, as an enemy just behind the character would be.
                var near = new Vector2(WorldLabelLayout.OwnGap - 1);
                Assert.True(Apart(other, heroMin - near, heroMax + near), $"{other.Text} sits on the character's label at frame {Engine.FrameCount} ({bm.phase})");
                Assert.True(Apart(other, figMin, figMax), $"{other.Text} covers the character at frame {Engine.FrameCount} ({bm.phase})");
                // Nor the top bar's stage pill (a thrown enemy's "-50 lv" flies up there).
                var pill = bm.UIMain.StageNumber;
                if (pill.Owner.ActiveInHierarchy)
                {
                    var (pos, size) = pill.GetComponent<UIRect>().ScreenRect();
                    Assert.True(Apart(other, pos, pos + size), $"{other.Text} covers the stage pill at frame {Engine.FrameCount} ({bm.phase})");
                }
                // Shown labels of the track keep apart from each other too.
                foreach (var third in placed)
                {
                    if (third.Label == other.Label || third.Fade < 0.05f || third.Label.Transform.Parent == other.Label.Transform || other.Label.Transform.Parent == third.Label.Transform) continue;
                    var (m, x) = Box(third);
                    if (!Apart(other, m, x)) crowded++;
                }
            }
        });
        Assert.True(lobbyChecked);
        Assert.True(barFrames > 60, $"only {barFrames} frames over the bars");
        Assert.True(bossFrames > 60, $"only {bossFrames} frames with the boss on the screen");
        Assert.Equal(0, crowded);
    }

    [Fact]
    public void While_a_reward_screen_or_the_results_dim_covers_the_run_no_world_label_is_laid_out()
    {
        // Stage 4 played by the autoplay with three gold keys: the chests, the trial skin it picks
        // up on the track, the result screen and its dim, then the shadow reward if one is due.
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(DataDir, "prefs.json"), "{\"int\":{\"golden_key\":3}}");
        BootStage(4);
        var layout = new WorldLabelLayout();
        var shown = new Dictionary<string, int>();
        var runFrames = 0;
        UntilNextStageLobby(15000, bm =>
        {
            if (Camera.Main == null) return;
            var ui = bm.UIMain;
            var dim = ui.ResultView.Transform.Find("Dim").Owner;
            var screen = ui.GoldKeyViewIfBuilt is { IsShown: true } ? "gold keys"
                : ui.TrialRewardView.IsShown ? "trial"
                : ui.ShadowRewardView.IsShown ? "shadow"
                : dim.ActiveInHierarchy ? "result dim" : null;
            layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
            if (screen == null)
            {
                if (bm.phase == E_GamePhase.RUNNING && layout.Labels.Count > 0) runFrames++;
                return;
            }
            shown[screen] = shown.GetValueOrDefault(screen) + 1;
            if (layout.Labels.Count > 0) Assert.Fail($"{layout.Labels[0].Text} shows over the {screen} screen at frame {Engine.FrameCount}");
        });
        Assert.True(runFrames > 60, "the run's labels were not laid out");
        foreach (var screen in new[] { "gold keys", "trial", "result dim" })
            Assert.True(shown.GetValueOrDefault(screen) > 10, $"the {screen} screen was not seen ({string.Join(", ", shown)})");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)] // the boss tutorial's lobby, the level 999 enemies far down the track
    public void In_the_lobby_no_enemy_label_stands_on_the_progress_bar_or_the_top_bars_pills(int stage)
    {
        var bm = BootStage(stage);
        Engine.InputSource = new NoInput();
        var ui = bm.UIMain;
        var panels = new[] { ui.ProgressBar.Owner, ui.StageNumber.Owner, ui.CoinHud.Owner, ui.TopView.Transform.Find("Option").Owner };
        var layout = new WorldLabelLayout();
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            Assert.Equal(E_GamePhase.LOBBY, bm.phase);
            layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
            foreach (var panel in panels)
            {
                var (pos, size) = panel.GetComponent<UIRect>().ScreenRect();
                foreach (var p in layout.Labels)
                    if (p.Label != bm.player.levelText && p.Fade > 0.01f)
                        Assert.True(Apart(p, pos, pos + size), $"{p.Text} stands on {panel.Name} at frame {frame}");
            }
        }
    }
}
