using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The spider throws a brood of minions onto the field, whenever her cooldown allows.</summary>
public sealed class MB4Skill : EnemySkill
{
    private const float SecondsBetween = 0.1f;
    private const float FlightSeconds = 0.2f;
    private const float FarthestX = 3;
    private const float HighestY = 6;

    /// <summary>Behind every unit, so that the brood comes out from under her.</summary>
    private const float FlightDepth = 1000;

    /// <summary>Where the minions come from, in the unit's own space.</summary>
    public Vector2 spawn;

    public int spawnEnemyId = 2;
    public int number = 3;

    public override bool CanSkill() => true;

    protected override void TriggerSkill()
    {
        Announce();
        StartRoutine(Hatch());
    }

    private IEnumerator Hatch()
    {
        yield return null;
        for (int i = 0; i < number; i++)
        {
            Vector2 from = Node.LocalToWorld(spawn);
            Node minion = Battle.SpawnEnemyWithId(spawnEnemyId, Unit.level, from.X, from.Y);
            OderLayerZUpdate depth = minion.Require<OderLayerZUpdate>();
            (depth.Enabled, minion.Z) = (false, FlightDepth);
            var landing = new Vector2(Rand.Range(-FarthestX, FarthestX), Rand.Range(Node.Position.Y, HighestY));
            minion.MoveTo(landing, FlightSeconds).Linear().OnComplete(() => depth.Enabled = true);
            yield return Yielders.Get(SecondsBetween);
        }
    }
}
