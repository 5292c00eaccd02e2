/*
 * Drives Atlas and Batcher without a graphics device and checks what they cost: rasters made,
 * batches per frame and texture bytes alive. The atlas gets its textures from a callback, so the
 * tests hand it UnseenTexture, which only adds to and subtracts from liveBytes and peakBytes. Most
 * tests call Draw, which refills the one shared DrawList, builds batches from it and checks that
 * none uses a disposed texture. Some rasterising goes on between frames, so tests that wait for it
 * draw repeatedly through DrawUntil or ForeseeWhileShowing.
 */
using Vellmarch.Desktop;

namespace Vellmarch.Tests;

public sealed class AtlasTests
{
    /// <summary>
    /// 100 MiB. The page these tests expect at canvas size takes 64 MiB, as 4096 x 4096 pixels of
    /// four bytes would, so one page fits and two, at 128 MiB, do not.
    /// </summary>
    private const long Budget = 100 << 20;

    private readonly DrawList list = new(Canvas.Portrait);
    private Atlas atlas;
    private Batcher batcher;
    /// <summary>
    /// Bytes of the textures created and not yet disposed, kept apart from the atlas's own count so
    /// that the two can be compared.
    /// </summary>
    private long liveBytes;
    private long peakBytes;

    /// <summary>
    /// xUnit makes a new instance for each test, so the byte counts and the atlas start afresh
    /// every time.
    /// </summary>
    public AtlasTests() => (atlas, batcher) = WithBudget(Budget);

    private (Atlas, Batcher) WithBudget(long budget)
    {
        var atlas = new Atlas(
            (width, height) =>
            {
                long bytes = (long)width * height * sizeof(uint);
                // The new bytes are added before the maximum is taken, so a texture created before
                // an old one is disposed shows up in the peak, even if the total falls again at
                // once.
                peakBytes = Math.Max(peakBytes, liveBytes += bytes);
                return new UnseenTexture(() => liveBytes -= bytes);
            },
            budget
        );
        return (atlas, new Batcher(atlas));
    }

    [Fact]
    public void APulsingPictureIsRasterisedOnceAndASettledOneAgain()
    {
        Sprite coin = Square(100);
        // The scale flips between 1 and 0.6 every five frames, so neither size lasts, and the
        // raster made first has to serve all 100 frames.
        for (int frame = 0; frame < 100; frame++)
            Draw(frame % 10 < 5 ? 1 : 0.6f, coin);
        Assert.Equal(1, atlas.Rasterised);

        // At a steady 0.25 a second raster must come, but after an unknown number of frames, hence
        // the wait. The 20 frames that follow show that it is the last.
        DrawUntil(() => atlas.Rasterised >= 2, 0.25f, coin);
        for (int frame = 0; frame < 20; frame++)
            Draw(0.25f, coin);
        Assert.Equal(2, atlas.Rasterised);
    }

    [Fact]
    public void ClipsAndLightShareABatch()
    {
        list.Add(Square(100), Matrix3x2.Identity, Color.White);
        list.PushClip(new Rect(0, 0, 20, 20));
        list.Add(Square(100), Matrix3x2.Identity, Color.White, QuadFlags.Additive);
        list.PopClip();
        // The three quads differ in clip, flags and source, a glyph among them. One batch is
        // possible only if none of these differences splits it.
        list.Add(InterFont.Instance.GetGlyph('A'), Matrix3x2.Identity, Color.White, QuadFlags.Grey);

        batcher.Build(list, list.CanvasSize);

        Assert.Equal(1, batcher.Batches.Length);
    }

    [Fact]
    public void OldBackgroundsMakeRoomBeforeANewOneAndComeBackWhenShown()
    {
        (Sprite cursor, Sprite[] backgrounds) = (Square(50), [.. Enumerable.Range(0, 12).Select(_ => Square(1900))]);
        // Twelve pictures of 1900 x 1900 x 4 bytes come to about 165 MiB, well over the budget, so
        // early ones must go. The first is appended again to be shown after its raster has been
        // dropped.
        foreach (Sprite background in backgrounds.Append(backgrounds[0]))
            Draw(1, cursor, background);
        Draw(1, backgrounds[0]);

        Assert.InRange(peakBytes, 1, Budget);
        Assert.Equal(liveBytes, atlas.Bytes);
        // One cursor, twelve backgrounds and the first background a second time make 14. The last
        // Draw adds none, since that background was shown the frame before.
        Assert.Equal(14, atlas.Rasterised);
    }

    [Fact]
    public void WhatIsStillShownFollowsOntoANewPage()
    {
        Sprite cursor = Square(50);
        // Each pass brings a new card, while the cursor stays on the page where it was first put.
        for (int i = 0; i < 25; i++)
            Draw(1, cursor, Square(800));

        // The loop makes 26 rasters and the new card is the 27th. The 28th can only be something
        // shown being rasterised again, and a single batch means that cursor and card now share a
        // page. Square(800) is evaluated once, so the wait draws the same card throughout.
        DrawUntil(() => batcher.Batches.Length == 1 && atlas.Rasterised >= 28, 1, cursor, Square(800));
    }

    [Fact]
    public void AFullHeightOfShelvesStillTakesARasterWhereOneHasRoomAlongIt()
    {
        // Five shelves of cards fill all but a sliver of the page's height, and the last has room for four more.
        Draw(1, [.. Cards(21), Square(60)]);

        Assert.Equal(64L << 20, atlas.Bytes);
        Assert.Equal(1, batcher.Batches.Length);
    }

    [Fact]
    public void WhatIsStillShownFollowsOntoAPageOfManyShortShelves()
    {
        // The old page is full. The new one takes a picture of each of six heights, whose shelves cover over half
        // its height but little of its room; the card still shown follows them there. Both pages are within the
        // budget, so nothing but the move can bring the frame back to one page.
        (atlas, batcher) = WithBudget(2 * Budget);
        Sprite[] full = Cards(25);
        Draw(1, full);
        Sprite[] shown = [full[0], .. new[] { 700, 500, 350, 250, 170, 120 }.Select(side => Square(side))];

        // The first frame is drawn unconditionally, because Batches still holds the result of
        // drawing the full page and could end the loop before the new pictures were shown. The
        // loop gives up after 100 frames and leaves the failure to the assertion.
        for (int frame = 0; frame < 100 && (frame == 0 || batcher.Batches.Length > 1); frame++)
        {
            Draw(1, shown);
            Thread.Sleep(5);
        }

        Assert.Equal(1, batcher.Batches.Length);
    }

    [Fact]
    public void WhatIsForeseenTakesAPageOnlyOnceShown()
    {
        Sprite cursor = Square(50);
        Sprite[] cards = Cards(30);
        ForeseeWhileShowing(cards, cursor);
        // The cursor's page alone, though the cards were rasterised meanwhile.
        Assert.Equal(64L << 20, atlas.Bytes);

        Draw(1, cards);

        // Thirty cards and the cursor, each rasterised once: showing the cards used the rasters
        // made ahead instead of making them again.
        Assert.Equal(31, atlas.Rasterised);
    }

    [Fact]
    public void AScreenRasterisedAheadTakesThePageOfTheOneItReplaces()
    {
        // A shared page holds 25 cards, and the budget is less than two pages.
        (Sprite[] shown, Sprite[] next) = (Cards(25), Cards(25));
        Draw(1, shown);
        ForeseeWhileShowing(next, shown);

        Draw(1, next);

        // Fifty means that no card was rasterised twice. As two pages exceed the budget, the peak
        // shows that the old screen's page was given up or reused before the new screen took one.
        Assert.Equal(50, atlas.Rasterised);
        Assert.InRange(peakBytes, 1, Budget);
    }

    [Fact]
    public void WhatAFirstFrameShowsIsRasterisedBeforeThereIsADevice()
    {
        bool deviceReady = false;
        // Asking for a texture throws until deviceReady is set, so Foresee has to do its work
        // without one.
        var early = new Atlas((_, _) => deviceReady ? new UnseenTexture() : throw new InvalidOperationException());
        var painter = new Batcher(early);
        list.Add(Square(100), Matrix3x2.Identity, Color.White);
        list.Add(Square(1200), Matrix3x2.Identity, Color.White);

        painter.Foresee(list, list.CanvasSize);
        deviceReady = true;
        painter.Build(list, list.CanvasSize);

        // Both rasters were made by Foresee or by Build, and neither by both.
        Assert.Equal(2, early.Rasterised);
        Assert.Equal(2, painter.Batches.Length);
    }

    [Fact]
    public void ASmallerWindowTakesSmallerPages()
    {
        list.Add(Square(100), Matrix3x2.Identity, Color.White);
        long[] bytes = [.. new[] { 1f, 0.5f }.Select(zoom => PageBytesAt(list.CanvasSize * zoom))];

        // The same list is built for the full and for half the pixel size, each time with a new
        // atlas, so only the window's size can account for the difference.
        Assert.InRange(bytes[1], 1, bytes[0] * 0.6);

        long PageBytesAt(Vector2 pixels)
        {
            var sized = new Atlas((_, _) => new UnseenTexture(), Budget);
            new Batcher(sized).Build(list, pixels);
            return sized.Bytes;
        }
    }

    [Theory]
    [InlineData(1100, 480, 415, 0, 270)]
    [InlineData(540, 1000, 0, 20, 540)]
    public void TheCanvasIsCentredInAnyWindow(int width, int height, int left, int top, int shown)
    {
        // For 1100 x 480 the height limits the scale to 480 / 960 = 0.5, so the canvas is 270 wide
        // and starts at (1100 - 270) / 2 = 415. The pixel (685, 0) is then its top right corner,
        // which is (540, 960) because canvas y runs upwards.
        var box = new Letterbox(Canvas.Portrait, new Vector2(width, height));

        Assert.Equal(new Vector2(540, 960), box.ToCanvas(new Vector2(left + shown, top)));
    }

    private static Sprite[] Cards(int count) => [.. Enumerable.Range(0, count).Select(_ => Square(800))];

    /// <summary>Starts rasterising some pictures ahead, and shows others meanwhile, for long enough to finish.</summary>
    private void ForeseeWhileShowing(Sprite[] ahead, params Sprite[] shown)
    {
        list.Reset(Canvas.Portrait);
        foreach (Sprite sprite in ahead)
            list.Add(sprite, Matrix3x2.Identity, Color.White);
        // Draw resets the same list right afterwards, so Foresee must have taken what it needs
        // from it by the time it returns.
        batcher.Foresee(list, list.CanvasSize);
        for (int frame = 0; frame < 20; frame++)
        {
            Draw(1, shown);
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Each call makes a new sprite, though the names are equal. The expected counts rest on the
    /// atlas giving separate sprites separate rasters.
    /// </summary>
    private static Sprite Square(float side) =>
        new("square", Rect.Around(default, new(side)), _ => """<circle r="9"/>""");

    private void DrawUntil(Func<bool> condition, float scale, params Sprite[] sprites)
    {
        // SpinUntil tests its condition before it waits, so at least one frame is drawn. A
        // condition not met within a minute fails the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(DrawAndTest, TimeSpan.FromMinutes(1)));

        bool DrawAndTest()
        {
            Draw(scale, sprites);
            return condition();
        }
    }

    private void Draw(float scale, params Sprite[] sprites)
    {
        list.Reset(Canvas.Portrait);
        foreach (Sprite sprite in sprites)
            list.Add(sprite, Matrix3x2.CreateScale(scale), Color.White);
        batcher.Build(list, list.CanvasSize);
        foreach (Batch batch in batcher.Batches)
            Assert.False(((UnseenTexture)batch.Texture).IsDisposed);
    }

    private sealed class UnseenTexture(Action? disposed = null) : ITexture
    {
        public bool IsDisposed { get; private set; }

        public void Write(int x, int y, Raster raster) => Assert.False(IsDisposed);

        public void Dispose()
        {
            // A second Dispose would take the bytes off liveBytes twice, so it fails here first.
            Assert.False(IsDisposed);
            IsDisposed = true;
            disposed?.Invoke();
        }
    }
}
