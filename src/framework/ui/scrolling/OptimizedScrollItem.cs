namespace Utilities;

/// <summary>A cell of an <see cref="OptimizedVerticalScrollView"/>, which shows one entry after another.</summary>
public class OptimizedScrollItem : Component
{
    private const int NoIndex = -1;

    /// <summary>The entry shown; -1 for none yet.</summary>
    public int Index { get; private set; } = NoIndex;

    /// <summary>Shows an entry. An override calls this too.</summary>
    public virtual void UpdateContent(int index) => Index = index;

    internal void Forget() => Index = NoIndex;
}
