/*
 * Assembles the units that the player places, each as a control on a node with its pictures,
 * effects and sounds, and returns them hidden. Barrier and Cannon build a single kind each; Trap
 * picks by item id, building the simple traps in place and calling Strike, Spikes or FireGrenade
 * for those that hold a further part. Parts are made before their control, which takes them in its
 * constructor or initialiser, and Holding then attaches them.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Builds the player's barriers, traps and cannons.</summary>
public static class Defences
{
    /// <summary>Four of them close the line.</summary>
    private const float BarrierWidth = 2.86f;

    /// <summary>
    /// Measured up from the origin: the collider, centred at half of it, spans 0 to 1.2, and the
    /// health bar sits just above at 1.25.
    /// </summary>
    private const float BarrierHeight = 1.2f;

    /// <summary>Lifts its picture clear of the heroes' heads.</summary>
    private const float BarrierLift = 0.5f;

    /// <summary>
    /// The reach of the ice, electric and fire grenades and also the size of the fire's blaze, so
    /// that flames and reach change together.
    /// </summary>
    private const float GrenadeBlast = 3;

    /// <summary>Traps lie on the ground, under every unit.</summary>
    private const float GroundDepth = OderLayerZ.Z_BLOOD - OderLayerZ.PIVOT_POINT;

    /// <summary>
    /// The order matters: a new barrier wears the last picture, and BarrierControl gets the whole
    /// array.
    /// </summary>
    private static readonly Sprite[] barrierLooks =
    [
        Art.Field.Items.Barrier1,
        Art.Field.Items.Barrier2,
        Art.Field.Items.Barrier3,
        Art.Field.Items.Barrier4,
    ];

    public static HeroControl Barrier()
    {
        SpriteRenderer body = new SpriteRenderer(barrierLooks[^1]).OnNode().At(0, BarrierLift);
        var barrier = new BarrierControl(body, barrierLooks)
        {
            collider2D = new Collider { Size = new(BarrierWidth, BarrierHeight), Offset = new(0, BarrierHeight / 2) },
            hpBar = HpBar.Build("blue", 1.7f).At(0, BarrierHeight + 0.05f).AtDepth(-2),
            effectDie = TrapEffects.Rubble,
            soundBeHit = "barrier_hit",
            soundDie = "barrier_die",
        };
        // Lock-on shots look for this tag by default, which is how they can find a barrier. OnNode
        // has to come first, as it gives the node that is tagged.
        barrier.OnNode("Barrier").Node.Tag = Field.HeroTag;
        return barrier
            .Plus(barrier.collider2D, new TintFade(body), new OderLayerZ())
            .Holding(body, barrier.hpBar)
            .Hidden();
    }

    /// <param name="kind">The id of the item that it is placed for.</param>
    public static TrapControl Trap(int kind)
    {
        // An id that is not listed becomes a mine. Each arm must set imgBody, because it is
        // attached after the switch for all of them.
        TrapControl trap = kind switch
        {
            IDs.ITEM_TRAP_CALL => Strike(),
            IDs.ITEM_TRAP_TRAP => Spikes(),
            IDs.ITEM_TRAP_FIRE_GRENADE => FireGrenade(),
            IDs.ITEM_TRAP_ICE_GRENADE => new IceGrenadeControl(StatusEffects.Frozen)
            {
                imgBody = Body(Art.Field.Items.IceGrenade),
                range = new(GrenadeBlast),
                effectAttack = TrapEffects.IceBlast,
                soundAttack = "freeze",
            }.OnNode(),
            IDs.ITEM_TRAP_ELECTRIC_GRENADE => new ElectricGrenadeControl(EnemyEffects.Shocked)
            {
                imgBody = Body(Art.Field.Items.ElectricGrenade),
                range = new(GrenadeBlast),
                effectAttack = TrapEffects.ShockBlast,
                soundAttack = "sam_skill_1",
            }.OnNode(),
            _ => new TrapControl
            {
                imgBody = Body(Art.Field.Items.Mine),
                effectAttack = TrapEffects.MineBlast,
                soundAttack = "explosion",
                soundDie = "trap_spent",
            }.OnNode(),
        };
        trap.soundActive = "trap_place";
        return trap.Holding(trap.imgBody).Hidden();
    }

    public static CanonControl Cannon()
    {
        ElementStyle style = ElementStyle.Metallic;
        var figure = new SkeletonAnimation(SkeletonData.Load("field/machines/cannon"), "idle");
        NwayShot gun = Shots.Gun(Shots.Of(WeaponFamily.Rifle, style), speed: 24).AtDepth(-1);
        ParticleMan flash = gun.Node.AddChild(ElementStyle.Electric.Muzzle(0.6f));
        var cannon = new CanonControl(figure);
        var attack = new CanonAttack(cannon, new Guns([gun], [flash]))
        {
            soundTriggerAttack = "cannon_fire",
            impact = style.LightHit,
        };
        // The flash is a child of the gun's node, so it follows the bone along with the gun.
        figure.Follow(gun, "muzzle");
        return cannon
            .OnNode("Cannon")
            .Plus(figure, attack, new CanonAutoTarget(cannon), new OderLayerZ())
            .Holding(gun)
            .Hidden();
    }

    private static SpriteRenderer Body(Sprite picture) => new SpriteRenderer(picture).OnNode().AtDepth(GroundDepth);

    private static TrapCallControl Strike()
    {
        // The delay is read from the built effect, so it keeps up with any change to the length of
        // Bombing.
        ParticleMan explosion = Template.Of(() =>
        {
            var effect = ParticleMan.Of(TrapEffects.Bombing);
            return effect.Plus(new AutoDestroy { delayTime = effect.particleSystem.Length });
        });
        return new TrapCallControl([explosion])
        {
            imgBody = new SpriteRenderer(Art.Field.Items.StrikeMark)
                .OnNode()
                .At(0, 2)
                .Scaled(3.2f)
                .Plus(new Spinner(60)),
            offset = new(0, 1),
            range = new(12, 16),
            soundAttack = "explosion",
        }
            .OnNode()
            .Holding(explosion.Hidden());
    }

    private static TrapSpikeControl Spikes()
    {
        // A second picture, one step nearer than the bed and hidden at first, so that only the bed
        // shows when the trap appears.
        Node raised = Body(Art.Field.Items.Spikes).AtDepth(GroundDepth - 1).Hidden();
        return new TrapSpikeControl(raised)
        {
            imgBody = Body(Art.Field.Items.SpikeBed),
            effectAttack = TrapEffects.Stab,
            soundAttack = "trap_strike",
        }
            .OnNode()
            .Holding(raised);
    }

    private static FireGrenadeControl FireGrenade()
    {
        // Burns at the depth of bullets, while the grenade's own picture lies on the ground.
        ParticleMan flame = ParticleMan
            .Of(TrapEffects.Blaze(GrenadeBlast))
            .AtDepth(OderLayerZ.Z_BULLET - OderLayerZ.PIVOT_POINT);
        return new FireGrenadeControl(flame)
        {
            imgBody = Body(Art.Field.Items.FireGrenade),
            range = new(GrenadeBlast),
            effectAttack = TrapEffects.FireBlast,
            soundAttack = "explosion",
        }
            .OnNode()
            .Holding(flame);
    }
}
