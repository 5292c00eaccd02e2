using Vellmarch.Desktop;

namespace Utilities.Tests;

public class MaskTests : FrameworkFixture
{
    private static readonly Vector2 inside = new(290, 190);

    private readonly Button button = new Button().OnBox().Sized(200, 100).Pin(Anchor.BottomLeft, 640, 1060);
    private readonly HoledLayerMask mask = HoledLayerMask.Create();
    private int clicks;
    private int hints;

    public MaskTests()
    {
        Scenes.Current.Add(Canvas.Create().Holding(button, mask));
        button.Clicked.Add(() => clicks++);
        mask.Touched.Add(() => hints++);
    }

    [Fact]
    public void OnlyTheTargetTakesTouchesAndOthersHintAfterASecond()
    {
        mask.Lock(true);
        Tap(inside);
        Assert.Equal((0, 0), (clicks, hints));

        mask.FocusToTargetImmediately(button.Box, true);
        Pass(1);
        Tap(inside);
        foreach (Vector2 outside in (Vector2[])[new(310, 150), new(90, 150), new(200, 210), new(200, 90)])
            Tap(outside);
        Assert.Equal((1, 4), (clicks, hints));
    }

    [Fact]
    public void TheHoleFollowsATargetThatMovesAndGrows()
    {
        mask.FocusToTargetImmediately(button.Box, true);
        button.At(40, 60).Scaled(2);
        Step();
        Rect hole = mask.GetHoleTransform().CanvasRect;
        Assert.Equal((new Vector2(-500, -900), new Vector2(400, 200)), (hole.Min.Round(1), hole.Size.Round(1)));
    }

    [Fact]
    public void AShapedHoleIsDimmedAroundItsShape()
    {
        Scenes.Current.Host(new Camera { Background = Color.White });
        mask.FocusToTargetImmediately(null, Vector2.Zero, new Vector2(800));
        mask.CreateHoleFromSprite(new Sprite("disc", Sprite.White.Bounds, _ => """<circle r="50" fill="red"/>"""));
        using Raster picture = Snapshot.Render(Run.Current.Draw(), 108);
        Assert.Equal(Color.White, picture[54, 96]);
        Assert.Equal(0.3, picture[17, 59].G, 0.01);
        Assert.Equal(0.3, picture[5, 5].G, 0.01);
    }

    [Fact]
    public void AZoomBlocksUntilItArrivesEvenInAPauseAndRightAfterALock()
    {
        Time.Scale = 0;
        mask.Lock(true);
        mask.FocusToTarget(button.Box, 0.5f);
        Tap(inside);
        Assert.Equal(0, clicks);
        Pass(0.5f);
        Tap(inside);
        Assert.Equal(1, clicks);
    }
}
