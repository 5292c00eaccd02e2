namespace Vellmarch.Tools;

// Painting, the palette, the waves and the mission form. Painting refreshes the cells in place, so that a drag across
// the grid can go on while it paints.
public abstract partial class EditorCore
{
    /// <summary>Puts the current palette entry itself into a cell of the current wave.</summary>
    public void AddEnemy(int index)
    {
        if (currentMissionEnemyInfo is not { } entry || currentWaveInfo is not { } wave || currentMissionInfo == null)
            return;
        wave.enemyInfos[index] = entry;
        RefreshCells();
    }

    /// <summary>Empties a cell of the current wave with a record of its own.</summary>
    public void RemoveEnemy(int index)
    {
        if (currentWaveInfo is not { } wave || currentMissionInfo == null)
            return;
        wave.enemyInfos[index] = new EnemyInfo();
        RefreshCells();
    }

    /// <summary>Adds the highlighted kind of the catalogue to the palette at level 1; the same kind may come twice.</summary>
    public void BtnAddEnemy_Pressed()
    {
        if (currentMissionInfo is not { } mission || enemyDatas.Count == 0)
            return;
        mission.enemyInfos.Add(new EnemyInfo(enemyDatas[currentEnemyIndex].Id, 1));
        LoadAllMissionEnemy();
    }

    /// <summary>
    /// Takes the current entry out of the palette and empties every cell of its kind and level. Each emptied cell gets a
    /// record of its own, so that an entry of the same kind and level that shares no record stays as it is.
    /// </summary>
    public void BtnRemoveEnemy_Pressed()
    {
        if (currentMissionEnemyInfo is not { } entry || currentMissionInfo is not { } mission)
            return;
        (int id, int level) = (entry.id, entry.level);
        foreach (WaveInfo wave in PaintedWaves(mission))
        {
            for (int k = 0; k < wave.enemyInfos.Length; k++)
            {
                if (wave.enemyInfos[k].id == id && wave.enemyInfos[k].level == level)
                    wave.enemyInfos[k] = new EnemyInfo();
            }
        }
        mission.enemyInfos.Remove(entry);
        ReloadBlock();
    }

    /// <summary>Rebuilds the grid, then the palette.</summary>
    public void ReloadBlock() => Begin(reload, ReloadBlockSteps());

    /// <summary>
    /// Gives a palette entry a new level, and with it the cells of its kind at the old level, which then hold the entry
    /// itself. While another entry has the same kind and old level, only the cells that hold this entry change.
    /// </summary>
    public void ChangeMissionEnemy(int index, int level)
    {
        if (currentMissionInfo is not { } mission || index >= mission.enemyInfos.Count)
            return;
        EnemyInfo entry = mission.enemyInfos[index];
        int oldLevel = entry.level;
        entry.level = level;
        bool hasTwin = mission.enemyInfos.Exists(other =>
            other != entry && other.id == entry.id && other.level == oldLevel
        );
        if (!hasTwin)
        {
            foreach (WaveInfo wave in PaintedWaves(mission))
            {
                for (int k = 0; k < wave.enemyInfos.Length; k++)
                {
                    if (wave.enemyInfos[k].id == entry.id && wave.enemyInfos[k].level == oldLevel)
                        wave.enemyInfos[k] = entry;
                }
            }
        }
        RefreshCells();
    }

    /// <summary>The end of editing the wave number: adds or removes waves, then rebuilds the wave list.</summary>
    public void InputMissionWaveNumber_Changed(string text)
    {
        if (text.Length == 0 || currentMissionInfo is not { } mission)
            return;
        if (!TryWaveNumber(text, out int waves))
            return;
        mission.waveNumber = waves;
        LoadAllWave();
    }

    /// <summary>The end of editing the wave time, in whole seconds.</summary>
    public void InputWaveTime_Changed(string text)
    {
        if (text.Length == 0 || currentWaveInfo is not { } wave)
            return;
        if (Numbers.TryWhole(text, out int seconds))
            wave.time = seconds;
        else
            Log.Error($"The wave time \"{text}\" is not a whole number");
    }

    /// <summary>The waves that the palette's edits reach: those up to the wave number.</summary>
    private static IEnumerable<WaveInfo> PaintedWaves(MissionInfo mission) =>
        mission.waveInfos.Take(mission.waveNumber);

    private static bool TryWaveNumber(string text, out int waves)
    {
        if (Numbers.TryWhole(text, out waves) && waves >= 1)
            return true;
        Log.Error($"The wave number \"{text}\" is not a whole number of at least 1");
        return false;
    }

    private System.Collections.IEnumerator ReloadBlockSteps()
    {
        yield return Begin(gridBuild, LoadAllBlockSteps());
        yield return Begin(paletteBuild, LoadAllMissionEnemySteps());
    }

    /// <summary>Shows the current wave's records in the cells that are there, and its statistics.</summary>
    private void RefreshCells()
    {
        if (currentWaveInfo is not { } wave)
            return;
        foreach (BlockEnemy cell in listBtnBlock)
            cell.Show(wave.enemyInfos[cell.index]);
        ShowWaveStatistic();
    }
}
