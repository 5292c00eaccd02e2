/*
 * Waits for the lose panel, so a victory leaves the script waiting, then points at that panel's
 * home button with its message until the tutorial finishes.
 */
using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>After a defeat, sends the player home to summon.</summary>
public sealed class TutorialGameplayBackHomeWellcome(int id) : BattleTutorial(id)
{
    private const float WordsY = -515;

    public override IEnumerator IEProcess()
    {
        yield return Shown(Screens.LosePanel);
        yield return Point(Screens.LosePanel.btnHome)
            .Saying("Now go back to the main screen.I will guide you on how to summon more Heros", WordsY)
            .ToFinish();
    }
}
