namespace Vellmarch.Engine;

/// <summary>The pose of one figure: its bones and slots.</summary>
public sealed class Skeleton
{
    /// <summary>An aim must pass this far over the middle before the figure turns round, so that it does not flutter.</summary>
    private const float TurnRoundDegrees = 7;

    private static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(-1, 1);

    private readonly Bone[] bones;
    private readonly Slot[] slots;
    private FigureSkin? skin;
    private bool facesLeft;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = [.. data.Bones.Select(bone => new Bone(bone))];
        slots = [.. data.Slots.Select(slot => new Slot(slot, bones[slot.Bone]))];
        skin = data.Skins.GetValueOrDefault(SkeletonData.DefaultSkin);
        SetToRest();
        UpdateWorld();
    }

    public SkeletonData Data { get; }

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<Slot> Slots => slots;

    public Bone? FindBone(string name) => Array.Find(bones, bone => bone.Data.Name == name);

    public Slot? FindSlot(string name) => Array.Find(slots, slot => slot.Data.Name == name);

    /// <summary>Wears a skin, or the plain figure for none. An unknown name is logged and changes nothing.</summary>
    public void SetSkin(string? name)
    {
        if (Data.Skins.TryGetValue(name ?? SkeletonData.DefaultSkin, out FigureSkin? found))
            skin = found;
        else if (!string.IsNullOrEmpty(name))
            Log.Error($"Figure {Data.Name} has no skin '{name}'");
    }

    /// <summary>What the slot at an index of <see cref="Slots"/> wears.</summary>
    public Sprite? SpriteAt(int slot) => skin?.Sprites[slot];

    /// <summary>Draws the world pose, under a white veil of strength <paramref name="flash"/>.</summary>
    public void Draw(
        DrawList list,
        in Matrix3x2 toCanvas,
        Color tint,
        float flash = 0,
        QuadFlags flags = QuadFlags.None
    )
    {
        // Rasters are chosen by the figure's scale, so that a part that squashes or swells keeps the one it has.
        float scale = DrawList.ScaleOf(toCanvas);
        Sprite?[] sprites = skin?.Sprites ?? [];
        for (int i = 0; i < sprites.Length; i++)
        {
            Slot slot = slots[i];
            if (slot.Alpha <= 0 || sprites[i] is not { } sprite)
                continue;
            Matrix3x2 placed = slot.World * toCanvas;
            Color color = (tint * slot.Color).Faded(MathF.Min(slot.Alpha, 1));
            list.Add(
                sprite,
                sprite.Bounds,
                Rect.Unit,
                placed,
                color,
                scale,
                slot.Data.Glows ? flags | QuadFlags.Additive : flags
            );
            if (flash > 0 && !slot.Data.Aside && !slot.Data.Glows)
                list.Add(
                    sprite,
                    sprite.Bounds,
                    Rect.Unit,
                    placed,
                    Color.White.Faded(flash * color.A),
                    scale,
                    QuadFlags.Silhouette
                );
        }
    }

    public void SetToRest()
    {
        foreach (Bone bone in bones)
            (bone.Position, bone.Rotation, bone.Scale) = (bone.Data.Position, bone.Data.Rotation, bone.Data.Scale);
        foreach (Slot slot in slots)
            slot.Alpha = slot.Data.Alpha;
    }

    /// <summary>Lays an animation over the local pose, at a fraction of its length and with a weight of 0 to 1.</summary>
    public void Apply(AnimationClip animation, float fraction, float weight = 1)
    {
        foreach (Timeline timeline in animation.Timelines)
        {
            Vector2 value = timeline.Sample(fraction);
            switch (timeline.Channel)
            {
                case Channel.Move:
                    bones[timeline.Target].Position += value * weight;
                    break;
                case Channel.Turn:
                    bones[timeline.Target].Rotation += value.X * weight;
                    break;
                case Channel.Scale:
                    // Summed like the rest, so that a blend between two equal scales stays at that scale.
                    Bone bone = bones[timeline.Target];
                    bone.Scale += bone.Data.Scale * (value - Vector2.One) * weight;
                    break;
                case Channel.Alpha:
                    Slot slot = slots[timeline.Target];
                    slot.Alpha += (value.X - slot.Data.Alpha) * weight;
                    break;
            }
        }
    }

    /// <summary>Works out every bone's <see cref="Bone.World"/> from the local pose.</summary>
    public void UpdateWorld()
    {
        if (Data.FacingBone >= 0 && MathF.IEEERemainder(bones[Data.FacingBone].Rotation, 360) is var aim)
            facesLeft = MathF.Abs(aim) > TurnRoundDegrees ? aim > 0 : facesLeft;
        Matrix3x2 facing = facesLeft ? Mirror : Matrix3x2.Identity;

        foreach (Bone bone in bones)
        {
            Matrix3x2 parent = bone.Data.Parent < 0 ? facing : bones[bone.Data.Parent].World;
            (float sin, float cos) = bone.Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(bone.Rotation));
            Vector2 scale = bone.Scale;
            var local = new Matrix3x2(
                cos * scale.X,
                sin * scale.X,
                -sin * scale.Y,
                cos * scale.Y,
                bone.Position.X,
                bone.Position.Y
            );
            if (bone.Data.Mirrored)
                local *= Mirror;
            bone.World = bone.Data.Upright
                ? (facing * local) with
                {
                    Translation = Vector2.Transform(local.Translation, parent),
                }
                : local * parent;
        }
    }
}
