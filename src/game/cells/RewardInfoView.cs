namespace Vellmarch.UI;

/// <summary>A small picture of a reward with its amount. A tap says what it is in a tooltip.</summary>
public sealed class RewardInfoView : View
{
    public readonly SimpleTextButton btnInfo;

    private RewardInfo? reward;

    public RewardInfoView(float size = 110)
    {
        this.Sized(size).Holding(btnInfo = Kit.PictureButton(Art.Icons.Currencies.Random, size: size));
        btnInfo.Clicked.Add(BtnInfo_Pressed);
    }

    public void Init(RewardInfo rewardInfo)
    {
        reward = rewardInfo;
        (btnInfo.img.Sprite, btnInfo.labelText.Text) = (rewardInfo.GetIcon(), $"x{rewardInfo.Value}");
    }

    private void BtnInfo_Pressed()
    {
        if (reward != null)
            RootPanel.Current?.ShowOptionsToolTip(
                Box,
                [new UITooltips.Option(reward.GetIcon(), reward.Value, reward.GetDescription())],
                UITooltipOption.UsualWidth
            );
    }
}
