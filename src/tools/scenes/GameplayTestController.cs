using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tools;

/// <summary>
/// The battle controller of the battle test: it sets up the heroes and enemies placed in the scene from the game data,
/// with no mission, no waves and no rewards. Enemies find no hero to fight, and the heroes fight them and a target that
/// follows the mouse.
/// </summary>
public sealed class GameplayTestController : GameplayController
{
    private static readonly List<HeroControl> none = [];

    public List<HeroExControl> heroViews = [];
    public EnemyControlTestMouse EMouse = null!;
    public List<EnemyExControl> enemyExControles = [];

    public override List<HeroControl> GetHeroes() => none;

    public override List<EnemyControl> GetEnemies() => enemies.Count > 0 ? enemies : [EMouse];

    /// <summary>A dying enemy stays in the list, and is worth nothing.</summary>
    public override void RemoveEnemy(EnemyControl enemy) { }

    public override void SpawnCoinDrop(Vector2 pos, float delay) { }

    /// <summary>
    /// Gives each enemy view of the scene the enemy kind of its place; an inactive view uses up its kind. This waits for
    /// the start, since the enemies take their health bars from the field that is built around the controller.
    /// </summary>
    private void SetUpEnemies()
    {
        enemies.Clear();
        enemyExControles = Scenes.FindAll<EnemyExControl>(includeInactive: true);
        List<EnemyData> kinds = GameData.Instance.EnemiesGroup.GetAllEnemyDatas();
        for (int k = 0; k < enemyExControles.Count; k++)
        {
            EnemyExControl view = enemyExControles[k];
            if (k >= kinds.Count)
                Log.Warning($"{view} has no enemy kind left and stays as it is");
            else if (view.Node.ActiveInHierarchy)
                view.Init(kinds[k], 1, 1, 1);
        }
        heroes.Clear();
        heroExs.Clear();
        enemies.Add(EMouse);
    }

    /// <summary>Makes each hero view the hero of the base id in its name, at level 25, and readies the pools.</summary>
    protected override void OnStart()
    {
        SetUpEnemies();
        heroViews = Scenes.FindAll<HeroExControl>(includeInactive: true);
        foreach (HeroExControl view in heroViews)
        {
            string number = view.Node.Name.Length > 0 ? view.Node.Name[1..] : "";
            if (
                !Numbers.TryWhole(number, out int baseId)
                || GameData.Instance.HeroesGroup.GetHeroDefinition(baseId) == null
            )
            {
                Log.Warning($"{view} names no hero and stays as it is");
                continue;
            }
            Log.Info("init " + number + "_id_" + baseId + "_");
            view.Init(new HeroData(1, baseId, 25));
            view.Node.Active = false;
            view.Node.Active = true;
        }
        InitPools();
    }
}

/// <summary>A target that follows the mouse pointer over the field. It is never set up from an enemy kind.</summary>
public sealed class EnemyControlTestMouse : EnemyControl
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        Node.Position = Camera.CanvasToWorld(Input.PointerPosition);
    }
}
