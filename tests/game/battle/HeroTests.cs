/*
 * Checks a hero's targeting, fire rate, damage, buffs, debuffs, shields and skill cooldown, mostly
 * by letting it face Dummy enemies, which record the blows they take. Skirmish.Empty gives a
 * battle for the listed hero ids, and its clock moves when the Driver lets time pass. Many results
 * are compared with the hero's own figures, such as Damage and AttackTime, so those checks still
 * hold when the hero's data changes.
 */
using Vellmarch.Battle;

namespace Vellmarch.Tests.Battle;

public sealed class HeroTests
{
    private const int Rifleman = 41;
    private const int Duelist = 32;
    private const int Swordsman = 35;

    [Fact]
    public void EveryHeroHitsNearAndFarTargetsOnBothSides()
    {
        foreach (int[] team in Enumerable.Range(1, 64).Chunk(6))
        {
            using var fight = Skirmish.Empty(team);
            foreach (Vector2 place in (Vector2[])[new(-4, 6.5f), new(4, 2), new(0, -3.5f)])
            {
                var dummy = Dummy.At(place.X, place.Y);
                fight.Driver.Wait(3.5f);
                // Each hero of the team must appear among the hits; ids in a team ascend, so
                // sorting is enough to compare them.
                Assert.Equal(team, dummy.Hits.Select(hit => hit.heroExControl!.heroData.baseId).Distinct().Order());
                dummy.AnimDead();
            }
        }
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(144, false)]
    [InlineData(30, true)]
    public void FireRateDoesNotDependOnTheFrameRateAndEveryShotLands(int framesPerSecond, bool doubled)
    {
        using var fight = new Skirmish([Rifleman], Skirmish.NoWaves, new() { FramesPerSecond = framesPerSecond });
        if (doubled)
            fight.Battle.ChangeTimeScale();
        var dummy = Dummy.At(2, 5);
        fight.Driver.Until(() => dummy.Hits.Count == 1);
        // Timing starts at the first hit, which leaves aiming and flight out. From hit 1 to hit 21
        // there are 20 intervals.
        float first = Time.Now;
        fight.Driver.Until(() => dummy.Hits.Count == 21);
        Assert.Equal(fight.Hero.AttackTime, (Time.Now - first) / 20, 0.025f);
    }

    [Theory]
    [InlineData(Duelist, 4, 0.5f, 2)]
    [InlineData(Duelist, -3.6f, 0.5f, 1)]
    [InlineData(Swordsman, -2, 1, 1)]
    public void AttackKindsShareTheirDamage(int heroId, float y, float share, int hitsPerAttack)
    {
        using var fight = Skirmish.Empty(heroId);
        var dummy = Dummy.At(-0.85f, y);
        fight.Driver.Wait(1.5f);
        // Drops the hits so far, so that the next one opens a fresh attack; the tenth of a second
        // below lets the other hits of that attack arrive.
        dummy.Hits.Clear();
        fight.Driver.Until(() => dummy.Hits.Count > 0);
        fight.Driver.Wait(0.1f);
        Assert.Equal(hitsPerAttack, dummy.Hits.Count);
        Assert.Equal(fight.Hero.Damage * share, dummy.Hits[0].damageAttacker, 0.01f);
        Assert.Equal(1, dummy.Hits[0].RangeFactor(Math.Min(y, 0)));
    }

    [Fact]
    public void AVolleyOfAMeleeHeroIsAlwaysOutOfRange()
    {
        using var fight = Skirmish.Empty(Swordsman);
        var dummy = Dummy.At(0, 4);
        fight.Driver.Until(() => dummy.Hits.Count > 0);
        Assert.Equal(0.5f, dummy.Hits[0].RangeFactor(-5));
    }

    [Fact]
    public void AHeroKeepsAFarTargetButSwitchesToANearOneAndAimsWithinItsLimit()
    {
        using var fight = Skirmish.Empty(Rifleman);
        var far = Dummy.At(0, 7);
        Dummy.At(0, 8);
        fight.Driver.Wait(0.3f);
        Dummy.At(0, 4);
        fight.Driver.Wait(1);
        // The dummy at 4 is closer, yet not near enough to count as near, so the hero stays with
        // its first choice.
        Assert.Same(far, fight.Hero.target);
        Dummy.At(0, -3).SetInvisible(true);
        var near = Dummy.At(5, -5.5f);
        fight.Driver.Wait(0.3f);
        Assert.Same(near, fight.Hero.target);
        Assert.Equal(-60, fight.Hero.AimAngle);
    }

    [Fact]
    public void BuffsSumReplaceByKeyAndRunOut()
    {
        using var fight = Skirmish.Empty(Rifleman);
        HeroExControl hero = fight.Hero;
        // One percent point: damage starts at 110 of them, and a buff counts by its distance from
        // 100. With 200 and 80 that makes 110 + 100 - 20 = 190, and once the first has run out,
        // 90.
        float point = hero.Damage / 110;
        hero.AddBuff(new SkillBuff(1, StatusEffects.Empowered, 1) { moreDamagePercent = 150 });
        hero.AddBuff(new SkillBuff(2, null, -1) { moreDamagePercent = 80 });
        fight.Driver.Wait(0.8f);
        // The same key replaces the 150 and starts its second again, so it ends at 1.8 and is
        // still on at 1.6.
        hero.AddBuff(new SkillBuff(1, StatusEffects.Empowered, 1) { moreDamagePercent = 200 });
        fight.Driver.Wait(0.8f);
        Assert.Equal(190 * point, hero.Damage, 0.01f);
        Assert.Single(hero.Node.Children, child => child.Get<ParticleMan>() != null);
        fight.Driver.Wait(0.3f);
        Assert.Equal(90 * point, hero.Damage, 0.01f);
    }

    [Fact]
    public void ShieldsAbsorbNewestFirstAndABrokenOneTakesItsBuffAlong()
    {
        using var fight = Skirmish.Empty(Rifleman);
        HeroExControl hero = fight.Hero;
        hero.GetHit(Dummy.Blow(100));
        (float dealt, float before) = (hero.HP_MAX - hero.HP, hero.HP);
        hero.AddBuff(new SkillBuff(1, null, -1) { shield = dealt, immortal = true });
        hero.AddBuff(new SkillBuff(2, null, -1) { shield = dealt / 4, moreCritRatePercent = 500 });
        // If a blow costs 80, the shields are 80 and 20. The newer one takes 20 and breaks, the
        // older takes 60 and keeps 20.
        hero.GetHit(Dummy.Blow(100));
        Assert.Equal(before, hero.HP);
        Assert.Equal(dealt / 4, hero.Shield, 0.01f);
        Assert.True(hero.CritRate < 500);

        hero.AddBuff(new SkillBuff(3, null, -1) { immortal = true });
        // This breaks the last shield, and the immortality in its buff goes with it; the third
        // buff keeps the hero at 1 HP.
        hero.GetHit(Dummy.Blow(1e6f));
        Assert.Equal((1, 1), (hero.HP, hero.skillBuffs.Count));
    }

    [Fact]
    public void HeroesThatProtectEachOtherPassAHitOnce()
    {
        using var fight = Skirmish.Empty(12, 50);
        (HeroExControl a, HeroExControl b) = (fight.Battle.heroExs[0], fight.Battle.heroExs[1]);
        a.AddBuff(new SkillBuff(1, null, 9) { damagedTarget = b });
        b.AddBuff(new SkillBuff(2, null, 9) { damagedTarget = a });
        // The hit on a goes to b and must stop there, though b names a in turn. The stun reaches
        // both.
        a.GetHit(Dummy.Blow(100, new SkillNerf(5, null, null, 1) { stun = true }));
        Assert.Equal((1, true, true, true), (a.GetHPPercent, b.GetHPPercent < 1, a.Stun, b.Stun));
    }

    [Fact]
    public void AStunnedHeroDealsNothingUntilItRecovers()
    {
        using var fight = Skirmish.Empty(Rifleman);
        fight.Hero.AddNerf(new SkillNerf(5, null, null, 2) { stun = true });
        var dummy = Dummy.At(0, 0);
        fight.Driver.Wait(2);
        Assert.Empty(dummy.Hits);
        fight.Driver.Until(() => dummy.Hits.Count > 0, within: 1.5f);
    }

    [Fact]
    public void AStunReplacedByAMildDebuffHoldsTheHeroUntilThatDebuffGoes()
    {
        using var fight = Skirmish.Empty(Rifleman);
        fight.Hero.AddNerf(new SkillNerf(5, null, null, 1) { stun = true });
        // The same key replaces the stun, so Stun is false afterwards, but the hero holds fire
        // until the two seconds of this debuff are over.
        fight.Hero.AddNerf(new SkillNerf(5, null, null, 2));
        var dummy = Dummy.At(0, 0);
        fight.Driver.Wait(1.9f);
        Assert.False(fight.Hero.Stun);
        Assert.Empty(dummy.Hits);
        fight.Driver.Until(() => dummy.Hits.Count > 0, within: 1.5f);
    }

    [Fact]
    public void AFallenHeroLeavesItsButtonAloneAndItsEffectsReturnToTheirPool()
    {
        using var fight = Skirmish.Empty(Rifleman, Duelist);
        HeroExControl hero = fight.Hero;
        var button = new Button();
        hero.heroHubSkill = button;
        var buff = new SkillBuff(1, StatusEffects.Healing, -1);
        hero.AddBuff(buff);
        ParticleMan effect = hero.Node.Children[^1].Require<ParticleMan>();
        hero.GetHit(Dummy.Blow(1e6f, new SkillNerf(5, null, StatusEffects.Stun, -1) { stun = true }));
        Assert.False(effect.particleSystem.IsEmitting);
        fight.Driver.Wait(2.5f);
        // Any SetPercent call would add a second entry, so this also proves that the button was
        // left alone.
        Assert.Equal(["dead"], button.Told);
        Assert.False(hero.Node.Active);
        // Hero is now the next one standing, and its effect must reuse the node that the fallen
        // hero gave back.
        fight.Hero.AddBuff(buff);
        Assert.Same(effect.Node, fight.Hero.Node.Children[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCooldownKeyIsACheat(bool cheats)
    {
        using var fight = Skirmish.Empty(Rifleman);
        DevSetting.Instance.enableCheat = cheats;
        fight.Driver.Press(Key.R);
        Assert.Equal(cheats, fight.Hero.isCanSkill);
    }

    [Fact]
    public void AutoPlayCastsAfterHalfACooldownOnceAnEnemyIsInReach()
    {
        using var fight = Skirmish.Empty(Rifleman);
        fight.Battle.SetAutoPlay(true);
        var dummy = Dummy.At(0, 8);
        fight.Driver.Until(() => fight.Hero.isCanSkill);
        Assert.Equal(fight.Hero.heroData.Cooldown / 2, Time.Now, 0.1f);
        fight.Driver.Wait(3);
        // At 8 the enemy is out of reach, so the ready skill must wait; at 7 it is cast.
        Assert.True(fight.Hero.isCanSkill);
        dummy.At(0, 7);
        fight.Driver.Step(2);
        Assert.Equal(fight.Hero.heroData.Cooldown, fight.Hero.cooldown, 0.1f);
    }

    private sealed class Button : ISkillButton
    {
        public List<string> Told { get; } = [];

        public void SetPercent(float value, bool reset) => Told.Add($"{value}");

        public void HeroDeath() => Told.Add("dead");
    }
}
