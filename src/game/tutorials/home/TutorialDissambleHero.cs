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
        yield return Say(
            WordsY,
            "Hero Lab has opened.",
            "This is the place to disassemble and upgrade hero more powerful."
        );
        yield return Point(Menu.imgLaboratory, Alignment.Bot).UntilInside(Lab);

        yield return Say(WordsY, "First I will guide you to disassemble excess Heroes.");
        yield return OpenTab(Lab.togDisassemble, Lab.groupDisassemble, "Select the disassemble tab");
        yield return Disassemble(
            Lab.Disassembly,
            IsExpendable,
            "Choose the Hero you want to disassemble.",
            "Then press the Disassemble button."
        );
        yield return OpenTab(
            Lab.togStarUp,
            Lab.groupStarUp,
            "After the item disassemble you will receive all kinds of Core,",
            "Core is the material for you to upgrade to the Hero.",
            "Now try Star Upgrade for heroes"
        );

        if (Lab.heroStrip.Heroes.FirstOrDefault(hero => !hero.IsMaxStarUp()) is { } pupil)
        {
            TopUp(CurrenciesGroup.GetCurrencyIDFromElementID(pupil.Element), pupil.GetHeroStarUpCost());
            yield return StarUp(pupil);
        }
        End(true);
    }

    public override void End(bool finished)
    {
        base.End(finished);
        Lab.imgLockGroupInfo.Active = false;
    }

    private static bool IsExpendable(HeroData hero) => hero is { star: <= 1, Rank: <= IDs.RANK_B };

    private IEnumerator StarUp(HeroData hero)
    {
        yield return Say(WordsY, "Choose the Hero you want to upgrade");
        yield return Point(Lab.heroStrip.Reveal(hero).btnChoice, Alignment.Bot).UntilTapped();
        Lab.imgLockGroupInfo.Active = true;
        yield return Say(
            Frame(Lab.layoutPrecedeModel),
            WordsY,
            "To Star Up hero you need Element Core.",
            "Heroes with different Element system need to use the types of Core corresponding to that Element system.",
            "Click Upgrade to proceed with the Star Up."
        );
        Lab.imgLockGroupInfo.Active = false;
        yield return Point(Lab.btnStarUp, Alignment.Left).Framing(Lab.layoutPrecedeModel).UntilTapped();
        yield return Say(
            Point(Lab.imgStarsOld),
            WordsY,
            "After upgrading, Hero will gain stars and stats,",
            "the more advanced hero, the more stats you can upgrade and the more times you can upgrade,"
        );
        yield return Say(WordsY, "of course, it will cost more element cores");
    }
}
