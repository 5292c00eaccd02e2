/*
 * Builds the laboratory screen, where the star-up column and the disassembly page share the space
 * above two tabs and ShowTab activates one of them. The constructor creates and nests the views;
 * ShowHero fills in the star-up values, and SetUpOnCreate adds the click and tab handlers.
 */
namespace Vellmarch.UI;

public sealed partial class LaboratoryPanel
{
    public readonly CustomToggleTab togStarUp;
    public readonly CustomToggleTab togDisassemble;
    /// <summary>
    /// Lit only while the disassembly tab is open, to point the player back to star-up.
    /// </summary>
    public readonly Image imgStarUpNoti;
    public readonly Box groupStarUp;
    /// <summary>
    /// Holds the chosen hero, from which ShowHero and StarUp take the hero they work on.
    /// </summary>
    public readonly ScrollViewHero heroStrip;

    /// <summary>The panel with the stars and stats before and after, the cost and the button.</summary>
    public readonly Box layoutPrecedeModel;

    /// <summary>Shuts that panel while a tutorial explains it.</summary>
    public readonly Box imgLockGroupInfo;
    public readonly StarRow imgStarsOld;
    public readonly GrowthRow hp;
    public readonly GrowthRow damage;
    public readonly GrowthRow armor;
    public readonly SimpleTextButton btnStarUp;
    private readonly HeroStage stage;
    private readonly StarRow imgStarsNew;
    /// <summary>
    /// Groups the arrow with the new stars, so that both vanish together for a hero at the star
    /// limit.
    /// </summary>
    private readonly Stack groupStarsNew;
    private readonly CostView elementCost;

    public LaboratoryPanel()
    {
        // Built before the screen tree, which takes it as a child between the stage and the strip.
        // The lock inside it starts hidden.
        layoutPrecedeModel = Kit.Panel(
            Kit.Row(
                imgStarsOld = Kit.Stars(60),
                groupStarsNew = Kit.Row(Kit.Icon(Art.Ui.Marks.Forward, 56), imgStarsNew = Kit.Stars(60))
            ),
            Kit.Column(
                    12,
                    hp = new GrowthRow(Localization.HP, Art.Icons.Menu.Health),
                    damage = new GrowthRow(Localization.DAMAGE, Art.Icons.Menu.Damage),
                    armor = new GrowthRow(Localization.ARMOR, Art.Icons.Menu.Armor)
                )
                .FillWidth(),
            Kit.Row(
                    elementCost = new CostView(height: 88),
                    btnStarUp = Kit.Button(StarUpWords, Tone.Confirm, Art.Icons.Menu.StarUp).Wide(474)
                )
                .FillWidth(),
            imgLockGroupInfo = Kit.Group(Kit.Icon(Art.Ui.Marks.Lock).Anchored(Anchor.TopRight, -56, -56))
                .Floating()
                .Solid()
                .Hidden()
        ).Box;
        // Takes this panel, which answers through IHeroNotices whether a hero can gain a star, and
        // ShowHero as its callback.
        heroStrip = new ScrollViewHero(this, ShowHero, Text.Upgrades.NoHeroes);

        // Disassembly is assigned inside the first argument and its smartPanel is read in the
        // second. C# evaluates arguments from left to right, so swapping them would read the
        // property while it is still null.
        this.Holding(
            Kit.ScreenIn(
                Kit.Picture(Art.Stage.Rooms.Laboratory),
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                groupStarUp = Kit.Column(stage = new HeroStage(), layoutPrecedeModel, heroStrip).Fill().Box,
                Disassembly = new HeroDisassembly().Hidden(),
                Kit.Tabs(
                    togStarUp = Kit.Tab(StarUpWords, Art.Icons.Menu.StarUp).Holding(imgStarUpNoti = Kit.Badge()),
                    togDisassemble = Kit.Tab(Localization.Get(Localization.DISASSEMBLE), Art.Icons.Menu.Disassemble)
                )
            ),
            Disassembly.smartPanel
        );
    }

    public HeroDisassembly Disassembly { get; }
    public Box groupDisassemble => Disassembly.Box;
    public SimpleTextButton btnDisassemble => Disassembly.btnDisassemble;

    /// <summary>
    /// Labels both the tab and the button, so the two cannot differ.
    /// </summary>
    private static string StarUpWords => Localization.Get(Localization.PANEL_HEROES_BUTTON_22);
}
