using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The level label over an enemy: "Lv" and the host's initial level.</summary>
public class EnemyAddOn_ShowLevel : Component
{
    public Enemy hostEnemy;
    public WorldLabel levelText;

    protected internal override void OnStart()
    {
        if (!EnemyAddOns.FindHost(this, ref hostEnemy, "EnemyAddOn_ShowLevel")) return;
        UpdateHostLevelChanged();
    }

    public void UpdateHostLevelChanged()
    {
        if (hostEnemy == null || levelText == null) return;
        levelText.text = EnemyAddOns.LevelText(hostEnemy.initialLevel);
    }
}

/// <summary>What the enemy's add-ons share: the host lookup and the level text.</summary>
static class EnemyAddOns
{
    [OutlivesReset("level texts made once for a value")]
    static readonly Dictionary<int, string> s_levelTexts = new();

    /// <summary>The host, when not set, is the enemy on the parent; without one the error names the parent.</summary>
    internal static bool FindHost(Component addOn, ref Enemy host, string className)
    {
        if (host == null) host = addOn.Transform.Parent?.Owner.GetComponent<Enemy>();
        if (host != null) return true;
        Log.Error("There is no HostUnit!! (" + className + ") : " + (addOn.Transform.Parent?.Owner.Name ?? addOn.Owner.Name));
        return false;
    }

    /// <summary>"Lv" and the level; the texts are kept, so a refresh allocates only once per level.</summary>
    internal static string LevelText(int level)
    {
        if (!s_levelTexts.TryGetValue(level, out var s)) s_levelTexts[level] = s = "Lv" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return s;
    }
}
