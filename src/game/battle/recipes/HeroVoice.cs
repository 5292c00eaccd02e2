/*
 * Picks the four sound names of a hero by its weapon family. The element matters only to a rifle's
 * skill sound and, through `Spell`, to the attack of a family without an arm of its own.
 */
namespace Vellmarch.Battle;

/// <summary>The sounds of a hero, which go with its weapon and element.</summary>
public sealed record HeroVoice(string Attack, string Skill, string Hurt, string Death)
{
    /// <summary>Any skill that only helps the heroes.</summary>
    public const string Blessing = "john_skill_2";

    public const string Beam = "rus_skill_1";

    /// <summary>
    /// An electric rifle takes sam_skill_1 but keeps the other rifle sounds.
    /// </summary>
    public static HeroVoice Of(WeaponFamily weapon, ElementStyle style) =>
        weapon switch
        {
            WeaponFamily.Rifle => new(
                "gin_atk_1",
                style == ElementStyle.Electric ? "sam_skill_1" : "gin_skill_1",
                "gin_be_hit",
                "john_die"
            ),
            WeaponFamily.Pistols => new("rus_atk_1", "gin_skill_1", "rus_be_hit", "rus_die"),
            WeaponFamily.Cannon => new("john_atk_1", "john_skill_1", "john_be_hit", "john_die"),
            WeaponFamily.Blade => new("mel_atk_1", "gin_skill_1", "mel_be_hit", "mel_die"),
            WeaponFamily.Hammer => new("east_atk_2", "east_skill_1", "east_be_hit", "east_die"),
            _ => new(Spell(style), "sam_skill_1", "sam_be_hit", "sam_die"),
        };

    /// <summary>
    /// Elements other than lava and nitrogen fall through to sam_atk_1, so a new one needs no
    /// entry.
    /// </summary>
    private static string Spell(ElementStyle style) =>
        style == ElementStyle.Lava ? "east_atk_1"
        : style == ElementStyle.Nitrogen ? "sam_atk_2"
        : "sam_atk_1";
}
