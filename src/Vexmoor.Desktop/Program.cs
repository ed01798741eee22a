using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// The executable. A problem with the command line or the data folder is one line on standard
/// error and exit code 2; content the game cannot run without (a scene, the tables, a font)
/// ends it with an error naming the file and exit code 3; a termination signal ends it the
/// way quitting does, with its saves finished, and exit code 0.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // First of all: a signal that comes while the game starts is a quit like any other.
        Shutdown.InstallSignalHandlers();
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null) return Refuse(error);
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        foreach (var notice in options.Notices) Console.Error.WriteLine("Vexmoor: " + notice);
        Log.ToConsole = true;
        // The check claims the data folder first (a second game there is refused before either
        // reads or writes anything in it), then looks at the rest.
        if (!options.Check(out error)) return Refuse(error);
        if (!options.Headless && DisplayCheck.Problem() is { } noDisplay)
            return Refuse(noDisplay + "; run with --headless to play without a window");

        try
        {
            GameBoot.Configure(options);
            if (options.Headless)
            {
                // No window, no GL, no audio device: raylib is never touched on this path.
                GameBoot.Start();
                return new HeadlessHost().Run(options.Frames);
            }
            return new DesktopHost(options).Run();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("Vexmoor: " + e);
            return 1;
        }
        finally
        {
            Prefs.Store.Flush();
            SaveWriter.Drain();
        }
    }

    static int Refuse(string problem)
    {
        // What the line quotes came from outside (an option, a path): one line, nothing that acts on the terminal.
        Console.Error.WriteLine("Vexmoor: " + Printable.Escape(problem) + " (see --help)");
        return Shutdown.UsageExitCode;
    }
}
