namespace Vellmarch.Dev;

/// <summary>An unseen X display, on which everything started from now on appears.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new(
        "Xvfb",
        ["-displayfd", "1", "-screen", "0", "1400x1200x24", "-nolisten", "tcp", "-noreset"]
    );
    private readonly ChildProcess? manager;

    /// <param name="managed">Whether it has a window manager, which minimising and closing need.</param>
    public VirtualDesktop(bool managed = false)
    {
        Environment.SetEnvironmentVariable("DISPLAY", $":{server.Await("")}");
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        manager = managed ? new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"]) : null;
        manager?.Await("ready");
    }

    public void Dispose()
    {
        manager?.Dispose();
        // Asked rather than killed, so that it removes its socket.
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
    }
}
