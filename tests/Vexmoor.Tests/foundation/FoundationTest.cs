using System.Globalization;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;

namespace Vexmoor.Tests.Foundation;

/// <summary>An engine test that also starts the saved record, the preference caches and the static registry afresh.</summary>
public abstract class FoundationTest : EngineTest
{
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    string _resourceRoot;

    protected FoundationTest()
    {
        ResetStatics();
    }

    static void ResetStatics()
    {
        User.ResetForTests();
        Vexmoor.Common.UserData.ResetCachesForTests();
        DataBase.ResetForTests();
        Helper.ResetForTests();
        SafeFile.BeforeReplace = null;
    }

    protected ManualClock Clock => (ManualClock)DeviceClock.Source;

    /// <summary>Loads a table text through the parser, as the loader does.</summary>
    protected static void Table(string name, string json) => new Parser().ParseStatic(name, json);

    /// <summary>Points the resource folder at a temporary folder holding the given files (path → text).</summary>
    protected void UseResources(params (string path, string text)[] files)
    {
        _resourceRoot = Path.Combine(DataDir, "content");
        foreach (var (path, text) in files)
        {
            var full = Path.Combine(_resourceRoot, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        Directory.CreateDirectory(_resourceRoot);
        Resources.Root = _resourceRoot;
    }

    protected static void WithCulture(string name, Action action)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try { action(); }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        if (_resourceRoot != null) Resources.Root = null;
        ResetStatics();
        base.Dispose();
    }
}
