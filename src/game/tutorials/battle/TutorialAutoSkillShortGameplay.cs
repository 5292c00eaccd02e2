using System.Collections;

namespace Vellmarch.Tutorials;

/// <summary>Stops the battle until the player has switched auto-play on.</summary>
public sealed class TutorialAutoSkillShortGameplay(int id) : BattleTutorial(id)
{
public override IEnumerator IEProcess() {
if (Remote.Function_Autoplay_Active && Game.MissionsGroup.CurrentMissionId >= Remote.Function_Autoplay_ActiveLevel) {
yield return OnTop(Hud);
Battle.SetAutoPlay(false);
Battle.PauseGame();
var tapped = new Tripwire(Hud.btnAutoPlay.Clicked);
yield return Point(Hud.btnAutoPlay).UntilRead();
yield return Point(Hud.btnAutoPlay).Until(tapped.IsTripped);
Battle.ResumeGame();
}
End(true);
}
}
