using System.Runtime.InteropServices;

namespace Kestrun.Platform;

/// <summary>
/// The C library's heap, from which pictures and a software renderer's textures come. Left alone, the GNU library keeps freed blocks
/// of up to 32 MB for each thread, which doubles what the pictures take. With any other library this does nothing.
/// </summary>
public static class NativeHeap
{
    private const int MapThresholdOption = -3, MostArenasOption = -8;
    private const int LargeBlockBytes = 128 * 1024;
    private const int MostArenas = 2;

    private delegate int SetOption(int option, int value);

    private delegate int TrimTo(nuint spareBytes);

    /// <summary>Has large blocks go back to the system as soon as they are freed, and threads share their small ones.</summary>
    public static void KeepSmall()
    {
        var set = Find<SetOption>("mallopt");
        set?.Invoke(MapThresholdOption, LargeBlockBytes);
        set?.Invoke(MostArenasOption, MostArenas);
    }

    /// <summary>Gives the free pages between small blocks back to the system.</summary>
    internal static void Trim() => Find<TrimTo>("malloc_trim")?.Invoke(0);

    private static T? Find<T>(string name) where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
