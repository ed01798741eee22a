using Orvane.Core;
using Orvane.Core.Audio;
using Vexmoor.Platform;

namespace Vexmoor.Shop.UI;

/// <summary>The shop scene's sound table: the root fills it when the scene starts, the views play from it.</summary>
public static class AudioHelper
{
    public enum EAudioClipType { Roullet = 0, GetItem = 1, Button = 2 }

    static readonly Dictionary<EAudioClipType, AudioClip> _audioClipSet = new();

    static AudioHelper() => Engine.EngineResetting += static () => _audioClipSet.Clear();

    /// <summary>Stores or replaces the clip of a type.</summary>
    public static void AddClip(EAudioClipType type, AudioClip clip) => _audioClipSet[type] = clip;

    public static AudioClip GetClip(EAudioClipType type) => _audioClipSet.TryGetValue(type, out var c) ? c : null;

    /// <summary>Plays the stored clip once through the audio service; nothing when none is stored.</summary>
    public static void PlaySFX(EAudioClipType type)
    {
        var clip = GetClip(type);
        if (clip == null) return;
        AudioManager.PlaySFX(clip, 1f, 1f, false, 0f, default);
    }
}
