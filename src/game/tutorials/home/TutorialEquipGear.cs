/*
 * Waits for the hero screen with no message over it, then leads to the gear tab and the quick
 * equip button, whose tap itself finishes the tutorial.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Shows the hero screen's gear tab and its quick equip.</summary>
public sealed class TutorialEquipGear(int id) : HomeTutorial(id)
{
    private const float WordsY = 150;

    public override IEnumerator IEProcess()
    {
        HeroPanel heroes = Home.HeroPanel;
        yield return Until(() => heroes.IsLive && !Root.MessagesPopup.IsLive);
        // The script may start with this screen already open, so no UntilInside step has locked
        // it.
        Manager.LockPanel(heroes);
        yield return Point(heroes.togGears, Alignment.Bot).UntilShown(heroes.tabGears);
        yield return Point(heroes.btnOneClickEquip).Saying("Click to auto equip", WordsY).ToFinish();
    }
}
