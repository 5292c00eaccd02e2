/*
 * Takes a veteran's home through two more days of the calendars, then idle rewards, a level
 * gained, daily quests and the campaign. Time is moved by the driver's clock, and progress that
 * would need play is written straight into GameData just before the screen that shows it is
 * opened. Claims are followed by CollectRewards, so that the rewards are dealt with before the
 * next tap.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>A veteran's third day: the calendars, idle rewards, a new level, the quests and the campaign.</summary>
public sealed class GoalsTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        EventAllPanel events = home.EventAllPanel;
        // Two rounds, for days 2 and 3: the day is only counted, and the clock moves 24 hours in
        // each, before the calendar is opened.
        for (int day = 2; day <= 3; day++)
        {
            driver.BackToMenu();
            driver.Clock.Advance(TimeSpan.FromDays(1));
            driver.Tap(driver.Menu.btnEventAll);
            photos.Shoot(events);
            driver.CollectRewards();
        }
        photos.Shoot(events.sevenDaysPanel);
        driver.Tap(events.btn_dailyBonus);
        driver.Tap(events.dailyLoginPanel.dailyLoginViewsPool[1].free);
        driver.CollectRewards();
        photos.Shoot(events.dailyLoginPanel);
        driver.Tap(events.btn_FreeGift);
        driver.Tap(events.dailygiftPanel.dailyGiftViewsPool[0].btnClaim);
        driver.WatchVideo();
        driver.CollectRewards();
        photos.Shoot(events.dailygiftPanel);
        driver.BackToMenu();

        driver.Tap(driver.Menu.btnTimeCollect);
        driver.Wait(1.2f);
        photos.Shoot(home.AFKRewardPanel);
        driver.Tap(home.AFKRewardPanel.btnCollect);
        // Raises the experience by a tenth of what is held, 500 on 5,000, before the rewards are
        // collected, so that the level-up panel is there to photograph afterwards.
        GameData.Instance.UserGroup.AddExp(GameData.Instance.UserGroup.Exp / 10);
        driver.CollectRewards();
        driver.Wait(1.2f);
        photos.Shoot(home.LevelUpPanel);
        driver.BackToMenu();
        driver.Tap(driver.Menu.btnTimeCollect);
        photos.Shoot(home.AFKRewardPanel, "empty");
        driver.Back();
        driver.Tap(driver.Menu.btnTimeBuff);
        photos.Shoot(home.FastCollectPanel);
        driver.Tap(home.FastCollectPanel.btnUse);
        driver.BackToMenu();
        driver.Tap(driver.Menu.btnTimeBuff);
        photos.Shoot(home.FastCollectPanel, "ticket");
        driver.Back();

        DailyQuestsGroup quests = GameData.Instance.DailyQuestsGroup;
        // Reports three quest actions directly, so that the two claims below have something to
        // take.
        quests.BasicSummon();
        quests.BuyCoin();
        quests.LevelUpHero();
        driver.Tap(driver.Menu.btnQuest);
        for (int claims = 0; claims < 2; claims++)
        {
            // Both rounds tap index 0, so the second claims whatever stands first once the first
            // claim is done.
            driver.Tap(home.DailyQuestPanel.dailyQuestViewsPool[0].btnClaim);
            driver.CollectRewards();
        }
        photos.Shoot(home.DailyQuestPanel);
        driver.Wheel(home.DailyQuestPanel.dailyQuestViewsPool[1], -30);
        driver.Wait(1);
        photos.Shoot(home.DailyQuestPanel, "end");
        driver.Tap(home.DailyQuestPanel.togAchievement);
        photos.Shoot(home.DailyQuestPanel, "achievements");
        driver.Back();

        GameData.Instance.CampaignsGroup.AddSummonSeniorCount();
        driver.Tap(driver.Menu.btnCampaign);
        photos.Shoot(home.CampaignPanel, "done");
        // Ends when the button is no longer live, however many steps of the campaign are ready to
        // collect.
        while (home.CampaignPanel.btnCollect.IsLive)
        {
            driver.Tap(home.CampaignPanel.btnCollect);
            driver.CollectRewards();
        }
        photos.Shoot(home.CampaignPanel);
    }
}
