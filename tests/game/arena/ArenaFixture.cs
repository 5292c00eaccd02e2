using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

/// <summary>A veteran who has just signed up, in the arena's lobby with a team.</summary>
public abstract class ArenaFixture : IDisposable
{
    /// <summary>Few frames, since a match is long.</summary>
    protected static readonly DriverOptions Coarse = new() { FramesPerSecond = 15 };

    protected Driver driver;

    protected ArenaFixture()
        : this(Driver.InArena(Coarse)) { }

    protected ArenaFixture(Driver driver) => this.driver = driver;

    protected static UserModel Profile => UserGroup.UserData!;
    protected static CurrenciesGroup Purse => GameData.Instance.CurrenciesGroup;
    protected static int Tickets => Purse.GetValue(IDs.CURRENCY_TICKET_PVP);
    protected static int Gems => Purse.GetGem();
    protected static int Honor => Purse.GetValue(IDs.CURRENCY_HONOR);
    protected PvPMainPanel Arena => driver.Arena;

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Message(int key) => Localization.Get(key);

    protected static void Keep(int tickets, int gems)
    {
        Purse.Pay(IDs.CURRENCY_TICKET_PVP, Tickets - tickets, "test");
        Purse.Pay(IDs.CURRENCY_GEM, Gems - gems, "test");
    }

    protected void Reopen()
    {
        driver.BackToMenu();
        driver.Tap(driver.Menu.btnPvP);
        driver.AwaitLobby();
    }

    protected void Relaunch(TimeSpan closedFor = default)
    {
        driver.Relaunch(closedFor);
        driver.EnterHome();
    }

    protected void RaiseScoreTo(int score)
    {
        driver.SetServerScore(score);
        Reopen();
    }

    /// <summary>
    /// Ends a match as its clock would, with the player ahead of an idle opponent: the clock of the run and of its
    /// server moves on by the match's time, since the server settles no win sooner.
    /// </summary>
    protected PvPEndGamePanel WinMatch()
    {
        driver.UploadPlay(1, 0, 1);
        driver.FindMatch();
        driver.StartMatch().SetScore(PvPScoreInGamePanel.Player, 100);
        driver.Clock.Advance(TimeSpan.FromSeconds(PvPScoreInGamePanel.MatchSeconds));
        driver.Battle.PvPEndMatch();
        return driver.Await<PvPEndGamePanel>();
    }

    /// <summary>Confirms each rank's message and rewards until the buttons are back, and gives the ranks' names.</summary>
    protected List<string> SitThrough(PvPEndGamePanel result)
    {
        List<string> ranks = [];
        while (true)
        {
            driver.Until(() => result.btnHome.IsLive || driver.BattleRoot.TopPanel != result);
            if (driver.BattleRoot.TopPanel is RewardsPopup)
                driver.CollectRewards();
            else if (driver.BattleRoot.TopPanel is MessagesPopup)
                ranks.Add(driver.ConfirmMessage().Split('<', '>')[2]);
            else
                return ranks;
        }
    }
}
