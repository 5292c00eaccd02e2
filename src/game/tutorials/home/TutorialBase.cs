/*
 * Leads the player to raise first the base and then the barrier to level 3, with coins topped up
 * before each step to pay for the upgrades. A level already reached ends its wait at once.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Upgrades the base and its barrier at the game's expense, then leads into the next battle.</summary>
public sealed class TutorialBase(int id) : HomeTutorial(id)
{
    private const int TaughtLevel = 3;

    public override IEnumerator IEProcess()
    {
        BasePanel screen = Home.BasePanel;
        BaseGroup outpost = Game.BaseGroup;
        TrapData barrier = outpost.GetTrapData(IDs.ITEM_TRAP_BARRIER)!;
        yield return AtTheMenu();
        MainMenuPanel.canShowFirstPopup = false;

        TopUp(IDs.CURRENCY_COIN, outpost.BaseDefinitions.Take(TaughtLevel).Sum(level => level.levelUpCost));
        yield return Point(Menu.btnBase).UntilInside(screen);
        yield return Point(screen.btnUpgradeBase, Alignment.Bot).Until(() => outpost.Level >= TaughtLevel);

        // With costs of 100 at level 1 and 200 at level 2 this comes to 400.
        TopUp(IDs.CURRENCY_COIN, 2 * barrier.GetLevelUpCoinByLevel(1) + barrier.GetLevelUpCoinByLevel(2));
        yield return Point(screen.trapViews[0].btnUpgrade, Alignment.Bot).Until(() => barrier.Level >= TaughtLevel);

        yield return BackAndBattle(screen.btnMain, screen);
    }

    /// <summary>
    /// A skip goes through End too, so the popup held back by the script is allowed again.
    /// </summary>
    public override void End(bool finished)
    {
        base.End(finished);
        MainMenuPanel.canShowFirstPopup = true;
    }
}
