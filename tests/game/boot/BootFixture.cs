using Vellmarch.Services;

namespace Vellmarch.Tests;

/// <summary>A run in which the game has not started yet, so that a test can prepare the machine and its services first.</summary>
public abstract class BootFixture : IDisposable
{
    protected Driver Driver { get; } = new(() => { });

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on an empty stage, and plays until its services are up.</summary>
    protected void StartGame(string? remoteValues = null)
    {
        if (remoteValues != null)
            WriteFile(LocalRemoteValues.FileName, remoteValues);
        VellmarchGame.StartOnEmptyStage();
        Driver.Wait(0.2f);
    }

    protected bool Logged(string text) => Driver.Logged.Any(entry => entry.Message.Contains(text));

    /// <summary>What the stand-ins were sent, without the time of day.</summary>
    protected static string[] Reported(string start) =>
        [.. ServiceLog.Latest.Select(line => line[(line.IndexOf(' ') + 1)..]).Where(line => line.StartsWith(start))];

    protected void WriteFile(string path, string text)
    {
        FileInfo file = new(Path.Combine(Driver.DataFolder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Runs an action with a resource folder that holds only the given files.</summary>
    protected void WithResources(Dictionary<string, string> files, Action action)
    {
        string shipped = Resources.Root;
        foreach ((string path, string text) in files)
            WriteFile($"Resources/{path}", text);
        try
        {
            Resources.Root = Path.Combine(Driver.DataFolder, "Resources");
            action();
        }
        finally
        {
            Resources.Root = shipped;
        }
    }
}
