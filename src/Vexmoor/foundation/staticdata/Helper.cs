using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Statics;

/// <summary>Result of a table load.</summary>
public delegate void LoadingListener(bool isSuccess);

/// <summary>
/// Loads the shipped tables: the versions index "text/statics/versions" (table name to version),
/// then each listed table "text/statics/{name}_{version}", handed to the parser in index order.
/// </summary>
public sealed class Helper
{
    public const string POST_FIX = ".json";
    public const string VERSION = "versions";
    public const string DATA = "data";
    public const string SEP = "/";
    const string ResourceFolder = "text";
    const string StaticsFolder = "statics";

    static Helper _instance;

    readonly IParser _parser;
    JsonObject staticVersionSet;

    Helper(IParser parser) { _parser = parser; }

    /// <summary>Creates the loader with its parser (a second call replaces it).</summary>
    public static void Init(IParser parser) => _instance = new Helper(parser);

    /// <summary>Loads every table, then reports the result to the callback (when given).</summary>
    public static void Load(LoadingListener callback)
    {
        var ok = false;
        if (_instance == null) Log.Error("[Orvane.Statics.Helper.Load] Init 가 호출되지 않았습니다.");
        else ok = _instance.LoadFromResources();
        callback?.Invoke(ok);
    }

    /// <summary>The versions index as JSON text, or the empty text before it is loaded.</summary>
    public static string staticVersions => _instance?.staticVersionSet?.ToJsonString() ?? "";

    /// <summary>Resource path of a table: text/statics/{name}_{version}.</summary>
    public static string TablePath(string name, int version) =>
        string.Format(CultureInfo.InvariantCulture, "text{0}statics{1}{2}_{3}", SEP, SEP, name, version);

    public static string VersionsPath => ResourceFolder + SEP + StaticsFolder + SEP + VERSION;

    bool LoadFromResources()
    {
        var text = Resources.LoadText(VersionsPath);
        if (text == null) return false;
        JsonNode root;
        try { root = JsonNode.Parse(text); }
        catch (JsonException) { root = null; }
        if (root is not JsonObject index)
        {
            Log.Error("[Orvane.Statics.Helper.LoadFromResources] 버전 정보가 JSON 객체가 아닙니다.");
            return false;
        }
        staticVersionSet = index;
        foreach (var (name, value) in index)
        {
            var version = Orvane.Util.ExtensionMethod.TextOf(value).IntValue();
            var table = Resources.LoadText(TablePath(name, version));
            if (table == null) continue;
            _parser?.ParseStatic(name, table);
        }
        return true;
    }

    /// <summary>
    /// The server download of the tables. This build ships every table with the application and
    /// makes no network request: the routine loads the shipped tables and reports that result.
    /// </summary>
    public IEnumerator<Yield> Co_LoadFromServer(LoadingListener callback)
    {
        callback?.Invoke(LoadFromResources());
        yield break;
    }

    /// <summary>Keeps a downloaded table; nothing is kept while the download is not wired.</summary>
    public void SaveToLocal(string name, int version, string text) { }

    internal static void ResetForTests() => _instance = null;
}
