using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Flies a bomb's picture in while its fuse burns; the bomb itself lies on its mark from the start.</summary>
public sealed class BombFlight(BulletDamageDelay bomb, Node body, Node mark) : Component
{
    private const float LobHeight = 2.5f;
    private const float LobTurn = 400;

    private static readonly Vector2 sky = new(-2.5f, 9);

    /// <summary>It comes in an arc from its thrower; otherwise it dives from the sky.</summary>
    public bool isLobbed;

    protected override void OnUpdate()
    {
        float burnt = bomb.Burnt;
        mark.LocalScale = Layers.Ground * (bomb.radius * Ease.OutCubic.At(burnt));
        if (isLobbed && bomb.Thrower is { } thrower)
        {
            var arc = new Vector2(0, LobHeight * 4 * burnt * (1 - burnt));
            body.Position = Vector2.Lerp(thrower.Center, Node.Position, burnt) + arc;
            body.LocalRotation = LobTurn * burnt;
        }
        else
        {
            body.LocalPosition = sky * (1 - burnt * burnt);
            body.LocalRotation = sky.Angle() + 90;
        }
        body.Active = true;
    }

    protected override void OnEnable() => (body.Active, mark.LocalScale) = (false, Vector2.Zero);
}
