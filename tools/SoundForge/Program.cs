// The game's sounds, made from band-limited oscillators (every wave is a sum of its harmonics
// below the Nyquist limit, so none aliases into a buzz), filtered noise and soft envelopes: mono,
// 22050 Hz, 16-bit. Each effect is mastered to a loudness by its role and by the volume the game
// plays it at (Levels.Clips), so hits, pickups, buttons and results sit within a few dB of each
// other as the player hears them. The output is the same on every run.
// Run: dotnet run --project tools/SoundForge -- content/Sounds
// Levels of the files there: dotnet run --project tools/SoundForge -- --measure content/Sounds

const int Rate = 22050;
if (args.Length > 0 && args[0] == "--measure") return Levels.Print(args.Length > 1 ? args[1] : "content/Sounds");
var root = args.Length > 0 ? args[0] : "content/Sounds";
var sfx = Path.Combine(root, "SFX");
var bgm = Path.Combine(root, "BGM");
Directory.CreateDirectory(sfx);
Directory.CreateDirectory(bgm);

var effects = new Dictionary<string, Func<float[]>>
{
    ["sfx_jump"] = () => Mix(Sweep(0.22f, 300, 900, Wave.Triangle, 0.008f, 0.16f, 0.8f), Sweep(0.22f, 600, 1800, Wave.Sine, 0.008f, 0.12f, 0.2f)),
    ["sfx_skill"] = () => Mix(Noise(0.38f, 900, 3800, 0.02f, 0.3f, 0.6f), Sweep(0.38f, 180, 700, Wave.Saw, 0.02f, 0.3f, 0.35f, lowpass: 2400)),
    ["sfx_ilsum"] = () => Noise(0.22f, 5200, 1800, 0.005f, 0.18f, 0.9f),
    ["sfx_throwAxe"] = () => Tremolo(Mix(Noise(0.45f, 600, 2400, 0.03f, 0.35f, 0.7f), Sweep(0.45f, 140, 260, Wave.Saw, 0.03f, 0.35f, 0.25f, lowpass: 1500)), 16),
    ["sfx_hit"] = () => Mix(Sweep(0.16f, 190, 55, Wave.Sine, 0.002f, 0.12f, 1f), Noise(0.06f, 3000, 1200, 0.002f, 0.05f, 0.45f)),
    ["sfx_hit2"] = () => Mix(Sweep(0.1f, 420, 160, Wave.Square, 0.002f, 0.08f, 0.4f, lowpass: 2200), Noise(0.05f, 5000, 2500, 0.002f, 0.04f, 0.5f)),
    ["sfx_hit_final"] = () => Mix(Sweep(0.6f, 130, 38, Wave.Sine, 0.003f, 0.55f, 1f), Noise(0.35f, 2500, 400, 0.003f, 0.3f, 0.7f), Sweep(0.2f, 600, 200, Wave.Saw, 0.002f, 0.18f, 0.25f, lowpass: 1800)),
    ["koSFX"] = () => Bell(0.45f, 620, new[] { 1f, 2.76f, 5.4f, 8.93f }, 0.9f),
    // Diamond: a clear glassy two-note chime, pure sines with a soft octave shimmer.
    ["diaSFX"] = () => Mix(Chime(0.3f, 1318.5f, 0.9f), Delay(Chime(0.26f, 1975.5f, 0.75f), 0.055f)),
    // Coin: a jingle of metal clinks (inharmonic, quickly damped partials) over a warm register bell.
    ["SFX_GetCoin"] = () => Mix(Clink(0.12f, 2650, 0.7f), Delay(Clink(0.12f, 3100, 0.6f), 0.05f), Delay(Clink(0.12f, 2380, 0.55f), 0.11f),
        Delay(Clink(0.12f, 2900, 0.45f), 0.17f), Delay(Bell(0.45f, 1046.5f, new[] { 1f, 2.01f, 3.0f }, 0.5f), 0.03f)),
    ["sfx_get_ticket"] = () => Seq(0.08f, Wave.Triangle, 0.8f, 523, 659, 784, 1047),
    // Power-up: a soft rising arpeggio over a filtered sweep that opens up, no buzz.
    ["sfx_powerUp"] = () => Mix(Seq(0.055f, Wave.Triangle, 0.55f, 392, 494, 587, 784, 988, 1175),
        Sweep(0.5f, 196, 392, Wave.Saw, 0.04f, 0.42f, 0.22f, lowpass: 1400), Delay(Chime(0.35f, 1568f, 0.35f), 0.32f)),
    ["applauseSFX"] = () => Applause(2.6f, 90, 1.0f),
    ["applauseSFX_Small"] = () => Applause(1.3f, 45, 0.8f),
    ["fireWorkSFX"] = () => Firework(),
    ["deadSFX"] = () => Sweep(0.7f, 440, 110, Wave.Saw, 0.01f, 0.65f, 0.55f, lowpass: 1600),
    ["deadSFX_Fall"] = () => Sweep(1.1f, 1300, 180, Wave.Sine, 0.02f, 1.0f, 0.8f),
    ["roulletSFX"] = () => Mix(Tone(0.04f, 2200, Wave.Sine, 0.001f, 0.03f, 0.5f), Tone(0.04f, 1100, Wave.Triangle, 0.001f, 0.02f, 0.25f), Noise(0.02f, 6000, 6000, 0.001f, 0.012f, 0.3f)),
    ["sfx_touchButton"] = () => Tone(0.08f, 880, Wave.Triangle, 0.003f, 0.06f, 0.7f),
    // A soft low "no": two falling rounded notes.
    ["UI_Click_Negative2"] = () => LowPass(Seq(0.075f, Wave.Triangle, 0.6f, 330, 247), 1800),
    ["sfx_resultAndGetGem"] = () => Mix(Seq(0.09f, Wave.Triangle, 0.45f, 523, 659, 784, 1047, 1319), Delay(Bell(0.5f, 2093, new[] { 1f, 2.4f }, 0.3f), 0.45f)),
    ["sfx_result"] = () => Mix(Chord(0.9f, Wave.Triangle, 0.35f, 523, 659, 784), Delay(Chord(0.7f, Wave.Triangle, 0.3f, 1047), 0.12f)),
    ["sfx_bash"] = () => Mix(Sweep(0.1f, 150, 60, Wave.Sine, 0.002f, 0.09f, 0.9f), Noise(0.04f, 1500, 800, 0.002f, 0.03f, 0.4f)),
    ["sfx_fireIgnite"] = () => Mix(Noise(0.9f, 700, 2600, 0.05f, 0.8f, 0.8f), Sweep(0.9f, 70, 45, Wave.Sine, 0.05f, 0.8f, 0.6f)),
    ["sfx_upgrade"] = () => Mix(Seq(0.1f, Wave.Triangle, 0.6f, 659, 988), Delay(Bell(0.4f, 1976, new[] { 1f, 2.9f }, 0.25f), 0.15f)),
};

// How loud each role sounds as the game plays it (K-weighted, the loudest 400 ms). The two hit
// clips play together: the pair lands at the hit level.
var playedTarget = new Dictionary<string, float>
{
    ["hit"] = -20f, ["move"] = -20f, ["pickup"] = -20f, ["button"] = -20f, ["result"] = -20f, ["death"] = -21f,
};
var clipOffset = new Dictionary<string, float> { ["sfx_hit"] = -1f, ["sfx_hit2"] = -6f, ["fireWorkSFX"] = -4f, ["applauseSFX_Small"] = -1f };
var roles = Levels.Clips.ToDictionary(c => c.Name);

foreach (var (name, make) in effects)
{
    var (_, role, gain) = roles[name];
    var target = playedTarget[role] + clipOffset.GetValueOrDefault(name) - Levels.Db(gain);
    Write(Path.Combine(sfx, name + ".wav"), Master(make(), target));
}
// The music sits a few dB under the effects (the game plays it at 0.7).
Write(Path.Combine(bgm, "bgm_run.wav"), Master(Music(), -25f - Levels.Db(0.7f)));
Console.WriteLine($"{effects.Count} effects and 1 music loop written under {root}");
return 0;

// ---------------------------------------------------------------------------------------------

/// <summary>
/// One sample of a wave at a phase (in cycles) and frequency, as the sum of its harmonics below
/// 0.45 of the sample rate: band-limited, so high notes and sweeps stay clean.
/// </summary>
static float Osc(Wave w, double phase, double freq)
{
    var p = phase - Math.Floor(phase);
    var x = 2 * Math.PI * p;
    if (w == Wave.Sine) return (float)Math.Sin(x);
    var top = Math.Max(1, (int)(0.45 * Rate / Math.Max(freq, 1)));
    double sum = 0;
    switch (w)
    {
        case Wave.Square:
            for (var k = 1; k <= top; k += 2) sum += Math.Sin(k * x) / k;
            return (float)(sum * 4 / Math.PI * 0.6);
        case Wave.Triangle:
            for (var k = 1; k <= top; k += 2) sum += ((k / 2) % 2 == 0 ? 1 : -1) * Math.Sin(k * x) / (k * k);
            return (float)(sum * 8 / (Math.PI * Math.PI));
        default:
            for (var k = 1; k <= top; k++) sum += (k % 2 == 1 ? -1 : 1) * Math.Sin(k * x) / k;
            return (float)(sum * 2 / Math.PI * 0.7);
    }
}

static float Env(float t, float attack, float decay) =>
    t < attack ? t / attack : MathF.Exp(-(t - attack) / MathF.Max(0.001f, decay) * 3f);

static int N(float seconds) => (int)(seconds * Rate);

static float[] Tone(float seconds, float freq, Wave w, float attack, float decay, float gain)
{
    var o = new float[N(seconds)];
    for (var i = 0; i < o.Length; i++) { var t = (float)i / Rate; o[i] = Osc(w, freq * t, freq) * Env(t, attack, decay) * gain; }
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
        o[i] = Osc(w, phase, f) * Env(t, attack, decay) * gain;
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

/// <summary>A glassy chime: a sine with a soft octave and twelfth that die away faster than the note.</summary>
static float[] Chime(float seconds, float freq, float gain)
{
    var o = new float[N(seconds)];
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        var s = MathF.Sin(2 * MathF.PI * freq * t) * Env(t, 0.004f, seconds * 0.8f)
            + 0.25f * MathF.Sin(2 * MathF.PI * freq * 2.002f * t) * Env(t, 0.004f, seconds * 0.4f)
            + 0.08f * MathF.Sin(2 * MathF.PI * freq * 3f * t) * Env(t, 0.004f, seconds * 0.25f);
        o[i] = s * gain * 0.7f;
    }
    return Fade(o);
}

/// <summary>A struck bit of metal: inharmonic partials that are damped within a few tens of milliseconds.</summary>
static float[] Clink(float seconds, float freq, float gain)
{
    var o = new float[N(seconds)];
    float[] ratios = { 1f, 1.47f, 2.09f, 2.56f };
    for (var i = 0; i < o.Length; i++)
    {
        var t = (float)i / Rate;
        float s = 0;
        for (var k = 0; k < ratios.Length; k++) s += MathF.Sin(2 * MathF.PI * freq * ratios[k] * t) * Env(t, 0.0015f, 0.07f / (1 + k * 0.6f)) / (1 + k * 0.5f);
        o[i] = s * gain * 0.45f;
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

/// <summary>
/// Brings a clip to a loudness (K-weighted, the loudest 400 ms), keeping its peak under -1 dB of
/// full scale: what would go over is rounded off by a soft limiter, a few passes at most.
/// </summary>
static float[] Master(float[] x, float loudness)
{
    const float Ceiling = 0.89f;
    var y = x;
    for (var pass = 0; pass < 4; pass++)
    {
        var g = MathF.Pow(10f, (loudness - Levels.Loudness(y, Rate)) / 20f);
        var o = new float[y.Length];
        for (var i = 0; i < o.Length; i++)
        {
            var v = y[i] * g;
            var a = MathF.Abs(v);
            // Below 0.6 of the ceiling nothing changes; above it the curve bends smoothly to the ceiling.
            const float Knee = 0.6f * Ceiling;
            if (a > Knee) v = MathF.Sign(v) * (Knee + (Ceiling - Knee) * MathF.Tanh((a - Knee) / (Ceiling - Knee)));
            o[i] = v;
        }
        y = o;
        if (MathF.Abs(Levels.Loudness(y, Rate) - loudness) < 0.25f) break;
    }
    return y;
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
        o[i] = (Osc(Wave.Saw, phase, f) * 0.6f + Osc(Wave.Sine, phase, f) * 0.6f) * Env(t, 0.004f, seconds * 0.8f) * gain;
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
        o[i] = (Osc(Wave.Square, phase, f) * 0.55f + Osc(Wave.Triangle, phase * 2, f * 2) * 0.2f) * env * gain;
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
