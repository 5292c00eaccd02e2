namespace Vellmarch.Tools;

// The mission form: filling it from the current mission, and reading it back into the mission on save.
public abstract partial class EditorCore
{
    /// <summary>Whether the form has the three power boss rewards.</summary>
    public virtual bool HasPowerBoss => false;

    /// <summary>The id that a save gives the current mission.</summary>
    protected abstract int MissionId();

    /// <summary>Where a save writes the current mission; none while there is nothing to save.</summary>
    protected virtual string? SavePath() => currentMissionInfo == null ? null : MissionFile(currentMissionIndex);

    /// <summary>Writes the current mission, with the form's values, over its file.</summary>
    public void BtnSave_Pressed()
    {
        if (currentMissionInfo is not { } mission || SavePath() is not { } path)
            return;
        mission.id = MissionId();
        if (!ReadMissionForm(mission))
            return;
        try
        {
            LevelFile.Write(path, mission);
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return;
        }
        Log.Info("Saved " + path);
        AfterSave(mission);
    }

    /// <summary>Shows the saved mission's power on its entry in the list.</summary>
    protected virtual void AfterSave(MissionInfo mission)
    {
        if (listBtnMission.ElementAtOrDefault(currentMissionIndex) is { } button)
        {
            if (ToolLook.Descendant(button.Node, PowerLabelName)?.Get<Label>() is { } label)
                label.Text = "P " + Numbers.Show(Power.MissionPower(mission));
        }
    }

    /// <summary>The gear choices: none, then every piece of gear by id, so that a choice's index is its id.</summary>
    protected IReadOnlyList<string> GearOptions()
    {
        var options = new List<string> { "None" };
        for (int id = 1; id <= GearsGroup.GearDefinitions.Count; id++)
        {
            options.Add(
                GearsGroup.GetGearDefinition(id) is { } gear
                    ? gear.GetSlotName() + " " + gear.GetRankName() + " " + gear.name
                    : "?"
            );
        }
        return options;
    }

    protected void FillMissionForm()
    {
        if (currentMissionInfo is not { } mission)
            return;
        IReadOnlyList<string> gear = GearOptions();
        foreach (Dropdown dropdown in (Dropdown[])[dropdownGearBonus, dropdownGearAFK, dropdownGearBoss])
            dropdown.Options = gear;
        inputMissionWaveNumber.SetSilently(Numbers.Show(mission.waveNumber));
        inputMissionCoinBonus.SetSilently(Numbers.Show(mission.coinBonus));
        inputMissionGemBonus.SetSilently(Numbers.Show(mission.gemBonus));
        inputMissionUserEXPBonus.SetSilently(Numbers.Show(mission.userEXPBonus));
        inputMissionHeroEXPBonus.SetSilently(Numbers.Show(mission.heroEXPBonus));
        dropdownGearBonus.SetSilently(mission.gearBonus);
        inputMissionCoinAFK.SetSilently(Numbers.Show(mission.coinAFK));
        inputMissionGemAFK.SetSilently(Numbers.Show(mission.gemAFK));
        inputMissionUserEXPAFK.SetSilently(Numbers.Show(mission.userEXPAFK));
        inputMissionHeroEXPAFK.SetSilently(Numbers.Show(mission.heroEXPAFK));
        dropdownGearAFK.SetSilently(mission.gearAFK);
        inputRateGearAFK.SetSilently(Numbers.Show(mission.rateGearAFK));
        inputMissionCoinBoss.SetSilently(Numbers.Show(mission.coinBoss));
        inputMissionGemBoss.SetSilently(Numbers.Show(mission.gemBoss));
        inputMissionUserEXPBoss.SetSilently(Numbers.Show(mission.userEXPBoss));
        inputMissionHeroEXPBoss.SetSilently(Numbers.Show(mission.heroEXPBoss));
        inputMissionPWFragmentBoss.SetSilently(Numbers.Show(mission.powerFragmentBoss));
        inputMissionPWCrystalBoss.SetSilently(Numbers.Show(mission.powerCrystalBoss));
        inputMissionPWDevineBoss.SetSilently(Numbers.Show(mission.powerDevineBoss));
        dropdownGearBoss.SetSilently(mission.gearBoss);
        FillMoreOfMission(mission);
    }

    /// <summary>What an editor shows of a mission beyond the common form.</summary>
    protected virtual void FillMoreOfMission(MissionInfo mission) { }

    /// <summary>
    /// Sets the mission's fields from the form in order, and stops at the first that is not a whole number; the fields
    /// set before it keep their new values.
    /// </summary>
    private bool ReadMissionForm(MissionInfo m)
    {
        if (!TryWaveNumber(inputMissionWaveNumber.Text, out int waves))
            return false;
        m.waveNumber = waves;
        bool read =
            Whole(inputMissionCoinBonus, "coinBonus", value => m.coinBonus = value)
            && Whole(inputMissionUserEXPBonus, "userEXPBonus", value => m.userEXPBonus = value)
            && Whole(inputMissionHeroEXPBonus, "heroEXPBonus", value => m.heroEXPBonus = value)
            && Whole(inputMissionGemBonus, "gemBonus", value => m.gemBonus = value);
        if (!read)
            return false;
        m.gearBonus = dropdownGearBonus.Value;
        read =
            Whole(inputMissionCoinAFK, "coinAFK", value => m.coinAFK = value)
            && Whole(inputMissionUserEXPAFK, "userEXPAFK", value => m.userEXPAFK = value)
            && Whole(inputMissionHeroEXPAFK, "heroEXPAFK", value => m.heroEXPAFK = value)
            && Whole(inputMissionGemAFK, "gemAFK", value => m.gemAFK = value);
        if (!read)
            return false;
        m.gearAFK = dropdownGearAFK.Value;
        read =
            Whole(inputRateGearAFK, "rateGearAFK", value => m.rateGearAFK = value)
            && Whole(inputMissionCoinBoss, "coinBoss", value => m.coinBoss = value)
            && Whole(inputMissionUserEXPBoss, "userEXPBoss", value => m.userEXPBoss = value)
            && Whole(inputMissionHeroEXPBoss, "heroEXPBoss", value => m.heroEXPBoss = value)
            && Whole(inputMissionGemBoss, "gemBoss", value => m.gemBoss = value);
        if (!read)
            return false;
        if (HasPowerBoss)
        {
            read =
                Whole(inputMissionPWFragmentBoss, "powerFragmentBoss", value => m.powerFragmentBoss = value)
                && Whole(inputMissionPWCrystalBoss, "powerCrystalBoss", value => m.powerCrystalBoss = value)
                && Whole(inputMissionPWDevineBoss, "powerDevineBoss", value => m.powerDevineBoss = value);
            if (!read)
                return false;
        }
        m.gearBoss = dropdownGearBoss.Value;
        return true;
    }

    /// <summary>Reads a field as a whole number, or logs why not and gives false.</summary>
    protected static bool Whole(InputField field, string name, Action<int> set)
    {
        if (!Numbers.TryWhole(field.Text, out int value))
        {
            Log.Error($"{name}: \"{field.Text}\" is not a whole number; nothing was saved");
            return false;
        }
        set(value);
        return true;
    }
}
