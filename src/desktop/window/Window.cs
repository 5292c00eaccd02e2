using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>A resizable window that shows a canvas.</summary>
internal sealed unsafe class Window : IDisposable
{
    /// <summary>The share of the desktop that a new window may take.</summary>
    private const float DesktopShare = 0.9f;
    private const float SmallestZoom = 1 / 6f;
    private const float IconPixels = 128;
    private const float UsualRefreshRate = 60;

    private readonly Vector2 canvas;

    public Window(string title, Vector2 canvas)
    {
        this.canvas = canvas;
        StartVideo(title);
        SDL_Rect desktop;
        Vector2 size = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Letterbox(canvas, new Vector2(desktop.w, desktop.h) * DesktopShare).Size
            : canvas / 2;
        Handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        WindowException.Unless(Handle != null, "open a window");
        SDL_SetWindowMinimumSize(Handle, (int)(canvas.X * SmallestZoom), (int)(canvas.Y * SmallestZoom));
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the canvas is, in pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(canvas, new Vector2(width, height));
        }
    }

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>A pointer's place, which comes in the desktop's points rather than pixels, in canvas units.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Asks for typed text, which also brings up an input method, or stops it.</summary>
    public void SetTyping(bool typing)
    {
        if (typing != SDL_TextInputActive(Handle))
            _ = typing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <summary>The picture as the desktop takes an icon. It touches no window, so it may be drawn on any thread.</summary>
    public static Raster DrawIcon(Picture picture)
    {
        Raster icon = Rasteriser.Draw(picture, IconPixels / picture.Size.X);
        foreach (ref uint pixel in icon.Pixels)
        {
            // Desktops take straight alpha.
            Vector4 colour = Raster.Unpack(pixel);
            pixel = Raster.Pack(new Vector4(colour.AsVector3() * byte.MaxValue / MathF.Max(colour.W, 1), colour.W));
        }
        return icon;
    }

    /// <param name="icon">As <see cref="DrawIcon"/> gives it.</param>
    public void SetIcon(Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Info.RowBytes
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Through XInput2 a click comes twice under window managers that hold it back to raise the window.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Finding no display, SDL falls back on a driver that shows nothing. That will do only if it was asked for.
        bool isChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || !isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new WindowException("Cannot open a window: no display was found.");
    }
}
