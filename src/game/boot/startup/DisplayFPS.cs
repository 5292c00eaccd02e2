namespace Vellmarch;

/// <summary>Writes the frames per second of game time into a label, so it stands still while the game is paused.</summary>
public sealed class DisplayFPS(Label txtFps) : Component
{
    private readonly FPSCounter counter = new();

    public bool showFps { get; set; } = true;

    protected override void OnUpdate()
    {
        if (!showFps)
            return;
        counter.Update(Time.Delta);
        if (counter.updated)
            txtFps.Text = $"FPS: {counter.fps}";
    }
}
