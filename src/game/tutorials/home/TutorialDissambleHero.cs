/*
 * Takes the player through the laboratory: disassembling a spare hero, then raising a star on the
 * first hero in the strip that has room for one. A spare hero is granted if none is expendable,
 * and the pupil's star-up cost is topped up in the currency of its element. With no pupil the
 * second part is left out and the tutorial still finishes.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>The laboratory: spare heroes become dust, and the dust a star on another hero.</summary>
public sealed class TutorialDissambleHero(int id) : WorkshopTutorial(id)
{
    private const int SpareHeroId = 60;

    private static LaboratoryPanel Lab => Home.LaboratoryPanel;

    public override IEnumerator IEProcess()
    {
        yield return AtTheMenu();
        if (!Game.HeroesGroup.GetAllHeroDatasUnEquip().Exists(IsExpendable))
            Grant(RewardInfo.Hero(SpareHeroId));
        yield return Say(WordsY, Text.Guide.LabOpened, Text.Guide.LabPurpose);
        yield return Point(Menu.imgLaboratory, Alignment.Bot).UntilInside(Lab);

        yield return Say(WordsY, Text.Guide.LabFirst);
        yield return OpenTab(Lab.togDisassemble, Lab.groupDisassemble, Text.Guide.LabTab);
        yield return Disassemble(Lab.Disassembly, IsExpendable, Text.Guide.LabChoose, Text.Guide.LabPress);
        yield return OpenTab(
            Lab.togStarUp,
            Lab.groupStarUp,
            Text.Guide.LabCores,
            Text.Guide.LabCoreUse,
            Text.Guide.LabTryStarUp
        );

        if (Lab.heroStrip.Heroes.FirstOrDefault(hero => !hero.IsMaxStarUp()) is { } pupil)
        {
            TopUp(CurrenciesGroup.GetCurrencyIDFromElementID(pupil.Element), pupil.GetHeroStarUpCost());
            yield return StarUp(pupil);
        }
        End(true);
    }

    /// <summary>
    /// Covers a skip in the middle of StarUp, when imgLockGroupInfo may still be on.
    /// </summary>
    public override void End(bool finished)
    {
        base.End(finished);
        Lab.imgLockGroupInfo.Active = false;
    }

    /// <summary>
    /// Both limits must hold: a hero with 2 stars is kept even at a low rank, and a null is not
    /// expendable.
    /// </summary>
    private static bool IsExpendable(HeroData hero) => hero is { star: <= 1, Rank: <= IDs.RANK_B };

    private IEnumerator StarUp(HeroData hero)
    {
        yield return Say(WordsY, Text.Guide.LabChooseUpgrade);
        yield return Point(Lab.heroStrip.Reveal(hero).btnChoice, Alignment.Bot).UntilTapped();
        Lab.imgLockGroupInfo.Active = true;
        yield return Say(
            Frame(Lab.layoutPrecedeModel),
            WordsY,
            Text.Guide.LabNeedCore,
            Text.Guide.LabElements,
            Text.Guide.LabPressUpgrade
        );
        // Turned off before the next cue, which waits for a tap on btnStarUp.
        Lab.imgLockGroupInfo.Active = false;
        yield return Point(Lab.btnStarUp, Alignment.Left).Framing(Lab.layoutPrecedeModel).UntilTapped();
        yield return Say(Point(Lab.imgStarsOld), WordsY, Text.Guide.LabGains, Text.Guide.LabAdvanced);
        yield return Say(WordsY, Text.Guide.LabCost);
    }
}
