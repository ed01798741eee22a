namespace Vexmoor.Platform;

/// <summary>
/// The ears of the scene: sources with a spatial blend above 0 get quieter with their distance
/// to the current listener. Static <see cref="pause"/> holds every source (advertisements use
/// it); static <see cref="volume"/> scales everything.
/// </summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> s_enabled = new(2);
    static bool s_pause;

    /// <summary>The most recently enabled listener, or null.</summary>
    public static AudioListener Current => s_enabled.Count > 0 ? s_enabled[^1] : null;

    public static float volume = 1f;

    public static bool pause
    {
        get => s_pause;
        set
        {
            if (s_pause == value) return;
            s_pause = value;
            AudioEngine.SetPaused(value);
        }
    }

    internal static void ResetStatics()
    {
        s_enabled.Clear();
        s_pause = false;
        volume = 1f;
    }

    protected internal override void OnEnabled() { s_enabled.Remove(this); s_enabled.Add(this); }
    protected internal override void OnDisabled() => s_enabled.Remove(this);
}
