namespace Utilities.Demo;

/// <summary>Starts the demo's parts in order.</summary>
public sealed class ExampleScene : Component
{
    protected override void OnStart()
    {
        ExampleGameData.Instance.Init();
        MainPanel.instance.Init();
        ExamplePoolsManager.Instance.Init();
    }
}
