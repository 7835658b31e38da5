/*
 * Opens an SDL window with an OpenGL context and has Skia paint straight into the window's
 * framebuffer. Each frame starts with BeginFrame, which refits the surface to the window's present
 * size, and ends with Present, which shows what was painted. FitSurface also sets the viewport and
 * pixel density that ToCanvas and FromCanvas convert by, so between frames pointer positions are
 * read against the last fit.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Veltria.Platform;

/// <summary>A resizable native window with an OpenGL canvas, in which the game's picture is letterboxed.</summary>
sealed unsafe class Window : IDisposable
{
    const int StencilBits = 8, IconSize = 128;
    const uint Rgba8 = 0x8058;

    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly TextureStream? stream;
    /// <summary>
    /// Replaced together with the surface that wraps it, so a surface that is not null means a
    /// target too.
    /// </summary>
    GRBackendRenderTarget? target;
    SKSurface? surface;
    /// <summary>
    /// Screen pixels to one unit of the window's coordinates, such as 2 on a high-density display;
    /// the pointer is reported in those units, while Viewport is in pixels.
    /// </summary>
    float pixelsPerPoint = 1;

    public Window(string title)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata(title, Host.Version, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // SDL can fall back on drivers that start without a display, so a successful start alone
        // does not prove that there is a desktop.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("The game needs a desktop to open its window on, and found no display.");

        // SDL reads these attributes when it creates the window and its context, so they must be
        // set before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
            AskForCoreProfile();
        var size = FirstSize();
        Handle = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window or context is carried on as null, so that it ends in the one exception
        // below.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);

        // GLX hands out a pointer for any name, even EGL's, and Skia would call it.
        var functions = context is null ? null : GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("The game needs OpenGL, which this display does not offer: install your graphics driver.");
        stream = TextureStream.Open(Handle, context);
        Raster.Stream = stream;
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(1);
        // Gives the viewport a size before the first frame, as converting a pointer position
        // divides by it.
        FitSurface();
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the game's picture lies, in the window's pixels.</summary>
    public SKRect Viewport { get; private set; }

    public bool CanBeSeen => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    float PointsPerUnit => Viewport.Width / Screen.Width / pixelsPerPoint;
    Vector2 Centre => new Vector2(Viewport.MidX, Viewport.MidY) / pixelsPerPoint;

    /// <summary>From the window's coordinates to the canvas's, which has its origin at the centre and y up.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2(x - Centre.X, Centre.Y - y) / PointsPerUnit;

    public Vector2 FromCanvas(Vector2 point) => Centre + new Vector2(point.X, -point.Y) * PointsPerUnit;

    public void SetIcon(Sprite picture)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / picture.Size.X);
        picture.PaintOn(canvas);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. Skia names the
        // bytes in memory order and SDL the packed value from its high byte, so on a little-endian
        // machine both formats are the same layout.
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The canvas for a new frame, with black bars around <see cref="Viewport"/>.</summary>
    public SKCanvas BeginFrame()
    {
        var canvas = FitSurface().Canvas;
        if (Viewport.Width < target!.Width || Viewport.Height < target.Height)
            canvas.Clear(SKColors.Black);
        return canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(Handle);
        graphics.PurgeUnusedResources(milliseconds: 1000);
    }

    /// <summary>
    /// Skia's objects go while the OpenGL context still exists, since releasing their resources
    /// calls into it; the context goes before its window.
    /// </summary>
    public void Dispose()
    {
        Raster.Stream = null;
        stream?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    SKSurface FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (width, height, pixelsPerPoint) = (Math.Max(1, width), Math.Max(1, height), SDL_GetWindowPixelDensity(Handle));
        // The viewport depends on the pixel size alone, so it still holds here; the density was
        // read anew above, as it can change by itself.
        if (surface is not null && target!.Width == width && target.Height == height)
            return surface;

        surface?.Dispose();
        target?.Dispose();
        target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        // The smaller ratio lets the whole picture fit. With a canvas of 1280 by 720, a window of
        // 1600 by 1000 gives 1.25, a picture of 1600 by 900 and bars of 50 above and below.
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        Viewport = SKRectI.Create(new((width - size.Width) / 2, (height - size.Height) / 2), size);
        // OpenGL counts a window's rows from the bottom; with the other origin the picture would
        // be upside down.
        return surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>The canvas's size at the desktop's scale, or as much of that as fits.</summary>
    static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when it can't tell the scale, which becomes 1 here; only the room on the
        // display can bring it lower.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height));
        return new((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }
}
