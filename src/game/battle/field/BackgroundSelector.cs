/*
 * Sets the node's sprite once, on creation, from the current mission's map. CurrentPlace works the
 * sprite out afresh on each read.
 */
namespace Vellmarch.Battle;

/// <summary>Shows the place that the campaign has reached, also behind a discovery or a PvP match.</summary>
public sealed class BackgroundSelector : Component
{
    private static readonly Sprite[] imgBGs =
    [
        Art.Field.Places.Place1,
        Art.Field.Places.Place2,
        Art.Field.Places.Place3,
        Art.Field.Places.Place4,
    ];

    public static Sprite CurrentPlace
    {
        get
        {
            MissionsGroup missions = GameData.Instance.MissionsGroup;
            int index = (missions.GetCurrentMissionData()?.mapId ?? 1) - 1;
            // A missing mission already became index 0 above, so only the null check gets it
            // logged.
            if (index < 0 || missions.GetCurrentMissionData() == null)
            {
                Log.Error($"Mission {missions.CurrentMissionId} has no map to take a background from.");
                index = 0;
            }
            // Maps past the fourth wrap round: mapId 6 gives index 5, and 5 % 4 = 1 is Place2.
            return imgBGs[index % imgBGs.Length];
        }
    }

    protected override void OnCreate() => Node.Require<SpriteRenderer>().Sprite = CurrentPlace;
}
