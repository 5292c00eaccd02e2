namespace Vellmarch.Engine;

/// <summary>A place on a bone that shows one sprite.</summary>
/// <param name="Offset">Where the sprite's pivot lies in the bone's space.</param>
public sealed record SlotData(string Name, int Bone, Vector2 Offset)
{
    public float Alpha { get; init; } = 1;

    /// <summary>Drawn as added light.</summary>
    public bool Glows { get; init; }

    /// <summary>Not of the body (a shadow, an aura): it does not flash and is left out of the portrait.</summary>
    public bool Aside { get; init; }
}
