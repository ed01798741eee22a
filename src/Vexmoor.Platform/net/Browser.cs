using System.Diagnostics;

namespace Vexmoor.Platform;

/// <summary>Something that can show a web page to the player.</summary>
public interface IBrowser
{
    /// <summary>Opens the page; false when there is nothing to open it with.</summary>
    bool Open(Uri address);
}

/// <summary>
/// Opens web pages in the system's browser. Only absolute http and https addresses are opened;
/// the address is handed to the system's opener as one argument, never through a shell, and
/// where no opener exists the request is logged and nothing happens.
/// </summary>
public static class Browser
{
    public static IBrowser Current { get; set; } = new SystemBrowser();

    static Browser() => Engine.EngineResetting += static () => Current = new SystemBrowser();

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool TryParseWebAddress(string text, out Uri address)
    {
        address = null;
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        address = uri;
        return true;
    }

    /// <summary>Opens the address; false (and a log line) when it is not a web address or no browser can open it.</summary>
    public static bool Open(string text)
    {
        if (!TryParseWebAddress(text, out var address))
        {
            Log.Warning("[Browser.Open] not a web address: " + (text ?? "(none)"));
            return false;
        }
        bool opened;
        try { opened = Current != null && Current.Open(address); }
        catch (Exception e)
        {
            Log.Warning("[Browser.Open] " + e.Message);
            opened = false;
        }
        if (!opened) Log.Warning("[Browser.Open] no browser to open " + address.AbsoluteUri);
        return opened;
    }
}

/// <summary>
/// The system's opener: "xdg-open" on Linux (only with a graphical session), "open" on macOS,
/// the shell's default handler on Windows.
/// </summary>
[RarelyRun("a page opens only on a player's tap")]
public sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        if (address == null) return false;
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
            start = new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
        else
        {
            var opener = FindOpener();
            if (opener == null) return false;
            start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address.AbsoluteUri);
        }
        using var process = Process.Start(start);
        return process != null;
    }

    /// <summary>The opener program's path, or null when this system has none.</summary>
    public static string FindOpener()
    {
        if (OperatingSystem.IsMacOS()) return File.Exists("/usr/bin/open") ? "/usr/bin/open" : null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        // Without a graphical session there is no browser to show a page in.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(dir)) continue;
            var candidate = Path.Combine(dir, "xdg-open");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
