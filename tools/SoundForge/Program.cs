// The game's sounds, made from oscillators, noise and envelopes: mono, 22050 Hz, 16-bit.
// Run: dotnet run --project tools/SoundForge -- content/Sounds

const int Rate = 22050;
var root = args.Length > 0 ? args[0] : "content/Sounds";
var sfx = Path.Combine(root, "SFX");
var bgm = Path.Combine(root, "BGM");
Directory.CreateDirectory(sfx);
Directory.CreateDirectory(bgm);

var effects = new Dictionary<string, Func<float[]>>
{
    ["sfx_jump"] = () => Sweep(0.2f, 320, 920, Wave.Triangle, 0.005f, 0.15f, 0.9f),
    ["sfx_skill"] = () => Mix(Noise(0.38f, 900, 3800, 0.02f, 0.3f, 0.6f), Sweep(0.38f, 180, 700, Wave.Saw, 0.02f, 0.3f, 0.35f)),
    ["sfx_ilsum"] = () => Noise(0.22f, 5200, 1800, 0.005f, 0.18f, 0.9f),
    ["sfx_throwAxe"] = () => Tremolo(Mix(Noise(0.45f, 600, 2400, 0.03f, 0.35f, 0.7f), Sweep(0.45f, 140, 260, Wave.Saw, 0.03f, 0.35f, 0.25f)), 16),
    ["sfx_hit"] = () => Mix(Sweep(0.14f, 190, 55, Wave.Sine, 0.001f, 0.12f, 1f), Noise(0.06f, 3000, 1200, 0.001f, 0.05f, 0.5f)),
    ["sfx_hit2"] = () => Mix(Sweep(0.09f, 420, 160, Wave.Square, 0.001f, 0.08f, 0.45f), Noise(0.05f, 6000, 3000, 0.001f, 0.04f, 0.6f)),
    ["sfx_hit_final"] = () => Mix(Sweep(0.6f, 130, 38, Wave.Sine, 0.002f, 0.55f, 1f), Noise(0.35f, 2500, 400, 0.002f, 0.3f, 0.7f), Sweep(0.2f, 600, 200, Wave.Square, 0.001f, 0.18f, 0.25f)),
    ["koSFX"] = () => Bell(0.45f, 620, new[] { 1f, 2.76f, 5.4f, 8.93f }, 0.9f),
    ["diaSFX"] = () => Seq(0.07f, Wave.Square, 0.45f, 988, 1319),
    ["SFX_GetCoin"] = () => Seq(0.06f, Wave.Square, 0.4f, 1319, 1568, 2093),
    ["sfx_get_ticket"] = () => Seq(0.08f, Wave.Triangle, 0.8f, 523, 659, 784, 1047),
    ["sfx_powerUp"] = () => Vibrato(Seq(0.06f, Wave.Square, 0.4f, 392, 494, 587, 784, 988, 1175, 1568), 7, 0.01f),
    ["applauseSFX"] = () => Applause(2.6f, 90, 1.0f),
    ["applauseSFX_Small"] = () => Applause(1.3f, 45, 0.8f),
    ["fireWorkSFX"] = () => Firework(),
    ["deadSFX"] = () => Sweep(0.7f, 440, 110, Wave.Saw, 0.01f, 0.65f, 0.55f, lowpass: 1600),
    ["deadSFX_Fall"] = () => Sweep(1.1f, 1300, 180, Wave.Sine, 0.02f, 1.0f, 0.8f),
    ["roulletSFX"] = () => Mix(Tone(0.035f, 2200, Wave.Square, 0.0005f, 0.03f, 0.35f), Noise(0.02f, 7000, 7000, 0.0005f, 0.015f, 0.4f)),
    ["sfx_touchButton"] = () => Tone(0.07f, 880, Wave.Triangle, 0.002f, 0.06f, 0.7f),
    ["UI_Click_Negative2"] = () => Seq(0.07f, Wave.Square, 0.35f, 330, 220),
    ["sfx_resultAndGetGem"] = () => Mix(Seq(0.09f, Wave.Square, 0.35f, 523, 659, 784, 1047, 1319), Delay(Bell(0.5f, 2093, new[] { 1f, 2.4f }, 0.3f), 0.45f)),
    ["sfx_result"] = () => Mix(Chord(0.9f, Wave.Triangle, 0.35f, 523, 659, 784), Delay(Chord(0.7f, Wave.Triangle, 0.3f, 1047), 0.12f)),
    ["sfx_bash"] = () => Mix(Sweep(0.1f, 150, 60, Wave.Sine, 0.001f, 0.09f, 0.9f), Noise(0.04f, 1500, 800, 0.001f, 0.03f, 0.4f)),
    ["sfx_fireIgnite"] = () => Mix(Noise(0.9f, 700, 2600, 0.05f, 0.8f, 0.8f), Sweep(0.9f, 70, 45, Wave.Sine, 0.05f, 0.8f, 0.6f)),
    ["sfx_upgrade"] = () => Mix(Seq(0.1f, Wave.Triangle, 0.6f, 659, 988), Delay(Bell(0.4f, 1976, new[] { 1f, 2.9f }, 0.25f), 0.15f)),
};

foreach (var (name, make) in effects) Write(Path.Combine(sfx, name + ".wav"), Normalise(make(), 0.8f));
Write(Path.Combine(bgm, "bgm_run.wav"), Normalise(Music(), 0.7f));
Console.WriteLine($"{effects.Count} effects and 1 music loop written under {root}");

// ---------------------------------------------------------------------------------------------

static float Osc(Wave w, double phase)
{
    var p = phase - Math.Floor(phase);
    return w switch
    {
        Wave.Sine => (float)Math.Sin(2 * Math.PI * p),
        Wave.Square => p < 0.5 ? 0.6f : -0.6f,
        Wave.Triangle => (float)(4 * Math.Abs(p - 0.5) - 1),
        _ => (float)(2 * p - 1) * 0.7f,
    };
}

static float Env(float t, float attack, float decay) =>
    t < attack ? t / attack : MathF.Exp(-(t - attack) / MathF.Max(0.001f, decay) * 3f);

static int N(float seconds) => (int)(seconds * Rate);

static float[] Tone(float seconds, float freq, Wave w, float attack, float decay, float gain)
{
    var o = new float[N(seconds)];
    for (var i = 0; i < o.Length; i++) { var t = (float)i / Rate; o[i] = Osc(w, freq * t) * Env(t, attack, decay) * gain; }
    return Fade(o);
}

static float[] Sweep(float seconds, float from, float to, Wave w, float attack, float decay, float gain, float lowpass = 0)
{
    var o = new float[N(seconds)];
    double phase = 0;
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        var f = from * MathF.Pow(to / from, t / seconds);
        phase += f / Rate;
        o[i] = Osc(w, phase) * Env(t, attack, decay) * gain;
    }
    return Fade(lowpass > 0 ? LowPass(o, lowpass) : o);
}

static float Rand() { Lcg.Seed = Lcg.Seed * 1664525 + 1013904223; return (Lcg.Seed >> 8) / (float)(1 << 24) * 2f - 1f; }

/// <summary>Noise through a low-pass whose corner slides from one frequency to another.</summary>
static float[] Noise(float seconds, float fromCut, float toCut, float attack, float decay, float gain)
{
    var o = new float[N(seconds)];
    float y = 0, hp = 0, prev = 0;
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        var cut = fromCut + (toCut - fromCut) * t / seconds;
        var a = 1f - MathF.Exp(-2f * MathF.PI * cut / Rate);
        var x = Rand();
        y += a * (x - y);
        hp = 0.97f * (hp + y - prev); prev = y; // take the rumble out
        o[i] = hp * Env(t, attack, decay) * gain * 2.2f;
    }
    return Fade(o);
}

static float[] Bell(float seconds, float freq, float[] ratios, float gain)
{
    var o = new float[N(seconds)];
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        float s = 0;
        for (var k = 0; k < ratios.Length; k++) s += MathF.Sin(2 * MathF.PI * freq * ratios[k] * t) * Env(t, 0.002f, seconds / (1 + k)) / (1 + k);
        o[i] = s * gain * 0.6f;
    }
    return Fade(o);
}

static float[] Seq(float step, Wave w, float gain, params float[] notes)
{
    var o = new float[N(step * notes.Length + 0.2f)];
    for (var k = 0; k < notes.Length; k++)
    {
        var note = Tone(step + 0.2f, notes[k], w, 0.003f, step * 1.4f, gain);
        Add(o, note, N(step * k));
    }
    return o;
}

static float[] Chord(float seconds, Wave w, float gain, params float[] notes)
{
    var o = new float[N(seconds)];
    foreach (var f in notes) Add(o, Tone(seconds, f, w, 0.01f, seconds * 0.7f, gain / MathF.Sqrt(notes.Length)), 0);
    return o;
}

static float[] Applause(float seconds, int claps, float gain)
{
    var o = new float[N(seconds)];
    for (var k = 0; k < claps; k++)
    {
        var at = (Rand() * 0.5f + 0.5f) * (seconds - 0.15f) * MathF.Sqrt((float)k / claps + 0.02f);
        var clap = Noise(0.05f, 1800 + 900 * Rand(), 1200, 0.001f, 0.015f, 0.5f + 0.3f * Rand());
        Add(o, clap, N(at));
    }
    // the crowd thins out at the end
    for (var i = 0; i < o.Length; i++) o[i] *= gain * MathF.Min(1f, (o.Length - i) / (float)N(0.6f));
    return o;
}

static float[] Firework()
{
    var o = new float[N(1.4f)];
    Add(o, Sweep(0.45f, 600, 2400, Wave.Sine, 0.05f, 0.5f, 0.25f), 0);
    Add(o, Mix(Noise(0.3f, 1800, 300, 0.001f, 0.25f, 1f), Sweep(0.3f, 90, 40, Wave.Sine, 0.001f, 0.25f, 0.8f)), N(0.45f));
    for (var k = 0; k < 24; k++) Add(o, Noise(0.02f, 6000, 6000, 0.0005f, 0.008f, 0.35f), N(0.55f + 0.8f * (Rand() * 0.5f + 0.5f)));
    return o;
}

static float[] Tremolo(float[] x, float hz)
{
    for (var i = 0; i < x.Length; i++) x[i] *= 0.6f + 0.4f * MathF.Sin(2 * MathF.PI * hz * i / Rate);
    return x;
}

static float[] Vibrato(float[] x, float hz, float depth)
{
    var o = new float[x.Length];
    for (var i = 0; i < o.Length; i++)
    {
        var j = i + depth * Rate * MathF.Sin(2 * MathF.PI * hz * i / Rate);
        var a = (int)Math.Clamp(j, 0, x.Length - 1);
        o[i] = x[a];
    }
    return o;
}

static float[] Delay(float[] x, float seconds)
{
    var o = new float[x.Length + N(seconds)];
    Add(o, x, N(seconds));
    return o;
}

static float[] LowPass(float[] x, float cut)
{
    var a = 1f - MathF.Exp(-2f * MathF.PI * cut / Rate);
    float y = 0;
    for (var i = 0; i < x.Length; i++) { y += a * (x[i] - y); x[i] = y; }
    return x;
}

static float[] Mix(params float[][] parts)
{
    var o = new float[parts.Max(p => p.Length)];
    foreach (var p in parts) Add(o, p, 0);
    return o;
}

static void Add(float[] into, float[] x, int at)
{
    for (var i = 0; i < x.Length && at + i < into.Length; i++) if (at + i >= 0) into[at + i] += x[i];
}

/// <summary>Short fades at both ends, so that no clip starts or stops with a click.</summary>
static float[] Fade(float[] x)
{
    var n = Math.Min(N(0.004f), x.Length / 2);
    for (var i = 0; i < n; i++) { var g = (float)i / n; x[i] *= g; x[x.Length - 1 - i] *= g; }
    return x;
}

static float[] Normalise(float[] x, float peak)
{
    var max = x.Length == 0 ? 0 : x.Max(MathF.Abs);
    if (max > 0) for (var i = 0; i < x.Length; i++) x[i] *= peak / max;
    return x;
}

/// <summary>
/// A 16-bar loop at 120 beats a minute (32 s would be too long; 8 bars of 4 beats = 16 s): a
/// plucked bass in eighths over Am - F - C - G, a square lead on the A minor pentatonic, a kick
/// on the beats and a closed hat on the off-beats. Every note ends inside the loop.
/// </summary>
static float[] Music()
{
    const float bpm = 120f, beat = 60f / bpm, eighth = beat / 2;
    const int bars = 8;
    var o = new float[N(bars * 4 * beat)];
    float[] roots = { 110.00f, 87.31f, 130.81f, 98.00f }; // A2 F2 C3 G2
    for (var bar = 0; bar < bars; bar++)
    {
        var root = roots[bar % 4];
        for (var e = 0; e < 8; e++)
        {
            var f = e is 3 or 7 ? root * 1.5f : e == 6 ? root * 2f : root;
            var note = Pluck(eighth * 0.95f, f, 0.5f);
            Add(o, note, N((bar * 8 + e) * eighth));
        }
        for (var b = 0; b < 4; b++)
        {
            Add(o, Kick(), N((bar * 4 + b) * beat));
            Add(o, Hat(), N((bar * 4 + b) * beat + eighth));
        }
    }
    // The melody: two four-bar phrases, notes as (eighths from the bar start, length in eighths, frequency).
    (int at, int len, float f)[] phraseA =
    {
        (0, 2, 440f), (2, 1, 523.25f), (3, 1, 587.33f), (4, 2, 659.25f), (6, 2, 587.33f),
        (8, 3, 523.25f), (11, 1, 440f), (12, 4, 523.25f),
        (16, 2, 659.25f), (18, 2, 783.99f), (20, 2, 659.25f), (22, 2, 587.33f),
        (24, 3, 587.33f), (27, 1, 523.25f), (28, 4, 493.88f),
    };
    (int at, int len, float f)[] phraseB =
    {
        (0, 1, 659.25f), (1, 1, 587.33f), (2, 2, 523.25f), (4, 2, 440f), (6, 2, 523.25f),
        (8, 2, 587.33f), (10, 2, 523.25f), (12, 4, 440f),
        (16, 1, 523.25f), (17, 1, 587.33f), (18, 2, 659.25f), (20, 2, 783.99f), (22, 2, 880f),
        (24, 2, 783.99f), (26, 2, 659.25f), (28, 4, 440f),
    };
    foreach (var (phrase, offsetBars) in new[] { (phraseA, 0), (phraseB, 4) })
        foreach (var (at, len, f) in phrase)
            Add(o, Lead(len * eighth * 0.9f, f, 0.22f), N(offsetBars * 4 * beat + at * eighth));
    return o;
}

static float[] Pluck(float seconds, float f, float gain)
{
    var o = new float[N(seconds)];
    double phase = 0;
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        phase += f / Rate;
        o[i] = (Osc(Wave.Saw, phase) * 0.6f + Osc(Wave.Sine, phase) * 0.6f) * Env(t, 0.004f, seconds * 0.8f) * gain;
    }
    return Fade(LowPass(o, 700));
}

static float[] Lead(float seconds, float f, float gain)
{
    var o = new float[N(seconds)];
    double phase = 0;
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        var vib = 1f + 0.004f * MathF.Sin(2 * MathF.PI * 5.5f * MathF.Max(0, t - 0.12f));
        phase += f * vib / Rate;
        var env = MathF.Min(1f, t / 0.01f) * (t < seconds - 0.05f ? 0.85f + 0.15f * MathF.Exp(-t * 8) : MathF.Max(0, (seconds - t) / 0.05f) * 0.85f);
        o[i] = (Osc(Wave.Square, phase) * 0.7f + Osc(Wave.Triangle, phase * 2) * 0.2f) * env * gain;
    }
    return Fade(LowPass(o, 3200));
}

static float[] Kick() => Sweep(0.18f, 140, 45, Wave.Sine, 0.001f, 0.15f, 0.55f);
static float[] Hat() => Noise(0.04f, 8000, 8000, 0.0005f, 0.02f, 0.12f);

static void Write(string path, float[] samples)
{
    using var w = new BinaryWriter(File.Create(path));
    var bytes = samples.Length * 2;
    w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
    w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
    w.Write("data"u8); w.Write(bytes);
    foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767));
}

enum Wave { Sine, Square, Triangle, Saw }

/// <summary>A fixed noise sequence, so that every run writes the same files.</summary>
static class Lcg { public static uint Seed = 12345; }
