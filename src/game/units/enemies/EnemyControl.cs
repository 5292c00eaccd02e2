using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A unit of the enemy's side, as the rest of the battle knows it.</summary>
public class EnemyControl : BattleUnit
{
    private const float PushSeconds = 0.4f;
    private const float TestHp = 1000;

    public int level;

    /// <summary>Combat power, by the balance formula.</summary>
    public int POWER;

    /// <summary>The kind that the unit was set up from.</summary>
    public EnemyData? enemyData;

    /// <summary>Bosses cannot be stunned or killed at once, and their coming is announced.</summary>
    public bool isBoss;

    /// <summary>From the unit's feet to its health bar, in world units.</summary>
    public Vector2 PositionHpBar;

    public float hpBarLength = 0.8f;
    public string soundInvisible = "";

    private HpBar? _hpBar;

    public float hpx { get; private set; } = 1;
    public float damx { get; private set; } = 1;

    /// <summary>Heroes do not choose it, and the bullets of their normal attacks pass through it.</summary>
    public bool InInvisible { get; private set; }

    /// <summary>What killing it is worth in PvP.</summary>
    public int Score => POWER / 10;

    public virtual int CoinDrop => 0;

    public virtual int Element => 0;

    /// <summary>Taken from the pool at the first read, and again at the first read after death.</summary>
    public HpBar hpBar => _hpBar ??= TakeHpBar();

    /// <summary>Sets it up as a plain target, from no kind.</summary>
    public virtual void Init()
    {
        attackTypes = [IDs.ATTACK_TYPE_RANGE];
        HP = HP_MAX = TestHp;
        Refresh();
    }

    public virtual void Init(EnemyData enemyData, int level, float hpx, float damx)
    {
        (this.enemyData, this.level, this.hpx, this.damx) = (enemyData, level, hpx, damx);
        attackTypes = enemyData.baseData.attackTypes;
        HP = HP_MAX = enemyData.GetHP(level) * hpx;
        Refresh();
    }

    public override void Refresh()
    {
        hpBar.Init();
        hpBar.ShowHP(HP, HP_MAX);
        collider2D.Enabled = true;
        Battle.AddEnemy(this);
        ShowRelativeObjects(false);
        InInvisible = false;
        ResetStage();
    }

    public override void OnDead()
    {
        base.OnDead();
        Battle.RemoveEnemy(this);
        ReturnHpBar();
    }

    /// <summary>The plain intake, with no armour, dodge or debuff.</summary>
    public override void GetHit(InfoAttacker infoAttacker)
    {
        if (IsDead() || !Field.IsInPlay(Node.Position))
            return;
        float damage = infoAttacker.damageAttacker;
        if (infoAttacker.heroExControl is { } hero)
        {
            damage *= infoAttacker.RangeFactor(Node.Position.Y);
            hero.GetHPBack(damage);
        }
        if (Survives(damage))
            BattleSound.Play(soundBeHit);
        Battle.SpawnHp(hpBar.ShowHP(HP, HP_MAX), damage, crit: false);
    }

    /// <summary>Lays a debuff without a hit. A plain target holds none.</summary>
    public virtual void AddNerf(SkillNerf skillNerf) { }

    /// <summary>Knocks it back, on top of its own movement and of other pushes.</summary>
    public void Push(Vector2 distance) => Node.MoveBy(distance, PushSeconds);

    public virtual void SetInvisible(bool value)
    {
        if (InInvisible == value)
            return;
        InInvisible = value;
        if (value)
            StartInvisible();
        else
            EndInvisible();
    }

    protected virtual void StartInvisible() { }

    protected virtual void EndInvisible() => BattleSound.Play(soundInvisible);

    protected void ReturnHpBar()
    {
        if (_hpBar == null)
            return;
        _hpBar.Node.SetParent(Battle.transformPool, keepWorld: true);
        SimplePool.Despawn(_hpBar);
        _hpBar = null;
    }

    private HpBar TakeHpBar()
    {
        HpBar bar = SimplePool.Spawn(FieldTemplates.EnemyHpBar, Node.Position + PositionHpBar, parent: Node);
        (bar.Node.LocalZ, bar.Node.WorldScale, bar.length) = (-1, Vector2.One, hpBarLength);
        return bar;
    }
}
