namespace Vellmarch.UI;

/// <summary>Hands out the rewards of the player's new levels one by one, and stays until the last is taken.</summary>
public sealed class LevelUpPanel : TessaryBasePanel
{
    private const float PopSeconds = 0.5f;

    public readonly Label txtOldLevel;
    public readonly Label txtNewLevel;
    public readonly Label txtUnlock;
    public readonly RewardRow rewardViews;
    public readonly SimpleTextButton btnClaim;

    private readonly Box imgLevelUp;
    private Action? onShowDone;

    public LevelUpPanel()
    {
        this.Holding(
            Kit.Column(
                Theme.Margin,
                imgLevelUp = ResultPanel.Crest(
                    Art.Stage.Props.Victory,
                    Kit.Fanfare(Localization.Get(Localization.PANEL_TITLE_73)),
                    Theme.Gold.WithAlpha(0.45f)
                ),
                Kit.Panel(
                        Kit.Row(
                            Theme.Margin,
                            txtOldLevel = Kit.Heading().Tinted(Theme.Muted),
                            Kit.Icon(Art.Ui.Marks.Forward),
                            txtNewLevel = Kit.Title().Tinted(Theme.Gold)
                        ),
                        txtUnlock = Kit.Body().Tinted(Theme.Good),
                        Kit.Well(Kit.Caption(Text.Common.Rewards), rewardViews = new RewardRow(148, columns: 5))
                    )
                    .Wide(Theme.PopupWidth),
                btnClaim = Kit.Button(Text.Common.Claim, Tone.Main).Sized(480, 140)
            )
        );
        btnClaim.Clicked.Add(Claim);
    }

    private static UserGroup User => GameData.Instance.UserGroup;

    public void SetAction(Action? action) => onShowDone = action;

    /// <summary>
    /// Announces the next unclaimed level. Only a level put before the player counts as announced, so the set-up of the
    /// hidden screens announces none, and the offer of a level waits until its popup has been seen.
    /// </summary>
    public override void Init()
    {
        if (!IsShowing || !User.CanShowLevelUp())
            return;
        Lock(true);
        LevelUser next = User.GetLevelInfo(User.LastClaimLevel + 1);
        User.LevelShowup = next.level;
        txtOldLevel.Text = Text.Home.NewLevel(User.LastClaimLevel);
        txtNewLevel.Text = Text.Home.NewLevel(next.level);
        txtUnlock.Text = Constants.UNLOCK_CONTENT_TYPE == 0 ? next.unlock : "";
        txtUnlock.SetActive(txtUnlock.Text.Length > 0);
        rewardViews.Show(next.GetRewards());
        MainPanel.instance.NextFrame(Celebrate);
    }

    private void Celebrate()
    {
        UpgradeSound.Play();
        imgLevelUp.LocalScale = Vector2.One;
        UIFXManager.instance.PlayStarFX(imgLevelUp);
        SimpleTweenFX.instance.Bubble(imgLevelUp, PopSeconds);
    }

    private void Claim()
    {
        LogicAPI.ClaimRewards(User.ClaimLevel(), TrackingConstants.VALUE_LEVEL_UP, showFx: false);
        if (User.CanShowLevelUp())
        {
            Init();
            return;
        }
        Lock(false);
        Back();
        onShowDone?.Invoke();
    }
}
