namespace Vellmarch.UI;

/// <summary>
/// The base of the screens that show the formation about to fight and let the player change it. A screen places
/// <see cref="formationRow"/> in its layout, and <see cref="FormationSetupPanel"/> above everything else.
/// </summary>
public abstract class IHeroFormationPanel : TessaryBasePanel
{
    public readonly FormationRow formationRow = new();
    public readonly Box FormationSetupPanel;
    public readonly HerosInListScrollerController HerosInListScrollerController;
    public readonly SimpleTextButton btnFormationAuto;
    public readonly SimpleTextButton btnCloseSetup;

    /// <summary>The slot that the player last tapped to open the editor.</summary>
    public int currentFormationSlotIndexSelect;

    private readonly FormationEditor editor;
    private readonly FormationRow setupRow = new();

    protected IHeroFormationPanel()
    {
        editor = new FormationEditor(() =>
            Warn(FormationEditor.AllSlotsOpen ? Localization.MESSAGE_5 : Localization.MESSAGE_4)
        );
        HerosInListScrollerController = new HerosInListScrollerController(editor, cardSize: 164);
        FormationSetupPanel = Kit.Group(
                Kit.Dimmer(),
                Kit.Popup(
                        Text.Formation.Title,
                        btnCloseSetup = Kit.CloseButton(),
                        setupRow,
                        Kit.Caption(Text.Formation.TapHint),
                        Kit.Well(HerosInListScrollerController).High(960),
                        btnFormationAuto = Kit.Button(Text.Formation.QuickFill, Tone.Main, Art.Icons.Menu.Auto)
                            .Wide(440)
                    )
                    .Wide(1056)
            )
            .Hidden();
        editor.Changed.Add(OnEdited);
        btnFormationAuto.SetUpEvent(QuickEquip);
        btnCloseSetup.SetUpEvent(() => FormationSetupPanel.Active = false);
    }

    protected static HeroesGroup heroesGroup => GameData.Instance.HeroesGroup;

    /// <summary>Turns the editor to the current formation.</summary>
    public void FormationInit()
    {
        editor.Load(heroesGroup.CurrentFormation);
        if (FormationSetupPanel.ActiveInHierarchy)
            HerosInListScrollerController.Show();
    }

    public void OpenFormationSetup(int slot)
    {
        currentFormationSlotIndexSelect = slot;
        OpenFormationSetup();
    }

    public void OpenFormationSetup()
    {
        FormationSetupPanel.Active = true;
        FormationInit();
    }

    public void QuickEquip()
    {
        editor.QuickEquip();
        FormationSetupPanel.Active = false;
    }

    public virtual void ShowCurrentFormation() =>
        formationRow.Show(heroesGroup.GetEquippedHeroes(), hero => !editor.HaveOtherStrongerNotSelect(hero));

    /// <summary>Whether the current formation has a hero. If not, a warning says so.</summary>
    public bool CheckCanStartGame() => RequireHero(heroesGroup.CurrentFormation);

    /// <summary>Closes the editor if that is open, and otherwise the screen.</summary>
    public override void Back()
    {
        if (FormationSetupPanel.Active)
            FormationSetupPanel.Active = false;
        else
            base.Back();
    }

    protected static bool RequireHero(int formationIndex)
    {
        bool hasHero = heroesGroup.GetEquippedHeroes(formationIndex).Any(hero => hero != null);
        if (!hasHero)
            Warn(Localization.MESSAGE_6);
        return hasHero;
    }

    private static void Warn(int message) => RootPanel.Current?.ShowWarningPopup(Localization.Get(message));

    private void OnEdited()
    {
        setupRow.Show(editor.Slots);
        HerosInListScrollerController.Reload();
        ShowCurrentFormation();
    }
}
