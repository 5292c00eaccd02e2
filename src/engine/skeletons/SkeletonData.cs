namespace Vellmarch.Engine;

/// <summary>A figure: bones, slots, skins and animations, shared by all who show it. docs/ART.md describes its files.</summary>
public sealed class SkeletonData
{
    internal const string DefaultSkin = "";

    private readonly Lazy<Sprite> portrait;

    internal SkeletonData(string name)
    {
        Name = name;
        portrait = new(() => FigurePortrait.Compose(this));
    }

    /// <summary>"file/figure", such as "heroes/roster/hero41".</summary>
    public string Name { get; }

    public IReadOnlyList<BoneData> Bones { get; internal init; } = [];
    public IReadOnlyList<SlotData> Slots { get; internal init; } = [];
    public IReadOnlyList<AnimationClip> Animations { get; internal init; } = [];

    /// <summary>All that the figure wears, in any skin.</summary>
    public IEnumerable<Sprite> Sprites => Skins.Values.SelectMany(skin => skin.Sprites).OfType<Sprite>().Distinct();

    /// <summary>A square picture of the head and shoulders, composed from the figure's parts at rest.</summary>
    public Sprite Portrait => portrait.Value;

    internal Dictionary<string, FigureSkin> Skins { get; init; } = [];
    internal Rect PortraitArea { get; init; }

    /// <summary>The bone towards whose side the figure turns, or -1.</summary>
    internal int FacingBone { get; init; } = -1;

    /// <summary>The figure of a key. A miss is logged and gives a figure with nothing in it.</summary>
    public static SkeletonData Load(string key)
    {
        int split = key.LastIndexOf('/');
        if (split > 0 && FigureFile.Find(key[..split])?[key[(split + 1)..]] is { } figure)
            return figure;
        Log.Error($"Figure {key} not found");
        return new SkeletonData(key);
    }

    public AnimationClip? FindAnimation(string name)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == name)
                return Animations[i];
        }
        return null;
    }

    public AnimationEvent? FindEvent(string name) =>
        Animations.SelectMany(clip => clip.Events).Select(timed => timed.Event).FirstOrDefault(e => e.Name == name);

    /// <summary>An animation's length in seconds; 0 when there is none of that name.</summary>
    public float Duration(string animation) => FindAnimation(animation)?.Duration ?? 0;

    public bool HasSkin(string name) => Skins.ContainsKey(name);

    public override string ToString() => Name;
}
