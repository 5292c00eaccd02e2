namespace Vellmarch.Dev;

/// <summary>
/// Sits in the real game and plays it at random, as fast as a restless player: taps on what can be tapped, back keys,
/// and switches to another window and back, each of which saves the game.
/// </summary>
public sealed class Fidget(int seed) : Component
{
    public const string Started = "started";

    private const float MoveSeconds = 0.08f;

    private readonly Random random = new(seed);
    private float nextMove;
    private bool away;
    private bool started;

    protected override void OnUpdate()
    {
        // The splash reads the save behind its title: from then on a kill may find it in the middle of a save.
        if (!started)
        {
            if (!GameData.Exists)
                return;
            started = true;
            Console.WriteLine(Started);
        }
        if (Time.RealNow < nextMove)
            return;
        nextMove = Time.RealNow + MoveSeconds;
        if (away)
        {
            Run.Current.SetFocus(away = false);
            return;
        }
        int roll = random.Next(10);
        if (roll < 3)
            Run.Current.SetFocus(away = !away);
        else if (roll < 4)
            Press(Key.Escape);
        else if (roll < 9 && Reachable() is { Count: > 0 } controls)
            Tap(Driver.PlaceOf(controls[random.Next(controls.Count)]));
        else
            Tap(new Vector2(Coordinate(Canvas.Size.X), Coordinate(Canvas.Size.Y)));
    }

    private static List<Control> Reachable() =>
        Scenes.FindAll<Control>().FindAll(control => control.Interactable && Driver.CanReach(control));

    private static void Tap(Vector2 point)
    {
        Input.PostPress(point);
        Input.PostRelease(point);
    }

    private static void Press(Key key)
    {
        Input.PostKeyDown(key);
        Input.PostKeyUp(key);
    }

    private float Coordinate(float size) => (float)(random.NextDouble() - 0.5) * size;
}
