/*
 * Runs the score panel on an otherwise empty stage and checks how it replays an opponent's
 * recorded levels, simulates missing ones and records the player's own. Start must come before the
 * waits, since it sets the profile, the levels and their records and then starts the panel. A
 * record opens with its length in seconds, its points and a defeat mark, followed by pairs of a
 * time and a value. A positive value is points gained; a barrier's loss is written as a negative
 * one.
 */
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

/// <summary>The score panel and its opponent, with no battle to disturb the scores.</summary>
public sealed class ReplayTests : IDisposable
{
    private const int Player = PvPScoreInGamePanel.Player;

    private readonly Driver driver = new(VellmarchGame.StartOnEmptyStage, new() { FramesPerSecond = 20 });
    private readonly PvPScoreInGamePanel panel = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Records_play_at_their_times_one_after_another_until_a_defeat()
    {
        // The waits add up to 1.8, 2.2, 11.7, 12.4, 13.4 and 23.4 seconds. The gains of 200 and
        // 100 at second 2 give 300, the barrier loss at 7 leaves the score alone, and 200 more at
        // 12 give 500. The next levels follow at once, not after the stated 30 seconds, so the 7
        // arrives around second 13. That level is marked as a defeat, so the last 9 never come.
        Start(0, [30, 500, 0, 2, 200, 2, 100, 7, -15, 12, 200, 13], [9, 0, 0], [5, 7, 1, 1, 7], [5, 9, 0, 1, 9]);
        List<int> scores = [];
        foreach (float wait in (float[])[1.8f, 0.4f, 9.5f, 0.7f, 1, 10])
        {
            driver.Wait(wait);
            scores.Add(panel.score_enemy);
        }
        Assert.Equal([0, 300, 300, 500, 507, 507], scores);
        Assert.Equal(("02:07", 0f), (panel.Text_Time.Text, panel.Image_ScoreProcess.FillAmount));
    }

    [Fact]
    public void A_missing_or_short_record_is_simulated_until_the_player_closes_that_level()
    {
        Start(0, null, [30, 500], [1, 5, 0, 0, 5]);
        for (int level = 1; level <= 2; level++)
        {
            driver.Wait(5);
            Assert.True(panel.RecordPlayer!.fakeMode);
            panel.Record_InitLevel(level);
            panel.Record_PackCurrentRecord();
        }

        // The opponent's list does not start again.
        panel.SetScore(Player, 5000);
        driver.Wait(10);
        Assert.Equal((false, 5), (panel.RecordPlayer!.fakeMode, panel.score_enemy));
    }

    /// <summary>
    /// The player has 1000 points. The opponent climbs to 1100, 900 or 500 at rank scores of 1200,
    /// 600 and 0, and one already above its target, as 950 is above 900, is not pulled down.
    /// </summary>
    [Theory]
    [InlineData(1200, 950, 1100)]
    [InlineData(600, 950, 950)]
    [InlineData(600, 200, 900)]
    [InlineData(0, 200, 500)]
    public void The_simulation_catches_up_as_far_as_the_rank_group_allows(int rankScore, int behindAt, int expected)
    {
        // Points from before the start are not mirrored, which leaves the catch-up alone to act.
        panel.SetScore(Player, 1000);
        panel.SetScore(PvPScoreInGamePanel.Opponent, behindAt);
        Start(rankScore, [null]);
        driver.Wait(10);
        Assert.Equal(expected, panel.score_enemy);
    }

    [Fact]
    public void The_simulation_mirrors_about_three_quarters_of_the_players_gains()
    {
        Start(0, [null]);
        // 400 gains of 100 make 40,000, of which three quarters are 30,000; the range leaves room
        // for chance.
        for (int kill = 0; kill < 400; kill++)
            panel.RecordPlayer!.FakeMode_SetScore(100);
        driver.Wait(1.1f);
        Assert.InRange(panel.score_enemy, 25_000, 35_000);
    }

    [Fact]
    public void The_record_holds_closed_levels_only_in_whole_seconds()
    {
        Start(600, [1, 0, 1]);
        // No level is closed yet, so this sends nothing, and the 99 points that follow belong to
        // no level.
        panel.Record_FinishRecord();
        panel.SetScore(Player, 99);
        panel.Record_InitLevel(1005);
        driver.Wait(3.5f);
        panel.SetScore(Player, 120);
        // Fractions are cut, not rounded: 0.7 is written as 0, 12.9 as -12, and the length of 5.5
        // seconds as 5.
        panel.Record_LogBarrierTakeDamage(0.7f);
        driver.Wait(2);
        panel.Record_LogBarrierTakeDamage(12.9f);
        panel.Record_PackCurrentRecord();
        // Packing again without an open level adds no second entry, and level 1006 is left out
        // because it is never packed.
        panel.Record_PackCurrentRecord();
        panel.Record_InitLevel(1006);
        panel.SetScore(Player, 1);
        panel.Record_FinishRecord();

        Assert.Equal(
            """{"RankID":14,"RankGroupID":4,"CP":0,"datas":[{"level":1005,"datas":[5,120,0,3,120,3,0,5,-12]}]}""",
            Assert.Single(driver.SentTo("PvP/addPvPRecord")).Body
        );
    }

    /// <param name="plays">The records of levels 1, 2 and so on.</param>
    private void Start(int rankScore, params int[]?[] plays)
    {
        driver.Forge("", Wire.NoRows);
        UserGroup.UserData = new UserModel { ScorePvPRank = rankScore };
        Config.PvpConfig.InitLevelToPlay([.. Enumerable.Range(1, plays.Length)]);
        Config.PvpConfig.Records =
        [
            .. plays.Select((play, i) => new PvPPlayRecordNote { level = i + 1, datas = play }),
        ];
        Scenes.Keep(Canvas.Create().Holding(panel).Plus(new GameRESTController()));
        panel.StartGame();
    }
}
