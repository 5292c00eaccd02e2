using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// Chooses a hero's target four times a second: the nearest while any enemy is near, and otherwise one of the nearest
/// few, which it keeps until it dies.
/// </summary>
public sealed class HeroAutoTarget : Component
{
    private const float Period = 0.25f;
    private const int FarChoices = 4;

    private HeroExControl? heroExControl;
    private float timeToSearch;

    public void Init(HeroExControl hero) => (heroExControl, timeToSearch, Enabled) = (hero, 0, true);

    public void End() => Enabled = false;

    public EnemyControl? GetPrioritizeEnemy(List<EnemyControl> enemies, int randomLenght) =>
        Targeting.Choose(enemies, Targeting.IsOpen, Node.Position, randomLenght, heroExControl?.TargetToEnemy);

    protected override void OnPhysicsStep()
    {
        if (heroExControl is not { } hero || (timeToSearch -= Time.PhysicsStep) > 0)
            return;
        timeToSearch += Period;
        if (hero.skill.Skilling())
            return;
        // The dead have no collider, so whatever the circle finds is alive.
        bool anyNear = Casts.AnyInCircle(Node.Position, Config.RANGE_MIN, tag: Field.EnemyTag);
        if (anyNear || hero.target?.IsDead() != false)
            hero.target = GetPrioritizeEnemy(GameplayController.Instance.GetEnemies(), anyNear ? 1 : FarChoices);
    }
}
