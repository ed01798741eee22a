/*
 * Spawns the rest of an enemy line around the enemy it sits on, once, when OnStart or an earlier
 * caller runs Duplicate. LineShapes first checks the settings and then gives each copy's place,
 * measured from this object's position. Copies join the same parent, and done_Duplicate is set on
 * them too, so they don't start lines of their own. For jump shapes the starting enemy is finally
 * withdrawn, leaving just the copies.
 */
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Turns its enemy into a line when it starts: count − 1 copies of the enemy unit templates along
/// the line shape, each scattered sideways a little; an end-area line gets levels 10, 20, 30 …
/// </summary>
public class EnemyDuplicator : Component
{
    public const string UnitPath = "Prefabs/Units/EnemyUnit";
    public const string TailUnitPath = "Prefabs/Units/LastEnemy";
    public const string EndGameUnitPath = "Prefabs/Units/EnemyUnit_EndGame";
    public const string EndGameTailUnitPath = "Prefabs/Units/LastEnemy_EndGame";
    /// <summary>Copies scatter sideways by at most this much.</summary>
    public const float SideScatter = 0.2f;

    public bool done_Duplicate;
    public int count = 1;
    public bool isTailBonus;
    public bool isEndGame;
    public E_LineShape lineShape = E_LineShape.STRAIGHT;
    public float lineCurve_Amplitude = 1f;
    public float lineCurve_WaveLength = 1f;
    [Serialized] float _basicInterval = 2.5f;
    public float lineCurve_WaveLength_Hori = 1f;

    public float basicInterval => _basicInterval;

    /// <summary>
    /// Called before OnStart, this keeps the enemy single.
    /// </summary>
    public void DoneDuplicate() => done_Duplicate = true;

    protected internal override void OnStart() => Duplicate();

    public void Duplicate()
    {
        if (done_Duplicate) return;
        // Set before the settings are checked, so a rejected line isn't tried again by a later
        // call.
        done_Duplicate = true;

        var problem = LineShapes.Problem(lineShape, count, lineCurve_WaveLength);
        if (problem != null)
        {
            Log.Error($"[EnemyDuplicator.Duplicate] {Transform.HierarchyPath}: {problem}; no copies made");
            return;
        }

        var normal = Resources.Load<Template>(isEndGame ? EndGameUnitPath : UnitPath);
        var tail = Resources.Load<Template>(isEndGame ? EndGameTailUnitPath : TailUnitPath);
        var origin = Transform.Position;
        var parent = Transform.Parent;
        // Index 0 is this enemy itself: count 4 makes copies 1 to 3, and count 1 makes none.
        for (var i = 1; i < count; i++)
        {
            // The tail template goes to the last index alone, copy 3 when count is 4.
            var template = i == count - 1 && isTailBonus ? tail : normal;
            var enemy = ObjectUtil.Instantiate<Enemy>(template, null);
            if (enemy == null) continue;
            if (isEndGame)
            {
                var init = enemy.GetComponent<EnemyInitializer>();
                if (init != null) init.initialLevel = 10 * i;
            }
            var t = enemy.Transform;
            t.Position = LineShapes.Place(origin, lineShape, i, lineCurve_Amplitude, lineCurve_WaveLength, lineCurve_WaveLength_Hori, _basicInterval);
            t.AddX(GameRandom.Range(-SideScatter, SideScatter));
            t.SetParent(parent, true);
            var copyDuplicator = enemy.GetComponent<EnemyDuplicator>();
            // Without this, a copy whose template carries a duplicator could build another line
            // when it starts.
            if (copyDuplicator != null) copyDuplicator.done_Duplicate = true;
        }

        if (LineShapes.IsJump(lineShape))
        {
            var self = GetComponent<Enemy>();
            // Unregistered while still active, then switched off; with no battle manager, it is
            // just switched off.
            if (self != null) BattleManager.NullableShared?.UnregistEnemy(self);
            Owner.SetActive(false);
        }
    }
}
