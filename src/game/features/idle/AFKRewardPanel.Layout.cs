/*
 * Lays out the popup for idle rewards: a banner with the chest and the time, four income rates,
 * the gathered rewards and the two ways to collect. The constructor sets only the fixed texts and
 * keeps the changing parts in fields, which Init and ShowTime fill.
 */
namespace Vellmarch.UI;

public sealed partial class AFKRewardPanel
{
    /// <summary>
    /// The reward cards and the text for an empty list share this size, so the well does not
    /// collapse when there is nothing to show.
    /// </summary>
    private const float CardSize = 148;

    public readonly Label txtTimeAFK;
    public readonly Label txtCoinAFK;
    public readonly Label txtHeroEXPAFK;
    public readonly Label txtUserEXPAFK;
    public readonly Label txtGemAFK;
    public readonly RewardRow rewardViews;
    public readonly SimpleTextButton btnCollect;
    public readonly SimpleTextButton btnXCoin;

    private readonly Image imgChest;
    /// <summary>
    /// ShowTime fills it with the idle seconds divided by TIME_AFK, so half the limit gives 0.5.
    /// </summary>
    private readonly Image imgTimeAFK;
    /// <summary>
    /// Shares the well with rewardViews; Init activates one or the other by whether there are
    /// rewards.
    /// </summary>
    private readonly Label txtEmpty;

    public AFKRewardPanel() =>
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.PANEL_TITLE_64),
                btnBack = Kit.CloseButton(),
                new PrizeBanner(
                    Art.Stage.Packs.Banner1,
                    imgChest = PrizeBanner.Emblem(Art.Icons.Rewards.Idle1),
                    Kit.Label(Text.Goals.IdleTime),
                    txtTimeAFK = Kit.Title(),
                    Kit.Bar(imgTimeAFK = Kit.BarFill(Tone.Confirm))
                ),
                Kit.Row(
                        12,
                        Rate(Art.Icons.Currencies.Coin, txtCoinAFK = Kit.Label()),
                        Rate(Art.Icons.Currencies.Gem, txtGemAFK = Kit.Label()),
                        Rate(Art.Icons.Currencies.ExpUser, txtUserEXPAFK = Kit.Label()),
                        Rate(Art.Icons.Currencies.ExpHero, txtHeroEXPAFK = Kit.Label())
                    )
                    .FillWidth(),
                Kit.Well(
                    rewardViews = new RewardRow(CardSize, columns: 5),
                    txtEmpty = Kit.Body(Text.Goals.IdleEmpty).Tinted(Theme.Muted).High(CardSize)
                ),
                Kit.Caption(Text.Goals.IdleLimit(MissionsGroup.TIME_AFK / TimeSpan.SecondsPerHour)),
                Kit.Row(
                        btnXCoin = Kit.Button(Text.Goals.IdleBonus, Tone.Confirm, Art.Icons.Menu.Video).Wide(440),
                        btnCollect = Kit.Button(Text.Common.Collect, Tone.Main).FillWidth()
                    )
                    .FillWidth()
            )
        );

    /// <summary>
    /// Each rate fills the width it is given, so the four share the row.
    /// </summary>
    private static Stack Rate(Picture icon, Label amount) =>
        Kit.Column(4, Kit.Icon(icon, 72), amount.OneLine()).OnCard().FillWidth();
}
