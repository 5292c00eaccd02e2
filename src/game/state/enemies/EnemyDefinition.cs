namespace Vellmarch;

/// <summary>A row of Data/Enemy or Data/Boss: one kind of enemy, with its stats at level 1.</summary>
public sealed class EnemyDefinition
{
    public int id;
    public string name = "";
    public int[] attackTypes = [];
    public int race;
    public int element;
    public int targetToHero;

    /// <summary>A design note.</summary>
    public string AI = "";
    public float cooldown;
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
    public bool invisible;
    public int coinDrop;
    public int gemDrop;

    /// <summary>One speed per kind of shot.</summary>
    public float[] bulletSpeed = [];
}
