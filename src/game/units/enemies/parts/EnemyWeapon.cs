using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>What attacks and skills share: a time during which they run, and a blow that lands on an animation event.</summary>
public abstract class EnemyWeapon : EnemyPart
{
    private const float ImpactInset = 0.35f;

    /// <summary>With none it strikes directly.</summary>
    public Guns guns = Guns.None;

    /// <summary>What shows on a unit that it strikes directly.</summary>
    public Impact? impact;

    public string soundStart = "";
    public string soundTrigger = "";

    /// <summary>Seconds left of the running attack or cast.</summary>
    protected float playTime;

    public override void Init()
    {
        base.Init();
        playTime = 0;
        AnimationState state = Unit.skeletonAnimation.State;
        state.EventRaised -= HandleAnimationStateEvent;
        state.EventRaised += HandleAnimationStateEvent;
    }

    protected override void OnPhysicsStep() => playTime = MathF.Max(playTime - Time.PhysicsStep, 0);

    protected abstract void HandleAnimationStateEvent(TrackEntry entry, AnimationEvent raised);

    /// <summary>Reveals the unit and plays an animation, during which it is busy for so many seconds.</summary>
    protected TrackEntry Perform(string animation, float seconds)
    {
        Unit.SetInvisible(false);
        BattleSound.Play(soundStart);
        playTime = seconds;
        return Unit.skeletonAnimation.State.Set(animation, loop: false);
    }

    protected static Collider[] HeroesIn(Vector2 center, Vector2 size, float degrees = 0) =>
        Casts.Box(center, size, degrees, tag: Field.HeroTag);

    protected Collider[] HeroesClose() => Casts.Circle(Unit.Center, Field.CloseRadius, tag: Field.HeroTag);

    protected void Strike(BattleUnit victim, InfoAttacker blow)
    {
        // A barrier is wide, and the blow must be seen where the attacker stands.
        Rect body = victim.collider2D.Bounds;
        if (impact != null)
            Battle.SpawnImpact(
                impact,
                new Vector2(
                    Maths.Clamp(Node.Position.X, body.Left + ImpactInset, body.Right - ImpactInset),
                    body.Top - ImpactInset
                )
            );
        victim.GetHit(blow);
    }

    protected void StrikeAll(ReadOnlySpan<Collider> victims, InfoAttacker blow)
    {
        foreach (Collider victim in victims)
            Strike(victim.Node.Require<BattleUnit>(), blow);
    }

    protected void StrikeFirst(Collider[] victims, InfoAttacker blow) =>
        StrikeAll(victims.AsSpan(0, Math.Min(victims.Length, 1)), blow);
}
