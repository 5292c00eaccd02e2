/*
 * Drives the cheat panel through its own text boxes and buttons, as a tester would. Except for the
 * first test, which checks how the panel is reached, the tests get there through Open, which turns
 * cheats on and goes by way of the settings. They then compare the game's data before and after:
 * refused input must leave it untouched, and accepted input must change it by exactly the expected
 * amount.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class DebugPanelTests : ShellFixture
{
    [Fact]
    public void TheSettingsOfferThePanelOnlyWhileCheatsAreOn()
    {
        using Driver driver = Driver.AtHome(Save.New);
        driver.Tap(driver.Menu.btnSetting);
        Assert.False(Driver.CanReach(driver.Home.SettingPanel.btnDebugPanel));
        driver.Back();

        // The settings were closed first and are opened afresh after the switch, so the button's
        // visibility is judged with the new value.
        DevSetting.Instance.enableCheat = true;
        driver.Tap(driver.Menu.btnSetting);
        driver.Tap(driver.Home.SettingPanel.btnDebugPanel);

        Assert.Same(driver.Home.DebugPanel, driver.Home.TopPanel);
    }

    [Fact]
    public void GrantsTakeOnlyIdsThatNameADefinition()
    {
        using Driver driver = Driver.AtHome(Save.New);
        DebugPanel panel = Open(driver);
        // These counts serve twice: they show that refused ids add nothing, and they tell Skip
        // below where the newly granted entries begin.
        int heroes = Game.HeroesGroup.GetAllHeroDatasCache().Count;
        int gear = Game.GearsGroup.GetAllGearDatasCache().Count;

        // The ids cover an empty box, text that is no number, a number without a definition, a
        // negative one and zero.
        foreach (string id in new[] { "", "abc", "999", "-1", "0" })
        {
            driver.Type(panel.mTxtIdHeroToUnlock, id);
            driver.Tap(panel.mBtnUnlockHero);
            driver.Type(panel.mTxtIdGearToUnlock, id);
            driver.Tap(panel.mBtnUnlockGear);
        }
        // The steps give a rewards popup time to appear, so a grant made by mistake would cover
        // the panel and fail the next check.
        driver.Step(10);
        Assert.Same(panel, driver.Home.TopPanel);
        Assert.Equal(
            (heroes, gear),
            (Game.HeroesGroup.GetAllHeroDatasCache().Count, Game.GearsGroup.GetAllGearDatasCache().Count)
        );

        driver.Type(panel.mTxtIdHeroToUnlock, "3");
        driver.Tap(panel.mBtnUnlockHero);
        driver.AwaitRewards();
        // New heroes are added at the end of the list, so skipping the old count leaves only the
        // grant: one hero with base id 3, unlocked at level 1.
        var granted = Game
            .HeroesGroup.GetAllHeroDatasCache()
            .Skip(heroes)
            .Select(hero => (hero.baseId, hero.levelUnlocked));
        Assert.Equal([(3, 1)], granted);
        // The rewards lie over the panel and must be gone before the gear box below can be typed
        // in.
        driver.Back();
        driver.Until(() => driver.Home.TopPanel == panel);

        driver.Type(panel.mTxtIdGearToUnlock, "25");
        driver.Tap(panel.mBtnUnlockGear);
        driver.AwaitRewards();
        Assert.Equal([25], Game.GearsGroup.GetAllGearDatasCache().Skip(gear).Select(piece => piece.baseId));
    }

    [Fact]
    public void AJumpToAMissionRestartsTheGameThere()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        DebugPanel panel = Open(driver);
        MainPanel before = driver.Home;

        // Besides text and a far too large number, this tries 1000 and 1999, which look like ids
        // of the first region but name no mission in it.
        foreach (string id in new[] { "", "abc", "99999", "1000", "1999" })
        {
            driver.Type(panel.mTxtIdMisisonToUnlock, id);
            driver.Tap(panel.mBtnUnlockMission);
        }
        driver.Step(10);
        Assert.Equal((1003, 1002), (Game.MissionsGroup.CurrentMissionId, Game.MissionsGroup.LastWinMissionId));
        // The same home object shows that no refused id restarted the game.
        Assert.Same(before, driver.Home);

        // Jumping to 2005 makes it the current mission and counts 2004 as the last one won, which
        // puts the player in region 2.
        driver.Type(panel.mTxtIdMisisonToUnlock, "2005");
        driver.Tap(panel.mBtnUnlockMission);
        driver.EnterHome();

        Assert.NotSame(before, driver.Home);
        Assert.Equal((2005, 2004), (Game.MissionsGroup.CurrentMissionId, Game.MissionsGroup.LastWinMissionId));
        Assert.Equal(2, Game.MissionsGroup.GetCurrentMapInfo().id);
    }

    [Fact]
    public void AddedButtonsAndSwitchesWorkAndTheTemplatesStayHidden()
    {
        using Driver driver = Driver.AtHome(Save.New);
        DebugPanel panel = Open(driver);
        List<string> heard = [];

        SimpleTextButton button = panel.CreateButton("Refill", new Color(1, 0.2f, 0), () => heard.Add("clicked"));
        // A default of true is reported to the callback too, so "switched True" is heard before
        // either tap, and the tap then switches it off.
        CustomToggleTab toggle = panel.CreateToggle("Fast", on => heard.Add($"switched {on}"), pDefault: true);
        driver.Step();
        driver.Tap(button);
        driver.Tap(toggle);

        Assert.Equal(["switched True", "clicked", "switched False"], heard);
        // The label takes the inverse of the button's colour, channel by channel: 1 - 1 = 0, 1 -
        // 0.2 = 0.8 and 1 - 0 = 1.
        Assert.Equal(new Color(0, 0.8f, 1), button.labelText.Color);
        Assert.Equal(("Refill", "Fast"), (button.labelText.Text, toggle.txtLabel!.Text));
        Assert.False(panel.mButton.Node.Active || panel.mToggle.Node.Active);
    }

    /// <summary>
    /// Cheats must be on before the settings open, or the button tapped here is not offered.
    /// </summary>
    private static DebugPanel Open(Driver driver)
    {
        DevSetting.Instance.enableCheat = true;
        driver.Tap(driver.Menu.btnSetting);
        driver.Tap(driver.Home.SettingPanel.btnDebugPanel);
        return driver.Home.DebugPanel;
    }
}
