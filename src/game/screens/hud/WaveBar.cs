/*
 * Shows mission progress as a caption, a fill and a marker; Begin sets the name and empties the
 * bar, then ShowWave and ShowKills update it.
 */
namespace Vellmarch.UI;

/// <summary>The mission's name and wave over a bar that a marker climbs with every kill.</summary>
public sealed class WaveBar : View
{
    private const float Width = 770;
    private const float MarkerTravel = Width - 60;
    private const float LeastShare = 0.02055f;

    /// <summary>The marker covers the rest of a full bar.</summary>
    private const float FullFill = 0.915f;

    public readonly Label txtWaveInfo;
    public readonly Image imgWaveInfo;

    private readonly Image imgWaveInfoIcon;
    private string missionName = "";

    public WaveBar() =>
        this.Sized(Width, 112)
            .Holding(
                txtWaveInfo = Kit.Label().OneLine().FillWidth().Pin(Anchor.Top),
                Kit.Bar(imgWaveInfo = Kit.BarFill())
                    .Wide(Width + 10)
                    .Pin(Anchor.Bottom, 0, 8)
                    .Holding(imgWaveInfoIcon = Kit.Icon(Art.Icons.Menu.Battle, 76))
            );

    public void Begin(string name, int waves)
    {
        // ShowWave puts this name in the caption, so it is stored first.
        missionName = name;
        ShowWave(0, waves);
        ShowShare(0);
    }

    public void ShowWave(int index, int count) =>
        txtWaveInfo.Text = $"{missionName}     {Localization.Get(Localization.WAVE)} {index}/{count}";

    /// <summary>
    /// Counts one beyond current: 0 of 20 gives 0.05, and 19 of 20 already fills the bar. At 0 of
    /// 100, 0.01 is raised to LeastShare.
    /// </summary>
    public void ShowKills(int current, int total) => ShowShare(Maths.Clamp((current + 1f) / total, LeastShare, 1));

    private void ShowShare(float share)
    {
        imgWaveInfo.FillAmount = share * FullFill;
        // Measured from the bar's centre: shares 0 and 1 put the marker at -355 and 355.
        imgWaveInfoIcon.At((share - 0.5f) * MarkerTravel, 0);
    }
}
