/*
 * Fills a scene with scattered sprites and a grid of labels, then steps and draws it through one
 * FrameMeter without input. A first play takes the cost of starting up, and a second gives the
 * figures that are judged. Allocation or too many draw calls there is a fault, not merely a figure
 * over its bar.
 */
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>A crowded scene in which nothing happens must make no garbage and take few draw calls.</summary>
public sealed class IdleBench : Bench
{
    private const int Sprites = 2000;
    private const int Labels = 100;
    private const int MaxDrawCalls = 8;

    public override string Name => "idle";

    public override object Measure(BenchFindings findings)
    {
        using var run = new Run(new RunOptions { Seed = 1, Font = InterFont.Instance });
        Sprite[] icons =
        [
            .. SpriteSheet
                .Names.Where(name => name.StartsWith("icons/"))
                .SelectMany(name => SpriteSheet.Find(name)!.Sprites),
        ];
        // The pictures repeat once they run out, so at least one name must start with "icons/":
        // with none, the remainder would divide by zero.
        Scenes.Current.Root.Holding(
            Enumerable.Range(0, Sprites).Select(index => Scattered(icons[index % icons.Length]))
        );
        Scenes.Current.Root.AddChild(Canvas.Create().Holding(Enumerable.Range(0, Labels).Select(Caption)));

        var meter = new FrameMeter();
        double firstFrameMs = meter.Play(120).WorstMs;
        FrameCost cost = meter.Play(600);
        // FrameMeter rounds bytes per frame up, so even one byte over the 600 frames counts as 1
        // and fails.
        if (cost.BytesPerFrame > 0)
            findings.Fault($"An idle frame allocates {cost.BytesPerFrame} bytes");
        if (cost.DrawCalls > MaxDrawCalls)
            findings.Fault($"An idle frame takes {cost.DrawCalls} draw calls, more than {MaxDrawCalls}");
        return new
        {
            idle = new
            {
                pictures = icons.Length,
                firstFrameMs,
                cost,
            },
        };
    }

    private static Node Scattered(Sprite sprite) =>
        new SpriteRenderer(sprite)
            .OnNode()
            .At(Rand.Range(-5f, 5f), Rand.Range(-9f, 9f))
            .AtDepth(Rand.Range(0f, 100f))
            .Turned(Rand.Range(0f, 360f))
            .Scaled(Rand.Range(0.5f, 1f));

    /// <summary>
    /// Three columns at x -340, 0 and 340, with rows 54 apart: index 99 lands at -340, 882. Sizes
    /// cycle through 28, 36 and 44 by column.
    /// </summary>
    private static Node Caption(int index) =>
        new Label($"Wave {index}: {index * 1284:N0}") { FontSize = 28 + index % 3 * 8, Outline = 8 }
            .OnBox()
            .Sized(400, 60)
            .At(index % 3 * 340 - 340, index / 3 * 54 - 900);
}
