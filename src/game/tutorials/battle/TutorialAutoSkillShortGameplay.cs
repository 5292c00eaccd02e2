using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Stops the battle until the player has switched auto-play on.</summary>
public sealed class TutorialAutoSkillShortGameplay(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        if (
            Remote.Function_Autoplay_Active
            && Game.MissionsGroup.CurrentMissionId >= Remote.Function_Autoplay_ActiveLevel
        )
        {
            yield return OnTop(Hud);
            Battle.SetAutoPlay(false);
            Battle.PauseGame();
            // What is left of a short pause takes no taps, or a second one would switch auto-play off again.
            IEnumerator pause = new Cue(this).UntilRead();
            yield return Point(Hud.btnAutoPlay).UntilTapped();
            yield return pause;
            Battle.ResumeGame();
        }
        End(true);
    }
}
