using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>A look at a mission's ground with the worst of its enemies on it, over a strip of them all.</summary>
public sealed class EnemyPreview : View
{
    private const float CardSize = 190;
    private const int CardsThatFit = 3;
    private const float ScrollSeconds = 0.5f;

    public readonly SimpleTextButton btnPreScroll;
    public readonly SimpleTextButton btnNextScroll;
    public readonly ScrollView scroll;

    private readonly List<EnemyView> enemyViewsPool = [Template.Of(() => new EnemyView(CardSize).Hidden())];
    private const float CentreScale = 1.05f;
    private const float SideScale = 0.9f;

    /// <summary>Room kept at the top of the ground for the count of waves.</summary>
    private const float WavesRoom = 96;

    private readonly SkeletonAnimation[] figures = [Figure(0, 44), Figure(-290, 170), Figure(290, 170)];
    private readonly Box stage;
    private readonly Image imgGround;
    private readonly Label txtWaves;
    private readonly Stack strip;
    private float fittedTo = float.NaN;

    public EnemyPreview()
    {
        this.Fill()
            .On(Art.Ui.Frames.Panel)
            .Holding(
                Kit.Column(
                        stage = Kit.Group(
                                imgGround = Kit.Picture(Art.Field.Places.Place1).Scaled(0.86f).At(0, -260),
                                Kit.Group(figures.Reverse().Select(figure => figure.Node)),
                                Kit.Tag(Kit.Icon(Art.Icons.Menu.Battle, 44), txtWaves = Kit.Small())
                                    .Pin(Anchor.TopLeft, 16, -16)
                            )
                            .Clipped(),
                        Kit.Row(
                                btnPreScroll = Kit.IconButton(Art.Ui.Marks.Previous, Tone.Quiet, Theme.SmallButtonSize),
                                scroll = Kit.ScrollSideways(strip = Kit.Row(enemyViewsPool[0])),
                                btnNextScroll = Kit.IconButton(Art.Ui.Marks.Next, Tone.Quiet, Theme.SmallButtonSize)
                            )
                            .FillWidth()
                            .High(CardSize + 8)
                    )
                    .Fill(Theme.Margin)
            );
        btnPreScroll.SetUpEvent(() => ScrollTo(0));
        btnNextScroll.SetUpEvent(() => ScrollTo(1));
    }

    /// <summary>The mission's kinds of enemy, the last of its palette first.</summary>
    public IReadOnlyList<EnemyData> Kinds { get; private set; } = [];

    public void Show(MissionData mission)
    {
        EnemiesGroup bestiary = GameData.Instance.EnemiesGroup;
        Kinds =
        [
            .. mission
                .baseData.enemyInfos.Select(entry => bestiary.GetEnemyData(entry.id))
                .OfType<EnemyData>()
                .Reverse(),
        ];
        imgGround.Sprite = BackgroundSelector.CurrentPlace;
        txtWaves.Text = Text.Formation.Waves(mission.baseData.waveInfos.Count);

        enemyViewsPool.Free();
        foreach (EnemyData kind in Kinds)
        {
            EnemyView card = enemyViewsPool.Obtain(strip);
            card.SetActive(true);
            card.Init(kind);
        }
        btnPreScroll.Node.Active = btnNextScroll.Node.Active = Kinds.Count > CardsThatFit;
        scroll.JumpTo(0);

        foreach ((int index, SkeletonAnimation figure) in figures.Index())
        {
            figure.SetActive(Kinds.Count > 0);
            if (Kinds.Count > 0)
                figure.Show(Kinds[Math.Min(index, Kinds.Count - 1)].GetSkeletonData(), "idle");
        }
        fittedTo = float.NaN;
        Layout.Update();
        FitFigures();
    }

    /// <summary>The figures as they stand on the ground, the centre one first.</summary>
    public IReadOnlyList<SkeletonAnimation> Figures => figures;

    /// <summary>
    /// Fits the figures to the ground as it is laid out: a screen shown before its first layout, as in the battle scene,
    /// learns the ground's height only then.
    /// </summary>
    private void FitFigures()
    {
        if (stage.Size.Y == fittedTo)
            return;
        fittedTo = stage.Size.Y;
        foreach ((int index, SkeletonAnimation figure) in figures.Index())
            Fit(figure, index == 0 ? CentreScale : SideScale);
    }

    // A tall enemy, as a boss is, is made smaller so that its head stays on the ground's picture, below the waves.
    private void Fit(SkeletonAnimation figure, float usual)
    {
        float room = stage.Size.Y - WavesRoom - figure.Box.AnchoredPosition.Y;
        float height = Units.EnemyBuilder.TopAtRest(figure);
        figure.Scaled(height > 0 ? MathF.Min(usual, room / height) : usual);
    }

    protected override void OnUpdate()
    {
        FitFigures();
        btnPreScroll.SetEnable(scroll.Offset > 0);
        btnNextScroll.SetEnable(scroll.Offset < scroll.MaxOffset);
    }

    private static SkeletonAnimation Figure(float x, float y) =>
        new SkeletonAnimation { Unscaled = true }
            .OnBox()
            .Anchored(Anchor.Bottom, x, y)
            .Scaled(x == 0 ? CentreScale : SideScale);

    private void ScrollTo(float end) =>
        Tween.Float(Node, scroll.Position, end, ScrollSeconds, position => scroll.Position = position).Unscaled();
}
