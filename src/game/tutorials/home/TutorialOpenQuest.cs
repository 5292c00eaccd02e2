/*
 * Waits until the daily quest screen is on top, has the player claim the first quest that can be
 * claimed, and closes with a line that is said either way. Completion is recorded only at the very
 * end.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Claims a finished daily quest, if there is one, and says how quests go on.</summary>
public sealed class TutorialOpenQuest(int id) : HomeTutorial(id)
{
    private const float WordsY = -315;

    public override IEnumerator IEProcess()
    {
        DailyQuestPanel quests = Home.DailyQuestPanel;
        yield return OnTop(quests);
        if (
            quests.dailyQuestViewsPool.FirstOrDefault(view =>
                view is { isClaimed: false, btnClaim.Node.ActiveInHierarchy: true }
            ) is
            { } quest
        )
        {
            // Set before the words are read, so that a tap on the button during UntilRead still
            // counts and the step after it ends at once.
            var claimed = new Tripwire(quest.btnClaim.Clicked);
            Cue claim = Point(quest.btnClaim, Alignment.Bot);
            yield return claim.Saying(Localization.TUTORIAL_51, WordsY).UntilRead();
            yield return claim.Until(claimed.IsTripped);
            // Takes the mask away so that the player can close the rewards popup; the tutorial has
            // not ended yet.
            End(false);
            yield return Until(() => !Root.RewardsPopup.IsLive);
        }
        yield return Say(WordsY, Localization.TUTORIAL_52);
        End(true);
    }
}
