/*
 * Opens the SDL window and lets Skia draw straight into the pixel buffer that SDL keeps for it.
 * The constructor starts SDL's video side; after that a frame calls AcquireCanvas, draws on
 * Surface and hands the changed rectangles to Present. The buffer belongs to SDL, which may
 * replace it, for instance after a resize, so address and Size record which buffer the surface was
 * made for. Dispose shuts down SDL as a whole, so everything else that uses SDL has to be finished
 * first.
 */
namespace Orvanta.Desktop;

/// <summary>The window, and a canvas over its own pixels.</summary>
public sealed unsafe class NativeWindow : IDisposable
{
    private SKSurface? surface;
    /// <summary>
    /// Start of the SDL buffer under the surface. It is kept to notice a replaced buffer, and is
    /// not ours to free.
    /// </summary>
    private nint address;

    /// <exception cref="FatalException">There is no display.</exception>
    public NativeWindow(string title, Vector2 size)
    {
        // Copying changed rectangles straight to the window is quicker than going through a texture.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") != null)
        {
            // SDL reads the driver hint while it starts, so it has to be set before SDL_Init.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
        // Tells SDL that the text being composed is drawn by the game, while the candidate list is
        // left to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        // SDL_Init can succeed with these drivers although nobody would see the window.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException("Cannot open a window: there is no display.");

        size *= FittingScale(size);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        Require(Handle != null);
        SDL_SetWindowMinimumSize(Handle, (int)size.X / 4, (int)size.Y / 4);
    }

    /// <summary>The size of the canvas in pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>
    /// Valid until AcquireCanvas next returns true, which disposes it, so fetch it anew for each
    /// frame.
    /// </summary>
    public SKSurface Surface => surface ?? throw new InvalidOperationException("The canvas is not acquired.");

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels for each of the points in which the system reports the mouse.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// One of the three flags is enough. FrameLoop then skips drawing and runs at its slower pace.
    /// </summary>
    internal bool IsHidden =>
        (
            SDL_GetWindowFlags(Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) != 0;

    /// <summary>Makes sure that there is a canvas. True when it is a new one, with nothing on it.</summary>
    public bool AcquireCanvas()
    {
        var pixels = SDL_GetWindowSurface(Handle);
        Require(pixels != null);
        // The size is compared too, since a new buffer may happen to start at the old address.
        if (surface != null && pixels->pixels == address && Size == new SKSizeI(pixels->w, pixels->h))
            return false;

        // The old surface points into a buffer that SDL has given up, so it must not be drawn on
        // again.
        surface?.Dispose();
        (address, Size) = (pixels->pixels, new SKSizeI(pixels->w, pixels->h));
        // The pitch is passed on because rows may be padded beyond width times bytes per pixel.
        surface = SKSurface.Create(
            new SKImageInfo(Size.Width, Size.Height, ColorType(pixels->format), SKAlphaType.Premul),
            address,
            pixels->pitch
        );
        return true;
    }

    /// <summary>Shows these rectangles of the canvas.</summary>
    public void Present(IReadOnlyList<SKRectI> areas)
    {
        var rects = stackalloc SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect
            {
                x = areas[i].Left,
                y = areas[i].Top,
                w = areas[i].Width,
                h = areas[i].Height,
            };
        if (areas.Count > 0)
            SDL_UpdateWindowSurfaceRects(Handle, rects, areas.Count);
    }

    public void Dispose()
    {
        // The surface goes first, as its pixels vanish with the window.
        surface?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        if (codec == null)
            return;
        // Bytes in the order B, G, R, A are what SDL calls ARGB8888 on a little-endian machine.
        // SDL expects colours not multiplied by alpha.
        using var bitmap = SKBitmap.Decode(
            codec,
            codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul)
        );
        if (bitmap == null)
            return;
        // Borrows the bitmap's pixels, so the bitmap has to outlive it.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The display's own scale, or less when the window would not fit on it.</summary>
    private static float FittingScale(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL returns 0 when it cannot tell the scale, which becomes 1 here.
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // A 1600 x 900 window at scale 2 on a usable area of 1920 x 1080 gets min(2, 1.2, 1.2) =
        // 1.2. On a small display the result may be below 1.
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min(room.w / size.X, room.h / size.Y))
            : scale;
    }

    /// <summary>
    /// SDL names channels from the highest bits of a pixel down, Skia by their order in memory, so
    /// on little-endian machines the names run opposite ways.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new FatalException($"Cannot draw on a display of the format {format}."),
        };

    /// <summary>
    /// Call it directly after the SDL call it checks, since SDL_GetError tells only of the latest
    /// failure.
    /// </summary>
    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new FatalException($"Cannot open a window: {SDL_GetError()}");
    }
}
