using Vellmarch.Units;

namespace Vellmarch.Battle;

public sealed partial class HeroExControl
{
    /// <summary>The first cast of a battle is ready after this share of the cooldown.</summary>
    private const float FirstCooldownShare = 0.5f;

    /// <summary>How far from straight up a hero can aim, in degrees.</summary>
    private const float AimLimit = 60;

    private static readonly Vector2 restingAim = new(0, 5);

    public TypeSkill typeSkill;
    public CooldownBar? cooldownBar;
    public ISkillButton? heroHubSkill;

    /// <summary>The bones that turn to the aim, each with its rotation at rest.</summary>
    public (string Name, float RestRotation)[] boneAimNames = [];

    /// <summary>The player has aimed the running cast, so the hero does not turn to its own target.</summary>
    public bool isSkill;

    private (Bone Bone, float RestRotation)[] boneAims = [];

    /// <summary>Seconds until the skill is ready; it runs on below 0.</summary>
    public float cooldown { get; private set; }

    public float cooldown_MAX { get; private set; }
    public bool isShowedFullCooldown { get; private set; }
    public Vector2 posAim { get; private set; }

    public bool isCanSkill => cooldown <= 0;

    /// <summary>The turn from straight up towards <see cref="posAim"/>, within the hero's limit.</summary>
    public float AimAngle => Maths.Clamp(TurnTo(posAim), -AimLimit, AimLimit);

    /// <summary>
    /// Whether the hero's blows can reach an enemy: within its close reach, or one that it may choose within the turn
    /// of its aim, since its shots leave along the aim however far aside the target stands.
    /// </summary>
    public bool CanStrike(EnemyControl enemy) =>
        !IsDead()
        && (
            Vector2.Distance(Center, enemy.Center) <= Field.CloseRadius
            || Targeting.IsOpen(enemy) && MathF.Abs(TurnTo(enemy.Center)) <= AimLimit
        );

    /// <summary>The turn from straight up towards a point, in degrees, positive to the left.</summary>
    private float TurnTo(Vector2 point) => Maths.DeltaAngle(0, Util.GetZangleFromTwoPosition(Node.Position, point));

    /// <summary>The cooldown restarts even if the last cast still runs and so no new one begins.</summary>
    public override void BtnSkill_Pressed()
    {
        if (isCanSkill && !IsDead())
            skill.Skill();
        SetCountDown();
    }

    /// <summary>Spends a ready skill's cooldown without casting.</summary>
    public void SetCountDown()
    {
        if (isCanSkill && !IsDead())
            StartCooldown(heroData.Cooldown);
    }

    /// <summary>Makes the skill ready at once.</summary>
    public void FullCooldown()
    {
        (cooldown, cooldown_MAX, isShowedFullCooldown) = (0, heroData.Cooldown, true);
        cooldownBar?.ShowCooldown(cooldown, cooldown_MAX);
    }

    public override void LookAt(Vector2 targetPos) => posAim = targetPos;

    public void StartAim()
    {
        skeletonAnimation.BeforeWorldPose -= HoldAimBones;
        skeletonAnimation.BeforeWorldPose += TurnAimBones;
    }

    /// <summary>
    /// Holds the aim bones at their rest while a melee swing plays. The figure's own pose would tilt them, and turn
    /// the figure round with them.
    /// </summary>
    public void EndAim()
    {
        skeletonAnimation.BeforeWorldPose -= TurnAimBones;
        skeletonAnimation.BeforeWorldPose += HoldAimBones;
        HoldAimBones();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.R) && DevSetting.Instance.enableCheat)
            cooldown = 0;
    }

    private void InitAim()
    {
        boneAims =
        [
            .. from aim in boneAimNames
            let bone = skeletonAnimation.FindBone(aim.Name)
            where bone != null
            select (bone, aim.RestRotation),
        ];
        (posAim, isSkill) = (restingAim, false);
        StartAim();
    }

    private void HoldAimBones()
    {
        foreach ((Bone bone, float rest) in boneAims)
            bone.Rotation = rest;
    }

    private void TurnAimBones()
    {
        foreach ((Bone bone, float rest) in boneAims)
            bone.Rotation = AimAngle + rest;
    }

    private void StartCooldown(float seconds)
    {
        cooldown = cooldown_MAX = seconds;
        cooldownBar?.ShowCooldown(cooldown, cooldown_MAX);
    }

    private void StepSkill()
    {
        cooldown -= Time.PhysicsStep;
        heroHubSkill?.SetPercent(cooldown / cooldown_MAX, reset: false);
        cooldownBar?.ShowCooldown(cooldown, cooldown_MAX);
        if (target?.IsDead() == false && !isSkill && (!Battle.holdingTap || Battle.autoPlay))
            LookAt(target.Center);
        if (isCanSkill && Battle.CanAutoSkill && Battle.autoPlay && Battle.HasEnemyInReach())
            BtnSkill_Pressed();
    }
}
