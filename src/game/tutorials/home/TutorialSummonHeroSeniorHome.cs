/*
 * Has the player use the free crystal summon once the gate is on top, then fill the second place
 * in the formation. Either stage is skipped if the game data shows no need for it.
 */
using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>The free senior summon, and the second hero's place in the formation.</summary>
public sealed class TutorialSummonHeroSeniorHome(int id) : SummonTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return OnTop(Gate);
        if (Game.HeroesGroup.FreePowerCrystalSummon)
        {
            Manager.LockPanel(Gate);
            yield return Summon(Gate.btnPowerCrytal, Localization.TUTORIAL_64, Localization.TUTORIAL_65);
            Game.UserGroup.RateCanOpen = false;
            yield return LeaveGate(Localization.TUTORIAL_66);
        }
        // Index 1 is the second place. A list with fewer than two entries gives null too, and so
        // counts as empty.
        if (Game.HeroesGroup.GetEquippedHeroes().ElementAtOrDefault(1) == null)
        {
            yield return AtTheMenu();
            yield return Enlist(
                Localization.TUTORIAL_67,
                $"Click hero {NameOf(Constants.SUMMON_HERO_ID_2)}, they will automatically be assigned to the empty position in formation."
            );
        }
        // Ending twice would clear the screen again, which the next tutorial may hold by then.
        if (!ended)
            End(true);
    }
}
