namespace Vellmarch.Dev;

/// <summary>A tour that starts on the home menu of a prepared save.</summary>
public abstract class GameTour(Save save = Save.Veteran) : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.AtHome(save, options, Prepare);

    /// <summary>Makes further changes to the save before the home is built.</summary>
    protected virtual void Prepare(GameData game) { }
}
