namespace Vellmarch.UI;

/// <summary>What the player is told of one of a hero's skills.</summary>
/// <param name="Cooldown">Empty for a passive skill.</param>
public sealed record SkillCard(Sprite? Icon, string Name, string Info, string Cooldown = "")
{
    public bool IsActive => Cooldown.Length > 0;

    /// <param name="index">0 is the main skill, 1 and 2 the passives, 3 the special.</param>
    /// <returns>None for a skill that the hero lacks.</returns>
    public static SkillCard? Of(HeroData hero, int index)
    {
        Sprite? icon = AssetsCollection.instance.GetHeroSkillIcon(hero.baseId, index);
        SkillCard skill = index switch
        {
            0 => new(icon, hero.SkillName, hero.SkillDescription, $"{hero.Cooldown}s cooldown"),
            1 => new(icon, hero.PassiveSkill1Name, Green(hero.PassiveSkill1Description)),
            2 => new(icon, hero.PassiveSkill2Name, Green(hero.PassiveSkill2Description)),
            _ => new(icon, hero.SpecialSkillName, hero.SpecialSkillDescription),
        };
        return skill.IsActive || skill.Info.Length > 0 ? skill : null;
    }

    private static string Green(string text) => text.Length == 0 ? "" : $"<color=#3EA43B>{text}</color>";
}
