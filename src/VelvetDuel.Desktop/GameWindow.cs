using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetDuel.Desktop;

/// <summary>The window could not be opened. The message tells the player what to do.</summary>
public sealed class WindowException(string advice) : Exception(advice);

/// <summary>A resizable portrait window with a Skia canvas on its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoDisplay = "Velvet Duel found no display to open its window on; start it from a desktop session.";
    private const string NoOpenGl = "Velvet Duel needs OpenGL; install or update your graphics driver (on Linux, Mesa) and start it again.";
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Bytes of textures that the driver may keep for reuse, for each pixel drawn: room for four windowfuls. Pictures
    /// and labels hold textures of their own (<see cref="Bitmaps.MovedTo"/>); what is kept here is what a frame makes
    /// and throws away, such as a canvas as it is painted, and more of that only takes room.
    /// </summary>
    private const long TextureBudget = 4 * 4;

    /// <summary>
    /// The longest side, in pixels, of what the stage is drawn on. A larger window shows that drawing scaled up, so that
    /// it costs no more memory than a window of this size: pictures are made at the size they are drawn.
    /// </summary>
    private const int LongestSide = 4096;

    private static readonly SKColor Letterbox = new(0xFF14061A);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <summary>Where the stage is drawn while the window is larger than <see cref="LongestSide"/>.</summary>
    private SKSurface? drawing;

    /// <summary>Opens at <paramref name="size"/>, or as large as fits the display.</summary>
    public GameWindow(string title, SKSizeI? size = null)
    {
        NativeHeap.KeepLean();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var opening = size ?? FittingSize();
        // After an error Xlib's handler stays away: tidying up after OpenGL that failed can raise more.
        var handler = DisplayErrors.Count();
        window = SDL_CreateWindow(title, opening.Width, opening.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null || DisplayErrors.Seen || (context = SDL_GL_CreateContext(window)) is null || DisplayErrors.Seen)
            throw new WindowException(NoOpenGl);

        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = (gl is null ? null : GRContext.CreateGl(gl)) ?? throw new WindowException(NoOpenGl);
        if (DisplayErrors.Seen) throw new WindowException(NoOpenGl);
        DisplayErrors.Restore(handler);
        SDL_SetWindowMinimumSize(window, Stage.Width / 4, Stage.Height / 4);
        WaitsForDisplay = true;
    }

    /// <summary>Whether showing a frame waits for the display's next refresh, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool IsHidden =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    /// <summary>Where the stage lies on the canvas of <see cref="BeginFrame"/>.</summary>
    public SKRect Viewport => ViewportIn(Capped(PixelSize));

    /// <summary>Whether the system should turn key presses into text.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(window)) _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>The size that the stage is drawn at in a window of <paramref name="size"/>.</summary>
    private static SKSizeI Capped(SKSizeI size)
    {
        var scale = (float)LongestSide / Math.Max(size.Width, size.Height);
        return scale >= 1 ? size : new(Math.Max(1, (int)(size.Width * scale)), Math.Max(1, (int)(size.Height * scale)));
    }

    /// <summary>The largest 9:16 rectangle in the middle of an area of <paramref name="size"/>.</summary>
    private static SKRect ViewportIn(SKSizeI size)
    {
        var scale = Math.Min((float)size.Width / Stage.Width, (float)size.Height / Stage.Height);
        var (width, height) = (Stage.Width * scale, Stage.Height * scale);
        return SKRect.Create(MathF.Floor((size.Width - width) / 2), MathF.Floor((size.Height - height) / 2), width, height);
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether there is a desktop to show a message on. Elsewhere than on Linux there always is.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || ((string[])["DISPLAY", "WAYLAND_DISPLAY"]).Any(name => Environment.GetEnvironmentVariable(name) is { Length: > 0 });

    /// <summary>Shows a message box and waits for the player to close it.</summary>
    public static void ShowMessage(string title, string text)
    {
        // Takes down whatever a window that failed to open left on the screen.
        SDL_Quit();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }

    public void SetIcon(SKBitmap icon)
    {
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>The screen point under a position of the mouse.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        var viewport = ViewportIn(PixelSize);
        return (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(viewport.Left, viewport.Top)) * Stage.Height / viewport.Height;
    }

    /// <summary>A cleared canvas over the whole window, at most <see cref="LongestSide"/> pixels long.</summary>
    public SKCanvas BeginFrame()
    {
        if (surface is null || surfaceSize != PixelSize)
        {
            surface?.Dispose();
            drawing?.Dispose();
            surfaceSize = PixelSize;
            var drawn = Capped(surfaceSize);
            skia.SetResourceCacheLimit(TextureBudget * Math.Max(drawn.Width * drawn.Height, 540 * 960));
            using var target = new GRBackendRenderTarget(surfaceSize.Width, surfaceSize.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw new WindowException(NoOpenGl);
            drawing = drawn == surfaceSize
                ? null
                : SKSurface.Create(skia, false, new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Rgba8888)) ?? throw new WindowException(NoOpenGl);
        }
        var canvas = (drawing ?? surface).Canvas;
        canvas.Clear(Letterbox);
        return canvas;
    }

    /// <summary>Sends the frame's drawing to the driver and, if <paramref name="show"/>, to the display.</summary>
    public void EndFrame(bool show = true)
    {
        if (drawing is not null)
        {
            using var drawn = drawing.Snapshot();
            surface!.Canvas.DrawImage(drawn, SKRect.Create(surfaceSize.Width, surfaceSize.Height), Easel.Smooth);
        }
        skia.Flush();
        if (show) SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        drawing?.Dispose();
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SKSizeI FittingSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new(540, 960);
        // Room for the title bar; and whole steps of 9 × 16, so that it opens without bars.
        var steps = Math.Min((int)Math.Min(room.h * 0.9f / 16, room.w * 0.95f / 9), Stage.Height / 16);
        return new(9 * steps, 16 * steps);
    }
}
