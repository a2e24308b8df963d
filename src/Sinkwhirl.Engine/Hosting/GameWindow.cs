using System.Runtime.InteropServices;
using Raylib_cs;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// Opens the game's window with multisampling when the renderer can afford it. The window is first opened hidden
/// without it and the OpenGL renderer asked for its name: a software renderer (Mesa's llvmpipe under a virtual
/// display, for one) keeps that window, since 4x multisampling there costs more than a third of the frame; a GPU
/// gets the window again with 4x multisampling. The choice is logged.
/// </summary>
public static class GameWindow
{
    private const uint GlRenderer = 0x1F01;

    // Names the software OpenGL renderers give themselves (Mesa, SwiftShader, Windows and macOS fallbacks).
    private static readonly string[] s_softwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "microsoft basic render", "gdi generic", "apple software renderer"];

    /// <summary>Opens the window; false when no window could be opened.</summary>
    public static bool Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) return false;

        string? renderer = RendererName();
        if (IsSoftwareRenderer(renderer))
        {
            Log.Info($"Renderer: {renderer}; a software renderer, so multisampling is off.");
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            return true;
        }

        Raylib.CloseWindow();
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) return false;
        Log.Info($"Renderer: {renderer ?? "unknown"}; 4x multisampling on.");
        return true;
    }

    /// <summary>Whether the OpenGL renderer's name is that of a software renderer; an unknown renderer is taken for a GPU.</summary>
    public static bool IsSoftwareRenderer(string? renderer)
    {
        if (string.IsNullOrEmpty(renderer)) return false;
        foreach (string name in s_softwareRenderers)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The current OpenGL context's renderer string, or null when it cannot be read.</summary>
    private static unsafe string? RendererName()
    {
        nint getString = GetStringFunction();
        if (getString == 0) return null;
        byte* name = ((delegate* unmanaged<uint, byte*>)getString)(GlRenderer);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    /// <summary>
    /// glGetString of the context raylib made current: raylib's own loader slot where its library exports it (Linux),
    /// else the system's OpenGL library, whose glGetString answers for the current context.
    /// </summary>
    private static unsafe nint GetStringFunction()
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glGetString", out nint slot)
            && *(nint*)slot != 0)
            return *(nint*)slot;
        foreach (string library in (string[])["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"])
            if (NativeLibrary.TryLoad(library, out nint gl) && NativeLibrary.TryGetExport(gl, "glGetString", out nint function))
                return function;
        return 0;
    }
}
