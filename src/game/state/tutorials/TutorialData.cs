/*
 * Records which steps of a tutorial are finished and whether the tutorial as a whole is completed.
 * The two are independent: SaveStep leaves the completed flag alone, and SetComplete leaves the
 * steps alone. SaveStep also saves the game at once, while SetComplete only changes the flag. The
 * id given at construction also selects the analytics name.
 */
namespace Vellmarch;

/// <summary>The saved progress of one tutorial.</summary>
public sealed class TutorialData : DataGroup
{
    private readonly ListData<int> finishedSteps;
    private readonly BoolData completed;

    public TutorialData(int id)
        : base(id)
    {
        finishedSteps = AddData(new ListData<int>(0));
        completed = AddData(new BoolData(1, false));
    }

    public bool Completed => completed.Value;

    /// <summary>Sets the flag without announcing it.</summary>
    public void SetComplete(bool value) => completed.Value = value;

    public bool IsStepFinished(int stepId) => finishedSteps.Contain(stepId);

    public void SaveStep(int stepId)
    {
        // Keeps each step in the list at most once, however often it is reported.
        if (!IsStepFinished(stepId))
            finishedSteps.Add(stepId);
        // Runs even when the step was already recorded, so each call costs a save.
        GameData.Instance.SaveGame();
    }

    /// <summary>The tutorial's name in analytics; empty for those that are not tracked.</summary>
    public string GetTrackingTutorialName() =>
        Id switch
        {
            TutorialsGroup.MISSION_INTRO => "mision intro",
            TutorialsGroup.SUMMON_HERO => "summon hero",
            TutorialsGroup.SUMMON_HERO_SENIOR_GAMEPLAY => "summon hero senior gameplay",
            TutorialsGroup.SUMMON_HERO_SENIOR_HOME => "summon hero senior home",
            TutorialsGroup.LEVELUP_HERO => "level up hero",
            TutorialsGroup.SUMMON_HERO_X10_HOME => "summon hero x10",
            TutorialsGroup.SUMMON_HERO_X10_GAMEPLAY => "summon hero x10 gameplay",
            TutorialsGroup.SUMMON_AUTO_SKILL_GAMEPLAY => "summon auto skill gameplay",
            TutorialsGroup.AUTO_BATTLE_REWARD => "auto battle reward",
            TutorialsGroup.DISCOVERY => "discovery",
            TutorialsGroup.DISSAMBLE_GEAR => "dissamble gear",
            TutorialsGroup.DISSAMBLE_HERO => "dissamble hero",
            TutorialsGroup.SUMMON_HERO_X10_HOME_FORMATION => "summon hero x10 formation",
            _ => "",
        };
}
