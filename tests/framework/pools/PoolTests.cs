namespace Utilities.Tests;

public class PoolTests : FrameworkFixture
{
    private readonly SpriteRenderer shot = Template.Of(() => new SpriteRenderer().OnNode("Shot"));

    [Fact]
    public void AListHandsOutItsFirstHiddenElementUntilThatIsShown()
    {
        var parent = Scenes.Current.Add(Canvas.Create()).Node;
        List<Box> cells = [Template.Of(() => new Box("Cell")).Hidden()];
        Assert.Same(cells.Obtain(parent), cells.Obtain(parent));
        Assert.Equal(Vector2.One, cells[0].LocalScale);
        cells[0].Active = true;
        Assert.Equal("Cell_2", cells.Obtain(parent).Name);
        cells.Free();
        Assert.Same(cells[0], cells.Obtain(parent));
    }

    [Fact]
    public void APoolReusesWhatWasReleasedOrHiddenAndAtItsLimitTheOldest()
    {
        var pool = new CustomPool<SpriteRenderer>(shot, 0, null);
        var (a, b) = (pool.Spawn(), pool.Spawn());
        pool.Release(a);
        pool.Release(a.Node);
        Assert.Equal([a], pool.InactiveList);
        b.SetActive(false);
        Assert.Equal((a, b), (pool.Spawn(), pool.Spawn()));

        pool.limitNumber = 2;
        Assert.Same(a, pool.Spawn(Vector2.One, true, out bool reused));
        Assert.Equal((true, Vector2.One, "Pool_Shot"), (reused, a.Node.Position, pool.Parent.Name));
        Assert.Equal([b, a], pool.ActiveList);
    }

    [Fact]
    public void AContainerHandsOutAPlacedTemplateButNeverAPrototype()
    {
        var pools = new PoolsContainer<SpriteRenderer>("Pools", 0);
        var placed = shot.Clone();
        var (first, second) = (pools.Spawn(placed), pools.Spawn(shot));
        Assert.Same(placed, first);
        Assert.NotSame(shot, second);
        pools.Release(second);
        Assert.Equal([placed], pools.GetActiveList());
        Assert.All([first, second], item => Assert.Same(pools.container, item.Node.Parent));
    }

    [Fact]
    public void TheSimplePoolReusesTheLastReturnedAndForgetsWhatASceneTook()
    {
        SimplePool.Preload(shot, 2);
        var copy = SimplePool.Spawn(shot, Vector2.One, 90);
        Assert.Equal(("Shot (2)", 90f), (copy.Node.Name, copy.Node.Rotation));
        SimplePool.Despawn(copy, delay: 1);
        Pass(1.1f);
        SimplePool.Despawn(copy);
        Assert.Equal(["Shot (2)", "Shot (1)"], new[] { Spawn(), Spawn() }.Select(item => item.Node.Name));

        SimplePool.Despawn(copy);
        Scenes.Register("Next", _ => { });
        Scenes.Start("Next");
        Assert.Equal("Shot (3)", Spawn().Node.Name);

        SpriteRenderer Spawn() => SimplePool.Spawn(shot, Vector2.Zero);
    }

    [Fact]
    public void AStrangerIsDestroyedAndHidingItThenIsOnlyLogged()
    {
        var stranger = shot.Clone();
        SimplePool.Despawn(stranger);
        Step();
        stranger.SetActive(false);
        Assert.Equal((true, 2), (stranger.IsDestroyed, Errors.Count()));
    }
}
