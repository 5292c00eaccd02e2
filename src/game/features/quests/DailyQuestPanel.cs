/*
 * Keeps the quest screen in step with the game data. Init refreshes both lists and then the tabs,
 * and the rows call the same refresh methods after a claim. The toggles decide which group is
 * visible, while change events from the game only update the badges and leave the rows as they are
 * until the next refresh.
 */
namespace Vellmarch.UI;

/// <summary>Today's quests with the prizes for their points, and the achievements on a second tab.</summary>
public sealed partial class DailyQuestPanel : TessaryBasePanel
{
    /// <summary>
    /// The points at which the bar is full; the layout divides by it too when it places the
    /// milestones.
    /// </summary>
    private const int FullPoints = 10;

    private static DailyQuestsGroup Quests => GameData.Instance.DailyQuestsGroup;
    private static AchievementsGroup Achievements => GameData.Instance.AchievementsGroup;

    public override void Init()
    {
        // Nothing is drawn while the panel is hidden, so it has to be on show before Init is
        // called.
        if (!IsShowing)
            return;
        RefreshDailyQuest();
        RefreshAchievement();
        ShowTab();
    }

    public void ShowDailyQuest() => togDailyQuest.IsOn = true;

    public void ShowAchievement() => togAchievement.IsOn = true;

    /// <summary>Marks the tab that is not on show if it has something to claim.</summary>
    public void ShowNoti()
    {
        // The toggle is asked first, so the quests are checked only while their tab is out of
        // sight.
        imgQuestNoti.SetActive(!togDailyQuest.IsOn && Quests.CheckDailyQuestNoti());
        imgAchievementNoti.SetActive(!togAchievement.IsOn && Achievements.CheckNoti());
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        togDailyQuest.Changed.Add(_ => ShowTab());
        togAchievement.Changed.Add(_ => ShowTab());
        // Each listener added here is removed in OnDestroy; the two lists must stay matched, or
        // the dispatcher would go on calling a destroyed panel.
        EventDispatcher.AddListener<DailyQuestChangeEvent>(OnGoalChanged);
        EventDispatcher.AddListener<AchievementChangeEvent>(OnGoalChanged);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<DailyQuestChangeEvent>(OnGoalChanged);
        EventDispatcher.RemoveListener<AchievementChangeEvent>(OnGoalChanged);
    }

    private void OnGoalChanged(BaseEvent _) => ShowNoti();

    private void ShowTab()
    {
        // Both groups follow the one toggle, so they can be neither shown together nor hidden
        // together.
        groupDailyQuest.SetActive(togDailyQuest.IsOn);
        groupAchievement.SetActive(!togDailyQuest.IsOn);
        ShowNoti();
    }

    private void RefreshDailyQuest()
    {
        foreach (DailyQuestPointView milestone in dailyQuestPointViews)
            milestone.Refresh();
        // Points above the full number are cut off, so 12 reads "10/10" and fills the bar to 1.
        int points = Math.Min(Quests.Point, FullPoints);
        txtDailyQuestProcess.Text = $"{points}/{FullPoints}";
        imgDailyQuestProcess.FillAmount = (float)points / FullPoints;
        // Zip pairs rows and quests by position and ends with the shorter list.
        foreach ((DailyQuestView row, DailyQuestData quest) in dailyQuestViewsPool.Zip(Quests.GetAllDailyQuestDatas()))
            row.Init(quest);
        scrollDailyQuest.JumpTo(0);
    }

    private void RefreshAchievement()
    {
        foreach (
            (AchievementView row, AchievementData goal) in achievementViewsPool.Zip(
                Achievements.GetAllAchievementDatas()
            )
        )
            row.Init(goal);
        scrollAchievement.JumpTo(0);
    }
}
