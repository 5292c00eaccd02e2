using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A beam, which hurts when it has reached its length, even if the unit has fallen meanwhile.</summary>
public sealed class Enemy15Attack(Beam BeamStatic) : EnemyAttack
{
    public override void Init()
    {
        base.Init();
        BeamStatic.Spawned.Clear();
        BeamStatic.Spawned.Add(Damaged);
    }

    protected override void TriggerAttack()
    {
        Vector2 end = CheckHits() is [var victim, ..] ? victim.Bounds.Center : Origin - new Vector2(0, Unit.Range);
        BeamStatic.AimAt(end.WithX(Node.Position.X));
        BeamStatic.Node.Active = true;
    }

    public override TrackEntry OnAttack()
    {
        TrackEntry entry = base.OnAttack();
        // However the attack ends, or the next one would find the beam on and deal nothing.
        entry.Ended += _ => BeamStatic.Node.Active = false;
        return entry;
    }

    private void Damaged() => Deliver(Unit.Blow);
}
