/*
 * Builds cases that each start the game through a driver with one JSON file of remote values and
 * return the faults found. AtHome judges the game as it stands after starting, while Battle and
 * Match first let Steps advance it frame by frame and then read its state. All three finish in
 * Faults, which wants the built-in value still in force and a logged line that names the key.
 * Nothing starts until a case is played, as the names and runs are only paired here.
 */
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.Dev;

/// <summary>
/// Launches the real game with a remote-values file that holds one value no game could use, and checks that it is
/// refused whole with a line that names its key, that the built-in value holds, and that a battle or a match on it
/// runs on, its frames taking a bounded number of physics steps.
/// </summary>
internal static class RemoteTamper
{
    private const int BattleFrames = 240;

    public static IEnumerable<TamperCase> Cases()
    {
        // JSON has no literal for infinity or NaN, so these come as strings. 1e39 is a valid
        // number but lies beyond the largest float, about 3.4e38, and turns infinite when narrowed
        // to one; -2 and 1e6 are finite, so only a check of the range can refuse them.
        foreach (string speed in (string[])["\"Infinity\"", "\"NaN\"", "1e39", "-2", "1e6", "\"-Infinity\""])
        {
            string json = $$$"""{"GameRemoteConfigData": {"Speed_ingamex1": {{{speed}}}, "Function_ShowMap": true}}""";
            yield return Battle($"battle speed {speed}", json, RemoteKeys.GameRemoteConfig);
        }
        // 999999 and -5 parse as whole numbers and need a range check, while 1e300 fits a double
        // but no float or 64-bit integer. The built-in 2015 must still stand after each.
        foreach (string unlock in (string[])["999999", "-5", "\"Infinity\"", "1e300", "\"soon\""])
            yield return AtHome(
                $"arena unlock {unlock}",
                $$$"""{"PvPUnlock": {{{unlock}}}}""",
                RemoteKeys.PvPUnlock,
                () => Constants.UNLOCK_PVP == 2015
            );
        yield return AtHome(
            "arena version NaN",
            """{"PVP_VERSION": "NaN"}""",
            RemoteKeys.PvPVersion,
            () => Constants.PVP_VERSION_ONBOARD == 197
        );
        // 1e20 is beyond a signed 64-bit integer, which ends near 9.2e18, so it cannot be cast to
        // one and keep its value.
        yield return AtHome(
            "unlock scheme 1e20",
            """{"unlock_content_type": 1e20}""",
            RemoteKeys.UnlockContentType,
            () => Constants.UnlocksByMission
        );
        yield return AtHome(
            "tutorial switch maybe",
            """{"tutorial_active": "maybe"}""",
            RemoteKeys.TutorialActive,
            () => !RemoteValueRules.Switch(RemoteKeys.TutorialActive, false)
        );
        foreach (
            string change in (string[])
                [
                    """{"levelToChange": 1003, "hpx": "Infinity"}""",
                    """{"levelToChange": 1003, "damx": 1e39}""",
                    """{"levelToChange": 1003, "hpx": "NaN"}""",
                    """{"levelToChange": 987654, "hpx": 2}""",
                    "null",
                ]
        )
        {
            // The sound change to hpx 2 for level 1003 comes first, the bad one after it. A game
            // that applied entries as it read them would fight with hpx 2, which Battle counts as
            // the damage being taken.
            string json = $$$"""
                {"GameRemoteConfigData": {"active_LevelConfigData": true, "Function_ShowMap": true},
                 "level_data": {"Version": 1, "LevelConfigDatas": [{"levelToChange": 1003, "hpx": 2}, {{{change}}}]}}
                """;
            yield return Battle($"level data {change}", json, RemoteKeys.LevelData);
        }
        (string Key, string Row)[] arenaRows =
        [
            (RemoteKeys.PvPLevel, """{"ID": 1, "RankName": "Iron", "levels": [1013, 99999]}"""),
            (RemoteKeys.PvPLevel, """{"ID": 1, "RankName": "Iron", "levels": [-1]}"""),
            (RemoteKeys.PvPLevel, "null"),
            (RemoteKeys.PvPRank, """{"ID": 20, "RankName": "Iron 3", "RankPointRange": [0, 300], "RWGem": -1000000}"""),
            (RemoteKeys.PvPRank, """{"ID": 20, "RankName": "Iron 3", "RankPointRange": [-5]}"""),
            (RemoteKeys.PvPRank, "null"),
        ];
        foreach ((string key, string row) in arenaRows)
            yield return Match($"{key} row {row}", $$$"""{"{{{key}}}": {"Datas": [{{{row}}}]}}""", key);
        const string goodRow = """{"ID": 20, "RankName": "Iron 3", "RankPointRange": [0, 300]}""";
        // Here the row itself is well formed and the table around it is at issue. Taking it would
        // leave one rank where Match expects 20.
        foreach (string stakes in (string[])["", "\"PointWin\": 50, \"PointLose\": 25,"])
            yield return Match(
                $"rank stakes {{{stakes}}}",
                $$$"""{"PvPRank": {{{{stakes}}} "Datas": [{{{goodRow}}}]}}""",
                RemoteKeys.PvPRank
            );
    }

    private static DriverOptions With(string json) =>
        new() { Files = new Dictionary<string, string> { [LocalRemoteValues.FileName] = json } };

    private static TamperCase AtHome(string name, string json, string key, Func<bool> builtInHolds) =>
        new(
            name,
            () =>
            {
                using Driver driver = Driver.AtHome(Save.Early, With(json));
                return Faults(driver, key, builtInHolds());
            }
        );

    // The battle must run at a speed that the built-in switches allow, and not take the good change that came with
    // the bad one: a refused value goes whole.
    private static TamperCase Battle(string name, string json, string key) =>
        new(
            name,
            () =>
            {
                using Driver driver = Driver.InBattle(Save.Early, With(json));
                // Spreading the iterator runs the frames now, before the battle's state is read
                // below.
                List<string> faults = [.. Steps(driver)];
                bool builtIn =
                    Time.Scale is 1 or 2
                    && driver.Battle.hpx != 2
                    && GameOrvelData.instance.BattleSpeed(false, false) == 1;
                faults.AddRange(Faults(driver, key, builtIn));
                return faults;
            }
        );

    // The match must be fought on missions that exist, with a rank table whose rewards take nothing.
    private static TamperCase Match(string name, string json, string key) =>
        new(
            name,
            () =>
            {
                using Driver driver = Driver.InArena(With(json));
                driver.FindMatch();
                driver.StartMatch();
                List<string> faults = [.. Steps(driver)];
                // The row count betrays a replaced rank table, the gem test a reward such as
                // -1000000, and the lookup a mission number such as 99999 or -1.
                bool builtIn =
                    GameOrvelData.instance.PvPRankData.Datas.Count == 20
                    && GameOrvelData.instance.PvPRankData.Datas.All(rank => rank.RWGem >= 0)
                    && GameOrvelData
                        .instance.PvPLevelData.Datas.SelectMany(row => row.levels)
                        .All(level => GameData.Instance.MissionsGroup.GetMissionData(level) != null);
                faults.AddRange(Faults(driver, key, builtIn));
                return faults;
            }
        );

    private static IEnumerable<string> Steps(Driver driver)
    {
        for (int frame = 0; frame < BattleFrames; frame++)
        {
            float before = Time.Now;
            driver.Step();
            float moved = Time.Now - before;
            // NaN answers false to both comparisons, so it needs the test for finite numbers. A
            // frame that moves nothing is allowed, and 1e-3 leaves room for rounding in the float
            // clock.
            if (!float.IsFinite(moved) || moved < 0 || moved > Time.MostStepsPerFrame * Time.PhysicsStep + 1e-3f)
            {
                yield return $"a frame moved the battle's clock by {moved} s";
                // Once the clock is wrong, later frames could repeat the fault up to 240 times.
                yield break;
            }
        }
    }

    private static IEnumerable<string> Faults(Driver driver, string key, bool builtInHolds)
    {
        if (!builtInHolds)
            yield return "the damaged value was taken";
        // A refusal without a trace is a fault of its own, reported alongside a taken value and
        // not instead of it.
        if (!driver.Logged.Any(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(key)))
            yield return $"no line in the log names {key}";
    }
}
