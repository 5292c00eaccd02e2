namespace Vellmarch.Units;

/// <summary>Plays one animation on a projectile's skeleton.</summary>
public sealed class BulletSkeletonAnimation(SkeletonAnimation ske, string animation, bool loop = false) : Component
{
    /// <summary>Starts the animation, and calls back when it completes.</summary>
    public void OnComplete(Action action) => ske.State.Set(animation, loop).Completed += _ => action();
}
