using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Stops the battle until the player has dragged a barrier onto the field.</summary>
public sealed class TutorialBasePlay(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return OnTop(Hud);
        Battle.PauseGame();
        Battle.ShowTrapDatas();
        yield return PlaceBarrier(Frame(Hud.imgZoneDragForTutorial), Hud.barrierTutorial1);
        Battle.ResumeGame();
        End(true);
    }
}
