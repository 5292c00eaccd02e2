namespace Vellmarch.Engine;

/// <summary>
/// Plays a figure, in the world or among UI siblings, with its origin on the node. Time always runs, but the pose is
/// worked out only when it is drawn or a node follows one of its bones.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    private static readonly SkeletonData empty = new("empty");

    private readonly List<(Node Node, Bone Bone)> followers = [];
    private Action? beforeWorldPose;
    private string? skin;

    /// <param name="loop">An animation to play from the start, looping.</param>
    public SkeletonAnimation(SkeletonData? data = null, string? loop = null) => Show(data, loop);

    /// <summary>Runs between the animation and the world pose: the place to turn aim bones. A handler is held once.</summary>
    public event Action BeforeWorldPose
    {
        add => beforeWorldPose = beforeWorldPose - value + value;
        remove => beforeWorldPose -= value;
    }

    /// <summary>The same object for life, so its listeners outlast <see cref="Reset"/> and a change of figure.</summary>
    public AnimationState State { get; } = new();

    public Skeleton Skeleton { get; private set; } = new(empty);

    /// <summary>Setting it builds the figure afresh, at rest and in no skin; bones found or followed before are gone.</summary>
    public SkeletonData Data
    {
        get => Skeleton.Data;
        set
        {
            (Skeleton, State.Data, skin) = (new Skeleton(value), value, null);
            followers.Clear();
            Reset();
        }
    }

    public string? Skin
    {
        get => skin;
        set => Skeleton.SetSkin(skin = value);
    }

    /// <summary>The speed of every animation; 0 freezes the figure, as a stun does.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Runs on real time, as on a screen over a paused battle.</summary>
    public bool Unscaled { get; set; }

    /// <summary>How white the figure is washed, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Changes the figure (none shows nothing) and loops one of its animations.</summary>
    public void Show(SkeletonData? data, string? loop = null)
    {
        Data = data ?? empty;
        if (data != null && loop != null)
            State.Set(loop, loop: true);
    }

    /// <summary>Stops every animation and returns to the rest pose.</summary>
    public void Reset() => State.Clear();

    /// <summary>The bone of that name. A miss is logged.</summary>
    public Bone? FindBone(string name)
    {
        Bone? bone = Skeleton.FindBone(name);
        if (bone == null)
            Log.Error($"Figure {Data.Name} has no bone '{name}'");
        return bone;
    }

    /// <summary>Keeps a node on a bone, with its up along the bone's up.</summary>
    public void Follow(Node follower, string bone)
    {
        if (FindBone(bone) is { } found)
            followers.Add((follower, found));
    }

    /// <summary>Moves the figure on by hand, under <see cref="TimeScale"/>; 0 only refreshes the pose.</summary>
    public void Advance(float seconds)
    {
        // A shot that leaves at an event of this step must already point where the figure aims now.
        MoveFollowers();
        State.Advance(seconds * TimeScale);
    }

    /// <summary>Brings <see cref="Skeleton"/> up to date with the animation.</summary>
    public void Pose()
    {
        Skeleton.SetToRest();
        float fading = State.FadingWeight;
        if (State.Fading is { } previous)
            Skeleton.Apply(previous.Animation, previous.Fraction, fading);
        if (State.Current is { } current)
            Skeleton.Apply(current.Animation, current.Fraction, 1 - fading);
        beforeWorldPose?.Invoke();
        Skeleton.UpdateWorld();
    }

    protected internal override void OnAnimate() => Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);

    protected internal override bool DrawsAhead => true;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        Pose();
        Skeleton.Draw(list, toCanvas, Color, Flash, Flags);
    }

    private void MoveFollowers()
    {
        if (followers.Count == 0)
            return;
        Pose();
        foreach ((Node follower, Bone bone) in followers)
        {
            if (follower.IsDestroyed)
                continue;
            follower.Position = Node.LocalToWorld(bone.World.Translation * PictureUnit);
            Vector2 up = Vector2.TransformNormal(new Vector2(bone.World.M21, bone.World.M22), Node.ToWorld);
            follower.Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        }
    }
}
