using Vellmarch.UI;

namespace Vellmarch.Tools;

/// <summary>
/// The older level editor: the same maps and missions, built within each call, and also the enemies' multipliers,
/// the three power boss rewards and each wave's POW drop.
/// </summary>
public sealed class OlderEditor : MapEditor
{
    public InputField inputHPx = null!;
    public InputField inputDamx = null!;
    public Toggle powToggle = null!;
    public InputField powInputField = null!;

    public OlderEditor(ProjectFolder project)
        : base(project) => Lay();

    public override bool HasPowerBoss => true;

    protected override string Title => "Older level editor";

    public override void Clear()
    {
        base.Clear();
        powInputField.SetSilently("");
        powToggle.SetSilently(false);
        powInputField.Node.Active = false;
    }

    /// <summary>The end of editing the HP multiplier, which takes whole numbers only, and shows wave 1 again.</summary>
    public void InputMissionHPX_Changed(string s) => SetMultiplier(s, "hpx", value => currentMissionInfo!.hpx = value);

    public void InputMissionDamX_Changed(string s) =>
        SetMultiplier(s, "damx", value => currentMissionInfo!.damx = value);

    /// <summary>The designer changed the POW switch or ended editing its value.</summary>
    public void InputWavePOWchange(string _)
    {
        if (currentWaveInfo is not { } wave)
            return;
        wave.powActive = powToggle.IsOn;
        if (powInputField.Text.Length > 0)
        {
            if (!Numbers.TryWhole(powInputField.Text, out int value))
            {
                Log.Error($"The POW value \"{powInputField.Text}\" is not a whole number");
                return;
            }
            wave.powValue = value;
        }
        if (wave.powActive && wave.powValue <= 0)
            wave.powValue = 3;
        powInputField.SetSilently(Numbers.Show(wave.powValue));
        powInputField.Node.Active = powToggle.IsOn;
    }

    protected override IEnumerable<Node> MoreMissionFields() =>
        [Field("HP x", out inputHPx), Field("Damage x", out inputDamx)];

    protected override IEnumerable<Node> MoreWaveControls() =>
        [powToggle = ToolLook.Check("POW"), powInputField = ToolLook.Input(70).Hidden()];

    protected override void BindMore()
    {
        inputHPx.EditEnded.Add(InputMissionHPX_Changed);
        inputDamx.EditEnded.Add(InputMissionDamX_Changed);
        powInputField.EditEnded.Add(InputWavePOWchange);
        powToggle.Changed.Add(_ => InputWavePOWchange(""));
    }

    protected override void FillMoreOfMission(MissionInfo mission)
    {
        inputHPx.SetSilently(Numbers.Show(mission.hpx));
        inputDamx.SetSilently(Numbers.Show(mission.damx));
    }

    /// <summary>Shows the wave's POW drop and changes none of its fields.</summary>
    protected override void ShowWave(WaveInfo wave)
    {
        powToggle.SetSilently(wave.powActive);
        powInputField.Node.Active = wave.powActive;
        powInputField.SetSilently(Numbers.Show(wave.powValue));
    }

    private void SetMultiplier(string text, string name, Action<float> set)
    {
        if (text.Length == 0 || currentMissionInfo == null)
            return;
        if (!Numbers.TryWhole(text, out int value))
        {
            Log.Error($"{name}: \"{text}\" is not a whole number");
            return;
        }
        set(value);
        LoadAllWave();
    }
}
