namespace Vellmarch;

/// <summary>Fills the label on its node from a numbered key whenever the node becomes active.</summary>
public sealed class LocalizedLabel(string idString, LocalizedLabel.Style style = default) : Component
{
    private Localization.ID id = Localization.ID.NONE;

    public enum Style
    {
        None,
        UpperCase,
        LowerCase,
    }

    /// <summary>A key that is not in the table leaves the label as it is.</summary>
    public void SetText()
    {
        string text = id == Localization.ID.NONE ? Localization.Get(idString, ref id) : Localization.Get(id);
        if (text.Length == 0 || Node.Get<Label>() is not { } label)
            return;
        label.Text = style switch
        {
            Style.UpperCase => text.ToUpperInvariant(),
            Style.LowerCase => text.ToLowerInvariant(),
            _ => text,
        };
    }

    protected override void OnEnable() => SetText();
}
