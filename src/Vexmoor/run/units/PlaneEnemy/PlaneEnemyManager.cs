using Vexmoor.Platform;

namespace Vexmoor.Ingame.PlaneEnemy;

/// <summary>One row of the flat-renderer table: a kind and its template.</summary>
public sealed class EnemyRendererData
{
    public EEnemyType EnemyTypeEnum;
    public Template Renderer;
}

/// <summary>The scene's table of flat enemy renderers by kind (the low-quality look).</summary>
public class PlaneEnemyManager : Component
{
    static PlaneEnemyManager s_instance;

    static PlaneEnemyManager() { Engine.EngineResetting += () => s_instance = null; }

    /// <summary>The scene's manager, or null when the scene has none.</summary>
    public static PlaneEnemyManager NullableInstance => s_instance.Exists() ? s_instance : null;

    [Serialized] List<EnemyRendererData> _dataList = new();
    Dictionary<EEnemyType, Template> _dataSet;

    protected internal override void OnWake() => s_instance = this;

    protected internal override void OnDestroyed()
    {
        if (ReferenceEquals(s_instance, this)) s_instance = null;
    }

    /// <summary>A new flat renderer of the kind under the parent, or null when the kind has no row.</summary>
    public PlaneEnemyRenderer InstantiateRenderer(EEnemyType type, Transform parent)
    {
        if (_dataSet == null)
        {
            _dataSet = new Dictionary<EEnemyType, Template>();
            foreach (var row in _dataList)
                if (row != null) _dataSet[row.EnemyTypeEnum] = row.Renderer;
        }
        if (!_dataSet.TryGetValue(type, out var template) || template == null) return null;
        var obj = template.Instantiate(parent);
        return obj?.GetComponent<PlaneEnemyRenderer>();
    }
}
