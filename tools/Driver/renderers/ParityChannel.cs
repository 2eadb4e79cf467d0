using System.IO.Pipes;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Driver;

/// <summary>What one renderer's run says of a frame: where the game stood, and the picture shown if it was drawn anew.</summary>
/// <param name="Name">A filmed moment's name; empty for a frame that is compared because it is a frame.</param>
/// <param name="IsPictureOnItsWay">Whether a picture was still being decoded apart as the frame was drawn, which it lacks.</param>
/// <param name="Pixels">Four bytes a pixel, red, green, blue and alpha; null if the frame was not drawn anew.</param>
public sealed record ParityFrame(
    int Frame, float Seconds, string Scene, string Name, bool IsPictureOnItsWay, int Width, int Height, byte[]? Pixels)
{
    public bool IsDrawn => Pixels is not null;

    /// <summary>The picture, which its reader disposes of.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info(Width, Height), Pixels!);

    public static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The pixels of a picture, four bytes each in the order red, green, blue, alpha.</summary>
    public static byte[] PixelsOf(SKImage picture)
    {
        var pixels = new byte[picture.Width * picture.Height * 4];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!picture.ReadPixels(Info(picture.Width, picture.Height), pinned.AddrOfPinnedObject(), picture.Width * 4, 0, 0))
                throw new InvalidOperationException("A picture cannot be read.");
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }
}

/// <summary>
/// The line between a renderer's run and the run that compares it with the other's. The run sends each frame that is compared and waits
/// for the answer, which may ask it to keep the picture shown at full size, so that the two go on in step.
/// </summary>
public sealed class ParityChannel : IDisposable
{
    private const byte FrameMark = 1, EndMark = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stream pipe;
    private readonly BinaryReader reader;
    private readonly BinaryWriter writer;

    private ParityChannel(Stream pipe)
    {
        this.pipe = pipe;
        reader = new BinaryReader(pipe);
        writer = new BinaryWriter(new BufferedStream(pipe, 1 << 16));
    }

    /// <summary>The comparing run's end of a line that a renderer's run will reach by this name.</summary>
    public static (NamedPipeServerStream Server, Func<ParityChannel> Open) Offer(string name)
    {
        var server = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, PipeOptions.Asynchronous);
        return (server, () => new ParityChannel(server));
    }

    /// <summary>A renderer's run's end of the line of this name.</summary>
    public static ParityChannel Reach(string name)
    {
        var client = new NamedPipeClientStream(".", name, PipeDirection.InOut);
        client.Connect(Patience);
        return new ParityChannel(client);
    }

    /// <summary>Sends a frame and returns where to keep its picture at full size, or null.</summary>
    public string? Send(ParityFrame frame)
    {
        writer.Write(FrameMark);
        writer.Write(frame.Frame);
        writer.Write(frame.Seconds);
        writer.Write(frame.Scene);
        writer.Write(frame.Name);
        writer.Write(frame.IsPictureOnItsWay);
        writer.Write(frame.Pixels is null ? 0 : frame.Width);
        writer.Write(frame.Pixels is null ? 0 : frame.Height);
        if (frame.Pixels is not null)
            writer.Write(frame.Pixels);
        writer.Flush();
        var keep = reader.ReadString();
        return keep.Length == 0 ? null : keep;
    }

    /// <summary>Says that the run's script is over and passed its checks.</summary>
    public void SendEnd()
    {
        writer.Write(EndMark);
        writer.Flush();
    }

    /// <summary>The next frame, or null once the run has ended; <see cref="EndOfStreamException"/> if it ended unannounced.</summary>
    public ParityFrame? Receive()
    {
        if (reader.ReadByte() == EndMark)
            return null;
        var (frame, seconds, scene, name, onItsWay) =
            (reader.ReadInt32(), reader.ReadSingle(), reader.ReadString(), reader.ReadString(), reader.ReadBoolean());
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        var pixels = width > 0 ? reader.ReadBytes(width * height * 4) : null;
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new EndOfStreamException();
        return new ParityFrame(frame, seconds, scene, name, onItsWay, width, height, pixels);
    }

    /// <summary>Answers the frame received last: keep its picture at full size at this path, if one is given.</summary>
    public void Answer(string? keepAt)
    {
        writer.Write(keepAt ?? "");
        writer.Flush();
    }

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The other end has gone, and has no more to hear.
        }

        pipe.Dispose();
    }
}
