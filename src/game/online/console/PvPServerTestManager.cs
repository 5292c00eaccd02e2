/*
 * Drives the game server from a screen of buttons, through the controller that Build hosts.
 * Sign-up and log-in fill a UserModel from the inputs and pass it with the reply to Become, which
 * makes it the current user and gives the controller its tokens. The other handlers take nothing
 * from the inputs. OnStart restores the inputs from Prefs, and each finished edit stores them
 * again.
 */
using Vellmarch.UI;

namespace Vellmarch.Online;

/// <summary>A developers' scene that calls the game server's endpoints by hand and writes the replies to the log.</summary>
public sealed partial class PvPServerTestManager : View
{
    private const int PageSize = 10;

    private static GameRESTController RestController => GameRESTController.Instance;

    /// <summary>
    /// The field names double as Prefs keys, so renaming a field loses sight of the text saved
    /// under its old name.
    /// </summary>
    private (string Entry, InputField Input)[] Inputs =>
        [
            (nameof(IF_userID), IF_userID),
            (nameof(IF_userIDSocial), IF_userIDSocial),
            (nameof(IF_username_signup), IF_username_signup),
            (nameof(IF_userIDSocial_signup), IF_userIDSocial_signup),
        ];

    public static void Build(Scene scene)
    {
        // The controller is hosted before the view, whose OnStart already calls it.
        scene.Host(new GameRESTController());
        scene.Add(Canvas.Create().Holding(new PvPServerTestManager()));
    }

    public void Action_User_signup()
    {
        // An empty name is replaced by a generated one, while the social id is sent as typed, even
        // if empty. The reply later completes this same object.
        var user = new UserModel
        {
            UserName = IF_username_signup.Text is { Length: > 0 } name ? name : UIExtension.GenerateName(5),
            IDSocial = IF_userIDSocial_signup.Text,
        };
        RestController.APIUser_signup(
            user,
            reply =>
            {
                LogDone(reply);
                Become(user, reply);
            },
            LogError
        );
    }

    public void Action_User_signin()
    {
        var user = new UserModel { ID = IF_userID.Text, IDSocial = IF_userIDSocial.Text };
        RestController.APIUser_login(
            user,
            reply =>
            {
                Become(user, reply);
                Log.Info($"ID: {user.PublicID()}");
            },
            LogError
        );
    }

    public void Action_User_AddScore() => RestController.APIUser_AddScore(10, LogDone, LogError);

    public void Action_User_GetREcord() =>
        RestController.APIRecord_GetRecord(5, ["1001", "1002", "1003", "1004"], LogDone, LogError);

    public void Action_User_GetEnemies() =>
        RestController.APIUser_GetEnemies(ScoreMax: 0, ScoreMin: 100, null, LogDone, LogError);

    public void Action_User_GetRank() =>
        RestController.APIUser_GetRank(
            reply =>
            {
                // Absent or empty data logs nothing. A row with rank 3 among 120 players logs
                // "Done: 3/120".
                if (reply.Data is [var row, ..])
                    LogDone($"{row.RankCurrentPlay}/{row.TotalPlayer}");
            },
            LogError
        );

    public void Action_User_GetLeaderboard()
    {
        // Asks for two pages, skipping 0 and then 10 rows, without waiting for the first reply.
        // The skip is logged because the replies need not come in order: "Done 10-10: 4" means
        // four rows on the second page.
        foreach (int skip in (int[])[0, PageSize])
        {
            RestController.APIUser_GetLeaderboard(
                PageSize,
                skip,
                reply =>
                {
                    if (reply.Data != null)
                        Log.Info($"Done {PageSize}-{skip}: {reply.Data.Length}");
                },
                LogError
            );
        }
    }

    public void Action_User_RefeshTOKEN() => RestController.APIUser_RefreshTOKEN(null, null);

    protected override void OnStart()
    {
        foreach ((string entry, InputField input) in Inputs)
        {
            input.SetSilently(Prefs.GetString(entry, ""));
            input.EditEnded.Add(_ => StoreInputs());
        }
        RestController.API_GetTime(LogTime, null);
    }

    private static void LogDone(object reply) => Log.Info(HttpRESTController.Masked($"Done: {reply}"));

    private static void LogError(string message) => Log.Info($"Error {message}");

    private static void LogTime(HttpREsultObject reply)
    {
        // Nothing is logged unless both times can be read.
        if (!PvPConfig.TryReadTimes(reply, out DateTime now, out DateTime deadline))
            return;
        TimeSpan left = deadline - now;
        // Whole days are counted into the hours: 2 days, 3 hours and 5 minutes left give "51:05".
        Log.Error($"{now.ToMyString()} {deadline.ToMyString()} {(int)left.TotalHours:00}:{left.Minutes:00}");
    }

    private void StoreInputs()
    {
        foreach ((string entry, InputField input) in Inputs)
            Prefs.SetString(entry, input.Text);
        Prefs.Flush();
    }

    private void Become(UserModel user, HttpREsultObject reply)
    {
        // The reply has to be merged first, because the label and the log show the merged user.
        // Setting UserGroup.UserData makes the change visible outside this scene, for instance to
        // the opponent's simulation, which reads the rank group from it.
        user.UpdateBaseData(reply.Profile);
        RestController.TakeTokens(reply.Profile);
        Text_CurrentUSer.Text = user.ToBeautifulString();
        UserGroup.UserData = user;
        LogDone(user);
    }
}
