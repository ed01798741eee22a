using System.Numerics;

namespace IconForge;

/// <summary>A triangle in world space with its flat colour (linear 0..1 RGB).</summary>
public readonly record struct Tri(Vector3 A, Vector3 B, Vector3 C, Vector3 Color);

/// <summary>How an icon is looked at, lit and finished.</summary>
public sealed class View
{
    /// <summary>Turn of the camera about the up axis, in degrees (0 looks along +Z, the run direction).</summary>
    public float Yaw;
    /// <summary>Tilt of the camera, in degrees (positive looks down).</summary>
    public float Pitch;
    /// <summary>Turn of the picture about the view axis, in degrees (positive turns it anticlockwise).</summary>
    public float Roll;
    /// <summary>Only the top part of the model is framed (1: all of it).</summary>
    public float KeepTop = 1f;
    /// <summary>Free border around the model, as a share of the icon's side.</summary>
    public float Margin = 0.08f;
    public int Size = 160;
    /// <summary>Outline width in icon pixels.</summary>
    public float Outline = 2.2f;
    public Vector3 OutlineColor = new(0.09f, 0.10f, 0.18f);
    /// <summary>Draw every covered pixel in this colour (a locked silhouette), or null for the lit model.</summary>
    public Vector3? Silhouette;
    /// <summary>The light every face gets whatever way it faces (the rest comes from the key light and the sky).</summary>
    public float Ambient = 0.5f;
    /// <summary>A soft round light behind the model (colour and its opacity at the centre), or null for none.</summary>
    public Vector4? Backdrop;
    /// <summary>The icon is cut to the circle it fits in (for round frames).</summary>
    public bool Circle;
}

/// <summary>
/// A small software rasteriser for icons: orthographic, flat-shaded triangles with a depth buffer
/// at four times the icon's resolution, a dark outline around the shape and along the edges where
/// one part stands in front of another, then averaged down to the icon. Only plain arithmetic on
/// the same inputs, so the same bytes come out every time.
/// </summary>
public static class Raster
{
    const int Super = 4;

    public static byte[] Render(IReadOnlyList<Tri> tris, View view)
    {
        var n = view.Size * Super;
        Basis(view, out var right, out var up, out var fwd);

        // Screen positions before fitting: x right, y up, z away from the camera.
        var pts = new Vector3[tris.Count * 3];
        for (var i = 0; i < tris.Count; i++)
        {
            pts[i * 3] = Project(tris[i].A, right, up, fwd);
            pts[i * 3 + 1] = Project(tris[i].B, right, up, fwd);
            pts[i * 3 + 2] = Project(tris[i].C, right, up, fwd);
        }
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        foreach (var p in pts)
        {
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
            minZ = MathF.Min(minZ, p.Z); maxZ = MathF.Max(maxZ, p.Z);
        }
        var low = maxY - (maxY - minY) * view.KeepTop;
        // The framed part's own width (parts below the cut do not widen the frame).
        float fMinX = float.MaxValue, fMaxX = float.MinValue;
        foreach (var p in pts)
            if (p.Y >= low) { fMinX = MathF.Min(fMinX, p.X); fMaxX = MathF.Max(fMaxX, p.X); }
        var w = fMaxX - fMinX;
        var h = maxY - low;
        var scale = n * (1f - 2f * view.Margin) / MathF.Max(MathF.Max(w, h), 1e-4f);
        var cx = (fMinX + fMaxX) / 2f;
        var cy = (low + maxY) / 2f;
        var depthSpan = MathF.Max(maxZ - minZ, 1e-3f);

        var depth = new float[n * n];
        Array.Fill(depth, float.MaxValue);
        var color = new Vector3[n * n];
        var light = Vector3.Normalize(-0.45f * right + 0.8f * up - 0.55f * fwd);

        for (var i = 0; i < tris.Count; i++)
        {
            var t = tris[i];
            var normal = Vector3.Cross(t.B - t.A, t.C - t.A);
            if (normal.LengthSquared() < 1e-12f) continue;
            normal = Vector3.Normalize(normal);
            if (Vector3.Dot(normal, fwd) > 0f) normal = -normal;
            var diffuse = MathF.Max(0f, Vector3.Dot(normal, light));
            var sky = MathF.Max(0f, Vector3.Dot(normal, up));
            var lit = view.Silhouette ?? Vector3.Clamp(t.Color * (view.Ambient + 0.62f * diffuse + 0.12f * sky), Vector3.Zero, Vector3.One);
            var a = ToPixel(pts[i * 3], cx, cy, scale, n);
            var b = ToPixel(pts[i * 3 + 1], cx, cy, scale, n);
            var c = ToPixel(pts[i * 3 + 2], cx, cy, scale, n);
            Fill(a, b, c, lit, depth, color, n);
        }

        // The outline: every empty pixel within the width of the shape, and the far side of every
        // edge where a part stands clearly in front of another.
        var covered = new bool[n * n];
        for (var i = 0; i < covered.Length; i++) covered[i] = depth[i] < float.MaxValue;
        var radius = view.Outline * Super;
        var r = (int)MathF.Ceiling(radius);
        var outline = new bool[n * n];
        // Only pixels on the rim of the shape can reach outside it: each stamps a disc of the width.
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                if (!covered[y * n + x]) continue;
                var rim = x == 0 || y == 0 || x == n - 1 || y == n - 1
                    || !covered[y * n + x - 1] || !covered[y * n + x + 1] || !covered[(y - 1) * n + x] || !covered[(y + 1) * n + x];
                if (!rim) continue;
                for (var dy = -r; dy <= r; dy++)
                {
                    var yy = y + dy;
                    if (yy < 0 || yy >= n) continue;
                    for (var dx = -r; dx <= r; dx++)
                    {
                        var xx = x + dx;
                        if (xx < 0 || xx >= n || dx * dx + dy * dy > radius * radius) continue;
                        if (!covered[yy * n + xx]) outline[yy * n + xx] = true;
                    }
                }
            }
        var edge = depthSpan * 0.12f;
        var line = new bool[n * n];
        if (view.Silhouette == null)
            for (var y = 1; y < n - 1; y++)
                for (var x = 1; x < n - 1; x++)
                {
                    var i = y * n + x;
                    if (!covered[i]) continue;
                    var d = depth[i];
                    for (var k = 1; k <= Super / 2 + 1 && !line[i]; k++)
                    {
                        int x0 = Math.Max(0, x - k), x1 = Math.Min(n - 1, x + k), y0 = Math.Max(0, y - k), y1 = Math.Min(n - 1, y + k);
                        if (depth[y * n + x0] < d - edge || depth[y * n + x1] < d - edge || depth[y0 * n + x] < d - edge || depth[y1 * n + x] < d - edge)
                            line[i] = true;
                    }
                }

        // Down to the icon: the average of each 4 x 4 block, colour weighted by coverage.
        var size = view.Size;
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var sum = Vector3.Zero;
                var alpha = 0f;
                for (var sy = 0; sy < Super; sy++)
                    for (var sx = 0; sx < Super; sx++)
                    {
                        var i = (y * Super + sy) * n + x * Super + sx;
                        Vector3 c;
                        if (covered[i]) c = line[i] ? Vector3.Lerp(color[i], view.OutlineColor, 0.75f) : color[i];
                        else if (outline[i]) c = view.Silhouette.HasValue ? Vector3.Lerp(view.Silhouette.Value, Vector3.One, 0.45f) : view.OutlineColor;
                        else continue;
                        sum += c;
                        alpha += 1f;
                    }
                var o = (y * size + x) * 4;
                var cover = alpha / (Super * Super);
                var col = alpha > 0f ? sum / alpha : Vector3.Zero;
                // Distance from the icon's centre, 0 there and 1 at the middle of an edge.
                var d = MathF.Sqrt(MathF.Pow(x + 0.5f - size / 2f, 2) + MathF.Pow(y + 0.5f - size / 2f, 2)) / (size / 2f);
                if (view.Backdrop is { } glow && d < 1f)
                {
                    // The model over the light, which fades out towards the edge.
                    var ga = glow.W * MathF.Pow(1f - d, 1.4f);
                    var outA = cover + ga * (1f - cover);
                    if (outA > 0f) col = (col * cover + new Vector3(glow.X, glow.Y, glow.Z) * ga * (1f - cover)) / outA;
                    cover = outA;
                }
                // The round cut, smoothed over one pixel.
                if (view.Circle) cover *= Math.Clamp((1f - d) * size / 2f, 0f, 1f);
                if (cover <= 0f) continue;
                rgba[o] = Byte(col.X);
                rgba[o + 1] = Byte(col.Y);
                rgba[o + 2] = Byte(col.Z);
                rgba[o + 3] = Byte(cover);
            }
        return rgba;
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    static void Basis(View view, out Vector3 right, out Vector3 up, out Vector3 fwd)
    {
        var yaw = view.Yaw * MathF.PI / 180f;
        var pitch = view.Pitch * MathF.PI / 180f;
        fwd = Vector3.Normalize(new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), -MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch)));
        // +Y up, +Z forward, +X to the right of a viewer looking along +Z.
        right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, fwd));
        up = Vector3.Cross(fwd, right);
        if (view.Roll != 0f)
        {
            var roll = view.Roll * MathF.PI / 180f;
            var (s, c) = (MathF.Sin(roll), MathF.Cos(roll));
            var r2 = c * right - s * up;
            up = s * right + c * up;
            right = r2;
        }
    }

    static Vector3 Project(Vector3 p, Vector3 right, Vector3 up, Vector3 fwd) => new(Vector3.Dot(p, right), Vector3.Dot(p, up), Vector3.Dot(p, fwd));

    static Vector3 ToPixel(Vector3 p, float cx, float cy, float scale, int n) =>
        new((p.X - cx) * scale + n / 2f, n / 2f - (p.Y - cy) * scale, p.Z);

    /// <summary>Fills a triangle (pixel centres inside it, top-left rule free: ties go to the first drawn), nearest depth wins.</summary>
    static void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 col, float[] depth, Vector3[] color, int n)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-6f) return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var inv = 1f / area;
        for (var y = y0; y <= y1; y++)
        {
            var py = y + 0.5f;
            for (var x = x0; x <= x1; x++)
            {
                var px = x + 0.5f;
                var w0 = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) * inv;
                var w1 = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) * inv;
                var w2 = 1f - w0 - w1;
                if (w0 < 0f || w1 < 0f || w2 < 0f) continue;
                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                var i = y * n + x;
                if (z >= depth[i]) continue;
                depth[i] = z;
                color[i] = col;
            }
        }
    }
}
