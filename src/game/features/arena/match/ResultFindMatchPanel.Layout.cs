/*
 * Lays out the versus view: the rival's card, two champions facing each other around a countdown
 * knob, the player's card and the fight button. The constructor only builds the nodes; CallStart
 * in the other half of the class fills them before each match. Both cards are put together by Side
 * from a Contender, which shows who plays, and a row of heroes.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

public sealed partial class ResultFindMatchPanel
{
    public readonly Contender player = new(isMine: true);
    public readonly Contender enemy = new(isMine: false);
    public readonly FormationRow currentFormation = new();
    public readonly HeroView[] EnemyFormation;
    public readonly Label Text_StartTime;
    public readonly SimpleTextButton btnFight;

    /// <summary>
    /// Each side's champion is its hero with the highest Power, chosen when that side's formation
    /// is shown.
    /// </summary>
    private readonly HeroModel ownChampion;
    private readonly HeroModel rivalChampion;

    public ResultFindMatchPanel()
    {
        // Has to be filled before the layout below, which reads the cells' nodes. The number of
        // cells is fixed here, so a longer enemy formation is cut off and a shorter one leaves
        // cells empty.
        EnemyFormation = [.. Enumerable.Range(0, Constants.MAX_HEROES_CAN_EQUIP).Select(_ => new HeroView(150))];
        this.Fill()
            .Holding(
                ArenaLook.Screen(
                    raised: -60,
                    Side(ArenaLook.RivalSide, enemy, Kit.Row(12, EnemyFormation.Select(cell => cell.Node))),
                    Kit.Group(
                        ownChampion = new HeroModel(1.6f).At(-290, -190),
                        rivalChampion = new HeroModel(1.6f).FacingLeft().At(290, -190),
                        ArenaLook.VersusMark(2).At(0, 220),
                        Kit.Icon(Art.Ui.Frames.Knob, 150)
                            .Tinted(Theme.Bad)
                            .At(0, -200)
                            .Holding(Text_StartTime = Kit.Fanfare()),
                        Kit.Tag(Kit.Label(Text.Arena.MatchRule)).Pin(Anchor.Bottom)
                    ),
                    Side(ArenaLook.OwnSide, player, currentFormation),
                    btnFight = Kit.Button(Text.Common.Fight, Tone.Main, Art.Icons.Menu.Battle).Sized(560, 150)
                )
            );
    }

    /// <summary>
    /// Shared by both sides, so a change to spacing here keeps the two cards alike.
    /// </summary>
    private static Stack Side(Tone tone, Contender contender, Node team) =>
        Kit.Column(12, contender, Kit.Well(team).Padded(12)).OnCard(tone).Padded(new Edges(16, 18, 16, 26)).FillWidth();

    /// <summary>Who plays one side: portrait, name, power and rank.</summary>
    public sealed class Contender : View
    {
        public readonly UserView user;
        public readonly Label txtCP;

        private readonly Image imgEmblem;
        private readonly Label txtRank;
        /// <summary>
        /// Kept for the later calls to Show, so a contender stays on the side it was built for.
        /// </summary>
        private readonly bool isMine;

        /// <summary>
        /// The Tier1 emblem only holds the place until Show sets the sprite of the profile's rank.
        /// </summary>
        public Contender(bool isMine)
        {
            this.isMine = isMine;
            user = new UserView(130, Tone.Quiet, Kit.Heading().Aligned(Anchor.Left).FillWidth());
            this.FillWidth()
                .High(130)
                .Holding(
                    Kit.Row(
                            user.Portrait,
                            Kit.Column(0, user.Text_UserName, Kit.Amount(Art.Icons.Menu.Power, txtCP = Kit.Label()))
                                .Aligned(Anchor.Left)
                                .FillWidth(),
                            txtRank = Kit.Label(),
                            imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 130)
                        )
                        .Fill()
                );
        }

        /// <summary>
        /// Power is passed apart from the profile because the player's is summed up from the
        /// equipped heroes, while the rival's is the CP in its profile.
        /// </summary>
        public void Show(UserModel profile, int power)
        {
            PvPOneRankData rank = profile.GetRank();
            user.Show(profile, isMine);
            (txtCP.Text, txtRank.Text, imgEmblem.Sprite) = ($"{power}", rank.ShownName(), rank.Emblem());
        }
    }
}
