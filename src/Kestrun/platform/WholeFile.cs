namespace Kestrun.Platform;

/// <summary>Writes a file so that, whenever the process ends or the disk fills, it is either as it was or complete.</summary>
public static class WholeFile
{
    /// <param name="flushToDisk">Makes it outlast a power cut too, which takes time.</param>
    /// <exception cref="IOException">It could not be written, and is as it was.</exception>
    public static void Write(string path, Action<Stream> write, bool flushToDisk = false)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(temporary))
            {
                write(file);
                file.Flush(flushToDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw new IOException(fault.Message, fault);
        }
    }

    /// <summary>Whether the system refused a write. It reports a limit on the size of files as an argument out of range.</summary>
    internal static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
