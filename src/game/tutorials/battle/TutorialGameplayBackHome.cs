using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Sends the player home after a battle, won or lost, to where the next tutorial waits.</summary>
public class TutorialGameplayBackHome(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return BattleOver();
        yield return HomeFromResult();
    }
}
