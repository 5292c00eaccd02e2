/*
 * Shows one side's result as a portrait, a rank, three score lines and a badge. Show fills in the
 * profile; the scores then come either at once from ShowScore or running up from CountUp, both
 * using the same text patterns. The badge stays hidden until ShowBadge is called, so a caller can
 * hold back the outcome until the counting is done.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>One side of a match's result: who played, what they scored, and whether they won.</summary>
public sealed class ScoreCard : View
{
    /// <summary>
    /// Passing "{0}" as the value leaves a placeholder in the text, which turns it into a pattern
    /// for string.Format and TextRun. As properties, the three patterns are read anew at each use.
    /// </summary>
    private static string ScoreLine => Text.Arena.Score("{0}");
    private static string BonusLine => Text.Arena.HpBonus("{0}");
    private static string FinalLine => Text.Arena.FinalScore("{0}");
    /// <summary>
    /// Fills the three lines from construction until ShowScore or CountUp replaces it.
    /// </summary>
    private const string Uncounted = "0000";
    /// <summary>
    /// Serves both as the length of one line's count and as the unit of the delays between lines.
    /// </summary>
    private const float CountSeconds = 1;

    public readonly UserView user = new(200, Tone.Quiet, Kit.Heading().FillWidth().High(60));
    public readonly Label txtRank;
    public readonly Stack Panel_Score;
    public readonly Label txtScore = Line(ScoreLine);
    public readonly Label txtScoreAdd = Line(BonusLine);
    public readonly Label txtScoreFinal = Line(FinalLine).Tinted(Theme.Gold);
    public readonly Image imgBadge;
    public readonly Label txtBadge;

    private readonly Image imgEmblem;

    /// <summary>
    /// The badge is held by the card itself and not by the column, so it takes no room among the
    /// score lines.
    /// </summary>
    public ScoreCard(Tone side) =>
        this.Sized(490, 680)
            .Holding(
                Kit.Column(
                        10,
                        user.Portrait,
                        user.Text_UserName,
                        Kit.Row(4, imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 92), txtRank = Kit.Label()),
                        Panel_Score = Kit.Well(txtScore, txtScoreAdd, txtScoreFinal).Also(well => well.Gap = 8).Fill()
                    )
                    .OnCard(side)
                    .Padded(new Edges(18, 60, 18, 28))
                    .Aligned(Anchor.Top)
                    .Fill(),
                imgBadge = Kit.Picture(Art.Ui.Frames.Pill)
                    .Sized(230, 80)
                    .Anchored(Anchor.Top)
                    .Holding(txtBadge = Kit.Heading())
                    .Hidden()
            );

    public void Show(UserModel profile, bool isMine)
    {
        user.Show(profile, isMine);
        ShowRank(profile.GetRank());
    }

    /// <summary>
    /// Can be called without Show, to change the rank while the name and portrait stay.
    /// </summary>
    public void ShowRank(PvPOneRankData rank) => (txtRank.Text, imgEmblem.Sprite) = (rank.ShownName(), rank.Emblem());

    /// <summary>
    /// The final line is added up here: a score of 1200 with a bonus of 40 shows 1240.
    /// </summary>
    public void ShowScore(int score, int bonus) =>
        (txtScore.Text, txtScoreAdd.Text, txtScoreFinal.Text) = (
            string.Format(ScoreLine, score),
            string.Format(BonusLine, bonus),
            string.Format(FinalLine, score + bonus)
        );

    /// <summary>Counts the three lines up, one after the other.</summary>
    public void CountUp(int score, int bonus, Action? onDone = null)
    {
        // The lines start after 0, 1 and 2 seconds and run for 1 second each. Only the last
        // carries onDone, so it is called after about 3 seconds, when all three have finished.
        txtScore.TextRun(ScoreLine, 0, score, CountSeconds);
        txtScoreAdd.TextRun(BonusLine, 0, bonus, CountSeconds, CountSeconds);
        txtScoreFinal.TextRun(FinalLine, 0, score + bonus, CountSeconds, 2 * CountSeconds, onDone);
    }

    public void ShowBadge(bool hasWon)
    {
        imgBadge.SetActive(true);
        (imgBadge.Color, txtBadge.Text, txtBadge.Color) = hasWon
            ? (Color.White, Text.Arena.Win, Theme.Gold)
            : (Color.Black, Text.Arena.Lose, Color.White);
        // Only the winner's badge pulses, growing to 1.1 and back.
        if (hasWon)
            imgBadge.Node.ScaleTo(1.1f, 1).Yoyo().Unscaled();
    }

    private static Label Line(string format) => Kit.Label(string.Format(format, Uncounted)).OneLine().FillWidth();
}
