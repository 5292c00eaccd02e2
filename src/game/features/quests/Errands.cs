/*
 * Maps goals to the screens where they can be worked on. The lookups return an action without
 * running it, or null when a goal has no such screen, and Go runs the action after closing the
 * screen on top. Quests and achievements are found by id. A campaign task is looked up by its data
 * first, for a hero panel that is narrowed to fitting heroes, and then by its type alone.
 */
using static Vellmarch.IDs;

namespace Vellmarch.UI;

/// <summary>Where the "Go" of each kind of goal leads; none where the goal has no one place.</summary>
public static class Errands
{
    /// <summary>
    /// Read anew at each use, so the main panel must exist by the time a lookup names one of its
    /// methods.
    /// </summary>
    private static MainPanel Home => MainPanel.instance;

    /// <summary>Closes the screen on top and opens the one where the goal is reached, if there is one.</summary>
    public static void Go(Action? open)
    {
        // Leaves before anything is closed, so that a goal without a place keeps the player on the
        // current screen.
        if (open == null)
            return;
        // Closing comes first: once the new screen is open it would be the top one, and Back would
        // close it instead.
        Home.TopPanel?.Back();
        open();
    }

    /// <summary>
    /// Names a method of the main panel without calling it. Ids that are not listed give null, so a
    /// new quest has no destination until it gets an arm here.
    /// </summary>
    public static Action? OfQuest(int id) =>
        id switch
        {
            QUEST_BUY_COIN => Home.ShowBuyCoinPanel,
            QUEST_SPIN_IN_WHEEL => Home.ShowWheelsPanel,
            QUEST_DISCOVERY => Home.ShowDiscoveryPanel,
            QUEST_DISASSEMBLE_GEAR => Home.ShowDisassembleGearPanel,
            QUEST_BASIC_SUMMON or QUEST_SENIOR_SUMMON => Home.ShowSummonGatePanel,
            QUEST_FAST_TRAVEL => Home.ShowFastCollectPanel,
            QUEST_LEVEL_UP_HERO => ShowHeroToLevelUp,
            QUEST_PLAY_MISSION => Home.ShowMapPanel,
            QUEST_BUY_ANYTHING_IN_STORE => Home.ShowStorePanel,
            QUEST_UPGRADE_GEAR => Home.ShowUpgradeGearPanel,
            QUEST_TAKE_VIP_BONUS => Home.ShowVipPanel,
            QUEST_TAKE_SUBSCRIBLE_BONUS => Home.ShowBuyPremiumPackPanel,
            _ => null,
        };

    /// <summary>
    /// Narrows the hero panel to heroes that can still gain levels. Quests and campaign tasks share
    /// it.
    /// </summary>
    private static void ShowHeroToLevelUp() => Home.ShowHeroPanel(hero => !hero.IsMaxLevelUp());

    /// <summary>
    /// Works as OfQuest does, for the ids of achievements; several grades of one goal share an arm
    /// where they lead to the same screen.
    /// </summary>
    public static Action? OfAchievement(int id) =>
        id switch
        {
            CHALLENGE_COMPLETE_MAP => Home.ShowMapPanel,
            CHALLENGE_SUMMON_ABC or CHALLENGE_SUMMON_S or CHALLENGE_SUMMON_SS => Home.ShowSummonGatePanel,
            CHALLENGE_GEAR_S or CHALLENGE_GEAR_SS => Home.ShowStorePanel,
            CHALLENGE_WHEELS_COUNT => Home.ShowWheelsPanel,
            _ => null,
        };

    /// <summary>A task about some heroes opens on a hero that has not done it yet, or that can do it.</summary>
    public static Action? OfCampaign(Campaign task) =>
        task.type switch
        {
            CAMPAIGN_TYPE_UPGRADE_HERO_1_TIME or CAMPAIGN_TYPE_UPGRADE_HERO_X_TIME => ShowHeroToLevelUp,
            CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME or CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME => () =>
                Home.ShowHeroPanel(hero =>
                    GameData.Instance.HeroesGroup.GetEvolutionInfoFromHeroBaseId(hero.baseId) != null
                ),
            CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y or CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y => () =>
                Home.ShowHeroPanel(hero => hero.levelUnlocked < task.GetValue1()),
            CAMPAIGN_TYPE_EQUIP_GEAR_FOR_1_HERO or CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO => () =>
                Home.ShowHeroPanel(hero => hero.GearDatas.Count == 0),
            _ => OfCampaign(task.type),
        };

    /// <summary>
    /// Takes the types that need no data from the task. Two arms are inclusive ranges, so they
    /// depend on the numeric order of the constants: a new type numbered between the ends of a
    /// range goes to that range's screen. The hero arms open the panel unfiltered; the overload
    /// that takes the task answers first for the types it can narrow.
    /// </summary>
    public static Action? OfCampaign(int type) =>
        type switch
        {
            CAMPAIGN_TYPE_WIN_MISSION_X or CAMPAIGN_TYPE_USER_LV_X => Home.ShowMapPanel,
            >= CAMPAIGN_TYPE_SUMMON_BASIC_1_TIME and <= CAMPAIGN_TYPE_SUMMON_SENIOR_X_TIME => Home.ShowSummonGatePanel,
            >= CAMPAIGN_TYPE_UPGRADE_HERO_1_TIME and <= CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO => Home.ShowHeroPanel,
            CAMPAIGN_TYPE_UPGRADE_BASE_LV_X => Home.ShowBasePanel,
            CAMPAIGN_TYPE_UPGRADE_TRAP_1_TIME or CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME => Home.ShowBasePanel,
            CAMPAIGN_TYPE_DISASSEMBLE_1_GEAR or CAMPAIGN_TYPE_DISASSEMBLE_X_GEAR => Home.ShowDisassembleGearPanel,
            CAMPAIGN_TYPE_UPGRADE_GEAR_1_TIME or CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME => Home.ShowUpgradeGearPanel,
            CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME or CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME => Home.ShowHeroPanel,
            CAMPAIGN_TYPE_DISASSEMBLE_HERO_1_TIME or CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME =>
                Home.ShowDisassembleHeroPanel,
            CAMPAIGN_TYPE_UPGRADE_STAR_HERO_1_TIME or CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME =>
                Home.ShowHeroStarUpPanel,
            CAMPAIGN_TYPE_DISCOVERY_1_TIME or CAMPAIGN_TYPE_DISCOVERY_X_TIME => Home.ShowDiscoveryPanel,
            CAMPAIGN_TYPE_FORMATION_HAVE_1_HERO or CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO => Home.ShowFormationPanel,
            _ => null,
        };
}
