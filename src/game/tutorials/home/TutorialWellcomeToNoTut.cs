using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Leads a new player from the menu into the first battle.</summary>
public sealed class TutorialWellcomeToNoTut(int id) : HomeTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        if (Root is not MainPanel)
        {
            GiveUp();
            yield break;
        }
        yield return AtTheMenu();
        yield return IntoBattle();
    }
}
