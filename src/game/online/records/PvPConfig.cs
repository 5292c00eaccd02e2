using System.Globalization;
using Vellmarch.UI;

namespace Vellmarch.Online;

/// <summary>What the PvP screens and the battle share for the length of a run: opponents, levels, season and price.</summary>
public sealed class PvPConfig
{
    /// <summary>What a match costs a player who has no ticket.</summary>
    public const int GemPrice = 10;

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public UserModel? UserEnemy { get; set; }
    public int LevelsToPlay_CurrentIndex { get; set; }
    public int[] LevelsToPlay { get; private set; } = [];
    public int[] getLevesToPlay => LevelsToPlay;

    /// <summary>Opponents received and not yet played, in the server's order.</summary>
    public List<UserModel> EnemyIDs_future { get; } = [];

    /// <summary>The latest opponents, oldest first, whom the next request leaves out.</summary>
    public List<UserModel> EnemyIDs_history { get; } = [];
    public List<PvPPlayRecordNote>? Records { get; set; }

    /// <summary>The number of the current season.</summary>
    public int SeasonTime { get; set; }
    public DateTime TimeServerNow { get; private set; }
    public DateTime TimeServerDeadline { get; private set; }

    /// <summary>The deadline on <see cref="Clock.SteadyNow"/>, which neither time zones nor clock changes move.</summary>
    public DateTime TimeLocalDeadline { get; private set; }

    /// <summary>The currency that pays for the next match.</summary>
    public int Pay_Type { get; set; }
    public int Pay_Value { get; set; }

    public void InitLevelToPlay(int[] levelToPlay) => (LevelsToPlay_CurrentIndex, LevelsToPlay) = (0, levelToPlay);

    /// <summary>Hands out the next level, starting over after the last.</summary>
    public int GetCurrentLevelToPlay()
    {
        if (LevelsToPlay_CurrentIndex >= LevelsToPlay.Length)
            LevelsToPlay_CurrentIndex = 0;
        return LevelsToPlay[LevelsToPlay_CurrentIndex++];
    }

    public PvPPlayRecordNote? GetRecordsByLevel(int level) => Records?.Find(note => note.level == level);

    public void UpdateTime() => GameRESTController.Instance.API_GetTime(OnUpdatetimeDone, OnUpdatetimeError);

    public string DeadlineTimeString() =>
        TimeLocalDeadline > Clock.SteadyNow
            ? (TimeLocalDeadline - Clock.SteadyNow).ToReadableSimpleString()
            : "NEW SEASON";

    public void OnUpdatetimeDone(HttpREsultObject reply)
    {
        if (!TryReadTimes(reply, out DateTime now, out DateTime deadline))
            return;
        (TimeServerNow, TimeServerDeadline) = (now, deadline);
        TimeLocalDeadline = new DateTime(
            Math.Clamp(Clock.SteadyNow.Ticks + (deadline - now).Ticks, 0, DateTime.MaxValue.Ticks)
        );
        SaveCache();
        EventDispatcher.Raise(new PvPUpdateTime());
    }

    public void OnUpdatetimeError(string message) => Log.Error(message);

    public void SaveCache() =>
        GameSave.SetPvPConfigCache(
            new() { TimeLocalDeadline = TimeLocalDeadline.ToMyString(), SeasonTime = SeasonTime }
        );

    /// <summary>False, with nothing changed, when no readable season is stored.</summary>
    public bool LoadCache()
    {
        if (GameSave.GetPvpConfigCache() is not { } cache)
            return false;
        if (!string.IsNullOrWhiteSpace(cache.TimeLocalDeadline))
        {
            if (!TryParseTime(cache.TimeLocalDeadline, out DateTime deadline))
                return false;
            TimeLocalDeadline = deadline;
        }
        SeasonTime = cache.SeasonTime;
        return true;
    }

    /// <summary>Prices the next match at a ticket, or else in gems; false when the player has neither. Nothing is paid yet.</summary>
    public bool ChoosePrice()
    {
        CurrenciesGroup purse = GameData.Instance.CurrenciesGroup;
        if (purse.CanPay(IDs.CURRENCY_TICKET_PVP, 1))
            (Pay_Type, Pay_Value) = (IDs.CURRENCY_TICKET_PVP, 1);
        else if (purse.CanPay(IDs.CURRENCY_GEM, GemPrice))
            (Pay_Type, Pay_Value) = (IDs.CURRENCY_GEM, GemPrice);
        else
            return false;
        return true;
    }

    public void PayToPlay() =>
        GameData.Instance.CurrenciesGroup.Pay(Pay_Type, Pay_Value, TrackingConstants.VALUE_EMPTY);

    /// <summary>Reads the server's clock and the season's deadline from a time reply.</summary>
    public static bool TryReadTimes(HttpREsultObject reply, out DateTime now, out DateTime deadline)
    {
        HttpResultData? row = reply.Data?.FirstOrDefault();
        return TryParseTime(row?.TimeNow, out now) & TryParseTime(row?.TimeDeadline, out deadline);
    }

    private static bool TryParseTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
