using Kestrun.Drawing;
using SkiaSharp;
using static Kestrun.Nodes;

namespace Kestrun.Tests;

public sealed class PainterTests : EngineTest
{
    private const float PixelsPerUnit = 2 / 3f;

    /// <summary>
    /// A graphics card shears a sprite that is all but square to the screen where the surface's edge cuts it, so a turn by quarters
    /// must reach the canvas square, while a turn that is meant keeps its slant.
    /// </summary>
    [Theory]
    [InlineData(270, 0, true)]
    [InlineData(90, 0, true)]
    [InlineData(-45, 225, true)]
    [InlineData(0.1f, 0, false)]
    [InlineData(89.9f, 0, false)]
    public void A_turn_by_quarters_reaches_the_canvas_square(float turn, float parentTurn, bool isSquare)
    {
        var parent = Node("parent").Rotated(parentTurn).WithChildren(Node("turned").Rotated(turn)).Spawn();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var painter = new Painter();
        painter.Begin(surface, null, Matrix3x2.CreateScale(PixelsPerUnit));

        painter.Enter(parent.Children[0].ToWorldPlane);

        var matrix = painter.Canvas.TotalMatrix;
        Assert.Equal(isSquare, (matrix.ScaleX == 0 && matrix.ScaleY == 0) || (matrix.SkewX == 0 && matrix.SkewY == 0));
        Assert.Equal(PixelsPerUnit, MathF.Sqrt(Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY)), 1e-4f);
    }
}
