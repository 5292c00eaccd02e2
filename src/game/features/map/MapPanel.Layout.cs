/*
 * Builds the whole campaign map once, in the constructor: one box per map, stacked in the same
 * place, under a shared highlight, title bar and two neighbour buttons. BuildMap returns a region
 * and, on the way, adds its stops to btnMissions and its road to trails, which Init later walks to
 * show progress. ShowMap then leaves a single region active.
 */
namespace Vellmarch.UI;

public sealed partial class MapPanel
{
    private const float TrailWidth = 27;

    /// <summary>Every mission of every map, in the campaign's order.</summary>
    public readonly List<MissionButton> btnMissions = [];

    public readonly Label txtMapName;
    public readonly SimpleTextButton btnPre;
    public readonly SimpleTextButton btnNext;
    public readonly Box highlightMission;

    /// <summary>
    /// Indexed as Missions.ListMaps is; ShowMap uses one index for both.
    /// </summary>
    private readonly Box[] mapGames;

    /// <summary>The stretches of road, each with the mission whose clear lights it.</summary>
    private readonly List<(int MissionId, Image Line)> trails = [];

    public MapPanel()
    {
        // The spread runs BuildMap for the maps in order right here, so btnMissions and trails are
        // complete before anything below uses them.
        mapGames = [.. Missions.ListMaps.Select(BuildMap)];
        highlightMission = Kit.Group(
            Kit.Rays(Theme.Gold, 380),
            Kit.Glow(Color.White, 300).Plus(new Pulse(0.15f)),
            Kit.Icon(Art.Icons.Menu.Battle, 104).At(0, 96).Plus(new Bob(period: 1.1f))
        );
        this.Solid()
            .Holding(mapGames)
            .Holding(
                highlightMission,
                Kit.Column(
                        6,
                        Kit.Row(
                                btnBack = Kit.BackButton(),
                                Kit.Plate(txtMapName = Kit.Heading()).FillWidth(),
                                new Box("Balance").Sized(108)
                            )
                            .FillWidth(),
                        new Purse()
                    )
                    .FillWidth(Theme.Margin)
                    .Pin(Anchor.Top, 0, -Theme.Margin),
                btnPre = Kit.Button("", Tone.Neutral, Art.Ui.Marks.Previous)
                    .Wide(490)
                    .Pin(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
                btnNext = Kit.Button("", Tone.Neutral, Art.Ui.Marks.Next)
                    .Wide(490)
                    .Pin(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            );
        // Puts the label ahead of its siblings, so that the arrow follows the name.
        btnNext.labelText.Node.SetAsFirstSibling();
        // Only the region that it opens on is drawn ahead.
        ShowMap(CurrentMap);
    }

    private Box BuildMap(MapInfo map, int index)
    {
        List<MissionData> missions = Missions.GetListMissionDataInMap(map.id);
        // The road gets exactly as many stops as there are missions, so an index into one list
        // fits the other.
        MapRoad road = MapRoad.Of(index, missions.Count);
        Box region = Kit.Group(Kit.Picture(road.Picture));
        // Joins neighbouring stops: five missions give four stretches, and one or none gives no
        // stretch.
        for (int i = 0; i + 1 < missions.Count; i++)
        {
            (Vector2 from, Vector2 to) = (road.Stops[i], road.Stops[i + 1]);
            // A stretch is placed by its middle and made as long as the gap: from (0, 0) to (30,
            // 40) it sits at (15, 20) with a length of 50.
            Vector2 middle = (from + to) / 2;
            Image line = Kit.Picture(Art.Maps.Marks.Trail)
                .Sized(Vector2.Distance(from, to), TrailWidth)
                .At(middle.X, middle.Y)
                .Turned(Config.GetZangleFromTwoPosition(from, to));
            trails.Add((missions[i].Id, region.AddChild(line)));
        }
        // Added after the road, so that the stops lie over its ends. Here i counts within this
        // map, while btnMissions runs on across the maps.
        foreach ((int i, MissionData mission) in missions.Index())
            btnMissions.Add(
                region.AddChild(new MissionButton(mission, road.RoomBeside(i)).At(road.Stops[i].X, road.Stops[i].Y))
            );
        return region;
    }
}
