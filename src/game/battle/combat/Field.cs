namespace Vellmarch.Battle;

/// <summary>The measures and names that everything on the battlefield agrees on. Lengths are world units.</summary>
public static class Field
{
    /// <summary>The side of one cell of a wave's grid; ranges and pushes in the tables count in cells.</summary>
    public const float Cell = 0.8f;

    public const float UnitScale = 0.8f;
    public const float SpawnY = 10.5f;
    public const float BarrierY = -4.89f;
    public const float HeroY = -6;

    /// <summary>Below this lies the heroes' own ground, where nothing is put and no enemy is drawn.</summary>
    public const float GroundTop = -4.6f;

    /// <summary>Half the field's width. An enemy is kept within its sides, where it can be seen whole and hurt.</summary>
    public const float HalfWidth = 5.4f;

    /// <summary>How near a hero an enemy is struck directly instead of shot at.</summary>
    public const float CloseRadius = 2.4f;

    /// <summary>The layer of every unit's collider.</summary>
    public const int CharacterLayer = 1;

    public const string HeroTag = Config.TAG_HERO;
    public const string EnemyTag = Config.TAG_ENEMY;

    /// <summary>Whether an enemy standing here can be hurt.</summary>
    public static bool IsInPlay(Vector2 position) =>
        MathF.Abs(position.X) < Config.MAX_X && position.Y <= Config.LOWEST_Y;
}
