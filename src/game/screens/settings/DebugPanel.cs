namespace Vellmarch.UI;

/// <summary>
/// The testers' screen: grants a hero or a piece of gear by its id, and moves the campaign to a chosen mission and
/// restarts the game there. The settings screen offers it only while the developer switch for cheats is on.
/// </summary>
public sealed partial class DebugPanel : TessaryBasePanel
{
    public const string Source = "cheat";

    private static GameData Game => GameData.Instance;

    /// <summary>The testers' note of the events sent, kept on the device.</summary>
    public string EventsSent
    {
        get => Prefs.GetString("Events_Sent", "");
        set => Prefs.SetString("Events_Sent", value);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        mBtnUnlockHero.Clicked.Add(OnBtnUnlockHero_Pressed);
        mBtnUnlockGear.Clicked.Add(OnBtnUnlockGear_Pressed);
        mBtnUnlockMission.Clicked.Add(OnBtnUnlockMission_Pressed);
    }

    /// <summary>Grants one hero of the typed definition, at level 1; an id that names none grants nothing.</summary>
    public void OnBtnUnlockHero_Pressed()
    {
        if (TypedId(mTxtIdHeroToUnlock) is { } id && Game.HeroesGroup.GetHeroDefinition(id) != null)
            Claim(IDs.REWARD_TYPE_UNLOCK_CHARACTER, id);
    }

    /// <summary>Grants one piece of gear of the typed definition; an id that names none grants nothing.</summary>
    public void OnBtnUnlockGear_Pressed()
    {
        if (TypedId(mTxtIdGearToUnlock) is { } id && Game.GearsGroup.GetGearDefinition(id) != null)
            Claim(IDs.REWARD_TYPE_GEAR, id);
    }

    /// <summary>Makes the typed campaign mission the current one and restarts the game; does nothing for any other id.</summary>
    public void OnBtnUnlockMission_Pressed()
    {
        if (TypedId(mTxtIdMisisonToUnlock) is not { } id || Game.MissionsGroup.GetMissionData(id) == null)
            return;
        Game.MissionsGroup.SetCurrentMission(id);
        SceneLoader.LoadScene(VellmarchGame.Splash, isAdditive: false);
    }

    /// <summary>Adds a button to the panel, its caption in the inverse of its colour.</summary>
    public SimpleTextButton CreateButton(string name, Color pButtonColor, Action pDoSomething)
    {
        SimpleTextButton button = mButton.Clone(mButtonContainer.Node);
        button.Node.Active = true;
        button.Clicked.Add(pDoSomething);
        button.Node.Name = name;
        button.labelText.Text = name;
        button.img.Color = pButtonColor;
        button.labelText.Color = new Color(1 - pButtonColor.R, 1 - pButtonColor.G, 1 - pButtonColor.B, pButtonColor.A);
        return button;
    }

    /// <summary>Adds a switch to the panel, set as <paramref name="pDefault"/> says once its listener hears it.</summary>
    public CustomToggleTab CreateToggle(string name, Action<bool> pDoSomething, bool pDefault)
    {
        CustomToggleTab toggle = mToggle.Clone(mToggleContainer.Node);
        toggle.Node.Active = true;
        toggle.Changed.Add(pDoSomething);
        toggle.Node.Name = name;
        if (toggle.txtLabel != null)
            toggle.txtLabel.Text = name;
        toggle.IsOn = pDefault;
        return toggle;
    }

    private static int? TypedId(InputField field) =>
        int.TryParse(field.Text.Trim(), System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : null;

    private static void Claim(int type, int id) =>
        LogicAPI.ClaimReward(new RewardInfo(type, id, 1), Source, showFx: true, AlignType.Horizontal);
}
