namespace Vellmarch;

/// <summary>The developer switches of a build: the resource "DevSetting". Changes are never saved back.</summary>
public sealed class DevSetting
{
    public Profile profile = new();

    private static DevSetting? instance;

    static DevSetting() => Statics.OnRunEnd(() => instance = null);

    /// <summary>Raised by every setter, also when the value stays the same.</summary>
    public event Action? onSettingsChanged;

    public static DevSetting Instance => instance ??= RecordResource.Load<DevSetting>("DevSetting");

    /// <summary>The index server's base address; empty when there is none.</summary>
    public string serverUrl => profile.serverUrl;
    public string crashEmail => profile.crashEmail;

    public bool enableLog
    {
        get => profile.enableLog;
        set => Set(ref profile.enableLog, value);
    }

    public bool enableDraw
    {
        get => profile.enableDraw;
        set => Set(ref profile.enableDraw, value);
    }

    public bool showFPS
    {
        get => profile.showFPS;
        set => Set(ref profile.showFPS, value);
    }

    public bool enableCheat
    {
        get => profile.enableCheat;
        set => Set(ref profile.enableCheat, value);
    }

    public bool enableCheatTime
    {
        get => profile.enableCheatTime;
        set => Set(ref profile.enableCheatTime, value);
    }

    private void Set(ref bool setting, bool value)
    {
        setting = value;
        onSettingsChanged?.Invoke();
    }

    /// <summary>The stored form of the settings.</summary>
    public sealed class Profile
    {
        public string name = "";
        public string serverUrl = "";
        public string crashEmail = "";
        public bool enableLog;
        public bool enableDraw;
        public bool showFPS;
        public bool enableCheat;
        public bool enableCheatTime;
        public List<Directive> defines = [];
        public string testUserId = "";
        public string testUserName = "";
        public string testEmail = "";
    }

    /// <summary>A named switch that only developer tooling reads.</summary>
    public sealed class Directive(string name, bool enabled)
    {
        public string name = name;
        public Color color = Color.White;
        public bool enabled = enabled;

        public Directive()
            : this("", true) { }
    }
}
