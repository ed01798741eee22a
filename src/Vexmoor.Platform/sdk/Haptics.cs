namespace Vexmoor.Platform;

/// <summary>The haptics library's preset patterns.</summary>
public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

public enum HapticKind : byte { Preset, Transient, Continuous, StopContinuous, StopAll }

/// <summary>One haptic request as the device would have received it.</summary>
public readonly struct HapticRecord
{
    public HapticRecord(HapticKind kind, HapticPreset preset, float intensity, float sharpness, float duration, bool rumble, double time)
    {
        Kind = kind; Preset = preset; Intensity = intensity; Sharpness = sharpness; Duration = duration; Rumble = rumble; Time = time;
    }
    public HapticKind Kind { get; }
    public HapticPreset Preset { get; }
    public float Intensity { get; }
    public float Sharpness { get; }
    public float Duration { get; }
    public bool Rumble { get; }
    /// <summary>Engine time of the request.</summary>
    public double Time { get; }
}

/// <summary>
/// The vibration device. This machine has none: requests are recorded (the most recent
/// <see cref="Capacity"/>) so that tests and the developer read-outs can see them.
/// </summary>
public static class Haptics
{
    public const int Capacity = 256;
    static readonly List<HapticRecord> s_played = new(Capacity);

    static Haptics() { Engine.EngineResetting += () => { s_played.Clear(); TotalCount = 0; }; }

    public static IReadOnlyList<HapticRecord> Played => s_played;
    /// <summary>Every request since the engine started, also those no longer kept.</summary>
    public static long TotalCount { get; private set; }

    public static void PlayPreset(HapticPreset preset, bool rumble = false) =>
        Add(new HapticRecord(HapticKind.Preset, preset, 0f, 0f, 0f, rumble, Engine.Time));

    public static void PlayTransient(float intensity, float sharpness, bool rumble = false) =>
        Add(new HapticRecord(HapticKind.Transient, default, Clamp01(intensity), Clamp01(sharpness), 0f, rumble, Engine.Time));

    /// <summary>A continuous vibration; <paramref name="fallback"/> is what a device without fine haptics plays instead.</summary>
    public static void PlayContinuous(float intensity, float sharpness, float duration, HapticPreset? fallback = null, bool rumble = false) =>
        Add(new HapticRecord(HapticKind.Continuous, fallback ?? default, Clamp01(intensity), Clamp01(sharpness), MathF.Max(0f, duration), rumble, Engine.Time));

    public static void StopContinuous() => Add(new HapticRecord(HapticKind.StopContinuous, default, 0f, 0f, 0f, false, Engine.Time));
    public static void StopAll() => Add(new HapticRecord(HapticKind.StopAll, default, 0f, 0f, 0f, false, Engine.Time));

    public static void Clear() => s_played.Clear();

    static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);

    static void Add(HapticRecord r)
    {
        if (s_played.Count >= Capacity) s_played.RemoveAt(0);
        s_played.Add(r);
        TotalCount++;
    }
}
