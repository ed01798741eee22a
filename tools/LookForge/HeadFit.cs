namespace LookForge;

/// <summary>A point or a direction in a skin's head frame (metres before the rig's scale).</summary>
readonly record struct V3(double X, double Y, double Z)
{
    public static V3 operator +(V3 a, V3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static V3 operator -(V3 a, V3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static V3 operator *(V3 a, double k) => new(a.X * k, a.Y * k, a.Z * k);
    public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);
}

/// <summary>
/// One primitive of the head or of what the head wears, as the game draws it: a unit shape
/// (box, sphere, upright cylinder, cone with its tip up, capsule) scaled by its size, turned by its
/// Euler angles (Z, then X, then Y) and moved to its place in the head's frame.
/// </summary>
sealed class Solid
{
    public readonly string Name, Kind, Color;
    public readonly V3 Pos, Size;
    public readonly double[] Rot;
    /// <summary>What the crown and the headwear may rest on (the head, the hair's mass, a hat's dome).</summary>
    public bool Support;

    public Solid(string name, string kind, V3 pos, V3 size, string color, double[] rot)
    {
        Name = name; Kind = kind; Pos = pos; Size = size; Color = color; Rot = rot;
    }

    public bool Upright => Rot == null || (Rot[0] == 0 && Rot[1] == 0 && Rot[2] == 0);
    public double Top => Upright ? Pos.Y + Size.Y / 2 : Pos.Y + Size.Length / 2;

    public Solid Grown(double by) => new(Name, Kind, Pos, new V3(Size.X + 2 * by, Size.Y + 2 * by, Size.Z + 2 * by), Color, Rot) { Support = Support };

    // Z, then X, then Y, as the engine applies Euler angles.
    V3 Turn(V3 p, bool back)
    {
        if (Upright) return p;
        double Rad(int i) => Rot[i] * Math.PI / 180 * (back ? -1 : 1);
        V3 RotZ(V3 v, double a) => new(v.X * Math.Cos(a) - v.Y * Math.Sin(a), v.X * Math.Sin(a) + v.Y * Math.Cos(a), v.Z);
        V3 RotX(V3 v, double a) => new(v.X, v.Y * Math.Cos(a) - v.Z * Math.Sin(a), v.Y * Math.Sin(a) + v.Z * Math.Cos(a));
        V3 RotY(V3 v, double a) => new(v.X * Math.Cos(a) + v.Z * Math.Sin(a), v.Y, -v.X * Math.Sin(a) + v.Z * Math.Cos(a));
        return back ? RotZ(RotX(RotY(p, Rad(1)), Rad(0)), Rad(2)) : RotY(RotX(RotZ(p, Rad(2)), Rad(0)), Rad(1));
    }

    /// <summary>Below 1 inside, 1 on the surface, above 1 outside (a norm of the unit shape).</summary>
    public double Norm(V3 p)
    {
        var q = Turn(p - Pos, back: true);
        if (Kind == "Capsule")
        {
            var r = Math.Max(Size.X / 2, 1e-6);
            var half = Math.Max(Size.Y - Size.X, 0) / 2;
            var y = Math.Clamp(q.Y, -half, half);
            return new V3(q.X, q.Y - y, q.Z).Length / r;
        }
        double ux = q.X / Math.Max(Size.X, 1e-6), uy = q.Y / Math.Max(Size.Y, 1e-6), uz = q.Z / Math.Max(Size.Z, 1e-6);
        switch (Kind)
        {
            case "Sphere": return 2 * Math.Sqrt(ux * ux + uy * uy + uz * uz);
            case "Cylinder": return Math.Max(2 * Math.Sqrt(ux * ux + uz * uz), 2 * Math.Abs(uy));
            case "Cone":
                var rc = 0.5 * (0.5 - uy);
                return Math.Max(2 * Math.Abs(uy), Math.Sqrt(ux * ux + uz * uz) / Math.Max(rc, 1e-6));
            default: return 2 * Math.Max(Math.Abs(ux), Math.Max(Math.Abs(uy), Math.Abs(uz)));
        }
    }

    /// <summary>The outward direction of the surface nearest a point (the norm's gradient).</summary>
    public V3 Normal(V3 p)
    {
        const double h = 1e-4;
        var g = new V3(Norm(p + new V3(h, 0, 0)) - Norm(p - new V3(h, 0, 0)), Norm(p + new V3(0, h, 0)) - Norm(p - new V3(0, h, 0)),
            Norm(p + new V3(0, 0, h)) - Norm(p - new V3(0, 0, h)));
        var l = g.Length;
        return l < 1e-12 ? new V3(0, 1, 0) : g * (1 / l);
    }

    /// <summary>Points spread over the surface, in the head frame.</summary>
    public IEnumerable<V3> Surface()
    {
        foreach (var u in UnitSurface())
            yield return Pos + Turn(Kind == "Capsule" ? u : new V3(u.X * Size.X, u.Y * Size.Y, u.Z * Size.Z), back: false);
    }

    IEnumerable<V3> UnitSurface()
    {
        const int rings = 16, slices = 24;
        switch (Kind)
        {
            case "Sphere":
                for (var i = 1; i < rings; i++)
                    for (var j = 0; j < slices; j++)
                    {
                        double t = Math.PI * i / rings, f = 2 * Math.PI * j / slices;
                        yield return new V3(Math.Sin(t) * Math.Cos(f), Math.Cos(t), Math.Sin(t) * Math.Sin(f)) * 0.5;
                    }
                yield return new V3(0, 0.5, 0);
                yield return new V3(0, -0.5, 0);
                break;
            case "Cylinder":
            case "Cone":
                for (var i = 0; i <= 8; i++)
                    for (var j = 0; j < slices; j++)
                    {
                        double y = -0.5 + i / 8.0, f = 2 * Math.PI * j / slices;
                        var r = Kind == "Cone" ? 0.5 * (0.5 - y) : 0.5;
                        yield return new V3(r * Math.Cos(f), y, r * Math.Sin(f));
                    }
                for (var i = 1; i < 4; i++)
                    for (var j = 0; j < slices; j++)
                    {
                        double r = 0.5 * i / 4, f = 2 * Math.PI * j / slices;
                        yield return new V3(r * Math.Cos(f), -0.5, r * Math.Sin(f));
                        if (Kind == "Cylinder") yield return new V3(r * Math.Cos(f), 0.5, r * Math.Sin(f));
                    }
                break;
            case "Capsule":
                // In metres: the body and the two caps.
                var rad = Size.X / 2;
                var half = Math.Max(Size.Y - Size.X, 0) / 2;
                for (var i = 0; i <= rings; i++)
                    for (var j = 0; j < slices; j++)
                    {
                        double t = Math.PI * i / rings, f = 2 * Math.PI * j / slices;
                        var d = new V3(Math.Sin(t) * Math.Cos(f), Math.Cos(t), Math.Sin(t) * Math.Sin(f)) * rad;
                        yield return d + new V3(0, d.Y >= 0 ? half : -half, 0);
                    }
                break;
            default:
                for (var a = 0; a < 3; a++)
                    for (var s = -1; s <= 1; s += 2)
                        for (var i = 0; i <= 8; i++)
                            for (var j = 0; j <= 8; j++)
                            {
                                double u = -0.5 + i / 8.0, v = -0.5 + j / 8.0, w = 0.5 * s;
                                yield return a == 0 ? new V3(w, u, v) : a == 1 ? new V3(u, w, v) : new V3(u, v, w);
                            }
                break;
        }
    }

    /// <summary>
    /// How far from the axis through (cx, cz) an upright support reaches at a height (negative
    /// where it does not reach that height).
    /// </summary>
    public double ReachAt(double y, double cx, double cz)
    {
        var off = Math.Sqrt((Pos.X - cx) * (Pos.X - cx) + (Pos.Z - cz) * (Pos.Z - cz));
        var dy = y - Pos.Y;
        double hx = Size.X / 2, hy = Size.Y / 2, hz = Size.Z / 2;
        if (Math.Abs(dy) > hy) return -1;
        switch (Kind)
        {
            case "Sphere": return Math.Max(hx, hz) * Math.Sqrt(Math.Max(0, 1 - dy * dy / (hy * hy))) + off;
            case "Cylinder": return Math.Max(hx, hz) + off;
            case "Cone": return Math.Max(hx, hz) * (0.5 - dy / Size.Y) + off;
            default: return Math.Sqrt(hx * hx + hz * hz) + off;
        }
    }
}

/// <summary>
/// Fits what a skin wears on its head to the head and the hair under it, and checks the result:
/// bands and straps sit clear around the hair, domes cover it, and the top grade's crown is a
/// ring that rests on what is under it and clears every spike, horn or plume around it. Two
/// surfaces of different colours never lie closer than the depth buffer can tell apart (they
/// would flicker as the model turns), and the crown never cuts through another piece.
/// </summary>
static class HeadFit
{
    /// <summary>The clear space a band or a dome keeps over what it covers.</summary>
    const double Gap = 0.012;
    /// <summary>Surfaces of different colours closer than this over a patch would flicker.</summary>
    const double FlickerBand = 0.006;
    /// <summary>Pieces smaller than this (eyes, gems, studs) sit on a surface on purpose and are not checked.</summary>
    const double SmallPiece = 0.2;
    /// <summary>The crown's clear space to pieces it does not rest on.</summary>
    const double CrownGap = 0.01;
    public const double CrownHeight = 0.1, CrownThickness = 0.04;
    /// <summary>The crown never comes down over the eyes.</summary>
    const double Forehead = 0.3;
    const int CrownSegments = 8;
    static readonly double[] CrownRadii = { 0.16, 0.17, 0.18, 0.19, 0.2, 0.21, 0.22, 0.23, 0.24, 0.25, 0.26, 0.15, 0.14, 0.13, 0.12, 0.11, 0.1, 0.09, 0.08 };

    /// <summary>The axis a band or the crown turns about: the hair's centre when there is hair.</summary>
    public static (double x, double z) Axis(IEnumerable<Solid> support)
    {
        var hair = support.FirstOrDefault(s => s.Name == "Hair");
        return hair != null ? (hair.Pos.X, hair.Pos.Z) : (0, 0);
    }

    /// <summary>The width of a band at a height so that it stays clear of the supports it goes round.</summary>
    public static double BandWidth(IReadOnlyList<Solid> support, double y, double height, double minWidth)
    {
        var (cx, cz) = Axis(support);
        var reach = 0.0;
        foreach (var s in support)
            for (var k = 0; k <= 8; k++)
                reach = Math.Max(reach, s.ReachAt(y - height / 2 - Gap + k * (height + 2 * Gap) / 8, cx, cz));
        return Math.Round(Math.Max(minWidth, 2 * (reach + Gap)), 3);
    }

    /// <summary>A dome's size grown (evenly) until it covers the hair and the head above its lower part by the gap.</summary>
    public static V3 DomeSize(IReadOnlyList<Solid> covered, V3 pos, V3 size)
    {
        var rim = pos.Y - size.Y * 0.1;
        var points = covered.SelectMany(c => c.Surface()).Where(p => p.Y >= rim).ToList();
        for (var k = 1.0; k < 1.5; k += 0.005)
        {
            var dome = new Solid("Dome", "Sphere", pos, size * k, "", null).Grown(-Gap);
            if (points.All(p => dome.Norm(p) < 1)) return Round(size * k);
        }
        throw new InvalidOperationException("a dome cannot cover the hair under it");
    }

    static V3 Round(V3 v) => new(Math.Round(v.X, 3), Math.Round(v.Y, 3), Math.Round(v.Z, 3));

    /// <summary>The crown's ring: its inner radius and the height of its bottom, resting on the supports and clear of the rest (none when no ring fits).</summary>
    public static (double inner, double bottom, double cx, double cz)? PlaceCrown(IReadOnlyList<Solid> support, IReadOnlyList<Solid> others)
    {
        var (cx, cz) = Axis(support);
        var top = support.Max(s => s.Top);
        foreach (var ri in CrownRadii)
        {
            var y = top;
            while (y > Forehead && support.Max(s => s.ReachAt(y, cx, cz)) < ri) y -= 0.002;
            // Too wide to rest on anything above the eyes.
            if (y <= Forehead) continue;
            // Sunk a little into what it rests on, so that no face of it lies on a face under it.
            var bottom = Math.Round(y - 0.01, 3);
            var crown = Crown(ri, bottom, cx, cz, "");
            if (Clear(crown, others)) return (ri, bottom, cx, cz);
        }
        return null;
    }

    /// <summary>The crown's primitives: a ring of segments, points on every other one and a gem at the front.</summary>
    public static List<Solid> Crown(double inner, double bottom, double cx, double cz, string color)
    {
        var list = new List<Solid>();
        var mid = inner + CrownThickness / 2;
        var seg = 2 * mid * Math.Tan(Math.PI / CrownSegments) * 1.04;
        for (var k = 0; k < CrownSegments; k++)
        {
            var a = 2 * Math.PI * k / CrownSegments;
            var at = new V3(cx + mid * Math.Sin(a), bottom + CrownHeight / 2, cz + mid * Math.Cos(a));
            list.Add(new Solid("Seg" + k, "Box", Round(at), new V3(Math.Round(seg, 3), CrownHeight, CrownThickness), color, new[] { 0, Math.Round(a * 180 / Math.PI, 2), 0 }));
            if (k % 2 == 0)
                list.Add(new Solid("Point" + k / 2, "Cone", Round(new V3(cx + mid * Math.Sin(a), bottom + CrownHeight + 0.055, cz + mid * Math.Cos(a))),
                    new V3(0.07, 0.11, 0.07), color, null));
        }
        list.Add(new Solid("Gem", "Sphere", Round(new V3(cx, bottom + CrownHeight / 2, cz + inner + CrownThickness + 0.008)), new V3(0.07, 0.07, 0.04), "gem", null));
        return list;
    }

    static bool Clear(IReadOnlyList<Solid> crown, IReadOnlyList<Solid> others)
    {
        foreach (var o in others)
        {
            var grown = o.Grown(CrownGap);
            foreach (var c in crown)
            {
                if (c.Surface().Any(p => grown.Norm(p) <= 1)) return false;
                var cg = c.Grown(CrownGap);
                if (o.Surface().Any(p => cg.Norm(p) <= 1)) return false;
            }
        }
        return true;
    }

    static double Dot(V3 a, V3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    static double Largest(Solid s) => Math.Max(s.Size.X, Math.Max(s.Size.Y, s.Size.Z));

    /// <summary>
    /// The pairs of differently coloured surfaces that lie on one another over a patch: points of
    /// one just outside the other, facing the same way, not facing down and not hidden inside a
    /// third piece.
    /// </summary>
    public static IEnumerable<string> Flickers(IReadOnlyList<Solid> solids)
    {
        var drawn = solids.Where(s => !Clear(s.Color)).ToList();
        foreach (var a in drawn)
            foreach (var b in drawn)
            {
                if (ReferenceEquals(a, b) || string.Equals(a.Color, b.Color, StringComparison.OrdinalIgnoreCase)) continue;
                if (Largest(a) < SmallPiece || Largest(b) < SmallPiece) continue;
                var outer = b.Grown(FlickerBand);
                int near = 0, all = 0;
                foreach (var p in a.Surface())
                {
                    all++;
                    if (b.Norm(p) < 1 || outer.Norm(p) > 1) continue;
                    var n = a.Normal(p);
                    // The underside of the head faces away from every camera of the game (they all look down on the character).
                    if (n.Y < -0.3 || Math.Abs(Dot(n, b.Normal(p))) < 0.9) continue;
                    if (drawn.Any(c => !ReferenceEquals(c, a) && !ReferenceEquals(c, b) && c.Norm(p) < 1)) continue;
                    near++;
                }
                if (near >= 8 && near * 30 >= all) yield return $"{a.Name} on {b.Name} ({near} of {all} points)";
            }
    }

    /// <summary>A colour the eye cannot see (an alpha below a tenth).</summary>
    static bool Clear(string color) => color != null && color.Length == 9 && Convert.ToInt32(color.Substring(7, 2), 16) < 26;
}
