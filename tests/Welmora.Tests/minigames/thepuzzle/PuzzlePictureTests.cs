/*
 * Checks that the puzzle's pictures can be solved by eye: large figures must cross the borders
 * between tiles, and no two tiles of a picture may look alike. Tiles are compared as small
 * thumbnails drawn from the scene tree, and the two helpers for that, Thumbnail and
 * ShareThatDiffers, also serve the puzzle's play tests.
 */
using ContentBuilder.Art;
using Kestrun;
using Kestrun.Drawing;
using SkiaSharp;
using Welmora.Minigames.Framework;
using Welmora.Minigames.ThePuzzle;

namespace Welmora.Tests;

public sealed class PuzzlePictureTests : SceneTest
{
    private const int Thumb = 24;

    [Fact]
    public void EveryPictureHasAThemeAndLargeFiguresThatTieItsTilesTogether()
    {
        Assert.Equal(160, PuzzlePicture.All.Select(picture => PuzzlePictureArt.StoryOf(picture).Title).Distinct().Count());
        Assert.All(PuzzlePicture.All, picture =>
        {
            var large = PuzzlePictureArt.StoryOf(picture).Figures.Where(figure => figure.Size >= 34).ToList();
            Assert.NotEqual(ChanquestContentIdValue.None, ChanquestSceneContentMap.GetValue(picture.Name));
            // The tolerance grows with the figure: one of size 40 may be centred up to 14 from the
            // vertical border, and up to 16 from the horizontal one below.
            Assert.True(large.Exists(figure => Math.Abs(figure.X - 60) < figure.Size * 0.35), $"{picture.Name}: left border");
            Assert.True(large.Exists(figure => Math.Abs(figure.X - 120) < figure.Size * 0.35), $"{picture.Name}: right border");
            Assert.True(large.Exists(figure => Math.Abs(figure.Y - 50) < figure.Size * 0.4), $"{picture.Name}: middle border");
        });
    }

    [Fact]
    public void NoTwoTilesOfAPictureLookAlike() => Assert.All(PuzzlePicture.All, picture =>
    {
        var shown = picture.Build().At(PuzzleNodes.Board.Center).Spawn();
        SKColor[][] tiles = [.. PuzzleGameRules.StandardboardCoordList.Select(cell => Thumbnail(shown, cell))];

        // Decoded, the pictures together would take a gigabyte; a drawing without this one lets it go.
        shown.SetActive(false);
        using var screen = SKSurface.Create(new SKImageInfo(1, 1));
        SceneRenderer.Draw(screen, 1, 1);
        Texture.ReleaseUnused();

        // Each tile is compared only with those before it, so a pair is measured once; six tiles
        // give 15 pairs, and the closest decides.
        var likest = tiles.SelectMany((tile, index) => tiles[..index].Select(other => ShareThatDiffers(tile, other))).Min();
        Assert.True(likest > 0.2, $"{picture.Name}: two tiles differ in only {likest:P0}");
    });

    /// <summary>What a tree shows of a 0-based cell of the board, in a few pixels.</summary>
    internal static SKColor[] Thumbnail(SceneObject subject, Vector2 cell)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Thumb, Thumb));
        var corner = PuzzleTile.InitialPositionFromPuzzleCoord(cell);
        SceneRenderer.DrawRegion(surface, Rect.Between(corner, corner + PuzzleTile.TileDimensions), Layers.All, subject);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// A pixel counts as different when its three channel differences add up to more than 70, so
    /// slight shading is ignored; alpha plays no part.
    /// </summary>
    internal static double ShareThatDiffers(SKColor[] one, SKColor[] other) =>
        one.Zip(other, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 70 ? 1.0 : 0)
            .Average();
}
