namespace Vellmarch.Battle;

/// <summary>What the units of both sides have: health, a hit box, a state and a way to be hurt.</summary>
public abstract class BattleUnit : Component
{
    public const int ANIM_DEAD_STAGE = 0;
    public const int ANIM_IDLE_STAGE = 1;
    protected const int FreshStage = -1;

    /// <summary>One hit in so many that is not critical makes a sound.</summary>
    private const int HitsPerSound = 5;

    public float HP;
    public float HP_MAX;
    public Collider collider2D = null!;

    /// <summary>Objects that belong to the unit and go when it dies.</summary>
    public Node[] relativeObjects = [];

    public string soundDie = "";
    public string soundBeHit = "";

    protected int[] attackTypes = [];
    protected int stage = FreshStage;

    /// <summary>The unit's state. Overrides turn a request into animation, and may refuse it.</summary>
    public virtual int STAGE
    {
        get => stage;
        set => stage = value;
    }

    /// <summary>The kinds by which the other side chooses whom to attack.</summary>
    public int[] AttackTypes => attackTypes;

    /// <summary>The hit box's size, without the unit's scale.</summary>
    public Vector2 Size => collider2D.Size;

    /// <summary>From the unit's feet to the middle of its hit box, without the unit's scale.</summary>
    public Vector2 Offset => collider2D.Offset;

    /// <summary>The point that attackers aim at.</summary>
    public Vector2 Center => Node.Position + Offset;

    protected static GameplayController Battle => GameplayController.Instance;

    public bool IsDead() => STAGE == ANIM_DEAD_STAGE;

    public virtual void AnimIdle() => STAGE = ANIM_IDLE_STAGE;

    public void AnimDead()
    {
        STAGE = ANIM_DEAD_STAGE;
        OnDead();
    }

    /// <summary>The only way to damage a unit.</summary>
    public abstract void GetHit(InfoAttacker infoAttacker);

    /// <summary>Brings the unit onto the field, or back onto it.</summary>
    public abstract void Refresh();

    public virtual void OnDead()
    {
        BattleSound.Play(soundDie);
        ShowRelativeObjects(false);
        collider2D.Enabled = false;
    }

    /// <summary>Shows a hit effect somewhere on the body.</summary>
    public void ShowImpact(Impact? impact)
    {
        if (impact != null)
            Battle.SpawnImpact(impact, Center + Size * new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f));
    }

    protected override void OnAttach() => Node.Layer = Field.CharacterLayer;

    /// <summary>Takes health off, and dies if none is left. True if the unit lives on.</summary>
    protected bool Survives(float damage)
    {
        HP = MathF.Max(HP - damage, 0);
        if (HP <= 0)
            AnimDead();
        return HP > 0;
    }

    /// <summary>Cries out at every critical hit and at some of the others.</summary>
    protected void SoundHit(bool critical)
    {
        if (soundBeHit.Length > 0 && (critical || Rand.Range(0, HitsPerSound) == 0))
            BattleSound.Play(soundBeHit);
    }

    /// <summary>Forgets any state, death included, and goes idle.</summary>
    protected void ResetStage()
    {
        stage = FreshStage;
        STAGE = ANIM_IDLE_STAGE;
    }

    protected void ShowRelativeObjects(bool shown)
    {
        foreach (Node relative in relativeObjects)
            relative.Active = shown;
    }
}
