/*
 * Lowers this process's file size limit through libc, so that writes past it fail as on a full
 * disk, until Dispose puts the earlier limit back.
 */
using System.Runtime.InteropServices;

namespace Driver;

/// <summary>While it lasts the system refuses every write of this process beyond a file's first bytes. Not for Windows.</summary>
public sealed class FullDisk : IDisposable
{
    private const int FileSizeLimit = 1;
    private const int FileSizeSignal = 25;
    private const nint Ignore = 1;

    private readonly Limit before;

    public FullDisk(ulong room)
    {
        // By default a write past the limit ends the process with this signal; ignored, the write
        // returns an error instead.
        signal(FileSizeSignal, Ignore);
        // Only the current limit moves; the upper one stays, so Dispose may raise it again.
        if (getrlimit(FileSizeLimit, out before) != 0 || setrlimit(FileSizeLimit, before with { Current = room }) != 0)
            throw new RunFailedException("The size of files cannot be limited.");
    }

    public void Dispose() => setrlimit(FileSizeLimit, before);

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);

    [DllImport("libc")]
    private static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc")]
    private static extern int setrlimit(int resource, in Limit limit);

    private readonly record struct Limit(ulong Current, ulong Most);
}
