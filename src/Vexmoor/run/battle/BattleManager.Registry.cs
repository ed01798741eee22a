using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The live enemies and pickups of the run (kills, coins and the rest of the run's services
/// are in BattleManager.Services).
/// </summary>
public partial class BattleManager
{
    readonly HashSet<Enemy> _enemies = new();
    readonly HashSet<BattleItem> _items = new();

    public IReadOnlyCollection<Enemy> Enemies => _enemies;
    /// <summary>The same set for per-frame loops (its struct enumerator does not allocate).</summary>
    internal HashSet<Enemy> EnemySet => _enemies;
    public IReadOnlyCollection<BattleItem> Items => _items;
    internal HashSet<BattleItem> ItemSet => _items;

    /// <summary>Under the enemy layer (world pose kept), into the live set, with the quality option and the character's level applied.</summary>
    public void RegistEnemy(Enemy enemy)
    {
        if (enemy == null) return;
        if (enemyLayer != null) enemy.Transform.SetParent(enemyLayer, true);
        _enemies.Add(enemy);
        _farWindow.Add(enemy);
        enemy.VisibleFx = UserData.Option.Fancy;
        enemy.OnChangePlayerLevel(player != null ? player.level : 1, false);
    }

    public void UnregistEnemy(Enemy enemy)
    {
        if (enemy == null) return;
        _enemies.Remove(enemy);
        _farWindow.Remove(enemy);
    }


    public void RegistItem(BattleItem item)
    {
        if (item == null) { Log.Error("Null 아이템을 Regist하려고 합니다!!"); return; }
        if (!_items.Add(item)) { Log.Error("동일한 아이템을 Regist하려고 합니다!!"); return; }
        _farWindow.Add(item);
        item.VisibleFx = UserData.Option.Fancy;
    }

    public void UnregistItem(BattleItem item)
    {
        if (item == null) { Log.Error("Null 아이템을 Unregist하려고 합니다!!"); return; }
        _items.Remove(item);
        _farWindow.Remove(item);
    }

}
