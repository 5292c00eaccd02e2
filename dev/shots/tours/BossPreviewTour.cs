using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The first map's boss, as its mission's start screen shows it: the tallest figure that a preview holds.</summary>
public sealed class BossPreviewTour : Tour
{
    private const int FirstBoss = 1022;

    public override Driver Launch(DriverOptions options) =>
        Driver.AtHome(
            Save.Early,
            options,
            game =>
            {
                game.WinUpTo(FirstBoss);
                game.TrainTeam(20);
            }
        );

    public override void Walk(Driver driver, Photographer photos)
    {
        MissionDetailPanel start = driver.OpenMission();
        photos.Shoot(start, "boss");
    }
}
