/*
 * Checks the hero table against the kit table, which says what a hero's skill, attack and passives
 * do in battle. Check first tests each table by itself, then pairs the rows by position to compare
 * skill values, passives and specials. SkillRules supplies what a kind of skill allows, and
 * PassivesAgree compares the passive texts with the kit's percentages. The pairing depends on both
 * tables being numbered from 1 to the same last id.
 */
namespace Vellmarch.Dev;

/// <summary>The heroes themselves: their numbers, and that what the screens say of them is what the battle does.</summary>
public sealed class HeroCheck : TableCheck
{
    // The last id of each rank, from SS down to C.
    private static readonly int[] rankEnds = [IDs.HSS8, IDs.HS20, IDs.HA20, IDs.HB8, IDs.HC8];

    protected override void Check()
    {
        // A kit may leave its skill's option off, but it may not name one that SkillRules does not
        // list for that skill. The three Covers rules ask that the kits between them use every
        // defined skill, attack and weapon.
        List<HeroKit> kits = Table<HeroKit>("HeroKit")
            .Numbered(kit => kit.id, 1, IDs.HC8)
            .Covers(kit => kit.skill, Enum.GetValues<SkillKind>(), "the skill")
            .Covers(kit => kit.attack, Enum.GetValues<AttackKind>(), "the attack")
            .Covers(kit => kit.weapon, Enum.GetValues<WeaponFamily>(), "the weapon")
            .Each(
                kit => kit.option == SkillOption.None || SkillRules.Of(kit.skill).Option == kit.option,
                "its skill has no such option"
            )
            .Each(
                kit => kit.id != Constants.SUMMON_HERO_ID_1 || !SkillRules.Of(kit.skill).IsAimed,
                "the first hero's skill must be cast by a tap"
            )
            .Rows;

        // Rank is the number of rank ends that the id does not pass. An id up to HSS8 lies under
        // all five ends and must have rank 5; one beyond HB8 lies only under the last and must
        // have rank 1. Moving a hero across an end therefore changes the rank it needs.
        CheckedTable<HeroDefinition> heroes = Table<HeroDefinition>("Hero")
            .Numbered(hero => hero.id, 1, IDs.HC8)
            .Distinct(hero => hero.name, "name")
            .Covers(hero => hero.element, Span(IDs.ELEMENT_ELECTRIC, IDs.ELEMENT_LAVA), "element")
            .Covers(hero => hero.race, Span(IDs.RACE_HUMAN, IDs.RACE_MONSTER), "race")
            .Each(hero => hero.rank == rankEnds.Count(end => hero.id <= end), "its rank must be that of its id")
            .Each(
                hero =>
                    hero
                        is {
                            hp: > 0,
                            damage: > 0,
                            attackSpeed: > 0,
                            cooldown: > 0,
                            bulletSpeed: > 0,
                            attackRange: > 0
                        },
                "hit points, damage, speeds, range and cooldown must be above 0"
            )
            .Each(hero => hero.critDamage >= 100, "critical damage is a percent of 100 or more")
            .Each(
                hero =>
                    hero.active || hero.id is not (Constants.SUMMON_HERO_ID_1 or Constants.SUMMON_HERO_ID_2 or IDs.HS1),
                "a hero that every player is given must be active"
            );
        Table<HeroLevelUpStat>("HeroLevelUpStat").Numbered(gain => gain.id, 1, IDs.HC8);

        // The rules below read kits[i] for the hero at i. With unequal counts they could run past
        // the end of the kits, so they wait until the two tables are of one length.
        if (kits.Count != heroes.Rows.Count)
            return;
        heroes
            .Each((hero, i) => SkillRules.Fit(kits[i].skill, hero.skillValues), "its skill values do not fit its skill")
            .Each((hero, i) => PassivesAgree(hero, kits[i]), "its passives must be known ones, and those of its kit")
            .Each(
                (hero, i) => SkillRules.Earns(hero.specialSkillName, kits[i], hero.skillValues),
                "its special must be something that it does"
            );
    }

    /// <summary>
    /// Compares sets, so the order of the two passives is free. A kit with moreHpPercent 15 and no
    /// other bonus needs the single pair "IRON_BODY" and "15"; a text such as "15%" would not
    /// match. As a hero shows two passives at most, a kit with three percentages other than 0
    /// cannot agree.
    /// </summary>
    private static bool PassivesAgree(HeroDefinition hero, HeroKit kit)
    {
        (string Name, float Percent)[] applied =
        [
            ("TRUE_POWER", kit.moreDamagePercent),
            ("SPEED_FORCE", kit.moreAttackSpeedPercent),
            ("IRON_BODY", kit.moreHpPercent),
            ("SIXTH_SENSE", kit.moreDodgePercent),
        ];
        HashSet<(string, string)> shown =
        [
            (hero.passiveSkill1Name, hero.passiveSkill1),
            (hero.passiveSkill2Name, hero.passiveSkill2),
        ];
        // A wholly blank passive is an unused place and drops out. One with only a name or only a
        // value stays in the set and makes the comparison fail.
        shown.Remove(("", ""));
        return shown.SetEquals(
            applied.Where(passive => passive.Percent != 0).Select(passive => (passive.Name, $"{passive.Percent}"))
        );
    }
}
