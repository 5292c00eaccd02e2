using System.Buffers.Binary;
using System.Diagnostics;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>Another process's window, worked with a real pointer and keyboard.</summary>
public sealed class RemoteWindow
{
    private readonly string id;
    private Letterbox box;
    private (int Width, int Height) asked;

    /// <summary>Waits for the process's window to appear.</summary>
    /// <param name="within">The longest wait; <see cref="ChildProcess.Patience"/> by default.</param>
    public RemoteWindow(ChildProcess owner, TimeSpan? within = null)
    {
        id = Send($"search --sync --onlyvisible --pid {owner.Id}", within).Trim();
        Resize(540, 960);
    }

    /// <summary>The canvas's width on the screen.</summary>
    public int CanvasPixels => (int)box.Size.X;

    /// <summary>Runs a chain of xdotool's commands, within <see cref="ChildProcess.Patience"/> unless told otherwise.</summary>
    public static string Send(string commands, TimeSpan? within = null) =>
        Tool.Run("timeout", [$"{(within ?? ChildProcess.Patience).TotalSeconds}", "xdotool", .. commands.Split(' ')]);

    public void Activate() => Send($"windowactivate --sync {id}");

    public void Minimise() => Send($"windowminimize --sync {id}");

    public void Resize(int width, int height)
    {
        Send($"windowmove {id} 0 0 windowsize --sync {id} {width} {height}");
        asked = (width, height);
        box = new Letterbox(Canvas.Portrait, new Vector2(width, height));
    }

    /// <summary>Moves the pointer to a point of the canvas, then sends any further commands.</summary>
    public void PointAt(Vector2 point, string then = "")
    {
        Vector2 pixel = Vector2.Round(box.ToWindow(point));
        Send($"mousemove --window {id} {pixel.X} {pixel.Y} {then}".TrimEnd());
    }

    /// <summary>What the screen shows of the canvas.</summary>
    public Raster Capture()
    {
        // A dump is a header of big-endian numbers, a colour table, then rows of blue, green, red and a spare byte.
        const int widthField = 4,
            heightField = 5,
            strideField = 12,
            coloursField = 19,
            colourBytes = 12;
        using var scratch = new ScratchFolder();
        byte[] dump = Dump();
        // A window may take back the size that it had, as one under Wine does on a busy machine.
        var waited = Stopwatch.StartNew();
        while (Field(widthField) != asked.Width || Field(heightField) != asked.Height)
        {
            if (waited.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"The window keeps its own size, not {asked.Width} by {asked.Height}.");
            Resize(asked.Width, asked.Height);
            dump = Dump();
        }
        int start = Field(0) + Field(coloursField) * colourBytes;

        var picture = new Raster((int)box.Size.X, (int)box.Size.Y);
        for (int y = 0; y < picture.Height; y++)
        {
            int at = start + (y + (int)box.Corner.Y) * Field(strideField) + (int)box.Corner.X * sizeof(uint);
            for (int x = 0; x < picture.Width; x++, at += sizeof(uint))
                picture.Row(y)[x] = BitConverter.ToUInt32([dump[at + 2], dump[at + 1], dump[at], byte.MaxValue]);
        }
        return picture;

        byte[] Dump()
        {
            Tool.Run("xwd", "-silent", "-id", id, "-out", scratch["dump"]);
            return File.ReadAllBytes(scratch["dump"]);
        }

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }
}
