using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Raylib;

/// <summary>
/// The GL calls the renderer needs that Raylib does not wrap, taken from the entry points Raylib itself
/// loaded for its context. Where the native library does not show them, each falls back to what Raylib offers.
/// </summary>
internal static unsafe class GlCalls
{
    const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;
    const uint ClipDistance0 = 0x3000;

    static delegate* unmanaged<uint, void> clear, enable, disable;
    static delegate* unmanaged<void> flush;

    /// <summary>Reads the entry points; call once the window (and so the GL context) exists.</summary>
    public static void Load()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out IntPtr lib)) return;
        clear = (delegate* unmanaged<uint, void>)Entry(lib, "glad_glClear");
        flush = (delegate* unmanaged<void>)Entry(lib, "glad_glFlush");
        enable = (delegate* unmanaged<uint, void>)Entry(lib, "glad_glEnable");
        disable = (delegate* unmanaged<uint, void>)Entry(lib, "glad_glDisable");
    }

    /// <summary>The function pointer a loader variable holds, or none.</summary>
    static IntPtr Entry(IntPtr lib, string name)
        => NativeLibrary.TryGetExport(lib, name, out IntPtr slot) ? *(IntPtr*)slot : IntPtr.Zero;

    /// <summary>
    /// Clears colour, depth and stencil together. The stencil is unused, but clearing depth alone makes software GL
    /// keep the stencil bits that share each depth word, which costs more than the colour and depth clear together.
    /// </summary>
    public static void ClearAll()
    {
        if (clear != null) clear(ColorBit | DepthBit | StencilBit);
        else Rlgl.ClearScreenBuffers();
    }

    /// <summary>Whether shaders' first clip distance can be switched on (nothing stands in for it).</summary>
    public static bool CanClip => enable != null && disable != null;

    /// <summary>Makes the first clip distance the shaders write cut what lies on its negative side.</summary>
    public static void EnableClipPlane()
    {
        Rlgl.DrawRenderBatchActive();
        enable(ClipDistance0);
    }

    public static void DisableClipPlane()
    {
        Rlgl.DrawRenderBatchActive();
        disable(ClipDistance0);
    }

    /// <summary>
    /// Hands what was drawn so far to the driver to rasterise while the CPU writes the rest of the frame; software
    /// GL otherwise starts on the pixels only when the frame is presented.
    /// </summary>
    public static void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (flush != null) flush();
    }
}
