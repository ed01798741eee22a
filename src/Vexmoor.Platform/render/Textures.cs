using System.IO.Compression;

namespace Vexmoor.Platform.Imaging;

// Images in memory live in a namespace of their own: the window library has types of the same
// names, and the window host sees both.

public enum TextureFormat { RGBA32, RGB24 }

public enum TextureWrapMode { Repeat, Clamp }

public enum FilterMode { Point, Bilinear }

/// <summary>An integer rectangle of pixels; (x, y) is its bottom-left corner.</summary>
public readonly record struct RectInt(int x, int y, int width, int height);

/// <summary>
/// An image held in memory: <see cref="width"/> x <see cref="height"/> colours, row by row from
/// the bottom (the first pixel is the bottom-left one). It is what cameras are read into, what
/// the texture scaler works on and what is written out as PNG.
/// </summary>
public sealed class Texture2D
{
    Color[] _pixels;

    public int width { get; private set; }
    public int height { get; private set; }
    public TextureFormat format { get; }
    public bool mipChain { get; }
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;
    public FilterMode filterMode = FilterMode.Bilinear;

    /// <summary>How many times <see cref="Apply"/> ran (the window uploads a texture when this moves).</summary>
    public int AppliedVersion { get; private set; }

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"a texture needs at least one pixel, got {width} x {height}");
        this.width = width;
        this.height = height;
        this.format = format;
        this.mipChain = mipChain;
        _pixels = new Color[width * height];
    }

    /// <summary>A copy of the pixels, row by row from the bottom.</summary>
    public Color[] GetPixels() => (Color[])_pixels.Clone();

    public Color GetPixel(int x, int y) => _pixels[y * width + x];

    public void SetPixel(int x, int y, Color c) => _pixels[y * width + x] = c;

    /// <summary>Replaces every pixel; the array must hold exactly width x height colours.</summary>
    public void SetPixels(Color[] colors)
    {
        if (colors == null || colors.Length != _pixels.Length)
            throw new ArgumentException($"SetPixels needs {_pixels.Length} colours, got {colors?.Length ?? 0}", nameof(colors));
        Array.Copy(colors, _pixels, _pixels.Length);
    }

    /// <summary>Gives the texture a new size; its pixels are cleared.</summary>
    public bool Resize(int newWidth, int newHeight)
    {
        if (newWidth < 1 || newHeight < 1) return false;
        width = newWidth;
        height = newHeight;
        _pixels = new Color[newWidth * newHeight];
        return true;
    }

    /// <summary>Marks the pixels as final (a window uploads them on its next use).</summary>
    public void Apply() => AppliedVersion++;

    /// <summary>
    /// Copies a rectangle of the active render texture into this texture at (destX, destY). A
    /// rectangle that does not lie inside both is refused with an error and copies nothing.
    /// </summary>
    public bool ReadPixels(RectInt source, int destX, int destY)
    {
        var rt = RenderTexture.active;
        if (rt == null || !rt.IsCreated())
        {
            Log.Error("[Texture2D.ReadPixels] no render texture is active");
            return false;
        }
        if (source.x < 0 || source.y < 0 || source.width < 0 || source.height < 0
            || source.x + source.width > rt.width || source.y + source.height > rt.height
            || destX < 0 || destY < 0 || destX + source.width > width || destY + source.height > height)
        {
            Log.Error($"[Texture2D.ReadPixels] reading pixels out of bounds: {source} from {rt.width} x {rt.height} into {width} x {height} at ({destX}, {destY})");
            return false;
        }
        var src = rt.Pixels;
        for (var y = 0; y < source.height; y++)
            Array.Copy(src, (source.y + y) * rt.width + source.x, _pixels, (destY + y) * width + destX, source.width);
        return true;
    }

    /// <summary>The texture as a PNG file (8 bits a channel; RGB for <see cref="TextureFormat.RGB24"/>).</summary>
    public byte[] EncodeToPNG() => Png.Encode(_pixels, width, height, format == TextureFormat.RGBA32);
}

/// <summary>
/// A texture a camera draws into. Its pixels live in memory, row by row from the bottom; the
/// window fills them when it renders a camera (see <see cref="Vexmoor.Platform.FrameCapture"/>).
/// </summary>
public sealed class RenderTexture
{
    static int s_alive;
    Color[] _pixels;

    /// <summary>The render texture reads come from (<see cref="Texture2D.ReadPixels"/>), or null.</summary>
    public static RenderTexture active;

    /// <summary>Render textures created and not yet released (leak checks).</summary>
    public static int AliveCount => Volatile.Read(ref s_alive);

    public int width { get; }
    public int height { get; }
    /// <summary>Bits of the depth buffer (0, 16, 24 or 32).</summary>
    public int depth { get; }
    public TextureFormat format { get; }
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;
    public FilterMode filterMode = FilterMode.Bilinear;

    static RenderTexture() { Engine.EngineResetting += () => active = null; }

    public RenderTexture(int width, int height, int depth, TextureFormat format = TextureFormat.RGBA32)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"a render texture needs at least one pixel, got {width} x {height}");
        this.width = width;
        this.height = height;
        this.depth = depth;
        this.format = format;
    }

    public bool IsCreated() => _pixels != null;

    /// <summary>Allocates the pixels (done on first use too).</summary>
    public bool Create()
    {
        if (_pixels != null) return true;
        _pixels = new Color[width * height];
        Interlocked.Increment(ref s_alive);
        return true;
    }

    /// <summary>Frees the pixels; the texture can be created again.</summary>
    public void Release()
    {
        if (_pixels == null) return;
        _pixels = null;
        Interlocked.Decrement(ref s_alive);
        if (active == this) active = null;
    }

    /// <summary>The pixels, row by row from the bottom (created on first use).</summary>
    public Color[] Pixels
    {
        get
        {
            Create();
            return _pixels;
        }
    }
}

/// <summary>A small PNG writer: 8-bit RGB or RGBA, no interlace, unfiltered rows.</summary>
[RarelyRun("a picture is written only for a screenshot")]
static class Png
{
    /// <summary>The CRC-32 of a PNG chunk (type and data) in <paramref name="b"/>.</summary>
    internal static uint Crc(byte[] b, int start, int count) => Crc(0xFFFFFFFFu, b.AsSpan(start, count)) ^ 0xFFFFFFFFu;

    static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(Color[] pixels, int width, int height, bool alpha)
    {
        var channels = alpha ? 4 : 3;
        var stride = width * channels + 1;
        var raw = new byte[stride * height];
        // PNG rows run from the top; the texture's from the bottom.
        for (var row = 0; row < height; row++)
        {
            var y = height - 1 - row;
            var o = row * stride;
            raw[o++] = 0; // filter: none
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = pixels[y * width + x].ToBytes();
                raw[o++] = r;
                raw[o++] = g;
                raw[o++] = b;
                if (alpha) raw[o++] = a;
            }
        }

        byte[] compressed;
        using (var ms = new MemoryStream())
        {
            using (var z = new ZLibStream(ms, CompressionLevel.Optimal, true)) z.Write(raw, 0, raw.Length);
            compressed = ms.ToArray();
        }

        using var png = new MemoryStream();
        png.Write(Signature);
        var header = new byte[13];
        WriteBe(header, 0, (uint)width);
        WriteBe(header, 4, (uint)height);
        header[8] = 8;                       // bit depth
        header[9] = (byte)(alpha ? 6 : 2);   // colour type: RGBA or RGB
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed);
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBe(len, 0, (uint)data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        var crcBytes = new byte[4];
        WriteBe(crcBytes, 0, crc);
        s.Write(crcBytes);
    }

    static void WriteBe(byte[] b, int o, uint v)
    {
        b[o] = (byte)(v >> 24);
        b[o + 1] = (byte)(v >> 16);
        b[o + 2] = (byte)(v >> 8);
        b[o + 3] = (byte)v;
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var d in data) crc = CrcTable[(crc ^ d) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] MakeCrcTable()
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
}
