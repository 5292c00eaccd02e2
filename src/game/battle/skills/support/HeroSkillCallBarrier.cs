namespace Vellmarch.Battle;

/// <summary>Raises a row of barriers where the player aims, or unaimed ahead of the hero.</summary>
public sealed class HeroSkillCallBarrier : HeroSkill
{
    /// <summary>An unaimed row stands this share of the way to the hero's target.</summary>
    private const float TowardsTarget = 0.4f;

    /// <summary>
    /// A barrier above the field would hold its enemies where neither side can strike, and the battle would never end;
    /// so would one on the heroes' ground, whose enemies stand below the aim of a hero off to the side.
    /// </summary>
    private const float HighestRow = Config.LOWEST_Y - 1;

    /// <summary>From the middle of one barrier to the next.</summary>
    public float sizeBarrier = 3.2f;

    /// <summary>The template of what plays where a barrier rises.</summary>
    public ParticleMan? effectRaise;

    /// <summary>Apart from the controller's, whose barriers count in a PvP score.</summary>
    private readonly List<HeroControl> barriersPool = [];

    private Vector2 vtPos;

    private float HealthPercent => Value(0);
    private float Count => Value(1);

    public override void AoeCastSkill(Vector2 position) => (vtPos, isCast) = (position, true);

    public override void TriggerSkill()
    {
        if (barriersPool.Count == 0)
            barriersPool.Prepare(Battle.barriersPool[GameplayController.BarrierPool].list[0], Battle.transformPool, 1);
        for (int i = 0; i < Count; i++)
        {
            Vector2 place = (IsAimed ? vtPos : UnaimedPoint()) + new Vector2((i - (Count - 1) / 2) * sizeBarrier, 0);
            place.Y = Maths.Clamp(place.Y, Field.GroundTop, HighestRow);
            Battle.RaiseBarrier(barriersPool, OfHealth(HealthPercent), hpRegen: 0, place);
            if (effectRaise != null)
                Battle.SpawnEffect(effectRaise, place);
        }
    }

    private Vector2 UnaimedPoint() =>
        Hero.target?.IsDead() == false
            ? Vector2.Lerp(Node.Position, Hero.target.Center, TowardsTarget)
            : Node.Position + new Vector2(Rand.Range(-2f, 2f), Rand.Range(3.5f, 6f) * Field.Cell);
}
