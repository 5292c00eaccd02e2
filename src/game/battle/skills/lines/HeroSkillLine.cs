namespace Vellmarch.Battle;

/// <summary>A skill that charges up and then fires where the hero aims, which the player may choose by a drag.</summary>
public abstract class HeroSkillLine : HeroSkill
{
    /// <summary>Plays from the start of a cast until it fires.</summary>
    public ParticleMan? effectCharge;

    /// <summary>Shown for <see cref="effectTime"/> from the firing.</summary>
    public Node[] effectBeams = [];

    public float effectTime = 2;

    private Routine? beamEnd;

    public override TrackEntry? OnSkill()
    {
        effectCharge?.Play();
        return base.OnSkill();
    }

    public override void LineCastSkill(Vector2 position)
    {
        if (Hero.IsDead())
            return;
        Hero.isSkill = isCast = true;
        LookAt(position);
        OnSkill();
        Hero.QueueIdle();
        Hero.SetCountDown();
    }

    public override void SkillEnd()
    {
        // Another cast may have cut this one short, and has a charge of its own.
        if (!Skilling())
            effectCharge?.Stop();
    }

    public override void End()
    {
        base.End();
        effectCharge?.Stop();
        ShowBeams(false);
    }

    protected override void Trigger()
    {
        effectCharge?.Stop();
        ShowBeams(true);
        beamEnd?.Stop();
        beamEnd = CallAfter(effectTime, () => ShowBeams(false));
        base.Trigger();
    }

    private void ShowBeams(bool shown)
    {
        foreach (Node beam in effectBeams)
            beam.Active = shown;
    }
}
