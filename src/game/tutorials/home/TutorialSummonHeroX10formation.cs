/*
 * Leads from the menu into the formation screen, has the player tap the auto button and leads out
 * again. That tap already records completion, so a player who quits before leaving the screen is
 * not taught twice.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Puts the newly summoned heroes into the formation.</summary>
public sealed class TutorialSummonHeroX10formation(int id) : HomeTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        FormationPanel formation = Home.FormationPanel;
        yield return AtTheMenu();
        yield return Point(Menu.btnFormation).UntilInside(formation);
        yield return Point(formation.btnAuto).UntilTapped();
        MarkCompleted();
        yield return Point(formation.btnMain).UntilOutOf(formation);
        Game.UserGroup.RateCanOpen = true;
        HandOver();
    }
}
