using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor.Common
{
    /// <summary>
    /// A character model: its animator, its root bone (the end-game camera follows its height),
    /// the two weapon mounts, and its renderers (colour, dead material, ragdoll).
    /// </summary>
    public class CharacterSkin : Component
    {
        [Serialized] Animator _animator;
        [Serialized] Transform _rootBone;
        [Serialized] Transform _weaponRootR;
        [Serialized] Transform _weaponRootL;
        [Serialized] SceneObject _body;
        /// <summary>Renderers that take the skin colour.</summary>
        [Serialized] List<ShapeRenderer> _colorRenderers = new();

        static readonly List<ShapeRenderer> s_renderers = new(32);

        public Animator Animator => _animator;
        public Transform RootBone => _rootBone != null ? _rootBone : Transform;
        public Transform WeaponRootR => _weaponRootR;
        public Transform WeaponRootL => _weaponRootL;

        public bool VisibleBody
        {
            get => _body == null || _body.ActiveSelf;
            set { if (_body != null) _body.SetActive(value); }
        }

        public void ApplyColor(Color c)
        {
            for (var i = 0; i < _colorRenderers.Count; i++)
                if (_colorRenderers[i] != null) _colorRenderers[i].color = c;
        }

        /// <summary>Every renderer of the model and its weapons takes the material.</summary>
        public void ChangeMaterial(Material m)
        {
            s_renderers.Clear();
            Owner.GetComponentsInChildren(s_renderers, true);
            for (var i = 0; i < s_renderers.Count; i++) s_renderers[i].material = m;
            s_renderers.Clear();
        }

        /// <summary>The model leaves its animation and flies with the impulse (the body tumbles as one piece).</summary>
        public void Ragdollify(Vector3 impulse)
        {
            if (_animator != null) _animator.Enabled = false;
            var body = GetComponent<Rigidbody>() ?? Owner.AddComponent<Rigidbody>();
            body.isKinematic = false;
            body.useGravity = true;
            body.velocity = impulse / MathF.Max(0.01f, body.mass) * 0.1f;
            body.angularVelocity = new Vector3(GameRandom.Range(-6f, 6f), GameRandom.Range(-6f, 6f), GameRandom.Range(-6f, 6f));
        }
    }

    /// <summary>A weapon model on one of the skin's mounts.</summary>
    public class CharacterWeapon : Component
    {
        [Serialized] SceneObject _model;

        public SceneObject Model => _model;
    }
}
