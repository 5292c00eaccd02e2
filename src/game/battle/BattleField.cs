using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Builds the world of a battle scene: everything but its screens.</summary>
public static class BattleField
{
    /// <summary>By slot, from the middle outwards: a lone hero must be able to aim at the whole field.</summary>
    public static readonly Vector2[] HeroPlaces =
    [
        .. new[] { -0.85f, 0.85f, -2.55f, 2.55f, -4.25f, 4.25f }.Select(x => new Vector2(x, Field.HeroY)),
    ];

    private static readonly Vector2 sentryHome = new(0, -7.5f);

    /// <summary>
    /// Whatever calls <see cref="GameplayController.Init"/> from its start hook must have been made before this call,
    /// or the first wave comes a second late.
    /// </summary>
    /// <param name="controller">A controller of another class, as a test scene has.</param>
    public static GameplayController Build(Scene scene, GameplayController? controller = null)
    {
        GameplayController battle = scene.Host(controller ?? new GameplayController()).At(0, Field.HeroY);
        battle.camera = scene.Root.FindInChildren<Camera>() ?? scene.Host(new Camera());
        battle.cameraShake = battle.camera.Node.Add<ZCameraShake>();
        battle.heroSpawnPoses = HeroPlaces;
        battle.effectBuffFirstAirKit = StatusEffects.Healing;
        battle.tapToTarget = scene.Add(TapShooter());

        Node pool = battle.transformPool = scene.Add(new Node("Pool"));
        battle.textHpsPool = [pool.AddChild(Template.Of(FieldTemplates.DamageNumber))];
        battle.coinDropsPool = [pool.AddChild(Template.Of(FieldTemplates.CoinBurst))];
        UnitTemplates.Equip(battle);

        scene
            .Host(new SpriteRenderer())
            .Named("Background")
            .AtDepth(OderLayerZ.Z_BACKGROUND)
            .Plus(new BackgroundSelector());

        scene.Host(new EnemyCounter());
        scene.Host(new DamageTracker());
        scene.Host(new BulletManager());
        scene.Host(new BulletTimer());
        return battle;
    }

    private static TapToTarget TapShooter()
    {
        ElementStyle style = ElementStyle.Metallic;
        var surface = new TapTarget { Area = Rect.Around(Vector2.Zero, Canvas.Portrait / Canvas.UnitsPerWorldUnit) };
        NwayShot gun = Shots.Gun(Shots.Of(WeaponFamily.Pistols, style), speed: 20).At(0, 0.4f);
        (gun.InfinityShot, gun.delayBetweenShot) = (true, 0.25f);
        ParticleMan flash = style.Muzzle(0.5f).At(0, 0.45f);
        Node sentry = new Node("Marker")
            .At(sentryHome.X, sentryHome.Y)
            .AtDepth(OderLayerZ.Z_BULLET - 1)
            .Holding(new SpriteRenderer(Art.Effects.Field.Sentry).OnNode().Scaled(0.8f), gun, flash);
        return new TapToTarget(surface, sentry, flash, gun)
            .OnNode()
            .Holding(surface.OnNode().AtDepth(OderLayerZ.Z_BACKGROUND), sentry);
    }
}
