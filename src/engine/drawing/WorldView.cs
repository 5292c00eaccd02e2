using System.Runtime.CompilerServices;

namespace Vellmarch.Engine;

/// <summary>Draws the world's renderers from the deepest to the nearest; at equal depth the newer is in front.</summary>
internal sealed class WorldView
{
    private static readonly Matrix3x2 fromPicture = Matrix3x2.CreateScale(1 / Canvas.UnitsPerWorldUnit);

    private long[] order = [];

    // Where each renderer draws to, gathered on the one pass that reads its node, so that drawing in depth order
    // reads only the renderer.
    private Matrix3x2[] placements = [];

    public void Draw(DrawList list, ReadOnlySpan<Component> renderers)
    {
        list.Background = Camera.Main?.Background ?? Color.Black;
        if (order.Length < renderers.Length)
            (order, placements) = (new long[renderers.Length * 2], new Matrix3x2[renderers.Length * 2]);
        Matrix3x2 view = Camera.View;
        int drawn = 0;
        for (int i = 0; i < renderers.Length; i++)
        {
            Component renderer = renderers[i];
            if (!renderer.IsLive || renderer.Node.IsOnCanvas)
                continue;
            placements[i] = fromPicture * renderer.Node.ToWorld * view;
            order[drawn++] = (long)Sortable(-renderer.Node.Z) << 32 | (uint)i;
        }
        Array.Sort(order, 0, drawn);

        foreach (long key in order.AsSpan(0, drawn))
        {
            // The list holds renderers alone.
            var renderer = Unsafe.As<Renderer>(renderers[(int)key]);
            renderer.Draw(list, placements[(int)key]);
        }
    }

    /// <summary>An integer that sorts as the float does, so that depth and age fit in one key.</summary>
    private static int Sortable(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        return bits >= 0 ? bits : int.MinValue - bits;
    }
}
