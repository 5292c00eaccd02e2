/*
 * Pairs a mission's level values with two saved marks, the win and the boss chest, and turns the
 * level values into reward lists. MissionsGroup builds the intro from a level file with id 0 and
 * the campaign missions from the files that the maps list. On a win it takes the main, bonus and
 * boss lists from here and then calls Win; for idle income it passes the seconds to
 * GetAFKRewardInfos. The reward methods build new lists and grant nothing, so handing them out is
 * up to the caller.
 */
namespace Vellmarch;

/// <summary>One campaign, intro or discovery mission: its level file and its saved marks.</summary>
public sealed class MissionData : DataGroup
{
    /// <summary>The first map opens with two tutorial missions, which its numbering leaves out.</summary>
    private const int TutorialMissions = 2;

    /// <summary>
    /// IsWin reads a value above zero as won and Win writes 1, so winning again leaves the mark as
    /// it is.
    /// </summary>
    private readonly IntegerData stars;
    private readonly BoolData claimedBossReward;

    public MissionData(int id, MissionInfo baseData, int mapId = 1, bool isDiscovery = false)
        : base(id)
    {
        (this.baseData, this.mapId, IsDiscovery) = (baseData, mapId, isDiscovery);
        stars = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
        claimedBossReward = AddData(new BoolData(1, false));
    }

    public MissionInfo baseData { get; }
    public int mapId { get; }
    public bool IsDiscovery { get; }
    public bool IsWin => stars.Value > 0;
    public bool ClaimedBossReward => claimedBossReward.Value;
    public int CoinAFK => baseData.coinAFK;
    public int GemAFK => baseData.gemAFK;
    public int UserEXPAFK => baseData.userEXPAFK;
    public int HeroEXPAFK => baseData.heroEXPAFK;

    /// <summary>The mission's place in its map, from 1.</summary>
    public int NumberInMap => baseData.id % MissionInfo.IdsPerMap;

    public string GetName()
    {
        // Tested before the map naming, because the intro is built with the default map 1 and
        // would otherwise be named as a tutorial of that map.
        if (baseData.id == 0)
            return "Sanctuary";
        if (IsDiscovery)
            return $"{DiscoveriesGroup.lastDiscoveryData?.NameLocal} {Text.Common.Level(baseData.id)}";
        return CampaignName(mapId * MissionInfo.IdsPerMap + NumberInMap);
    }

    /// <summary>What the map calls a campaign mission, by its id: the first map leaves its tutorials out of its numbering.</summary>
    public static string CampaignName(int missionId)
    {
        (int map, int number) = Math.DivRem(missionId, MissionInfo.IdsPerMap);
        // Number 2 on map 1 gives "Tut 2" and number 3 gives "1-1", while number 3 on map 2 stays
        // "2-3".
        if (map != 1)
            return $"{map}-{number}";
        return number <= TutorialMissions ? $"Tut {number}" : $"1-{number - TutorialMissions}";
    }

    public void Win() => stars.Value = 1;

    public List<RewardInfo> GetMainRewardInfos() =>
        IsDiscovery
            ? []
            : Earnings(baseData.coinBonus, baseData.gemBonus, baseData.userEXPBonus, baseData.heroEXPBonus);

    public List<RewardInfo> GetBonusRewardInfos() =>
        IsDiscovery || baseData.gearBonus == 0 ? [] : [RewardInfo.Gear(baseData.gearBonus)];

    public List<RewardInfo> GetBossRewardInfos()
    {
        List<RewardInfo> chest =
        [
            .. Earnings(baseData.coinBoss, baseData.gemBoss, baseData.userEXPBoss, baseData.heroEXPBoss),
            RewardInfo.Currency(IDs.CURRENCY_POWER_FRAGMENT, baseData.powerFragmentBoss),
            RewardInfo.Currency(IDs.CURRENCY_POWER_CRYSTAL, baseData.powerCrystalBoss),
            RewardInfo.Currency(IDs.CURRENCY_DEVINE_CRYSTAL, baseData.powerDevineBoss),
        ];
        // Earnings has already dropped its own empty entries, so this pass matters for the three
        // currencies after it. Gear goes in afterwards, at the front, and so heads the chest.
        chest.RemoveAll(reward => reward.Value == 0);
        if (baseData.gearBoss != 0)
            chest.Insert(0, RewardInfo.Gear(baseData.gearBonus));
        return chest;
    }

    /// <summary>
    /// Sets the mark without testing it; a caller that must refuse a second claim reads
    /// ClaimedBossReward first.
    /// </summary>
    public List<RewardInfo> ClaimBossReward()
    {
        claimedBossReward.Value = true;
        return GetBossRewardInfos();
    }

    /// <summary>The idle income of so many seconds: gems by the full hour, the rest by the full minute.</summary>
    public List<RewardInfo> GetAFKRewardInfos(long seconds)
    {
        // Integer division drops a minute or hour that is not full: 125 seconds pay 2 minutes, and
        // 7199 seconds pay 1 hour of gems.
        long minutes = seconds / TimeSpan.SecondsPerMinute;
        var vip = GameData.Instance.UserGroup.GetCurrentVipInfo();
        return Earnings(
            Income(CoinAFK, Constants.MISSION_COIN_X, vip?.afkBonusCoin ?? 0),
            int.CreateSaturating(seconds / TimeSpan.SecondsPerHour * GemAFK),
            Income(UserEXPAFK, Constants.MISSION_USER_EXP_X, 0),
            Income(HeroEXPAFK, Constants.MISSION_HERO_EXP_X, vip?.afkHeroExpBonus ?? 0)
        );

        int Income(int perMinute, float multiplier, int bonusPercent)
        {
            // The product is taken in long and double, so it does not wrap at the int range before
            // the clamp below. With 2 minutes, a rate of 10, a multiplier of 1.5 and a 10 percent
            // bonus, the amount is 30 and the result 33; fractions are cut at both steps.
            long amount = (long)(minutes * perMinute * (double)multiplier);
            return int.CreateSaturating(amount + amount * bonusPercent / 100);
        }
    }

    /// <summary>Rolls for idle gear: its base id, or -1.</summary>
    public int GenerateGearRewardId() => Rand.Value <= baseData.rateGearAFK / 100f ? baseData.gearAFK : -1;

    /// <summary>
    /// Coin comes first when there is some, and MissionsGroup.Cleared relies on that to put the
    /// coin from kills right behind it.
    /// </summary>
    private static List<RewardInfo> Earnings(int coin, int gem, int userExp, int heroExp)
    {
        List<RewardInfo> rewards =
        [
            RewardInfo.Currency(IDs.CURRENCY_COIN, coin),
            RewardInfo.Currency(IDs.CURRENCY_GEM, gem),
            RewardInfo.UserExp(userExp),
            RewardInfo.Currency(IDs.CURRENCY_EXP_HERO, heroExp),
        ];
        rewards.RemoveAll(reward => reward.Value <= 0);
        return rewards;
    }
}
