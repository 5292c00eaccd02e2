namespace Vellmarch;

/// <summary>The root of all saved state: it builds the sixteen groups, loads them from the slot and saves them.</summary>
public sealed class GameData : DataManager
{
    public const string SlotId = "vellmarch";

    private static GameData? instance;
    private static Task<(BalanceFormulas, DataGroup[])>? readingAhead;

    private DataGroup[] groups = [];

    static GameData() => Statics.OnRunEnd(() => (instance, StartupFault, readingAhead) = (null, null, null));

    public static GameData Instance => instance ?? throw new InvalidOperationException("The game data is not loaded.");

    public static bool Exists => instance != null;

    /// <summary>Whether the tables that <see cref="ReadAhead"/> began to read are ready.</summary>
    public static bool HasReadAhead => readingAhead is { IsCompleted: true };

    /// <summary>Why start-up was stopped, naming the damaged file; the host reports it.</summary>
    public static string? StartupFault { get; private set; }

    public BalanceFormulas Formulas { get; private set; } = null!;

    // By id, which is each group's place here.
    public HeroesGroup HeroesGroup => Group<HeroesGroup>(0);
    public EnemiesGroup EnemiesGroup => Group<EnemiesGroup>(1);
    public MissionsGroup MissionsGroup => Group<MissionsGroup>(2);
    public CurrenciesGroup CurrenciesGroup => Group<CurrenciesGroup>(3);
    public GameConfigGroup GameConfigGroup => Group<GameConfigGroup>(4);
    public TutorialsGroup TutorialsGroup => Group<TutorialsGroup>(5);
    public ItemsGroup ItemsGroup => Group<ItemsGroup>(6);
    public WheelData WheelData => Group<WheelData>(7);
    public UserGroup UserGroup => Group<UserGroup>(8);
    public GearsGroup GearsGroup => Group<GearsGroup>(9);
    public BaseGroup BaseGroup => Group<BaseGroup>(10);
    public DailyQuestsGroup DailyQuestsGroup => Group<DailyQuestsGroup>(11);
    public AchievementsGroup AchievementsGroup => Group<AchievementsGroup>(12);
    public StoreGroup StoreGroup => Group<StoreGroup>(13);
    public DiscoveriesGroup DiscoveriesGroup => Group<DiscoveriesGroup>(14);
    public CampaignsGroup CampaignsGroup => Group<CampaignsGroup>(15);

    public bool WaitingForAutoBackup { get; private set; }

    /// <summary>The progress that the unlock levels of <see cref="Constants"/> are compared with.</summary>
    public int LevelUnlockContent => Constants.UnlocksByMission ? MissionsGroup.CurrentMissionId - 1 : UserGroup.Level;

    /// <summary>Names an unlock level to the player: a mission to clear, or a player level.</summary>
    public static string LevelUnlockContentText(int contentUnlockValue) =>
        Constants.UnlocksByMission
            ? $"{Localization.Get(Localization.CLEAR).ToLowerInvariant()} {MissionLevelToString(contentUnlockValue)}"
            : Text.Common.Level(contentUnlockValue);

    /// <summary>Names a campaign mission as its map does, so that a lock's "clear" names the mission that opens it.</summary>
    public static string MissionLevelToString(int missionId) => MissionData.CampaignName(missionId);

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
    public static void ReadAhead() => readingAhead ??= Wait.InBackground(ReadContent);

    public override void Init()
    {
        // Every table is read before the slot is opened, so that bad content cannot reach the save.
        (Formulas, groups) = Interlocked.Exchange(ref readingAhead, null)?.GetAwaiter().GetResult() ?? ReadContent();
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

    /// <summary>The formulas, and the groups as the tables make them, before the save is read into them.</summary>
    private static (BalanceFormulas, DataGroup[]) ReadContent()
    {
        var formulas = new BalanceFormulas();
        var heroes = new HeroesGroup(0);
        GameOrvelData.CheckShipped();
        return (
            formulas,
            [
                heroes,
                new EnemiesGroup(1),
                new MissionsGroup(2),
                new CurrenciesGroup(3),
                new GameConfigGroup(4),
                new TutorialsGroup(5),
                new ItemsGroup(6, heroes),
                new WheelData(7),
                new UserGroup(8),
                new GearsGroup(9),
                new BaseGroup(10),
                new DailyQuestsGroup(11),
                new AchievementsGroup(12),
                new StoreGroup(13),
                new DiscoveriesGroup(14),
                new CampaignsGroup(15),
            ]
        );
    }

    private T Group<T>(int id)
        where T : DataGroup => (T)groups[id];
}
