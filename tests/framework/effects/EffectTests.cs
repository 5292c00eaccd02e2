namespace Utilities.Tests;

public class EffectTests : FrameworkFixture
{
    private const string Figures = """
        rig biped
          bone root
          animation idle 1
          animation attack 1
        figure soldier biped
        """;

    [Theory]
    [InlineData(true, 0, 0.9f, false)]
    [InlineData(true, 0, 1.1f, true)]
    [InlineData(true, 2, 1.1f, false)]
    [InlineData(false, 1, 3, false)]
    public void AnEffectHidesItselfOnlyWhenAskedTo(bool auto, float lifeTime, float seconds, bool hidden)
    {
        var flash = Scenes.Current.Host(new Flash());
        bool told = false;
        flash.onHidden = () => told = true;
        flash.Play(auto, lifeTime);
        Pass(seconds);
        Assert.Equal((hidden, hidden), (told, !flash.IsActive()));
    }

    [Fact]
    public void TheCullerLooksAgainOnlyWhenTheCameraMoves()
    {
        var (camera, culler) = (Scenes.Current.Host(new Camera()), Scenes.Current.Host(new OcclusionCuller()));
        var sprite = new SpriteRenderer(Sprite.White) { Size = new(200) }
            .OnNode()
            .At(20, 0);
        Scenes.Current.Add(sprite.Plus(new OcclusionCulledRenderer { isStatic = false, renderers = [sprite] }));
        Step();
        sprite.At(6, 0);
        Step();
        Assert.False(sprite.Enabled);
        camera.At(0.1f, 0);
        Step();
        Assert.Equal((true, 1), (sprite.Enabled, culler.visibleCount));
    }

    [Fact]
    public void AnAssetListFallsBackToItsDefault()
    {
        var (icon, fallback) = (new Node("icon"), new Node());
        var assets = new AssetsList<Node>([null, icon], fallback);
        Assert.Equal((icon, fallback, -1), (assets.GetAsset("Icon"), assets.GetAsset(2), assets.GetAssetIndex("Icon")));
        Assert.Equal(["Index 2 Node is invalid!", "Not found Node with name Icon"], Errors);
    }

    [Fact]
    public void PlayingTheSameAnimationAgainQueuesItWhilePlayingFromTheStartRestartsIt()
    {
        var figure = Scenes.Current.Host(new SkeletonAnimation(new FigureFile("test", Figures)["soldier"]));
        List<string> heard = [];
        TrackEntry first = figure.Play("attack", false, _ => heard.Add("first"))!;
        Pass(0.5f);
        figure.Play("attack", false, _ => heard.Add("queued"));
        Assert.Same(first, figure.State.Current);
        Pass(1);
        Assert.Equal(["first"], heard);

        Assert.Null(figure.PlayFromStart("missing", true));
        Assert.Null(figure.Play("missing", true));
        TrackEntry running = figure.State.Current!;
        Assert.NotSame(first, running);
        Assert.Equal("attack", running.Animation.Name);

        TrackEntry restarted = figure.PlayFromStart("attack", false, _ => heard.Add("restarted"))!;
        Assert.Equal((0f, 1f), (restarted.Time, figure.GetDuration("attack")));
        Pass(1.1f);
        Assert.Equal(["first", "restarted"], heard);
    }

    private sealed class Flash : CustomFX
    {
        public override void Stop() { }

        public override void Clear() { }

        protected override void Validate() => lifeTime = 1;
    }
}
