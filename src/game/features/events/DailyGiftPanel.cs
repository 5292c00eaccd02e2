/*
 * Lists the daily gifts under a banner, with one row for each entry of DailyGifts in its order.
 * Each row receives its index and this panel's Init, so a claim made in one row redraws them all.
 */
namespace Vellmarch.UI;

/// <summary>The day's chain of gifts, each opened by a video.</summary>
public sealed class DailyGiftPanel : View
{
    public readonly DailyGiftView[] dailyGiftViewsPool;

    public DailyGiftPanel()
    {
        dailyGiftViewsPool =
        [
            .. GameData.Instance.DailyQuestsGroup.DailyGifts.Select(
                (gift, index) => new DailyGiftView(gift, index, Init)
            ),
        ];
        this.Fill()
            .Holding(
                Kit.Column([
                        new PrizeBanner(
                            Art.Stage.Packs.Banner2,
                            PrizeBanner.Emblem(Art.Icons.Rewards.Gift5),
                            Kit.Title(Localization.Get(Localization.PANEL_DAILYREWARD_TITLE_38)).OneLine(),
                            Kit.Label(Text.Goals.GiftsNote).FillWidth()
                        ),
                        .. dailyGiftViewsPool.Select(row => row.Node),
                    ])
                    .Fill()
            );
    }

    /// <summary>
    /// Redrawing one row would not be enough: a claim completes that row and also opens the next.
    /// </summary>
    public void Init()
    {
        foreach (DailyGiftView row in dailyGiftViewsPool)
            row.Refresh();
    }
}
