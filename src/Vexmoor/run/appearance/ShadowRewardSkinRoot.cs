using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Ingame;

/// <summary>The stage in the game scene where the trial and shadow rewards show their skin or weapon.</summary>
public sealed class ShadowRewardSkinRoot : Component
{
    [Serialized] Transform _skinRoot;
    [Serialized] Transform _weaponRoot;
    SceneObject _obj;

    /// <summary>Shows the item's model (in its shop look) in place of the one shown; none when it cannot be built.</summary>
    public IShopModel TryShow(EShopMainCategory category, int itemId)
    {
        Owner.SetActive(true);
        return category switch
        {
            EShopMainCategory.Weapon => Build<Orvane.Statics.CharacterWeapon, Vexmoor.Common.CharacterWeapon>(itemId, _weaponRoot),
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

    public void Hide()
    {
        DestroyObj();
        Owner.SetActive(false);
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
