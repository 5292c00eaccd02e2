namespace Vellmarch.Engine;

/// <summary>The desktop around the game: browser, clipboard and language. This one touches nothing outside the run.</summary>
public class Shell
{
    /// <summary>The player's language as a two-letter code, such as "en" or "vi".</summary>
    public string Language { get; init; } = "en";

    public virtual string Clipboard { get; set; } = "";

    public Uri? LastOpened { get; private set; }

    public virtual void Open(Uri page) => LastOpened = page;
}
