/*
 * Builds the gate's screen once, in the constructor, and keeps the parts that the summoning code
 * switches later. The three pool cards all report clicks to Summon, which starts the opening;
 * SetOpening then switches the gate's animation and the light, and Refresh updates the cards and
 * the blocker. The blocker is added after everything else, because it has to cover the controls
 * while the gate opens.
 */
namespace Vellmarch.UI;

public sealed partial class SummonGatePanel
{
    private const float FloorY = -120;
    /// <summary>
    /// Height of the light above the gate's floor, which puts it at y = -120 + 400 = 280.
    /// </summary>
    private const float PortalHeight = 400;
    /// <summary>
    /// Keep this well below OpeningSeconds: the flash starts 0.25 seconds after the gathering, at
    /// 3.25, and SetOpening hides the whole effect at about 4.
    /// </summary>
    private const float GatheringSeconds = 3;

    public readonly SummonPoolView basic;
    public readonly SummonPoolView senior;
    public readonly SummonPoolView divine;

    private readonly SkeletonAnimation groupBall;
    private readonly ParticleSystem openBallEffect;
    private readonly Box blocker;

    public SummonGatePanel() =>
        this.Solid()
            .Holding(
                Kit.Picture(Art.Stage.Rooms.Summon),
                groupBall = new SkeletonAnimation(SkeletonData.Load("stage/gate/summonGate"), Idle) { Unscaled = true }
                    .OnBox("Gate")
                    .At(0, FloorY),
                UIParticles.Motes(width: 9).OnBox().At(0, FloorY).Tinted(Theme.Cool),
                Kit.Column(
                        Kit.Row(btnBack = Kit.BackButton(), Kit.Spacer(), new Purse()).FillWidth(),
                        Kit.Title(Localization.Get(Localization.HOME_BUTTON_8)),
                        Kit.Spacer(),
                        Kit.Row(
                                14,
                                basic = new SummonPoolView(SummonKind.Basic, Text.Summon.Basic, Tone.Neutral, Summon),
                                senior = new SummonPoolView(
                                    SummonKind.Senior,
                                    Text.Summon.Senior,
                                    Tone.Special,
                                    Summon
                                ),
                                divine = new SummonPoolView(SummonKind.Divine, Text.Summon.Divine, Tone.Main, Summon)
                            )
                            .FillWidth()
                            .High(720)
                    )
                    .Fill(Theme.Margin),
                openBallEffect = OpeningLight().OnBox().At(0, FloorY + PortalHeight).Hidden(),
                blocker = Kit.Group().Solid().Hidden()
            );

    /// <summary>
    /// These six properties are named after the currency, while the fields are named after the
    /// pool: the senior pool, for one, is paid in power crystals.
    /// </summary>
    public PriceTextButton btnPowerFragment => basic.btnSingle;

    public PriceTextButton btnPowerFragmentX10 => basic.btnTenfold;

    public PriceTextButton btnPowerCrytal => senior.btnSingle;

    public PriceTextButton btnPowerCrytalX10 => senior.btnTenfold;

    public PriceTextButton btnDevineCrytal => divine.btnSingle;

    public PriceTextButton btnDevineCrytalX10 => divine.btnTenfold;

    /// <summary>
    /// Joins two effects into one system: particles gather for three seconds, then the flash
    /// follows. Each flash layer is copied with a delay and 1.6 times its life, so a layer of 0.5
    /// seconds lasts 0.8.
    /// </summary>
    private static ParticleSystem OpeningLight() =>
        UIParticles.Lasting([
            .. UIParticles.Gathering(Theme.Cool, GatheringSeconds, radius: 5.5f, rate: 45),
            .. UIParticles
                .Flash(Theme.Gold, size: 4, sparks: 60)
                .Select(layer => layer with { Delay = GatheringSeconds + 0.25f, Life = layer.Life * 1.6f }),
        ]);
}
