using Vexmoor.Platform;

namespace Vexmoor.Ingame.PlaneEnemy;

/// <summary>A flat enemy card; its material turns grey when the enemy dies.</summary>
public class PlaneEnemyRenderer : Component
{
    public const string GrayscaleProperty = "_Grayscale";

    [Serialized] ShapeRenderer _renderer;

    public ShapeRenderer Renderer => _renderer;

    /// <summary>The card gets a material of its own, so that one dead enemy does not grey the others.</summary>
    protected internal override void OnWake()
    {
        if (_renderer != null && _renderer.material != null) _renderer.material = new Material(_renderer.material);
    }

    public void ToDie()
    {
        if (_renderer == null) return;
        _renderer.material ??= new Material();
        _renderer.material.SetFloat(GrayscaleProperty, 1f);
    }
}
