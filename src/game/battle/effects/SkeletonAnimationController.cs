namespace Vellmarch.Battle;

/// <summary>Turns what a skeleton plays into the reactions that a template lists per animation.</summary>
public sealed class SkeletonAnimationController(SkeletonAnimation skeletonAnim) : Component
{
    /// <summary>Where two name one animation, only the first reacts.</summary>
    public List<AnimationInfo> animations = [];

    /// <summary>Lists every animation of the skeleton afresh, with no reactions.</summary>
    public void InitAnimation()
    {
        if (skeletonAnim.Data is { } data)
            animations = [.. data.Animations.Select(clip => new AnimationInfo(clip.Name))];
    }

    public void PlayAnimationWithName(string nameAnim, bool isLoop) => skeletonAnim.State.Set(nameAnim, isLoop);

    public float DurationAnimation(string name) => skeletonAnim.Data?.Duration(name) ?? 0;

    /// <summary>Stops reacting to named events; starts, completions and ends go on.</summary>
    public void UnRegisterEvent() => skeletonAnim.State.EventRaised -= OnEvent;

    protected override void OnCreate()
    {
        AnimationState state = skeletonAnim.State;
        state.Started += entry => InfoOf(entry)?.OnAnimationStart?.Invoke();
        state.Completed += entry => InfoOf(entry)?.OnAnimationComplete?.Invoke();
        state.Ended += entry => InfoOf(entry)?.OnAnimationEnd?.Invoke();
        state.EventRaised += OnEvent;
    }

    private AnimationInfo? InfoOf(TrackEntry entry) => animations.Find(info => info.animation == entry.Animation.Name);

    private void OnEvent(TrackEntry entry, AnimationEvent raised) =>
        InfoOf(entry)?.events.Find(info => info.eventName == raised.Name)?.OnEventTrigger();

    /// <summary>The reactions to one animation.</summary>
    public sealed record AnimationInfo(string animation)
    {
        public List<AnimationEventInfo> events = [];
        public Action? OnAnimationStart;
        public Action? OnAnimationComplete;
        public Action? OnAnimationEnd;
    }

    /// <summary>The reaction to one named event of an animation.</summary>
    public sealed record AnimationEventInfo(string eventName, Action OnEventTrigger);
}
