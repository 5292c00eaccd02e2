/*
 * Checks what line, circle, box and point casts find among the colliders of the current scene, and
 * in what order. The Run provides that scene, so it has to exist before Unit puts a collider
 * there. The casts then read the scene through static members, mostly with no frame stepped in
 * between.
 */
namespace Vellmarch.Engine.Tests;

public sealed class CastTests : IDisposable
{
    private readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void LinesAnswerByEntryAndCountAStartInside()
    {
        (Collider far, Collider near, Collider around) = (Unit(0, 9), Unit(0, 4), Unit(0, 0));
        Unit(2, 4);
        Assert.Equal([around, near, far], Casts.Line(Vector2.Zero, new(0, 20)));
        Assert.Empty(Casts.Line(Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void OverlapsAnswerNearestFirstThenOldestAndCanBeLimited()
    {
        (Collider far, Collider older, Collider newer) = (Unit(0, 2), Unit(1, 0), Unit(-1, 0));
        Unit(1.9f, 1.9f);
        (far.Node.Layer, newer.Node.Tag) = (3, "Enemy");
        // The centre at (0, 2) lies outside the radius of 1.6, so that collider is found by its
        // extent. The other two tie at distance 1, and the older comes first.
        Assert.Equal([older, newer, far], Casts.Circle(Vector2.Zero, 1.6f));
        Assert.Equal([far], Casts.Circle(Vector2.Zero, 1.6f, layer: 3));
        Assert.Equal([newer], Casts.Box(Vector2.Zero, new(100, 100), tag: "Enemy"));
    }

    [Fact]
    public void CollidersFollowTheirParentsPlacementAtOnce()
    {
        Collider pole = new Collider { Size = new(0.2f, 4), Offset = new(0, 2) }.OnNode();
        Node parent = Scenes.Current.Add(new Node().Holding(pole));
        Assert.Single(Casts.Point(new(0, 3.9f)));
        parent.At(100, -50).Scaled(0.5f).Turned(-45);
        Assert.Empty(Casts.Point(new(0, 3.9f)));
        // Halved and turned, the 4 unit pole reaches 2 units diagonally from (100, -50), to about
        // (101.41, -48.59). This point is just short of the tip, the next just past it.
        Assert.Single(Casts.Point(new(101.4f, -48.6f)));
        Assert.Empty(Casts.Point(new(101.5f, -48.5f)));
        // At 45 the long box lies parallel to the pole, about 0.7 away from it; at -45 it crosses
        // the pole.
        Assert.Empty(Casts.Box(new(101.2f, -49.8f), new(4, 0.2f), 45));
        Assert.Single(Casts.Box(new(101.2f, -49.8f), new(4, 0.2f), -45));
    }

    [Fact]
    public void OnlyLiveCollidersAreFound()
    {
        (Collider disabled, Collider hidden, Collider destroyed) = (Unit(0, 0), Unit(0, 0), Unit(0, 0));
        Assert.Equal(3, Casts.Point(Vector2.Zero).Length);
        (disabled.Enabled, hidden.Node.Active) = (false, false);
        destroyed.Node.Destroy();
        run.Step(0.1f);
        Assert.Empty(Casts.Point(Vector2.Zero));
        hidden.At(5, 5).Node.Active = true;
        Assert.Equal([hidden], Casts.Point(new(5, 5)));
    }

    [Fact]
    public void ACrowdThatKeepsCrossingCellsIsFoundWhereItStandsOnly()
    {
        Collider[] crowd = [.. Enumerable.Range(0, 40).Select(_ => Unit(0.5f, 0.5f))];
        for (int round = 1; round <= 12; round++)
        {
            for (int i = 0; i < crowd.Length; i++)
            {
                if ((i + round) % 3 == 0)
                    crowd[i].At(round % 2 * 5 + 0.5f, 0.5f);
                crowd[i].Enabled = (i + round) % 7 != 0;
            }
            foreach (float x in (float[])[0.5f, 5.5f])
            {
                Collider[] expected = [.. crowd.Where(unit => unit.Enabled && unit.Node.Position.X == x)];
                // Colliders on one spot tie on distance, so both sides are compared in the order
                // of making.
                Assert.Equal(expected, Casts.Box(new(x, 0.5f), new(1, 1)).OrderBy(unit => unit.Id));
            }
        }
    }

    private static Collider Unit(float x, float y) => Scenes.Current.Host(new Collider()).At(x, y);
}
