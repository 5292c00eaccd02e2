/*
 * Plays through the campaign and checks its rewards, the order of missions, the idle income and
 * the discovery ladder. WinMission reports a win with the enemies' coin and kills and returns the
 * main and bonus rewards, which Plain turns into tuples of type, id and value. Idle income follows
 * the missions won and grows with the clock, moved by Restart or Machine.Advance. Several tests
 * write rates directly into the loaded mission data to get exact amounts.
 */
namespace Vellmarch.Tests.State;

public sealed class MissionTests : StateFixture
{
    /// <summary>
    /// Looks the mission up at each use, so after a Restart it gives the data loaded then. Writing
    /// to its fields changes the loaded content.
    /// </summary>
    private static MissionInfo First => Missions.GetMissionData(1001)!.baseData;

    [Fact]
    public void TheWholeCampaignIsWonInOrderAndItsLastMissionReplayed()
    {
        var (main, bonus) = WinMission(enemyCoin: 33, new() { [IDs.E5] = 12, [IDs.B1] = 2 });
        // The mission's own coins and those of the enemies stay two separate entries, in this
        // order.
        Assert.Equal([(1, 1, First.coinBonus), (1, 1, 33)], Plain(main)[..2]);
        Assert.Contains((1, IDs.CURRENCY_POWER_CRYSTAL, 10), Plain(bonus));
        // Kills are counted in full for the enemy, but the boss goal stands at 1 although two B1
        // were reported.
        Assert.Equal(
            (12, 1),
            (
                Game.EnemiesGroup.GetEnemyData(IDs.E5)!.KillsCount,
                Game.AchievementsGroup.GetAchievementData(IDs.CHALLENGE_KILL_BOSS)!.Value
            )
        );

        var all = Missions.GetListMissionData();
        // The first mission is already won above. Each win must make the next in the list current,
        // also from one map to the next.
        foreach (var mission in all.Skip(1))
        {
            Assert.Same(mission, Missions.GetCurrentMissionData());
            WinMission();
        }
        Restart();

        // After the last win there is nothing to move on to, so the current mission stays the last
        // one.
        Assert.Equal((all[^1].Id, all[^1].Id), (Missions.CurrentMissionId, Missions.LastWinMissionId));
        Assert.Equal(
            Missions.ListMaps.Count,
            Game.AchievementsGroup.GetAchievementData(IDs.CHALLENGE_COMPLETE_MAP)!.Value
        );
        // The first two missions of map 1 are named as tutorials, so 1004 is 1-2, whereas 3007 in
        // map 3 is simply 3-7.
        Assert.Equal(
            ["Tut 2", "1-2", "3-7"],
            new[] { 1002, 1004, 3007 }.Select(id => Missions.GetMissionData(id)!.GetName())
        );
    }

    [Fact]
    public void VariantLevelsFallBackFileByFile()
    {
        var settings = Json.Read<GameOrvelData>(Resources.ReadText("Collection/GameOrvelData"))!;
        settings.GameRemoteConfig.active_ABLevel = true;
        ReplaceFile("Collection/GameOrvelData", Json.Write(settings));
        ReplaceFile("LevelDesign/ABTest/Map1/mission_2", """{"id":1002,"hpx":77}""");
        // A blank variant counts as absent, so mission_3 falls back to its normal file, as do the
        // missions that have no variant here.
        ReplaceFile("LevelDesign/ABTest/Map1/mission_3", " \n");
        int count = Missions.GetListMissionData().Count;

        Restart();

        Assert.Equal(count, Missions.GetListMissionData().Count);
        // Exactly one mission has the hpx of 77, so the variant replaced mission 1002 and was not
        // added beside it.
        Assert.Equal(1002, Assert.Single(Missions.GetListMissionData(), mission => mission.baseData.hpx == 77).Id);
    }

    [Fact]
    public void AClearBeforeTheIntroDoesNotAdvance()
    {
        Missions.Cleared(out _, out _, NoKills, 0);
        // A new player's last win is -1. The first clear only raises it to 0, and 1001 stays to be
        // won.
        Assert.Equal((1001, 0), (Missions.CurrentMissionId, Missions.LastWinMissionId));
    }

    [Fact]
    public void ASavedIdThatNamesNoMissionIsRepaired()
    {
        int last = Missions.GetListMissionDataInMap(1)[^1].Id;
        // 1500 lies in the id range of map 1 but names no mission, so the last mission of that map
        // takes its place and the one before it counts as won.
        Missions.SetCurrentMission(1500);
        Restart();
        Assert.Equal((last, last - 1), (Missions.CurrentMissionId, Missions.LastWinMissionId));
    }

    [Fact]
    public void AMissionWithoutBonusesStillPaysTheEnemiesCoin()
    {
        First.coinBonus = First.gemBonus = First.userEXPBonus = First.heroEXPBonus = 0;
        // Bonuses of zero are left out and do not appear as empty rewards.
        Assert.Equal([(1, 1, 33)], Plain(WinMission(enemyCoin: 33).Main));
    }

    [Fact]
    public void AFullIdleIncomeSurvivesRelaunchesUntilItIsClaimed()
    {
        WinMission();
        Restart(TimeSpan.FromHours(20));
        var full = Plain(Missions.GetAFKRewards());

        Restart();

        // The idle time must still stand at its limit after a relaunch with the reward unclaimed.
        Assert.Equal(MissionsGroup.TIME_AFK, Missions.GetNextTimeAFK());
        Assert.Equal(full, Plain(Missions.GetAFKRewards()));
        Missions.ClaimAFKRewards();
        Assert.Empty(Missions.GetAFKRewards());
        // Claiming empties the reward and sets the idle clock running again.
        Assert.True(Missions.isTimeAFKRunning);
    }

    [Fact]
    public void IdleGearIsRolledOncePerCompletionAndStacked()
    {
        WinMission();
        (First.gearAFK, First.rateGearAFK) = (5, 100);
        // Pass lets the game run after each jump of the clock so that it notices the completed
        // time. Two rounds give one gear each, joined into a single entry of 2.
        for (int i = 0; i < 2; i++)
        {
            Machine.Advance(TimeSpan.FromHours(3));
            Pass(1.2f);
        }
        Assert.Equal((IDs.REWARD_TYPE_GEAR, 5, 2), Plain(Missions.GetAFKRewards())[^1]);
    }

    [Fact]
    public void AFastCollectPaysTwoHoursAndNoGearZero()
    {
        Assert.Empty(Missions.GetBuffTimeRewards());
        WinMission();
        (First.coinAFK, First.gemAFK, First.userEXPAFK, First.heroEXPAFK, First.gearAFK, First.rateGearAFK) = (
            10,
            2,
            3,
            5,
            0,
            100
        );

        // Two hours are 7200 seconds. Ten coins become 1800, 180 times the rate, and 2 gems become
        // 4, twice the rate. Gear id 0 means no gear, so nothing is added for it even at a rate of
        // 100.
        Assert.Equal([(1, 1, 1800), (1, 2, 4), (4, 0, 720), (1, 3, 900)], Plain(Missions.GetBuffTimeRewards()));
        // The empty call at the start of the test is not counted for the quest.
        Assert.Equal(1, Game.DailyQuestsGroup.GetDailyQuestData(IDs.QUEST_FAST_TRAVEL)!.Time);
    }

    [Fact]
    public void TheVipIdleBonusDoesNotOverflow()
    {
        Game.UserGroup.AddVipExp(Game.UserGroup.GetVipInfo(1).exp);
        Game.UserGroup.GetVipInfo(1).afkBonusCoin = 50;
        First.coinAFK = 1_000_000;
        // A million coins give 180 million in two hours by the same factor of 180, and the VIP
        // bonus of 50 percent makes it 270 million. Multiplying by 150 before dividing by 100
        // would pass the limit of an int.
        Assert.Equal(270_000_000, Missions.GetMissionData(1001)!.GetAFKRewardInfos(7200)[0].Value);
    }

    [Fact]
    public void AfterAJumpToANewMapIdleIncomeFollowsTheMapBefore()
    {
        var previous = Missions.GetListMissionDataInMap(1)[^1];
        Missions.SetCurrentMission(2001);
        Assert.Equal(Plain(previous.GetAFKRewardInfos(300)), Plain(Missions.GetAFKRewards(300)));
        // The fast collect pays the same as 7200 seconds of idle time, here also taken from the
        // last mission of map 1.
        Assert.Equal(previous.GetAFKRewardInfos(7200)[0].Value, Missions.GetBuffTimeRewards()[0].Value);

        // No map comes before this id, so there is no mission to take an income from.
        Missions.SetCurrentMission(500);
        Assert.Empty(Missions.GetAFKRewards(300));
    }

    [Fact]
    public void ADiscoveryClimbsItsLadderWithinTheDailyLimit()
    {
        // Cleared is not told which discovery was played; it finds it through the static
        // lastDiscoveryData, which has to be set first.
        var kind = DiscoveriesGroup.lastDiscoveryData = Game.DiscoveriesGroup.GetAllDiscoveryDatas()[2];
        var level = kind.discoveryLevels[0];
        Assert.False(kind.CanBuy);

        Game.DiscoveriesGroup.Cleared(out var main, out _, NoKills);
        // The upper bound is exclusive, so the largest reward possible is rewardValueMax - 1.
        Assert.InRange(Assert.Single(main).Value, level.rewardValueMin, level.rewardValueMax - 1);
        Assert.Equal(2, Game.DiscoveriesGroup.GetCurrentMissionData()!.Id);

        kind.ClaimReward(1);
        // Buying opens only when the day's claims are used up, and one purchase makes claiming
        // possible again and closes buying.
        Assert.Equal((false, true), (kind.CanClaim, kind.CanBuy));
        kind.BuyMoreCount();
        Assert.Equal((true, false), (kind.CanClaim, kind.CanBuy));
    }
}
