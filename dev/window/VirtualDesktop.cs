namespace Vellmarch.Dev;

/// <summary>An unseen X display with a window manager, on which everything started from now on appears.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1400x1200x24", "-nolisten", "tcp", "-terminate"]);
    private readonly ChildProcess manager;

    public VirtualDesktop()
    {
        Environment.SetEnvironmentVariable("DISPLAY", $":{server.Await("")}");
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        manager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"]);
        manager.Await("ready");
    }

    public void Dispose()
    {
        // The server ends by itself, and tidies up, once its last client has gone.
        manager.Dispose();
        server.AwaitExit();
        server.Dispose();
    }
}
