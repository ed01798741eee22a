using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>
/// A weapon model on the root of a weapon template: the pose it takes under a skin's anchor,
/// and the static operations that put a weapon record's left and right models in a skin's hands.
/// </summary>
public sealed class CharacterWeapon : Component, IShopModel
{
    public const string ANCHOR_L = "WeaponL_Anchor";
    public const string ANCHOR_R = "WeaponR_Anchor";

    [Serialized] Vector3 _initLocalPos;
    /// <summary>Euler degrees.</summary>
    [Serialized] Vector3 _initLocalRot;
    [Serialized] Vector3 _initLocalScale = Vector3.One;
    [Serialized] float _shadowReward_Min;
    [Serialized] float _shadowReward_Max = 1f;

    public bool VisibleShopModel
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public float ShadowRewardHeightNormalMin => _shadowReward_Min;
    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    /// <summary>The record's left model on the skin's left anchor, then its right model on the right anchor; false at the first failure.</summary>
    public static bool AttachWeaponToSkin(int id, ref CharacterSkin skin, out CharacterWeapon weaponL, out CharacterWeapon weaponR)
    {
        weaponL = null;
        weaponR = null;
        if (!skin.Exists())
        {
            Log.Error("[CharacterWeapon.AttachWeaponToSkin] 생성한 무기를 장착할 스킨 정보가 없습니다.");
            return false;
        }
        var record = Orvane.Statics.DataBase.Get<Orvane.Statics.CharacterWeapon>(id);
        if (record == null)
        {
            Log.Error(string.Format("[CharacterWeapon.AttachWeaponToSkin] 생성할 무기의 스태틱 정보를 찾을 수 없습니다. id: {0}", id));
            return false;
        }
        if (!_AttachWeaponToSkin(skin.WeaponTransform_Left, record.resource_path_left, out weaponL)) return false;
        return _AttachWeaponToSkin(skin.WeaponTransform_Right, record.resource_path_right, out weaponR);
    }

    static bool _AttachWeaponToSkin(Transform parent, string path, out CharacterWeapon weapon)
    {
        weapon = null;
        if (parent == null)
        {
            Log.Error("[CharacterWeapon._AttachWeaponToSkin] 무기를 붙일 부모 트랜스폼을 찾을 수 없습니다.");
            return false;
        }
        if (LookBuilder.TryBuild(path, parent, out weapon) != ELookBuildResult.Built)
        {
            Log.Error("[CharacterWeapon._AttachWeaponToSkin] 무기를 생성하지 못했습니다. path: " + path);
            return false;
        }
        var t = weapon.Transform;
        t.LocalPosition = weapon._initLocalPos;
        t.LocalEulerAngles = weapon._initLocalRot;
        t.LocalScale = weapon._initLocalScale;
        return true;
    }

    /// <summary>Destroys the weapon when it exists.</summary>
    public static void RemoveWeaponFromSkin(CharacterWeapon weapon)
    {
        if (weapon.Exists()) ObjectUtil.SafeDestroy(weapon);
    }

    /// <summary>
    /// Destroys the weapon and forgets it. A destroyed weapon still answers as existing until
    /// the end of its frame, so a holder that only destroyed it would take it for a weapon in
    /// hand and skip the next build.
    /// </summary>
    public static void RemoveWeaponFromSkin(ref CharacterWeapon weapon)
    {
        if (weapon.Exists())
        {
            weapon.Owner.SetActive(false);
            ObjectUtil.SafeDestroy(weapon);
        }
        weapon = null;
    }
}
