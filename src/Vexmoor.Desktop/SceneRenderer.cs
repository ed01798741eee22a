using System.Numerics;
using System.Text;
using Raylib_cs;
using Transform = Vexmoor.Platform.Transform;
using Material = Raylib_cs.Material;
using Vexmoor.Platform;
using Color = Vexmoor.Platform.Color;
using RColor = Raylib_cs.Color;
using PCamera = Vexmoor.Platform.Camera;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws what the scene holds: the 3D world through the main camera (lit, fogged primitives,
/// lines, labels), then the UI canvases in sort order, then the screen overlay.
///
/// The engine's world has +X to the right of the viewer; raylib's right-handed camera puts +X
/// on the left, so every pose is mirrored in X on its way to raylib (M' = S M S with S = diag(-1, 1, 1)).
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    const string VertexShader = @"#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
out vec3 fragPosition;
out vec3 fragNormal;
out vec4 fragColor;
void main() {
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragColor = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}";

    // Keeps the vertex and material colours, lights them with one sun, and fades them into
    // the fog colour by distance from the camera and by height.
    const string FragmentShader = @"#version 330
in vec3 fragPosition;
in vec3 fragNormal;
in vec4 fragColor;
uniform vec4 colDiffuse;
uniform vec3 viewPos;
uniform vec3 lightDir;
uniform vec4 fogColor;
uniform vec2 fogRange;
uniform vec4 fogHeightColor;
uniform vec2 fogHeightRange;
out vec4 finalColor;
void main() {
    vec3 n = normalize(fragNormal);
    float diff = max(dot(n, -normalize(lightDir)), 0.0);
    float rim = 0.15 * max(n.y, 0.0);
    vec4 base = fragColor * colDiffuse;
    vec3 lit = base.rgb * (0.52 + 0.58 * diff + rim);
    float d = length(viewPos - fragPosition);
    float f = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0) * fogColor.a;
    lit = mix(lit, fogColor.rgb, f);
    float h = clamp((fogHeightRange.y - fragPosition.y) / max(fogHeightRange.y - fogHeightRange.x, 0.001), 0.0, 1.0) * fogHeightColor.a;
    lit = mix(lit, fogHeightColor.rgb, h);
    finalColor = vec4(lit, base.a);
}";

    readonly Shader _shader;
    readonly Material _material;
    readonly Mesh _cube, _sphere, _cylinder, _cone, _plane;
    readonly int _locViewPos, _locLightDir, _locFogColor, _locFogRange, _locFogHeightColor, _locFogHeightRange;
    readonly FontCache _fonts = new();
    readonly UIRenderer _ui;

    /// <summary>The fonts the renderer draws with (the SDK overlay shares them).</summary>
    internal FontCache Fonts => _fonts;
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    const float LabelFullSizeDistance = 30f, LabelFadeDistance = 60f, LabelFarDistance = 85f;

    public SceneRenderer()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _locViewPos = Raylib.GetShaderLocation(_shader, "viewPos");
        _locLightDir = Raylib.GetShaderLocation(_shader, "lightDir");
        _locFogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _locFogRange = Raylib.GetShaderLocation(_shader, "fogRange");
        _locFogHeightColor = Raylib.GetShaderLocation(_shader, "fogHeightColor");
        _locFogHeightRange = Raylib.GetShaderLocation(_shader, "fogHeightRange");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        _cube = Raylib.GenMeshCube(1, 1, 1);
        _sphere = Raylib.GenMeshSphere(0.5f, 8, 12);
        _cylinder = Raylib.GenMeshCylinder(0.5f, 1f, 14);
        _cone = Raylib.GenMeshCone(0.5f, 1f, 14);
        _plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        _ui = new UIRenderer(_fonts);
    }

    public void Draw()
    {
        var cam = PCamera.Main;
        var fog = cam?.GetComponent<CameraFog>();
        if (fog != null && !fog.IsActiveAndEnabled) fog = null;
        DrawSky(cam);
        if (cam != null) Draw3D(cam, fog);
        DrawLabels(cam);
        _ui.Draw();
        foreach (var item in ScreenOverlay.Items)
            _fonts.Draw(item.Text, item.Position, item.Size, ToR(item.Color), default);
        _fonts.EndFrame();
    }

    /// <summary>The sky box: ground colour at the bottom, horizon colour at the middle, sky colour at the top, shaped by the two exponents.</summary>
    void DrawSky(PCamera cam)
    {
        var sky = RenderSettings.Skybox;
        // Clears the depth buffer too: the sky bands below are drawn without depth, and old depth would hide the world.
        Raylib.ClearBackground(ToR(cam?.background ?? new Color(0.05f, 0.05f, 0.08f)));
        if (sky == null) return;
        var top = sky.GetColor(RenderSettings.SkyColor);
        var horizon = sky.GetColor(RenderSettings.HorizonColor);
        var ground = sky.GetColor(RenderSettings.GroundColor);
        var e1 = sky.HasFloat(RenderSettings.Exponent1) ? MathF.Max(0.05f, sky.GetFloat(RenderSettings.Exponent1)) : 1f;
        var e2 = sky.HasFloat(RenderSettings.Exponent2) ? MathF.Max(0.05f, sky.GetFloat(RenderSettings.Exponent2)) : 1f;
        const int Bands = 32;
        var h = Platform.Screen.Height / (float)Bands;
        // The horizon sits a little above the middle of a camera looking down at the track.
        const float HorizonAt = 0.42f;
        for (var i = 0; i < Bands; i++)
        {
            float Y(int k) => k * h;
            Color At(float y)
            {
                var v = y / Platform.Screen.Height;
                if (v < HorizonAt) return Color.Lerp(horizon, top, MathF.Pow(1f - v / HorizonAt, 1f / e1));
                return Color.Lerp(horizon, ground, MathF.Pow((v - HorizonAt) / (1f - HorizonAt), 1f / e2));
            }
            Raylib.DrawRectangleGradientV(0, (int)Y(i), Platform.Screen.Width, (int)MathF.Ceiling(h) + 1, ToR(At(Y(i))), ToR(At(Y(i + 1))));
        }
    }

    static Vector3 M(Vector3 v) => new(-v.X, v.Y, v.Z);

    void Draw3D(PCamera cam, CameraFog fog)
    {
        var t = cam.Transform;
        var pos = t.Position;
        var rc = new Camera3D(M(pos), M(pos + t.Forward), M(t.Up), cam.fieldOfView, CameraProjection.Perspective);

        var viewPos = M(pos);
        Raylib.SetShaderValue(_shader, _locViewPos, viewPos, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _locLightDir, M(RenderSettings.SunDirection), ShaderUniformDataType.Vec3);
        // Fog: the colour is the gradient's far end; its alpha at the far end is the strength.
        var far = fog != null ? fog.distanceGradient.Evaluate(1f) : new Color(0, 0, 0, 0);
        Raylib.SetShaderValue(_shader, _locFogColor, new Vector4(far.r, far.g, far.b, far.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _locFogRange, new Vector2(fog?.startDistance ?? 60, fog?.endDistance ?? 200), ShaderUniformDataType.Vec2);
        // Height fog: the gradient runs from the top of the fog (0) down to its bottom (1).
        var low = fog != null ? fog.heightGradient.Evaluate(1f) : new Color(0, 0, 0, 0);
        Raylib.SetShaderValue(_shader, _locFogHeightColor, new Vector4(low.r, low.g, low.b, low.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _locFogHeightRange, new Vector2(fog?.heightBottom ?? -30, fog?.heightTop ?? -5), ShaderUniformDataType.Vec2);

        Rlgl.SetClipPlanes(cam.nearClip, cam.farClip);
        Raylib.BeginMode3D(rc);
        _drawCalls = _shapes = 0;
        var far2 = cam.farClip * cam.farClip;
        foreach (var r in ShapeRenderer.Active)
        {
            var world = r.Transform.LocalToWorld;
            if (Vector3.DistanceSquared(world.Translation, pos) > far2) continue;
            DrawShape(r, world);
        }
        foreach (var b in ParticleBurst.Active)
        {
            if (!b.IsPlaying) continue;
            for (var i = 0; i < b.PieceCount; i++)
            {
                b.GetPiece(i, out var p, out var q, out var size, out var c);
                if (c.a <= 0.01f) continue;
                _shapes++;
                _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToR(c);
                var mesh = b.shape == ShapeKind.Sphere ? _sphere : _cube;
                DrawMesh(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(p));
            }
        }
        foreach (var l in LineRenderer.Active)
        {
            var a = l.useWorldSpace ? l.start : l.Transform.TransformPoint(l.start);
            var b = l.useWorldSpace ? l.end : l.Transform.TransformPoint(l.end);
            Raylib.DrawLine3D(M(a), M(b), ToR(l.color));
        }
        Raylib.EndMode3D();
        RenderStats.DrawCalls = _drawCalls;
        RenderStats.Shapes = _shapes + LineRenderer.Active.Count;
    }
    int _drawCalls, _shapes;

    void DrawShape(ShapeRenderer r, Matrix4x4 world)
    {
        var c = r.FinalColor;
        if (c.a <= 0.001f) return;
        _shapes++;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToR(c);
        var s = r.size;
        Matrix4x4 local;
        Mesh mesh;
        switch (r.shape)
        {
            case ShapeKind.Sphere: mesh = _sphere; local = Matrix4x4.CreateScale(s); break;
            case ShapeKind.Cylinder: mesh = _cylinder; local = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -s.Y / 2, 0); break;
            case ShapeKind.Cone: mesh = _cone; local = Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -s.Y / 2, 0); break;
            case ShapeKind.Plane: mesh = _plane; local = Matrix4x4.CreateScale(s.X, 1, s.Z); break;
            case ShapeKind.Capsule:
            {
                // A cylinder with a sphere at each end; height is the full length.
                var radius = s.X / 2f;
                var body = MathF.Max(s.Y - s.X, 0f);
                var m0 = Matrix4x4.CreateTranslation(r.offset) * world;
                DrawMesh(_cylinder, Matrix4x4.CreateScale(s.X, body, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * m0);
                DrawMesh(_sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, body / 2, 0) * m0);
                DrawMesh(_sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * m0);
                _ = radius;
                return;
            }
            default: mesh = _cube; local = Matrix4x4.CreateScale(s); break;
        }
        DrawMesh(mesh, local * Matrix4x4.CreateTranslation(r.offset) * world);
    }

    void DrawMesh(Mesh mesh, Matrix4x4 m)
    {
        // System.Numerics composes row vectors; raylib wants the column-vector matrix.
        _drawCalls++;
        var mirrored = Mirror * m * Mirror;
        Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(mirrored));
    }

    void DrawLabels(PCamera cam)
    {
        RenderStats.Labels = 0;
        if (cam == null) return;
        foreach (var l in WorldLabel.Active)
        {
            if (string.IsNullOrEmpty(l.text)) continue;
            var p = cam.WorldToScreenPoint(l.Transform.Position + l.offset);
            if (p.Z <= cam.nearClip || p.Z > MathF.Min(cam.farClip, LabelFarDistance)) continue;
            RenderStats.Labels++;
            // Far labels shrink with the distance and fade out before they would crowd the horizon.
            var scale = Math.Clamp(LabelFullSizeDistance / p.Z, 0.5f, 1f);
            var fade = Math.Clamp((LabelFarDistance - p.Z) / (LabelFarDistance - LabelFadeDistance), 0f, 1f);
            var fontSize = l.fontSize * scale;
            var text = PlainText(l.text);
            var size = _fonts.Measure(text, fontSize);
            if (l.background.a > 0.001f)
            {
                var w = (l.backgroundWidth > 0 ? l.backgroundWidth * scale : size.X) + fontSize * 0.6f;
                var h = size.Y + fontSize * 0.25f;
                Raylib.DrawRectangleRounded(new Rectangle(p.X - w / 2, p.Y - h / 2, w, h), 0.5f, 6, ToR(l.background.WithAlpha(l.background.a * fade)));
            }
            _fonts.Draw(text, new Vector2(p.X - size.X / 2, p.Y - size.Y / 2), fontSize, ToR(l.color.WithAlpha(l.color.a * fade)), ToR(l.outline.WithAlpha(l.outline.a * fade)));
        }
    }

    readonly Dictionary<string, string> _plain = new();

    /// <summary>World labels draw their text without rich-text tags; the stripped texts are kept.</summary>
    string PlainText(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        if (_plain.TryGetValue(text, out var plain)) return plain;
        if (_plain.Count > 512) _plain.Clear();
        return _plain[text] = RichText.Strip(text);
    }

    internal static RColor ToR(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _fonts.Dispose();
        Raylib.UnloadShader(_shader);
    }
}

