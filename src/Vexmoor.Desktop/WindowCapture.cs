/*
 * Produces engine pixels by two routes. RenderCamera builds the shader, material and unit meshes
 * on first use, draws the active shapes offscreen through DrawWorld, DrawShape and Draw, then
 * copies the result into the caller's target. CaptureScreen draws nothing: it takes an image from
 * FrameView and returns it as a new texture. Both check the thread and the window before other
 * work and report refusal as false or null. Native images and colour arrays are released in
 * finally blocks, innermost first.
 */
using System.Numerics;
using Raylib_cs;
using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;
using Color = Vexmoor.Platform.Color;
using PCamera = Vexmoor.Platform.Camera;
using PRenderTexture = Vexmoor.Platform.Imaging.RenderTexture;
using Texture2D = Vexmoor.Platform.Imaging.Texture2D;
using RColor = Raylib_cs.Color;
using RMaterial = Raylib_cs.Material;

namespace Vexmoor.Desktop;

/// <summary>
/// The window's captures: a camera drawn into a render texture of its own size (the world's
/// shapes, lit by the sun, over the camera's background colour), and the last frame the window
/// showed. GL lives on the main thread, so a capture asked for from any other thread is refused.
/// </summary>
public sealed unsafe class WindowCapture : IFrameCapture
{
    /// <summary>
    /// The attribute names, mvp, matNormal and colDiffuse are the ones raylib binds by default, so
    /// renaming one here leaves it unset; only lightDir is looked up by hand.
    /// </summary>
    const string VertexShader = @"#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
uniform mat4 mvp;
uniform mat4 matNormal;
out vec3 fragNormal;
void main() {
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}";

    /// <summary>
    /// lightDir is the way the light travels, hence the negation. Brightness runs from 0.52 facing
    /// away to 1.10 facing the sun, so a channel of 0.5 gives 0.26 to 0.55. Alpha is written as 1,
    /// so a half-transparent shape comes out solid.
    /// </summary>
    const string FragmentShader = @"#version 330
in vec3 fragNormal;
uniform vec4 colDiffuse;
uniform vec3 lightDir;
out vec4 finalColor;
void main() {
    float diff = max(dot(normalize(fragNormal), -normalize(lightDir)), 0.0);
    finalColor = vec4(colDiffuse.rgb * (0.52 + 0.58 * diff), 1.0);
}";

    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Taken at construction, so the instance must be created on the thread that owns the GL
    /// context.
    /// </summary>
    readonly int _mainThread = Environment.CurrentManagedThreadId;
    bool _ready;
    Shader _shader;
    RMaterial _material;
    Mesh _cube, _sphere, _cylinder, _cone, _plane;
    int _locLightDir;

    bool OnMainThread => Environment.CurrentManagedThreadId == _mainThread;

    public bool RenderCamera(PCamera camera, PRenderTexture target)
    {
        // The thread test comes first, so that another thread returns before any raylib call is
        // made.
        if (!OnMainThread || camera == null || target == null || !Raylib.IsWindowReady()) return false;
        EnsureReady();
        var rt = Raylib.LoadRenderTexture(target.width, target.height);
        if (rt.Id == 0) return false;
        try
        {
            Raylib.BeginTextureMode(rt);
            Raylib.ClearBackground(ToR(camera.background.WithAlpha(1f)));
            DrawWorld(camera);
            Raylib.EndTextureMode();

            var image = Raylib.LoadImageFromTexture(rt.Texture);
            try
            {
                var colors = Raylib.LoadImageColors(image);
                try
                {
                    // GL keeps the bottom row first, as the engine's textures do.
                    var pixels = target.Pixels;
                    // The smaller count bounds the copy, since colors is a bare pointer with no
                    // range check of its own.
                    var n = Math.Min(pixels.Length, image.Width * image.Height);
                    for (var i = 0; i < n; i++)
                    {
                        var c = colors[i];
                        pixels[i] = new Color(c.R / 255f, c.G / 255f, c.B / 255f, 1f);
                    }
                }
                finally { Raylib.UnloadImageColors(colors); }
            }
            finally { Raylib.UnloadImage(image); }
            return true;
        }
        finally { Raylib.UnloadRenderTexture(rt); }
    }

    public Texture2D CaptureScreen()
    {
        if (!OnMainThread || !Raylib.IsWindowReady()) return null;
        var image = FrameView.ReadBox();
        try
        {
            if (image.Width < 1 || image.Height < 1) return null;
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var shot = new Texture2D(image.Width, image.Height, TextureFormat.RGB24);
                // The screen image comes top row first; the texture keeps the bottom row first.
                for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    // Flips the rows: in an image 4 wide and 3 high, y = 0 and x = 1 read index 2
                    // * 4 + 1 = 9, in the bottom row.
                    var c = colors[(image.Height - 1 - y) * image.Width + x];
                    shot.SetPixel(x, y, new Color(c.R / 255f, c.G / 255f, c.B / 255f, 1f));
                }
                return shot;
            }
            finally { Raylib.UnloadImageColors(colors); }
        }
        finally { Raylib.UnloadImage(image); }
    }

    void EnsureReady()
    {
        if (_ready) return;
        _ready = true;
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _locLightDir = Raylib.GetShaderLocation(_shader, "lightDir");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        _cube = Raylib.GenMeshCube(1, 1, 1);
        _sphere = Raylib.GenMeshSphere(0.5f, 10, 14);
        _cylinder = Raylib.GenMeshCylinder(0.5f, 1f, 16);
        _cone = Raylib.GenMeshCone(0.5f, 1f, 16);
        _plane = Raylib.GenMeshPlane(1, 1, 1, 1);
    }

    // The engine's world has +X to the viewer's right; raylib's camera puts it on the left, so
    // poses are mirrored in X on the way (as the window's own renderer does).
    static Vector3 M(Vector3 v) => new(-v.X, v.Y, v.Z);

    void DrawWorld(PCamera cam)
    {
        var t = cam.Transform;
        var pos = t.Position;
        var rc = new Camera3D(M(pos), M(pos + t.Forward), M(t.Up), cam.fieldOfView, CameraProjection.Perspective);
        Raylib.SetShaderValue(_shader, _locLightDir, M(RenderSettings.SunDirection), ShaderUniformDataType.Vec3);
        // Must precede BeginMode3D, which builds the projection from these planes.
        Rlgl.SetClipPlanes(cam.nearClip, cam.farClip);
        Raylib.BeginMode3D(rc);
        var far2 = cam.farClip * cam.farClip;
        foreach (var r in ShapeRenderer.Active)
        {
            var world = r.Transform.LocalToWorld;
            // Compares squares to spare a root: a far clip of 100 drops shapes beyond 10000. The
            // distance is to the transform's origin, without the shape's offset or size.
            if (Vector3.DistanceSquared(world.Translation, pos) > far2) continue;
            DrawShape(r, world);
        }
        Raylib.EndMode3D();
    }

    void DrawShape(ShapeRenderer r, Matrix4x4 world)
    {
        var c = r.FinalColor;
        if (c.a <= 0.001f) return;
        // The material is shared by all shapes, so its colour must be set before each Draw, which
        // passes it on as colDiffuse.
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToR(c);
        var s = r.size;
        // Row-vector order: the leftmost matrix applies first, so a shape is scaled, centred,
        // offset, then placed in the world.
        var at = Matrix4x4.CreateTranslation(r.offset) * world;
        switch (r.shape)
        {
            case ShapeKind.Sphere: Draw(_sphere, Matrix4x4.CreateScale(s) * at); break;
            // raylib's cylinder and cone stand on y = 0, so half the height is taken off to centre
            // them: height 2 spans -1 to 1.
            case ShapeKind.Cylinder: Draw(_cylinder, Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -s.Y / 2, 0) * at); break;
            case ShapeKind.Cone: Draw(_cone, Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -s.Y / 2, 0) * at); break;
            case ShapeKind.Plane: Draw(_plane, Matrix4x4.CreateScale(s.X, 1, s.Z) * at); break;
            case ShapeKind.Capsule:
            {
                // The caps take up one width of the height: size (1, 2, 1) gives a body of 1 and
                // spheres at y = 0.5 and -0.5, spanning -1 to 1. When the height is no more than
                // the width, the body is 0 and the spheres coincide.
                var body = MathF.Max(s.Y - s.X, 0f);
                Draw(_cylinder, Matrix4x4.CreateScale(s.X, body, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * at);
                Draw(_sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, body / 2, 0) * at);
                Draw(_sphere, Matrix4x4.CreateScale(s.X, s.X, s.Z) * Matrix4x4.CreateTranslation(0, -body / 2, 0) * at);
                break;
            }
            default: Draw(_cube, Matrix4x4.CreateScale(s) * at); break;
        }
    }

    /// <summary>
    /// Mirroring on both sides moves x = 3 to -3, matching M, yet keeps the triangles' winding, so
    /// back-face culling still works. The transpose puts the translation in the column where raylib
    /// expects it.
    /// </summary>
    void Draw(Mesh mesh, Matrix4x4 m) => Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(Mirror * m * Mirror));

    static RColor ToR(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }
}
