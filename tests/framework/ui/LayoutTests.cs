using static Utilities.HorizontalAlignmentUI;

namespace Utilities.Tests;

public class LayoutTests : FrameworkFixture
{
    private readonly Node canvas;

    public LayoutTests() => canvas = Scenes.Current.Add(Canvas.Create());

    [Theory]
    [InlineData(Alignment.Left, 0, false, 12, 0, 100, -100)]
    [InlineData(Alignment.Left, 550, false, 12, -275, -175, -200)]
    [InlineData(Alignment.Right, 250, false, 3, 25, 25, -100)]
    [InlineData(Alignment.Center, 550, false, 7, -50, 50, -100)]
    [InlineData(Alignment.Center, 550, true, 7, -200, 50, -100)]
    [InlineData(Alignment.Center, 50, true, 3, 0, 0, -200)]
    public void RowsWrapAndAlign(
        Alignment alignment,
        float width,
        bool tweened,
        int count,
        float firstX,
        float lastX,
        float lastY
    )
    {
        Box[] cells = [.. Enumerable.Range(0, count).Select(_ => new Box())];
        var row = new HorizontalAlignmentUI
        {
            alignmentType = alignment,
            maxContainerWidth = width,
            cellDistance = 100,
        };
        canvas.AddChild(row.OnBox().Holding(new Box().Hidden()).Holding(cells));
        Time.Scale = 0;
        bool finished = false;
        if (tweened)
            row.AlignByTweener(() => finished = true);
        else
            row.Align();
        Pass(0.3f);
        Assert.Equal(
            (tweened, firstX, new Vector2(lastX, lastY)),
            (finished, cells[0].AnchoredPosition.X, cells[^1].AnchoredPosition)
        );
    }

    [Fact]
    public void ContentFitsItsChildrenAndScrollsToOne()
    {
        var last = new Box().At(0, -400);
        var content = new Box().Holding(new Box(), last);
        var filter = canvas.AddChild(
            new ContentRectSizeFilter(content) { ContentSizeBonus = new(20) }
                .OnBox()
                .Holding(content)
        );
        filter.RepositionChildren();
        Assert.Equal((new Vector2(120, 520), -200f), (content.Size, last.AnchoredPosition.Y));
        filter.MoveContentToChild(1, smooth: true);
        filter.MoveContentToChild(2, smooth: true);
        Pass(1);
        Assert.Equal((Vector2.Zero, "Index is invalid"), (last.Position.Round(2), Errors.Single()));
    }

    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(100, 1, 8)]
    [InlineData(100, 3, 24)]
    public void AListFillsItsViewWithAFewCellsAtEveryPosition(int total, int columns, int live)
    {
        var list = List(columns);
        list.Init(total, true);
        for (int index = 0; index < total; index++)
        {
            list.MoveToTargetIndex(index, tween: index % 10 == 0);
            Pass(index % 10 == 0 ? 0.5f : 0);
            var cells = list.GetListItem().Where(cell => cell.IsActive()).ToList();
            int lastInView = Math.Min(total - 1, index + 5 * columns);
            Assert.Equal(live, cells.Count);
            Assert.All(
                [index, lastInView],
                shown => Assert.True(list.Box.Contains(cells.Single(cell => cell.Index == shown).Box.CanvasRect.Center))
            );
        }
    }

    [Fact]
    public void ARebuiltListShowsItsNewEntriesAndMatchesTheirHeight()
    {
        var list = List(1);
        (list.autoMatchHeight, list.spacing, list.maxViewHeight) = (true, 10, 400);
        list.Init(2, true);
        Assert.Equal(240, list.scrollHeight);
        list.Init(9, true);
        Assert.Equal((400, 2), (list.scrollHeight, ((Cell)list.GetListItem()[0]).Fills));
    }

    [Fact]
    public void ARestartedEffectEndsWhereTheTargetRested()
    {
        var box = canvas.AddChild(new Box().At(100, 0).Scaled(2));
        var fx = SimpleTweenFX.instance;
        Time.Scale = 0;
        string finished = "";
        fx.Bubble(box, 0.5f, () => finished += "replaced");
        fx.Shake(box, 0.5f, 0.3f);
        Step(2);
        Assert.NotEqual(0, box.Rotation);
        fx.Shake(box, 0.5f, 0.3f);
        Step(2);
        fx.Bubble(box, 0.5f);
        fx.Bubble(box, 0.5f, () => finished += "last");
        Pass(0.6f);
        Assert.Equal(
            ("last", new Vector2(2), new Vector2(100, 0), 0f),
            (finished, box.LocalScale, box.AnchoredPosition.Round(2), box.Rotation)
        );
    }

    private OptimizedVerticalScrollView List(int columns) =>
        canvas.AddChild(
            new OptimizedVerticalScrollView(Template.Of(() => new Cell().OnBox())) { totalCellOnRow = columns }
                .OnBox()
                .Sized(300, 580)
        );

    private sealed class Cell : OptimizedScrollItem
    {
        public int Fills { get; private set; }

        public override void UpdateContent(int index)
        {
            Fills += index == Index ? 0 : 1;
            base.UpdateContent(index);
        }
    }
}
