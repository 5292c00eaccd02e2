using System.Globalization;

namespace Vellmarch;

/// <summary>The player's switches, the state of the rate prompt, and the daily reset.</summary>
public sealed class GameConfigGroup : DataGroup
{
    public const int SECONDS_PER_DAY = 86400;

    private static readonly DateTime Epoch = new(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Far beyond any clock, and short of the end of the calendar, so that a damaged save still gives a day's start.
    private static readonly long LastUnitTimeBound = (long)(new DateTime(9000, 1, 1) - Epoch).TotalSeconds;

    private readonly BoolData enableSfx;
    private readonly BoolData enableMusic;
    private readonly BoolData enableNotification;
    private readonly BoolData enableHint;
    private readonly StringData displayName;
    private readonly ListData<string> sentEvents;
    private readonly StringData storageUserId;
    private readonly StringData storageUserName;
    private readonly BoolData rated;
    private readonly StringData lastTimeRestore;
    private readonly IntegerData countShowRate;
    private readonly BoolData showedDailyRate;
    private readonly BoolData enableVibration;
    private readonly BoolData noAds;
    private readonly BoolData enableAutoTarget;
    private readonly BoolData enableX2Speed;
    private readonly BoolData enableX3Speed;

    // When the last daily reset ran: in seconds of UTC since the epoch (0 for never), which is what the check reads, and
    // in seconds since its game day began on the local clock.
    private readonly LongData lastUnitTime;
    private readonly IntegerData lastSecondInDay;

    public GameConfigGroup(int id)
        : base(id)
    {
        enableSfx = AddData(new BoolData(1, true));
        enableMusic = AddData(new BoolData(2, true));
        enableNotification = AddData(new BoolData(3, true));
        enableHint = AddData(new BoolData(4, true));
        displayName = AddData(new StringData(5, ""));
        sentEvents = AddData(new ListData<string>(6));
        storageUserId = AddData(new StringData(7, ""));
        storageUserName = AddData(new StringData(8, ""));
        rated = AddData(new BoolData(9, false));
        lastTimeRestore = AddData(new StringData(10, ""));
        countShowRate = AddData(new IntegerData(11, 0)).Within(0, int.MaxValue);
        AddData(new IntegerData(12, 0)); // The last day: its id stays reserved.
        showedDailyRate = AddData(new BoolData(13, false));
        enableVibration = AddData(new BoolData(14, true));
        noAds = AddData(new BoolData(15, false));
        enableAutoTarget = AddData(new BoolData(16, false));
        enableX2Speed = AddData(new BoolData(17, false));
        enableX3Speed = AddData(new BoolData(18, false));
        lastUnitTime = AddData(new LongData(19, 0)).Within(0L, LastUnitTimeBound);
        lastSecondInDay = AddData(new IntegerData(20, 0)).Within(0, SECONDS_PER_DAY - 1);
    }

    public event Action<bool>? onEnableMuisic;
    public event Action<bool>? onEnableSFX;
    public event Action<bool>? onEnableVibration;

    public bool EnableSFX => enableSfx.Value;
    public bool EnableMusic => enableMusic.Value;
    public bool EnableVibration => enableVibration.Value;
    public bool EnableNotification => enableNotification.Value;
    public bool EnableHint => enableHint.Value;
    public bool NoAds => noAds.Value;
    public bool EnableAutoTarget => enableAutoTarget.Value;
    public bool EnableX2Speed => enableX2Speed.Value;
    public bool EnableX3Speed => enableX3Speed.Value;
    public bool Rated => rated.Value;
    public bool ShowedDailyRate => showedDailyRate.Value;
    public int CountShowRate => countShowRate.Value;
    public string DisplayName => displayName.Value ?? "";
    public string StorageUserId => storageUserId.Value ?? "";
    public string StorageUserName => storageUserName.Value ?? "";
    public IReadOnlyList<string> SentEvents => sentEvents.Values;

    public DateTime LastTimeRestore
    {
        get =>
            DateTime.TryParse(lastTimeRestore.Value, CultureInfo.InvariantCulture, out var time)
                ? time
                : DateTime.MinValue;
        set => lastTimeRestore.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (EnableX2Speed)
            SetX3Speed(false);
        CheckNewDay();
    }

    public void SetEnableSFX(bool on)
    {
        enableSfx.Value = on;
        onEnableSFX?.Invoke(on);
    }

    public void SetEnableMusic(bool on)
    {
        enableMusic.Value = on;
        onEnableMuisic?.Invoke(on);
    }

    public void SetEnableVibration(bool on)
    {
        enableVibration.Value = on;
        onEnableVibration?.Invoke(on);
    }

    public void SetEnableNotification(bool on) => enableNotification.Value = on;

    public void SetEnableHint(bool on) => enableHint.Value = on;

    public void SetNoAds(bool on) => noAds.Value = on;

    public void SetAutoTarget(bool on) => enableAutoTarget.Value = on;

    public void SetX2Speed(bool on) => enableX2Speed.Value = on;

    public void SetX3Speed(bool on) => enableX3Speed.Value = on;

    public void SetDisplayName(string name) => displayName.Value = name;

    public void SetStorageAccount(string userId, string userName)
    {
        storageUserId.Value = userId;
        storageUserName.Value = userName;
    }

    public void AddSentEvent(string name) => sentEvents.Add(name);

    public void Rate() => rated.Value = true;

    public void AddCountShowRate()
    {
        showedDailyRate.Value = true;
        countShowRate.Value++;
    }

    /// <summary>Called around a rewarded video. The saved state has nothing to pause.</summary>
    public void PauseGame() { }

    public void UnPauseGame() { }

    /// <summary>When the next check will find a new game day, in UTC: the first 07:00 local after the last reset.</summary>
    public DateTime NextDayBegins => GameDay.NextStartAfter(Epoch.AddSeconds(lastUnitTime.Value));

    /// <inheritdoc cref="GameDay.Code"/>
    public int GetDayOfWeek() => GameDay.Code;

    /// <summary>
    /// Runs the daily reset if a game day has begun since the last one: if 07:00 local has come since then, going
    /// forward in time. A clock set back, another time zone or a change of the clocks begins no day of its own, and many
    /// missed days count as one.
    /// </summary>
    public void CheckNewDay()
    {
        DateTime now = Clock.SteadyUtcNow;
        if (lastUnitTime.Value != 0 && now < NextDayBegins)
            return;

        lastUnitTime.Value = (long)(now - Epoch).TotalSeconds;
        lastSecondInDay.Value = GameDay.SecondsElapsed;

        var game = GameData.Instance;
        game.MissionsGroup.NewDay();
        game.DailyQuestsGroup.NewDay();
        game.HeroesGroup.NewDay();
        game.WheelData.NewDay();
        game.DiscoveriesGroup.NewDay();
        game.UserGroup.NewDay();
        game.StoreGroup.NewDay();
        showedDailyRate.Value = false;
    }
}
