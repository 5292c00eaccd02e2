namespace Vellmarch;

/// <summary>The level file of one mission: its enemies' strength, its rewards and its waves.</summary>
public sealed class MissionInfo : ICheckedRecord
{
    /// <summary>A campaign mission's id is its map's number times this, plus its own number in the map.</summary>
    public const int IdsPerMap = 1000;

    public int id;
    public int waveNumber;

    // Multipliers of the enemies' hit points and damage; 0 or less counts as 1.
    public float hpx;
    public float damx;

    // Paid at a clear. The gear is a base id, or 0 for none.
    public int coinBonus;
    public int userEXPBonus;
    public int heroEXPBonus;
    public int gemBonus;
    public int gearBonus;

    // Idle income while this is the last won mission: per minute, gems per hour, and a percent chance of gear per roll.
    public int coinAFK;
    public int userEXPAFK;
    public int heroEXPAFK;
    public int gemAFK;
    public int gearAFK;
    public int rateGearAFK;

    // The boss chest. Its gear is only a flag: the piece given is that of the clear.
    public int coinBoss;
    public int userEXPBoss;
    public int heroEXPBoss;
    public int gemBoss;
    public int gearBoss;
    public int powerFragmentBoss;
    public int powerCrystalBoss;
    public int powerDevineBoss;

    public List<WaveInfo> waveInfos = [];

    /// <summary>The palette: the kinds and levels of enemy that the waves use.</summary>
    public List<EnemyInfo> enemyInfos = [];

    public string? Fault() =>
        RecordRules.First(
            RecordRules.InRange(nameof(id), id, 0),
            RecordRules.InRange(nameof(waveNumber), waveNumber, 0),
            RecordRules.Multiplier(nameof(hpx), hpx),
            RecordRules.Multiplier(nameof(damx), damx),
            RecordRules.InRange(nameof(gearBonus), gearBonus, 0, IDs.GSS8),
            RecordRules.InRange(nameof(gearAFK), gearAFK, 0, IDs.GSS8),
            RecordRules.InRange(nameof(rateGearAFK), rateGearAFK, 0, 100),
            Rewards(),
            RecordRules.Rows(nameof(waveInfos), waveInfos, wave => wave.Fault()),
            RecordRules.Rows(nameof(enemyInfos), enemyInfos, kind => kind.Fault(empty: false))
        );

    // No reward may take from the player.
    private string? Rewards() =>
        (
            new[]
            {
                coinBonus,
                userEXPBonus,
                heroEXPBonus,
                gemBonus,
                coinAFK,
                userEXPAFK,
                heroEXPAFK,
                gemAFK,
                coinBoss,
                userEXPBoss,
                heroEXPBoss,
                gemBoss,
                gearBoss,
                powerFragmentBoss,
                powerCrystalBoss,
                powerDevineBoss,
            }
        ).Any(amount => amount < 0)
            ? "a reward is below 0."
            : null;
}
