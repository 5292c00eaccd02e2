namespace Vellmarch.UI;

/// <summary>A red band that flashes across the field when it is shown, and fades for good.</summary>
public sealed class BossWarning : View
{
    private const float Seconds = 2;

    private static readonly Curve flashes = new(
        (0, 0),
        (0.1f, 1),
        (0.25f, 0.6f),
        (0.4f, 1),
        (0.55f, 0.6f),
        (0.75f, 1),
        (1, 0)
    );

    public BossWarning() =>
        this.FillWidth()
            .High(220)
            .Hidden()
            .Holding(
                Kit.Picture(Art.Ui.Aiming.Warning),
                Kit.Row(Kit.Icon(Art.Icons.Menu.Boss, 130), Kit.Title(Text.Hud.BossWarning))
                    .Plus(new Pulse(0.05f, 0.6f))
            );

    protected override void OnEnable()
    {
        Box.Alpha = 0;
        Box.FadeTo(1, Seconds).Ease(flashes).OnComplete(() => Box.Alpha = 0);
    }
}
