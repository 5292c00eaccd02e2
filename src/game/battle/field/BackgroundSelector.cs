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
            int index = (GameData.Instance.MissionsGroup.GetCurrentMissionData()?.mapId ?? 1) - 1;
            return imgBGs[Math.Max(index, 0) % imgBGs.Length];
        }
    }

    protected override void OnCreate() => Node.Require<SpriteRenderer>().Sprite = CurrentPlace;
}
