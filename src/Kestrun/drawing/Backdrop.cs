using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// What lies behind a veil: a see-through renderer over the whole view, marked <see cref="Renderer.IsVeil"/>, such as the dim behind a
/// window. Once all behind a veil has looked the same for a few frames, the screen is copied into a picture, at its own pixels, in the
/// middle of a drawing, when all behind the veil has been drawn; the picture is shown in its place for as long as nothing behind changes.
/// A change behind it is drawn as usual at once, and the picture is taken again once things have stayed as they are. Of several veils
/// the frontmost whose back has stayed the same is the one. A veil of one colour throughout, as a dim is, is not drawn itself: the
/// picture is shown under its colour, which costs one screenful where the two would cost two. On a software card the picture is drawn
/// apart a band at a time, over frames that draw the screen as usual, and shown once its last band is drawn (see
/// <see cref="DrawingProfile.TakesBackdropsInBands"/>).
/// </summary>
internal static class Backdrop
{
    private static readonly SKPaint Shown = new() { BlendMode = SKBlendMode.Src };
    private static SKColorFilter? veilFilter;
    private static SKColor veilColor;
    private static Renderer? foldedVeil;

    /// <summary>What is behind must have looked the same for this many frames before a picture is taken of it.</summary>
    internal const int SettlingFrames = 2;

    /// <summary>The most frames that a picture is put off for while the door is in sight.</summary>
    private const int MostFramesPutOff = 180;

    /// <summary>
    /// A picture drawn in bands is cut into as many as make each band draw at most this many screenfuls of what lies behind the veil,
    /// and at most <see cref="MostBands"/>: each frame of a band draws the screen as well, and the picture is shown a frame after its last.
    /// </summary>
    internal const float MostScreensPerBand = 1;

    internal const int MostBands = 12;

    private static GRContext? pictureGpu;

    // The surface that the picture is drawn on apart from the screen, kept for the game's life to draw the next one on: making one is
    // dear on a software card, and is done behind the door instead, rather than by the first picture behind a dim in a scene.
    private static SKSurface? apart;
    private static SKImage? picture;
    private static readonly List<int> Veils = [];
    private static readonly List<(Renderer Veil, int Look, int Since)> Seen = [];
    private static Renderer? pictureVeil, takenVeil;
    private static int pictureLook, takenLook;
    private static SKPointI pictureCorner;
    private static Banded? banded;

    /// <summary>The number of pictures taken so far.</summary>
    public static int Takes { get; private set; }

    /// <summary>How many renderers the last drawing of the screen left out, as the picture showed them.</summary>
    public static int Covered { get; private set; }

    /// <summary>Whether the last drawing of the screen showed the picture in place of what lies behind the veil.</summary>
    public static bool IsShown => Covered > 0;

    /// <summary>
    /// Where in the order of this drawing the screen is to be taken as the picture, once all before it has been drawn; none if that is
    /// not due. The picture is a copy of the screen as it stands then, which costs far less than drawing all behind the veil again.
    /// It stays until the next drawing of the screen, so that a record of this one draws what it drew.
    /// </summary>
    internal static long? TakeBefore { get; private set; }

    /// <summary>
    /// Where in the order of this drawing the veil lies whose picture is being drawn a band at a time, the next band in this drawing;
    /// none if no band is due. The screen itself is drawn as usual.
    /// </summary>
    internal static long? BandBefore { get; private set; }

    /// <summary>The number of bands of pictures drawn so far.</summary>
    public static int BandsDrawn { get; private set; }

    /// <summary>
    /// Decides whether the picture stands for the first renderers of a drawing's order, those behind a veil, and whether it is to be
    /// taken in this drawing when it is due. Returns how many of them it stands for; none if they are to be drawn as usual.
    /// </summary>
    internal static int Prepare(Painter painter, List<Renderer> renderers, List<long> order, Rect view, bool isAnyArriving)
    {
        (Covered, IsVeilFolded, foldedVeil, TakeBefore, BandBefore) = (0, false, null, null, null);
        FindVeils(renderers, order, view);
        if (Veils.Count == 0)
        {
            Forget();
            return 0;
        }

        // From the front: a dim that fades in over another keeps changing what lies behind it, while what lies behind the other stays.
        int? shown = null, due = null;
        foreach (var place in Veils)
        {
            var veil = renderers[(int)order[place]];
            var look = LookBehind(painter, renderers, view, order[place]);
            var known = Seen.Count;
            for (var index = 0; index < Seen.Count; index++)
                known = Seen[index].Veil == veil ? index : known;
            if (known == Seen.Count)
                Seen.Add((veil, look, Time.Frame));
            else if (Seen[known].Look != look || isAnyArriving)
                Seen[known] = (veil, look, Time.Frame);

            var seen = Seen[known];

            if (picture is not null && pictureVeil == veil && pictureLook == look && pictureGpu == painter.Gpu && !isAnyArriving)
            {
                shown = place;
                break;
            }

            if (due is null && Time.Frame - seen.Since >= SettlingFrames && IsReady(renderers, order, place, painter.Gpu)
                && !IsPutOffForTheDoor(veil, seen.Since, renderers, order, place))
                (due, takenLook, takenVeil) = (place, look, veil);
        }

        // What is no longer a veil on the screen is forgotten, lest a renderer of a scene that has gone be held.
        for (var index = Seen.Count - 1; index >= 0; index--)
        {
            if (!IsVeilShown(Seen[index].Veil, renderers, order))
                Seen.RemoveAt(index);
        }

        if (shown is null)
            Let();
        if (due is { } front && IsDrawnInBands(painter, shown, renderers, order, front))
            BandBefore = order[front];
        else if (due is { } whole)
            TakeBefore = order[whole];

        // The bands drawn so far show what lay behind a veil as it looked then: if it has changed, or another is due, they are of no use.
        if (BandBefore is null || banded is { } bands && (bands.Veil != takenVeil || bands.Look != takenLook))
            LetBandsGo();
        return shown is { } back ? Covered = back + Fold(renderers[(int)order[back]]) : 0;
    }

    // Bands are drawn on a software card, where no other picture is shown: laying one would have to be drawn into each band too. Ripples
    // read what the surface holds around them, which below a band is not drawn yet, so a picture behind them is taken whole.
    private static bool IsDrawnInBands(Painter painter, int? shown, List<Renderer> renderers, List<long> order, int veil)
    {
        if (!DrawingProfile.Current.TakesBackdropsInBands || painter.Gpu is null || shown is not null)
            return false;
        for (var place = 0; place < veil; place++)
        {
            if (renderers[(int)order[place]] is RippleRenderer)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The surface and the band of it, in its pixels, that the next band of the picture that is due is to be drawn on, for a screen's clip
    /// of these bounds, where all behind the veil draws this many screenfuls; none if there is no surface to be had.
    /// </summary>
    internal static (SKSurface Surface, SKRectI Band)? NextBand(GRContext gpu, SKRectI bounds, float screensBehind)
    {
        if (banded is { } started && (started.Corner != bounds.Location || started.Surface.Canvas.DeviceClipBounds.Size != bounds.Size))
            LetBandsGo();
        if (banded is null)
        {
            if (SurfaceApart(gpu, bounds.Size) is not { } surface)
                return null;
            var count = Math.Clamp((int)MathF.Ceiling(screensBehind / MostScreensPerBand), 1, MostBands);
            banded = new Banded(takenVeil!, takenLook, surface, bounds.Location, count);
        }

        var height = (bounds.Height + banded.Count - 1) / banded.Count;
        var top = banded.Drawn * height;
        return (banded.Surface, new SKRectI(0, top, bounds.Width, Math.Min(top + height, bounds.Height)));
    }

    /// <summary>Counts the band given by <see cref="NextBand"/> as drawn: after the last, the surface is kept as the picture.</summary>
    internal static void BandDrawn(GRContext gpu)
    {
        if (banded is not { } bands)
            return;
        bands.Drawn++;
        BandsDrawn++;
        if (bands.Drawn < bands.Count)
            return;
        banded = null;
        (takenVeil, takenLook) = (bands.Veil, bands.Look);
        Keep(bands.Surface, bands.Corner, gpu);
    }

    private static void LetBandsGo()
    {
        if (banded is not { } bands)
            return;
        banded = null;
        SpareSurfaces.Give(bands.Surface);
    }

    /// <summary>
    /// Takes what the screen holds as the picture, when all behind the veil has been drawn and nothing else: only what the screen's clip
    /// lets through, as the letterbox's bars are left black.
    /// </summary>
    internal static void Take(SKSurface screen, SKCanvas canvas, GRContext? gpu)
    {
        var bounds = canvas.DeviceClipBounds;
        if (bounds.IsEmpty || screen.Snapshot(bounds) is not { } taken)
            return;
        Let();
        (picture, pictureLook, pictureVeil, pictureCorner, pictureGpu) = (taken, takenLook, takenVeil, bounds.Location, gpu);
        Takes++;
    }

    /// <summary>
    /// A surface of this size on the card to draw what lies behind the veil that is due on, apart from the screen: the one that the last
    /// picture was drawn on, once that is let go, unless it is shown in this drawing, as it is under a veil in front of its own.
    /// </summary>
    internal static SKSurface? SurfaceApart(GRContext gpu, SKSizeI size)
    {
        if (apart is { } used && IsApartFor(gpu, size) && !IsShown)
        {
            // A picture that still shared the surface's pixels would be copied out before the surface was drawn on again.
            Let();
            apart = null;
            return used;
        }

        return SpareSurfaces.Take(gpu, size.Width, size.Height, isExact: true);
    }

    /// <summary>
    /// Makes the surface apart ready for a screen's clip of this size on the card, while the screen is covered, unless it is: its pixels
    /// are cleared and handed to the card now, which the first picture behind a dim would otherwise pay for.
    /// </summary>
    internal static void MakeReady(GRContext gpu, SKSizeI size)
    {
        if (size.Width <= 0 || size.Height <= 0 || IsApartFor(gpu, size))
            return;
        if (!IsShown)
            LetApartGo();
        if (apart is not null || SpareSurfaces.Take(gpu, size.Width, size.Height, isExact: true) is not { } made)
            return;
        made.Canvas.Clear(SKColors.Black);
        gpu.Flush();
        apart = made;
    }

    // Whether the surface kept apart is of this card and size.
    private static bool IsApartFor(GRContext gpu, SKSizeI size) =>
        apart is { } kept && SpareSurfaces.IsOf(kept, gpu) && kept.Canvas.DeviceClipBounds.Size == size;

    /// <summary>A surface on the card to draw what lies behind a veil on, of the letterbox's size; a recording's playback makes its own.</summary>
    internal static SKSurface? NewSurfaceApart(GRRecordingContext gpu, SKSizeI size) =>
        SKSurface.Create(gpu, true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Keeps what a surface apart was drawn with as the picture of what lies behind the veil that was due, to be laid at a corner.</summary>
    internal static void Keep(SKSurface drawn, SKPointI corner, GRContext gpu)
    {
        Let();
        LetApartGo();
        (picture, pictureLook, pictureVeil, pictureCorner, pictureGpu) = (drawn.Snapshot(), takenLook, takenVeil, corner, gpu);
        apart = drawn;
        Takes++;
    }

    /// <summary>Shows the picture, texel for pixel, where it was taken, under the veil's colour if the veil is left out.</summary>
    internal static void Draw(SKCanvas canvas)
    {
        if (picture is null)
            return;
        canvas.Save();
        canvas.ResetMatrix();

        // The picture is opaque, as the screen is cleared before it is drawn, so it is laid down as it is rather than blended. It is laid
        // under the colour of its own veil alone: one taken behind a veil in front of the folded one, in the drawing that shows the one
        // before, holds that colour already.
        Shown.ColorFilter = IsVeilFolded && foldedVeil == pictureVeil ? veilFilter : null;
        canvas.DrawImage(picture, pictureCorner.X, pictureCorner.Y, new SKSamplingOptions(SKFilterMode.Nearest), Shown);
        canvas.Restore();
    }

    /// <summary>Whether the last drawing showed the veil as the picture's colour rather than drawing it.</summary>
    internal static bool IsVeilFolded { get; private set; }

    // One if the veil is shown as the colour of the picture, which it can be when it draws a single colour over all of the view.
    private static int Fold(Renderer veil)
    {
        (IsVeilFolded, foldedVeil) = (false, null);
        if (veil is not SpriteRenderer { Material: null, OneColor: { } color })
            return 0;
        (IsVeilFolded, foldedVeil) = (true, veil);
        if (veilFilter is null || color != veilColor)
        {
            veilFilter?.Dispose();
            (veilColor, veilFilter) = (color, SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcOver));
        }

        return 1;
    }

    /// <summary>Lets the picture go when no veil is shown; the surface that it was drawn on is kept for the next.</summary>
    internal static void Forget()
    {
        (IsVeilFolded, foldedVeil, TakeBefore, BandBefore) = (false, null, null, null);
        Let();
        LetBandsGo();
        Seen.Clear();
    }

    /// <summary>Lets go of the surface apart too, at the start of a run.</summary>
    internal static void ForgetAll()
    {
        Forget();
        LetApartGo();
    }

    private static void LetApartGo()
    {
        SpareSurfaces.Give(apart);
        apart = null;
    }

    private static void Let()
    {
        picture?.Dispose();
        (picture, pictureGpu, pictureVeil) = (null, null, null);
    }

    /// <summary>At most this many veils that span the view are tried, from the front.</summary>
    private const int VeilsTried = 3;

    // The places in the order of the veils that span the view and have something behind them, frontmost first.
    private static void FindVeils(List<Renderer> renderers, List<long> order, Rect view)
    {
        Veils.Clear();
        var layers = Camera.Main?.Layers ?? Layers.Ordinary;
        for (var place = order.Count - 1; place > 0 && Veils.Count < VeilsTried; place--)
        {
            var renderer = renderers[(int)order[place]];
            if (renderer.IsVeil && layers.Contains(renderer.SceneObject.Layer) && Spans(renderer.Bounds, view))
                Veils.Add(place);
        }
    }

    private static bool IsVeilShown(Renderer veil, List<Renderer> renderers, List<long> order)
    {
        foreach (var place in Veils)
        {
            if (renderers[(int)order[place]] == veil)
                return true;
        }

        return false;
    }

    private static bool Spans(Rect bounds, Rect view) =>
        bounds.X <= view.X && bounds.Y <= view.Y && bounds.Right >= view.Right && bounds.Top >= view.Top;

    // All that the drawing of what lies behind the veil depends on. The parts of still pictures are summed up rather than the pictures,
    // which show the same, so that a still picture taken behind the veil does not count as a change; but one whose picture of them is
    // still to come, as after a glide, changes in every frame until it has come, lest the veil's picture keep one that is not sharp.
    private static int LookBehind(Painter painter, List<Renderer> renderers, Rect view, long veilKey)
    {
        var look = new HashCode();
        look.Add(Camera.WorldToScreenMatrix);
        look.Add(Camera.Main?.Layers ?? Layers.Ordinary);
        look.Add(Quality.Level);
        look.Add(painter.View);
        // The rectangle is summed up by its sides: hashed whole, its first hash in the process costs several milliseconds, which fell on
        // the frame in which the first dim came in.
        var clip = painter.Canvas.DeviceClipBounds;
        look.Add((clip.Left, clip.Top, clip.Right, clip.Bottom));
        ClipCamera.AddLooks(ref look);
        for (var index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            if (renderer is StillPicture { IsSettling: true } settling && SceneRenderer.OrderKey(settling.SceneObject.Z, index) < veilKey)
                look.Add(Time.Frame);
            else if (renderer is not StillPicture && ScreenLook.IsSeen(renderer, view)
                && SceneRenderer.OrderKey(renderer.Depth, index) < veilKey)
                ScreenLook.Add(ref look, renderer);
        }

        return look.ToHashCode();
    }

    /// <summary>
    /// Whether a veil's picture waits for the door: while a tree that outlasts its scene, as the door, is drawn in front of it, and the
    /// door may be opening on it or another veil's picture is held, for so many frames at most. The drawing that takes it draws all that
    /// the door hides as well, in the busiest frames of all as the door opens on a round; once the door has gone, there is less in front
    /// of the veil to hide anything. As the door closes over a veil, its picture is taken as usual, since without it all behind the veil
    /// would be drawn under the door in every frame until the door shut.
    /// </summary>
    private static bool IsPutOffForTheDoor(Renderer veil, int since, List<Renderer> renderers, List<long> order, int place) =>
        Time.Frame - since < MostFramesPutOff && (IsOpeningOn(veil) || IsAnotherHeld(veil)) && IsLastingInFront(renderers, order, place);

    /// <summary>
    /// Whether the door may be opening on a veil: the veil is of the newest scene, which was opened no longer ago than a picture is put
    /// off for. A veil of a scene that has been in play, as a round's last window, or of a tree that outlasts the scenes, as the pause's
    /// window, is not waited for: the door that comes in front of it is closing.
    /// </summary>
    private static bool IsOpeningOn(Renderer veil) =>
        veil.SceneObject.Scene == Scenes.Loaded[^1] && Time.Frame - Scenes.OpenedAt < MostFramesPutOff;

    /// <summary>
    /// Whether the picture of another veil is held, as a dim's is when a window comes over it with a dim of its own: taking this one
    /// would draw it on a surface of its own while the other is shown, and making one is dear on a software card, in the door's frames.
    /// </summary>
    private static bool IsAnotherHeld(Renderer veil) => picture is not null && pictureVeil != veil;

    /// <summary>Whether a tree that outlasts its scene, as the door, is drawn in front of the veil.</summary>
    private static bool IsLastingInFront(List<Renderer> renderers, List<long> order, int veil)
    {
        for (var place = veil + 1; place < order.Count; place++)
        {
            if (Scenes.IsLasting(renderers[(int)order[place]].SceneObject))
                return true;
        }

        return false;
    }

    // A picture that is still on its way would be missing from the backdrop until something else changed.
    private static bool IsReady(List<Renderer> renderers, List<long> order, int veil, GRContext? gpu)
    {
        for (var place = 0; place < veil; place++)
        {
            if (renderers[(int)order[place]] is SpriteRenderer { Frame.Texture: { } texture } && !texture.IsReadyFor(gpu))
                return false;
        }

        return true;
    }

    /// <summary>A picture being drawn a band at a time: of what lay behind which veil, on what surface laid where, and how far it has come.</summary>
    private sealed class Banded(Renderer veil, int look, SKSurface surface, SKPointI corner, int count)
    {
        public Renderer Veil { get; } = veil;

        public int Look { get; } = look;

        public SKSurface Surface { get; } = surface;

        public SKPointI Corner { get; } = corner;

        public int Count { get; } = count;

        public int Drawn { get; set; }
    }
}
