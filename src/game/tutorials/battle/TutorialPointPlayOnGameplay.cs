using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Points at Play whenever a tutorial has led to a battle that opens on its start screen.</summary>
public sealed class TutorialPointPlayOnGameplay(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return Shown(Screens.MissionDetailPanel);
        yield return Point(Screens.MissionDetailPanel.btnPlay).ToFinish();
        // It is needed again for the next such battle.
        Game.TutorialsGroup.Finish(id, false);
        Manager.Ready();
    }
}
