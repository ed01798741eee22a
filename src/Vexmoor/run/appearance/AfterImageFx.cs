/*
 * Works in two halves joined by the list of live copies: a routine started by PlayCapture adds
 * entries through Capture, and OnLateUpdate recolours each by its age and passes expired ones to
 * Release. OnStart has to run first, since it makes the materials and the object the copies hang
 * under. Primitives, meshes and their records return to stacks on release, while materials are
 * handed out in rotation by index.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// A trail of fading copies of a model: each capture freezes the current pose of the source
/// renderers into one copy that fades from the begin colour to the finish colour over its
/// life and is then released. Copies and their materials come from pools, so a steady trail
/// allocates nothing.
/// </summary>
public sealed class AfterImageFx : Component
{
    /// <summary>One frozen pose: a copy of every source primitive at its world pose.</summary>
    public sealed class AfterImageMesh
    {
        internal readonly List<ShapeRenderer> shapes = new();
        public int ShapeCount => shapes.Count;
        public bool Released { get; internal set; }
    }

    public sealed class MeshData
    {
        public AfterImageMesh Mesh;
        public Material Mat;
        public float CreatedAt;
        /// <summary>
        /// The whole life in seconds, fixed at capture; it is not counted down, the age comes from
        /// CreatedAt.
        /// </summary>
        public float LeftTime;
    }

    [Serialized] Material _originalMat;
    /// <summary>
    /// Also the number of copies that can fade independently: with 32 materials, the 33rd capture
    /// takes the first one again.
    /// </summary>
    [Serialized] int _matPoolingCount = 32;
    [Serialized] int _creationsCount = 3;
    [Serialized] float _creationsInterval = 0.1f;
    [Serialized] float _leftTime = 0.5f;
    [Serialized] string _matPropertyName = Material.MainColor;
    [Serialized] Color _matPropertyBeginColor = Color.White;
    [Serialized] Color _matPropertyFinishColor = new(0, 0, 0, 0);
    [Serialized] List<SkinnedShapeRenderer> _skinnedRenderList = new();
    [Serialized] List<ShapeRenderer> _meshFilterList = new();

    List<MeshData> _datas;
    List<Material> _matList;
    int _lastUsedMatIndex = -1;
    int _matPropertyID = -1;
    Routine _coroutinePlayCapture;
    bool _started;

    SceneObject _copyRoot;
    readonly Stack<ShapeRenderer> _freeShapes = new();
    readonly Stack<AfterImageMesh> _freeMeshes = new();
    readonly Stack<MeshData> _freeDatas = new();

    /// <summary>The copies alive now.</summary>
    public IReadOnlyList<MeshData> Datas => _datas;
    public bool IsCapturing => _coroutinePlayCapture is { IsRunning: true };

    protected internal override void OnStart()
    {
        _datas = new List<MeshData>(_matPoolingCount);
        _matList = new List<Material>(_matPoolingCount);
        var source = _originalMat ?? new Material(Color.White);
        // At least one material is made, because Capture takes its index modulo the list's count.
        for (var i = 0; i < Math.Max(1, _matPoolingCount); i++) _matList.Add(new Material(source));
        // The colour property the fade drives: 0 when the material has it, −1 when it has none.
        _matPropertyID = !string.IsNullOrEmpty(_matPropertyName) && (source.HasColor(_matPropertyName) || _matPropertyName == Material.MainColor) ? 0 : -1;
        _copyRoot = new SceneObject(Name + "_AfterImages") { Layer = Owner.Layer };
        _started = true;
    }

    protected internal override void OnDestroyed()
    {
        // The copies hang under their own root, not under this component's object, so they have to
        // be destroyed here, pooled ones included.
        if (_copyRoot.Exists()) Engine.Destroy(_copyRoot);
    }

    public void PlayCapture() => PlayCapture(_creationsCount, _creationsInterval, _leftTime);

    /// <summary>
    /// A negative interval or life falls back to the serialized value, while zero is kept. A new
    /// call stops the series still running; copies already made go on fading.
    /// </summary>
    public void PlayCapture(int count, float interval, float leftTime)
    {
        if (!_started) return;
        if (interval < 0f) interval = _creationsInterval;
        if (leftTime < 0f) leftTime = _leftTime;
        if (_coroutinePlayCapture != null) StopRoutine(_coroutinePlayCapture);
        _coroutinePlayCapture = StartRoutine(Co_PlayCapture(count, interval, leftTime));
    }

    IEnumerator<Yield> Co_PlayCapture(int count, float interval, float leftTime)
    {
        // Minus infinity makes the first check pass whatever the interval, so the first copy does
        // not wait.
        var last = double.NegativeInfinity;
        while (count > 0)
        {
            // At most one copy is made per frame, and the wait is strict: with 0.1 the next comes
            // on the first frame more than 0.1 seconds after the last.
            if (Engine.Time - last > interval)
            {
                Capture(leftTime);
                last = Engine.Time;
                count--;
                if (count == 0) break;
            }
            yield return Yield.Frame;
        }
        _coroutinePlayCapture = null;
    }

    /// <summary>
    /// Keeps the caller's lists themselves, so later changes to them affect the next capture; null
    /// becomes an empty list. Copies already made hold their own values and do not change.
    /// </summary>
    public void RefreshMeshes(List<SkinnedShapeRenderer> skinnedRenderList, List<ShapeRenderer> meshFilterList)
    {
        _skinnedRenderList = skinnedRenderList ?? new List<SkinnedShapeRenderer>();
        _meshFilterList = meshFilterList ?? new List<ShapeRenderer>();
    }

    void Capture(float leftTime)
    {
        var mesh = _freeMeshes.Count > 0 ? _freeMeshes.Pop() : new AfterImageMesh();
        mesh.Released = false;
        _lastUsedMatIndex = (_lastUsedMatIndex + 1) % _matList.Count;
        var mat = _matList[_lastUsedMatIndex];
        // A reused material still carries the colour its previous fade left, so it is set back
        // before the copy is shown.
        if (_matPropertyID >= 0) mat.SetColor(_matPropertyName, _matPropertyBeginColor);
        foreach (var group in _skinnedRenderList)
        {
            if (!group.IsActiveAndEnabled) continue;
            foreach (var part in group.parts) CopyShape(part, mesh, mat);
        }
        foreach (var shape in _meshFilterList) CopyShape(shape, mesh, mat);
        var data = _freeDatas.Count > 0 ? _freeDatas.Pop() : new MeshData();
        data.Mesh = mesh;
        data.Mat = mat;
        data.CreatedAt = (float)Engine.Time;
        data.LeftTime = leftTime;
        _datas.Add(data);
    }

    void CopyShape(ShapeRenderer source, AfterImageMesh mesh, Material mat)
    {
        if (source == null || !source.IsActiveAndEnabled) return;
        ShapeRenderer copy;
        if (_freeShapes.Count > 0)
        {
            copy = _freeShapes.Pop();
            copy.Owner.SetActive(true);
        }
        else
        {
            var obj = new SceneObject("AfterImage", _copyRoot.Transform) { Layer = _copyRoot.Layer };
            copy = obj.AddComponent<ShapeRenderer>();
        }
        // The world pose is written as a local one, which holds only while the copy root stays
        // unmoved, unrotated and unscaled.
        Matrix4x4.Decompose(source.Transform.LocalToWorld, out var scale, out var rotation, out var position);
        var t = copy.Transform;
        t.LocalPosition = position;
        t.LocalRotation = rotation;
        t.LocalScale = scale;
        copy.shape = source.shape;
        copy.size = source.size;
        copy.offset = source.offset;
        copy.color = source.color;
        copy.castShadow = false;
        // All primitives of one capture share this material, so a single colour change fades them
        // together.
        copy.material = mat;
        mesh.shapes.Add(copy);
    }

    protected internal override void OnLateUpdate()
    {
        if (_datas == null || _datas.Count == 0) return;
        var now = (float)Engine.Time;
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = _datas.Count - 1; i >= 0; i--)
        {
            var d = _datas[i];
            var age = now - d.CreatedAt;
            if (age > d.LeftTime)
            {
                _datas.RemoveAt(i);
                Release(d);
                continue;
            }
            // With a life of 0.5 and an age of 0.125 the blend is 0.25. A zero life goes straight
            // to the finish colour, avoiding zero divided by zero on the frame of capture.
            if (_matPropertyID >= 0 && d.Mat != null)
                d.Mat.SetColor(_matPropertyName, Color.Lerp(_matPropertyBeginColor, _matPropertyFinishColor, d.LeftTime <= 0f ? 1f : age / d.LeftTime));
        }
    }

    /// <summary>Gives an expired copy's primitives back to the pool and forgets it.</summary>
    void Release(MeshData d)
    {
        var mesh = d.Mesh;
        if (mesh != null)
        {
            foreach (var s in mesh.shapes)
            {
                // A primitive destroyed in the meantime must not enter the pool, where CopyShape
                // would take it for a usable one.
                if (!s.Exists()) continue;
                s.Owner.SetActive(false);
                _freeShapes.Push(s);
            }
            // Emptied before pooling; otherwise the next capture would add to the old primitives,
            // and they would be pushed to the free stack twice.
            mesh.shapes.Clear();
            mesh.Released = true;
            _freeMeshes.Push(mesh);
        }
        d.Mesh = null;
        d.Mat = null;
        _freeDatas.Push(d);
    }
}
