/*
 * Drives the arena lobby and the menu as a player would, with taps, steps and scrolling, then
 * checks labels, panels, popups and stored data. Each test first arranges its state: the purse,
 * the team, a rank's rewards or the server's replies. That order matters, since a reply has to be
 * held or forged before the tap or scroll that sends its request. Popups are read as soon as the
 * tap that raises them, and each refusal is checked against both its message and the values it
 * must leave alone.
 */
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class LobbyTests : ArenaFixture
{
    private ScrollViewLeadBoard Board => Arena.mScrollViewLeadBoard;

    [Fact]
    public void The_menus_season_line_says_the_arena_will_be_back_while_it_is_switched_off()
    {
        driver.BackToMenu();
        Label line = driver.Menu.txtPvPTime;
        Assert.True(line.IsLive);
        Assert.NotEqual("We'll Be Back Soon", line.Text);

        // The flag is flipped while the menu is already open, so one step must be enough for the
        // line to change without the menu being reopened.
        GameOrvelData.instance.GameRemoteConfig.Function_PvP_Active = false;
        driver.Step();
        Assert.Equal("We'll Be Back Soon", line.Text);
    }

    [Fact]
    public void A_ticket_costs_ten_gems_and_shows_at_once_and_a_fight_needs_a_team_and_a_price()
    {
        // 19 gems pay for one ticket at 10 and leave 9, one short of a second, so a single purse
        // covers both the sale and the refusal.
        Keep(tickets: 0, gems: 19);
        Reopen();
        Assert.Equal(("x0", true), (Arena.txtTicketInButton.Text, Arena.imgGemInButton.IsLive));
        driver.Tap(Arena.btnAddTicket);
        driver.Tap(Arena.mBuyTicketPvPPanel.btnBuy);
        driver.CollectRewards();
        Assert.Equal(("x1", false, 9), (Arena.txtTicketInButton.Text, Arena.imgGemInButton.IsLive, Gems));
        // The buy panel stays open after the sale and still offers one ticket, but its price has
        // turned to the bad colour because 9 gems no longer cover 10.
        Assert.Equal(
            ("1", Theme.Bad),
            (Arena.mBuyTicketPvPPanel.txtTicketGet.Text, Arena.mBuyTicketPvPPanel.txtGemCost.Color)
        );

        // A refused purchase changes neither tickets nor gems, yet it is counted: MissGemCount has
        // to rise by exactly one.
        int missed = GameData.Instance.UserGroup.MissGemCount;
        driver.Tap(Arena.mBuyTicketPvPPanel.btnBuy);
        Assert.Equal("Not enough gem", driver.ConfirmMessage());
        Assert.Equal((1, 9, missed + 1), (Tickets, Gems, GameData.Instance.UserGroup.MissGemCount));
        driver.Back();

        Keep(tickets: 0, gems: 9);
        driver.Tap(Arena.btnPlay);
        Assert.Equal(Message(Localization.MESSAGE_2), driver.ConfirmMessage());
        // The purse is still short here, so getting MESSAGE_6 in place of MESSAGE_2 shows that the
        // team is checked before the price.
        GameData.Instance.HeroesGroup.SaveEquippedHeros(HeroesGroup.ToPlaces([]), PvPMainPanel.ArenaFormation);
        driver.Tap(Arena.btnPlay);
        Assert.Equal(Message(Localization.MESSAGE_6), driver.ConfirmMessage());
    }

    [Fact]
    public void A_place_of_the_team_opens_the_editor_on_that_place_whether_it_holds_a_hero_or_not()
    {
        HeroesGroup heroes = GameData.Instance.HeroesGroup;
        const int empty = 2;
        HeroData?[] team = heroes.GetEquippedHeroes(PvPMainPanel.ArenaFormation);
        team[empty] = null;
        heroes.SaveEquippedHeros(HeroesGroup.ToPlaces(team), PvPMainPanel.ArenaFormation);
        Reopen();
        IReadOnlyList<FormationSlot> places = Arena.formationRow.Slots;
        // A filled place is tapped on its hero view and an empty one on the slot's own button;
        // both routes must select the same kind of index.
        OpensOn(0, places[0].heroView);
        OpensOn(empty, places[empty].btnSlot);

        void OpensOn(int index, ISceneObject place)
        {
            driver.Tap(place);
            Assert.Equal((true, index), (Arena.FormationSetupPanel.Active, Arena.currentFormationSlotIndexSelect));
            driver.Back();
            Assert.False(Arena.FormationSetupPanel.Active);
        }
    }

    [Fact]
    public void The_leaderboard_pages_one_request_at_a_time_down_to_the_players_own_row()
    {
        Assert.Equal((15, 73, "73"), (Board.ResultData.Count, Board.rankUser, Board.form_User.txtRankSTT.Text));
        driver.Hold("PvP/getLeaderboard");
        // With the reply held, the end of the list is reached twice. The second visit must not
        // send another request, so the release adds one page only: 15 + 10 = 25 rows.
        for (int visit = 0; visit < 2; visit++)
        {
            Board.sView.JumpToIndex(14);
            Board.sView.JumpToIndex(0);
        }
        Assert.True(Arena.mWaitingPanel.IsLive);
        driver.Network.Release();
        driver.Step(2);
        Assert.Equal((25, false), (Board.ResultData.Count, Arena.mWaitingPanel.IsLive));

        // The player's pinned row hides once the real row scrolls into view. The limit of 100
        // turns makes a list that stops loading fail the test instead of looping forever.
        for (int turns = 0; Board.form_User.IsLive; turns++)
        {
            Assert.True(turns < 100);
            driver.Wheel(Board, -10);
        }
        var last = (Form_LeadBoardItem)Board.sView.VisibleCells[^1];
        Assert.Equal(("Ann42", true), (last.user.Text_UserName.Text, last.imgBackground.IsLive));

        // Reopening returns to the top and shows the pinned row again, but keeps the 73 loaded
        // rows, none of them twice.
        Reopen();
        Assert.Equal((0, true), (Board.sView.FirstVisible, Board.form_User.IsLive));
        Assert.Equal(73, Board.ResultData.Count);
        Assert.Distinct(Board.ResultData.Select(row => row._id));
    }

    [Fact]
    public void A_server_that_is_down_slow_or_talking_nonsense_leaves_the_lobby_usable_and_the_profile_whole()
    {
        // Gives the profile a claimed reward to lose, so that a bad reply overwriting it would
        // show in the comparison at the end.
        Profile.RWAdd(20);
        string before = $"{Profile}";
        (string? Reply, string Warning)[] cases =
        [
            (null, HttpRESTController.NoConnection),
            ("<html>", HttpRESTController.NoResponse),
            (Wire.NoRows, HttpRESTController.NoResponse),
            ("""{"Code":1,"Data":[{}]}""", HttpRESTController.NoResponse),
        ];
        foreach ((string? reply, string warning) in cases)
        {
            driver.Forge("", reply);
            OpenAndExpect(warning);
        }
        // A server that stays silent must end in the same warning as a broken connection, which
        // needs the request to give up by itself.
        driver.Hold("");
        OpenAndExpect(HttpRESTController.NoConnection);
        // Compares with the profile as read from the save, so damage that reached storage is
        // caught too.
        Assert.Equal(before, $"{GameSave.GetUserModel()}");

        void OpenAndExpect(string warning)
        {
            driver.BackToMenu();
            driver.Tap(driver.Menu.btnPvP);
            Assert.Equal(warning, driver.ConfirmMessage());
            driver.Until(() => Driver.CanReach(Arena.btnPlay));
        }
    }

    [Fact]
    public void The_season_list_marks_what_was_claimed_and_leaves_out_what_a_rank_lacks()
    {
        PvPOneRankData worst = Profile.GetRank();
        (worst.RWHonor, worst.RWSummonScroll) = (0, 0);
        Profile.RWAdd(worst.ID);
        driver.Tap(Arena.btnInfoEvent);
        Form_RankingReward[] rows = [.. Arena.mInfoSeasonRewardPanel.sView.VisibleCells.Cast<Form_RankingReward>()];

        RewardView only = Assert.Single(rows[0].listRewards, view => view.IsLive);
        Assert.Equal((IDs.CURRENCY_GEM, true), (only.Reward!.Id, only.imgRewarded.IsLive));
        Assert.Equal("ELO~100", rows[1].txtRankPointRequest.Text);
        Assert.All(rows[1].listRewards, view => Assert.True(view.IsLive && !view.imgRewarded.IsLive));
        // A score below zero must still find a rank, namely the lowest one.
        Assert.Same(worst, new UserModel { ScorePvPRank = -25 }.GetRank());
    }
}
