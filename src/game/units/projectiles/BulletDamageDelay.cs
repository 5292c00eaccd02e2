using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A bomb: it lies still until its fuse has burnt, then hurts whatever comes into its blast.</summary>
public sealed class BulletDamageDelay : Bullet
{
    /// <summary>The fuse, in seconds.</summary>
    public float delayDuration = 1.5f;

    /// <summary>The template of its explosion.</summary>
    public ParticleMan? explode;

    /// <summary>Explodes and goes. Otherwise it stays until it has pierced its fill.</summary>
    public bool DestroyAfterDelay = true;

    /// <summary>How long the blast lingers.</summary>
    public float delayDestroy;

    private bool startCount;
    private float countTime;
    private bool hasExploded;

    /// <summary>How much of the fuse has burnt, from 0 to 1.</summary>
    public float Burnt => delayDuration > 0 ? Maths.Clamp01(countTime / delayDuration) : 1;

    public HeroExControl? Thrower => infoAttacker.heroExControl;

    public override void Init(InfoAttacker info)
    {
        base.Init(info);
        (startCount, countTime, hasExploded) = (false, 0, false);
    }

    /// <summary>Lights the fuse where the bomb now lies.</summary>
    public void StartCountDown() => (startCount, lastPos) = (true, Node.Position);

    public override void UpdateMove()
    {
        if (!shooting)
            return;
        if (startCount)
            countTime += Time.Delta;
        if (countTime > delayDuration)
            CheckHits();
    }

    public override void CheckHits()
    {
        if (DestroyAfterDelay && !hasExploded && explode != null)
            GameplayController.Instance.SpawnEffect(explode, Node.Position);
        hasExploded = true;
        base.CheckHits();
        if (DestroyAfterDelay && Node.Active && countTime >= delayDuration + delayDestroy)
            ReleaseBullet();
    }
}
