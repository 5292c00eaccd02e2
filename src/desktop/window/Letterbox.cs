namespace Vellmarch.Desktop;

/// <summary>The largest area of a canvas's shape in the middle of a window, on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 canvas;

    public Letterbox(Vector2 canvas, Vector2 window)
    {
        this.canvas = canvas;
        Vector2 fit = window / canvas;
        Size = Vector2.Max(Vector2.Round(canvas * MathF.Min(fit.X, fit.Y)), Vector2.One);
        Corner = Vector2.Truncate((window - Size) / 2);
    }

    /// <summary>From the window's top left corner.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; }

    public float PixelsPerUnit => Size.X / canvas.X;

    /// <summary>A point of the window in canvas units about the centre, y up.</summary>
    public Vector2 ToCanvas(Vector2 point) =>
        ((point - Corner) / Size - new Vector2(0.5f)) * canvas * new Vector2(1, -1);

    /// <summary>The reverse of <see cref="ToCanvas"/>.</summary>
    public Vector2 ToWindow(Vector2 point) => (point * new Vector2(1, -1) / canvas + new Vector2(0.5f)) * Size + Corner;
}
