/*
 * Builds the whole menu as one tree in the constructor and keeps the parts that change later in
 * readonly fields. The fields are assigned inside the arguments, which run from top to bottom, so
 * a part can be used only after the line that makes it. Captions left empty here are filled by
 * ShowGates at the end of the constructor or by the later refreshes. Taps are not connected here:
 * BindButtons does that when the panel starts.
 */
namespace Vellmarch.UI;

public sealed partial class MainMenuPanel
{
    /// <summary>
    /// The buildings. Each stands on the outpost's bone of the same name as its art, and those made
    /// without a caption get theirs from ShowGate, which picks the name or the unlock text.
    /// </summary>
    public readonly HomeButton btnHeadquarters;
    public readonly HomeButton btnLaboratory;
    public readonly HomeButton btnFactory;
    public readonly HomeButton btnSummonGate;
    public readonly HomeButton btnDiscovery;
    public readonly HomeButton btnWheels;
    public readonly HomeButton btnStore;
    public readonly HomeButton btnTimeCollect;
    /// <summary>
    /// Hangs on the "chest" bone's spot inside the collector's model, so it belongs to that
    /// building and not to the menu directly. CheckImgTimeCollect swaps its sprite.
    /// </summary>
    public readonly Image imgTimeCollect;

    public readonly HomeButton btnQuest;
    public readonly HomeButton btnEventAll;
    public readonly HomeButton btnDailyLogin;
    public readonly HomeButton btnDailyGifts;

    /// <summary>The week's presents, which the events hub hands over; the button itself is never shown.</summary>
    public readonly HomeButton btnDailyBonus;
    /// <summary>
    /// Its x is half the canvas width less 46 of inset and 62 of half an icon, which puts its
    /// centre 108 in from the right edge, in line with the right rail.
    /// </summary>
    public readonly HomeButton btnTimeBuff;
    public readonly HomeButton btnSpecialPack;
    public readonly HomeButton btnFirstTimePurchasePack;
    public readonly HomeButton btnStarterPack;
    public readonly HomeButton btnBeginerPack;
    /// <summary>
    /// Has no caption at first because the text depends on the player's level; ShowSpecialBtns
    /// writes it.
    /// </summary>
    public readonly HomeButton btnLevelPack;

    public readonly SimpleTextButton btnInfo;
    /// <summary>
    /// Starts with a hero's icon, which stays for as long as ShowAvatar finds no picture to put in
    /// its place.
    /// </summary>
    public readonly Image imgAvatar;
    public readonly Label txtLevel;
    /// <summary>
    /// The filling of the bar under the avatar, driven by the share of experience from
    /// GetPercentExp; txtLevel lies on the same bar.
    /// </summary>
    public readonly Image imgExp;
    public readonly Purse purse;
    public readonly SimpleTextButton btnVip;
    /// <summary>
    /// Held by the VIP button itself, so it moves and hides with it. ShowVip decides whether it
    /// shows.
    /// </summary>
    public readonly Image imgVipNoti;
    public readonly SimpleTextButton btnSetting;

    public readonly SimpleTextButton btnCampaign;
    public readonly Label txtCampaignInfo;
    public readonly Label txtCampaignCount;
    public readonly SimpleTextButton btnFight;
    public readonly Label btnFight_CurrentLevel;
    public readonly SimpleTextButton btnPvP;
    /// <summary>
    /// A veil over the PvP card with a padlock and the text of txtPvpUnlock. It starts hidden, so
    /// the card looks open until something shows the veil.
    /// </summary>
    public readonly Stack imgPvPLock;
    public readonly Label txtPvpUnlock;
    /// <summary>
    /// SeasonCountdown.On both wraps the label and returns it, so the text is the countdown's to
    /// write.
    /// </summary>
    public readonly Label txtPvPTime;

    /// <summary>
    /// Takes this panel and its own destination, and owns the five buttons that the properties
    /// below pass on.
    /// </summary>
    public readonly NavigationBar navigation;

    /// <summary>Keeps taps off the menu for its first second, while its first popup or tutorial comes up.</summary>
    public readonly Box imgLockForLoading;

    public MainMenuPanel()
    {
        // Made before the tree because each Building call poses this skeleton and reads a bone
        // from it. A bone that is not found gives the point (0, 0), so a misspelt name puts the
        // building at the origin without an error.
        var outpost = new SkeletonAnimation(SkeletonData.Load("home/outpost/outpost"), "idle").OnBox();
        this.Solid()
            .Holding(
                outpost,
                btnHeadquarters = HomeButton.Building(outpost, "base", 300),
                btnLaboratory = HomeButton.Building(outpost, "laboratory", 260),
                btnFactory = HomeButton.Building(outpost, "factory", 260),
                btnSummonGate = HomeButton.Building(outpost, "gate", 330, Localization.Get(Localization.HOME_BUTTON_8)),
                btnDiscovery = HomeButton.Building(outpost, "discovery", 280),
                btnWheels = HomeButton.Building(outpost, "wheel", 280),
                btnStore = HomeButton.Building(outpost, "store", 220, Localization.Get(Localization.HOME_BUTTON_13)),
                btnTimeCollect = HomeButton
                    .Building(outpost, "collector", 220)
                    .With(imgTimeCollect = Kit.Icon(Art.Icons.Rewards.Idle1, 160), "chest"),
                // The calendars stand beside the quests and the events, in the sky clear of the buildings.
                Rail(
                    Anchor.TopLeft,
                    Kit.Row(
                        CalendarGap,
                        Kit.Column(
                            RailGap,
                            btnQuest = HomeButton.Icon(Art.Icons.Menu.Quest, ""),
                            btnEventAll = HomeButton.Icon(
                                Art.Icons.Menu.Events,
                                Localization.Get(Localization.HOME_BUTTON_16)
                            )
                        ),
                        Kit.Column(
                            RailGap,
                            btnDailyLogin = HomeButton.Icon(Art.Icons.Menu.DailyLogin, ""),
                            btnDailyGifts = HomeButton.Icon(Art.Icons.Menu.DailyGift, Text.Home.DailyGift),
                            btnDailyBonus = HomeButton.Icon(Art.Icons.Menu.SevenDays, "")
                        )
                    )
                ),
                Rail(
                    Anchor.TopRight,
                    btnSpecialPack = HomeButton.Icon(
                        Art.Icons.Menu.SpecialPack,
                        Localization.Get(Localization.HOME_BUTTON_18)
                    ),
                    btnFirstTimePurchasePack = HomeButton.Icon(Art.Icons.Menu.FirstPurchase, Text.Home.FirstPurchase),
                    btnStarterPack = HomeButton.Icon(Art.Icons.Menu.StarterPack, Text.Home.StarterPack),
                    btnBeginerPack = HomeButton.Icon(Art.Icons.Menu.BeginnerPack, Text.Home.BeginnerPack),
                    btnLevelPack = HomeButton.Icon(Art.Icons.Menu.LevelPack, "")
                ),
                btnTimeBuff = HomeButton
                    .Icon(Art.Icons.Menu.FastCollect, "")
                    .At(Canvas.Portrait.X / 2 - RailInset - HomeButton.IconSize / 2, -420),
                btnInfo = Kit.Tappable(
                        Kit.Picture(Art.Ui.Frames.Card.In(Tone.Neutral)).Fill(),
                        imgAvatar = Kit.Icon(
                                AssetsCollection.instance.heroIcon.GetAsset(Constants.SUMMON_HERO_ID_1 - 1),
                                136
                            )
                            .At(0, 6),
                        Kit.Bar(imgExp = Kit.BarFill(Tone.Confirm), txtLevel = Kit.Small())
                            .High(44)
                            .Anchored(Anchor.Bottom, 0, 6)
                    )
                    .Sized(164)
                    .Pin(Anchor.TopLeft, 20, -20),
                purse = new Purse().Pin(Anchor.TopRight, -20, -22),
                btnVip = Kit.Button("", Tone.Special, Art.Icons.Menu.Premium)
                    .Sized(256, Theme.SmallButtonSize)
                    .Pin(Anchor.TopLeft, 204, -108)
                    .Holding(imgVipNoti = Kit.Badge()),
                btnSetting = Kit.IconButton(Art.Icons.Menu.Settings, Tone.Quiet, Theme.SmallButtonSize)
                    .Pin(Anchor.TopRight, -20, -108),
                Kit.Row(
                        btnCampaign = SideCard(
                            Tone.Quiet,
                            Kit.Row(8, Kit.Icon(Art.Icons.Menu.Campaign, 56), txtCampaignCount = Kit.Label()),
                            txtCampaignInfo = Kit.Small().Fill()
                        ),
                        btnFight = Kit.Tappable(
                                Kit.Picture(Art.Ui.Frames.Button.In(Tone.Main)).Fill(),
                                Kit.Column(
                                        0,
                                        Kit.Icon(Art.Icons.Menu.Battle, 132)
                                            .Anchored(Anchor.Top, 0, 26)
                                            .Plus(new Pulse()),
                                        Kit.Title(Localization.Get(Localization.HOME_BUTTON_1).ToUpperInvariant())
                                            .OneLine()
                                            .FillWidth(),
                                        btnFight_CurrentLevel = Kit.Label()
                                    )
                                    .Fill(new Edges(20, 24, 20, 18))
                            )
                            .Sized(400, 200),
                        btnPvP = SideCard(
                                Tone.Danger,
                                Kit.Row(8, Kit.Icon(Art.Icons.Menu.Pvp, 92), Kit.Heading("PvP")),
                                txtPvPTime = SeasonCountdown.On(Kit.Small().FillWidth(), Text.Arena.BackSoon)
                            )
                            .Holding(
                                imgPvPLock = Kit.Veil(
                                        Kit.Row(6, Kit.Icon(Art.Ui.Marks.Lock, 48), txtPvpUnlock = Kit.Small())
                                    )
                                    .Padded(new Edges(0, 0, 0, 16))
                                    .Aligned(Anchor.Bottom)
                                    .Hidden()
                            )
                    )
                    .FillWidth(20)
                    .Pin(Anchor.Bottom, 0, 190),
                navigation = new NavigationBar(this, Destination.Menu)
                    .FillWidth(Theme.Margin)
                    .Pin(Anchor.Bottom, 0, 14),
                imgLockForLoading = new Box("LoadingLock").Fill().Solid()
            );
        // Must stay last: it writes to buttons, badges and the chest picture that are null until
        // the tree above has been built.
        ShowGates();
    }

    /// <summary>
    /// These pass on the navigation bar's own buttons and hold no copies, so they work only once
    /// the constructor has set navigation.
    /// </summary>
    public SimpleTextButton btnHero => navigation.btnHero;
    public SimpleTextButton btnFormation => navigation.btnFormation;
    public SimpleTextButton btnMainMenu => navigation.btnMain;
    public SimpleTextButton btnInventory => navigation.btnInventory;
    public SimpleTextButton btnBase => navigation.btnBase;
    /// <summary>
    /// Shortcuts to parts of the buttons above. A change made through them lasts only until the
    /// next refresh of the same part; CheckImgTimeCollect, for one, sets the collector's badge anew
    /// each time.
    /// </summary>
    public Box imgSummonGate => btnSummonGate.Box;
    public Box imgFactory => btnFactory.Box;
    public Box imgLaboratory => btnLaboratory.Box;
    public Image timeCollectNotif => btnTimeCollect.Badge;

    // Far enough in that a caption as wide as an icon's may be keeps off the screen's edge.
    private const float RailInset = 46;
    /// <summary>
    /// Room between one icon and the next. An icon's caption begins 22 above the icon's foot and
    /// can hang below it, so a smaller gap may bring it onto the icon beneath.
    /// </summary>
    private const float RailGap = 50;

    // Two captions side by side, such as two locks' "clear" lines, keep a word's room between them.
    private const float CalendarGap = 76;

    /// <summary>
    /// Stacks icons down one side, starting 236 below the top. The inset must point into the
    /// screen, so it is 46 for the top left and -46 for the top right. Any other corner would also
    /// get -46, which suits only the right side.
    /// </summary>
    private static Stack Rail(Vector2 corner, params IEnumerable<Node> icons) =>
        Kit.Column(RailGap, icons).Pin(corner, corner == Anchor.TopLeft ? RailInset : -RailInset, -236);

    /// <summary>
    /// A framed card that lays its lines in a column. Only the height is fixed, at 184; the width
    /// is left to the row that holds the cards beside the fight button.
    /// </summary>
    private static SimpleTextButton SideCard(Tone tone, params IEnumerable<Node> lines) =>
        Kit.Tappable(
                Kit.Picture(Art.Ui.Frames.Button.In(tone)).Fill(),
                Kit.Column(0, lines).Fill(new Edges(16, 10, 16, 22))
            )
            .High(184);
}
