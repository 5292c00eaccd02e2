/*
 * Plays the client inside a running game, with the console scene as its stage. The constructor
 * starts the game and signs a player up, so a test begins with tokens in hand and an empty list of
 * sent requests. A test then calls the client or taps a button, lets the driver's time pass so
 * that replies arrive, and reads the callbacks' texts in outcomes, the requests in Sent and the
 * lines in Logged. Failures are staged by forging or holding replies on the driver's network.
 */
using Vellmarch.Online;
using static Vellmarch.Online.HttpRESTController;

namespace Vellmarch.Tests;

/// <summary>The client against the real server, from the console scene.</summary>
public sealed class RestClientTests : IDisposable
{
    private readonly Driver driver = new(() => VellmarchGame.Start(VellmarchGame.ServerConsole));
    private readonly PvPServerTestManager console;
    private readonly List<string> outcomes = [];

    public RestClientTests()
    {
        GameOrvelData.instance.ConstantsConfig.RESTDebug = true;
        console = driver.Await<PvPServerTestManager>();
        driver.Tap(console.Buttons[Text.Arena.SignUp]);
        // Tests index and count Sent from its start, so nothing of the sign-up may remain in it.
        driver.Network.Sent.Clear();
    }

    private static GameRESTController Client => GameRESTController.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Expired_tokens_are_refreshed_unseen_and_no_token_is_logged()
    {
        // Copied now, because the refresh replaces TOKEN; both old values are searched for in the
        // log below.
        string[] first = [TOKEN, REFESH_TOKEN];
        // A day outlives the access token but not the refresh token; the hundred days of the next
        // test outlive both.
        driver.Clock.Advance(TimeSpan.FromDays(1));
        // No time passes between the five calls, so they meet the expired token together; the
        // rising powers show that the replies keep their order.
        for (int i = 1; i <= 5; i++)
            Client.APIUser_UpdateInfor("3,", 10 * i, reply => outcomes.Add($"{reply.Profile.CP}"), outcomes.Add);
        driver.Wait(0.2f);

        Assert.Equal(["10", "20", "30", "40", "50"], outcomes);
        Assert.NotEqual(first[0], TOKEN);
        // Five calls log five events, so a request repeated after the refresh is not logged as a
        // new one.
        Assert.Equal(5, driver.Logged.Count(line => line.Message == "LogEvent: API_POST_actionUserUpdate"));
        Assert.Contains(driver.Logged, line => line.Message.StartsWith("Done: ") && line.Message.Contains("***"));
        foreach (string token in first.Append(TOKEN).Append(GameSave.GetUserModel()!.ID!))
            Assert.DoesNotContain(driver.Logged, line => line.Message.Contains(token));
        Assert.Empty(GameSave.GetUserModel()!.Token!);
    }

    [Fact]
    public void A_refresh_that_fails_or_does_not_help_ends_in_one_error()
    {
        const string expired = """{"Code":2,"Message":"expired"}""";
        driver.Clock.Advance(TimeSpan.FromDays(100));
        string token = TOKEN;
        // Two requests: the refused one and the refresh. When the refresh fails, its outcome is
        // the one reported, and nothing is repeated.
        Assert.Equal(("Your log-in has expired. Start the game again.", 2), AskForPlace());

        driver.Forge("refresh", Wire.NoRows);
        Assert.Equal((NoResponse, 2), AskForPlace());
        driver.Forge("", expired);
        Assert.Equal(("expired", 2), AskForPlace());
        // A failed refresh leaves the old token in place.
        Assert.Equal(token, TOKEN);

        // Here the refresh succeeds but the new token is refused too: request, refresh and one
        // repeat make 3, and a second refresh would loop.
        driver.Network.Forges = request =>
            HttpReply.Ok(request.IsTo("refresh") ? """{"Code":1,"Data":[{"Token":"t"}]}""" : expired);
        Assert.Equal(("expired", 3), AskForPlace());
    }

    [Fact]
    public void Each_kind_of_reply_has_its_outcome()
    {
        (HttpReply Reply, string Outcome)[] cases =
        [
            (HttpReply.Failed("refused"), NoConnection),
            (new HttpReply(500, Wire.NoRows), NoConnection),
            (new HttpReply(429, ""), NoConnection),
            (HttpReply.Ok(""), NoResponse),
            (HttpReply.Ok("<html>"), NoResponse),
            (HttpReply.Ok("[1]"), NoResponse),
            (HttpReply.Ok("""{"Code":1,"Data":[null]}"""), NoResponse),
            (HttpReply.Ok("""{"Code":0,"Message":"no"}"""), "no"),
            (HttpReply.Ok("""{"Code":7}"""), "success"),
        ];
        foreach ((HttpReply reply, string outcome) in cases)
        {
            // One request in each case means that no failure is retried. Code 0 yields its
            // message, while code 7 without rows still counts as success.
            driver.Network.Forges = _ => reply;
            Assert.Equal((outcome, 1), AskForPlace());
        }

        driver.Hold("");
        // The held reply never comes, so the wait must run past the client's own timeout before
        // there is an outcome to read.
        Assert.Equal((NoConnection, 1), AskForPlace(wait: TimeoutSeconds + 1));
    }

    [Fact]
    public void Requests_have_the_form_that_a_server_expects()
    {
        UserGroup.UserData!.ScorePvPRank = 1200;
        Client.APIUser_AddScore(-25, null, null);
        Client.APIUser_UpdateInfor("3,-1,", 830, null, null);
        // The -1 leaves ScoreMax out of the body, whereas a 0 is sent, as the next body shows; the
        // IDs are trimmed.
        Client.APIUser_GetEnemies(-1, 400, [" a ", "b"], null, null);
        driver.Tap(console.Buttons[Text.Arena.Opponents]);
        driver.Tap(console.Buttons[Text.Arena.Records]);
        driver.Tap(console.Buttons[Text.Arena.Leaderboard]);

        List<HttpRequest> sent = driver.Network.Sent;
        // The score travels as a change, -25, and not as the new total of 1175.
        Assert.Contains("\"ScorePvPRank\":-25,", sent[0].Body);
        Assert.Equal(
            [
                """{"Formation":"3,-1,","CP":"830"}""",
                """{"ScoreMin":400,"IDNot":["a","b"]}""",
                """{"ScoreMax":0,"ScoreMin":100}""",
                """{"RankGroupID":5,"LevelNames":["1001","1002","1003","1004"]}""",
            ],
            sent[1..5].Select(request => request.Body)
        );
        Assert.Equal($"{driver.ServerUrl}PvP/getLeaderboard?limit=10&skip=10", sent[^1].Url);
        Assert.Contains(driver.Logged, line => line.Message == "Done 10-10: 10");
    }

    [Fact]
    public void A_bad_address_is_refused_during_the_call_and_sends_nothing()
    {
        GameOrvelData.instance.ConstantsConfig.SeverHost = ServerHostType.GG_Clound;
        AppSettings.Instance.gameServerUrl = "no host/";
        Client.APIUser_GetRank(_ => outcomes.Add("success"), outcomes.Add);
        Client.APIUser_UpdateInfor("3,-1,", 830, _ => outcomes.Add("success"), outcomes.Add);
        // Checked before any waiting: the errors must arrive inside the calls themselves. The wait
        // afterwards shows that no second outcome follows.
        Assert.Equal(2, outcomes.Count);
        Assert.DoesNotContain("success", outcomes);
        driver.Wait(0.2f);
        Assert.Equal((2, 0), (outcomes.Count, driver.Network.Sent.Count));
    }

    [Fact]
    public void A_post_sends_its_query_and_a_body_of_its_pairs_or_its_text()
    {
        var client = new HttpRESTController();
        (string, string?)[] query = [("a", "1"), ("b", " "), ("c", "3")];
        // The flag picks the body: false builds it from the alternating names and values and
        // ignores "{}", true takes the text, here null, and ignores the pairs. The blank query
        // value b is dropped.
        client.POST(console, "PvP/x", false, "{}", ["k", 1, "v", "t"], query, null, null);
        client.POST(console, "PvP/y", true, null, ["k", 1], null, null, null);
        driver.Wait(0.2f);

        List<HttpRequest> sent = driver.Network.Sent;
        Assert.Equal(
            [($"{driver.ServerUrl}PvP/x?a=1&c=3", """{"k":1,"v":"t"}"""), ($"{driver.ServerUrl}PvP/y", null)],
            sent.Select(request => (request.Url, request.Body))
        );
        Assert.Contains(driver.Logged, line => line.Message == "LogEvent: API_POST_PvPx");
    }

    [Fact]
    public void The_console_keeps_its_inputs_and_logs_in_with_them()
    {
        string id = UserGroup.UserData!.ID!;
        driver.Type(console.IF_userID, id);
        // A second sign-up makes someone else current, so the later log-in can reach the first
        // player only through the ID that was typed.
        driver.Tap(console.Buttons[Text.Arena.SignUp]);
        Assert.NotEqual(id, UserGroup.UserData.ID);
        driver.Relaunch();
        PvPServerTestManager again = driver.Await<PvPServerTestManager>();
        // Nothing is typed after the relaunch; the ID has to come from the kept input.
        driver.Tap(again.Buttons[Text.Arena.LogIn]);
        Assert.Equal(id, UserGroup.UserData.ID);

        // The key logs in as the player, so neither the screen nor the log shows more of it than others see.
        string secret = id[(id.IndexOf('-') + 1)..];
        Assert.Contains(UserGroup.UserData.PublicID()!, again.Text_CurrentUSer.Text);
        Assert.DoesNotContain(secret, again.Text_CurrentUSer.Text);
        Assert.DoesNotContain(driver.Logged, line => line.Message.Contains(secret));
    }

    /// <summary>
    /// Asks once for the player's place and returns the outcome with the number of requests it
    /// took, refreshes and repeats included. Single fails the test if no callback or more than one
    /// has run by the end of the wait.
    /// </summary>
    private (string Outcome, int Requests) AskForPlace(float wait = 0.2f)
    {
        outcomes.Clear();
        driver.Network.Sent.Clear();
        Client.APIUser_GetRank(_ => outcomes.Add("success"), outcomes.Add);
        driver.Wait(wait);
        return (Assert.Single(outcomes), driver.Network.Sent.Count);
    }
}
