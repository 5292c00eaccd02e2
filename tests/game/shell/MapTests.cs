/*
 * Tests the mission map: which region it opens on, what its stops do when tapped, and how the
 * battle button behaves with the map switched off. Most tests open the map from the menu through
 * Open, walk between regions with the previous and next buttons, and read the panel and its
 * mission buttons. One test skips the game and asks MapRoad directly for its layout.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class MapTests : ShellFixture
{
    [Fact]
    public void TheMapOpensOnTheCurrentRegionAndIsFoundAsItWasLeft()
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        MapPanel map = Open(driver);
        Assert.Equal(("VESPER'S HIVE", false), (map.txtMapName.Text, map.btnNext.Node.Active));
        Assert.True(Driver.CanReach(map.CurrentButton!.btnPlay));
        // Three steps back lead from the last region to the first, where the previous button
        // disappears.
        for (int i = 0; i < 3; i++)
            driver.Tap(map.btnPre);
        driver.Back();
        Open(driver);
        Assert.Equal(("RUST CANYON", false), (map.txtMapName.Text, map.btnPre.Node.Active));
        Assert.Equal("FROSTFALL PASS", map.btnNext.labelText.Text);
        // The map was left on the first region and opens there again, so the current mission,
        // three regions further on, is out of reach.
        Assert.False(Driver.CanReach(map.CurrentButton.btnPlay));
    }

    [Fact]
    public void TheHomeDrawsAheadTheRegionThatTheMapOpensOnAndNoOther()
    {
        // Filled at the first step the driver takes and kept from then on, so it holds what was
        // drawn ahead before the map was ever opened.
        DrawList? ahead = null;
        using Driver driver = Driver.AtHome(
            Save.Veteran,
            new DriverOptions { Watching = watched => watched.Stepped += () => ahead ??= watched.Run.DrawAhead() }
        );
        MissionsGroup missions = GameData.Instance.MissionsGroup;
        Sprite[] regions =
        [
            .. missions.ListMaps.Select(
                (map, index) => MapRoad.Of(index, missions.GetListMissionDataInMap(map.id).Count).Picture
            ),
        ];
        int current = missions.ListMaps.ToList().IndexOf(missions.GetCurrentMapInfo());
        // Intersect drops every picture that is not a region's, so exactly one region, the current
        // one, may be left among the quads.
        Assert.Equal([regions[current]], ahead!.Quads.ToArray().Select(quad => quad.Picture).Intersect(regions));
        Assert.Equal("VESPER'S HIVE", Open(driver).txtMapName.Text);
    }

    [Fact]
    public void OnlyTheCurrentMissionOpensAndABossPrizeOrAStopFurtherOnOnlyWarns()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(1005));
        MapPanel map = Open(driver);
        // With 1005 as the current mission, the trail has one mark for each of the four missions
        // won before it.
        Assert.Equal(4, map.Node.FindAllInChildren<Image>().Count(image => image.Sprite == Art.Maps.Marks.Trail));
        // The fourth stop has been won already, so tapping it leaves the map on top.
        driver.Tap(map.btnMissions[3].btnPlay);
        Assert.Same(map, driver.Home.TopPanel);

        MissionButton[] bosses = [.. map.btnMissions.Where(button => button.bossRewardView != null)];
        Assert.Same(map.CurrentButton, bosses[0]);
        Assert.True(bosses[0].bossRewardView!.imgRewarded.Node.Active);
        driver.Tap(bosses[0].btnClaimBossReward!);
        Assert.Null(Warning);

        // The next boss has not been reached, so its prize only gives a warning and stays
        // unclaimed.
        driver.Tap(bosses[1].btnClaimBossReward!);
        Assert.Equal(Localization.Get(Localization.MESSAGE_26), Warning);
        Assert.False(bosses[1].Mission.ClaimedBossReward);

        // The highlight is off while the warning lies over the map and returns when the back key
        // closes it.
        Assert.False(map.highlightMission.Active);
        driver.Back();
        Assert.True(map.highlightMission.Active);

        // A stop further on opens nothing and says which mission opens it, on this region and on the next.
        MissionButton current = map.CurrentButton!;
        MissionButton next = map.btnMissions.Single(button => button.Mission.Id == current.Mission.Id + 1);
        MissionButton region = map.btnMissions.Single(button => button.Mission.Id == 2001);
        foreach (
            (MissionButton ahead, string opener) in new[] { (next, current.txtMissionName.Text), (region, "1-20") }
        )
        {
            // Turns the regions until the stop can be reached. It ends as well when there is no
            // next region, so a missing stop fails the test instead of looping.
            while (!Driver.CanReach(ahead.btnPlay) && map.btnNext.IsLive)
                driver.Tap(map.btnNext);
            driver.Tap(ahead.btnPlay);
            // Mission 2001 opens the second region, so the mission it waits for is the last of the
            // first, 1-20.
            Assert.Equal($"To unlock: clear {opener}", driver.ConfirmMessage());
            Assert.Same(map, driver.Home.TopPanel);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 31)]
    [InlineData(6, 9)]
    public void AnyNumberOfMapsAndMissionsFindsRoom(int mapIndex, int missions)
    {
        using Driver driver = new(() => { });
        MapRoad road = MapRoad.Of(mapIndex, missions);
        // The road must give every mission a place of its own, from a single stop to 31, and keep
        // room beside the last, whose index is missions - 1.
        Assert.Equal(missions, road.Stops.Distinct().Count());
        Assert.NotSame(Sprite.Missing, road.Picture);
        Assert.NotEqual(Vector2.Zero, road.RoomBeside(missions - 1));
    }

    [Fact]
    public void WithTheMapOffTheBattleButtonLoadsTheBattleAndCannotBeBackedOutOf()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: SwitchMapOff);
        driver.Tap(driver.Menu.btnFight);
        // The back key comes while the battle is loading and must not uncover the menu, or the
        // player could act there as the scene changes.
        driver.Back();
        Assert.Same(driver.Home.LoadingPanel, driver.Home.TopPanel);
        Assert.Equal(1, Reports("event click_battle"));
        driver.Await<MainGamePanel>(within: 3);
    }

    private static MapPanel Open(Driver driver)
    {
        driver.Tap(driver.Menu.btnFight);
        return driver.Home.MapPanel;
    }
}
