/*
 * Takes the player through the factory in two halves: first disassembling a spare piece, then
 * raising a star on a worn one. The script prepares each half, by granting gear when there is none
 * to spare and by topping up the coins and material that the upgrade costs. Where FindPupil finds
 * no piece to upgrade, the second half is left out and the tutorial still counts as finished.
 */
using System.Collections;
using Vellmarch.UI;
using static Vellmarch.Localization;

namespace Vellmarch.Tutorials;

/// <summary>The factory: spare gear becomes alloy, and the alloy a star on worn gear.</summary>
public sealed class TutorialDissambleGear(int id) : WorkshopTutorial(id)
{
    private const int SpareGearId = 1;
    private const float AboveInfoY = -100;

    private static FactoryPanel Factory => Home.FactoryPanel;

    public override IEnumerator IEProcess()
    {
        yield return AtTheMenu();
        if (!Game.GearsGroup.GetAllGearDatasUnEquip().Exists(IsExpendable))
            Grant(RewardInfo.Gear(SpareGearId));
        yield return Say(WordsY, TUTORIAL_23, TUTORIAL_24);
        yield return Point(Menu.imgFactory, Alignment.Bot).UntilInside(Factory);

        yield return Say(WordsY, TUTORIAL_25);
        yield return OpenTab(Factory.togDisassemble, Factory.tabDisassemble, Get(TUTORIAL_26));
        yield return Disassemble(Factory.Disassembly, IsExpendable, Get(TUTORIAL_27), Get(TUTORIAL_28));
        yield return OpenTab(Factory.togUpgrade, Factory.tabUpgrade, Texts(TUTORIAL_29, TUTORIAL_30, TUTORIAL_31));

        // Both patterns must match: a null pupil or a null cost skips the upgrade.
        if (FindPupil() is var (hero, gear) && gear.GetGearStarUpCost() is { } cost)
        {
            TopUp(IDs.CURRENCY_COIN, cost.coin);
            TopUp(IDs.CURRENCY_MATERIAL, cost.material);
            yield return Upgrade(hero, gear);
        }
        End(true);
    }

    private static bool IsExpendable(GearData gear) => gear.Rank <= IDs.RANK_B;

    /// <summary>A worn piece of the lowest rank, unless the player has upgraded gear before.</summary>
    private static (HeroData Wearer, GearData Gear)? FindPupil()
    {
        // Looks at the whole gear cache, so a single piece with 2 stars is enough to rule out a
        // pupil.
        if (Game.GearsGroup.GetAllGearDatasCache().Any(gear => gear.star > 1))
            return null;
        // The first wearer in the strip's order is taken.
        foreach (HeroData hero in Factory.heroStrip.Heroes)
        {
            if (
                hero.GearDatas.Values.FirstOrDefault(gear => gear.Rank == IDs.RANK_C && !gear.IsMaxStarUp()) is { } worn
            )
                return (hero, worn);
        }
        return null;
    }

    private IEnumerator Upgrade(HeroData hero, GearData gear)
    {
        yield return Say(WordsY, TUTORIAL_32);
        yield return Point(Factory.heroStrip.Reveal(hero).btnChoice).UntilTapped();
        yield return Say(WordsY, TUTORIAL_33);
        // Slots count from 1 and the array from 0, so slot 3 is at index 2.
        yield return Point(Factory.heroGearSlots[gear.Slot - 1].btnChoice, Alignment.Bot).UntilTapped();
        yield return Say(AboveInfoY, TUTORIAL_34);
        yield return Point(Factory.btnUpgrade, Alignment.Left).Framing(Factory.groupGearInfo).UntilTapped();
        yield return Say(
            Point(Factory.imgStarGears, Alignment.Bot),
            WordsY,
            Texts(TUTORIAL_35, TUTORIAL_36, TUTORIAL_37)
        );
        yield return Say(WordsY, TUTORIAL_38);
    }
}
