namespace Vellmarch.Battle;

/// <summary>A unit of the player's side, hero or barrier, as enemies know it.</summary>
public class HeroControl : BattleUnit
{
    private const float RegenPeriod = 1;

    /// <summary>Health restored about once a second.</summary>
    public float hpRegen;

    public HpBar? hpBar;

    /// <summary>Told of every plain hit, with the health actually lost.</summary>
    public Action<float>? OnGetHit;

    private float timeHpRegen = RegenPeriod;

    public float GetHP => HP;

    /// <summary>A fraction from 0 to 1.</summary>
    public float GetHPPercent => HP / HP_MAX;

    public virtual float HpRegen => hpRegen;

    public virtual void Init(float _HP, float _HPRegen)
    {
        attackTypes = [IDs.ATTACK_TYPE_BASE];
        (HP, HP_MAX, hpRegen) = (_HP, _HP, _HPRegen);
        Refresh();
    }

    public virtual void Init(HeroData _heroData)
    {
        attackTypes = _heroData.AttackTypes;
        HP = HP_MAX = _heroData.HP + _heroData.HPGear;
        Refresh();
    }

    public override void Refresh()
    {
        hpBar?.Init();
        ShowHealth();
        ShowRelativeObjects(true);
        collider2D.Enabled = true;
        Battle.AddHero(this);
        ResetStage();
    }

    public override void OnDead()
    {
        base.OnDead();
        Battle.RemoveHero(this);
    }

    /// <summary>The plain intake, with no formula and no debuff.</summary>
    public override void GetHit(InfoAttacker infoAttacker)
    {
        if (IsDead())
            return;
        float loss = MathF.Min(infoAttacker.damageAttacker, HP);
        if (Survives(loss))
            BattleSound.Play(soundBeHit);
        OnGetHit?.Invoke(loss);
        ShowHit(infoAttacker.damageAttacker, critical: false);
    }

    /// <summary>Aims at a world point.</summary>
    public virtual void LookAt(Vector2 targetPos) { }

    /// <summary>Casts the unit's skill, if it has one that is ready.</summary>
    public virtual void BtnSkill_Pressed() { }

    protected override void OnPhysicsStep()
    {
        if (IsDead())
            return;
        if (timeHpRegen >= 0)
        {
            timeHpRegen -= Time.PhysicsStep;
            return;
        }
        timeHpRegen = RegenPeriod;
        Heal(HpRegen);
    }

    protected void Heal(float amount)
    {
        if (IsDead())
            return;
        HP = MathF.Min(HP + amount, HP_MAX);
        ShowHealth();
    }

    /// <summary>Updates the health bar, if there is one, and gives the end of its fill.</summary>
    protected virtual Vector2? ShowHealth() => hpBar?.ShowHP(HP, HP_MAX);

    protected void ShowHit(float damage, bool critical)
    {
        if (ShowHealth() is { } point)
            Battle.SpawnHp(point, damage, critical);
    }
}
