namespace Vellmarch.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, on scaled time and with an out-quad ease unless told
/// otherwise, reads its starting value when its delay is over, and ends silently with its target.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A number of loops without end.</summary>
    public const int Forever = -1;

    private Ease ease = Engine.Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private float elapsed;
    private int loop;

    private protected Tween(Node? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Tweens.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal Node? Target { get; private protected set; }
    internal object? Key { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool HasCompleted { get; private set; }

    /// <summary>A sequence drives this tween instead of the run.</summary>
    internal bool IsNested { get; set; }

    internal bool IsListed { get; set; }
    internal bool IsUnscaled { get; private set; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Ease(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    /// <summary>Eases along a curve over the times 0 to 1.</summary>
    public Tween Ease(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween Linear() => Ease(Engine.Ease.Linear);

    public Tween Delay(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times in all, each time from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        loops = count == 0 ? 1 : count;
        return this;
    }

    /// <summary>Plays this many times in all, every second time backwards.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Loop(count);
    }

    /// <summary>Runs on real time, through a pause.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill(object)"/>.</summary>
    public Tween Id(object id)
    {
        Key = id;
        return this;
    }

    /// <summary>Ties the tween to a node, so that it ends with it.</summary>
    public Tween For(Node target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Resume() => IsPaused = false;

    /// <summary>Ends where it stands, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. A tween that loops for ever is just killed.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0)
            Seek(TotalDuration);
        Kill();
    }

    /// <summary>Plays again from the values it first started with, also after it has ended.</summary>
    public void Restart()
    {
        (IsActive, IsPaused, loop) = (true, false, 0);
        Seek(-1);
        Tweens.Add(this);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at a time since the tween's making; a negative time lies before it.</summary>
    internal void Seek(float time)
    {
        if (Target is { IsDestroyed: true })
        {
            Kill();
            return;
        }
        elapsed = MathF.Max(time, 0);
        bool over = time >= TotalDuration;
        HasCompleted = over;
        if (!HasStarted)
        {
            if (time < delay)
                return;
            HasStarted = true;
            Log.Guard(onStart);
            Begin();
        }

        float played = time - delay;
        int reached =
            over ? loops - 1
            : Duration > 0 ? Math.Max((int)(played / Duration), 0)
            : 0;
        if (reached > loop)
        {
            // However large the step, the loop that was left gets to its end.
            Apply(IsBackwards ? 0 : Duration);
            if (!yoyo)
                Apply(-1);
        }
        loop = reached;
        float position = over ? Duration : played - loop * Duration;
        if (IsActive)
            Apply(IsBackwards ? Duration - position : position);
        if (!IsActive || played < 0)
            return;
        Log.Guard(onUpdate);
        if (!over || !IsActive)
            return;
        IsActive = IsNested;
        Log.Guard(onComplete);
    }

    /// <summary>Reads the starting values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop; a negative time is the state before it.</summary>
    private protected abstract void Apply(float time);

    private protected float ProgressAt(float time)
    {
        float share =
            time < 0 ? 0
            : time < Duration ? time / Duration
            : 1;
        return curve?.Evaluate(share) ?? ease.At(share);
    }

    private bool IsBackwards => yoyo && loop % 2 == 1;
}
