namespace Vellmarch;

/// <summary>A row of an enemy level-up table: what each stat of one kind gains per level.</summary>
public sealed class EnemyLevelUpStat
{
    public int id;
    public string name = "";
    public int lvUp;
    public float hp;
    public float hpRegen;
    public float damage;
    public float movement;
    public float armor;
    public float attackSpeed;
    public float accuracy;
    public float dodge;
    public float critRate;
    public float critDamage;
    public float attackRange;
    public int coinDrop;
    public int gemDrop;
    public float[] bulletSpeed = [];
}
