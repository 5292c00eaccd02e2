/*
 * Shows one option of the tooltip layer's list. The row holds no option of its own: UpdateContent
 * asks the layer for the one at the given index and sets picture, texts, colour and click action
 * from it.
 */
namespace Vellmarch.UI;

/// <summary>A row of the list of options: a picture with its amount, and what it is.</summary>
public sealed class UITooltipOption : OptimizedScrollItem
{
    public const float UsualWidth = 650;

    private const float Height = 120;

    private static readonly Color[] stripes = [Color.Hex(0x0d2e4f), Color.Hex(0x09223b)];

    public readonly SimpleTextButton btnSelect;
    public readonly Label txtDescription;
    public readonly Image imgFragmentIcon;

    private readonly UITooltips layer;
    private readonly Image icon;
    private readonly Label amount;

    public UITooltipOption(UITooltips layer)
    {
        this.layer = layer;
        this.OnBox()
            .Sized(UsualWidth, Height)
            .Holding(
                btnSelect = Kit.Tappable(
                    Kit.Row(
                            icon = Kit.Icon(null, 92)
                                .Holding(imgFragmentIcon = Kit.Icon(Art.Ui.Cards.Fragment, 40).Pin(Anchor.BottomLeft)),
                            amount = Kit.Label(),
                            txtDescription = Kit.Body().Aligned(Anchor.Left).FillHeight()
                        )
                        .Fill(new Edges(Theme.Gap, 6))
                )
            );
        btnSelect.img.Sprite = Art.Ui.Frames.Shade;
    }

    /// <summary>
    /// Everything that varies between options is set on each call, so nothing from an earlier index
    /// remains.
    /// </summary>
    public override void UpdateContent(int index)
    {
        base.UpdateContent(index);
        // A negative Value means no amount: -1 leaves the label blank, while 0 still shows x0.
        UITooltips.Option option = layer.GetOption(index);
        // The option's own action runs first, then the list closes; with a null OnSelect the press
        // only closes it.
        btnSelect.SetUpEvent(option.OnSelect + layer.HideOptionsToolTip);
        // Alternates by index: rows 0 and 2 get the first colour, rows 1 and 3 the second.
        btnSelect.img.Color = stripes[index % stripes.Length];
        (icon.Sprite, amount.Text) = (option.Icon, option.Value < 0 ? "" : $"x{option.Value}");
        (txtDescription.Wraps, txtDescription.Text) = (option.Wraps, option.Content);
        imgFragmentIcon.SetActive(option.Content.Contains("Fragment"));
    }
}
