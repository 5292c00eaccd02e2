/*
 * Builds the base screen: the outpost scene, a top bar, the level panel with its upgrade button, a
 * scrolling list of trap cards and the navigation bar. The stars and cards are created from the
 * game's base data in the constructor, and the other half of the class only refreshes them. Their
 * number and order therefore stay fixed for the life of the panel.
 */
namespace Vellmarch.UI;

public sealed partial class BasePanel
{
    public readonly Label txtBaseLevel;
    public readonly Image[] imgBaseLevels;
    public readonly PriceTextButton btnUpgradeBase;
    /// <summary>
    /// Sits on the upgrade button, so it disappears with it at the maximum level.
    /// </summary>
    public readonly Image imgBaseNoti;
    /// <summary>
    /// Visible only while the user's level is too low for the next base level.
    /// </summary>
    public readonly Label txtUserLevelRequest;
    public readonly TrapView[] trapViews;
    public readonly NavigationBar navigation;
    private readonly ScrollView scroll;
    private readonly ParticleSystem fxUpgrade;

    /// <summary>
    /// Reads Base through GameData.Instance, so the game data must be available before a panel is
    /// created.
    /// </summary>
    public BasePanel()
    {
        // One star for each base definition, so the star at index 2 stands for level 3. Stars and
        // cards are made first because the layout below reads their nodes.
        imgBaseLevels = [.. Base.BaseDefinitions.Select(_ => Kit.Icon(Art.Ui.Marks.StarEmpty, 54))];
        trapViews = [.. Base.GetAllTrapDatas().Select(trap => new TrapView(trap))];
        Box outpost = Kit.Group(
            Figure("outpost").At(0, -230).Scaled(1.3f),
            Figure("base").At(0, 262).Scaled(1.3f),
            fxUpgrade = UIParticles.Uplift().OnBox().At(0, 290).Scaled(2.4f),
            Kit.Picture(Art.Ui.Frames.Backdrop).FillWidth().High(1190).Pin(Anchor.Bottom)
        );

        this.Holding(
            Kit.ScreenIn(
                outpost,
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                new Box("Base").High(520),
                Kit.Row(
                        Kit.Column(
                                4,
                                Kit.Row(
                                    Kit.Heading(Localization.Get(Localization.HOME_BUTTON_5)),
                                    txtBaseLevel = Kit.Heading().Tinted(Theme.Gold)
                                ),
                                Kit.Row(-2, imgBaseLevels.Select(star => star.Node)),
                                txtUserLevelRequest = Kit.Small().Tinted(Theme.Bad)
                            )
                            .FillWidth(),
                        btnUpgradeBase = Kit.PriceButton(
                                Localization.Get(Localization.PANEL_BASE_BUTTON_30),
                                Art.Icons.Currencies.Coin,
                                Tone.Main
                            )
                            .Wide(390)
                            .Holding(imgBaseNoti = Kit.Badge())
                    )
                    .OnPanel()
                    .FillWidth()
                    .High(212),
                scroll = Kit.Scroll(Kit.Column(12, trapViews.Select(card => card.Node))),
                navigation = new NavigationBar(this, Destination.Base)
            )
        );
    }

    /// <summary>
    /// Passes on the navigation bar's own button, so there is no second one to keep in step.
    /// </summary>
    public SimpleTextButton btnMain => navigation.btnMain;

    /// <summary>
    /// The name completes the path under home/outpost, and the figure starts with its "idle"
    /// animation.
    /// </summary>
    private static SkeletonAnimation Figure(string name) =>
        new SkeletonAnimation(SkeletonData.Load($"home/outpost/{name}"), "idle").OnBox();
}
