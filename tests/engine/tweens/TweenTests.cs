namespace Vellmarch.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Run run = new();
    private readonly Node node = Scenes.Current.Add(new Node());

    public void Dispose() => run.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutQuad()
    {
        int completions = 0;
        node.MoveXTo(12, 0.5f).Delay(0.25f).OnComplete(() => completions++);
        node.Position = new Vector2(4, 1);
        Step(2);
        Assert.Equal(new Vector2(10, 1), node.Position);
        Step(3);
        Assert.Equal((12, 1), (node.Position.X, completions));
    }

    [Fact]
    public void OnlyUnscaledTweensRunThroughAPause()
    {
        Time.Scale = 0;
        node.MoveXTo(1, 0.25f);
        node.MoveYTo(1, 0.25f).Unscaled();
        Step(1);
        Assert.Equal(Vector2.UnitY, node.Position);
    }

    [Fact]
    public void KillingOrLosingTheTargetEndsItSilently()
    {
        Node doomed = Scenes.Current.Add(new Node());
        Tween[] tweens = [node.ScaleTo(2, 0.5f), Tween.After(null, 0.5f, () => { }).Id(7), doomed.ScaleTo(2, 0.5f)];
        int completions = 0;
        Array.ForEach(tweens, tween => tween.OnComplete(() => completions++));
        Tweens.Kill(node);
        Tweens.Kill(7);
        doomed.Destroy();
        Step(4);
        Assert.Equal(0, completions);
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }

    [Fact]
    public void PushesAddUpWithOtherMovement()
    {
        node.MoveBy(Vector2.UnitY, 0.5f);
        node.MoveBy(Vector2.UnitY, 0.5f);
        Step(1);
        node.Position += new Vector2(3, -1);
        Step(1);
        Assert.Equal(new Vector2(3, 1), node.Position);
    }

    [Fact]
    public void ASequenceStartsEachStepWhereTheLastEndedAndRepeatsItsCalls()
    {
        var seen = new List<Vector2>();
        Tween
            .Sequence(node)
            .Then(node.MoveXTo(2, 0.1f))
            .With(node.MoveYTo(5, 0.1f))
            .Call(() => seen.Add(node.Position))
            .Wait(0.1f)
            .Then(node.MoveBy(Vector2.UnitX, 0.1f))
            .Loop(2);
        Step(4);
        Assert.Equal([new Vector2(2, 5), new Vector2(2, 5)], seen);
        Assert.Equal(new Vector2(3, 5), node.Position);
    }

    [Fact]
    public void YoyoPauseAndRestart()
    {
        Tween tween = node.MoveXTo(4, 1).Linear().Yoyo(2);
        Step(5);
        Assert.Equal(3, node.Position.X);
        tween.Pause();
        Step(2);
        Assert.Equal(3, node.Position.X);
        tween.Resume();
        Step(9);
        Assert.Equal((0, false), (node.Position.X, tween.IsActive));
        tween.Restart();
        Step(1);
        Assert.Equal(1, node.Position.X);
    }

    [Fact]
    public void PathsPassTheirPointsAndTextIsTyped()
    {
        string text = "";
        node.MoveAlong([new(0, 0), new(1, 4), new(2, 0)], 1).Linear();
        Tween.Type(node, "wall", 1, typed => text = typed);
        Step(2);
        Assert.Equal((new Vector2(1, 4), "wa"), (node.Position, text));
    }

    [Fact]
    public void EasesHaveNoJumpAndCurvesStayWithinTheirKeys()
    {
        Curve curve = new((0, 0), (0.1f, 1), (0.8f, 1), (1, 0.5f));
        for (float t = 0; t < 1; t += 0.001f)
        {
            Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(ease.At(t), ease.At(t + 0.001f), 0.02f));
            Assert.InRange(curve.Evaluate(t), 0, 1.00001f);
        }
        Assert.Equal(0.5f, curve.Evaluate(2));
    }

    private void Step(int quarters)
    {
        for (int i = 0; i < quarters; i++)
            run.Step(0.25f);
    }
}
