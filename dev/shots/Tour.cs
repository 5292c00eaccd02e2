namespace Vellmarch.Dev;

/// <summary>A walk through some screens by taps, photographing each. Add a class to add a tour.</summary>
public abstract class Tour
{
    /// <summary>Starts the program that the tour walks through.</summary>
    public abstract Driver Launch(DriverOptions options);

    public abstract void Walk(Driver driver, Photographer photos);
}
