/*
 * Builds two popups in one panel: one for a single pack, one for the subscription. View activates
 * one and hides the other according to the offer's id, which is why there are two close buttons,
 * both wired to Back.
 */
namespace Vellmarch.UI;

public sealed partial class InappPopup
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the pack's name label already
    /// exists when it is used as the popup's title.
    /// </summary>
    public readonly PackageView packageView = PackageView.Poster();
    public readonly PremiumPackRow premiumPacks = new(cellWidth: 412, cellHeight: 700);
    public readonly Stack PanelPack;
    public readonly Stack PanelSubcription;
    /// <summary>
    /// LoadPack hides this ribbon for the daily offer.
    /// </summary>
    public readonly Image PanelProfit;
    public readonly Label TextProfit;
    public readonly SimpleTextButton Btn_Back1;
    public readonly SimpleTextButton Btn_Back2;

    public InappPopup() =>
        this.Holding(
            PanelPack = Kit.Popup(packageView.txtName, Btn_Back1 = Kit.CloseButton(), packageView)
                .Holding(
                    PanelProfit = Kit.Plate(TextProfit = Kit.Label(), Tone.Danger)
                        .Sized(390, 104)
                        .Anchored(Anchor.TopLeft, 160, -160)
                        .Also(ribbon => ribbon.Node.LocalRotation = 14)
                        .Plus(new Pulse())
                ),
            PanelSubcription = Kit.Popup(
                Localization.Get(Localization.PANEL_STORE_TITLE_9),
                Btn_Back2 = Kit.CloseButton(),
                Kit.Body(Text.Store.PremiumPitch),
                premiumPacks
            )
        );
}
