using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>Marks one graded piece of a skin (armour, cape, crown...): grades switch these on and off.</summary>
public sealed class CharacterSkinPiece : Component { }

/// <summary>The pieces one grade of a skin shows.</summary>
public sealed class SkinGradeInfo
{
    public List<CharacterSkinPiece> SkinObjects = new();
}

/// <summary>
/// The character's model: graded skin pieces, the ragdoll, the weapon anchors, the body colour
/// and the bones other code follows. Sits on the root of a skin template, next to its animator.
/// </summary>
public sealed class CharacterSkin : Component, IShopModel
{
    public const string ShopState = "Shop_Skin";

    [Serialized] Animator _animator;
    [Serialized] SkinnedShapeRenderer _bodyRenderer;
    [Serialized] List<SkinnedShapeRenderer> _allRenderers = new();
    [Serialized] Transform _weaponLAnchor;
    [Serialized] Transform _weaponRAnchor;
    [Serialized] Transform _hipsTransform;
    [Serialized] Transform _startBoostRootTransform;
    [Serialized] Transform _rootBoneTf;
    [Serialized] List<Rigidbody> _ragdollRigidbodys = new();
    [Serialized] List<CharacterSkinPiece> _allPieces = new();
    [Serialized] List<SkinGradeInfo> _skinGradeInfoList = new();
    [Serialized] float _shadowReward_Min;
    [Serialized] float _shadowReward_Max = 1f;
    [Serialized] bool _enableRagdoll;
    [Serialized] bool _isChangedGrade;

    int _grade = -1;

    /// <summary>The grade shown (−1 before any); setting it is <see cref="SetGrade"/>.</summary>
    public int Grade { get => _grade; set => SetGrade(value); }
    public int MinGrade => 0;
    public int MaxGrade => _skinGradeInfoList == null || _skinGradeInfoList.Count == 0 ? 0 : _skinGradeInfoList.Count - 1;

    public Animator Animator => _animator;
    public Transform RootBoneTransform => _rootBoneTf;
    public Transform HipsTransform => _hipsTransform;
    public Transform WeaponTransform_Left => _weaponLAnchor;
    public Transform WeaponTransform_Right => _weaponRAnchor;
    public Transform StartBoostRootTransform => _startBoostRootTransform;

    public float ShadowRewardHeightNormalMin => _shadowReward_Min;
    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    protected internal override void OnWake()
    {
        // The ragdoll's colliders only stand while it is on: a living character touches the
        // track through its own collider, never through its bones.
        ApplyRagdoll(_enableRagdoll);
    }

    protected internal override void OnStart()
    {
        if (!_isChangedGrade) SetGrade(0);
    }

    public void SetGrade(int grade)
    {
        var count = _skinGradeInfoList?.Count ?? 0;
        if (grade < 0 || grade >= count)
        {
            Log.Error(string.Format("[CharacterSkin.SetGrade] 지원하지 않는 등급입니다. grade: {0}", grade));
            return;
        }
        if (grade == _grade) return;
        _grade = grade;
        if (_allPieces != null)
            foreach (var piece in _allPieces)
                if (piece.Exists()) piece.Owner.SetActive(false);
        var info = _skinGradeInfoList[grade];
        if (info?.SkinObjects == null || info.SkinObjects.Count == 0)
        {
            Log.Error(string.Format("[CharacterSkin.SetGrade] 등급에 해당하는 스킨조각이 없습니다. grade: {0}", grade));
            return;
        }
        foreach (var piece in info.SkinObjects)
            if (piece.Exists()) piece.Owner.SetActive(true);
        _isChangedGrade = true;
    }

    public bool EnableRagdoll
    {
        get => _enableRagdoll;
        set
        {
            if (_enableRagdoll == value) return;
            _enableRagdoll = value;
            ApplyRagdoll(value);
        }
    }

    void ApplyRagdoll(bool on)
    {
        if (_ragdollRigidbodys == null) return;
        foreach (var body in _ragdollRigidbodys)
        {
            if (!body.Exists()) continue;
            body.isKinematic = !on;
            body.useGravity = on;
            if (!on) { body.velocity = default; body.angularVelocity = default; }
            var collider = body.GetComponent<BoxCollider>();
            if (collider != null) collider.Enabled = on;
        }
    }

    /// <summary>Pushes the hips while the ragdoll is on.</summary>
    public void AddForceToRagdoll(System.Numerics.Vector3 force)
    {
        if (!_enableRagdoll || _hipsTransform == null) return;
        var body = _hipsTransform.Owner.GetComponent<Rigidbody>();
        body?.AddForce(force, ForceMode.Impulse);
    }

    public void SetBodyColor(Material material)
    {
        if (!_bodyRenderer.Exists())
        {
            Log.Error("[CharacterSkin.SetBodyColor] Body 렌더러를 찾을 수 없습니다.");
            return;
        }
        _bodyRenderer.SharedMaterial = material;
    }

    public void SetMaterialToAllRenderers(Material material)
    {
        if (_allRenderers == null) return;
        foreach (var r in _allRenderers)
            if (r.Exists()) r.SharedMaterial = material;
    }

    /// <summary>The body (not the graded pieces) shown or hidden.</summary>
    public bool VisibleBody
    {
        get => _bodyRenderer.Exists() && _bodyRenderer.Owner.ActiveSelf;
        set { if (_bodyRenderer.Exists()) _bodyRenderer.Owner.SetActive(value); }
    }

    /// <summary>A shop model always shows its top grade and its shop pose.</summary>
    public bool VisibleShopModel
    {
        get => Owner.ActiveSelf;
        set
        {
            Owner.SetActive(value);
            if (!value) return;
            SetGrade(MaxGrade);
            if (_animator != null) _animator.Play(ShopState);
        }
    }
}
