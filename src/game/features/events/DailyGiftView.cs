/*
 * Shows one gift as taken, open or locked by comparing its place in the chain with the number
 * taken today. Refresh reads that number afresh from the shared daily data, so the row keeps no
 * state of its own. A watched video leads to Grant, which records the claim, pays the reward and
 * has the whole list redrawn.
 */
namespace Vellmarch.UI;

/// <summary>One gift of the daily chain. Only the next in turn can be opened.</summary>
public sealed class DailyGiftView : View
{
    private const float ButtonWidth = 300;

    public readonly PrizeCard prize;
    public readonly SimpleTextButton btnClaim;

    private readonly DailyGift gift;
    private readonly int index;
    private readonly Action refreshList;
    private readonly Image card;
    private readonly Image imgLock;
    private readonly Label txtComplete;

    public DailyGiftView(DailyGift gift, int index, Action refreshList)
    {
        (this.gift, this.index, this.refreshList) = (gift, index, refreshList);
        // The wrappings repeat after five, so the sixth gift, at index 5, looks like the first.
        Sprite[] wrappings =
        [
            Art.Icons.Rewards.Gift1,
            Art.Icons.Rewards.Gift2,
            Art.Icons.Rewards.Gift3,
            Art.Icons.Rewards.Gift4,
            Art.Icons.Rewards.Gift5,
        ];
        this.Fill()
            .Holding(
                card = Kit.Picture(Art.Ui.Frames.Card).Fill(),
                Kit.Row(
                        Kit.Icon(wrappings[index % wrappings.Length], 170),
                        prize = new PrizeCard(170),
                        Kit.Label(gift.GetReward().GetName()).Aligned(Anchor.Left).FillWidth(),
                        btnClaim = Kit.Button(Text.Common.Watch, Tone.Main, Art.Icons.Menu.Video).Wide(ButtonWidth),
                        imgLock = Kit.Icon(Art.Ui.Marks.Lock, 80).Wide(ButtonWidth),
                        txtComplete = Kit.Label(Text.Common.Claimed).Tinted(Theme.Good).Wide(ButtonWidth)
                    )
                    .Fill(new Edges(Theme.Gap, 8, Theme.Margin, 16))
            );
        btnClaim.Clicked.Add(() => RewardedVideo.Offer(TrackingConstants.ADS_REWARD_DAILY_GIFT, Grant));
    }

    private static DailyQuestsGroup Days => GameData.Instance.DailyQuestsGroup;

    public void Refresh()
    {
        // The count of gifts taken is also the index of the next one. With two taken, indexes 0
        // and 1 are complete, 2 can be opened and 3 onwards are locked.
        int taken = Days.DailyGiftCountInDay;
        card.Sprite = Art.Ui.Frames.Card.In(index == taken ? Tone.Special : Tone.Quiet);
        // A taken gift counts as due as well, so both flags are true for it.
        prize.Show(gift.GetReward(), isDue: index <= taken, isTaken: index < taken);
        txtComplete.SetActive(index < taken);
        btnClaim.SetActive(index == taken);
        imgLock.SetActive(index > taken);
    }

    private void Grant()
    {
        // The claim is recorded before the list is redrawn, because the rows take their state from
        // the day's count.
        Days.DailyGiftClaim();
        LogicAPI.ClaimReward(gift.GetReward(), TrackingConstants.VALUE_DAILY_GIFT);
        refreshList();
    }
}
