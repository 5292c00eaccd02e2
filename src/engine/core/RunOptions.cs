namespace Vellmarch.Engine;

/// <summary>What a host gives a run: its canvas, its seed and its devices.</summary>
public sealed record RunOptions
{
    public Vector2 CanvasSize { get; init; } = Canvas.Portrait;

    /// <summary>The seed of <see cref="Rand"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Storage, clocks, network and desktop; by default stand-ins that touch nothing outside the process.</summary>
    public Platform Platform { get; init; } = new();

    /// <summary>Needed as soon as a text is measured or drawn.</summary>
    public IFont? Font { get; init; }

    /// <summary>Without one, sounds still start and end on time, unheard.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>
    /// What the first frame shows, for a host to prepare while it opens. Finding them reads their sheets, so a host
    /// asks on a thread of its own.
    /// </summary>
    public Func<IReadOnlyList<Sprite>> FirstPictures { get; init; } = () => [];
}
