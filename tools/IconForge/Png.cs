/*
 * Packs raw pixels into a PNG held in memory. Encode filters the rows against each other,
 * compresses them as one block and has Chunk frame each section with its length and checksum.
 * Pixels must come as four bytes each, top row first, without padding between rows.
 */
using System.IO.Compression;

namespace IconForge;

/// <summary>Writes 8-bit RGBA PNG files: no metadata, rows filtered by a fixed rule, zlib at a fixed level.</summary>
public static class Png
{
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        var raw = new byte[(stride + 1) * height];
        // Holds the unfiltered row above; it starts as zeros, which is what the format prescribes
        // for the first row.
        var prev = new byte[stride];
        var cur = new byte[stride];
        var best = new byte[stride];
        var trial = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            Array.Copy(rgba, y * stride, cur, 0, stride);
            // Each row takes the filter whose bytes sum smallest (as signed values), a common heuristic.
            var bestKind = 0;
            var bestCost = long.MaxValue;
            for (var kind = 0; kind <= 4; kind++)
            {
                long cost = 0;
                for (var i = 0; i < stride; i++)
                {
                    int a = i >= 4 ? cur[i - 4] : 0, b = prev[i], c = i >= 4 ? prev[i - 4] : 0;
                    var pred = kind switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => Paeth(a, b, c) };
                    trial[i] = (byte)(cur[i] - pred);
                    // Differences wrap at 256, so 2 - 5 is stored as 253 and costs 3. The cast to
                    // int matters: Math.Abs on an sbyte of -128 throws.
                    cost += Math.Abs((int)(sbyte)trial[i]);
                }
                // The strict test keeps the lower filter number on a tie.
                if (cost < bestCost) { bestCost = cost; bestKind = kind; Array.Copy(trial, best, stride); }
            }
            raw[y * (stride + 1)] = (byte)bestKind;
            Array.Copy(best, 0, raw, y * (stride + 1) + 1, stride);
            (prev, cur) = (cur, prev);
        }
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        // The last three bytes stay zero: deflate, standard filtering, no interlacing.
        var ihdr = new byte[13];
        BigEndian(ihdr, 0, (uint)width);
        BigEndian(ihdr, 4, (uint)height);
        ihdr[8] = 8; ihdr[9] = 6; // 8 bits per channel, RGBA
        Chunk(ms, "IHDR", ihdr);
        using (var z = new MemoryStream())
        {
            // The stream must be disposed before ToArray, as that writes the remaining data and
            // the zlib checksum.
            using (var zs = new ZLibStream(z, CompressionLevel.SmallestSize, leaveOpen: true)) zs.Write(raw);
            Chunk(ms, "IDAT", z.ToArray());
        }
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. Ties go to a, then b, and decoders rely on that
    /// order: 10, 20, 15 gives 15, at distances 5, 5, 0.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void BigEndian(byte[] into, int at, uint v)
    {
        into[at] = (byte)(v >> 24); into[at + 1] = (byte)(v >> 16); into[at + 2] = (byte)(v >> 8); into[at + 3] = (byte)v;
    }

    /// <summary>
    /// The length counts only the data, while the checksum covers type and data, hence the joined
    /// array. The type must have four ASCII characters.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        var typed = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++) typed[i] = (byte)type[i];
        Array.Copy(data, 0, typed, 4, data.Length);
        s.Write(typed);
        var crc = new byte[4];
        BigEndian(crc, 0, Crc32(typed));
        s.Write(crc);
    }

    static readonly uint[] Table = MakeTable();

    /// <summary>
    /// Precomputes eight shift steps for each byte value, so Crc32 handles a byte per lookup.
    /// </summary>
    static uint[] MakeTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    static uint Crc32(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data) c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
