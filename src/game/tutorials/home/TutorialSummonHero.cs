/*
 * Takes the player through the free summon and then the first place in the formation. Each stage
 * is skipped when the game data shows no need for it, so a script that starts again picks up where
 * the player stands. IntoBattle comes last and finishes the tutorial.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>The free basic summon, the first hero's place in the formation, and the way into battle.</summary>
public sealed class TutorialSummonHero(int id) : SummonTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        yield return AtTheMenu();
        if (Game.HeroesGroup.FreePowerFragmentSummon)
        {
            yield return Say(LowY, Localization.TUTORIAL_54, Localization.TUTORIAL_55);
            yield return Point(Menu.imgSummonGate, Alignment.Bot).UntilInside(Gate);
            yield return Summon(Gate.btnPowerFragment, Localization.TUTORIAL_56, Localization.TUTORIAL_57);
            yield return LeaveGate(Localization.TUTORIAL_58);
        }
        // True also when the list has no entries at all.
        if (Game.HeroesGroup.GetEquippedHeroes().All(hero => hero == null))
        {
            yield return Enlist(
                Localization.TUTORIAL_59,
                string.Format(Localization.Get(Localization.TUTORIAL_60), NameOf(Constants.SUMMON_HERO_ID_1))
            );
            // The tutorial may have ended inside Enlist, and another may then have the screen, so
            // no further cue is shown.
            if (ended)
                yield break;
            yield return Say(LowY, Localization.TUTORIAL_61);
            yield return Point(Formation.btnMain).UntilOutOf(Formation);
        }
        yield return IntoBattle();
    }
}
