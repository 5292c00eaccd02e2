namespace Utilities;

/// <summary>An <see cref="ImageWithText"/> on a background of its own.</summary>
public class ImageWithBackground : ImageWithText
{
    public required Image background { get; init; }
}
