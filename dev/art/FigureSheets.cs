namespace Vellmarch.Dev;

/// <summary>Puts figures on contact sheets.</summary>
public static class FigureSheets
{
    private const float Margin = 6;

    private static readonly int[] stripPercents = [0, 14, 28, 40, 50, 64, 80, 100];

    /// <summary>The shipped figures whose keys start so, in the order of their files.</summary>
    public static IEnumerable<SkeletonData> Find(string start) =>
        FigureFile
            .Names.SelectMany(name => FigureFile.Find(name)!.Figures)
            .Where(figure => figure.Name.StartsWith(start, StringComparison.Ordinal));

    public static void AddAtRest(this ContactSheet sheet, SkeletonData figure, float scale) =>
        sheet.Add(Path.GetFileName(figure.Name), new Skeleton(figure), scale);

    /// <summary>A row of poses for each of the figure's animations.</summary>
    public static void AddStrips(this ContactSheet sheet, SkeletonData figure, float scale, params string[] except)
    {
        foreach (AnimationClip clip in figure.Animations.Where(clip => !except.Contains(clip.Name)))
        {
            Skeleton[] poses = [.. stripPercents.Select(percent => Posed(figure, clip, percent / 100f))];
            Rect bounds = poses.Select(BoundsOf).Aggregate((all, one) => all.Union(one));
            Rect strip = bounds with { Width = bounds.Width * poses.Length };
            sheet.Add(
                $"{Path.GetFileName(figure.Name)} {clip.Name}, {clip.Duration} s",
                strip,
                scale,
                (list, toCanvas) =>
                {
                    foreach ((int i, Skeleton pose) in poses.Index())
                        pose.Draw(list, Matrix3x2.CreateTranslation(i * bounds.Width, 0) * toCanvas, Color.White);
                }
            );
        }
    }

    private static void Add(this ContactSheet sheet, string label, Skeleton pose, float scale) =>
        sheet.Add(label, BoundsOf(pose), scale, (list, toCanvas) => pose.Draw(list, toCanvas, Color.White));

    private static Skeleton Posed(SkeletonData figure, AnimationClip clip, float fraction)
    {
        var pose = new Skeleton(figure);
        pose.Apply(clip, fraction);
        pose.UpdateWorld();
        return pose;
    }

    private static Rect BoundsOf(Skeleton pose)
    {
        Rect bounds = default;
        for (int i = 0; i < pose.Slots.Length; i++)
        {
            if (pose.Slots[i] is { Data.Glows: false, Alpha: > 0 } slot && pose.SpriteAt(i) is { } sprite)
                bounds = bounds.Union(sprite.Bounds.Transformed(slot.World));
        }
        return bounds.Grow(Margin);
    }
}
