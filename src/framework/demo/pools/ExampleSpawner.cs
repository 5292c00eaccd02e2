/*
 * Drops a random template from a random spawn point every 0.1 seconds, while a second routine
 * changes the spacing of the points once a second. OnAttach builds the points as children of this
 * node, and OnEnable starts both routines.
 */
using System.Collections;

namespace Utilities.Demo;

/// <summary>Drops shapes from a row of points whose spacing keeps changing.</summary>
public sealed class ExampleSpawner(ExampleAssetsCollection assets) : Component
{
    private const int PointCount = 4;
    private const float SpawnSeconds = 0.1f;
    private const float RearrangeSeconds = 1;

    private readonly HorizontalAlignment alignment = new();

    protected override void OnAttach()
    {
        Node.Add(alignment);
        for (int i = 0; i < PointCount; i++)
            Node.AddChild(
                new SpriteRenderer(Sprite.White) { Size = new(80, 16) }
                    .OnNode("SpawnPoint")
                    .Tinted(Color.Grey)
            );
        alignment.Align();
    }

    protected override void OnEnable()
    {
        StartRoutine(Spawn());
        StartRoutine(Rearrange());
    }

    private IEnumerator Spawn()
    {
        while (true)
        {
            yield return Yielders.Get(SpawnSeconds);
            // Spawning needs ExamplePoolsManager.Init to have run. The children of this node are
            // the candidate points, so another child added here would become a spawn point too.
            ExamplePoolsManager.Instance.Spawn(Rand.Pick(assets.templates.source)!, Rand.Pick(Node.Children));
        }
    }

    private IEnumerator Rearrange()
    {
        while (true)
        {
            yield return Yielders.Get(RearrangeSeconds);
            alignment.cellDistance = Rand.Range(1f, 3f);
            alignment.AlignByTweener(null);
        }
    }
}
