using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine("Vexmoor: " + error);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        Log.ToConsole = true;
        try
        {
            GameBoot.Configure(options);
            if (options.Headless)
            {
                // No window, no GL, no audio device: raylib is never touched on this path.
                GameBoot.Start();
                new HeadlessHost().Run(options.Frames);
                return 0;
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
        }
    }
}
