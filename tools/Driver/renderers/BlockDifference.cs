namespace Driver;

/// <summary>
/// How far two reduced copies of a frame differ, as the block of the copy that differs most: in each square of <see cref="Side"/>
/// pixels, the mean difference of the colour channel that is furthest off. Smoothing differs between renderers along edges, which
/// a block averages away; a picture that is missing, misplaced or of another colour moves a whole block.
/// </summary>
public readonly record struct BlockDifference(int Value, int Left, int Top)
{
    /// <summary>The side of a block, in pixels of the reduced copy.</summary>
    public const int Side = 10;

    /// <summary>Compares two pictures of this size, four bytes to a pixel, opaque.</summary>
    public static BlockDifference Between(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, int width, int height)
    {
        if (first.Length != width * height * 4 || second.Length != first.Length)
            throw new ArgumentException($"Pictures of {first.Length} and {second.Length} bytes are not both {width}x{height}.");
        var largest = new BlockDifference(0, 0, 0);
        Span<int> sums = stackalloc int[3];
        for (var top = 0; top < height; top += Side)
        {
            for (var left = 0; left < width; left += Side)
            {
                sums.Clear();
                var (right, bottom) = (Math.Min(left + Side, width), Math.Min(top + Side, height));
                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                    {
                        var at = 4 * (y * width + x);
                        for (var channel = 0; channel < 3; channel++)
                            sums[channel] += Math.Abs(first[at + channel] - second[at + channel]);
                    }
                }

                var value = Math.Max(sums[0], Math.Max(sums[1], sums[2])) / ((right - left) * (bottom - top));
                if (value > largest.Value)
                    largest = new BlockDifference(value, left, top);
            }
        }

        return largest;
    }

    public override string ToString() => $"{Value} of 255 in the block at {Left},{Top}";
}
