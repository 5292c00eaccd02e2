/*
 * Moves the clock forward and checks what renews: daily counters, store deals, the flash sale and
 * the prize wheel. A test uses something up, passes time with AdvanceTo or Restart, and then looks
 * at the same thing again. Where the outcome depends on content, UseTable first swaps in a small
 * table, which leaves little or nothing to chance. State is read through Game again after a
 * Restart.
 */
namespace Vellmarch.Tests.State;

/// <summary>What comes back with time. The first launch is at noon on Monday 2 March 2026.</summary>
public sealed class CalendarTests : StateFixture
{
    private static DailyQuestsGroup Daily => Game.DailyQuestsGroup;

    /// <summary>
    /// A day runs from 07:00 to 07:00. At 06:59 on Tuesday it is still day 1 with Monday's code 2;
    /// one minute later it is day 2 with code 3. Saturday is 7 and Sunday 0, which is why Monday
    /// the 9th at 06:30 still gives 0. Six days away raise DayCount by one only.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 06:59", 1, 2)]
    [InlineData("2026-03-03 07:00", 2, 3)]
    [InlineData("2026-03-03 12:30", 2, 3)]
    [InlineData("2026-03-08 06:59", 2, 7)]
    [InlineData("2026-03-09 06:30", 2, 0)]
    public void TheDayTurnsAtSevenAndMissedDaysCountAsOne(string time, int dayCount, int dayCode)
    {
        AdvanceTo(DateTime.Parse(time));
        Restart();
        Assert.Equal((dayCount, dayCode), (Daily.DayCount, Game.GameConfigGroup.GetDayOfWeek()));
    }

    [Fact]
    public void ANewDayGivesBackWhatWasUsed()
    {
        var (item, kind) = (
            Game.StoreGroup.GetAllMarketItemDatas()[0],
            Game.DiscoveriesGroup.GetAllDiscoveryDatas()[0]
        );
        var trap = Game.BaseGroup.GetAllTrapDatas()[0];
        Missions.ClaimFreeTicket();
        Heroes.ClaimFreePowerCrystalSummon();
        item.Buy();
        kind.ClaimReward(1);
        Game.UserGroup.TryTrap(trap);
        Game.WheelData.AddSpinCountByAdsInDay();
        Daily.GetAllDailyQuestDatas()[0].ClaimRewards();
        Assert.NotNull(Daily.ClaimToDayBonus());
        // The bonus can be taken once a day; a second claim returns null instead of throwing.
        Assert.Null(Daily.ClaimToDayBonus());
        Assert.False(Game.UserGroup.CanTryTrap(trap));

        AdvanceTo(new(2026, 3, 3, 8, 0, 0));

        Assert.Equal(
            (true, true, true),
            (Missions.FreeTicket, Heroes.FreePowerCrystalSummon, Game.UserGroup.CanTryTrap(trap))
        );
        Assert.Equal(
            (0, 0, 0, 0),
            (item.BuyCount, kind.CountClaimInDay, Game.WheelData.SpinCountByAdsInDay, Daily.Point)
        );
        Assert.DoesNotContain(Daily.GetAllDailyQuestDatas(), quest => quest.Claimed || quest.Time > 0);
        // DaysBonus counts from zero, so index 1 is the bonus of the second day.
        Assert.Equal(Plain([Daily.DaysBonus[1].GetReward()]), Plain([Daily.ClaimToDayBonus()!]));
    }

    [Fact]
    public void NoListenerSeesYesterdaysPointsOpenTodaysChests()
    {
        // Claiming every quest collects the points that open the chests, so a stale total would
        // light the badge.
        foreach (var quest in Daily.GetAllDailyQuestDatas())
            quest.ClaimRewards();
        // Starts as true so that the test also fails when no event arrives. The listener asks
        // during the event itself, so the points must be cleared before the change is announced.
        bool badge = true;
        EventDispatcher.AddListener<DailyQuestChangeEvent>(_ => badge = Daily.CheckDailyQuestNoti());

        AdvanceTo(new(2026, 3, 3, 8, 0, 0));

        Assert.False(badge);
    }

    /// <summary>
    /// A week ends as Sunday begins: bought on Wednesday 4 March, the weekly deal opens four days
    /// later on the 8th, and bought on a Sunday it stays closed for seven. The two December rows
    /// carry that count across the end of a year. The monthly deal bought on 29 March opens on 1
    /// April, three days later.
    /// </summary>
    [Theory]
    [InlineData(IDs.DAILY_PACK, "2026-03-04", 1)]
    [InlineData(IDs.WEEKLY_PACK, "2026-03-04", 4)]
    [InlineData(IDs.WEEKLY_PACK, "2026-03-08", 7)]
    [InlineData(IDs.WEEKLY_PACK, "2026-12-27", 7)]
    [InlineData(IDs.WEEKLY_PACK, "2028-12-31", 7)]
    [InlineData(IDs.MONTHLY_PACK, "2026-03-29", 3)]
    public void ADealOpensAgainWhenItsPeriodIsOver(int type, string boughtOn, int daysClosed)
    {
        var deal = Game.StoreGroup.GetAllDealPackageDatas().First(pack => pack.Type == type);
        var noon = DateTime.Parse(boughtOn).AddHours(12);
        AdvanceTo(noon);
        deal.Buy();
        // The deal is checked before each step, so it must be closed on the day of purchase and on
        // each day up to the last step, and open right after it.
        for (int day = 1; day <= daysClosed; day++)
        {
            Assert.False(deal.CanBuy);
            AdvanceTo(noon.AddDays(day));
        }
        Assert.True(deal.CanBuy);
    }

    [Fact]
    public void TheFlashSaleRedrawsEveryEightHoursOrWhenPaidFor()
    {
        UseTable(
            "FlashSale",
            new FlashSaleDefinition
            {
                id = 1,
                rewardValues = [50],
                unit = 10,
                coinCost = 100,
            },
            new FlashSaleDefinition
            {
                id = 2,
                rewardValues = [1],
                unit = 1,
                gemCost = 7,
            }
        );
        // Draws the offers anew from the replaced table.
        Game.StoreGroup.CheckRefreshTime();
        var offers = Game.StoreGroup.GetFlashSaleDataChoices();
        // The price is the value divided by the unit, times the cost: 50 / 10 * 100 = 500 coins,
        // and 1 / 1 * 7 = 7 gems.
        Assert.Equal(
            [(true, 500, 0), (false, 0, 7)],
            offers.Select(offer => (offer.ByCoin, offer.CoinCost, offer.GemCost))
        );
        offers[0].Buy();

        // Seven hours are short of a refresh, so the bought offer stays bought. Thirteen more pass
        // the eight hour limit and bring fresh offers.
        Restart(TimeSpan.FromHours(7));
        Assert.True(Game.StoreGroup.GetFlashSaleDataChoices()[0].Bought);
        Restart(TimeSpan.FromHours(13));
        Assert.False(Game.StoreGroup.GetFlashSaleDataChoices()[0].Bought);
        Restart(TimeSpan.FromHours(2));
        Game.StoreGroup.F5FlashSale();
        // A paid redraw sets the countdown to the full eight hours, whatever was left of the
        // running period.
        Assert.Equal("08:00:00", Game.StoreGroup.GetTimeRefresh());
    }

    [Fact]
    public void AWheelsLegendaryPrizeIsWonOncePerRefresh()
    {
        int[] ranks = [IDs.SLOT_TYPE_LEGENDARY, IDs.SLOT_TYPE_GEM, IDs.SLOT_TYPE_GEM, IDs.SLOT_TYPE_RARE];
        UseTable(
            "GeneralSlot",
            [
                .. ranks.Select(
                    (rank, i) =>
                        new SlotDefinition
                        {
                            slot = i + 1,
                            rank = rank,
                            dropRate = 1,
                            dropMax = 1,
                        }
                ),
            ]
        );
        Game.WheelData.CheckRefreshTime();
        var wheel = Game.WheelData;
        // The wheel does not keep the order of the table: slot 3 stands before slot 2, and the
        // prizes at those two positions are worth 200 and 50.
        Assert.Equal([1, 3, 2, 4], wheel.GeneralSlots.Select(slot => slot.slot));
        Assert.Equal([200, 50], wheel.GetGeneralSlotRewards().Skip(1).Take(2).Select(prize => prize.GetReward().Value));

        int legendary = 0;
        // The four slots weigh the same, so a hundred draws miss the first one with a chance of
        // about 0.75 to the power of 100. Once won it must not come up again.
        for (int i = 0; i < 100; i++)
        {
            wheel.GeneralDraw(out int index, out _);
            legendary += index == 0 ? 1 : 0;
        }
        Assert.Equal(1, legendary);

        Restart(TimeSpan.FromHours(13));
        Game.WheelData.CheckRefreshTime();
        wheel = Game.WheelData;
        // Time only grants a free refresh; the prize stays claimed until that refresh is used. The
        // argument 1 is a slot number, whereas the draw reported the same slot as index 0.
        Assert.Equal((true, false), (wheel.FreeGeneralRefresh, wheel.GetGeneralSlotReward(1)!.CanClaim));
        wheel.RefreshGeneralReward();
        Assert.Equal((false, true), (wheel.FreeGeneralRefresh, wheel.GetGeneralSlotReward(1)!.CanClaim));
    }

    [Fact]
    public void AWheelsWeightsMoveWithEveryDraw()
    {
        // The weights begin as 1 and 0, so the first draw must give index 0. The changes of -1 and
        // +1 turn them into 0 and 1, so the second must give index 1.
        UseTable(
            "GeneralSlot",
            new SlotDefinition
            {
                slot = 1,
                rank = IDs.SLOT_TYPE_GEM,
                dropRate = 1,
                dropChange = -1,
            },
            new SlotDefinition
            {
                slot = 2,
                rank = IDs.SLOT_TYPE_GEM,
                dropChange = 1,
                dropMax = 1,
            }
        );
        Game.WheelData.GeneralDraw(out int first, out _);
        Game.WheelData.GeneralDraw(out int second, out _);
        Assert.Equal((0, 1), (first, second));
    }
}
