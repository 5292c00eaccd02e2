/*
 * Keeps a hero card, a plus button and a lock in one box and turns on what suits the place. Show
 * chooses between card and button, and ShowLocked builds on it by clearing the place first and
 * then adding the lock. FormationRow calls one of the two for each place when it redraws.
 */
namespace Vellmarch.UI;

/// <summary>One place of a <see cref="FormationRow"/>: a hero's card, an empty place or a lock.</summary>
public sealed class FormationSlot : View
{
    public readonly HeroView heroView;
    public readonly SimpleTextButton btnSlot;
    public readonly Label txtUnlock;

    private readonly Stack imgLock;

    public FormationSlot(float size) =>
        this.Sized(size, size * HeroView.HeightPerWidth)
            .On(Art.Ui.Frames.Well)
            .Holding(
                btnSlot = Kit.Tappable(Kit.Icon(Art.Ui.Marks.Plus, size / 2).Plus(new Pulse(0.1f, 2))),
                imgLock = Kit.Column(
                        0,
                        Kit.Icon(Art.Ui.Marks.Lock, 56),
                        txtUnlock = Kit.Caption().FillWidth().High(104)
                    )
                    .Fill(4),
                heroView = new HeroView(size) { ShowsArrow = true }
            );

    public void ShowLocked(int unlockMission)
    {
        // Clears the hero and tap of an earlier state. It also hides the lock, so the lock can
        // only be turned on afterwards.
        Show(null, isTop: true, onTap: null);
        imgLock.SetActive(true);
        txtUnlock.Text =
            $"{Localization.Get(Localization.UNLOCK_AT).ToUpperInvariant()}\n{GameData.MissionLevelToString(unlockMission)}";
    }

    /// <param name="onTap">None for a place that is only on show.</param>
    public void Show(HeroData? hero, bool isTop, Action? onTap)
    {
        imgLock.SetActive(false);
        heroView.SetActive(hero != null);
        heroView.isTOPHero = isTop;
        heroView.Init(hero, null, onTap == null ? null : _ => onTap());
        // The plus needs an empty place that takes taps. With a hero the card carries the tap, and
        // without onTap an empty place is just its frame.
        btnSlot.SetActive(hero == null && onTap != null);
        btnSlot.SetUpEvent(() => onTap?.Invoke());
    }
}
