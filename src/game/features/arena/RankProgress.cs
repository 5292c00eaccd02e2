using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>A bar that shows how far a rank score is on its way to the next rank.</summary>
public sealed class RankProgress : View
{
    public readonly Label txtProgress = Kit.Small();

    private readonly Image imgProgress = Kit.BarFill();

    public RankProgress() => this.FillWidth().High(52).Holding(Kit.Bar(imgProgress, txtProgress).Fill());

    public void Show(UserModel profile)
    {
        (int score, PvPOneRankData rank) = (profile.ScorePvPRank, profile.GetRank());
        (imgProgress.FillAmount, txtProgress.Text) = profile.GetRankByID(rank.ID - 1) is { RankPointRequest: int next }
            ? (Maths.InverseLerp(rank.RankPointRequest, next, score), $"{score} / {next}")
            : (1, $"{score}");
    }
}
