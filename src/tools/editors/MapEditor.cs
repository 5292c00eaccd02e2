/*
 * Turns a campaign map's form into its JSON file and back, and feeds the mission editing of the
 * base class from the chosen map. Lists and Forms create the controls, which must exist before
 * StartUp makes the map buttons, binds the handlers and loads the current map. After that, a map
 * button leads through DoMapSelect to LoadMap, while the two form buttons go through WriteMap
 * before they touch any mission file. Two pieces of state tie this together: currentMapIndex,
 * counted from 0, picks the paths and ids, and currentMapInfo supplies the mission count and the
 * bonuses of new missions.
 */
using Vellmarch.UI;
using IEnumerator = System.Collections.IEnumerator;

namespace Vellmarch.Tools;

/// <summary>
/// An editor of the campaign's maps: the map list, the map form with build map and update stats, and the missions of
/// the chosen map.
/// </summary>
public abstract class MapEditor : EditorCore
{
    public Stack mapContainer = null!;
    public readonly List<SimpleTextButton> listBtnMap = [];
    public InputField inputMapName = null!;
    public InputField inputMissionNumber = null!;
    public InputField inputCoinStartBonus = null!;
    public InputField inputCoinNextMissionAdd = null!;
    public InputField inputUserEXPStartBonus = null!;
    public InputField inputUserEXPNextMissionAdd = null!;
    public InputField inputHeroEXPStartBonus = null!;
    public InputField inputHeroEXPNextMissionAdd = null!;
    public InputField inputGemBonus = null!;
    public SimpleTextButton btnBuildMap = null!;
    public SimpleTextButton btnUpdateStats = null!;

    protected MapEditor(ProjectFolder project)
        : base(project) { }

    /// <summary>
    /// The path follows currentMapIndex, so the index must be set before any mission of a map is
    /// read or written.
    /// </summary>
    public override string MissionFile(int missionIndex) => Project.MissionFile(currentMapIndex, missionIndex);

    /// <summary>
    /// The index counts from 0, so the button "Map 3" passes 2. A press while the editor is busy is
    /// dropped, not queued.
    /// </summary>
    public void BtnMap_Pressed(int index)
    {
        if (IsBusy)
            return;
        Begin(mapChoice, DoMapSelect(index));
    }

    /// <summary>Reads the current map's file into the map form, when there is one.</summary>
    public void LoadMap()
    {
        string path = Project.MapFile(currentMapIndex);
        if (!LevelFile.Exists(path))
            return;
        MapInfo? map;
        try
        {
            map = LevelFile.Read<MapInfo>(path);
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return;
        }
        if (map == null)
            return;
        // The record and the form change only from here on: a missing, unreadable or empty file
        // has returned above and leaves both as they were.
        currentMapInfo = map;
        inputMapName.SetSilently(map.mapName);
        inputMissionNumber.SetSilently(Numbers.Show(map.missionNumber));
        inputCoinStartBonus.SetSilently(Numbers.Show(map.coinStartBonus));
        inputCoinNextMissionAdd.SetSilently(Numbers.Show(map.coinNextMissionAdd));
        inputUserEXPStartBonus.SetSilently(Numbers.Show(map.userEXPStartBonus));
        inputUserEXPNextMissionAdd.SetSilently(Numbers.Show(map.userEXPNextMissionAdd));
        inputHeroEXPStartBonus.SetSilently(Numbers.Show(map.heroEXPStartBonus));
        inputHeroEXPNextMissionAdd.SetSilently(Numbers.Show(map.heroEXPNextMissionAdd));
        inputGemBonus.SetSilently(Numbers.Show(map.gemBonus));
    }

    /// <summary>Writes the map file from the form, makes the missing mission files empty and lists the missions.</summary>
    public void BtnBuildMap_Pressed()
    {
        // WriteMap also makes the form's values the current map, so the mission count used by the
        // listing below is the one just typed.
        if (!WriteMap(out MapInfo map))
            return;
        // Here j is the number in the file name and MissionFile takes an index from 0: a count of
        // 3 ensures mission_1.json to mission_3.json. Files numbered above the count are left
        // alone.
        for (int j = 1; j <= map.missionNumber; j++)
        {
            // A file that can't be created ends the build before the list is loaded again; the map
            // file and the earlier mission files stay written.
            if (!CreateIfMissing(MissionFile(j - 1)))
                return;
        }
        LoadAllMission();
    }

    /// <summary>Writes the map file, and gives each saved mission of the map the clear bonuses of the map's rule.</summary>
    public void BtnUpdateStats_Pressed()
    {
        if (!WriteMap(out MapInfo map))
            return;
        for (int i = 0; i < map.missionNumber; i++)
        {
            string path = MissionFile(i);
            if (!LevelFile.Exists(path))
            {
                // A new empty file needs no bonuses written into it, since LoadMission works them
                // out from the map when it finds no record. A failed creation ends the whole
                // update, whereas a fault in reading or writing a record below is logged and the
                // loop goes on.
                if (!CreateIfMissing(path))
                    return;
                continue;
            }
            try
            {
                // An empty file gives null and stays empty, for the same reason as a newly made
                // one.
                if (LevelFile.Read<MissionInfo>(path) is not { } mission)
                    continue;
                // Bonuses grow in a straight line from the first mission: with a start of 100 and
                // 20 more per mission, index 3 gets 100 + 3 * 20 = 160. The whole record is read
                // and written back, so its other fields keep their values. NewMission uses the
                // same rule and must change with this one.
                mission.coinBonus = map.coinStartBonus + i * map.coinNextMissionAdd;
                mission.userEXPBonus = map.userEXPStartBonus + i * map.userEXPNextMissionAdd;
                mission.heroEXPBonus = map.heroEXPStartBonus + i * map.heroEXPNextMissionAdd;
                mission.gemBonus = map.gemBonus;
                LevelFile.Write(path, mission);
            }
            catch (LevelFileException fault)
            {
                Log.Error(fault.Message);
            }
        }
        LoadAllMission();
    }

    /// <summary>Empties the forms and the lists of missions, waves, cells and palette; the records stay.</summary>
    public virtual void Clear()
    {
        foreach (InputField field in MapFields())
            field.SetSilently("");
        foreach (
            InputField field in (InputField[])
                [
                    inputMissionWaveNumber,
                    inputMissionCoinBonus,
                    inputMissionGemBonus,
                    inputMissionUserEXPBonus,
                    inputMissionHeroEXPBonus,
                    inputMissionCoinAFK,
                    inputMissionGemAFK,
                    inputMissionUserEXPAFK,
                    inputMissionHeroEXPAFK,
                    inputRateGearAFK,
                    inputWaveTime,
                ]
        )
            field.SetSilently("");
        // Both dropdowns get their options before index 0 is chosen, so that the choice refers to
        // the new list.
        IReadOnlyList<string> gear = GearOptions();
        (dropdownGearBonus.Options, dropdownGearAFK.Options) = (gear, gear);
        dropdownGearBonus.SetSilently(0);
        dropdownGearAFK.SetSilently(0);
        DestroyAll(listBtnMission);
        listBtnMissionHighLight.Clear();
        DestroyAll(listBtnWave);
        listBtnWaveHighLight.Clear();
        DestroyAll(listBtnBlock);
        DestroyAll(listBtnMissionEnemy);
    }

    /// <summary>
    /// With no map record loaded yet, the count is 0 and there are no missions to list.
    /// </summary>
    protected override int MissionCount() => currentMapInfo?.missionNumber ?? 0;

    /// <summary>A missing file loads nothing; an empty one gives a new mission with the map's clear bonuses.</summary>
    protected override bool LoadMission(int missionIndex)
    {
        if (!TryReadMission(MissionFile(missionIndex), out MissionInfo? mission))
            return false;
        // A successful read with a null record means an empty file. The mission made for it lives
        // in memory only; nothing is written here.
        currentMissionInfo = mission ?? NewMission(missionIndex);
        return true;
    }

    /// <summary>
    /// Map index 0 with mission index 0 gives 1001, and the next mission 1002. NewMission repeats
    /// this formula with its own mission index, so the two must stay in step.
    /// </summary>
    protected override int MissionId() => currentMapIndex * MissionInfo.IdsPerMap + currentMissionIndex + 1001;

    /// <summary>
    /// This is an iterator, so mapContainer is assigned only once the sequence is enumerated. The
    /// map section comes ahead of the base class's lists.
    /// </summary>
    protected override IEnumerable<Node> Lists()
    {
        yield return ToolLook
            .Section(
                "Maps",
                Kit.Scroll(mapContainer = Stack.Column(ToolLook.Gap)).High(150).Also(view => view.Box.Clips = true)
            )
            .FillWidth();
        foreach (Node list in base.Lists())
            yield return list;
    }

    /// <summary>
    /// The input fields and both buttons are assigned while the section's expression is evaluated,
    /// which happens on enumeration and not on the call.
    /// </summary>
    protected override IEnumerable<Node> Forms()
    {
        yield return ToolLook.Section(
            "Map",
            Stack.Row(
                16,
                Stack.Column(
                    ToolLook.Gap,
                    ToolLook.Field("Name", inputMapName = ToolLook.Input(150)),
                    Field("Missions", out inputMissionNumber),
                    Field("Gems", out inputGemBonus),
                    btnBuildMap = ToolLook.Button("Build map", Tone.Confirm, 240)
                ),
                Stack.Column(
                    ToolLook.Gap,
                    ToolLook.Text("Clear bonus, then more per mission", 18).Tinted(Theme.Muted),
                    Stack.Row(ToolLook.Gap, Field("Coins", out inputCoinStartBonus), inputCoinNextMissionAdd = Small()),
                    Stack.Row(
                        ToolLook.Gap,
                        Field("Player EXP", out inputUserEXPStartBonus),
                        inputUserEXPNextMissionAdd = Small()
                    ),
                    Stack.Row(
                        ToolLook.Gap,
                        Field("Hero EXP", out inputHeroEXPStartBonus),
                        inputHeroEXPNextMissionAdd = Small()
                    ),
                    btnUpdateStats = ToolLook.Button("Update stats", Tone.Neutral, 240)
                )
            )
        );
    }

    protected override IEnumerator StartUp()
    {
        // Counting stops at the first missing folder: with Map1, Map2 and Map4 present, two
        // buttons are made.
        for (int i = 0; i < Project.CountMaps(); i++)
        {
            // The handler captures this copy. Capturing i itself would make each button pass the
            // value i has after the loop.
            int index = i;
            SimpleTextButton button = ToolLook.Button("Map " + (i + 1), width: ListWidth).Named("Map");
            mapContainer.Node.AddChild(button.Node);
            button.SetUpEvent(() => BtnMap_Pressed(index));
            listBtnMap.Add(button);
        }
        WriteSummary();
        yield return Wait.Until(() => GameData.Exists);
        BindCommon();
        btnBuildMap.SetUpEvent(BtnBuildMap_Pressed);
        btnUpdateStats.SetUpEvent(BtnUpdateStats_Pressed);
        BindMore();
        // The map comes before the mission steps because MissionCount reads the record that
        // LoadMap sets.
        LoadMap();
        yield return Begin(enemyBuild, LoadAllEnemySteps());
        yield return Begin(missionBuild, LoadAllMissionSteps());
    }

    /// <summary>Binds the editor's own controls.</summary>
    protected virtual void BindMore() { }

    private static InputField Small() => ToolLook.Input(84);

    private IEnumerator DoMapSelect(int index)
    {
        Log.Info("Start load map");
        // The index is set first, since LoadMap and MissionFile build their paths from it.
        currentMapIndex = index;
        if (LevelFile.Exists(Project.MapFile(index)))
        {
            LoadMap();
            yield return Begin(missionBuild, LoadAllMissionSteps());
        }
        else
        {
            // A map folder without a map file shows an empty form, which can be filled in and
            // built.
            Clear();
        }
        Log.Info("End Load");
    }

    /// <summary>
    /// A failure is only logged, so the editor still starts when the summary can't be written.
    /// </summary>
    private void WriteSummary()
    {
        try
        {
            Project.WriteSummary();
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
        }
    }

    /// <summary>
    /// Clear empties these fields. A new map field belongs here and also in LoadMap and WriteMap.
    /// </summary>
    private InputField[] MapFields() =>
        [
            inputMapName,
            inputMissionNumber,
            inputCoinStartBonus,
            inputCoinNextMissionAdd,
            inputUserEXPStartBonus,
            inputUserEXPNextMissionAdd,
            inputHeroEXPStartBonus,
            inputHeroEXPNextMissionAdd,
            inputGemBonus,
        ];

    /// <summary>Reads the whole map form before it writes anything, then writes the map file.</summary>
    private bool WriteMap(out MapInfo map)
    {
        // The id matches the folder's number: index 0 gives id 1 and the folder Map1.
        map = new MapInfo { id = currentMapIndex + 1, mapName = inputMapName.Text };
        // A lambda can't capture an out parameter, so the setters below go through this second
        // reference to the same object.
        MapInfo m = map;
        // The chain stops at the first field that fails, and then neither the file nor
        // currentMapInfo has changed.
        bool read =
            Whole(inputMissionNumber, "missionNumber", value => m.missionNumber = value)
            && Whole(inputCoinStartBonus, "coinStartBonus", value => m.coinStartBonus = value)
            && Whole(inputCoinNextMissionAdd, "coinNextMissionAdd", value => m.coinNextMissionAdd = value)
            && Whole(inputUserEXPStartBonus, "userEXPStartBonus", value => m.userEXPStartBonus = value)
            && Whole(inputUserEXPNextMissionAdd, "userEXPNextMissionAdd", value => m.userEXPNextMissionAdd = value)
            && Whole(inputHeroEXPStartBonus, "heroEXPStartBonus", value => m.heroEXPStartBonus = value)
            && Whole(inputHeroEXPNextMissionAdd, "heroEXPNextMissionAdd", value => m.heroEXPNextMissionAdd = value)
            && Whole(inputGemBonus, "gemBonus", value => m.gemBonus = value);
        if (!read)
            return false;
        // From here the mission count and new missions follow the form, even if the write below
        // fails.
        currentMapInfo = map;
        try
        {
            LevelFile.Write(Project.MapFile(currentMapIndex), map);
            return true;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    /// <summary>
    /// Returns true when the file is there afterwards. An existing file is never opened or
    /// overwritten, so building a map again keeps its saved missions.
    /// </summary>
    private static bool CreateIfMissing(string path)
    {
        if (LevelFile.Exists(path))
            return true;
        try
        {
            LevelFile.WriteString(path, "");
            return true;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    private MissionInfo NewMission(int missionIndex)
    {
        // Without a map record, the bonuses come from the default values of a new MapInfo.
        MapInfo map = currentMapInfo ?? new MapInfo();
        // The wave count of 10 and the wave ids 1 to 10 describe the same list, so change them
        // together.
        return new MissionInfo
        {
            id = currentMapIndex * MissionInfo.IdsPerMap + missionIndex + 1001,
            waveNumber = 10,
            hpx = 1,
            damx = 1,
            coinBonus = map.coinStartBonus + missionIndex * map.coinNextMissionAdd,
            userEXPBonus = map.userEXPStartBonus + missionIndex * map.userEXPNextMissionAdd,
            heroEXPBonus = map.heroEXPStartBonus + missionIndex * map.heroEXPNextMissionAdd,
            gemBonus = map.gemBonus,
            waveInfos = [.. Enumerable.Range(1, 10).Select(id => NewWave(id, 10))],
        };
    }
}
