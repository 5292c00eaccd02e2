/*
 * Follows daily quests, achievements and campaign goals from their go buttons to the screens where
 * they are done, then back to claim them. Claims are double-tapped and the game is relaunched, to
 * prove that a prize is paid once and that the payment is remembered; moving the clock by a day
 * tests the daily reset. RowOf finds a quest's row and Play does its deed, so the long daily test
 * can treat the quests alike. Other tests prepare the save so that the first hero is the wrong one
 * to open on.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Goals;

public sealed class QuestTests : GoalsFixture
{
    private static DailyQuestPanel Screen => Home.DailyQuestPanel;

    [Fact]
    public void EveryDailyQuestIsFinishedWhereItsGoButtonLeadsAndPaysOnceADay()
    {
        using Driver driver = Driver.AtHome(
            Save.Veteran,
            prepare: game =>
            {
                game.DiscoveriesGroup.GetDiscoveryData(1)!.LevelUp();
                // Brings the save up to the experience of VIP level 1 for the VIP bonus quest.
                // Math.Max keeps the amount from going negative if the save already has more.
                game.UserGroup.AddVipExp(Math.Max(0, game.UserGroup.GetVipInfo(1).exp - game.UserGroup.VipExp));
            }
        );
        // To a Friday, when the first discovery is open and nothing that prepared the save counts any more.
        Reopen(driver, 2 * Day);
        driver.Tap(Menu.btnHero);
        driver.Tap(Home.HeroPanel.togGears);
        driver.Tap(Home.HeroPanel.btnOneClickEquip);
        driver.Back();
        // The subscription's daily reward is for subscribers, and nobody here is one.
        driver.Tap(Menu.btnQuest);
        driver.Tap(RowOf(IDs.QUEST_TAKE_SUBSCRIBLE_BONUS).btnGo);
        driver.Tap(Home.StorePanel.premiumPacks.Cells[0].btnBuy);
        driver.Tap(Home.MessagesPopup.btnYes);
        driver.BackToMenu();
        Assert.Equal(0, Days.GetDailyQuestData(IDs.QUEST_TAKE_SUBSCRIBLE_BONUS)!.Time);
        // The ids in this range must have no gaps, because the data of each is used without a null
        // check. The subscription quest is the excluded upper end, as it cannot be finished here.
        for (int id = IDs.QUEST_BUY_COIN; id < IDs.QUEST_TAKE_SUBSCRIBLE_BONUS; id++)
        {
            DailyQuestData quest = Days.GetDailyQuestData(id)!;
            // A quest that asks for several deeds is opened again for every one, so its go button
            // is tested at each stage of progress.
            for (int done = 0; done < quest.TimeMax; done++)
            {
                driver.Tap(Menu.btnQuest);
                driver.Tap(RowOf(id).btnGo);
                Assert.False(Screen.IsLive);
                Play(driver, id);
                driver.BackToMenu();
                // The id stands on both sides so that a failure message names the quest.
                Assert.Equal((id, done + 1), (id, quest.Time));
            }
            Assert.True(Menu.btnQuest.Badge.Node.Active);
            driver.Tap(Menu.btnQuest);
            ClaimTwice(driver, RowOf(id).btnClaim, quest.GetRewards());
            driver.BackToMenu();
        }

        driver.Tap(Menu.btnQuest);
        Assert.Equal("10/10", Screen.txtDailyQuestProcess.Text);
        // Views and milestones are paired by position, so both must be in the same order.
        foreach (
            (DailyQuestPointView view, DailyQuestPointData milestone) in Screen.dailyQuestPointViews.Zip(
                Days.GetAllDailyQuestPointDatas()
            )
        )
            ClaimTwice(driver, view.prize, milestone.GetReward());
        // Relaunching on the same day shows that the claims were saved and not just drawn on the
        // screen.
        Reopen(driver);
        driver.Tap(Menu.btnQuest);
        AssertPays([], TapFirstPrizes);
        Assert.All(
            Screen.dailyQuestViewsPool.Where(row => row.Quest.Id != IDs.QUEST_TAKE_SUBSCRIBLE_BONUS),
            row => Assert.Equal("Claimed", row.btnClaim.labelText.Text)
        );

        Reopen(driver, Day);
        driver.Tap(Menu.btnQuest);
        Assert.All(
            Screen.dailyQuestViewsPool,
            row => Assert.True(row.btnGo.IsLive && row.txtTime.Text.StartsWith("0/"))
        );
        // The new day has no finished quests yet, so the first milestone must pay nothing.
        AssertPays([], () => driver.Tap(Screen.dailyQuestPointViews[0].prize));

        void TapFirstPrizes()
        {
            // First throws when no row is claimed, so this also proves that the claim survived the
            // relaunch.
            driver.Tap(Screen.dailyQuestViewsPool.First(row => row.Quest.Claimed).btnClaim);
            driver.Tap(Screen.dailyQuestPointViews[0].prize);
        }
    }

    [Fact]
    public void AnAchievementPaysOnceAndOnlyTheTabOutOfSightIsMarked()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.AchievementsGroup.KillBoss());
        // Records the purchase directly in the quest data. With the boss kill from the prepared
        // save, both tabs now have something to claim, and the marks can differ only by which tab
        // is open.
        Days.BuyCoin();
        driver.Tap(Menu.btnQuest);
        Assert.Equal((false, true), (Screen.imgQuestNoti.IsLive, Screen.imgAchievementNoti.IsLive));
        driver.Tap(Screen.togAchievement);
        Assert.Equal((true, false), (Screen.imgQuestNoti.IsLive, Screen.imgAchievementNoti.IsLive));
        ClaimTwice(driver, Bosses().btnClaim, Bosses().Achievement.GetRewards());

        Reopen(driver);
        driver.Tap(Menu.btnQuest);
        driver.Tap(Screen.togAchievement);
        // The row has moved on to its next goal, two bosses, and the kill already paid for is not
        // counted again.
        Assert.Equal("0/2", Bosses().txtTime.Text);
        driver.Tap(Bosses().btnGo);
        Assert.Same(Screen, Home.TopPanel);

        static AchievementView Bosses() =>
            Screen.achievementViewsPool.Single(row => row.Achievement.Id == IDs.CHALLENGE_KILL_BOSS);
    }

    [Fact]
    public void ACampaignGoalLeadsToItsScreenAndPaysOnce()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        driver.Tap(Menu.btnCampaign);
        driver.Tap(Home.CampaignPanel.btnGo);
        driver.Tap(Home.SummonGatePanel.btnPowerCrytalX10);
        driver.CollectRewards();
        driver.BackToMenu();
        Assert.Equal("1/1", Menu.txtCampaignCount.Text);
        driver.Tap(Menu.btnCampaign);
        // The reward is read as an argument, before the taps, while the finished campaign is still
        // the current one. Read afterwards, it would belong to the next goal.
        ClaimTwice(driver, Home.CampaignPanel.btnCollect, Game.CampaignsGroup.CurrentCampaign.GetReward());
        Reopen(driver);
        driver.Tap(Menu.btnCampaign);
        // One step forward after a double tap shows that the second tap did not skip a goal.
        Assert.Equal("Quest 2", Home.CampaignPanel.txtQuestLevel.Text);
        // The second argument of Range is a count. Starting from 1, it equals the last type, so
        // that type is included.
        Assert.All(
            Enumerable.Range(1, IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO),
            type => Assert.NotNull(Errands.OfCampaign(type))
        );
    }

    [Fact]
    public void ACampaignGoalAboutSomeHeroesOpensOnAHeroThatHasNotReachedIt()
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            prepare: game =>
            {
                // Claims its way through the campaigns to reach the wanted type, so a campaign of
                // that type must lie ahead or the loop has no proper end.
                while (game.CampaignsGroup.CurrentCampaign.type != IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y)
                    game.CampaignsGroup.ClaimAndNextCampaign();
                // Raises the first hero to the required level, so a panel that simply opened on
                // the first hero would fail the test.
                HeroData first = game.HeroesGroup.GetAllHeroDatas()[0];
                while (first.levelUnlocked < game.CampaignsGroup.CurrentCampaign.GetValue1())
                    first.LevelUp();
            }
        );
        int level = Game.CampaignsGroup.CurrentCampaign.GetValue1();
        // Confirms the setup: if the first hero were still below the level, the final assertion
        // could pass for the wrong reason.
        Assert.True(Game.HeroesGroup.GetAllHeroDatas()[0].levelUnlocked >= level);
        driver.Tap(Menu.btnCampaign);
        driver.Tap(Home.CampaignPanel.btnGo);
        Assert.Same(Home.HeroPanel, Home.TopPanel);
        Assert.True(Home.HeroPanel.heroDataView!.levelUnlocked < level);
    }

    [Fact]
    public void TheLevelUpQuestOpensOnAHeroThatCanStillGrow()
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            prepare: game =>
            {
                // With the first hero at its maximum, the go button has to pick another one.
                HeroData first = game.HeroesGroup.GetAllHeroDatas()[0];
                while (!first.IsMaxLevelUp())
                    first.LevelUp();
            }
        );
        // A new day, since those level-ups did the quest.
        Reopen(driver, Day);
        Assert.True(Game.HeroesGroup.GetAllHeroDatas()[0].IsMaxLevelUp());
        driver.Tap(Menu.btnQuest);
        driver.Tap(RowOf(IDs.QUEST_LEVEL_UP_HERO).btnGo);
        Assert.Same(Home.HeroPanel, Home.TopPanel);
        Assert.False(Home.HeroPanel.heroDataView!.IsMaxLevelUp());
    }

    /// <summary>
    /// Searches by quest id because the position of a row is not relied on. Single throws if the
    /// quest has no row or more than one.
    /// </summary>
    private static DailyQuestView RowOf(int id) => Screen.dailyQuestViewsPool.Single(row => row.Quest.Id == id);

    /// <summary>Does a quest's deed once, on the screen that its go button has opened.</summary>
    private static void Play(Driver driver, int id)
    {
        // A case that ends in break goes on to close a rewards popup, while one that returns
        // expects none. A new quest needs a case with the matching ending; without one, no deed is
        // done and the popup is still awaited.
        switch (id)
        {
            case IDs.QUEST_BUY_COIN:
                driver.Tap(Home.BuyCoinPanel.btnBuy);
                return;
            case IDs.QUEST_SPIN_IN_WHEEL:
                driver.Tap(Home.WheelsPanel.general.btnDraw);
                break;
            case IDs.QUEST_DISCOVERY:
                driver.Tap(Home.DiscoveryPanel.discoveryViews[0].btnOpen);
                driver.Tap(Home.DiscoveryPanel.discoveryLevelViews[0].btnRaid);
                break;
            case IDs.QUEST_DISASSEMBLE_GEAR:
                driver.Tap(Home.FactoryPanel.Disassembly.Cells.First());
                driver.Tap(Home.FactoryPanel.Disassembly.btnDisassemble);
                break;
            case IDs.QUEST_BASIC_SUMMON:
                driver.Tap(Home.SummonGatePanel.btnPowerFragment);
                break;
            case IDs.QUEST_SENIOR_SUMMON:
                driver.Tap(Home.SummonGatePanel.btnPowerCrytal);
                break;
            case IDs.QUEST_FAST_TRAVEL:
                driver.Tap(Home.FastCollectPanel.btnUse);
                break;
            case IDs.QUEST_LEVEL_UP_HERO:
                driver.Tap(Home.HeroPanel.togStats);
                driver.Tap(Home.HeroPanel.btnLevelUp);
                return;
            case IDs.QUEST_PLAY_MISSION:
                driver.Tap(Home.MapPanel.CurrentButton!.btnPlay);
                driver.Tap(Home.MissionDetailPanel.btnPlay);
                driver.AwaitBattle();
                // A loss is enough, because the quest counts missions played rather than won.
                driver.Tap(driver.ForceLoss().btnHome);
                driver.AwaitHome();
                return;
            case IDs.QUEST_BUY_ANYTHING_IN_STORE:
                driver.Tap(Home.StorePanel.togMarketPlace);
                driver.Tap(Home.StorePanel.market.Reveal(0).btnBuy);
                break;
            case IDs.QUEST_UPGRADE_GEAR:
                driver.Tap(Home.FactoryPanel.heroStrip.Cells.First());
                driver.Tap(Home.FactoryPanel.btnUpgrade);
                return;
            case IDs.QUEST_TAKE_VIP_BONUS:
                driver.Tap(Home.VipPanel.btnClaim);
                break;
        }
        driver.CollectRewards();
    }
}
