/*
 * Leads from the menu into the summon gate for a tenfold summon, then lets the player watch the
 * rewards and leave. Completion is recorded once the rewards popup is up, but the next tutorial
 * starts only after the gate is closed.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Spends the first mission's crystals on a tenfold summon.</summary>
public sealed class TutorialSummonHeroX10(int id) : HomeTutorial(id)
{
    private const int Crystals = 10;

    public override IEnumerator IEProcess()
    {
        SummonGatePanel gate = Home.SummonGatePanel;
        yield return AtTheMenu();
        if (!Game.CurrenciesGroup.CanPay(IDs.CURRENCY_POWER_CRYSTAL, Crystals))
        {
            // The summon could not be paid for, so the turn passes on and this tutorial stays due.
            GiveUp();
            yield break;
        }
        yield return Point(Menu.imgSummonGate, Alignment.Bot).UntilInside(gate);
        Config.backToHomePanel = SceneName.NONE;
        yield return Point(gate.btnPowerCrytalX10, Alignment.Bot).Until(() => gate.isOpeningGem);
        End(false);
        yield return Shown(Root.RewardsPopup);
        MarkCompleted();
        yield return WatchRewards();
        yield return Point(gate.btnBack!).UntilOutOf(gate);
        HandOver();
    }
}
