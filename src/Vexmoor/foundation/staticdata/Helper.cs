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

    [OutlivesReset("the tables' loader, made again by every start")]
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

    /// <summary>
    /// Loads the index and every table it lists. False, with an error naming the file, when the
    /// index is missing or not an object, or when a listed table is missing, empty or not a
    /// table: the game cannot run on part of its tables. Rows that cannot be read are reported
    /// with their file and row and skipped.
    /// </summary>
    bool LoadFromResources()
    {
        var text = Resources.LoadText(VersionsPath);
        if (text == null)
        {
            var state = Resources.Exists(VersionsPath) ? "cannot be read (see the error above)" : "is missing";
            Log.Error($"[Orvane.Statics.Helper.LoadFromResources] the table index {FileOf(VersionsPath)} {state}");
            return false;
        }
        JsonNode root;
        string why = null;
        try { root = JsonNode.Parse(text); }
        catch (JsonException e) { root = null; why = $" (line {e.LineNumber + 1}: {e.Message})"; }
        if (root is not JsonObject index)
        {
            Log.Error($"[Orvane.Statics.Helper.LoadFromResources] 버전 정보가 JSON 객체가 아닙니다. {FileOf(VersionsPath)}{why}");
            return false;
        }
        staticVersionSet = index;
        var ok = true;
        foreach (var (name, value) in index)
        {
            var version = Orvane.Util.ExtensionMethod.TextOf(value).IntValue();
            var path = TablePath(name, version);
            var table = Resources.LoadText(path);
            if (table == null)
            {
                var state = Resources.Exists(path) ? "cannot be read (see the error above)" : "is missing";
                Log.Error($"[Orvane.Statics.Helper.LoadFromResources] the table {name} listed in {FileOf(VersionsPath)} {state}: {FileOf(path)}");
                ok = false;
                continue;
            }
            DataBase.Source = FileOf(path);
            try
            {
                if (table.Trim().Length == 0) { Log.Error($"!!! {DataBase.Source} is empty"); ok = false; continue; }
                DataBase.LastTableFailed = false;
                _parser?.ParseStatic(name, table);
                if (DataBase.LastTableFailed) ok = false;
            }
            finally { DataBase.Source = null; }
        }
        return ok;
    }

    // The file a resource path answers to, for messages (the path itself when there is none).
    static string FileOf(string path)
    {
        var files = Resources.FilesOf(path);
        return files.Count > 0 ? files[0] : Path.Combine(Resources.Root, path) + POST_FIX;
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
