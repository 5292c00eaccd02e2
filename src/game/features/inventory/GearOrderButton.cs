namespace Vellmarch.UI;

/// <summary>The button of a gear order. While it is the current one it is lit and shows its direction.</summary>
public sealed class GearOrderButton : View
{
    private readonly Image arrow = Kit.Icon(Art.Ui.Marks.Expand, 40);

    public GearOrderButton(string name, GearOrder order)
    {
        Order = order;
        this.FillWidth().High(Theme.SmallButtonSize).Holding(Button = Kit.Button(name).Fill());
        Button.labelText.FontSize = Theme.CaptionSize;
        arrow.SetParent(Button.labelText.Node.Parent);
    }

    public SimpleTextButton Button { get; }

    public GearOrder Order { get; }

    public void Show(bool isCurrent)
    {
        Button.SetTone(isCurrent ? Tone.Neutral : Tone.Quiet);
        arrow.Turned(Order.IsAscending ? 180 : 0).SetActive(isCurrent);
    }
}
