namespace Vellmarch.Dev;

/// <summary>
/// Reads a save file over and over from another thread, and keeps each new version of it. A file that is replaced by a
/// rename is always read whole, in its old version or its new one.
/// </summary>
public sealed class SaveWatch
{
    private readonly string path;
    private readonly List<byte[]> versions = [];
    private readonly Thread thread;
    private volatile bool stopping;

    public SaveWatch(string path)
    {
        this.path = path;
        Look();
        thread = new Thread(Watch) { IsBackground = true };
        thread.Start();
    }

    /// <summary>How many versions have been seen.</summary>
    public int Count
    {
        get
        {
            lock (versions)
                return versions.Count;
        }
    }

    /// <summary>Reads the file once, as it is now.</summary>
    public void Look()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return;
        }
        lock (versions)
        {
            if (versions.Count == 0 || !versions[^1].AsSpan().SequenceEqual(bytes))
                versions.Add(bytes);
        }
    }

    /// <summary>0 if a save is the last version seen, 1 if it is the one before, and otherwise -1.</summary>
    public int Standing(byte[]? save)
    {
        lock (versions)
        {
            for (int back = 0; back < 2 && back < versions.Count; back++)
            {
                if (save != null && versions[^(back + 1)].AsSpan().SequenceEqual(save))
                    return back;
            }
            return -1;
        }
    }

    public void Stop()
    {
        stopping = true;
        thread.Join();
    }

    private void Watch()
    {
        while (!stopping)
        {
            Look();
            Thread.Sleep(1);
        }
    }
}
