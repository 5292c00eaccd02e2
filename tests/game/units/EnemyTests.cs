/*
 * Sends enemies into battles and checks how they walk, strike, cast, suffer nerfs and die, and
 * that none comes to rest where it can neither be hurt nor fight. A test begins a fight, sends
 * enemies by the id of their kind, then runs the driver for a set time or until a condition holds,
 * often with a handler watching each step. The shared helpers raise a barrier that lasts, bring a
 * row of enemies down the field and pick out those that never strike. One test goes through the
 * menus instead, to see what a battle that was quit leaves behind.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Units;

public sealed class EnemyTests
{
    /// <summary>
    /// Taken from the roster, so a kind added there is tested here with no change.
    /// </summary>
    public static TheoryData<int> Kinds => [.. EnemyRoster.Ids];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WalksInAttacksCastsEachSkillAndDiesWithItsDrops(int id)
    {
        using Skirmish fight = Siege.Begin(heroes: 6);
        EnemyExControl enemy = fight.Send(id, x: 3.2f);
        // The enemy has only just been sent and is not yet in play, so the hit must take nothing.
        // The same hit counts further down, once it is in play.
        enemy.GetHit(Blows.Plain(10));
        Assert.Equal(enemy.HP_MAX, enemy.HP);

        // An animation counts once it has been seen to cost the player health, or to bring more enemies.
        HashSet<string> unseen =
        [
            "attack",
            .. enemy.skills.Where(skill => skill is not MB1Skill).Select(skill => skill.animName),
        ];
        (string playing, float health, int foes) = ("", fight.Health(), 1);
        // A looping animation leaves the last name in place, so damage that lands after a skill's
        // animation has ended is still put down to that skill.
        enemy.skeletonAnimation.State.Started += entry => playing = entry.Loop ? playing : entry.Animation.Name;
        fight.Driver.Until(
            () =>
            {
                if (fight.Health() < health || fight.Battle.enemies.Count > foes)
                    unseen.Remove(playing);
                // No normal attack may take the credit for a skill whose bullets are still under way.
                enemy.attack.Enabled = !enemy.IsDead() && !(playing.StartsWith("skill") && unseen.Contains(playing));
                // Summoned enemies are switched off at once, or their blows would be credited to
                // the one under test. The loop runs over a copy because the list can change as
                // they go.
                foreach (EnemyControl minion in fight.Battle.enemies.Where(other => other != enemy).ToArray())
                    minion.Node.Active = false;
                (health, foes) = (fight.Health(), fight.Battle.enemies.Count);
                return unseen.Count == 0;
            },
            within: 120
        );

        int coins = fight.Battle.enemiesCoin;
        // An E7 gets no killing hit here, yet the checks after this block hold for it too, so it
        // must have died while its animations were being watched.
        if (enemy is not EnemyE7Control)
        {
            // A skill may have just carried it out of play, where a hit takes nothing.
            fight.Driver.Until(() => Field.IsInPlay(enemy.Node.Position));
            enemy.GetHit(Blows.Plain(10));
            Assert.Equal(enemy.HP_MAX - 10, enemy.HP);
            enemy.GetHit(Blows.Plain(enemy.HP));
            Assert.Equal(coins + enemy.Kind.GetCoinDrop(1), fight.Battle.enemiesCoin);
        }
        // No step runs between the killing hit and these checks, so the count, the removal from
        // the list and the coin drop must all happen within the hit.
        Assert.Equal(1, fight.Battle.totalKills[id]);
        Assert.DoesNotContain(enemy, fight.Battle.enemies);
        Assert.Contains(fight.Battle.coinDropsPool, drop => drop.Node.Active);
        fight.Driver.Until(() => !enemy.Node.Active, within: 3);
        Assert.Empty(fight.Complaints);
    }

    [Fact]
    public void NoKindStaysOutOfReachEvenOfTheHighestBarrier()
    {
        using Skirmish fight = Siege.Begin();
        fight.Battle.RaiseBarrier(fight.Battle.barriersPool[1].list, 1e9f, 0, new Vector2(-4, 3));
        HeroControl high = fight.Battle.heroes[^1];
        List<EnemyExControl> all = [.. EnemyRoster.Ids.Where(id => id != 20).Select(id => fight.Send(id, x: 4))];
        all.ForEach(enemy => enemy.target = high);
        HashSet<EnemyExControl> reachable = [];
        // Being in play on the way in proves nothing, so the watch starts only after 30 s, when
        // the enemies have had time to settle.
        fight.Driver.Wait(30);
        fight.Driver.Stepped += () => reachable.UnionWith(all.Where(enemy => Field.IsInPlay(enemy.Node.Position)));
        fight.Driver.Wait(12);
        Assert.Empty(all.Except(reachable));
    }

    /// <summary>
    /// A skill raises its barriers at most a cell below the line above which nobody strikes or is struck. A kind that
    /// comes in over that line with the barrier already in reach must still come down to strike it, or neither side
    /// can touch the other and the battle never ends.
    /// </summary>
    [Fact]
    public void EveryKindComesDownToStrikeABarrierRaisedAtTheHighestRow()
    {
        using Skirmish fight = Siege.Begin();
        HeroControl barrier = RaiseSturdyBarrier(fight, new Vector2(0, Config.LOWEST_Y - 1));
        List<EnemyExControl> all = [.. EnemyRoster.Ids.Where(id => id != 20).Select(id => fight.Send(id, x: 0))];
        Assert.Empty(NeverStriking(fight, all, barrier, seconds: 30).Select(enemy => enemy.Node.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void ABarrierRaisedJustBehindEnemiesThatHaveComeDownNeverHoldsThem(int id)
    {
        using Skirmish fight = Siege.Begin();
        List<EnemyExControl> all = ComeDownInARow(fight, id, from: 1, below: -1);
        // Half a unit above where each one strikes from, which is behind an enemy that is heading
        // down.
        foreach (EnemyExControl enemy in all)
            fight.Drop(IDs.ITEM_TRAP_BARRIER, enemy.attack.Origin + new Vector2(0, 0.5f));
        HashSet<EnemyExControl> busy = [];
        Dictionary<EnemyExControl, Vector2> was = [];
        // Busy means attacking, or standing more than 0.3 from where the round began. The lookup
        // throws for a missing enemy, so was must be filled before the driver next runs, as the
        // loop below does.
        fight.Driver.Stepped += () =>
            busy.UnionWith(
                all.Where(enemy => enemy.attack.Attacking() || Vector2.Distance(was[enemy], enemy.Node.Position) > 0.3f)
            );
        // Each time what it goes for falls it chooses again among the nearest, and the barrier behind it is one of them.
        for (int round = 0; round < 6; round++)
        {
            // Emptied each round, so an enemy that was busy earlier but is stuck now still fails.
            busy.Clear();
            all.ForEach(enemy => (enemy.target, was[enemy]) = (null, enemy.Node.Position));
            fight.Driver.Wait(10);
            Assert.Empty(all.Except(busy).Select(enemy => enemy.Node.Position));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void EnemiesThatHaveComeDownPastABarrierOffTheirColumnStepUpAndStrikeIt(int id)
    {
        using Skirmish fight = Siege.Begin();
        List<EnemyExControl> all = ComeDownInARow(fight, id, from: 3, below: 0.3f);
        // No enemy of the row stands in this column: the nearest were sent at x = 0.7 and x =
        // -0.7. Their strikes may already start from as low as the barrier or lower, so some have
        // to step back up.
        HeroControl barrier = RaiseSturdyBarrier(fight, new Vector2(0.5f, 0));
        Assert.Empty(NeverStriking(fight, all, barrier, seconds: 20).Select(enemy => enemy.Node.Position));
    }

    private static HeroControl RaiseSturdyBarrier(Skirmish fight, Vector2 at) =>
        fight.Battle.RaiseBarrier(fight.Battle.barriersPool[1].list, 1e9f, 0, at);

    /// <summary>Those of the enemies that never strike the barrier in so long, held to it as what they go for.</summary>
    private static IEnumerable<EnemyExControl> NeverStriking(
        Skirmish fight,
        List<EnemyExControl> all,
        HeroControl barrier,
        float seconds
    )
    {
        HashSet<EnemyExControl> struck = [];
        fight.Driver.Stepped += () =>
        {
            // Set again on each step, because an enemy may choose another target for itself in
            // between.
            all.ForEach(enemy => enemy.target = barrier);
            struck.UnionWith(all.Where(enemy => enemy.attack.Attacking()));
        };
        fight.Driver.Wait(seconds);
        // Worked out only when the caller goes through it, against what struck holds by then. The
        // handler stays on the driver, so further steps in the same fight would still set the
        // target and add to the set.
        return all.Except(struck);
    }

    /// <summary>Six of a kind across the field, once each has come down to strike from below a height.</summary>
    private static List<EnemyExControl> ComeDownInARow(Skirmish fight, int id, float from, float below)
    {
        // The six places are 1.4 apart, from -3.5 to 3.5, symmetrical about the middle of the
        // field.
        List<EnemyExControl> all =
        [
            .. Enumerable.Range(0, 6).Select(place => fight.Send(id, x: -3.5f + 1.4f * place, y: from)),
        ];
        // Measured at the point each strikes from and not at its node, and all six must be below
        // the height at the same moment.
        fight.Driver.Until(() => all.TrueForAll(enemy => enemy.attack.Origin.Y < below), within: 60);
        return all;
    }

    [Fact]
    public void ALoneHeroCanClearEveryKindFromEitherEdge()
    {
        using var fight = Skirmish.Empty(41);
        // Nobody on the player's side can fall, so the test turns on reach and not on survival.
        fight.Battle.heroes.ForEach(unit => unit.HP = unit.HP_MAX = 1e9f);
        foreach (int id in EnemyRoster.Ids)
        {
            // One of each kind near either side, with so small an hpx that a few hits should do.
            fight.Send(id, x: -4, hpx: 0.1f);
            fight.Send(id, x: 4, hpx: 0.1f);
        }
        fight.Battle.SetAutoPlay(true);
        // Enemies summoned along the way are in this list too and must also be cleared.
        fight.Driver.Until(() => fight.Battle.enemies.Count == 0, within: 300);
    }

    [Theory]
    [InlineData(19)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void AStunGetsPastTheBarriersAndWearsOff(int id)
    {
        using Skirmish fight = Siege.Begin(heroes: 6);
        fight.Send(id, y: 6);
        // heroExs holds the heroes without the barriers, so a stun that only meets a barrier does
        // not end this wait.
        fight.Driver.Until(() => fight.Battle.heroExs.Exists(hero => hero.Stun), within: 120);
        fight.Driver.Until(() => !fight.Battle.heroExs.Exists(hero => hero.Stun), within: 4);
    }

    [Fact]
    public void TheArmadilloRollsInwardsAndHoldsItsFireUntilItsFirstBarrage()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl boss = fight.Send(18, x: 2, y: 4);
        // Ends at whichever comes first, and the next line demands the skill. By then the boss has
        // crossed from x = 2 to x = -1 at the same height, with its turn back at 0.
        fight.Driver.Until(() => boss.IsSkilling() || boss.attack.Attacking());
        Assert.Equal((true, new Vector2(-1, 4), 0), (boss.IsSkilling(), boss.Node.Position, boss.Node.Rotation));
        fight.Driver.Until(boss.attack.Attacking, within: 2);
    }

    [Fact]
    public void AFlinchIsPlayedOutBeforeTheWalkGoesOn()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(2);
        enemy.AnimGetHit();
        // Each call runs the game on, so the two readings fall 0.2 and 0.4 s after the flinch:
        // still in it, then walking again.
        string PlayingAfter(float seconds)
        {
            fight.Driver.Wait(seconds);
            return enemy.skeletonAnimation.State.Current!.Animation.Name;
        }
        Assert.Equal(["hit", "run"], [PlayingAfter(0.2f), PlayingAfter(0.2f)]);
    }

    [Fact]
    public void OnlyAHerosHitMeetsArmourAndRange()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl tank = fight.Send(4, y: 4, hpx: 100);
        InfoAttacker byHero = Blows.Plain(1000) with
        {
            heroExControl = fight.Hero,
            accuracyAttacker = 100,
            startY = -6,
        };
        // With no hero named in the blow, the tank's armour takes nothing off.
        Assert.Equal(1000, tank.LossTo(Blows.Plain(1000)));
        float armoured = tank.LossTo(byHero);
        Assert.Equal(armoured, tank.LossTo(byHero with { rangeY = 10.01f }), 0.1f);
        // The blow starts at y = -6 and the tank stands at 4, exactly 10 apart. A range of 10.01
        // still does full damage, while a range of 10 does half.
        Assert.Equal(armoured / 2, tank.LossTo(byHero with { rangeY = 10 }), 0.1f);

        // Different keys let the two nerfs stand side by side. Together they take off 120 percent,
        // and the armour must stop at 0 and not go negative.
        foreach (int key in (int[])[1, 2])
            tank.AddNerf(new SkillNerf(key, null, null, 1) { armorReducePercent = 60 });
        Assert.Equal(0, tank.Armor);
        float bare = tank.LossTo(byHero);
        Assert.True(bare > armoured);
        // The hero's four hits add up to 1 + 1 + 0.5 armoured ones and a bare one. The plain hit
        // of 1000 names no hero and is credited to nobody.
        Assert.Equal(2.5 * armoured + bare, DamageTracker.instance.heroDamageInBattle[fight.Hero.heroData.id], 1.0);
    }

    [Fact]
    public void BossesShrugOffStunsAndInstantDeathButSleep()
    {
        using Skirmish fight = Siege.Begin();
        (EnemyExControl grunt, EnemyExControl victim, EnemyExControl boss) = (
            fight.Send(1, y: 6),
            fight.Send(1, y: 6),
            fight.Send(21, y: 7)
        );
        InfoAttacker Laying(SkillNerf nerf) => Blows.Plain(1, nerf) with { heroExControl = fight.Hero };
        // At 100 percent the effect cannot fail by chance, so a boss that goes unharmed has
        // resisted it.
        foreach (EnemyExControl enemy in (EnemyExControl[])[grunt, boss])
            enemy.GetHit(Laying(new(1, null, null, 1) { stunPercent = 100 }));
        foreach (EnemyExControl enemy in (EnemyExControl[])[victim, boss])
            enemy.GetHit(Laying(new(2, null, null, 1) { dieImmediatePercent = 100 }));
        fight.Driver.Wait(2);
        // The grunt has not moved in 2 s although its nerf was laid for 1, so this kind of freeze
        // outlasts its seconds. The one kill counted is the victim's.
        Assert.Equal((6, true, 1), (grunt.Node.Position.Y, victim.IsDead(), fight.Battle.totalKills[1]));
        // Sent at 7, the boss has walked on for the two seconds, so neither the freeze nor the
        // instant death took hold.
        Assert.InRange(boss.Node.Position.Y, 5, 6);

        // Sleep is the one hold of the three that works on a boss, and any small hit, such as the
        // next one, ends it.
        boss.GetHit(Laying(new(3, null, null, 9) { isSleep = true }));
        Assert.Equal(0, boss.Movement);
        boss.GetHit(Blows.Plain(1));
        Assert.False(boss.IsSleep);

        // Knocked up from 6, the grunt must be rid of its freeze and back below 7 two seconds
        // later.
        grunt.Push(new Vector2(0, 2));
        fight.Driver.Wait(2);
        Assert.False(grunt.Stun);
        Assert.True(grunt.Node.Position.Y < 7);
    }

    [Fact]
    public void BurnsOnceASecondAndCreditsTheHeroOnce()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(1, y: 7, hpx: 10);
        // Lasts 2.5 s, so it burns at two whole seconds and the half left over adds nothing.
        enemy.AddNerf(new SkillNerf(1, fight.Hero, null, 2.5f) { damagePerSec = 7, damagePercentHpTargetPerSec = 1 });
        fight.Driver.Wait(4);
        // Each burn takes 7 plus a hundredth of full health. For a full health of 500 that is 12 a
        // burn and 24 in all. The hero's credit must be the same sum, not twice it.
        float burnt = 2 * (7 + enemy.HP_MAX / 100);
        Assert.Equal(enemy.HP_MAX - burnt, enemy.HP, 0.01f);
        Assert.Equal(burnt, DamageTracker.instance.heroDamageInBattle[fight.Hero.heroData.id], 0.01);
    }

    [Fact]
    public void AStalkerIsUnseenUntilItsAmbushWhichHitsThreeTimesAsHard()
    {
        using Skirmish fight = Siege.Begin();
        List<float> hits = fight.BarrierHits();
        (EnemyExControl stalker, EnemyExControl found) = (fight.Send(8, y: 1), fight.Send(8, y: 7.5f));
        fight.Driver.Wait(2.2f);
        found.GetHit(Blows.Plain(1));
        Assert.Equal((true, true, 0.4f), (stalker.InInvisible, found.InInvisible, stalker.skeletonAnimation.Alpha));
        // The plain hit before this left it unseen. The same damage marked as a skill uncovers it.
        found.GetHit(Blows.Plain(1) with { type = InfoAttacker.TYPE_SKILL });
        Assert.False(found.InInvisible);
        fight.Driver.Until(() => hits.Count == 2);
        // Reads as two checks: the second hit is the stalker's ordinary blow, and the first, the
        // ambush, is three times that.
        Assert.Equal([3 * hits[1], stalker.Blow.damageAttacker], hits);
        Assert.Equal(1, stalker.skeletonAnimation.Alpha);
    }

    [Fact]
    public void ABomberThatIsShotDownHurtsItsNeighboursByHalf()
    {
        using Skirmish fight = Siege.Begin();
        (EnemyExControl bomber, EnemyExControl tank) = (fight.Send(7, y: 5), fight.Send(4, y: 5));
        bomber.GetHit(Blows.Plain(bomber.HP));
        fight.Driver.Wait(1);
        // The blast takes exactly half of the bomber's blow, so the tank's armour does not lessen
        // it.
        Assert.Equal(tank.HP_MAX - bomber.Blow.damageAttacker / 2, tank.HP);
    }

    [Fact]
    public void APackLosesItsClonesForGood()
    {
        using Skirmish fight = Siege.Begin();
        var pack = (EnemyE5Control)fight.Send(5, y: 7);
        int ClonesAt(float share)
        {
            // One point over the share, which the hit then takes away, so the pack is judged at
            // exactly that share of its health.
            pack.HP = pack.HP_MAX * share + 1;
            pack.GetHit(Blows.Plain(1));
            return pack.countClones;
        }
        // The last call puts the health back up to 99 percent, and the clone lost at 70 must not
        // return.
        Assert.Equal([2, 1, 1], [ClonesAt(0.99f), ClonesAt(0.7f), ClonesAt(0.99f)]);
        fight.Driver.Wait(2);
        // The pack's own skeleton and that of the one clone left, once the other has had 2 s to
        // go.
        Assert.Equal(2, pack.Node.FindAllInChildren<SkeletonAnimation>().Count());
    }

    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void ADeadMiniBossStaysWhereItFell(int id)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl boss = fight.Send(id, y: 4);
        // Killed just as its next skill falls due, when a cast that went ahead regardless would
        // move the body.
        fight.Driver.Until(() => boss.cooldown < 0.1f);
        boss.GetHit(Blows.Plain(boss.HP));
        Vector2 fell = boss.Node.Position;
        fight.Driver.Wait(2);
        Assert.Equal(fell, boss.Node.Position);
    }

    /// <summary>
    /// Shots from the far side push a unit outwards a little at a time, and some land together; once past the edge it could be
    /// neither hurt nor reached, and a boss that stood there held the battle forever.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(24, -1)]
    [InlineData(2, 1)]
    public void NoPushCarriesAUnitOffTheSidesOfTheField(int id, float side)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(id, x: 4 * side, y: 2);
        // Twelve volleys of three pushes, 0.5 each, would carry the unit 18 outwards if nothing
        // stopped it. The three of a volley land with no step between them, so a check made only
        // once a step would come too late.
        for (int volley = 0; volley < 12; volley++)
        {
            for (int shot = 0; shot < 3; shot++)
                enemy.Push(new Vector2(0.5f * side, 0.1f));
            fight.Driver.Wait(0.1f);
        }
        fight.Driver.Wait(1);
        Assert.True(Field.IsInPlay(enemy.Node.Position), $"stands at {enemy.Node.Position}");
        // Being in play must also mean that it can be hurt.
        enemy.GetHit(Blows.Plain(10));
        Assert.Equal(enemy.HP_MAX - 10, enemy.HP);
    }

    [Fact]
    public void AStunnedCorpseKnockedOffTheFieldDoesNotWalk()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(2, y: 7.5f);
        enemy.Push(Vector2.UnitY);
        enemy.GetHit(Blows.Plain(enemy.HP, Blows.Stun(5)));
        fight.Driver.Wait(0.5f);
        // Without the stun nothing but its death keeps the enemy from walking. It must stay where
        // the push left it, at 7.5 + 1.
        enemy.RemoveAllNerf();
        fight.Driver.Wait(0.5f);
        Assert.Equal(8.5f, enemy.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void ADashCutShortByAStunEndsWithoutItsBlow()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl dasher = fight.Send(12, y: 5.7f);
        float speed = dasher.Movement;
        // A speed above the usual one is the sign that the dash has begun.
        fight.Driver.Until(() => dasher.Movement > speed);
        dasher.AddNerf(Blows.Stun(3));
        // Runs a second beyond the stun, so a dash that was only put off would show up as lost
        // health or a raised speed.
        fight.Driver.Wait(4);
        Assert.Equal((speed, false), (dasher.Movement, dasher.autoMove.forceMoveStraight));
        Assert.All(fight.Battle.heroes, unit => Assert.Equal(Siege.Sturdy, unit.HP));
    }

    [Theory]
    [InlineData(13, "skill1", true)]
    [InlineData(13, "skill1", false)]
    [InlineData(21, "jump1", true)]
    [InlineData(22, "jump1", true)]
    [InlineData(22, "jump1", false)]
    [InlineData(22, "skill3", true)]
    [InlineData(22, "skill3", false)]
    public void ALeaperComesBackToWhereItStood(int id, string leap, bool hasPrey)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl leaper = fight.Send(id, y: 7.5f);
        fight.Driver.Until(() => leaper.skeletonAnimation.State.Current!.Animation.Name == leap, within: 60);
        // Elsewhere than any earlier leap began.
        Vector2 stood = leaper.Node.Position = new Vector2(-2, 2);
        float lowest = stood.Y;
        // The prey is killed only after the leap has begun, so the leaper must get back with
        // nobody left to land on. A copy is looped over because a death can take a unit out of the
        // list.
        foreach (HeroControl unit in hasPrey ? [] : fight.Battle.heroes.ToArray())
            unit.AnimDead();
        // The leap is over once a looping animation plays in one of these stages and more than 2 s
        // of the cooldown have run: with a cooldown of 8, below 6. With prey it must also have
        // gone below -4 and come back above it, or the moment before take-off would pass for the
        // return.
        fight.Driver.Until(() =>
        {
            lowest = MathF.Min(lowest, leaper.Node.Position.Y);
            return leaper.skeletonAnimation.State.Current!.Loop
                && leaper.STAGE is 1 or 2 or 9
                && leaper.cooldown < leaper.Kind.Cooldown - 2
                && (!hasPrey || lowest < -4 && leaper.Node.Position.Y > -4);
        });
        Assert.InRange(Vector2.Distance(stood, leaper.Node.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(21, 1, 4)]
    [InlineData(23, 1, 0)]
    [InlineData(24, 0, 0)]
    public void AStrikeOnEveryoneThatKillsMissesNobody(int id, int skill, int barriersLeft)
    {
        using Skirmish fight = Siege.Begin(heroes: 6);
        EnemyExControl boss = fight.Send(id, y: 3);
        // Waits for the strike itself to begin, so that no earlier blow meets the units weakened
        // below.
        fight.Driver.Until(() => boss.CurrentSkill == boss.skills[skill] && boss.IsSkilling(), within: 60);
        // At 1 health whoever is struck falls, so a unit passed over as others drop out around it
        // is left standing and shows.
        foreach (HeroControl unit in fight.Battle.heroes)
            unit.HP = unit.HP_MAX = 1;
        // Nobody dodges a blow that is this well aimed.
        boss.Blow.accuracyAttacker = 100;
        fight.Driver.Until(() => fight.Battle.heroExs.Count == 0, within: 2);
        // With the heroes gone only barriers are left in this list: kind 21 spares all four, while
        // 23 and 24 bring them down as well.
        Assert.Equal(barriersLeft, fight.Battle.heroes.Count);
    }

    [Fact]
    public void TheCrabHardensAtEachTenthOfItsHealth()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl crab = fight.Send(17, y: 5);
        // The losses add up to 9, 25, 34 and 36 percent. The first is short of a tenth and the
        // second is past it. The third reading waits 3.5 s, by when the 40 has run out, and the
        // last hit makes it 11 percent since the hardening at 25.
        float ReductionAfterLosing(float percent, float seconds = 0.6f)
        {
            crab.GetHit(Blows.Plain(crab.HP_MAX * percent / 100));
            fight.Driver.Wait(seconds);
            return crab.DamageReduction;
        }
        Assert.Equal(
            [0, 40, 0, 40],
            [ReductionAfterLosing(9), ReductionAfterLosing(16), ReductionAfterLosing(9, 3.5f), ReductionAfterLosing(2)]
        );
    }

    [Fact]
    public void LeavingInTheMiddleOfAVolleyCarriesNothingIntoTheNextBattle()
    {
        using var driver = Driver.InBattle(Save.Early);
        driver.Battle.UseBooster(60);
        driver.Battle.Call();
        var queen = (EnemyExControl)
            driver.Battle.SpawnEnemy(GameData.Instance.EnemiesGroup.GetEnemyData(IDs.B4)!, 1, 0, 3, 1e4f, 1e-4f);
        // The test must leave while shots are still being fired, or there would be nothing to
        // carry over.
        driver.Until(() => queen.skills[1].guns.Shots[0].shooting, within: 60);
        driver.Tap(driver.Hud.btnPause);
        driver.Tap(driver.BattleRoot.PausePanel.btnQuit);
        driver.Tap(driver.BattleRoot.PausePanel.confirmQuitPanel.btnYes);
        driver.AwaitHome();
        driver.BackToMenu();
        driver.EnterBattle();
        driver.Wait(1);

        // The bullet manager and the damage tracker are reached through static instances, which
        // the second battle shares with the first.
        Assert.Empty(BulletManager.instance.Bullets);
        Assert.Empty(DamageTracker.instance.heroDamageInBattle);
        Assert.DoesNotContain(driver.Battle.enemies, enemy => enemy.isBoss || enemy.HP < enemy.HP_MAX);
        Assert.All(driver.Battle.heroes, unit => Assert.Equal(unit.HP_MAX, unit.HP));
        Assert.Empty(Scenes.FindAll<TrapControl>());
        Assert.Empty(Scenes.FindAll<CanonControl>());
        // Counts the bodies a cast can hit against the list of units, so one left over from the
        // first battle makes the numbers differ.
        Assert.Equal(driver.Battle.heroes.Count, Casts.Circle(Vector2.Zero, 12, tag: Field.HeroTag).Length);
    }

    private static readonly string[] holds =
    [
        "freeze taken over by a slow",
        "endless freeze",
        "endless sleep",
        "endless stop",
    ];

    /// <summary>Each hold on the broad walker and on the group, the two kinds that were once found out of reach.</summary>
    public static TheoryData<int, string> Holds
    {
        // Two kinds by four holds make eight cases.
        get
        {
            TheoryData<int, string> data = [];
            foreach (int id in (int[])[4, 5])
            {
                foreach (string hold in holds)
                    data.Add(id, hold);
            }
            return data;
        }
    }

    /// <summary>Whatever holds an enemy that is knocked out of reach, it walks back in soon after.</summary>
    [Theory]
    [MemberData(nameof(Holds))]
    public void NoHoldKeepsAnEnemyOutOfReach(int id, string hold)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(id, y: 7, hpx: 100);
        // A hit for no damage that names the hero, so the nerf arrives as it would from a real
        // blow while the health stays as it was.
        void Lay(SkillNerf nerf) => enemy.GetHit(Blows.Plain(0, nerf) with { heroExControl = fight.Hero });
        SkillNerf Nerf(float seconds) => new(1, fight.Hero, null, seconds);
        // The labels must match the strings in holds word for word, since a name without a case
        // would lay nothing.
        switch (hold)
        {
            case "freeze taken over by a slow":
                Lay(Nerf(5) with { stunPercent = 100 });
                // Carries the same key as the freeze, 1, and so takes its place where another key
                // would stand beside it.
                Lay(Nerf(1) with { downMovementPercent = 50 });
                break;
            case "endless freeze":
                Lay(Nerf(5) with { stunPercent = 100 });
                break;
            case "endless sleep":
                Lay(Nerf(0) with { isSleep = true });
                break;
            case "endless stop":
                Lay(Nerf(0) with { downMovementPercent = 100 });
                break;
        }
        enemy.Push(new Vector2(0, 1.5f));
        fight.Driver.Wait(0.5f);
        // Checks the set-up: 7 + 1.5 is out of play, so the wait that follows cannot be met
        // without walking back.
        Assert.False(Field.IsInPlay(enemy.Node.Position));
        fight.Driver.Until(() => Field.IsInPlay(enemy.Node.Position), within: 10);
        // Frozen or slowed, the animation could run at another pace, so this shows that the hold
        // has let go of it too.
        Assert.Equal(1, enemy.skeletonAnimation.TimeScale);
    }

    /// <summary>An ember moth frozen for good, with one weak hero left, must still fall.</summary>
    [Fact]
    public void AFrozenEnemyHealsNoMore()
    {
        using Skirmish fight = Siege.Begin();
        (EnemyExControl healer, EnemyExControl frozen) = (
            fight.Send(16, y: 7, hpx: 100),
            fight.Send(16, y: 7, hpx: 100)
        );
        frozen.AddNerf(new SkillNerf(1, fight.Hero, null, 5) { stunPercent = 100 });
        // Both moths lose half their health at the same moment, so the free one shows that healing
        // would have happened in these 3 s.
        foreach (EnemyExControl moth in (EnemyExControl[])[healer, frozen])
            moth.GetHitBySec(moth.HP_MAX / 2);
        float hurt = frozen.HP;
        fight.Driver.Wait(3);
        Assert.Equal((true, hurt), (frozen.IsFrozen, frozen.HP));
        Assert.True(healer.HP > hurt);
    }

    /// <summary>
    /// An enemy frozen for good beside the last hero, out of the turn of her aim, must thaw and fall, or the battle
    /// would never end: Helia Sol shoots along her aim, which passes over it.
    /// </summary>
    [Fact]
    public void AnEnemyFrozenOutOfEveryHerosReachThawsAndFalls()
    {
        using Skirmish fight = Skirmish.Empty(8);
        Vector2 hero = fight.Hero.Node.Position;
        EnemyExControl frozen = fight.Send(4, x: hero.X + 5, y: hero.Y + 0.8f);
        frozen.AddNerf(new SkillNerf(1, null, null, 5) { stunPercent = 100 });
        // Checks the set-up: if she could strike it here, its death would say nothing about the
        // thaw.
        Assert.False(fight.Hero.CanStrike(frozen));
        fight.Driver.Until(frozen.IsDead, within: 120);
    }

    [Fact]
    public void AFreezeTakenOverInPlayLetsTheEnemyWalkOn()
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl enemy = fight.Send(4, y: 5, hpx: 100);
        enemy.AddNerf(new SkillNerf(1, fight.Hero, null, 5) { stunPercent = 100 });
        fight.Driver.Wait(1);
        Assert.Equal(5, enemy.Node.Position.Y);
        enemy.AddNerf(new SkillNerf(1, fight.Hero, null, 1) { downMovementPercent = 50 });
        // Read with no step in between, so the slow must set the pace right as it takes over, not
        // on a later step.
        Assert.Equal(1, enemy.skeletonAnimation.TimeScale);
        fight.Driver.Wait(2);
        Assert.True(enemy.Node.Position.Y < 5);
    }
}
