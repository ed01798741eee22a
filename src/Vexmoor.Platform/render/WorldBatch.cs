using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>An axis-aligned box in world space.</summary>
public struct WorldBox
{
    public Vector3 Min, Max;

    public static WorldBox Empty => new() { Min = new Vector3(float.MaxValue), Max = new Vector3(float.MinValue) };
    public readonly bool IsEmpty => Min.X > Max.X;
    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public void Encapsulate(Vector3 p)
    {
        Min = Vector3.Min(Min, p);
        Max = Vector3.Max(Max, p);
    }

    public void Encapsulate(in WorldBox b)
    {
        if (b.IsEmpty) return;
        Min = Vector3.Min(Min, b.Min);
        Max = Vector3.Max(Max, b.Max);
    }

    /// <summary>The world box of a unit-space box under a matrix (row vectors, as System.Numerics).</summary>
    public static WorldBox Transformed(Vector3 min, Vector3 max, in Matrix4x4 m)
    {
        var b = Empty;
        for (var i = 0; i < 8; i++)
        {
            var p = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            b.Encapsulate(Vector3.Transform(p, m));
        }
        return b;
    }
}

/// <summary>
/// The camera's view volume, for culling what the window draws: a sphere or a box that lies
/// wholly outside one of its six planes is not seen.
/// </summary>
public readonly struct ViewFrustum
{
    readonly Matrix4x4 _toCamera;
    readonly float _tanX, _tanY, _secX, _secY, _near, _far;

    public ViewFrustum(Camera camera, float aspect = (float)Screen.Width / Screen.Height)
    {
        Matrix4x4.Invert(camera.Transform.LocalToWorld, out _toCamera);
        _tanY = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        _tanX = _tanY * aspect;
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
        _near = camera.nearClip;
        _far = camera.farClip;
    }

    public bool SphereVisible(Vector3 center, float radius)
    {
        var p = Vector3.Transform(center, _toCamera);
        if (p.Z < _near - radius || p.Z > _far + radius) return false;
        if ((p.X - p.Z * _tanX) > radius * _secX || (-p.X - p.Z * _tanX) > radius * _secX) return false;
        if ((p.Y - p.Z * _tanY) > radius * _secY || (-p.Y - p.Z * _tanY) > radius * _secY) return false;
        return true;
    }

    public bool BoxVisible(in WorldBox b)
    {
        if (b.IsEmpty) return false;
        // Outside when all eight corners are outside the same plane.
        int near = 0, far = 0, right = 0, left = 0, top = 0, bottom = 0;
        for (var i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var p = Vector3.Transform(c, _toCamera);
            if (p.Z < _near) near++;
            if (p.Z > _far) far++;
            if (p.X > p.Z * _tanX) right++;
            if (-p.X > p.Z * _tanX) left++;
            if (p.Y > p.Z * _tanY) top++;
            if (-p.Y > p.Z * _tanY) bottom++;
        }
        return near < 8 && far < 8 && right < 8 && left < 8 && top < 8 && bottom < 8;
    }
}

/// <summary>
/// The unit primitives the window draws and how a shape renderer is made of them. Unit
/// primitives: the box and the sphere centred on the origin with an edge or diameter of 1; the
/// cylinder and the cone of diameter 1 standing on y 0 up to y 1; the plane 1 x 1 at y 0.
/// </summary>
public static class ShapeGeometry
{
    /// <summary>One unit primitive placed by a matrix (row vectors: unit space to world).</summary>
    public struct Part
    {
        public ShapeKind Mesh;
        public Matrix4x4 Matrix;
    }

    public const int MaxParts = 3;

    public static void UnitBounds(ShapeKind mesh, out Vector3 min, out Vector3 max)
    {
        switch (mesh)
        {
            case ShapeKind.Cylinder:
            case ShapeKind.Cone: min = new Vector3(-0.5f, 0f, -0.5f); max = new Vector3(0.5f, 1f, 0.5f); break;
            case ShapeKind.Plane: min = new Vector3(-0.5f, 0f, -0.5f); max = new Vector3(0.5f, 0f, 0.5f); break;
            default: min = new Vector3(-0.5f); max = new Vector3(0.5f); break;
        }
    }

    /// <summary>The parts of a shape at its world pose; a capsule is a cylinder and two spheres.</summary>
    public static int Parts(ShapeRenderer r, in Matrix4x4 world, Span<Part> parts)
    {
        var s = r.size;
        var m0 = Matrix4x4.CreateTranslation(r.offset) * world;
        switch (r.shape)
        {
            case ShapeKind.Sphere:
                parts[0] = new Part { Mesh = ShapeKind.Sphere, Matrix = Matrix4x4.CreateScale(s) * m0 };
                return 1;
            case ShapeKind.Cylinder:
            case ShapeKind.Cone:
                parts[0] = new Part { Mesh = r.shape, Matrix = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -s.Y / 2, 0) * m0 };
                return 1;
            case ShapeKind.Plane:
                parts[0] = new Part { Mesh = ShapeKind.Plane, Matrix = Matrix4x4.CreateScale(s.X, 1, s.Z) * m0 };
                return 1;
            case ShapeKind.Capsule:
            {
                // Height is the full length: a cylinder between the centres of the two end spheres.
                var body = MathF.Max(s.Y - s.X, 0f);
                parts[0] = new Part { Mesh = ShapeKind.Cylinder, Matrix = Matrix4x4.CreateScale(s.X, body, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * m0 };
                parts[1] = new Part { Mesh = ShapeKind.Sphere, Matrix = Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, body / 2, 0) * m0 };
                parts[2] = new Part { Mesh = ShapeKind.Sphere, Matrix = Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * m0 };
                return 3;
            }
            default:
                parts[0] = new Part { Mesh = ShapeKind.Box, Matrix = Matrix4x4.CreateScale(s) * m0 };
                return 1;
        }
    }

    /// <summary>The world box of a shape at its pose.</summary>
    public static WorldBox WorldBounds(ShapeRenderer r, in Matrix4x4 world)
    {
        Span<Part> parts = stackalloc Part[MaxParts];
        var n = Parts(r, world, parts);
        var b = WorldBox.Empty;
        for (var i = 0; i < n; i++)
        {
            UnitBounds(parts[i].Mesh, out var min, out var max);
            b.Encapsulate(WorldBox.Transformed(min, max, parts[i].Matrix));
        }
        return b;
    }

    /// <summary>A sphere around the shape (cheap, for culling moving shapes).</summary>
    public static void BoundingSphere(ShapeRenderer r, in Matrix4x4 world, out Vector3 center, out float radius)
    {
        center = Vector3.Transform(r.offset, world);
        var sx = new Vector3(world.M11, world.M12, world.M13).Length();
        var sy = new Vector3(world.M21, world.M22, world.M23).Length();
        var sz = new Vector3(world.M31, world.M32, world.M33).Length();
        radius = 0.5f * new Vector3(r.size.X * sx, r.size.Y * sy, r.size.Z * sz).Length();
    }

    /// <summary>The matrix of a unit box stretched between two points, <paramref name="width"/> thick (a line with its width).</summary>
    public static Matrix4x4 Segment(Vector3 a, Vector3 b, float width)
    {
        var d = b - a;
        var length = d.Length();
        var forward = length > 1e-6f ? d / length : Vector3.UnitZ;
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Matrix4x4.CreateScale(width, width, length) * basis * Matrix4x4.CreateTranslation((a + b) * 0.5f);
    }
}

/// <summary>
/// One unit primitive as the window's meshes have it: its vertices (position and normal) and the
/// triangles over them; the host hands them over so that merged geometry is exactly what it would
/// draw shape by shape.
/// </summary>
public sealed class PrimitiveMesh
{
    public PrimitiveMesh(Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        if (positions.Length != normals.Length || indices.Length % 3 != 0) throw new ArgumentException("one normal per position and whole triangles");
        foreach (var i in indices) if (i >= positions.Length) throw new ArgumentException("an index past the vertices");
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    /// <summary>From a plain triangle list: corners with the same position and normal become one vertex (the triangles stay as they were).</summary>
    public static PrimitiveMesh FromTriangles(Vector3[] positions, Vector3[] normals)
    {
        if (positions.Length != normals.Length || positions.Length % 3 != 0) throw new ArgumentException("a triangle list with one normal per position");
        var seen = new Dictionary<(Vector3, Vector3), ushort>();
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var idx = new ushort[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var key = (positions[i], normals[i]);
            if (!seen.TryGetValue(key, out var at))
            {
                at = checked((ushort)pos.Count);
                seen[key] = at;
                pos.Add(positions[i]);
                nrm.Add(normals[i]);
            }
            idx[i] = at;
        }
        return new PrimitiveMesh(pos.ToArray(), nrm.ToArray(), idx);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public ushort[] Indices { get; }
    public int VertexCount => Positions.Length;
    public int IndexCount => Indices.Length;

    Vector3[] _faceCorners, _faceNormals;

    /// <summary>Each triangle's first corner.</summary>
    public Vector3[] FaceCorners
    {
        get
        {
            if (_faceCorners == null) Faces();
            return _faceCorners;
        }
    }

    /// <summary>Each triangle's edges crossed in drawing order (it points to the side that is drawn).</summary>
    public Vector3[] FaceNormals
    {
        get
        {
            if (_faceNormals == null) Faces();
            return _faceNormals;
        }
    }

    void Faces()
    {
        var count = Indices.Length / 3;
        var corners = new Vector3[count];
        var normals = new Vector3[count];
        for (var t = 0; t < count; t++)
        {
            var p0 = Positions[Indices[t * 3]];
            corners[t] = p0;
            normals[t] = Vector3.Cross(Positions[Indices[t * 3 + 1]] - p0, Positions[Indices[t * 3 + 2]] - p0);
        }
        _faceNormals = normals;
        _faceCorners = corners;
    }

    /// <summary>
    /// The same surface, lit the same, in fewer triangles. Triangles with two corners at one point
    /// cover no pixel and go. A corner is merged into a neighbour when it lies on the straight
    /// line from that neighbour to another one and every triangle around it keeps its plane, its
    /// turn and its normals with the corner moved onto the neighbour (the rows of a cylinder's
    /// side between its rims, the inner corners of a flat grid). A corner at the same point as
    /// another (a hard edge) is kept, so that no edge ends in the middle of another one.
    /// </summary>
    public PrimitiveMesh Simplified()
    {
        var n = Positions.Length;
        var size = 0f;
        foreach (var p in Positions) size = MathF.Max(size, MathF.Max(MathF.Abs(p.X), MathF.Max(MathF.Abs(p.Y), MathF.Abs(p.Z))));
        size = MathF.Max(size, 1e-6f);
        // One point: closer than any rasteriser can tell apart at any size the world uses.
        var point = 1e-6f * size;
        var tris = new List<int[]>();
        for (var i = 0; i < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            if (Vector3.Distance(Positions[a], Positions[b]) <= point || Vector3.Distance(Positions[b], Positions[c]) <= point
                || Vector3.Distance(Positions[a], Positions[c]) <= point) continue;
            tris.Add(new[] { a, b, c });
        }
        var eps = 1e-5f * size;
        // Corners that stay where they are: those at the point of another, and those merged away.
        var settled = new bool[n];
        for (var i = 0; i < n; i++)
            for (var j = i + 1; j < n; j++)
                if (Vector3.DistanceSquared(Positions[i], Positions[j]) <= eps * eps) settled[i] = settled[j] = true;

        var around = new List<int[]>();
        var neighbours = new List<int>();
        for (var changed = true; changed;)
        {
            changed = false;
            for (var v = 0; v < n; v++)
            {
                if (settled[v]) continue;
                around.Clear();
                neighbours.Clear();
                foreach (var t in tris)
                {
                    if (t[0] != v && t[1] != v && t[2] != v) continue;
                    around.Add(t);
                    foreach (var x in t) if (x != v && !neighbours.Contains(x)) neighbours.Add(x);
                }
                foreach (var u in neighbours)
                {
                    if (!OnStraightLine(v, u, neighbours, eps) || !CanMove(v, u, around, eps)) continue;
                    tris.RemoveAll(t => Array.IndexOf(t, v) >= 0 && Array.IndexOf(t, u) >= 0);
                    foreach (var t in tris)
                        for (var k = 0; k < 3; k++)
                            if (t[k] == v) t[k] = u;
                    settled[v] = true;
                    changed = true;
                    break;
                }
            }
        }

        // Only the corners still in use, in their order.
        var map = new int[n];
        Array.Fill(map, -1);
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var idx = new ushort[tris.Count * 3];
        var at = 0;
        foreach (var t in tris)
            foreach (var x in t)
            {
                if (map[x] < 0) { map[x] = pos.Count; pos.Add(Positions[x]); nrm.Add(Normals[x]); }
                idx[at++] = (ushort)map[x];
            }
        return new PrimitiveMesh(pos.ToArray(), nrm.ToArray(), idx);
    }

    /// <summary>Whether v lies strictly between u and another of its neighbours, on one straight line.</summary>
    bool OnStraightLine(int v, int u, List<int> neighbours, float eps)
    {
        var pu = Positions[u];
        var pv = Positions[v];
        foreach (var w in neighbours)
        {
            if (w == u) continue;
            var pw = Positions[w];
            var uw = pw - pu;
            var length = uw.Length();
            if (length <= eps) continue;
            if (Vector3.Cross(pv - pu, uw).Length() > eps * length) continue;
            if (Vector3.Dot(pv - pu, uw) > 0f && Vector3.Dot(pw - pv, uw) > 0f) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether every triangle around v that does not also hold u keeps its plane, its turn and its
    /// lighting with v moved onto u: u lies in its plane, the normal it takes there is u's own.
    /// </summary>
    bool CanMove(int v, int u, List<int[]> around, float eps)
    {
        var pu = Positions[u];
        foreach (var t in around)
        {
            if (Array.IndexOf(t, u) >= 0) continue;
            Vector3 p0 = Positions[t[0]], p1 = Positions[t[1]], p2 = Positions[t[2]];
            var before = Vector3.Cross(p1 - p0, p2 - p0);
            var area = before.Length();
            if (area <= eps * eps) return false;
            var plane = before / area;
            if (MathF.Abs(Vector3.Dot(plane, pu - p0)) > eps) return false;
            Vector3 q0 = t[0] == v ? pu : p0, q1 = t[1] == v ? pu : p1, q2 = t[2] == v ? pu : p2;
            var after = Vector3.Cross(q1 - q0, q2 - q0);
            if (Vector3.Dot(after, plane) <= eps * eps) return false;
            // u in the triangle's own coordinates (it may lie outside it): the normal there.
            var l0 = Vector3.Dot(Vector3.Cross(p1 - pu, p2 - pu), plane) / area;
            var l1 = Vector3.Dot(Vector3.Cross(p2 - pu, p0 - pu), plane) / area;
            var l2 = 1f - l0 - l1;
            var normal = l0 * Normals[t[0]] + l1 * Normals[t[1]] + l2 * Normals[t[2]];
            if (Vector3.Distance(normal, Normals[u]) > 1e-5f) return false;
        }
        return true;
    }
}

/// <summary>
/// Buffers a <see cref="MeshWriter"/> writes into: vertices (positions, normals, colours), the
/// 16-bit triangle indices over them, and how much of each is used.
/// </summary>
public ref struct MeshTarget
{
    /// <summary>A mesh with 16-bit indices holds at most this many vertices.</summary>
    public const int MaxVertices = 65536;

    public Span<float> Positions, Normals;
    public Span<byte> Colors;
    public Span<ushort> Indices;
    public int Vertices, Indexes;

    public MeshTarget(Span<float> positions, Span<float> normals, Span<byte> colors, Span<ushort> indices, int vertices = 0, int indexes = 0)
    {
        Positions = positions; Normals = normals; Colors = colors; Indices = indices; Vertices = vertices; Indexes = indexes;
    }

    public readonly bool Fits(int vertices, int indexes) =>
        Vertices + vertices <= MaxVertices && (Vertices + vertices) * 3 <= Positions.Length &&
        (Vertices + vertices) * 4 <= Colors.Length && Indexes + indexes <= Indices.Length;
}

/// <summary>
/// Writes shapes as world-space triangles into vertex and index buffers, so that many shapes
/// draw as one mesh. With <see cref="MirrorX"/> the result is in the window's mirrored space
/// (x negated on both sides of the pose, as the window draws).
/// </summary>
public sealed class MeshWriter
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    readonly PrimitiveMesh[] _meshes = new PrimitiveMesh[6];
    PrimitiveMesh[] _coarse;

    /// <summary>
    /// A round shape whose bounding sphere covers a radius of fewer window pixels than this is
    /// drawn with the coarse surfaces (<see cref="SetCoarse"/>): its outline then lies within
    /// about half a pixel of the fine one.
    /// </summary>
    public const float CoarseBelowPixels = 8f;

    public MeshWriter(PrimitiveMesh box, PrimitiveMesh sphere, PrimitiveMesh cylinder, PrimitiveMesh cone, PrimitiveMesh plane)
    {
        _meshes[(int)ShapeKind.Box] = box;
        _meshes[(int)ShapeKind.Sphere] = sphere;
        _meshes[(int)ShapeKind.Cylinder] = cylinder;
        _meshes[(int)ShapeKind.Cone] = cone;
        _meshes[(int)ShapeKind.Plane] = plane;
        _meshes[(int)ShapeKind.Capsule] = cylinder;
    }

    public bool MirrorX { get; set; }

    /// <summary>Coarser surfaces of the round primitives, for shapes seen small (see <see cref="CoarseBelowPixels"/>).</summary>
    public void SetCoarse(PrimitiveMesh sphere, PrimitiveMesh cylinder, PrimitiveMesh cone)
    {
        _coarse = (PrimitiveMesh[])_meshes.Clone();
        _coarse[(int)ShapeKind.Sphere] = sphere;
        _coarse[(int)ShapeKind.Cylinder] = cylinder;
        _coarse[(int)ShapeKind.Cone] = cone;
        _coarse[(int)ShapeKind.Capsule] = cylinder;
    }

    /// <summary>Whether the shape has a coarse surface to be drawn with when seen small.</summary>
    public bool HasCoarse(ShapeRenderer r) => _coarse != null && r.shape is ShapeKind.Sphere or ShapeKind.Cylinder or ShapeKind.Cone or ShapeKind.Capsule;

    /// <summary>
    /// The distance beyond which a shape of this bounding radius is drawn coarse, for a view
    /// of <paramref name="pixelsPerRadian"/> (the window's pixels across one unit at unit
    /// distance: half its height over the tangent of half the field of view).
    /// </summary>
    public static float CoarseBeyond(float radius, float pixelsPerRadian) => radius * pixelsPerRadian / CoarseBelowPixels;

    PrimitiveMesh[] Meshes(bool coarse) => coarse && _coarse != null ? _coarse : _meshes;

    /// <summary>
    /// When set, the eye (in the space written, mirrored when <see cref="MirrorX"/> is): triangles
    /// that plainly face away from it are left out, as the window would not draw them anyway.
    /// </summary>
    public Vector3? CullFrom { get; set; }

    public PrimitiveMesh MeshOf(ShapeKind kind, bool coarse = false) => Meshes(coarse)[(int)kind];

    /// <summary>The vertices a shape takes (with its coarse surface when asked).</summary>
    public int VertexCount(ShapeRenderer r, bool coarse = false)
    {
        var m = Meshes(coarse);
        return r.shape == ShapeKind.Capsule
            ? m[(int)ShapeKind.Cylinder].VertexCount + 2 * m[(int)ShapeKind.Sphere].VertexCount
            : m[(int)r.shape].VertexCount;
    }

    /// <summary>The indices a shape takes (with its coarse surface when asked).</summary>
    public int IndexCount(ShapeRenderer r, bool coarse = false)
    {
        var m = Meshes(coarse);
        return r.shape == ShapeKind.Capsule
            ? m[(int)ShapeKind.Cylinder].IndexCount + 2 * m[(int)ShapeKind.Sphere].IndexCount
            : m[(int)r.shape].IndexCount;
    }

    /// <summary>Writes a shape after what the target holds; false (and nothing written) when it does not fit.</summary>
    public bool Write(ShapeRenderer r, in Matrix4x4 world, Color color, ref MeshTarget target, bool coarse = false)
    {
        if (!target.Fits(VertexCount(r, coarse), IndexCount(r, coarse))) return false;
        Span<ShapeGeometry.Part> parts = stackalloc ShapeGeometry.Part[ShapeGeometry.MaxParts];
        var n = ShapeGeometry.Parts(r, world, parts);
        for (var i = 0; i < n; i++) WritePart(parts[i].Mesh, parts[i].Matrix, color, ref target, coarse);
        return true;
    }

    /// <summary>Where a unit primitive under this matrix is written: the matrix itself, mirrored with <see cref="MirrorX"/>.</summary>
    public Matrix4x4 Placement(in Matrix4x4 matrix) => MirrorX ? Mirror * matrix * Mirror : matrix;

    /// <summary>Writes one unit primitive under a matrix; false when it does not fit.</summary>
    public bool WritePart(ShapeKind mesh, in Matrix4x4 matrix, Color color, ref MeshTarget target, bool coarse = false)
    {
        var m = Meshes(coarse)[(int)mesh];
        var count = m.VertexCount;
        if (!target.Fits(count, m.IndexCount)) return false;
        var w = Placement(matrix);
        // Normals go through the inverse transpose (a squashed sphere keeps its shading).
        Matrix4x4 nm;
        if (Matrix4x4.Invert(w, out var inv)) nm = Matrix4x4.Transpose(inv);
        else nm = w;
        var (r, g, b, a) = color.ToBytes();
        var pos = m.Positions;
        var nrm = m.Normals;
        var first = target.Vertices;
        var p = first * 3;
        var c = first * 4;
        var positions = target.Positions;
        var normals = target.Normals;
        var colors = target.Colors;
        for (var i = 0; i < count; i++, p += 3, c += 4)
        {
            var v = Vector3.Transform(pos[i], w);
            positions[p] = v.X; positions[p + 1] = v.Y; positions[p + 2] = v.Z;
            var nv = Vector3.TransformNormal(nrm[i], nm);
            var len = nv.Length();
            if (len > 1e-12f) nv /= len;
            normals[p] = nv.X; normals[p + 1] = nv.Y; normals[p + 2] = nv.Z;
            colors[c] = r; colors[c + 1] = g; colors[c + 2] = b; colors[c + 3] = a;
        }
        var src = m.Indices;
        var dst = target.Indices.Slice(target.Indexes, src.Length);
        if (CullFrom is { } eye)
        {
            var written = 0;
            var at = first * 3;
            for (var i = 0; i < src.Length; i += 3)
            {
                int i0 = at + src[i] * 3, i1 = at + src[i + 1] * 3, i2 = at + src[i + 2] * 3;
                var p0 = new Vector3(positions[i0], positions[i0 + 1], positions[i0 + 2]);
                var e1 = new Vector3(positions[i1], positions[i1 + 1], positions[i1 + 2]) - p0;
                var e2 = new Vector3(positions[i2], positions[i2 + 1], positions[i2 + 2]) - p0;
                if (FacesAway(p0, Vector3.Cross(e1, e2), eye)) continue;
                dst[written++] = (ushort)(first + src[i]);
                dst[written++] = (ushort)(first + src[i + 1]);
                dst[written++] = (ushort)(first + src[i + 2]);
            }
            target.Vertices += count;
            target.Indexes += written;
            return true;
        }
        for (var i = 0; i < src.Length; i++) dst[i] = (ushort)(first + src[i]);
        target.Vertices += count;
        target.Indexes += src.Length;
        return true;
    }

    /// <summary>
    /// Whether a triangle (a corner and the cross product of its edges, in drawing order) plainly
    /// faces away from the eye, so that the window would not draw it: one seen nearly edge-on
    /// is left to the rasteriser.
    /// </summary>
    public static bool FacesAway(Vector3 corner, Vector3 normal, Vector3 eye)
    {
        var toEye = eye - corner;
        var facing = Vector3.Dot(normal, toEye);
        return facing < 0f && facing * facing > 1e-6f * normal.LengthSquared() * toEye.LengthSquared();
    }
}

/// <summary>
/// The triangles of one merged mesh, kept shape by shape with each shape's world box, so that a
/// frame draws only those of shapes in view that do not plainly face away from the eye: the
/// host writes <see cref="Collect"/>'s indices over the mesh's own before drawing it. A round
/// shape may come with a coarse surface too, drawn in place of its own when it is far enough
/// to cover only a few pixels.
///
/// No triangle is kept on its own: a shape is its unit primitives and where they were written,
/// and the eye is taken into each primitive's own space, where the primitive's triangles (shared
/// by every shape of its kind) are tested. A triangle faces the eye in world space exactly when
/// it does in its primitive's space (with the turn reversed under a mirroring placement), so the
/// same triangles are drawn as if each had been kept in world space, for a few dozen bytes a
/// shape instead of thirty a triangle.
/// </summary>
public sealed class PageTriangles
{
    struct Shape
    {
        public int VertexStart, FirstPart, Parts;
        public float CoarseBeyond;
        public WorldBox Bounds;
        public bool Gone, HasCoarse;
    }

    /// <summary>One unit primitive of a shape: from the written space into its own, and where its vertices are.</summary>
    struct Part
    {
        public Matrix4x4 ToLocal;
        public PrimitiveMesh Fine, Coarse;
        public int FineStart, CoarseStart;
        /// <summary>The placement mirrors: a triangle's turn is the other way round.</summary>
        public bool Mirrored;
        /// <summary>The placement flattens the primitive: its triangles are all handed on.</summary>
        public bool Flat;
    }

    readonly List<Shape> _shapes;
    readonly List<Part> _parts;
    int _triangles;

    public PageTriangles() : this(0) { }

    /// <summary>With room for this many shapes (each of up to <see cref="ShapeGeometry.MaxParts"/> primitives, most of one).</summary>
    public PageTriangles(int shapes)
    {
        _shapes = new List<Shape>(shapes);
        _parts = new List<Part>(shapes);
    }

    /// <summary>The most triangles <see cref="Collect"/> can hand on (of shapes gone too, each with the larger of its surfaces).</summary>
    public int Triangles => _triangles;

    /// <summary>
    /// A shape as <paramref name="writer"/> wrote it at <paramref name="vertexStart"/> of the
    /// mesh (its primitives one after another, with no eye to cull from); with
    /// <paramref name="withCoarse"/> its coarse surface follows, drawn instead of the fine one
    /// where the eye is farther than <paramref name="coarseBeyond"/> from the middle of the
    /// shape's box (the distance is scaled at <see cref="Collect"/> time by how far the view magnifies).
    /// </summary>
    public void Add(int vertexStart, MeshWriter writer, ShapeRenderer r, in Matrix4x4 world, in WorldBox bounds, bool withCoarse = false, float coarseBeyond = 0f)
    {
        Span<ShapeGeometry.Part> parts = stackalloc ShapeGeometry.Part[ShapeGeometry.MaxParts];
        var n = ShapeGeometry.Parts(r, world, parts);
        var fineVertices = 0;
        for (var i = 0; i < n; i++) fineVertices += writer.MeshOf(parts[i].Mesh).VertexCount;
        int fine = vertexStart, coarse = vertexStart + fineVertices, fineTriangles = 0, coarseTriangles = 0;
        var firstPart = _parts.Count;
        for (var i = 0; i < n; i++)
        {
            var placed = writer.Placement(parts[i].Matrix);
            var part = new Part
            {
                Fine = writer.MeshOf(parts[i].Mesh), Coarse = withCoarse ? writer.MeshOf(parts[i].Mesh, coarse: true) : null,
                FineStart = fine, CoarseStart = coarse, Mirrored = placed.GetDeterminant() < 0f,
            };
            part.Flat = !Matrix4x4.Invert(placed, out part.ToLocal);
            fine += part.Fine.VertexCount;
            fineTriangles += part.Fine.IndexCount / 3;
            if (part.Coarse != null)
            {
                coarse += part.Coarse.VertexCount;
                coarseTriangles += part.Coarse.IndexCount / 3;
            }
            _parts.Add(part);
        }
        // A frame draws one of the two surfaces.
        _triangles += Math.Max(fineTriangles, coarseTriangles);
        _shapes.Add(new Shape
        {
            VertexStart = vertexStart, FirstPart = firstPart, Parts = n, HasCoarse = withCoarse, CoarseBeyond = coarseBeyond, Bounds = bounds,
        });
    }

    /// <summary>The shape written at this vertex of the mesh is no longer drawn.</summary>
    public void Remove(int vertexStart)
    {
        // Shapes are added in the order of their vertices.
        int lo = 0, hi = _shapes.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var s = _shapes[mid];
            if (s.VertexStart == vertexStart)
            {
                s.Gone = true;
                _shapes[mid] = s;
                return;
            }
            if (s.VertexStart < vertexStart) lo = mid + 1;
            else hi = mid - 1;
        }
    }

    /// <summary>Holds nothing (and keeps its room).</summary>
    public void Clear()
    {
        _shapes.Clear();
        _parts.Clear();
        _triangles = 0;
    }

    /// <summary>
    /// The indices to draw this frame into <paramref name="into"/> (room for <see cref="Triangles"/>
    /// of them): the triangles of shapes in view, in their order, but those that plainly face
    /// away from the eye (given in the space the vertices were written in). A shape with a coarse
    /// surface is drawn with it where <paramref name="viewer"/> (the eye in the boxes' space) is
    /// farther from its box's middle than its coarse distance times <paramref name="magnification"/>.
    /// Returns how many indices.
    /// </summary>
    public int Collect(in ViewFrustum view, Vector3 eye, Span<ushort> into) => Collect(view, eye, into, eye, 0f);

    public int Collect(in ViewFrustum view, Vector3 eye, Span<ushort> into, Vector3 viewer, float magnification)
    {
        var n = 0;
        for (var i = 0; i < _shapes.Count; i++)
        {
            var s = _shapes[i];
            if (s.Gone || !view.BoxVisible(s.Bounds)) continue;
            var coarse = false;
            if (s.HasCoarse && magnification > 0f)
            {
                var beyond = s.CoarseBeyond * magnification;
                coarse = Vector3.DistanceSquared(s.Bounds.Center, viewer) > beyond * beyond;
            }
            var end = s.FirstPart + s.Parts;
            for (var k = s.FirstPart; k < end; k++)
            {
                var p = _parts[k];
                var mesh = coarse ? p.Coarse : p.Fine;
                var start = coarse ? p.CoarseStart : p.FineStart;
                var indices = mesh.Indices;
                if (p.Flat)
                {
                    for (var t = 0; t < indices.Length; t++) into[n + t] = (ushort)(start + indices[t]);
                    n += indices.Length;
                    continue;
                }
                var local = Vector3.Transform(eye, p.ToLocal);
                var corners = mesh.FaceCorners;
                var normals = mesh.FaceNormals;
                for (var t = 0; t < corners.Length; t++)
                {
                    var normal = p.Mirrored ? -normals[t] : normals[t];
                    if (MeshWriter.FacesAway(corners[t], normal, local)) continue;
                    into[n] = (ushort)(start + indices[t * 3]);
                    into[n + 1] = (ushort)(start + indices[t * 3 + 1]);
                    into[n + 2] = (ushort)(start + indices[t * 3 + 2]);
                    n += 3;
                }
            }
        }
        return n;
    }
}

/// <summary>Vertices of a merged mesh (one of its pages) that belong to one shape.</summary>
public readonly record struct VertexRange(int Page, int Start, int Count);

/// <summary>
/// A stretch of the world whose still, opaque shapes are merged into one mesh. The host keeps
/// the mesh in step: it writes the shapes that came (<see cref="Added"/>) after the ones it has,
/// blanks the vertices of the shapes that went (<see cref="Freed"/>), and builds it afresh when
/// too much of it is blank, so a shape coming or going costs only its own vertices.
/// </summary>
public sealed class BatchSection
{
    internal BatchSection(int x, int y, int z) { X = x; Y = y; Z = z; }

    public int X { get; }
    public int Y { get; }
    public int Z { get; }
    internal readonly List<ShapeRenderer> members = new(64);
    public IReadOnlyList<ShapeRenderer> Members => members;
    /// <summary>Members not yet in the host's mesh, in the order they came.</summary>
    public List<ShapeRenderer> Added { get; } = new(64);
    /// <summary>Vertices of the host's mesh whose shapes have left.</summary>
    public List<VertexRange> Freed { get; } = new(16);
    /// <summary>A box around the members (it may stay larger after some left, until <see cref="RecomputeBounds"/>).</summary>
    public WorldBox Bounds { get; private set; } = WorldBox.Empty;
    /// <summary>What the host keeps for it (its mesh).</summary>
    public object HostData { get; set; }

    /// <summary>Where a member's vertices are in the host's mesh.</summary>
    public static VertexRange RangeOf(ShapeRenderer r) => new(r.batch.vertexPage, r.batch.vertexStart, r.batch.vertexCount);
    public static void SetRange(ShapeRenderer r, VertexRange range)
    {
        r.batch.vertexPage = range.Page;
        r.batch.vertexStart = range.Start;
        r.batch.vertexCount = range.Count;
    }

    public void RecomputeBounds()
    {
        var b = WorldBox.Empty;
        for (var i = 0; i < members.Count; i++) b.Encapsulate(ShapeGeometry.WorldBounds(members[i], members[i].Transform.LocalToWorld));
        Bounds = b;
    }

    internal void Add(ShapeRenderer r)
    {
        r.batch.section = this;
        r.batch.slot = members.Count;
        r.batch.vertexCount = 0;
        members.Add(r);
        Added.Add(r);
        var b = Bounds;
        b.Encapsulate(ShapeGeometry.WorldBounds(r, r.Transform.LocalToWorld));
        Bounds = b;
    }

    internal void Remove(ShapeRenderer r)
    {
        var slot = r.batch.slot;
        var last = members.Count - 1;
        if (slot < 0 || slot > last || members[slot] != r) return;
        members[slot] = members[last];
        members[slot].batch.slot = slot;
        members.RemoveAt(last);
        if (!Added.Remove(r) && r.batch.vertexCount > 0) Freed.Add(RangeOf(r));
        r.batch.section = null;
        r.batch.slot = -1;
        r.batch.vertexCount = 0;
    }
}

/// <summary>
/// Finds the shapes that do not move and groups them into sections of the world, so that the
/// window draws each section as one mesh instead of one call per shape. A shape counts as still
/// when its pose, size, offset, kind and colour have not changed for <see cref="StillFrames"/>
/// frames and it is opaque; a batched shape that changes leaves its section and is drawn on its
/// own from then on; one that is switched off leaves too (and may come back when still again). Tracks, walls,
/// scenery and idle pickups end up batched; the character, moving enemies and effects do not.
/// </summary>
public sealed class StaticBatcher
{
    public const int StillFrames = 30;
    public const float SectionSize = 64f;

    readonly Dictionary<(int, int, int), BatchSection> _byKey = new();
    readonly List<BatchSection> _sections = new(64);
    readonly List<BatchSection> _removed = new(8);

    public IReadOnlyList<BatchSection> Sections => _sections;
    /// <summary>Sections emptied since the host last took them (their meshes can go).</summary>
    public List<BatchSection> Removed => _removed;

    /// <summary>Looks at every enabled shape once (call once a frame, before drawing).</summary>
    public void Update(IReadOnlyList<ShapeRenderer> active)
    {
        for (var i = 0; i < active.Count; i++)
        {
            var r = active[i];
            var st = r.batch ??= TakeState();
            var world = r.Transform.LocalToWorld;
            var color = r.FinalColor;
            var same = st.seen && world == st.world && color == st.color && r.size == st.size && r.offset == st.offset && r.shape == st.shape;
            if (!same)
            {
                st.seen = true;
                st.world = world;
                st.color = color;
                st.size = r.size;
                st.offset = r.offset;
                st.shape = r.shape;
                st.stillFrames = 0;
                if (st.section != null)
                {
                    Leave(r);
                    st.mover = true;
                }
                continue;
            }
            if (st.section != null || st.mover || color.a < 0.999f) continue;
            if (++st.stillFrames < StillFrames) continue;
            SectionAt(world.Translation).Add(r);
        }
        // Sections left empty go.
        for (var i = _sections.Count - 1; i >= 0; i--)
        {
            var s = _sections[i];
            if (s.members.Count > 0) continue;
            _sections.RemoveAt(i);
            _byKey.Remove((s.X, s.Y, s.Z));
            _removed.Add(s);
        }
    }

    public static bool IsBatched(ShapeRenderer r) => r.batch?.section != null;

    /// <summary>A shape that is switched off leaves its section.</summary>
    internal static void Leave(ShapeRenderer r) => r.batch?.section?.Remove(r);

    // What the batcher remembers of a shape is made when it first sees the shape (a host that
    // never draws makes none) and goes back to the spares when the shape is destroyed, so the
    // shapes of the next scene take those of the last.
    const int SpareStatesKept = 16384;
    [OutlivesReset("spare batch states, emptied when given back")]
    static readonly Stack<ShapeBatchState> s_spareStates = new();

    static ShapeBatchState TakeState() => s_spareStates.TryPop(out var st) ? st : new ShapeBatchState();

    /// <summary>A destroyed shape leaves its section and gives its state back.</summary>
    internal static void Release(ShapeRenderer r)
    {
        var st = r.batch;
        if (st == null) return;
        Leave(r);
        r.batch = null;
        st.Clear();
        if (s_spareStates.Count < SpareStatesKept) s_spareStates.Push(st);
    }

    BatchSection SectionAt(Vector3 p)
    {
        var key = ((int)MathF.Floor(p.X / SectionSize), (int)MathF.Floor(p.Y / SectionSize), (int)MathF.Floor(p.Z / SectionSize));
        if (_byKey.TryGetValue(key, out var s)) return s;
        s = new BatchSection(key.Item1, key.Item2, key.Item3);
        _byKey[key] = s;
        _sections.Add(s);
        return s;
    }
}

/// <summary>What the batcher remembers of a shape.</summary>
internal sealed class ShapeBatchState
{
    public bool seen, mover;
    public int stillFrames, slot, vertexPage, vertexStart, vertexCount;
    public Matrix4x4 world;
    public Color color;
    public Vector3 size, offset;
    public ShapeKind shape;
    public BatchSection section;

    public void Clear()
    {
        seen = mover = false;
        stillFrames = slot = vertexPage = vertexStart = vertexCount = 0;
        world = default;
        color = default;
        size = offset = default;
        shape = default;
        section = null;
    }
}
