/*
 * Lays out the result screen of an arena match: a title crest, the two score cards, and a bottom
 * panel with the rank score and rewards. Whatever depends on the outcome starts hidden, and the
 * other half of the class reveals it step by step. The three crests share one spot, as do the two
 * price tags, so the code that switches them must leave one of each visible.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

public sealed partial class PvPEndGamePanel
{
    public readonly ScoreCard player = new(ArenaLook.OwnSide);
    public readonly ScoreCard enemy = new(ArenaLook.RivalSide);
    /// <summary>
    /// One hidden view for each entry of rewardOrder, at the same index. PayRank finds its view by
    /// that index, so the two must keep the same order and length.
    /// </summary>
    public readonly RewardView[] rewardViews = [.. rewardOrder.Select(_ => new RewardView(140).Hidden())];
    public readonly Box Panel_Win;
    public readonly Box panel_Lose;
    public readonly Label Text_ELO;
    /// <summary>
    /// Stays hidden until PayRank has filled the views of the first rank it pays.
    /// </summary>
    public readonly Stack Panel_Rewards;
    public readonly SimpleTextButton btnRestart;
    /// <summary>
    /// The restart button's price is one ticket if the player can pay it, or else gems; ShowOutcome
    /// picks the tag.
    /// </summary>
    public readonly Stack Next_BuyTicket;
    public readonly Stack Next_BuyGEM;

    /// <summary>
    /// The "time up" crest, on show while the scores count up. ShowOutcome swaps it for victory or
    /// defeat.
    /// </summary>
    private readonly Box Text_Title;
    /// <summary>
    /// Used when the player fell or resigned, with txtFallen saying which. It lies on the rival's
    /// half, where Init hides the score panel in that case.
    /// </summary>
    private readonly Stack Object_PLayerDead;
    public readonly Label txtFallen;
    private readonly Box Object_PlayerNotDead;
    private readonly RankProgress progress;
    /// <summary>
    /// Hidden until the server has answered the score request, whether with success or failure, and
    /// again while PayRanks is paying.
    /// </summary>
    private readonly Stack buttons;

    public PvPEndGamePanel() =>
        this.Holding(
            ArenaLook.Stadium(),
            Kit.Group(
                    Text_Title = Crest(Art.Icons.Pvp.Tier4, Kit.Fanfare(Text.Arena.TimeUp), Theme.Glow.WithAlpha(0.4f)),
                    Panel_Win = Crest(
                            Art.Stage.Props.Victory,
                            Kit.Fanfare(Text.Hud.Victory),
                            Theme.Gold.WithAlpha(0.5f)
                        )
                        .Hidden(),
                    panel_Lose = Crest(Art.Stage.Props.Defeat, Kit.Fanfare(Text.Hud.Defeat), Theme.Bad.WithAlpha(0.25f))
                        .Hidden()
                )
                .Sized(0)
                .Scaled(1.1f)
                .At(0, 540),
            Kit.Row(
                    new CurrencyView(IDs.CURRENCY_HONOR, canBuyMore: false),
                    new CurrencyView(IDs.CURRENCY_GEM, canBuyMore: false),
                    new CurrencyView(IDs.CURRENCY_TICKET_PVP, canBuyMore: false)
                )
                .Pin(Anchor.Top, 0, -Theme.Margin),
            Kit.Row(44, player, enemy).At(0, -150),
            Object_PlayerNotDead = ArenaLook.VersusMark(1).At(0, 30).Hidden(),
            Object_PLayerDead = Kit.Column(txtFallen = Kit.Label().FillWidth()).Wide(400).At(267, -350).Hidden(),
            Kit.Row(
                    Kit.Column(8, Text_ELO = Kit.Title().OneLine().FillWidth().High(80), progress = new RankProgress())
                        .FillWidth(),
                    Panel_Rewards = Kit.Row(12, rewardViews.Select(view => view.Node)).Hidden()
                )
                .OnPanel()
                .FillWidth(Theme.Margin)
                .High(220)
                .At(0, -626),
            buttons = Kit.Row(
                    btnStatistic,
                    btnHome,
                    btnRestart = Kit.Button(Localization.Get(Localization.PANEL_PVP_BUTTON_64), Tone.Main)
                        .FillWidth()
                        .Holding(
                            Next_BuyTicket = PriceTag(Art.Icons.Currencies.TicketPvP, 1),
                            Next_BuyGEM = PriceTag(Art.Icons.Currencies.Gem, PvPConfig.GemPrice)
                        )
                )
                .FillWidth(Theme.Margin)
                .Pin(Anchor.Bottom, 0, 44)
                .Hidden()
        );

    /// <summary>
    /// Writes the amount once; a tag is later shown or hidden but its number does not change.
    /// </summary>
    private static Stack PriceTag(Sprite currency, int amount) =>
        Kit.Tag(Kit.Amount(currency, Kit.Label($"{amount}"))).Anchored(Anchor.TopRight, -84, 16);
}
