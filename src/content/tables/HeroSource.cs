/*
 * Joins a hero's roster row with its skill row and with the growth rows for its role, weapon and
 * rank. LoadAll is the way in, as the constructor is private: it makes one HeroSource per roster
 * row, and each builds its Definition at once. LevelUp and Kit are worked out when read, LevelUp
 * from the finished Definition and Kit from the source rows. A hero has no stats of its own in the
 * roster; they follow from the three rows it names.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>One hero as its sources describe it, and the rows that follow from its rank, role and weapon.</summary>
public sealed class HeroSource
{
    private readonly SourceFile growth;
    private readonly SourceRow who;

    private HeroSource(SourceFile heroes, SourceFile growth, SourceRow who)
    {
        (this.growth, this.who) = (growth, who);
        // Must come before Define, which reads Skill for the values, passives and cooldown; growth
        // and who must be set by then too.
        Skill = heroes.Row("Skills", who.Id);
        Definition = Define();
    }

    public SourceRow Skill { get; }
    public HeroDefinition Definition { get; }

    /// <summary>
    /// Grows from the rounded stats in Definition, not from the raw products. Armor has a rate of
    /// its own, while hp, regen and damage share one.
    /// </summary>
    public HeroLevelUpStat LevelUp =>
        new()
        {
            id = Definition.id,
            name = Definition.name,
            rank = Definition.rank,
            lvUp = 1,
            hp = Round.Stat(Definition.hp * growth.Share("hero growth")),
            hpRegen = Round.Stat(Definition.hpRegen * growth.Share("hero growth")),
            damage = Round.Stat(Definition.damage * growth.Share("hero growth")),
            armor = Round.Stat(Definition.armor * growth.Share("hero armor growth")),
        };

    /// <summary>
    /// Restates the weapon, attack and skill words as enum values. An empty option means None and
    /// is tested first, so that it is not parsed as a word. The four percents are 0 unless the hero
    /// has the passive of that name.
    /// </summary>
    public HeroKit Kit =>
        new()
        {
            id = who.Id,
            weapon = who.As<WeaponFamily>("weapon"),
            attack = who.As<AttackKind>("attack"),
            skill = Skill.As<SkillKind>("skill"),
            option = Skill["option"] == "" ? SkillOption.None : Skill.As<SkillOption>("option"),
            moreDamagePercent = PassivePercent("TRUE_POWER"),
            moreAttackSpeedPercent = PassivePercent("SPEED_FORCE"),
            moreHpPercent = PassivePercent("IRON_BODY"),
            moreDodgePercent = PassivePercent("SIXTH_SENSE"),
        };

    /// <summary>
    /// Two places, matching the two passive slots of HeroDefinition. The array is built again at
    /// each read.
    /// </summary>
    private (string Name, string Percent)[] Passives => [Passive(0), Passive(1)];

    /// <summary>
    /// The heroes share the two loaded sources and keep the roster's order.
    /// </summary>
    public static HeroSource[] LoadAll()
    {
        SourceFile heroes = SourceFile.Load("heroes");
        SourceFile growth = SourceFile.Load("growth");
        return [.. heroes["Roster"].Select(row => new HeroSource(heroes, growth, row))];
    }

    private HeroDefinition Define()
    {
        SourceRow role = who.Follow("role", growth["Roles"]);
        SourceRow weapon = who.Follow("weapon", growth["Weapons"]);
        double strength = who.Follow("rank", growth["Ranks"]).Number("hero");
        // The product is damage per second, which the weapon's rate later divides into damage per
        // hit: 300 at a rate of 1.5 gives 200. Raising a rate alone thus makes hits weaker but
        // leaves the damage per second about the same.
        double dps = growth.Knob("hero dps") * strength * role.Number("dps") * weapon.Number("dps");
        // Rounded here rather than in the initializer, because regen is a share of this rounded
        // figure.
        int hp = Round.Figures(growth.Knob("hero hp") * strength * role.Number("hp"));
        return new HeroDefinition
        {
            id = who.Id,
            name = who.Name,
            active = true,
            skin = "default",
            attackTypes = weapon.IdsOf<Reach>("reach"),
            rank = who.IdOf<Rank>("rank"),
            race = who.IdOf<Race>("race"),
            element = who.IdOf<Element>("element"),
            targetToEnemy = role.IdOf<Reach>("prefers"),
            skillValues = Skill.Floats("values"),
            passiveSkill1Name = Passives[0].Name,
            passiveSkill1 = Passives[0].Percent,
            passiveSkill2Name = Passives[1].Name,
            passiveSkill2 = Passives[1].Percent,
            specialSkillName = Skill["special"],
            cooldown = Skill.Float("cooldown"),
            lvBase = 1,
            starMax = growth["Stars"].Count,
            hp = hp,
            hpRegen = Round.Whole(hp * growth.Share("hero regen")),
            damage = Round.Whole(dps / weapon.Number("rate")),
            armor = Round.Whole(growth.Knob("hero armor") * strength * role.Number("armor")),
            attackSpeed = weapon.Float("rate"),
            accuracy = role.Float("accuracy"),
            knockback = weapon.Float("knockback"),
            dodge = role.Float("dodge"),
            critRate = role.Float("crit"),
            critDamage = role.Float("crit damage"),
            attackRange = weapon.Float("range") + role.Float("range"),
            bulletSpeed = weapon.Float("bullet speed"),
        };
    }

    /// <summary>
    /// A passive is written as a name, one space and a percent: "IRON_BODY 10" gives the name and
    /// the text "10". A hero with fewer passives gets empty strings for the rest. Any other number
    /// of parts is a fault, and a double space counts as an extra part.
    /// </summary>
    private (string Name, string Percent) Passive(int index) =>
        Skill.Items("passives").ElementAtOrDefault(index)?.Split(' ') switch
        {
            null => ("", ""),
            [string name, string percent] => (name, percent),
            _ => throw Skill.Fault("a passive is a name and a percent"),
        };

    /// <summary>
    /// Adds up the passives of that name, so the same one in both slots counts twice and none gives
    /// 0. Empty slots match no name, so their empty percent is not parsed.
    /// </summary>
    private float PassivePercent(string name) =>
        (float)Passives.Where(passive => passive.Name == name).Sum(passive => Skill.ParseNumber(passive.Percent));
}
