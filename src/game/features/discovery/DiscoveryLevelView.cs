/*
 * Builds one row of a discovery's level list a single time and lets Init refill it for whichever
 * discovery is being shown. The raid button, the challenge button and the lock share the right end
 * of the row, and Init leaves exactly one of them visible. Taps go to the two callbacks given to
 * the constructor, so the row itself changes no game state and has to be initialised again after a
 * claim.
 */
namespace Vellmarch.UI;

/// <summary>A level of a discovery: raided once beaten, challenged when it is next, and otherwise locked.</summary>
public sealed class DiscoveryLevelView : View
{
    private const float ButtonWidth = 340;

    public readonly Label txtName;
    public readonly Label txtRewardValues;
    public readonly Label txtUnlock;
    public readonly RewardView rewardView;
    public readonly SimpleTextButton btnRaid;
    public readonly SimpleTextButton btnChallenge;

    private readonly Image card;
    private readonly Stack groupLock;

    public DiscoveryLevelView(Action raid, Action challenge)
    {
        this.Fill()
            .Holding(
                card = Kit.Picture(Art.Ui.Frames.Card).Fill(),
                Kit.Row(
                        Theme.Margin,
                        rewardView = new RewardView(160),
                        Kit.Column(4, txtName = Kit.Heading(), txtRewardValues = Kit.Label().Tinted(Theme.Gold))
                            .Aligned(Anchor.Left)
                            .FillWidth(),
                        btnRaid = Kit.Button(Localization.Get(Localization.RAID), Tone.Confirm).Wide(ButtonWidth),
                        btnChallenge = Kit.Button(Localization.Get(Localization.CHALLENGE), Tone.Main)
                            .Wide(ButtonWidth),
                        groupLock = Kit.Column(6, Kit.Icon(Art.Ui.Marks.Lock), txtUnlock = Kit.Small().FillWidth())
                            .Wide(ButtonWidth)
                    )
                    .Fill(new Edges(Theme.Margin, 8, Theme.Margin, 16))
            );
        btnRaid.Clicked.Add(raid);
        btnChallenge.Clicked.Add(challenge);
    }

    public void Init(DiscoveryData discovery, DiscoveryLevel row)
    {
        // The requirement is a mission or a player level depending on the switch, but both are
        // compared with the same LevelUnlockContent, so the switch and that value have to agree.
        int need = Constants.UnlocksByMission ? row.missionUnlock : row.levelUnlock;
        bool isUnlocked = GameData.Instance.LevelUnlockContent >= need;
        // With the requirement met and LevelChallenge at 3, level 2 can be raided, level 3
        // challenged, and level 4 stays locked.
        bool isNext = isUnlocked && row.level == discovery.LevelChallenge;
        bool isBeaten = isUnlocked && row.level < discovery.LevelChallenge;
        card.Sprite = Art.Ui.Frames.Card.In(isNext ? Tone.Special : Tone.Quiet);
        txtName.Text = $"{Localization.Get(Localization.LEVEL)} {row.level}";
        txtRewardValues.Text = $"{row.rewardValueMin}~{row.rewardValueMax}";
        txtRewardValues.SetActive(isUnlocked);
        // The number on the icon is hidden because the label beside it gives the whole range.
        rewardView.Init(new RewardInfo(row.rewardType, row.rewardId, row.rewardValueMin), showValue: false);
        btnRaid.SetActive(isBeaten);
        btnRaid.SetEnable(discovery.CanClaim);
        btnChallenge.SetActive(isNext);
        btnChallenge.SetEnable(discovery.CanClaim);
        groupLock.SetActive(!isNext && !isBeaten);
        // An unlocked row that still shows the lock is waiting for the level before it, so level 4
        // names level 3. Otherwise the text names the mission or player level that is required.
        txtUnlock.Text =
            isUnlocked ? Reason(Localization.PANEL_TITLE_69, row.level - 1)
            : Constants.UnlocksByMission ? Reason(Localization.PANEL_TITLE_71, GameData.LevelUnlockContentText(need))
            : Reason(Localization.PANEL_TITLE_70, need);
    }

    private static string Reason(int key, object what) => string.Format(Localization.Get(key), what);
}
