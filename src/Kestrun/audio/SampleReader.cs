namespace Kestrun.Audio;

/// <summary>
/// Reads a clip a page at a time, so that a long music takes neither megabytes of memory nor a long wait of the thread that mixes.
/// </summary>
internal sealed class SampleReader(AudioClip clip)
{
    private const int PageLength = 8192;

    // Two pages, since the curve through the samples looks to both sides of a page's edge.
    private readonly int[] pagesHeld = [-1, -1];
    private short[]? samples;
    private bool hasFailed;

    /// <summary>One of the interleaved samples; silence once the file has proved unreadable.</summary>
    public short this[int index]
    {
        get
        {
            var page = index / PageLength;
            if (pagesHeld[page % 2] != page)
                Turn(page);
            return samples![index % (2 * PageLength)];
        }
    }

    /// <summary>Lets go of the pages, since a voice that has ended may be kept for long.</summary>
    public void Release() => (samples, pagesHeld[0], pagesHeld[1]) = (null, -1, -1);

    private void Turn(int page)
    {
        samples ??= new short[2 * PageLength];
        pagesHeld[page % 2] = page;
        hasFailed = hasFailed || !clip.TryReadSamples(page * PageLength, samples.AsSpan(page % 2 * PageLength, PageLength));
        if (hasFailed)
            Array.Clear(samples);
    }
}
