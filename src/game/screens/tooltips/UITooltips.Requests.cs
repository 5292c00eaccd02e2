namespace Vellmarch.UI;

public sealed partial class UITooltips
{
    /// <summary>A request for a board. One with the id of a board on show takes that board over.</summary>
    public sealed class Notification(int id = 0)
    {
        public readonly int id = id;
        public Box? target;
        public string? message;
        public Alignment alignment;

        /// <summary>The centre of the message.</summary>
        public Vector2 pos;

        /// <summary>Leaves the arrow where it is, and puts the message in the other half of the screen.</summary>
        public bool notUpdatePoint;
        public bool displayArrow;
        public bool displayMessage;
    }

    /// <summary>A request for a bubble of text.</summary>
    /// <param name="BlockInput">The tap that closes it does nothing else.</param>
    public sealed record Message(string Text, Vector2 Size, bool BlockInput = false);

    /// <summary>An entry of a list of options.</summary>
    /// <param name="Value">Below 0 no amount is shown.</param>
    public sealed record Option(Picture? Icon, int Value, string Content, Action? OnSelect = null, bool Wraps = true);

    /// <summary>A request for a bubble with one priced button.</summary>
    public sealed record QuickTrade(string Description, int Cost, int CurrencyId, Action? OnTrade, bool Enabled = true);

    public static Message LockedFeatureMessage => new(Text.Home.LockedFeature, new Vector2(600, 100));
}
