namespace Vellmarch.UI;

public sealed partial class RewardsPopup
{
    private const int CardsInRow = 4;
    private const float CardStep = 220;
    private const float TrayWidth = 900;
    private const float TrayMargin = 14;
    private const float CircleHeight = 1000;

    /// <summary>A higher tray is scaled down to this, to leave room for the title and the hint.</summary>
    private const float HighestTray = 1200;

    public readonly Box tray;
    public readonly Label objTapToNext;
    public readonly SummonNextPopup summonNextPopup;
    public readonly RewardHeroSRPopup rewardHeroSRPopup;

    private readonly Image window;
    private readonly Box sigil;
    private readonly HorizontalAlignmentUI row;
    private readonly CircleAlignmentUI circle;

    public RewardsPopup() =>
        this.Holding(
            btnBack = Kit.Dimmer().Tinted(Theme.Dim.Faded(0.6f)).Node.Add<Button>(),
            Kit.Glow(Theme.Glow.WithAlpha(0.5f), 1700),
            Kit.Rays(Theme.Gold.WithAlpha(0.3f), 1700),
            tray = new Box("Tray")
                .Wide(TrayWidth)
                .Holding(
                    window = Kit.Picture(Art.Ui.Frames.Window).Fill(new Edges(-34, -70, -34, -42)),
                    sigil = Kit.Group(
                        Kit.Icon(Art.Effects.Light.Sigil, 560).Tinted(Theme.Cool.WithAlpha(0.3f)).Plus(new Spin(8))
                    ),
                    Kit.Plate(Kit.Title(Text.Common.Rewards), Tone.Main).Anchored(Anchor.Top, 0, 90),
                    row = new HorizontalAlignmentUI
                    {
                        cellDistance = CardStep,
                        maxContainerWidth = TrayWidth,
                        alignmentType = HorizontalAlignmentUI.Alignment.Center,
                    }
                        .OnBox()
                        .Anchored(Anchor.Top, 0, -TrayMargin - CardStep / 2),
                    circle = new CircleAlignmentUI().OnBox()
                ),
            summonNextPopup = new SummonNextPopup(this).Anchored(Anchor.Bottom, 0, 310),
            objTapToNext = Kit.Heading(Text.Summon.TapToContinue).Anchored(Anchor.Bottom, 0, 130).Plus(new Pulse()),
            rewardHeroSRPopup = new RewardHeroSRPopup()
        );

    /// <summary>Fits the tray to so many cards, and gives the layout that will hold them.</summary>
    private MyAlignment LayOut(int count, AlignType align)
    {
        bool isCircle = align == AlignType.Cicler;
        int rows = Math.Max(1, (count + CardsInRow - 1) / CardsInRow);
        float height = isCircle ? CircleHeight : rows * CardStep + 2 * TrayMargin;
        tray.High(height).Scaled(MathF.Min(1, HighestTray / height)).Active = true;
        window.SetActive(!isCircle);
        sigil.Active = isCircle;
        return isCircle ? circle : row;
    }
}
