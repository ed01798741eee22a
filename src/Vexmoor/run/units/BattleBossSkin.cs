using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>A boss look: its animator and model, the ragdoll's bodies, the renderers that turn dead, the living effects.</summary>
public class BattleBossSkin : Component
{
    [Serialized] Animator _animator;
    [Serialized] SceneObject _model;
    [Serialized] Rigidbody _rootBone;
    public Transform bossCriticalPos;
    [Serialized] List<SceneObject> _fxList = new();
    public List<Rigidbody> rigidbodys = new();
    public List<ShapeRenderer> renderers = new();

    public Animator Animator => _animator;
    public SceneObject Model => _model;

    /// <summary>The ragdoll follows the animation until death.</summary>
    protected internal override void OnWake()
    {
        foreach (var b in rigidbodys) if (b != null) b.isKinematic = true;
    }

    /// <summary>Thrown away from the character: every body free with a random push forward and a spin.</summary>
    public void Ragdollify()
    {
        if (rigidbodys.Count == 0) return;
        if (_animator != null) _animator.Enabled = false;
        foreach (var b in rigidbodys)
        {
            if (b == null) continue;
            b.isKinematic = false;
            b.useGravity = true;
            b.AddForce(new Vector3(GameRandom.Range(-20f, 20f), GameRandom.Range(0f, 40f), 150f), ForceMode.VelocityChange);
            b.AddTorque(RandomInsideUnitSphere() * 20f, ForceMode.VelocityChange);
        }
    }

    static Vector3 RandomInsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public void ChangeToDeadMaterial()
    {
        var mat = BattleManager.NullableShared?.StageConfig.deadMat_boss;
        if (mat == null || renderers.Count == 0) return;
        foreach (var r in renderers) if (r != null) r.material = mat;
        foreach (var fx in _fxList) if (fx.Exists()) fx.SetActive(false);
    }

    /// <summary>Editor tool: the rigid bodies of the active children, the first one as the root bone.</summary>
    public void AddRigidbodies()
    {
        rigidbodys ??= new List<Rigidbody>();
        rigidbodys.Clear();
        rigidbodys.AddRange(GetComponentsInChildren<Rigidbody>());
        if (rigidbodys.Count > 0) _rootBone = rigidbodys[0];
    }

    /// <summary>Editor tool: the renderers of the active children.</summary>
    public void AddRenderers()
    {
        renderers = new List<ShapeRenderer>(GetComponentsInChildren<ShapeRenderer>());
    }
}
