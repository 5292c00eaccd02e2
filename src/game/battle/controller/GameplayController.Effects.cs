/*
 * Bullets, impacts, coins, damage numbers and announcements are taken from pools here, placed on
 * the field and started. InitPools has to run before the first bullet or impact, and needs
 * transformPool set, since the pooled copies live under it. Bullets and impacts are handed back
 * through their Release methods, while effects are told to end themselves after playing.
 */
using Vellmarch.Units;

namespace Vellmarch.Battle;

public partial class GameplayController
{
    private const int CopiesPerPool = 10;

    /// <summary>Announcements start no higher, to stay clear of the top of the HUD.</summary>
    private const float HighestText = 4;

    public List<TextHp> textHpsPool = [];
    public List<ParticleGold> coinDropsPool = [];

    private PoolsContainer<Bullet> bulletPools = null!;
    private PoolsContainer<Impact> impactPools = null!;

    /// <summary>Readies a bullet at a point. It does nothing until it is shot.</summary>
    public T SpawnBullet<T>(T bullet, Vector2 pos, float rotation, InfoAttacker infoAttacker)
        where T : Bullet
    {
        // The cast relies on the pool giving back a copy of the same class as the template passed
        // in.
        var spawned = (T)bulletPools.Spawn(bullet, pos);
        (spawned.Node.Z, spawned.Node.Rotation) = (OderLayerZ.Z_BULLET, rotation);
        spawned.Init(infoAttacker);
        // Registered only once it is placed and knows its attacker; ReleaseBullet takes it off the
        // manager again before pooling it.
        BulletManager.instance.AddBullet(spawned);
        return spawned;
    }

    public void ReleaseBullet(Bullet bullet)
    {
        BulletManager.instance.RemoveBullet(bullet);
        bulletPools.Release(bullet);
        bullet.Node.Active = false;
    }

    public Impact SpawnImpact(Impact impact, Vector2 pos, float rotation = 0)
    {
        Impact spawned = impactPools.Spawn(impact, pos);
        (spawned.Node.Z, spawned.Node.Rotation) = (OderLayerZ.Z_BULLET, rotation);
        return spawned;
    }

    public void ReleaseImpact(Impact impact) => impactPools.Release(impact);

    /// <summary>Plays a pooled copy of an effect once, after a delay.</summary>
    public ParticleMan SpawnEffect(ParticleMan effect, Vector2 pos, float delay = 0, float z = OderLayerZ.Z_BULLET)
    {
        ParticleMan spawned = SimplePool.Spawn(effect, pos, parent: transformPool);
        spawned.Node.Z = z;
        spawned.Play(delay, killAfterPlay: true);
        return spawned;
    }

    /// <summary>
    /// Does nothing in PvP, where RemoveEnemy books a score for the kill instead of coins.
    /// </summary>
    public virtual void SpawnCoinDrop(Vector2 pos, float delay)
    {
        if (!IsPvP)
            Show(coinDropsPool.Obtain(transformPool), pos, OderLayerZ.Z_BULLET).Play(delay);
    }

    /// <summary>Floats a hit's damage over the field, if it was critical.</summary>
    public void SpawnHp(Vector2 pos, float hp, bool crit, int typeAttack = TextHp.TEXT_DAMAGE_HP)
    {
        if (crit)
            Show(textHpsPool.Obtain(transformPool), pos, OderLayerZ.Z_HP - 1).SetInfo(hp, crit, typeAttack);
    }

    /// <param name="color">An index into <see cref="AutoDespawnObject.ColorPreset"/>.</param>
    public void SpawnTextInGame(string text, int color, Vector2 position)
    {
        // Only the start is capped: a text asked for at 6 begins at 4, then drifts up to 4.3,
        // while one at 3 stays where it was asked for.
        position.Y = MathF.Min(position.Y, HighestText);
        AutoDespawnObject shown = SimplePool.Spawn(FieldTemplates.Announcement, position, parent: transformPool);
        shown.TextShow(text, color, timeDespawn: 2);
        // A reused copy may still be drifting from its last showing, and that movement would add
        // to the new one.
        Tweens.Kill(shown.Node);
        shown.Node.MoveBy(new Vector2(0, 0.3f), 1);
    }

    public void ShakeCamera() => cameraShake.SetShakeCamera(shakeDuration: 0.5f, shakeAmount: 0.2f);

    public void EndShakeCamera() => cameraShake.EndShakeCamera();

    /// <summary>
    /// The lists filled beforehand are freed in place, while the bullet and impact containers are
    /// built anew, so copies held by earlier containers are no longer reached from here.
    /// </summary>
    protected void InitPools()
    {
        barriersPool.ForEach(pool => pool.list.Free());
        trapsPool.ForEach(pool => pool.list.Free());
        textHpsPool.Free();
        coinDropsPool.Free();
        bulletPools = new PoolsContainer<Bullet>("PoolsBullet", CopiesPerPool, transformPool);
        impactPools = new PoolsContainer<Impact>("PoolsImpact", CopiesPerPool, transformPool);
    }

    private static T Show<T>(T pooled, Vector2 pos, float z)
        where T : Component
    {
        // Placed before it is activated, so that a reused copy does not show up where it was last
        // seen.
        Place(pooled, pos, z);
        pooled.Node.Active = true;
        return pooled;
    }
}
