using System.Numerics;
using Vexmoor.Common;
using Vexmoor.Ingame.PlaneEnemy;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Host of every reactive object on the track: a level, the fight flags, death and the death
/// flight, the marks of an enemy stronger than the character and the flat low-quality look.
/// What it is on the track follows from its unit type, its flags and at most one behaviour on
/// the same object, which listens to <see cref="Unit.collisedEvent"/>, <see cref="Unit.hitEvent"/>
/// and <see cref="Unit.dieEvent"/>.
/// </summary>
public class Enemy : Unit
{
    /// <summary>Upward and forward speed of the death flight, units per second.</summary>
    public const float DieFlyUpSpeed = 40f, DieFlyForwardSpeed = 35f;
    const float DefaultDieRemoveHeight = 35f;
    /// <summary>
    /// Where a beaten enemy's labels stand among the others: its level box and its last "-N lv"
    /// fly off with its body, below every living enemy's, so that they never push one of those
    /// off its own enemy (at the bars the beaten one flies up through the row still to come).
    /// </summary>
    public const int BeatenLabelPriority = -1;

    public bool isPlayerCanAttackThis = true;
    public bool isAlwaysPlayerWinThis;
    public bool isAlwaysPlayerDefeatThis;
    public bool isThisAttacksMeWhenMyLevelIsLow = true;
    public bool isThisPushesMeWhenMyLevelIsLow = true;
    public bool isThisKillsMeWhenMyLevelIsLow;
    public bool isPlayerCanTranscendWhenKillThis;
    public bool isSpecialKillMotion;
    public bool isCanGetExp;
    public bool isExpIsAlways1;
    public bool isSpecialKillSound;
    public bool isEndLevelEnemy;

    [Serialized] SceneObject _shadow;
    [Serialized] bool _isCollised;
    [Serialized] SceneObject _modelRoot;
    [Serialized] EEnemyType _planeEnemyType = EEnemyType.Unknown;
    [Serialized] EnemyAddOn_ShowStrongFX _strongFx;
    [Serialized] SceneObject _strongFx_NoFancy;
    [Serialized] UI_PlayerAddLevelText _minusLevelText;
    [Serialized] PlaneEnemyRenderer _planeEnemyRenderer;
    public float dieFlyingX;
    public float dieFlyWaitTime;

    public bool IsCollised => _isCollised;
    public PlaneEnemyRenderer PlaneRenderer => _planeEnemyRenderer;
    public SceneObject ModelRoot => _modelRoot;
    public EnemyAddOn_ShowStrongFX StrongFx => _strongFx;

    /// <summary>The character's level is at least this enemy's initial level, or the start boost is on.</summary>
    public bool isWeak
    {
        get
        {
            var player = BattleManager.NullableShared?.player;
            if (player == null) return false;
            return player.level >= initialLevel || player.IsStartBoostMode;
        }
    }

    /// <summary>The quality option's say on the strong effect (written only on a change).</summary>
    public bool VisibleFx
    {
        set
        {
            if (_strongFx != null && _strongFx.VisibleFxWithForce != value) _strongFx.VisibleFxWithForce = value;
        }
    }

    public bool VisibleShadow
    {
        get => _shadow != null && _shadow.ActiveSelf;
        set { if (_shadow != null) _shadow.SetActive(value); }
    }

    protected internal override void OnStart()
    {
        base.OnStart();
        objectType = BattleObjectType.ENEMY;

        var init = GetComponent<EnemyInitializer>();
        // Values written into the initializer after it woke (the duplicators do) count from the start.
        if (init != null && init.Enabled) init.CopyInto(this);
        var type = init != null ? init.unitType : unitType;
        if (type != E_UnitType.E_BOSS && type != E_UnitType.E_PORTAL_BOSS)
            BattleManager.NullableShared?.RegistEnemy(this);

        if (animator != null)
        {
            var state = animator.CurrentStateName(0);
            if (state.Length > 0) animator.Play(state, 0, GameRandom.Range(0f, 1f));
        }

        if (_strongFx == null) _strongFx = FindStrongFxInChildren();
        if (Transform.Position.Y > 0.01f && _shadow != null) _shadow.SetActive(false);

        if (!UserData.Option.Fancy && _planeEnemyType != EEnemyType.Unknown && PlaneEnemyManager.NullableInstance != null)
        {
            var r = PlaneEnemyManager.NullableInstance.InstantiateRenderer(_planeEnemyType, Transform);
            if (r != null) ChangeToPlaneMode(r);
        }
    }

    EnemyAddOn_ShowStrongFX FindStrongFxInChildren()
    {
        var kids = Transform.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            var fx = kids[i].Owner.GetComponentInChildren<EnemyAddOn_ShowStrongFX>(true);
            if (fx != null) return fx;
        }
        return null;
    }

    protected internal override void OnUpdate()
    {
        if (isDead) UpdateDieFlying();
    }

    /// <summary>After a delay, flies up, forward and off to the side; switched off above the removal height.</summary>
    public virtual void UpdateDieFlying()
    {
        var dt = TimeManager.deltaTime;
        if (dieFlyWaitTime > 0f)
        {
            dieFlyWaitTime -= dt;
            return;
        }
        var p = Transform.Position;
        p.X += dt * dieFlyingX;
        p.Y += dt * DieFlyUpSpeed;
        p.Z += dt * DieFlyForwardSpeed;
        Transform.Position = p;
        var removeHeight = BattleManager.NullableShared?.data_StageConfig?.Enemy_DieRemoveHeight ?? DefaultDieRemoveHeight;
        if (p.Y > removeHeight) Owner.SetActive(false);
    }

    /// <summary>The base hit, then the level it is left with becomes its initial level; outside DEAD the minus label and the level box show it.</summary>
    public override int HitDamage(int damage)
    {
        var result = base.HitDamage(damage);
        initialLevel = level;
        var bm = BattleManager.NullableShared;
        if (bm == null || bm.phase != E_GamePhase.DEAD)
        {
            ShowLevelDownEffect(damage);
            UpdateLevelChanged();
        }
        return result;
    }

    public override bool Die()
    {
        if (!Die(false)) return false;
        if (_planeEnemyRenderer != null) _planeEnemyRenderer.ToDie();
        else if (animator != null) animator.Play("Die", -1, 0f);
        RunSeams.EnemyHitHaptic();
        var player = BattleManager.NullableShared?.player;
        var playerX = player != null ? player.Transform.Position.X : 0f;
        dieFlyingX = GameRandom.Range(-5f, 5f) + (Transform.Position.X - playerX) * 25f;
        if (_strongFx != null)
        {
            _strongFx.VisibleFxWithLevel = false;
            _strongFx.Refresh();
        }
        LowerLabels();
        BattleManager.NullableShared?.EnemyDead(this);
        return true;
    }

    [OutlivesReset("scratch list, emptied after each use")]
    static readonly List<WorldLabel> s_labels = new();

    void LowerLabels()
    {
        Owner.GetComponentsInChildren(s_labels, true);
        foreach (var label in s_labels)
            if (label.priority > BeatenLabelPriority) label.priority = BeatenLabelPriority;
        s_labels.Clear();
    }

    public bool WaitAndDie(float waitTime)
    {
        dieFlyWaitTime = waitTime;
        return Die();
    }

    /// <summary>Refreshes the enemy's level box (on its object or, as the templates have it, on a child).</summary>
    public void UpdateLevelChanged() => Owner.GetComponentInChildren<EnemyAddOn_ShowLevelBox>(true)?.UpdateHostLevelChanged();

    public void ShowLevelDownEffect(int levelDelta)
    {
        if (_minusLevelText == null) return;
        _minusLevelText.Owner.SetActive(true);
        _minusLevelText.ShowLevelUpEffect(-levelDelta);
    }

    protected internal override void OnTriggerEnter(BoxCollider other) => CollisionProc(other.Owner);
    protected internal override void OnContactEnter(BoxCollider other) => CollisionProc(other.Owner);

    /// <summary>The one touch by the living character raises <see cref="Unit.collisedEvent"/>; later touches are ignored.</summary>
    public void CollisionProc(SceneObject other)
    {
        if (_isCollised || other == null) return;
        var bo = other.GetComponent<BattleObject>() ?? other.Transform.Parent?.Owner.GetComponentInParent<BattleObject>();
        if (bo == null || bo.objectType != BattleObjectType.PLAYER) return;
        if (bo is Unit u && !u.isAlive) return;
        CollisedWithPlayer();
        _isCollised = true;
    }

    /// <summary>The strong effect follows whether this enemy's level is above the character's (unless it has super power) and the quality option.</summary>
    public void OnChangePlayerLevel(int playerLevel, bool playerHasSuperPower)
    {
        if (_strongFx == null) return;
        var stronger = playerLevel < level && !playerHasSuperPower;
        var fancy = UserData.Option.Fancy;
        var withLevel = stronger && fancy;
        if (_strongFx.VisibleFxWithLevel != withLevel) _strongFx.VisibleFxWithLevel = withLevel;
        if (_strongFx_NoFancy != null) _strongFx_NoFancy.SetActive(stronger && !fancy);
    }

    /// <summary>The 3D look with the option on, the flat look (made on first need) with it off.</summary>
    public void OnChangeFancyOption(bool isFancy)
    {
        VisibleFx = isFancy;
        if (_planeEnemyType == EEnemyType.Unknown) return;
        if (_planeEnemyRenderer == null && PlaneEnemyManager.NullableInstance != null)
        {
            var r = PlaneEnemyManager.NullableInstance.InstantiateRenderer(_planeEnemyType, Transform);
            if (r != null) ChangeToPlaneMode(r);
        }
        if (_planeEnemyRenderer != null) _planeEnemyRenderer.Owner.SetActive(!isFancy);
        if (_modelRoot != null) _modelRoot.SetActive(isFancy);
    }

    public void ChangeToPlaneMode(PlaneEnemyRenderer renderer)
    {
        _planeEnemyRenderer = renderer;
        if (renderer != null) renderer.Owner.SetActive(true);
        if (_modelRoot != null) _modelRoot.SetActive(false);
    }
}
