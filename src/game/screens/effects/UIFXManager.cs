/*
 * Plays star and coin bursts at a target's position. The public Play methods differ only in
 * picture and size and meet in PlayFX, which restarts an idle burst or adds one. They are reached
 * through the shared instance, which throws until a manager has been created.
 */
namespace Vellmarch.UI;

/// <summary>Plays pooled bursts of stars and coins over the screens. Each root holds one.</summary>
public sealed class UIFXManager : View
{
    private const float MiniSize = 0.55f;

    private static UIFXManager? current;

    private readonly Dictionary<(Picture Bit, float Size), List<ParticleSystem>> pools = [];

    static UIFXManager() => Statics.OnRunEnd(() => current = null);

    public UIFXManager() => this.Fill();

    public static UIFXManager instance =>
        current.OrNull() ?? throw new InvalidOperationException("The scene has no root screen.");

    public ParticleSystem? PlayStarFX(Node? target) => PlayFX(Art.Effects.Bits.Star, 1, target);

    public ParticleSystem? PlayStarMiniFX(Node? target) => PlayFX(Art.Effects.Bits.Star, MiniSize, target);

    public ParticleSystem? PlayGoldFX(Node? target) => PlayFX(Art.Effects.Bits.Coin, 1, target);

    public ParticleSystem? PlayGoldMiniFX(Node? target) => PlayFX(Art.Effects.Bits.Coin, MiniSize, target);

    protected override void OnCreate()
    {
        // While one manager lives, a later one destroys its own node and leaves the shared
        // reference alone.
        if (current.IsAlive())
            Node.Destroy();
        else
            current = this;
    }

    protected override void OnDestroy() => SceneObjects.Forget(ref current, this);

    private ParticleSystem? PlayFX(Picture bit, float size, Node? target)
    {
        if (target == null)
        {
            Log.Error("No Target");
            return null;
        }
        // Size is part of the key because it is built into a burst's emitters: one made at 0.55
        // cannot serve a call for 1.
        if (!pools.TryGetValue((bit, size), out List<ParticleSystem>? pool))
            pools[(bit, size)] = pool = [];
        ParticleSystem? burst = pool.Find(static candidate => !candidate.IsPlaying);
        // The pool grows only when all its bursts are playing, so three overlapping plays leave
        // three to reuse.
        if (burst == null)
            pool.Add(burst = Node.AddChild(UIParticles.Burst(bit, size).OnBox()));
        Node.SetAsLastSibling();
        // A reused burst still stands at its last target; the position is taken once, so it does
        // not follow a moving one.
        burst.Node.Position = target.Position;
        burst.Play();
        return burst;
    }
}
