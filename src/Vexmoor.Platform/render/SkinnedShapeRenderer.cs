namespace Vexmoor.Platform;

/// <summary>
/// One renderer made of many primitives that sit on the bones of a model (what other engines
/// call a skinned mesh): the parts stay under their bones and move with them, while this
/// component, on an object of its own, stands for them as a whole. Its material goes to every
/// part, and switching its object (or the component) off hides every part; switching it on
/// shows them again.
/// </summary>
public sealed class SkinnedShapeRenderer : Component
{
    public List<ShapeRenderer> parts = new();

    Material _material;

    /// <summary>The material of every part (null: each part's own colour alone).</summary>
    public Material SharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            for (var i = 0; i < parts.Count; i++)
                if (parts[i].Exists()) parts[i].material = value;
        }
    }

    protected internal override void OnEnabled() => ShowParts(true);
    protected internal override void OnDisabled() => ShowParts(false);

    void ShowParts(bool visible)
    {
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Exists()) parts[i].Enabled = visible;
    }
}
