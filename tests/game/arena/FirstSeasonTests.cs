using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

/// <summary>A veteran's first steps in the arena, by taps alone and with a relaunch after every match.</summary>
public sealed class FirstSeasonTests() : ArenaFixture(Driver.AtHome(Save.Veteran, Coarse))
{
    [Fact]
    public void A_newcomer_signs_up_fights_climbs_a_rank_and_pages_the_board_by_pointer_alone()
    {
        PvPSignup signup = driver.Home.PvPSignup;
        driver.Tap(driver.Menu.btnPvP);
        driver.Tap(signup.Btn_LoginGuest);
        driver.Tap(signup.Btn_avatars[2]);
        driver.Type(signup.IF_UserName, "Cora");
        driver.Tap(signup.Btn_OKUserName);
        driver.AwaitLobby();
        driver.Tap(Arena.btnFormChange);
        driver.Tap(Arena.btnFormationAuto);
        string id = Profile.ID!;
        string team = Team();
        Assert.Equal(
            6,
            GameData.Instance.HeroesGroup.GetEquippedHeroes(PvPMainPanel.ArenaFormation).Count(hero => hero != null)
        );

        PvPRankData table = ShortenFirstRank();
        int honor = Honor;
        List<bool> simulated = [];
        List<string> ranks = [];
        while (ranks.Count == 0 || !simulated.Contains(false))
        {
            Assert.True(simulated.Count < 12, "Neither a rank up nor a recorded opponent came in 12 matches.");
            int before = Profile.ScorePvPRank;
            driver.Tap(Arena.btnPlay);
            PvPScoreInGamePanel score = driver.StartMatch();
            simulated.Add(score.RecordPlayer!.fakeMode);
            if (!driver.Battle.autoPlay)
                driver.Tap(driver.Hud.btnAutoPlay);
            PvPEndGamePanel result = driver.Await<PvPEndGamePanel>(within: PvPScoreInGamePanel.MatchSeconds + 10);
            ranks.AddRange(SitThrough(result));
            bool won = result.Panel_Win.Active;
            Assert.Equal(won ? before + table.PointWin : Math.Max(0, before - table.PointLose), Profile.ScorePvPRank);
            driver.Tap(result.btnHome);
            driver.AwaitLobby();

            int kept = Profile.ScorePvPRank;
            Relaunch();
            table = ShortenFirstRank();
            driver.Tap(driver.Menu.btnPvP);
            driver.AwaitLobby();
            Assert.Equal(
                (id, "Cora", 2, kept, team),
                (Profile.ID, Profile.UserName, Profile.IDAvatar, Profile.ScorePvPRank, Team())
            );
        }

        // The first match has no one's play to meet; a later one meets the player's own from an earlier match.
        Assert.True(simulated[0]);
        Assert.Equal([table.Datas[0].RankName, table.Datas[1].RankName], ranks);
        Assert.Equal(honor + table.Datas[0].RWHonor + table.Datas[1].RWHonor, Honor);
        Assert.Equal([table.Datas[0].ID, table.Datas[1].ID], Profile.RWClaims!);

        ScrollViewLeadBoard board = Arena.mScrollViewLeadBoard;
        for (int turns = 0; board.form_User.IsLive; turns++)
        {
            Assert.True(turns < 100);
            driver.Wheel(board, -10);
        }
        var own = Assert.Single(
            board.sView.VisibleCells.Cast<Form_LeadBoardItem>(),
            row => row.user.Text_UserName.Text == "Cora"
        );
        Assert.True(own.imgBackground.IsLive);
        Assert.Distinct(board.ResultData.Select(row => row._id));
    }

    /// <summary>
    /// Brings the second rank down to one win: auto-play alone is an even match for the player's own records, and
    /// a defeat takes back a win's points, so the shipped hundred points, or even two wins in a row, may take many matches.
    /// </summary>
    private static PvPRankData ShortenFirstRank()
    {
        PvPRankData table = GameOrvelData.instance.PvPRankData;
        table.Datas[1].RankPointRequest = table.PointWin;
        return table;
    }

    private static string Team() =>
        string.Join(
            ',',
            GameData.Instance.HeroesGroup.GetEquippedHeroes(PvPMainPanel.ArenaFormation).Select(hero => hero?.id)
        );
}
