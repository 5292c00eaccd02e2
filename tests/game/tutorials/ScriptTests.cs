/*
 * Runs single tutorial scripts and compares the lines they speak, the screen they end on and what
 * they leave behind. Trigger prepares a game and starts a script by its id, while other tests hand
 * a script to Manager.Play or raise its event. Listen collects each spoken line into a shared
 * list, which is compared with a run of numbered texts from Lines. PlayOut carries the guidance to
 * its end before the results are checked.
 */
using Vellmarch.Tutorials;
using Vellmarch.UI;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tests.Guidance;

/// <summary>The scripts beyond the opening: the long list's, and those that only start when asked.</summary>
public sealed class ScriptTests : TutorialFixture
{
    /// <summary>
    /// The id given to scripts that the tests construct themselves.
    /// </summary>
    private const int Unlisted = PLAYWITHTRAP;

    /// <summary>
    /// Spoken lines in the order of first appearance. xUnit makes a new instance for each case, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> said = [];

    [Fact]
    public void TheWorkshopLessonsSupplyWhatTheyNeedAndEndInAStarEach()
    {
        BeginAt(
            4006,
            [DISSAMBLE_GEAR, DISSAMBLE_HERO],
            game =>
            {
                // Spare gear and heroes go first and the currencies are zeroed last, which also
                // wipes anything gained by the disassembly. The lessons then have to supply what
                // they use.
                game.GearsGroup.DisassembleGears(game.GearsGroup.GetAllGearDatasUnEquip());
                game.HeroesGroup.DisassembleHeroes(game.HeroesGroup.GetAllHeroDatasUnEquip());
                game.WearStarterGear();
                // Counts through the ids from coin to material, both included, so it relies on
                // their being consecutive.
                for (int currency = IDs.CURRENCY_COIN; currency <= IDs.CURRENCY_MATERIAL; currency++)
                    game.Hold(currency, 0);
            },
            longList: true
        );
        Listen();
        PlayOut();
        Assert.Equal([DISSAMBLE_GEAR, DISSAMBLE_HERO], Player.Met);
        Assert.Equal(Lines(23, 38), said.Take(16));
        Assert.Equal((2, 2), (Leader.star, Leader.GearDatas.Values.Single().star));
        Driver.BackToMenu();
    }

    [Fact]
    public void TheFirstSummonLeadsIntoBattle()
    {
        Trigger(SUMMON_HERO, 1002);
        PlayOut();
        Assert.Equal(Lines(54, 58), said);
        Assert.False(Game.HeroesGroup.FreePowerFragmentSummon);
        Driver.AwaitBattle();
    }

    [Fact]
    public void AnEmptyFormationIsLeftToThePlayer()
    {
        Trigger(
            SUMMON_HERO,
            1002,
            game =>
            {
                // With the free summon used up and a formation of empty places saved, the script
                // has a single line to say and must leave the formation panel unlocked.
                game.HeroesGroup.ClaimFreePowerFragmentSummon();
                game.HeroesGroup.SaveEquippedHeros(
                    HeroesGroup.ToPlaces(new HeroData?[Constants.MAX_HEROES_CAN_EQUIP]),
                    0
                );
            }
        );
        PlayOut();
        Assert.Equal(Lines(59, 59), said);
        Assert.True(Driver.Home.TopPanel is FormationPanel { IsLock: false } && Manager.IsCompleted(SUMMON_HERO));
    }

    /// <summary>
    /// A free slot brings one line more, 67, and ends on the formation. With none free the script
    /// stops at 66 on the main menu.
    /// </summary>
    [Theory]
    [InlineData(false, 67, typeof(FormationPanel))]
    [InlineData(true, 66, typeof(MainMenuPanel))]
    public void TheSeniorSummonEndsWhetherOrNotASlotIsFree(bool isFull, int lastLine, Type endsOn)
    {
        Trigger(
            SUMMON_HERO_SENIOR_HOME,
            1002,
            game =>
            {
                // The heroes must be owned before they can be loaded into the formation, so the
                // order counts.
                game.Hoard(isFull ? 2 : 1);
                LogicAPI.LoadAllHeroToFormation();
            }
        );
        Driver.Tap(Driver.Menu.btnSummonGate);
        PlayOut();
        Assert.Equal(Lines(64, lastLine), said);
        Assert.IsType(endsOn, Driver.Home.TopPanel);
        Assert.True(Manager.IsCompleted(SUMMON_HERO_SENIOR_HOME));
    }

    [Theory]
    [InlineData(true, 51)]
    [InlineData(false, 52)]
    public void TheQuestLessonClaimsWhatIsDone(bool hasPlayed, int firstLine)
    {
        Trigger(QUEST_HOME, 1003);
        // The flag is part of the loop condition: twenty missions are counted for a player who has
        // played, none otherwise.
        for (int i = 0; hasPlayed && i < 20; i++)
            Game.DailyQuestsGroup.PlayMission();
        foreach (DailyQuestData quest in Game.DailyQuestsGroup.GetAllDailyQuestDatas())
        {
            if (!hasPlayed)
                quest.Reset();
        }
        Driver.Tap(Driver.Menu.btnQuest);
        PlayOut();
        Assert.Equal(Lines(firstLine, 52), said);
        Assert.Equal(hasPlayed, Driver.Home.DailyQuestPanel.dailyQuestViewsPool.Exists(quest => quest.isClaimed));
    }

    [Fact]
    public void DiscoveryIsExplainedAndThenHandedOver()
    {
        Trigger(DISCOVERY, 3006);
        Driver.Tap(Driver.Menu.btnDiscovery);
        // Back must stay out of reach while the lesson explains, and the lock has to be gone
        // afterwards.
        Assert.False(Driver.CanReach(Driver.Home.DiscoveryPanel.btnBack!));
        PlayOut();
        Assert.Equal(Lines(19, 22), said);
        Assert.False(Driver.Home.DiscoveryPanel.imgLock.Active);
        Driver.BackToMenu();
    }

    [Fact]
    public void TheGearLessonEquipsTheHero()
    {
        BeginAt(1002, []);
        Manager.Play(new TutorialEquipGear(Unlisted));
        // Gives the manager time to start the script before the player opens the hero panel.
        Driver.Step(2);
        Driver.Tap(Driver.Menu.btnHero);
        PlayOut();
        Assert.NotEmpty(Leader.GearDatas);
        Driver.BackToMenu();
    }

    [Theory]
    [InlineData(MISSION_INTRO, 0)]
    [InlineData(SUMMON_HERO_SENIOR_GAMEPLAY, 2)]
    [InlineData(QUEST_GAMEPLAY, 0)]
    public void ABattleScriptWithoutARuleRunsWhenAsked(int id, int lines)
    {
        BeginAt(1004, [id], longList: true);
        Driver.EnterBattle();
        // Listening begins inside the battle, so the count covers the script raised next and not
        // what came before it.
        Listen();
        // Nothing starts these scripts by itself at this point, so the event is raised by hand.
        EventDispatcher.Raise(new TutorialTriggeredEvent(id));
        PlayOut();
        Assert.Equal((true, lines), (Manager.IsCompleted(id), said.Count));
    }

    [Fact]
    public void TheLongAutoPlayLessonPlacesThreeBarriers()
    {
        BeginAt(2003, [], game => game.BaseGroup.AddTrapItem(IDs.ITEM_TRAP_BARRIER, 3), longList: true);
        Game.TrainTeam(36);
        Driver.EnterBattle();
        TrapData barrier = Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_BARRIER)!;
        // Noted before the lesson, as the stock is the measure of barriers placed: with 3 in stock
        // the guided player goes on until 0.
        int stock = barrier.StockNumber;
        Listen();
        Manager.Play(new TutorialAutoSkillGameplay(Unlisted));
        new GuidedPlayer(Driver).PlayUntil(() => barrier.StockNumber == stock - 3);
        PlayOut();
        Assert.Equal(Lines(78, 85), said);
    }

    [Fact]
    public void ADefeatIsShownTheWayHome()
    {
        BeginAt(1004, []);
        Driver.EnterBattle();
        Manager.Play(new TutorialGameplayBackHomeWellcome(Unlisted));
        Assert.Same(Driver.ForceLoss().btnHome, GuidedPlayer.Pointed);
        PlayOut();
        Driver.AwaitHome();
    }

    [Theory]
    [InlineData(1004, false)]
    [InlineData(2003, true)]
    public void TheFreeTrapIsPointedOutOnlyWhereItIsOffered(int mission, bool isOffered)
    {
        // With the map turned off, the fight button leads straight into battle.
        BeginAt(mission, [], _ => GameOrvelData.instance.GameRemoteConfig.Function_ShowMap = false);
        Driver.Tap(Driver.Menu.btnFight);
        Driver.AwaitBattle();
        Manager.Play(new TutorialPlayWithAds(Unlisted));
        Driver.Step(3);
        Assert.Equal(isOffered, GuidedPlayer.IsLed);
        // Also runs where nothing was pointed out, so neither case may leave the player stuck.
        PlayOut();
    }

    [Fact]
    public void ATooltipTutorialWaitsForTheFixedOnes()
    {
        BeginAt(1001, [WELLCOME_NOTUT]);
        var tooltip = new Tooltip { isToolTips = true };
        // A fixed tutorial is still open, so the tooltip has to wait in spite of being played.
        // Once the fixed one is skipped, a few steps must be enough to start it.
        Manager.Play(tooltip);
        Driver.Step(3);
        Assert.False(tooltip.HasStarted);
        Manager.SkipFixedTutotiral();
        Driver.Step(3);
        Assert.True(tooltip.HasStarted);
    }

    /// <summary>
    /// Both ends are included: Lines(54, 58) yields 58 - 54 + 1 = 5 texts.
    /// </summary>
    private static IEnumerable<string> Lines(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => Localization.Get($"TUTORIAL_{number}"));

    private void Trigger(int id, int mission, Action<GameData>? prepare = null)
    {
        BeginAt(mission, [id], prepare, longList: true);
        // Must come before the trigger, or the first line could pass unheard.
        Listen();
        Manager.TriggerTutorial(id);
        Driver.Step(2);
    }

    private void Listen()
    {
        // Looks at the board after each step and notes a line while a cue is active and the
        // message is visible. A line that stays for many steps, or comes back later, is entered
        // once.
        Driver.Stepped += () =>
        {
            if (
                GuidedPlayer.Cue != null
                && Board is { RectMessage.Active: true, txtMessage.Text: var line }
                && !said.Contains(line)
            )
                said.Add(line);
        };
    }

    /// <summary>
    /// Does nothing but record that it was started. Its process throws when called, so a test that
    /// lets it run further fails.
    /// </summary>
    private sealed class Tooltip() : TutorialController(Unlisted)
    {
        public bool HasStarted { get; private set; }

        public override void Start() => HasStarted = true;

        public override System.Collections.IEnumerator IEProcess() => throw new InvalidOperationException();
    }
}
