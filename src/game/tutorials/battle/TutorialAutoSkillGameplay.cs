/*
 * Pauses the battle to teach the auto-play button, then lets it run on. With the long list it
 * stops once more for three barrier placements, unless the battle ends first. The script outlives
 * both PlayOn calls, since it still waits for the result to speak its last words and lead home.
 */
using System.Collections;
using Vellmarch.UI;
using static Vellmarch.Localization;

namespace Vellmarch.Tutorials;

/// <summary>The long lesson in auto-play and barriers, which lasts a whole battle.</summary>
public sealed class TutorialAutoSkillGameplay(int id) : BattleTutorial(id)
{
    private const float WordsY = -515;
    private const float BarrierWordsY = -620;
    private const float SecondsBeforeBarriers = 20;

    public override IEnumerator IEProcess()
    {
        yield return OnTop(Hud);
        Battle.PauseGame();
        yield return Say(WordsY, TUTORIAL_78, TUTORIAL_79);
        yield return Point(Hud.btnAutoPlay, Alignment.TopRight).UntilTapped();
        PlayOn();
        Battle.ShowTrapDatas();

        if (TutorialsManager.tutorialActive)
        {
            // With auto-play tapped at 30, the barrier lesson comes at 50; a result panel at 42
            // ends the wait and skips it.
            float due = Time.Now + SecondsBeforeBarriers;
            yield return Until(() => Time.Now >= due || Battle.isShowedEndPanel);
            if (!Battle.isShowedEndPanel)
                yield return TeachBarriers();
        }

        yield return BattleOver();
        yield return Say(WordsY, TUTORIAL_84, TUTORIAL_85);
        yield return HomeFromResult();
    }

    private IEnumerator TeachBarriers()
    {
        // One cue frames the zone for all three placements; Saying gives it words for the second
        // and third.
        Cue zone = Frame(Hud.imgZoneDragForTutorial);
        Battle.PauseGame();
        if (Barrier.CanUse(1))
            yield return Say(
                Point(Hud.btnBarrier, Alignment.TopRight).Framing(Hud.imgZoneDragForTutorial),
                BarrierWordsY,
                Texts(TUTORIAL_80, TUTORIAL_81)
            );
        yield return PlaceBarrier(zone, Hud.barrierTutorial1);
        yield return PlaceBarrier(zone.Saying(TUTORIAL_82, BarrierWordsY), Hud.barrierTutorial2);
        yield return PlaceBarrier(zone.Saying(TUTORIAL_83, BarrierWordsY), Hud.barrierTutorial3);
        PlayOn();
    }

    private void PlayOn()
    {
        Battle.ResumeGame();
        End(false);
    }
}
