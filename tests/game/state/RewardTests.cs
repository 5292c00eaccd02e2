/*
 * Checks how currencies, rewards, hero fragments, levels, achievements and campaign tasks change
 * the game data, with no screen involved. The tests call the groups and LogicAPI directly, then
 * compare balances, stock and events. Where a test needs other content, it writes it through
 * ReplaceFile or UseTable, and the rows count only after a restart, so the data is read after
 * that.
 */
namespace Vellmarch.Tests.State;

public sealed class RewardTests : StateFixture
{
    [Fact]
    public void PaymentsNeedTheAmountAndBalancesStopAtTheLimit()
    {
        var events = Heard<CurrencyChangedEvent>();
        Currencies.Add(IDs.CURRENCY_GEM, 99, "test");
        Assert.False(Currencies.Pay(IDs.CURRENCY_GEM, 100, "test"));
        Assert.True(Currencies.Pay(IDs.CURRENCY_GEM, 0, "test"));
        Assert.True(Currencies.Pay(IDs.CURRENCY_GEM, 90, "test"));
        // The refused payment of 100 and the payment of 0 raise no event, although paying 0
        // succeeds.
        Assert.Equal([99, -90], events.Select(change => change.additionalValue));

        // 9 gems are left here, so a plain int addition would wrap round to a negative balance.
        Currencies.Add(IDs.CURRENCY_GEM, int.MaxValue, "test");
        Assert.Equal(int.MaxValue, Currencies.GetGem());
    }

    [Fact]
    public void EachTypeOfRewardReachesItsGroupAndThePopup()
    {
        var fragments = Game.ItemsGroup.GetHeroFragmentItems()[0];
        List<RewardInfo> shown = [];
        LogicAPI.RewardPresenter = (reward, _, _) => shown.Add(reward);
        int traps = Game.BaseGroup.GetAllTrapDatas().Sum(trap => trap.StockNumber);

        var claimed = LogicAPI.ClaimRewards(
            [
                new(1, 1, 5),
                new(2, 29, 3),
                new(2, -1, 1),
                new(3, 0, 9),
                new(4, 0, 7),
                new(5, 4, 2),
                new(5, -1, 1),
                new(7, fragments.Id, 4),
                new(8, 0, 6),
                new(6, -1, 2),
            ],
            "test"
        );

        // The last number of a hero or gear reward isn't a head count: 3 and 1 would add four
        // heroes, yet three are held in all.
        Assert.Equal(
            (5, 3, 7, 2, 4, 6),
            (
                Currencies.GetCoin(),
                Heroes.GetAllHeroDatas().Count,
                Game.UserGroup.Exp,
                Gears.GetAllGearDatas().Count,
                fragments.StockNumber,
                Game.UserGroup.VipExp
            )
        );
        Assert.Equal(traps + 2, Game.BaseGroup.GetAllTrapDatas().Sum(trap => trap.StockNumber));
        // The last reward asked for trap -1, and the claimed one must name the real trap that was
        // drawn. Keep that reward at the end of the list.
        Assert.InRange(claimed[^1].Id, 1, 8);
        Assert.Equal(claimed, shown);
        Assert.All(claimed, reward => Assert.NotNull(reward.GetIcon()));
    }

    [Fact]
    public void AWeightOfZeroIsNeverPickedBesideAnother()
    {
        // With the smallest weight there is, every other draw equals the sum.
        Assert.All(
            Enumerable.Range(0, 50),
            _ => Assert.Equal(1, LogicAPI.CalcRandomWithChances([0, float.Epsilon, 0]))
        );
        // With nothing to pick, the result is still 0, which for an empty list is not a valid
        // index.
        Assert.Equal((0, 0), (LogicAPI.CalcRandomWithChances([]), LogicAPI.CalcRandomWithChances([0, 0])));
    }

    [Fact]
    public void FragmentsCraftWholeHeroes()
    {
        var item = Game.ItemsGroup.GetHeroFragmentItems()[0];
        item.AddToStock(2 * item.baseData.requireFragment + 1);
        // Two heroes come as two rewards of 1, not one of 2. The fragment left over must be too
        // few for a third, so requireFragment has to be above 1.
        Assert.Equal([(2, item.Id, 1), (2, item.Id, 1)], Plain(item.CraftHero()!));
        Assert.Equal(1, item.StockNumber);
        Assert.Null(item.CraftHero());
    }

    /// <summary>
    /// The steps add up: 100, then 300, then 600. At exactly 300 the second VIP step is reached,
    /// but level 2 isn't yet passed. 9999 stops at the last row.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(101, 2, 1)]
    [InlineData(300, 2, 2)]
    [InlineData(99, 1, 0)]
    [InlineData(9999, 3, 3)]
    public void ALevelIsPassedButAVipLevelReached(int exp, int level, int vip)
    {
        const string Steps =
            """[{"level":1,"vip":1,"exp":100},{"level":2,"vip":2,"exp":200},{"level":3,"vip":3,"exp":300}]""";
        // The points are saved under the shipped tables, so the restart has to work out both
        // levels again from the new ones.
        Game.UserGroup.AddExp(exp);
        Game.UserGroup.AddVipExp(exp);
        ReplaceFile("Data/LevelUser", Steps);
        ReplaceFile("Data/VipUser", Steps);
        Restart();
        Assert.Equal((level, vip), (Game.UserGroup.Level, Game.UserGroup.VipLevel));
    }

    [Fact]
    public void LevelsGainedAtOnceAreClaimedOneByOne()
    {
        var user = Game.UserGroup;
        var events = Heard<UserLevelUpEvent>();
        // Halfway between the totals of levels 2 and 3, which gains two levels with a single
        // event.
        user.AddExp((user.GetLevelInfo(2).exp + user.GetLevelInfo(3).exp) / 2);
        Assert.Single(events);
        Assert.Equal(0.5f, user.GetPercentExp(), 0.01f);

        Assert.Equal(Plain(user.GetLevelInfo(2).GetRewards()), Plain(user.ClaimLevel()));
        Assert.Equal(Plain(user.GetLevelInfo(3).GetRewards()), Plain(user.ClaimLevel()));
        Assert.False(user.CanShowLevelUp());
    }

    [Fact]
    public void AchievementTargetsComeFromTheListAndThenTheFormula()
    {
        UseTable(
            "Achievement",
            new AchievementDefinition
            {
                id = IDs.CHALLENGE_KILL_BOSS,
                values = [1, 3, 5],
                valueFormula = "lastValue + 2 * level",
            }
        );
        var achievement = Game.AchievementsGroup.GetAllAchievementDatas()[0];
        // After the list, lastValue stays at its final entry, 5, and only level grows: 5 + 2 * 4 =
        // 13, then 5 + 2 * 5 = 15. The one point too many is dropped by the claim, as the next
        // value starts at 0.
        foreach (int target in new[] { 1, 3, 5, 13, 15 })
        {
            Assert.Equal((0, target), (achievement.Value, achievement.ValueMax));
            achievement.AddValue(target + 1);
            achievement.ClaimRewards();
        }
    }

    /// <summary>
    /// Past row 89 the last 13 rows, 77 to 89, go round, and each round adds 5 to the target: level
    /// 103 is row 77 in round 2, so 10 + 5 * 2 = 20.
    /// </summary>
    [Theory]
    [InlineData(89, 89, 0)]
    [InlineData(90, 77, 1)]
    [InlineData(102, 89, 1)]
    [InlineData(103, 77, 2)]
    public void TheLastCampaignTasksRepeatWithGrowingTargets(int level, int row, int steps)
    {
        UseTable(
            "Campaign",
            [
                .. Enumerable
                    .Range(1, 89)
                    .Select(id => new Campaign
                    {
                        id = id,
                        type = IDs.CAMPAIGN_TYPE_SUMMON_BASIC_X_TIME,
                        infoValues = [10],
                    }),
            ]
        );
        var chain = Game.CampaignsGroup;
        // One summon, made before the chain moves, must still be counted at the end. The claims go
        // through with 1 of 10 done, and the loop relies on that to finish.
        Heroes.SummonByPowerFragment();
        while (chain.CampaignLevel < level)
            chain.ClaimAndNextCampaign();
        Assert.Equal(
            (row, 10 + 5 * steps, 1),
            (chain.CurrentCampaign.id, chain.CurrentCampaign.GetMaxCount(), chain.CampaignCount)
        );
    }
}
