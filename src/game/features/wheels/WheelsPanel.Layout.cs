/*
 * Builds the wheel screen in its constructor: the purse, the title, one ring shared by both
 * wheels, two tabs and a set of controls for each wheel. Both sets are created here, and ShowWheel
 * later leaves just the selected one active. Kit.Tabs turns on the first tab, so the general wheel
 * is the one selected at the start.
 */
namespace Vellmarch.UI;

public sealed partial class WheelsPanel
{
    public readonly CustomToggleTab togGeneral;
    public readonly CustomToggleTab togRoyale;
    public readonly WheelRing ring;
    public readonly WheelControls general;
    public readonly WheelControls royale;
    /// <summary>
    /// Made before the constructor body runs, which styles it and hands it to the general controls.
    /// Its caption is empty because ShowWheel writes it together with the day's count.
    /// </summary>
    public readonly SimpleTextButton btnGeneralAds = Kit.Button("", Tone.Confirm, Art.Icons.Menu.Video);

    /// <summary>
    /// Comes last in the constructor so that it lies over the whole screen while SetSpinning shows
    /// it.
    /// </summary>
    private readonly Box imgLock;

    public WheelsPanel()
    {
        btnGeneralAds.labelText.FontSize = Theme.BodySize;
        // Kit.Button makes one-line captions, but this one carries words and a count on a button
        // just 340 wide.
        btnGeneralAds.labelText.Wraps = true;
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Arena),
                Kit.Row(btnBack = Kit.BackButton(), Kit.Spacer(), new Purse()).FillWidth(),
                Kit.Plate(Kit.Title(Localization.Get(Localization.PANEL_TITLE_66))).Wide(760),
                Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.3f), 1500), ring = new WheelRing().Scaled(1.08f).At(0, 52)),
                Kit.Tabs(
                    togGeneral = Kit.Tab(
                        Localization.Get(Localization.PANEL_WHEEL_BUTTON_33),
                        Art.Icons.Currencies.BlueChip
                    ),
                    togRoyale = Kit.Tab(
                        Localization.Get(Localization.PANEL_WHEEL_BUTTON_34),
                        Art.Icons.Currencies.GoldenChip
                    )
                ),
                general = new WheelControls(WheelKind.General, btnGeneralAds.Sized(340, Theme.ButtonHeight + 20)),
                royale = new WheelControls(WheelKind.Royale)
            ),
            imgLock = Kit.Group().Solid().Hidden()
        );
    }
}
