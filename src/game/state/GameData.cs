namespace Vellmarch;

/// <summary>The root of all saved state: it builds the sixteen groups, loads them from the slot and saves them.</summary>
public sealed class GameData : DataManager
{
    public const string SlotId = "vellmarch";

    private static GameData? instance;
    private static Task<Content>? readingAhead;

    static GameData() => Statics.OnRunEnd(() => (instance, StartupFault, readingAhead) = (null, null, null));

    public static GameData Instance => instance ?? throw new InvalidOperationException("The game data is not loaded.");

    public static bool Exists => instance != null;

    /// <summary>Whether the tables that <see cref="ReadAhead"/> began to read are ready.</summary>
    public static bool HasReadAhead => readingAhead is { IsCompleted: true };

    /// <summary>Why start-up was stopped, naming the damaged file; the host reports it.</summary>
    public static string? StartupFault { get; private set; }

    public BalanceFormulas Formulas { get; private set; } = null!;
    public HeroesGroup HeroesGroup { get; private set; } = null!;
    public EnemiesGroup EnemiesGroup { get; private set; } = null!;
    public MissionsGroup MissionsGroup { get; private set; } = null!;
    public CurrenciesGroup CurrenciesGroup { get; private set; } = null!;
    public GameConfigGroup GameConfigGroup { get; private set; } = null!;
    public TutorialsGroup TutorialsGroup { get; private set; } = null!;
    public ItemsGroup ItemsGroup { get; private set; } = null!;
    public WheelData WheelData { get; private set; } = null!;
    public UserGroup UserGroup { get; private set; } = null!;
    public GearsGroup GearsGroup { get; private set; } = null!;
    public BaseGroup BaseGroup { get; private set; } = null!;
    public DailyQuestsGroup DailyQuestsGroup { get; private set; } = null!;
    public AchievementsGroup AchievementsGroup { get; private set; } = null!;
    public StoreGroup StoreGroup { get; private set; } = null!;
    public DiscoveriesGroup DiscoveriesGroup { get; private set; } = null!;
    public CampaignsGroup CampaignsGroup { get; private set; } = null!;

    public bool WaitingForAutoBackup { get; private set; }

    /// <summary>The progress that the unlock levels of <see cref="Constants"/> are compared with.</summary>
    public int LevelUnlockContent => Constants.UnlocksByMission ? MissionsGroup.CurrentMissionId - 1 : UserGroup.Level;

    /// <summary>Names an unlock level to the player: a mission to clear, or a player level.</summary>
    public static string LevelUnlockContentText(int contentUnlockValue) =>
        Constants.UnlocksByMission
            ? $"{Localization.Get(Localization.CLEAR).ToLowerInvariant()} {MissionLevelToString(contentUnlockValue)}"
            : $"Lv.{contentUnlockValue}";

    public static string MissionLevelToString(int missionId) =>
        $"{missionId / MissionInfo.IdsPerMap}-{missionId % MissionInfo.IdsPerMap}";

    /// <summary>The text of a content file; a missing one is logged and reads as empty.</summary>
    public static string GetTextContent(string path) => LoadFile(path);

    /// <summary>Writes a dump into the store. The groups in memory keep their values.</summary>
    public static void ImportData(string gameData)
    {
        if (!string.IsNullOrEmpty(gameData))
            DataSaverContainer.ImportData(gameData);
    }

    public static StorageGameData BuildStorageData() => new();

    /// <summary>
    /// Starts reading the content tables on another thread, for the next root to take; the screen goes on meanwhile.
    /// Nothing else may read the tables or the save until <see cref="HasReadAhead"/>.
    /// </summary>
    public static void ReadAhead() => readingAhead ??= Wait.InBackground(static () => new Content());

    public override void Init()
    {
        // Every table is read before the slot is opened, so that bad content cannot reach the save.
        Content content = Interlocked.Exchange(ref readingAhead, null)?.GetAwaiter().GetResult() ?? new Content();
        Formulas = content.Formulas;
        DataGroup[] groups =
        [
            HeroesGroup = content.HeroesGroup,
            EnemiesGroup = content.EnemiesGroup,
            MissionsGroup = content.MissionsGroup,
            CurrenciesGroup = content.CurrenciesGroup,
            GameConfigGroup = content.GameConfigGroup,
            TutorialsGroup = content.TutorialsGroup,
            ItemsGroup = content.ItemsGroup,
            WheelData = content.WheelData,
            UserGroup = content.UserGroup,
            GearsGroup = content.GearsGroup,
            BaseGroup = content.BaseGroup,
            DailyQuestsGroup = content.DailyQuestsGroup,
            AchievementsGroup = content.AchievementsGroup,
            StoreGroup = content.StoreGroup,
            DiscoveriesGroup = content.DiscoveriesGroup,
            CampaignsGroup = content.CampaignsGroup,
        ];

        var saver =
            DataSaverContainer.CreateSaver(SlotId, null)
            ?? throw new InvalidOperationException("The save slot is already open.");
        foreach (var group in groups)
            AddMainDataGroup(group, saver);
        base.Init();
        SaveGame();
    }

    public void SaveGame() => Save(true);

    public void WaitForAutoBackup(bool value) => WaitingForAutoBackup = value;

    public ComparisonData BuildComparisonData() =>
        new()
        {
            missionId = MissionsGroup.CurrentMissionId,
            userExp = UserGroup.Exp,
            gem = CurrenciesGroup.GetGem(),
            gold = CurrenciesGroup.GetCoin(),
        };

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Scenes.Keep(Node);
        try
        {
            Init();
        }
        catch (ContentException fault)
        {
            instance = null;
            StartupFault = fault.Message;
            Log.Error(fault.Message);
            Run.Current.Quit();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveGame();
    }

    /// <summary>The groups as the tables make them, before the save is read into them. Building them reads every table.</summary>
    private sealed class Content
    {
        public Content()
        {
            Formulas = new BalanceFormulas();
            HeroesGroup = new(0);
            EnemiesGroup = new(1);
            MissionsGroup = new(2);
            CurrenciesGroup = new(3);
            GameConfigGroup = new(4);
            TutorialsGroup = new(5);
            ItemsGroup = new(6, HeroesGroup);
            WheelData = new(7);
            UserGroup = new(8);
            GearsGroup = new(9);
            BaseGroup = new(10);
            DailyQuestsGroup = new(11);
            AchievementsGroup = new(12);
            StoreGroup = new(13);
            DiscoveriesGroup = new(14);
            CampaignsGroup = new(15);
        }

        public BalanceFormulas Formulas { get; }
        public HeroesGroup HeroesGroup { get; }
        public EnemiesGroup EnemiesGroup { get; }
        public MissionsGroup MissionsGroup { get; }
        public CurrenciesGroup CurrenciesGroup { get; }
        public GameConfigGroup GameConfigGroup { get; }
        public TutorialsGroup TutorialsGroup { get; }
        public ItemsGroup ItemsGroup { get; }
        public WheelData WheelData { get; }
        public UserGroup UserGroup { get; }
        public GearsGroup GearsGroup { get; }
        public BaseGroup BaseGroup { get; }
        public DailyQuestsGroup DailyQuestsGroup { get; }
        public AchievementsGroup AchievementsGroup { get; }
        public StoreGroup StoreGroup { get; }
        public DiscoveriesGroup DiscoveriesGroup { get; }
        public CampaignsGroup CampaignsGroup { get; }
    }
}
