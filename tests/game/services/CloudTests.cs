/*
 * Covers the services around the game: remote values, analytics events, attribution, the service
 * log and reminders. Remote tests pass a JSON file to StartGame and then read the values through
 * CloudRemote, Constants or GameOrvelData. The others look at what was reported, logged, stored or
 * scheduled. What happens before StartGame matters as much as what follows, since reads, events
 * and saved queues behave differently until the services are up.
 */
using Vellmarch.Services;

namespace Vellmarch.Tests;

public sealed class CloudTests : BootFixture
{
    /// <summary>
    /// Both rows hold the same settings, the second with its values as texts and the group as JSON
    /// inside a text, so either form has to be read.
    /// </summary>
    [Theory]
    [InlineData("""{"PvPUnlock": 1003.9, "tutorial_active": true, "GameRemoteConfigData": {"Speed_PvP": 1.5}}""")]
    [InlineData("""{"PvPUnlock": "1003", "tutorial_active": "true", "GameRemoteConfigData": "{\"Speed_PvP\": 1.5}"}""")]
    public void RemoteValuesChangeTheGameButCannotFreezeABattle(string file)
    {
        GameOrvelData data = GameOrvelData.instance;
        Assert.True(data.GameRemoteConfig.Function_ShowMap);
        StartGame(file);

        // 1003.9 is cut down to 1003, and the version, absent from the file, keeps its 197.
        Assert.Equal((1003, 197), (Constants.UNLOCK_PVP, Constants.PVP_VERSION_ONBOARD));
        Assert.True(RemoteValueRules.Switch(RemoteKeys.TutorialActive, false));
        // A group from the file replaces the built-in one whole: fields it leaves out become false
        // or 0, not their built-in values.
        Assert.Equal((false, 0), (data.GameRemoteConfig.Function_ShowMap, data.GameRemoteConfig.Speed_ingamex1));
        // A speed of 0 would stop the battle, so the normal speeds are still 1 and 2; only the 1.5
        // given for PvP is taken over.
        Assert.Equal(
            (1, 2, 1.5f),
            (data.BattleSpeed(false, false), data.BattleSpeed(false, true), data.BattleSpeed(true, true))
        );
    }

    [Fact]
    public void TypedReadsGiveTheValueAndTheFallbackOnlyWhereNoneConverts()
    {
        CloudRemote remote = CloudRemote.Instance;
        // Before the start there are no values to read, so every call returns its own fallback.
        Assert.Equal(
            (197.0, true, "none"),
            (
                remote.GetNumberValue(RemoteKeys.PvPVersion, 197),
                remote.GetBoolValue(RemoteKeys.TutorialActive, true),
                remote.GetStringValue(RemoteKeys.PvPRank, "none")
            )
        );
        StartGame(
            """{"unlock_content_type": 1.9, "PvPUnlock": " 2e3 ", "tutorial_active": " True ", "soon": "soon", "far": "Infinity"}"""
        );

        // Spaces and exponents are accepted, so " 2e3 " gives 2000. The tutorial key is not in the
        // file, yet gives 0 and not the fallback 7. "soon" and the infinite number cannot be used
        // and do give 7.
        Assert.Equal(
            (1.9, 2000.0, 197.0, 0.0, 7.0, 7.0),
            (
                remote.GetNumberValue(RemoteKeys.UnlockContentType, 0),
                remote.GetNumberValue(RemoteKeys.PvPUnlock, 0),
                remote.GetNumberValue(RemoteKeys.PvPVersion, 197),
                remote.GetNumberValue(RemoteKeys.TutorialGameplayLevelUp, 7),
                remote.GetNumberValue("soon", 7),
                remote.GetNumberValue("far", 7)
            )
        );
        Assert.Equal(
            (true, false, true),
            (
                remote.GetBoolValue(RemoteKeys.TutorialActive, false),
                remote.GetBoolValue("soon", false),
                remote.GetBoolValue("absent", true)
            )
        );
        // Once started, an absent text reads as empty and ignores the fallback, unlike the absent
        // bool above.
        Assert.Equal("", remote.GetStringValue("absent", "none"));
        // The same 1.9 that is read whole as a number becomes 1 as an integer constant.
        Assert.Equal((1, true), (Constants.UNLOCK_CONTENT_TYPE, Constants.UnlocksByMission));
        Assert.Equal((0, false), (RemoteValueRules.Integer("soon", 0), RemoteValueRules.Switch("far", false)));
        Assert.True(Logged("soon is not a number") && Logged("Infinity is neither true nor false"));
    }

    [Theory]
    [InlineData("""{"PvPUnlock": 1003,""", LocalRemoteValues.FileName)]
    [InlineData("[1, 2]", LocalRemoteValues.FileName)]
    [InlineData(
        """{"PvPUnlock": "soon", "GameRemoteConfigData": "{oops", "PvPRank": {}}""",
        RemoteKeys.GameRemoteConfig
    )]
    public void MalformedRemoteValuesAreNamedAndLeaveTheBuiltInOnes(string file, string named)
    {
        StartGame(file);
        Assert.Equal(2015, Constants.UNLOCK_PVP);
        Assert.True(GameOrvelData.instance.GameRemoteConfig.Function_ShowMap);
        Assert.Equal(20, GameOrvelData.instance.PvPRankData.Datas.Count);
        // The log names the file when it cannot be parsed or is not an object, and the key when a
        // single value is at fault.
        Assert.True(Logged(named));
    }

    [Theory]
    [InlineData("""{"GameRemoteConfigData": {"Speed_ingamex1": "Infinity"}}""", RemoteKeys.GameRemoteConfig)]
    [InlineData("""{"GameRemoteConfigData": {"Speed_PvP": -1, "Speed_ingamex2": 2}}""", RemoteKeys.GameRemoteConfig)]
    [InlineData("""{"GameRemoteConfigData": {"ads_inter_showAfterTime": "NaN"}}""", RemoteKeys.GameRemoteConfig)]
    [InlineData("""{"PvPUnlock": 987654}""", RemoteKeys.PvPUnlock)]
    [InlineData("""{"PvPUnlock": 1e300}""", RemoteKeys.PvPUnlock)]
    [InlineData(
        """{"PvPLevel": {"Datas": [{"ID": 1, "RankName": "Iron", "levels": [1013, 99999]}]}}""",
        RemoteKeys.PvPLevel
    )]
    [InlineData("""{"PvPRank": {"Datas": [null]}}""", RemoteKeys.PvPRank)]
    [InlineData("""{"PvPRank": {"Datas": [{"ID": 20, "RankPointRange": [0], "RWGem": -100}]}}""", RemoteKeys.PvPRank)]
    [InlineData(
        """{"PvPRank": {"PointLose": 25, "Datas": [{"ID": 20, "RankPointRange": [0, 300]}]}}""",
        "PvPRank is refused: PointWin 0"
    )]
    [InlineData(
        """{"PvPRank": {"PointWin": 50, "PointLose": 25, "Datas": [{"ID": 20, "RankPointRange": [0, 300]}]}}""",
        "PvPRank is refused: PointWin 50"
    )]
    public void ARemoteValueThatNoGameCouldUseIsRefusedWholeByName(string file, string named)
    {
        StartGame(file);
        GameOrvelData data = GameOrvelData.instance;

        Assert.Equal(2015, Constants.UNLOCK_PVP);
        // The groups in these rows leave out Function_ShowMap, so it would read false if any of
        // them had been applied, even in part.
        Assert.True(data.GameRemoteConfig.Function_ShowMap);
        Assert.Equal(
            (1, 2, 1),
            (data.BattleSpeed(false, false), data.BattleSpeed(false, true), data.BattleSpeed(true, true))
        );
        Assert.Equal(20, data.PvPRankData.Datas.Count);
        // The row with level 99999 also holds 1013; the list in use must consist of levels that
        // have a mission.
        Assert.All(
            data.PvPLevelData.Datas.SelectMany(row => row.levels),
            level => Assert.NotNull(GameData.Instance.MissionsGroup.GetMissionData(level))
        );
        Assert.True(Logged(named));
    }

    [Fact]
    public void EventsAreSentOnlyOnceTheServicesAreUp()
    {
        // Logged before the services are up, this event is neither sent nor replayed later, as the
        // exact list below shows.
        Config.LogEvent("click_early");
        StartGame();
        Config.LogEvent("click_store");
        Config.LogEvent("click_package", "source", "starter");
        Assert.Equal(
            ["analytics: event click_store", "analytics: event click_package source=\"starter\""],
            Reported("analytics: event click")
        );
        // The event without parameters sets the property; click_package, which has one, leaves it
        // alone.
        Assert.Equal(["analytics: property last_feature=\"click_store\""], Reported("analytics: property"));
    }

    [Fact]
    public void WaitingEventsSurviveAnEarlyQuitAndAreReplayedNewestFirst()
    {
        // Two events already wait from an earlier run. Quitting before the services are up must
        // not lose them.
        Prefs.SetString(
            "FailedEvents",
            """[{"name":"old_a"},{"name":"old_b","paramNames":["x"],"paramValuesNum":[3.0]}]"""
        );
        VellmarchGame.Start();
        Driver.Relaunch();
        // False means not sent yet: this event joins the queue, while the one that needs a login
        // is dropped and never appears below.
        Assert.False(CloudManager.LogEvent("old_c", "p", 7, needLogin: false));
        Assert.False(CloudManager.LogEvent("old_private", needLogin: true));
        StartGame();

        // The newest, old_c, goes first, and its whole number 7 is written as 7.0.
        Assert.Equal(
            ["analytics: event old_c p=7.0", "analytics: event old_b x=3.0", "analytics: event old_a"],
            Reported("analytics: event old")
        );
        // The replay empties the stored queue, so the next launch does not send these events
        // again.
        Assert.Equal("[]", Prefs.GetString("FailedEvents"));
    }

    [Fact]
    public void OnlyMilestoneMissionsSendTheirOwnToken()
    {
        AttributionManager.LogLevelClear(1002);
        AttributionManager.LogLevelClear(1010);
        // Mission 1010 sends a token of its own before the one it shares with 1002, and its own
        // carries no level.
        Assert.Equal(
            ["attribution: kv2tyh level=\"1002\"", "attribution: jq4zsv", "attribution: kv2tyh level=\"1010\""],
            Reported("attribution")
        );
    }

    [Fact]
    public void TheServiceLogStaysBoundedAndStartsAfreshAtEachLaunch()
    {
        string file = Path.Combine(Driver.DataFolder, ServiceLog.FileName);
        // Three times the kept number forces trimming, and the line break inside each entry must
        // not turn one entry into two lines.
        for (int line = 0; line < 3 * ServiceLog.KeptLines; line++)
            CloudCrashReports.Log($"two\nlines {line}");
        // Up to twice the kept number may stand in the file, so trimming need not happen at every
        // line; the oldest lines go and the newest stays.
        Assert.InRange(File.ReadLines(file).Count(), ServiceLog.KeptLines, 2 * ServiceLog.KeptLines);
        Assert.EndsWith($"lines {3 * ServiceLog.KeptLines - 1}", File.ReadLines(file).Last());

        Driver.Relaunch();
        // An emoji takes two chars, and the space in front moves every pair by one, so that a cut
        // at an even length would fall inside a pair.
        CloudCrashReports.Log(string.Concat(Enumerable.Repeat("🔥", ServiceLog.MaxLineLength)).Insert(0, " "));
        Assert.InRange(Assert.Single(File.ReadLines(file)).Length, 1, ServiceLog.MaxLineLength);
    }

    [Fact]
    public void EachReminderIsScheduledOnceForItsNextHourUnlessSwitchedOff()
    {
        // Moves the clock to half past ten on the next day, so that some reminder hours have
        // passed and others are still to come.
        Driver.Clock.Advance(Clock.SteadyNow.Date.AddDays(1).AddHours(10.5) - Clock.SteadyNow);
        DateTime today = Clock.SteadyNow.Date;
        StartGame();
        Run.Current.SetPaused(true);
        IReadOnlyList<LocalNotification> pending = ((LocalNotifications)Backends.Notifications).Pending;
        // 9 and 7 o'clock are over and move to tomorrow, as 33 and 31 hours from midnight; 12 and
        // 20 are still due today. The order is that of the list, not of time.
        Assert.Equal(
            [24 + 9, 12, 20, 24 + 7],
            pending.SkipLast(1).Select(each => (each.DeliveryTime - today).TotalHours)
        );
        Assert.Equal("AutoBattleReward", pending[^1].Group);

        GameData.Instance.GameConfigGroup.SetEnableNotification(false);
        Driver.Relaunch();
        StartGame();
        // With the switch off, a new launch must leave none of the earlier reminders pending.
        Assert.Empty(((LocalNotifications)Backends.Notifications).Pending);
    }
}
