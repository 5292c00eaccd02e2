using Vellmarch.UI;

namespace Vellmarch.Tests;

/// <summary>What the tests of the screens that take the player's money share.</summary>
public abstract class UpgradeFixture : IDisposable
{
    protected const int Coin = IDs.CURRENCY_COIN;

    private Driver? driver;

    protected static GameData Game => GameData.Instance;
    protected static HeroesGroup Heroes => Game.HeroesGroup;
    protected static GearsGroup Gears => Game.GearsGroup;
    protected Driver Player => driver ?? throw new InvalidOperationException("The game was not started.");
    protected MainPanel Home => Player.Home;

    public void Dispose()
    {
        driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Held(int currency) => Game.CurrenciesGroup.GetValue(currency);

    /// <summary>Heroes and gear compare equal by power and rank, so lists of them are checked by identity.</summary>
    protected static void AssertSame(IEnumerable<object> expected, IEnumerable<object> actual) =>
        Assert.Equal(expected, actual, ReferenceEquals);

    protected void Start(Save save = Save.Veteran, Action<GameData>? prepare = null, DriverOptions? options = null) =>
        driver = Driver.AtHome(save, options, prepare);

    protected void Relaunch()
    {
        Player.Relaunch();
        Player.EnterHome();
    }

    protected void DismissWarning(int message) => DismissWarning(Localization.Get(message));

    /// <summary>Checks that one warning, and only one, is on show, and closes it.</summary>
    protected void DismissWarning(string text)
    {
        Assert.Same(Home.MessagesPopup, Home.TopPanel);
        Assert.Equal(text, Home.MessagesPopup.txtContent.Text);
        Player.Tap(Home.MessagesPopup.btnYes);
        Assert.NotSame(Home.MessagesPopup, Home.TopPanel);
    }

    /// <summary>Taps a button while one short of a price, and checks that it warns and takes nothing.</summary>
    protected void AssertRefused(Button button, int currency, int price, int message)
    {
        int owned = Held(currency);
        Game.Hold(currency, price - 1);
        int[] before = Wallet();
        Player.Tap(button);
        DismissWarning(message);
        Assert.Equal(before, Wallet());
        Game.Hold(currency, owned);
    }

    private static int[] Wallet() => [.. Enumerable.Range(Coin, IDs.CURRENCY_HONOR).Select(Held)];
}
