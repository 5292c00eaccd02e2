using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A pack: one unit with clones around it, which do as it does and fall one by one as its health does.</summary>
public sealed class EnemyE5Control(SkeletonAnimation[] skeletonAnimationClones) : EnemyExControl
{
    /// <summary>Seconds by which each clone's stride is ahead of the one before.</summary>
    private const float StrideLead = 0.13f;

    /// <summary>The clones before this index live. Healing brings none back.</summary>
    public int countClones { get; private set; }

    private ReadOnlySpan<SkeletonAnimation> Living => skeletonAnimationClones.AsSpan(0, countClones);

    public override void Refresh()
    {
        countClones = skeletonAnimationClones.Length;
        foreach (SkeletonAnimation clone in Living)
            clone.Node.Active = true;
        base.Refresh();
    }

    public override void GetHit(InfoAttacker infoAttacker)
    {
        base.GetHit(infoAttacker);
        int bands = skeletonAnimationClones.Length + 1;
        int left = Math.Max((int)(HP / HP_MAX * bands) - 1, 0);
        while (!IsDead() && countClones > left)
            Shed(skeletonAnimationClones[--countClones]);
    }

    public override void OnDead()
    {
        base.OnDead();
        foreach (SkeletonAnimation clone in Living)
            ShowDeathAt(clone.Node.Position);
    }

    protected override void OnCreate() => skeletonAnimation.State.Started += Imitate;

    protected override void OnLateUpdate()
    {
        foreach (SkeletonAnimation clone in Living)
            (clone.Color, clone.TimeScale) = (skeletonAnimation.Color, skeletonAnimation.TimeScale);
    }

    protected override bool Enter(int next) => next < ANIM_SKILL_STAGE && base.Enter(next);

    private void Imitate(TrackEntry entry)
    {
        for (int i = 0; i < countClones; i++)
        {
            Living[i].State.Set(entry.Animation.Name, entry.Loop);
            if (entry.Loop)
                Living[i].Advance((i + 1) * StrideLead);
        }
    }

    private void Shed(SkeletonAnimation clone)
    {
        clone.TimeScale = 1;
        clone.State.Set(DeadAnimation, loop: false).Completed += _ =>
            clone.FadeTo(0, FadeSeconds).Linear().OnComplete(() => clone.Node.Active = false);
        ShowDeathAt(clone.Node.Position);
    }
}
