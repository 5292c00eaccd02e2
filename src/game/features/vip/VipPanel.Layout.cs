/*
 * Builds the views of the VIP panel in its constructor: a crest between two page buttons, the
 * experience bar, the perks, the daily rewards and an action row. No level's values are set here;
 * Init writes them into these fields each time a level is shown. The action row stacks three views
 * in one box and relies on Init to show the one that fits the level.
 */
namespace Vellmarch.UI;

public sealed partial class VipPanel
{
    public readonly Label txtVipTitle;
    public readonly Label txtVipExp;
    public readonly Label txtVipPercent;
    public readonly Image imgVipPercent;
    /// <summary>
    /// This label and the five below it come from field initialisers, which run before the
    /// constructor body, so they exist when the perk rows take them as arguments. The other views
    /// are assigned while the constructor's expression is evaluated.
    /// </summary>
    public readonly Label txtBuyCoinLimit = Kit.Label();
    public readonly Label txtBuyFastLoot = Kit.Label();
    public readonly Label txtDiscoveryTime = Kit.Label();
    public readonly Label txtDiscoveryBuyTime = Kit.Label();
    /// <summary>
    /// Tinted as a whole because its text is nothing but the bonus, while the four labels above get
    /// a plain number and a coloured one from Perk.
    /// </summary>
    public readonly Label txtAfkBonusCoin = Kit.Label().Tinted(Theme.Good);
    public readonly Label txtAfkHeroExpBonus = Kit.Label().Tinted(Theme.Good);
    public readonly Label txtUnlock;
    /// <summary>
    /// Fills the same box as btnClaim and txtOtherLevel. It is shown while the player has no VIP
    /// level, and Init(VipUser) reads its state to decide on txtOtherLevel.
    /// </summary>
    public readonly Stack ObjectLock;
    public readonly RewardRow rewards;
    public readonly SimpleTextButton btnClaim;
    public readonly SimpleTextButton btnNext;
    public readonly SimpleTextButton btnPre;

    /// <summary>
    /// Kept as a field so that Init can hide the whole row, star included, for a level that unlocks
    /// no feature.
    /// </summary>
    private readonly Stack unlockBox;
    /// <summary>
    /// Stands in the claim button's place on levels other than the player's own and says whether
    /// that level is passed or still ahead.
    /// </summary>
    private readonly Label txtOtherLevel;

    public VipPanel() =>
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.PANEL_VIP_TITLE_42),
                btnBack = Kit.CloseButton(),
                new Box("Crest")
                    .FillWidth()
                    .High(350)
                    .Holding(
                        Kit.Rays(Theme.Gold.WithAlpha(0.4f), 640),
                        Kit.Picture(Art.Stage.Store.Crest)
                            .Holding(txtVipTitle = Kit.Title().OneLine().Wide(176).At(0, -30))
                            .Plus(new Bob(6)),
                        btnPre = Kit.IconButton(Art.Ui.Marks.Previous).Pin(Anchor.Left),
                        btnNext = Kit.IconButton(Art.Ui.Marks.Next).Pin(Anchor.Right)
                    ),
                Kit.Column(
                        8,
                        txtVipExp = Kit.Label(),
                        Kit.Bar(imgVipPercent = Kit.BarFill(), txtVipPercent = Kit.Small()).High(56)
                    )
                    .FillWidth(),
                Kit.Column(
                        8,
                        Stat(Localization.PANEL_VIP_TITLE_47, txtBuyCoinLimit, Art.Icons.Rewards.Coins3),
                        Stat(Localization.PANEL_VIP_TITLE_48, txtBuyFastLoot, Art.Icons.Menu.FastCollect),
                        Kit.Stat(Text.Store.VipDiscoveries, txtDiscoveryTime, Art.Icons.Menu.Discovery),
                        Stat(Localization.PANEL_VIP_TITLE_49, txtDiscoveryBuyTime, Art.Icons.Menu.Map),
                        Stat(Localization.PANEL_VIP_TITLE_45, txtAfkBonusCoin, Art.Icons.Currencies.Coin),
                        Stat(Localization.PANEL_VIP_TITLE_46, txtAfkHeroExpBonus, Art.Icons.Menu.Upgrade),
                        unlockBox = Kit.Row(
                                12,
                                Kit.Icon(Art.Ui.Marks.Star, 52),
                                txtUnlock = Kit.Label().Tinted(Theme.Gold)
                            )
                            .High(68)
                    )
                    .FillWidth(),
                Kit.Well(Kit.Caption(Text.Store.VipDailyRewards), rewards = new RewardRow(150)),
                new Box("Action")
                    .FillWidth()
                    .High(Theme.ButtonHeight)
                    .Holding(
                        txtOtherLevel = Kit.Body().Tinted(Theme.Muted),
                        btnClaim = Kit.Button(Text.Common.Claim, Tone.Main).Wide(480),
                        ObjectLock = Kit.Row(Kit.Icon(Art.Ui.Marks.Lock, 80), Kit.Label(Text.Store.VipLocked)).Fill()
                    )
            )
        );

    /// <summary>
    /// Takes a text id and looks it up. The row for discoveries calls Kit.Stat directly, since its
    /// caption is ready text.
    /// </summary>
    private static Stack Stat(int name, Label value, Picture icon) => Kit.Stat(Localization.Get(name), value, icon);
}
