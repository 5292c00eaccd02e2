/*
 * Shows one campaign task at a time and swaps it for the next when its reward is collected. Init
 * draws everything from the campaigns group: Describe words the task and returns its progress, and
 * that progress decides whether the button to go or the one to collect is on show. Collect grants
 * the reward and runs Init again, so the panel holds no task of its own.
 */
namespace Vellmarch.UI;

/// <summary>The current task of the endless campaign chain, with its reward.</summary>
public sealed class CampaignPanel : TessaryBasePanel
{
    public readonly Label txtQuestLevel;
    public readonly Label txtCampaignInfo;
    public readonly Label txtCampaignCount;
    public readonly RewardView rewardView;
    public readonly SimpleTextButton btnCollect;
    public readonly SimpleTextButton btnGo;

    private readonly Image progress;

    public CampaignPanel()
    {
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.CAMPAIGN),
                btnBack = Kit.CloseButton(),
                new PrizeBanner(
                    Art.Stage.Packs.Banner3,
                    PrizeBanner.Emblem(Art.Icons.Menu.Campaign),
                    txtQuestLevel = Kit.Title(),
                    txtCampaignInfo = Kit.Label().FillWidth()
                ),
                Kit.Row(Kit.Bar(progress = Kit.BarFill(Tone.Confirm)), txtCampaignCount = Kit.Heading()).FillWidth(),
                Kit.Well(Kit.Caption(Text.Common.Rewards), rewardView = new RewardView { tweenValue = false }),
                btnGo = Kit.Button(Text.Common.Go),
                btnCollect = Kit.Button(Text.Common.Collect, Tone.Main)
            )
        );
        // Looks up the task at the tap, so the button leads to the right place after Collect has
        // moved the chain on.
        btnGo.Clicked.Add(() => Errands.Go(Errands.OfCampaign(Campaigns.CurrentCampaign)));
        btnCollect.Clicked.Add(Collect);
    }

    private static CampaignsGroup Campaigns => GameData.Instance.CampaignsGroup;

    /// <summary>Words the current task and its progress, in green once it is done.</summary>
    /// <returns>The share of it that is done.</returns>
    public static float Describe(Label task, Label count)
    {
        // Runs before anything is read, since the lines below take the task and its count from the
        // group that this call checks.
        Campaigns.CheckCurrentCampaign();
        int wanted = Campaigns.CurrentCampaign.GetMaxCount();
        // Capped, so that 7 of 5 reads "5/5" and the test for equality below still finds the task
        // done.
        int reached = Math.Min(Campaigns.CampaignCount, wanted);
        bool isDone = reached == wanted;
        count.Tinted(isDone ? Theme.Good : Theme.Bad).Text = $"{reached}/{wanted}";
        task.Tinted(isDone ? Theme.Good : Color.White).Text = Campaigns.CurrentCampaign.GetDescription();
        // A finished task gives exactly 1, which Init relies on to choose the button, and a target
        // of 0 is not divided by. Unfinished, 3 of 5 gives 0.6.
        return isDone ? 1 : (float)reached / wanted;
    }

    public override void Init()
    {
        txtQuestLevel.Text = $"Quest {Campaigns.CampaignLevel}";
        progress.FillAmount = Describe(txtCampaignInfo, txtCampaignCount);
        btnGo.SetActive(progress.FillAmount < 1);
        btnCollect.SetActive(!btnGo.Node.Active);
        rewardView.Init(Campaigns.CurrentCampaign.GetReward());
    }

    private void Collect()
    {
        // Granted first, since the reward itself may finish the next task.
        LogicAPI.ClaimReward(Campaigns.ClaimAndNextCampaign(), TrackingConstants.VALUE_EMPTY);
        Init();
    }
}
