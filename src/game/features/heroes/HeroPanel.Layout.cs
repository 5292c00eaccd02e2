/*
 * Builds the node tree of the hero screen once, in the constructor, and keeps in fields the parts
 * that are refreshed later. The stage carries the hero with skills, gear slots and corner buttons
 * around it; the panel below carries the level, the costs and the two tabs. Fields are assigned
 * inside the expressions that build the tree, so a part has to be built before a later statement
 * can place it. No hero is read here: ShowHero and its helpers fill in texts and states.
 */
namespace Vellmarch.UI;

public sealed partial class HeroPanel
{
    /// <summary>
    /// Both tab boxes share this height, so that switching between them does not move the rest of
    /// the panel.
    /// </summary>
    private const float TabHeight = 156;

    public readonly HeroStage stage;
    public readonly ScrollViewHero heroStrip;
    public readonly NavigationBar navigation;
    public readonly SimpleTextButton btnEvolution;
    public readonly SimpleTextButton btnFormulaBook;
    public readonly SimpleTextButton btnLevelUp;
    public readonly Image imgLevelUpNoti;
    public readonly Label txtLevel;
    public readonly Label txtPower;
    public readonly CostView coinCost;
    public readonly CostView expCost;

    public readonly CustomToggleTab togStats;
    public readonly Box tabStats;
    /// <summary>
    /// A view's index is the skill index that ShowSkills gives to SkillCard.Of, so the order
    /// decides which skill appears where. A fifth view would show the special skill's texts again,
    /// since Of treats every index above 2 alike.
    /// </summary>
    public readonly HeroSkillView[] heroSkillViews = [new(), new(), new(), new()];
    public readonly Label txtHP;
    public readonly Label txtDamage;
    public readonly Label txtArmor;
    public readonly Label txtCooldown;

    public readonly CustomToggleTab togGears;
    public readonly Box tabGears;
    public readonly Image imgGearsNoti;
    /// <summary>
    /// Field initialisers run before the constructor's body, so these slots and the skill views
    /// exist when Flanks.Of lays them out.
    /// </summary>
    public readonly HeroGearSlot[] heroGearSlots = Flanks.GearSlots();
    public readonly SimpleTextButton btnUnEquipAll;
    public readonly SimpleTextButton btnOneClickEquip;

    /// <summary>
    /// It hangs on the stage and not in groupStage, so hiding that group does not hide the effect.
    /// </summary>
    public readonly ParticleSystem fxEvolution;
    private readonly Stack groupHero;
    /// <summary>
    /// Holds what makes sense only with a hero on show; ShowHero hides it as a whole when there is
    /// none.
    /// </summary>
    private readonly Box groupStage;
    /// <summary>
    /// Skills and gear slots both belong to the stage, and ShowHero activates just one of the two
    /// groups, following the open tab.
    /// </summary>
    private readonly Box groupSkills;
    private readonly Box groupGearSlots;

    public HeroPanel()
    {
        stage = new HeroStage().Holding(
            groupStage = Kit.Group(
                groupSkills = Flanks.Of(heroSkillViews),
                groupGearSlots = Flanks.Of(heroGearSlots),
                btnFormulaBook = Corner(Art.Icons.Menu.Recipes, Localization.PANEL_HEROES_BUTTON_26)
                    .Pin(Anchor.TopLeft, Theme.Gap, -124),
                btnEvolution = Corner(Art.Icons.Menu.Evolution, Localization.PANEL_HEROES_BUTTON_23)
                    .Pin(Anchor.TopRight, -Theme.Gap, -124),
                Kit.Tag(Kit.Icon(Art.Icons.Menu.Power, 52), txtPower = Kit.Heading().Tinted(Theme.Gold))
                    .Pin(Anchor.Bottom, 0, -8)
            ),
            fxEvolution = EvolutionEffect.Create().OnBox().Anchored(Anchor.Bottom, 0, 110)
        );

        tabStats = Kit.Column(
                Kit.Row(
                        Stat(Localization.HP, txtHP = Kit.Label(), Art.Icons.Menu.Health),
                        Stat(
                            Localization.DAMAGE,
                            txtDamage = Kit.Label().Aligned(Anchor.Right).Wide(200),
                            Art.Icons.Menu.Damage
                        )
                    )
                    .FillWidth(),
                Kit.Row(
                        Stat(Localization.ARMOR, txtArmor = Kit.Label(), Art.Icons.Menu.Armor),
                        Stat(Localization.SKILL, txtCooldown = Kit.Label(), Art.Icons.Menu.Timer)
                    )
                    .FillWidth()
            )
            .FillWidth()
            .High(TabHeight)
            .Box;
        // Hidden from the start, so that the two tabs do not appear together before ShowHero has
        // set both from togStats.
        tabGears = Kit.Column(
                4,
                Kit.Caption(Text.Upgrades.GearBonus),
                Kit.Row(
                        btnUnEquipAll = Kit.Button(Localization.Get(Localization.PANEL_HEROES_BUTTON_25)).FillWidth(),
                        btnOneClickEquip = Kit.Button(Localization.Get(Localization.PANEL_HEROES_BUTTON_24), Tone.Main)
                            .FillWidth()
                    )
                    .FillWidth()
            )
            .FillWidth()
            .High(TabHeight)
            .Hidden()
            .Box;

        // The tabs lie at the foot of the panel, where a warning does not cover them: a tutorial may need them then.
        groupHero = Kit.Panel(
            Kit.Row(
                    txtLevel = Kit.Heading().OneLine().Wide(180),
                    Kit.Column(
                            8,
                            coinCost = new CostView(IDs.CURRENCY_COIN, 54),
                            expCost = new CostView(IDs.CURRENCY_EXP_HERO, 54)
                        )
                        .FillWidth(),
                    btnLevelUp = Kit.Button(Localization.Get(Localization.PANEL_HEROES_BUTTON_21), Tone.Confirm)
                        .Holding(imgLevelUpNoti = Kit.Badge())
                )
                .FillWidth(),
            tabStats,
            tabGears,
            Kit.Tabs(
                togStats = Kit.Tab(Localization.Get(Localization.STATS), Art.Icons.Menu.Statistics),
                togGears = Kit.Tab(Localization.Get(Localization.GEARS), Art.Icons.Menu.Gear)
                    .Holding(imgGearsNoti = Kit.Badge())
            )
        );

        // Comes last because it places stage and groupHero, which the statements above assign. The
        // strip is created here too, and heroDataView reads it, so no hero can be asked for
        // earlier in the constructor.
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Hall),
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                stage,
                groupHero,
                heroStrip = new ScrollViewHero(this, ShowHero, Text.Upgrades.NoHeroes),
                navigation = new NavigationBar(this, Destination.Heroes)
            )
        );
    }

    public SimpleTextButton btnMain => navigation.btnMain;
    public Label txtLevelUpExpHeroCost => expCost.txtCost;

    /// <summary>
    /// The caption is a localisation id, looked up once while the button is built.
    /// </summary>
    private static SimpleTextButton Corner(Picture picture, int caption) =>
        Kit.Tappable(
                Kit.Column(0, Kit.Icon(picture, 92), Kit.Small(Localization.Get(caption)).OneLine())
                    .Padded(new Edges(8, 6, 8, 16))
                    .On(Art.Ui.Frames.Card)
                    .Fill()
            )
            .Sized(Flanks.CardSize, 156);

    /// <summary>
    /// The label belongs to the caller, which stores it in a field within the same expression; that
    /// is how ShowStats reaches it later.
    /// </summary>
    private static Stack Stat(int name, Label value, Picture icon) =>
        Kit.Stat(Localization.Get(name), value.OneLine(), icon);
}
