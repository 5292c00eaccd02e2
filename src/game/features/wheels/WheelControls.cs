/*
 * Builds the panel of buttons under a prize wheel and keeps its refresh area up to date. Captions,
 * prices and icons are read from the WheelKind once, in the constructor. ShowRefresh switches
 * between the free refresh, the paid refresh and the lock text, and has to be called when one of
 * these conditions changes, while the countdown renews itself. The clicks are handled by
 * WheelsPanel, which binds to the public buttons.
 */
namespace Vellmarch.UI;

/// <summary>The buttons and the countdown of one wheel.</summary>
public sealed class WheelControls : View
{
    public readonly PriceTextButton btnDraw;
    public readonly PriceTextButton btnDrawX10;
    public readonly PriceTextButton btnRefresh;
    public readonly SimpleTextButton btnFreeRefresh;
    public readonly Label txtTime;

    private readonly Label txtLock;

    /// <param name="extras">Further ways to spin.</param>
    public WheelControls(WheelKind kind, params IEnumerable<Node> extras)
    {
        // Buttons are created in the order in which they are written: btnFreeRefresh copies the
        // height of btnRefresh and so must come after it. With equal sizes, one can take the
        // other's place without moving the row.
        Kind = kind;
        this.FillWidth()
            .High(350)
            .Holding(
                Kit.Panel(
                        Kit.Row(
                                new CurrencyView(kind.Spin.Currency),
                                Kit.Column(
                                        txtTime = Kit.Small().FillWidth(),
                                        txtLock = Kit.Small().Tinted(Theme.Gold).FillWidth()
                                    )
                                    .FillWidth(),
                                btnRefresh = Button(Text.Common.Refresh, kind.Refresh, Tone.Neutral).Wide(310),
                                btnFreeRefresh = Kit.Button(Text.Common.Free, Tone.Confirm, Art.Ui.Marks.Refresh)
                                    .Sized(310, btnRefresh.Box.SizeDelta.Y)
                                    .Holding(Kit.Badge())
                            )
                            .FillWidth(),
                        Kit.Row([
                                .. extras,
                                btnDraw = Button(
                                        Localization.Get(Localization.PANEL_WHEEL_BUTTON_35),
                                        kind.Spin,
                                        Tone.Main
                                    )
                                    .FillWidth(),
                                btnDrawX10 = Button(
                                        Localization.Get(Localization.PANEL_WHEEL_BUTTON_36),
                                        kind.Tenfold,
                                        Tone.Special
                                    )
                                    .FillWidth(),
                            ])
                            .FillWidth()
                    )
                    .Fill()
            );
    }

    public WheelKind Kind { get; }

    public void ShowRefresh()
    {
        // There are three cases. A locked wheel shows the paid button and the lock text; an open
        // wheel with a free refresh shows just the free button; an open wheel without one shows
        // the paid button and the countdown.
        bool isFree = Kind.FreeRefresh && !Kind.IsLocked;
        btnFreeRefresh.SetActive(isFree);
        btnRefresh.SetActive(!isFree);
        txtTime.SetActive(!isFree && !Kind.IsLocked);
        txtLock.SetActive(Kind.IsLocked);
        // Set even while the label is hidden, so the text is ready whenever the lock shows.
        txtLock.Text = WheelKind.LockText(Localization.MESSAGE_39);
    }

    /// <summary>
    /// Written anew each frame because the remaining time runs on without any event to announce it.
    /// </summary>
    protected override void OnLateUpdate() =>
        txtTime.Text = $"{Localization.Get(Localization.PANEL_TITLE_67)}\n{Kind.GetTimeRefresh()}";

    /// <summary>
    /// Takes the icon from the price's currency and writes the amount once. For the general wheel
    /// the three buttons read 1, 8 and 10, for the royale wheel 1, 10 and 100.
    /// </summary>
    private static PriceTextButton Button(string caption, Price price, Tone tone) =>
        Kit.PriceButton(caption, AssetsCollection.instance.GetCurrencyIcon(price.Currency), tone)
            .Also(button => button.labelTextCost.Text = price.Amount.ToString());
}
