/*
 * Owns the demo's two data groups and gives the panels and scene one way to reach them. OnCreate
 * claims the static instance, and Init, called first by ExampleScene, ties both groups to one
 * saver before the base class initialises. The random fill and the logs work on exampleGroup,
 * while DemoDataPanel reads and writes demoGroup.
 */
namespace Utilities.Demo;

/// <summary>The demo's data root, with two groups in a slot of their own.</summary>
public sealed class ExampleGameData : DataManager
{
    public const string SlotId = "example";

    private static ExampleGameData? mInstance;

    private bool mInitialized;

    static ExampleGameData() => Statics.OnRunEnd(() => mInstance = null);

    /// <summary>
    /// Throws instead of searching the scenes, so OnCreate must have run before the first use.
    /// </summary>
    public static ExampleGameData Instance =>
        mInstance.OrNull() ?? throw new InvalidOperationException("The demo scene is not loaded.");

    public DemoGroup1 exampleGroup { get; } = new(0);

    public DemoGroup3 demoGroup { get; } = new(1);

    public static string LoadFile(string path, bool encrypt) => LoadFile(path, encrypt ? new Encryption() : null);

    public override void Init()
    {
        // A repeated call stops here, so the groups are not added twice.
        if (mInitialized)
            return;
        mInitialized = true;
        // A saver that already exists for the slot is reused.
        var saver = DataSaverContainer.GetSaver(SlotId) ?? DataSaverContainer.CreateSaver(SlotId)!;
        AddMainDataGroup(exampleGroup, saver);
        AddMainDataGroup(demoGroup, saver);
        base.Init();
    }

    public void RandomizeData()
    {
        // Randomize sets the six scalars of one group, so the nested group needs its own call. The
        // two timers keep their values.
        exampleGroup.Randomize();
        exampleGroup.subGroup.Randomize();
    }

    public void Log()
    {
        Write($"intergerdata: {exampleGroup.intergerdata.Value}");
        Write($"floatData: {exampleGroup.floatData.Value}");
        Write($"longData: {exampleGroup.longData.Value}");
        Write($"stringData: {exampleGroup.stringData.Value}");
        Write($"boolData: {exampleGroup.boolData.Value}");
        Write($"dateTimeData: {exampleGroup.dateTimeData.Value}");
        Write($"timeCouterData: {exampleGroup.timeCouterData.GetRemainSeconds()}");
        Write($"timerTask: {exampleGroup.timerTask.RemainSeconds}");
    }

    public void LogAll()
    {
        Write($"Saved Data: {exampleGroup.GetSavedData()}");
        Write($"Running Data: {exampleGroup.GetJsonData()}");
    }

    protected override void OnCreate()
    {
        // A second copy destroys its own node and leaves the living instance in place.
        if (mInstance.IsAlive())
            Node.Destroy();
        else
            mInstance = this;
    }

    private static void Write(string line) => Vellmarch.Engine.Log.Info(line);
}
