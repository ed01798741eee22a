using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>Creates scene objects from templates under a parent with a local pose; every failure is logged.</summary>
public static class ObjectUtil
{
    public static SceneObject Instantiate(Template template, Transform parent) =>
        Instantiate(template, parent, Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static SceneObject Instantiate(Template template, Transform parent, Vector3 pos) =>
        Instantiate(template, parent, pos, Vector3.One, Quaternion.Identity);

    public static SceneObject Instantiate(Template template, Transform parent, Vector3 pos, Vector3 scale) =>
        Instantiate(template, parent, pos, scale, Quaternion.Identity);

    /// <summary>Copies the template at the scene root, parents the copy and sets its local pose.</summary>
    public static SceneObject Instantiate(Template template, Transform parent, Vector3 pos, Vector3 scale, Quaternion rot)
    {
        if (template == null)
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }
        SceneObject copy;
        try { copy = template.Instantiate(); }
        catch (Exception e)
        {
            Log.Error("[ObjectUtil.Instantiate] " + e.Message);
            copy = null;
        }
        if (!copy.Exists())
        {
            Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.");
            return null;
        }
        if (parent != null) copy.Transform.SetParent(parent, true);
        copy.Transform.LocalPosition = pos;
        copy.Transform.LocalScale = scale;
        copy.Transform.LocalRotation = rot;
        return copy;
    }

    /// <summary>
    /// A screen made from its template as a child of <paramref name="parent"/>, where a child
    /// template of the parent's own template would stand (its pose as the template gives it):
    /// the screens a scene makes on first use. Null when the template is missing, logged when it
    /// cannot be built or lacks T (the copy then goes).
    /// </summary>
    public static T BuildChild<T>(string templatePath, Transform parent) where T : Component
    {
        var component = TryBuildChild<T>(templatePath, parent, out var problem, out var missing);
        if (component == null && problem != null && !missing) Log.Error($"[ObjectUtil.BuildChild] {problem}");
        return component;
    }

    /// <summary>
    /// <see cref="BuildChild{T}"/> without a word: null with <paramref name="problem"/> (naming
    /// the template, and the file at fault when it is another) when the screen cannot be made;
    /// a null problem only for a missing parent.
    /// </summary>
    public static T TryBuildChild<T>(string templatePath, Transform parent, out string problem) where T : Component =>
        TryBuildChild<T>(templatePath, parent, out problem, out _);

    static T TryBuildChild<T>(string templatePath, Transform parent, out string problem, out bool missing) where T : Component
    {
        problem = null;
        var template = Resources.TryLoad(templatePath, typeof(Template), out var why, out missing) as Template;
        if (template == null)
        {
            problem = missing ? $"{templatePath} is missing (no {templatePath}.tpl under {Resources.Root})" : why;
            return null;
        }
        if (parent == null) return null;
        SceneObject copy;
        try { copy = template.Instantiate(parent); }
        catch (TemplateException e)
        {
            problem = $"{templatePath}: {e.Message}";
            return null;
        }
        var component = copy.GetComponent<T>();
        if (component == null)
        {
            problem = $"{templatePath} has no {typeof(T).Name}";
            Engine.Destroy(copy);
        }
        return component;
    }

    /// <summary>The copy's component T; null (and the copy stays) when the copy lacks it.</summary>
    public static T Instantiate<T>(Template template, Transform parent, Vector3? pos = null, Vector3? scale = null, Quaternion? rot = null)
        where T : class
    {
        var copy = Instantiate(template, parent, pos ?? Vector3.Zero, scale ?? Vector3.One, rot ?? Quaternion.Identity);
        if (copy == null)
        {
            Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: " + typeof(T).FullName);
            return null;
        }
        var component = copy.GetComponent<T>();
        if (component == null)
        {
            Log.Error("[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: " + typeof(T).FullName);
            return null;
        }
        return component;
    }

    /// <summary>Loads the template at the resource path; a missing one gives null without a log.</summary>
    public static T LoadAndInstantiate<T>(string path, Transform parent, Vector3? pos = null, Vector3? scale = null, Quaternion? rot = null)
        where T : class
    {
        var template = Resources.Load<Template>(path);
        return template == null ? null : Instantiate<T>(template, parent, pos, scale, rot);
    }

    /// <summary>The template registered for T under the key in <see cref="PrefabLoader"/>.</summary>
    public static T LoadAndInstantiate<T>(int key, Transform parent, Vector3? pos = null, Vector3? scale = null, Quaternion? rot = null)
        where T : class
    {
        var template = PrefabLoader.Instance.GetPrefab<T>(key);
        return template == null ? null : Instantiate<T>(template, parent, pos, scale, rot);
    }

    /// <summary>Destroys the component's object at the end of the frame when both exist.</summary>
    public static void SafeDestroy<T>(T t) where T : Component
    {
        if (t.Exists() && t.Owner.Exists()) Engine.Destroy(t.Owner);
    }

    public static void SafeDestroy(SceneObject go)
    {
        if (go.Exists()) Engine.Destroy(go);
    }

    /// <summary>The object's layer and, recursively, every descendant's.</summary>
    public static void ChangeLayerWithAllChilds(SceneObject go, int layer)
    {
        if (go == null) return;
        go.Layer = layer;
        var kids = go.Transform.Children;
        for (var i = 0; i < kids.Count; i++) ChangeLayerWithAllChilds(kids[i].Owner, layer);
    }
}
