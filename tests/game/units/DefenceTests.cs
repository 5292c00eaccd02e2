/*
 * Runs traps, grenades, barriers and cannons in a live battle and checks when they strike, how
 * hard, and what is left of them afterwards. A test begins a fight, drops an item or sends
 * enemies, lets the driver run, and reads the outcome from health, node state or a handler called
 * on each step. Standing supplies targets that neither walk nor attack, and Item the damage
 * figures to compare with.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Units;

public sealed class DefenceTests
{
    private static readonly Vector2 spot = new(0, 2);

    [Theory]
    [InlineData(IDs.ITEM_TRAP_MINE, new[] { 0.2f }, 1.1f)]
    [InlineData(IDs.ITEM_TRAP_ICE_GRENADE, new[] { 0.2f }, 1.1f)]
    [InlineData(IDs.ITEM_TRAP_ELECTRIC_GRENADE, new[] { 0.2f }, 5.1f)]
    [InlineData(IDs.ITEM_TRAP_FIRE_GRENADE, new[] { 0.1f, 1.1f, 2.1f, 3.1f, 4.1f }, 8.1f)]
    [InlineData(IDs.ITEM_TRAP_CALL, new[] { 1f, 2, 3, 4, 5 }, 10.1f)]
    [InlineData(IDs.ITEM_TRAP_TRAP, new[] { 1f, 2, 3 }, 3.5f)]
    public void ATrapStrikesItsBoxOnTimeAndThenGoes(int item, float[] times, float watched)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl[] inside = [Standing(fight, spot), Standing(fight, spot + new Vector2(0.7f, 0))];
        // Four across and five up from the spot, well outside the box that holds the other two.
        EnemyExControl afar = Standing(fight, new Vector2(4, 7));
        float damage = Item(item).Damage;
        List<float> struck = [];
        float start = Time.Now;
        fight.Driver.Stepped += () =>
        {
            // Looks for the next whole multiple of the damage and notes at most one strike a step.
            // With a damage of 20 and one strike noted, the second is noted once 40 health is
            // gone.
            if (inside[0].HP <= inside[0].HP_MAX - (struck.Count + 1) * damage)
                struck.Add(Time.Now - start);
        };
        fight.Drop(item, spot);
        fight.Driver.Wait(watched);

        // Compared element by element, so a missing or extra strike fails just as one that is 0.09
        // s or more off.
        Assert.Equal(times, struck, (a, b) => MathF.Abs(a - b) < 0.09f);
        Assert.All(inside, enemy => Assert.Equal(times.Length * damage, enemy.HP_MAX - enemy.HP));
        Assert.Equal(item == IDs.ITEM_TRAP_CALL, afar.HP < afar.HP_MAX);
        Assert.Equal(item == IDs.ITEM_TRAP_TRAP, Scenes.Find<TrapControl>() != null);
    }

    [Fact]
    public void AMineWaitsForAnEnemyAndIsAsNewWhenLaidAgain()
    {
        using Skirmish fight = Siege.Begin();
        // The second round lays a mine after one has gone off, which would show a fade or a death
        // carried over from the first.
        for (int round = 0; round < 2; round++)
        {
            fight.Drop(IDs.ITEM_TRAP_MINE, spot);
            fight.Driver.Wait(2);
            TrapControl mine = Scenes.Find<TrapControl>()!;
            Assert.Equal((false, 1), (mine.IsDead(), mine.imgBody.Alpha));
            EnemyExControl enemy = fight.Send(1, spot.X, spot.Y + 2);
            fight.Driver.Until(() => !mine.Node.Active, within: 3);
            Assert.True(enemy.IsDead());
        }
    }

    [Theory]
    [InlineData(IDs.ITEM_TRAP_ICE_GRENADE, 1, 4)]
    [InlineData(IDs.ITEM_TRAP_ELECTRIC_GRENADE, 4, 2)]
    public void AGrenadeHoldsThoseItStruckAndNoLatecomer(int item, int stuns, float secondsHeld)
    {
        using Skirmish fight = Siege.Begin();
        EnemyExControl struck = fight.Send(1, spot.X, spot.Y, hpx: 1000);
        fight.Drop(item, spot);
        (int begun, int frames, bool was) = (0, 0, false);
        // Counts the steps on which a stun begins and those on which it lasts; was still holds the
        // previous step's value while the right side is worked out. Off, on, on, off, on gives 2
        // begun and 3 frames.
        fight.Driver.Stepped += () =>
            (begun, frames, was) = (begun + (struck.Stun && !was ? 1 : 0), frames + (struck.Stun ? 1 : 0), struck.Stun);
        fight.Driver.Wait(0.5f);
        EnemyExControl late = fight.Send(1, spot.X, spot.Y);
        fight.Driver.Wait(4.5f);

        Assert.Equal(stuns, begun);
        Assert.Equal(secondsHeld, frames / 60f, 0.15f);
        // Both walk one unit a second when free. An ice grenade holds for 4 of the 5 s, so the
        // struck enemy ends near 1, while the latecomer walks its whole 4.5 s and ends near -2.5.
        Assert.Equal(spot.Y - (5 - secondsHeld), struck.Node.Position.Y, 0.2f);
        Assert.Equal(spot.Y - 4.5f, late.Node.Position.Y, 0.2f);
    }

    [Fact]
    public void ABarrierCrumblesAndComesBackWholeWithNobodyListening()
    {
        using Skirmish fight = Siege.Begin();
        List<float> heard = fight.BarrierHits();
        HeroControl barrier = fight.Battle.heroes[0];
        SpriteRenderer body = barrier.Node.FindInChildren<SpriteRenderer>()!;
        Picture? LookAfterLosing(float percent)
        {
            barrier.GetHit(Blows.Plain(barrier.HP_MAX * percent / 100));
            return body.Sprite;
        }
        // The losses add up, leaving 100, 74, 25 and 0 percent of full health, one stage for each
        // picture.
        Assert.Equal(
            [Art.Field.Items.Barrier4, Art.Field.Items.Barrier3, Art.Field.Items.Barrier2, Art.Field.Items.Barrier1],
            [LookAfterLosing(0), LookAfterLosing(26), LookAfterLosing(49), LookAfterLosing(25)]
        );
        fight.Driver.Until(() => !barrier.Node.Active, within: 1.1f);

        // The handler from the first life adds to this same list, so an entry from now on would
        // mean that the returned barrier still calls it.
        heard.Clear();
        fight.Drop(IDs.ITEM_TRAP_BARRIER, spot);
        Assert.Equal((barrier, Color.White), (fight.Battle.heroes[^1], body.Color));
        Assert.Equal(Art.Field.Items.Barrier4, LookAfterLosing(1));
        Assert.Equal([IDs.ATTACK_TYPE_TRAP], barrier.AttackTypes);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(4.5f, -4.5f, false)]
    public void ACannonFiresAtItsPaceAndTwiceAsFastUnderABooster(float x, float y, bool byBullet)
    {
        using Skirmish fight = Siege.Begin();
        fight.Battle.UseBooster(1);
        fight.Battle.UseBooster(30);
        CanonControl cannon = fight.Battle.canons[1];
        // With the other cannon off, the health the enemy loses is down to this one alone.
        fight.Battle.canons[0].Node.Active = false;
        EnemyExControl enemy = Standing(fight, new Vector2(0, 9));
        fight.Driver.Wait(1);
        Assert.Empty(BulletManager.instance.Bullets);

        enemy.Node.Position = new Vector2(x, y);
        // Skips a second, then turns the health lost in five into shots, each worth Damage *
        // ShotSeconds.
        float ShotsInFiveSeconds()
        {
            fight.Driver.Wait(1);
            float before = enemy.HP;
            fight.Driver.Wait(5);
            return (before - enemy.HP) / (cannon.Damage * CanonControl.ShotSeconds);
        }
        // An attack time ends on a whole physics step.
        Assert.Equal(5 / 0.1f, ShotsInFiveSeconds(), 1.5f);
        Assert.Equal(
            (1.5f * Item(IDs.ITEM_TRAP_CANON).Damage, byBullet),
            (cannon.Damage, BulletManager.instance.Bullets.Any())
        );

        fight.Battle.BuffHeroObject.ASAddPercent = 0;
        // Comes after the bonus is cleared. The gap between shots is then 0.18 s instead of 0.1,
        // about 28 shots in five seconds against 50.
        cannon.Init(100);
        Assert.Equal(5 / 0.18f, ShotsInFiveSeconds(), 1.5f);
        // Straight down is further than the barrel turns, so the angle stops at 80, to whichever
        // side.
        cannon.posAim = cannon.Node.Position - Vector2.UnitY;
        Assert.Equal(80, MathF.Abs(cannon.AimAngle));

        // A barrel that rests turned keeps that turn as it aims.
        cannon.boneAimNames = [("barrel", 15)];
        cannon.Init(100);
        fight.Driver.Wait(0.1f);
        Assert.Equal(cannon.AimAngle + 15, cannon.skeletonAnimation.FindBone("barrel")!.Rotation, 0.5f);
    }

    [Fact]
    public void ACannonWhoseAttackHoldsTwoShotsTimeFiresHalfAsOften()
    {
        using Skirmish fight = Siege.Begin();
        fight.Battle.UseBooster(1);
        fight.Battle.UseBooster(30);
        fight.Battle.BuffHeroObject.ASAddPercent = 0;
        CanonControl cannon = fight.Battle.canons[1];
        fight.Battle.canons[0].Node.Active = false;
        // Two shots' time in one attack doubles the gap from 0.18 to 0.36 s, about 14 shots in
        // five seconds.
        cannon.attack.xCountAttackInAnim = 2;
        cannon.Init(100);
        EnemyExControl enemy = Standing(fight, new Vector2(0, 2));
        fight.Driver.Wait(1);
        float before = enemy.HP;
        fight.Driver.Wait(5);
        Assert.Equal(5 / 0.36f, (before - enemy.HP) / (cannon.Damage * CanonControl.ShotSeconds), 1.5f);
    }

    private static TrapData Item(int id) => GameData.Instance.BaseGroup.GetTrapData(id)!;

    private static EnemyExControl Standing(Skirmish fight, Vector2 at)
    {
        // The high hpx keeps the target alive through seconds of fire, so the health lost can be
        // measured to the end.
        EnemyExControl enemy = fight.Send(1, at.X, at.Y, hpx: 1000);
        enemy.autoMove.End();
        enemy.attack.End();
        return enemy;
    }
}
