/*
 * Holds the steps that the derived tutorials build their scripts from. The routines wait for the
 * player through cues and return without ending the tutorial, so the derived script has to finish
 * it.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>What the factory's and the laboratory's tutorials share: take two things apart, then give one a star.</summary>
public abstract class WorkshopTutorial(int id) : HomeTutorial(id)
{
    protected const float WordsY = -650;

    private const int Picks = 2;

    protected static void Grant(RewardInfo spare) =>
        LogicAPI.ClaimReward(spare, TrackingConstants.VALUE_TUTORIAL, showFx: false);

    protected IEnumerator OpenTab(Toggle tab, ISceneObject page, params string[] introduction)
    {
        // The page is already open, so both the introduction and the arrow are left out.
        if (page.Node.Active)
            yield break;
        yield return Say(WordsY, introduction);
        yield return Point(tab, Alignment.Bot).UntilShown(page);
    }

    protected IEnumerator Disassemble<TCell, TItem>(
        DisassemblyPage<TCell, TItem> page,
        Func<TItem, bool> isExpendable,
        string pickLine,
        string pressLine
    )
        where TCell : CardView
        where TItem : class
    {
        // The query is lazy: isExpendable is asked about later items only after the first pick has
        // been tapped. With one match there is one pick, and with none the script goes straight to
        // the press line.
        foreach (TItem item in page.Items.Where(isExpendable).Take(Picks))
        {
            yield return Say(WordsY, pickLine);
            yield return Point(page.Reveal(item).btnChoice).UntilTapped();
        }
        yield return Say(WordsY, pressLine);
        yield return Point(page.btnDisassemble, Alignment.Bot).UntilTapped();
        // WatchRewards first waits for the popup to appear, so it is called only if the tap has
        // opened one.
        if (Root.RewardsPopup.IsLive)
            yield return WatchRewards();
    }
}
