/*
 * Builds the skill icons of the whole roster at the first request and keeps them with the
 * collection, so that later requests only index the table. A row is a hero's id minus 1, and a
 * column is the skill's index.
 */
namespace Vellmarch;

public sealed partial class AssetsCollection
{
    private const string SkillSheet = "heroes/skills";

    // In order of element id.
    private static readonly string[] elementPaints = ["electric", "metallic", "nitrogen", "lava"];

    private Sprite?[][]? heroIconSkills;

    /// <param name="pSkillIndex">0 is the main skill, 1 and 2 the passives, 3 the special.</param>
    /// <returns>None for a skill that the hero lacks.</returns>
    public Sprite? GetHeroSkillIcon(int pHeroId, int pSkillIndex) =>
        (heroIconSkills ??= LoadSkillIcons())[pHeroId - 1][pSkillIndex];

    private static Sprite?[][] LoadSkillIcons()
    {
        HeroKit[] kits = HeroKit.All;
        HeroDefinition[] heroes = Json.Read<HeroDefinition[]>(Resources.ReadText("Data/Hero")) ?? [];
        // The sort puts hero 1 in row 0. Lookup by id minus 1 therefore holds only while hero ids
        // run from 1 without gaps or repeats.
        return [.. heroes.OrderBy(hero => hero.id).Select(hero => SkillIcons(hero, kits[hero.id - 1]))];
    }

    private static Sprite?[] SkillIcons(HeroDefinition hero, HeroKit kit) =>
        [
            SkillIcon(kit.skill.ToString())?.With($"main={elementPaints[hero.element - 1]}"),
            SkillIcon(hero.passiveSkill1Name),
            SkillIcon(hero.passiveSkill2Name),
            SkillIcon(hero.specialSkillName),
        ];

    private static Sprite? SkillIcon(string name) => name == "" ? null : Sprite.Get($"{SkillSheet}/{name}");
}
