using System.Runtime.InteropServices;

namespace Vellmarch.Dev;

/// <summary>
/// The least that a program can do to show a picture: open a window with the graphics library alone, clear it and
/// show it. Launching the game is measured against this.
/// </summary>
public static class BareWindow
{
    private const string Library = "SDL3";
    private const uint Video = 0x20;

    /// <summary>Shows one cleared frame at the size given, calls back, and closes.</summary>
    public static void ShowOneFrame(int width, int height, Action shown)
    {
        if (!SDL_Init(Video))
            throw new InvalidOperationException("No display for a bare window.");
        nint window = SDL_CreateWindow("Bare", width, height, 0);
        nint renderer = SDL_CreateRenderer(window, null);
        SDL_PumpEvents();
        SDL_SetRenderDrawColor(renderer, 69, 58, 133, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        shown();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SDL_Init(uint flags);

    [DllImport(Library)]
    private static extern nint SDL_CreateWindow(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        int width,
        int height,
        ulong flags
    );

    [DllImport(Library)]
    private static extern nint SDL_CreateRenderer(nint window, [MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport(Library)]
    private static extern void SDL_PumpEvents();

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SDL_SetRenderDrawColor(nint renderer, byte r, byte g, byte b, byte a);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SDL_RenderClear(nint renderer);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SDL_RenderPresent(nint renderer);

    [DllImport(Library)]
    private static extern void SDL_DestroyRenderer(nint renderer);

    [DllImport(Library)]
    private static extern void SDL_DestroyWindow(nint window);

    [DllImport(Library)]
    private static extern void SDL_Quit();
}
