using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>A copy of the shipped resources for a tool to work on, and a driver that plays the tool in landscape.</summary>
public sealed class EditorFixture : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public EditorFixture()
    {
        Project = new ProjectFolder(scratch["project"]);
        Repository.CopyResources(Project.Resources);
    }

    public ProjectFolder Project { get; }

    /// <summary>Opens an editor, and plays until it has built its views.</summary>
    public Editing<T> Open<T>(Func<ProjectFolder, T> make)
        where T : EditorCore
    {
        var driver = new Driver(
            () => ToolHost.Start(Project, ToolHost.OnCanvas(() => make(Project))),
            new DriverOptions { CanvasSize = ToolHost.Landscape }
        );
        try
        {
            var editing = new Editing<T>(driver, driver.Await<T>());
            editing.Settle();
            return editing;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    public string Text(string path) => File.ReadAllText(path);

    public MissionInfo Mission(string path) => Json.Read<MissionInfo>(File.ReadAllText(path))!;

    public void Dispose() => scratch.Dispose();
}

/// <summary>An editor under a driver, with the designer's gestures.</summary>
public sealed class Editing<T>(Driver driver, T editor) : IDisposable
    where T : EditorCore
{
    public Driver Driver => driver;
    public T Editor => editor;

    public void Deconstruct(out Driver driver, out T editor) => (driver, editor) = (Driver, Editor);

    /// <summary>Plays until the views are built.</summary>
    public void Settle()
    {
        driver.Step();
        driver.Until(() => !editor.IsBusy, within: 60);
    }

    /// <summary>Clicks, and waits for what the click rebuilds.</summary>
    public void Choose(ISceneObject button)
    {
        driver.Tap(button);
        Settle();
    }

    /// <summary>Types into a field and ends the edit with Enter.</summary>
    public void EndEdit(InputField field, string text)
    {
        driver.Type(field, text);
        driver.Press(Key.Enter);
        Settle();
    }

    /// <summary>Presses on the first cell, passes over the others in turn, and lets go on the last.</summary>
    public void DragAcross(IEnumerable<int> cells, PointerButton button)
    {
        Vector2[] points = [.. cells.Select(cell => Driver.PlaceOf(editor.listBtnBlock[cell]))];
        Input.PostPress(points[0], button);
        driver.Step();
        foreach (Vector2 point in points.Skip(1))
        {
            Input.PostMove(point);
            driver.Step();
        }
        Input.PostRelease(points[^1], button);
        driver.Step(3);
    }

    public void Dispose() => driver.Dispose();
}
