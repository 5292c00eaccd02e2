/*
 * Supplies the objects that the battlefield shows again and again: enemy health bars, the booster
 * and its burst, announcements, damage numbers and coins. The properties hold one template each
 * and are filled together, in order of declaration, when the class is first needed. DamageNumber
 * and CoinBurst instead build a new, hidden object at every call, for the caller to keep and show.
 */
namespace Vellmarch.Battle;

/// <summary>The pooled things of the field that belong to no unit.</summary>
public static class FieldTemplates
{
    /// <summary>
    /// These two colours must stay above the properties. Static initializers run from top to
    /// bottom, so further down gold would still have its default value when BoosterBurst reads it.
    /// </summary>
    private static readonly Color ink = Paint.Find("ink")!.Base;
    private static readonly Color gold = Paint.Find("gold")!.Base;

    public static HpBar EnemyHpBar { get; } = Template.Of(() => HpBar.Build("red", 1));

    public static BoosterPOW Booster { get; } = Template.Of(BuildBooster);

    public static ParticleMan BoosterBurst { get; } =
        ParticleMan.Template([
            .. SkillEffects.Bullseye(ElementStyle.Electric),
            Layers.Shock(gold, 20, 0.7f),
            Layers.Debris(Art.Effects.Bits.Star, 10, 12),
        ]);

    public static AutoDespawnObject Announcement { get; } =
        Template.Of(() =>
        {
            Label label = Lettering(76).AtDepth(OderLayerZ.Z_HP);
            Color[] colors = [gold, Paint.Find("nitrogen")!.Base, Paint.Find("green")!.Light];
            return label.Node.Add(new AutoDespawnObject(label) { ColorPreset = colors });
        });

    public static TextHp DamageNumber()
    {
        Label label = Lettering(100);
        return label.Node.Add(new TextHp(label)).Hidden();
    }

    public static ParticleGold CoinBurst()
    {
        // Their life is only a limit: they go as they reach the tally.
        var coins = new Emitter(Art.Effects.Bits.Coin)
        {
            Burst = 4,
            Life = 2,
            Drag = 7,
            Size = (0.8f, 1.05f),
            Spin = (-300, 300),
            Fade = Emitter.Constant,
        };
        // The system gets its node first, as its controller then joins it there; hiding that one
        // node hides both.
        ParticleSystem system = new ParticleSystem(coins).OnNode(nameof(ParticleGold));
        return system.Node.Add(new ParticleGold(system)).Hidden();
    }

    private static Label Lettering(float size) =>
        new Label
        {
            FontSize = size,
            Outline = 8,
            OutlineColor = ink,
        }.OnNode();

    private static BoosterPOW BuildBooster()
    {
        var shine = new ParticleSystem(
            Layers.Held(Art.Effects.Light.Glow, 3.2f) with
            {
                Color = gold,
                Additive = true,
            },
            Layers.Held(Art.Effects.Light.Rays, 3, 1) with
            {
                Color = ElementStyle.Electric.Light,
                Spin = 45,
            },
            Layers.Held(Art.Field.Items.Booster, 1.7f, 0.6f),
            Layers.Rising(Art.Effects.Light.Twinkle, 4, 0.6f)
        )
        {
            // Showing the booster is enough to start its shine, so a pooled one needs no extra
            // call.
            PlaysOnEnable = true,
            Unscaled = true,
        };
        var hand = new ParticleSystem(
            Layers.Ring(Color.White, 2.4f, 0.8f) with
            {
                Held = true,
            },
            Layers.Held(Art.Effects.Field.TapHand, 1.1f, 0.8f) with
            {
                Offset = new Vector2(0.2f, -0.25f),
                Grow = Curve.Through(0.85f, 1.1f, 0.85f),
            }
        )
        {
            PlaysOnEnable = true,
            Unscaled = true,
        };
        var touch = new TapTarget { Area = Rect.Around(Vector2.Zero, new Vector2(1.8f)) };
        BoosterPOW booster = new BoosterPOW(shine, hand.OnNode("Hint").AtDepth(-1)).OnNode();
        // Added only now, since the handler needs the finished booster.
        touch.Tapped.Add(_ => booster.Collect());
        // The hand got its node on its way into the constructor, so only the shine still needs
        // one.
        return booster.Plus(touch).Holding(shine.OnNode(), hand);
    }
}
