/*
 * Holds the player's counters and flags as values registered under fixed ids, including those from
 * which the level and VIP methods of this class work. Daily purchases go in pairs: a Can method
 * compares the count with its limit, the matching Buy method raises it, and NewDay clears it. The
 * online profile and the trap tries bypass these values and go through GameSave.
 */
using System.Diagnostics.CodeAnalysis;
using Vellmarch.Online;

namespace Vellmarch;

/// <summary>The player's own progress: level, VIP, daily purchase counts, first steps and a few flags.</summary>
public sealed partial class UserGroup : DataGroup
{
    /// <summary>
    /// Null means not read yet or nothing stored; the getter then asks GameSave again on each read
    /// until it gets a profile.
    /// </summary>
    private static UserModel? userData;

    private readonly IntegerData buyCoinCount;
    private readonly IntegerData buyFastLootCount;
    private readonly IntegerData gameStep;
    private readonly BoolData openGameBefore;
    private readonly BoolData rateCanOpen;
    private readonly IntegerData missGemCount;
    private readonly IntegerData levelShowup;
    private readonly IntegerData inappBuyGemCount;
    private readonly IntegerData playDayCount;
    private readonly IntegerData missionLastLog;
    private readonly IntegerData inappTime;
    private readonly BoolData skipTut;

    /// <summary>
    /// The cached profile is static and would outlast a run, so it is dropped at the run's end and
    /// the next read goes to GameSave.
    /// </summary>
    static UserGroup() => Statics.OnRunEnd(() => userData = null);

    public UserGroup(int id)
        : base(id)
    {
        // Field initializers run before this body, so levelUsers and vipUsers are already loaded:
        // their rewards can be checked here and their counts can bound the levels below.
        CheckRewards();
        exp = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
        level = AddData(new IntegerData(1, 1)).Within(1, levelUsers.Count);
        vipExp = AddData(new IntegerData(2, 0)).Within(0, int.MaxValue);
        vipLevel = AddData(new IntegerData(3, 0)).Within(0, vipUsers.Count);
        // Starts at 1 like the level itself, so CanShowLevelUp is false for a new player and the
        // first reward to claim is that of level 2.
        lastClaimLevel = AddData(new IntegerData(4, 1)).Within(1, levelUsers.Count);
        claimedVipToDay = AddData(new BoolData(5, false));
        buyCoinCount = AddData(new IntegerData(6, 0)).Within(0, int.MaxValue);
        buyFastLootCount = AddData(new IntegerData(7, 0)).Within(0, int.MaxValue);
        gameStep = AddData(new IntegerData(8, 0));
        openGameBefore = AddData(new BoolData(9, false));
        AddData(new IntegerData(10, 0)); // The count of rate prompts: its id stays reserved.
        rateCanOpen = AddData(new BoolData(11, false));
        missGemCount = AddData(new IntegerData(12, 0)).Within(0, int.MaxValue);
        levelShowup = AddData(new IntegerData(13, 0));
        inappBuyGemCount = AddData(new IntegerData(14, 0)).Within(0, int.MaxValue);
        playDayCount = AddData(new IntegerData(15, 0)).Within(0, int.MaxValue);
        missionLastLog = AddData(new IntegerData(16, 0));
        inappTime = AddData(new IntegerData(17, 0));
        skipTut = AddData(new BoolData(18, false));
    }

    /// <summary>How far a new player has come on the way through the first mission.</summary>
    public enum UserGameStep
    {
        /// <summary>
        /// The numbers must rise in the order of play, because SetGameStep compares them; a new
        /// step needs a number between those of its neighbours. 0 is also the start value of
        /// gameStep.
        /// </summary>
        OPEN_GAME = 0,
        CLICK_BATTLE = 100,
        CLICK_MISSION = 200,
        CLICK_MISSION_PLAY = 300,
        START_MISSION = 400,
        START_MISSION_CLICK_HEROFORMATION = 410,
        START_MISSION_CLICK_STARTGAME = 420,
        START_MISSION_CLICK_STARTGAME_SUCCESS = 430,
        END_MISSION = 500,
    }

    /// <summary>The online profile, which is stored apart from the saved game; none before the first log-in.</summary>
    [DisallowNull]
    public static UserModel? UserData
    {
        get => userData ??= GameSave.GetUserModel();
        set
        {
            // Cache and store are both set before the event, so a listener that reads UserData
            // gets the new profile.
            userData = value;
            GameSave.SetUserModel(value);
            EventDispatcher.Raise(new UserModelChange());
        }
    }

    public bool OpenGameBefore
    {
        get => openGameBefore.Value;
        set => openGameBefore.Value = value;
    }

    public bool RateCanOpen
    {
        get => rateCanOpen.Value;
        set => rateCanOpen.Value = value;
    }

    /// <summary>How often a payment was refused for want of gems.</summary>
    public int MissGemCount
    {
        get => missGemCount.Value;
        set => missGemCount.Value = value;
    }

    /// <summary>The level that the level-up screen showed last.</summary>
    public int LevelShowup
    {
        get => levelShowup.Value;
        set => levelShowup.Value = value;
    }

    public bool SkipTut
    {
        get => skipTut.Value;
        set => skipTut.Value = value;
    }

    public int PlayDayCount => playDayCount.Value;
    public int InappBuyGemCount => inappBuyGemCount.Value;
    /// <summary>
    /// A stored number that matches no step comes out as its digits.
    /// </summary>
    public string GameStepString => ((UserGameStep)gameStep.Value).ToString();

    private static GameData Game => GameData.Instance;

    /// <summary>
    /// The VIP extra is 0 without a VIP level. With a base limit of 3 and an extra of 2, say,
    /// counts 0 to 4 pass and 5 does not.
    /// </summary>
    public bool CanBuyCoin() =>
        buyCoinCount.Value < Constants.BUY_COIN_LIMIT + (GetCurrentVipInfo()?.buyCoinLimit ?? 0);

    /// <summary>
    /// Counts without looking at the limit, so the caller has to ask CanBuyCoin first.
    /// </summary>
    public void BuyCoin() => buyCoinCount.Value++;

    public bool CanBuyFastLoot() =>
        buyFastLootCount.Value < Constants.BUY_FAST_LOOT_LIMIT + (GetCurrentVipInfo()?.buyFastLoot ?? 0);

    public void BuyFastLoot() => buyFastLootCount.Value++;

    /// <summary>
    /// One try a day: TryTrap raises the trap's count from 0 to 1, which closes it until NewDay
    /// sets the count back.
    /// </summary>
    public bool CanTryTrap(TrapData trap) => GameSave.Trap_TryTime_Get(trap.Id) <= 0;

    public void TryTrap(TrapData trap) => GameSave.Trap_TryTime_Set(trap.Id, GameSave.Trap_TryTime_Get(trap.Id) + 1);

    public void InappBuyGem() => inappBuyGemCount.Value++;

    /// <summary>
    /// A value above 0 in either this counter or the gem counter makes isIAP true, and NewDay
    /// clears neither.
    /// </summary>
    public void InappUpdate() => inappTime.Value++;

    /// <summary>Whether the player has ever paid real money.</summary>
    public bool isIAP() => inappTime.Value > 0 || InappBuyGemCount > 0;

    /// <summary>Raises the marker, never lowering it, and saves when it rose.</summary>
    public void SetGameStep(UserGameStep step)
    {
        // At 410, a call with CLICK_MISSION (200) changes nothing, while 420 is stored and saved
        // at once. Repeating a step does not save again.
        if (gameStep.Value < (int)step && gameStep.Value <= (int)UserGameStep.END_MISSION)
        {
            gameStep.Value = (int)step;
            Game.SaveGame();
        }
        Log.Info($"set  gameStep {GameStepString}");
    }

    public void NewDay()
    {
        // ClaimVip and the two purchase checks read these three values, so clearing them opens the
        // bonus and the purchases again.
        claimedVipToDay.Value = false;
        buyCoinCount.Value = 0;
        buyFastLootCount.Value = 0;

        // Each write flushes the store, so untried traps are left alone.
        foreach (var trap in Game.BaseGroup.GetAllTrapDatas().Where(trap => !CanTryTrap(trap)))
            GameSave.Trap_TryTime_Set(trap.Id, 0);
        // Raised before the event is logged, so the reported day count includes the day that
        // begins now.
        playDayCount.Value++;

        int mission = Game.MissionsGroup.CurrentMissionId;
        // A player who stays on one mission through days 3, 4 and 5 is reported on day 3 only.
        if (mission == missionLastLog.Value)
            return;
        missionLastLog.Value = mission;
        Config.LogEvent("mission_max_day_count", "day", PlayDayCount.ToString(), "mission", mission);
    }
}
