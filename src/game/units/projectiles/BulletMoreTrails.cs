namespace Vellmarch.Units;

/// <summary>A bullet with several trails, none of which shows a piece of an earlier flight.</summary>
public sealed class BulletMoreTrails : Bullet
{
    public Trail[] trails = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (Trail extra in trails)
            extra.Enabled = true;
    }

    public override void ReleaseBullet()
    {
        foreach (Trail extra in trails)
            extra.Enabled = false;
        base.ReleaseBullet();
    }
}
