using System.Runtime.InteropServices;
using Kestrun.Platform;

namespace Kestrun.Audio;

/// <summary>A packaged sound. Naming one costs nothing: its samples are read as they are heard.</summary>
public sealed class AudioClip
{
    public const string Folder = "sounds";

    private static readonly Dictionary<string, AudioClip> Known = [];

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

    /// <summary>Reads interleaved samples, as many as fit and as there are. Called on the thread that mixes.</summary>
    internal bool TryReadSamples(int first, Span<short> samples)
    {
        try
        {
            using var file = files!.OpenRead(PathOf(Name));
            var found = WaveHeader.Read(file);
            file.Seek((long)first * sizeof(short), SeekOrigin.Current);
            file.ReadExactly(MemoryMarshal.AsBytes(samples[..Math.Clamp(found.Frames * found.Channels - first, 0, samples.Length)]));
            return true;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            ReportUnreadable(fault);
            return false;
        }
    }

    private void ReadHeader()
    {
        (files, header) = (Host.Files, default);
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
