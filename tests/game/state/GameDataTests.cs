/*
 * Follows the saved game through its life: the first launch, saving, loading, and launches with
 * damaged content or a damaged save. The slot in Prefs holds a JSON list of key and value pairs,
 * which Saved turns into a dictionary. For the round trip, PlayForAWhile changes many groups and
 * Describe prints them as text, once before and once after a Restart. Content tests swap a file
 * with ReplaceFile and then restart, since content is checked at start-up.
 */
namespace Vellmarch.Tests.State;

public sealed class GameDataTests : StateFixture
{
    [Fact]
    public void FirstLaunchSetsUpAndSavesANewPlayer()
    {
        Assert.Equal((1001, -1, 1000), (Missions.CurrentMissionId, Missions.LastWinMissionId, Game.LevelUnlockContent));
        // The positions are currency ids from 1 to 18: a new player holds 10 each of ids 9, 15 and
        // 16, and 2 of id 13.
        Assert.Equal(
            [0, 0, 0, 0, 0, 0, 0, 0, 10, 0, 0, 0, 2, 0, 10, 10, 0, 0],
            Enumerable.Range(1, 18).Select(Currencies.GetValue)
        );
        Assert.Equal((1, 1), (Game.DailyQuestsGroup.DayCount, Game.UserGroup.PlayDayCount));
        Assert.Equal(
            [IDs.ITEM_TRAP_BARRIER],
            Game.BaseGroup.GetAllTrapDatas().Where(trap => trap.Unlocked).Select(trap => trap.Id)
        );
        Assert.Equal(6, Game.StoreGroup.GetFlashSaleDataChoices().Count);
        Assert.All(Game.WheelData.GetRoyaleSlotRewards(), prize => Assert.True(prize.GetReward().Value > 0));
        // Nothing here calls SaveGame, so finding the mission id in the slot shows that the first
        // launch saves by itself.
        Assert.Equal("1001", Saved()["2.2"]);
        // The whole error list is compared, so any further line logged on a first launch fails
        // here.
        Assert.Equal(["KeyValue"], Errors);
    }

    [Fact]
    public void ARichSaveComesBackTheSame()
    {
        PlayForAWhile();
        // The text holds computed values such as Power and HPTotal besides the stored fields, so
        // it also shows whether they come out the same from the loaded data.
        string before = Describe();

        Restart();

        Assert.Equal(before, Describe());
        var saved = Saved();
        // These literals pin the stored format: dotted number paths as keys and plain text as
        // values. Renumbering a key would cut loaded saves off from the value kept under it.
        Assert.Equal(("1", "True", "3"), (saved["2.0.1001.0"], saved["5.0.-1.1"], saved["1.0.5.2"]));
        // Heroes and gears are stored as JSON strings inside a JSON array. The level and star of 2
        // come from the one LevelUp and one StarUp in PlayForAWhile, and heroId 0 in the gear
        // below is its wearer.
        Assert.Equal("""{"id":0,"baseId":1,"levelUnlocked":2,"star":2}""", Json.Read<string[]>(saved["0.0"])![0]);
        Assert.Equal("""{"id":0,"baseId":1,"star":2,"heroId":0}""", Json.Read<string[]>(saved["9.0"])![0]);
    }

    [Fact]
    public void ATutorialWithoutARecordCountsAsFinishedAndIsNotAnnounced()
    {
        // Heard has to subscribe before the Finish calls, or their events would be missed.
        var (tutorials, events) = (Game.TutorialsGroup, Heard<TutorialFinishedEvent>());
        tutorials.Finish(TutorialsGroup.PLAYWITHTRAP, false);
        tutorials.Finish(TutorialsGroup.PLAY_ON_GAMEPLAY, false);

        Assert.Equal([TutorialsGroup.PLAY_ON_GAMEPLAY], events.Select(finished => finished.tutorial));
        Assert.True(tutorials.IsFinished(TutorialsGroup.PLAYWITHTRAP));
        // With false as second argument, Finish announces the tutorial but does not mark it as
        // finished.
        Assert.False(tutorials.IsFinished(TutorialsGroup.PLAY_ON_GAMEPLAY));
    }

    [Fact]
    public void LosingFocusSaves()
    {
        Currencies.Add(IDs.CURRENCY_COIN, 77, "test");
        Run.Current.SetFocus(false);
        // A new player has no coins, so the 77 just added is the whole balance. SaveGame is not
        // called; losing focus has to trigger the write.
        Assert.Equal("77", Saved()["3.1.0"]);
    }

    [Fact]
    public void ASecondRootDestroysItself()
    {
        var first = Game;
        var second = new GameData().OnNode();
        second.Node.SetParent(Scenes.Kept.Root);
        // Gives the second root a step to run in, after which it must be gone and the first still
        // in place.
        Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Game);
    }

    /// <summary>
    /// A null text removes the file. The other rows cover broken JSON, empty or incomplete tables,
    /// ids that name nothing, duplicate ids, formulas with bad syntax or an unknown name, a
    /// negative count, and numbers that are not finite. 1e39 belongs to the last kind because a
    /// float ends near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("Data/Hero", "[{\"id\":1,")]
    [InlineData("Data/Campaign", null)]
    [InlineData("Data/LevelUser", "[]")]
    [InlineData("Data/GearStarUpStat", """[{"id":1}]""")]
    [InlineData("Data/Formula", """[{"stat":"stat","formula":"statBase +* 2"}]""")]
    [InlineData("Data/Formula", """[{"stat":"stat","formula":"statBase + levle"}]""")]
    [InlineData("Data/PowerCrystalSummon", """[{"id":999,"dropRate":1}]""")]
    [InlineData("Data/EnemyLevelUpStat", """[{"id":1}]""")]
    [InlineData("Data/Base", """[{"level":1,"trapUnlock":77}]""")]
    [InlineData("Data/Deal", """[{"id":1},{"id":1}]""")]
    [InlineData("Data/WheelsCommonAndUncommon", """[{"no":1}]""")]
    [InlineData("LevelDesign/Map2/mission_3", "not a mission")]
    [InlineData("LevelDesign/totalInfo", null)]
    [InlineData("LevelDesign/Map1/mapInfo", """{"id": 1, "mapName": "Rust Canyon", "missionNumber": -1}""")]
    [InlineData("LevelDesign/Map2/mission_3", """{"id": 2003, "hpx": "Infinity"}""")]
    [InlineData(
        "LevelDesign/Map2/mission_3",
        """{"id": 2003, "waveInfos": [{"enemyInfos": [{"id": 99, "level": 1}]}]}"""
    )]
    [InlineData("Collection/GameOrvelData", """{"gameRemoteConfig": {"Speed_ingamex1": 1e39}}""")]
    [InlineData("Data/PvPLevel", """{"Datas": [null]}""")]
    [InlineData("Data/PowerCrystalSummon", """[{"dropRate": "NaN"}]""")]
    [InlineData("Data/PowerFragmentSummon", """[{"dropRate": 1e39}]""")]
    public void BadContentStopsStartUpByNameAndLeavesTheSave(string path, string? text)
    {
        // Puts a hero into the save first, so that there is something to lose.
        NewHero(IDs.HA1);
        Game.SaveGame();
        string save = Prefs.GetString(GameData.SlotId);
        ReplaceFile(path, text);

        Restart();

        // The fault has to contain the path of the bad content, so that whoever edits it knows
        // where to look.
        Assert.Contains(path, GameData.StartupFault);
        Assert.False(GameData.Exists);
        Assert.True(Run.Current.QuitRequested);
        // The slot is compared after one more launch, so a write made while the refused run ends
        // would show as well.
        Relaunch();
        Assert.Equal(save, Prefs.GetString(GameData.SlotId));
    }

    [Fact]
    public void OptionalContentIsLeftOutWhenMissingOrUnreadable()
    {
        ReplaceFile("Data/Gem", "{oops");
        ReplaceFile("Data/DailyQuest", null);
        ReplaceFile("LevelDesign/Map1/mission_2", null);
        Restart();

        Assert.Empty(Game.StoreGroup.GetAllGemPackageDatas());
        Assert.Contains(Errors, line => line.Contains("Data/Gem"));
        // Levelling a hero and winning a mission must work with no daily quests loaded.
        NewHero(IDs.HA1).LevelUp();
        WinMission();
        // With mission_2 gone, the win of 1001 leads straight to 1003: the next mission comes from
        // the loaded list and not from adding one to the id.
        Assert.Equal(1003, Missions.CurrentMissionId);
    }

    [Fact]
    public void ADamagedHeroInTheSaveIsReadFromTheSaveBefore()
    {
        NewHero(IDs.HA1);
        NewHero(IDs.HA2);
        Game.SaveGame();
        // Puts a letter where a hero's record has the number 29. The record is a string inside the
        // outer JSON, so the slot still parses as a whole and only reading the hero fails.
        Prefs.SetString(GameData.SlotId, Prefs.GetString(GameData.SlotId).Replace(":29,", ":x,"));

        Restart();

        // The ids are sorted first, since the order of the heroes does not matter here.
        Assert.Equal([IDs.HA1, IDs.HA2], Heroes.GetAllHeroDatas().Select(hero => hero.baseId).Order());
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so each use also checks that no key was written
    /// twice.
    /// </summary>
    private static Dictionary<string, string> Saved() =>
        Json.Read<List<KeyValue>>(Prefs.GetString(GameData.SlotId))!.ToDictionary(entry => entry.k, entry => entry.v);

    /// <summary>
    /// Leaves a trace in as many groups as it can, because a group still at its starting values
    /// would look right after a load that skipped it. The order matters: rewards come first to pay
    /// for the upgrades, and the hero and gear are upgraded before others are taken apart.
    /// </summary>
    private static void PlayForAWhile()
    {
        Heroes.ClaimAllHeroes();
        Gears.ClaimAllGears();
        for (int i = 0; i < 30; i++)
        {
            // E5 is killed three times in the first round and not at all later, while B1 is killed
            // once in each.
            var (main, bonus) = WinMission(50, new() { [IDs.E5] = i == 0 ? 3 : 0, [IDs.B1] = 1 });
            LogicAPI.ClaimRewards(
                [
                    .. main,
                    .. bonus,
                    Heroes.SummonByPowerCrytal(),
                    new(IDs.REWARD_TYPE_FRAGMENT, -1, 3),
                    new(IDs.REWARD_TYPE_VIP, 0, 40),
                ],
                "test"
            );
        }

        var hero = Heroes.GetHeroData(0)!;
        var gear = Gears.GetGearData(0)!;
        hero.LevelUp();
        hero.StarUp();
        hero.EquipGear(gear.Slot, gear.id);
        gear.StarUp();
        Heroes.EquipHero(0, 0);
        // The first argument chooses a formation and the second a hero id. Describe reads
        // formation 2 back with GetEquippedHeroes(2), so more than the first formation is covered.
        Heroes.EquipHero(2, 9);
        // Hero 5 and gear 7 are not the ones equipped above, so the formations and the worn gear
        // stay as set.
        Heroes.DisassembleHero(Heroes.GetHeroData(5)!);
        Gears.DisassembleGear(Gears.GetGearData(7)!);
        Game.BaseGroup.LevelUp();
        Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_MINE)!.LevelUp();
        Game.WheelData.CheckRefreshTime();
        Game.WheelData.GeneralDraw(out _, out _);
        Game.StoreGroup.CheckRefreshTime();
        Game.StoreGroup.GetFlashSaleDataChoices()[2].Buy();
        Game.StoreGroup.GetAllDealPackageDatas()[0].Buy();
        Game.DiscoveriesGroup.GetAllDiscoveryDatas()[1].ClaimRewardAndLevelUp();
        Game.DailyQuestsGroup.GetAllDailyQuestDatas()[0].ClaimRewards();
        Game.DailyQuestsGroup.GetAllDailyLoginDatas()[0].ClaimFreeReward();
        Game.AchievementsGroup.GetAllAchievementDatas()[0].ClaimRewards();
        Game.CampaignsGroup.ClaimAndNextCampaign();
        Game.GameConfigGroup.SetEnableMusic(false);
        // The quotes and the accented letter must survive being escaped in the stored JSON.
        Game.GameConfigGroup.SetDisplayName("Bảo \"the Wall\"");
        Game.TutorialsGroup.Finish(TutorialsGroup.WELLCOME_NOTUT);
    }

    /// <summary>What a player can see of all sixteen groups, one line to a thing.</summary>
    private static string Describe() =>
        string.Join(
            '\n',
            [
                .. Heroes
                    .GetAllHeroDatas()
                    .Select(hero => $"{Json.Write(hero)} {hero.Power} {hero.HPTotal} {hero.GearDatas.Count}"),
                $"{Heroes.GetEquippedHeroesString()} {Heroes.GetEquippedHeroes(2)[0]?.id} {Heroes.CountClaimHero}",
                .. Gears.GetAllGearDatas().Select(gear => $"{Json.Write(gear)} {gear.Power}"),
                .. Game.EnemiesGroup.GetAllEnemyDatas().Select(enemy => $"{enemy.KillsCount}"),
                .. Missions.GetListMissionData().Select(mission => $"{mission.IsWin}"),
                $"{Missions.CurrentMissionId} {Missions.LastWinMissionId} {Missions.GetRemainTimeAFK()}",
                .. Enumerable.Range(1, 18).Select(id => $"{Currencies.GetValue(id)}"),
                $"{Game.GameConfigGroup.EnableMusic} {Game.GameConfigGroup.DisplayName} {Game.TutorialsGroup.GetTutorialsCompleted().Count}",
                .. Game.ItemsGroup.GetHeroFragmentItems().Select(item => $"{item.StockNumber}"),
                $"{string.Concat(Plain(Game.WheelData.GetGeneralSlotRewards().Select(prize => prize.GetReward())))} {Game.WheelData.SpinCount}",
                $"{Game.UserGroup.Exp} {Game.UserGroup.Level} {Game.UserGroup.VipLevel} {Game.BaseGroup.Level}",
                .. Game.BaseGroup.GetAllTrapDatas().Select(trap => $"{trap.Unlocked} {trap.Level} {trap.StockNumber}"),
                .. Game
                    .DailyQuestsGroup.GetAllDailyQuestDatas()
                    .Select(quest => $"{quest.Id} {quest.Time} {quest.Claimed}"),
                .. Game.DailyQuestsGroup.GetAllDailyLoginDatas().Select(day => $"{day.CanClaim} {day.ClaimedFree}"),
                .. Game.AchievementsGroup.GetAllAchievementDatas().Select(goal => $"{goal.Description} {goal.Value}"),
                .. Game
                    .StoreGroup.GetFlashSaleDataChoices()
                    .Select(offer => $"{offer.Id} {offer.ValueIndex} {offer.ByCoin} {offer.Bought}"),
                .. Game.StoreGroup.GetAllDealPackageDatas().Select(deal => $"{deal.CanBuy}"),
                .. Game
                    .DiscoveriesGroup.GetAllDiscoveryDatas()
                    .Select(kind => $"{kind.LevelChallenge} {kind.CountClaimInDay}"),
                $"{Game.CampaignsGroup.CurrentCampaign.GetDescription()} {Game.CampaignsGroup.CampaignCount}",
            ]
        );
}
