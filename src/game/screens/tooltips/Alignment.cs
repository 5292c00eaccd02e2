/*
 * Takes each value from the messaging utility's own enum, because MessageWithPointer casts between
 * the two directly and the numbers must agree.
 */
using Utilities.Messages;

namespace Vellmarch.UI;

/// <summary>Where a board's arrow stands beside its target.</summary>
public enum Alignment
{
    TopLeft = PointerAlignment.TopLeft,
    Top = PointerAlignment.Top,
    TopRight = PointerAlignment.TopRight,
    Left = PointerAlignment.Left,
    Center = PointerAlignment.Center,
    Right = PointerAlignment.Right,
    BotLeft = PointerAlignment.BotLeft,
    Bot = PointerAlignment.Bot,
    BotRight = PointerAlignment.BotRight,
}
