/*
 * Builds the arena screen's node tree and keeps the nodes that the rest of the class writes to or
 * switches on and off. The lobby sits in one container, and the matchmaking, versus, ticket,
 * reward, formation and waiting views are its siblings. That split lets the battle scene hide the
 * lobby while the matchmaking and versus views stay usable. The constructor wires just the
 * formation slots and hands two callbacks to child views; SetUpOnCreate wires the buttons later.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

public sealed partial class PvPMainPanel
{
    /// <summary>
    /// Both side cards take this size, the season timer on the left and the reward button on the
    /// right, so they stay a matching pair around the rank.
    /// </summary>
    private const float SideCardWidth = 276;
    private const float SideCardHeight = 264;

    /// <summary>
    /// Written by OnGetSeasonDone when the server names a season above 0; any other reply leaves
    /// the text as it was.
    /// </summary>
    public readonly Label TxT_SsInfor;
    public readonly Label Txt_Time;
    public readonly Label txtTicket;
    /// <summary>
    /// RefreshTicket writes this together with txtTicket: with 3 tickets the counter in the top bar
    /// reads "3" and the button reads "x3".
    /// </summary>
    public readonly Label txtTicketInButton;
    /// <summary>
    /// The bright ticket lies on a dimmed copy of the same icon. With no tickets RefreshTicket
    /// hides the bright one, and the dim one is left to show what is lacking.
    /// </summary>
    public readonly Image imgTicketInButton;
    /// <summary>
    /// The gem price, shown exactly when the bright ticket is hidden: 1 ticket hides it, 0 tickets
    /// show it.
    /// </summary>
    public readonly Stack imgGemInButton;
    /// <summary>
    /// Rewritten by ShowCurrentFormation, so it follows the formation on show.
    /// </summary>
    public readonly Label txtCP;
    public readonly SimpleTextButton btnBackHome;
    public readonly SimpleTextButton btnAddTicket;
    public readonly SimpleTextButton btnInfoEvent;
    public readonly SimpleTextButton btnFormChange;
    public readonly SimpleTextButton btnPlay;
    public readonly RankStanding standing;
    public readonly ScrollViewLeadBoard mScrollViewLeadBoard;
    public readonly BuyTicketPvPPanel mBuyTicketPvPPanel;
    public readonly InfoSeasonRewardPanel mInfoSeasonRewardPanel;
    public readonly FindMatchPanel mFindMatchPanel;
    public readonly ResultFindMatchPanel mResultFindMatchPanel;
    public readonly WaitingPanel mWaitingPanel;

    /// <summary>
    /// Holds the lobby alone. Init switches it on and CallStartInGame switches it off, so a view
    /// that must work in the battle scene has to be added beside it, not inside it.
    /// </summary>
    private readonly Stack mMainPanel;

    public PvPMainPanel()
    {
        Sprite ticket = Art.Icons.Currencies.TicketPvP;
        // ShowWaiting and RefreshTicket are passed on while this tree is still being built. The
        // leaderboard is created before mWaitingPanel is assigned, so it may store the callback
        // but must not call it from its constructor.
        this.Holding(
            mMainPanel = ArenaLook.Screen(
                raised: 230,
                Kit.TopBar(
                    btnBackHome = Kit.BackButton(),
                    Localization.Get(Localization.PANEL_PVP_TITLE_40),
                    btnAddTicket = Kit.Tappable(
                            Kit.Counter(Kit.Icon(ticket), txtTicket = Kit.Label()),
                            Kit.Icon(Art.Ui.Marks.Plus.In(Tone.Confirm), 44).Pin(Anchor.Right, -8)
                        )
                        .Sized(256, 76),
                    new CurrencyView(IDs.CURRENCY_GEM, canBuyMore: false)
                ),
                new Box("Stage")
                    .FillWidth()
                    .High(440)
                    .Holding(
                        standing = new RankStanding(),
                        SideCard(
                                Kit.Icon(Art.Icons.Menu.Timer, 120),
                                TxT_SsInfor = Kit.Label().OneLine().FillWidth().Tinted(Theme.Gold),
                                Txt_Time = SeasonCountdown.On(Kit.Small().OneLine().FillWidth())
                            )
                            .Sized(SideCardWidth, SideCardHeight)
                            .Pin(Anchor.BottomLeft),
                        btnInfoEvent = Kit.Tappable(
                                SideCard(
                                        Kit.Icon(Art.Icons.Rewards.BossChest, 170).Plus(new Sway()),
                                        Kit.Small(Localization.Get(Localization.PANEL_PVP_BUTTON_63))
                                            .OneLine()
                                            .FillWidth()
                                    )
                                    .Fill()
                            )
                            .Sized(SideCardWidth, SideCardHeight)
                            .Pin(Anchor.BottomRight)
                    ),
                mScrollViewLeadBoard = new ScrollViewLeadBoard(ShowWaiting).Fill(),
                Kit.Panel(formationRow).Padded(new Edges(Theme.Margin, Theme.Gap)),
                Kit.Row(
                        btnFormChange = Kit.Tappable(
                                Kit.Picture(Art.Ui.Frames.Button.In(Tone.Neutral)).Fill(),
                                Kit.Row(
                                        12,
                                        Kit.Icon(Art.Icons.Menu.Formation, 92),
                                        Kit.Column(
                                                0,
                                                Kit.Label(Text.Arena.Team).OneLine().FillWidth(),
                                                txtCP = Kit.Label().OneLine().FillWidth().Tinted(Theme.Gold)
                                            )
                                            .FillWidth()
                                    )
                                    .Fill(new Edges(24, 4, 20, 18))
                            )
                            .Sized(440, 150),
                        btnPlay = Kit.Tappable(
                                Kit.Picture(Art.Ui.Frames.Button.In(Tone.Main)).Fill(),
                                Kit.Row(
                                        10,
                                        Kit.Title(Text.Common.Fight).OneLine().FillWidth(),
                                        Kit.Icon(ticket, 84)
                                            .Tinted(Theme.Dim)
                                            .Holding(imgTicketInButton = Kit.Icon(ticket, 84)),
                                        txtTicketInButton = Kit.Heading()
                                    )
                                    .Fill(new Edges(24, 4, 40, 18)),
                                imgGemInButton = Kit.Tag(
                                        Kit.Amount(Art.Icons.Currencies.Gem, Kit.Label($"{PvPConfig.GemPrice}"))
                                    )
                                    .Anchored(Anchor.TopRight, -100, 8)
                            )
                            .High(150)
                    )
                    .FillWidth()
            ),
            mFindMatchPanel = new FindMatchPanel().Hidden(),
            mResultFindMatchPanel = new ResultFindMatchPanel().Hidden(),
            mBuyTicketPvPPanel = new BuyTicketPvPPanel(RefreshTicket).Hidden(),
            mInfoSeasonRewardPanel = new InfoSeasonRewardPanel().Hidden(),
            FormationSetupPanel,
            mWaitingPanel = new WaitingPanel()
        );
        // A tapped slot passes its index to BtnSlot_Click, which opens the formation setup at that
        // slot, while btnFormChange opens it without one.
        formationRow.SlotTapped.Add(BtnSlot_Click);
    }

    /// <summary>
    /// Stacks the lines without a gap on a card. It sets no size, so the caller must size the
    /// result or let it fill its parent.
    /// </summary>
    private static Stack SideCard(params IEnumerable<Node> lines) =>
        Kit.Column(0, lines).OnCard().Padded(new Edges(10, 10, 10, 22));
}
