using System.Collections;
using Vellmarch.Battle;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>A script of the battle scene.</summary>
public abstract class BattleTutorial(int id) : TutorialController(id)
{
    protected static MainGamePanel Screens => MainGamePanel.instance;
    protected static HubPanel Hud => Screens.HubPanel;
    protected static GameplayController Battle => GameplayController.Instance;
    protected static TrapData Barrier => Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_BARRIER)!;

    /// <summary>The win or the lose screen, once the battle is over and it takes taps.</summary>
    protected static ResultPanel? Result =>
        Screens.WinPanel is { IsLive: true, IsTransiting: false } ? Screens.WinPanel
        : Screens.LosePanel is { IsLive: true, IsTransiting: false } ? Screens.LosePanel
        : null;

    protected static IEnumerator BattleOver() => Until(() => Result != null);

    /// <summary>The last step: points at the way home from the result screen.</summary>
    protected IEnumerator HomeFromResult() => Point(Result!.btnHome).ToFinish();

    /// <summary>Shows a hand dragging a barrier, until the player has placed one or has none.</summary>
    protected static IEnumerator PlaceBarrier(Cue cue, BarrierTutorial hand)
    {
        int stock = Barrier.StockNumber;
        hand.SetActive(true);
        yield return cue.Until(() => stock == 0 || Barrier.StockNumber < stock);
        hand.SetActive(false);
    }
}
