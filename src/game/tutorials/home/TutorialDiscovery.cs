/*
 * Locks the discovery panel once it shows, turns on its imgLock while four texts are read, and
 * holds for one more real second before ending.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Explains the discovery screen, which takes no taps meanwhile.</summary>
public sealed class TutorialDiscovery(int id) : HomeTutorial(id)
{
    private const float WordsY = -650;
    private const float LingerSeconds = 1;

    private static DiscoveryPanel Screen => Home.DiscoveryPanel;

    public override IEnumerator IEProcess()
    {
        yield return Shown(Screen);
        Manager.LockPanel(Screen);
        Screen.imgLock.SetActive(true);
        yield return Say(
            Frame(Screen.imgLock),
            WordsY,
            Texts(
                Localization.TUTORIAL_19,
                Localization.TUTORIAL_20,
                Localization.TUTORIAL_21,
                Localization.TUTORIAL_22
            )
        );
        yield return Wait.RealSeconds(LingerSeconds);
        End(true);
    }

    /// <summary>
    /// SkipTutorial calls End before it stops the script, so imgLock is turned off on a skip as
    /// well.
    /// </summary>
    public override void End(bool finished)
    {
        base.End(finished);
        Screen.imgLock.SetActive(false);
    }
}
