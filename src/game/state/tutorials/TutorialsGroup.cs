/*
 * Keeps a completion record for each tutorial id in Recorded, plus a separate flag for boosters.
 * The constructor builds the records once, and IsFinished, Finish and Reset all reach them through
 * GetTutorial. An id without a record is tolerated: it reads as finished, and finishing or
 * resetting it does nothing.
 */
namespace Vellmarch;

/// <summary>Which tutorials the player has completed.</summary>
public sealed class TutorialsGroup : DataGroup
{
    /// <summary>
    /// Each number is the Id of a tutorial's record, so no two constants may share one: Find
    /// returns the first match, and the second record would never be reached.
    /// </summary>
    public const int WELLCOME_NOTUT = -1;
    public const int WELLCOME_1 = 22;
    public const int PLAY_ON_GAMEPLAY = 24;
    public const int MISSION_INTRO = 0;
    public const int SUMMON_HERO = 1;
    public const int SUMMON_HERO_SENIOR_GAMEPLAY = 2;
    public const int SUMMON_HERO_SENIOR_HOME = 3;
    public const int LEVELUP_HERO_BACKHOME = 14;
    public const int LEVELUP_HERO = 4;
    public const int SUMMON_HERO_X10_HOME = 6;
    public const int SUMMON_HERO_X10_HOME_FORMATION = 23;
    public const int QUEST_GAMEPLAY = 20;
    public const int SUMMON_AUTO_SKILL_GAMEPLAY = 8;
    public const int SUMMON_HERO_X10_GAMEPLAY = 7;
    public const int AUTO_BATTLE_REWARD_GAMEPLAY = 16;
    public const int AUTO_BATTLE_REWARD = 10;
    public const int USE_BASE_GAMEPLAY = 17;
    public const int USE_BASE_HOME = 18;
    public const int USE_BASEPLAY_GAMEPLAY = 19;
    public const int DISCOVERY = 11;
    public const int DISSAMBLE_GEAR = 12;
    public const int DISSAMBLE_HERO = 13;
    public const int PLAYWITHTRAP = 21;
    public const int QUEST_HOME = 15;

    /// <summary>
    /// Only the ids listed here get a record. PLAYWITHTRAP (21) is absent, so IsFinished(21) is
    /// true from the start and Finish(21) returns without raising its event.
    /// </summary>
    private static readonly int[] Recorded =
    [
        WELLCOME_NOTUT,
        WELLCOME_1,
        PLAY_ON_GAMEPLAY,
        MISSION_INTRO,
        SUMMON_HERO,
        SUMMON_HERO_SENIOR_GAMEPLAY,
        SUMMON_HERO_SENIOR_HOME,
        LEVELUP_HERO_BACKHOME,
        LEVELUP_HERO,
        SUMMON_HERO_X10_HOME,
        SUMMON_HERO_X10_HOME_FORMATION,
        SUMMON_AUTO_SKILL_GAMEPLAY,
        SUMMON_HERO_X10_GAMEPLAY,
        QUEST_HOME,
        QUEST_GAMEPLAY,
        AUTO_BATTLE_REWARD_GAMEPLAY,
        AUTO_BATTLE_REWARD,
        USE_BASE_HOME,
        USE_BASE_GAMEPLAY,
        USE_BASEPLAY_GAMEPLAY,
        DISCOVERY,
        DISSAMBLE_GEAR,
        DISSAMBLE_HERO,
    ];

    private readonly List<TutorialData> tutorials;
    private readonly BoolData tutDonePow;

    public TutorialsGroup(int id)
        : base(id)
    {
        // The records sit in a group of their own because their ids overlap those used beside it:
        // SUMMON_HERO is 1, and so is the id of tutDonePow.
        var records = AddData(new DataGroup(0));
        tutorials = [.. Recorded.Select(tutorialId => records.AddData(new TutorialData(tutorialId)))];
        tutDonePow = AddData(new BoolData(1, false));
    }

    /// <summary>Whether the player has ever tapped a booster in battle.</summary>
    public bool TutDone_POW
    {
        get => tutDonePow.Value;
        set => tutDonePow.Value = value;
    }

    public TutorialData? GetTutorial(int tutorialId) => tutorials.Find(tutorial => tutorial.Id == tutorialId);

    public List<TutorialData> GetTutorialsCompleted() => tutorials.FindAll(tutorial => tutorial.Completed);

    /// <summary>A tutorial without a record counts as finished, so it never starts.</summary>
    public bool IsFinished(int tutorialId) => GetTutorial(tutorialId)?.Completed ?? true;

    public void Finish(int tutorialId, bool isFinish = true)
    {
        if (GetTutorial(tutorialId) is not { } tutorial)
            return;
        tutorial.SetComplete(isFinish);
        // Raised after the record is set, so that a listener which asks IsFinished sees the new
        // state.
        EventDispatcher.Raise(new TutorialFinishedEvent(tutorialId));
    }

    public void Reset(int tutorialId) => GetTutorial(tutorialId)?.Reset();
}
