/*
 * Builds the editor's button lists, wave grid, palette and statistics as iterators that Begin
 * runs, either within the call or over frames when Stepped is true. A list's rebuild has its own
 * Build slot, and starting it again ends the run in that slot before new views are made. Outer
 * steps yield the result of an inner Begin, so they go on only once the inner list is finished.
 * The steps talk through shared fields: an index is set first, the matching choice steps turn it
 * into the current wave or palette entry, and later steps read that.
 */
using System.Collections;

namespace Vellmarch.Tools;

// The lists of the screen and the selection chain: a mission choice rebuilds the wave list, which chooses wave 1 and
// builds its grid and statistics, then the palette, which chooses its first entry and builds them again.
public abstract partial class EditorCore
{
    /// <summary>The name of the power label under a mission button.</summary>
    protected virtual string PowerLabelName => "POWER";

    public void LoadAllEnemy() => Begin(enemyBuild, LoadAllEnemySteps());

    public void LoadAllMission() => Begin(missionBuild, LoadAllMissionSteps());

    /// <summary>
    /// The index is stored before Begin because the steps take no argument and read the field. When
    /// Stepped is false the whole chain below has run by the time this returns; otherwise it may
    /// still be under way, with IsBusy true.
    /// </summary>
    public void ChoiceMission(int index)
    {
        currentMissionIndex = index;
        Begin(missionChoice, ChoiceMissionSteps());
    }

    public void LoadAllWave() => Begin(waveBuild, LoadAllWaveSteps());

    public void ChoiceWave(int index)
    {
        currentWaveIndex = index;
        Begin(waveChoice, ChoiceWaveSteps());
    }

    public void LoadAllBlock() => Begin(gridBuild, LoadAllBlockSteps());

    public void LoadAllMissionEnemy() => Begin(paletteBuild, LoadAllMissionEnemySteps());

    public void ChoiceMissionEnemy(int index)
    {
        currentMissionEnemyIndex = index;
        Begin(paletteChoice, ChoiceMissionEnemySteps());
    }

    public void ChoiceEnemy(int index)
    {
        currentEnemyIndex = index;
        ChoiceEnemy();
    }

    /// <summary>Highlights the chosen kind of the catalogue; nothing else changes.</summary>
    public void ChoiceEnemy()
    {
        // Works by position, so the highlights must stay in the order of enemyDatas. An index
        // outside the list simply leaves them all off.
        for (int i = 0; i < listBtnEnemyHighLight.Count; i++)
            listBtnEnemyHighLight[i].Active = i == currentEnemyIndex;
    }

    /// <summary>
    /// Runs within the call even when Stepped is true, so the totals are up to date on return.
    /// Sharing statisticBuild with the grid's own refresh means a slower run still under way is
    /// ended first and cannot add its rows to these.
    /// </summary>
    public void ShowWaveStatistic() => Begin(statisticBuild, ShowWaveStatisticSteps(), atOnce: true);

    /// <summary>How many missions the list has.</summary>
    protected abstract int MissionCount();

    /// <summary>Makes a mission the current one, or leaves the one before; false when there is nothing to show.</summary>
    protected abstract bool LoadMission(int missionIndex);

    protected IEnumerator LoadAllEnemySteps()
    {
        DestroyAll(listBtnEnemy);
        DestroyAll(listBtnEnemyHighLight);
        enemyDatas = EnemiesGroup.GetAllEnemyDatas();
        for (int i = 0; i < enemyDatas.Count; i++)
        {
            // The click handler needs its own copy: a for loop has one i for all its passes, so
            // handlers that captured it would all see enemyDatas.Count after the loop.
            int index = i;
            SimpleTextButton button = ToolLook.PictureButton(54, out Image icon).Named("Enemy" + enemyDatas[i].Id);
            enemyContainer.Node.AddChild(button.Node);
            button.SetUpEvent(() => ChoiceEnemy(index));
            icon.Sprite = EnemyIcon.Of(enemyDatas[i].Id);
            Image highlight = ToolLook.Highlight().Named("2L");
            button.Node.AddChild(highlight.Node);
            yield return Made(enemyBuild, highlight.Node);
            Done(enemyBuild);
            highlight.Node.Active = false;
            listBtnEnemy.Add(button);
            listBtnEnemyHighLight.Add(highlight.Node);
        }
        // Sets the index back to 0 as well as the highlight, so a choice clicked while the
        // catalogue was still being built is replaced.
        ChoiceEnemy(0);
    }

    protected IEnumerator LoadAllMissionSteps()
    {
        // Mission buttons are reused, unlike the other lists, which are destroyed and made again.
        // With 12 buttons and 10 missions, the last two stay hidden in the list, ready for a
        // longer one.
        foreach (SimpleTextButton button in listBtnMission)
            button.Node.Active = false;
        // Only the list is emptied; the highlight nodes live on under their buttons and are added
        // again below in mission order, which keeps position i equal to mission i.
        listBtnMissionHighLight.Clear();
        int count = MissionCount();
        for (int i = 0; i < count; i++)
        {
            SimpleTextButton button;
            if (i < listBtnMission.Count)
            {
                button = listBtnMission[i];
            }
            else
            {
                button = ToolLook.Button("", width: ListWidth).Named("Mission");
                missionContainer.Node.AddChild(button.Node);
                // While the build waits, the button is in the container but not yet in the list,
                // so Made records it for Begin to destroy if the build is ended. Done hands it
                // over, and with no yield before the Add, it is never without an owner.
                yield return Made(missionBuild, button.Node);
                Done(missionBuild);
                listBtnMission.Add(button);
            }
            int index = i;
            button.SetUpEvent(() => ChoiceMission(index));
            button.Node.Active = true;
            button.labelText.Text = "Mission " + (i + 1);
            button.labelText.Alignment = Anchor.Left;

            if (ToolLook.Descendant(button.Node, "2L") is not { } highlight)
            {
                highlight = ToolLook.Highlight().Node;
                button.Node.AddChild(highlight);
                yield return Made(missionBuild, highlight);
                Done(missionBuild);
                // Named only after the wait, since this name is how the next rebuild finds the
                // highlight on a reused button.
                highlight.Name = "2L";
            }
            highlight.Active = false;
            listBtnMissionHighLight.Add(highlight);

            if (ToolLook.Descendant(button.Node, PowerLabelName) is not { } label)
            {
                label = ToolLook.Text("", ToolLook.SmallestText).Tinted(UI.Theme.Gold).Pin(Anchor.Right, -8, 0).Node;
                label.Name = PowerLabelName;
                button.Node.AddChild(label);
            }
            label.Active = true;
            // Reads the mission's file again on each rebuild, so the figure is that of the file on
            // disk and not of unsaved changes in currentMissionInfo.
            label.Get<Label>()!.Text = "P " + Numbers.Show(PowerOfFile(MissionFile(i)));
        }
        currentMissionIndex = 0;
        yield return Begin(missionChoice, ChoiceMissionSteps());
    }

    protected IEnumerator ChoiceMissionSteps()
    {
        for (int i = 0; i < listBtnMissionHighLight.Count; i++)
            listBtnMissionHighLight[i].Active = i == currentMissionIndex;
        // On false the form, waves and palette are left as they are; only the highlight has moved.
        if (!LoadMission(currentMissionIndex))
            yield break;
        FillMissionForm();
        // Waves must come before the palette: choosing the palette's first entry rebuilds the grid
        // from currentWaveInfo, which would otherwise still be a wave of the previous mission.
        yield return Begin(waveBuild, LoadAllWaveSteps());
        yield return Begin(paletteBuild, LoadAllMissionEnemySteps());
    }

    protected IEnumerator LoadAllWaveSteps()
    {
        DestroyAll(listBtnWave);
        DestroyAll(listBtnWaveHighLight);
        if (currentMissionInfo is not { } mission)
            yield break;
        // Changes the mission itself, before any button is made, so that each button below has a
        // wave behind it and each wave has enough cells for the grid to index.
        FitWaves(mission);
        for (int i = 0; i < mission.waveNumber; i++)
        {
            int index = i;
            SimpleTextButton button = ToolLook.Button("", width: 96).Named("Wave");
            waveContainer.Node.AddChild(button.Node);
            yield return Made(waveBuild, button.Node);
            Done(waveBuild);
            button.SetUpEvent(() => ChoiceWave(index));
            button.labelText.Text = "Wave " + (i + 1);
            Image highlight = ToolLook.Highlight().Named("2L");
            button.Node.AddChild(highlight.Node);
            yield return Made(waveBuild, highlight.Node);
            Done(waveBuild);
            highlight.Node.Active = false;
            listBtnWave.Add(button);
            listBtnWaveHighLight.Add(highlight.Node);
        }
        currentWaveIndex = 0;
        yield return Begin(waveChoice, ChoiceWaveSteps());
    }

    protected IEnumerator ChoiceWaveSteps()
    {
        // With no waves, index 0 already equals the count, so the steps end before the lookup.
        if (currentMissionInfo is not { } mission || currentWaveIndex >= mission.waveInfos.Count)
            yield break;
        currentWaveInfo = mission.waveInfos[currentWaveIndex];
        for (int i = 0; i < listBtnWaveHighLight.Count; i++)
            listBtnWaveHighLight[i].Active = i == currentWaveIndex;
        yield return Begin(gridBuild, LoadAllBlockSteps());
        inputWaveTime.SetSilently(Numbers.Show(currentWaveInfo.time));
        ShowWave(currentWaveInfo);
    }

    /// <summary>What an editor shows of a wave beside its grid and time.</summary>
    protected virtual void ShowWave(WaveInfo wave) { }

    protected IEnumerator LoadAllBlockSteps()
    {
        DestroyAll(listBtnBlock);
        // The local keeps one wave for the whole build, even if currentWaveInfo changes between
        // frames.
        if (currentWaveInfo is not { } wave)
            yield break;
        for (int k = 0; k < WaveInfo.Cells; k++)
        {
            BlockEnemy cell = BlockEnemy.Template(CellSize);
            gridContainer.Node.AddChild(cell.Node);
            yield return Made(gridBuild, cell.Node);
            Done(gridBuild);
            cell.Init(k, wave.enemyInfos[k], AddEnemy, RemoveEnemy);
            listBtnBlock.Add(cell);
        }
        yield return Begin(statisticBuild, ShowWaveStatisticSteps());
    }

    protected IEnumerator ShowWaveStatisticSteps()
    {
        DestroyAll(listEnemyStatisticTool);
        int totalPower = 0,
            totalCoins = 0;
        if (currentWaveInfo is { } wave && currentMissionInfo is { } mission)
        {
            // Goes through the palette and not the cells, so a painted enemy counts only if an
            // entry has both its id and its level. The mission's power, by contrast, sums the
            // cells directly.
            foreach (EnemyInfo entry in mission.enemyInfos)
            {
                int count = wave.enemyInfos.Count(cell => cell.id == entry.id && cell.level == entry.level);
                if (count == 0)
                    continue;
                EnemyStatisticTool row = EnemyStatisticTool.Template();
                statisticContainer.Node.AddChild(row.Node);
                yield return Made(statisticBuild, row.Node);
                Done(statisticBuild);
                (int power, int coins) = (Power.PowerOf(entry), Power.CoinsOf(entry));
                row.Init(entry, count, power, coins);
                // Three cells of an enemy worth 120 power and 5 coins add 360 and 15.
                totalPower += power * count;
                totalCoins += coins * count;
                listEnemyStatisticTool.Add(row);
            }
        }
        txtTotalPower.Text = "P " + Numbers.Show(totalPower);
        txtTotalCoinDrop.Text = "C " + Numbers.Show(totalCoins);
    }

    protected IEnumerator LoadAllMissionEnemySteps()
    {
        DestroyAll(listBtnMissionEnemy);
        if (currentMissionInfo is not { } mission)
            yield break;
        for (int i = 0; i < mission.enemyInfos.Count; i++)
        {
            EnemyInfoTool row = EnemyInfoTool.Template();
            paletteContainer.Node.AddChild(row.Node);
            yield return Made(paletteBuild, row.Node);
            Done(paletteBuild);
            row.Init(i, mission.enemyInfos[i], ChoiceMissionEnemy, ChangeMissionEnemy);
            listBtnMissionEnemy.Add(row);
        }
        currentMissionEnemyIndex = 0;
        yield return Begin(paletteChoice, ChoiceMissionEnemySteps());
    }

    protected IEnumerator ChoiceMissionEnemySteps()
    {
        if (currentMissionInfo is { enemyInfos: { Count: > 0 } palette })
        {
            // Clamped because the index may be past the end of the palette: index 5 with three
            // entries gives palette[2], the last.
            currentMissionEnemyInfo = palette[Math.Clamp(currentMissionEnemyIndex, 0, palette.Count - 1)];
            foreach (EnemyInfoTool row in listBtnMissionEnemy)
                row.UnChoice();
            listBtnMissionEnemy.ElementAtOrDefault(currentMissionEnemyIndex)?.Choice();
        }
        // Outside the condition, so the grid is rebuilt for an empty palette too. It uses the same
        // slot as a wave choice, so a grid still being built is ended and started afresh.
        yield return Begin(gridBuild, LoadAllBlockSteps());
    }

    /// <summary>The power of the mission in a file; 0 for a file that is missing, empty or unreadable.</summary>
    protected int PowerOfFile(string path) =>
        TryReadMission(path, out MissionInfo? mission) ? Power.MissionPower(mission) : 0;

    /// <summary>
    /// Reads a mission file, which gives none when it is empty. A missing or unreadable file is logged, naming it,
    /// and gives false.
    /// </summary>
    protected static bool TryReadMission(string path, out MissionInfo? mission)
    {
        mission = null;
        if (!LevelFile.Exists(path))
        {
            Log.Warning($"{path} is missing");
            return false;
        }
        try
        {
            // Read turns malformed JSON and records that break the game's rules into
            // LevelFileException, the one type caught here; anything else passes to the caller.
            // True can come with a null mission, so callers must check for it.
            mission = LevelFile.Read<MissionInfo>(path);
            return true;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    /// <summary>Adds or removes waves at the end until the mission has as many as its wave number says.</summary>
    protected static void FitWaves(MissionInfo mission)
    {
        // Cuts from the end, so earlier waves keep their positions: five waves with a wave number
        // of 3 lose the fifth, then the fourth, along with their cells.
        while (mission.waveInfos.Count > mission.waveNumber)
            mission.waveInfos.RemoveAt(mission.waveInfos.Count - 1);
        // The id is the new wave's position counted from 1: a mission with one wave and a wave
        // number of 3 gains waves 2 and 3, each with a time of 15.
        while (mission.waveInfos.Count < mission.waveNumber)
            mission.waveInfos.Add(NewWave(mission.waveInfos.Count + 1, 15));
        // A wave cut short by hand is filled up with empty cells, so that every cell can be painted.
        foreach (WaveInfo wave in mission.waveInfos.Where(wave => wave.enemyInfos.Length < WaveInfo.Cells))
            wave.enemyInfos = [.. wave.enemyInfos, .. EmptyCells(WaveInfo.Cells - wave.enemyInfos.Length)];
    }

    protected static WaveInfo NewWave(int id, float time) =>
        new()
        {
            id = id,
            time = time,
            enemyInfos = EmptyCells(WaveInfo.Cells),
        };

    /// <summary>
    /// Select makes a separate object for each cell; a single shared one would make a change to one
    /// cell appear in all of them.
    /// </summary>
    private static EnemyInfo[] EmptyCells(int count) => [.. Enumerable.Range(0, count).Select(_ => new EnemyInfo())];

    /// <summary>
    /// Clears the list as well as the scene, since the builds refill it by position from 0. A
    /// half-made view is not in the list yet; Begin destroys that one.
    /// </summary>
    protected static void DestroyAll<T>(List<T> views)
        where T : ISceneObject
    {
        foreach (T view in views)
            view.Node.Destroy();
        views.Clear();
    }
}
