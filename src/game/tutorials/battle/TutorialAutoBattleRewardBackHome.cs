namespace Vellmarch.Tutorials;

/// <summary>Sends the player home after the second battle, to the idle rewards.</summary>
public sealed class TutorialAutoBattleRewardBackHome(int id) : TutorialGameplayBackHome(id);
