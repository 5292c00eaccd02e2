/*
 * Gives the battle tests a target that outlasts ordinary fire: At hosts it on a node with its
 * collider and tag before Init and then sets its HP, a billion by default, while the overrides
 * note each blow and debuff.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Battle;

/// <summary>An enemy that stands still and remembers what hit it.</summary>
public sealed class Dummy : EnemyControl
{
    public List<InfoAttacker> Hits { get; } = [];
    public List<SkillNerf> Nerfs { get; } = [];

    public List<InfoAttacker> SkillHits => Hits.FindAll(hit => hit.type == InfoAttacker.TYPE_SKILL);

    public static Dummy At(float x, float y, float hp = 1e9f)
    {
        var dummy = new Dummy
        {
            collider2D = new Collider { Size = new(1, 1.2f), Offset = new(0, 0.6f) },
        };
        Scenes.Current.Host(dummy).Plus(dummy.collider2D).At(x, y).Scaled(Field.UnitScale).Node.Tag = Field.EnemyTag;
        dummy.Init();
        dummy.HP = dummy.HP_MAX = hp;
        return dummy;
    }

    /// <summary>An enemy's plain blow.</summary>
    public static InfoAttacker Blow(float damage, SkillNerf? nerf = null) =>
        new()
        {
            fromHero = false,
            damageAttacker = damage,
            accuracyAttacker = 100,
            skillNerf = nerf,
        };

    public override void GetHit(InfoAttacker infoAttacker)
    {
        Hits.Add(infoAttacker);
        if (infoAttacker.skillNerf is { } nerf)
            AddNerf(nerf);
        base.GetHit(infoAttacker);
    }

    /// <summary>
    /// The base is not called, so a debuff is noted but takes no effect on the dummy.
    /// </summary>
    public override void AddNerf(SkillNerf skillNerf) => Nerfs.Add(skillNerf);
}
