using System.Numerics;
using System.Text;
using Raylib_cs;
using Transform = Vexmoor.Platform.Transform;
using Vexmoor.Platform;
using Color = Vexmoor.Platform.Color;
using RColor = Raylib_cs.Color;
using PCamera = Vexmoor.Platform.Camera;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws what the scene holds: the 3D world through the main camera (lit, fogged primitives,
/// lines with their width, particles, labels), then the UI canvases in sort order, then the
/// screen overlay.
///
/// The world goes in a few draw calls. Shapes that stand still are merged, per section of the
/// world, into one mesh each (<see cref="StaticBatcher"/>), kept in step as shapes come and go;
/// moving shapes, particles and lines are written into shared vertex buffers each frame, opaque
/// ones first, then the translucent ones in their order. Sections and shapes outside the
/// camera's view are not drawn. The triangles, colours, lighting and fog are those of the
/// primitives drawn one by one: the look does not change.
///
/// What a software rasteriser spends a frame on shapes the order: the opaque world goes first,
/// nearest sections first and without blending; the sky fills only what it left uncovered (it
/// is drawn at the far end of the depth range); then the translucent shapes over both. The
/// still sections are handed to the driver at once, so that it fills their pixels on its own
/// threads while this one writes the rest (each further hand-over costs the driver more than it
/// wins back).
///
/// The engine's world has +X to the right of the viewer; raylib's right-handed camera puts +X
/// on the left, so every pose is mirrored in X on its way to raylib (M' = S M S with S = diag(-1, 1, 1)).
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    // Every mesh drawn holds world-space vertices with unit normals (shapes are merged on the
    // CPU), so the model matrix is always the identity and is left out.
    //
    // What a pixel shows costs little: the shapes are flat-faced or finely divided, so the light
    // is worked out once a corner (one sun, with a lift on faces turned up) and carried across
    // the triangle. The fog's two measures are linear across a triangle before they are clamped,
    // so they come from the corners too and only the clamps and the blends are left to the pixel:
    // the distance from the eye (interpolated as the offset from the eye, whose length the pixel
    // takes, so a long track face fades as the old per-pixel fog did) and the height below the
    // top of the height fog. What does not change within a frame comes worked out: the light
    // towards the sun (normalised), each fog's start with one over its length.
    const string VertexShader = @"#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
uniform mat4 mvp;
uniform vec3 toSun;
uniform vec3 eye;
uniform vec2 fogRange;
uniform vec2 fogHeightRange;
uniform vec4 fogColor;
uniform vec4 fogHeightColor;
out vec4 fragColor;
void main() {
    float diff = max(dot(vertexNormal, toSun), 0.0);
    float rim = 0.15 * max(vertexNormal.y, 0.0);
    vec3 lit = vertexColor.rgb * (0.52 + 0.58 * diff + rim);
    vec2 f = clamp(vec2((length(vertexPosition - eye) - fogRange.x) * fogRange.y, (fogHeightRange.x - vertexPosition.y) * fogHeightRange.y), 0.0, 1.0);
    lit = mix(lit, fogColor.rgb, f.x * fogColor.a);
    lit = mix(lit, fogHeightColor.rgb, f.y * fogHeightColor.a);
    fragColor = vec4(lit, vertexColor.a);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}";

    const string FragmentShader = @"#version 330
in vec4 fragColor;
out vec4 finalColor;
void main() { finalColor = fragColor; }";

    // The sky's bands at the far end of the depth range: drawn after the opaque world with the
    // depth test, they fill only the pixels nothing covers.
    const string SkyVertexShader = @"#version 330
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
uniform mat4 mvp;
out vec4 fragColor;
void main() {
    fragColor = vertexColor;
    vec4 p = mvp * vec4(vertexPosition, 1.0);
    gl_Position = vec4(p.xy, p.w, p.w);
}";

    const string SkyFragmentShader = @"#version 330
in vec4 fragColor;
out vec4 finalColor;
void main() { finalColor = fragColor; }";


    readonly Shader _shader, _skyShader;
    readonly int _locLightDir, _locEye, _locFogColor, _locFogRange, _locFogHeightColor, _locFogHeightRange;
    readonly FontCache _fonts = new();
    readonly UIRenderer _ui;
    readonly MeshWriter _writer;
    readonly StaticBatcher _batcher = new();
    readonly VertexStream _opaque = new(), _translucent = new();
    readonly NativeBuffers _scratch = new();
    readonly WorldLabelLayout _labels = new();
    readonly SkyCover _skyCover = new();
    int _drawCalls, _shapes;
    readonly List<(float distance, int index)> _nearFirst = new(64);
    static readonly Comparer<(float distance, int index)> s_byDistance = Comparer<(float distance, int index)>.Create((a, b) => a.distance.CompareTo(b.distance));

    /// <summary>The colour around the letterboxed frame.</summary>
    internal static readonly RColor Bars = new(8, 8, 12, 255);

    /// <summary>The fonts the renderer draws with (the SDK overlay shares them).</summary>
    internal FontCache Fonts => _fonts;

    public SceneRenderer()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _locLightDir = Raylib.GetShaderLocation(_shader, "toSun");
        _locEye = Raylib.GetShaderLocation(_shader, "eye");
        _locFogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _locFogRange = Raylib.GetShaderLocation(_shader, "fogRange");
        _locFogHeightColor = Raylib.GetShaderLocation(_shader, "fogHeightColor");
        _locFogHeightRange = Raylib.GetShaderLocation(_shader, "fogHeightRange");
        _skyShader = Raylib.LoadShaderFromMemory(SkyVertexShader, SkyFragmentShader);
        // The surfaces are raylib's own primitives, taken once as triangles (their GPU copies go).
        // The merged geometry is made of these same surfaces (in fewer triangles where that draws the same).
        _writer = new MeshWriter(Triangles(Raylib.GenMeshCube(1, 1, 1)), Triangles(Raylib.GenMeshSphere(0.5f, 8, 12)),
            Triangles(Raylib.GenMeshCylinder(0.5f, 1f, 14)), Triangles(Raylib.GenMeshCone(0.5f, 1f, 14)), Triangles(Raylib.GenMeshPlane(1, 1, 1, 1))) { MirrorX = true };
        // Round shapes seen small are drawn with eight sides instead of twelve or fourteen.
        _writer.SetCoarse(Triangles(Raylib.GenMeshSphere(0.5f, 6, 8)), Triangles(Raylib.GenMeshCylinder(0.5f, 1f, 8)), Triangles(Raylib.GenMeshCone(0.5f, 1f, 8)));
        _ui = new UIRenderer(_fonts);
    }

    /// <summary>
    /// A raylib mesh as vertices and triangles: its corners welded back where raylib split them,
    /// then without the triangles that cover nothing and the rows that add nothing.
    /// </summary>
    static PrimitiveMesh Triangles(Mesh m)
    {
        try { return TrianglesOf(m); }
        finally { Raylib.UnloadMesh(m); }
    }

    static PrimitiveMesh TrianglesOf(Mesh m)
    {
        var n = m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;
        var pos = new Vector3[n];
        var nrm = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var v = m.Indices != null ? m.Indices[i] : i;
            pos[i] = new Vector3(m.Vertices[v * 3], m.Vertices[v * 3 + 1], m.Vertices[v * 3 + 2]);
            nrm[i] = m.Normals != null ? new Vector3(m.Normals[v * 3], m.Normals[v * 3 + 1], m.Normals[v * 3 + 2]) : Vector3.UnitY;
        }
        return PrimitiveMesh.FromTriangles(pos, nrm).Simplified();
    }

    /// <summary>The world through the main camera, with the sky behind it.</summary>
    public void DrawWorld()
    {
        var cam = PCamera.Main;
        var fog = cam?.GetComponent<CameraFog>();
        if (fog != null && !fog.IsActiveAndEnabled) fog = null;
        // Clears the depth buffer too: a depth left from the last frame would hide the world.
        _background = (cam?.background ?? new Color(0.05f, 0.05f, 0.08f)).WithAlpha(1f);
        FrameView.Clear(ToR(_background), Bars);
        _drawCalls = _shapes = 0;
        if (cam != null) Draw3D(cam, fog);
        else DrawSky(behindWorld: false);
        RenderStats.DrawCalls = _drawCalls;
        RenderStats.Shapes = _shapes;
    }

    /// <summary>What lies over the world: the labels, the UI canvases and the screen overlay.</summary>
    public void DrawScreen()
    {
        DrawLabels(PCamera.Main);
        _ui.Draw();
        foreach (var item in ScreenOverlay.Items)
            _fonts.Draw(item.Text, item.Position, item.Size, ToR(item.Color), default);
        _fonts.EndFrame();
    }

    Color _background;

    /// <summary>
    /// The sky box: ground colour at the bottom, horizon colour at the middle, sky colour at the
    /// top, shaped by the two exponents. Behind the world it goes at the far end of the depth
    /// range, so only what the opaque world left uncovered is filled, and without blending (it
    /// is opaque: a translucent sky colour comes already laid over the background).
    /// </summary>
    void DrawSky(bool behindWorld)
    {
        var sky = RenderSettings.Skybox;
        if (sky == null) return;
        if (behindWorld)
        {
            Raylib.BeginShaderMode(_skyShader);
            Rlgl.EnableDepthTest();
        }
        var top = sky.GetColor(RenderSettings.SkyColor);
        var horizon = sky.GetColor(RenderSettings.HorizonColor);
        var ground = sky.GetColor(RenderSettings.GroundColor);
        var e1 = sky.HasFloat(RenderSettings.Exponent1) ? MathF.Max(0.05f, sky.GetFloat(RenderSettings.Exponent1)) : 1f;
        var e2 = sky.HasFloat(RenderSettings.Exponent2) ? MathF.Max(0.05f, sky.GetFloat(RenderSettings.Exponent2)) : 1f;
        const int Bands = 32;
        var h = Platform.Screen.Height / (float)Bands;
        // The horizon sits a little above the middle of a camera looking down at the track.
        const float HorizonAt = 0.42f;
        Span<Vector2> pieces = stackalloc Vector2[SkyCover.MaxPieces];
        for (var i = 0; i < Bands; i++)
        {
            float Y(int k) => k * h;
            Color At(float y)
            {
                var v = y / Platform.Screen.Height;
                var c = v < HorizonAt
                    ? Color.Lerp(horizon, top, MathF.Pow(1f - v / HorizonAt, 1f / e1))
                    : Color.Lerp(horizon, ground, MathF.Pow((v - HorizonAt) / (1f - HorizonAt), 1f / e2));
                return Color.Lerp(_background, c.WithAlpha(1f), c.a).WithAlpha(1f);
            }
            int y = (int)Y(i), height = (int)MathF.Ceiling(h) + 1;
            RColor upper = ToR(At(Y(i))), lower = ToR(At(Y(i + 1)));
            if (!behindWorld)
            {
                Raylib.DrawRectangleGradientV(0, y, Platform.Screen.Width, height, upper, lower);
                continue;
            }
            // Behind the world, only the pieces of the band that the world does not certainly cover.
            var n = _skyCover.Uncovered(0, Platform.Screen.Width, y, y + height, pieces);
            for (var k = 0; k < n; k++)
            {
                var x0 = (int)MathF.Floor(pieces[k].X);
                var x1 = (int)MathF.Ceiling(pieces[k].Y);
                if (x1 > x0) Raylib.DrawRectangleGradientV(x0, y, x1 - x0, height, upper, lower);
            }
        }
        if (behindWorld)
        {
            Raylib.EndShaderMode();
            Rlgl.DisableDepthTest();
        }
    }

    /// <summary>
    /// The large opaque boxes of a still section drawn this frame hide the sky behind them
    /// (<see cref="SkyCover"/>): a software rasteriser then fills the sky only where it can show.
    /// </summary>
    void HideSkyBehind(BatchSection section, Vector3 eye, float logicalPerRadian)
    {
        var members = section.Members;
        Span<ShapeGeometry.Part> box = stackalloc ShapeGeometry.Part[ShapeGeometry.MaxParts];
        for (var i = 0; i < members.Count; i++)
        {
            var r = members[i];
            if (r.shape != ShapeKind.Box || r.FinalColor.a < 0.999f) continue;
            var world = r.Transform.LocalToWorld;
            ShapeGeometry.BoundingSphere(r, world, out var centre, out var radius);
            var distance = Vector3.Distance(centre, eye);
            if (radius * logicalPerRadian < SkyCover.MinRadiusPixels * distance) continue;
            ShapeGeometry.Parts(r, world, box);
            _skyCover.AddBox(box[0].Matrix);
        }
    }

    static Vector3 M(Vector3 v) => new(-v.X, v.Y, v.Z);
    static float Square(float x) => x * x;

    void Draw3D(PCamera cam, CameraFog fog)
    {
        var t = cam.Transform;
        var pos = t.Position;
        var rc = new Camera3D(M(pos), M(pos + t.Forward), M(t.Up), cam.fieldOfView, CameraProjection.Perspective);

        var viewPos = M(pos);
        var sun = M(RenderSettings.SunDirection);
        var toSun = sun.LengthSquared() > 1e-12f ? -Vector3.Normalize(sun) : Vector3.Zero;
        Raylib.SetShaderValue(_shader, _locLightDir, toSun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _locEye, viewPos, ShaderUniformDataType.Vec3);
        // Fog: the colour is the gradient's far end; its alpha at the far end is the strength.
        var far = fog != null ? fog.distanceGradient.Evaluate(1f) : new Color(0, 0, 0, 0);
        Raylib.SetShaderValue(_shader, _locFogColor, new Vector4(far.r, far.g, far.b, far.a), ShaderUniformDataType.Vec4);
        float fogStart = fog?.startDistance ?? 60, fogEnd = fog?.endDistance ?? 200;
        Raylib.SetShaderValue(_shader, _locFogRange, new Vector2(fogStart, 1f / MathF.Max(fogEnd - fogStart, 0.001f)), ShaderUniformDataType.Vec2);
        // Height fog: the gradient runs from the top of the fog (0) down to its bottom (1).
        var low = fog != null ? fog.heightGradient.Evaluate(1f) : new Color(0, 0, 0, 0);
        Raylib.SetShaderValue(_shader, _locFogHeightColor, new Vector4(low.r, low.g, low.b, low.a), ShaderUniformDataType.Vec4);
        float heightBottom = fog?.heightBottom ?? -30, heightTop = fog?.heightTop ?? -5;
        Raylib.SetShaderValue(_shader, _locFogHeightRange, new Vector2(heightTop, 1f / MathF.Max(heightTop - heightBottom, 0.001f)), ShaderUniformDataType.Vec2);

        var view = new ViewFrustum(cam);
        // Window pixels across one unit at unit distance: how large a shape at a distance looks.
        var pixelsPerRadian = FrameView.Height * 0.5f / MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        var logicalPerRadian = Platform.Screen.Height * 0.5f / MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        // Spans of the sky's strips are pulled in by a window pixel and a half (more where the window is smaller than the logical screen).
        _skyCover.Begin(cam, 1.5f * MathF.Max(1f, Platform.Screen.Height / (float)FrameView.Height));
        var shapes = ShapeRenderer.Active;
        _batcher.Update(shapes);
        foreach (var gone in _batcher.Removed) (gone.HostData as SectionMesh)?.Dispose();
        _batcher.Removed.Clear();

        Rlgl.SetClipPlanes(cam.nearClip, cam.farClip);
        FrameView.Begin3D(rc);
        UseWorldShader();
        // Opaque shapes need no blending: their alpha is 1 either way.
        Rlgl.DisableColorBlend();
        // Still shapes: one mesh per section in view, the nearest first (what they hide is then
        // not shaded at all).
        var sections = _batcher.Sections;
        _nearFirst.Clear();
        for (var i = 0; i < sections.Count; i++) _nearFirst.Add((Vector3.DistanceSquared(sections[i].Bounds.Center, pos), i));
        FrameSort.Sort(_nearFirst, s_byDistance);
        foreach (var (_, index) in _nearFirst)
        {
            var section = sections[index];
            var mesh = section.HostData as SectionMesh;
            if (mesh == null) section.HostData = mesh = new SectionMesh();
            mesh.Sync(section, _writer, _scratch);
            if (mesh.Vertices == 0 || !view.BoxVisible(section.Bounds)) continue;
            _drawCalls += mesh.Draw(view, viewPos, pos, pixelsPerRadian, _scratch);
            _shapes += section.Members.Count;
            HideSkyBehind(section, pos, logicalPerRadian);
        }
        Rlgl.DisableShader();
        // The driver fills the sections' pixels while the moving shapes are written.
        Gl.Submit();

        // Everything else, written afresh each frame: opaque first, the translucent after in their
        // order, without the triangles that face away from the camera.
        _writer.CullFrom = viewPos;
        _opaque.Begin();
        _translucent.Begin();
        for (var i = 0; i < shapes.Count; i++)
        {
            var r = shapes[i];
            if (StaticBatcher.IsBatched(r)) continue;
            var c = r.FinalColor;
            if (c.a <= 0.001f) continue;
            var world = r.Transform.LocalToWorld;
            ShapeGeometry.BoundingSphere(r, world, out var centre, out var radius);
            if (!view.SphereVisible(centre, radius)) continue;
            var stream = c.a < 0.999f ? _translucent : _opaque;
            var coarse = _writer.HasCoarse(r) && Vector3.DistanceSquared(centre, pos) > Square(MeshWriter.CoarseBeyond(radius, pixelsPerRadian));
            var target = stream.Reserve(_writer.VertexCount(r, coarse), _writer.IndexCount(r, coarse));
            _writer.Write(r, world, c, ref target, coarse);
            stream.Commit(target);
            _shapes++;
        }
        foreach (var b in ParticleBurst.Active)
        {
            if (!b.IsPlaying) continue;
            var kind = b.shape == ShapeKind.Sphere ? ShapeKind.Sphere : ShapeKind.Box;
            for (var i = 0; i < b.PieceCount; i++)
            {
                b.GetPiece(i, out var p, out var q, out var size, out var c);
                if (c.a <= 0.01f || !view.SphereVisible(p, size)) continue;
                var stream = c.a < 0.999f ? _translucent : _opaque;
                var coarse = kind == ShapeKind.Sphere && Vector3.DistanceSquared(p, pos) > Square(MeshWriter.CoarseBeyond(size * 0.5f, pixelsPerRadian));
                var piece = _writer.MeshOf(kind, coarse);
                var target = stream.Reserve(piece.VertexCount, piece.IndexCount);
                var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(p);
                _writer.WritePart(kind, m, c, ref target, coarse);
                stream.Commit(target);
                _shapes++;
            }
        }
        var box = _writer.MeshOf(ShapeKind.Box);
        foreach (var l in LineRenderer.Active)
        {
            var a = l.useWorldSpace ? l.start : l.Transform.TransformPoint(l.start);
            var b = l.useWorldSpace ? l.end : l.Transform.TransformPoint(l.end);
            if (l.color.a <= 0.001f || !view.SphereVisible((a + b) * 0.5f, Vector3.Distance(a, b) * 0.5f + l.width)) continue;
            _shapes++;
            if (l.width <= 0f)
            {
                _hairlines = true;
                continue;
            }
            // A line has its width: a thin box between its ends.
            var stream = l.color.a < 0.999f ? _translucent : _opaque;
            var target = stream.Reserve(box.VertexCount, box.IndexCount);
            _writer.WritePart(ShapeKind.Box, ShapeGeometry.Segment(a, b, l.width), l.color, ref target);
            stream.Commit(target);
        }
        _writer.CullFrom = null;
        UseWorldShader();
        _drawCalls += _opaque.DrawAll();
        Rlgl.DisableShader();
        // The sky where nothing opaque is (opaque too: no blending), then what is translucent over both.
        FrameView.End3D();
        DrawSky(behindWorld: true);
        Rlgl.EnableColorBlend();
        FrameView.Begin3D(rc);
        UseWorldShader();
        _drawCalls += _translucent.DrawAll();
        Rlgl.DisableShader();
        if (_hairlines) DrawHairlines(view);
        FrameView.End3D();
    }

    /// <summary>
    /// The world's meshes are drawn straight through rlgl with this shader and one matrix (their
    /// vertices are in world space), the product raylib's own mesh drawing would send.
    /// </summary>
    void UseWorldShader()
    {
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_shader.Locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    bool _hairlines;

    /// <summary>Lines without a width: raylib's one-pixel lines, last in the world as its batch draws them.</summary>
    void DrawHairlines(in ViewFrustum view)
    {
        _hairlines = false;
        foreach (var l in LineRenderer.Active)
        {
            if (l.width > 0f || l.color.a <= 0.001f) continue;
            var a = l.useWorldSpace ? l.start : l.Transform.TransformPoint(l.start);
            var b = l.useWorldSpace ? l.end : l.Transform.TransformPoint(l.end);
            if (!view.SphereVisible((a + b) * 0.5f, Vector3.Distance(a, b) * 0.5f)) continue;
            Raylib.DrawLine3D(M(a), M(b), ToR(l.color));
        }
    }

    void DrawLabels(PCamera cam)
    {
        _labels.Run(cam, WorldLabel.Active, Engine.UnscaledDeltaTime);
        var placed = _labels.Labels;
        for (var i = 0; i < placed.Count; i++)
        {
            var p = placed[i];
            var l = p.Label;
            if (l.background.a > 0.001f)
            {
                var box = p.BoxSize;
                Raylib.DrawRectangleRounded(new Rectangle(p.Center.X - box.X / 2, p.Center.Y - box.Y / 2, box.X, box.Y), 0.5f, 6, ToR(l.background.WithAlpha(l.background.a * p.Fade)));
            }
            _fonts.Draw(p.Text, p.Center - p.TextSize / 2, p.FontSize, ToR(l.color.WithAlpha(l.color.a * p.Fade)), ToR(l.outline.WithAlpha(l.outline.a * p.Fade)));
        }
        RenderStats.Labels = placed.Count;
    }

    internal static RColor ToR(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }

    /// <summary>A new scene has drawn its first frame.</summary>
    public void SceneChanged() => _ui.SceneChanged();

    public void Dispose()
    {
        foreach (var section in _batcher.Sections) (section.HostData as SectionMesh)?.Dispose();
        _opaque.Dispose();
        _translucent.Dispose();
        _scratch.Dispose();
        _ui.Dispose();
        _fonts.Dispose();
        Raylib.UnloadShader(_shader);
        Raylib.UnloadShader(_skyShader);
    }
}

/// <summary>Native vertex and index arrays that grow as needed, and a target over them.</summary>
sealed unsafe class NativeBuffers : IDisposable
{
    public float* Positions, Normals;
    public byte* Colors;
    public ushort* Indices;
    public int VertexCapacity, IndexCapacity;

    public void Ensure(int vertices, int indexes)
    {
        if (vertices > VertexCapacity)
        {
            FreeVertices();
            VertexCapacity = Math.Max(vertices, 4096);
            Positions = (float*)Raylib.MemAlloc((uint)(VertexCapacity * 3 * sizeof(float)));
            Normals = (float*)Raylib.MemAlloc((uint)(VertexCapacity * 3 * sizeof(float)));
            Colors = (byte*)Raylib.MemAlloc((uint)(VertexCapacity * 4));
        }
        if (indexes > IndexCapacity)
        {
            if (Indices != null) Raylib.MemFree(Indices);
            IndexCapacity = Math.Max(indexes, 4096);
            Indices = (ushort*)Raylib.MemAlloc((uint)(IndexCapacity * sizeof(ushort)));
        }
    }

    public MeshTarget Target() => new(new Span<float>(Positions, VertexCapacity * 3), new Span<float>(Normals, VertexCapacity * 3),
        new Span<byte>(Colors, VertexCapacity * 4), new Span<ushort>(Indices, IndexCapacity));

    void FreeVertices()
    {
        if (Positions != null) Raylib.MemFree(Positions);
        if (Normals != null) Raylib.MemFree(Normals);
        if (Colors != null) Raylib.MemFree(Colors);
        Positions = Normals = null;
        Colors = null;
        VertexCapacity = 0;
    }

    public void Dispose()
    {
        FreeVertices();
        if (Indices != null) Raylib.MemFree(Indices);
        Indices = null;
        IndexCapacity = 0;
    }
}

/// <summary>
/// One GPU mesh with 16-bit indices: up to 65536 vertices. It has the buffers the world's shader
/// reads and no more (raylib's own upload would add texture coordinates the shader never reads),
/// made empty at their full size and filled where vertices are written: the room kept for
/// shapes to come costs nothing until they come, and no copy of the whole mesh is needed to
/// make it.
/// </summary>
sealed unsafe class MeshPage : IDisposable
{
    // The attribute locations raylib binds the shader's inputs to, and the GL types.
    const uint PositionAt = 0, NormalAt = 2, ColorAt = 3;
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    uint _vao, _positions, _normals, _colors, _indices;
    public int VertexCapacity, IndexCapacity, Vertices, Indexes;
    /// <summary>What the drawing needs on the CPU side to pick the triangles it draws, shape by shape (merged still shapes only).</summary>
    public PageTriangles Triangles;

    /// <summary>A mesh with room for this many vertices and indices, none of them in use yet.</summary>
    public static MeshPage Create(int vertexCapacity, int indexCapacity, bool dynamic, PageTriangles triangles = null)
    {
        var page = new MeshPage { VertexCapacity = vertexCapacity, IndexCapacity = indexCapacity, Triangles = triangles };
        page._vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(page._vao);
        page._positions = Attribute(PositionAt, null, vertexCapacity * 3 * sizeof(float), 3, GlFloat, false, dynamic);
        page._normals = Attribute(NormalAt, null, vertexCapacity * 3 * sizeof(float), 3, GlFloat, false, dynamic);
        page._colors = Attribute(ColorAt, null, vertexCapacity * 4, 4, GlUnsignedByte, true, dynamic);
        page._indices = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), dynamic);
        Rlgl.DisableVertexArray();
        return page;
    }

    static uint Attribute(uint at, void* data, int size, int components, int type, bool normalized, bool dynamic)
    {
        var id = Rlgl.LoadVertexBuffer(data, size, dynamic);
        Rlgl.SetVertexAttribute(at, components, type, normalized, 0, 0);
        Rlgl.EnableVertexAttribute(at);
        return id;
    }

    /// <summary>Sends scratch vertices [0, count) to vertex <paramref name="at"/>.</summary>
    public void UpdateVertices(NativeBuffers from, int at, int count)
    {
        if (count <= 0) return;
        Rlgl.UpdateVertexBuffer(_positions, from.Positions, count * 3 * sizeof(float), at * 3 * sizeof(float));
        Rlgl.UpdateVertexBuffer(_normals, from.Normals, count * 3 * sizeof(float), at * 3 * sizeof(float));
        Rlgl.UpdateVertexBuffer(_colors, from.Colors, count * 4, at * 4);
    }

    /// <summary>Sends scratch indices [0, count) to index <paramref name="at"/>.</summary>
    public void UpdateIndices(NativeBuffers from, int at, int count)
    {
        if (count <= 0) return;
        Rlgl.UpdateVertexBufferElements(_indices, from.Indices, count * sizeof(ushort), at * sizeof(ushort));
    }

    /// <summary>Draws the triangles in use with the shader and the matrix in place (see <see cref="SceneRenderer"/>).</summary>
    public void Draw() => Draw(Indexes);

    /// <summary>Draws the first indices of its index buffer.</summary>
    public void Draw(int indexes)
    {
        if (indexes == 0) return;
        Rlgl.EnableVertexArray(_vao);
        Rlgl.DrawVertexArrayElements(0, indexes, null);
        // Unbound at once: updating another mesh's indices must not reach this one's vertex array.
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_positions);
        Rlgl.UnloadVertexBuffer(_normals);
        Rlgl.UnloadVertexBuffer(_colors);
        Rlgl.UnloadVertexBuffer(_indices);
        _vao = 0;
    }
}

/// <summary>
/// The merged meshes of one section of still shapes (pages of up to 65536 vertices). New members
/// are written after the others, members that left have their vertices blanked; when the room
/// runs out or half of it is blank, the meshes are built afresh from the members.
/// </summary>
sealed unsafe class SectionMesh : IDisposable
{
    readonly List<MeshPage> _pages = new();
    // The pages' shape lists, kept from one build of the section to the next.
    readonly Stack<PageTriangles> _spare = new();
    int _live, _blank;

    public int Vertices { get; private set; }

    public void Sync(BatchSection section, MeshWriter writer, NativeBuffers scratch)
    {
        if (section.Freed.Count == 0 && section.Added.Count == 0) return;
        foreach (var f in section.Freed) { _blank += f.Count; _live -= f.Count; }
        int addV = 0, addI = 0;
        foreach (var r in section.Added) { addV += VerticesOf(writer, r); addI += IndexesOf(writer, r); }
        var last = _pages.Count > 0 ? _pages[^1] : null;
        var fits = last != null && last.Vertices + addV <= last.VertexCapacity && last.Indexes + addI <= last.IndexCapacity;
        if (!fits || (_blank > 4096 && _blank > _live))
        {
            Rebuild(section, writer, scratch);
            return;
        }
        foreach (var f in section.Freed)
            if (f.Page < _pages.Count) _pages[f.Page].Triangles.Remove(f.Start);
        section.Freed.Clear();
        if (addV == 0) { section.Added.Clear(); return; }
        WriteMembers(section.Added, 0, section.Added.Count, last, _pages.Count - 1, writer, scratch);
        section.Added.Clear();
    }

    /// <summary>
    /// Writes members [from, to) after what the page holds, a scratch's worth at a time (the
    /// scratch stays small however large the page).
    /// </summary>
    void WriteMembers(IReadOnlyList<ShapeRenderer> members, int from, int to, MeshPage page, int pageIndex, MeshWriter writer, NativeBuffers scratch)
    {
        scratch.Ensure(ScratchVertices, ScratchIndexes);
        var t = scratch.Target();
        var start = page.Vertices;
        for (var k = from; k < to; k++)
        {
            var r = members[k];
            int v = VerticesOf(writer, r), x = IndexesOf(writer, r);
            if (!t.Fits(v, x))
            {
                page.UpdateVertices(scratch, page.Vertices, t.Vertices);
                page.Vertices += t.Vertices;
                page.Indexes += t.Indexes;
                scratch.Ensure(v, x);
                t = scratch.Target();
            }
            // The indices are written from vertex 0 of the scratch: the page's list shifts them to where the vertices go.
            Write(writer, r, ref t, page.Triangles, pageIndex, page.Vertices);
        }
        page.UpdateVertices(scratch, page.Vertices, t.Vertices);
        page.Vertices += t.Vertices;
        page.Indexes += t.Indexes;
        _live += page.Vertices - start;
        Vertices += page.Vertices - start;
    }

    // What the scratch holds at a time: a few hundred shapes.
    const int ScratchVertices = 8192, ScratchIndexes = ScratchVertices * 6;

    void Rebuild(BatchSection section, MeshWriter writer, NativeBuffers scratch)
    {
        foreach (var p in _pages)
        {
            p.Triangles.Clear();
            _spare.Push(p.Triangles);
        }
        Dispose();
        section.Added.Clear();
        section.Freed.Clear();
        var members = section.Members;
        var i = 0;
        while (i < members.Count)
        {
            // One page: as many members as fit, with room to grow.
            int v = 0, x = 0, end = i;
            while (end < members.Count && v + VerticesOf(writer, members[end]) <= MeshTarget.MaxVertices - 8192)
            {
                v += VerticesOf(writer, members[end]);
                x += IndexesOf(writer, members[end]);
                end++;
            }
            if (end == i) { v = VerticesOf(writer, members[i]); x = IndexesOf(writer, members[i]); end = i + 1; }
            // Room for a quarter more: shapes that come later join without a rebuild, and a small
            // section keeps little spare memory (rebuilding it costs little).
            var vCap = Math.Min(MeshTarget.MaxVertices, v + Math.Max(v / 4, 512));
            var iCap = x + Math.Max(x / 4, 512 * 6);
            // Room for the members and as many more as the spare vertices hold boxes.
            var triangles = _spare.TryPop(out var kept) ? kept : new PageTriangles(end - i + (vCap - v) / 24);
            var page = MeshPage.Create(vCap, iCap, dynamic: false, triangles);
            _pages.Add(page);
            WriteMembers(members, i, end, page, _pages.Count - 1, writer, scratch);
            i = end;
        }
        _blank = 0;
        section.RecomputeBounds();
    }

    /// <summary>The vertices and indices a member takes: its surface, then its coarse one when it has one.</summary>
    static int VerticesOf(MeshWriter w, ShapeRenderer r) => w.VertexCount(r) + (w.HasCoarse(r) ? w.VertexCount(r, coarse: true) : 0);
    static int IndexesOf(MeshWriter w, ShapeRenderer r) => w.IndexCount(r) + (w.HasCoarse(r) ? w.IndexCount(r, coarse: true) : 0);

    /// <summary>
    /// Writes a member into a page whose first <paramref name="pageVertices"/> vertices are taken
    /// (both of its surfaces, the fine one first) and hands the shape to the page's list.
    /// </summary>
    static void Write(MeshWriter writer, ShapeRenderer r, ref MeshTarget t, PageTriangles triangles, int page, int pageVertices)
    {
        var v0 = t.Vertices;
        var world = r.Transform.LocalToWorld;
        writer.Write(r, world, r.FinalColor, ref t);
        var coarseBeyond = 0f;
        var coarse = writer.HasCoarse(r);
        if (coarse)
        {
            writer.Write(r, world, r.FinalColor, ref t, coarse: true);
            ShapeGeometry.BoundingSphere(r, world, out _, out var radius);
            coarseBeyond = MeshWriter.CoarseBeyond(radius, 1f);
        }
        BatchSection.SetRange(r, new VertexRange(page, pageVertices + v0, t.Vertices - v0));
        triangles.Add(pageVertices + v0, writer, r, world, ShapeGeometry.WorldBounds(r, world), coarse, coarseBeyond);
    }

    /// <summary>
    /// Draws the triangles of the shapes in view that do not plainly face away from the eye (in
    /// the mirrored space the vertices are in), far round ones with their coarse surfaces
    /// (<paramref name="viewer"/> is the eye in the world's own space, <paramref name="pixelsPerRadian"/>
    /// how much the view magnifies); returns the draw calls made.
    /// </summary>
    public int Draw(in ViewFrustum view, Vector3 eye, Vector3 viewer, float pixelsPerRadian, NativeBuffers scratch)
    {
        var calls = 0;
        foreach (var p in _pages)
        {
            scratch.Ensure(0, p.Triangles.Triangles * 3);
            var n = p.Triangles.Collect(view, eye, new Span<ushort>(scratch.Indices, scratch.IndexCapacity), viewer, pixelsPerRadian);
            if (n == 0) continue;
            p.UpdateIndices(scratch, 0, n);
            p.Draw(n);
            calls++;
        }
        return calls;
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Dispose();
        _pages.Clear();
        _live = _blank = 0;
        Vertices = 0;
    }
}

/// <summary>
/// Shapes written each frame into a few dynamic meshes and drawn at the end, in the order
/// written; a full mesh moves on to the next one. One set of meshes serves every frame: a
/// software driver takes the vertices in at the draw call, and a GPU driver keeps what an
/// earlier draw still reads when a buffer is written again (giving the meshes new storage each
/// frame instead cost the software driver more than it saved). There are as many
/// meshes as the busiest recent frame needed: one not needed for a while goes (the first frames
/// of a scene draw every shape this way, before the still ones are merged). The shapes are
/// written into one native buffer, sent to a mesh as soon as it is full, so a busy frame costs
/// only the meshes' own memory.
/// </summary>
sealed unsafe class VertexStream : IDisposable
{
    const int PageVertices = 16384, PageIndexes = PageVertices * 5, IdleFrames = 600;

    readonly List<MeshPage> _pages = new();
    readonly NativeBuffers _buffer = new();
    readonly List<long> _lastUsed = new();
    long _frame;
    int _current, _vertices, _indexes;

    public int Vertices { get; private set; }

    public void Begin()
    {
        _frame++;
        _current = 0;
        _vertices = _indexes = 0;
        Vertices = 0;
        Trim();
        Use(0);
    }

    /// <summary>Room for a shape of this size (moving on to the next mesh when this one is full), as a target to write into.</summary>
    public MeshTarget Reserve(int vertices, int indexes)
    {
        var t = _buffer.Target();
        t.Vertices = _vertices;
        t.Indexes = _indexes;
        if (t.Fits(vertices, indexes) || _vertices == 0) return t;
        Send();
        _current++;
        Use(_current);
        _vertices = _indexes = 0;
        return _buffer.Target();
    }

    /// <summary>What was written into the target counts.</summary>
    public void Commit(in MeshTarget t)
    {
        _vertices = t.Vertices;
        _indexes = t.Indexes;
    }

    /// <summary>The current mesh takes what the buffer holds.</summary>
    void Send()
    {
        var page = _pages[_current];
        page.Vertices = _vertices;
        page.Indexes = _indexes;
        page.UpdateVertices(_buffer, 0, _vertices);
        page.UpdateIndices(_buffer, 0, _indexes);
    }

    /// <summary>Sends and draws what was written; returns the draw calls made.</summary>
    public int DrawAll()
    {
        Send();
        var calls = 0;
        for (var i = 0; i <= _current; i++)
        {
            var page = _pages[i];
            if (page.Indexes == 0) continue;
            Vertices += page.Vertices;
            page.Draw();
            calls++;
        }
        return calls;
    }

    /// <summary>Mesh <paramref name="index"/>, made when it is the first time so many are needed.</summary>
    void Use(int index)
    {
        _buffer.Ensure(PageVertices, PageIndexes);
        while (_pages.Count <= index)
        {
            _lastUsed.Add(_frame);
            _pages.Add(MeshPage.Create(PageVertices, PageIndexes, dynamic: true));
        }
        _lastUsed[index] = _frame;
    }

    /// <summary>The last meshes, when no frame has needed them for a while, go.</summary>
    void Trim()
    {
        for (var i = _pages.Count - 1; i >= 1 && _frame - _lastUsed[i] > IdleFrames; i--)
        {
            _pages[i].Dispose();
            _pages.RemoveAt(i);
            _lastUsed.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var p in _pages) p.Dispose();
        _pages.Clear();
        _buffer.Dispose();
        _lastUsed.Clear();
    }
}
