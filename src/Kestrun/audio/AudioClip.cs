using System.Runtime.InteropServices;
using Kestrun.Platform;

namespace Kestrun.Audio;

/// <summary>
/// A packaged sound. Naming one costs nothing: its samples are read when it is first heard and let go when no voice holds them.
/// </summary>
public sealed class AudioClip
{
    public const string Folder = "sounds";

    private static readonly Dictionary<string, AudioClip> Known = [];

    private readonly WeakReference<short[]?> samples = new(null);
    private IPackagedFiles? files;
    private WaveHeader header;

    private AudioClip(string name) => Name = name;

    /// <summary>Every clip that has been named so far, packaged or not.</summary>
    public static IReadOnlyCollection<AudioClip> AllNamed => Known.Values;

    public string Name { get; }

    /// <summary>Seconds; 0 for a clip that is missing.</summary>
    public float Length => Header.Seconds;

    /// <summary>Read again when a later run brings other files, so that a clip may be kept in a static field.</summary>
    internal WaveHeader Header
    {
        get
        {
            if (!ReferenceEquals(files, Host.Files))
                ReadHeader();
            return header;
        }
    }

    /// <summary>The same name always gives the same clip. One that is not packaged logs an error when first used, and is silent.</summary>
    public static AudioClip Named(string name)
    {
        lock (Known)
            return Known.TryGetValue(name, out var clip) ? clip : Known[name] = new AudioClip(name);
    }

    public static string PathOf(string name) => $"{Folder}/{name}.wav";

    public override string ToString() => Name;

    /// <summary>The interleaved samples, or none if they cannot be read. Called on the thread that mixes.</summary>
    internal short[] LoadSamples()
    {
        if (samples.TryGetTarget(out var loaded))
            return loaded;
        try
        {
            using var file = files!.OpenRead(PathOf(Name));
            var found = WaveHeader.Read(file);
            loaded = new short[found.Frames * found.Channels];
            file.ReadExactly(MemoryMarshal.AsBytes(loaded.AsSpan()));
            samples.SetTarget(loaded);
            return loaded;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            ReportUnreadable(fault);
            return [];
        }
    }

    private void ReadHeader()
    {
        (files, header) = (Host.Files, default);
        samples.SetTarget(null);
        try
        {
            using var file = files.OpenRead(PathOf(Name));
            header = WaveHeader.Read(file);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            ReportUnreadable(fault);
        }
    }

    private void ReportUnreadable(Exception fault) => Log.Error($"The clip '{Name}' is missing or damaged: {fault.Message}");
}
