using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A burst of small coloured pieces (confetti, hit sparks, level-up rings). It plays when enabled,
/// simulates with the engine's scaled time, and when every piece has died it switches its object
/// off (or only stops); enabling it again restarts it. No allocation while it plays. Its draws
/// come from the effects' random stream, never from the game's.
/// </summary>
public sealed class ParticleBurst : Component
{
    public int count = 24;
    public float lifetime = 0.8f;
    public float lifetimeJitter = 0.3f;
    public float speed = 6f;
    public float speedJitter = 0.5f;
    /// <summary>Directions spread around this local direction (a cone of <see cref="spreadDegrees"/>).</summary>
    public Vector3 direction = Vector3.UnitY;
    public float spreadDegrees = 60f;
    public float gravity = 9f;
    public float size = 0.25f;
    public float endSize = 0.05f;
    /// <summary>The pieces' colours, drawn at random (none: white). Copies of a template share its list, and pieces made in code share one white list: assign a new list to change them.</summary>
    [SharedFromTemplate] public List<Color> colors = s_white;
    [OutlivesReset("the one white list of bursts made without colours, never changed")]
    static readonly List<Color> s_white = new() { Color.White };
    public ShapeKind shape = ShapeKind.Box;
    public bool playOnEnable = true;
    public bool loop;
    /// <summary>When all pieces are gone: true switches the object off, false only stops.</summary>
    public bool disableWhenDone = true;

    internal struct Piece
    {
        public Vector3 Position, Velocity;
        public float Age, Life;
        public Color Color;
        public Quaternion Rotation;
        public Vector3 Spin;
    }

    internal Piece[] pieces = Array.Empty<Piece>();
    internal int alive;
    public bool IsPlaying { get; private set; }

    static readonly ComponentRegistry<ParticleBurst> s_all = new(64);
    public static IReadOnlyList<ParticleBurst> Active => s_all;

    static ParticleBurst()
    {
        Engine.EngineResetting += () =>
        {
            s_all.Clear();
            s_freePieces.Clear();
        };
    }

    protected internal override void OnEnabled()
    {
        s_all.Add(this);
        if (playOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        s_all.Remove(this);
        IsPlaying = false;
        alive = 0;
        ReturnPieces();
    }

    // Pieces are needed only while a burst plays: bursts that have ended hand their arrays to
    // the next one, so the hundreds of bursts of a stage (one per coin) share a few arrays and
    // playing one allocates nothing once the stage has been played.
    const int MaxFreeArrays = 64;
    static readonly List<Piece[]> s_freePieces = new(MaxFreeArrays);

    static Piece[] RentPieces(int count)
    {
        var best = -1;
        for (var i = 0; i < s_freePieces.Count; i++)
        {
            var len = s_freePieces[i].Length;
            if (len >= count && (best < 0 || len < s_freePieces[best].Length)) best = i;
        }
        if (best < 0) return new Piece[count];
        var a = s_freePieces[best];
        s_freePieces[best] = s_freePieces[^1];
        s_freePieces.RemoveAt(s_freePieces.Count - 1);
        return a;
    }

    void ReturnPieces()
    {
        if (pieces.Length == 0) return;
        if (s_freePieces.Count < MaxFreeArrays) s_freePieces.Add(pieces);
        else
        {
            // A full list keeps its largest arrays: one filled with small ones would make every
            // big burst allocate its own, for good.
            var smallest = 0;
            for (var i = 1; i < s_freePieces.Count; i++)
                if (s_freePieces[i].Length < s_freePieces[smallest].Length) smallest = i;
            if (s_freePieces[smallest].Length < pieces.Length) s_freePieces[smallest] = pieces;
        }
        pieces = Array.Empty<Piece>();
    }

    public void Play()
    {
        if (pieces.Length < count)
        {
            ReturnPieces();
            pieces = RentPieces(count);
        }
        var origin = Transform.Position;
        var axis = Vector3.Normalize(Transform.TransformDirection(direction.LengthSquared() > 0 ? direction : Vector3.UnitY));
        var spread = spreadDegrees * MathF.PI / 180f;
        for (var i = 0; i < count; i++)
        {
            var dir = RandomInCone(axis, spread);
            ref var p = ref pieces[i];
            p.Position = origin;
            p.Velocity = dir * speed * (1f + GameRandom.Effects.Range(-speedJitter, speedJitter));
            p.Age = 0;
            p.Life = MathF.Max(0.05f, lifetime * (1f + GameRandom.Effects.Range(-lifetimeJitter, lifetimeJitter)));
            p.Color = colors.Count == 0 ? Color.White : colors[GameRandom.Effects.Range(0, colors.Count)];
            p.Rotation = Quaternion.Identity;
            p.Spin = new Vector3(GameRandom.Effects.Range(-8f, 8f), GameRandom.Effects.Range(-8f, 8f), GameRandom.Effects.Range(-8f, 8f));
        }
        alive = count;
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        alive = 0;
        ReturnPieces();
    }

    static Vector3 RandomInCone(Vector3 axis, float spread)
    {
        var cos = MathF.Cos(spread);
        var z = GameRandom.Effects.Range(cos, 1f);
        var phi = GameRandom.Effects.Range(0f, MathF.PI * 2f);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var local = new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
        // Rotate local +Z onto the axis.
        var q = FromTo(Vector3.UnitZ, axis);
        return Vector3.Transform(local, q);
    }

    static Quaternion FromTo(Vector3 a, Vector3 b)
    {
        var d = Vector3.Dot(a, b);
        if (d > 0.99999f) return Quaternion.Identity;
        if (d < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var c = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + d));
    }

    internal void Simulate(float dt)
    {
        if (!IsPlaying) return;
        var n = 0;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref pieces[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            var w = p.Spin * dt;
            p.Rotation = Quaternion.Normalize(p.Rotation * EulerMath.FromYawPitchRoll(w.Y, w.X, w.Z));
            pieces[n++] = p;
        }
        alive = n;
        if (alive > 0) return;
        if (loop) { Play(); return; }
        IsPlaying = false;
        ReturnPieces();
        if (disableWhenDone) Owner.SetActive(false);
    }

    /// <summary>Size of a piece at its age.</summary>
    internal float SizeAt(in Piece p) => size + (endSize - size) * Math.Clamp(p.Age / p.Life, 0f, 1f);

    /// <summary>For drawing: each live piece's position, rotation, size and colour.</summary>
    public int PieceCount => alive;
    public void GetPiece(int i, out Vector3 position, out Quaternion rotation, out float pieceSize, out Color color)
    {
        ref var p = ref pieces[i];
        position = p.Position;
        rotation = p.Rotation;
        pieceSize = SizeAt(p);
        color = p.Color;
        var fade = 1f - Math.Clamp((p.Age / p.Life - 0.7f) / 0.3f, 0f, 1f);
        color.a *= fade;
    }
}

internal static class Particles
{
    internal static void UpdateAll()
    {
        var list = ParticleBurst.Active;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count) continue;
            var b = list[i];
            if (b.IsActiveAndEnabled) b.Simulate(Engine.DeltaTime);
        }
    }
}
