namespace Vellmarch.Engine;

/// <summary>
/// The one place where state that outlives a scene is reset, so that a process can quit and relaunch. A class with
/// mutable statics registers its reset from its static constructor.
/// </summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    public static void OnRunEnd(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Runs every reset. A run does this as it ends; tests of plain logic may do it without one.</summary>
    public static void Reset()
    {
        Action[] snapshot;
        lock (resets)
            snapshot = [.. resets];
        foreach (Action reset in snapshot)
            reset();
    }
}
