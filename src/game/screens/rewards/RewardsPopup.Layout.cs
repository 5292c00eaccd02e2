namespace Vellmarch.UI;

public sealed partial class RewardsPopup
{
    private const int CardsInRow = 4;
    private const float CardStep = 220;
    private const float TrayWidth = 900;
    private const float TrayMargin = 14;
    private const float CircleHeight = 1000;
    private const float CircleRadius = 400;

    /// <summary>A higher tray is scaled down to this, to leave room for the title and the hint.</summary>
    private const float HighestTray = 1200;

    public readonly Box tray;
    public readonly Label objTapToNext;
    public readonly SummonNextPopup summonNextPopup;
    public readonly RewardHeroSRPopup rewardHeroSRPopup;

    private readonly Image window;
    private readonly Box portal;
    private readonly HorizontalAlignmentUI row;
    private readonly CircleAlignmentUI circle;

    public RewardsPopup() =>
        this.Holding(
            btnBack = Kit.Dimmer().Node.Add<Button>(),
            Kit.Glow(Theme.Glow.WithAlpha(0.75f), 1900),
            Kit.Rays(Theme.Glow.WithAlpha(0.5f), 1900),
            tray = new Box("Tray")
                .Wide(TrayWidth)
                .Holding(
                    window = Kit.Picture(Art.Ui.Frames.Window).Fill(new Edges(-34, -70, -34, -42)),
                    portal = Kit.Group(
                        Kit.Glow(Color.White.WithAlpha(0.6f), 760),
                        Kit.Icon(Art.Stage.Portal.Swirl, 470).Plus(new Spin(-30)),
                        Kit.Icon(Art.Stage.Portal.Runes, 570).Plus(new Spin(12))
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
                    // The circle's centre lies below the layout by as much again as the layout lies above the portal.
                    circle = new CircleAlignmentUI { radius = CircleRadius, rootPoint = portal }
                        .OnBox()
                        .At(0, (CircleAlignmentUI.CentreDrop + CircleRadius) / 2)
                ),
            summonNextPopup = new SummonNextPopup(this).Anchored(Anchor.Bottom, 0, 310),
            objTapToNext = Kit.Heading(Text.Summon.TapToContinue).Anchored(Anchor.Bottom, 0, 130).Plus(new Pulse()),
            rewardHeroSRPopup = new RewardHeroSRPopup()
        );

    /// <summary>The tray for one, two and three rows of cards; each further row makes it a row higher.</summary>
    private static float TrayHeight(int rows) =>
        rows switch
        {
            1 => 248,
            2 => 468,
            _ => 690 + (rows - 3) * CardStep,
        };

    /// <summary>Fits the tray to so many cards, and gives the layout that will hold them.</summary>
    private MyAlignment LayOut(int count, AlignType align)
    {
        bool isCircle = align == AlignType.Cicler;
        int rows = Math.Max(1, (count + CardsInRow - 1) / CardsInRow);
        float height = isCircle ? CircleHeight : TrayHeight(rows);
        tray.High(height).Scaled(MathF.Min(1, HighestTray / height)).Active = true;
        window.SetActive(!isCircle);
        portal.Active = isCircle;
        return isCircle ? circle : row;
    }
}
