/*
 * Plays arena matches to their end and checks the result panel, the scores and what is sent to the
 * server. A match is set up in a fixed order: the opponent's play is uploaded, FindMatch picks the
 * opponent, and StartMatch returns the score panel that the test then works on. The end comes from
 * the clock, a defeat, a resignation or a win, and the result is read from the panel, the profile
 * and the sent requests.
 */
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class MatchEndTests : ArenaFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_and_a_defeat_end_a_match_only_once(bool defeatComesFirst)
    {
        driver.UploadPlay(1, 0, 1);
        driver.FindMatch();
        PvPScoreInGamePanel score = driver.StartMatch();
        score.Record_PackCurrentRecord();
        score.Record_InitLevel(1013);
        // Drops the requests made by the search and the start, so that the checks below count only
        // what the ending sends.
        driver.Network.Sent.Clear();
        // The defeat is delayed by half a second, so the clock runs out while it is pending; the
        // wait of 8 seconds lets it fall due and prove harmless.
        if (defeatComesFirst)
            driver.Battle.CallShowLose(0.5f);
        driver.Battle.PvPEndMatch();
        driver.Battle.CallShowLose(0);
        driver.Battle.PvPEndMatch();
        driver.Wait(8);

        // Neither side has scored or been hit, and a tie is a win.
        var result = Assert.Single(driver.BattleRoot.Panels.OfType<PvPEndGamePanel>());
        Assert.Equal((50, 50, "WIN"), (score.score_player_final, score.score_enemy_final, result.player.txtBadge.Text));
        Assert.Single(driver.SentTo("PvP/addPvPRecord"));
        Assert.Single(driver.SentTo("PvP/addPvPScore"));
    }

    [Fact]
    public void A_fallen_player_loses_whatever_the_score_and_a_rematch_needs_its_price()
    {
        Keep(tickets: 1, gems: 5);
        RaiseScoreTo(50);
        // The uploaded play ends in a defeat with a huge barrier loss, so the opponent finishes on
        // 0. The player has 9000 points and still loses, and the profile drops from 50 to 25.
        driver.UploadPlay(1, 0, 1, 0, -1_000_000);
        driver.FindMatch();
        PvPScoreInGamePanel score = driver.StartMatch();
        score.SetScore(PvPScoreInGamePanel.Player, 9000);
        PvPEndGamePanel result = driver.ResignMatch();
        Assert.Equal((true, 25, 0), (result.panel_Lose.Active, Profile.ScorePvPRank, score.score_enemy_final));
        // Given up, the match held no barriers to its end, and says so.
        Assert.Equal(("You gave the match up.", 0), (result.txtFallen.Text, score.score_player_add));
        Assert.Equal("HP Bonus :0", result.player.txtScoreAdd.Text);
        var record = Json.Read<PvPPlayRecordModel>(driver.SentTo("PvP/addPvPRecord")[^1].Body)!;
        Assert.Equal([9000, 1], Assert.Single(record.datas).datas![1..3]);

        driver.Tap(result.btnStatistic);
        driver.Back();
        Assert.Equal((result, 0f), (driver.BattleRoot.TopPanel, Time.Scale));

        driver.Tap(result.btnRestart);
        Assert.Equal(Message(Localization.MESSAGE_2), driver.ConfirmMessage());
        driver.Tap(result.btnHome);
        driver.AwaitLobby();
        Assert.Equal(("25 / 100", 1f), (Arena.standing.progress.txtProgress.Text, Time.Scale));
    }

    [Fact]
    public void A_score_reply_without_a_profile_warns_and_lets_the_player_out()
    {
        driver.Forge("PvP/addPvPScore", Wire.NoRows);
        PvPEndGamePanel result = WinMatch();
        Assert.Equal(HttpRESTController.NoResponse, driver.ConfirmMessage());
        Assert.Equal((true, 0), (Driver.CanReach(result.btnHome), Profile.ScorePvPRank));
    }

    [Fact]
    public void The_reward_chain_passes_claimed_ranks_and_those_that_pay_nothing()
    {
        PvPRankData table = GameOrvelData.instance.PvPRankData;
        // Sets the score one win short of 300, so a single victory crosses several ranks at once.
        driver.SetServerScore(300 - table.PointWin);
        (table.Datas[0].RWGem, table.Datas[0].RWSummonScroll, table.Datas[0].RWHonor) = (0, 0, 0);
        // Rank 19 is marked as claimed beforehand, and the chain must step over it.
        Profile.RWAdd(19);
        int honor = Honor;
        Assert.Equal(["Iron 3", "Iron 1", "Bronze 3"], SitThrough(WinMatch()));
        Assert.Equal((honor + 30, 17), (Honor, Profile.BestRankID));
    }
}
