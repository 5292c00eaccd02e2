/*
 * Casts hero skills and checks them, largely against the numbers in the hero's SkillValues. Two
 * tables feed the main tests: Damaging lists skills that hurt and Helping those that give buffs,
 * and the checks in their rows get the values as v. A cast needs a full cooldown first, then the
 * button, and then enough time for the effect to appear; Cast does all three for the first hero.
 * The remaining tests cover aim, placement and a skill cut short.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Battle;

public sealed class SkillTests
{
    /// <summary>A hero, the index of its damage percent (none for the whole damage), its hits, and its debuff.</summary>
    public static TheoryData<int, int?, int, Func<SkillNerf, float[], bool>?> Damaging =>
        new()
        {
            { 41, 0, 1, null },
            { 1, 0, 1, (nerf, v) => nerf.stun && nerf.timePlay == v[1] },
            { 63, 1, 1, null },
            { 9, 1, 1, (nerf, v) => nerf.isSleep && nerf.timePlay == v[0] },
            { 14, null, 1, (nerf, v) => nerf.dieImmediatePercent == v[1] && nerf.damageAsHealPercent == v[2] },
            { 4, 1, 1, (nerf, v) => nerf.damagePercentHpTargetPerSec == v[2] && nerf.armorReducePercent == v[3] },
            { 27, 0, 1, null },
            { 22, 1, 1, (nerf, v) => nerf.damagePerSec > 0 && nerf.downMovementPercent == v[3] },
            { 20, 0, 1, null },
            { 44, 1, 1, (nerf, v) => nerf.stun && nerf.timePlay == v[0] },
            { 16, 0, 1, (nerf, v) => nerf.armorReducePercent == v[1] && nerf.timePlay < 0 },
            { 8, 0, 4, null },
            { 3, null, 1, (nerf, v) => nerf.downMovementPercent == v[3] && nerf.stunPercent > 0 },
            { 10, 2, 1, null },
        };

    /// <summary>A hero, whether its mate gets the buff too, and what the caster's buff holds.</summary>
    public static TheoryData<int, bool, Func<SkillBuff, HeroExControl, float[], bool>> Helping =>
        new()
        {
            { 12, true, (buff, hero, v) => buff.shield == hero.HP_MAX * v[1] / 100 && buff.damagedTarget == hero },
            { 24, true, (buff, hero, v) => buff.shield == hero.HP_MAX * v[0] / 100 && buff.timePlay < 0 },
            { 7, true, (buff, hero, v) => buff.healHP == hero.Damage * v[1] / 100 && buff.immortal },
            { 30, true, (buff, hero, v) => buff.damageReduction == v[1] && buff.shield == 0 },
            {
                48,
                false,
                (buff, hero, v) => buff.shield > 0 && (buff.moreAttackSpeed, buff.moreDamagePercent) == (v[2], v[3])
            },
            { 5, false, (buff, hero, v) => (buff.moreAttackSpeedPercent, buff.hpStealByPercentDamage) == (v[1], v[4]) },
            { 19, true, (buff, hero, v) => (buff.moreCritRatePercent, buff.moreDamagePercent) == (v[2], v[6]) },
            { 10, false, (buff, hero, v) => (buff.damageReduction, buff.hpStealByPercentDamage) == (v[1], v[3]) },
        };

    /// <summary>
    /// A row such as hero 1 with index 0 means that the hit deals v[0] percent of the hero's damage
    /// and that the debuff stuns for v[1] seconds. Enumeration at discovery is off because the rows
    /// hold delegates, which the test framework cannot serialise.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaging), DisableDiscoveryEnumeration = true)]
    public void DamagingSkillsHitAsTheirValuesSay(
        int heroId,
        int? percentAt,
        int hits,
        Func<SkillNerf, float[], bool>? lays
    )
    {
        using var fight = Skirmish.Empty(heroId);
        var dummy = Dummy.At(-1.5f, -2.7f);
        HeroExControl hero = fight.Hero;
        fight.Driver.Wait(0.3f);
        hero.FullCooldown();
        hero.skill.AimCastSkill(dummy);
        hero.BtnSkill_Pressed();
        fight.Driver.Wait(3.5f);

        // Without an index the skill deals the whole damage, 100 percent.
        float percent = percentAt is { } index ? hero.SkillValues[index] : 100;
        // The hero can also land plain attacks in this time, so SkillHits alone is counted.
        Assert.Equal(hits, dummy.SkillHits.Count);
        Assert.All(dummy.SkillHits, hit => Assert.Equal(hero.Damage * percent / 100, hit.damageAttacker, 0.1f));
        // No check in the row means no debuff at all; otherwise there must be exactly one.
        Assert.True(lays == null ? dummy.Nerfs.Count == 0 : lays(Assert.Single(dummy.Nerfs), hero.SkillValues));
        // A bullet that pierces everything is not stopped by its targets, so it must have been
        // taken away by some other means by now.
        Assert.DoesNotContain(BulletManager.instance.Bullets, bullet => bullet.countPierceMax == Bullet.PiercesAll);
    }

    [Theory]
    [MemberData(nameof(Helping), DisableDiscoveryEnumeration = true)]
    public void HelpingSkillsBuffWhomTheyShould(
        int heroId,
        bool team,
        Func<SkillBuff, HeroExControl, float[], bool> holds
    )
    {
        using var fight = Skirmish.Empty(heroId, 41);
        Cast(fight);
        (HeroExControl caster, HeroExControl mate) = (fight.Battle.heroExs[0], fight.Battle.heroExs[1]);
        Assert.True(holds(caster.skillBuffs[0], caster, caster.SkillValues));
        // Immortality stays with the caster: hero 7 gives its mate a buff too, but not that part.
        Assert.Equal((team ? 1 : 0, false), (mate.skillBuffs.Count, mate.Immortal));
    }

    [Theory]
    [InlineData(28, false, 1)]
    [InlineData(28, true, 2)]
    [InlineData(29, false, 6)]
    [InlineData(60, true, 1)]
    public void BombsLandOnTheAimOrElseWithinTheField(int heroId, bool autoPlay, int count)
    {
        using var fight = Skirmish.Empty(heroId);
        // This lies half a unit outside the rectangle below, which ends at x 4. A bomb found on it
        // has followed the aim, and one inside the rectangle has not.
        var aim = new Vector2(4.5f, 3);
        fight.Battle.SetAutoPlay(autoPlay);
        fight.Hero.skill.AoeCastSkill(aim);
        Cast(fight);
        Vector2[] bombs = [.. BulletManager.instance.Bullets.Select(bomb => bomb.Node.Position)];
        Assert.Equal(count, bombs.Length);
        // Hero 28 obeys the aim when played by hand; the other cases choose their own places.
        bool aimed = heroId == 28 && !autoPlay;
        Assert.All(bombs, bomb => Assert.True(aimed ? bomb == aim : new Rect(-4, -3, 8, 10).Contains(bomb)));
    }

    [Fact]
    public void AGalePushesEveryoneBack()
    {
        using var fight = Skirmish.Empty(63);
        var dummy = Dummy.At(0, 7.7f);
        Cast(fight);
        fight.Driver.Wait(0.5f);
        Assert.Equal(7.7f + 0.5f * Field.Cell, dummy.Node.Position.Y, 0.01f);
    }

    /// <summary>
    /// Aims beyond either end are drawn back to the field: 9 ends at LOWEST_Y - 1 and -6 at
    /// GroundTop, while 2 lies between and is kept.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, Config.LOWEST_Y - 1)]
    [InlineData(-6, Field.GroundTop)]
    public void CalledBarriersStandInARowAboutTheAimAndWithinTheField(float aim, float row)
    {
        using var fight = Skirmish.Empty(17);
        fight.Hero.skill.AoeCastSkill(new Vector2(0, aim));
        Cast(fight);
        // Called barriers join the end of the list, behind the units that were there before the
        // cast.
        List<HeroControl> called = fight.Battle.heroes[^2..];
        Assert.Equal([new(-1.6f, row), new(1.6f, row)], called.Select(barrier => barrier.Node.Position));
        Assert.All(called, barrier => Assert.Equal(fight.Hero.HP_MAX * 0.9f, barrier.HP, 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineCastGoesWhereItIsAimedAndThenGivesTheAimBack(bool autoPlay)
    {
        using var fight = Skirmish.Empty(3);
        fight.Battle.SetAutoPlay(autoPlay);
        (Dummy near, Dummy far) = (Dummy.At(-3, -2), Dummy.At(3, 6));
        fight.Hero.FullCooldown();
        // Casts by itself, without the button, and at the dummy that the hero would not choose.
        fight.Hero.skill.LineCastSkill(far.Center);
        fight.Driver.Wait(3);
        Assert.Equal((0, 1, false), (near.SkillHits.Count, far.SkillHits.Count, fight.Hero.isCanSkill));
        Assert.Equal(near.Center, fight.Hero.posAim);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void AMeleeSwingHoldsTheWeaponAtRestAndThenAimsAgain(int heroId)
    {
        using var fight = Skirmish.Empty(heroId);
        HeroExControl hero = fight.Hero;
        Dummy.At(3, 2);
        fight.Driver.Wait(1);
        Bone aim = hero.skeletonAnimation.FindBone("aim")!;
        // The weapon must be turned away from 0 first, or finding it at 0 during the swing would
        // prove nothing.
        Assert.NotEqual(0, hero.AimAngle, 1);
        hero.FullCooldown();
        hero.BtnSkill_Pressed();
        fight.Driver.Wait(0.15f);
        Assert.Equal(0, aim.Rotation);
        fight.Driver.Until(() => !hero.skill.Skilling(), within: 3);
        fight.Driver.Wait(0.1f);
        Assert.Equal(hero.AimAngle, aim.Rotation, 1);
    }

    [Fact]
    public void AHeroThatFallsMidBeamStopsAtOnce()
    {
        using var fight = Skirmish.Empty(8);
        var dummy = Dummy.At(0, -1);
        Cast(fight);
        fight.Hero.AnimDead();
        fight.Driver.Step();
        Assert.Null(Scenes.Find<Beam>());
        fight.Driver.Wait(2);
        // Left alone, this beam hits four times. Cast ends after the first hit, and the fall must
        // keep the others from coming.
        Assert.Single(dummy.SkillHits);
    }

    /// <summary>Casts the first hero's skill and plays until just after it has taken effect.</summary>
    private static void Cast(Skirmish fight)
    {
        // Without the full cooldown the button press would find the skill not ready.
        fight.Hero.FullCooldown();
        fight.Hero.BtnSkill_Pressed();
        fight.Driver.Wait(0.5f);
    }
}
