namespace Vellmarch.UI;

public sealed partial class HubPanel
{
    private const float Edge = 18;
    private const float SecondRow = -146;
    private const float BossWarningY = 60;
    private const float TargetSize = 160;

    /// <summary>
    /// Where a tutorial board's skip button leaves the HUD's buttons free: below the coins, on the field's edge. At the
    /// top right it would take a tap meant for the speed button and end the tutorials for good.
    /// </summary>
    public static readonly (Vector2 Corner, Vector2 Offset) SkipPlace = (
        Anchor.TopLeft,
        new Vector2(Edge, SecondRow - CoinTally.Height - Theme.Gap)
    );

    public readonly SimpleTextButton btnPause;
    public readonly SimpleTextButton btnAutoPlay;
    public readonly SimpleTextButton btnTimeScale;

    /// <summary>Wins the mission at once; no mode shows it.</summary>
    public readonly SimpleTextButton btnSkip;

    /// <summary>A tap target that a tutorial can put over an enemy.</summary>
    public readonly SimpleTextButton btnForTutorial;
    public readonly WaveBar waveBar;
    public readonly CoinTally coinTally;
    public readonly PvPScoreInGamePanel PvpScoreInGamePanel;
    public readonly BossWarning imgWarningBoss;
    public readonly HubHeroSkill[] btnHeroSkills;
    public readonly AimGhosts aimGhosts;
    public readonly ItemBelt items;
    public readonly DroneManager drones;

    public readonly ButtonItemGameplay btnBarrier;

    /// <summary>The barrier's button and the ground that it may be dropped on.</summary>
    public readonly Image imgZoneDragForTutorial;
    public readonly BarrierTutorial barrierTutorial1;
    public readonly BarrierTutorial barrierTutorial2;
    public readonly BarrierTutorial barrierTutorial3;
    public readonly AutoPlayTutorial autoplayTutorial;

    private readonly Box offlinePanel;
    private readonly Box onlinePanel;

    public HubPanel()
    {
        btnHeroSkills = [.. Enumerable.Range(0, Constants.MAX_HEROES_CAN_EQUIP).Select(_ => new HubHeroSkill())];
        items = new ItemBelt();
        btnBarrier = items[IDs.ITEM_TRAP_BARRIER].Node.Require<ButtonItemGameplay>();
        this.Holding(
            Kit.Picture(Art.Ui.Aiming.Scrim).FillWidth(-Theme.Gap).Pin(Anchor.Top, 0, 4),
            // Across the middle of the field, between the swarm coming in at the top and the wall.
            imgWarningBoss = new BossWarning().At(0, BossWarningY),
            imgZoneDragForTutorial = Kit.Picture(Art.Ui.Frames.Highlight).Fill(new Edges(0, 660, 0, 0)).Hidden(),
            drones = new DroneManager(),
            Kit.Group(btnHeroSkills.Select(skill => skill.Node)),
            offlinePanel = Kit.Group(
                waveBar = new WaveBar().Pin(Anchor.Top, 0, -Edge),
                coinTally = new CoinTally().Pin(Anchor.TopLeft, Edge, SecondRow),
                btnTimeScale = Switch(Face("x2", Tone.Main), Face("x1", Tone.Neutral))
                    .Sized(108, 114)
                    .Pin(Anchor.TopRight, -Edge, -Edge)
            ),
            onlinePanel = Kit.Group(PvpScoreInGamePanel = new PvPScoreInGamePanel().Pin(Anchor.TopRight, -Edge, -Edge))
                .Hidden(),
            btnPause = Kit.IconButton(Art.Ui.Marks.Pause).Pin(Anchor.TopLeft, Edge, -Edge),
            btnAutoPlay = AutoButton().Anchored(Anchor.TopRight, -Edge - 84, SecondRow - 46),
            btnSkip = Kit.Button(Localization.Get(Localization.SKIP), Tone.Quiet)
                .Sized(168, Theme.SmallButtonSize)
                .Anchored(Anchor.TopRight, -Edge - 84, SecondRow - 46 - Theme.SmallButtonSize - Theme.Gap)
                .Hidden(),
            btnForTutorial = Kit.Tappable(Kit.Picture(Art.Ui.Aiming.Sight).Fill()).Sized(TargetSize).Hidden(),
            items,
            aimGhosts = new AimGhosts(),
            barrierTutorial1 = new BarrierTutorial(btnBarrier, new Vector2(0, -200)),
            barrierTutorial2 = new BarrierTutorial(btnBarrier, new Vector2(-300, -200)),
            barrierTutorial3 = new BarrierTutorial(btnBarrier, new Vector2(300, -200)),
            autoplayTutorial = new AutoPlayTutorial(AutoButton(), btnAutoPlay)
        );
    }

    private static SimpleTextButton AutoButton() =>
        Switch(Face(Text.Hud.Auto, Tone.Confirm), Face(Text.Hud.Auto, Tone.Quiet)).Sized(168, Theme.SmallButtonSize);

    private static SimpleTextButton Switch(Image on, Image off) =>
        Kit.Tappable(on.Hidden(), off).Plus(new ButtonHelper(on, off));

    private static Image Face(string caption, Tone tone) =>
        Kit.Picture(Art.Ui.Frames.Button.In(tone))
            .Fill()
            .Holding(Kit.Label(caption).OneLine().Fill(new Edges(10, 4, 10, 18)));
}
