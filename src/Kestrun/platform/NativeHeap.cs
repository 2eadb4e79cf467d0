using System.Runtime.InteropServices;

namespace Kestrun.Platform;

/// <summary>
/// The C library's heap, from which pictures and a software renderer's textures come. Left alone, the GNU library keeps freed blocks
/// of up to 32 MB for each thread, which doubles what the pictures take. With any other library this does nothing.
/// </summary>
public static class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostArenasOption = -8;
    private const int LargeBlockBytes = 128 * 1024;
    private const int MostArenas = 2;

    /// <summary>
    /// How much free memory the top of the heap keeps before it is given back. Fixing where large blocks go fixes this too, at the
    /// size of a large block: after the trim behind the door a software renderer's drawing, which frees and takes again some hundreds
    /// of kilobytes each frame, gave those pages back and had them cleared anew in every frame, until something lasting came to lie
    /// above them, and the first seconds of a round took some 2 to 3 ms more a frame. The trims behind the door give all of it back.
    /// </summary>
    private const int KeptFreeTopBytes = 8 << 20;

    private delegate int SetOption(int option, int value);

    private delegate int TrimTo(nuint spareBytes);

    /// <summary>
    /// Has large blocks go back to the system as soon as they are freed, threads share their small ones, and the heap keep a few
    /// megabytes free at its top for the next frame.
    /// </summary>
    public static void KeepSmall()
    {
        var set = Find<SetOption>("mallopt");
        set?.Invoke(MapThresholdOption, LargeBlockBytes);
        set?.Invoke(TrimThresholdOption, KeptFreeTopBytes);
        set?.Invoke(MostArenasOption, MostArenas);
    }

    /// <summary>Gives the free pages between small blocks back to the system.</summary>
    internal static void Trim() => Find<TrimTo>("malloc_trim")?.Invoke(0);

    private static T? Find<T>(string name) where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
