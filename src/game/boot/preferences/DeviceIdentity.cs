namespace Vellmarch;

/// <summary>How this installation names itself to the index server. It says nothing of the machine or its owner.</summary>
public static class DeviceIdentity
{
    public const string Name = "Vellmarch desktop";

    public static string Id => RandomId("deviceId");

    /// <summary>A random id that is made on first use and then kept under a preference entry.</summary>
    internal static string RandomId(string entry)
    {
        if (Prefs.GetString(entry, "") is { Length: > 0 } known)
            return known;
        string id = Guid.NewGuid().ToString("N");
        Prefs.SetString(entry, id);
        Prefs.Flush();
        return id;
    }
}
