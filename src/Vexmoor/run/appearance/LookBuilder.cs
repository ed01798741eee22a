using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>How building a look from its record went.</summary>
public enum ELookBuildResult
{
    Built = 0,
    /// <summary>No record with that id.</summary>
    NoRecord = 1,
    /// <summary>No template of the model's type at the record's path.</summary>
    NoTemplate = 2,
    /// <summary>The template is there, but no copy of it could be made.</summary>
    NotCreated = 3,
}

/// <summary>
/// Builds skins and weapons from their records: the one way the run, the reward screens, the
/// trial pickup and the shop turn an item id into a model under a parent. Callers log their
/// own messages from the result.
/// </summary>
public static class LookBuilder
{
    /// <summary>The item's record, then its template at the record's resource path, copied under the parent with a zero local pose.</summary>
    public static ELookBuildResult TryBuild<TRecord, TModel>(int id, Transform parent, out TModel model, out string path)
        where TRecord : Data, IItem
        where TModel : Component
    {
        model = null;
        path = null;
        var record = DataBase.Get<TRecord>(id);
        if (record == null) return ELookBuildResult.NoRecord;
        path = record.ResourcePath;
        return TryBuild(path, parent, out model);
    }

    /// <summary>The template at the path, which must carry the model's component at its root, copied under the parent.</summary>
    public static ELookBuildResult TryBuild<TModel>(string path, Transform parent, out TModel model) where TModel : Component
    {
        model = null;
        var template = string.IsNullOrEmpty(path) ? null : Resources.Load<Template>(path);
        if (template == null || !template.RootCarries(typeof(TModel))) return ELookBuildResult.NoTemplate;
        model = ObjectUtil.Instantiate<TModel>(template, parent);
        return model == null ? ELookBuildResult.NotCreated : ELookBuildResult.Built;
    }

    /// <summary>
    /// Reads the templates of an item's models ahead of the frame that shows it (a skin's model,
    /// or a weapon's two hands), so that frame only copies them. Unknown items are left alone:
    /// the frame that builds them says what is wrong.
    /// </summary>
    public static void Prepare(EShopMainCategory category, int itemId)
    {
        switch (category)
        {
            case EShopMainCategory.Skin:
                if (DataBase.Get<Orvane.Statics.CharacterSkin>(itemId) is { } skin) Prepare(skin.resource_path);
                break;
            case EShopMainCategory.Weapon:
                if (DataBase.Get<Orvane.Statics.CharacterWeapon>(itemId) is { } weapon)
                {
                    Prepare(weapon.resource_path_left);
                    Prepare(weapon.resource_path_right);
                }
                break;
        }
    }

    static void Prepare(string path)
    {
        if (!string.IsNullOrEmpty(path)) Resources.PrepareTemplate(path);
    }

    /// <summary>
    /// Builds the skin of the record first and only then lets it take the place of the current
    /// one, which is switched off and destroyed; when the build fails the current skin (and its
    /// animator) stays as it was.
    /// </summary>
    public static ELookBuildResult TryReplaceSkin(ref CharacterSkin current, int skinId, Transform parent, out string path)
    {
        var result = TryBuild<Orvane.Statics.CharacterSkin, CharacterSkin>(skinId, parent, out var skin, out path);
        if (result != ELookBuildResult.Built) return result;
        if (current.Exists() && current != skin)
        {
            current.Owner.SetActive(false);
            ObjectUtil.SafeDestroy(current);
        }
        current = skin;
        return result;
    }
}
