using Vellmarch.Desktop;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The screens that list heroes and gear must stay smooth for a player who has hundreds of both.</summary>
public sealed class CollectionBench : Bench
{
    private const int Owned = 500;
    private const int Frames = 120;
    private const double FrameBudgetMs = 1000 / 60.0;

    /// <summary>What a scrolled list may allocate a frame, so that the collector seldom runs while it moves.</summary>
    private const long FrameBytes = 16_000;

    public override string Name => "collection";

    public override object Measure(BenchFindings findings)
    {
        // The window reads every picture in the background while the game loads, and a player opens a list later.
        using var reader = new WarmUp(() => []);
        using Driver driver = Driver.AtHome(Save.Veteran, prepare: game => game.Hoard(Owned));
        reader.AwaitRead();
        MainPanel home = driver.Home;
        var meter = new FrameMeter();
        var costs = new Dictionary<string, FrameCost>();

        void Visit(string name, Action open, Action act)
        {
            open();
            meter.Play(Frames);
            act();
            FrameCost cost = costs[name] = meter.Play(Frames);
            if (cost.MedianMs > FrameBudgetMs)
                findings.Over($"A frame of {name} takes {cost.MedianMs} ms");
            if (cost.P99Ms > FrameBudgetMs)
                findings.Over($"One frame in a hundred of {name} takes {cost.P99Ms} ms");
            if (cost.BytesPerFrame > FrameBytes)
                findings.Over($"A frame of {name} allocates {cost.BytesPerFrame} bytes");
            Input.PostRelease(Input.PointerPosition);
            driver.BackToMenu();
        }

        void Fling() => home.TopPanel!.Node.FindAllInChildren<RecyclingList>().Last().Velocity = 9000;

        Visit("heroes", home.ShowHeroPanel, Fling);
        Visit("levelling", home.ShowHeroPanel, () => Input.PostPress(Driver.PlaceOf(home.HeroPanel.btnLevelUp)));
        Visit("spareGear", home.ShowDisassembleGearPanel, Fling);
        Visit("spareHeroes", home.ShowDisassembleHeroPanel, Fling);
        return new { collection = costs };
    }
}
