/*
 * Builds the screen once, holding the island page and the level page in one tree so that changing
 * pages is a matter of visibility. Each discovery gets its own card, while a single set of level
 * rows serves them all and is refilled when a card is tapped. The constructor also makes the first
 * discovery the current one, so the list of discoveries must not be empty.
 */
namespace Vellmarch.UI;

public sealed partial class DiscoveryPanel
{
    private const int Columns = 2;

    public readonly SimpleTextButton btnBackToDiscovery;
    public readonly DiscoveryView[] discoveryViews;
    public readonly DiscoveryLevelView[] discoveryLevelViews;
    public readonly Label txtDiscoveryName;
    public readonly Label txtDiscoveryCount;
    public readonly PriceTextButton btnBuyMoreCount;

    /// <summary>Keeps taps off the first islands while the guide speaks of them.</summary>
    public readonly Box imgLock;

    private readonly Stack groupDiscovery;
    private readonly Stack groupDiscoveryLevel;
    private readonly SkeletonAnimation island;

    public DiscoveryPanel()
    {
        List<DiscoveryData> discoveries = Game.DiscoveriesGroup.GetAllDiscoveryDatas();
        // This has to be set before the level rows are made, since their number is taken from this
        // discovery.
        discoveryData = discoveries[0];
        discoveryViews = [.. discoveries.Select(discovery => new DiscoveryView(discovery, RefreshDiscoveryLevel))];
        // The raid callback keeps the level number of the first discovery's row but applies it to
        // the discovery current at the time of the tap. The discoveries therefore have to number
        // their levels alike, position by position.
        discoveryLevelViews =
        [
            .. discoveryData.discoveryLevels.Select(row => new DiscoveryLevelView(() => Raid(row.level), Challenge)),
        ];
        // Cards are laid out two to a row, so five cards would give rows of two, two and one.
        Stack[] rows =
        [
            .. discoveryViews.Chunk(Columns).Select(pair => Kit.Row(pair.Select(view => view.Node)).Fill()),
        ];
        // The shield is added to the first row alone and starts hidden, so cards in later rows are
        // never covered by it.
        rows[0].Holding(imgLock = Kit.Group().Floating().Solid().Hidden());
        this.Holding(
            Kit.Screen(
                Kit.Row(btnBack = Kit.BackButton(), btnBackToDiscovery = Kit.BackButton(), Kit.Spacer(), new Purse())
                    .FillWidth(),
                groupDiscovery = Kit.Column([
                        Kit.Plate(Kit.Heading(Localization.Get(Localization.PANEL_DISCOVERY_TITLE_29))),
                        .. rows.Select(row => row.Node),
                    ])
                    .Fill(),
                groupDiscoveryLevel = Kit.Column(
                        12,
                        [
                            Kit.Row(
                                    new Box("Island")
                                        .Sized(480, 520)
                                        .Holding(
                                            Kit.Rays(Theme.Gold.WithAlpha(0.35f), 820),
                                            island = new SkeletonAnimation().OnBox().Scaled(1.35f).At(0, -56)
                                        ),
                                    Kit.Panel(
                                        txtDiscoveryName = Kit.Title().OneLine().FillWidth(),
                                        Kit.Caption(Text.Goals.DiscoveryNote).FillWidth(),
                                        Kit.Stat(
                                            Localization.Get(Localization.PANEL_DISCOVERY_TITLE_31),
                                            txtDiscoveryCount = Kit.Label().Tinted(Theme.Gold)
                                        ),
                                        btnBuyMoreCount = Kit.PriceButton(
                                                Localization.Get(Localization.PANEL_DISCOVERY_TITLE_32),
                                                Art.Icons.Currencies.Gem,
                                                Tone.Neutral
                                            )
                                            .FillWidth()
                                    )
                                )
                                .FillWidth(),
                            .. discoveryLevelViews.Select(view => view.Node),
                        ]
                    )
                    .Fill()
            )
        );
        // The label reads its amount from the same price that BuyEntry charges, so the two cannot
        // drift apart.
        btnBuyMoreCount.labelTextCost.Text = entry.Amount.ToString();
        // RefreshDiscoveryLevel skips loading the island when the discovery has not changed, so
        // the first one must be shown here or opening it would leave the figure empty.
        DiscoveryView.ShowIsland(island, discoveryData);
    }
}
