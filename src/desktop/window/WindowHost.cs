using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>Plays a run in a window, with sound: the main loop of the game and of the tools.</summary>
public sealed class WindowHost : IDisposable
{
    private const int MinimisedPollMilliseconds = 100;

    /// <summary>A little under a refresh, so that where the display paces the frames this never does.</summary>
    private const double ShortestFrameInRefreshes = 0.95;

    private readonly RunOptions options;
    private readonly PosixSignalRegistration[] signals;
    private readonly WarmUp warmUp;
    private readonly Window window;
    private WindowPainter? painter;
    private readonly Speaker speaker;
    private volatile bool isSignalled;
    private bool isMinimised;
    private Task<Raster>? icon;

    /// <param name="options">The run's options; the font and the audio device are added here.</param>
    /// <exception cref="WindowException">There is no display.</exception>
    public WindowHost(string title, RunOptions options)
    {
        // Starting the SVG reader takes longer than opening the window, and the first frame needs it.
        warmUp = new WarmUp(options.FirstPictures);
        using var hush = new Hush();
        try
        {
            window = new Window(title, options.CanvasSize);
        }
        catch
        {
            warmUp.Dispose();
            throw;
        }
        signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = isSignalled = true)
        );
        speaker = new Speaker();
        this.options = options with { Font = InterFont.Instance, Audio = speaker.Mixer };
    }

    /// <summary>Drawing it takes longer than opening the window, so it is drawn meanwhile and set once it is ready.</summary>
    public Picture Icon
    {
        init => icon = Task.Run(() => Window.DrawIcon(value));
    }

    /// <summary>Plays until the run asks to quit, the window is closed or the process is told to end.</summary>
    /// <param name="start">Builds the first scene.</param>
    /// <param name="ending">Reads what is left to read of the run once it has stopped, before it ends.</param>
    /// <exception cref="WindowException">Nothing can draw in the window.</exception>
    public void Play(Action start, Action? ending = null)
    {
        using var run = new Run(options);
        start();
        for (long previous = Stopwatch.GetTimestamp(); !run.QuitRequested && !isSignalled; )
        {
            TakeEvents(run);
            long now = Stopwatch.GetTimestamp();
            if (!isMinimised)
            {
                PlayFrame(run, (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
                SetIconOnceDrawn();
                WaitOutFrame(now);
            }
            previous = now;
        }
        ending?.Invoke();
    }

    public void Dispose()
    {
        warmUp.Dispose();
        speaker.Dispose();
        painter?.Dispose();
        window.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
    }

    private void PlayFrame(Run run, float elapsed)
    {
        try
        {
            run.Step(elapsed);
            window.SetTyping(Input.Focus != null);
            DrawList list = run.Draw();
            if (painter == null)
                Open(list);
            painter!.Paint(list);
            // The screens that a loading screen holds back are rasterised while it waits.
            if (run.DrawAhead() is { } ahead)
                painter.Foresee(ahead);
        }
        catch (Exception error) when (error is not WindowException)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Starts the graphics device once the first picture is known, so that its sprites are rasterised meanwhile, and
    /// shows the window.
    /// </summary>
    private void Open(DrawList first)
    {
        painter = new WindowPainter(window, first: first);
        window.Show();
    }

    private void SetIconOnceDrawn()
    {
        if (icon is not { IsCompleted: true })
            return;
        if (icon.IsCompletedSuccessfully)
        {
            using Raster drawn = icon.Result;
            window.SetIcon(drawn);
        }
        else
            Log.Exception(icon.Exception!);
        icon = null;
    }

    private void WaitOutFrame(long start)
    {
        TimeSpan left =
            TimeSpan.FromSeconds(ShortestFrameInRefreshes / window.RefreshRate) - Stopwatch.GetElapsedTime(start);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private unsafe void TakeEvents(Run run)
    {
        if (isMinimised)
            SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        for (SDL_Event e; SDL_PollEvent(&e); )
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    run.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    run.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(run, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(run, false);
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    painter?.ForgetTextures();
                    break;
                default:
                    InputEvents.Post(e, window);
                    break;
            }
        }
    }

    private void SetMinimised(Run run, bool minimised)
    {
        isMinimised = minimised;
        speaker.SetPaused(minimised);
        run.SetPaused(minimised);
    }
}
