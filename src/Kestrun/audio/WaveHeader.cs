/*
 * Finds the format and the sample data of a WAV stream by walking its chunks. AudioClip keeps the
 * result as a clip's header, and also calls Read before each page of samples, seeking onward from
 * where it leaves the stream.
 */
using System.Text;

namespace Kestrun.Audio;

/// <summary>The shape of a WAV file of 16-bit samples, mono or stereo.</summary>
internal readonly record struct WaveHeader(int Rate, int Channels, int Frames)
{
    private const int PreambleBytes = 12;
    private const int BitsPerSample = 16;

    /// <summary>
    /// A default header has a Rate of 0, so the check avoids 0 / 0.
    /// </summary>
    public float Seconds => Frames == 0 ? 0 : (float)Frames / Rate;

    /// <summary>Leaves the stream at the first sample.</summary>
    public static WaveHeader Read(Stream file)
    {
        using var reader = new BinaryReader(file, Encoding.ASCII, leaveOpen: true);
        if (!reader.ReadBytes(PreambleBytes).AsSpan().EndsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var (rate, channels) = (0, 0);
        while (true)
        {
            var (chunk, size) = (Encoding.ASCII.GetString(reader.ReadBytes(4)), reader.ReadInt32());
            if (size < 0)
                throw new InvalidDataException($"Its '{chunk}' chunk has no valid size.");
            if (chunk == "data" && rate > 0 && channels is 1 or 2)
                return new WaveHeader(rate, channels, size / channels / sizeof(short));

            var body = reader.ReadBytes(size);
            // Other formats leave the rate at 0, so their data is skipped like any chunk and the
            // loop ends in ReadInt32's EndOfStreamException.
            if (chunk == "fmt " && body is [1, 0, var count, 0, _, _, _, _, _, _, _, _, _, _, BitsPerSample, ..])
                (rate, channels) = (BitConverter.ToInt32(body, 4), count);
        }
    }
}
