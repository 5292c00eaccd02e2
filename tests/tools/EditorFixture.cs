using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>A copy of the shipped resources for a tool to work on, and a driver that plays the tool in landscape.</summary>
public sealed class EditorFixture : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public EditorFixture()
    {
        Project = new ProjectFolder(scratch["project"]);
        Copy(Repository.Resources, Project.Resources);
    }

    public ProjectFolder Project { get; }

    public static void Copy(string from, string to)
    {
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>Opens an editor, and plays until it has built its views.</summary>
    public (Driver Driver, T Editor) Open<T>(Func<ProjectFolder, T> make)
        where T : EditorCore
    {
        var driver = new Driver(
            () => ToolHost.Start(Project, ToolHost.OnCanvas(() => make(Project))),
            new DriverOptions { CanvasSize = ToolHost.Landscape }
        );
        T editor = driver.Await<T>();
        driver.Step();
        driver.Until(() => !editor.IsBusy, within: 60);
        return (driver, editor);
    }

    public string Text(string path) => File.ReadAllText(path);

    public MissionInfo Mission(string path) => Json.Read<MissionInfo>(File.ReadAllText(path))!;

    public void Dispose() => scratch.Dispose();
}
