using System.Diagnostics;
using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// The pixels behind sprites. A packaged picture is decoded when its scene is loaded or else when it is first drawn, and let go at a
/// change of scene. A graphics card gets a reduced copy while the screen cannot show all its detail. Where the host asks for it, a picture
/// that was not loaded ahead is decoded for a graphics card apart from the drawing, which goes on without it until it is ready.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>
    /// The detail of a reduced copy, of a scene's picture as of one kept loaded: just what the screen has. An eighth more, to stay sharp
    /// between pixels, showed no difference on the screen and only held more memory.
    /// </summary>
    private const float TexelsPerPixel = 1;

    /// <summary>A copy that would have to be larger than this share of the picture's width is not worth making.</summary>
    private const float LargestReduction = 0.8f;

    /// <summary>A reduced picture may be enlarged this much before the whole one takes its place.</summary>
    private const float MostEnlargement = 1.2f;

    /// <summary>
    /// At a change of scene, pictures are decoded at once up to this many times the area of the largest, since each is in memory twice
    /// until it has been handed over; small ones go several at a time, up to the machine's cores and this limit.
    /// </summary>
    private const int LargestDecodedAtOnce = 3, MostDecodedAtOnce = 8;

    /// <summary>
    /// A drawing in play makes no more sets of reduced copies than this, each of which costs the card a copy of the picture and a pass
    /// over it; the rest are drawn without theirs until a later drawing.
    /// </summary>
    private const int MostReducedPerDrawing = 2;

    private static readonly HashSet<Texture> Resident = [];
    private static (int Pass, int Made) reducedInPass;
    private static int putOffInPass = int.MinValue;
    private static readonly HashSet<Texture> Decoding = [];

    // The pictures of trees that outlast their scenes, which stay loaded whether drawn or not.
    private static readonly HashSet<Texture> Lasting = [];

    private readonly string? path;
    private SKImage? pixels;
    private SKImage? uploaded;
    private bool isReduced;
    private bool arePixelsReduced;
    private bool needsFullSize;
    private bool hasMipmaps;

    // A picture that grows in from nothing is loaded with its reduced copies behind the door, rather than given them by the frames
    // that first draw it small. Loading every picture that was once drawn small so, as the board's at each return, held their copies
    // for good.
    private bool isDrawnSmall;
    private int lastPass;
    private Vector2 wholeSize;
    private Task<(SKImage Image, bool IsReduced)>? decoding;

    internal Texture(string path) => this.path = path;

    private Texture()
    {
    }

    internal Texture(SKImage pixels)
    {
        using var contents = pixels.PeekPixels();
        (this.pixels, Coverage) = (pixels, Coverage.Of(contents));
    }

    /// <summary>A picture drawn at run time, on the graphics card if it was drawn there.</summary>
    internal static Texture Drawn(SKImage image) => image.IsTextureBacked ? new Texture { uploaded = image } : new Texture(image);

    /// <summary>
    /// Raised with its path and the time that the drawing lost to it when a picture that was not loaded ahead has been made ready: on a
    /// graphics card, the time that it took to hand the decoded picture over.
    /// </summary>
    public static event Action<string, TimeSpan>? LoadedLate;

    /// <summary>
    /// Whether a picture has been decoded for a graphics card and waits to be handed over by a drawing, which will show it if it is still
    /// in sight.
    /// </summary>
    internal static bool IsAnyDecoded
    {
        get
        {
            foreach (var texture in Decoding)
            {
                if (texture.decoding!.IsCompleted)
                    return true;
            }

            return false;
        }
    }

    /// <summary>How many pictures are being decoded apart, or wait to be handed over, for a drawing to come to show.</summary>
    public static int DecodingApart => Decoding.Count;

    /// <summary>
    /// Waits until every picture that is being decoded apart is decoded, so that the next drawing hands it over. A host on a clock of its
    /// own, which steps faster or slower than the decoding, shows such a picture a drawing late in this way, however busy the machine.
    /// </summary>
    public static void AwaitDecodingApart()
    {
        foreach (var texture in Decoding)
            ((IAsyncResult)texture.decoding!).AsyncWaitHandle.WaitOne();
    }

    /// <summary>Hands over what has been decoded, wanted or not by this drawing, so that none is kept waiting for one that draws it.</summary>
    internal static void HandOverDecoded(GRContext gpu)
    {
        // Most drawings have nothing to hand over, and must not allocate to find that out.
        if (!IsAnyDecoded)
            return;
        foreach (var texture in Decoding.Where(texture => texture.decoding!.IsCompleted).ToList())
            texture.FinishDecoding(gpu);
    }

    /// <summary>
    /// Whether a rehearsal is drawing while the screen is covered: reduced copies may be made without limit, and a picture that is not
    /// loaded is left out rather than loaded, so that a rehearsal holds no more in memory than the scene's own pictures.
    /// </summary>
    internal static bool IsRehearsing { get; set; }

    /// <summary>Whether the last drawing put off making a picture's reduced copies, which a later one will make.</summary>
    internal static bool IsAnyReductionPutOff => putOffInPass == SceneRenderer.Pass;

    /// <summary>For a packaged picture, known once it has been decoded.</summary>
    internal Coverage? Coverage { get; private set; }

    /// <summary>
    /// Frees the packaged pictures that the last drawing did not use, but for those that are kept loaded. They come back when they are
    /// next drawn.
    /// </summary>
    public static void ReleaseUnused() => ReleaseAllBut(static texture => texture.lastPass == SceneRenderer.Pass || Lasting.Contains(texture));

    /// <summary>Frees the pixels. A picture that was taken at run time is gone for good, and its sprites draw nothing.</summary>
    public void Dispose()
    {
        if (decoding is { } unfinished)
            unfinished.ContinueWith(static decoded => decoded.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        decoding = null;
        Decoding.Remove(this);
        pixels?.Dispose();
        uploaded?.Dispose();
        pixels = uploaded = null;
        Resident.Remove(this);
    }

    /// <summary>Whether its pixels are in memory or on the graphics card.</summary>
    internal bool IsLoaded => pixels is not null || uploaded is not null;

    /// <summary>Keeps these pictures loaded from now on, whether drawn or not, through every change of scene until the next call.</summary>
    internal static void KeepLasting(IEnumerable<Texture> lasting)
    {
        Lasting.Clear();
        Lasting.UnionWith(lasting);
    }

    /// <summary>Leaves the graphics card with just these pictures, each fit to be drawn at its size in pixels.</summary>
    internal static void Stock(GRContext gpu, Dictionary<Texture, Vector2> wanted)
    {
        foreach (var texture in Decoding.ToList())
            texture.FinishDecoding(gpu, isLate: false);
        ReleaseAllBut(wanted.ContainsKey);
        foreach (var texture in wanted.Where(entry => entry.Key.HasMoreDetailThanKept(entry.Value)).Select(entry => entry.Key).ToList())
            texture.Dispose();
        Purge(gpu);
        List<(Texture Texture, float Area)> missing = [.. wanted.Where(entry => entry.Key is { path: not null, uploaded: null })
            .Select(entry => (entry.Key, entry.Value.X * entry.Value.Y)).OrderByDescending(entry => entry.Item2)];
        if (missing.Count == 0)
            return;

        // Each is handed over as soon as it is decoded, while the others go on.
        var (budget, most) = (LargestDecodedAtOnce * missing[0].Area, Math.Clamp(Environment.ProcessorCount - 1, 1, MostDecodedAtOnce));
        List<(Texture Texture, float Area)> inFlight = [];
        foreach (var (texture, area) in missing)
        {
            while (inFlight.Count > 0 && (inFlight.Count >= most || inFlight.Sum(entry => entry.Area) + area > budget))
                HandOverOneOf(inFlight, gpu);
            texture.BeginDecoding(wanted[texture]);
            inFlight.Add((texture, area));
        }

        while (inFlight.Count > 0)
            HandOverOneOf(inFlight, gpu);
    }

    private static void HandOverOneOf(List<(Texture Texture, float Area)> inFlight, GRContext gpu)
    {
        var done = Task.WaitAny([.. inFlight.Select(entry => (Task)entry.Texture.decoding!)]);
        var texture = inFlight[done].Texture;
        inFlight.RemoveAt(done);
        texture.FinishDecoding(gpu, isLate: false);
    }

    // A picture kept loaded that was decoded for a larger drawing than the screen now asks of it, as one first drawn in a scene before it
    // was known to be kept, would hold that detail for good; it is decoded again, once, with the detail that the screen shows.
    private bool HasMoreDetailThanKept(Vector2 size) =>
        uploaded is not null && !needsFullSize && wholeSize != default && Lasting.Contains(this)
        && uploaded.Width > MathF.Ceiling(wholeSize.X * ReductionFor(wholeSize, size)) + 1;

    /// <summary>Has the picture loaded with its reduced copies from now on, as it will be drawn small.</summary>
    internal void MarkDrawnSmall() => isDrawnSmall = true;

    /// <summary>Whether the picture is loaded with its reduced copies.</summary>
    internal bool IsDrawnSmall => isDrawnSmall;

    /// <summary>Counts the picture as drawn in this drawing, though it was laid down as its one colour without being read.</summary>
    internal void Touch() => lastPass = SceneRenderer.Pass;

    /// <summary>
    /// The picture in memory, with detail enough to be drawn at a size in pixels, as the graphics card's is: a packaged picture is decoded
    /// as a reduced copy where the drawing shows much less than its whole, and whole once a drawing enlarges that copy. Drawn from its
    /// whole pixels, a picture shown much smaller than them would be read from a copy that the library halves in one step, and look
    /// softer than on the card.
    /// </summary>
    internal SKImage? Pixels(Vector2 size)
    {
        if (path is null || IsRehearsing)
            return Pixels();
        lastPass = SceneRenderer.Pass;
        if (pixels is not null && arePixelsReduced && Math.Min(size.X / pixels.Width, size.Y / pixels.Height) > MostEnlargement)
        {
            pixels.Dispose();
            pixels = null;
            needsFullSize = true;
        }

        if (pixels is null)
        {
            (pixels, arePixelsReduced) = DecodeFor(size, needsFullSize);
            Resident.Add(this);
        }

        return pixels;
    }

    /// <summary>The picture in memory: as a drawing decoded it, or else whole.</summary>
    internal SKImage? Pixels()
    {
        lastPass = SceneRenderer.Pass;
        if (pixels is null && path is not null && !IsRehearsing)
        {
            pixels = Decode();
            Resident.Add(this);
        }

        return pixels;
    }

    /// <summary>
    /// Begins to decode apart, for a drawing of that size, a packaged picture that is not on the graphics card yet, as its first drawing
    /// would; true once a drawing can show it, or once the next one will have handed it over.
    /// </summary>
    internal bool Prepare(Vector2 size)
    {
        if (uploaded is not null || path is null || !IsDecodedApart)
            return true;
        if (decoding is null)
            BeginDecoding(size);
        if (Host.Services.AwaitsPicturesAskedFor)
            ((IAsyncResult)decoding!).AsyncWaitHandle.WaitOne();
        return decoding!.IsCompleted;
    }

    /// <summary>
    /// Whether a drawing on this graphics card, or in memory without one, can show the picture now: a packaged one is decoded at once but
    /// where it is decoded apart, and one drawn at run time that has been let go is gone.
    /// </summary>
    internal bool IsReadyFor(GRContext? gpu) =>
        uploaded is not null || (path is null ? pixels is not null : gpu is null || !IsDecodedApart);

    private static bool IsDecodedApart => Host.Services.DecodesLatePicturesApart;

    /// <summary>
    /// The picture on the graphics card, with detail enough to be drawn at a size in pixels. A packaged picture that is not there yet is
    /// decoded at once or, where the host asks, apart, when null is returned until it is ready, and a reduced copy that is too small is
    /// drawn until the whole one is.
    /// </summary>
    internal SKImage? Uploaded(GRContext gpu, Vector2 size)
    {
        lastPass = SceneRenderer.Pass;
        if (decoding is { IsCompleted: true })
            FinishDecoding(gpu);
        if (uploaded is not null && isReduced && decoding is null && !IsRehearsing
            && Math.Min(size.X / uploaded.Width, size.Y / uploaded.Height) > MostEnlargement)
        {
            needsFullSize = true;
            if (IsDecodedApart)
                BeginDecoding(size);
            else
                Dispose();
        }

        if (uploaded is not null || (IsRehearsing && path is not null))
            return uploaded;
        if (path is null)
            return uploaded = pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        if (!IsDecodedApart)
            return DecodeNow(gpu, size);
        if (decoding is null)
            BeginDecoding(size);
        return null;
    }

    /// <summary>
    /// The uploaded picture with its smaller copies, which only those that are ever drawn small are given. Null if this drawing has made
    /// its share of them already, or if it may not make them and they are not made yet: making a picture's copies in play hands it back
    /// from the card and over again, which can take a drawing several times over, as the hole's shutter did as it shrank away.
    /// </summary>
    internal SKImage? WithMipmaps(GRContext gpu, bool mayMake = true)
    {
        if (reducedInPass.Pass != SceneRenderer.Pass)
            reducedInPass = (SceneRenderer.Pass, 0);
        if (!hasMipmaps)
        {
            if (!IsRehearsing && !mayMake)
                return null;
            if (!IsRehearsing && reducedInPass.Made >= MostReducedPerDrawing)
            {
                putOffInPass = SceneRenderer.Pass;
                return null;
            }

            reducedInPass.Made++;
            (uploaded, hasMipmaps) = (WithReducedCopies(gpu, uploaded!), true);
        }

        return uploaded!;
    }

    /// <summary>
    /// The picture with its reduced copies, in place of the plain one, which is let go. A graphics card makes them itself, for next to
    /// nothing, where reading the pixels back would stall it. On a software card the card's own way runs a program of its driver's,
    /// which it builds on first use for each kind of side, odd or even, and which can take a drawing several times over; there the
    /// processor makes them from the pixels read back and hands them over with the picture, which calls for no program, and the card
    /// makes them itself only if it cannot give the pixels back.
    /// </summary>
    internal static SKImage WithReducedCopies(GRContext gpu, SKImage plain)
    {
        if (!DrawingProfile.Current.MakesReducedCopiesInMemory)
        {
            using (plain)
                return plain.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        }

        var info = new SKImageInfo(plain.Width, plain.Height, SKColorType.Rgba8888, plain.AlphaType);
        using var memory = SKImage.Create(info);
        using var target = memory.PeekPixels();
        if (!plain.ReadPixels(target, 0, 0))
        {
            using (plain)
                return plain.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        }

        // Let go before the copies are handed over, so that the card does not hold the picture twice meanwhile.
        plain.Dispose();
        return memory.ToTextureImage(gpu, mipmapped: true, budgeted: false);
    }

    // The graphics library would keep freed textures for reuse.
    private static void Purge(GRContext gpu)
    {
        gpu.Flush();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    private static void ReleaseAllBut(Func<Texture, bool> isKept)
    {
        foreach (var texture in Resident.Where(texture => !isKept(texture)).ToList())
            texture.Dispose();
    }

    private SKImage? DecodeNow(GRContext gpu, Vector2 size)
    {
        var start = Stopwatch.GetTimestamp();
        var (image, reduced) = DecodeFor(size, needsFullSize);
        Upload(gpu, image, reduced);
        LoadedLate?.Invoke(path!, Stopwatch.GetElapsedTime(start));
        return uploaded;
    }

    private void BeginDecoding(Vector2 size)
    {
        var isWhole = needsFullSize;
        decoding = Task.Run(() => DecodeFor(size, isWhole));
        Decoding.Add(this);
    }

    // Waits, if need be, for a picture that is being decoded, and hands it over in place of any reduced copy.
    private void FinishDecoding(GRContext gpu, bool isLate = true)
    {
        var start = Stopwatch.GetTimestamp();
        var task = decoding!;
        (decoding, _) = (null, Decoding.Remove(this));
        var (image, reduced) = task.GetAwaiter().GetResult();
        uploaded?.Dispose();
        Upload(gpu, image, reduced, withCopies: !isLate && isDrawnSmall);
        if (isLate)
            LoadedLate?.Invoke(path!, Stopwatch.GetElapsedTime(start));
    }

    // Reduced copies handed over with the pixels are made by the processor, from the pixels in memory, and call for no program.
    private void Upload(GRContext gpu, SKImage? decoded, bool reduced, bool withCopies = false)
    {
        using (decoded)
        {
            (uploaded, hasMipmaps, isReduced) = (decoded?.ToTextureImage(gpu, mipmapped: withCopies, budgeted: false), withCopies, reduced);
        }

        Resident.Add(this);
    }

    // Touches nothing of the texture but its coverage and size, so that it may run on another thread. A picture whose format can be
    // decoded straight to a smaller size is, which never holds its whole pixels in memory beside the copy, nor pays for reducing them.
    internal (SKImage Image, bool IsReduced) DecodeFor(Vector2 size, bool isWhole)
    {
        using var codec = Open(out var data);
        using (data)
        {
            var info = codec.Info;
            var scale = ReductionFor(new Vector2(info.Width, info.Height), size);
            if (isWhole || scale == 1)
                return (Decode(codec), false);
            var (width, height) = ((int)MathF.Ceiling(info.Width * scale), (int)MathF.Ceiling(info.Height * scale));
            if (Decode(codec, width, height) is { } decodedSmall)
                return (decodedSmall, true);
            using var whole = Decode(codec);
            var smaller = SKImage.Create(whole.Info.WithSize(width, height));
            using var target = smaller.PeekPixels();
            whole.ScalePixels(target, new SKSamplingOptions(SKCubicResampler.CatmullRom));
            return (smaller, true);
        }
    }

    /// <summary>
    /// The share of its width and height that a picture of this many pixels keeps to be drawn at a size in pixels: all of it unless a
    /// copy is worth making.
    /// </summary>
    internal static float ReductionFor(Vector2 pixels, Vector2 size)
    {
        var scale = Math.Max(0.5f, TexelsPerPixel * Math.Max(size.X / pixels.X, size.Y / pixels.Y));
        return scale > LargestReduction ? 1 : scale;
    }

    private SKImage Decode()
    {
        using var codec = Open(out var data);
        using (data)
            return Decode(codec);
    }

    private SKCodec Open(out SKData data)
    {
        using (var file = Host.Files.OpenRead(path!))
            data = SKData.Create(file);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"The picture {path} cannot be read.");
    }

    // A picture damaged past its first lines is drawn clear rather than as whatever the memory held.
    private SKImage Decode(SKCodec codec) => Decode(codec, codec.Info.Width, codec.Info.Height, clearIfUnreadable: true)!;

    /// <summary>The picture decoded at this size, or null where its format cannot be decoded at that size.</summary>
    private SKImage? Decode(SKCodec codec, int width, int height, bool clearIfUnreadable = false)
    {
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var image = SKImage.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        using var target = image.PeekPixels();
        if (codec.GetPixels(target.Info, target.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            if (!clearIfUnreadable)
            {
                image.Dispose();
                return null;
            }

            target.Erase(SKColors.Transparent);
        }

        Coverage ??= Coverage.Of(target);
        wholeSize = new Vector2(codec.Info.Width, codec.Info.Height);
        return image;
    }
}
