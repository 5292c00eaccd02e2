/*
 * Shows one card per entry in the day list and claims today's present when the tab is opened. The
 * constructor builds the cards and the row layout, and Refresh then recolours them from the day
 * count. ShowAndClaim draws the week, claims what is due and starts Present on a runner outside
 * the tab. Present locks the hub for the wait, redraws the week and hands the reward over last.
 * isPresenting keeps a second visit to the tab from starting this again.
 */
using System.Collections;

namespace Vellmarch.UI;

/// <summary>The presents of the first seven days. Today's is handed over as soon as the tab is seen.</summary>
public sealed class SevenDaysBonusPanel : View
{
    private const float PresentSeconds = 1;
    private const int Columns = 3;

    public readonly PrizeCard[] prizes;

    private readonly EventAllPanel hub;
    private readonly Image[] cards;
    private bool isPresenting;

    public SevenDaysBonusPanel(EventAllPanel hub)
    {
        this.hub = hub;
        // The last entry gets the wide banner and larger prize card, so the list must hold at
        // least one day.
        int last = Days.DaysBonus.Count - 1;
        prizes = [.. Days.DaysBonus.Select((_, day) => new PrizeCard(day == last ? 250 : 210))];
        cards =
        [
            .. Days.DaysBonus.Select(
                (_, day) => Kit.Picture(day == last ? Art.Stage.Packs.Banner4 : Art.Stage.Packs.Card1).Fill()
            ),
        ];
        for (int day = 0; day < last; day++)
            cards[day].Holding(Kit.Column(Theme.Margin, Kit.Heading(Text.Common.Day(day + 1)), prizes[day]));
        // Read once, when the panel is built; Refresh updates the prize card but not this picture
        // and name.
        RewardInfo finale = Days.DaysBonus[last].GetReward();
        cards[last]
            .Holding(
                Showpiece(finale),
                Kit.Column(6, Kit.Fanfare(Text.Common.Day(last + 1)).OneLine(), Kit.Label(finale.GetName()))
                    .Wide(380)
                    .At(40, 0),
                prizes[last].Pin(Anchor.Right, -40)
            );
        this.Fill()
            .Holding(
                Kit.Column([
                        new PrizeBanner(
                            Art.Stage.Packs.Banner3,
                            PrizeBanner.Emblem(Art.Icons.Menu.SevenDays),
                            Kit.Title(Localization.Get(Localization.PANEL_DAILYREWARD_TITLE_36)).OneLine(),
                            Kit.Label(Text.Goals.SevenDaysNote).FillWidth()
                        ),
                        .. cards.Chunk(Columns).Select(row => Kit.Row(row.Select(card => card.Node)).Fill().Node),
                    ])
                    .Fill()
            );
    }

    private static DailyQuestsGroup Days => GameData.Instance.DailyQuestsGroup;

    /// <summary>Shows the week and, if today's present is due, keeps the hub open until it has been handed over.</summary>
    public void ShowAndClaim()
    {
        // Claiming during the wait would start a second Present, whose end would unlock the hub at
        // a different moment.
        if (isPresenting)
            return;
        // Drawn before the claim, so today's card is first seen as not yet taken; Present draws it
        // again as taken.
        Refresh();
        if (Days.ClaimToDayBonus() is { } present)
            CoroutineUtil.StartCoroutine(
                Present(
                    new OwedReward(show => LogicAPI.ClaimReward(present, TrackingConstants.VALUE_7DAYS_BONUS, show))
                )
            );
    }

    private static Node Showpiece(RewardInfo reward)
    {
        if (reward.HeroGiven() == null)
            return PrizeBanner.Emblem(Art.Icons.Rewards.Gift5).At(-330, 0);
        return new HeroModel(1.1f).At(-330, -120).Also(model => model.Show(reward.Id));
    }

    private void Refresh()
    {
        // With DayCount 3, indexes 0 and 1 are past and shown as taken, index 2 is today and taken
        // if ClaimedToday says so, and later ones are not due.
        foreach ((int index, DayBonus bonus) in Days.DaysBonus.Index())
        {
            bool isToday = index + 1 == Days.DayCount;
            bool isDue = index < Days.DayCount;
            prizes[index].Show(bonus.GetReward(), isDue, isTaken: isDue && (!isToday || Days.ClaimedToday));
            // The last card is left out because it keeps its banner picture.
            if (index < cards.Length - 1)
                cards[index].Sprite =
                    isToday ? Art.Stage.Packs.Card4
                    : isDue ? Art.Stage.Packs.Card2
                    : Art.Stage.Packs.Card1;
        }
    }

    // On the lasting runner: the present is marked as taken already, so it must arrive whatever becomes of the tab.
    private IEnumerator Present(OwedReward present)
    {
        // The assignment sets the flag and passes the same value to the hub, so the two change
        // together.
        hub.Lock(isPresenting = true);
        yield return null;
        yield return Wait.RealSeconds(PresentSeconds);
        hub.Lock(isPresenting = false);
        // The tab may be destroyed during the wait, which must stop the redraw but not the
        // handover below.
        if (!IsDestroyed)
            Refresh();
        present.HandOver();
    }
}
