namespace Utilities.Messages;

/// <summary>Where a pointer or a message stands beside its target: three rows of three, from the top left.</summary>
public enum PointerAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BotLeft,
    Bot,
    BotRight,
}
