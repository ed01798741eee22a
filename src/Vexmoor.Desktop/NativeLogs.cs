using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// What the native libraries under the window would print themselves goes through the game's
/// logger instead, or nowhere: raylib's lines become the game's lines at the game's level (and
/// the game's own line about the sound device stands for raylib's while the device opens), and
/// the ALSA library, which the audio device reaches on Linux, prints no lines of its own (35 of
/// them on a machine without a sound card, before the game says that sound is off).
/// </summary>
static unsafe class NativeLogs
{
    static List<string> s_held;

    /// <summary>raylib's warnings and errors into the game's logger (raylib's information lines stay off).</summary>
    public static void RouteRaylib()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLine);
    }

    /// <summary>
    /// Opens the audio device quietly: the ALSA library's own messages are switched off first,
    /// and raylib's lines while the device opens are kept. When it opened, they are logged as
    /// usual; when it did not, the game's one line says so in their place. Whether it opened.
    /// </summary>
    public static bool OpenAudioDevice()
    {
        SilenceAlsa();
        var held = s_held = new List<string>();
        try { Raylib.InitAudioDevice(); }
        finally { s_held = null; }
        var ready = Raylib.IsAudioDeviceReady();
        if (ready) foreach (var line in held) Log.Warning("[raylib] " + line);
        else Log.Warning("[DesktopHost] no audio device: sound is off");
        return ready;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnRaylibLine(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into raylib.
        try
        {
            var line = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (s_held != null) { s_held.Add(line); return; }
            var ours = level >= (int)TraceLogLevel.Error ? LogLevel.Error : level == (int)TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info;
            Log.Write(ours, "[raylib] " + line);
        }
        catch (Exception) { }
    }

    static bool s_alsaSilenced;

    /// <summary>
    /// The ALSA library's error messages go to a handler that prints nothing. The audio device
    /// loads the same library (it is loaded once per process), so the handler holds for it.
    /// Where there is no ALSA there is nothing to silence.
    /// </summary>
    static void SilenceAlsa()
    {
        if (s_alsaSilenced || !OperatingSystem.IsLinux()) return;
        s_alsaSilenced = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)set)(&NoAlsaMessage);
        // The library stays loaded: the handler must outlive this call.
    }

    // ALSA calls it as a variadic function; it reads none of its arguments.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void NoAlsaMessage(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
