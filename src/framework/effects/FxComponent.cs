namespace Utilities;

/// <summary>A visual effect with a lifetime, which can hide itself when that is over.</summary>
public abstract class FxComponent : Component
{
    /// <summary>Small enough that sorting orders only settle ties between things at one depth.</summary>
    private const float DepthPerSortingOrder = -0.001f;

    /// <summary>Raised when the effect ends by itself.</summary>
    public Action? onHidden;

    protected bool initialized;
    protected Renderer[] renderers = [];
    protected float lifeTime;

    private bool mAutoDeactive;
    private float mElapsedTime;
    private float mCustomLifeTime;

    public virtual void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        Validate();
    }

    public virtual float GetLifeTime()
    {
        Initialize();
        return lifeTime;
    }

    /// <param name="customLifeTime">0 or less for the effect's own.</param>
    public virtual void Play(bool autoDeactive, float customLifeTime = 0)
    {
        mElapsedTime = 0;
        mCustomLifeTime = customLifeTime > 0 ? customLifeTime : GetLifeTime();
        Enabled = mAutoDeactive = autoDeactive;
    }

    public abstract void Stop();

    public abstract void Clear();

    /// <summary>A higher order draws in front.</summary>
    public virtual void SetSortingOrder(int order)
    {
        Initialize();
        foreach (var renderer in renderers)
            renderer.Node.LocalZ = order * DepthPerSortingOrder;
    }

    /// <summary>Collects the effect's parts and sets <see cref="lifeTime"/>.</summary>
    protected abstract void Validate();

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!mAutoDeactive || mCustomLifeTime <= 0)
            Enabled = false;
        else if ((mElapsedTime += Time.Delta) >= mCustomLifeTime)
        {
            Clear();
            Stop();
            onHidden?.Invoke();
            Node.Active = false;
        }
    }
}
