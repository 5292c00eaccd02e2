namespace Vellmarch.UI;

/// <summary>A flying picture with its amount. It hides when it has faded, which frees it for the next flight.</summary>
public sealed class UIEffectItem : View
{
    private readonly Image icon;
    private readonly Label amount;

    public UIEffectItem() => this.Holding(Kit.Row(8, icon = Kit.Icon(null, 84), amount = Kit.Heading()));

    /// <summary>Rests, then moves off as it fades.</summary>
    public void Init(UIEffects.Info info, Node from, Node? to, float time)
    {
        Vector2 goal = Begin(info, from, to);
        Node.MoveTo(goal, 0.4f * time).Delay(0.5f * time);
        Box.FadeTo(0, 0.7f * time).Delay(0.3f * time).OnComplete(Release);
    }

    /// <summary>Drops a little way, then darts off.</summary>
    public void InitRandom(UIEffects.Info info, Node from, Node? to, float time)
    {
        Vector2 goal = Begin(info, from, to);
        Node.MoveXTo(float.Lerp(from.Position.X, goal.X, 0.1f), 0.3f * time).Linear();
        Node.MoveYTo(from.Position.Y + Rand.Range(-1f, -0.55f), 0.3f * time).Ease(Ease.InExpo);
        Node.MoveTo(goal, 0.65f * time).Delay(0.35f * time).Ease(Ease.InExpo);
        Box.FadeTo(0.5f, 0.5f * time).Delay(0.5f * time).OnComplete(Release);
    }

    private Vector2 Begin(UIEffects.Info info, Node from, Node? to)
    {
        Tweens.Kill(Node);
        (icon.Sprite, amount.Text, Box.Alpha) = (info.Icon, info.Value.ToString(), 1);
        (Node.Active, Node.Position) = (true, from.Position);
        return to?.Position ?? from.Position + Vector2.UnitY;
    }

    private void Release() => Node.Active = false;
}
