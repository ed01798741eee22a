using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The level box over an enemy: green while the character is at least as strong as the enemy
/// (or boosted), red with the strong icon while it is weaker.
/// </summary>
public class EnemyAddOn_ShowLevelBox : Component
{
    public static readonly Color WeakColor = Color.TryParseHex("77FF73", out var w) ? w : Color.Green;
    public static readonly Color StrongColor = Color.TryParseHex("FF5347", out var s) ? s : Color.Red;

    public Enemy hostEnemy;
    public WorldLabel levelText;
    /// <summary>The box behind the text; its background colour shows the fight's outcome.</summary>
    public WorldLabel levelBackImg;
    public SceneObject icon_Strong;

    protected internal override void OnStart()
    {
        if (!EnemyAddOns.FindHost(this, ref hostEnemy, "EnemyAddOn_ShowLevelBox")) return;
        UpdateHostLevelChanged();
        hostEnemy.hitEvent.AddListener(OnHostHit);
    }

    void OnHostHit(int _)
    {
        if (!hostEnemy.Exists()) Log.Error("There is no HostUnit!! (EnemyAddOn_ShowLevelBox) : " + (Transform.Parent?.Owner.Name ?? Owner.Name));
    }

    protected internal override void OnUpdate()
    {
        if (hostEnemy == null || !hostEnemy.isAlive) return;
        var weak = hostEnemy.isWeak;
        var iconShown = icon_Strong != null && icon_Strong.ActiveSelf;
        if (weak && iconShown) Apply(true);
        else if (!weak && !iconShown) Apply(false);
    }

    /// <summary>
    /// New text from the initializer's level (or the host's), then colour and icon from the
    /// weak test together, so a weak enemy never keeps a red box.
    /// </summary>
    public void UpdateHostLevelChanged()
    {
        if (hostEnemy == null) return;
        var init = hostEnemy.GetComponent<EnemyInitializer>();
        if (levelText != null) levelText.text = EnemyAddOns.LevelText(init != null ? init.initialLevel : hostEnemy.initialLevel);
        Apply(hostEnemy.isWeak);
    }

    void Apply(bool weak)
    {
        if (levelBackImg != null) levelBackImg.background = weak ? WeakColor : StrongColor;
        if (icon_Strong != null) icon_Strong.SetActive(!weak);
    }

    /// <summary>Width of the box by the share of the level left (nothing calls it).</summary>
    public void UpdateHPUI()
    {
        if (hostEnemy == null || levelBackImg == null || hostEnemy.initialLevel == 0) return;
        levelBackImg.backgroundWidth = hostEnemy.level / (float)hostEnemy.initialLevel * 400f;
    }
}
