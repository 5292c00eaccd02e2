using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Dev;

// The roads into the arena and through a match, against the run's own server.
public sealed partial class Driver
{
    /// <summary>The arena's screen in the scene that is loaded.</summary>
    public PvPMainPanel Arena =>
        RootPanel.Current?.PvPMainPanel ?? throw new InvalidOperationException("The arena has not been opened.");

    /// <summary>The run's network, unless the options have replaced it.</summary>
    public LoopbackHttp Network => (LoopbackHttp)Platform.Current.Http;

    /// <summary>A veteran in the arena's lobby, newly signed up and with a team.</summary>
    /// <inheritdoc cref="ArrivingHome"/>
    public static Driver InArena(DriverOptions? options = null, Action<GameData>? prepare = null) =>
        AtHome(Save.Veteran, options, prepare)
            .Then(driver =>
            {
                driver.SignUp("Ann42");
                driver.FillArenaTeam();
            });

    /// <summary>From the home menu through the sign-up screen to the lobby.</summary>
    public void SignUp(string name)
    {
        Tap(Menu.btnPvP);
        Tap(Home.PvPSignup.Btn_LoginGuest);
        Type(Home.PvPSignup.IF_UserName, name);
        Tap(Home.PvPSignup.Btn_OKUserName);
        AwaitLobby();
    }

    /// <summary>From the home menu to the lobby, for a player who has signed up, however the server takes him.</summary>
    public void EnterArena()
    {
        Tap(Menu.btnPvP);
        AwaitLobby();
    }

    public void AwaitLobby()
    {
        Until(() => RootPanel.Current is MainPanel { TopPanel: PvPMainPanel });
        AwaitHome();
        Step(SettleFrames);
    }

    public void FillArenaTeam()
    {
        Tap(Arena.btnFormChange);
        Tap(Arena.btnFormationAuto);
    }

    /// <summary>
    /// Leaves one play on the server for every level of the player's rank, to be met in the next match, as a match of
    /// that rank would: the server keeps the plays only of a match begun.
    /// </summary>
    public void UploadPlay(params int[] play)
    {
        PvPOneRankData rank = UserGroup.UserData!.GetRank();
        GameRESTController.Instance.APIUser_UpdateInfor("-1,", 0, null, error => throw new IOException(error));
        var record = new PvPPlayRecordModel { RankID = rank.ID, RankGroupID = rank.RankGroupID };
        record.datas.AddRange(rank.Levels!.Select(level => new PvPPlayRecordNote { level = level, datas = play }));
        GameRESTController.Instance.APIRecord_AddRecord(record, null, error => throw new IOException(error));
        Step(2);
    }

    /// <summary>
    /// Puts the signed-up player at a score on the run's own server, as a string of matches would, which no request can
    /// do at once. The game hears of it when it next asks for the profile.
    /// </summary>
    public void SetServerScore(int score)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(DataFolder, Server.ServerOptions.UsualFileName)};Pooling=false"
        );
        database.Open();
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = "UPDATE players SET start = start + $score - score, score = $score WHERE key = $key";
        command.Parameters.AddWithValue("$score", score);
        command.Parameters.AddWithValue("$key", SHA256.HashData(Encoding.UTF8.GetBytes(UserGroup.UserData!.ID!)));
        if (command.ExecuteNonQuery() != 1)
            throw new InvalidOperationException("The run's server does not know the player.");
    }

    /// <summary>From the lobby through matchmaking to the versus view.</summary>
    public ResultFindMatchPanel FindMatch()
    {
        Tap(Arena.btnPlay);
        return Await<ResultFindMatchPanel>();
    }

    /// <summary>From the versus view, once that shows, to the start of the match clock.</summary>
    public PvPScoreInGamePanel StartMatch()
    {
        Tap(Await<ResultFindMatchPanel>().btnFight);
        Until(() => Hud.PvpScoreInGamePanel.RecordPlayer != null);
        return Hud.PvpScoreInGamePanel;
    }

    /// <summary>Gives a match up from its pause screen.</summary>
    public PvPEndGamePanel ResignMatch()
    {
        Tap(Hud.btnPause);
        Tap(BattleRoot.PausePanel.btnQuit);
        Tap(BattleRoot.PausePanel.confirmQuitPanel.btnYes);
        return (PvPEndGamePanel)PlayToEnd();
    }

    /// <summary>Waits for a message to be on top, confirms it, and gives its text.</summary>
    public string ConfirmMessage()
    {
        Until(() => RootPanel.Current?.TopPanel is MessagesPopup);
        Step(SettleFrames);
        MessagesPopup popup = RootPanel.Current!.MessagesPopup;
        string text = popup.txtContent.Text;
        Tap(popup.btnYes);
        return text;
    }
}
