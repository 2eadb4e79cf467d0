/*
 * Writes the mix to a 16-bit WAV file while a run goes on. The constructor reserves room for the
 * header and connects the meter to the clips that start; each OnFrame call then mixes one frame of
 * sound, measures it and appends it. The header holds lengths known only at the end, so Dispose
 * fills it in.
 */
using System.Runtime.InteropServices;
using Kestrun.Audio;

namespace Driver;

/// <summary>The sound of a run: written to a WAV file frame by frame, and measured on the way.</summary>
public sealed class Recording : IDisposable
{
    private const int HeaderBytes = 44;
    /// <summary>
    /// A short, like the cast channel count in WriteHeader, because BinaryWriter picks the field's
    /// width from the type, and the header gives both two bytes.
    /// </summary>
    private const short BytesPerFrame = AudioOutput.Channels * sizeof(short);

    private readonly BinaryWriter file;
    private readonly float[] mix = new float[AudioOutput.SampleRate / Time.FramesPerSecond * AudioOutput.Channels];

    public Recording(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderBytes]);
        AudioOutput.ClipStarted += Meter.OnClipStarted;
    }

    public MixMeter Meter { get; } = new();

    public void OnFrame()
    {
        AudioOutput.Mix(mix);
        Meter.Add(mix);
        // Full scale is 1: a sample of 0.5 is stored as 16383, its fraction cut off.
        file.Write(MemoryMarshal.AsBytes(Array.ConvertAll(mix, sample => (short)(sample * short.MaxValue)).AsSpan()));
    }

    public void Dispose()
    {
        AudioOutput.ClipStarted -= Meter.OnClipStarted;
        WriteHeader();
        file.Dispose();
    }

    private void WriteHeader()
    {
        var length = (uint)file.BaseStream.Length;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write(length - 8);
        // After the tag come the little-endian size of the format block, 16, and format 1, plain
        // PCM.
        file.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        file.Write((short)AudioOutput.Channels);
        file.Write(AudioOutput.SampleRate);
        file.Write(AudioOutput.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write("\x10\0data"u8);
        file.Write(length - HeaderBytes);
    }
}
