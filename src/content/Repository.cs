namespace Vellmarch.Dev;

/// <summary>The working copy that this program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");
    public static string Resources => Path.Combine(Content, "Core", "Resources");

    /// <summary>Copies the shipped resources into a folder, for a program that may change them.</summary>
    public static void CopyResources(string to) => CopyFolder(Resources, to);

    /// <summary>Copies a folder with all that it holds.</summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vellmarch.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The developers' commands run only inside a working copy.");
    }
}
