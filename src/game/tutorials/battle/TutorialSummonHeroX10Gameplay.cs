using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Sends the player home after the first victory. After a defeat it just waits.</summary>
public sealed class TutorialSummonHeroX10Gameplay(int id) : BattleTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return Shown(Screens.WinPanel);
        yield return HomeFromResult();
    }
}
