namespace Utilities;

/// <summary>A button that shows what it costs.</summary>
public sealed class PriceTextButton(Image img, Label labelText, Label labelTextCost, Image imgCurrency)
    : SimpleTextButton(img, labelText)
{
    public Label labelTextCost { get; } = labelTextCost;
    public Image imgCurrency { get; } = imgCurrency;
}
