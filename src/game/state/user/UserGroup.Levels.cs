namespace Vellmarch;

public sealed partial class UserGroup
{
    private readonly List<LevelUser> levelUsers = ReadLevels();
    private readonly List<VipUser> vipUsers = ReadVipLevels();

    private readonly IntegerData exp;
    private readonly IntegerData level;
    private readonly IntegerData vipExp;
    private readonly IntegerData vipLevel;
    private readonly IntegerData lastClaimLevel;
    private readonly BoolData claimedVipToDay;

    public int Exp => exp.Value;
    public int Level => level.Value;
    public int VipExp => vipExp.Value;
    public int VipLevel => vipLevel.Value;
    public int LastClaimLevel => lastClaimLevel.Value;
    public IReadOnlyList<VipUser> VipUsers => vipUsers;

    /// <summary>True also without a VIP level, when there is no bonus to take.</summary>
    public bool ClaimedVipToDay => VipLevel <= 0 || claimedVipToDay.Value;

    /// <summary>Derives the levels anew, so that they follow the tables when those change.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        DeriveLevel();
        DeriveVipLevel();
    }

    public void AddExp(int amount)
    {
        exp.Value = int.CreateSaturating((long)Exp + amount);
        EventDispatcher.Raise(new UserExpChangeEvent());
        DeriveLevel();
    }

    public void AddVipExp(int amount)
    {
        vipExp.Value = int.CreateSaturating((long)VipExp + amount);
        DeriveVipLevel();
    }

    public LevelUser GetLevelInfo(int userLevel) => levelUsers[userLevel - 1];

    public VipUser GetVipInfo(int vip) => vipUsers[vip - 1];

    public VipUser? GetCurrentVipInfo() => VipLevel > 0 ? GetVipInfo(VipLevel) : null;

    /// <summary>Whether a reached level's reward is still to be taken.</summary>
    public bool CanShowLevelUp() => LastClaimLevel < Level;

    /// <summary>The rewards of the lowest level not yet claimed.</summary>
    public List<RewardInfo> ClaimLevel() => GetLevelInfo(++lastClaimLevel.Value).GetRewards();

    /// <summary>Today's VIP bonus; none when it was taken.</summary>
    public List<RewardInfo>? ClaimVip()
    {
        if (ClaimedVipToDay)
            return null;
        claimedVipToDay.Value = true;
        Game.DailyQuestsGroup.TakeVipBonus();
        return GetVipInfo(VipLevel).GetRewards();
    }

    /// <summary>The share of the current level that is done; it passes 1 at the last level.</summary>
    public float GetPercentExp() => Progress(Exp, Level > 1 ? GetLevelInfo(Level - 1).exp : 0, GetLevelInfo(Level).exp);

    /// <summary>The share of the way to the next VIP level; 1 at the last.</summary>
    public float GetPercentVipExp() =>
        VipLevel >= vipUsers.Count
            ? 1
            : Math.Min(Progress(VipExp, GetCurrentVipInfo()?.exp ?? 0, GetVipInfo(VipLevel + 1).exp), 1);

    private static float Progress(int value, int from, int to) => (float)(value - from) / (to - from);

    // A player level is left by passing its total; a VIP level is entered by reaching it.
    private void DeriveLevel()
    {
        int derived = Math.Min(levelUsers.Count(row => row.exp < Exp) + 1, levelUsers.Count);
        if (derived == Level)
            return;
        level.Value = derived;
        EventDispatcher.Raise(new UserLevelUpEvent());
    }

    private void DeriveVipLevel()
    {
        int derived = vipUsers.Count(row => row.exp <= VipExp);
        if (derived == VipLevel)
            return;
        vipLevel.Value = derived;
        EventDispatcher.Raise(new VipLevelUpEvent());
    }

    private void CheckRewards()
    {
        foreach (var row in levelUsers)
            ContentTable.RequireRewards("LevelUser", row.level, row.rewardTypes, row.rewardIds, row.rewardValues);
        foreach (var row in vipUsers)
            ContentTable.RequireRewards("VipUser", row.vip, row.rewardTypes, row.rewardIds, row.rewardValues);
    }

    private static List<LevelUser> ReadLevels() =>
        ReadLadder<LevelUser>("LevelUser", row => row.level, (row, below) => row.exp += below);

    private static List<VipUser> ReadVipLevels() =>
        ReadLadder<VipUser>("VipUser", row => row.vip, (row, below) => row.exp += below);

    /// <summary>Reads a table numbered from 1, turning each row's experience into the total up to and including it.</summary>
    private static List<T> ReadLadder<T>(string table, Func<T, int> number, Func<T, int, int> addTotalBelow)
        where T : class
    {
        List<T> rows = [.. ContentTable.Read<T>(table).OrderBy(number)];
        int total = 0;
        foreach (var (index, row) in rows.Index())
        {
            ContentTable.Require(number(row) == index + 1, table, $"level {index + 1} needs exactly one row.");
            total = addTotalBelow(row, total);
        }
        return rows;
    }
}
