namespace Vellmarch.UI;

/// <summary>The layer of amounts that float up from a widget or fly to their counter.</summary>
public sealed class UIEffects : View
{
    private readonly List<UIEffectItem> pool = [Template.Of(() => new UIEffectItem().Hidden())];

    public UIEffects() => this.Fill().Holding(pool[0]);

    /// <summary>A picture and an amount to show.</summary>
    public sealed record Info(Picture? Icon, int Value);

    public void SpawnEffect(Box from, Info info, float time) => Take().Init(info, from, null, time);

    /// <param name="target">Where it flies; with none it floats up.</param>
    public void SpawnEffectRandomNearByFrom(Box from, RewardInfo reward, float time, Node? target) =>
        Take().InitRandom(new Info(reward.GetIcon(), reward.Value), from, target, time);

    private UIEffectItem Take()
    {
        Node.SetAsLastSibling();
        return pool.Obtain(Node);
    }
}
