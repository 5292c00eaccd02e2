using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>An enemy that leaps at the defenders and back again, and makes no normal attack on the way.</summary>
public abstract class LeapingControl : EnemyExControl
{
    protected const string Jump1Animation = "jump1";
    protected const string Jump2Animation = "jump2";

    private const float LeastLeapSeconds = 1;

    /// <summary>Where it stood before its latest leap.</summary>
    public Vector2 lastPost { get; private set; }

    protected abstract bool IsJumping { get; }

    /// <summary>Remembers the way back, whether or not there turns out to be anyone to leap at.</summary>
    public void TakeOff()
    {
        StopMove(LeastLeapSeconds);
        lastPost = Node.Position;
    }

    protected override bool Enter(int next) => !(next == ANIM_ATTACK_STAGE && IsJumping) && base.Enter(next);

    /// <summary>Plays an animation, and goes on when it completes.</summary>
    protected bool Jump(string animation, Action then)
    {
        Play(animation).Completed += _ => then();
        return true;
    }

    protected void AfterWhileAlive(float seconds, Action action) =>
        CallAfter(
            seconds,
            () =>
            {
                if (!IsDead())
                    action();
            }
        );

    protected void BackToLastPosition(float seconds)
    {
        StopMove(seconds);
        Node.MoveTo(lastPost, seconds).Ease(Ease.InSine);
    }
}
