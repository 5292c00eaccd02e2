using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>The game published for a system into a folder, as a player downloads it, and the way to start it here.</summary>
public abstract class PublishedFolder : IDisposable
{
    private readonly ScratchFolder scratch = new();

    protected PublishedFolder(string runtime)
    {
        Runtime = runtime;
        Path = scratch["game"];
        // With its output shown, which says why it failed if it does.
        string[] arguments =
        [
            "publish",
            System.IO.Path.Combine(Repository.Root, "src", "app"),
            "-c",
            "Release",
            "-r",
            runtime,
            "--self-contained",
            "-o",
            Path,
        ];
        using Process publish = Tool.Start(new ProcessStartInfo("dotnet", arguments));
        publish.WaitForExit();
        if (publish.ExitCode != 0)
        {
            scratch.Dispose();
            throw new IOException($"The game could not be published for {runtime}.");
        }
    }

    public string Runtime { get; }
    public string Path { get; }

    /// <summary>A fresh data folder for the game.</summary>
    public string DataFolder => Directory.CreateDirectory(scratch["data"]).FullName;

    /// <summary>Starts the game on <see cref="DataFolder"/>.</summary>
    public abstract ChildProcess Start(params (string Name, string? Value)[] environment);

    public IEnumerable<string> Files => Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories);

    public long Bytes => Files.Sum(file => new FileInfo(file).Length);

    /// <summary>Debug symbols that no player can use: those of a native library, as opposed to a program's own.</summary>
    public IEnumerable<string> NativeSymbols() =>
        Files
            .Where(file => System.IO.Path.GetExtension(file) is ".pdb" or ".dbg" or ".debug" && !IsPortable(file))
            .Select(file => System.IO.Path.GetRelativePath(Path, file));

    public virtual void Dispose() => scratch.Dispose();

    // A program's own symbols begin as its metadata does.
    private static bool IsPortable(string file)
    {
        Span<byte> start = stackalloc byte[4];
        using FileStream stream = File.OpenRead(file);
        return stream.Read(start) == start.Length && start.SequenceEqual("BSJB"u8);
    }
}

/// <summary>The Linux folder, started as it is.</summary>
public sealed class LinuxFolder() : PublishedFolder("linux-x64")
{
    public override ChildProcess Start(params (string Name, string? Value)[] environment) =>
        new(System.IO.Path.Combine(Path, "vellmarch"), ["--data-dir", DataFolder], environment);
}

/// <summary>
/// The Windows folder, started under Wine in a prefix of its own. Under Wine 8 the .NET runtime stops at launch, with an
/// internal error in a finaliser, unless the memory that it writes code into may also run at once; so that is asked for
/// this game only, as Windows itself needs no such thing.
/// </summary>
public sealed class WindowsFolder : PublishedFolder
{
    private static readonly TimeSpan PrefixPatience = TimeSpan.FromMinutes(3);
    private readonly ScratchFolder prefix = new();

    public WindowsFolder()
        : base("win-x64")
    {
        try
        {
            Environment.SetEnvironmentVariable("WINEPREFIX", prefix["wine"]);
            Environment.SetEnvironmentVariable("WINEDEBUG", "-all");
            // No browser engine is installed, and no .NET of Wine's own is offered while the prefix is made.
            Environment.SetEnvironmentVariable("WINEDLLOVERRIDES", "mshtml=");
            using (var boot = new ChildProcess(Wine, ["wineboot", "--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml=")))
            {
                if (boot.AwaitExit(PrefixPatience) != 0)
                    throw new IOException($"Wine made no prefix: {string.Join(' ', boot.Errors)}");
            }
            Tool.Run("timeout", $"{PrefixPatience.TotalSeconds}", WineServer, "--wait");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public override ChildProcess Start(params (string Name, string? Value)[] environment) =>
        new(
            Wine,
            [System.IO.Path.Combine(Path, "vellmarch.exe"), "--data-dir", $"Z:{DataFolder.Replace('/', '\\')}"],
            [.. environment, ("DOTNET_EnableWriteXorExecute", "0")]
        );

    /// <summary>Stops whatever still runs in the prefix.</summary>
    public void StopAll()
    {
        try
        {
            Tool.Run("timeout", "60", WineServer, "--kill");
        }
        catch (IOException)
        {
            // No server was left, or Wine is not installed.
        }
    }

    /// <summary>Stops whatever still runs in the prefix, and removes it.</summary>
    public override void Dispose()
    {
        StopAll();
        prefix.Dispose();
        base.Dispose();
    }

    private static string Wine => Find("wine64");

    private static string WineServer => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Wine)!, "wineserver");

    // Debian keeps Wine's loader beside its libraries rather than on the path.
    private static string Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Append("/usr/lib/wine")
            .Select(folder => System.IO.Path.Combine(folder, program))
            .FirstOrDefault(File.Exists)
        ?? throw new IOException($"{program} is not installed");
}
