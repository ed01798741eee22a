using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// The physics of boxes: colliders, layer masks, box sweeps and overlap queries, rigid bodies
/// integrated at the fixed step, and trigger and contact enter/exit reports for every pair in
/// which at least one collider moves with a rigid body (kinematic bodies moved by writing their
/// transform included). A moving collider is tested with the box swept from its last position,
/// so small fast bodies do not pass through triggers between two steps.
/// Query results and reports come in collider registration order.
/// </summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Longest move between two steps that is still tested as a sweep (longer ones are teleports).</summary>
    public const float MaxSweepDistance = 12f;

    static readonly List<BoxCollider> s_colliders = new(512);
    static readonly List<Rigidbody> s_bodies = new(64);
    static readonly Dictionary<BoxCollider, Rigidbody> s_bodyOf = new(512);
    static readonly int[] s_layerMask = new int[32];
    static HashSet<long> s_pairs = new(256), s_pairsNext = new(256);
    static readonly Dictionary<long, (BoxCollider a, BoxCollider b)> s_pairColliders = new(256);
    static readonly List<long> s_scratch = new(64);
    static readonly List<(BoxCollider a, BoxCollider b)> s_enters = new(32);
    static int s_nextId = 1;
    static readonly Dictionary<BoxCollider, int> s_ids = new(512);

    static PhysicsWorld()
    {
        ResetLayers();
        Engine.EngineResetting += Reset;
    }

    static void Reset()
    {
        s_colliders.Clear();
        s_bodies.Clear();
        s_bodyOf.Clear();
        s_pairs.Clear();
        s_pairsNext.Clear();
        s_pairColliders.Clear();
        s_enters.Clear();
        s_ids.Clear();
        ResetLayers();
    }

    static void ResetLayers()
    {
        for (var i = 0; i < 32; i++) s_layerMask[i] = ~0;
    }

    public static IReadOnlyList<BoxCollider> Colliders => s_colliders;

    /// <summary>Whether colliders on these two layers meet at all.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (a < 0 || b < 0 || a > 31 || b > 31) return;
        if (ignore) { s_layerMask[a] &= ~(1 << b); s_layerMask[b] &= ~(1 << a); }
        else { s_layerMask[a] |= 1 << b; s_layerMask[b] |= 1 << a; }
    }

    public static bool LayersCollide(int a, int b) => (s_layerMask[a & 31] & (1 << (b & 31))) != 0;

    internal static void Register(BoxCollider c)
    {
        if (c.physicsIndex >= 0) return;
        c.physicsIndex = s_colliders.Count;
        s_colliders.Add(c);
        if (!s_ids.ContainsKey(c)) s_ids[c] = s_nextId++;
        s_bodyOf[c] = c.AttachedRigidbody;
        c.hasLast = false;
    }

    internal static void Unregister(BoxCollider c)
    {
        if (c.physicsIndex < 0) return;
        s_colliders.Remove(c);
        for (var i = 0; i < s_colliders.Count; i++) s_colliders[i].physicsIndex = i;
        c.physicsIndex = -1;
        s_bodyOf.Remove(c);
    }

    internal static void Register(Rigidbody b)
    {
        if (b.registered) return;
        b.registered = true;
        s_bodies.Add(b);
        RefreshBodies();
    }

    internal static void Unregister(Rigidbody b)
    {
        if (!b.registered) return;
        b.registered = false;
        s_bodies.Remove(b);
        RefreshBodies();
    }

    static void RefreshBodies()
    {
        foreach (var c in s_colliders) s_bodyOf[c] = c.AttachedRigidbody;
    }

    static bool Usable(BoxCollider c, int mask, bool hitTriggers) =>
        c.IsActiveAndEnabled && (mask & (1 << c.Owner.Layer)) != 0 && (hitTriggers || !c.isTrigger);

    /// <summary>
    /// Sweeps an axis-aligned box (half extents) from center along direction for at most
    /// maxDistance and reports the nearest collider hit. Colliders that already overlap the box
    /// at its start are not reported.
    /// </summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit,
        float maxDistance, int layerMask = ~0, bool hitTriggers = true)
    {
        hit = default;
        if (maxDistance < 0) return false;
        var len = direction.Length();
        if (len < 1e-8f) return false;
        var dir = direction / len;
        var start = new Bounds(center, halfExtents);
        var best = float.PositiveInfinity;
        for (var i = 0; i < s_colliders.Count; i++)
        {
            var c = s_colliders[i];
            if (!Usable(c, layerMask, hitTriggers)) continue;
            var b = c.WorldBounds;
            if (start.Intersects(b)) continue;
            if (!SlabHit(center, dir, new Bounds(b.Center, b.Extents + halfExtents), out var t, out var normal)) continue;
            if (t > maxDistance || t >= best) continue;
            best = t;
            hit.collider = c;
            hit.distance = t;
            hit.normal = normal;
            hit.point = center + dir * t - Vector3.Multiply(normal, halfExtents);
        }
        return hit.collider != null;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask = ~0, bool hitTriggers = true) =>
        BoxCast(origin, Vector3.Zero, direction, out hit, maxDistance, layerMask, hitTriggers);

    static bool SlabHit(Vector3 o, Vector3 d, in Bounds box, out float tHit, out Vector3 normal)
    {
        tHit = 0; normal = default;
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        var axis = -1; var sign = 0f;
        for (var a = 0; a < 3; a++)
        {
            var oa = a == 0 ? o.X : a == 1 ? o.Y : o.Z;
            var da = a == 0 ? d.X : a == 1 ? d.Y : d.Z;
            var mn = a == 0 ? box.Min.X : a == 1 ? box.Min.Y : box.Min.Z;
            var mx = a == 0 ? box.Max.X : a == 1 ? box.Max.Y : box.Max.Z;
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < mn || oa > mx) return false;
                continue;
            }
            var t1 = (mn - oa) / da;
            var t2 = (mx - oa) / da;
            var s = -MathF.Sign(da);
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tmin) { tmin = t1; axis = a; sign = s; }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return false;
        }
        if (tmax < 0 || axis < 0 || tmin < 0) return false;
        tHit = tmin;
        normal = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
        return true;
    }

    /// <summary>Colliders overlapping an axis-aligned box, in registration order; returns how many were written.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, BoxCollider[] results, int layerMask = ~0, bool hitTriggers = true)
    {
        var q = new Bounds(center, halfExtents);
        var n = 0;
        for (var i = 0; i < s_colliders.Count && n < results.Length; i++)
        {
            var c = s_colliders[i];
            if (Usable(c, layerMask, hitTriggers) && q.Intersects(c.WorldBounds)) results[n++] = c;
        }
        return n;
    }

    public static void OverlapBox(Vector3 center, Vector3 halfExtents, List<BoxCollider> results, int layerMask = ~0, bool hitTriggers = true)
    {
        var q = new Bounds(center, halfExtents);
        for (var i = 0; i < s_colliders.Count; i++)
        {
            var c = s_colliders[i];
            if (Usable(c, layerMask, hitTriggers) && q.Intersects(c.WorldBounds)) results.Add(c);
        }
    }

    /// <summary>One fixed step: integrate the bodies, then report contacts.</summary>
    internal static void Step()
    {
        var dt = Engine.FixedDeltaTime;
        for (var i = 0; i < s_bodies.Count; i++)
        {
            var b = s_bodies[i];
            if (b.isKinematic || !b.IsActiveAndEnabled) continue;
            Integrate(b, dt);
        }
        ReportContacts();
    }

    /// <summary>
    /// The layer whose solid boxes falling bodies rest on (the game sets it at start-up; -1 for
    /// none). A setting, so it outlives <see cref="Engine.Reset"/>.
    /// </summary>
    public static int RestingLayer = -1;

    static void Integrate(Rigidbody b, float dt)
    {
        if (b.useGravity) b.velocity += Gravity * dt;
        if (b.drag > 0) b.velocity *= 1f / (1f + b.drag * dt);
        if (b.angularDrag > 0) b.angularVelocity *= 1f / (1f + b.angularDrag * dt);
        var t = b.Transform;
        t.Position += b.velocity * dt;
        var w = b.angularVelocity;
        if (w.LengthSquared() > 1e-10f)
        {
            var q = t.Rotation;
            var spin = new Quaternion(w.X, w.Y, w.Z, 0) * q;
            t.Rotation = Quaternion.Normalize(new Quaternion(q.X + 0.5f * dt * spin.X, q.Y + 0.5f * dt * spin.Y, q.Z + 0.5f * dt * spin.Z, q.W + 0.5f * dt * spin.W));
        }
        RestOnGround(b);
    }

    /// <summary>Lifts a falling body out of the resting-layer boxes it sank into from above.</summary>
    static void RestOnGround(Rigidbody b)
    {
        if (b.velocity.Y > 0) return;
        var own = b.GetComponent<BoxCollider>();
        if (own == null || own.isTrigger) return;
        var mine = own.WorldBounds;
        var lift = 0f;
        for (var i = 0; i < s_colliders.Count; i++)
        {
            var g = s_colliders[i];
            if (g == own || g.isTrigger || !g.IsActiveAndEnabled || g.Owner.Layer != RestingLayer) continue;
            if (s_bodyOf.TryGetValue(g, out var gb) && gb == b) continue;
            var gbnd = g.WorldBounds;
            if (!mine.Intersects(gbnd)) continue;
            var depth = gbnd.Max.Y - mine.Min.Y;
            if (depth > 0 && depth < mine.Extents.Y + 0.5f) lift = MathF.Max(lift, depth);
        }
        if (lift <= 0) return;
        b.Transform.Position += new Vector3(0, lift, 0);
        var v = b.velocity;
        v.Y = -v.Y * b.bounciness;
        if (v.Y < 0.5f) v.Y = 0;
        var keep = MathF.Max(0f, 1f - b.friction * 0.2f);
        b.velocity = new Vector3(v.X * keep, v.Y, v.Z * keep);
        b.angularVelocity *= keep;
    }

    static long PairKey(int idA, int idB) => idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;

    static void ReportContacts()
    {
        s_pairsNext.Clear();
        var n = s_colliders.Count;
        for (var i = 0; i < n; i++)
        {
            var a = s_colliders[i];
            if (!a.IsActiveAndEnabled) continue;
            s_bodyOf.TryGetValue(a, out var bodyA);
            var now = a.WorldBounds;
            if (bodyA == null) { a.lastWorldCenter = now.Center; a.hasLast = true; continue; }
            // A jump farther than any body travels in one step is a teleport (into or out of
            // the bonus area, a restart): test where it is, not everything on the way.
            var moved = a.hasLast ? Vector3.DistanceSquared(a.lastWorldCenter, now.Center) : 0f;
            var swept = a.hasLast && moved <= MaxSweepDistance * MaxSweepDistance
                ? Bounds.Union(now, new Bounds(a.lastWorldCenter, now.Extents))
                : now;
            a.lastWorldCenter = now.Center;
            a.hasLast = true;
            for (var j = 0; j < n; j++)
            {
                if (j == i) continue;
                var b = s_colliders[j];
                if (!b.IsActiveAndEnabled || !LayersCollide(a.Owner.Layer, b.Owner.Layer)) continue;
                s_bodyOf.TryGetValue(b, out var bodyB);
                if (bodyB == bodyA) continue;
                // A pair of two moving colliders is tested once, from the lower index.
                if (bodyB != null && j < i) continue;
                if (!swept.Intersects(b.WorldBounds)) continue;
                var key = PairKey(s_ids[a], s_ids[b]);
                if (!s_pairsNext.Add(key)) continue;
                if (!s_pairs.Contains(key))
                {
                    s_pairColliders[key] = (a, b);
                    s_enters.Add((a, b));
                }
            }
        }
        // Enters are reported after the scan: a callback may switch colliders off (a pickup, a
        // portal), which changes the collider list being scanned.
        for (var k = 0; k < s_enters.Count; k++)
        {
            var (a, b) = s_enters[k];
            if (a.IsActiveAndEnabled && b.IsActiveAndEnabled) Enter(a, b);
        }
        s_enters.Clear();
        // Pairs that ended this step.
        s_scratch.Clear();
        foreach (var key in s_pairs) if (!s_pairsNext.Contains(key)) s_scratch.Add(key);
        foreach (var key in s_scratch)
        {
            if (s_pairColliders.Remove(key, out var p)) Exit(p.a, p.b);
        }
        (s_pairs, s_pairsNext) = (s_pairsNext, s_pairs);
    }

    static void Enter(BoxCollider a, BoxCollider b)
    {
        var trigger = a.isTrigger || b.isTrigger;
        Send(a, b, trigger, true);
        if (b.Exists() && a.Exists()) Send(b, a, trigger, true);
    }

    static void Exit(BoxCollider a, BoxCollider b)
    {
        if (!a.Exists() || !b.Exists()) return;
        var trigger = a.isTrigger || b.isTrigger;
        Send(a, b, trigger, false);
        Send(b, a, trigger, false);
    }

    /// <summary>Tells the components of the collider's object (and of its rigid body's object) about the other collider.</summary>
    static void Send(BoxCollider self, BoxCollider other, bool trigger, bool enter)
    {
        var obj = self.Owner;
        Deliver(obj, other, trigger, enter);
        if (s_bodyOf.TryGetValue(self, out var body) && body != null && body.Owner != obj) Deliver(body.Owner, other, trigger, enter);
    }

    static void Deliver(SceneObject obj, BoxCollider other, bool trigger, bool enter)
    {
        var comps = obj.components;
        for (var k = 0; k < comps.Count; k++)
        {
            var c = comps[k];
            if (c.destroyed || !c.Enabled) continue;
            try
            {
                if (trigger) { if (enter) c.OnTriggerEnter(other); else c.OnTriggerExit(other); }
                else { if (enter) c.OnContactEnter(other); else c.OnContactExit(other); }
            }
            catch (Exception e) { Log.Error($"[PhysicsWorld] {c.GetType().Name} on {obj.Name}: {e}"); }
        }
    }
}
