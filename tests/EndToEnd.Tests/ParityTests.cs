using Driver;
using SkiaSharp;

namespace EndToEnd.Tests;

/// <summary>The processor and OpenGL, held against each other: the judge of a pair, and the game drawn both ways.</summary>
public sealed class ParityTests
{
    private const int Side = 64;

    /// <summary>
    /// ThePuzzle's guided play, every frame as the window draws it, each renderer in a run of its own; the guided plays' spotlight, a
    /// mini-game's round and the end of a level at their filmed moments.
    /// </summary>
    [LinuxFact]
    public Task The_processor_and_OpenGL_show_the_same_frames_and_moments() => Drive.Passes("parity --short");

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

    /// <summary>
    /// A reduced frame is judged by its worst block: a seam a pixel wide along an edge stays far under the limit, as does a colour a
    /// little off over the whole frame, while a patch the size of a block that lost its picture, even a dark one, is over it.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 255, false)]
    [InlineData(40, 40, 6, false)]
    [InlineData(10, 10, 40, true)]
    [InlineData(20, 20, 255, true)]
    public void A_reduced_frame_differs_where_a_whole_block_is_off(int width, int height, int by, bool differs)
    {
        const int Size = 40;
        var first = Enumerable.Repeat((byte)100, Size * Size * 4).ToArray();
        var second = first.ToArray();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                second[4 * (y * Size + x) + 1] = (byte)Math.Min(255, 100 + by);
        }

        var difference = BlockDifference.Between(first, second, Size, Size);

        Assert.Equal(differs, difference.Value > ParityJudge.MostBlockDifference);
        Assert.Equal((0, 0), (difference.Left, difference.Top));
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
