/*
 * Starts the arena with a file of remote values that sets 50 points for a win and holds a single
 * rank, then wins one match to see which table is in force.
 */
using Vellmarch.Services;

namespace Vellmarch.Tests;

/// <summary>A remote rank table whose stakes are not the server's, which would have every win refused.</summary>
public sealed class RemoteRankTableTests()
    : ArenaFixture(
        Driver.InArena(
            Coarse with
            {
                Files = new Dictionary<string, string>
                {
                    [LocalRemoteValues.FileName] = """
                    {"PvPRank": {"PointWin": 50, "PointLose": 25, "Datas": [{"ID": 20, "RankPointRange": [0, 300]}]}}
                    """,
                },
            }
        )
    )
{
    [Fact]
    public void Is_refused_by_name_and_a_win_scores_what_the_server_gives()
    {
        Assert.Empty(SitThrough(WinMatch()));
        // A win gives 25, not the 50 from the file, and the table still has twenty ranks instead
        // of one.
        Assert.Equal(25, Profile.ScorePvPRank);
        Assert.Equal(20, GameOrvelData.instance.PvPRankData.Datas.Count);
        Assert.Single(
            driver.Logged,
            line => line.Message.StartsWith($"The remote value {RemoteKeys.PvPRank} is refused")
        );
    }
}
