using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// A projectile that carries one attack. The bullet manager moves it once a frame; it hurts each unit of the other
/// side that it touches once, and returns to its pool when it has pierced its fill or left the field.
/// </summary>
public class Bullet : Component
{
    /// <summary>A <see cref="countPierceMax"/> without limit.</summary>
    public const int PiercesAll = -1;

    /// <summary>From this time scale on, no bullet covers more than <see cref="TopRealSpeed"/> in a real second.</summary>
    private const float FastTimeScale = 1.5f;
    private const float TopRealSpeed = 50;

    private static readonly Rect bounds = Rect.Around(Vector2.Zero, new Vector2(18, 24));

    /// <summary>Of the hit circle, which grows with the time scale.</summary>
    public float radius = 1;

    public Impact? impactPrefab;
    public Trail? trail;

    /// <summary>How many units it hurts.</summary>
    public int countPierceMax = 1;

    protected InfoAttacker infoAttacker = null!;

    /// <summary>Where the last hit test was made; the next sweeps from there.</summary>
    protected Vector2 lastPos;

    private readonly List<BattleUnit> touched = [];
    private BulletMotion motion;
    private float heading;
    private float m_selfFrameCnt;
    private float m_selfTimeCount;
    private float autoReleaseTime;
    private TentacleBullet? m_tentacleBullet;

    /// <summary>It moves and tests for hits. A skill that moves a bullet itself sets this directly.</summary>
    public bool shooting { get; set; }

    public float Speed => motion.Speed;

    /// <summary>Its entry in the bullet manager's registry, while it has one.</summary>
    internal int? Slot { get; set; }

    protected string TargetTag => infoAttacker.fromHero ? Field.EnemyTag : Field.HeroTag;

    public virtual void Init(InfoAttacker info)
    {
        touched.Clear();
        (infoAttacker, lastPos) = (info, Node.Position);
        (motion, heading, autoReleaseTime) = (default, Node.Rotation, float.PositiveInfinity);
        m_selfFrameCnt = m_selfTimeCount = 0;
    }

    /// <summary>Sets it flying, unless it flies already.</summary>
    public void Shot(BulletMotion flight)
    {
        if (shooting)
            return;
        (shooting, motion, lastPos) = (true, flight, Node.Position);
        Head(flight.Angle);
    }

    /// <summary>Ends this flight, and no later one, after some seconds on the bullet clock.</summary>
    public void ReleaseAfter(float seconds)
    {
        autoReleaseTime = seconds;
        if (seconds <= 0)
            ReleaseBullet();
    }

    public virtual void UpdateMove()
    {
        if (!shooting)
            return;
        float seconds = BulletTimer.instance.deltaTime;
        m_selfTimeCount += seconds;
        if (m_selfTimeCount >= autoReleaseTime)
        {
            ReleaseBullet();
            return;
        }
        if (motion.Pause is (>= 0 and float from, float until) && m_selfTimeCount >= from && m_selfTimeCount < until)
            return;

        Steer(seconds);
        motion.Speed += motion.AccelSpeed * seconds;
        if (Time.Scale >= FastTimeScale)
            motion.Speed = MathF.Min(motion.Speed, TopRealSpeed / Time.Scale);
        Vector2 step = Maths.Direction(heading + 90) * (motion.Speed * seconds);
        if (motion.Axis == Util.AXIS.X_AND_Y)
            Node.LocalPosition += step;
        else
            (Node.LocalPosition, Node.LocalZ) = (Node.LocalPosition + step.WithY(0), Node.LocalZ + step.Y);
        m_tentacleBullet?.UpdateRotate();
        CheckHits();
    }

    public virtual void CheckHits()
    {
        if (!Node.Active)
            return;
        foreach (Collider collider in FindTouched())
        {
            if (collider.Node.Get<BattleUnit>() is { } unit && !touched.Contains(unit) && CanHit(unit))
                Touch(unit);
        }
        if (Node.Active && !bounds.Contains(Node.Position))
            ReleaseBullet();
    }

    public virtual void ReleaseBullet() => GameplayController.Instance.ReleaseBullet(this);

    protected override void OnCreate() => m_tentacleBullet = Node.Get<TentacleBullet>();

    protected override void OnEnable() => trail?.Enabled = true;

    protected override void OnDisable() =>
        (Node.LocalPosition, Node.LocalRotation, shooting) = (Vector2.Zero, 0, false);

    /// <summary>Whatever it crossed since the last test, so that no speed jumps a target; else what its circle meets.</summary>
    protected virtual Collider[] FindTouched()
    {
        (Vector2 from, lastPos) = (lastPos, Node.Position);
        return Casts.Line(lastPos, from, Field.CharacterLayer, TargetTag) is { Length: > 0 } crossed
            ? crossed
            : Casts.Circle(lastPos, radius * Time.Scale, Field.CharacterLayer, TargetTag);
    }

    protected virtual bool CanHit(BattleUnit unit) =>
        unit is not EnemyControl enemy
        || !enemy.IsDead() && (!enemy.InInvisible || infoAttacker.type == InfoAttacker.TYPE_SKILL);

    protected virtual void Touch(BattleUnit unit)
    {
        touched.Add(unit);
        if (countPierceMax != PiercesAll && touched.Count > countPierceMax)
            return;
        unit.ShowImpact(impactPrefab);
        unit.GetHit(infoAttacker);
        // Like the hit, the push does not reach an enemy outside the play area, or shots that fly on past their targets
        // would drive it ever further off.
        if (
            unit is EnemyControl enemy
            && Field.IsInPlay(enemy.Node.Position)
            && infoAttacker.knockback > 0
            && Rand.Value <= infoAttacker.knockback / 100
        )
            enemy.Push(Node.Up * infoAttacker.rangeKnockBack);
        if (touched.Count == countPierceMax)
            ReleaseBullet();
    }

    private void Steer(float seconds)
    {
        if (!motion.Homing)
        {
            motion.Angle += motion.AccelTurn * seconds;
            Head(motion.Angle + motion.WaveRangeSize / 2 * MathF.Sin(motion.WaveSpeed * m_selfFrameCnt / 100));
            m_selfFrameCnt += BulletTimer.instance.deltaFrameCount;
        }
        else if (motion.HomingTarget.IsAlive())
        {
            float wanted = Util.GetAngleFromTwoPosition(Node, motion.HomingTarget, motion.Axis);
            Head(Maths.MoveTowardsAngle(heading, wanted, MathF.Max(motion.HomingAngleSpeed, 0) * seconds));
        }
    }

    private void Head(float angle)
    {
        heading = angle;
        if (motion.Axis == Util.AXIS.X_AND_Y)
            Node.Rotation = angle;
    }
}
