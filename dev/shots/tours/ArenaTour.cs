/*
 * Walks the arena as one chain of states: signing up, a lobby visit that buys tickets, a match won
 * against an uploaded weak play, then a resigned match and the season's rewards. Each stage relies
 * on the one before, since the server score set in SignUp and the tickets bought in TourLobby
 * carry over into the first match. Variants such as "new" and "fallen" keep pictures of the same
 * panel from overwriting one another.
 */
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>From signing up through a won match with a new rank to a lost one.</summary>
public sealed class ArenaTour : GameTour
{
    private const int OneWinFromGold = 890;

    /// <summary>A rival whom any team outscores.</summary>
    private static readonly int[] slowPlay = [60, 900, 0, 5, 300, 15, 300, 20, -500, 60, 300];

    public override void Walk(Driver driver, Photographer photos)
    {
        SignUp(driver, photos);
        TourLobby(driver, photos);

        driver.UploadPlay(slowPlay);
        // Set before the tap, so that the request cannot slip through; while it is held,
        // FindMatchPanel stays up for its picture, and Release lets the search go on.
        driver.Network.Holds = request => request.Url.EndsWith("getEnemies");
        driver.Tap(driver.Arena.btnPlay);
        var search = driver.Await<FindMatchPanel>();
        driver.Wait(0.9f);
        photos.Shoot(search);
        driver.Network.Release();
        var versus = driver.Await<ResultFindMatchPanel>();
        driver.Wait(1.2f);
        photos.Shoot(versus);
        PvPScoreInGamePanel score = driver.StartMatch();
        driver.Tap(driver.Hud.btnAutoPlay);
        driver.Wait(25);
        // The picture is named after the score panel, but the layout check covers the whole battle
        // display.
        photos.Shoot(score, within: driver.Hud);
        var result = driver.Await<PvPEndGamePanel>(within: PvPScoreInGamePanel.MatchSeconds);
        driver.Wait(1.5f);
        photos.Shoot(result, "counting");
        // Each round confirms a message and then collects rewards; the plain picture of the result
        // comes only after both rounds.
        for (int rank = 0; rank < 2; rank++)
        {
            driver.ConfirmMessage();
            driver.CollectRewards();
        }
        driver.Wait(1);
        photos.Shoot(result);

        driver.Tap(result.btnRestart);
        driver.StartMatch();
        driver.Wait(10);
        result = driver.ResignMatch();
        driver.Wait(0.5f);
        photos.Shoot(result, "fallen");
        driver.Tap(result.btnHome);
        driver.AwaitLobby();
        driver.Tap(driver.Arena.btnInfoEvent);
        driver.Arena.mInfoSeasonRewardPanel.sView.JumpToIndex(9, place: 0.5f);
        photos.Shoot(driver.Arena.mInfoSeasonRewardPanel, "claimed");
        driver.BackToMenu();
        photos.Shoot(driver.Menu, "season");
    }

    /// <summary>
    /// Pays out the whole balance, for example 5 of 5, so the home is built with no tickets left;
    /// TourLobby buys some before Walk taps play.
    /// </summary>
    protected override void Prepare(GameData game) =>
        game.CurrenciesGroup.Pay(
            IDs.CURRENCY_TICKET_PVP,
            game.CurrenciesGroup.GetValue(IDs.CURRENCY_TICKET_PVP),
            "tour"
        );

    private static void SignUp(Driver driver, Photographer photos)
    {
        PvPSignup signup = driver.Home.PvPSignup;
        driver.Tap(driver.Menu.btnPvP);
        driver.Wait(1);
        photos.Shoot(signup);
        driver.Tap(signup.Btn_LoginGuest);
        // Wide letters and an accented one make a hard case for the layout.
        driver.Type(signup.IF_UserName, "NguyễnWMWMWMWMWMWM");
        driver.Tap(signup.Btn_avatars[4]);
        photos.Shoot(signup, "name", signup.Panel_UserName);
        driver.Tap(signup.Btn_OKUserName);
        driver.AwaitLobby();
        photos.Shoot(driver.Arena, "new");

        // The lobby is left and entered again after the change, so that it opens with the server
        // already holding 890.
        driver.SetServerScore(OneWinFromGold);
        driver.BackToMenu();
        driver.Tap(driver.Menu.btnPvP);
        driver.AwaitLobby();
    }

    private static void TourLobby(Driver driver, Photographer photos)
    {
        PvPMainPanel lobby = driver.Arena;
        driver.Tap(lobby.btnFormChange);
        photos.Shoot(lobby, "formation", lobby.FormationSetupPanel);
        driver.Tap(lobby.btnFormationAuto);
        driver.Tap(lobby.btnAddTicket);
        photos.Shoot(lobby.mBuyTicketPvPPanel);
        driver.Tap(lobby.mBuyTicketPvPPanel.btnBuy);
        driver.CollectRewards();
        driver.Tap(lobby.mBuyTicketPvPPanel.btnClose);
        photos.Shoot(lobby);

        ScrollViewLeadBoard board = lobby.mScrollViewLeadBoard;
        // Turns the wheel step by step until form_User goes inactive, pausing so that the list can
        // react before the next check.
        while (board.form_User.Node.Active)
        {
            driver.Wheel(board, -2);
            driver.Wait(0.2f);
        }
        photos.Shoot(lobby, "own-row");
        driver.Tap(lobby.btnInfoEvent);
        photos.Shoot(lobby.mInfoSeasonRewardPanel);
        driver.Back();
    }
}
