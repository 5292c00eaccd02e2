using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Points out the free trap that a video brings, where the start screen offers one.</summary>
public sealed class TutorialPlayWithAds(int id) : BattleTutorial(id)
{
    private const float WordsY = -120;

    public override IEnumerator IEProcess()
    {
        yield return OnTop(Screens.MissionDetailPanel);
        Button offer = Screens.MissionDetailPanel.btnPlayWithTrap;
        if (offer.Node.Active)
            yield return Point(offer, Alignment.Bot).Saying(Localization.TUTORIAL_53, WordsY).ToFinish();
        else
            End(true);
    }
}
