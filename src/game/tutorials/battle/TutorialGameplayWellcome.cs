using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Stops the first battle when a skill is ready and has something to hit, until the player casts it.</summary>
public sealed class TutorialGameplayWellcome(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return OnTop(Hud);
        yield return Until(() => Battle.isShowedEndPanel || Battle.HasEnemyInReach() && ReadySkill() != null);
        if (Battle.isShowedEndPanel || ReadySkill() is not { } skill)
        {
            GiveUp();
            yield break;
        }
        Battle.PauseGame();
        var cast = new Tripwire(skill.IsAimed ? skill.Button.Released : skill.Button.Clicked);
        yield return Point(skill).Until(cast.IsTripped);
        Battle.ResumeGame();
        End(true);
    }

    private static HubHeroSkill? ReadySkill() =>
        Array.Find(Hud.btnHeroSkills, skill => skill.Button.IsLive && skill.isFull());
}
