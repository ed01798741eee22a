using System.Globalization;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// Templates by component type and id: each type has a resource path format ("{0}" stands for
/// the id), and loaded templates are cached per type. A template only counts for a type when
/// its root object carries that component.
/// </summary>
public sealed class PrefabLoader
{
    static PrefabLoader _instance;

    static PrefabLoader() => Engine.EngineResetting += static () => _instance = null;

    public static PrefabLoader Instance => _instance ??= new PrefabLoader();

    readonly Dictionary<Type, Dictionary<int, Template>> _resourceSetSet = new();
    readonly Dictionary<Type, string> _resourcePathSet = new();

    public void AddResourcePathes(Type[] types, string[] pathFormats)
    {
        if (types == null || pathFormats == null || types.Length == 0 || types.Length != pathFormats.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }
        for (var i = 0; i < types.Length; i++) _resourcePathSet[types[i]] = pathFormats[i];
    }

    public Template GetPrefab<T>(int id) where T : class
    {
        var type = typeof(T);
        if (!_resourceSetSet.TryGetValue(type, out var cache)) _resourceSetSet[type] = cache = new Dictionary<int, Template>();
        if (cache.TryGetValue(id, out var cached)) return cached;
        if (!_resourcePathSet.TryGetValue(type, out var format))
        {
            Log.Error("[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: " + type.Name);
            return null;
        }
        var path = format.Replace("{0}", id.ToString(CultureInfo.InvariantCulture));
        var template = Resources.Load<Template>(path);
        if (template == null || !template.RootCarries(type))
        {
            Log.Error("[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: " + type.Name + ",  path: " + path);
            return null;
        }
        cache[id] = template;
        return template;
    }

    public void ClearAllPrefabs<T>()
    {
        if (_resourceSetSet.TryGetValue(typeof(T), out var cache)) cache.Clear();
    }
}
