/*
 * Offers resume, restart and quit during a battle, and passes the choice to the
 * GameplayController. Showing the panel pauses the battle unless it is PvP, and Back resumes it.
 * Restart and quit each go through a Question, which Guard swaps with the main popup.
 */
using Vellmarch.Battle;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Freezes the battle and offers to restart or leave it. A PvP match goes on behind it.</summary>
public sealed class PausePanel : TessaryBasePanel
{
    public readonly SimpleTextButton btnQuit;
    public readonly SimpleTextButton btnRestart;
    public readonly Question confirmQuitPanel;
    public readonly Question confirmRestartPanel;

    private readonly Stack mainPanel;

    public PausePanel()
    {
        this.Holding(
            mainPanel = Kit.Popup(
                    Text.Hud.Paused,
                    close: null,
                    new Box()
                        .Sized(260)
                        .Holding(
                            Kit.Rays(Theme.Glow.WithAlpha(0.45f), 460),
                            Kit.Icon(Art.Icons.Menu.Timer, 220).Plus(new Sway())
                        ),
                    btnBack = Kit.Button(Text.Hud.Resume, Tone.Main, Art.Ui.Marks.Play).FillWidth().High(140),
                    btnRestart = Kit.Button(Text.Hud.Restart, Tone.Neutral, Art.Ui.Marks.Refresh).FillWidth(),
                    btnQuit = Kit.Button(Text.Hud.Quit, Tone.Danger, Art.Icons.Menu.Home).FillWidth()
                )
                .Wide(720),
            confirmQuitPanel = new Question(Text.Hud.Quit, Text.Hud.QuitQuestion),
            confirmRestartPanel = new Question(Text.Hud.Restart, Text.Hud.RestartQuestion)
        );
        // Guard needs the buttons and questions that the Holding call above creates, so it comes
        // after it.
        Guard(btnQuit, confirmQuitPanel, Quit);
        // The lambda looks the controller up on the tap; a method group would bind the one present
        // during construction.
        Guard(btnRestart, confirmRestartPanel, () => Battle.RestartGame());
    }

    private static GameplayController Battle => GameplayController.Instance;

    public override void Back()
    {
        Battle.ResumeGame();
        base.Back();
    }

    /// <summary>
    /// Runs at each showing, so the mode is read afresh. PvP offers no restart, and its quit
    /// question warns of the loss.
    /// </summary>
    protected override void OnEnable()
    {
        btnRestart.SetActive(!GameplayController.IsPvP);
        if (GameplayController.IsPvP)
            confirmQuitPanel.txtQuestion.Text = "Quit and lose this match?";
        else
            Battle.PauseGame();
    }

    /// <summary>
    /// Leaving a PvP match counts as resigning, while other battles go straight home.
    /// </summary>
    private static void Quit()
    {
        if (!GameplayController.IsPvP)
        {
            Battle.BackToHome();
            return;
        }
        Battle.ResignMatch();
        Config.LogEvent(TrackingConstants.CLICK_PVP_MATCH_END_FROMPAUSE);
    }

    /// <summary>
    /// Ask shows exactly one of the two windows: the button brings up the question, No returns to
    /// the popup and Yes runs the action.
    /// </summary>
    private void Guard(SimpleTextButton button, Question question, Action action)
    {
        void Ask(bool asking) => (mainPanel.Node.Active, question.Node.Active) = (!asking, asking);

        button.SetUpEvent(() => Ask(true));
        question.btnNo.SetUpEvent(() => Ask(false));
        question.btnYes.SetUpEvent(action);
    }
}
