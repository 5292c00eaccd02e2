namespace Vellmarch.UI;

/// <summary>A region's picture and the places along its road. There are pictures and places for any number of either.</summary>
public sealed class MapRoad
{
    private const string StopsResource = "Art/maps/stops";
    private const float SignDistance = 128;
    private const float SignReachX = 470;
    private const int SignDirections = 8;

    private MapRoad(Sprite picture, Vector2[] stops) => (Picture, Stops) = (picture, stops);

    public Sprite Picture { get; }

    /// <summary>Where each mission of the map lies, in canvas units.</summary>
    public IReadOnlyList<Vector2> Stops { get; }

    public static MapRoad Of(int mapIndex, int missionCount)
    {
        float[][][] roads =
            Json.Read<float[][][]>(Resources.ReadText(StopsResource) ?? "")
            ?? throw new ContentException(StopsResource, "it is empty.");
        int region = mapIndex % roads.Length;
        Vector2[] drawn = [.. roads[region].Select(point => new Vector2(point))];
        return new MapRoad(
            Sprite.Get($"maps/regions/map{region + 1}"),
            [
                .. Enumerable
                    .Range(0, missionCount)
                    .Select(i => Along(drawn, i * (drawn.Length - 1f) / Math.Max(missionCount - 1, 1))),
            ]
        );
    }

    /// <summary>The way from a stop to the spot beside it that is farthest from the others, for a sign to stand on.</summary>
    public Vector2 RoomBeside(int stop) =>
        Enumerable
            .Range(0, SignDirections)
            .Select(i => Maths.Direction(i * 360f / SignDirections) * SignDistance)
            .Where(way => MathF.Abs(Stops[stop].X + way.X) <= SignReachX)
            .MaxBy(way =>
                Stops
                    .Where((_, i) => i != stop)
                    .Select(other => Vector2.Distance(other, Stops[stop] + way))
                    .DefaultIfEmpty()
                    .Min()
            );

    private static Vector2 Along(Vector2[] points, float place) =>
        Vector2.Lerp(points[(int)place], points[Math.Min((int)place + 1, points.Length - 1)], place % 1);
}
