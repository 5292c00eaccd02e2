using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Trains and equips a hero, then leads into the second battle.</summary>
public sealed class TutorialLevelUpHero(int id) : HomeTutorial(id)
{
    /// <summary>The level that the player raises a hero to.</summary>
    public const int TaughtLevel = 5;

    public override IEnumerator IEProcess()
    {
        HeroPanel heroes = Home.HeroPanel;
        yield return AtTheMenu();
        yield return Point(Menu.btnHero).UntilInside(heroes);

        // A message here says that the coins or the experience have run out.
        yield return Point(heroes.btnLevelUp, Alignment.Left)
            .Until(() => Root.MessagesPopup.IsLive || heroes.heroDataView?.levelUnlocked >= TaughtLevel);
        MarkCompleted();
        heroes.btnLevelUp.SetEnable(false);
        heroes.btnLevelUpHold = false;

        yield return Point(heroes.togGears, Alignment.Left).UntilShown(heroes.tabGears);
        yield return Point(heroes.btnOneClickEquip).UntilTapped();
        yield return BackAndBattle(heroes.btnMain, heroes);
    }
}
