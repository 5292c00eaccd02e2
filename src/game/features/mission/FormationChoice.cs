/*
 * Lets the player pick one of the formations in a window that starts hidden. Open fills the rows
 * and marks the current formation; a tap on an entry goes to Choose, which records the pick in
 * Choice and moves the highlight. Nothing is applied here: the owner wires btnSaveFormation, reads
 * Choice and sets the formation itself.
 */
namespace Vellmarch.UI;

/// <summary>A window with the three formations, from which the one that fights is picked.</summary>
public sealed class FormationChoice : View
{
    public readonly SimpleTextButton btnSaveFormation;
    public readonly SimpleTextButton btnCloseFormation;
    /// <summary>
    /// This array and the two below are filled by Entry while the constructor builds the column,
    /// and share the formation's index.
    /// </summary>
    public readonly SimpleTextButton[] btnChoiceFormations = new SimpleTextButton[HeroesGroup.MAX_FORMATION];
    public readonly FormationRow[] formations = new FormationRow[HeroesGroup.MAX_FORMATION];

    private readonly Image[] imgChoiceFormations = new Image[HeroesGroup.MAX_FORMATION];

    public FormationChoice()
    {
        this.Fill()
            .Hidden()
            .Holding(
                Kit.Dimmer(),
                Kit.Popup(
                        Text.Formation.ChooseTeam,
                        btnCloseFormation = Kit.CloseButton(),
                        Kit.Column(Enumerable.Range(0, HeroesGroup.MAX_FORMATION).Select(Entry)).FillWidth(),
                        btnSaveFormation = Kit.Button(Text.Common.Confirm, Tone.Confirm)
                    )
                    .Wide(1056)
            );
        btnCloseFormation.SetUpEvent(() => Node.Active = false);
    }

    public int Choice { get; private set; }

    public void Open()
    {
        HeroesGroup heroes = GameData.Instance.HeroesGroup;
        Node.Active = true;
        foreach ((int index, FormationRow row) in formations.Index())
            row.Show(heroes.GetEquippedHeroes(index));
        // Starts again from the formation in use, dropping a pick that was closed without saving.
        Choose(heroes.CurrentFormation);
    }

    private Node Entry(int index)
    {
        // The index counts from 0 and the label from 1, so formation 0 reads as team 1.
        SimpleTextButton entry = btnChoiceFormations[index] = Kit.Tappable(
                Kit.Column(8, Kit.Label(Text.Formation.Team(index + 1)), formations[index] = new FormationRow(142))
                    .OnCard()
                    .Fill(),
                imgChoiceFormations[index] = Kit.Highlight()
            )
            .High(280);
        // Lets a tap on the heroes reach the entry beneath, which does the choosing.
        formations[index].Box.IgnoresHits = true;
        entry.SetUpEvent(() => Choose(index));
        return entry;
    }

    private void Choose(int choice)
    {
        Choice = choice;
        foreach ((int index, Image highlight) in imgChoiceFormations.Index())
            highlight.SetActive(index == choice);
    }
}
