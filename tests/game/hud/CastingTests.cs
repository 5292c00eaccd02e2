/*
 * Tests how hero skills are cast from the battle HUD: by a tap, or by dragging from the skill
 * button and releasing over the field. Ready starts a battle with one chosen hero, charges its
 * skill and waits for an enemy in reach. The tests then act on the button and read the outcome
 * from the hero's isCanSkill flag, the ghost shown during a drag, and the units in the battle.
 */
using Vellmarch.Battle;
using Vellmarch.UI;
using Vellmarch.Units;

namespace Vellmarch.Tests;

public sealed class CastingTests
{
    private const int TapHero = 41;
    private const int LineHero = 45;
    private const int AreaHero = 60;
    private const int TargetHero = 58;
    private const int WallHero = 59;

    /// <summary>
    /// Canvas positions for the end of a drag: a release at the first is accepted, at the second
    /// refused.
    /// </summary>
    private static readonly Vector2 onField = new(200, -100);
    private static readonly Vector2 behindTheWall = new(400, -500);

    [Fact]
    public void A_tap_casts_a_ready_skill_and_does_nothing_during_its_cooldown()
    {
        using Driver driver = Ready(TapHero, out HeroExControl hero, out HubHeroSkill button);

        driver.Tap(button);
        // Both must be false: the skill is spent and the button's effect is off.
        Assert.False(hero.isCanSkill || button.Effect.Active);

        driver.Wait(hero.cooldown_MAX / 2);
        driver.Tap(button);
        // Slightly under half of the cooldown is left. Had the second tap cast again, the shadow
        // would be almost full.
        Assert.InRange(button.Image_Shawdown.FillAmount, 0.4f, 0.5f);
    }

    [Theory]
    [InlineData(LineHero)]
    [InlineData(AreaHero)]
    [InlineData(TargetHero)]
    [InlineData(WallHero)]
    public void An_aimed_skill_is_cast_only_by_a_release_on_the_field(int baseId)
    {
        using Driver driver = Ready(baseId, out HeroExControl hero, out HubHeroSkill button);

        driver.Tap(button);
        driver.BeginDrag(button, behindTheWall);
        // A missing ghost gives null, which fails this assertion as well as the Assert.False
        // further down, so both also prove that a ghost is there.
        Assert.True(ShownGhost(driver)?.IsRefused);
        driver.EndDrag();
        Assert.True(hero.isCanSkill);

        driver.BeginDrag(button, onField);
        Assert.False(ShownGhost(driver)?.IsRefused);
        driver.EndDrag();
        Assert.False(hero.isCanSkill);
        Assert.Null(ShownGhost(driver));

        // The drag before ended on a good spot, which must not vouch for a plain tap.
        hero.FullCooldown();
        driver.Tap(button);
        Assert.True(hero.isCanSkill);
    }

    [Theory]
    [InlineData(500, -590, -75)]
    [InlineData(-500, -700, 75)]
    [InlineData(315, -200, -45)]
    public void A_line_points_at_the_pointer_but_never_lies_flat(float x, float y, float degrees)
    {
        using Driver driver = Ready(LineHero, out _, out HubHeroSkill button);

        driver.BeginDrag(button, new Vector2(x, y));

        Assert.Equal(degrees, driver.Hud.aimGhosts.imgCastLine.Node.LocalRotation, 0.5f);
    }

    [Fact]
    public void A_wall_rises_where_its_previews_stood()
    {
        using Driver driver = Ready(WallHero, out HeroExControl hero, out HubHeroSkill button);
        // Walls join the battle's list of heroes, so this snapshot is what tells them apart later.
        HeroControl[] before = [.. driver.Battle.heroes];

        driver.BeginDrag(button, onField);
        // Brings the positions up to date before they are read, which must happen before the
        // release removes the ghost.
        Layout.Update();
        float[] previews =
        [
            .. driver
                .Hud.aimGhosts.imgWall.Pictures.Where(wall => wall.Node.Active)
                .Select(wall => wall.Node.Position.X),
        ];
        driver.EndDrag();
        driver.Until(() => driver.Battle.heroes.Except(before).Any());

        Assert.Equal((int)hero.SkillValues[1], previews.Length);
        Assert.Equal(
            previews,
            driver.Battle.heroes.Except(before).Select(wall => wall.Node.Position.X).Order(),
            (a, b) => MathF.Abs(a - b) < 0.05f
        );
    }

    [Fact]
    public void A_target_drag_keeps_the_enemy_that_it_passed_over()
    {
        using Driver driver = Ready(TargetHero, out HeroExControl hero, out HubHeroSkill button);
        EnemyControl far = driver.Battle.SpawnEnemyWithId(1, 200, 4, 7);

        driver.BeginDrag(button, Camera.WorldToCanvas(far.Center));
        // Moves off the enemy to open field, and the step lets the game handle that move before
        // the release.
        Input.PostMove(onField);
        driver.Step();
        float health = far.HP;
        driver.EndDrag();

        // The loss must exceed the hero's Damage, so a single hit of that size does not pass: from
        // 100 health with Damage 20, it must fall below 80.
        driver.Until(() => far.HP < health - hero.Damage || far.IsDead(), within: 2);
    }

    [Fact]
    public void The_ghost_goes_when_the_skill_is_spent_or_its_hero_falls_during_the_drag()
    {
        using Driver driver = Ready(AreaHero, out HeroExControl hero, out HubHeroSkill button);

        driver.BeginDrag(button, onField);
        // Spends the skill in the middle of the drag, so the release has nothing left to cast but
        // must still clear the ghost.
        hero.SetCountDown();
        driver.EndDrag();
        Assert.Null(ShownGhost(driver));

        hero.FullCooldown();
        driver.BeginDrag(button, onField);
        hero.AnimDead();
        driver.Until(() => button.imgLockDie.Node.Active);
        Assert.Null(ShownGhost(driver));
        driver.EndDrag();
        // The skill was charged when the hero fell, and still being so shows that the late release
        // cast nothing.
        Assert.True(hero.isCanSkill);
        Assert.False(button.Effect.Active);
    }

    private static Driver Ready(int baseId, out HeroExControl hero, out HubHeroSkill button)
    {
        // The caller owns the returned driver and must dispose of it. The first hero and the first
        // skill button belong together, so both are taken at index 0.
        Driver driver = Driver.InBattle(Save.Early, prepare: Driver.Fielding(baseId));
        (hero, button) = (driver.Battle.heroExs[0], driver.Hud.btnHeroSkills[0]);
        hero.FullCooldown();
        driver.Until(driver.Battle.HasEnemyInReach);
        return driver;
    }

    /// <summary>
    /// Returns null when no ghost is shown, which the tests use as the sign that aiming has ended.
    /// </summary>
    private static DragGhost? ShownGhost(Driver driver) => driver.Hud.aimGhosts.Node.FindInChildren<DragGhost>();
}
