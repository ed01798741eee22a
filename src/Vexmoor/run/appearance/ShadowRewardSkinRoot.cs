using System.Numerics;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Ingame;

/// <summary>
/// The stage in the game scene where the trial and shadow rewards show their skin or weapon. A
/// reward screen presents it: the stage stands in front of the main camera, facing it, so that
/// the model fills a window of the screen (its feet on the window's bottom edge), with its
/// backdrop behind, and the model turns.
/// </summary>
public sealed class ShadowRewardSkinRoot : Component
{
    public const float TurnDegreesPerSecond = 60f;
    /// <summary>The share of the window's height the model's own height takes.</summary>
    public const float FillShare = 0.86f;

    [Serialized] Transform _skinRoot;
    [Serialized] Transform _weaponRoot;
    [Serialized] SceneObject _backdrop;
    SceneObject _obj;

    bool _presenting, _turning;
    Vector2 _screenBottom;
    float _screenHeight;
    // The model's extent in the stage's own axes, measured when it is presented.
    float _minY, _height, _centreX, _centreZ, _reach;
    float _turn;
    Quaternion _skinRest = Quaternion.Identity, _weaponRest = Quaternion.Identity;
    bool _restKnown;
    readonly List<ShapeRenderer> _parts = new();

    /// <summary>How much of the window's height the model takes (at the depth of its turning axis).</summary>
    public float WindowShare { get; private set; } = 1f;

    /// <summary>The model shown, or none.</summary>
    public SceneObject ShownModel => _obj.Exists() ? _obj : null;
    public bool IsPresenting => _presenting && Owner.ActiveSelf;

    /// <summary>Shows the item's model (in its shop look) in place of the one shown; none when it cannot be built.</summary>
    public IShopModel TryShow(EShopMainCategory category, int itemId)
    {
        Owner.SetActive(true);
        return category switch
        {
            EShopMainCategory.Weapon => BuildWeapon(itemId),
            EShopMainCategory.Skin => Build<Orvane.Statics.CharacterSkin, Vexmoor.Common.CharacterSkin>(itemId, _skinRoot),
            _ => null,
        };
    }

    IShopModel Build<TRecord, TModel>(int id, Transform root)
        where TRecord : Data, IItem
        where TModel : Component, IShopModel
    {
        DestroyObj();
        if (LookBuilder.TryBuild<TRecord, TModel>(id, root, out var model, out _) != ELookBuildResult.Built) return null;
        model.VisibleShopModel = true;
        _obj = model.Owner;
        return model;
    }

    // A weapon shows its right-hand model, the weapon itself (the left-hand one may be an off-hand piece).
    IShopModel BuildWeapon(int id)
    {
        DestroyObj();
        var record = DataBase.Get<Orvane.Statics.CharacterWeapon>(id);
        if (record == null) return null;
        var path = string.IsNullOrEmpty(record.resource_path_right) ? record.resource_path_left : record.resource_path_right;
        if (LookBuilder.TryBuild<Vexmoor.Common.CharacterWeapon>(path, _weaponRoot, out var model) != ELookBuildResult.Built) return null;
        model.VisibleShopModel = true;
        _obj = model.Owner;
        return model;
    }

    public void Hide()
    {
        DestroyObj();
        StopPresenting();
        Owner.SetActive(false);
    }

    /// <summary>
    /// Stands the stage in front of the main camera so that the model shown fills a window of the
    /// screen: centred on <paramref name="screenBottom"/> (logical pixels, the window's bottom
    /// edge) and <paramref name="screenHeight"/> pixels tall; it follows the camera while shown.
    /// False without a model or a camera.
    /// </summary>
    public bool Present(Vector2 screenBottom, float screenHeight, bool turn)
    {
        var cam = Camera.Main;
        if (!_obj.Exists() || cam == null || screenHeight <= 1f) return false;
        RememberRest();
        _turn = 0f;
        ApplyTurn();
        _screenBottom = screenBottom;
        _screenHeight = screenHeight;
        _turning = turn;
        // Measured in the stage's own axes, which then line up with the camera's.
        Transform.Rotation = cam.Transform.Rotation;
        if (!Measure()) return false;
        _presenting = true;
        Follow();
        return true;
    }

    public void StopPresenting()
    {
        _presenting = false;
        _turning = false;
        _turn = 0f;
        if (_restKnown) ApplyTurn();
    }

    void RememberRest()
    {
        if (_restKnown) return;
        _restKnown = true;
        if (_skinRoot != null) _skinRest = _skinRoot.LocalRotation;
        if (_weaponRoot != null) _weaponRest = _weaponRoot.LocalRotation;
    }

    void ApplyTurn()
    {
        var spin = EulerMath.FromEuler(0f, _turn, 0f);
        // The spin is about the stage's vertical axis, after each root's own pose.
        if (_skinRoot != null) _skinRoot.LocalRotation = Quaternion.Concatenate(_skinRest, spin);
        if (_weaponRoot != null) _weaponRoot.LocalRotation = Quaternion.Concatenate(_weaponRest, spin);
    }

    bool Measure()
    {
        _parts.Clear();
        _obj.GetComponentsInChildren(_parts);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        // The model turns about its root's vertical axis: how far it reaches from that axis decides how near it comes.
        var spinRoot = _weaponRoot != null && _obj.Transform.IsChildOf(_weaponRoot) ? _weaponRoot : _skinRoot;
        var axis = spinRoot != null ? spinRoot.LocalPosition : Vector3.Zero;
        var reach = 0f;
        foreach (var r in _parts)
        {
            if (!r.IsActiveAndEnabled) continue;
            var m = r.Transform.LocalToWorld;
            var h = r.size / 2f;
            for (var i = 0; i < 8; i++)
            {
                var corner = r.offset + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
                var p = Transform.InverseTransformPoint(Vector3.Transform(corner, m));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
                reach = MathF.Max(reach, MathF.Sqrt((p.X - axis.X) * (p.X - axis.X) + (p.Z - axis.Z) * (p.Z - axis.Z)));
            }
        }
        _parts.Clear();
        if (min.X > max.X) return false;
        _minY = min.Y;
        _height = MathF.Max(0.05f, max.Y - min.Y);
        _centreX = axis.X;
        _centreZ = axis.Z;
        _reach = reach;
        return true;
    }

    // The stage's place for the camera now: the model's height maps to the window's height at its depth.
    void Follow()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var f = 1f / MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        var aspect = Screen.Width / (float)Screen.Height;
        // The model fills most of the window, and its nearest point in the turn stays at that depth.
        var z = _height * f * Screen.Height / (2f * _screenHeight * FillShare) + _reach;
        WindowShare = FillShare * (z - _reach) / z;
        var x = (_screenBottom.X / Screen.Width * 2f - 1f) * aspect * z / f;
        var y = (1f - _screenBottom.Y / Screen.Height * 2f) * z / f;
        var ct = cam.Transform;
        Transform.Rotation = ct.Rotation;
        Transform.Position = ct.TransformPoint(new Vector3(x - _centreX, y - _minY, z - _centreZ));
        if (_backdrop != null) _backdrop.Transform.LocalPosition = new Vector3(_centreX, _minY + _height / 2f, _centreZ + MathF.Max(2.5f, _height));
    }

    protected internal override void OnLateUpdate()
    {
        if (!_presenting) return;
        if (_turning)
        {
            _turn = (_turn + TurnDegreesPerSecond * Engine.DeltaTime) % 360f;
            ApplyTurn();
        }
        Follow();
    }

    public void DestroyObj()
    {
        if (_obj.Exists())
        {
            // Off at once: the destroy itself waits for the end of the frame.
            _obj.SetActive(false);
            ObjectUtil.SafeDestroy(_obj);
        }
        _obj = null;
    }
}
