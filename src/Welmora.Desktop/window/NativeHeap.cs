using System.Runtime.InteropServices;

namespace Welmora.Desktop;

/// <summary>The C library's heap, from which pictures and a software renderer's textures come.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the GNU library soon keeps blocks of up to 32 MB for each
    /// thread, which doubles what the pictures take.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
    }
}
