/*
 * Drives the shop preview: the backdrop, the camera pose and the model of the chosen item.
 * ModelController.Init must run before ShowModel, because it fixes the category, the parent and
 * the build delegate that ShowModel relies on. ShowModel takes a model from the cache or builds
 * it, hides the previous one and shows the new one, while OnUpdate keeps turning the root.
 * ModelView reads its category from UIMain.OpenParam, which therefore has to be filled before its
 * Init.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util.SimpleCC;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Shop.UI;

public class ModelView_Base : UIBase
{
    [Serialized] protected SceneObject GO_Bg_Skin;
    [Serialized] protected SceneObject GO_Bg_Weapon;
    [Serialized] protected UIRawImage RIMG_Model;
}

/// <summary>The preview's backdrop: the skin shop's or the weapon shop's.</summary>
public sealed class ModelView : ModelView_Base
{
    public bool IsSkinBackdropShown => GO_Bg_Skin.Exists() && GO_Bg_Skin.ActiveSelf;
    public bool IsWeaponBackdropShown => GO_Bg_Weapon.Exists() && GO_Bg_Weapon.ActiveSelf;

    /// <summary>
    /// Exactly one backdrop is switched on for Skin or Weapon; for another category both stay as
    /// the scene has them.
    /// </summary>
    public void Init()
    {
        switch (UIMain.OpenParam.MainCategoryEnum)
        {
            case EShopMainCategory.Skin:
                GO_Bg_Skin?.SetActive(true);
                GO_Bg_Weapon?.SetActive(false);
                break;
            case EShopMainCategory.Weapon:
                GO_Bg_Skin?.SetActive(false);
                GO_Bg_Weapon?.SetActive(true);
                break;
        }
    }
}

/// <summary>
/// The 3D preview: one model per shop item, made on first demand and kept (hidden when another
/// is shown), a skin painted in the player's body colour, all of it turning on the pedestal.
/// The scene camera stands at the pose of the open category.
/// </summary>
public sealed class ModelController : Component
{
    public const string SkinCameraKey = "skin";
    public const string WeaponCameraKey = "weapon";

    [Serialized] Transform _modelRoot;
    /// <summary>
    /// Parent for weapons, while skins go under _modelRoot. OnUpdate rotates _modelRoot alone, so a
    /// weapon turns only if this transform hangs below it.
    /// </summary>
    [Serialized] Transform _modelWeaponRoot;
    [Serialized] CameraController _cameraController;
    /// <summary>
    /// In degrees per second: 90 makes a full turn in four seconds.
    /// </summary>
    [Serialized] float _rotationSpeed = 90f;

    /// <summary>
    /// Keyed by the shop row's id, not by the item_id that the look is built from. Failed builds
    /// are not stored, so the next ShowModel for that item tries again.
    /// </summary>
    readonly Dictionary<int, IShopModel> _shopModelSet = new();
    IShopModel _currentModel;
    Transform _modelParent;
    EShopMainCategory _mainCategory;
    /// <summary>
    /// Holds the build method already bound to the record and component types of the category, so
    /// ShowModel needs no category switch. It is null until Init has met a supported category.
    /// </summary>
    Func<ShopItem, IShopModel> _onAddModelToContainer;
    float _rotY = 180f;

    public IShopModel CurrentModel => _currentModel;
    public int LoadedCount => _shopModelSet.Count;
    public float RotationY => _rotY;
    public Transform ModelRoot => _modelRoot;

    public void Init(EShopMainCategory mainCategory)
    {
        _mainCategory = mainCategory;
        string cameraKey;
        switch (mainCategory)
        {
            case EShopMainCategory.Weapon:
                _modelParent = _modelWeaponRoot;
                _onAddModelToContainer = AddModelToContainer<Orvane.Statics.CharacterWeapon, Vexmoor.Common.CharacterWeapon>;
                cameraKey = WeaponCameraKey;
                break;
            case EShopMainCategory.Skin:
                _modelParent = _modelRoot;
                _onAddModelToContainer = AddModelToContainer<Orvane.Statics.CharacterSkin, Vexmoor.Common.CharacterSkin>;
                cameraKey = SkinCameraKey;
                break;
            default:
                Log.Error(string.Format("[Shop.ModelController.Init] 지원하지 않는 카테고리 입니다. category: {0}", mainCategory));
                return;
        }
        _cameraController?.CameraMoveToImmediate(cameraKey);
    }

    /// <summary>
    /// Builds the item's look under _modelParent through LookBuilder and caches it only when the
    /// result is Built. Any other result is logged and gives null, which ShowModel treats as
    /// nothing to show.
    /// </summary>
    IShopModel AddModelToContainer<TRecord, TModel>(ShopItem item)
        where TRecord : Data, IItem
        where TModel : Component, IShopModel
    {
        if (item == null) return null;
        var result = LookBuilder.TryBuild<TRecord, TModel>(item.item_id, _modelParent, out var model, out var path);
        switch (result)
        {
            case ELookBuildResult.NoRecord:
                Log.Error(string.Format("[Shop.ModelController.AddModelToContainer] 스태틱 정보를 가져오지 못했습니다. type:{0},  id: {1}", typeof(TRecord).Name, item.item_id));
                return null;
            case ELookBuildResult.Built:
                break;
            default:
                Log.Error("[Shop.ModelController.AddModelToContainer] 리소스를 로드하지 못했습니다. path: " + path);
                return null;
        }
        // The local pose is reset so that each model sits at its parent's origin and takes its
        // facing from the parent; models under the same parent thus share one turning angle.
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalRotation = Quaternion.Identity;
        // Made hidden: it shows when it becomes the current model.
        model.VisibleShopModel = false;
        _shopModelSet[item.id] = model;
        return model;
    }

    public void ShowModel(ShopItem shopItem)
    {
        if (shopItem == null)
        {
            Log.Error("[Shop.ModelController.ShowModel] 보여줄 모델 정보가 없습니다.");
            return;
        }
        // The build delegate fits one category only, so an item of the other would have its
        // item_id looked up among the wrong records. The refusal leaves the current model on show.
        if (shopItem.MainCategoryEnum != _mainCategory)
        {
            Log.Error(string.Format("[Shop.ModelController.ShowModel] 해당 모델은 메인 카테고리가 달라서 보여줄 수 없습니다. id: {0}", shopItem.id));
            return;
        }
        if (!_shopModelSet.TryGetValue(shopItem.id, out var model)) model = _onAddModelToContainer?.Invoke(shopItem);
        // Exists guards against a model destroyed in the meantime, and the reference check avoids
        // hiding a model that is shown again. When the new build failed, the old model is hidden
        // too, so the preview never shows a different item from the one asked for.
        if (_currentModel is Component c && c.Exists() && !ReferenceEquals(_currentModel, model)) _currentModel.VisibleShopModel = false;
        _currentModel = model;
        if (model == null) return;
        model.VisibleShopModel = true;
        // Painted at each showing, cached models included, so a body colour changed since the last
        // one is picked up.
        if (model is Vexmoor.Common.CharacterSkin skin) PaintSkin(skin);
    }

    /// <summary>
    /// A missing colour row or material is only logged; the skin stays visible with the body
    /// material it already has.
    /// </summary>
    static void PaintSkin(Vexmoor.Common.CharacterSkin skin)
    {
        var id = UserData.SkinColorId;
        var color = DataBase.Get<CharacterColor>(id);
        if (color == null)
        {
            Log.Error(string.Format("[Shop.ModelController.ShowModel] 스킨 컬러 정보를 찾을 수 없습니다. id: {0}", id));
            return;
        }
        if (color.ColorMaterial is not Material material)
        {
            Log.Error(string.Format("[Shop.ModelController.ShowModel] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {0}", id));
            return;
        }
        skin.SetBodyColor(material);
    }

    protected internal override void OnUpdate()
    {
        if (_modelRoot == null) return;
        // The angle is applied before it advances, so turning starts at the initial 180. With
        // speed 90 and a frame of 0.5 s, 350 becomes 395 and wraps to 35.
        _modelRoot.LocalRotation = EulerMath.FromEuler(0f, _rotY, 0f);
        // Kept within one turn, so a long visit never loses precision.
        _rotY = (_rotY + _rotationSpeed * Engine.DeltaTime) % 360f;
    }
}
