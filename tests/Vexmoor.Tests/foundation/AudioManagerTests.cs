/*
 * Exercises AudioManager and the AudioEngine beneath it by stepping frames and reading the state
 * of the sources. xUnit makes a new instance of the class for each test, and the constructor
 * installs a RecordingBackend, so nothing is heard and released clips are listed. Clips come from
 * code through Clip, or from WAV files that UseClipFiles writes and makes loadable by path. The
 * backend and the resource root are static, so Dispose detaches them before the base class cleans
 * up.
 */
using System.Numerics;
using Orvane.Core.Audio;
using Vexmoor.Platform;
using Xunit;
using static Vexmoor.Tests.Foundation.AudioTestKit;

namespace Vexmoor.Tests.Foundation;

public class AudioManagerTests : FoundationTest
{
    readonly RecordingBackend _backend = new();
    string _root;

    public AudioManagerTests() { AudioEngine.Backend = _backend; }

    public override void Dispose()
    {
        AudioEngine.Backend = null;
        if (_root != null) Resources.Root = null;
        base.Dispose();
    }

    void UseClipFiles(float seconds, params string[] paths)
    {
        _root ??= Path.Combine(DataDir, "content");
        WriteWavs(_root, seconds, paths);
        Resources.Root = _root;
    }

    [Fact]
    public void Init_builds_named_sources_once_and_effects_take_the_ring_in_order()
    {
        AudioManager.Init(4, 64, 32);
        // The second Init changes nothing: the pool keeps the four sources of the first, not nine.
        AudioManager.Init(9, 10, 5);
        var m = AudioManager.Instance;
        Assert.Equal(new[] { "SFX_00", "SFX_01", "SFX_02", "SFX_03" }, m.SfxPool.Select(s => s.Name));
        Assert.Equal("BGM", m.BgmSource.Name);
        Assert.True(Engine.IsKeptAcrossLoads(m.Owner));

        var shortClip = Clip(0.05f);
        AudioManager.PlaySFX(shortClip);
        Frames(10); // SFX_00 has finished
        Assert.False(m.SfxPool[0].isPlaying);
        // SFX_00 is free again by now, ten frames against a clip of 0.05 seconds, yet the ring
        // moves on to SFX_01 and does not go back to the first idle source.
        var second = AudioManager.PlaySFX(shortClip);
        Assert.Same(m.SfxPool[1], second.Source);
    }

    [Fact]
    public void PlaySFX_when_every_pool_source_loops_warns_and_gives_the_empty_handle()
    {
        AudioManager.Init(3, 64, 32);
        var clip = Clip(1f);
        for (var i = 0; i < 3; i++) Assert.True(AudioManager.PlaySFX(clip, loop: true).IsPlaying);
        var extra = AudioManager.PlaySFX(clip);
        Assert.False(extra.IsPlaying);
        Assert.Null(extra.Source);
        extra.Stop(); // the empty handle's stop does nothing
        Assert.Contains("[AudioManager - GetSource] Need more SFX's Source !", Logs.Warnings);
    }

    [Fact]
    public void PlaySFX_with_the_empty_option_plays_fully_2D_at_the_origin()
    {
        // No Init here: the first PlaySFX sets the manager up by itself.
        var s = AudioManager.PlaySFX(Clip(0.5f), option3D: PlayOption3D.Empty).Source;
        Assert.Equal(Vector3.Zero, s.Transform.Position);
        Assert.Equal((0f, 1f, 1f, 500f, AudioRolloffMode.Logarithmic), (s.spatialBlend, s.dopplerLevel, s.minDistance, s.maxDistance, s.rolloffMode));
    }

    [Fact]
    public void Mute_flags_are_stored_and_a_fresh_start_creates_the_sources_muted()
    {
        AudioManager.Init(8, 64, 32);
        AudioManager.IsMuteSFX = true;
        Assert.All(AudioManager.Instance.SfxPool, s => Assert.True(s.mute));
        Assert.False(AudioManager.Instance.BgmSource.mute);
        Assert.Equal(1, Prefs.GetInt(AudioManager.KEY_MUTE_SFX));

        // Engine.Reset plays the part of a restart. Handing the old store back lets the new
        // manager find the saved flag and mute its sources as it creates them.
        var prefs = Prefs.Store;
        Engine.Reset();
        Prefs.Store = prefs;
        AudioManager.Init(8, 64, 32);
        Assert.All(AudioManager.Instance.SfxPool, s => Assert.True(s.mute));
    }

    [Fact]
    public void PlayBGM_of_the_clip_already_playing_starts_it_again_from_the_beginning()
    {
        var music = Clip(10f);
        AudioManager.PlayBGM(music);
        Frames(60);
        // Shows that playback had moved on; without it the 0 below would also hold for a clip that
        // never advanced.
        Assert.True(AudioManager.Instance.BgmSource.time > 0.9f);
        Assert.True(AudioManager.PlayBGM(music).IsPlaying);
        Assert.Equal(0f, AudioManager.Instance.BgmSource.time);
    }

    [Fact]
    public void PlayBGMList_looping_alternates_the_tracks()
    {
        UseClipFiles(0.1f, "Music/A", "Music/B");
        AudioManager.PlayBGMList(new List<string> { "Music/A", "", "Music/B" });
        var bgm = AudioManager.Instance.BgmSource;
        var heard = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            var name = bgm.isPlaying ? bgm.clip.ResourcePath : null;
            // A name is added only when it differs from the last one, so a track heard for several
            // frames counts once. The empty path in the list must not show up in the order.
            if (name != null && (heard.Count == 0 || heard[^1] != name)) heard.Add(name);
            Frames(1);
        }
        Assert.Equal(new[] { "Music/A", "Music/B", "Music/A", "Music/B" }, heard.Take(4));
    }

    [Fact]
    public void The_cache_at_its_limit_drops_the_least_played_idle_clips_keeps_the_playing_ones_then_adds_the_new_one()
    {
        var paths = Enumerable.Range(0, 64).Select(i => $"Sfx/c{i:00}").ToArray();
        UseClipFiles(5f, paths);
        // The first 64 gives enough sources for the ten long plays to keep theirs. No frame runs
        // in this test, so those ten are still playing when the cache is trimmed.
        AudioManager.Init(64, 64, 32);
        var cache = AudioManager.Instance.Cache;
        for (var i = 0; i < 63; i++) Assert.True(AudioManager.CacheAudio(paths[i], false));
        // Ten entries play (and so stay); the idle ones have been played i % 7 times.
        for (var i = 0; i < 10; i++) AudioManager.PlaySFX(paths[i]);
        // Stop right after the play leaves the clip idle but still counts as a play, so clip 16
        // ends with two plays and clip 14 with none.
        for (var i = 10; i < 63; i++)
            for (var k = 0; k < i % 7; k++) AudioManager.PlaySFX(paths[i]).Stop();
        var idlePlays = Enumerable.Range(10, 53).ToDictionary(i => paths[i], i => i % 7);
        var dropOrder = idlePlays.OrderBy(kv => kv.Value).Select(kv => kv.Key).ToList();

        // The 64th entry triggers the trim: 32 idle clips go, and ten playing, 21 idle and the new
        // one make 32.
        Assert.True(AudioManager.CacheAudio(paths[63], false));

        Assert.Equal(32, cache.Count);
        for (var i = 0; i < 10; i++) Assert.True(cache.Contains(paths[i]));
        Assert.True(cache.Contains(paths[63]));
        // The most played idle clips survived: every kept idle clip was played at least as often as every dropped one.
        var kept = idlePlays.Where(kv => cache.Contains(kv.Key)).Select(kv => kv.Value).ToList();
        var dropped = idlePlays.Where(kv => !cache.Contains(kv.Key)).Select(kv => kv.Value).ToList();
        Assert.Equal(21, kept.Count);
        // Equality is allowed because the cut falls inside a group. Of the 53 idle clips 29 have
        // up to three plays, so three of the eight with four plays go too and five stay: both
        // sides meet at 4.
        Assert.True(kept.Min() >= dropped.Max());
        // Their clips are released (nothing plays them).
        var droppedClip = Resources.Load<AudioClip>(dropOrder[0]);
        Assert.Contains(droppedClip, _backend.Released);
        Assert.False(droppedClip.IsDataLoaded);
    }

    [Fact]
    public void A_removed_entry_whose_clip_still_plays_is_released_only_once_no_source_plays_it()
    {
        UseClipFiles(0.5f, "Sfx/long");
        var clip = Resources.Load<AudioClip>("Sfx/long");
        // Another player (the game's sound player, say) plays the same clip without the cache knowing.
        var other = new SceneObject("Other").AddComponent<AudioSource>();
        other.clip = clip;
        other.Play();
        AudioManager.CacheAudio("Sfx/long", false);

        AudioManager.ClearAudio_All();
        Assert.DoesNotContain(clip, _backend.Released);
        // The cache has let go of the entry, but the engine holds the release back while the other
        // source plays.
        Assert.Equal(1, AudioEngine.PendingReleaseCount);

        FramesUntil(() => !other.isPlaying);
        // One more frame lets the engine see that the source has ended and carry out the waiting
        // release.
        Frames(1);
        Assert.Single(_backend.Released, clip);
        Assert.Equal(0, AudioEngine.PendingReleaseCount);

        // Played again, it reads its data back.
        other.Play();
        Assert.True(clip.IsDataLoaded);
    }

    [Fact]
    public void A_missing_path_logs_both_warnings_and_gives_the_empty_handle()
    {
        UseClipFiles(0.1f, "Sfx/here");
        // One missing path gives two warnings, from the preload and from the lookup of the clip.
        var h = AudioManager.PlaySFX("Sfx/missing");
        Assert.False(h.IsPlaying);
        Assert.Contains("[CacheAudio - OnPreloadAudio] Clip(Sfx/missing) is null !", Logs.Warnings);
        Assert.Contains("[CacheAudio - GetClipInfo] Clip(Sfx/missing) is null !", Logs.Warnings);
    }

    [Fact]
    public void StopAudio_of_a_target_key_stops_only_that_keys_plays()
    {
        var clip = Clip(2f);
        var a = AudioManager.PlaySFX("enemy", clip);
        var b = AudioManager.PlaySFX(clip);
        // Both plays share one clip, so the match is by key; the stopped source also drops its
        // clip.
        AudioManager.StopAudio_TargetKey("enemy");
        Assert.False(a.IsPlaying);
        Assert.True(b.IsPlaying);
        Assert.Null(a.Source.clip);
    }

    [Fact]
    public void The_global_pause_holds_every_source()
    {
        var h = AudioManager.PlaySFX(Clip(1f));
        Frames(6);
        var t = h.Source.time;
        AudioListener.pause = true;
        Frames(30);
        Assert.Equal(t, h.Source.time);
        // A held source still counts as playing, with its time frozen; it goes on from there after
        // the pause.
        Assert.True(h.Source.isPlaying);
        AudioListener.pause = false;
        Frames(6);
        Assert.True(h.Source.time > t);
    }

    [Fact]
    public void The_listener_follows_its_target_until_the_target_is_gone()
    {
        var target = new SceneObject("Runner");
        AudioManager.SetListener_AutoPositioning(target.Transform);
        target.Transform.Position = new Vector3(3, 0, 7);
        Frames(2);
        Assert.Equal(new Vector3(3, 0, 7), AudioManager.Instance.Listener.Transform.Position);
        AudioManager.SetListener_AutoPositioning(null);
        // The warning comes from the call itself, as no frame runs between the two.
        Assert.Contains("[AudioManager - CoroutineListener_AutoPositioning] Target is null !", Logs.Warnings);
    }
}
