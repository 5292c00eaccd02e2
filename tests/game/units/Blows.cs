using Vellmarch.Battle;

namespace Vellmarch.Tests.Units;

/// <summary>Hits to deal, and ways to watch those that are dealt.</summary>
internal static class Blows
{
    /// <summary>From the player's side but from no hero, so that it does exactly its damage.</summary>
    public static InfoAttacker Plain(float damage, SkillNerf? nerf = null) =>
        new()
        {
            fromHero = true,
            damageAttacker = damage,
            skillNerf = nerf,
        };

    public static SkillNerf Stun(float seconds) => new(1, null, null, seconds) { stun = true };

    public static float LossTo(this BattleUnit unit, InfoAttacker blow)
    {
        float before = unit.HP;
        unit.GetHit(blow);
        return before - unit.HP;
    }

    /// <summary>Of all heroes and barriers together.</summary>
    public static float Health(this Skirmish fight) => fight.Battle.heroes.Sum(unit => unit.HP);

    /// <summary>A list that every hit on a barrier is added to from now on.</summary>
    public static List<float> BarrierHits(this Skirmish fight)
    {
        List<float> hits = [];
        fight.Battle.heroes.ForEach(unit => unit.OnGetHit = hits.Add);
        return hits;
    }
}
