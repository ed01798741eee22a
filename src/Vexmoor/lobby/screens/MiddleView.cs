using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor;

public partial class MiddleView_Base : UIBase
{
    public sealed class MenuButton
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject AMT_Alert;
        public Button BTN_Self;
        public UIText TMP_Caption;
    }

    public sealed class ChangeColor
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Self;
        public UIRect RTF_ColorTable;
        public UIText TMP_Caption;
        public List<UIImage> LIST_IMG_ColorPiece = new();
    }

    public sealed class BossRaid
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject AMT_Alert;
        public SceneObject AMT_BossTutorial;
        public Button BTN_Self;
        public UIText TMP_Caption;
    }

    /// <summary>
    /// The groups are created here, so code reads them without a null test; the objects inside them
    /// may be missing, which is why the checks sit on the members.
    /// </summary>
    [Serialized] protected MenuButton CLS_Skin = new();
    [Serialized] protected MenuButton CLS_Weapon = new();
    [Serialized] protected ChangeColor CLS_ChangeColor = new();
    [Serialized] protected BossRaid CLS_BossRaid = new();
    [Serialized] protected SceneObject IMG_BossTutorialDimd;
}

/// <summary>
/// The lobby's main menu: the colour wheel (a new body colour for a rewarded advertisement),
/// the skin and weapon shop buttons with their alerts, the boss-raid button, and the two reward
/// buttons (extra coins and the timed reward, in MiddleView.Rewards.cs).
/// </summary>
public sealed partial class MiddleView : MiddleView_Base
{
    public enum EMainMenuStyle { ChangeColor = 0, ShopSkin = 1, ShopWeapon = 2 }

    /// <summary>
    /// At 45 degrees a piece, eight pieces fill the circle. Ring positions and spin angles both use
    /// this value, so they have to change together.
    /// </summary>
    public const float DegreesPerColor = 45f;
    public const float SpinSeconds = 1.5f;
    public const float ExtraTurns = 1440f;

    [Serialized] EaseCurve _curveForColor = EaseCurve.EaseInOut();
    Action<EMainMenuStyle, int> _onClickMainMenu;
    List<CharacterColor> _colorStaticDatas;
    /// <summary>
    /// A position in the list sorted by id, not a colour id; it is -1 while the saved colour
    /// matches no row.
    /// </summary>
    int _currentColorIndex = -1;
    CoinHud _coinHud;
    bool _listening;
    /// <summary>
    /// One delegate kept for the object's life, so RemoveListener gets the same instance that
    /// AddListener was given.
    /// </summary>
    readonly Action<int> _onCoinChanged;

    public MiddleView() => _onCoinChanged = AlertAnim;

    public int CurrentColorIndex => _currentColorIndex;
    public float WheelAngle => CLS_ChangeColor.RTF_ColorTable != null ? CLS_ChangeColor.RTF_ColorTable.RotationZ : 0f;
    public bool IsColorButtonShown => CLS_ChangeColor.GO_Self != null && CLS_ChangeColor.GO_Self.ActiveSelf;
    /// <summary>Whether the lobby has set the menu up (its requests go somewhere).</summary>
    public bool IsReady => _onClickMainMenu != null;
    public Button SkinButton => CLS_Skin.BTN_Self;
    public Button ColorButton => CLS_ChangeColor.BTN_Self;
    public Button WeaponButton => CLS_Weapon.BTN_Self;
    public bool IsSkinAlertShown => CLS_Skin.AMT_Alert != null && CLS_Skin.AMT_Alert.ActiveSelf;
    public bool IsWeaponAlertShown => CLS_Weapon.AMT_Alert != null && CLS_Weapon.AMT_Alert.ActiveSelf;
    public bool HasBossButton => CLS_BossRaid.GO_Self != null && CLS_BossRaid.GO_Self.ActiveSelf;
    public Button BossButton => CLS_BossRaid.BTN_Self;
    public bool IsBossTutorialShown => CLS_BossRaid.AMT_BossTutorial != null && CLS_BossRaid.AMT_BossTutorial.ActiveSelf;

    public void Init(CoinHud coinHud, Action<EMainMenuStyle, int> onClickMainMenu)
    {
        _coinHud = coinHud;
        _onClickMainMenu = onClickMainMenu;
        Localize(CLS_ChangeColor.TMP_Caption, "LOBBY_BTN_COLOR");
        Localize(CLS_Skin.TMP_Caption, "LOBBY_BTN_SKIN");
        Localize(CLS_Weapon.TMP_Caption, "LOBBY_BTN_WEAPON");
        Localize(CLS_BossRaid.TMP_Caption, "LOBBY_BTN_BOSS");
        LocalizeTimeRewardPopups();
        var bossOpen = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE).IntValue();
        CLS_BossRaid.GO_Self?.SetActive(User.Stage >= bossOpen && !BattleManager.BossRaidUnavailable);
        if (!InitColors()) CLS_ChangeColor.GO_Self?.SetActive(false);
        InitRewards();
        if (!_listening)
        {
            _listening = true;
            User.OnChangedCoinEvent.AddListener(_onCoinChanged);
        }
        HideAlert();
        AlertAnim(User.Coin);
    }

    /// <summary>
    /// Without an earlier Init there is no listener to remove, and the flag makes a second call do
    /// nothing.
    /// </summary>
    protected internal override void OnDestroyed()
    {
        if (!_listening) return;
        _listening = false;
        User.OnChangedCoinEvent.RemoveListener(_onCoinChanged);
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    public void SetBossTutorial(bool value)
    {
        LiftBossTutorial(value);
        IMG_BossTutorialDimd?.SetActive(value);
        CLS_BossRaid.AMT_BossTutorial?.SetActive(value);
        BossTutorialClip?.Play();
    }

    Transform _tutorialAbove;
    Transform _liftedDim, _liftedBoss;
    int _dimHome, _bossHome;

    /// <summary>
    /// The lobby screen the boss hint's dim goes over while it shows (the last of the lobby's
    /// screens), so that only the boss button and its arrow stay lit; without one the dim stays
    /// in this view.
    /// </summary>
    public void SetBossTutorialAbove(Transform view) => _tutorialAbove = view;

    void LiftBossTutorial(bool lift)
    {
        var dim = IMG_BossTutorialDimd != null ? IMG_BossTutorialDimd.Transform : null;
        var boss = CLS_BossRaid.GO_Self != null ? CLS_BossRaid.GO_Self.Transform : null;
        if (lift)
        {
            if (_liftedDim != null || dim == null || boss == null || _tutorialAbove == null || _tutorialAbove.Parent != Transform.Parent) return;
            // Both views fill the lobby, so the dim and the button keep their places on the screen.
            (_liftedDim, _dimHome) = (dim, dim.SiblingIndex);
            (_liftedBoss, _bossHome) = (boss, boss.SiblingIndex);
            dim.SetParent(_tutorialAbove.Parent, false);
            dim.SetSiblingIndex(_tutorialAbove.SiblingIndex + 1);
            boss.SetParent(_tutorialAbove.Parent, false);
            boss.SetSiblingIndex(dim.SiblingIndex + 1);
            return;
        }
        if (_liftedDim == null) return;
        if (_liftedBoss.Owner.Exists())
        {
            _liftedBoss.SetParent(Transform, false);
            _liftedBoss.SetSiblingIndex(_bossHome);
        }
        if (_liftedDim.Owner.Exists())
        {
            _liftedDim.SetParent(Transform, false);
            _liftedDim.SetSiblingIndex(_dimHome);
        }
        _liftedDim = _liftedBoss = null;
    }

    UIClipAnimator BossTutorialClip => CLS_BossRaid.AMT_BossTutorial?.GetComponent<UIClipAnimator>();

    /// <summary>The boss hint keeps nudging while it shows.</summary>
    protected internal override void OnUpdate()
    {
        if (!IsBossTutorialShown) return;
        var clip = BossTutorialClip;
        // A new run starts only once the last has ended, which loops the hint without calling Play
        // in the middle of a run.
        if (clip != null && !clip.IsPlaying) clip.Play();
    }

    /// <summary>
    /// Checks that pieces and colour rows exist and pair up one to one, then paints the pieces and
    /// finds the saved colour. On false the wheel has not been painted or turned.
    /// </summary>
    public bool InitColors()
    {
        var pieces = CLS_ChangeColor.LIST_IMG_ColorPiece;
        if (pieces == null || pieces.Count == 0)
        {
            Log.Error("[LobbyUI.MiddleView.InitColors] UI 에 color 를 표현할 이미지가 존재하지 않습니다.");
            return false;
        }
        _colorStaticDatas = DataBase.GetValuesToList<CharacterColor>(DataBase.TYPE_BY.ID);
        // Sorting ties piece i to the i-th smallest id. Ids need not be consecutive: 10, 20 and 30
        // would belong to pieces 0, 1 and 2.
        _colorStaticDatas.Sort(static (a, b) => a.id.CompareTo(b.id));
        if (_colorStaticDatas.Count == 0)
        {
            Log.Error("[LobbyUI.MiddleView.InitColors] 캐릭터 컬러 스태틱 정보가 존재하지 않습니다.");
            return false;
        }
        if (_colorStaticDatas.Count != pieces.Count)
        {
            Log.Error("[LobbyUI.MiddleView.InitColors] 스태틱 정보와 UI 의 개수가 서로 다릅니다.");
            return false;
        }
        var settings = CharacterColorSettings.Instance;
        // Cleared first, so that a saved colour with no row cannot leave the index of an earlier
        // call behind.
        _currentColorIndex = -1;
        for (var i = 0; i < pieces.Count; i++)
        {
            var id = _colorStaticDatas[i].id;
            if (pieces[i] != null && settings != null) pieces[i].color = settings.GetColor(id);
            if (id == UserData.SkinColorId) _currentColorIndex = i;
        }
        SetWheel(_currentColorIndex * DegreesPerColor);
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_SkinColor);
        return true;
    }

    /// <summary>
    /// Turns the table and places the pieces again for the given angle. Piece i lies at i × 45
    /// minus that angle, so at 90 degrees piece 2 gets angle 0 and the position (0, -radius).
    /// </summary>
    void SetWheel(float degrees)
    {
        var table = CLS_ChangeColor.RTF_ColorTable;
        if (table == null) return;
        table.RotationZ = degrees;
        // The pieces sit on a ring inside the table; the piece of the wheel's index comes under the pointer on top.
        var pieces = CLS_ChangeColor.LIST_IMG_ColorPiece;
        // The shorter side limits the ring: a table of 200 by 240 gives 200 × 0.5 - 17 = 83.
        var radius = MathF.Min(table.Size.X, table.Size.Y) * 0.5f - 17f;
        for (var i = 0; i < pieces.Count; i++)
        {
            // A missing piece leaves a gap; the others keep their angles because those depend on i
            // alone.
            if (pieces[i] == null) continue;
            var rt = pieces[i].Owner.GetComponent<UIRect>();
            if (rt == null) continue;
            var a = (i * DegreesPerColor - degrees) * MathF.PI / 180f;
            rt.anchoredPosition = new System.Numerics.Vector2(MathF.Sin(a) * radius, -MathF.Cos(a) * radius);
        }
    }

    /// <summary>
    /// Spins the wheel to a random other colour and passes its id on. With fewer than two
    /// colours there is no other colour: nothing spins and false is returned.
    /// </summary>
    public bool ChangeSkinColor(Action<int> doneCallback)
    {
        var n = _colorStaticDatas?.Count ?? 0;
        if (n < 2) return false;
        int next;
        // With no valid current colour there is nothing to leave out, so the draw covers the whole
        // list.
        if (_currentColorIndex < 0 || _currentColorIndex >= n) next = GameRandom.Range(0, n);
        else
        {
            // One draw over the other colours: the same spread as drawing again until it differs.
            next = GameRandom.Range(0, n - 1);
            // Steps over the current index: with 3 current, a draw of 2 stays 2, 3 becomes 4 and 6
            // becomes 7, so 3 cannot come out.
            if (next >= _currentColorIndex) next++;
        }
        StartRoutine(Co_Spin(next, doneCallback));
        return true;
    }

    /// <summary>The spin's end angle: at or past the begin angle, plus four full turns.</summary>
    public static float SpinEnd(int fromIndex, int toIndex)
    {
        var begin = fromIndex * DegreesPerColor;
        var end = toIndex * DegreesPerColor;
        // Keeps the wheel turning one way. From index 6 (270) to index 1 (45) the end becomes 405,
        // and 1845 with the extra turns.
        if (end < begin) end += 360f;
        return end + ExtraTurns;
    }

    IEnumerator<Yield> Co_Spin(int next, Action<int> done)
    {
        // Taken from the index and not from the table, whose angle still includes the extra turns
        // of the last spin.
        var begin = _currentColorIndex * DegreesPerColor;
        var end = SpinEnd(_currentColorIndex, next);
        var elapsed = 0f;
        while (true)
        {
            elapsed += Engine.DeltaTime;
            // Leaves before the curve is asked for a time of 1 or more; the exact end angle is set
            // after the loop.
            if (elapsed >= SpinSeconds) break;
            SetWheel(begin + (end - begin) * EaseCurve.Eval(_curveForColor, elapsed / SpinSeconds));
            yield return Yield.Frame;
        }
        SetWheel(end);
        // Stored before the callback runs, so code called from there already reads the new
        // CurrentColorIndex.
        _currentColorIndex = next;
        done?.Invoke(_colorStaticDatas[next].id);
    }

    /// <summary>
    /// The amount is not read; the parameter fits the coin event. Alerts come from the current
    /// tickets and from what the shop says can be taken now.
    /// </summary>
    public void AlertAnim(int coin)
    {
        CLS_BossRaid.AMT_Alert?.SetActive(UserData.BossTicket > 0);
        CLS_Skin.AMT_Alert?.SetActive(PossiblePurchase(EShopMainCategory.Skin) != null);
        CLS_Weapon.AMT_Alert?.SetActive(PossiblePurchase(EShopMainCategory.Weapon) != null);
    }

    /// <summary>The first Normal item of that shop the player can take now, or none.</summary>
    static ShopItem PossiblePurchase(EShopMainCategory main) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(main, EShopSubCategory.Normal, true, null);

    /// <summary>The item the shop opens on: the one the player can take now, or item 1.</summary>
    static int ShownItemId(EShopMainCategory main) => PossiblePurchase(main)?.item_id ?? 1;

    public void HideAlert()
    {
        CLS_Skin.AMT_Alert?.SetActive(false);
        CLS_Weapon.AMT_Alert?.SetActive(false);
    }

    /// <summary>
    /// Buttons are told apart by reference. A colour request carries -1 as it has no item, while a
    /// shop request looks up its item at the moment of the tap.
    /// </summary>
    public override void OnButtonEvent(Button button)
    {
        if (button == null || OnRewardButton(button)) return;
        if (ReferenceEquals(button, CLS_ChangeColor.BTN_Self)) _onClickMainMenu?.Invoke(EMainMenuStyle.ChangeColor, -1);
        else if (ReferenceEquals(button, CLS_Skin.BTN_Self)) _onClickMainMenu?.Invoke(EMainMenuStyle.ShopSkin, ShownItemId(EShopMainCategory.Skin));
        else if (ReferenceEquals(button, CLS_Weapon.BTN_Self)) _onClickMainMenu?.Invoke(EMainMenuStyle.ShopWeapon, ShownItemId(EShopMainCategory.Weapon));
        else if (ReferenceEquals(button, CLS_BossRaid.BTN_Self))
        {
            // Without a battle manager or raid screen no popup opens, but the tap still ends the
            // tutorial hint.
            var raid = BattleManager.NullableShared?.BossRaidUIMain;
            if (raid != null) raid.ShowBossRaidPopup(-1);
            SetBossTutorial(false);
        }
    }
}
