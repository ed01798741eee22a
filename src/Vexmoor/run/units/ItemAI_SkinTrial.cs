using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;
using Vexmoor.TrialReward;

namespace Vexmoor;

/// <summary>
/// The trial skin or weapon on a trial-reward stage: it shows the picked item, and collecting it
/// equips the item for the run. On every other stage it removes itself when it starts.
/// </summary>
public class ItemAI_SkinTrial : BaseItemAI
{
    [Serialized] Transform _skinRoot, _weaponRoot;
    [Serialized] SceneObject _skinStayFx, _weaponStayFx, _skinEatFx, _weaponEatFx;
    [Serialized] ShopItem _info;
    /// <summary>
    /// Turns false on a stage with no reward or at the first collection; CollisionProc then grants
    /// nothing.
    /// </summary>
    [Serialized] bool _isActive = true;

    public bool IsActive => _isActive;

    protected internal override void OnStart()
    {
        base.OnStart();
        Off(_skinStayFx); Off(_weaponStayFx); Off(_skinEatFx); Off(_weaponEatFx);
        if (TrialRewardManager.Instance.TryGetSelectedReward(User.Stage, out _info))
        {
            CreateModel();
            // The look it lends is built with the stage too, so taking it builds nothing.
            BattleManager.NullableShared?.player?.PrepareLentLook((EShopMainCategory)_info.main_category, _info.item_id);
            return;
        }
        var item = GetComponent<BattleItem>();
        if (item != null) BattleManager.NullableShared?.UnregistItem(item);
        _isActive = false;
        Owner.SetActive(false);
    }

    static void Off(SceneObject o) { if (o != null) o.SetActive(false); }
    static void On(SceneObject o) { if (o != null) o.SetActive(true); }

    void CreateModel()
    {
        switch ((EShopMainCategory)_info.main_category)
        {
            case EShopMainCategory.Weapon:
                Show<Orvane.Statics.CharacterWeapon, Vexmoor.Common.CharacterWeapon>(_info.item_id, _weaponRoot);
                On(_weaponStayFx); On(_weaponEatFx);
                break;
            case EShopMainCategory.Skin:
                Show<Orvane.Statics.CharacterSkin, Vexmoor.Common.CharacterSkin>(_info.item_id, _skinRoot);
                On(_skinStayFx); On(_skinEatFx);
                break;
            default:
                Log.Error("EShopMainCategory가 지정되지 않았습니다.");
                break;
        }
    }

    /// <summary>
    /// The record's model under the root in its shop look (a skin at its top grade), as the shop
    /// shows it; a skin stands still without its body so that only its display parts show.
    /// </summary>
    static void Show<TRecord, TModel>(int id, Transform root) where TRecord : Data, IItem where TModel : Component, Vexmoor.Common.IShopModel
    {
        var record = DataBase.Get<TRecord>(id);
        if (record == null) { Log.Error("statics 지정되지 않았습니다."); return; }
        var template = record.GetResource<Template>();
        if (template == null) { Log.Error("prefab 지정되지 않았습니다."); return; }
        var made = ObjectUtil.Instantiate(template, root, Vector3.Zero);
        var model = made?.GetComponent<TModel>();
        if (model == null) { Log.Error("model 지정되지 않았습니다."); return; }
        model.VisibleShopModel = true;
        if (model is not Vexmoor.Common.CharacterSkin skin) return;
        skin.VisibleBody = false;
        if (skin.Animator != null) skin.Animator.Enabled = false;
    }

    public override void CollisionProc()
    {
        base.CollisionProc();
        // The haptic pulse above plays even when this check stops the rest.
        if (!_isActive || _info == null) return;
        _isActive = false;
        var bm = BattleManager.Shared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_powerUp, 1f, 1f);
        TrialRewardManager.Instance.CollectIngameItem();
        // Without a player the reward still counts as collected, but nothing is equipped.
        var p = bm?.player;
        switch ((EShopMainCategory)_info.main_category)
        {
            case EShopMainCategory.Weapon:
                p?.TryChangeWeaponIngame(_info.item_id);
                break;
            case EShopMainCategory.Skin:
                if (p != null)
                {
                    p.TryChangeSkinIngame(_info.item_id);
                    p.IsAlwaysMaxTranscended = true;
                }
                break;
            default:
                Log.Error("EShopMainCategory가 지정되지 않았습니다.");
                break;
        }
    }
}
