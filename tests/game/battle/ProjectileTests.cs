/*
 * Tests bullets and the guns that fire them, from piercing and pushing to timers, pooling and
 * aimed shots. The test framework makes a new instance for each case, so each has its own fight
 * and bullet template, and Dispose ends the fight. Fire sends one bullet up from (0, -3), Arm sets
 * up a gun at (0, 4), and Flying lists the bullets in the air at that moment.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Battle;

public sealed class ProjectileTests : IDisposable
{
    private static readonly InfoAttacker shot = new() { fromHero = true, damageAttacker = 1 };

    private readonly Skirmish fight = Skirmish.Empty();
    private readonly Bullet plain = Template.Of(() => new Bullet { radius = 0.2f }.OnNode());

    private static Bullet[] Flying => [.. BulletManager.instance.Bullets];

    public void Dispose() => fight.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(Bullet.PiercesAll, 3)]
    public void EvenTheFastestBulletHurtsAsManyAsItPiercesAndSparesTheInvisible(int pierces, int hurt)
    {
        Dummy[] line = [Dummy.At(0, 0), Dummy.At(0, 2), Dummy.At(0, 4), Dummy.At(0, 6)];
        line[1].SetInvisible(true);
        // At 300 a bullet covers 5 units in a 60th of a second, more than the 2 between dummies,
        // so a check of its end points would miss some. The pierce count can be set after the shot
        // because no time has passed.
        Fire(new BulletMotion(300, 0)).countPierceMax = pierces;
        fight.Driver.Wait(0.3f);
        Assert.Equal((hurt, 0), (line.Sum(dummy => dummy.Hits.Count), line[1].Hits.Count));
        Assert.Empty(Flying);
    }

    /// <summary>An enemy above the field, which shots fly on to past their targets, is neither hurt nor pushed.</summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(8, 0)]
    public void ABulletPushesAlongItsFlightOnlyWithinThePlayArea(float y, float pushed)
    {
        var dummy = Dummy.At(0, y);
        Fire(new BulletMotion(20, 0), shot with { knockback = 100 });
        fight.Driver.Wait(1);
        Assert.Equal(y + pushed, dummy.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void BulletsHangInTheirWindowAndOnAPausedClockAndSlowDownInAFastGame()
    {
        // The window from 0.5 to 1 costs half a second: after 1.5 seconds the bullet has flown for
        // 1, which at 4 takes it from -3 to 1.
        Bullet bullet = Fire(new BulletMotion(4, 0) { Pause = (0.5f, 1) });
        fight.Driver.Wait(1.5f);
        BulletTimer.instance.Pause();
        fight.Driver.Wait(1);
        Assert.Equal(1, bullet.Node.Position.Y, 0.1f);
        BulletTimer.instance.Resume();
        Time.Scale = 2;
        Bullet fast = Fire(new BulletMotion(30, 0));
        fight.Driver.Step();
        Assert.Equal(25, fast.Speed);
    }

    [Fact]
    public void ABombHurtsOnlyAroundWhereItsFuseWasLit()
    {
        (Dummy onTheWay, Dummy atTheMark) = (Dummy.At(0, 0), Dummy.At(1, 5));
        // Spawned below the first dummy but moved to (0, 5) before the fuse is lit, so the blast
        // belongs there.
        var bomb = fight.Battle.SpawnBullet(Shots.Bomb(ElementStyle.Lava), new Vector2(0, -3), 0, shot).At(0, 5);
        bomb.shooting = true;
        bomb.StartCountDown();
        fight.Driver.Wait(1.4f);
        Assert.Empty(atTheMark.Hits);
        fight.Driver.Wait(0.3f);
        Assert.Equal((0, 1, 0), (onTheWay.Hits.Count, atTheMark.Hits.Count, Flying.Length));
    }

    [Theory]
    [InlineData(4, new float[] { 175, 185, 165, 195 })]
    [InlineData(3, new float[] { 180, 190, 170, 180, 190, 170, 180 })]
    public void AFanFiresItsWaysLineByLineAndDropsRequestsMeanwhile(int ways, float[] angles)
    {
        NwayShot fan = Arm(
            new NwayShot
            {
                m_wayNum = ways,
                m_bulletNum = angles.Length,
                InfinityShot = true,
                delayBetweenShot = 1,
            }
        );
        fan.Shot(shot);
        // The fan is still at work on the first request, so this one must be dropped; otherwise
        // twice as many bullets would fly.
        fan.Shot(shot);
        Assert.Equal(ways, Flying.Length);
        fight.Driver.Wait(0.5f);
        // Ways are 10 apart around 180. Four have no middle one and start at 5 to each side; seven
        // bullets in three ways make lines of 3, 3 and 1.
        Assert.Equal(angles, Flying.Select(bullet => bullet.Node.Rotation));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void AFanOutlivesItsShooterButNotItsDestruction(bool destroyed, int bullets)
    {
        NwayShot fan = Arm(new NwayShot());
        fan.Shot(shot);
        fan.Node.Active = false;
        if (destroyed)
            fan.Node.Destroy();
        fight.Driver.Wait(0.5f);
        // Five bullets leave at once and five later, so destroying the gun in between leaves 5.
        Assert.Equal(bullets, Flying.Length);
    }

    [Fact]
    public void AutoReleaseEndsOneFlightOnly()
    {
        Arm(
                new NwayShot
                {
                    m_bulletNum = 10,
                    m_wayNum = 10,
                    m_useAutoRelease = true,
                    m_autoReleaseTime = 1,
                }
            )
            .Shot(shot);
        Bullet first = Flying[0];
        first.ReleaseBullet();
        // The pool hands the released bullet out again. The one-second limit of its first flight
        // must not end this one.
        Assert.Same(first, Fire(new BulletMotion(1, 0)));
        fight.Driver.Wait(1.1f);
        Assert.Equal([first], Flying);
        first.ReleaseBullet();
        first.ReleaseBullet();
        Assert.Single(fight.Driver.Logged, line => line.Message.Contains("not found in m_bulletList"));
    }

    [Fact]
    public void AimedShotsTurnToAnotherUnitOnceTheirsHasFallen()
    {
        BaseShot[] guns =
        [
            Arm(
                new NwayLockOnShot
                {
                    m_bulletNum = 1,
                    m_wayNum = 1,
                    m_bulletSpeed = 20,
                }
            ),
            Arm(new HomingShot { m_bulletNum = 1, m_bulletSpeed = 20 }),
        ];
        foreach (BaseShot gun in guns.Concat(guns))
        {
            // Read anew each round: the unit shot before has fallen, and the gun has to turn to
            // another.
            HeroControl first = fight.Battle.heroes[0];
            gun.Shot(Dummy.Blow(1e6f));
            fight.Driver.Wait(0.7f);
            Assert.True(first.IsDead());
        }
    }

    private T Arm<T>(T gun)
        where T : BaseShot
    {
        gun.m_bulletPrefab = plain;
        return Scenes.Current.Host(gun).At(0, 4);
    }

    private Bullet Fire(BulletMotion motion, InfoAttacker? attack = null) =>
        fight.Battle.SpawnBullet(plain, new Vector2(0, -3), 0, attack ?? shot).Also(bullet => bullet.Shot(motion));
}
