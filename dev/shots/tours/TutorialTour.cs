namespace Vellmarch.Dev;

/// <summary>Every guided step that a new player meets, and the hint for one who taps beside the hole.</summary>
public sealed class TutorialTour : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.OfGame(options);

    public override void Walk(Driver driver, Photographer photos)
    {
        var cues = new CuePhotographer(driver, photos, "opening");
        new GuidedPlayer(driver) { WinsAtOnce = true, BeforeMove = Shoot }.PlayTheOpening();

        void Shoot()
        {
            cues.ShootIfNew();
            if (GuidedPlayer.DragHint == null && GuidedPlayer.Cue?.Script.id != TutorialsGroup.WELLCOME_1)
                return;
            driver.Wait(1);
            driver.TapAt(new Vector2(0, 600));
            driver.Wait(1);
            cues.Shoot("hint");
        }
    }
}
