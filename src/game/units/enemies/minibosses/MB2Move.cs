using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The armadillo's walk: from its line it rolls sideways, towards the middle and past it.</summary>
public sealed class MB2Move : StopLineMove
{
    private const float TurnSeconds = 0.2f;
    private const float RollSeconds = 1;

    public float distanceMove = 3;

    public void MoveLeftOrRight(Action then)
    {
        float side = Inwards;
        Sequence roll = Tween
            .Sequence(Node)
            .Then(Node.RotateTo(side * 90, TurnSeconds))
            .Then(Node.MoveXTo(Node.Position.X + side * distanceMove, RollSeconds).OnStart(Unit.AnimRun))
            .Then(Node.RotateTo(0, TurnSeconds))
            .Call(() => Log.Info(side < 0 ? "move left finish" : "move right finish"));
        SideStep(roll, then);
    }
}
