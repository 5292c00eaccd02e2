/*
 * Builds the card of one trap in three parts: a picture with the item count, the name with
 * description and stats, and a column of actions. The controls for locked and unlocked traps are
 * all created here, and ShowTrap later decides which are active. What ShowTrap does not rewrite,
 * such as the name and the required base level, is set once from the trap passed in.
 */
namespace Vellmarch.UI;

public sealed partial class TrapView
{
    /// <summary>
    /// Shared by the buttons and their column; the lock text is 60 narrower.
    /// </summary>
    private const float ButtonWidth = 260;

    public readonly Label txtLevel;
    public readonly Label txtItemCount;
    public readonly Label txtStat;
    public readonly PriceTextButton btnUpgrade;
    public readonly PriceTextButton btnBuy;
    public readonly SimpleTextButton btnTry;
    /// <summary>
    /// Held by the upgrade button, so it is not seen on a locked trap even if it is switched on.
    /// </summary>
    public readonly Image imgNoti;
    private readonly Image imgIcon;
    /// <summary>
    /// Has no sprite until ShowTrap picks the damage or health icon.
    /// </summary>
    private readonly Image imgStatsView;
    private readonly Label txtStatNext;
    private readonly Label txtInfo;
    private readonly Stack groupLocked;

    public TrapView(TrapData trap)
    {
        // Binds the card to this trap for good; another trap needs another card.
        trapData = trap;
        // The icon is chosen only here. ShowTrap just turns it grey while the trap is locked.
        Image picture = Kit.Picture(Art.Ui.Frames.Well)
            .Sized(188, 248)
            .Holding(
                Kit.Glow(Theme.Glow.WithAlpha(0.5f), 220).At(0, 20),
                imgIcon = Kit.Icon(trap.GetIcon(), 156).At(0, 20),
                txtItemCount = Kit.Label().Pin(Anchor.Bottom, 0, 12)
            );
        Stack words = Kit.Column(
                8,
                Kit.Row(
                        Kit.Heading(trap.NameLocal).OneLine().Aligned(Anchor.Left).FillWidth(),
                        txtLevel = Kit.Label().Tinted(Theme.Gold)
                    )
                    .FillWidth(),
                txtInfo = Kit.Caption().Tinted(Color.White).Aligned(Anchor.Left).Fill(),
                Kit.Row(
                        12,
                        imgStatsView = Kit.Icon(null, 46),
                        txtStat = Kit.Label(),
                        Kit.Icon(Art.Ui.Marks.Forward, 40).Tinted(Theme.Muted),
                        txtStatNext = Kit.Label().Tinted(Theme.Good)
                    )
                    .On(Art.Ui.Frames.Well)
                    .FillWidth()
                    .High(64)
            )
            .Fill();
        // An unlocked trap uses the upgrade and buy buttons, a locked one the lock group and the
        // try button, so the two sets never show together once ShowTrap has run.
        Stack actions = Kit.Column(
                4,
                btnUpgrade = Kit.PriceButton(Text.Common.Upgrade, Art.Icons.Currencies.Coin)
                    .Sized(ButtonWidth, 128)
                    .Holding(imgNoti = Kit.Badge()),
                btnBuy = Kit.PriceButton(Text.Common.Buy, Art.Icons.Currencies.Gem, Tone.Neutral)
                    .Sized(ButtonWidth, 128),
                groupLocked = Kit.Column(
                        4,
                        Kit.Icon(Art.Ui.Marks.Lock),
                        Kit.Small(Text.Upgrades.UnlockAtBase(trap.RequireLevelBase)).Wide(ButtonWidth - 60)
                    )
                    .FillWidth(),
                btnTry = Kit.Button(Localization.Get(Localization.TRY), Tone.Special, Art.Icons.Menu.Video)
                    .Sized(ButtonWidth, 108)
            )
            .Wide(ButtonWidth);
        this.FillWidth().High(308).Holding(Kit.Row(picture, words, actions).OnCard().Fill());
    }
}
