using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Passes over the intro mission, which counts as won.</summary>
public sealed class TutorialMissionIntro(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return Until(() => Hud.initialized);
        MarkCompleted();
        Game.MissionsGroup.IsWinIntroMission();
        End(true);
    }
}
