/*
 * Previews and grants a fixed span of idle income, TIME_BUFF seconds long. Init brings the day up
 * to date and then draws the button, the preview and the countdown from the mission data. Use
 * takes the free turn or a ticket, closes the popup, grants the rewards and runs Init again.
 */
namespace Vellmarch.UI;

/// <summary>Two hours of idle income at once, free once a day and otherwise for a ticket.</summary>
public sealed class FastCollectPanel : TessaryBasePanel
{
    private static readonly Price ticket = new(
        IDs.CURRENCY_TICKET,
        1,
        TrackingConstants.VALUE_EMPTY,
        Localization.MESSAGE_25
    );

    public readonly CurrencyView ticketView;
    public readonly SimpleTextButton btnUse;
    public readonly Image imgTicket;
    public readonly Label txtTimeNextTicket;

    private readonly RewardRow preview;
    private readonly DayCountdown countdown;

    public FastCollectPanel()
    {
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.PANEL_TITLE_65),
                btnBack = Kit.CloseButton(),
                new PrizeBanner(
                    Art.Stage.Packs.Banner4,
                    PrizeBanner.Emblem(Art.Icons.Menu.FastCollect).Plus(new Sway()),
                    Kit.Fanfare(Text.Goals.FastHours(MissionsGroup.TIME_BUFF / TimeSpan.SecondsPerHour)).OneLine(),
                    Kit.Label(Text.Goals.FastOffer).FillWidth()
                ),
                Kit.Well(preview = new RewardRow(170)),
                Kit.Caption(Text.Goals.FastNote),
                Kit.Row(
                    Theme.Margin * 2,
                    ticketView = new CurrencyView(IDs.CURRENCY_TICKET),
                    btnUse = Kit.Button("", Tone.Main)
                        .Wide(420)
                        .Holding(imgTicket = Kit.Icon(Art.Icons.Currencies.Ticket, 84).Anchored(Anchor.Left, 68, 6))
                ),
                txtTimeNextTicket = Kit.Label()
            )
        );
        btnUse.relatedObjects.Add(imgTicket.Box);
        btnUse.Clicked.Add(Use);
        // Init is also the countdown's callback, so the offer can be redrawn without reopening the
        // popup.
        countdown = Node.Add(new DayCountdown(txtTimeNextTicket, Text.Goals.FreeReset, Init));
    }

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    public override void Init()
    {
        // Has to come before FreeTicket is read, or a popup opened on a new day could show the
        // state of the day before.
        GameData.Instance.GameConfigGroup.CheckNewDay();
        btnUse.labelText.Text = Localization.Get(
            Missions.FreeTicket ? Localization.COMMON_BUTTON_78 : Localization.COMMON_BUTTON_81
        );
        imgTicket.SetActive(!Missions.FreeTicket);
        // Without an idle mission the preview is simply empty.
        preview.Show(Missions.IdleMission?.GetAFKRewardInfos(MissionsGroup.TIME_BUFF) ?? []);
        countdown.Begin();
    }

    private void Use()
    {
        // The free turn comes first, so no ticket is spent while one is left. A failed payment
        // returns here, with the popup still open and nothing granted.
        if (Missions.FreeTicket)
            Missions.ClaimFreeTicket();
        else if (!Checkout.Pay(ticket))
            return;
        Back();
        LogicAPI.ClaimRewards(Missions.GetBuffTimeRewards(), TrackingConstants.VALUE_FAST_COLLECT);
        // The turn just used may have been the free one, so the button's text and the ticket icon
        // are set anew.
        Init();
    }
}
