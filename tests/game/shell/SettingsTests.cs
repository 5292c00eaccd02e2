/*
 * Drives the settings panel as a player would and checks what its controls change: the mute state
 * of the sound players, the language of the home, and the social and policy buttons. Each test
 * starts at home on a new save and reaches the panel through Open. A relaunch must be followed by
 * EnterHome before Open can tap the menu, and the panel and sound players are then looked up
 * again.
 */
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class SettingsTests : ShellFixture
{
    [Fact]
    public void TheSwitchesSilenceTheGameAndOutlastALaunch()
    {
        using Driver driver = Driver.AtHome(Save.New);
        List<SoundPlayer> players = Scenes.FindAll<SoundPlayer>();
        SoundPlayer music = players.Single(player => player.Node.Name == "Music");
        SoundPlayer effect = players.First(player => player != music);
        SettingPanel settings = Open(driver);
        Assert.True(music is { IsPlaying: true, Mute: false });

        driver.Tap(settings.togMusic);
        // Only the music switch has been tapped so far, so the effect player must still sound: the
        // two switches do not share one mute.
        Assert.Equal((true, false), (music.Mute, effect.Mute));
        driver.Tap(settings.togSFX);
        Assert.True(effect.Mute);
        driver.Tap(settings.togNotification);

        driver.Relaunch();
        driver.EnterHome();
        settings = Open(driver);
        // Vibration is the one switch that was not tapped, so it alone is still on.
        Assert.Equal(
            (false, false, true, false),
            (settings.togMusic.IsOn, settings.togSFX.IsOn, settings.togVibration.IsOn, settings.togNotification.IsOn)
        );
        driver.Tap(settings.togMusic);
        // The players are searched for again after the relaunch. The music must be playing as well
        // as unmuted, although this launch began with it switched off.
        Assert.Contains(
            Scenes.FindAll<SoundPlayer>(),
            player => player is { Node.Name: "Music", IsPlaying: true, Mute: false }
        );
    }

    /// <summary>
    /// Choice 0 gives the English text and choice 1 the Vietnamese, whichever language the system
    /// has. Two of the rows pick the language the system already uses, and the home must be rebuilt
    /// then too.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "Ải Tut 1")]
    [InlineData("en", 0, "Stage Tut 1")]
    [InlineData("vi", 0, "Stage Tut 1")]
    [InlineData("vi", 1, "Ải Tut 1")]
    public void AChosenLanguageRebuildsTheHomeAndIsKeptAtEveryLaunch(string system, int choice, string chosen)
    {
        using Driver driver = Driver.AtHome(Save.New, new DriverOptions { Language = system });
        MainPanel before = driver.Home;
        // Set before the rebuild so that the last check of this block can tell whether rebuilding
        // the home overwrites it.
        Config.backToHomePanel = SceneName.MapPanel;
        driver.Pick(Open(driver).dropdownLanguage, choice);
        driver.AwaitHome();
        Assert.NotSame(before, driver.Home);
        Assert.Same(driver.Home.SettingPanel, driver.Home.TopPanel);
        Assert.Equal(choice, driver.Home.SettingPanel.dropdownLanguage.Value);
        Assert.Equal(chosen, driver.Menu.btnFight_CurrentLevel.Text);
        Assert.Equal(SceneName.MapPanel, Config.backToHomePanel);

        // Two launches, because a choice that survived one launch and was then lost would pass
        // with a single one.
        for (int launch = 0; launch < 2; launch++)
        {
            driver.Relaunch();
            driver.EnterHome();
            Assert.Equal(chosen, driver.Menu.btnFight_CurrentLevel.Text);
        }
    }

    [Fact]
    public void TheSocialButtonFollowsTheLoginAndOnlyPagesThatAreSetAreOffered()
    {
        using Driver driver = Driver.AtHome(Save.New);
        SettingPanel settings = Open(driver);
        Assert.False(settings.btnPolicy.Node.Active);
        driver.Tap(settings.btnSocial);
        driver.Tap(driver.Await<LoginCard>().btnCancel);
        Assert.Equal("SOCIAL LOGIN", settings.btnSocial.labelText.Text);
        driver.Tap(settings.btnSocial);
        driver.Tap(driver.Await<LoginCard>().btnContinue);
        driver.Until(() => settings.btnSocial.labelText.Text == "SOCIAL SHARE", within: 1);
        Assert.False(settings.btnSocial.Node.Active);

        AppSettings.Instance.termsUrl = "https://example.org/terms";
        AppSettings.Instance.storePageUrl = "https://example.org/store";
        driver.Back();
        // The page settings changed while the panel was open, so it is closed and opened again
        // before its buttons are tapped. The old reference stays in use, which requires the
        // reopened panel to be the same object.
        Open(driver);
        driver.Tap(settings.btnPolicy);
        Assert.Equal("/terms", driver.Run.Options.Platform.Shell.LastOpened?.AbsolutePath);
        driver.Tap(settings.btnSocial);
        Assert.Contains(ServiceLog.Latest, line => line.EndsWith("Let's play together https://example.org/store"));
    }

    private static SettingPanel Open(Driver driver)
    {
        driver.Tap(driver.Menu.btnSetting);
        return driver.Home.SettingPanel;
    }
}
