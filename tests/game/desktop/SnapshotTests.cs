/*
 * Renders draw lists to pictures with Snapshot and checks exact pixels, so that flags, clips,
 * orientation and edges are held to fixed colours. The last test asks InterFont directly for its
 * metrics and letters.
 */
using Vellmarch.Desktop;

namespace Vellmarch.Tests;

public sealed class SnapshotTests
{
    // Red above, blue below.
    private static readonly Sprite flag = new(
        "flag",
        new Rect(-20, -20, 40, 40),
        _ => """<path d="M-20-20h40v20h-40z" fill="#f00"/><path d="M-20 0h40v20h-40z" fill="#00f"/>"""
    );

    private readonly DrawList list = new(new Vector2(100)) { Background = Color.Green };

    [Theory]
    [InlineData(QuadFlags.None, 1, "#ff0000", "#0000ff")]
    [InlineData(QuadFlags.None, 0.2f, "#33cc00", "#00cc33")]
    [InlineData(QuadFlags.Additive, 1, "#ffff00", "#00ffff")]
    [InlineData(QuadFlags.Grey, 1, "#4c4c4c", "#1d1d1d")]
    [InlineData(QuadFlags.Silhouette, 1, "#ffffff", "#ffffff")]
    public void DrawsEachLookTheRightWayUp(QuadFlags flags, float alpha, string above, string below)
    {
        list.Add(flag, Matrix3x2.CreateTranslation(0, 20), Color.White.WithAlpha(alpha), flags);

        using Raster picture = Snapshot.Render(list, 200);

        // The canvas has its origin in the middle with y upwards, and 200 pixels give two to a
        // unit. Moved up by 20, the flag covers rows 20 to 100 with its halves meeting at 60, so
        // 40 is red, 80 blue and 120 background.
        Assert.Equal([above, below, "#00ff00"], new[] { 40, 80, 120 }.Select(y => picture[100, y].ToHex()));
    }

    [Fact]
    public void ATurnedVeilFillsItsClipExactlyAndEvenly()
    {
        list.PushClip(new Rect(0, 0, 30, 10));
        list.Add(Sprite.White, Matrix3x2.CreateRotation(0.5f), Color.Black.WithAlpha(0.5f));

        using Raster picture = Snapshot.Render(list, 100);

        uint[] pixels = picture.Pixels.ToArray();
        // The clip covers columns 50 to 80 and rows 40 to 50, so column 60 of row 45 lies inside.
        // All 30 x 10 pixels must have exactly its colour.
        Assert.Equal(300, pixels.Count(pixel => pixel == pixels[45 * 100 + 60]));
        // Veil and background only: a blended pixel at an edge would be a third colour.
        Assert.Equal(2, pixels.Distinct().Count());
    }

    [Fact]
    public void ABackgroundHasNoSeamsAndNoSoftEdge()
    {
        var ground = new Sprite(
            "ground",
            Rect.Around(default, Canvas.Portrait),
            _ => """<circle r="2000" fill="#f00"/>"""
        );
        list.Reset(Canvas.Portrait);
        list.Add(ground, Matrix3x2.Identity, Color.White);

        using Raster picture = Snapshot.Render(list, 603);
        Assert.Single(picture.Pixels.ToArray().Distinct());
    }

    [Fact]
    public void TheFontKernsOutlinesAndSpellsVietnamese()
    {
        InterFont font = InterFont.Instance;

        Assert.True(font.Kerning('A', 'V') < -2);
        Assert.Equal(0, font.Kerning('H', 'H'));
        Assert.True(font.GetGlyph(' ').Bounds.IsEmpty);
        // An outline of 6 widens the glyph on both sides, hence 12.
        Assert.Equal(font.GetGlyph('o').Size.X + 12, font.GetGlyph('o', outline: 6).Size.X, 0.01f);
        Assert.All("ẮẵậĐđỄệỉỌộỡỰửỹ", letter => Assert.True(font.Has(letter)));
    }
}
