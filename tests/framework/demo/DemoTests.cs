using Utilities.Demo;

namespace Utilities.Tests;

public class DemoTests : FrameworkFixture
{
    public DemoTests() => Launch();

    private static IEnumerable<Type> Stacked => MainPanel.instance.Panels.Select(panel => panel.GetType());

    [Fact]
    public void PanelsStackAndHoldingEscapeClosesThemAll()
    {
        Press("Panel 4", "Panel 1", "Panel 1A", "Panel 2", "Panel 5", "Panel 3");
        Assert.Equal([typeof(Panel3), typeof(Panel5), typeof(Panel2), typeof(Panel1)], Stacked);
        Tap(new Vector2(0, 900));
        Assert.IsType<Panel5>(MainPanel.instance.TopPanel);

        Input.PostKeyDown(Key.Escape);
        Pass(2);
        Assert.Equal([MainPanel.instance], Scenes.FindAll<PanelController>());
        Assert.Null(Canvas.HitTest(Vector2.Zero));
    }

    [Fact]
    public void SavedControlsComeBackAfterARelaunch()
    {
        Press("Data", "Tab 3", nameof(CustomToggleSlider), nameof(InputField));
        Input.PostText("hello");
        Press("Save", "Tab 1");

        Relaunch();
        Launch();
        Press("Data");
        Assert.Equal(
            ["Tab 3", nameof(CustomToggleSlider)],
            Scenes.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name)
        );
        Assert.Equal("hello", Scenes.Find<InputField>()!.Text);
        Assert.InRange(Scenes.Find<ProgressBar>()!.Value, 2, 3);
    }

    [Fact]
    public void PoolsStayWithinTheirCapAndTheWaitsFireInOrder()
    {
        Pass(16);
        var manager = ExamplePoolsManager.Instance;
        Assert.All(
            manager.Pools.poolDict.Values,
            pool => Assert.Equal(ExamplePoolsManager.MaxPerTemplate, pool.ActiveList.Count)
        );
        Assert.Equal(
            [
                "Wait 3s",
                "Wait 5f",
                "Wait 7f",
                "Wait 9f",
                "Wait till a = 9",
                "Benmark Finished: FPS:20 MinFPS:20 MaxFPS:20",
            ],
            Logged
                .Where(entry => entry.Level == LogLevel.Info && !entry.Message.StartsWith("FPS"))
                .Select(entry => entry.Message)
        );

        Scenes.Find<ExampleSpawner>().SetActive(false);
        Node shape = manager.Pools.GetActiveList()[0];
        manager.Release(shape, 2);
        Pass(1);
        manager.Release(shape, 5);
        Pass(4.9f);
        Assert.True(shape.Active);
        Pass(0.2f);
        Assert.False(shape.Active);
    }

    private void Launch()
    {
        DemoScene.Start();
        Step();
    }

    private void Press(params string[] names)
    {
        foreach (string name in names)
        {
            Tap(Scenes.FindAll<Control>().Single(control => control.Node.Name == name).Box.CanvasRect.Center);
            Pass(0.5f);
        }
    }
}
