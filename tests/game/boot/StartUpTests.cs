using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class StartUpTests : BootFixture
{
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    [InlineData(null, SplashScene.ServicesTimeout + 0.3f)]
    public void TheSplashGoesOnWhateverTheServicesAnswer(bool? available, float seconds)
    {
        Backends.Dependencies = new FixedCheck(available);
        VellmarchGame.Start();
        SplashScene splash = Scenes.Find<SplashScene>()!;
        Driver.Wait(seconds - 0.3f);
        Assert.False(splash.IsDone);
        Driver.Wait(0.3f);
        Assert.True(splash.IsDone);
        Assert.Equal(available == true, CloudManager.initialized);
    }

    [Fact]
    public void TheTitleIsOnTheFirstFrameAndTheGameIsReadBehindIt()
    {
        VellmarchGame.Start();
        Driver.Step();
        TitleView title = Scenes.Find<TitleView>()!;
        Assert.True(title.Node.ActiveInHierarchy);
        Assert.False(GameData.Exists);

        Driver.Step();
        Assert.True(GameData.Exists);
        // The rest is built a step a frame, each on a new picture of the title.
        Driver.Step();
        Assert.Null(Scenes.Find<IntroPanel>());
        Driver.Step();
        Assert.True(title.Node.IsWithin(Scenes.Find<IntroPanel>()!.Node));
    }

    [Fact]
    public void DamagedContentFoundBehindTheTitleStillStopsTheLaunchByName()
    {
        WithResources(
            new() { ["Data/Formula.json"] = "not a table" },
            () =>
            {
                VellmarchGame.Start();
                Driver.Step(2);
            }
        );
        Assert.Contains("Data/Formula", GameData.StartupFault);
        Assert.True(Run.Current.QuitRequested);
        Assert.Null(Scenes.Find<IntroPanel>());
    }

    [Fact]
    public void QuittingSavesFirst()
    {
        StartGame();
        GameData.Instance.CurrenciesGroup.Add(IDs.CURRENCY_GEM, 70, "test");
        GameExtension.QuitGame();
        Assert.True(Run.Current.QuitRequested);
        Driver.Relaunch();
        StartGame();
        Assert.Equal(70, GameData.Instance.CurrenciesGroup.GetGem());
    }

    [Fact]
    public void LosingTheFocusSavesAndReportsThePlayTime()
    {
        StartGame();
        Driver.Wait(2);
        GameData.Instance.CurrenciesGroup.Add(IDs.CURRENCY_GEM, 98765, "test");
        Run.Current.SetFocus(false);
        Assert.Contains("98765", Prefs.GetString(GameData.SlotId));
        Assert.Equal(["analytics: event abt_base time=\"timeplay\" amount=2"], Reported("analytics: event abt"));
    }

    [Fact]
    public void TheCloudCopyIsOffAndSaysSoAtOnce()
    {
        StartGame();
        List<bool> reports = [];
        GameInitializer.Instance.DownloadCloudGameData(reports.Add);
        GameInitializer.Instance.BackupGameData(reports.Add);
        Assert.Equal([false, false], reports);
    }

    [Fact]
    public void DamagedSettingsAreNamedAndTakeTheirDefaults()
    {
        WithResources(
            new() { ["DevSetting.json"] = "{\"profile\":{\"showFPS\":tru" },
            () => Assert.False(DevSetting.Instance.showFPS)
        );
        Assert.True(Logged("Cannot read DevSetting"));
    }

    [Fact]
    public void TheRegistryFindsAPictureForEveryId()
    {
        AssetsCollection assets = AssetsCollection.instance;
        AssetGetter<Sprite>[] lists =
        [
            assets.common,
            assets.gearIcon,
            assets.elementIcon,
            assets.traps,
            assets.ranks,
            assets.rankElements,
            assets.heroWho,
            assets.heroIcon,
            assets.enemyIcon,
        ];
        Assert.DoesNotContain(
            lists.SelectMany(list => Enumerable.Range(0, list.Count).Select(list.GetAsset)),
            sprite => sprite == Sprite.Missing
        );
        Assert.Same(Art.Icons.Currencies.Medal, assets.GetCurrencyIcon(IDs.CURRENCY_HONOR));
        Assert.Same(Art.Icons.Currencies.ElementCurrencyLava, assets.GetElementIcon(IDs.ELEMENT_LAVA));
        Assert.Same(Art.Icons.Ranks.Frame5, assets.GetRankIcon(7));
        Assert.Same(Art.Icons.Currencies.Coin, assets.common.GetAsset("COIN"));
        Assert.Equal(-1, assets.common.GetAssetIndex("COIN"));
        Assert.Null(assets.GetRankIcon(0));
    }

    private sealed class FixedCheck(bool? available) : IDependencyCheck
    {
        public Task<bool> AreAvailableAsync() =>
            available is { } answer ? Task.FromResult(answer) : new TaskCompletionSource<bool>().Task;
    }
}
