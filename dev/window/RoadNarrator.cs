using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>Sits in the real game and prints where a new player would click next. It changes nothing itself.</summary>
public sealed class RoadNarrator : Component
{
    public const string Prefix = "road";
    public const string Waiting = "wait";
    public const string Done = "done";

    private const float LookSeconds = 0.5f;

    /// <summary>A click gets this long to arrive before it is asked for again.</summary>
    private const float RepeatSeconds = 5;

    private float nextLook;
    private (Control? Button, float Until) asked;

    protected override void OnUpdate()
    {
        if (Time.RealNow < nextLook)
            return;
        nextLook = Time.RealNow + LookSeconds;
        Console.WriteLine($"{Prefix} {Advice()}");
    }

    private string Advice()
    {
        if (GuidedPlayer.HasWonFirstMission)
            return Done;
        if (GuidedPlayer.NextTap() is not var (button, point) || button == asked.Button && Time.RealNow < asked.Until)
            return Waiting;
        asked = (button, Time.RealNow + RepeatSeconds);
        return string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}");
    }
}
