/*
 * Starts the game under a driver, plays a tutorial's guidance through a guided player and checks
 * that the screen is handed back. Begin or BeginAt comes first, because Driver and Player are null
 * until then, and PlayUntilPointedAt and PlayOut work through both. Dispose releases the driver
 * after the test.
 */
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch.Tests.Guidance;

/// <summary>What the tests of the tutorials share.</summary>
public abstract class TutorialFixture : IDisposable
{
    protected static readonly DriverOptions Coarse = new() { FramesPerSecond = 20 };

    protected Driver Driver { get; private set; } = null!;
    protected GuidedPlayer Player { get; private set; } = null!;

    protected static GameData Game => GameData.Instance;
    protected static TutorialsManager Manager => TutorialsManager.Instance;
    protected static MessageWithPointer? Board => RootPanel.Current!.UITooltips.GetActiveNotification(0);
    protected static HeroData Leader => Game.HeroesGroup.GetEquippedHeroes()[0]!;

    public void Dispose()
    {
        // Driver is still null if a test ends before Begin.
        Driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(Driver driver) => (Driver, Player) = (driver, new GuidedPlayer(driver) { WinsAtOnce = true });

    /// <summary>Comes home with a mission ahead and only some tutorials still to be played.</summary>
    protected void BeginAt(int mission, int[] due, Action<GameData>? prepare = null, bool longList = false) =>
        Begin(
            Driver.ArrivingHome(
                Save.New,
                longList ? Coarse.WithLongTutorials() : Coarse,
                game =>
                {
                    game.WinUpTo(mission);
                    game.SetOffersSeen(true);
                    game.AwaitTutorials(due);
                    // Runs last, so a test can override the progress, offers and tutorials set
                    // above.
                    prepare?.Invoke(game);
                }
            )
        );

    protected void PlayUntilPointedAt(Func<ISceneObject> target) =>
        Player.PlayUntil(() => GuidedPlayer.Pointed is { } control && control.Node == target().Node);

    /// <summary>Follows the tutorials until the queue is empty, which must leave the screen to the player.</summary>
    protected void PlayOut()
    {
        Driver.Step(2);
        // The pattern covers both null and an ended tutorial before && applies, so IsFreeSoon
        // steps the game only when no tutorial is under way.
        Player.PlayUntil(() => GuidedPlayer.Running is null or { ended: true } && IsFreeSoon());
        AssertFree();
    }

    protected static void AssertFree()
    {
        Assert.False(TutorialsManager.IsGuiding);
        Assert.False(Manager.InputMasker.IsLive);
        Assert.Null(Board);
    }

    private bool IsFreeSoon()
    {
        // A condition that moves the game on: a follow-up tutorial gets three steps to start
        // before the queue counts as empty.
        Driver.Step(3);
        return !TutorialsManager.IsGuiding;
    }
}
