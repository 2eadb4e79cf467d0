using SDL;
using SkiaSharp;
using Welmora.Desktop;
using static SDL.SDL3;

namespace EndToEnd.Tests;

/// <summary>A frame drawn without OpenGL, as it lands in the window's pixels on screens of every depth.</summary>
public sealed unsafe class WindowPixelTests
{
    private static readonly SKColor[] Colors = [new(10, 24, 37), new(255, 243, 216), new(22, 111, 244), SKColors.Black, SKColors.White];

    /// <summary>Each colour as the window's pixels hold it: red, green and blue, each scaled to its own bits.</summary>
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, 8)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010, 10)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010, 10)]
    public void The_frame_keeps_its_colours_in_pixels_of_any_depth(SDL_PixelFormat format, int bits)
    {
        using var frame = SKSurface.Create(new SKImageInfo(Colors.Length, 1, SKColorType.Bgra8888));
        for (var x = 0; x < Colors.Length; x++)
            frame.Canvas.DrawPoint(x, 0, Colors[x]);
        var target = SDL_CreateSurface(Colors.Length, 1, format);
        try
        {
            CpuDisplay.CopyTo(frame, target);

            var top = (1 << bits) - 1;
            for (var x = 0; x < Colors.Length; x++)
            {
                var pixel = ((uint*)target->pixels)[x];
                int Channel(int shift) => (int)((pixel >> shift) & top);
                var expected = Colors[x];
                Assert.Equal(
                    [Scaled(expected.Red, top), Scaled(expected.Green, top), Scaled(expected.Blue, top)],
                    [Channel(2 * bits), Channel(bits), Channel(0)]);
            }
        }
        finally
        {
            SDL_DestroySurface(target);
        }
    }

    /// <summary>A screen of sixteen bits has five for red and blue and six for green; each ramp runs from black to full in its own steps.</summary>
    [Theory]
    [InlineData(0xF800u, CpuDisplay.DoRed, 32, 0x0800u)]
    [InlineData(0x07E0u, CpuDisplay.DoGreen, 64, 0x0020u)]
    [InlineData(0x001Fu, CpuDisplay.DoBlue, 32, 0x0001u)]
    [InlineData(0x3FF00000u, CpuDisplay.DoRed, 1024, 0x00100000u)]
    public void Each_colour_ramp_of_a_looked_up_screen_is_even_over_its_own_steps(uint mask, byte channel, int steps, uint step)
    {
        var ramp = CpuDisplay.Ramp(mask, channel).ToArray();

        Assert.Equal(steps, ramp.Length);
        Assert.All(ramp, cell => Assert.Equal(channel, cell.Flags));
        for (var i = 0; i < steps; i++)
        {
            Assert.Equal(i * step, (uint)ramp[i].Pixel);
            var value = channel == CpuDisplay.DoRed ? ramp[i].Red : channel == CpuDisplay.DoGreen ? ramp[i].Green : ramp[i].Blue;
            Assert.InRange(value, i * 65535.0 / (steps - 1) - 1, i * 65535.0 / (steps - 1));
        }
    }

    private static int Scaled(byte value, int top) => (int)Math.Round(value * top / 255.0);
}
