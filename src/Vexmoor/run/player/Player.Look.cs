using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;
using SkinModel = Vexmoor.Common.CharacterSkin;
using WeaponModel = Vexmoor.Common.CharacterWeapon;

namespace Vexmoor;

/// <summary>The character's look, level label, level changes and notices.</summary>
public partial class Player
{
    /// <summary>The skin and weapon every player owns from the start.</summary>
    public const int StarterSkinId = 1, StarterWeaponId = 1;
    public const int MaxTranscendLevel = 10;
    const float NoticeSeconds = 1.2f;

    [Serialized] SkinModel _skin;
    [Serialized] WeaponModel _weaponL, _weaponR;
    int _shownLevel = int.MinValue;

    public SkinModel Skin => _skin;
    public WeaponModel WeaponR => _weaponR;
    public Transform ModelRootBoneTransform => _skin != null ? _skin.RootBoneTransform : null;

    public bool IsAlwaysMaxTranscended
    {
        get => _isAlwaysMaxTranscended;
        set
        {
            _isAlwaysMaxTranscended = value;
            if (value) Transcend(MaxTranscendLevel);
        }
    }

    /// <summary>
    /// Makes the equipped skin and weapon. A saved skin or weapon without a record falls back to
    /// the starter one (logged); false only when not even the starter look can be made.
    /// </summary>
    public bool TryCreateSkin(bool isIngame)
    {
        var skinRecord = RecordOrStarter<CharacterSkin>(User.IsInitialize ? User.Skin : StarterSkinId, StarterSkinId, "스킨");
        var skin = CreateModel<SkinModel>(skinRecord?.resource_path, DataBase.Get<CharacterSkin>(StarterSkinId)?.resource_path, Transform);
        if (skin == null)
        {
            Log.Error("[Player.TryCreateSkin] 스킨을 만들 수 없습니다. id: " + (skinRecord?.id ?? StarterSkinId));
            return false;
        }
        if (_skin != null && _skin.Exists()) Engine.DestroyNow(_skin.Owner);
        _skin = skin;
        animator = skin.Animator;
        model = skin.Owner;
        if (skin.Animator != null) skin.Animator.speed = TimeManager.timeScale;

        var weaponRecord = RecordOrStarter<CharacterWeapon>(User.IsInitialize ? User.Item : StarterWeaponId, StarterWeaponId, "무기");
        var starterWeapon = DataBase.Get<CharacterWeapon>(StarterWeaponId);
        _weaponR = CreateModel<WeaponModel>(weaponRecord?.resource_path_right, starterWeapon?.resource_path_right, skin.WeaponTransform_Right);
        _weaponL = skin.WeaponTransform_Left != null ? CreateModel<WeaponModel>(weaponRecord?.resource_path_left, null, skin.WeaponTransform_Left) : null;
        if (isIngame) ApplySkinColor();
        return true;
    }

    static T RecordOrStarter<T>(int id, int starterId, string what) where T : Data
    {
        var r = DataBase.Get<T>(id);
        if (r != null || id == starterId) return r;
        Log.Warning($"[Player.TryCreateSkin] {what} 정보가 없어 기본 {what}({starterId})을 사용합니다. id: {id}");
        return DataBase.Get<T>(starterId);
    }

    static T CreateModel<T>(string path, string fallbackPath, Transform parent) where T : Component
    {
        if (parent == null) return null;
        var template = string.IsNullOrEmpty(path) ? null : Resources.Load<Template>(path);
        if (template == null && !string.IsNullOrEmpty(fallbackPath))
        {
            if (!string.IsNullOrEmpty(path)) Log.Warning("[Player.TryCreateSkin] " + path + " 를 찾을 수 없어 " + fallbackPath + " 을 사용합니다.");
            template = Resources.Load<Template>(fallbackPath);
        }
        if (template == null) return null;
        return ObjectUtil.Instantiate<T>(template, parent, Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    public bool TryChangeSkinIngame(int skinId)
    {
        var record = DataBase.Get<CharacterSkin>(skinId);
        if (record == null) return false;
        var skin = CreateModel<SkinModel>(record.resource_path, null, Transform);
        if (skin == null) return false;
        var rotation = _skin != null ? _skin.Transform.LocalRotation : Quaternion.Identity;
        if (_skin != null) Engine.DestroyNow(_skin.Owner);
        _skin = skin;
        _skin.Transform.LocalRotation = rotation;
        animator = skin.Animator;
        model = skin.Owner;
        if (_weaponR != null && skin.WeaponTransform_Right != null) _weaponR.Transform.SetParent(skin.WeaponTransform_Right, false);
        BattleManager.NullableShared?.SetEndgameCamFollowY(ModelRootBoneTransform);
        PlayAnim("Run", 0);
        return true;
    }

    public bool TryChangeWeaponIngame(int weaponId)
    {
        var record = DataBase.Get<CharacterWeapon>(weaponId);
        if (record == null || _skin == null) return false;
        var w = CreateModel<WeaponModel>(record.resource_path_right, null, _skin.WeaponTransform_Right);
        if (w == null) return false;
        if (_weaponR != null) Engine.DestroyNow(_weaponR.Owner);
        _weaponR = w;
        return true;
    }

    /// <summary>The saved colour on the skin (the colour records name their material).</summary>
    public void ApplySkinColor()
    {
        if (_skin == null) return;
        var record = DataBase.Get<CharacterColor>(Vexmoor.Common.UserData.SkinColorId);
        if (record?.ColorMaterial is Material m) _skin.SetBodyColor(m);
    }

    public void SetTranscendBodyScale(int level)
    {
        _modelScale = 1f;
        var list = Config.Player_Trans_BodyScaleMult;
        if (level > 0 && list.Count > 0) _modelScale = list[Math.Min(level, list.Count) - 1];
        if (_skin != null) _skin.Transform.LocalScale = Vector3.One * _modelScale;
    }

    public void Transcend(int level)
    {
        transcendLevel = Math.Clamp(level, 0, MaxTranscendLevel);
        SetTranscendBodyScale(transcendLevel);
    }

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        if (initialLevel < level) initialLevel = level;
    }

    public override void LevelUp(int levelDelta) => SetLevel(level + levelDelta);

    public void ShowLevelUpEffect(int levelDelta)
    {
        if (addLevelText != null)
        {
            addLevelText.Owner.SetActive(true);
            addLevelText.ShowLevelUpEffect(levelDelta);
        }
        if (lvupTextBoingAnim != null) lvupTextBoingAnim.Replay(0);
        var fx = BattleManager.NullableShared?.GetObject(levelDelta >= 10 ? "FX_Lvup_Big" : "FX_Lvup_Small");
        if (fx != null && FX_Anchor != null)
        {
            fx.Transform.SetParent(FX_Anchor, false);
            fx.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void ShowLevelDownEffect(int levelDelta)
    {
        if (minusLevelText == null) return;
        minusLevelText.Owner.SetActive(true);
        minusLevelText.ShowLevelUpEffect(-levelDelta);
    }

    /// <summary>The label shows "Lv" and the level; the text changes only with the level, so the step allocates nothing.</summary>
    public void UpdateLevelUI()
    {
        levelFollow_ForUI = level;
        if (levelText == null || _shownLevel == level) return;
        _shownLevel = level;
        levelText.text = EnemyAddOns.LevelText(level);
    }

    public void HideLevelUI() => VisibleCanvas = false;

    /// <summary>The coin sound at the pitch of the coin ladder; at most one every 0.03 s.</summary>
    public void GetDia(bool isSound)
    {
        if (!isSound || sfxRestTimer_Dia.IsRunning) return;
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        SoundManager.Shared?.PlaySfx(bm.diaSFX, 0.5f, 1f + PitchPerStep * bm.diaCombo_Pitch);
        sfxRestTimer_Dia.StartTimer(HitSfxRestSeconds);
    }

    public void ShowGetBossTicketUI() => ShowNotice(_GetBossTicketTextUI);
    public void ShowGetGoldenKeyUI() => ShowNotice(_GetGoldenKeyTextUI);

    void ShowNotice(SceneObject notice)
    {
        if (notice == null) return;
        notice.SetActive(true);
        StartRoutine(CO_HideAfter(notice, NoticeSeconds));
    }

    static IEnumerator<Yield> CO_HideAfter(SceneObject o, float seconds)
    {
        yield return Yield.Seconds(seconds);
        if (o.Exists()) o.SetActive(false);
    }

    /// <summary>The victory pose; a dead character stays dead.</summary>
    public void Victory()
    {
        if (_phase == E_PlayerPhase.DEAD) return;
        ResetJump();
        _phase = E_PlayerPhase.VICTORY;
        PlayAnim("Victory", 0);
    }

    public void HideYellowTrail() => SetActive(_yellowTrail, false);
}
