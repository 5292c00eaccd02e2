using System.Runtime.CompilerServices;

namespace Vellmarch.Tests;

public sealed class SceneEndTests
{
    /// <summary>
    /// Whatever outlives a scene, such as a static, a pool or a list of hooks, must not hold it, or each screen keeps
    /// the whole tree of the one before.
    /// </summary>
    [Fact]
    public void AnEndedSceneIsLetGoOnceTheNextIsIn()
    {
        using Driver driver = Driver.AtHome(Save.Early);

        WeakReference home = Leave(
            driver,
            driver =>
            {
                driver.EnterBattle();
                driver.Wait(3);
            }
        );
        Collect(driver);
        Assert.False(home.IsAlive, "The battle holds the home");

        WeakReference battle = Leave(
            driver,
            driver =>
            {
                driver.Tap(driver.ForceWin().btnHome);
                driver.AwaitHome();
            }
        );
        Collect(driver);
        Assert.False(battle.IsAlive, "The home holds the battle");
    }

    /// <summary>
    /// Ends the scene on screen, and gives a hold on it that does not keep it. What the ending touched stays in a frame
    /// of its own, which unoptimised code would otherwise keep to the end of the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Leave(Driver driver, Action<Driver> leave)
    {
        var scene = new WeakReference(Scenes.Current);
        leave(driver);
        return scene;
    }

    /// <summary>Draws a frame, as a window does every frame, and collects what nothing holds.</summary>
    private static void Collect(Driver driver)
    {
        driver.Step();
        driver.Run.Draw();
        for (int i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
