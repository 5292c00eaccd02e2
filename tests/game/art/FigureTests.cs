namespace Vellmarch.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void NoTwoHeroesDifferInColourAlone()
    {
        AssetGetter<SkeletonData> heroes = AssetsCollection.instance.heroAnimations;
        IEnumerable<string> heads = Enumerable
            .Range(0, heroes.Count)
            .Select(index => heroes.GetAsset(index)!.Sprites.Select(sprite => sprite.Key))
            .Select(keys => string.Join(' ', keys.Where(key => key.Contains("/heads/") || key.Contains("/hats/"))));
        Assert.Distinct(heads);
    }

    /// <summary>The battle moves these enemies on timers of its own, which their animations must fit.</summary>
    [Fact]
    public void ChargesAndLeapsKeepTheBattlesTime()
    {
        Assert.Equal(
            (2.2f, 0.9f, 2f),
            (Enemy(12).Duration("skill1"), EventTime(12, "skill1", 0), EventTime(12, "skill1", 1))
        );
        Assert.True(Enemy(13).Duration("jump1") + Enemy(13).Duration("jump2") > 1 / 0.8f);
        Assert.True(Enemy(21).Duration("jump1") < Enemy(21).Duration("skill1"));
        Assert.True(Enemy(21).Duration("jump2") >= 1);
        Assert.Equal((0.5f, 0.4f), (Enemy(22).Duration("jump1"), Enemy(22).Duration("jump2")));
        Assert.True(EventTime(22, "skill3", 0) > 0.75f);
    }

    [Fact]
    public void ACrowdAnimatesAndDrawsWithoutGarbage()
    {
        const int crowd = 600;
        for (int i = 0; i < crowd; i++)
            Scenes.Current.Root.AddChild(new SkeletonAnimation(Enemy(i % 24 + 1), "run").OnNode().Node);
        Frames(5);
        // The runtime may allocate once now and then on this thread (a type's first use, a method's recompiling), so
        // the quietest of three stretches must be free of garbage; a frame that makes any makes it in all three.
        long least = long.MaxValue;
        int quads = 0;
        for (int stretch = 0; stretch < 3; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            quads = Frames(40);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.InRange(least, 0, crowd);
        Assert.InRange(quads, crowd * 4, crowd * 12);
    }

    private static SkeletonData Enemy(int id) => AssetsCollection.instance.enemyAnimations.GetAsset(id - 1)!;

    private static float EventTime(int id, string animation, int index) =>
        MathF.Round(Enemy(id).FindAnimation(animation)!.Events[index].Time, 2);

    private int Frames(int count)
    {
        int quads = 0;
        for (int i = 0; i < count; i++)
        {
            run.Step(1 / 30f);
            quads = run.Draw().Quads.Length;
        }
        return quads;
    }
}
