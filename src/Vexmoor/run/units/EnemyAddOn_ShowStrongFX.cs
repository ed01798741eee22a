using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The glow of an enemy stronger than the character; shown while both the quality option and the level say so.</summary>
public class EnemyAddOn_ShowStrongFX : Component
{
    public SceneObject fx_strong;
    [Serialized] bool _visibleFxWithForce = true;
    [Serialized] bool _visibleFxWithLevel = true;

    public bool VisibleFxWithForce
    {
        get => _visibleFxWithForce;
        set { if (_visibleFxWithForce == value) return; _visibleFxWithForce = value; Refresh(); }
    }

    public bool VisibleFxWithLevel
    {
        get => _visibleFxWithLevel;
        set { if (_visibleFxWithLevel == value) return; _visibleFxWithLevel = value; Refresh(); }
    }

    protected internal override void OnWake() => Refresh();

    public void Refresh()
    {
        if (fx_strong != null) fx_strong.SetActive(_visibleFxWithForce && _visibleFxWithLevel);
    }
}
