/*
 * Builds the score strip shown during a match: a portrait at each end and, between them, a row
 * with both names and the clock above a two-coloured bar. The constructor creates the nodes once;
 * the scoring half of the class then writes the labels and sets the bar's fill.
 */
namespace Vellmarch.UI;

public sealed partial class PvPScoreInGamePanel
{
    public readonly UserView UserPlayer = new(114, ArenaLook.OwnSide, Kit.Small().Aligned(Anchor.Left).FillWidth());
    public readonly UserView UserEnemy = new(114, ArenaLook.RivalSide, Kit.Small().Aligned(Anchor.Right).FillWidth());
    /// <summary>
    /// Lies in a bar filled with the rival's tone, so its fill is the player's share of both
    /// scores: 300 against 100 gives 0.75, and 0 against 0 gives 0.5.
    /// </summary>
    public readonly Image Image_ScoreProcess;
    public readonly Label Text_ScorePlayer;
    public readonly Label Text_ScoreEnemy;
    public readonly Label Text_Time;

    /// <summary>
    /// The rival's portrait is built hidden, and StartGame activates it once the rival's data has
    /// been put in.
    /// </summary>
    public PvPScoreInGamePanel() =>
        this.Sized(920, 114)
            .Holding(
                UserPlayer.Portrait.Pin(Anchor.Left),
                UserEnemy.Portrait.Pin(Anchor.Right).Hidden(),
                Kit.Column(
                        0,
                        Kit.Row(8, UserPlayer.Text_UserName, Kit.Tag(Text_Time = Kit.Label()), UserEnemy.Text_UserName)
                            .FillWidth()
                            .High(60),
                        Kit.Bar(Kit.BarFill(ArenaLook.RivalSide))
                            .High(54)
                            .Holding(
                                Image_ScoreProcess = Kit.BarFill(ArenaLook.OwnSide),
                                Text_ScorePlayer = Kit.Label().Pin(Anchor.Left, 22),
                                Text_ScoreEnemy = Kit.Label().Pin(Anchor.Right, -22)
                            )
                    )
                    .Fill(new Edges(122, 0))
            );
}
