namespace Vellmarch.UI;

/// <summary>A stat as it is and as an upgrade would leave it.</summary>
public sealed class GrowthRow : View
{
    public readonly Label txtNow;
    public readonly Label txtNext;
    private readonly Image imgArrow;

    /// <param name="name">The stat's text id.</param>
    public GrowthRow(int name, Picture icon)
    {
        const float valueWidth = 170;
        Stack values = Kit.Row(
            txtNow = Kit.Label().OneLine().Aligned(Anchor.Right).Wide(valueWidth),
            imgArrow = Kit.Icon(Art.Ui.Marks.Forward, 44).Tinted(Theme.Muted),
            txtNext = Kit.Label().OneLine().Aligned(Anchor.Left).Wide(valueWidth).Tinted(Theme.Good)
        );
        Stack row = Kit.Stat(Localization.Get(name), values, icon);
        this.FillWidth().High(row.Box.SizeDelta.Y).Holding(row);
    }

    /// <param name="next">None when there is no upgrade left.</param>
    public void Show(string now, string? next)
    {
        (txtNow.Text, txtNext.Text) = (now, next ?? "");
        txtNext.SetActive(next != null);
        imgArrow.SetActive(next != null);
    }
}
