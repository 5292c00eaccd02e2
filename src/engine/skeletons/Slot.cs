namespace Vellmarch.Engine;

/// <summary>A slot of one posed skeleton.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }

    /// <summary>A tint of this slot alone; animation leaves it be.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The animated opacity.</summary>
    public float Alpha { get; internal set; }

    /// <summary>From the sprite's space to the figure's.</summary>
    public Matrix3x2 World => Bone.World with { Translation = Vector2.Transform(Data.Offset, Bone.World) };
}
