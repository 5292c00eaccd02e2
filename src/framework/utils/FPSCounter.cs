namespace Utilities;

/// <summary>Measures the frame rate once a second.</summary>
public sealed class FPSCounter
{
    private float seconds;
    private int frames;

    public int fps { get; private set; }

    /// <summary>Whether the last <see cref="Update"/> gave a new value.</summary>
    public bool updated { get; private set; }

    public void Update(float delta)
    {
        seconds += delta;
        frames++;
        updated = seconds >= 1;
        if (updated)
            (fps, seconds, frames) = (Maths.RoundToInt(frames / seconds), 0, 0);
    }
}
