using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class ArenaJourneyTests : ArenaFixture
{
    [Fact]
    public void A_whole_match_against_the_simulation_becomes_another_games_opponent()
    {
        Keep(tickets: 0, gems: 25);
        driver.FindMatch();
        Assert.Equal(25, Gems);
        PvPScoreInGamePanel score = driver.StartMatch();
        float began = Time.RealNow;
        Assert.Equal((15, true), (Gems, score.RecordPlayer!.fakeMode));

        driver.Tap(driver.Hud.btnAutoPlay);
        var result = driver.Await<PvPEndGamePanel>(within: 160);
        Assert.InRange(Time.RealNow - began, 150, 152);
        Assert.Equal("00:01", score.Text_Time.Text);
        Assert.InRange(score.score_enemy, score.score_player / 2, score.score_player * 2);
        SitThrough(result);
        bool won = score.score_player_final >= score.score_enemy_final;
        Assert.Equal($"Final Score :{score.score_player_final}", result.player.txtScoreFinal.Text);
        Assert.Equal((won, won ? 25 : 0), (result.Panel_Win.Active, Profile.ScorePvPRank));
        var record = Json.Read<PvPPlayRecordModel>(Assert.Single(driver.SentTo("PvP/addPvPRecord")).Body)!;
        Assert.Equal(Config.PvpConfig.LevelsToPlay.Take(record.datas.Count), record.datas.Select(note => note.level));

        // The first game's ladder moves to a server of its own, which a second game, with a data folder of its own,
        // shares. With one level to play, one game's play of it is all that the other's opponent does.
        using var shared = new ScratchFolder();
        driver.Quit();
        File.Copy(Path.Combine(driver.DataFolder, "arena.db"), shared["arena.db"]);
        using var server = new Server.EmbeddedServer(new(shared["arena.db"]));
        int level = record.datas[0].level;
        int[] play = record.datas[0].datas!;
        PvPPlayRecordModel answer;
        using (Driver second = Driver.AtHome(Save.Veteran, Coarse))
        {
            ShareServer(server);
            second.SignUp("Bob");
            second.FillArenaTeam();
            Assert.True(play[1] > 0);
            Assert.Equal(play[1], MeetRecordOn(second, level).score_enemy);
            Assert.False(File.Exists(Path.Combine(second.DataFolder, "arena.db")));
            answer = Json.Read<PvPPlayRecordModel>(Assert.Single(second.SentTo("PvP/addPvPRecord")).Body)!;
        }

        // The second game's play goes back to the first, whose own play of the level comes after it. Two clears of a
        // level may score alike, so the plays are told apart by their whole notes.
        int[] latest = answer.datas.Last(note => note.level == level && note.datas![2] == 0).datas!;
        Assert.NotEqual(play, latest);
        Relaunch();
        ShareServer(server);
        driver.Tap(driver.Menu.btnPvP);
        driver.AwaitLobby();
        Assert.Equal(latest[1], MeetRecordOn(driver, level).score_enemy);
        Assert.Equal(latest, Config.PvpConfig.GetRecordsByLevel(level)?.datas);
    }

    [Fact]
    public void A_rank_pays_once_a_season_whatever_relaunches_and_falls_come_between()
    {
        RaiseScoreTo(290);
        (int honor, int tickets) = (Honor, Tickets);
        PvPEndGamePanel result = WinMatch();
        Assert.Equal(["Iron 1", "Bronze 3"], SitThrough(result));
        Assert.Equal(("ELO: 315", "Bronze 3", 0f), (result.Text_ELO.Text, result.player.txtRank.Text, Time.Scale));
        driver.Back();
        Assert.Same(result, driver.BattleRoot.TopPanel);

        driver.Tap(result.btnRestart);
        driver.StartMatch();
        result = driver.ResignMatch();
        Assert.Equal("LOSE", result.player.txtBadge.Text);
        driver.Wait(2.5f);
        Assert.Equal(("ELO: 290", Theme.Bad), (result.Text_ELO.Text, result.Text_ELO.Color));
        Assert.Empty(Config.PvpConfig.EnemyIDs_future);

        // Nothing after the log-in gets through, so the log-in's is the last write of the profile.
        Relaunch();
        driver.Hold("actionGetUserInfor");
        driver.Tap(driver.Menu.btnPvP);
        Relaunch();
        Assert.True(driver.Menu.txtPvPTime.IsLive);
        Reopen();
        Assert.Equal((290, honor + 30, tickets - 2), (Profile.ScorePvPRank, Honor, Tickets));
        Assert.Equal([18, 17], Profile.RWClaims!);
        Assert.Empty(SitThrough(WinMatch()));
        Assert.Equal(honor + 30, Honor);

        Relaunch(TimeSpan.FromDays(14));
        Assert.Equal("NEW SEASON", driver.Menu.txtPvPTime.Text);
        Reopen();
        RaiseScoreTo(390);
        Assert.Equal("SEASON-2", Arena.TxT_SsInfor.Text);
        Assert.Equal(["Bronze 3", "Bronze 2"], SitThrough(WinMatch()));
    }

    [Fact]
    public void A_campaign_battle_after_the_arena_has_the_campaign_team_and_calls_no_server()
    {
        driver.BackToMenu();
        driver.Network.Sent.Clear();
        driver.EnterBattle();
        driver.Wait(3);
        Assert.Equal(0, GameData.Instance.HeroesGroup.CurrentFormation);
        Assert.Empty(driver.Network.Sent);
    }

    /// <summary>Plays a whole match on one level, and checks that the opponent replays a record from its start.</summary>
    private static PvPScoreInGamePanel MeetRecordOn(Driver driver, int level)
    {
        GameOrvelData.instance.PvPLevelData.Datas[0].levels = [level];
        driver.FindMatch();
        PvPScoreInGamePanel score = driver.StartMatch();
        Assert.False(score.RecordPlayer!.fakeMode);
        driver.Tap(driver.Hud.btnAutoPlay);
        driver.Await<PvPEndGamePanel>(within: 160);
        return score;
    }

    private static void ShareServer(Server.EmbeddedServer server)
    {
        GameOrvelData.instance.ConstantsConfig.SeverHost = ServerHostType.GG_Clound;
        AppSettings.Instance.gameServerUrl = AddressOf(server);
    }

    private static string AddressOf(Server.EmbeddedServer server) => server.AddressAsync().Result;
}
