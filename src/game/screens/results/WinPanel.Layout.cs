/*
 * Builds the win screen's controls and wires the two buttons that only this result has. The home
 * and statistics buttons are created and wired by ResultPanel and are merely placed here. Init
 * later fills the labels and reward rows, and hides the groups that have nothing to show.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

public sealed partial class WinPanel
{
    public readonly SimpleTextButton btnXCoin;
    public readonly SimpleTextButton btnNextMission;
    public readonly Label txtMissionName;
    public readonly Label txtUnlock;
    public readonly RewardRow mainRewardViews;
    /// <summary>
    /// Five columns put the ten bonus cards that Init shows at most into two rows.
    /// </summary>
    public readonly RewardRow bonusRewardViews;

    private readonly Stack groupBonus;
    private readonly Stack groupUnlock;

    public WinPanel()
    {
        this.Holding(
            Kit.Column(
                    Theme.Margin,
                    Crest(Art.Stage.Props.Victory, Kit.Fanfare(Text.Hud.Victory), Theme.Gold.WithAlpha(0.5f)),
                    Kit.Panel(
                        txtMissionName = Kit.Heading().OneLine().FillWidth(),
                        Kit.Well(mainRewardViews = new RewardRow(156)),
                        groupBonus = Kit.Well(
                            Kit.Caption(Text.Hud.Bonus),
                            bonusRewardViews = new RewardRow(136, columns: 5)
                        ),
                        groupUnlock = Kit.Row(
                                Kit.Icon(Art.Ui.Marks.Star).Plus(new Pulse(0.1f)),
                                txtUnlock = Kit.Label().FillWidth()
                            )
                            .OnCard(Tone.Special)
                            .FillWidth(),
                        btnXCoin = Kit.Button(Text.Hud.DoubleCoins, Tone.Confirm, Art.Icons.Menu.Video).Wide(440)
                    ),
                    Kit.Row(
                        btnStatistic,
                        btnHome,
                        btnNextMission = Kit.Button(Text.Common.Next, Tone.Main, Art.Icons.Menu.Battle).Wide(440)
                    )
                )
                .Wide(980),
            Confetti().OnBox().Anchored(Anchor.Top)
        );
        LeavesBy(btnNextMission, PlayNext);
        // The coins are added in DoubleCoins, which is handed to the video offer as its callback
        // and not run by the press itself. Unlike the next button, this one does not go through
        // LeavesBy, so the panel stays open.
        btnXCoin.SetUpEvent(() => RewardedVideo.Offer(TrackingConstants.ADS_REWARD_WIN_X, DoubleCoins));
    }

    private static ParticleSystem Confetti()
    {
        // Directions spread 15 degrees to either side of 270. At a steady speed a piece covers
        // between 2 * 1.5 = 3 and 3.5 * 3 = 10.5 units in its life.
        static Emitter Fall(Color color) =>
            new(Art.Effects.Light.Twinkle)
            {
                Rate = 5,
                Life = (2, 3.5f),
                Area = new Vector2(10.8f, 1),
                Direction = (255, 285),
                Speed = (1.5f, 3),
                Size = (0.5f, 1.1f),
                Spin = (-120, 120),
                Color = color,
            };

        // Three emitters at a rate of 5 make 15 together. They run on unscaled time because the
        // battle is paused while this panel is open.
        return new ParticleSystem(Fall(Theme.Gold), Fall(Theme.Cool), Fall(Color.White))
        {
            PlaysOnEnable = true,
            Unscaled = true,
        };
    }
}
