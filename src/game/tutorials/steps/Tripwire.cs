namespace Vellmarch.Tutorials;

/// <summary>Remembers that a signal was raised, so that a script misses no tap while it waits for something else.</summary>
public sealed class Tripwire
{
    private readonly Signal signal;
    private readonly Action? onTrip;
    private bool isTripped;

    public Tripwire(Signal signal, Action? onTrip = null)
    {
        (this.signal, this.onTrip) = (signal, onTrip);
        signal.Add(Trip);
    }

    public bool IsTripped() => isTripped;

    private void Trip()
    {
        signal.Remove(Trip);
        isTripped = true;
        onTrip?.Invoke();
    }
}
