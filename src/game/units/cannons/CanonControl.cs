using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A cannon of the base: its strength, its animation and where its barrel points.</summary>
public sealed class CanonControl(SkeletonAnimation skeletonAnimation) : Component
{
    public const int ANIM_IDLE_STAGE = 1;
    public const int ANIM_ATTACK_STAGE = 3;

    /// <summary>Seconds between shots without a booster. A cannon's damage is per second at this pace.</summary>
    public const float ShotSeconds = 0.17f;

    private const string IdleAnimation = "idle";

    /// <summary>The barrel turns no further from straight up.</summary>
    private const float WidestAim = 80;

    private const float PhaseSpread = 0.5f;
    private const float PaceSpread = 0.25f;

    private static readonly Vector2 restingAim = new(0, 5);

    /// <summary>The world point that the barrel points at.</summary>
    public Vector2 posAim;

    public EnemyControl? target;

    /// <summary>The bones that turn to the aim, each with its rotation at rest: the barrel, which points up.</summary>
    public (string Name, float RestRotation)[] boneAimNames = [("barrel", 0)];

    private (Bone Bone, float RestRotation)[] boneAims = [];
    private float random = 1;
    private int stage = -1;

    public SkeletonAnimation skeletonAnimation { get; } = skeletonAnimation;
    public CanonAttack attack => field ??= Node.Require<CanonAttack>();
    public CanonAutoTarget autoTarget => field ??= Node.Require<CanonAutoTarget>();
    public float Damage { get; private set; }
    public float AttackTime { get; private set; }

    /// <summary>Degrees from straight up, counter-clockwise.</summary>
    public float AimAngle =>
        Maths.Clamp(Maths.DeltaAngle(0, Util.GetZangleFromTwoPosition(Node.Position, posAim)), -WidestAim, WidestAim);

    /// <summary>Requests are refused while an attack runs.</summary>
    public int STAGE
    {
        get => stage;
        set
        {
            if (attack.Attacking())
                return;
            if (value == ANIM_ATTACK_STAGE)
            {
                attack.OnAttack();
                skeletonAnimation.State.Queue(IdleAnimation, loop: true);
                stage = value;
            }
            else if (value == ANIM_IDLE_STAGE && stage != value)
            {
                skeletonAnimation.State.Set(IdleAnimation, loop: true).TimeScale = 1 + random * PaceSpread;
                if (stage != ANIM_ATTACK_STAGE)
                    skeletonAnimation.Advance(MathF.Abs(random) * PhaseSpread);
                stage = value;
            }
        }
    }

    /// <summary>Arms the cannon, also anew in the middle of a battle.</summary>
    public void Init(float damage)
    {
        Damage = damage;
        AttackTime = ShotSeconds * (1 - GameplayController.Instance.BuffHeroObject.ASAddPercent);
        (random, target, posAim) = (Rand.Range(-1f, 1f), null, restingAim);
        boneAims =
        [
            .. from aim in boneAimNames
            let bone = skeletonAnimation.FindBone(aim.Name)
            where bone != null
            select (bone, aim.RestRotation),
        ];
        attack.Init();
        autoTarget.Init();
    }

    public void AnimIdle() => STAGE = ANIM_IDLE_STAGE;

    public void AnimAttack() => STAGE = ANIM_ATTACK_STAGE;

    protected override void OnAttach() => skeletonAnimation.BeforeWorldPose += TurnAimBones;

    protected override void OnDestroy()
    {
        skeletonAnimation.BeforeWorldPose -= TurnAimBones;
        foreach ((Bone bone, float rest) in boneAims)
            bone.Rotation = rest;
    }

    protected override void OnPhysicsStep()
    {
        if (target?.IsDead() == false && GameplayController.Instance is not { holdingTap: true, autoPlay: false })
            posAim = target.Center;
    }

    private void TurnAimBones()
    {
        foreach ((Bone bone, float rest) in boneAims)
            bone.Rotation = AimAngle + rest;
    }
}
