namespace Vellmarch.Battle;

/// <summary>The battle templates of all the heroes, each put together from its row of Data/HeroKit.</summary>
public static class HeroTemplates
{
    private static readonly Dictionary<int, HeroExControl> made = [];

    static HeroTemplates() => Statics.OnRunEnd(made.Clear);

    public static HeroExControl Get(int baseId)
    {
        if (made.TryGetValue(baseId, out HeroExControl? template))
            return template;
        HeroKit kit = HeroKit.All[baseId - 1];
        var style = ElementStyle.Of(GameData.Instance.HeroesGroup.GetHeroDefinition(baseId)!.element);
        return made[baseId] = Template.Of(() => new HeroBuilder(kit, style).Build()).Hidden();
    }
}
