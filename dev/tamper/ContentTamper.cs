namespace Vellmarch.Dev;

/// <summary>
/// Launches the real game on a copy of the shipped content in which one file holds a value that no game could use, on
/// a save from a sitting before: the launch must stop with one line that names the file, leave the save as it was, and
/// the content check must name the file too.
/// </summary>
internal static class ContentTamper
{
    private static readonly (string File, string Field, string Value)[] damages =
    [
        ("LevelDesign/Map1/mapInfo.json", "missionNumber", "-1"),
        ("LevelDesign/Map2/mapInfo.json", "missionNumber", "3000000"),
        ("LevelDesign/totalInfo.json", "countMap", "-4"),
        ("LevelDesign/Map1/mission_4.json", "hpx", "\"Infinity\""),
        ("LevelDesign/Map1/mission_4.json", "damx", "1e39"),
        ("LevelDesign/Map3/mission_2.json", "coinBonus", "-500000"),
        ("LevelDesign/Map1/mission_2.json", "waveInfos", "[null]"),
        ("LevelDesign/Map1/mission_2.json", "enemyInfos", """[{"id": 99, "level": 1}]"""),
        ("LevelDesign/Map1/mission_2.json", "waveInfos", """[{"time": "NaN", "enemyInfos": []}]"""),
        ("LevelDesign/Discovery/mission_discovery_2.json", "gearBonus", "123456"),
        ("LevelDesign/mission_Intro.json", "rateGearAFK", "-1"),
        ("Collection/GameOrvelData.json", "gameRemoteConfig", """{"Speed_ingamex1": "Infinity"}"""),
        ("Collection/GameOrvelData.json", "gameRemoteConfig", """{"Speed_ingamex1": 1, "Speed_ingamex2": 2}"""),
        ("Data/PvPLevel.json", "Datas", "[null]"),
        ("Data/PvPRank.json", "PointWin", "-25"),
        ("Data/PowerFragmentSummon.json", "dropRate", "1e39"),
        ("Data/HeroLevelUpStat.json", "damage", "\"NaN\""),
        ("Data/PvPRank.json", "Datas", """[{"ID": 20, "RankName": "Iron 3", "RankPointRange": [0], "RWGem": -5}]"""),
    ];

    public static IEnumerable<TamperCase> Cases() =>
        damages.Select(damage => new TamperCase($"{damage.File} {damage.Field} {damage.Value}", () => Play(damage)));

    private static IEnumerable<string> Play((string File, string Field, string Value) damage)
    {
        using ScratchFolder scratch = new();
        string resources = scratch["Resources"];
        Repository.CopyResources(resources);
        List<string> faults = [];
        using (Driver driver = Driver.AtHome(Save.Early, new DriverOptions { Resources = resources }))
        {
            driver.Quit();
            string save = Path.Combine(driver.DataFolder, FilePrefStore.CurrentFile);
            byte[] before = File.ReadAllBytes(save);
            Damage(Path.Combine(resources, damage.File), damage.Field, damage.Value);
            Resources.Rescan();

            driver.Relaunch();
            driver.Until(() => driver.Run.QuitRequested, within: 30, what: "the launch to stop");
            string? fault = GameData.StartupFault;
            string named = Path.ChangeExtension(damage.File, null);
            if (fault is null || !fault.Contains(named) || fault.Contains('\n'))
                faults.Add($"the launch did not stop with one line naming {named}, but with {fault ?? "none"}");
            driver.Quit();
            if (!File.ReadAllBytes(save).AsSpan().SequenceEqual(before))
                faults.Add("the save was changed");
        }

        // The content check reads what ships, which is the damaged copy while it is the root.
        List<string> found = [];
        foreach (TableCheck check in Discovery.All<ContentCheck>().OfType<TableCheck>())
        {
            try
            {
                found.AddRange(check.Faults());
            }
            catch (InvalidDataException error)
            {
                found.Add(error.Message);
            }
        }
        if (!found.Any(fault => fault.Contains(Path.ChangeExtension(damage.File, null))))
            faults.Add("the content check does not name the file");
        Resources.Root = Repository.Resources;
        return faults;
    }

    // Sets one field of a JSON object, or of a table's first row, to a value written as JSON.
    private static void Damage(string file, string field, string value)
    {
        var node = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;
        var record = node is System.Text.Json.Nodes.JsonArray rows ? rows[0]!.AsObject() : node.AsObject();
        record[field] = System.Text.Json.Nodes.JsonNode.Parse(value);
        File.WriteAllText(file, node.ToJsonString());
    }
}
