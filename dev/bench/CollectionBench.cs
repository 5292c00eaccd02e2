using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The screens that list heroes and gear must stay smooth for a player who has hundreds of both.</summary>
public sealed class CollectionBench : Bench
{
    private const int Owned = 500;
    private const int Frames = 120;
    private const double FrameBudgetMs = 1000 / 60.0;

    public override string Name => "collection";

    public override object Measure(BenchFindings findings)
    {
        using Driver driver = Driver.AtHome(Save.Veteran, prepare: game => game.Hoard(Owned));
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
