namespace Vellmarch.Dev;

/// <summary>Saves pictures of screens and notes their layout faults.</summary>
/// <param name="folder">Where pictures go; with none, screens are only checked and counted.</param>
public sealed class Photographer(Driver driver, string? folder, int width)
{
    /// <summary>The classes that have been photographed.</summary>
    public HashSet<Type> Subjects { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>The run that is photographed; a tour that goes through several programs changes it.</summary>
    public Driver Driver { get; set; } = driver;
    public int Count { get; private set; }

    /// <summary>Saves the whole canvas as "ClassName.png" or "ClassName-variant.png", and checks the screen's layout.</summary>
    /// <param name="within">The part to check, when it covers the rest of the screen as an overlay does.</param>
    public void Shoot(Component screen, string variant = "", ISceneObject? within = null)
    {
        string name = screen.GetType().Name + (variant.Length > 0 ? $"-{variant}" : "");
        if (!screen.Node.ActiveInHierarchy)
            Faults.Add($"{name}: it is not on show");
        if (folder != null)
            Driver.SavePicture(Path.Combine(folder, $"{name}.png"), width);
        Faults.AddRange(LayoutCheck.Faults((within ?? screen).Node).Select(fault => $"{name}: {fault}"));
        Subjects.Add(screen.GetType());
        Count++;
        Console.WriteLine(name);
    }
}
