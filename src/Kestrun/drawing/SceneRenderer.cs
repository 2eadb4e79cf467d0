using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Draws the loaded scenes, back to front, on a surface that the host provides.</summary>
public static class SceneRenderer
{
    private const float DepthSteps = 1000;

    /// <summary>Clipping breaks a batch, so a renderer is clipped only if that spares this many square units.</summary>
    private const float LeastSparedArea = 60_000;

    /// <summary>Such a clip reaches this far under what covers it, so that rounding leaves no gap.</summary>
    private const float ClipSlack = 4;

    private static readonly Painter Painter = new();
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<long> Order = [];
    private static readonly Stack<(Renderer Renderer, Rect? Clip, long Key)> Exposed = [];
    private static readonly Occlusion Occlusion = new();
    private static readonly List<RippleRenderer> Ripples = [];
    private static readonly List<(long Key, Rect Reach)> PartsInFront = [];
    private static readonly IComparer<(long Key, Rect Reach)> FrontFirst =
        Comparer<(long Key, Rect Reach)>.Create(static (one, other) => other.Key.CompareTo(one.Key));
    private static bool isScreen, isRecording, isAnyArriving;
    private static RecordedDrawing? recording;

    // Where all behind a veil is being drawn apart, to be its picture: on what surface, where that lies on the screen, and the screen's.
    private static (SKSurface Surface, SKPointI Corner, SKSurface Screen, SKCanvas Canvas, Matrix3x2 View)? behind;
    private static int? drawnLook;
    private static int lookChangedAt = int.MinValue / 2;

    // The look that the question whether to draw summed up, kept for the drawing that follows in the same frame: it costs a pass over
    // every renderer. Were the screen changed in between, the drawing would note an older look than it drew, and the next frame would
    // only be drawn once more.
    private static (int Frame, int Look)? lookAsked;

    /// <summary>Counts the times that the screen has been drawn.</summary>
    public static int Pass { get; private set; }

    /// <summary>How many times over the rectangles of the last drawing covered its view.</summary>
    public static float Overdraw { get; private set; }

    /// <summary>What the last drawing drew, after what was hidden had been left out, while <see cref="TalliesDrawn"/> is set.</summary>
    public static DrawnTally Drawn { get; private set; }

    /// <summary>Whether each drawing keeps its <see cref="Drawn"/> tally, which only a measurement looks at.</summary>
    public static bool TalliesDrawn { get; set; }

    /// <summary>How many pictures of what lies behind a dim have been taken so far, and whether the last drawing showed one.</summary>
    public static (int Takes, bool IsShown, int Bands) Backdrops => (Backdrop.Takes, Backdrop.IsShown, Backdrop.BandsDrawn);

    /// <summary>
    /// Whether a drawing of the screen would differ from the last one, or come soon enough after a change that still pictures may wait to
    /// be taken, or some have been put off, or a picture is on its way. A screen that would look the same need not be drawn and shown again, unless the window has lost or changed its pixels.
    /// </summary>
    public static bool IsDrawingDue =>
        Time.Frame - lookChangedAt <= StillPicture.SettlingFrames || StillPicture.IsAnyPostponed || Texture.IsAnyDecoded
        || Texture.IsAnyReductionPutOff || AskLook() != drawnLook;

    /// <summary>Where the screen lies on a surface of this size: as large as fits, in the middle.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var size = new Vector2(width, height);
        return Rect.Around(size / 2, Screen.Size * Math.Min(size.X / Screen.Width, size.Y / Screen.Height));
    }

    /// <summary>
    /// Whether all that a tree holds can be drawn at once. On a graphics card that decodes late pictures apart, those that are not there
    /// yet begin to be decoded now, as their first drawing would begin them: a tree made in play and kept out of sight until this holds
    /// shows whole from its first frame, rather than part by part over the frames that the decoding takes.
    /// </summary>
    public static bool ArePicturesReady(SceneObject tree) => Painter.Gpu is null || Preloader.Prepare(tree, Painter.PixelsPerUnit);

    public static void Draw(SKSurface surface, int width, int height, GRContext? gpu = null)
    {
        Pass++;
        NoteLook();
        var box = Letterbox(width, height);
        var scale = box.Width / Screen.Width;
        var view = Camera.WorldToScreenMatrix * new Matrix3x2(scale, 0, 0, -scale, box.X, box.Top);
        Painter.Begin(surface, gpu, view);
        isAnyArriving = gpu is not null && Texture.IsAnyDecoded;
        if (gpu is not null && Preloader.IsDue)
            Log.Guard(static painter => Preloader.Run(painter.Gpu!, painter.PixelsPerUnit), Painter);
        if (gpu is not null && Rehearsal.IsDue)
        {
            Log.Guard(static painter => Rehearsal.Run(painter, Scenes.Loaded[^1].Roots), Painter);
            Backdrop.MakeReady(gpu, ClipOf(box));
        }

        if (gpu is not null)
            Log.Guard(Texture.HandOverDecoded, gpu);
        (isScreen, isRecording) = (true, false);
        StillPicture.PrepareAll(Painter, TakeStill);
        DrawScreen(box);
    }

    /// <summary>
    /// The calls of the last drawing of the screen, to be played back: the same pictures, reduced copies, sampling and order, only what
    /// was in sight, and the copy of the screen where it took the picture of what lies behind a dim. Nothing is taken, loaded or counted
    /// as a drawing, so that the next frame goes on as if this had not been.
    /// </summary>
    public static RecordedDrawing RecordLast(SKSurface surface, int width, int height, GRContext? gpu = null)
    {
        var box = Letterbox(width, height);
        var scale = box.Width / Screen.Width;
        var recorded = recording = new RecordedDrawing(SKRect.Create(width, height), box);
        try
        {
            Painter.Begin(surface, recorded.Next(), gpu, Camera.WorldToScreenMatrix * new Matrix3x2(scale, 0, 0, -scale, box.X, box.Top));
            (isScreen, isRecording, isAnyArriving) = (true, true, false);
            DrawScreen(box);
            recorded.End();
        }
        finally
        {
            (recording, isRecording) = (null, false);
            Painter.Begin(surface, gpu, Painter.View);
        }

        return recorded;
    }

    private static void DrawScreen(Rect box)
    {
        var canvas = Painter.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(LetterboxClip(box));
        Scenes.Collect(Renderers);
        DrawCollected(Camera.View, Camera.Main?.Layers ?? Layers.Ordinary, throughClipCameras: true);

        // A recording may have gone on to a canvas of its own where the screen was copied.
        Painter.Canvas.Restore();
    }

    private static SKRect LetterboxClip(Rect box) => new(box.X, box.Y, box.Right, box.Top);

    // The pixels of the surface that the letterbox's clip lets through.
    private static SKSizeI ClipOf(Rect box)
    {
        var canvas = Painter.Canvas;
        canvas.Save();
        canvas.ClipRect(LetterboxClip(box));
        var size = canvas.DeviceClipBounds.Size;
        canvas.Restore();
        return size;
    }

    /// <summary>Forgets the last drawing, at the start of a run.</summary>
    internal static void Forget()
    {
        (drawnLook, lookChangedAt, lookAsked) = (null, int.MinValue / 2, null);
        Backdrop.ForgetAll();
        SpareSurfaces.Clear();
    }

    private static int AskLook()
    {
        var look = ScreenLook.Take();
        lookAsked = (Time.Frame, look);
        return look;
    }

    private static void NoteLook()
    {
        var look = lookAsked is { } asked && asked.Frame == Time.Frame ? asked.Look : ScreenLook.Take();
        lookAsked = null;
        if (look != drawnLook)
            (drawnLook, lookChangedAt) = (look, Time.Frame);
    }

    /// <summary>Draws a world rectangle into a new picture: only one tree if a subject is given, or else every scene.</summary>
    internal static Texture Shoot(Rect view, int width, int height, Layers layers, SceneObject? subject)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawRegion(surface, view, layers, subject);
        return new Texture(surface.Snapshot());
    }

    /// <summary>Draws a world rectangle over all that a surface holds: only one tree if a subject is given, or else every scene.</summary>
    public static void DrawRegion(SKSurface surface, Rect view, Layers layers, SceneObject? subject)
    {
        isScreen = false;
        var size = surface.Canvas.DeviceClipBounds;
        var scale = Matrix3x2.CreateScale(size.Width / view.Width, -size.Height / view.Height);
        Painter.Begin(surface, null, Matrix3x2.CreateTranslation(-view.X, -view.Top) * scale);
        if (subject is null)
            Scenes.Collect(Renderers);
        else
            subject.CollectComponents(Renderers);
        DrawCollected(view, layers, throughClipCameras: false);
    }

    // Into a picture of its own, as they would be drawn on the screen; only what lies in its clip, as a picture is drawn in bands.
    private static void TakeStill(StillPicture still, SKSurface surface, Matrix3x2 view, IReadOnlyList<Renderer> parts)
    {
        var (screen, gpu, screenView, size) = (Painter.Surface, Painter.Gpu, Painter.View, surface.Canvas.DeviceClipBounds);
        if (!Matrix3x2.Invert(view, out var fromPixels))
            return;
        Painter.Begin(surface, gpu, view);
        Renderers.AddRange(parts);
        var (corner, opposite) = (Vector2.Transform(new Vector2(size.Left, size.Top), fromPixels),
            Vector2.Transform(new Vector2(size.Right, size.Bottom), fromPixels));
        DrawCollected(Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)), Layers.All, throughClipCameras: false);
        Painter.Begin(screen, gpu, screenView);
    }

    private static void DrawCollected(Rect view, Layers layers, bool throughClipCameras)
    {
        SortVisible(view);
        if (isScreen && throughClipCameras && WithdrawCrossedStills())
            SortVisible(view);
        var behind = isScreen && throughClipCameras
            ? isRecording ? Backdrop.Covered : Backdrop.Prepare(Painter, Renderers, Order, view, isAnyArriving)
            : 0;
        Order.RemoveRange(0, behind);
        var band = isScreen && throughClipCameras && !isRecording && Backdrop.BandBefore is { } veil
            ? DrawBackdropBand(view, layers, veil)
            : 0;
        DrawOrdered(view, layers, throughClipCameras);
        Overdraw += band;
        Renderers.Clear();
    }

    /// <summary>
    /// Draws the next band of the picture of what lies behind a veil on the surface apart, as a drawing that takes it whole would: all
    /// that lies behind the veil, whatever hides it now. Returns the screenfuls that the band drew.
    /// </summary>
    private static float DrawBackdropBand(Rect view, Layers layers, long veil)
    {
        var bounds = Painter.Canvas.DeviceClipBounds;
        if (Painter.Gpu is not { } gpu || bounds.IsEmpty)
            return 0;
        FindExposed(view, layers, throughClipCameras: true, before: veil);
        var behindScreens = Overdraw;
        if (Backdrop.NextBand(gpu, bounds, behindScreens) is not { } next)
        {
            Exposed.Clear();
            return 0;
        }

        var (surface, band) = next;

        var (screen, canvas, screenView) = (Painter.Surface, Painter.Canvas, Painter.View);
        Painter.Begin(surface, gpu, screenView * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));
        // The band is in the surface's pixels, whatever matrix its canvas was left with.
        surface.Canvas.Save();
        surface.Canvas.ResetMatrix();
        surface.Canvas.ClipRect(band);
        surface.Canvas.Clear(SKColors.Black);
        while (Exposed.TryPop(out var exposed))
        {
            if (exposed.Clip is { } clip)
                DrawClipped(exposed.Renderer, clip);
            else
                Log.Guard(DrawOne, exposed.Renderer);
        }

        surface.Canvas.Restore();
        Painter.Begin(screen, canvas, gpu, screenView);
        Backdrop.BandDrawn(gpu);
        return behindScreens * band.Height / bounds.Height;
    }

    private static void DrawOrdered(Rect view, Layers layers, bool throughClipCameras)
    {
        FindExposed(view, layers, throughClipCameras);
        var isTaking = isScreen && throughClipCameras && Backdrop.TakeBefore is not null;
        if (isTaking && !isRecording)
            DrawBehindApart();
        if (Backdrop.IsShown && isScreen && throughClipCameras)
        {
            Overdraw += 1;
            Backdrop.Draw(Painter.Canvas);
        }

        while (Exposed.TryPop(out var next))
        {
            if (isTaking && next.Key >= Backdrop.TakeBefore)
            {
                isTaking = false;
                TakeBackdrop();
            }

            if (next is { Renderer: RippleRenderer { Material: null } ripple, Clip: null })
                DrawRipples(ripple, isTaking ? Backdrop.TakeBefore : null);
            else if (next.Clip is { } clip)
                DrawClipped(next.Renderer, clip);
            else
                Log.Guard(DrawOne, next.Renderer);
        }

        if (isTaking)
            TakeBackdrop();
    }

    // Ripples that follow one another, with nothing drawn between them and no picture taken, share one copy of the screen.
    private static void DrawRipples(RippleRenderer first, long? takeBefore)
    {
        Ripples.Add(first);
        while (Exposed.TryPeek(out var next) && next is { Renderer: RippleRenderer { Material: null } ripple, Clip: null }
            && !(next.Key >= takeBefore))
        {
            Exposed.Pop();
            Ripples.Add(ripple);
        }

        Log.Guard(static ripples => RippleRenderer.DrawTogether(Painter, ripples), Ripples);
        Ripples.Clear();
    }

    // What lies behind a veil once all of it is drawn: drawn apart and now laid on the screen, or else copied from the screen. A
    // recording marks the place, where its playback takes the picture as the drawing did.
    private static void TakeBackdrop()
    {
        if (recording is { } recorded)
            Painter.Begin(Painter.Surface, recorded.Next(), Painter.Gpu, Painter.View);
        else if (behind is { } apart)
        {
            behind = null;
            Painter.Begin(apart.Screen, apart.Canvas, Painter.Gpu, apart.View);
            Backdrop.Keep(apart.Surface, apart.Corner, Painter.Gpu!);
            Overdraw += 1;
            Backdrop.Draw(Painter.Canvas);
        }
        else
            Log.Guard(static painter => Backdrop.Take(painter.Surface, painter.Canvas, painter.Gpu), Painter);
    }

    /// <summary>
    /// On the graphics card, all behind a veil whose picture is due is drawn on a surface of its own, the screen's clip in size, which
    /// becomes the picture and is then laid on the screen. Copying the pixels of the window back out would make a new texture for each
    /// copy, which a software card pays dearly for; a surface apart is used again from one picture to the next, and laying it down costs
    /// a screenful.
    /// </summary>
    private static void DrawBehindApart()
    {
        var bounds = Painter.Canvas.DeviceClipBounds;
        if (Painter.Gpu is not { } gpu || bounds.IsEmpty || Backdrop.SurfaceApart(gpu, bounds.Size) is not { } surface)
            return;
        surface.Canvas.Clear(SKColors.Black);
        behind = (surface, bounds.Location, Painter.Surface, Painter.Canvas, Painter.View);
        Painter.Begin(surface, gpu, Painter.View * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top));
    }

    // Goes from front to back, leaving out what lies behind something opaque. A drawing that takes the picture behind a veil draws all
    // that lies behind the veil, whatever hides it now: what is in front may shrink or go while the picture is shown.
    // Only what lies behind a veil, if one is given.
    private static void FindExposed(Rect view, Layers layers, bool throughClipCameras, long? before = null)
    {
        Occlusion.Clear();
        Overdraw = 0;
        var takeBefore = isScreen && throughClipCameras ? Backdrop.TakeBefore : null;
        for (var place = Order.Count - 1; place >= 0; place--)
        {
            if (Order[place] >= before)
                continue;
            if (Order[place] < takeBefore)
            {
                Occlusion.Clear();
                takeBefore = null;
            }

            var renderer = Renderers[(int)Order[place]];
            if (layers.Contains(renderer.SceneObject.Layer))
                Overdraw += Expose(renderer, Order[place], view, null).Area / view.Area;
            else if (throughClipCameras && ClipCamera.For(renderer.SceneObject) is { WorldViewport: var viewport })
                Overdraw += Expose(renderer, Order[place], view.Intersect(viewport), viewport).Area / view.Area;
        }

        if (TalliesDrawn)
            Drawn = DrawnTally.Of(Exposed, Order.Count, view);
    }

    private static Rect Expose(Renderer renderer, long key, Rect room, Rect? clip)
    {
        var whole = room.Intersect(renderer.Reach);
        var shown = Occlusion.Trim(whole);
        if (shown.IsEmpty)
            return default;
        Exposed.Push((renderer, whole.Area - shown.Area >= LeastSparedArea ? (clip ?? room).Intersect(shown.Inflate(ClipSlack)) : clip, key));
        if (renderer is RippleRenderer ripple)
            ripple.Uncover(Occlusion);
        else if (renderer is { Alpha: >= 1, SceneObject.ToWorldPlane: { M12: 0, M21: 0 } toWorld } && renderer.IsReadyFor(Painter.Gpu))
            Cover(renderer, renderer.LocalSolid.Transform(toWorld).Intersect(clip ?? room.Inflate(ClipSlack)));
        return shown;
    }

    private static void Cover(Renderer renderer, Rect solid)
    {
        if (renderer.Material is { } material)
            material.AddCovers(Occlusion, solid);
        else
            Occlusion.Add(solid);
    }

    // Depth in the high half of each key and tree order in the low half. Depths are rounded so that arithmetic noise cannot break a tie.
    private static void SortVisible(Rect view)
    {
        Order.Clear();
        for (var index = 0; index < Renderers.Count; index++)
        {
            var renderer = Renderers[index];
            renderer.placeInDrawing = index;
            var depth = renderer.Depth;
            if (renderer is { IsActive: true, Alpha: > 0 } && Camera.ShowsDepth(depth) && IsDrawnHere(renderer)
                && renderer.Bounds is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(view))
                Order.Add(OrderKey(depth, index));
        }

        Order.Sort();
    }

    /// <summary>
    /// A still picture is drawn in one place of the order, its backmost part's: where something else, of its tree or another, would come
    /// between its parts in the order and lie under a part in front of it, the picture would cover it, and its parts are drawn instead.
    /// Returns whether any was.
    /// </summary>
    private static bool WithdrawCrossedStills()
    {
        var isAnyWithdrawn = false;
        foreach (var renderer in Renderers)
        {
            if (renderer is StillPicture { IsShown: true } still && IsCrossed(still))
            {
                still.Withdraw();
                isAnyWithdrawn = true;
            }
        }

        return isAnyWithdrawn;
    }

    private static bool IsCrossed(StillPicture still)
    {
        // Its parts from the front, so that each renderer between them is held only against those in front of it.
        PartsInFront.Clear();
        for (var index = 0; index < still.ShownPartCount; index++)
        {
            var part = still.ShownPart(index);
            PartsInFront.Add((KeyOf(part), part.Reach));
        }

        if (PartsInFront.Count == 0)
            return false;
        PartsInFront.Sort(FrontFirst);
        var (from, bounds) = (OrderKey(still.Depth, still.placeInDrawing), still.Bounds);
        var place = Order.BinarySearch(from);
        for (place = place < 0 ? ~place : place + 1; place < Order.Count && Order[place] < PartsInFront[0].Key; place++)
        {
            var reach = Renderers[(int)Order[place]].Reach;
            if (!reach.Overlaps(bounds))
                continue;
            foreach (var (key, part) in PartsInFront)
            {
                if (key <= Order[place])
                    break;
                if (part.Overlaps(reach))
                    return true;
            }
        }

        return false;
    }

    private static long KeyOf(Renderer renderer) => OrderKey(renderer.Depth, renderer.placeInDrawing);

    /// <summary>Where a renderer of this depth and place in the tree comes in the drawing's order, back to front.</summary>
    internal static long OrderKey(float depth, int index) => ((long)MathF.Round(-depth * DepthSteps) << 32) + index;

    // A still picture shows its parts only on the screen, and only when it was taken in time.
    private static bool IsDrawnHere(Renderer renderer) =>
        isScreen ? renderer.hiddenInPass != Pass : renderer is not StillPicture;

    private static void DrawClipped(Renderer renderer, Rect clip)
    {
        Painter.Canvas.Save();
        Painter.Enter(Matrix3x2.Identity);
        Painter.Canvas.ClipRect(Painter.Flip(clip));
        Log.Guard(DrawOne, renderer);
        Painter.Canvas.Restore();
    }

    private static void DrawOne(Renderer renderer) => DrawOne(renderer, Painter);

    internal static void DrawOne(Renderer renderer, Painter painter)
    {
        if (renderer.Material is not { } material)
        {
            painter.Enter(renderer.SceneObject.ToWorldPlane);
            renderer.Draw(painter);
            return;
        }

        if (material.DrawsInstead(painter, renderer))
            return;
        for (var pass = 0; pass < material.Passes; pass++)
        {
            material.Begin(painter, renderer, pass);
            painter.Enter(renderer.SceneObject.ToWorldPlane);
            renderer.Draw(painter);
            material.End(painter, pass);
        }
    }
}
