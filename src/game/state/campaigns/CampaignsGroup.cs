/*
 * Runs the task chain from one saved level, which picks the current row and the growth of its
 * targets. Other code reports actions through the Add methods, which only raise lifetime tallies.
 * CheckCurrentCampaign then turns those tallies, or the state of other groups, into the progress
 * shown by CampaignCount, so it must be called after a change for that to be current.
 * ClaimAndNextCampaign hands back the reward, steps on and measures the new task at once.
 */
namespace Vellmarch;

/// <summary>An endless chain of single tasks, and the lifetime counts of the actions that they ask for.</summary>
public sealed class CampaignsGroup : DataGroup
{
    // After the listed tasks, the last few of them repeat with growing targets.
    public const int ListedTasks = 89;
    /// <summary>
    /// With 89 listed tasks, the repeating ones are tasks 77 to 89.
    /// </summary>
    private const int RepeatingTasks = 13;

    /// <summary>
    /// CurrentCampaign indexes this by position, up to ListedTasks - 1, so the order of the rows is
    /// the order of play.
    /// </summary>
    private readonly List<Campaign> campaigns = ContentTable.Read<Campaign>("Campaign", ListedTasks);
    private readonly Dictionary<int, CampaignInfo> campaignInfos = ContentTable.ReadByKey<CampaignInfo>(
        "CampaignInfo",
        row => row.type
    );

    private readonly IntegerData campaignLevel;
    private readonly IntegerData campaignCount;
    private readonly IntegerData summonBasicCount;
    private readonly IntegerData summonSeniorCount;
    private readonly IntegerData upgradeHeroCount;
    private readonly IntegerData upgradeTrapCount;
    private readonly IntegerData disassembleGearCount;
    private readonly IntegerData upgradeGearCount;
    private readonly IntegerData evolutionHeroCount;
    private readonly IntegerData disassembleCount;
    private readonly IntegerData upgradeStarHeroCount;
    private readonly IntegerData discoveryCount;

    /// <summary>A saved count of something the player has done, which never falls below none.</summary>
    private IntegerData Tally(int id) => AddData(new IntegerData(id, 0)).Within(0, int.MaxValue);

    public CampaignsGroup(int id)
        : base(id)
    {
        // Starts at 1, as CurrentCampaign subtracts 1 to get an index.
        campaignLevel = AddData(new IntegerData(0, 1)).Within(1, int.MaxValue);
        // Each id marks one saved value of this group, so a further tally needs an unused one.
        campaignCount = Tally(1);
        summonBasicCount = Tally(2);
        summonSeniorCount = Tally(3);
        upgradeHeroCount = Tally(4);
        upgradeTrapCount = Tally(5);
        disassembleGearCount = Tally(6);
        upgradeGearCount = Tally(7);
        evolutionHeroCount = Tally(8);
        disassembleCount = Tally(9);
        upgradeStarHeroCount = Tally(10);
        discoveryCount = Tally(11);

        // Campaign.GetDescription falls back on this row when the mission is not found, and an
        // absent row would leave the player an empty text.
        ContentTable.Require(
            campaignInfos.ContainsKey(IDs.CAMPAIGN_TYPE_WIN_MISSION_X),
            "CampaignInfo",
            "type 1 has no row."
        );
        // Checked at start-up because GetValue0 and GetValue1 index infoValues without looking at
        // its length.
        foreach (var task in campaigns)
        {
            // Tasks about heroes of a given level need a count and a level; the rest need one
            // value.
            int values = task.type is IDs.CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y or IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y ? 2 : 1;
            ContentTable.Require(
                task.infoValues.Length >= values,
                "Campaign",
                $"task {task.id} needs {values} values."
            );
        }
    }

    /// <summary>The number of the current task, from 1.</summary>
    public int CampaignLevel => campaignLevel.Value;

    /// <summary>The current task's progress as of the last <see cref="CheckCurrentCampaign"/>.</summary>
    public int CampaignCount => campaignCount.Value;

    /// <summary>How often the chain has started over on its repeating tasks.</summary>
    public int GrowthSteps => CampaignLevel <= ListedTasks ? 0 : (CampaignLevel - ListedTasks - 1) / RepeatingTasks + 1;

    /// <summary>
    /// Each lap moves the index back by 13. Level 89 gives index 88; level 90 has one growth step
    /// and gives 89 - 13 = 76; level 102 reaches 88 again, and level 103 has two steps and returns
    /// to 76.
    /// </summary>
    public Campaign CurrentCampaign => campaigns[CampaignLevel - 1 - GrowthSteps * RepeatingTasks];

    /// <summary>
    /// The progress depends on heroes, missions, the base and the player's level as well as on the
    /// tallies, so it is measured again after loading rather than taken from the save.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        CheckCurrentCampaign();
    }

    public string GetDescription(int type) => campaignInfos.GetValueOrDefault(type)?.info ?? "";

    /// <summary>
    /// Overwrites the stored progress instead of adding to it, so it may be called any number of
    /// times.
    /// </summary>
    public void CheckCurrentCampaign() => campaignCount.Value = ProgressOf(CurrentCampaign);

    /// <summary>Moves on to the next task and returns this one's reward for the caller to grant.</summary>
    public RewardInfo ClaimAndNextCampaign()
    {
        // Taken before the level changes, because CurrentCampaign would then be the next task.
        var reward = CurrentCampaign.GetReward();
        campaignLevel.Value++;
        // A mission task that is not yet won keeps the stored count, so without this reset it
        // would inherit the finished task's progress and could look done.
        campaignCount.Value = 0;
        CheckCurrentCampaign();
        return reward;
    }

    /// <summary>
    /// The tallies are not cleared by a claim, so actions done before a task came up count toward
    /// it. A target of 10 that returns as 15 needs only five more.
    /// </summary>
    public void AddSummonBasicCount() => summonBasicCount.Value++;

    public void AddSummonSeniorCount() => summonSeniorCount.Value++;

    public void AddUpgradeHeroCount() => upgradeHeroCount.Value++;

    public void AddUpgradeTrapCount() => upgradeTrapCount.Value++;

    /// <summary>
    /// Takes a number, so that a batch counts piece by piece rather than as one action.
    /// </summary>
    public void AddDisassembleGearCount(int pieces = 1) => disassembleGearCount.Value += pieces;

    public void AddUpgradeGearCount() => upgradeGearCount.Value++;

    public void AddEvolutionHeroCount() => evolutionHeroCount.Value++;

    public void AddDisassembleCount(int heroes = 1) => disassembleCount.Value += heroes;

    public void AddUpgradeStarHeroCount() => upgradeStarHeroCount.Value++;

    public void AddDiscoveryCount() => discoveryCount.Value++;

    /// <summary>
    /// Returns the raw progress, which may exceed the target: with 8 summons toward a target of 5
    /// it gives 8. Yes-or-no tasks give 1 when they are met. A mission not yet won fails its
    /// condition and falls to the last case, as does an unlisted type, and both keep the stored
    /// count.
    /// </summary>
    private int ProgressOf(Campaign task)
    {
        var game = GameData.Instance;
        var heroes = game.HeroesGroup.GetAllHeroDatasCache();
        return task.type switch
        {
            IDs.CAMPAIGN_TYPE_WIN_MISSION_X
                when game.MissionsGroup.GetMissionData(task.GetValue0()) is { IsWin: true } => 1,
            IDs.CAMPAIGN_TYPE_SUMMON_BASIC_1_TIME or IDs.CAMPAIGN_TYPE_SUMMON_BASIC_X_TIME => summonBasicCount.Value,
            IDs.CAMPAIGN_TYPE_SUMMON_SENIOR_1_TIME or IDs.CAMPAIGN_TYPE_SUMMON_SENIOR_X_TIME => summonSeniorCount.Value,
            IDs.CAMPAIGN_TYPE_UPGRADE_HERO_1_TIME or IDs.CAMPAIGN_TYPE_UPGRADE_HERO_X_TIME => upgradeHeroCount.Value,
            IDs.CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y or IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y => heroes.Count(hero =>
                hero.levelUnlocked >= task.GetValue1()
            ),
            IDs.CAMPAIGN_TYPE_EQUIP_GEAR_FOR_1_HERO or IDs.CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO => heroes.Count(hero =>
                hero.GearDatas.Count > 0
            ),
            IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X => game.BaseGroup.Level >= task.GetValue0() ? 1 : 0,
            IDs.CAMPAIGN_TYPE_USER_LV_X => game.UserGroup.Level >= task.GetValue0() ? 1 : 0,
            IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_1_TIME or IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME => upgradeTrapCount.Value,
            IDs.CAMPAIGN_TYPE_DISASSEMBLE_1_GEAR or IDs.CAMPAIGN_TYPE_DISASSEMBLE_X_GEAR => disassembleGearCount.Value,
            IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_1_TIME or IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME => upgradeGearCount.Value,
            IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME or IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME =>
                evolutionHeroCount.Value,
            IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_1_TIME or IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME =>
                disassembleCount.Value,
            IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_1_TIME or IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME =>
                upgradeStarHeroCount.Value,
            IDs.CAMPAIGN_TYPE_DISCOVERY_1_TIME or IDs.CAMPAIGN_TYPE_DISCOVERY_X_TIME => discoveryCount.Value,
            IDs.CAMPAIGN_TYPE_FORMATION_HAVE_1_HERO or IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO => game
                .HeroesGroup.GetEquippedHeroes()
                .Count(hero => hero != null),
            _ => CampaignCount,
        };
    }
}
