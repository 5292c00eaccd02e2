using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tools;

/// <summary>
/// Heroes and enemies in action without a mission: six heroes on their line, one enemy of each kind standing on the
/// field, and a target under the mouse that cannot die.
/// </summary>
public static class BattleTestScene
{
    /// <summary>The heroes of the line, by base id: one of each weapon family and element.</summary>
    public static readonly int[] Heroes = [41, 8, 12, 20, 33, 60];

    private const int EnemiesPerRow = 6;
    private const float MouseHp = 1e9f;

    public static void Build(Scene scene)
    {
        scene.Add(new Camera().OnNode().Plus(new ResolutionFixer(), new UICamera()));
        Node stage = scene.Add(new Node("Stage"));
        int kinds = GameData.Instance.EnemiesGroup.GetAllEnemyDatas().Count;
        for (int id = 1; id <= kinds; id++)
        {
            (int row, int column) = Math.DivRem(id - 1, EnemiesPerRow);
            EnemyControl enemy = UnitTemplates.Enemy(id).Clone(stage).Scaled(Field.UnitScale);
            (enemy.Node.Position, enemy.Node.Z) = (
                new Vector2((column - 2.5f) * 1.6f, 8 - row * 1.9f),
                OderLayerZ.PIVOT_POINT
            );
        }
        for (int slot = 0; slot < Heroes.Length; slot++)
        {
            HeroExControl hero = HeroTemplates.Get(Heroes[slot]).Clone(stage).Scaled(Field.UnitScale);
            hero.Node.Name = "H" + Heroes[slot];
            (hero.Node.Position, hero.Node.Z) = (BattleField.HeroPlaces[slot], OderLayerZ.PIVOT_POINT);
        }

        var mouse = new EnemyControlTestMouse
        {
            collider2D = new Collider { Size = new Vector2(1, 1), Offset = new Vector2(0, 0.5f) },
            HP = MouseHp,
            HP_MAX = MouseHp,
        };
        mouse.OnNode("Mouse").Node.Tag = Field.EnemyTag;
        stage.AddChild(
            mouse.Plus(mouse.collider2D).Holding(new SpriteRenderer(Art.Effects.Field.Sentry).OnNode()).Node
        );

        var battle = (GameplayTestController)
            BattleField.Build(scene, new GameplayTestController { EMouse = mouse, autoPlay = true });
        (battle.canStartGame, battle.listHeroDatas) = (true, []);
    }
}
