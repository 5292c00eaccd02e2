/*
 * Offers the steps that summoning tutorials string together in their own scripts: Summon waits for
 * the gate to start opening and then for the rewards, LeaveGate leads back out of it, and Enlist
 * moves on to the formation. They are routines to be yielded, so their steps run only as the
 * caller waits for them.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>What the two tutorials of the free daily summons share.</summary>
public abstract class SummonTutorial(int id) : HomeTutorial(id)
{
    protected const float LowY = -515;
    private const float MiddleY = -315;
    private const float BelowCardsY = -745;

    protected static SummonGatePanel Gate => Home.SummonGatePanel;
    protected static FormationPanel Formation => Home.FormationPanel;

    protected IEnumerator Summon(Button button, params int[] introduction)
    {
        yield return Say(MiddleY, introduction);
        yield return Point(button, Alignment.Bot).Until(() => Gate.isOpeningGem);
        yield return WatchRewards();
    }

    protected IEnumerator LeaveGate(int farewell)
    {
        yield return Say(MiddleY, farewell);
        yield return Point(Gate.btnBack!).UntilOutOf(Gate);
    }

    /// <summary>Opens the formation for a new hero. If that offers no card to point at, the tutorial is finished.</summary>
    protected IEnumerator Enlist(int introduction, string instruction)
    {
        yield return Say(MiddleY, introduction);
        yield return Point(Menu.btnFormation).UntilInside(Formation);
        if (Formation.HerosInListScrollerController.GetFirstCellSelect() is not { } card)
        {
            // The break leaves only Enlist: a caller that yields it goes on afterwards, with the
            // tutorial already ended.
            End(true);
            yield break;
        }
        yield return Say(BelowCardsY, instruction);
        yield return Point(card, Alignment.TopRight).UntilTapped();
    }

    protected static string NameOf(int heroBaseId) => Game.HeroesGroup.GetHeroDefinition(heroBaseId)!.name;
}
