/*
 * Runs the home's formation screen on top of a FormationEditor, which holds the line-up and stores
 * each change. Init has to run when the screen opens, as it loads formation 0 and lists the
 * heroes. Taps and drops on the pads become editor calls, and ShowFormation redraws from the
 * editor after each one that changes something.
 */
namespace Vellmarch.UI;

/// <summary>The home's formation screen: any of the three teams on its pads, over the grid of all heroes.</summary>
public sealed partial class FormationPanel : TessaryBasePanel
{
    /// <summary>How near a pad a dropped hero must land, in world units on either axis.</summary>
    private const float DropReach = 1.2f;

    private readonly FormationEditor editor = new(RefuseFull);

    public int currentFormation => editor.FormationIndex;

    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    public override void Init()
    {
        Heroes.SetCurrentFormation(0);
        Heroes.CheckFormation();
        // Load comes before the grid's Show, which lists the heroes that Load has just read.
        editor.Load(0);
        HerosInListScrollerController.Show();
    }

    public override void Back()
    {
        if (MayLeave())
            base.Back();
    }

    /// <summary>The campaign's formation may not be left empty, whichever is on show.</summary>
    private static bool MayLeave()
    {
        bool hasHero = Heroes.GetEquippedHeroes(0).Any(hero => hero != null);
        if (!hasHero)
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_15));
        return hasHero;
    }

    private static void RefuseFull()
    {
        // With all slots open, a pick for a full team is ignored silently; the message appears
        // only while some slots are still locked.
        if (!FormationEditor.AllSlotsOpen)
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_14));
    }

    private void ShowFormation()
    {
        btnPre.SetEnable(currentFormation > 0);
        btnNext.SetEnable(currentFormation < btnFormations.Length - 1);
        // Set silently because the tab's Changed handler would call SwitchTo and so start this
        // redraw again.
        btnFormations[currentFormation].SetSilently(true);
        foreach ((TeamMemberSlot slot, HeroData? hero) in teamMemberSlots.Zip(editor.Slots))
            slot.ShowHero(hero);
        txtPower.Text = editor.Slots.Sum(hero => (long)(hero?.Power ?? 0)).ToString();
        HerosInListScrollerController.Reload();
    }

    private void BtnAuto_Pressed()
    {
        editor.QuickEquip();
        // QuickEquip replaces the hero list with one ranked by power, so the grid must list it
        // anew; the Reload in ShowFormation only refreshes the cards.
        HerosInListScrollerController.Show();
        foreach (TeamMemberSlot slot in teamMemberSlots)
            slot.modelHero.Celebrate();
    }

    private void RemoveMemberAction(TeamMemberSlot slot)
    {
        if (slot.heroData is { } hero)
            editor.ChoiceHeroData(hero);
    }

    private void ChangeMemberAction(TeamMemberSlot dragged, Vector2 point)
    {
        // Both axes must be under the reach: a drop 1.1 across and 0.3 up from a pad's middle hits
        // it, one 1.3 across misses.
        TeamMemberSlot? target = Array.Find(
            teamMemberSlots,
            slot => Vector2.Abs(point - slot.Node.Position) is { X: < DropReach, Y: < DropReach }
        );
        // Off the pads the hero leaves the team. On an open pad the two places swap, even if the
        // target is empty, and on a locked pad nothing changes.
        if (target == null)
            RemoveMemberAction(dragged);
        else if (target.unlocked)
            editor.Swap(dragged.Index, target.Index);
    }
}
