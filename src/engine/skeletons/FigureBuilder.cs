/*
 * Collects the lines of one figure and turns them into bones, slots, skins and clips that refer to
 * each other by index. Read only stores what it is given, mostly by name, so that a figure's line
 * can replace its rig's. Build then walks the stored lines in order, hands out the indices and
 * looks names up in the tables that the earlier steps filled. It appends to the builder's own
 * lists, so a builder serves a single Build.
 */
namespace Vellmarch.Engine;

/// <summary>Gathers the lines of a figure and of its rigs, where later ones replace earlier, and builds the figure.</summary>
internal sealed class FigureBuilder
{
    /// <summary>
    /// As a sprite's name it empties the slot, even one that the default skin fills.
    /// </summary>
    private const string Nothing = "none";

    private readonly OrderedDictionary<string, FigureLine> boneLines = [];
    private readonly OrderedDictionary<string, FigureLine> slotLines = [];
    private readonly Dictionary<string, Dictionary<string, string>> wardrobes = new()
    {
        [SkeletonData.DefaultSkin] = [],
    };
    private readonly List<FigureLine> dressings = [];
    private readonly ClipBuilder clips = new();
    private readonly List<BoneData> bones = [];
    private readonly List<SlotData> slots = [];
    /// <summary>
    /// Runs parallel to the slots and holds the declared name for each index, so both halves of a
    /// pair find the same clothes.
    /// </summary>
    private readonly List<string> slotSources = [];
    private readonly Dictionary<string, int[]> bonesByName = [];
    private readonly Dictionary<string, int[]> slotsByName = [];
    private Palette palette = Palette.None;
    private Rect portrait = Rect.Around(Vector2.Zero, new Vector2(200));
    private FigureLine? facing;
    private string? sheet;
    /// <summary>
    /// When set, points are places in the whole drawing and not offsets from a bone. It is used
    /// only in Build, so the last sheet line rules all bones and slots.
    /// </summary>
    private bool inPlace;

    public void Read(FigureLine line)
    {
        switch (line[0])
        {
            case "bone" or "pair":
                // A name that is already present keeps its place in the order, so a figure can
                // change a rig's bone and still have it built before its children.
                boneLines[line[1]] = line;
                break;
            case "slot":
                AddSlot(line[1], line);
                break;
            case "slots":
                foreach (string name in line.Words.Skip(1))
                    AddSlot(name, line);
                break;
            case "wear" or "skin":
                dressings.Add(line);
                break;
            case "palette":
                palette = Palette
                    .Parse(string.Join(' ', line.Options.Select(o => $"{o.Name}={o.Value}")))
                    .Over(palette);
                break;
            case "sheet":
                (sheet, inPlace) = (line[1], line.Has("inplace"));
                break;
            case "portrait":
                portrait = Rect.Around(line.Point(line[1]), new Vector2(line.Number(line[2])));
                break;
            case "facing":
                facing = line;
                break;
            default:
                clips.Read(line);
                break;
        }
    }

    public SkeletonData Build(string name)
    {
        // Slots look up the indices of bones, so bones come first. Each slot then writes its
        // default sprite, which the dressing lines override and must therefore follow.
        foreach (FigureLine line in boneLines.Values)
            BuildBone(line);
        foreach ((string slot, FigureLine line) in slotLines)
            BuildSlot(slot, line);
        foreach (FigureLine line in dressings)
            Dress(line);
        return new SkeletonData(name)
        {
            Bones = bones,
            Slots = slots,
            Animations = clips.Build(bonesByName, slotsByName, slots),
            Skins = wardrobes.ToDictionary(skin => skin.Key, skin => BuildSkin(skin.Value)),
            PortraitArea = portrait,
            FacingBone = facing == null ? -1 : BonesOf(facing[1], facing)[0],
        };
    }

    private void AddSlot(string name, FigureLine line)
    {
        if (line.Option("behind") is { } front)
        {
            // Removed first, so that the index of the front slot is right after the removal. Slots
            // are drawn in this order, so standing just before it means lying behind it; without
            // the option a known slot keeps its place.
            slotLines.Remove(name);
            int index = slotLines.IndexOf(front);
            slotLines.Insert(index >= 0 ? index : throw line.Fault($"there is no slot '{front}'"), name, line);
        }
        else
        {
            slotLines[name] = line;
        }
    }

    /// <summary>
    /// Finds only bones built so far, which gives a parent a lower index than its child, as the
    /// single pass of Skeleton.UpdateWorld needs.
    /// </summary>
    private int[] BonesOf(string name, FigureLine line) =>
        bonesByName.GetValueOrDefault(name) ?? throw line.Fault($"there is no bone '{name}' before this");

    /// <summary>A pair is a right bone and its reflection; whatever hangs on a pair is doubled with it.</summary>
    private void BuildBone(FigureLine line)
    {
        string name = line[1];
        int[] parents = line.Words.Length > 2 ? BonesOf(line[2], line) : [-1];
        Vector2 position = line.Words.Length > 3 ? line.Point(line[3]) : Vector2.Zero;
        // With a parent resting at (0, 50), a point drawn at 20,-80 is read as (20, 80) and
        // becomes (20, 30). The right parent serves both sides, since the left is its reflection.
        if (inPlace && line.Words.Length > 3)
            position -= RestPlace(parents[0]);
        // A pair on one bone makes two bones, the second mirrored. On a pair, each side takes its
        // own parent and neither is mirrored, because the left parent's World already holds the
        // reflection.
        int count = line[0] == "pair" ? 2 : parents.Length;
        bonesByName[name] = [.. Enumerable.Range(bones.Count, count)];
        for (int side = 0; side < count; side++)
        {
            string sideName = SideName(name, side, count);
            bonesByName.TryAdd(sideName, [bones.Count]);
            // A turn is written clockwise, so it is negated for Rotation, which counts the other
            // way.
            bones.Add(
                new BoneData(sideName, parents[side % parents.Length], position)
                {
                    Rotation = -line.Number(line.Option("turn") ?? "0"),
                    Scale = line.Pair(line.Option("scale") ?? "1"),
                    Mirrored = side >= parents.Length,
                    Upright = line.Has("upright"),
                }
            );
        }
    }

    private void BuildSlot(string name, FigureLine line)
    {
        int[] owners = BonesOf(line.Option("on") ?? name, line);
        Vector2 offset = line.Point(line.Option("at") ?? "0");
        if (inPlace && !line.Has("local"))
            offset -= RestPlace(owners[0]);
        slotsByName[name] = [.. Enumerable.Range(slots.Count, owners.Length)];
        foreach ((int side, int bone) in owners.Index())
        {
            string sideName = SideName(name, side, owners.Length);
            slotsByName.TryAdd(sideName, [slots.Count]);
            slotSources.Add(name);
            slots.Add(
                new SlotData(sideName, bone, offset)
                {
                    Alpha = line.Number(line.Option("alpha") ?? "1"),
                    Glows = line.Has("glows"),
                    Aside = line.Has("aside"),
                }
            );
        }
        // A slot with a sheet of its own is one of a wardrobe, and stays empty until a figure says what it wears.
        if ((line.Option("sprite") ?? (line.Option("from") == null ? name : null)) is { } sprite)
            wardrobes[SkeletonData.DefaultSkin][name] = sprite;
    }

    private void Dress(FigureLine line)
    {
        string skin = line[0] == "skin" ? line[1] : SkeletonData.DefaultSkin;
        wardrobes.TryAdd(skin, []);
        // Slots go by their declared names, so "arm" dresses both halves of a pair.
        foreach ((string slot, string sprite) in line.Options)
            wardrobes[skin][slot] = slotLines.ContainsKey(slot)
                ? sprite
                : throw line.Fault($"there is no slot '{slot}'");
    }

    /// <summary>
    /// The keys stand in the order of the slots, because Skeleton finds a sprite by its slot's
    /// index.
    /// </summary>
    private FigureSkin BuildSkin(Dictionary<string, string> worn) =>
        new([.. slotSources.Select(slot => KeyOf(slot, worn))], palette);

    /// <summary>
    /// A slot that the skin leaves out falls back to the default skin. On the sheet "hero", "helm"
    /// becomes "hero/helm", or "armour/helm" if the slot says from=armour; a value with a slash is
    /// kept whole.
    /// </summary>
    private string? KeyOf(string slot, Dictionary<string, string> worn) =>
        (worn.GetValueOrDefault(slot) ?? wardrobes[SkeletonData.DefaultSkin].GetValueOrDefault(slot)) switch
        {
            null or Nothing => null,
            var key when key.Contains('/') => key,
            var id => $"{slotLines[slot].Option("from") ?? sheet}/{id}",
        };

    /// <summary>
    /// Adds up positions as far as the root and leaves out rotation and scale, so it counts on
    /// ancestors that rest unturned and unscaled.
    /// </summary>
    private Vector2 RestPlace(int bone) =>
        bone < 0 ? Vector2.Zero : bones[bone].Position + RestPlace(bones[bone].Parent);

    private static string SideName(string name, int side, int count) =>
        count == 1 ? name : name + (side == 0 ? "R" : "L");
}
