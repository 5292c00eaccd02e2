/*
 * Follows a launch from the title screen to the home, with the system layer that runs above both.
 * Tests that care about the title start with Driver.OfGame, which stops there, and change the game
 * before TapToPlay lets it go on. The rest start at home. Reports counts what the current launch
 * has sent, so the count starts again after a relaunch.
 */
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class LaunchTests : ShellFixture
{
    [Fact]
    public void TheTitleWaitsForItsTapAndOnlyTheFirstLaunchGivesAHero()
    {
        using Driver driver = Driver.OfGame();
        var loading = driver.Await<LoadingPanel>();
        // This tap comes before the title is ready, so it must neither be kept for later nor start
        // the game.
        driver.Wait(2.5f);
        driver.TapAt(Vector2.Zero);
        Assert.False(loading.btnTapToPlay.Node.Active);
        // Ten more seconds pass and the scene is still the splash, which shows that nothing but a
        // tap moves it on.
        driver.Wait(10);
        Assert.Equal(VellmarchGame.Splash, Scenes.Current.Name);
        Assert.EndsWith("_0", loading.txtVersion.Text);
        Assert.NotEmpty(loading.txtHints.Text);
        Assert.Equal(1, Reports(AttributionEventConstants.first_open_app));

        driver.TapToPlay();
        driver.AwaitHome();
        driver.Relaunch();
        driver.TapToPlay();
        Assert.Equal(0, Reports(AttributionEventConstants.first_open_app));
        HeroData hero = Assert.Single(Game.HeroesGroup.GetAllHeroDatas());
        Assert.Equal(Constants.SUMMON_HERO_ID_1, hero.baseId);
        // The starting hero is not only owned but already stands in the first place of the first
        // formation.
        Assert.Same(hero, Game.HeroesGroup.GetEquippedHeroes(0)[0]);
    }

    // A launch shows one hint at random, so the photographs of the title meet only one of them.
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void EveryHintFitsTheTitleScreen(string language)
    {
        using Driver driver = Driver.OfGame(new DriverOptions { Language = language });
        var loading = driver.Await<LoadingPanel>();
        // Faults are gathered over all hints and labelled with their key, so one run lists every
        // hint that does not fit.
        List<string> faults = [];
        for (int hint = 1; hint <= LoadingPanel.HintCount; hint++)
        {
            loading.txtHints.Text = Localization.Get($"HINTS_{hint}");
            faults.AddRange(LayoutCheck.Faults(loading.Node).Select(fault => $"HINTS_{hint}: {fault}"));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void ARestoredSaveWithHeroesIsLeftAlone()
    {
        using Driver driver = Driver.OfGame();
        // Claimed while the title still waits, this hero is in the save by the time the game
        // decides whether to give a first one. Nothing may be added, and the empty formation may
        // not be filled either.
        Game.HeroesGroup.ClaimHero(7);
        driver.TapToPlay();
        Assert.Equal(7, Assert.Single(Game.HeroesGroup.GetAllHeroDatas()).baseId);
        Assert.All(Game.HeroesGroup.GetEquippedHeroes(0), Assert.Null);
    }

    [Fact]
    public void TheSystemLayerReportsOnlyExceptionsAndFollowsTheFrameRateSwitch()
    {
        using Driver driver = Driver.AtHome(Save.New);
        DevSetting.Instance.showFPS = true;
        driver.Wait(1.5f);
        Assert.StartsWith("FPS: ", SystemPanel.Instance!.txtFps.Text);
        DevSetting.Instance.showFPS = false;
        // No time passes after the switch, so the counter has to vanish at once.
        Assert.False(SystemPanel.Instance.txtFps.Node.Active);

        // A logged error sends nothing, while an exception is reported twice, once as a log entry
        // and once by the message handler.
        Log.Error("a mere error");
        Log.Exception(new InvalidDataException("a real fault"));
        Assert.Equal(0, Reports("a mere error"));
        Assert.Equal(1, Reports("LOG ENTRY: a real fault"));
        Assert.Equal(1, Reports("OnLogMessageReceived:a real fault"));
    }

    [Fact]
    public void TheEarlyAccessNoticeOnlyLetsThroughWhoTicksIt()
    {
        using Driver driver = Driver.AtHome(Save.New);
        LoadingPanel loading = driver.Home.Push(driver.Home.LoadingPanel);
        loading.ShowEarlyAccessWarningPopup();
        EarlyAccessWarningPopup notice = loading.EarlyAccessWarningPopup;
        // The box starts ticked, so the first tap clears it and Play is refused. The second tap
        // ticks it again and Play goes through.
        driver.Tap(notice.togIknow);
        driver.Tap(notice.btnPlay);
        Assert.True(notice.IsShowing);
        driver.Tap(notice.togIknow);
        driver.Tap(notice.btnPlay);
        driver.TapToPlay();
        Assert.Equal(VellmarchGame.GamePlay, Scenes.Current.Name);
    }
}
