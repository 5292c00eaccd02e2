namespace Vellmarch.Services;

/// <summary>For developers: reads a list of ad-network identifiers, one to a line.</summary>
public static class NetIDs
{
    /// <summary>The identifiers in lower case. A repeated one is logged and left out.</summary>
    public static string[] IDs(string path)
    {
        List<string> ids = [];
        foreach (string line in File.ReadLines(path).Where(line => line.Length > 0).Select(line => line.Trim()))
        {
            if (ids.Contains(line, StringComparer.OrdinalIgnoreCase))
                Log.Error($"XXX {line}");
            else
                ids.Add(line.ToLowerInvariant());
        }
        Log.Info($"get {ids.Count} network");
        return [.. ids];
    }
}
