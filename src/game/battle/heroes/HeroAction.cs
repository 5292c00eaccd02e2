using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// What a hero's attack and its skill share: guns fired in turn, direct hits, and a blow that lands on a named event,
/// whichever animation raises it.
/// </summary>
public abstract class HeroAction : Component
{
    public Guns guns = Guns.None;

    /// <summary>Shown on an enemy that is hit directly; a bullet brings its own.</summary>
    public Impact? impactPrefab;

    protected HeroExControl Hero { get; private set; } = null!;

    protected static GameplayController Battle => GameplayController.Instance;

    protected abstract string EventName { get; }

    public virtual void Init(HeroExControl hero)
    {
        Hero = hero;
        hero.skeletonAnimation.State.EventRaised -= HandleAnimationStateEvent;
        hero.skeletonAnimation.State.EventRaised += HandleAnimationStateEvent;
        Enabled = true;
    }

    /// <summary>The hero has died.</summary>
    public virtual void End() => Enabled = false;

    public void CheckEvent(AnimationEvent raised)
    {
        if (raised.Name == EventName && !Hero.IsDead())
            Trigger();
    }

    protected override void OnAttach() => Enabled = false;

    /// <summary>Deals the blow.</summary>
    protected abstract void Trigger();

    protected Collider[] CastClose() => Casts.Circle(Hero.Center, Field.CloseRadius, tag: Field.EnemyTag);

    /// <summary>The enemies in a box whose bottom edge is centred on the hero's feet.</summary>
    protected Collider[] CastAhead(Vector2 size, Vector2 offset = default) =>
        Casts.Box(Node.Position + offset + new Vector2(0, size.Y / 2), size, tag: Field.EnemyTag);

    protected void Hit(EnemyControl enemy, InfoAttacker blow)
    {
        enemy.ShowImpact(impactPrefab);
        enemy.GetHit(blow);
    }

    private void HandleAnimationStateEvent(TrackEntry entry, AnimationEvent raised) => CheckEvent(raised);
}
