/*
 * Sets up SDL video, a window, an OpenGL 3.3 core context and a Skia context on top of it, in that
 * order, since each step needs the one before. OpenForPlayer gives a visible, resizable window and
 * OpenHidden one that is not shown. Present then draws each frame through a Skia surface wrapped
 * around the window's own framebuffer. Dispose takes everything down in reverse and shuts SDL down
 * as a whole.
 */
using System.Runtime.InteropServices;
using Harvostel.Engine.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Harvostel.Desktop.Window;

/// <summary>An SDL window with an OpenGL context that Skia and the 3D renderer share.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Harvostel";
    private const int StencilBits = 8;
    private const float ShareOfScreen = 0.9f;

    private readonly SDL_GLContextState* context;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlWindow(SDL_WindowFlags flags)
    {
        KeepHeap();
        // Lets the click that focuses the window also reach the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // SDL can start with a driver that shows nothing; that counts as having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("no display was found to open a window on");

        // These attributes are read when the window and context are made, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var size = FirstSize();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Creating the context also makes it current on this thread, which the loading of GL and
        // Skia below relies on. A failed window skips this step, and both failures end in the one
        // exception.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // GLX hands out an address for any name, and Skia crashes on the EGL functions that it then believes in.
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Skia = GRContext.CreateGl(functions)
            ?? throw new StartupException("OpenGL 3.3 is not available: the driver lacks what the game draws with");
        // 24 MiB for the GPU resources that Skia keeps for reuse.
        Skia.SetResourceCacheLimit(24 << 20);
    }

    public GL Gl { get; }
    public GRContext Skia { get; }
    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>The size in the units that the pointer is reported in; on a dense screen there are more pixels than this.</summary>
    internal SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public static GlWindow OpenForPlayer(Picture icon)
    {
        var window = new GlWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, 225, 400);
        // Makes each swap wait for one screen refresh, which paces Present.
        SDL_GL_SetSwapInterval(1);
        window.SetIcon(icon);
        return window;
    }

    /// <summary>For drawing into surfaces of one's own.</summary>
    public static GlWindow OpenHidden() => new(SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // The surface is tied to a fixed pixel size, so it is kept between frames and rebuilt only
        // when that size changes.
        if (surface is null || surfaceSize != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surfaceSize = new SKSizeI(width, height);
            // Framebuffer 0 is the window itself. Its stencil depth must match what was asked of
            // SDL, and OpenGL counts rows from the bottom, hence the origin below.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
            surface = SKSurface.Create(Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        draw(surface.Canvas, surfaceSize);
        // Skia batches its drawing; without the flush the swap could show a frame that lacks some
        // of it.
        Skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its GPU objects here, which needs the OpenGL context to be still alive.
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Picks a 9:16 window that fits the screen, or assumes 800 units of room if the bounds cannot
    /// be read. With 1040 usable units at scale 1, the height is min(936, 960) = 936, the unit is
    /// 58 and the window 522 by 928. Working in whole units keeps the ratio exact.
    /// </summary>
    private static SKSizeI FirstSize()
    {
        SDL_Rect screen;
        var display = SDL_GetPrimaryDisplay();
        float room = SDL_GetDisplayUsableBounds(display, &screen) ? screen.h * ShareOfScreen : 800;
        float height = Math.Min(room, 960 * Math.Max(1, SDL_GetDisplayContentScale(display)));
        int unit = (int)(height / 16);
        return new SKSizeI(unit * 9, unit * 16);
    }

    // glibc gives freed memory back after every frame of a software renderer, and takes it again in the next.
    private static void KeepHeap()
    {
        const int TrimThreshold = -1;
        // Where the library or the function is missing, the allocator simply keeps its defaults.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 256 << 20);
    }

    private void SetIcon(Picture icon)
    {
        const int Side = 128;
        using var image = icon.Rasterise(new SKSize(Side, Side), Side, Side);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // SDL borrows these pixels instead of copying them, so the bitmap must outlive the
        // surface. ABGR8888 names a packed integer, whose bytes on a little-endian machine lie in
        // the bitmap's R, G, B, A order.
        var pixels = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
