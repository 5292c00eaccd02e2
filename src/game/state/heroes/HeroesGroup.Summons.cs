/*
 * Chooses the hero for each kind of summon, either a fixed one or a weighted draw from that kind's
 * pool, and wraps its base id in a reward. The fixed heroes depend on CountClaimHero, which moves
 * on a claim and not on a draw, so a reward must be claimed before the next summon for the
 * sequence to advance. The free-summon flags and the count of paid summons stand apart from the
 * draws, and callers update them by their own calls.
 */
namespace Vellmarch;

// A summon only decides which hero comes out. The caller pays before and grants the reward after.
public sealed partial class HeroesGroup
{
    /// <summary>The source of a power-crystal summon that is one of ten.</summary>
    public const int TenSummonSource = 1;

    private const int FirstTenSummonHero = IDs.HS1;
    private const int SummonsPerDevineCrystal = 15;

    private readonly SummonPool powerFragmentPool;
    private readonly SummonPool powerCrystalPool;
    private readonly SummonPool devineCrystalPool;
    private readonly IntegerData countPowerCrystalSummonByGem;
    private readonly IntegerData countClaimHerox10;
    private readonly BoolData freePowerFragmentSummon;
    private readonly BoolData freePowerCrystalSummon;

    public bool FreePowerFragmentSummon => freePowerFragmentSummon.Value;
    public bool FreePowerCrystalSummon => freePowerCrystalSummon.Value;

    /// <summary>
    /// Holds at claim counts 0 and 1; the count is also the id that the next hero gets.
    /// </summary>
    private bool OwesSecondHero => CountClaimHero < 2;

    public RewardInfo SummonByPowerFragment()
    {
        var reward = SummonByBlueHeroFragment();
        Game.DailyQuestsGroup.BasicSummon();
        Game.CampaignsGroup.AddSummonBasicCount();
        return reward;
    }

    public RewardInfo SummonByBlueHeroFragment() =>
        RewardInfo.Hero(CountClaimHero <= 0 ? Constants.SUMMON_HERO_ID_1 : powerFragmentPool.Draw());

    public RewardInfo SummonByPowerCrytal(int source = 0)
    {
        // The fixed hero comes out once, at the first summon with TenSummonSource after two
        // claims. With a claim count of 5 and this counter at 0 it is given, and later summons
        // draw from the pool.
        if (OwesSecondHero || source != TenSummonSource || countClaimHerox10.Value > 0)
            return CountSeniorSummon(SummonByEpicHeroFragment());
        countClaimHerox10.Value++;
        return CountSeniorSummon(RewardInfo.Hero(FirstTenSummonHero));
    }

    /// <summary>
    /// Leaves the senior-summon counters alone; SummonByPowerCrytal adds them around this call.
    /// </summary>
    public RewardInfo SummonByEpicHeroFragment() =>
        RewardInfo.Hero(OwesSecondHero ? Constants.SUMMON_HERO_ID_2 : powerCrystalPool.Draw());

    public RewardInfo SummonByDevineCrystal() => CountSeniorSummon(RewardInfo.Hero(devineCrystalPool.Draw()));

    public void ClaimFreePowerFragmentSummon() => freePowerFragmentSummon.Value = false;

    public void ClaimFreePowerCrystalSummon() => freePowerCrystalSummon.Value = false;

    /// <summary>Counts a paid power-crystal summon; every fifteenth earns a divine crystal.</summary>
    public RewardInfo? AddCountPowerCrystalSummon()
    {
        // A count of 14 becomes 15 and fails this test, so the count restarts and one crystal is
        // returned.
        if (++countPowerCrystalSummonByGem.Value < SummonsPerDevineCrystal)
            return null;
        countPowerCrystalSummonByGem.Value = 0;
        return RewardInfo.Currency(IDs.CURRENCY_DEVINE_CRYSTAL, 1);
    }

    /// <summary>Counts a claim without a hero, which steps past one of a new player's fixed summons.</summary>
    public void UpdataClaimHeroValues() => countClaimHero.Value++;

    public void NewDay()
    {
        freePowerFragmentSummon.Value = true;
        freePowerCrystalSummon.Value = true;
    }

    private static RewardInfo CountSeniorSummon(RewardInfo reward)
    {
        Game.DailyQuestsGroup.SeniorSummon();
        Game.AchievementsGroup.SeniorSummon();
        Game.CampaignsGroup.AddSummonSeniorCount();
        return reward;
    }
}
