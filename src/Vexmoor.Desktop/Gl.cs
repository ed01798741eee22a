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
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, function, out var f)) return f;
            // Functions past GL 1.1 come from the context's loader where the library does not export them.
            var loader = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
            if (!OperatingSystem.IsMacOS() && NativeLibrary.TryGetExport(lib, loader, out var get))
            {
                var bytes = System.Text.Encoding.ASCII.GetBytes(function + "\0");
                fixed (byte* p = bytes)
                {
                    var found = ((delegate* unmanaged<byte*, IntPtr>)get)(p);
                    // wglGetProcAddress answers some failures with small numbers instead of null.
                    if ((long)found > 3 && (long)found != -1) return found;
                }
            }
        }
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

    /// <summary>
    /// A multisampled colour and depth target of one size (four samples a pixel where the driver
    /// offers them), drawn into in place of the window and resolved into it; null when the
    /// driver offers no multisampled target.
    /// </summary>
    public sealed class MultisampleTarget : IDisposable
    {
        const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
        const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0, ColorAttachment0 = 0x8CE0, DepthStencilAttachment = 0x821A;
        const uint FramebufferComplete = 0x8CD5, Nearest = 0x2600, MaxSamples = 0x8D57;

        static bool s_loaded;
        static delegate* unmanaged<int, uint*, void> s_genFramebuffers, s_genRenderbuffers, s_deleteFramebuffers, s_deleteRenderbuffers;
        static delegate* unmanaged<uint, uint, void> s_bindFramebuffer, s_bindRenderbuffer;
        static delegate* unmanaged<uint, int, uint, int, int, void> s_storageMultisample;
        static delegate* unmanaged<uint, uint, uint, uint, void> s_framebufferRenderbuffer;
        static delegate* unmanaged<uint, uint> s_checkStatus;
        static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> s_blit;
        static delegate* unmanaged<uint, int*, void> s_getIntegerv;

        uint _framebuffer, _color, _depth;

        public int Width { get; }
        public int Height { get; }

        MultisampleTarget(int width, int height) { Width = width; Height = height; }

        static bool Load()
        {
            if (!s_loaded)
            {
                s_loaded = true;
                s_genFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
                s_genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
                s_deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
                s_deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
                s_bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
                s_bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
                s_storageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
                s_framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
                s_checkStatus = (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus");
                s_blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
                s_getIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
            }
            return s_genFramebuffers != null && s_genRenderbuffers != null && s_deleteFramebuffers != null && s_deleteRenderbuffers != null
                && s_bindFramebuffer != null && s_bindRenderbuffer != null && s_storageMultisample != null
                && s_framebufferRenderbuffer != null && s_checkStatus != null && s_blit != null && s_getIntegerv != null;
        }

        /// <summary>A target of this size, or null (nothing left made) when the driver cannot give one.</summary>
        public static MultisampleTarget Create(int width, int height)
        {
            Rlgl.DrawRenderBatchActive();
            if (!Load()) return null;
            int max;
            s_getIntegerv(MaxSamples, &max);
            if (max < 2) return null;
            var samples = Math.Min(4, max);
            var t = new MultisampleTarget(width, height);
            uint id;
            s_genFramebuffers(1, &id);
            t._framebuffer = id;
            s_genRenderbuffers(1, &id);
            t._color = id;
            s_genRenderbuffers(1, &id);
            t._depth = id;
            s_bindRenderbuffer(Renderbuffer, t._color);
            s_storageMultisample(Renderbuffer, samples, Rgba8, width, height);
            s_bindRenderbuffer(Renderbuffer, t._depth);
            s_storageMultisample(Renderbuffer, samples, Depth24Stencil8, width, height);
            s_bindRenderbuffer(Renderbuffer, 0);
            s_bindFramebuffer(Framebuffer, t._framebuffer);
            s_framebufferRenderbuffer(Framebuffer, ColorAttachment0, Renderbuffer, t._color);
            s_framebufferRenderbuffer(Framebuffer, DepthStencilAttachment, Renderbuffer, t._depth);
            var complete = s_checkStatus(Framebuffer) == FramebufferComplete;
            s_bindFramebuffer(Framebuffer, 0);
            if (complete) return t;
            t.Dispose();
            return null;
        }

        /// <summary>Drawing goes into the target from here on.</summary>
        public void Bind()
        {
            Rlgl.DrawRenderBatchActive();
            s_bindFramebuffer(Framebuffer, _framebuffer);
        }

        /// <summary>The target's colour, resolved into the window's box at (x, y) (GL's corner), and the window bound again.</summary>
        public void ResolveInto(int x, int y)
        {
            Rlgl.DrawRenderBatchActive();
            s_bindFramebuffer(ReadFramebuffer, _framebuffer);
            s_bindFramebuffer(DrawFramebuffer, 0);
            s_blit(0, 0, Width, Height, x, y, x + Width, y + Height, ColorBit, Nearest);
            s_bindFramebuffer(Framebuffer, 0);
        }

        /// <summary>The window bound again, without resolving.</summary>
        public static void Unbind()
        {
            Rlgl.DrawRenderBatchActive();
            if (s_bindFramebuffer != null) s_bindFramebuffer(Framebuffer, 0);
        }

        public void Dispose()
        {
            uint id;
            if (_framebuffer != 0) { id = _framebuffer; s_deleteFramebuffers(1, &id); }
            if (_color != 0) { id = _color; s_deleteRenderbuffers(1, &id); }
            if (_depth != 0) { id = _depth; s_deleteRenderbuffers(1, &id); }
            _framebuffer = _color = _depth = 0;
        }
    }
}
