/*
 * Covers what a player does with heroes and gear: raising stars, wearing, dismantling, evolving,
 * placing in the formation and summoning. NewHero and NewGear add to the player's stock, and the
 * Heroes group then works on it by id. UseTable replaces a content table where a result must be
 * exact or free of chance. After a Restart the heroes are fetched again, which shows what the save
 * kept.
 */
namespace Vellmarch.Tests.State;

public sealed class HeroTests : StateFixture
{
    [Fact]
    public void StarsCompoundTheLatestPercentOnHealthDamageAndArmourOnly()
    {
        UseTable(
            "HeroStarUpStat",
            [.. Enumerable.Range(1, 5).Select(rank => new HeroStarUpStat { rank = rank, valueUps = [10, 20, 30] })]
        );
        var hero = NewHero(IDs.HA1);
        var (hp, speed) = (hero.HP, hero.AttackSpeed);

        hero.StarUp();
        float preview = hero.HPTotalNextStar;
        hero.StarUp();

        // The percent of the highest star reached counts for both stars gained: 1.3 * 1.3 = 1.69,
        // and not 1.2 * 1.3 = 1.56.
        Assert.Equal(hp * 1.3f * 1.3f, hero.HP, 0.01f);
        // The preview was taken one star earlier and must match the real value exactly. Attack
        // speed stays out of star growth, and two StarUps from the start reach the limit.
        Assert.Equal((preview, speed, true), (hero.HP, hero.AttackSpeed, hero.IsMaxStarUp()));
    }

    [Fact]
    public void UpgradingWornGearStrengthensItsWearerAtOnce()
    {
        var (hero, gear) = (NewHero(IDs.HA1), NewGear(IDs.GA1));
        hero.EquipGear(gear.Slot, gear.id);
        int power = hero.Power;
        // Listening starts after the gear was put on, so that change is not counted.
        var events = Heard<ChangeGearEvent>();

        gear.StarUp();

        Assert.Equal(gear.Damage + gear.BonusDamage, hero.DamageGear);
        Assert.True(hero.Power > power);
        // No gear event is raised by the upgrade, so the wearer's stats must be right without one.
        Assert.Empty(events);
    }

    [Fact]
    public void BetterGearIsOfferedAndFreesWhatItReplaces()
    {
        var (hero, weak) = (NewHero(IDs.HA1), NewGear(IDs.GC1));
        Assert.True(hero.CanOneClickEquip());
        // At this point the gear is worn by nobody. A hero under the NotOwned id must not take
        // such gear for its own.
        Assert.Empty(new HeroData(HeroData.NotOwned, IDs.HA1, 1).GearDatas);
        hero.EquipGear(weak.Slot, weak.id);
        // A second gear of the same kind is no improvement, so nothing is offered.
        NewGear(IDs.GC1);
        Assert.False(hero.CanOneClickEquip());

        var strong = NewGear(IDs.GS1);
        Assert.True(hero.CanOneClickEquip(strong.Slot));
        // Both gears belong to one slot, so putting on the strong one must also release the weak
        // one.
        hero.EquipGear(strong.Slot, strong.id);
        Assert.Equal((false, hero.id), (weak.IsEquipped(), strong.heroId));
    }

    [Fact]
    public void AHighLevelHeroPaysBackWithoutOverflow()
    {
        // Reaching level 11 takes ten payments of 100 million, a billion in all. Multiplied by a
        // payback percentage of 3 or more, that leaves the range of an int, whose limit is about
        // 2.1 billion.
        UseTable(
            "HeroLevelUpCost",
            [
                .. Enumerable
                    .Range(1, 11)
                    .Select(level => new HeroLevelUpCost
                    {
                        level = level,
                        gold = 100_000_000,
                        exp = 10,
                    }),
            ]
        );
        var hero = new HeroData(HeroData.NotOwned, IDs.HA1, 11);
        var row = Heroes.GetHeroDisassemble(hero.Rank, 1);

        // A billion divided by 100 is 10 million for each percent paid back. The tolerance of 100
        // allows for rounding.
        Assert.Equal(row.coin + 10_000_000.0 * row.payBackCoin, hero.GetRewardFromDisassembleHero()[0].Value, 100.0);
    }

    [Fact]
    public void DisassemblingSumsThePaybackFreesGearAndLeavesAnEmptyPlace()
    {
        // The two heroes differ in element because each element pays out in its own currency, with
        // id Element + 3.
        var kinds = Heroes.HeroDefinitions.Values.DistinctBy(kind => kind.element).ToList();
        var (first, second, gear) = (NewHero(kinds[0].id), NewHero(kinds[1].id), NewGear(IDs.GC1));
        first.EquipGear(gear.Slot, gear.id);
        Heroes.EquipHero(0, first.id);

        var rewards = Heroes.DisassembleHeroes(Heroes.GetAllHeroDatasCache());

        // The coins of both heroes are merged into one reward, while the element currencies stay
        // apart.
        Assert.Equal([IDs.CURRENCY_COIN, first.Element + 3, second.Element + 3], rewards.Select(reward => reward.Id));
        Assert.Equal(
            Heroes.GetHeroDisassemble(first.Rank, 1).coin + Heroes.GetHeroDisassemble(second.Rank, 1).coin,
            rewards[0].Value
        );
        Assert.False(gear.IsEquipped());
        // Dismantling leaves the old id standing in the formation; CheckFormation is what clears
        // it.
        Assert.True(Heroes.HasEquippedHero(0, first.id));
        Heroes.CheckFormation();
        Assert.False(Heroes.HasEquippedHero(0, first.id));

        // A player left without heroes is given the first one again, under a fresh id.
        Restart();
        // The two dismantled heroes had ids 0 and 1, so the next one is 2: ids are not used again.
        Assert.Equal(
            (2, Constants.SUMMON_HERO_ID_1),
            (Heroes.GetEquippedHeroes()[0]!.id, Heroes.GetEquippedHeroes()[0]!.baseId)
        );
    }

    [Fact]
    public void AnEvolvedHeroKeepsItsLevelStarsGearAndPlace()
    {
        var recipe = Heroes.GetAllHeroEvolutionInfos()[0];
        var (main, gear) = (NewHero(recipe.idMaterial_1), NewGear(IDs.GC1));
        main.LevelUp();
        main.StarUp();
        main.EquipGear(gear.Slot, gear.id);
        Heroes.EquipHero(0, main.id);

        Heroes.Evolution(
            recipe,
            main,
            NewHero(recipe.idMaterial_2),
            NewHero(recipe.idMaterial_3),
            NewHero(IDs.HC1),
            NewHero(IDs.HC2)
        );
        Restart();

        // Five heroes went in and exactly one is left, so all the materials were used up.
        var evolved = Assert.Single(Heroes.GetAllHeroDatas());
        Assert.Equal(
            (recipe.heroId, 2, 2, 1),
            (evolved.baseId, evolved.levelUnlocked, evolved.star, evolved.GearDatas.Count)
        );
        // The evolved hero must stand in the formation as the same object that the hero list
        // returns, not as a copy.
        Assert.Same(evolved, Heroes.GetEquippedHeroes()[0]);
    }

    [Fact]
    public void TheFormationIsToldToOpponentsByKindAndListedFirst()
    {
        var (strong, weak) = (NewHero(IDs.HSS1), NewHero(IDs.HC1));
        Assert.Equal([strong, weak], Heroes.GetAllHeroDatas());
        // The hint is on while an open place can be filled. It goes off below with one hero still
        // idle, because only one place is open at the first mission.
        Assert.True(Heroes.CheckFormationNoti());

        Assert.True(Heroes.EquipHero(0, weak.id));
        Assert.False(Heroes.EquipHero(0, weak.id));

        // The 57 is the hero's kind and not its own id. The string has six places, with -1 for an
        // empty one, and ends in a comma.
        Assert.Equal("57,-1,-1,-1,-1,-1,", Heroes.GetEquippedHeroesString());
        Assert.Equal([weak, strong], Heroes.GetAllHeroDatas());
        Assert.False(Heroes.CheckFormationNoti());
    }

    [Theory]
    [InlineData(1001, 1)]
    [InlineData(1002, 2)]
    [InlineData(1006, 3)]
    [InlineData(4012, 5)]
    [InlineData(4013, 6)]
    public void PlacesOpenWithTheCampaign(int mission, int places)
    {
        Missions.SetCurrentMission(mission);
        // Gives more heroes than the formation can hold, so the count below is limited by the open
        // places and not by the stock.
        Heroes.ClaimAllHeroes();
        LogicAPI.LoadAllHeroToFormation();
        Heroes.CheckFormation();
        Assert.Equal(places, Heroes.GetEquippedHeroes().Count(hero => hero != null));
    }

    [Fact]
    public void ANewPlayersFirstSummonsAreFixed()
    {
        // The table can only give HB1, so any other hero below comes from the fixed list and not
        // from a draw.
        UseTable("PowerCrystalSummon", new SummonInfo { id = IDs.HB1, dropRate = 1 });
        static int Claim(RewardInfo hero) => LogicAPI.ClaimReward(hero, "summon").Id;

        // Each summon is claimed before the next one. The call with 0 draws from the table and
        // does not use up a fixed hero: the 9 still comes at the next call with 1.
        Assert.Equal(
            [41, 29, IDs.HB1, 9, IDs.HB1],
            [
                Claim(Heroes.SummonByPowerFragment()),
                Claim(Heroes.SummonByPowerCrytal(1)),
                Claim(Heroes.SummonByPowerCrytal(0)),
                Claim(Heroes.SummonByPowerCrytal(1)),
                Claim(Heroes.SummonByPowerCrytal(1)),
            ]
        );
        // The numbers count from zero, so the fifteenth and the thirtieth count give something.
        Assert.Equal([14, 29], Enumerable.Range(0, 31).Where(_ => Heroes.AddCountPowerCrystalSummon() != null));
    }

    // The pool gives a common hero until two summons have been counted, and the good one from then on.
    [Theory]
    [InlineData(IDs.HS2, "--+--+--+")]
    [InlineData(IDs.HA2, "--+++++--")]
    [InlineData(IDs.HSS2, "--+++++++")]
    public void PityResetsAfterAnSOrFiveAButNotAfterAnSS(int good, string expected)
    {
        NewHero(IDs.HC1);
        // The common hero's weight falls from 2e9 to 1e9 to 0 as summons are counted, against a
        // steady 1 for the good one. The first two summons are thus practically sure to be common,
        // and from the third on only the good hero can come.
        UseTable(
            "PowerFragmentSummon",
            new SummonInfo
            {
                id = IDs.HC1,
                dropRate = 2e9f,
                dropChange = -1e9f,
            },
            new SummonInfo { id = good, dropRate = 1 }
        );

        // Makes one summon for each character of the pattern. A minus after a plus shows that the
        // count has gone back to zero; for HSS2 this does not happen.
        Assert.Equal(
            expected,
            string.Concat(expected.Select(_ => Heroes.SummonByPowerFragment().Id == good ? '+' : '-'))
        );
    }
}
