namespace Vexmoor.Platform;

/// <summary>Anything loaded by resource path.</summary>
public abstract class Asset
{
    /// <summary>The extensionless resource path it was loaded from (empty for assets made in code).</summary>
    public string ResourcePath { get; internal set; } = "";
    public string Name { get; set; } = "";

    /// <summary>
    /// Called once a settings asset has its values; a text describes what is wrong with them and
    /// fails the load (the file and the text are logged), null accepts them.
    /// </summary>
    protected internal virtual string Validate() => null;
}

/// <summary>A text file under the resource folder (.txt, .json).</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string text) { Text = text; }
    public string Text { get; }
}

/// <summary>
/// Resources by extensionless path under the resource folder (<c>content/</c> beside the
/// binaries): "text/statics/versions" is content/text/statics/versions.json. Each asset type
/// has a loader for its file endings; a typed load of a path that exists as another type
/// logs an error and gives null. Loaded assets are cached until <see cref="Purge"/>.
/// </summary>
public static class Resources
{
    sealed class Loader
    {
        public Type Type;
        public string[] Extensions;
        public Func<string, string, Asset> Load; // (file, resource path) -> asset
    }

    static readonly List<Loader> s_loaders = new();
    [OutlivesReset("loaded assets by path: the shipped files do not change (tests keep the cache between them)")]
    static readonly Dictionary<(Type, string), Asset> s_cache = new();
    // Templates read recently, kept through a purge (most recent first, within a budget), so a
    // scene built again soon does not read and parse its templates again.
    [OutlivesReset("parsed templates and their build plans, kept within their budget: the files do not change")]
    static readonly Dictionary<string, (Template template, long size, long lastUse)> s_templates = new(StringComparer.Ordinal);
    // Sounds and images never change once read: those used recently are kept through a purge
    // too (within their own budget), so the next scene finds the same clip and image, and a
    // device copy made of them (the window's sound buffers) is not made again.
    [OutlivesReset("loaded sounds and images, kept within their budget: the files do not change")]
    static readonly Dictionary<(Type, string), (Asset asset, long size, long lastUse)> s_files = new();
    [OutlivesReset("the use clock of the keep budgets: it only counts on")]
    static long s_uses;

    /// <summary>Source bytes of sounds and images a purge keeps (the most recently used first).</summary>
    public static long FileAssetKeepBudgetBytes { get; set; } = 4L * 1024 * 1024;

    /// <summary>Assets that nothing changes after loading, which a purge may keep.</summary>
    static bool IsImmutableFile(Asset a) => a is AudioClip or Sprite;

    /// <summary>
    /// Sounds and images: the game goes on without one that is missing or damaged (it plays as
    /// silence, or is drawn as nothing), with a warning naming the file.
    /// </summary>
    public static bool CanGoWithout(Type type) => type == typeof(AudioClip) || type == typeof(Sprite);

    /// <summary>The largest resource file read (far more than any file shipped): a bigger one is not read.</summary>
    public const long MaxFileBytes = 64L << 20;

    /// <summary>
    /// The bytes of a resource file, read through the checks of every file the game opens (a
    /// regular file, at most <see cref="MaxFileBytes"/>); null and the problem otherwise.
    /// </summary>
    public static byte[] ReadFile(string file, out string problem)
    {
        var status = SafeFile.TryReadBytes(file, MaxFileBytes, out var bytes, out problem);
        if (status == ReadStatus.Missing) problem = "the file is missing";
        return status == ReadStatus.Read ? bytes : null;
    }

    /// <summary>A resource file's text (UTF-8); an <see cref="IOException"/> naming the problem when it cannot be read.</summary>
    public static string ReadText(string file) => TextOf(ReadFile(file, out var problem) ?? throw new IOException(problem));

    /// <summary>The text of a resource file's bytes already read.</summary>
    internal static string TextOf(byte[] bytes)
    {
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text.Substring(1) : text;
    }

    /// <summary>
    /// The asset a template or settings field names. A missing sound or image is a stand-in that
    /// plays as silence or is drawn as nothing (the warning names it); anything else missing is a
    /// <see cref="TemplateException"/> with the place.
    /// </summary>
    internal static Asset LoadReferenced(string path, Type type, string where)
    {
        if (CanGoWithout(type)) return Load(path, type) ?? StandIn(path, type);
        // Whoever builds the template tells the one line; the reason goes into it.
        var asset = TryLoad(path, type, out var problem, out var missing);
        if (asset != null) return asset;
        throw new TemplateException((string.IsNullOrEmpty(where) ? "" : where + ": ")
            + (missing || problem == null ? $"no {type.Name} at '{path}'" : $"the {type.Name} at '{path}' cannot be used: {problem}"));
    }

    /// <summary>What takes the place of an asset that cannot be had: silence, a blank image, a plain material; null for other kinds.</summary>
    internal static Asset StandIn(string path, Type type)
    {
        if (type == typeof(AudioClip)) return AudioClip.SilentStandIn(path);
        if (type == typeof(Sprite)) return Sprite.Blank(path);
        if (type == typeof(Material)) return new Material { Name = path ?? "" };
        return null;
    }

    /// <summary>The words of a piece's warning for what takes the place of an asset of the type.</summary>
    internal static string StandInWords(Type type, string piece) =>
        type == typeof(Material) ? $"{piece} takes a plain material in its place"
        : CanGoWithout(type) ? $"{piece} goes on without it"
        : $"{piece} is built with nothing in its place";

    /// <summary>Source bytes of templates a purge keeps (the most recently used first).</summary>
    public static long TemplateKeepBudgetBytes { get; set; } = 3L * 1024 * 1024;
    [OutlivesReset("the resource folder's file index, read again whenever the folder is set")]
    static Dictionary<string, List<string>> s_index; // resource path -> files
    [OutlivesReset("the resource folder, found once per process (tests point it at a copy and back)")]
    static string s_root;

    static Resources()
    {
        Register(new[] { ".txt", ".json", ".csv", ".md" }, (file, _) => new TextAsset(ReadText(file)));
        Register(new[] { ".tpl" }, (file, _) => Template.ParseFile(ReadFile(file, out var problem) ?? throw new IOException(problem), file));
        Register(new[] { ".asset" }, (file, _) => SettingsAssets.Load(file));
        Register(new[] { ".png" }, (file, _) => Sprite.FromFile(file));
        Register(new[] { ".wav" }, (file, _) => AudioClip.FromFile(file));
        Register(new[] { ".ttf", ".otf" }, (file, _) => new FontAsset(file));
    }

    /// <summary>The resource folder. Found beside the binaries or in a parent folder named content.</summary>
    public static string Root
    {
        get => s_root ??= FindRoot();
        set { s_root = value; s_index = null; s_cache.Clear(); s_templates.Clear(); s_files.Clear(); SettingsAssets.ForgetPlans(); }
    }

    static string FindRoot()
    {
        var dir = AppContext.BaseDirectory;
        var here = Path.Combine(dir, "content");
        if (Directory.Exists(here)) return here;
        for (var d = new DirectoryInfo(dir); d != null; d = d.Parent)
        {
            var c = Path.Combine(d.FullName, "content");
            if (Directory.Exists(c)) return c;
        }
        return here;
    }

    /// <summary>Adds a loader for an asset type. Later registrations for the same ending win.</summary>
    public static void Register<T>(string[] extensions, Func<string, string, T> load) where T : Asset
    {
        s_loaders.Insert(0, new Loader { Type = typeof(T), Extensions = extensions, Load = (f, p) => load(f, p) });
    }

    static Dictionary<string, List<string>> Index
    {
        get
        {
            if (s_index != null) return s_index;
            s_index = new Dictionary<string, List<string>>(StringComparer.Ordinal);
            if (Directory.Exists(Root))
            {
                foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
                {
                    var rel = Path.GetRelativePath(Root, file).Replace('\\', '/');
                    var key = StripExtensions(rel);
                    if (!s_index.TryGetValue(key, out var list)) s_index[key] = list = new List<string>();
                    list.Add(file);
                }
            }
            return s_index;
        }
    }

    /// <summary>"a/b.tpl.json" and "a/b.json" both answer to "a/b".</summary>
    static string StripExtensions(string rel)
    {
        var slash = rel.LastIndexOf('/');
        var dot = rel.IndexOf('.', slash + 1);
        return dot < 0 ? rel : rel.Substring(0, dot);
    }

    static string EndingOf(string file)
    {
        var name = Path.GetFileName(file);
        var dot = name.IndexOf('.');
        return dot < 0 ? "" : name.Substring(dot);
    }

    public static bool Exists(string path) => path != null && Index.ContainsKey(Normalise(path));

    /// <summary>The files that answer to a resource path (for lint and tools).</summary>
    public static IReadOnlyList<string> FilesOf(string path) =>
        path != null && Index.TryGetValue(Normalise(path), out var l) ? l : Array.Empty<string>();

    /// <summary>All resource paths under a folder ("" for all).</summary>
    public static IEnumerable<string> PathsUnder(string folder)
    {
        folder = Normalise(folder ?? "");
        var prefix = folder.Length == 0 ? "" : folder + "/";
        return Index.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal);
    }

    static string Normalise(string path) => path.Replace('\\', '/').Trim('/');

    /// <summary>
    /// Loads the asset of type T at path; null when the path does not exist (with a warning,
    /// once, for a sound or an image, which the game plays or draws without).
    /// </summary>
    public static T Load<T>(string path) where T : Asset => Load(path, typeof(T)) as T;

    /// <summary>
    /// Reads the template at path and works out how to copy it, without copying it: a loading
    /// screen does this for models a later frame shows, so that frame only copies. Null when
    /// there is no template there or it cannot be read; the copy that comes later reports why.
    /// </summary>
    public static Template PrepareTemplate(string path)
    {
        var t = Load<Template>(path);
        if (t == null) return null;
        try { TemplatePlan.Of(t); }
        catch (TemplateException) { return null; }
        return t;
    }

    /// <summary>Loads a text resource's contents, or null.</summary>
    public static string LoadText(string path) => Load<TextAsset>(path)?.Text;

    public static Asset Load(string path, Type type)
    {
        var asset = TryLoad(path, type, out var problem, out var missing);
        if (asset != null || problem == null) return asset;
        if (missing)
        {
            if (CanGoWithout(type))
                Log.FileWarning(Normalise(path), type == typeof(AudioClip)
                    ? $"[Resources] the sound {Normalise(path)} is missing (no {Normalise(path)}.wav under {Root}); it plays as silence"
                    : $"[Resources] the image {Normalise(path)} is missing (no {Normalise(path)}.png under {Root}); it is drawn as nothing");
        }
        else Log.Error("[Resources.Load] " + problem);
        return null;
    }

    /// <summary>
    /// Folders whose templates are pieces of a stage: building one leaves out a nested template
    /// that is missing or cannot be read, and takes a plain stand-in for a missing or damaged
    /// asset of a field, each named in one warning, where any other template fails whole.
    /// </summary>
    public static void PiecesMayBeMissingUnder(string folder)
    {
        var f = Normalise(folder) + "/";
        if (!s_pieceFolders.Contains(f)) s_pieceFolders.Add(f);
    }

    [OutlivesReset("the folders of stage pieces, registered once by the game's boot")]
    static readonly List<string> s_pieceFolders = new();

    internal static bool PiecesMayBeMissing(string resourcePath)
    {
        if (resourcePath == null) return false;
        foreach (var f in s_pieceFolders)
            if (resourcePath.StartsWith(f, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// A piece a stage can go without (see <see cref="PiecesMayBeMissingUnder"/>): the asset, or
    /// null after one warning naming the file and what the stage does without it.
    /// </summary>
    public static Asset LoadPiece(string path, Type type, string instead)
    {
        var asset = TryLoad(path, type, out var problem, out var missing);
        if (asset != null) return asset;
        var p = Normalise(path ?? "");
        Log.FileWarning(p, missing
            ? $"[Resources] {p} is missing (nothing of that name under {Root}); {instead}"
            : $"[Resources] {problem}; {instead}");
        return null;
    }

    /// <summary>
    /// The asset of type T at path, without a word: null with <paramref name="problem"/> when it
    /// cannot be had (<paramref name="missing"/> when no file has that name; null problem for an
    /// empty path).
    /// </summary>
    public static Asset TryLoad(string path, Type type, out string problem, out bool missing)
    {
        problem = null;
        missing = false;
        if (string.IsNullOrEmpty(path)) return null;
        path = Normalise(path);
        var cacheKey = (type, path);
        if (s_cache.TryGetValue(cacheKey, out var cached))
        {
            if (cached is Template ct) TouchTemplate(path, ct);
            else if (s_files.Count > 0 && IsImmutableFile(cached)) TouchFile(cacheKey, cached);
            return cached;
        }
        if (s_files.TryGetValue(cacheKey, out var keptFile))
        {
            s_cache[cacheKey] = keptFile.asset;
            TouchFile(cacheKey, keptFile.asset);
            return keptFile.asset;
        }
        if (type.IsAssignableFrom(typeof(Template)) && type != typeof(Asset) && s_templates.TryGetValue(path, out var kept))
        {
            s_cache[cacheKey] = kept.template;
            TouchTemplate(path, kept.template);
            return kept.template;
        }
        if (!Index.TryGetValue(path, out var files))
        {
            missing = true;
            problem = "missing";
            return null;
        }
        foreach (var loader in s_loaders)
        {
            if (!type.IsAssignableFrom(loader.Type) && !loader.Type.IsAssignableFrom(type)) continue;
            foreach (var file in files)
            {
                if (!loader.Extensions.Contains(EndingOf(file), StringComparer.OrdinalIgnoreCase)) continue;
                Asset asset;
                try { asset = loader.Load(file, path); }
                catch (Exception e)
                {
                    problem = $"{path} ({Path.GetFileName(file)}): {e.Message}";
                    return null;
                }
                if (asset == null || !type.IsInstanceOfType(asset)) continue;
                asset.ResourcePath = path;
                if (string.IsNullOrEmpty(asset.Name)) asset.Name = path.Substring(path.LastIndexOf('/') + 1);
                s_cache[cacheKey] = asset;
                if (asset is Template tpl) TouchTemplate(path, tpl, SizeOf(file));
                else if (IsImmutableFile(asset)) TouchFile(cacheKey, asset, SizeOf(file));
                return asset;
            }
        }
        problem = $"{path} exists, but not as a {type.Name} ({string.Join(", ", files.Select(Path.GetFileName))})";
        return null;
    }

    /// <summary>Assets in the cache now.</summary>
    public static int CachedCount => s_cache.Count;

    static long SizeOf(string file)
    {
        try { return new FileInfo(file).Length; } catch { return 0; }
    }

    static void TouchTemplate(string path, Template t, long size = -1)
    {
        s_uses++;
        if (s_templates.TryGetValue(path, out var e) && ReferenceEquals(e.template, t)) s_templates[path] = (t, e.size, s_uses);
        else s_templates[path] = (t, size < 0 ? 0 : size, s_uses);
    }

    static void TouchFile((Type, string) key, Asset a, long size = -1)
    {
        s_uses++;
        if (s_files.TryGetValue(key, out var e) && ReferenceEquals(e.asset, a)) s_files[key] = (a, e.size, s_uses);
        else s_files[key] = (a, size < 0 ? 0 : size, s_uses);
    }

    /// <summary>Sounds and images kept through purges now.</summary>
    public static int KeptFileAssetCount => s_files.Count;

    /// <summary>Templates kept through purges now (for reports and tests).</summary>
    public static int KeptTemplateCount => s_templates.Count;

    /// <summary>
    /// The engine's release of assets nothing references: every cached asset is dropped, except
    /// the most recently used templates within <see cref="TemplateKeepBudgetBytes"/> and the most
    /// recently used sounds and images within <see cref="FileAssetKeepBudgetBytes"/>, which a
    /// scene built again soon finds without reading its files again.
    /// </summary>
    public static void Purge()
    {
        s_cache.Clear();
        TrimTemplates();
        TrimFiles();
    }

    // Keeping the most recently used entries whose sizes add up to the budget is dropping the
    // least recently used one until the rest fit. The lists are short (a few dozen entries).
    static void TrimTemplates()
    {
        while (true)
        {
            long total = 0, oldestUse = long.MaxValue;
            string oldest = null;
            foreach (var (path, e) in s_templates)
            {
                total += e.size;
                if (e.lastUse < oldestUse) { oldestUse = e.lastUse; oldest = path; }
            }
            if (total <= TemplateKeepBudgetBytes || oldest == null) return;
            s_templates.Remove(oldest);
        }
    }

    static void TrimFiles()
    {
        while (true)
        {
            long total = 0, oldestUse = long.MaxValue;
            (Type, string)? oldest = null;
            foreach (var (key, e) in s_files)
            {
                total += e.size;
                if (e.lastUse < oldestUse) { oldestUse = e.lastUse; oldest = key; }
            }
            if (total <= FileAssetKeepBudgetBytes || oldest == null) return;
            s_files.Remove(oldest.Value);
        }
    }

    /// <summary>Forgets the file index, so files added since are found.</summary>
    public static void Rescan() { s_index = null; s_cache.Clear(); s_templates.Clear(); s_files.Clear(); SettingsAssets.ForgetPlans(); }

    /// <summary>Drops every cached asset and everything kept (a fresh start, in tests).</summary>
    public static void PurgeAll()
    {
        s_cache.Clear();
        s_templates.Clear();
        s_files.Clear();
        SettingsAssets.ForgetPlans();
    }
}
