using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// Something that the player puts on the field to hurt the enemies in its box. This plain one is the mine: it waits
/// for an enemy, blows up and is spent.
/// </summary>
public class TrapControl : Component
{
    public const int ANIM_DEAD_STAGE = 0;
    public const int ANIM_ACTIVE_STAGE = 1;
    public const int ANIM_ATTACK_STAGE = 3;

    /// <summary>Seconds from being set off to the blast.</summary>
    public const float FuseSeconds = 0.2f;

    protected const float SecondsBetweenBlows = 1;

    private const float FadeSeconds = 1;

    public required SpriteRenderer imgBody;

    /// <summary>From the trap to the middle of its box.</summary>
    public Vector2 offset;

    /// <summary>The size of its box.</summary>
    public Vector2 range = new(1.6f);

    /// <summary>The template of what shows when it strikes.</summary>
    public ParticleMan? effectAttack;

    public string soundActive = "";
    public string soundAttack = "";
    public string soundDie = "";

    private InfoAttacker blow = new() { fromHero = true, damageAttacker = 0 };
    private int stage = -1;

    /// <summary>A spent trap takes no request until it is placed again.</summary>
    public int STAGE
    {
        get => stage;
        set
        {
            if (stage == ANIM_DEAD_STAGE || stage == value || !Enter(value))
                return;
            stage = value;
            if (value == ANIM_ATTACK_STAGE)
                AnimAttack_Complete();
        }
    }

    protected static GameplayController Battle => GameplayController.Instance;

    /// <summary>The item's seconds of effect.</summary>
    protected float Duration { get; private set; }

    public virtual void Init(TrapData trapData)
    {
        Duration = trapData.Duration;
        blow = blow with { type = InfoAttacker.TYPE_SKILL, damageAttacker = trapData.Damage, accuracyAttacker = 100 };
        Refresh();
    }

    public void Refresh()
    {
        StopAllRoutines();
        Tweens.Kill(imgBody.Node);
        (imgBody.Alpha, stage) = (1, -1);
        STAGE = ANIM_ACTIVE_STAGE;
    }

    public void Attack() => STAGE = ANIM_ATTACK_STAGE;

    public bool IsDead() => STAGE == ANIM_DEAD_STAGE;

    protected override void OnPhysicsStep()
    {
        if (!IsDead() && CheckHits().Length > 0)
            Attack();
    }

    /// <summary>Acts on a stage. False refuses it.</summary>
    protected virtual bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_ACTIVE_STAGE:
                BattleSound.Play(soundActive);
                return true;
            case ANIM_ATTACK_STAGE:
                TriggerAttack();
                return true;
            case ANIM_DEAD_STAGE:
                BattleSound.Play(soundDie);
                StartRoutine(IEDisapear());
                return true;
            default:
                return false;
        }
    }

    protected virtual void AnimAttack_Complete() => STAGE = ANIM_DEAD_STAGE;

    protected virtual void TriggerAttack()
    {
        Announce();
        StartRoutine(Blast());
    }

    protected virtual IEnumerator Blast()
    {
        yield return Yielders.Get(FuseSeconds);
        Strike();
    }

    /// <summary>What keeps the trap on the field after its body has faded.</summary>
    protected virtual IEnumerator Linger()
    {
        yield break;
    }

    protected void Announce()
    {
        BattleSound.Play(soundAttack);
        if (effectAttack != null)
            Battle.SpawnEffect(effectAttack, Node.Position);
    }

    /// <summary>Hurts every enemy in the box, and gives them.</summary>
    protected EnemyControl[] Strike()
    {
        EnemyControl[] struck = Array.ConvertAll(CheckHits(), static hit => hit.Node.Require<EnemyControl>());
        foreach (EnemyControl enemy in struck)
            enemy.GetHit(blow);
        return struck;
    }

    private Collider[] CheckHits() => Casts.Box(Node.Position + offset, range, tag: Field.EnemyTag);

    private IEnumerator IEDisapear()
    {
        imgBody.FadeTo(0, FadeSeconds).Linear();
        yield return Yielders.Get(FadeSeconds);
        yield return Linger();
        Node.Active = false;
    }
}
