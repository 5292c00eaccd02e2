namespace Utilities;

/// <summary>
/// Dims the screen and takes every touch, except in one rectangular hole. It is four borders around a clear image.
/// Each lock or focus replaces the one before.
/// </summary>
public sealed class HoledLayerMask : Component, IPressHandler
{
    private const float TouchGuardSeconds = 1;
    private const float ZoomFactor = 10;

    private static readonly Color dim = Color.Black.WithAlpha(0.7f);

    private readonly Image imgHole = new Image().OnBox("Hole").Tinted(Color.Clear).Sized(0);
    private readonly Image imgLeft = Border("Left");
    private readonly Image imgRight = Border("Right");
    private readonly Image imgTop = Border("Top");
    private readonly Image imgBot = Border("Bottom");

    private Box? mCurrentTarget;
    private bool mFollowsTarget;
    private Tween? mZoom;
    private float mZoomScale = 1;
    private float mEnabledAt;

    /// <summary>Raised by a touch outside the hole, except in the mask's first second: the moment for a hint.</summary>
    public Signal Touched { get; } = new();

    /// <summary>The area that the mask covers.</summary>
    public Box rectContainer => Box;

    private Box Hole => imgHole.Box;

    /// <summary>A hidden mask that fills its parent.</summary>
    public static HoledLayerMask Create() => new HoledLayerMask().OnBox().Fill().Hidden();

    public Box GetHoleTransform() => Hole;

    public void Active(bool value) => Node.Active = Enabled = value;

    /// <summary>Blocks the whole screen.</summary>
    /// <param name="postChecking">Changes nothing: a lock has no target that could move.</param>
    public void Lock(bool postChecking = false) => Open(Vector2.Zero, Vector2.Zero);

    /// <summary>Frames a control, and follows its size.</summary>
    /// <param name="postChecking">Follows its place too, for a control that is still being laid out or sliding in.</param>
    public void FocusToTargetImmediately(Box target, bool postChecking = true)
    {
        Layout.Update();
        Rect area = AreaOf(target);
        Open(area.Center, area.Size);
        (mCurrentTarget, mFollowsTarget) = (target, postChecking);
    }

    /// <summary>Closes in on a control, in real time. No touch gets through until the hole has arrived.</summary>
    public void FocusToTarget(Box target, float seconds)
    {
        FocusToTargetImmediately(target, postChecking: seconds > 0);
        if (seconds <= 0)
            return;
        (Hole.BlocksHits, mZoomScale) = (true, ZoomFactor);
        mZoom = Tween
            .Float(Node, ZoomFactor, 1, seconds, scale => mZoomScale = scale)
            .Unscaled()
            .OnComplete(() => Hole.BlocksHits = false);
    }

    /// <summary>Frames a sprite of the world, with a margin added to its size.</summary>
    public void FocusToTargetImmediately(SpriteRenderer target, Vector2 offset) =>
        Open(WorldToCanvas(target.Node.Position), target.WorldBounds.Size * Canvas.UnitsPerWorldUnit + offset);

    /// <summary>Frames a sprite of the world or, without one, opens a hole of the offset's size at a world point.</summary>
    public void FocusToTargetImmediately(SpriteRenderer? target, Vector2 worldPosition, Vector2 offset)
    {
        if (target.IsAlive())
            FocusToTargetImmediately(target, offset);
        else
            Open(WorldToCanvas(worldPosition), offset);
    }

    /// <summary>Frames a node of the world whose scale is its size.</summary>
    public void FocusToTargetImmediately(Node target, Vector2 offset) =>
        Open(WorldToCanvas(target.Position), target.WorldScale + offset);

    public Vector2 WorldToCanvas(Vector2 worldPosition) => Box.CanvasToLocal(Camera.WorldToCanvas(worldPosition));

    public void SetColor(Color color) => imgLeft.Color = imgRight.Color = imgTop.Color = imgBot.Color = color;

    /// <summary>Gives the hole a sprite's shape by dimming the rest of its rectangle.</summary>
    public void CreateHoleFromSprite(Picture picture)
    {
        if (picture is Sprite sprite && sprite != Sprite.Missing)
        {
            (imgHole.Sprite, imgHole.Color) = (Invert(sprite), imgLeft.Color);
            return;
        }
        ClearSpriteMask();
        Log.Error($"The shape of {picture} cannot be read");
    }

    public void ClearSpriteMask() => (imgHole.Sprite, imgHole.Color) = (null, Color.Clear);

    public void OnTouch(bool active)
    {
        if (active && Time.RealNow - mEnabledAt >= TouchGuardSeconds)
            Touched.Raise();
    }

    void IPressHandler.OnPress(Gesture gesture) => OnTouch(true);

    void IPressHandler.OnRelease(Gesture gesture) { }

    protected override void OnAttach() => this.Holding(imgHole, imgLeft, imgRight, imgTop, imgBot);

    protected override void OnEnable() => mEnabledAt = Time.RealNow;

    protected override void OnLateUpdate()
    {
        if (mCurrentTarget is { ActiveInHierarchy: true } target)
        {
            Layout.Update();
            Rect area = AreaOf(target);
            Hole.Size = area.Size * mZoomScale;
            if (mFollowsTarget)
                Hole.AnchoredPosition = area.Center;
        }
        FitBorders();
    }

    private void Open(Vector2 center, Vector2 size)
    {
        Active(true);
        mZoom?.Kill();
        (mCurrentTarget, mZoomScale, Hole.BlocksHits) = (null, 1, false);
        (Hole.AnchoredPosition, Hole.Size) = (center, size);
        FitBorders();
    }

    private void FitBorders()
    {
        Rect all = Rect.Around(Vector2.Zero, Box.Size);
        Vector2 low = Vector2.Clamp(Hole.BotLeft(), all.Min, all.Max);
        Vector2 high = Vector2.Clamp(Hole.TopRight(), low, all.Max);
        Cover(imgLeft, new Vector2(all.Left, low.Y), new Vector2(low.X, high.Y));
        Cover(imgRight, new Vector2(high.X, low.Y), new Vector2(all.Right, high.Y));
        Cover(imgTop, new Vector2(all.Left, high.Y), all.Max);
        Cover(imgBot, all.Min, new Vector2(all.Right, low.Y));
    }

    private Rect AreaOf(Box target) =>
        Matrix3x2.Invert(Box.ToWorld, out var fromWorld)
            ? target.Rect.Transformed(target.ToWorld * fromWorld)
            : default;

    private static void Cover(Image border, Vector2 min, Vector2 max) =>
        (border.Box.AnchoredPosition, border.Box.Size) = ((min + max) / 2, max - min);

    private static Image Border(string name) => new Image(Sprite.White).OnBox(name).Tinted(dim).Solid();

    private static Sprite Invert(Sprite sprite)
    {
        Rect bounds = sprite.Bounds;
        string area = $"""x="{bounds.Left}" y="{0 - bounds.Top}" width="{bounds.Width}" height="{bounds.Height}" """;
        // A mask hides where it is black, so the drawing is blackened on white.
        string markup = $"""
            <filter id="blacken"><feColorMatrix values="0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 1 0"/></filter>
            <mask id="inverse"><rect {area} fill="#fff"/><g filter="url(#blacken)">{sprite.Markup}</g></mask>
            <rect {area} fill="#fff" mask="url(#inverse)"/>
            """;
        return new Sprite($"{sprite.Key}-inverse", bounds, _ => markup, sprite.Slice);
    }
}
