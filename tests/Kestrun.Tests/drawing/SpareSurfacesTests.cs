/*
 * Checks how SpareSurfaces reuses drawing surfaces: which requests a kept one serves, how many are
 * kept and when they are let go. The pool is static, so the tests compare its Made counter before
 * and after a call rather than expect a fixed number.
 */
using Kestrun.Drawing;
using SkiaSharp;

namespace Kestrun.Tests;

public sealed class SpareSurfacesTests : EngineTest
{
    /// <summary>
    /// Half the kept area (300 by 200) is served unless an exact size is asked for; a third of it
    /// (200 by 200) is not, nor is a width one pixel too large.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Asked => new()
    {
        // width, height, exactly, whether the kept 400 by 300 serves
        { 400, 300, false, true },
        { 300, 200, false, true },
        { 300, 200, true, false },
        { 400, 300, true, true },
        { 200, 200, false, false },
        { 401, 300, false, false },
    };

    [Theory]
    [MemberData(nameof(Asked))]
    public void AKeptSurfaceServesAPictureThatItHoldsWithoutMuchRoomToSpare(int width, int height, bool isExact, bool isServed)
    {
        var kept = SKSurface.Create(new SKImageInfo(400, 300));
        SpareSurfaces.Give(kept);
        var made = SpareSurfaces.Made;

        using var taken = SpareSurfaces.Take(null, width, height, isExact)!;

        Assert.Equal(isServed, ReferenceEquals(kept, taken));
        Assert.Equal(isServed ? made : made + 1, SpareSurfaces.Made);
        if (!isServed)
            Assert.Equal(new SKSizeI(width, height), taken.Canvas.DeviceClipBounds.Size);
    }

    [Fact]
    public void FewAreKeptAndNotForLong()
    {
        var surfaces = Enumerable.Range(0, 3).Select(_ => SKSurface.Create(new SKImageInfo(100, 100))).ToList();
        foreach (var surface in surfaces)
            SpareSurfaces.Give(surface);

        // The oldest goes first.
        Assert.Equal(2, SpareSurfaces.Count);
        // SkiaSharp zeroes the handle of a disposed object, so this shows that the surface was
        // freed and not just dropped from the pool.
        Assert.Equal(IntPtr.Zero, surfaces[0].Handle);

        // Ten seconds on, nothing is kept.
        for (var frame = 0; frame < 601; frame++)
            Time.Advance();
        // Called by hand, because the loop advances the clock without stepping the engine.
        SpareSurfaces.Age();
        Assert.Equal(0, SpareSurfaces.Count);
        Assert.All(surfaces, surface => Assert.Equal(IntPtr.Zero, surface.Handle));
    }
}
