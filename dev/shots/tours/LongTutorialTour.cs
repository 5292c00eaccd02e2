/*
 * Lets a GuidedPlayer follow the cues of four tutorials, with a CuePhotographer called before each
 * move to shoot any cue that is new. Launch sets the tutorials as awaited and puts gear on before
 * the home is reached. The walk goes back to the menu between them, so that each starts from a
 * known screen.
 */
using Vellmarch.Tutorials;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Dev;

/// <summary>The tutorials in which the guide speaks: the factory, the laboratory, discovery and the free summon.</summary>
public sealed class LongTutorialTour : Tour
{
    public override Driver Launch(DriverOptions options) =>
        Driver.ArrivingHome(
            Save.Veteran,
            options.WithLongTutorials(),
            game =>
            {
                game.AwaitTutorials(DISSAMBLE_GEAR, DISSAMBLE_HERO, DISCOVERY, SUMMON_HERO);
                game.WearStarterGear();
            }
        );

    public override void Walk(Driver driver, Photographer photos)
    {
        var player = new GuidedPlayer(driver) { BeforeMove = new CuePhotographer(driver, photos, "long").ShootIfNew };
        TutorialsManager manager = TutorialsManager.Instance;
        // The first two run on arrival without a trigger; the later two are triggered by hand.
        player.PlayUntil(() => manager.IsCompleted(DISSAMBLE_HERO));
        driver.BackToMenu();

        driver.Tap(driver.Menu.btnDiscovery);
        manager.TriggerTutorial(DISCOVERY);
        player.PlayUntil(() => manager.IsCompleted(DISCOVERY));
        driver.BackToMenu();

        manager.TriggerTutorial(SUMMON_HERO);
        player.PlayUntil(() => manager.IsCompleted(SUMMON_HERO));
    }
}
