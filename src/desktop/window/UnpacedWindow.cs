using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>A window for measuring, which waits for each picture to be drawn but not for the display. It also works with none.</summary>
public sealed unsafe class UnpacedWindow : IDisposable
{
    private readonly Window window;
    private readonly WindowPainter painter;
    private readonly WarmUp? warmUp;

    /// <param name="readAhead">Reads the sprites ahead on background threads, as the game's own window does.</param>
    public UnpacedWindow(string title, Vector2 canvas, Vector2 size, bool readAhead = false)
    {
        if (readAhead)
            warmUp = new WarmUp(() => []);
        using var hush = new Hush();
        try
        {
            window = new Window(title, canvas);
        }
        catch (WindowException)
        {
            SDL_Quit();
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
            window = new Window(title, canvas);
        }
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        window.Show();
        SDL_SyncWindow(window.Handle);
        painter = new WindowPainter(window, paced: false);
    }

    public string DrawnBy => painter.DrawnBy;

    public void Paint(DrawList list)
    {
        SDL_PumpEvents();
        painter.Paint(list);
        painter.AwaitDevice();
    }

    /// <summary>Starts rasterising in the background what a picture to come will show, as the game's own window does.</summary>
    public void Foresee(DrawList list) => painter.Foresee(list);

    /// <summary>Waits until what was foreseen is rasterised, as a loading screen's seconds let the game's window.</summary>
    public void AwaitForeseen() => painter.AwaitForeseen();

    /// <summary>Submits the last picture's vertices once more.</summary>
    public void Repaint()
    {
        painter.Submit();
        painter.AwaitDevice();
    }

    public void Dispose()
    {
        warmUp?.Dispose();
        painter.Dispose();
        window.Dispose();
    }
}
