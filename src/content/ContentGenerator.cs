namespace Vellmarch.Dev;

/// <summary>Makes shipped files from their sources. <c>dev content</c> runs every class that derives from this.</summary>
public abstract class ContentGenerator
{
    /// <summary>Generators run in rising order of stage; one that reads another's output takes a later stage.</summary>
    public virtual int Stage => 0;

    /// <summary>Writes the same bytes for the same sources, or throws <see cref="InvalidDataException"/>.</summary>
    public abstract void Generate(ContentOutput output);
}
