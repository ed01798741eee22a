/*
 * Drives the shared SoundManager through its ring of effect sources, its muting by the sound
 * option and its music fades. Tests get the manager from Player(), play generated clips or one
 * shipped clip, and then read SfxIndex, the returned source or the music source. A play that
 * yields no sound returns null and must not advance the ring.
 */
using Orvane.Core.Audio;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;
using static Vexmoor.Tests.Foundation.AudioTestKit;

namespace Vexmoor.Tests.Run;

public class SoundManagerTests : FoundationTest
{
    /// <summary>
    /// Init runs on each call, even when the shared manager already exists, so it has to tolerate
    /// being repeated.
    /// </summary>
    static SoundManager Player()
    {
        var p = MonoSingleton<SoundManager>.Shared;
        p.Init();
        return p;
    }

    [Fact]
    public void The_51st_effect_takes_the_first_source_again_cutting_its_sound()
    {
        var p = Player();
        var longClip = Clip(5f, "long");
        var first = p.PlaySfx(longClip, 1f, 1f);
        // The first clip plus these 48 make 49 plays, leaving the index at 49; the 50th play wraps
        // it to 0, so the next one reuses the first source.
        for (var i = 1; i < 49; i++) p.PlaySfx(Clip(5f), 0.5f, 1f);
        Assert.Equal(49, p.SfxIndex);
        p.PlaySfx(Clip(5f), 0.5f, 1f);
        Assert.Equal(0, p.SfxIndex);

        var hit = Clip(0.2f, "hit");
        var again = p.PlaySfx(hit, 0.4f, 1.08f);
        Assert.Same(first, again);
        Assert.Same(hit, again.clip);
        Assert.Equal((0.4f, 1.08f), (again.volume, again.pitch));
        Assert.Equal(1, p.SfxIndex);
    }

    [Fact]
    public void Muted_effects_play_nothing_and_leave_the_ring_where_it_was()
    {
        var p = Player();
        p.PlaySfx(Clip(1f), 1f, 1f);
        p.muteSfx = true;
        Assert.Null(p.PlaySfx(Clip(1f), 1f, 1f));
        Assert.Equal(1, p.SfxIndex);
    }

    [Fact]
    public void Init_at_every_scene_start_keeps_one_music_source_and_fifty_effect_sources()
    {
        Player();
        Engine.Scenes.Register("A", 5);
        Engine.Scenes.Load("A");
        Frames(2);
        var p = Player();
        // This repeats the Init that Player() has just made in the new scene; the total must stay
        // at 51 sources, one for music and fifty for effects.
        p.Init();
        Assert.Equal(51, p.Owner.Components.OfType<AudioSource>().Count());
        Assert.Equal(SoundManager.maxSfxCount, p.SfxSources.Count);
    }

    [Fact]
    public void A_missing_clip_name_gives_null_and_leaves_the_ring_untouched()
    {
        var p = Player();
        Assert.Null(p.PlaySfx("no_such_clip", 1f));
        Assert.Equal(0, p.SfxIndex);
        // A shipped clip plays by name.
        Assert.NotNull(p.PlaySfx("diaSFX", 0.5f));
        Assert.Equal(1, p.SfxIndex);
    }

    [Fact]
    public void The_sound_option_off_stops_everything_at_once_and_on_again_resumes_nothing()
    {
        // Installed before the option changes, because the assertions below expect setting
        // Option.Sound alone to mute the manager and stop its sources.
        SoundOptionHooks.Install();
        var p = Player();
        var fx = p.PlaySfx(Clip(5f), 1f, 1f);
        p.PlayBgm(Clip(10f));
        UserData.Option.Sound = false;
        Assert.False(fx.isPlaying);
        Assert.False(p.BgmSource.isPlaying);
        Assert.True(p.muteSfx && p.muteBgm);
        Assert.True(AudioManager.IsMuteBGM && AudioManager.IsMuteSFX);

        UserData.Option.Sound = true;
        Assert.False(fx.isPlaying);
        Assert.False(p.BgmSource.isPlaying);
        // Switching sound on lifts the mute for new effects, although the ones stopped earlier
        // stay silent.
        Assert.NotNull(p.PlaySfx(Clip(1f), 1f, 1f));
    }

    [Fact]
    public void After_a_restart_with_sound_off_the_player_starts_muted()
    {
        // The preference is stored before Player() runs Init, so the manager has to pick up the
        // muted state without any option change.
        Prefs.SetInt(UserData.Option.KEY_SOUND, 0);
        var p = Player();
        Assert.True(p.muteSfx && p.muteBgm);
        Assert.Null(p.PlaySfx(Clip(1f), 1f, 1f));
    }

    [Fact]
    public void A_fade_out_then_a_reserved_fade_in_ends_at_full_volume()
    {
        var p = Player();
        p.PlayBgm(Clip(30f));
        p.FadeOutBgm();
        p.FadeInBgm(); // waits for the fade-out
        Assert.True(p.bgmFadeReserved);
        // The reserved flag is part of the condition because neither fade need be running between
        // the end of the fade-out and the start of the waiting fade-in.
        FramesUntil(() => !p.bgmFadingOut && !p.bgmFadingIn && !p.bgmFadeReserved && p.BgmSource.volume >= 1f, 400);
        Assert.Equal(1f, p.BgmSource.volume);
    }
}
