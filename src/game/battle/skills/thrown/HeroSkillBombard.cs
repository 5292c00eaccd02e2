using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>A skill that drops bombs on the field.</summary>
public abstract class HeroSkillBombard : HeroSkill
{
    public required BulletDamageDelay bombPrefab;

    /// <summary>Corners of where unaimed bombs may land.</summary>
    public Vector2 topLeft = new(-4, 7);

    public Vector2 bottomRight = new(4, -3);

    protected Vector2 RandomPoint() => new(Rand.Range(topLeft.X, bottomRight.X), Rand.Range(bottomRight.Y, topLeft.Y));

    protected void Drop(Vector2 point, float fuse, InfoAttacker blow)
    {
        BulletDamageDelay bomb = Battle.SpawnBullet(bombPrefab, point, 0, blow);
        (bomb.delayDuration, bomb.shooting) = (fuse, true);
        bomb.StartCountDown();
    }
}
