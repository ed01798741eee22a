// Level read-out of the sound files: peak and RMS per clip, and a loudness that follows the ear
// (K-weighted as in loudness meters: a high-pass below the bass and a lift above 1.5 kHz, then the
// loudest 400 ms, or the whole clip when it is shorter), also as the game plays each clip.

static class Levels
{
    /// <summary>
    /// Each clip's role and the volume the game plays it at (its PlaySfx call), so that the
    /// read-out and the mix speak of what the player hears. The hits are a pair played together.
    /// </summary>
    public static readonly (string Name, string Role, float PlayGain)[] Clips =
    {
        ("sfx_hit", "hit", 0.4f), ("sfx_hit2", "hit", 0.2f), ("sfx_hit_final", "hit", 0.3f), ("sfx_bash", "hit", 1f),
        ("koSFX", "hit", 0.3f), ("sfx_ilsum", "move", 0.5f), ("sfx_jump", "move", 0.6f), ("sfx_skill", "move", 1f),
        ("sfx_throwAxe", "move", 2f), ("sfx_fireIgnite", "move", 1f),
        ("diaSFX", "pickup", 0.5f), ("SFX_GetCoin", "pickup", 1f), ("sfx_get_ticket", "pickup", 1f), ("sfx_powerUp", "pickup", 1f),
        ("sfx_resultAndGetGem", "pickup", 1f),
        ("sfx_touchButton", "button", 1f), ("UI_Click_Negative2", "button", 1f), ("roulletSFX", "button", 1f), ("sfx_upgrade", "button", 1f),
        ("sfx_result", "result", 1f), ("applauseSFX", "result", 1f), ("applauseSFX_Small", "result", 0.6f), ("fireWorkSFX", "result", 0.3f),
        ("deadSFX", "death", 0.2f), ("deadSFX_Fall", "death", 1f),
    };

    public static int Print(string root)
    {
        var sfx = Path.Combine(root, "SFX");
        Console.WriteLine($"{"clip",-22}{"role",-8}{"peak dB",9}{"rms dB",9}{"loud",8}{"gain",7}{"played",9}");
        var byRole = new Dictionary<string, List<float>>();
        foreach (var (name, role, gain) in Clips.Append(("bgm_run", "music", 0.7f)))
        {
            var file = Path.Combine(role == "music" ? Path.Combine(root, "BGM") : sfx, name + ".wav");
            if (!File.Exists(file)) { Console.WriteLine($"{name,-22}missing"); continue; }
            var (samples, rate) = ReadWav(file);
            var peak = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
            var rms = MathF.Sqrt(samples.Length == 0 ? 0 : samples.Sum(s => s * s) / samples.Length);
            var loud = Loudness(samples, rate);
            var played = loud + Db(gain);
            Console.WriteLine($"{name,-22}{role,-8}{Db(peak),9:0.0}{Db(rms),9:0.0}{loud,8:0.0}{gain,7:0.00}{played,9:0.0}");
            if (!byRole.TryGetValue(role, out var list)) byRole[role] = list = new List<float>();
            list.Add(played);
        }
        Console.WriteLine();
        foreach (var (role, list) in byRole)
            Console.WriteLine($"{role,-8} as played: {list.Min(),6:0.0} to {list.Max(),6:0.0} (mean {list.Average(),6:0.0})");
        return 0;
    }

    public static float Db(float amplitude) => 20f * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    /// <summary>The loudest 400 ms (or the whole clip) of the K-weighted signal, in dB of a full-scale sine's level.</summary>
    public static float Loudness(float[] x, int rate)
    {
        if (x.Length == 0) return -120f;
        var k = KWeight(x, rate);
        var window = Math.Min(k.Length, (int)(0.4f * rate));
        double sum = 0, best = 0;
        for (var i = 0; i < k.Length; i++)
        {
            sum += k[i] * k[i];
            if (i >= window) sum -= k[i - window] * k[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        var meanSquare = best / window;
        // -0.691 dB puts a 1 kHz full-scale sine near 0 on this scale (as loudness meters do).
        return (float)(-0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-12)));
    }

    static float[] KWeight(float[] x, int rate)
    {
        // The two stages of the loudness meters' weighting, designed for this sample rate.
        var y = Biquad(x, HighShelf(rate, 1681.97, 3.99984, 0.7071752));
        return Biquad(y, HighPass(rate, 38.13547, 0.5003270));
    }

    static (double b0, double b1, double b2, double a1, double a2) HighShelf(int rate, double f0, double gainDb, double q)
    {
        var k = Math.Tan(Math.PI * f0 / rate);
        var vh = Math.Pow(10, gainDb / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return ((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static (double b0, double b1, double b2, double a1, double a2) HighPass(int rate, double f0, double q)
    {
        var k = Math.Tan(Math.PI * f0 / rate);
        var a0 = 1 + k / q + k * k;
        return (1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static float[] Biquad(float[] x, (double b0, double b1, double b2, double a1, double a2) c)
    {
        var y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var v = c.b0 * x[i] + c.b1 * x1 + c.b2 * x2 - c.a1 * y1 - c.a2 * y2;
            x2 = x1; x1 = x[i]; y2 = y1; y1 = v;
            y[i] = (float)v;
        }
        return y;
    }

    static (float[] samples, int rate) ReadWav(string file)
    {
        using var r = new BinaryReader(File.OpenRead(file));
        r.ReadBytes(12);
        int rate = 22050, channels = 1, bits = 16;
        while (r.BaseStream.Position < r.BaseStream.Length - 8)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                r.ReadInt16(); channels = r.ReadInt16(); rate = r.ReadInt32(); r.ReadInt32(); r.ReadInt16(); bits = r.ReadInt16();
                r.ReadBytes(size - 16);
            }
            else if (id == "data" && bits == 16)
            {
                var n = size / 2 / channels;
                var o = new float[n];
                for (var i = 0; i < n; i++)
                {
                    float s = 0;
                    for (var c = 0; c < channels; c++) s += r.ReadInt16() / 32768f;
                    o[i] = s / channels;
                }
                return (o, rate);
            }
            else r.ReadBytes(size);
        }
        return (Array.Empty<float>(), rate);
    }
}
