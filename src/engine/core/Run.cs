namespace Vellmarch.Engine;

/// <summary>
/// One run of a program, from launch to quit. A frame is a plain call, so a run needs no window. The game reaches
/// the run through static classes, and so a process holds one at a time.
/// </summary>
public sealed class Run : IDisposable
{
    private static Run? current;

    private readonly DrawList drawList;
    private readonly WorldView world = new();
    private readonly List<Node> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];
    private bool hasFocus = true;
    private bool isPaused;

    public Run(RunOptions? options = null)
    {
        if (current != null)
            throw new InvalidOperationException("Another run has not ended yet.");
        current = this;
        Options = options ?? new RunOptions();
        Rand.Source = Options.Seed is { } seed ? new Random(seed) : new Random();
        Options.Platform.Launch();
        drawList = new DrawList(Options.CanvasSize);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is going on.");
    public static bool IsRunning => current != null;

    public RunOptions Options { get; }

    /// <summary>Set by <see cref="Quit"/>; the host then ends the run.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Set once the run has begun to end, so that hooks can refrain from making new objects.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>
    /// While set, the game stands still as if the system had covered it: only this subtree gets input and per-frame
    /// calls. The time scale is left alone.
    /// </summary>
    public Node? Overlay
    {
        get => field.OrNull();
        set;
    }

    internal Hooks Hooks { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Plays one frame.</summary>
    public void Step(float elapsed)
    {
        Node? overlay = Overlay;
        Time.BeginFrame(elapsed, suspended: overlay != null);
        Options.Platform.Clock.OnFrame(elapsed);
        Input.Dispatch();
        if (overlay != null)
        {
            Hooks.Start(overlay);
            Hooks.Update.Call(overlay);
        }
        else
        {
            Simulate();
        }
        DestroyDoomed();
        if (Overlay == null)
            Scenes.ApplyLoads();
    }

    /// <summary>The picture of the present state. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Layout.Update();
        drawList.Reset(Options.CanvasSize);
        world.Draw(drawList, Hooks.Renderers.Members);
        Canvas.DrawAll(drawList);
        return drawList;
    }

    /// <summary>
    /// The screens of the scenes that a loading screen holds back, as they will first look, once each, so that a device
    /// can ready their pictures before they are shown; null when no scene has been built ahead since the last call.
    /// </summary>
    public DrawList? DrawAhead() => Scenes.DrawAhead(Options.CanvasSize);

    /// <summary>Asks the host for an orderly end after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The window gained or lost the keyboard.</summary>
    public void SetFocus(bool focused)
    {
        if (hasFocus != focused)
            Broadcast(component => component.OnFocus(hasFocus = focused));
        hasFocus = focused;
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (isPaused != paused)
            Broadcast(component => component.OnPause(isPaused = paused));
        isPaused = paused;
    }

    /// <summary>Ends the run: the quit hooks, then every scene's end, then the reset of all statics.</summary>
    public void Dispose()
    {
        if (IsEnding)
            return;
        IsEnding = true;
        Broadcast(component => component.OnQuit());
        Prefs.Flush();
        Scenes.EndAll();
        // A scene's end may have stored something too.
        Prefs.Flush();
        Statics.Reset();
        current = null;
    }

    internal void Doom(Node node) => doomedNodes.Add(node);

    internal void Doom(Component component) => doomedComponents.Add(component);

    private void Simulate()
    {
        Hooks.Start();
        while (Time.NextPhysicsStep())
        {
            Hooks.PhysicsStep.Call();
            Scheduler.Resume(Phase.Physics);
            Hooks.Start();
        }
        Hooks.Update.Call();
        Scheduler.Resume(Phase.Frame);
        Tweens.Update();
        Hooks.Animate.Call();
        Hooks.Start();
        Hooks.LateUpdate.Call();
        Layout.Update();
        Scheduler.Resume(Phase.EndOfFrame);
    }

    // By index, since a destroy hook may doom more.
    private void DestroyDoomed()
    {
        for (int nodes = 0, components = 0; nodes < doomedNodes.Count || components < doomedComponents.Count; )
        {
            if (components < doomedComponents.Count)
                doomedComponents[components++].DestroyNow();
            else
                doomedNodes[nodes++].DestroyNow(sceneEnds: false);
        }
        doomedNodes.Clear();
        doomedComponents.Clear();
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (Component component in Scenes.FindAll<Component>().OrderBy(component => component.Id))
            Log.Guard(hook, component);
    }
}
