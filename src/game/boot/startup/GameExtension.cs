namespace Vellmarch;

/// <summary>The player's way out of the game.</summary>
public static class GameExtension
{
    /// <summary>Ends the run after this frame, through the quit hooks, so that the game is saved first.</summary>
    public static void QuitGame() => Run.Current.Quit();
}
