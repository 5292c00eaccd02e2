/*
 * Builds the gear factory with its two tabs, one for adding stars to worn gear and one for
 * disassembly. The upgrade tab stacks the stage, the gear details or a hint, and the strip of
 * heroes. Taps on the strip call ShowHero in the other half of the class, which also switches the
 * details and the hint so that one of them is seen.
 */
namespace Vellmarch.UI;

public sealed partial class FactoryPanel
{
    public readonly CustomToggleTab togUpgrade;
    public readonly CustomToggleTab togDisassemble;
    public readonly Box tabUpgrade;
    public readonly ScrollViewHero heroStrip;
    /// <summary>
    /// Position matters: index 0 shows the hero's gear number 1, and so on.
    /// </summary>
    public readonly HeroGearSlot[] heroGearSlots = Flanks.GearSlots();
    public readonly Box groupGearInfo;
    public readonly Label txtGearName;
    public readonly StarRow imgStarGears;
    /// <summary>
    /// Made in the order of GearStat.All, which ShowGearStats relies on when it pairs rows and
    /// stats.
    /// </summary>
    public readonly GrowthRow[] statRows = [.. GearStat.All.Select(stat => new GrowthRow(stat.Name, stat.Icon))];
    public readonly SimpleTextButton btnUpgrade;
    private readonly Box groupHint;
    /// <summary>
    /// Kept apart from the button so the prices can vanish when there is no further star to buy.
    /// </summary>
    private readonly Stack groupCost;
    private readonly CostView coinCost;
    private readonly CostView materialCost;
    private readonly Image imgGearIcon;
    private readonly Image imgRays;

    public FactoryPanel()
    {
        // Shared by the rays and the gear icon, so the light stays centred behind the gear.
        const float gearHeight = 380;
        const float hintHeight = 420;
        Box stage = Kit.Group(
            imgRays = Kit.Rays(Color.White, 900).Anchored(Anchor.Bottom, 0, gearHeight),
            Kit.Column(0, txtGearName = Kit.Title().OneLine().FillWidth(), imgStarGears = Kit.Stars(64))
                .FillWidth()
                .Pin(Anchor.Top, 0, -Theme.Margin),
            Kit.Picture(Art.Stage.Props.Pedestal).Anchored(Anchor.Bottom, 0, 90).Scaled(0.95f),
            UIParticles.Motes(4).Tinted(Theme.Gold).OnBox().Anchored(Anchor.Bottom, 0, 110),
            imgGearIcon = Kit.Icon(null, 420).Anchored(Anchor.Bottom, 0, gearHeight).Plus(new Bob(14), new Sway(3)),
            Flanks.Of(heroGearSlots)
        );
        groupGearInfo = Kit.Panel(
            Kit.Column(12, statRows.Select(row => row.Node)).FillWidth(),
            Kit.Row(
                    groupCost = Kit.Row(
                            coinCost = new CostView(IDs.CURRENCY_COIN),
                            materialCost = new CostView(IDs.CURRENCY_MATERIAL)
                        )
                        .FillWidth(),
                    btnUpgrade = Kit.Button(Text.Common.Upgrade, Tone.Confirm)
                )
                .FillWidth()
        ).Box;
        groupHint = Kit.Panel(Kit.Empty(Art.Icons.Menu.Gear, Text.Upgrades.ChooseGear)).High(hintHeight).Box;
        heroStrip = new ScrollViewHero(this, ShowHero, Text.Upgrades.NoGearWorn);

        // Arguments are evaluated in order, so Disassembly is assigned inside the screen before
        // its smartPanel is read below. That panel is placed beside the screen, not inside the
        // tab.
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Factory),
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse(IDs.CURRENCY_MATERIAL)),
                tabUpgrade = Kit.Column(stage.High(880).Pin(Anchor.Top), groupGearInfo, groupHint, heroStrip)
                    .Aligned(Anchor.Bottom)
                    .Fill()
                    .Box,
                Disassembly = new GearDisassembly().Hidden(),
                Kit.Tabs(
                    togUpgrade = Kit.Tab(Text.Common.Upgrade, Art.Icons.Menu.Upgrade),
                    togDisassemble = Kit.Tab(Localization.Get(Localization.DISASSEMBLE), Art.Icons.Menu.Disassemble)
                )
            ),
            Disassembly.smartPanel
        );
    }

    public GearDisassembly Disassembly { get; }
    /// <summary>
    /// The tab's visibility is switched through this box, which starts hidden.
    /// </summary>
    public Box tabDisassemble => Disassembly.Box;
    public SimpleTextButton btnDisassemble => Disassembly.btnDisassemble;
}
