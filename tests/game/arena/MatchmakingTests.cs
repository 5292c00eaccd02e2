/*
 * Follows the way from the play button through the search and the versus view into battle, and
 * checks at which point the price is taken. Held and forged replies decide whether the server
 * answers in time, late, badly or not at all. The opponents already known sit in two lists of the
 * shared configuration: one of leftovers that can stand in, one of those met before. A failed
 * search must leave the tickets as they were.
 */
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class MatchmakingTests : ArenaFixture
{
    private const string Opponents = "PvP/getEnemies";

    private static PvPConfig Match => Config.PvpConfig;

    [Theory]
    [InlineData(Opponents, Wire.NoRows)]
    [InlineData("PvP/getPvPRecord", "garbage")]
    [InlineData("", null)]
    public void A_failed_search_leads_back_to_the_lobby_and_costs_nothing(string path, string? reply)
    {
        int tickets = Tickets;
        driver.Forge(path, reply);
        driver.Tap(Arena.btnPlay);
        driver.AwaitBattle();
        driver.Back();
        driver.Wait(15);
        // The forged replies are dropped before the popup is confirmed, so that the lobby can load
        // normally again.
        driver.Network.Forges = null;
        Assert.Equal(Message(Localization.MESSAGE_41), driver.ConfirmMessage());
        driver.AwaitLobby();
        Assert.Equal(tickets, Tickets);
    }

    [Fact]
    public void The_back_key_starts_no_match_and_the_countdown_takes_the_price_once()
    {
        int tickets = Tickets;
        driver.Hold(Opponents);
        driver.Tap(Arena.btnPlay);
        var search = driver.Await<FindMatchPanel>();
        driver.Back();
        Assert.True(search.IsLive);
        driver.Network.Release();
        var versus = driver.Await<ResultFindMatchPanel>();
        driver.Back();
        // Seven seconds is still within the countdown: the versus view stays and no ticket has
        // gone. The further six seconds below carry it past the end.
        driver.Wait(7);
        Assert.Equal((true, tickets), (versus.IsLive, Tickets));

        // Only 5 and 64 name heroes. The blank, the x, 999 and -1 each leave their place empty
        // without shifting the others, and the 7 falls outside the six places.
        versus.ShowEnemyFormation("5, ,x,999,-1,64,7,");
        Assert.Equal([5, null, null, null, null, 64], versus.EnemyFormation.Select(cell => cell.heroData?.baseId));
        driver.Wait(6);
        Assert.Same(driver.Hud, driver.BattleRoot.TopPanel);
        Assert.Equal(
            (tickets - 1, Match.UserEnemy!.UserName),
            (Tickets, driver.Hud.PvpScoreInGamePanel.UserEnemy.Text_UserName.Text)
        );
        Assert.Equal(
            GameData.Instance.HeroesGroup.GetEquippedHeroes(PvPMainPanel.ArenaFormation).Length,
            driver.Battle.heroExs.Count
        );
    }

    [Theory]
    [InlineData("""{"Code":1,"Data":[{"_id":"late","UserName":"Late"}]}""")]
    [InlineData(Wire.NoRows)]
    [InlineData(null)]
    public void A_reply_that_comes_after_the_versus_view_changes_nothing(string? reply)
    {
        // The blank name and missing strength must be filled in before this opponent is shown,
        // hence the ranges checked below.
        var leftover = new UserModel { ID = "left", UserName = " " };
        Match.EnemyIDs_future.Add(leftover);
        Match.EnemyIDs_history.Add(new UserModel { ID = "met" });
        // While the reply is held, the search falls back on the leftover opponent; the reply is
        // released only once the versus view is open.
        driver.Hold(Opponents);
        ResultFindMatchPanel versus = driver.FindMatch();
        driver.Forge(Opponents, reply);
        driver.Network.Release();
        driver.Wait(1);

        Assert.Same(leftover, Match.UserEnemy);
        Assert.True(Driver.CanReach(versus.btnFight));
        Assert.InRange(leftover.UserName.Length, 5, 20);
        Assert.InRange(leftover.CP, Profile.CP / 2, Profile.CP * 3 / 2);
        Assert.EndsWith("""IDNot":["met"]}""", driver.SentTo(Opponents)[0].Body);
    }

    [Fact]
    public void A_leftover_opponent_opens_no_match_under_the_failure_popup()
    {
        int tickets = Tickets;
        // A leftover stands in for a slow server, but must not start a match once the search has
        // reported failure.
        Match.EnemyIDs_future.Add(new UserModel { ID = "left" });
        driver.Forge(Opponents, null);
        driver.Tap(Arena.btnPlay);
        var search = driver.Await<FindMatchPanel>();
        driver.Wait(25);
        Assert.Equal((true, Message(Localization.MESSAGE_42), tickets), (search.IsLive, search.txtDesc.Text, Tickets));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(99999)]
    public void A_rank_without_levels_or_with_one_that_names_no_mission_is_a_failed_search(int? missing)
    {
        List<PvPLevelsDataOne> tiers = GameOrvelData.instance.PvPLevelData.Datas;
        // One unknown mission id added to otherwise usable levels is enough to fail the search,
        // just like a missing tier.
        if (missing is { } id)
            tiers[0].levels = [.. tiers[0].levels, id];
        else
            tiers.RemoveAt(0);
        driver.Tap(Arena.btnPlay);
        Assert.Equal(Message(Localization.MESSAGE_41), driver.ConfirmMessage());
    }
}
