using Orvane.Core.Audio;
using Vexmoor.Common;

namespace Vexmoor;

/// <summary>
/// Connects the stored sound option to what it drives: the audio service's two mutes and the
/// game sound player (created when absent). Installed by the start-up
/// configuration.
/// </summary>
public static class SoundOptionHooks
{
    public static void Install() => UserData.Option.Audio = Create();

    public static UserData.Option.AudioHooks Create() => new()
    {
        GetMusicMute = () => AudioManager.IsMuteBGM,
        SetMusicMute = m => AudioManager.IsMuteBGM = m,
        SetEffectMute = m => AudioManager.IsMuteSFX = m,
        SetPlayerMutes = m =>
        {
            var p = MonoSingleton<SoundManager>.Shared;
            if (p == null) return;
            p.muteBgm = m;
            p.muteSfx = m;
        },
        StopPlayer = () =>
        {
            var p = MonoSingleton<SoundManager>.Shared;
            if (p == null) return;
            p.StopAllSfx();
            p.StopBgm();
        },
    };
}
