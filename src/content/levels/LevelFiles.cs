/*
 * Writes the level files from the missions and enemies sources. Generate has a BattleBuilder make
 * each battle at a Pace, then adds the pay for campaign missions: clear, idle and, where the row
 * names one, chest. The intro and discovery levels get a battle but no pay. The order of rows in
 * the Campaign table decides both a mission's file number and how far its pay has risen.
 */
namespace Vellmarch.Dev;

/// <summary>The maps, the campaign's missions with what they pay, the intro and the discovery levels.</summary>
public sealed class LevelFiles : ContentGenerator
{
    /// <summary>
    /// Gear ids run in blocks of this size, one block per rank, so adding it to an id gives the
    /// same place one rank up.
    /// </summary>
    private const int GearPerRank = 8;

    // Places within a rank, in the order they drop: one of each slot, weapon first, before the second of any.
    private static readonly int[] gearOrder = [1, 3, 5, 7, 2, 4, 6, 8];

    public override void Generate(ContentOutput output)
    {
        void Write(string path, object record) =>
            output.WriteEditable($"{ContentOutput.ResourceFolder}/LevelDesign/{path}.json", Json.Write(record));

        SourceFile source = SourceFile.Load("missions");
        BattleBuilder battles = new(source, SourceFile.Load("enemies"));
        // The row keeps its own id and plan but borrows the pace of the campaign mission in its
        // "like" column.
        MissionInfo Like(SourceRow row) => battles.Build(row, new Pace(source, row.Int("like")));

        Write(
            "totalInfo",
            new TotalInfo { countMap = source["Maps"].Count, countDiscovery = source["Discovery levels"].Count }
        );
        Write("mission_Intro", Like(source["Intro"][0]));
        foreach (SourceRow level in source["Discovery levels"])
            Write($"Discovery/mission_discovery_{level.Id}", Like(level));

        foreach (SourceRow mapRow in source["Maps"])
        {
            // Integer division takes the map's number out of the mission's id; a row whose
            // quotient matches no map is not written.
            SourceRow[] rows = [.. source["Campaign"].Where(row => row.Id / MissionInfo.IdsPerMap == mapRow.Id)];
            MapInfo map = Map(mapRow, rows.Length);
            Write($"Map{map.id}/mapInfo", map);
            foreach ((int index, SourceRow row) in rows.Index())
            {
                Pace pace = new(source, row.Id);
                MissionInfo mission = battles.Build(row, pace);
                // PayClear must come before PayChest, which multiplies the clear's coins and hero
                // exp and reads its gear.
                PayClear(mission, map, index, pace);
                PayIdle(mission, index, pace, source);
                if (row["chest"] != "")
                    PayChest(mission, row.Follow("chest", source["Chests"]));
                Write($"Map{map.id}/mission_{index + 1}", mission);
            }
        }
    }

    /// <summary>
    /// The mission count comes from the rows found, so it agrees with the files written. The casts
    /// drop any fraction of a first value or step.
    /// </summary>
    private static MapInfo Map(SourceRow row, int missions) =>
        new()
        {
            id = row.Id,
            mapName = row.Name,
            missionNumber = missions,
            coinStartBonus = (int)row.Rising("coin").First,
            coinNextMissionAdd = (int)row.Rising("coin").Step,
            userEXPStartBonus = (int)row.Rising("player exp").First,
            userEXPNextMissionAdd = (int)row.Rising("player exp").Step,
            heroEXPStartBonus = (int)row.Rising("hero exp").First,
            heroEXPNextMissionAdd = (int)row.Rising("hero exp").Step,
            gemBonus = row.Int("gem"),
        };

    private static void PayClear(MissionInfo mission, MapInfo map, int index, Pace pace)
    {
        // The first mission has index 0 and gets the bare start: with 900 +140, the third gets 900
        // + 2 * 140 = 1180.
        mission.coinBonus = map.coinStartBonus + index * map.coinNextMissionAdd;
        mission.userEXPBonus = map.userEXPStartBonus + index * map.userEXPNextMissionAdd;
        mission.heroEXPBonus = map.heroEXPStartBonus + index * map.heroEXPNextMissionAdd;
        mission.gemBonus = map.gemBonus;
        mission.gearBonus = Gear(pace.GearRank, index);
    }

    private static void PayIdle(MissionInfo mission, int index, Pace pace, SourceFile source)
    {
        mission.coinAFK = pace.Whole("coin");
        mission.userEXPAFK = pace.Whole("player exp");
        mission.heroEXPAFK = pace.Whole("hero exp");
        mission.gemAFK = pace.Whole("gem");
        // Idle gear is one rank below the clear's, but not below RANK_C, and one turn ahead in the
        // drop order.
        mission.gearAFK = Gear(Math.Max(IDs.RANK_C, pace.GearRank - 1), index + 1);
        mission.rateGearAFK = Round.Whole(source.Knob("idle gear chance"));
    }

    private static void PayChest(MissionInfo mission, SourceRow chest)
    {
        // Figures keeps three significant figures: 1234 coins at 3 clears make 3702, paid as 3700.
        mission.coinBoss = Round.Figures(mission.coinBonus * chest.Number("clears"));
        mission.heroEXPBoss = Round.Figures(mission.heroEXPBonus * chest.Number("clears"));
        mission.gemBoss = chest.Int("gem");
        mission.powerFragmentBoss = chest.Int("fragments");
        mission.powerCrystalBoss = chest.Int("crystals");
        mission.powerDevineBoss = chest.Int("divine");
        if (!chest.Flag("gear"))
            return;
        // A gear chest lifts the clear's own gear by a rank too, unless that would pass the last
        // id, GSS8; the chest then pays that same piece.
        if (mission.gearBonus + GearPerRank <= IDs.GSS8)
            mission.gearBonus += GearPerRank;
        mission.gearBoss = mission.gearBonus;
    }

    /// <summary>
    /// Rank 2 at turn 9 gives 8 + gearOrder[1] = 11. The turn wraps, so a map may have more
    /// missions than a rank has places.
    /// </summary>
    private static int Gear(int rank, int turn) => (rank - 1) * GearPerRank + gearOrder[turn % gearOrder.Length];
}
