using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The live enemies and pickups of the run. Kills and coins are kept to their bookkeeping for
/// now (the enemy leaves the set; coins go to the record or the bonus counter); kill points,
/// combos and level-ups come with the run's services.
/// </summary>
public partial class BattleManager
{
    readonly HashSet<Enemy> _enemies = new();
    readonly HashSet<BattleItem> _items = new();

    public IReadOnlyCollection<Enemy> Enemies => _enemies;
    public IReadOnlyCollection<BattleItem> Items => _items;

    /// <summary>Under the enemy layer (world pose kept), into the live set, with the quality option and the character's level applied.</summary>
    public void RegistEnemy(Enemy enemy)
    {
        if (enemy == null) return;
        if (enemyLayer != null) enemy.Transform.SetParent(enemyLayer, true);
        _enemies.Add(enemy);
        enemy.VisibleFx = UserData.Option.Fancy;
        enemy.OnChangePlayerLevel(player != null ? player.level : 1, false);
    }

    public void UnregistEnemy(Enemy enemy)
    {
        if (enemy != null) _enemies.Remove(enemy);
    }

    public void EnemyDead(Enemy enemy) => UnregistEnemy(enemy);

    public void RegistItem(BattleItem item)
    {
        if (item == null) { Log.Error("Null 아이템을 Regist하려고 합니다!!"); return; }
        if (!_items.Add(item)) { Log.Error("동일한 아이템을 Regist하려고 합니다!!"); return; }
        item.VisibleFx = UserData.Option.Fancy;
    }

    public void UnregistItem(BattleItem item)
    {
        if (item == null) { Log.Error("Null 아이템을 Unregist하려고 합니다!!"); return; }
        _items.Remove(item);
    }

    /// <summary>Coins picked up: into the bonus counter inside the bonus area, else onto the record (saved later).</summary>
    public void GetDia(int amount, bool isSound)
    {
        if (player != null && player.IsAnotherDimension) RunSeams.AddBonusWaveCoin(amount);
        else User.Coin += amount;
    }
}
