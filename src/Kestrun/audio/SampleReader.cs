namespace Kestrun.Audio;

/// <summary>
/// Reads a clip a page at a time, so that a long music takes neither megabytes of memory nor a long wait of the thread that mixes.
/// </summary>
internal sealed class SampleReader(AudioClip clip)
{
    private const int PageLength = 8192;

    // Two pages, since the curve through the samples looks to both sides of a page's edge.
    private readonly short[] samples = new short[2 * PageLength];
    private readonly int[] pagesHeld = [-1, -1];
    private bool hasFailed;

    /// <summary>One of the interleaved samples; silence once the file has proved unreadable.</summary>
    public short this[int index]
    {
        get
        {
            var page = index / PageLength;
            if (pagesHeld[page % 2] != page)
                Turn(page);
            return samples[index % (2 * PageLength)];
        }
    }

    private void Turn(int page)
    {
        pagesHeld[page % 2] = page;
        hasFailed = hasFailed || !clip.TryReadSamples(page * PageLength, samples.AsSpan(page % 2 * PageLength, PageLength));
        if (hasFailed)
            Array.Clear(samples);
    }
}
