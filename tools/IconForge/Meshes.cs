/*
 * Turns the active shape renderers into one flat list of coloured world-space triangles for Raster
 * to draw. The unit meshes are built once, when the class is initialised, and afterwards only
 * read: Gather picks one for each renderer and Add writes transformed copies into the result.
 * Poses and colours are read at the moment of the call, so the models must be built and posed
 * first. Vertex order does not affect the picture, since Raster turns each normal towards the
 * camera.
 */
using System.Numerics;
using Vexmoor.Platform;
using PColor = Vexmoor.Platform.Color;

namespace IconForge;

/// <summary>
/// The primitives of the shape renderers as triangles, sized and placed as the window draws them:
/// unit shapes centred on the object (cylinders and cones upright, the cone's tip up), scaled by
/// the renderer's size, moved by its offset, then by the object's world pose.
/// </summary>
public static class Meshes
{
    static readonly List<(Vector3, Vector3, Vector3)> Box = MakeBox();
    /// <summary>
    /// Each of the 12 slices has two triangles per ring but only one at either pole: 12 * (2 * 8 -
    /// 2) = 168 triangles.
    /// </summary>
    static readonly List<(Vector3, Vector3, Vector3)> Sphere = MakeSphere(8, 12);
    static readonly List<(Vector3, Vector3, Vector3)> Cylinder = MakeCylinder(14, cone: false);
    static readonly List<(Vector3, Vector3, Vector3)> Cone = MakeCylinder(14, cone: true);
    static readonly List<(Vector3, Vector3, Vector3)> Plane = new()
    {
        (new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f)),
        (new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)),
    };

    /// <summary>Every enabled shape renderer's triangles (in the renderers' order), in world space.</summary>
    public static List<Tri> Gather(Func<ShapeRenderer, bool> keep = null)
    {
        var tris = new List<Tri>();
        // The order is kept in the result, and Raster lets the first drawn triangle win at equal
        // depth, so it decides which of two coincident faces shows.
        foreach (var r in ShapeRenderer.Active)
        {
            if (keep != null && !keep(r)) continue;
            var c = r.FinalColor;
            if (c.a <= 0.05f) continue;
            var col = Linearless(c);
            var world = r.Transform.LocalToWorld;
            var s = r.size;
            // Row vectors are used, so the leftmost matrix acts first: size, offset, then world.
            // The offset is thus not scaled by the renderer's size, but follows the object's pose.
            var at = Matrix4x4.CreateTranslation(r.offset) * world;
            switch (r.shape)
            {
                case ShapeKind.Sphere: Add(tris, Sphere, Matrix4x4.CreateScale(s) * at, col); break;
                case ShapeKind.Cylinder: Add(tris, Cylinder, Matrix4x4.CreateScale(s) * at, col); break;
                case ShapeKind.Cone: Add(tris, Cone, Matrix4x4.CreateScale(s) * at, col); break;
                // The mesh is flat at y = 0, so the height in the size has no effect.
                case ShapeKind.Plane: Add(tris, Plane, Matrix4x4.CreateScale(s.X, 1, s.Z) * at, col); break;
                case ShapeKind.Capsule:
                {
                    // Total height includes the round ends, whose height is s.X: size (1, 3, 1)
                    // gives a body of 2 and spheres centred at +1 and -1, spanning -1.5 to 1.5.
                    // When s.Y is not above s.X the body is flat and both spheres coincide.
                    var body = MathF.Max(s.Y - s.X, 0f);
                    Add(tris, Cylinder, Matrix4x4.CreateScale(s.X, body, s.Z) * at, col);
                    Add(tris, Sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, body / 2, 0) * at, col);
                    Add(tris, Sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * at, col);
                    break;
                }
                default: Add(tris, Box, Matrix4x4.CreateScale(s) * at, col); break;
            }
        }
        return tris;
    }

    /// <summary>
    /// Copies the channels unchanged and drops alpha, so a shape that passes the cut-off in Gather
    /// is drawn solid.
    /// </summary>
    static Vector3 Linearless(PColor c) => new(c.r, c.g, c.b);

    static void Add(List<Tri> into, List<(Vector3, Vector3, Vector3)> mesh, Matrix4x4 m, Vector3 col)
    {
        foreach (var (a, b, c) in mesh)
            into.Add(new Tri(Vector3.Transform(a, m), Vector3.Transform(b, m), Vector3.Transform(c, m), col));
    }

    static List<(Vector3, Vector3, Vector3)> MakeBox()
    {
        var o = new List<(Vector3, Vector3, Vector3)>();
        // Needs u x v = n, which makes both triangles wind outwards; the calls below swap u and v
        // for the negative sides to keep this.
        void Face(Vector3 n, Vector3 u, Vector3 v)
        {
            var c = n * 0.5f;
            Vector3 P(float a, float b) => c + u * a + v * b;
            o.Add((P(-0.5f, -0.5f), P(0.5f, -0.5f), P(0.5f, 0.5f)));
            o.Add((P(-0.5f, -0.5f), P(0.5f, 0.5f), P(-0.5f, 0.5f)));
        }
        Face(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ); Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX); Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY); Face(-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return o;
    }

    static List<(Vector3, Vector3, Vector3)> MakeSphere(int rings, int slices)
    {
        var o = new List<(Vector3, Vector3, Vector3)>();
        Vector3 P(int ring, int slice)
        {
            var theta = MathF.PI * ring / rings;
            var phi = 2f * MathF.PI * slice / slices;
            return new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi)) * 0.5f;
        }
        for (var i = 0; i < rings; i++)
            for (var j = 0; j < slices; j++)
            {
                var a = P(i, j); var b = P(i + 1, j); var c = P(i + 1, j + 1); var d = P(i, j + 1);
                // At the first ring a and d are both the top pole, and at the last b and c are
                // both the bottom one; skipping those triangles avoids ones without area.
                if (i > 0) o.Add((a, b, d));
                if (i < rings - 1) o.Add((b, c, d));
            }
        return o;
    }

    /// <summary>An upright cylinder (or a cone with its tip up) of height 1 and radius 0.5, centred, with its caps.</summary>
    static List<(Vector3, Vector3, Vector3)> MakeCylinder(int slices, bool cone)
    {
        var o = new List<(Vector3, Vector3, Vector3)>();
        Vector3 Rim(int k, float y)
        {
            var a = 2f * MathF.PI * k / slices;
            return new Vector3(MathF.Cos(a) * 0.5f, y, MathF.Sin(a) * 0.5f);
        }
        var top = new Vector3(0, 0.5f, 0);
        var bottom = new Vector3(0, -0.5f, 0);
        for (var k = 0; k < slices; k++)
        {
            var b0 = Rim(k, -0.5f); var b1 = Rim(k + 1, -0.5f);
            o.Add((bottom, b1, b0));
            // The sides of a cone meet in one point, so it needs neither a second triangle per
            // slice nor a top cap: 28 triangles against the cylinder's 56.
            if (cone) o.Add((b0, b1, top));
            else
            {
                var t0 = Rim(k, 0.5f); var t1 = Rim(k + 1, 0.5f);
                o.Add((b0, b1, t1));
                o.Add((b0, t1, t0));
                o.Add((top, t0, t1));
            }
        }
        return o;
    }
}
