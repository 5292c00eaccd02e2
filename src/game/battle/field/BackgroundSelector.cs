namespace Vellmarch.Battle;

/// <summary>Shows the place that the campaign has reached, also behind a discovery or a PvP match.</summary>
public sealed class BackgroundSelector(SpriteRenderer imgBG, IReadOnlyList<Sprite> imgBGs) : Component
{
    protected override void OnCreate()
    {
        int index = (GameData.Instance.MissionsGroup.GetCurrentMissionData()?.mapId ?? 1) - 1;
        imgBG.Sprite = imgBGs[Math.Max(index, 0) % imgBGs.Count];
    }
}
