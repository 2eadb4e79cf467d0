using Driver;
using SkiaSharp;

namespace EndToEnd.Tests;

/// <summary>The processor and OpenGL, held against each other: the judge of a pair, and the game drawn both ways.</summary>
public sealed class ParityTests
{
    private const int Side = 64;

    /// <summary>The guided plays' spotlight over the clock at rest, a mini-game's round and the end of a level.</summary>
    [LinuxFact]
    public Task The_processor_and_OpenGL_draw_the_same_moments_alike() => Drive.Passes("parity --short");

    /// <summary>Smoothing leaves seams along edges, a few pixels wide, and specks, which are not faults; a patch is.</summary>
    [Theory]
    [InlineData(1, Side, false)]
    [InlineData(3, Side, false)]
    [InlineData(6, 6, false)]
    [InlineData(16, 16, true)]
    [InlineData(6, Side, true)]
    public void A_pair_differs_where_a_patch_is_off_and_not_where_a_seam_is(int width, int height, bool differs)
    {
        using var first = Picture(SKRectI.Empty);
        using var second = Picture(SKRectI.Create(20, 0, width, height));

        var difference = PictureDifference.Between(first, second);

        Assert.Equal(differs, difference.IsFault);
        Assert.True(difference.OffPixels > 0);
    }

    [Fact]
    public void A_colour_that_is_only_a_little_off_is_no_difference()
    {
        using var first = Picture(SKRectI.Empty);
        using var second = Picture(SKRectI.Create(0, 0, Side, Side), new SKColor(40, 100, 140));

        Assert.Equal(0, PictureDifference.Between(first, second).OffPixels);
    }

    // Teal, with a rectangle of another colour.
    private static SKImage Picture(SKRectI changed, SKColor? colour = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(new SKColor(20, 90, 130));
        using var paint = new SKPaint { Color = colour ?? SKColors.Yellow };
        surface.Canvas.DrawRect(changed, paint);
        return surface.Snapshot();
    }
}
