namespace Vellmarch.Dev;

/// <summary>
/// A rule that the shipped content must keep. <c>dev content</c> runs every class that derives from this, after the
/// generators, with <see cref="Resources"/> pointing at the working copy.
/// </summary>
public abstract class ContentCheck
{
    /// <summary>One sentence for each breach, naming the file or row at fault.</summary>
    public abstract IEnumerable<string> Faults();
}
