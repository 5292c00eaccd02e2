/*
 * Shows one rank of the season's rewards: its name, emblem, required score and up to three
 * currency rewards. SetInit fills the row and can be called again for another rank, as it sets the
 * highlight and each reward's visibility both ways. The player's profile, if there is one, decides
 * the highlight and whether the rewards count as claimed.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>A row of the season's rewards: one rank.</summary>
public sealed class Form_RankingReward : View
{
    public const float Height = 160;

    /// <summary>
    /// The order is that of the reward views from left to right. The views are made from this list
    /// and paired with it again in SetInit, so a currency added here gets its own view.
    /// </summary>
    private static readonly int[] currencies = [IDs.CURRENCY_HONOR, IDs.CURRENCY_POWER_FRAGMENT, IDs.CURRENCY_GEM];

    public readonly Label txtName;
    public readonly Label txtRankPointRequest;
    /// <summary>
    /// Made before the constructor body runs, which spreads these views into the end of the row.
    /// </summary>
    public readonly RewardView[] listRewards = [.. currencies.Select(_ => new RewardView(124) { tweenValue = false })];

    private readonly Image imgRankCurrent;
    private readonly Image imgEmblem;

    public Form_RankingReward() =>
        this.FillWidth()
            .High(Height)
            .Holding(
                Kit.Picture(Art.Ui.Frames.Card).Fill(3),
                imgRankCurrent = Kit.Picture(Art.Ui.Frames.Card.In(ArenaLook.OwnSide)).Fill(3).Hidden(),
                Kit.Row(
                        10,
                        [
                            imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 144),
                            Kit.Column(
                                    0,
                                    txtName = Kit.Heading().OneLine().Aligned(Anchor.Left).FillWidth(),
                                    txtRankPointRequest = Kit.Small()
                                        .Aligned(Anchor.Left)
                                        .FillWidth()
                                        .Tinted(Theme.Gold)
                                )
                                .FillWidth(),
                            .. listRewards.Select(view => view.Node),
                        ]
                    )
                    .Fill(new Edges(16, 4, 22, 10))
            );

    public void SetInit(PvPOneRankData rank)
    {
        UserModel? profile = UserGroup.UserData;
        // Without a profile the comparison is null == true, which is false, so the rewards show as
        // unclaimed.
        bool isClaimed = profile?.RWisClaim(rank.ID) == true;
        Log.Info($"{rank.ID} : {isClaimed}");
        (txtName.Text, txtRankPointRequest.Text) = (rank.ShownName(), $"ELO~{rank.RankPointRequest}");
        imgEmblem.Sprite = rank.Emblem();
        // Compares by rank id; without a profile the left side is null and no row is highlighted.
        imgRankCurrent.SetActive(profile?.GetRank().ID == rank.ID);
        foreach ((RewardView view, int currency) in listRewards.Zip(currencies))
        {
            // A currency the rank does not give finds null and its view is hidden, so a rank with
            // just honor and gems shows the first and third views. If a currency came twice, Find
            // would take the first.
            RewardInfo? reward = rank.Rewards().Find(reward => reward.Id == currency);
            view.SetActive(reward != null);
            if (reward != null)
                view.SetRewadInPvP(reward, isClaimed);
        }
    }
}
