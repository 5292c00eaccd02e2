/*
 * Builds the quest screen: two tabs with their badges, and under them one group for today's quests
 * and one for the achievements. The constructor first makes a view for each milestone, quest and
 * achievement that the game data holds, then places their nodes in the tree and keeps the parts
 * that change later in fields. It sets no progress itself; the refresh methods of the class fill
 * the views, and ShowTab picks the group to show.
 */
namespace Vellmarch.UI;

public sealed partial class DailyQuestPanel
{
    /// <summary>
    /// Both the width of the bar and the scale on which the milestones are placed, so that a prize
    /// stands where the fill reaches its points.
    /// </summary>
    private const float TrackWidth = 860;
    private const float RowGap = 12;

    public readonly CustomToggleTab togDailyQuest;
    public readonly CustomToggleTab togAchievement;
    public readonly Image imgQuestNoti;
    public readonly Image imgAchievementNoti;
    public readonly Label txtDailyQuestProcess;
    public readonly List<DailyQuestPointView> dailyQuestPointViews;
    public readonly List<DailyQuestView> dailyQuestViewsPool;
    public readonly List<AchievementView> achievementViewsPool;

    /// <summary>
    /// The contents of the two tabs, filling the same space. ShowTab keeps one of them active and
    /// the other not.
    /// </summary>
    private readonly Stack groupDailyQuest;
    private readonly Stack groupAchievement;
    private readonly ScrollView scrollDailyQuest;
    private readonly ScrollView scrollAchievement;
    private readonly Image imgDailyQuestProcess;

    public DailyQuestPanel()
    {
        // The views are made before the tree, which takes their nodes. Each milestone is set off
        // from the left end of the bar by its share of the full points: one at 5 of 10 points
        // stands at 860 * 5 / 10 = 430.
        dailyQuestPointViews =
        [
            .. Quests
                .GetAllDailyQuestPointDatas()
                .Select(milestone =>
                    new DailyQuestPointView(milestone).Anchored(
                        Anchor.Left,
                        TrackWidth * milestone.baseData.point / FullPoints
                    )
                ),
        ];
        // One row for each quest, made once. RefreshDailyQuest later hands the quests to these
        // rows by position and adds none, so the rows must be made from the same list that it
        // reads. Each row gets that method as its callback, and a claim in one row thereby
        // refreshes them all.
        dailyQuestViewsPool =
        [
            .. Quests.GetAllDailyQuestDatas().Select(quest => new DailyQuestView(quest, RefreshDailyQuest)),
        ];
        // Follows the same scheme as the quest rows, with RefreshAchievement as the callback that
        // deals the achievements out again after a claim.
        achievementViewsPool =
        [
            .. Achievements.GetAllAchievementDatas().Select(goal => new AchievementView(goal, RefreshAchievement)),
        ];
        // Fetched once for two places, the tab and the title of the banner.
        string achievements = Localization.Get(Localization.PANEL_QUEST_BUTTON_66);
        this.Holding(
            Kit.Screen(
                Kit.TopBar(btnBack = Kit.BackButton(), "", new Purse()),
                Kit.Tabs(
                    togDailyQuest = Kit.Tab(Localization.Get(Localization.PANEL_QUEST_BUTTON_65), Art.Icons.Menu.Quest)
                        .Holding(imgQuestNoti = Kit.Badge()),
                    togAchievement = Kit.Tab(achievements, Art.Icons.Menu.Achievement)
                        .Holding(imgAchievementNoti = Kit.Badge())
                ),
                groupDailyQuest = Kit.Column(
                        new Box("Points")
                            .FillWidth()
                            .High(380)
                            .Holding(
                                Kit.Picture(Art.Stage.Packs.Banner1).Fill(),
                                Kit.Row(
                                        Kit.Tag(
                                            Kit.Icon(Art.Icons.Menu.Quest, 56),
                                            txtDailyQuestProcess = Kit.Heading().Tinted(Theme.Gold)
                                        ),
                                        Kit.Label(Text.Goals.QuestPoints).OneLine().Aligned(Anchor.Left).FillWidth()
                                    )
                                    .FillWidth(40)
                                    .Pin(Anchor.Top, 0, -32),
                                Kit.Bar(imgDailyQuestProcess = Kit.BarFill())
                                    .Wide(TrackWidth)
                                    .Anchored(Anchor.Bottom, -36, 66)
                                    .Holding(dailyQuestPointViews.Select(view => view.Node))
                            ),
                        scrollDailyQuest = Kit.Scroll(Kit.Column(RowGap, dailyQuestViewsPool.Select(row => row.Node)))
                    )
                    .Fill(),
                groupAchievement = Kit.Column(
                        new PrizeBanner(
                            Art.Stage.Packs.Banner4,
                            PrizeBanner.Emblem(Art.Icons.Menu.Achievement),
                            Kit.Title(achievements),
                            Kit.Label(Text.Goals.AchievementsNote).FillWidth()
                        ),
                        scrollAchievement = Kit.Scroll(Kit.Column(RowGap, achievementViewsPool.Select(row => row.Node)))
                    )
                    .Fill()
            )
        );
    }
}
