/*
 * Keeps the campaign map in step with the player's progress and lets them page through its
 * regions. SetUpOnCreate wires the buttons and the panel events; Init returns to the current
 * region and refreshes stops, road and highlight. Paging goes through ShowMap, which sets
 * shownMap, the title, the neighbour buttons and the visible region together.
 */
namespace Vellmarch.UI;

/// <summary>The campaign, one region at a time. Any stop that is not cleared leads to the current mission.</summary>
public sealed partial class MapPanel : TessaryBasePanel
{
    private int shownMap;

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    /// <summary>The stop of the mission that the next battle plays.</summary>
    public MissionButton? CurrentButton => btnMissions.Find(button => button.Mission.Id == Missions.CurrentMissionId);

    public override void Init()
    {
        ShowMap(CurrentMap);
        foreach (MissionButton button in btnMissions)
            button.Refresh();
        // A stretch shows once the mission at its start is behind the player: at mission 1005 the
        // one from 1004 shows and the one from 1005 does not. This relies on ids rising along the
        // campaign.
        foreach ((int missionId, Image line) in trails)
            line.SetActive(missionId < Missions.CurrentMissionId);
        if (CurrentButton is not { } stop)
            return;
        highlightMission.SetParent(stop.Node);
        // First among the stop's children, so that it is drawn behind the button.
        highlightMission.SetAsFirstSibling();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        // ShowMap does not check its index; NameAfter hides this button when there is no map on
        // that side.
        btnPre.Clicked.Add(() => ShowMap(shownMap - 1));
        btnNext.Clicked.Add(() => ShowMap(shownMap + 1));
        MainPanel.instance.onAnyChildShow += ShowHighlight;
        MainPanel.instance.onAnyChildHide += ShowHighlight;
    }

    private static void NameAfter(SimpleTextButton button, int mapIndex)
    {
        // Gives null for -1 and for an index past the end, which hides the button at either end of
        // the campaign.
        MapInfo? map = Missions.ListMaps.ElementAtOrDefault(mapIndex);
        button.SetActive(map != null);
        button.labelText.Text = map == null ? "" : Localization.Translate(map.mapName).ToUpperInvariant();
    }

    private void ShowHighlight(TessaryBasePanel? _) => highlightMission.Active = MainPanel.instance.TopPanel == this;

    private static int CurrentMap
    {
        get
        {
            MapInfo current = Missions.GetCurrentMapInfo();
            // Counts the maps ahead of the current one, which is its index: 2 for the third map.
            return Missions.ListMaps.TakeWhile(map => map != current).Count();
        }
    }

    private void ShowMap(int index)
    {
        shownMap = index;
        txtMapName.Text = Localization.Translate(Missions.ListMaps[index].mapName).ToUpperInvariant();
        NameAfter(btnPre, index - 1);
        NameAfter(btnNext, index + 1);
        for (int i = 0; i < mapGames.Length; i++)
            mapGames[i].Active = i == index;
    }
}
