namespace Vexmoor.Platform;

/// <summary>
/// Checks a TrueType or OpenType font file before a rasteriser reads it, so that a file cut off
/// or damaged is set aside with a warning instead of being read past its end: the header, every
/// table of the table directory inside the file, the tables a rasteriser needs, and every glyph
/// of the location table inside the glyph table.
/// </summary>
public static class FontFile
{
    /// <summary>Larger than any font shipped: a bigger file is not read.</summary>
    public const long MaxBytes = 64L << 20;

    /// <summary>The file's bytes when it is a sound font, else null and what is wrong with it.</summary>
    public static byte[] Read(string file, out string problem)
    {
        var status = SafeFile.TryReadBytes(file, MaxBytes, out var bytes, out problem);
        if (status == ReadStatus.Missing) { problem = "the file is missing"; return null; }
        if (status != ReadStatus.Read) { problem = "cannot be read: " + problem; return null; }
        problem = Problem(bytes);
        return problem == null ? bytes : null;
    }

    /// <summary>What is wrong with the font in these bytes, or null when it can be read safely.</summary>
    public static string Problem(byte[] b)
    {
        if (b == null || b.Length == 0) return "the file is empty";
        if (b.Length < 12) return $"cut off: {b.Length} bytes, shorter than a font header";
        var version = U32(b, 0);
        if (version is not (0x00010000u or 0x74727565u /* true */ or 0x4F54544Fu /* OTTO */))
            return $"not a TrueType or OpenType font (starts with 0x{version:X8})";
        int tables = U16(b, 4);
        if (tables == 0) return "the font has no tables";
        if (12L + 16L * tables > b.Length) return $"cut off inside its table directory ({tables} tables, {b.Length} bytes)";

        var found = new Dictionary<string, (uint offset, uint length)>(StringComparer.Ordinal);
        for (var t = 0; t < tables; t++)
        {
            var rec = 12 + t * 16;
            var tag = System.Text.Encoding.ASCII.GetString(b, rec, 4);
            var offset = U32(b, rec + 8);
            var length = U32(b, rec + 12);
            if ((ulong)offset + length > (ulong)b.Length) return $"cut off: its table '{tag}' ends at byte {(ulong)offset + length} of {b.Length}";
            found[tag] = (offset, length);
        }
        foreach (var needed in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!found.ContainsKey(needed)) return $"its table '{needed}' is missing";

        var head = found["head"];
        if (head.length < 54 || U32(b, (int)head.offset + 12) != 0x5F0F3CF5u) return "its 'head' table is damaged";
        var maxp = found["maxp"];
        if (maxp.length < 6) return "its 'maxp' table is damaged";
        int glyphs = U16(b, (int)maxp.offset + 4);
        if (glyphs == 0) return "the font has no glyphs";

        if (found.ContainsKey("CFF ")) return null; // outlines in CFF: no location table to check
        if (!found.TryGetValue("glyf", out var glyf) || !found.TryGetValue("loca", out var loca)) return "its glyph tables are missing";
        var longOffsets = U16(b, (int)head.offset + 50) == 1;
        var entry = longOffsets ? 4 : 2;
        if ((long)(glyphs + 1) * entry > loca.length) return "its 'loca' table is cut off";
        long previous = 0;
        for (var g = 0; g <= glyphs; g++)
        {
            var at = (int)loca.offset + g * entry;
            long offset = longOffsets ? U32(b, at) : U16(b, at) * 2L;
            if (offset < previous || offset > glyf.length) return $"glyph {g} lies outside its 'glyf' table";
            previous = offset;
        }
        return null;
    }

    static int U16(byte[] b, int o) => b[o] << 8 | b[o + 1];
    static uint U32(byte[] b, int o) => (uint)(b[o] << 24 | b[o + 1] << 16 | b[o + 2] << 8 | b[o + 3]);
}
