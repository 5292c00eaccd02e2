/*
 * Plays two test scenes without a window's user: a driver starts a scene, steps it and posts
 * pointer input, while the tests read the live objects. Whatever a test changes in the build
 * callback is in place before the first step. Changes made later take effect as the scene runs on,
 * so each is followed by a step or a wait.
 */
using Vellmarch.Battle;
using Vellmarch.Tools;
using Vellmarch.Units;

namespace Vellmarch.Tools.Tests;

/// <summary>The battle test and the recolour test, played on the game's portrait canvas.</summary>
public sealed class SceneTests : IDisposable
{
    private readonly EditorFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The scene is built inside the driver's start function, on the fixture's project.
    /// </summary>
    private Driver Play(Action<Scene> build) => new(() => ToolHost.Start(fixture.Project, build), new DriverOptions());

    [Fact]
    public void The_battle_test_sets_up_the_scenes_units_and_pays_nothing_for_a_kill()
    {
        using Driver driver = Play(scene =>
        {
            BattleTestScene.Build(scene);
            // Switched off before play starts, so the second enemy should be given no data and not
            // join the battle.
            scene.Root.FindAllInChildren<EnemyExControl>().ElementAt(1).Node.Active = false;
        });
        driver.Step(2);
        var battle = (GameplayTestController)GameplayController.Instance;
        List<EnemyData> kinds = GameData.Instance.EnemiesGroup.GetAllEnemyDatas();

        // Kinds go by position: the third control gets the third kind, so the inactive one doesn't
        // shift those after it.
        Assert.Same(kinds[0], battle.enemyExControles[0].enemyData);
        Assert.Null(battle.enemyExControles[1].enemyData);
        Assert.Same(kinds[2], battle.enemyExControles[2].enemyData);
        Assert.DoesNotContain(battle.enemies, enemy => enemy.enemyData == kinds[1]);
        Assert.Contains(battle.EMouse, battle.enemies);
        // The heroes are found in heroViews, in the scene's order and at level 25, while GetHeroes
        // stays empty.
        Assert.Empty(battle.GetHeroes());
        Assert.Equal(
            BattleTestScene.Heroes.Select(id => (id, 25)),
            battle.heroViews.Select(hero => (hero.heroData!.baseId, hero.heroData.levelUnlocked))
        );
        Assert.Contains(driver.Logged, line => line.Message == "init 41_id_41_");

        // The heroes fight on their own; the fallen stay listed and drop nothing.
        driver.Until(() => battle.enemyExControles.Exists(enemy => enemy.IsDead()), within: 120);
        EnemyExControl fallen = battle.enemyExControles.First(enemy => enemy.IsDead());
        Assert.Contains(fallen, battle.enemies);
        Assert.Equal(0, battle.enemiesCoin);
        Assert.False(battle.EMouse.IsDead());

        // Stood down, with their last shots landed, the heroes push it no more, and it follows the pointer.
        battle.heroExs.ForEach(hero => hero.Node.Active = false);
        driver.Wait(3);
        Input.PostMove(new Vector2(200, 300));
        driver.Step();
        // The pointer is posted in canvas coordinates but nodes stand in world ones, hence the
        // conversion.
        Assert.Equal(Camera.CanvasToWorld(new Vector2(200, 300)), battle.EMouse.Node.Position);
    }

    [Fact]
    public void The_recolour_test_colours_each_group_every_two_seconds_and_passes_over_unknown_slots()
    {
        using Driver driver = Play(RecolourTestScene.Build);
        driver.Step();
        SkeletonChangeColorTest test = Scenes.Find<SkeletonChangeColorTest>()!;
        Skeleton skeleton = test._skelAnim.Skeleton;
        // Each slot name the scene itself lists must exist, so only the made-up name below is
        // unknown.
        Assert.All(test.parts.SelectMany(group => group.parts), name => Assert.NotNull(skeleton.FindSlot(name)));

        string[] names = [.. skeleton.Slots.ToArray().Select(slot => slot.Data.Name)];
        // With one colour to choose from, the result is certain.
        test.Colors = [Color.Hex(0x123456)];
        // The unknown name stands between two real ones: names[1] is coloured only if the loop
        // goes on past it.
        test.parts = [new() { parts = [names[0], "no such slot", names[1]] }, new() { parts = [names[2]] }];
        // Just over the two seconds between colourings, so one falls inside the wait.
        driver.Wait(2.1f);
        Assert.All(names[..3], name => Assert.Equal(Color.Hex(0x123456), skeleton.FindSlot(name)!.Color));

        Color before = skeleton.FindSlot(names[0])!.Color;
        // With no colours the next turn must leave the slots as they are and not fail.
        test.Colors = [];
        driver.Wait(2.1f);
        Assert.Equal(before, skeleton.FindSlot(names[0])!.Color);
    }
}
