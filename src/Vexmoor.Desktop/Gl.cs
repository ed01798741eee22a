using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexmoor.Desktop;

/// <summary>
/// The few OpenGL calls raylib does not make the way the window needs, taken from the GL
/// library itself. Where the library or a function cannot be found, each falls back to raylib's
/// own call (or to nothing, for the flush).
/// </summary>
static unsafe class Gl
{
    const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;

    static readonly delegate* unmanaged<void> s_flush = (delegate* unmanaged<void>)Find("glFlush");
    static readonly delegate* unmanaged<uint, void> s_clear = (delegate* unmanaged<uint, void>)Find("glClear");

    static IntPtr Find(string function)
    {
        string[] names = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, function, out var f))
                return f;
        return IntPtr.Zero;
    }

    /// <summary>
    /// Hands what was drawn so far to the driver (glFlush) without waiting for it: a software
    /// rasteriser starts filling those pixels on its own threads while the frame goes on.
    /// </summary>
    public static void Submit()
    {
        if (s_flush == null) return;
        // What raylib still holds in its own batch goes first.
        Rlgl.DrawRenderBatchActive();
        s_flush();
    }

    /// <summary>
    /// Clears colour and depth where the scissor lets it (to raylib's clear colour). The stencil
    /// goes with the depth: they share their buffer, and clearing the depth alone costs a
    /// software driver a read and a masked write of every pixel where the whole word can simply
    /// be set.
    /// </summary>
    public static void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        if (s_clear == null)
        {
            Rlgl.ClearScreenBuffers();
            return;
        }
        s_clear(ColorBit | DepthBit | StencilBit);
    }
}
