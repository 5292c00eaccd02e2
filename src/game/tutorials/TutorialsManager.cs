namespace Vellmarch.Tutorials;

/// <summary>Decides which tutorial runs when. The home and the battle scene have one each.</summary>
public sealed partial class TutorialsManager : Component
{
    private static TutorialsManager? instance;

    static TutorialsManager() => Statics.OnRunEnd(() => (instance, tutorialActive) = (null, false));

    public static TutorialsManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("This scene has no tutorials.");

    /// <summary>Whether a tutorial is guiding the player in the scene that is loaded, whichever that is.</summary>
    public static bool IsGuiding => instance.OrNull()?.IsShowingFixedTut == true;

    /// <summary>The remote switch that chooses the long list of tutorials over the short one.</summary>
    public static bool tutorialActive { get; private set; }

    /// <summary>Set from the first trigger until the queue of tutorials is empty.</summary>
    public bool IsShowingFixedTut { get; private set; }

    /// <summary>A tutorial without a record counts as completed.</summary>
    public bool IsCompleted(int id) => GameData.Instance.TutorialsGroup.IsFinished(id);

    public void Init() { }

    public void Ready() { }

    protected override void OnCreate() => instance = this;
}
