namespace Vellmarch.Engine;

/// <summary>Facts about the machine, and the services of its desktop.</summary>
public static class Device
{
    /// <inheritdoc cref="Shell.Language"/>
    public static string Language => Platform.Current.Shell.Language;

    /// <summary>The operating system's name.</summary>
    public static string SystemName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="Platform.DataFolder"/>
    public static string DataFolder => Platform.Current.DataFolder;

    public static string Clipboard
    {
        get => Platform.Current.Shell.Clipboard;
        set => Platform.Current.Shell.Clipboard = value;
    }

    /// <summary>Opens a web page in the player's browser. Any other kind of address is logged and refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Platform.Current.Shell.Open(page);
        else
            Log.Error($"Refused to open \"{url}\": not a web address");
    }
}
