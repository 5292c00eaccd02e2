/*
 * Joins an enemy's fixed definition and growth row with the player's own record of it. Each stat
 * getter passes its base, its growth and the asked level to ConfigStats, so nothing is cached here
 * and the caller supplies the level each time. EnemiesGroup builds these objects from paired table
 * rows and calls Unlock and AddKillsCount on them.
 */
namespace Vellmarch;

/// <summary>One kind of enemy: its stats at any level, and what the player has seen and killed of it.</summary>
public sealed class EnemyData : DataGroup
{
    private readonly EnemyLevelUpStat levelUpStat;
    private readonly BoolData unlocked;
    private readonly BoolData viewed;
    private readonly IntegerData killsCount;

    public EnemyData(EnemyDefinition baseData, EnemyLevelUpStat levelUpStat)
        : base(baseData.id)
    {
        (this.baseData, this.levelUpStat) = (baseData, levelUpStat);
        // The ids 0, 1 and 2 tell the three records apart within this kind, so each must stay
        // unique and keep its meaning.
        unlocked = AddData(new BoolData(0, false));
        viewed = AddData(new BoolData(1, false));
        killsCount = AddData(new IntegerData(2, 0)).Within(0, int.MaxValue);
    }

    public EnemyDefinition baseData { get; }
    public string Name => baseData.name;
    public int[] AttackTypes => baseData.attackTypes;
    public int Race => baseData.race;
    public int Element => baseData.element;
    public int TargetToHero => baseData.targetToHero;
    /// <summary>
    /// Has no growth counterpart, so it is the same at every level.
    /// </summary>
    public float Cooldown => baseData.cooldown;
    public bool Invisible => baseData.invisible;
    public bool Unlocked => unlocked.Value;
    public bool Viewed => viewed.Value;
    public int KillsCount => killsCount.Value;

    public void Unlock() => unlocked.Value = true;

    public void View() => viewed.Value = true;

    public void AddKillsCount(int kills) => killsCount.Value += kills;

    public float GetHP(int level) => ConfigStats.GetStat(baseData.hp, levelUpStat.hp, level);

    public float GetHPRegen(int level) => ConfigStats.GetStat(baseData.hpRegen, levelUpStat.hpRegen, level);

    public float GetDamage(int level) => ConfigStats.GetStat(baseData.damage, levelUpStat.damage, level);

    public float GetArmor(int level) => ConfigStats.GetStat(baseData.armor, levelUpStat.armor, level);

    public float GetAttackSpeed(int level) => ConfigStats.GetStat(baseData.attackSpeed, levelUpStat.attackSpeed, level);

    public float GetAccuracy(int level) => ConfigStats.GetStat(baseData.accuracy, levelUpStat.accuracy, level);

    public float GetDodge(int level) => ConfigStats.GetStat(baseData.dodge, levelUpStat.dodge, level);

    public float GetCritRate(int level) => ConfigStats.GetStat(baseData.critRate, levelUpStat.critRate, level);

    public float GetCritDamage(int level) => ConfigStats.GetStat(baseData.critDamage, levelUpStat.critDamage, level);

    public float GetAttackRange(int level) => ConfigStats.GetStat(baseData.attackRange, levelUpStat.attackRange, level);

    /// <summary>
    /// The only stat scaled after the formula: a result of 1.5 with an xSpeed of 2 gives 3.
    /// </summary>
    public float GetMovement(int level) =>
        ConfigStats.GetStat(baseData.movement, levelUpStat.movement, level) * ConfigStats.GetXSpeed();

    /// <summary>
    /// Returns a new array with one speed per base entry. EnemiesGroup rejects a growth row with
    /// fewer speeds than the base, which keeps the indexing in range.
    /// </summary>
    public float[] GetBulletSpeed(int level) =>
        ConfigStats.GetStat(baseData.bulletSpeed, levelUpStat.bulletSpeed, level);

    /// <summary>
    /// Integer inputs select the rounding overload, so a formula result of 2.5 drops 2 coins and
    /// 3.5 drops 4.
    /// </summary>
    public int GetCoinDrop(int level) => ConfigStats.GetStat(baseData.coinDrop, levelUpStat.coinDrop, level);

    /// <summary>
    /// Both inputs are integers here too, so the result is already rounded to a whole number before
    /// it widens to float.
    /// </summary>
    public float GetGemDrop(int level) => ConfigStats.GetStat(baseData.gemDrop, levelUpStat.gemDrop, level);

    /// <summary>
    /// Enemy ids start at 1 and the asset lists at 0, so enemy 1 takes entry 0. The icon lookups
    /// below shift in the same way.
    /// </summary>
    public SkeletonData? GetSkeletonData() => AssetsCollection.instance.enemyAnimations.GetAsset(Id - 1);

    public string GetSkinName() => "skin1";

    public Sprite? GetIcon() => AssetsCollection.instance.enemyIcon.GetAsset(Id - 1);

    public Sprite? GetElementIcon() => AssetsCollection.instance.elementIcon.GetAsset(Element - 1);
}
