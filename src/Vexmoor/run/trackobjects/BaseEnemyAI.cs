using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The role of an enemy host on the track (pads, portals, finish lines, the boss, elites,
/// spikes, fire bullets): it listens to its host's touch or hit and calls the character or the
/// run. Behaviours that read their <see cref="hostUnit"/> say so, and a template that leaves
/// it unset is a content error (checked by the content lint and logged when it starts).
/// </summary>
public abstract class BaseEnemyAI : Component
{
    public Enemy hostUnit;

    /// <summary>Whether this behaviour reads its host reference set on the template.</summary>
    public virtual bool RequiresHostUnit => false;

    /// <summary>The content problem of this behaviour, or null.</summary>
    public string Lint() => RequiresHostUnit && hostUnit == null ? GetType().Name + " on " + Owner.Name + " has no hostUnit" : null;

    protected Enemy OwnHost => GetComponent<Enemy>();

    protected internal override void OnStart()
    {
        var problem = Lint();
        if (problem != null) Log.Error("[BaseEnemyAI.OnStart] " + problem);
        var host = OwnHost;
        if (host != null) Subscribe(host);
    }

    /// <summary>Hooks the behaviour to the events of the enemy on its object.</summary>
    protected virtual void Subscribe(Enemy host) { }

    protected internal override void OnUpdate()
    {
        if (hostUnit != null && !hostUnit.isDead) Update_AI(TimeManager.deltaTime);
    }

    public virtual void Update_AI(float deltaTime) { }

    protected static Player PlayerOrNull => BattleManager.NullableShared?.player;

    protected static void Haptic() => RunSeams.EnemyHitHaptic();

    protected static void PlaySfx(AudioClip clip, float volume) => SoundManager.Shared?.PlaySfx(clip, volume, 1f);

    protected static void PlayHostAnim(Enemy host, string state)
    {
        if (host != null && host.animator != null && host.animator.HasState(state)) host.animator.Play(state, -1, 0f);
    }

    protected static void PlayCamera(string state)
    {
        var a = BattleManager.NullableShared?.camAniOrNull;
        if (a != null && a.HasState(state)) a.Play(state, -1, 0f);
    }

    protected static void SetActive(SceneObject o, bool value)
    {
        if (o != null) o.SetActive(value);
    }
}

/// <summary>A behaviour that acts on the character's touch of its host.</summary>
public abstract class TouchedEnemyAI : BaseEnemyAI
{
    // Made with the behaviour: one that first starts in the run (the bonus area's exit) subscribes without allocating.
    readonly Action _onTouched;

    protected TouchedEnemyAI() => _onTouched = OnTouched;

    protected override void Subscribe(Enemy host) => host.collisedEvent.AddListener(_onTouched);

    protected abstract void OnTouched();
}

/// <summary>The behaviour of a track piece, run by its <see cref="BattleTrack"/> on a touch.</summary>
public abstract class BaseTrackAI : Component, ITrackTouchHandler
{
    public void OnTrackTouched(BattleTrack track) => CollisionProc();

    public virtual void CollisionProc() { }

    protected static Player PlayerOrNull => BattleManager.NullableShared?.player;
}
