using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Dev;

// The ways to start the real game, and the roads through it that many tests and tours share.
public sealed partial class Driver
{
    private const int MostPopups = 12;

    public MainPanel Home => MainPanel.instance;
    public MainMenuPanel Menu => Home.MainMenuPanel;

    /// <summary>The game as a new player launches it: on its splash, with an empty data folder.</summary>
    public static Driver OfGame(DriverOptions? options = null) => new(() => VellmarchGame.Start(), options);

    /// <summary>The game on its home menu with nothing over it.</summary>
    /// <inheritdoc cref="ArrivingHome"/>
    public static Driver AtHome(Save save, DriverOptions? options = null, Action<GameData>? prepare = null) =>
        ArrivingHome(save, options, prepare).Then(driver => driver.BackToMenu());

    /// <summary>The game at home with whatever greets the player there. A relaunch starts on the splash.</summary>
    /// <param name="prepare">Makes further changes to the save before the home is built.</param>
    public static Driver ArrivingHome(Save save, DriverOptions? options = null, Action<GameData>? prepare = null)
    {
        int launches = 0;
        Action start = () =>
        {
            if (launches++ == 0)
                VellmarchGame.StartOnEmptyStage();
            else
                VellmarchGame.Start();
        };
        return new Driver(start, options).Then(driver =>
        {
            driver.Until(() => CloudManager.initialized);
            driver.Step(SettleFrames);
            Localization.UseSystemLanguage();
            GameData.Instance.Become(save);
            prepare?.Invoke(GameData.Instance);
            // Built ahead and drawn ahead, as behind the loading screen that brings a player home.
            SceneLoad home = Scenes.LoadInBackground(VellmarchGame.Home);
            home.IsAllowed = false;
            driver.Until(() => home.IsBuilt);
            home.IsAllowed = true;
            driver.AwaitHome();
        });
    }

    /// <summary>Plays until the home scene is loaded and its menu takes taps.</summary>
    public void AwaitHome() =>
        Until(() =>
            RootPanel.Current is MainPanel { Initialized: true, MainMenuPanel.imgLockForLoading.Active: false }
        );

    /// <summary>Waits on the title screen until it offers the tap, and taps.</summary>
    public void TapToPlay()
    {
        SimpleTextButton button = Await<LoadingPanel>().btnTapToPlay;
        Until(() => button.Node.Active);
        Tap(button);
    }

    /// <summary>From the splash to the home menu, closing whatever greets the player.</summary>
    public void EnterHome()
    {
        TapToPlay();
        AwaitHome();
        BackToMenu();
    }

    /// <summary>Presses the back key, and claims any new levels, until nothing covers the home menu.</summary>
    public void BackToMenu()
    {
        for (int presses = 0; Home.TopPanel != Menu; presses++)
        {
            if (presses == MostPopups)
                throw new InvalidOperationException($"The back key does not close {Home.TopPanel}.");
            if (Home.TopPanel is RewardsPopup)
                AwaitRewards();
            if (Home.TopPanel is LevelUpPanel)
                ClaimLevels();
            else
                Back();
            if (Home.TopPanel != Menu)
                Wait(0.5f);
        }
    }

    /// <summary>Plays on from a launch. On a failure the run is ended, since no caller holds the driver yet.</summary>
    private Driver Then(Action<Driver> play)
    {
        try
        {
            play(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
