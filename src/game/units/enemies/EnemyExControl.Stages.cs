/*
 * Decides which stage a unit may enter, plays what belongs to it, and carries the unit through
 * hiding, revealing, death and the fading of its corpse. The Anim methods assign STAGE, whose
 * setter asks Enter; Enter starts the animation, attack or skill, and the new stage is stored only
 * when it returns true. While Enter and Loop run, stage therefore still holds the one being left,
 * and Loop relies on that. Changes of opacity go through FadeTo, which keeps a single tween in
 * fading.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

public partial class EnemyExControl
{
    public const int ANIM_RUN_STAGE = 2;
    public const int ANIM_ATTACK_STAGE = 3;
    public const int ANIM_GET_HIT_STAGE = 4;
    public const int ANIM_SKILL_STAGE = 5;

    protected const string IdleAnimation = "idle";
    protected const string DeadAnimation = "die";
    protected const float FadeSeconds = 1;

    private const string RunAnimation = "run";
    private const string GetHitAnimation = "hit";

    /// <summary>The most by which a unit's stride is ahead of its kind's, in seconds.</summary>
    private const float PhaseSpread = 1 / 1.8f;

    /// <summary>
    /// As random lies between -1 and 1, loops play at 0.75 to 1.25 times their speed.
    /// </summary>
    private const float PaceSpread = 0.25f;
    private const float SecondsBeforeInvisible = 1;
    private const float InvisibleAlpha = 0.4f;
    private const float RevealSeconds = 0.45f;

    public string soundMove = "";

    /// <summary>The template of what is left where it dies.</summary>
    public ParticleMan? effectDie;

    /// <summary>Seconds from its death to that effect and to its coins.</summary>
    public float delayTimeEffectDie = 0.6f;

    private Tween? fading;

    /// <summary>Death is final, and a request that would cut an attack or a skill short is refused.</summary>
    public sealed override int STAGE
    {
        get => stage;
        set
        {
            if (stage != ANIM_DEAD_STAGE && Enter(value))
                stage = value;
        }
    }

    /// <summary>The figure, which is its first child.</summary>
    public SkeletonAnimation skeletonAnimation => field ??= Node.Children[0].Require<SkeletonAnimation>();

    protected bool IsBusy => attack.Attacking() || IsSkilling();

    /// <summary>Its steps are heard at every stride, not only when it sets off.</summary>
    protected virtual bool Stomps => false;

    private TintFade Tint => field ??= Node.Require<TintFade>();

    public virtual void AnimRun() => STAGE = ANIM_RUN_STAGE;

    public void AnimAttack() => STAGE = ANIM_ATTACK_STAGE;

    public void AnimGetHit() => STAGE = ANIM_GET_HIT_STAGE;

    public void AnimSkill() => STAGE = ANIM_SKILL_STAGE;

    public override void Refresh()
    {
        // Must go before Alpha is set, or a fade still running would overwrite it.
        fading?.Kill();
        skeletonAnimation.Reset();
        (skeletonAnimation.Alpha, skeletonAnimation.TimeScale) = (1, 1);
        Tint.Clear();
        skillNerfs.Clear();
        skillBuffs.Clear();
        // Rolled before the base resets the stage, since Loop reads it, and before the rest of
        // Init, which derives attack speed and range from it.
        random = Rand.Range(-1f, 1f);
        base.Refresh();
    }

    public override void OnDead()
    {
        base.OnDead();
        SetInvisible(false);
        autoMove.End();
        attack.End();
        foreach (EnemySkill skill in skills)
            skill.End();
        autoTarget.End();
        skillBuffs.Clear();
        skillNerfs.Clear();
        // A stun sets this to 0 and clearing the debuffs does not restore it; at 0 the death
        // animation would never complete, and the corpse would never fade.
        skeletonAnimation.TimeScale = 1;
        ShowDeathAt(Node.Position);
        Battle.SpawnCoinDrop(Center, delayTimeEffectDie);
    }

    protected override void OnStart()
    {
        // IsDead is read when the delay ends, so a unit that died meanwhile gets false, which
        // changes nothing on a visible one.
        if (enemyData is { Invisible: true })
            CallAfter(SecondsBeforeInvisible, () => SetInvisible(!IsDead()));
    }

    /// <summary>Shows a stage. False refuses it.</summary>
    protected virtual bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_DEAD_STAGE:
                FadeAfter(Play(DeadAnimation));
                return true;
            case ANIM_IDLE_STAGE when stage != next && !IsBusy:
                Loop(IdleAnimation);
                return true;
            case ANIM_RUN_STAGE when stage != next && !IsBusy:
                OnRun();
                TrackEntry run = Loop(RunAnimation);
                if (Stomps)
                    run.Completed += _ => OnRun();
                return true;
            // Has no check against the current stage, so one attack may directly follow another.
            case ANIM_ATTACK_STAGE when !IsBusy:
                attack.OnAttack();
                QueueIdle();
                return true;
            case ANIM_GET_HIT_STAGE when stage != next:
                Play(GetHitAnimation);
                return true;
            // The guard itself starts the skill; when none can begin, the request falls to the
            // default and is refused.
            case ANIM_SKILL_STAGE when BeginSkill():
                QueueIdle();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Plays the current skill, unless one runs.</summary>
    protected bool BeginSkill()
    {
        if (IsSkilling() || CurrentSkill is not { } skill)
            return false;
        skill.OnSkill();
        return true;
    }

    protected virtual void OnRun() => BattleSound.Play(soundMove);

    protected TrackEntry Play(string animation) => skeletonAnimation.State.Set(animation, loop: false);

    protected void QueueIdle() => skeletonAnimation.State.Queue(IdleAnimation, loop: true);

    /// <summary>Takes the corpse off the field once its last animation is over. It never returns to its pool.</summary>
    protected void FadeAfter(TrackEntry last) => last.Completed += _ => FadeTo(0, FadeSeconds).OnComplete(Vanish);

    protected void ShowDeathAt(Vector2 position)
    {
        if (effectDie != null)
            Battle.SpawnEffect(effectDie, position, delayTimeEffectDie, Node.Z - 1);
    }

    protected override void StartInvisible() => FadeTo(InvisibleAlpha, FadeSeconds);

    protected override void EndInvisible()
    {
        base.EndInvisible();
        FadeTo(1, RevealSeconds);
    }

    /// <summary>
    /// A hit animation is left to finish, with the loop queued behind it at normal pace. Otherwise
    /// the loop starts at once, with a head start unless it follows an attack, so that units of a
    /// kind do not move in step. With random at -0.5 it skips 0.5 / 1.8, about 0.28 seconds, and
    /// plays at 0.875 speed.
    /// </summary>
    private TrackEntry Loop(string animation)
    {
        if (stage == ANIM_GET_HIT_STAGE)
            return skeletonAnimation.State.Queue(animation, loop: true);
        TrackEntry entry = skeletonAnimation.State.Set(animation, loop: true);
        if (stage != ANIM_ATTACK_STAGE)
            skeletonAnimation.Advance(MathF.Abs(random) * PhaseSpread);
        entry.TimeScale = 1 + random * PaceSpread;
        return entry;
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        // Two tweens would pull the opacity both ways, as when a unit dies while its reveal still
        // runs.
        fading?.Kill();
        return fading = skeletonAnimation.FadeTo(alpha, seconds).Linear();
    }

    private void Vanish()
    {
        // Drawing a loss reads hpBar even for the blow that kills, which can take a new bar after
        // OnDead gave the first one back.
        ReturnHpBar();
        Node.Active = false;
    }
}
