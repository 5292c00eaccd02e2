namespace Vellmarch.Engine;

/// <summary>Draws the world's renderers from the deepest to the nearest; at equal depth the newer is in front.</summary>
internal sealed class WorldView
{
    private static readonly Matrix3x2 fromPicture = Matrix3x2.CreateScale(1 / Canvas.UnitsPerWorldUnit);

    private long[] order = [];

    public void Draw(DrawList list, ReadOnlySpan<Component> renderers)
    {
        list.Background = Camera.Main?.Background ?? Color.Black;
        if (order.Length < renderers.Length)
            order = new long[renderers.Length * 2];
        int live = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            if (renderers[i].IsLive)
                order[live++] = (long)Sortable(-renderers[i].Node.Z) << 32 | (uint)i;
        }
        Array.Sort(order, 0, live);

        Matrix3x2 view = Camera.View;
        foreach (long key in order.AsSpan(0, live))
        {
            var renderer = (Renderer)renderers[(int)key];
            if (!renderer.Node.IsOnCanvas)
                renderer.Draw(list, fromPicture * renderer.Node.ToWorld * view);
        }
    }

    /// <summary>An integer that sorts as the float does, so that depth and age fit in one key.</summary>
    private static int Sortable(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        return bits >= 0 ? bits : int.MinValue - bits;
    }
}
