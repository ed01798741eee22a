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

    // Colliders without a body ("static": they move only when game code moves their object)
    // live in a grid of square cells over the ground plane; the engine hears of a move through
    // their transform. Colliders that move with a body are kept in registration order and are
    // tested each step against the grid cells their swept box covers, so the cost of a step
    // follows what is near the bodies, not the length of the stage.
    [OutlivesReset("the collider grid: emptied by the reset, its query counter only ever moves on")]
    static readonly ColliderGrid s_grid = new();
    static readonly List<BoxCollider> s_dynamic = new(64);
    static readonly List<BoxCollider> s_moved = new(64);
    static readonly List<Rigidbody> s_bodies = new(64);
    static readonly int[] s_layerMask = new int[32];
    static HashSet<long> s_pairs = new(256), s_pairsNext = new(256);
    static readonly Dictionary<long, (BoxCollider a, BoxCollider b)> s_pairColliders = new(256);
    static readonly List<long> s_scratch = new(64);
    static readonly List<(BoxCollider a, BoxCollider b)> s_enters = new(32);
    static BoxCollider[] s_candidates = new BoxCollider[64];
    static int s_candidateCount;
    static int s_nextId = 1;
    static long s_nextOrder = 1;
    static int s_colliderCount;

    static PhysicsWorld()
    {
        ResetLayers();
        Engine.EngineResetting += Reset;
    }

    static void Reset()
    {
        s_grid.Clear();
        s_dynamic.Clear();
        s_moved.Clear();
        s_bodies.Clear();
        s_pairs.Clear();
        s_pairsNext.Clear();
        s_pairColliders.Clear();
        s_enters.Clear();
        Array.Clear(s_candidates);
        s_candidateCount = 0;
        s_colliderCount = 0;
        s_nextId = 1;
        s_nextOrder = 1;
        ResetLayers();
    }

    static void ResetLayers()
    {
        for (var i = 0; i < 32; i++) s_layerMask[i] = ~0;
    }

    /// <summary>
    /// After a scene has gone: the contacts that involved its colliders are dropped (their exit
    /// would find nobody to tell), so the world holds nothing of the old scene.
    /// </summary>
    internal static void ForgetDestroyed()
    {
        s_scratch.Clear();
        foreach (var (key, pair) in s_pairColliders)
            if (!pair.a.Exists() || !pair.b.Exists()) s_scratch.Add(key);
        foreach (var key in s_scratch)
        {
            s_pairColliders.Remove(key);
            s_pairs.Remove(key);
        }
        s_scratch.Clear();
        for (var i = s_enters.Count - 1; i >= 0; i--)
            if (!s_enters[i].a.Exists() || !s_enters[i].b.Exists()) s_enters.RemoveAt(i);
        s_moved.RemoveAll(static c => !c.Exists());
    }

    /// <summary>Colliders registered now (enabled, on active objects).</summary>
    public static int ColliderCount => s_colliderCount;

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
        if (c.registered) return;
        c.registered = true;
        if (c.physicsId == 0) c.physicsId = s_nextId++;
        c.registrationOrder = s_nextOrder++;
        c.body = c.AttachedRigidbody;
        c.hasLast = false;
        s_colliderCount++;
        Place(c);
    }

    internal static void Unregister(BoxCollider c)
    {
        if (!c.registered) return;
        c.registered = false;
        s_colliderCount--;
        Unplace(c);
        c.body = null;
    }

    /// <summary>Into the grid (no body) or the moving list (a body).</summary>
    static void Place(BoxCollider c)
    {
        if (c.body != null)
        {
            c.isDynamic = true;
            // Registration order: a new registration is the latest, so it goes last.
            var i = s_dynamic.Count;
            while (i > 0 && s_dynamic[i - 1].registrationOrder > c.registrationOrder) i--;
            s_dynamic.Insert(i, c);
        }
        else
        {
            c.isDynamic = false;
            c.cachedBounds = c.WorldBounds;
            s_grid.Insert(c);
            c.Transform.staticColliders++;
        }
    }

    static void Unplace(BoxCollider c)
    {
        if (c.isDynamic) s_dynamic.Remove(c);
        else
        {
            s_grid.Remove(c);
            c.Transform.staticColliders--;
        }
        c.movedPending = false;
        c.isDynamic = false;
    }

    /// <summary>A transform that carries static colliders moved (or its parent did): they are placed again before the next query.</summary>
    internal static void StaticMoved(Transform t)
    {
        var comps = t.Owner.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is BoxCollider { registered: true, isDynamic: false, movedPending: false } c)
            {
                c.movedPending = true;
                s_moved.Add(c);
            }
    }

    /// <summary>A static collider's box changed size or centre: it is placed again before the next query.</summary>
    internal static void ShapeChanged(BoxCollider c)
    {
        if (!c.registered || c.isDynamic || c.movedPending) return;
        c.movedPending = true;
        s_moved.Add(c);
    }

    static void FlushMoved()
    {
        for (var i = 0; i < s_moved.Count; i++)
        {
            var c = s_moved[i];
            if (!c.movedPending) continue;
            c.movedPending = false;
            if (!c.registered || c.isDynamic) continue;
            c.cachedBounds = c.WorldBounds;
            s_grid.Move(c);
        }
        s_moved.Clear();
    }

    internal static void Register(Rigidbody b)
    {
        if (b.registered) return;
        b.registered = true;
        s_bodies.Add(b);
        RefreshBodies(b.Transform);
    }

    internal static void Unregister(Rigidbody b)
    {
        if (!b.registered) return;
        b.registered = false;
        s_bodies.Remove(b);
        RefreshBodies(b.Transform);
    }

    /// <summary>The colliders under a body that came or went find the body they move with again.</summary>
    static void RefreshBodies(Transform t)
    {
        var comps = t.Owner.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not BoxCollider { registered: true } c) continue;
            var body = c.AttachedRigidbody;
            if (body == c.body) continue;
            Unplace(c);
            c.body = body;
            c.hasLast = false;
            Place(c);
        }
        var kids = t.children;
        for (var i = 0; i < kids.Count; i++) RefreshBodies(kids[i]);
    }

    static bool Usable(BoxCollider c, int mask, bool hitTriggers) =>
        c.IsActiveAndEnabled && (mask & (1 << c.Owner.Layer)) != 0 && (hitTriggers || !c.isTrigger);

    static Bounds BoundsOf(BoxCollider c) => c.isDynamic ? c.WorldBounds : c.cachedBounds;

    /// <summary>
    /// Fills the candidate buffer with the static colliders whose cells meet the area and every
    /// moving collider, in registration order.
    /// </summary>
    static void Gather(in Bounds area)
    {
        FlushMoved();
        s_candidateCount = 0;
        s_grid.Query(area, ref s_candidates, ref s_candidateCount);
        for (var i = 0; i < s_dynamic.Count; i++) AddCandidate(s_dynamic[i]);
        SortCandidates();
    }

    static void AddCandidate(BoxCollider c)
    {
        if (s_candidateCount == s_candidates.Length) Array.Resize(ref s_candidates, s_candidates.Length * 2);
        s_candidates[s_candidateCount++] = c;
    }

    static void SortCandidates()
    {
        var a = s_candidates;
        for (var i = 1; i < s_candidateCount; i++)
        {
            var c = a[i];
            var j = i - 1;
            while (j >= 0 && a[j].registrationOrder > c.registrationOrder) { a[j + 1] = a[j]; j--; }
            a[j + 1] = c;
        }
    }

    static void ClearCandidates()
    {
        Array.Clear(s_candidates, 0, s_candidateCount);
        s_candidateCount = 0;
    }

    /// <summary>
    /// Sweeps an axis-aligned box (half extents) from center along direction for at most
    /// maxDistance and reports the nearest collider hit (the first registered of equals).
    /// Colliders that already overlap the box at its start are not reported.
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
        var reach = float.IsFinite(maxDistance) ? MathF.Min(maxDistance, ColliderGrid.MaxQueryReach) : ColliderGrid.MaxQueryReach;
        Gather(Bounds.Union(start, new Bounds(center + dir * reach, halfExtents)));
        var best = float.PositiveInfinity;
        for (var i = 0; i < s_candidateCount; i++)
        {
            var c = s_candidates[i];
            if (!Usable(c, layerMask, hitTriggers)) continue;
            var b = BoundsOf(c);
            if (start.Intersects(b)) continue;
            if (!SlabHit(center, dir, new Bounds(b.Center, b.Extents + halfExtents), out var t, out var normal)) continue;
            if (t > maxDistance || t >= best) continue;
            best = t;
            hit.collider = c;
            hit.distance = t;
            hit.normal = normal;
            hit.point = center + dir * t - Vector3.Multiply(normal, halfExtents);
        }
        ClearCandidates();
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
        Gather(q);
        var n = 0;
        for (var i = 0; i < s_candidateCount && n < results.Length; i++)
        {
            var c = s_candidates[i];
            if (Usable(c, layerMask, hitTriggers) && q.Intersects(BoundsOf(c))) results[n++] = c;
        }
        ClearCandidates();
        return n;
    }

    public static void OverlapBox(Vector3 center, Vector3 halfExtents, List<BoxCollider> results, int layerMask = ~0, bool hitTriggers = true)
    {
        var q = new Bounds(center, halfExtents);
        Gather(q);
        for (var i = 0; i < s_candidateCount; i++)
        {
            var c = s_candidates[i];
            if (Usable(c, layerMask, hitTriggers) && q.Intersects(BoundsOf(c))) results.Add(c);
        }
        ClearCandidates();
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
        Gather(mine);
        for (var i = 0; i < s_candidateCount; i++)
        {
            var g = s_candidates[i];
            if (g == own || g.isTrigger || !g.IsActiveAndEnabled || g.Owner.Layer != RestingLayer) continue;
            if (g.body == b) continue;
            var gbnd = BoundsOf(g);
            if (!mine.Intersects(gbnd)) continue;
            var depth = gbnd.Max.Y - mine.Min.Y;
            if (depth > 0 && depth < mine.Extents.Y + 0.5f) lift = MathF.Max(lift, depth);
        }
        ClearCandidates();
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
        FlushMoved();
        for (var i = 0; i < s_dynamic.Count; i++)
        {
            var a = s_dynamic[i];
            if (!a.IsActiveAndEnabled) continue;
            var bodyA = a.body;
            var now = a.WorldBounds;
            // A jump farther than any body travels in one step is a teleport (into or out of
            // the bonus area, a restart): test where it is, not everything on the way.
            var moved = a.hasLast ? Vector3.DistanceSquared(a.lastWorldCenter, now.Center) : 0f;
            var swept = a.hasLast && moved <= MaxSweepDistance * MaxSweepDistance
                ? Bounds.Union(now, new Bounds(a.lastWorldCenter, now.Extents))
                : now;
            a.lastWorldCenter = now.Center;
            a.hasLast = true;
            s_candidateCount = 0;
            s_grid.Query(swept, ref s_candidates, ref s_candidateCount);
            // A pair of two moving colliders is tested once, from the one registered first.
            for (var j = i + 1; j < s_dynamic.Count; j++) AddCandidate(s_dynamic[j]);
            SortCandidates();
            for (var j = 0; j < s_candidateCount; j++)
            {
                var b = s_candidates[j];
                if (b == a || !b.IsActiveAndEnabled || !LayersCollide(a.Owner.Layer, b.Owner.Layer)) continue;
                if (b.body == bodyA) continue;
                if (!swept.Intersects(BoundsOf(b))) continue;
                var key = PairKey(a.physicsId, b.physicsId);
                if (!s_pairsNext.Add(key)) continue;
                if (!s_pairs.Contains(key))
                {
                    s_pairColliders[key] = (a, b);
                    s_enters.Add((a, b));
                }
            }
            ClearCandidates();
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
        var body = self.body;
        if (body != null && body.Owner != obj) Deliver(body.Owner, other, trigger, enter);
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

/// <summary>
/// Static colliders in square cells of the ground plane (x and z), found by hashing the cell;
/// each remembers the cells it covers, so moving or removing one touches only those cells. One
/// that covers very many cells (a huge floor) is kept aside and offered to every query.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 8f;
    const int MaxCellsPerCollider = 256;
    /// <summary>How far a cast's area reaches at most; a longer cast still tests what that area holds.</summary>
    public const float MaxQueryReach = 400f;
    const int MaxCellsPerQuery = 4096;

    readonly Dictionary<long, List<BoxCollider>> _cells = new(1024);
    readonly List<BoxCollider> _large = new(8);
    int _stamp;

    static long Key(int cx, int cz) => ((long)cx << 32) | (uint)cz;
    static int Cell(float v) => (int)MathF.Floor(Math.Clamp(v, -1e7f, 1e7f) / CellSize);

    public void Clear()
    {
        _cells.Clear();
        _large.Clear();
    }

    public void Insert(BoxCollider c)
    {
        var b = c.cachedBounds;
        int x0 = Cell(b.Min.X), x1 = Cell(b.Max.X), z0 = Cell(b.Min.Z), z1 = Cell(b.Max.Z);
        c.cellX0 = x0; c.cellX1 = x1; c.cellZ0 = z0; c.cellZ1 = z1;
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
        {
            c.inLargeList = true;
            _large.Add(c);
            return;
        }
        c.inLargeList = false;
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                var key = Key(x, z);
                if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<BoxCollider>(4);
                list.Add(c);
            }
    }

    public void Remove(BoxCollider c)
    {
        if (c.inLargeList)
        {
            _large.Remove(c);
            c.inLargeList = false;
            return;
        }
        for (var x = c.cellX0; x <= c.cellX1; x++)
            for (var z = c.cellZ0; z <= c.cellZ1; z++)
                if (_cells.TryGetValue(Key(x, z), out var list))
                {
                    // A cell holds a handful: find it and move the last one into its place.
                    var i = list.IndexOf(c);
                    if (i < 0) continue;
                    list[i] = list[^1];
                    list.RemoveAt(list.Count - 1);
                }
    }

    /// <summary>The collider's bounds changed: it moves to its new cells (nothing to do when they are the same).</summary>
    public void Move(BoxCollider c)
    {
        var b = c.cachedBounds;
        if (!c.inLargeList && Cell(b.Min.X) == c.cellX0 && Cell(b.Max.X) == c.cellX1 && Cell(b.Min.Z) == c.cellZ0 && Cell(b.Max.Z) == c.cellZ1) return;
        Remove(c);
        Insert(c);
    }

    /// <summary>Adds every collider whose cells meet the area (each once) to the buffer.</summary>
    public void Query(in Bounds area, ref BoxCollider[] buffer, ref int count)
    {
        if (++_stamp == int.MaxValue) _stamp = 1;
        int x0 = Cell(area.Min.X), x1 = Cell(area.Max.X), z0 = Cell(area.Min.Z), z1 = Cell(area.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerQuery)
        {
            // A query over a huge area: every cell rather than every key in it.
            foreach (var list in _cells.Values) AddAll(list, ref buffer, ref count);
        }
        else
        {
            for (var x = x0; x <= x1; x++)
                for (var z = z0; z <= z1; z++)
                    if (_cells.TryGetValue(Key(x, z), out var list)) AddAll(list, ref buffer, ref count);
        }
        AddAll(_large, ref buffer, ref count);
    }

    void AddAll(List<BoxCollider> list, ref BoxCollider[] buffer, ref int count)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.gridStamp == _stamp) continue;
            c.gridStamp = _stamp;
            if (count == buffer.Length) Array.Resize(ref buffer, buffer.Length * 2);
            buffer[count++] = c;
        }
    }
}
