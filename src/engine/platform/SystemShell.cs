using System.ComponentModel;
using System.Diagnostics;

namespace Vellmarch.Engine;

/// <summary>The real desktop's browser and language. The clipboard belongs to a window, which derives from this.</summary>
public class SystemShell : Shell
{
    private static readonly string[] localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public SystemShell()
    {
        string? locale = localeVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale?.Split('_', '.', '-')[0] is { Length: 2 } language)
            Language = language.ToLowerInvariant();
    }

    public override void Open(Uri page)
    {
        base.Open(page);
        // The address is one argument of the opener, so no shell ever interprets it.
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"Could not open {page}: {error.Message}");
        }
    }
}
