namespace Vellmarch.Dev;

/// <summary>What <c>dev content</c> may do to a file that differs from its sources.</summary>
public enum ContentMode
{
    /// <summary>Rewrite it, unless it was edited with a level tool.</summary>
    Rebuild,

    /// <summary>Rewrite it, edited or not.</summary>
    DiscardEdits,

    /// <summary>Write nothing, and report it as stale.</summary>
    Check,
}
