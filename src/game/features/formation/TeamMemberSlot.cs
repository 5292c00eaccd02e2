/*
 * Draws one pad and reports gestures on it, without changing the team itself. ShowHero sets hero,
 * lock and look; during a drag Carry moves the model, and Release puts it back and raises Tapped
 * or Dropped. FormationPanel answers these through its editor, whose change leads back to
 * ShowHero.
 */
namespace Vellmarch.UI;

/// <summary>A pad of the formation screen with its hero standing on it, to be tapped off or dragged to another.</summary>
public sealed class TeamMemberSlot : View
{
    private const float FeetY = -96;

    public readonly ButtonItemGameplay dragger = new();
    public readonly HeroModel modelHero;
    public readonly Label txtSlotUnlock;

    private readonly Image imgSlot;
    private readonly Image effectSlot;
    private readonly Image imgNoti;
    private readonly Box imgEmpty;
    private readonly Stack imgLock;
    /// <summary>
    /// Holds the model alone, so a drag leaves the glow, pad and lock where they are.
    /// </summary>
    private readonly Box carried;

    public TeamMemberSlot(int index)
    {
        Index = index;
        this.Sized(250, 290)
            .Plus(dragger)
            .Holding(
                effectSlot = Kit.Glow(Theme.Cool.WithAlpha(0.45f), 380).At(0, FeetY + 40),
                imgSlot = Kit.Picture(Art.Stage.Props.Slot).Scaled(1.15f).At(0, FeetY - 8),
                imgEmpty = new Box().Holding(Kit.Icon(Art.Ui.Marks.Plus, 96).Plus(new Bob(6)), imgNoti = Kit.Badge()),
                imgLock = Kit.Column(4, Kit.Icon(Art.Ui.Marks.Lock, 88), Kit.Tag(txtSlotUnlock = Kit.Small())),
                carried = Kit.Group(modelHero = new HeroModel(scale: 1.05f, pedestal: false).At(0, FeetY))
            );
        dragger.onDrag.Add(Carry);
        dragger.onDragEnd.Add(Release);
    }

    public int Index { get; }
    public bool unlocked { get; private set; }
    public HeroData? heroData { get; private set; }

    public Signal Tapped { get; } = new();

    /// <summary>Raised with the world point at which the middle of the slot would lie after the drag.</summary>
    public Signal<Vector2> Dropped { get; } = new();

    public void ShowHero(HeroData? hero)
    {
        (heroData, unlocked) = (hero, Index < Constants.FORMATION_SLOT_NUMBER);
        modelHero.Show(hero);
        // Only a hero on an open pad can be picked up, so empty and locked pads take no gestures.
        dragger.Enabled = unlocked && hero != null;
        imgSlot.Box.Grey = imgLock.Node.Active = !unlocked;
        effectSlot.SetActive(unlocked);
        imgEmpty.Active = unlocked && hero == null;
        imgNoti.SetActive(GameData.Instance.HeroesGroup.CheckFormationNoti());
        txtSlotUnlock.Text = string.Format(
            Localization.Get(Localization.PANEL_TITLE_72),
            GameData.MissionLevelToString(Constants.FORMATION_SLOTUNLOCK(Index + 1))
        );
    }

    /// <summary>
    /// A pad that is disabled in mid-drag puts its hero back, so it does not reappear with the
    /// model out of place.
    /// </summary>
    protected override void OnDisable() => PutDown();

    private void Carry(Gesture gesture)
    {
        // A layer of its own lifts the hero above the other pads and the grid.
        (carried.Get<Canvas>() ?? carried.Add(new Canvas { Order = 1 })).Enabled = true;
        // The offset is measured from the start of the gesture, not added up: a press at (100, 50)
        // that is now at (130, 40) puts the group at (30, -10).
        carried.AnchoredPosition = gesture.Position - gesture.Start;
    }

    private void Release(Gesture gesture)
    {
        // Must be read before PutDown, which moves the group back and would make each drop land on
        // its own pad.
        Vector2 point = carried.Position;
        PutDown();
        // A press that never became a drag ends here too, and counts as a tap.
        if (gesture.IsDragging)
            Dropped.Raise(point);
        else
            Tapped.Raise();
    }

    private void PutDown()
    {
        carried.AnchoredPosition = Vector2.Zero;
        // The canvas is kept for the next drag and only disabled. Before the first drag there is
        // none, and the assignment is skipped.
        carried.Get<Canvas>()?.Enabled = false;
    }
}
