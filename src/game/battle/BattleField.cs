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
        // The marker is unseen but for a sentry that appears with each shot, so that it hides no enemy between taps.
        var sentry = ParticleMan.Of(Layers.One(Art.Effects.Field.Sentry, 0.9f, 0.6f), Layers.Ring(Color.White, 1.6f));
        gun.m_shotFiredCallbackEvents = sentry.Play;
        sentry.At(0, 5).AtDepth(OderLayerZ.Z_BULLET - 1).Holding(gun, flash);
        return new TapToTarget(surface, sentry, flash, gun)
            .OnNode()
            .Holding(surface.OnNode().AtDepth(OderLayerZ.Z_BACKGROUND), sentry);
    }
}
