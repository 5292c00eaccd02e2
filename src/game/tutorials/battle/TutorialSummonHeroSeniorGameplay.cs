using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Sends the player home for reinforcements after a battle.</summary>
public sealed class TutorialSummonHeroSeniorGameplay(int id) : BattleTutorial(id)
{
    private const float WordsY = -515;

    public override IEnumerator IEProcess()
    {
        yield return BattleOver();
        yield return Say(WordsY, Localization.TUTORIAL_62, Localization.TUTORIAL_63);
        yield return HomeFromResult();
    }
}
