/*
 * Lets the player choose one hero from an offered list and passes it to a callback. Open stores
 * the callback and fills the grid, a tap goes to Choose, and Confirm reports the hero and closes.
 * Close clears the choice, which also disables the confirm button, so the owner calls it once
 * before the first opening.
 */
namespace Vellmarch.UI;

/// <summary>The window in which a hero is chosen for one slot of a recipe.</summary>
public sealed class MaterialList : View
{
    public readonly CardGrid<HeroView, HeroData> heroes;
    public readonly SimpleTextButton btnChoiceHero;
    public readonly SimpleTextButton btnClose;
    private HeroData? heroChoice;
    private Action<HeroData>? onConfirm;

    public MaterialList()
    {
        Button outside = Kit.Dimmer().Node.Add<Button>();
        // The highlight is decided while a cell is filled, so a changed choice shows up after the
        // grid is refreshed.
        heroes = Grid(
            columns: 4,
            cardWidth: 180,
            (cell, hero) => cell.Init(hero, null, (HeroView _) => Choose(hero), hero == heroChoice)
        );
        this.Fill()
            .Hidden()
            .Holding(
                outside,
                Kit.Popup(
                    Text.Upgrades.ChooseMaterial,
                    btnClose = Kit.CloseButton(),
                    Kit.Well(heroes).Padded(new Edges(0, 6)).High(620),
                    btnChoiceHero = Kit.Button(Text.Common.Select, Tone.Confirm)
                )
            );
        outside.Clicked.Add(Close);
        btnClose.Clicked.Add(Close);
        btnChoiceHero.Clicked.Add(Confirm);
    }

    /// <summary>A grid of heroes that could be used up.</summary>
    public static CardGrid<HeroView, HeroData> Grid(int columns, float cardWidth, Action<HeroView, HeroData> fill) =>
        new(columns, () => new HeroView(cardWidth), fill, Art.Icons.Menu.Heroes, Text.Upgrades.NoMaterials);

    /// <summary>
    /// The callback is replaced at each opening, so the hero goes to the slot that asked last.
    /// </summary>
    public void Open(IEnumerable<HeroData> offered, Action<HeroData> onChosen)
    {
        onConfirm = onChosen;
        Node.Active = true;
        heroes.Show(offered, fromTop: true);
    }

    /// <summary>Also forgets the choice, which may fit no slot by the next opening.</summary>
    public void Close()
    {
        Node.Active = false;
        Choose(null);
    }

    private void Choose(HeroData? hero)
    {
        heroChoice = hero;
        btnChoiceHero.SetEnable(hero != null);
        heroes.Refresh();
    }

    private void Confirm()
    {
        // Reported before closing, because Close sets the choice to null.
        if (heroChoice != null)
            onConfirm?.Invoke(heroChoice);
        Close();
    }
}
