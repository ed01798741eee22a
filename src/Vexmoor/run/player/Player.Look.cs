using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Common;
using Orvane.BuildTools;
using Vexmoor.Platform;
using SkinModel = Vexmoor.Common.CharacterSkin;
using WeaponModel = Vexmoor.Common.CharacterWeapon;

namespace Vexmoor;

/// <summary>The character's look, level label, level changes, transcend steps and notices.</summary>
public partial class Player
{
    /// <summary>The skin and weapon made when no user record is loaded (tests and tools).</summary>
    public const int StarterSkinId = 1, StarterWeaponId = 1;
    public const int MaxTranscendLevel = 10;
    public const float LevelLabelRisePerSecond = 200f;
    const int MaxSkinGradeByTranscend = 4;
    const float CanvasHeight = 4f;

    [Serialized] SkinModel _skin;
    [Serialized] WeaponModel _weaponL, _weaponR;
    int _shownLevel = int.MinValue;

    public SkinModel Skin => _skin;
    public WeaponModel WeaponL => _weaponL;
    public WeaponModel WeaponR => _weaponR;
    public Transform ModelRootBoneTransform => _skin != null ? _skin.RootBoneTransform : null;
    public int TranscendLevel => transcendLevel;

    public bool IsAlwaysMaxTranscended
    {
        get => _isAlwaysMaxTranscended;
        set
        {
            _isAlwaysMaxTranscended = value;
            Transcend(value ? MaxTranscendLevel : TranscendLevelOf(level));
        }
    }

    // ---- skin, weapons and colour ----------------------------------------------------------

    static int RemoteInt(string key) => RemoteConfigExtension.GetRemoteConfigValue(key).IntValue();

    /// <summary>The equipped skin and, when it was made, the equipped weapons.</summary>
    public bool TryCreateSkin(bool forced)
    {
        var skinId = User.IsInitialize ? User.Skin : StarterSkinId;
        return _TryCreateSkin(skinId, forced) && RefreshWeapon();
    }

    /// <summary>
    /// Builds the skin of the id (−1: the remote starter skin). The new skin is made first and
    /// takes the old one's place only when it was made; a failed change keeps the old skin and
    /// its animator.
    /// </summary>
    bool _TryCreateSkin(int skinId, bool forced)
    {
        if (_skin.Exists() && !forced) return true;
        if (skinId == -1) skinId = RemoteInt(RemoteConfig.STARTERPACK_SKIN);
        if (_startBoostTrail != null) _startBoostTrail.Transform.SetParent(Transform, false);
        var result = LookBuilder.TryReplaceSkin(ref _skin, skinId, Transform, out var path);
        if (result != ELookBuildResult.Built)
        {
            Log.Error(result switch
            {
                ELookBuildResult.NoRecord => string.Format("[Player.TryCreateSkin] 생성할 스킨의 스태틱스 정보를 가져올 수 없습니다. statics-id: {0}", skinId),
                ELookBuildResult.NoTemplate => string.Format("[Player.TryCreateSkin] 생성할 스킨의 리소스 경로를 가져올 수 없습니다. id: {0},  path: {1}", skinId, path),
                _ => string.Format("[Player.TryCreateSkin] 스킨 생성에 실패했습니다. id: {0},  path: {1}", skinId, path),
            });
            AttachStartBoostTrail();
            return false;
        }
        // The weapons hung on the old skin went with it.
        _weaponL = null;
        _weaponR = null;
        WearSkin();
        return true;
    }

    /// <summary>The skin that has just taken the old one's place carries the trail, drives the animations and wears the body colour.</summary>
    void WearSkin()
    {
        AttachStartBoostTrail();
        animator = _skin.Animator;
        model = _skin.Owner;
        if (animator != null) animator.speed = 1f;
        ApplySkinColor();
    }

    void AttachStartBoostTrail()
    {
        if (_startBoostTrail == null || !_skin.Exists()) return;
        var root = _skin.StartBoostRootTransform ?? _skin.Transform;
        _startBoostTrail.Transform.SetParent(root, false);
        _startBoostTrail.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Removes the weapons in hand (and forgets them), then builds those of the equipped weapon.</summary>
    public bool RefreshWeapon()
    {
        ClearWeapon();
        return _TryCreateWeapon(User.IsInitialize ? User.Item : StarterWeaponId);
    }

    bool _TryCreateWeapon(int weaponId)
    {
        if (_weaponL.Exists() || _weaponR.Exists()) return true;
        if (weaponId == -1) weaponId = RemoteInt(RemoteConfig.STARTERPACK_WEAPON);
        return WeaponModel.AttachWeaponToSkin(weaponId, ref _skin, out _weaponL, out _weaponR);
    }

    void ClearWeapon()
    {
        WeaponModel.RemoveWeaponFromSkin(ref _weaponL);
        WeaponModel.RemoveWeaponFromSkin(ref _weaponR);
    }

    public void ApplySkinColor()
    {
        if (_skin == null) return;
        var id = Vexmoor.Common.UserData.SkinColorId;
        var record = DataBase.Get<CharacterColor>(id);
        if (record == null)
        {
            Log.Error(string.Format("[Player.ApplySkinColor] 스킨 컬러 정보를 찾을 수 없습니다. id: {0}", id));
            return;
        }
        if (record.ColorMaterial is not Material m)
        {
            Log.Error(string.Format("[Player.ApplySkinColor] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {0}", id));
            return;
        }
        _skin.SetBodyColor(m);
    }

    // ---- the trial pickup's lent look ------------------------------------------------------
    // Built with the stage (when the pickup starts), switched off, and switched in when the
    // pickup is taken: the run's frame builds nothing. A look that no longer fits (the lobby
    // changed the skin or the weapon since) is let go and the change builds as before.

    SkinModel _lentSkin;
    WeaponModel _lentSkinWeaponL, _lentSkinWeaponR;
    int _lentSkinId = int.MinValue, _lentSkinWeaponId = int.MinValue;
    WeaponModel _lentWeaponL, _lentWeaponR;
    int _lentWeaponId = int.MinValue;

    int EquippedWeaponId => User.IsInitialize ? User.Item : StarterWeaponId;

    /// <summary>Builds the look the trial pickup lends (a skin with the equipped weapons, or a weapon for the skin worn), switched off until it is taken.</summary>
    public void PrepareLentLook(EShopMainCategory category, int itemId)
    {
        switch (category)
        {
            case EShopMainCategory.Skin:
                DropLentSkin();
                SkinModel skin = null;
                if (LookBuilder.TryReplaceSkin(ref skin, itemId, Transform, out _) != ELookBuildResult.Built) return;
                var weaponId = ResolvedWeaponId(EquippedWeaponId);
                // Without its weapons the look is not kept: taking the pickup builds it and says what failed.
                if (!WeaponModel.AttachWeaponToSkin(weaponId, ref skin, out var sl, out var sr))
                {
                    ObjectUtil.SafeDestroy(skin);
                    return;
                }
                skin.Owner.SetActive(false);
                (_lentSkin, _lentSkinWeaponL, _lentSkinWeaponR, _lentSkinId, _lentSkinWeaponId) = (skin, sl, sr, itemId, weaponId);
                break;
            case EShopMainCategory.Weapon:
                DropLentWeapons();
                if (!_skin.Exists()) return;
                var id = ResolvedWeaponId(itemId);
                if (!WeaponModel.AttachWeaponToSkin(id, ref _skin, out var l, out var r))
                {
                    WeaponModel.RemoveWeaponFromSkin(ref l);
                    return;
                }
                l.Owner.SetActive(false);
                r.Owner.SetActive(false);
                (_lentWeaponL, _lentWeaponR, _lentWeaponId) = (l, r, itemId);
                break;
        }
    }

    static int ResolvedWeaponId(int weaponId) => weaponId == -1 ? RemoteInt(RemoteConfig.STARTERPACK_WEAPON) : weaponId;

    void DropLentSkin()
    {
        if (_lentSkin.Exists()) ObjectUtil.SafeDestroy(_lentSkin);
        _lentSkin = null;
        _lentSkinWeaponL = _lentSkinWeaponR = null;
        _lentSkinId = _lentSkinWeaponId = int.MinValue;
    }

    void DropLentWeapons()
    {
        WeaponModel.RemoveWeaponFromSkin(ref _lentWeaponL);
        WeaponModel.RemoveWeaponFromSkin(ref _lentWeaponR);
        _lentWeaponId = int.MinValue;
    }

    /// <summary>The lent skin in place of the worn one, as building it would have placed it; false when there is none that fits.</summary>
    bool TrySwitchInLentSkin(int skinId)
    {
        if (!_lentSkin.Exists() || _lentSkinId != skinId || _lentSkinWeaponId != ResolvedWeaponId(EquippedWeaponId))
        {
            DropLentSkin();
            return false;
        }
        var skin = _lentSkin;
        var (weaponL, weaponR) = (_lentSkinWeaponL, _lentSkinWeaponR);
        _lentSkin = null;
        _lentSkinWeaponL = _lentSkinWeaponR = null;
        _lentSkinId = _lentSkinWeaponId = int.MinValue;
        if (_startBoostTrail != null) _startBoostTrail.Transform.SetParent(Transform, false);
        if (_skin.Exists() && _skin != skin)
        {
            _skin.Owner.SetActive(false);
            ObjectUtil.SafeDestroy(_skin);
        }
        ClearWeapon();
        skin.Owner.SetActive(true);
        _skin = skin;
        (_weaponL, _weaponR) = (weaponL, weaponR);
        WearSkin();
        return true;
    }

    /// <summary>The lent weapons in the hands of the worn skin; false when there are none that fit.</summary>
    bool TrySwitchInLentWeapons(int weaponId)
    {
        if (!_lentWeaponL.Exists() || !_lentWeaponR.Exists() || _lentWeaponId != weaponId
            || _lentWeaponL.Transform.Parent != _skin?.WeaponTransform_Left || _lentWeaponR.Transform.Parent != _skin?.WeaponTransform_Right)
        {
            DropLentWeapons();
            return false;
        }
        ClearWeapon();
        (_weaponL, _weaponR) = (_lentWeaponL, _lentWeaponR);
        (_lentWeaponL, _lentWeaponR, _lentWeaponId) = (null, null, int.MinValue);
        _weaponL.Owner.SetActive(true);
        _weaponR.Owner.SetActive(true);
        return true;
    }

    /// <summary>The trial skin: built with its weapons, then the look steps up with the level; the equipped skin is not changed.</summary>
    public bool TryChangeSkinIngame(int skinId)
    {
        var rotation = _skin.Exists() ? _skin.Transform.LocalRotation : Quaternion.Identity;
        var scale = _skin.Exists() ? _skin.Transform.LocalScale : Vector3.One;
        if (!TrySwitchInLentSkin(skinId) && (!_TryCreateSkin(skinId, true) || !RefreshWeapon())) return false;
        _skin.Transform.LocalRotation = rotation;
        _skin.Transform.LocalScale = scale;
        Transcend(TranscendLevelOf(level));
        BattleManager.NullableShared?.SetEndgameCamFollowY(ModelRootBoneTransform);
        PlayAnim("Run", 0);
        return true;
    }

    /// <summary>The trial weapon in place of the weapons in hand.</summary>
    public bool TryChangeWeaponIngame(int weaponId)
    {
        if (!TrySwitchInLentWeapons(weaponId))
        {
            ClearWeapon();
            if (!_TryCreateWeapon(weaponId)) return false;
        }
        PlayAnim("Change", 0);
        return true;
    }

    // ---- transcend -----------------------------------------------------------------------

    /// <summary>The transcend level a level asks for: one step per interval of the remote configuration (none when it is 0).</summary>
    public static int TranscendLevelOf(int level) => TranscendLevelOf(level, RemoteInt(RemoteConfig.TRANSCEND_LEVEL_INTERVAL));

    public static int TranscendLevelOf(int level, int interval) => interval == 0 ? 0 : level / interval;

    /// <summary>
    /// The look step a transcend from old to dest shows: at least one step past the old one,
    /// and never past the last entry of the list (the last step stays).
    /// </summary>
    public static int TranscendLookIndex(int old, int dest, int count, bool alwaysMax)
    {
        if (count <= 0) return 0;
        if (alwaysMax) return count - 1;
        return Math.Max(0, Math.Min(Math.Max(dest, old + 1), count - 1));
    }

    public void Transcend(int destTranscendLevel)
    {
        var old = transcendLevel;
        transcendLevel = destTranscendLevel;
        var config = Config;
        var list = config.Player_Trans_BodyScaleMult;
        if (BuildSetting.IS_DEV && config.cheat_FullSkinFromStart_OnlyDev) return;
        if (old >= list.Count) return;
        PlayAnim("Change", 0);
        var index = TranscendLookIndex(old, destTranscendLevel, list.Count, _isAlwaysMaxTranscended);
        var fx = BattleManager.NullableShared?.GetObject("FX_Change");
        if (fx != null)
        {
            fx.Transform.SetParent(Transform, false);
            fx.Transform.LocalPosition = Vector3.Zero;
            fx.Transform.LocalRotation = Quaternion.Identity;
            fx.Transform.LocalScale = Vector3.One * list[index];
        }
        if (_skin.Exists()) _skin.SetGrade(Math.Clamp(Math.Min(MaxSkinGradeByTranscend, index), _skin.MinGrade, _skin.MaxGrade));
        SetTranscendBodyScale(index);
    }

    /// <summary>The body grows with the look step; the level label rides above the head.</summary>
    public void SetTranscendBodyScale(int transLevelIndex)
    {
        var config = Config;
        var list = config.Player_Trans_BodyScaleMult;
        if (transLevelIndex < 0 || transLevelIndex >= list.Count) return;
        _modelScale = list[transLevelIndex];
        var skinScale = _modelScale * config.Player_BasicBodyScale;
        if (_skin.Exists()) _skin.Transform.LocalScale = Vector3.One * skinScale;
        if (_figure != null) _figure.LocalScale = Vector3.One * skinScale;
        if (playerCanvas != null)
            playerCanvas.Transform.SetLocalY(skinScale < 1f ? _modelScale * CanvasHeight : (_modelScale - 1f) * 2f + CanvasHeight);
    }

    // ---- level label -----------------------------------------------------------------------

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        if (initialLevel < level) initialLevel = level;
        levelFollow_ForUI = level;
        SetLevelUI(level);
    }

    public override void LevelUp(int levelDelta)
    {
        base.LevelUp(levelDelta);
        if (lvupTextBoingAnim != null) lvupTextBoingAnim.Replay(0);
    }

    /// <summary>The label text; made only when the shown number changes.</summary>
    public void SetLevelUI(int n)
    {
        if (levelText == null || _shownLevel == n) return;
        _shownLevel = n;
        levelText.text = LevelLabelOf(n);
        // Registered once: a language change sets the label again, from the same cache.
        if (!_levelLabelTracked)
        {
            _levelLabelTracked = true;
            Orvane.Localize.LocaleHelper.Track(levelText, () => LevelLabelOf(_shownLevel));
        }
    }

    bool _levelLabelTracked;

    [OutlivesReset("the language of the level label texts kept")]
    static string s_levelLabelFormat;
    [OutlivesReset("level label texts made once for a value and a language")]
    static readonly Dictionary<int, string> s_levelLabels = new();

    /// <summary>The label of a level in the current language; kept per level until the language changes.</summary>
    static string LevelLabelOf(int n)
    {
        var format = "INGAME_LEVEL_USER".Locale();
        if (!ReferenceEquals(format, s_levelLabelFormat))
        {
            s_levelLabelFormat = format;
            s_levelLabels.Clear();
        }
        if (!s_levelLabels.TryGetValue(n, out var label)) s_levelLabels[n] = label = "INGAME_LEVEL_USER".Locale(n);
        return label;
    }

    /// <summary>The shown level drops to the level at once and climbs to it at 200 a second.</summary>
    public void UpdateLevelUI()
    {
        if (levelFollow_ForUI > level) levelFollow_ForUI = level;
        else if (levelFollow_ForUI < level) levelFollow_ForUI = MathF.Min(level, levelFollow_ForUI + LevelLabelRisePerSecond * Engine.DeltaTime);
        SetLevelUI((int)levelFollow_ForUI);
    }

    public void ShowLevelUpEffect(int levelDelta)
    {
        if (levelDelta >= 2 && addLevelText != null)
        {
            addLevelText.Owner.SetActive(true);
            addLevelText.ShowLevelUpEffect(levelDelta);
        }
        var fx = BattleManager.NullableShared?.GetObject(levelDelta >= 2 ? "FX_Lvup_Big" : "FX_Lvup_Small");
        if (fx == null) return;
        var t = fx.Transform;
        t.SetParent(FX_Anchor ?? Transform, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One * _modelScale;
    }

    public void ShowLevelDownEffect(int levelDelta)
    {
        if (minusLevelText == null) return;
        minusLevelText.Owner.SetActive(true);
        minusLevelText.ShowLevelUpEffect(-levelDelta);
    }

    /// <summary>
    /// The raid fight: the boss stands right over the character, so the level label leaves the
    /// top of its head (where it covered the boss's belly) for its side, low beside its legs. The scene
    /// is built again after the fight, with the label back on top.
    /// </summary>
    public void LevelLabelBesideFigure() { if (levelText != null) levelText.restBeside = true; }

    public void HideLevelUI() { if (levelText != null) levelText.Owner.SetActive(false); }
    public void ShowLevelUI() { if (levelText != null) levelText.Owner.SetActive(true); }

    // ---- feedback ------------------------------------------------------------------------

    /// <summary>The coin sound at the pitch of the coin ladder; at most one every 0.03 s.</summary>
    public void GetDia(bool isSound)
    {
        if (!isSound || sfxRestTimer_Dia.IsRunning) return;
        var bm = BattleManager.NullableShared;
        if (bm == null) return;
        SoundManager.Shared?.PlaySfx(bm.diaSFX, 0.5f, 1f + PitchPerStep * bm.diaCombo_Pitch);
        sfxRestTimer_Dia.StartTimer(HitSfxRestSeconds);
    }

    /// <summary>The notice is switched off and on, which restarts its animation.</summary>
    public void ShowGetBossTicketUI() => RestartNotice(_GetBossTicketTextUI);
    public void ShowGetGoldenKeyUI() => RestartNotice(_GetGoldenKeyTextUI);

    static void RestartNotice(SceneObject notice)
    {
        if (notice == null) return;
        notice.SetActive(false);
        notice.SetActive(true);
    }
}
