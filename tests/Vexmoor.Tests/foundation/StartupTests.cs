/*
 * Checks the start-up sequence by running it frame by frame: the logos, the loading bar, the
 * switch to the game scene, the loading tip, the stored language and the single App. StartGame
 * sets how late the SDK answers, registers and starts the scenes, and hands back the loader; the
 * tests then advance frames until a condition holds and turn the frame count into seconds at 60
 * frames per second. The SDK delay and the developer override are static, so Dispose puts them
 * back after a test.
 */
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class StartupTests : EngineTest
{
    /// <summary>
    /// The delay has to be set before Start, because the start-up waits on the SDK. A negative
    /// value means that no answer comes, and 0 means a prompt one.
    /// </summary>
    Vexmoor.Common.Loader StartGame(float sdkDelay)
    {
        Orvane.BuildTools.BuildSetting.DevOverride = true; // keep info lines: release builds log errors only
        AdSdk.InitAnswerDelay = sdkDelay;
        GameBoot.RegisterScenes();
        GameBoot.Start();
        Frames(2); // the scene is built at the end of frame 1; its objects start in frame 2
        return Engine.FindFirst<Vexmoor.Common.Loader>();
    }

    /// <summary>
    /// The two statics outlive the test object; left as they are, they would change the timing and
    /// the logging of whichever test runs next.
    /// </summary>
    public override void Dispose()
    {
        AdSdk.InitAnswerDelay = 0.6f;
        Orvane.BuildTools.BuildSetting.DevOverride = null;
        base.Dispose();
    }

    [Fact]
    public void Start_up_shows_logos_then_the_bar_loads_the_game_scene_and_finishes_within_the_budget()
    {
        var loader = StartGame(sdkDelay: -1f); // the SDK never answers
        Assert.NotNull(loader);
        Assert.Equal(GameBoot.StartupScene, Engine.Scenes.Active.Name);
        Assert.False(Vexmoor.Common.Loader.IsDone);

        // The count starts after StartGame's two frames. The 2 s of logos are 120 frames, and the
        // range below accepts 117 to 138.
        var frames = FramesUntil(() => Engine.Scenes.Active.Name == GameBoot.GameScene, 600);
        Assert.True(App.IsInitialized);
        // The logos hold 1 s and fade 1 s before the bar starts; App is ready long before.
        Assert.InRange(frames * (1f / 60f), 1.95f, 2.3f);
        Assert.True(loader.Exists()); // the start-up screen stays over the game scene until the bar is full
        // The game scene becomes active while the bar is still filling, so the switch must not
        // wait for a full bar.
        Assert.InRange(loader.BarWidth, 15f, 30f);

        // This count starts at the scene switch, so the logo time is not part of it.
        var more = FramesUntil(() => Vexmoor.Common.Loader.IsDone, 600);
        // The SDK wait ends at the 5 s bar budget, not at its own 7 s limit.
        Assert.InRange(more * (1f / 60f), 4.9f, 5.2f);
        // The loader goes one frame after IsDone is set, while App outlives the start-up scene.
        Frames(1);
        Assert.False(loader.Exists());
        Assert.True(Engine.FindFirst<App>().Exists());
    }

    [Fact]
    public void A_prompt_sdk_answer_fills_the_rest_of_the_bar_at_five_times_the_speed()
    {
        StartGame(sdkDelay: 0f);
        FramesUntil(() => Engine.Scenes.Active.Name == GameBoot.GameScene, 600);
        var frames = FramesUntil(() => Vexmoor.Common.Loader.IsDone, 600);
        // The 5 s bar at five times the speed takes 5 / 5 = 1 s, or 60 frames; 54 to 69 are
        // accepted.
        Assert.InRange(frames * (1f / 60f), 0.9f, 1.15f);
        Assert.Contains(Logs.Entries, e => e.Message.Contains("SDK") && e.Message.StartsWith("<color=#ffff00>"));
    }

    [Fact]
    public void The_loading_tip_is_one_of_twenty_and_is_shown_in_the_current_language()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            // Each seed needs a fresh engine, and the random source must be in place before
            // StartGame, since the tip is already drawn when it returns.
            Engine.Reset();
            GameRandom.Source = new SeededRandom(seed);
            var loader = StartGame(-1f);
            var tip = Engine.FindFirst<LoadingText>();
            var n = int.Parse(tip.CurrentKey.Substring("LOADING_TEXT_".Length));
            Assert.InRange(n, 1, 20);
        }
        // Only the start-up of the last seed runs on, far enough for the texts to be loaded and
        // the label to be filled.
        FramesUntil(() => App.IsInitialized, 600);
        var label = Engine.FindFirst<LoadingText>().Owner.GetComponent<UIText>();
        Assert.False(string.IsNullOrEmpty(label.text));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(23)]
    public void The_loading_tip_never_shows_its_key_and_appears_once_the_texts_are_read(int language)
    {
        // The language is stored before the start so that this start-up reads it.
        Prefs.SetInt("vq_l", language);
        Orvane.Statics.DataBase.ResetForTests(); // the texts are read by this start-up, as in a new process
        Orvane.Statics.Helper.ResetForTests();
        // These are StartGame's steps with one frame instead of two, so that the label is watched
        // from the first frame of its objects.
        Orvane.BuildTools.BuildSetting.DevOverride = true;
        AdSdk.InitAnswerDelay = -1f;
        GameBoot.RegisterScenes();
        GameBoot.Start();
        Frames(1); // the start-up scene is built; its objects start with the next frame
        var tip = Engine.FindFirst<LoadingText>();
        var label = tip.Owner.GetComponent<UIText>();
        var shown = 0;
        for (var frame = 0; frame < 240 && tip.Exists(); frame++)
        {
            Frames(1);
            Assert.DoesNotContain("LOADING_TEXT", label.text);
            // An empty label is allowed while the texts are still unread; once it has text, that
            // must be the translation of the key.
            if (label.text.Length > 0)
            {
                Assert.True(Orvane.Statics.DataBase.Initialized);
                Assert.Equal(Orvane.Statics.ExtensionMethod.Locale(tip.CurrentKey), label.text);
                shown++;
            }
        }
        // With 240 frames watched, at least 200 shown means that the text may be missing for 40
        // frames at most.
        Assert.InRange(shown, 200, 240); // shown within the first frames of the screen
        Assert.DoesNotContain(Logs.Entries, e => e.Message.Contains("Not Found"));
    }

    [Fact]
    public void The_studio_logo_and_the_title_fade_out_together()
    {
        StartGame(-1f);
        var logos = Engine.FindFirst<Vexmoor.Common.Loader>().Owner.Transform.Find("Logos");
        var studio = logos.Find("Studio").Owner.GetComponent<UIImage>();
        var title = logos.Find("Title").Owner.GetComponent<UIImage>();
        var faded = false;
        // 180 frames are 3 s, enough for the 2 s of hold and fade with some to spare.
        for (var frame = 0; frame < 180; frame++)
        {
            Assert.Equal(studio.Enabled, title.Enabled);
            Assert.Equal(studio.color.a, title.color.a);
            // Without a half-transparent frame seen, two images that simply vanish together would
            // pass as well.
            faded |= studio.color.a is > 0.2f and < 0.8f;
            Frames(1);
        }
        Assert.True(faded);
        Assert.False(title.Enabled);
    }

    [Theory]
    [InlineData(null, 40)]
    [InlineData(23, 23)]
    [InlineData(99, 40)]
    public void Language_reads_the_stored_number_or_falls_back_to_chinese(int? stored, int expected)
    {
        // With null nothing is stored at all, while 99 is stored but not accepted as a language;
        // both read as 40.
        if (stored != null) Prefs.SetInt("vq_l", stored.Value);
        Assert.Equal(expected, App.Language);
        Assert.Equal(stored ?? 0, Prefs.GetInt("vq_l", 0)); // reading never rewrites the stored value
    }

    [Fact]
    public void Setting_the_language_writes_only_changes()
    {
        Assert.Equal(40, App.Language);
        // 40 is already what an empty store reads as, so assigning it is no change and creates no
        // key.
        App.Language = 40;
        Assert.False(Prefs.HasKey("vq_l"));
        App.Language = 10;
        Assert.Equal(10, Prefs.GetInt("vq_l"));
    }

    [Fact]
    public void A_second_app_destroys_itself()
    {
        StartGame(-1f);
        var first = Engine.FindFirst<App>();
        var second = new SceneObject("App2").AddComponent<App>();
        // No frame has run since AddComponent: the second App is gone as soon as it is added, and
        // the first stays the one that is found.
        Assert.False(second.Exists());
        Assert.Same(first, Engine.FindFirst<App>());
    }
}
