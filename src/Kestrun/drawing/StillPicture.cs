using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Draws the sprites of its tree that are marked <see cref="Renderer.IsStill"/> as one picture, so that many small parts that keep their
/// places cost a single drawing. The picture moves, turns and scales with its object, and is taken again once its parts have changed and
/// then stayed as they are for two frames; while they change, they are drawn one by one as usual. It holds only what of them is on the
/// surface, and a margin, so that a tree larger than the screen can be pictured where the camera is close to it; while the camera
/// glides, with less detail and a wider margin. It lies at the depth
/// of the backmost of them, so what else the tree holds must lie in front of the still parts that it overlaps.
/// </summary>
public sealed class StillPicture : Renderer
{
    /// <summary>The parts must have looked the same for this many frames before a picture is taken of them.</summary>
    internal const int SettlingFrames = 2;

    /// <summary>A picture may have at most this many pixels for every pixel of the surface that it is drawn on.</summary>
    private const float MostPixelsPerScreenPixel = 1.5f;

    private const int LargestSide = 4096;

    /// <summary>A picture reaches this far beyond the surface on each side, in parts of its width and height.</summary>
    private const float SightMargin = 0.1f;

    /// <summary>
    /// While the camera moves, a picture is taken with this share of the surface's detail, which the eye does not miss in motion, and
    /// reaches further beyond the surface, so that it lasts a longer way for less than a sharp one costs. It is taken sharp once the
    /// camera rests.
    /// </summary>
    private const float SightMarginInMotion = 0.2f;

    /// <summary>While the camera moves, a picture that no longer fits is taken again at most this often; in between, the parts are drawn.</summary>
    private const int FramesBetweenTakesInMotion = 6;

    /// <summary>
    /// A picture that is not needed at once, as the next one of a glide or a sharp one once the camera rests, is drawn a band at a time
    /// over a few frames, so that no frame draws a whole one: the bands of a drawing come to at most this many screenfuls. Where its parts
    /// are drawn meanwhile, each frame in between pays for them too, and each band is as large as this allows, so that they are few.
    /// </summary>
    internal const float MostScreensPerBand = 0.25f;

    /// <summary>
    /// Where the picture before is shown meanwhile, the frames in between pay for nothing else, and the bands are smaller and more, each
    /// at most this many screenfuls, so that no one frame pays much.
    /// </summary>
    internal const float ScreensPerBandWhileShown = 0.15f;

    /// <summary>
    /// While the camera glides, the next picture is begun this many frames before the one shown would no longer do, and taken for the
    /// view that the glide will have come to by then, in at most as many bands less one, and shown in the frame after the last.
    /// </summary>
    private const int FramesAheadInMotion = 9;

    /// <summary>
    /// While the camera glides, a picture that no longer fits is drawn as its parts until the next one is whole, which is taken for the
    /// view that the glide will have come to in this many frames, in as many bands less one.
    /// </summary>
    private const int FramesToCatchUpInMotion = 4;

    /// <summary>How far a picture may be shrunk, or enlarged before it looks soft, while the camera zooms.</summary>
    private const float LeastStretch = 0.5f, MostStretch = 1.25f;

    /// <summary>
    /// While the camera glides, how far a picture may be enlarged before its parts are drawn in its place. The next one is begun for
    /// where the glide is going as this one comes near <see cref="MostStretch"/>, but where many trees are taken again at once, as the
    /// board's plates are while the camera zooms in on it, the few pictures that a frame may take leave some of them late, and a picture
    /// a little soft for a few frames in motion costs far less than drawing all of its parts.
    /// </summary>
    /// <summary>
    /// A surface made for a picture larger than the one before while the camera moves has this much room on each side, for the pictures
    /// of the rest of the glide, which would otherwise each need a new one.
    /// </summary>
    private const float RoomInMotion = 1.6f;

    /// <summary>
    /// A drawing takes at most this many pictures, so that a change to many trees at once, as when the board takes on a new player's
    /// colour or the drawers come to rest together, is spread over a few frames rather than felt in one: each picture taken costs the
    /// software renderer a surface of its own. The rest draw their parts meanwhile.
    /// </summary>
    internal const int MostTakesPerDrawing = 2;

    /// <summary>
    /// After its first, a drawing takes pictures only while they come to at most this many screenfuls of pixels between them: a picture
    /// costs a drawing of its parts as large as it is, and two that each span the screen would double the frame.
    /// </summary>
    internal const float MostScreensTakenPerDrawing = 0.5f;

    private static readonly List<StillPicture> Active = [];
    private static int takesLeft;
    private static float pixelsLeft, pixelsTaken, bandPixels;
    private static int bandsTaken;

    private readonly List<Renderer> found = [];
    private List<Part> parts = [], seen = [];
    private int seenSince;
    private float seenDetail, takenDetail, takenShare = 1;
    private Vector2 seenOrigin, takenOrigin;
    private int movedAt, movingSince;
    private SpriteFrame? picture;

    // How the tree lay on the surface at the drawing before, from which a glide is carried on.
    private Matrix3x2 lastToPixels;
    private int lastDrawnAt = int.MinValue / 2;

    // The next picture, drawn a band at a time; its surface is the one that the shown picture had before it, when of the same size.
    private Shot? next;
    private SKSurface? spareSurface;

    // Kept between pictures of the same size, as a tree whose lights blink is taken again and again.
    private SKSurface? surface;
    private GRContext? surfaceGpu;
    private SKSizeI pictureSize;
    private Rect pictureBounds, seenReach, solid;
    private float depth;
    private int takenAt = int.MinValue / 2;

    /// <summary>Whether the last drawing of the screen left a picture that was due to be taken for a later one.</summary>
    internal static bool IsAnyPostponed { get; private set; }

    /// <summary>How many screenfuls of pixels the last drawing of the screen drew into pictures, whole or in bands.</summary>
    public static float ScreensTaken { get; private set; }

    /// <summary>
    /// Whether a picture taken anew once the parts have changed and come to rest is drawn a band at a time, while the parts are drawn as
    /// they are, rather than whole in one frame: for a large tree that changes and rests again and again, as a block of carts that run
    /// and stop. It is shown a few frames later than a whole one would be.
    /// </summary>
    public bool TakesChangesInBands { get; init; }

    /// <summary>Whether the last drawing of the screen showed the picture in place of its parts.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Whether, at the last drawing of the screen, a picture of its parts as they are now was still to come: they or the camera were
    /// still settling, or the picture was put off, drawn in bands, or taken with less than the screen's detail.
    /// </summary>
    internal bool IsSettling { get; private set; }

    // Whether this drawing put off a picture that was due.
    private bool isPutOff;

    /// <summary>Whether its tree has moved or been scaled on the screen in the last few frames.</summary>
    public bool IsMoving => Time.Frame - movedAt < SettlingFrames;

    /// <summary>Whether some of its parts were on the surface at the last drawing of the screen.</summary>
    public bool IsInSight { get; private set; }

    /// <summary>How many sprites it found to draw at the last drawing of the screen.</summary>
    public int PartCount { get; private set; }

    /// <summary>The number of pictures taken so far.</summary>
    public int Takes { get; private set; }

    /// <summary>The width and height in pixels of the last picture taken.</summary>
    internal SKSizeI PictureSize => surface is null ? default : pictureSize;

    public override Rect LocalBounds => IsShown ? pictureBounds : default;

    internal override float Depth => depth;

    // The picture is opaque wherever one of its parts is, and so hides what that part would hide.
    internal override Rect LocalSolid => IsShown ? solid : default;

    /// <summary>
    /// Decides, before the screen is drawn, which still pictures are shown and takes those that are due. Their parts are left out of this
    /// drawing of the screen.
    /// </summary>
    internal static void PrepareAll(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take)
    {
        // Those that have waited longest go first.
        Active.Sort(static (one, other) => one.takenAt.CompareTo(other.takenAt));
        (takesLeft, pixelsLeft, IsAnyPostponed, pixelsTaken) = (MostTakesPerDrawing, MostScreensTakenPerDrawing * SurfaceArea(painter), false, 0);
        (bandPixels, bandsTaken) = (MostScreensPerBand * SurfaceArea(painter), 0);
        foreach (var still in Active)
            still.Prepare(painter, take);
        ScreensTaken = pixelsTaken / Math.Max(1, SurfaceArea(painter));
        SpareSurfaces.Age();
    }

    private static float SurfaceArea(Painter painter)
    {
        var size = painter.Canvas.DeviceClipBounds;
        return (float)size.Width * size.Height;
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated()
    {
        Active.Remove(this);
        LetGo();
    }

    protected override void OnDestroyed() => LetGo();

    /// <summary>
    /// Lets go of the pictures of the trees in the scenes that a new one is loaded over, which it covers: their surfaces would otherwise
    /// be held through all of it, beside its own pictures and while they load. Each is taken again once its tree is next in sight.
    /// </summary>
    internal static void ReleaseCovered(Func<Scene, bool> isCovered)
    {
        foreach (var still in Active)
        {
            if (still.SceneObject.Scene is { } scene && isCovered(scene))
                still.LetGo();
        }

        SpareSurfaces.Clear();
    }

    /// <summary>How many surfaces it holds pictures on: the one shown, a spare, and the next one's while it is drawn in bands.</summary>
    internal int SurfacesHeld => (surface is null ? 0 : 1) + (spareSurface is null ? 0 : 1) + (next is null ? 0 : 1);

    /// <summary>Whether a picture is being drawn a band at a time, to be shown once it is whole.</summary>
    internal bool IsTakingInBands => next is not null;

    internal override void Draw(Painter painter)
    {
        if (IsShown && picture is not null)
            painter.DrawSprite(picture, Rect.Unit, pictureBounds, Color, null);
    }

    private void Prepare(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take)
    {
        // Its parts carry their own tints, which must not be laid on twice.
        (IsShown, IsInSight, IsSettling, isPutOff, Color) = (false, false, false, false, Color.White);

        // A tree is put out of the camera's depth to hide it while something else is shown, and keeps its picture for its return, but
        // where a scene loaded over its own has let the picture go.
        if (!Camera.ShowsDepth(SceneObject.Z))
        {
            PartCount = 0;
            DropSpare();
            return;
        }

        Gather();
        PartCount = parts.Count;
        if (parts.Count == 0)
        {
            LetGo();
            return;
        }

        // What is out of sight, as the other plates are while the camera is close to one, waits until it is seen.
        if (Look(painter) is not { } now)
            return;
        IsInSight = true;

        var fit = ShowFinishedBands(painter, take, now, FitOf(now, painter.Gpu));
        fit = DrawingProfile.Current.TakesStillsInBands ? PlanInBands(painter, take, now, fit) : PlanWhole(painter, take, now, fit);
        if (next is not null)
            PutOff();

        // Behind a dim, a picture that is still to come counts as a change, lest the dim's picture keep one that is not yet sharp.
        IsSettling = fit != Fit.Sharp && (!now.IsSettled || !now.IsResting || isPutOff);
        if (fit != Fit.None)
            ShowPicture();
    }

    // How the tree lies on the surface in this drawing, and how it has moved and changed in the frames before; null if out of sight.
    private Moment? Look(Painter painter)
    {
        // From this object's plane to the surface's pixels, y down.
        var toPixels = SceneObject.ToWorldPlane * painter.View;
        var detail = MathF.Sqrt(Math.Abs(toPixels.GetDeterminant()));
        if (!IsSameAsSeen())
        {
            (seen, parts) = (parts, seen);
            (seenSince, seenReach) = (Time.Frame, ReachOf(seen));
        }

        if (!IsAbout(detail, seenDetail) || Vector2.DistanceSquared(toPixels.Translation, seenOrigin) > 1e-4f)
        {
            movingSince = movedAt == Time.Frame - 1 ? movingSince : Time.Frame;
            (seenDetail, seenOrigin, movedAt) = (detail, toPixels.Translation, Time.Frame);
        }

        var surfaceSize = painter.Canvas.DeviceClipBounds;
        var screen = new Rect(surfaceSize.Left, surfaceSize.Top, surfaceSize.Width, surfaceSize.Height);
        var inSight = seenReach.Transform(toPixels).Intersect(screen);
        if (inSight.IsEmpty)
            return null;

        var isResting = Time.Frame - movedAt >= SettlingFrames;
        var before = lastDrawnAt == Time.Frame - 1 ? lastToPixels : (Matrix3x2?)null;
        (lastToPixels, lastDrawnAt) = (toPixels, Time.Frame);
        return new Moment(toPixels, detail, screen, inSight, IsSettled: Time.Frame - seenSince >= SettlingFrames, isResting,
            // A jump, as a cut to another view, is taken sharp at once; a glide, which has moved in the frames before, with less detail.
            IsGliding: movedAt == Time.Frame && movingSince < Time.Frame,
            MostStretch: !isResting && movingSince < movedAt ? DrawingProfile.Current.MostStretchInGlide : MostStretch, before);
    }

    // While the camera moves, the picture is moved and stretched a little, and taken anew on whole pixels once it is still. A picture
    // holds only what was in sight and a margin around it, and is taken again when more of its tree comes into sight. A picture taken
    // by the other renderer cannot be drawn by this one: the processor cannot read the graphics card's.
    private Fit FitOf(Moment now, GRContext? gpu)
    {
        if (picture is null || surfaceGpu != gpu || seenSince > takenAt || !Covers(pictureBounds.Transform(now.ToPixels), now.InSight))
            return Fit.None;
        if (takenShare == 1 && IsAbout(now.Detail, takenDetail) && IsWholePixels(now.ToPixels.Translation - takenOrigin))
            return Fit.Sharp;
        var stretch = now.Detail / takenDetail;
        return stretch >= LeastStretch && stretch <= now.MostStretch ? Fit.Stretched : Fit.None;
    }

    // A picture drawn in bands is let go once its parts have changed since it was begun; one that is whole is shown if it fits.
    private Fit ShowFinishedBands(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take, Moment now,
        Fit fit)
    {
        if (next is { } shot && (shot.Since < seenSince || shot.Gpu != painter.Gpu))
            DropNext();
        if (next is null || !now.IsSettled || TakeBand(painter, take) is not { } whole)
            return fit;

        var stretch = now.Detail / whole.Detail;
        if (whole.Bounds.IsEmpty || whole.Gpu != painter.Gpu || !Covers(whole.Bounds.Transform(now.ToPixels), now.InSight)
            || stretch < LeastStretch || stretch > now.MostStretch)
        {
            SpareSurfaces.Give(spareSurface);
            spareSurface = whole.Surface;
            return fit;
        }

        Show(whole);
        return takenShare == 1 && IsAbout(now.Detail, takenDetail) && IsWholePixels(now.ToPixels.Translation - takenOrigin)
            ? Fit.Sharp
            : Fit.Stretched;
    }

    /// <summary>
    /// For a software renderer, which pays for every pixel: the next picture is drawn in bands where the one shown still does, for where a
    /// glide is going or sharp once the camera rests, and a glide's is taken with less detail.
    /// </summary>
    private Fit PlanInBands(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take, Moment now, Fit fit)
    {
        var (toPixels, screen, inMotion) = (now.ToPixels, now.Screen, DrawingProfile.Current.DetailInMotion);
        if (next is null && fit == Fit.Stretched && now.IsSettled && takesLeft <= 0)
            PutOff();
        else if (next is null && fit == Fit.Stretched && now.IsSettled)
        {
            if (now.IsResting)
                BeginBands(painter, toPixels, toPixels, screen, share: 1, bands: 0, ScreensPerBandWhileShown);
            else if (now is { IsGliding: true, Before: { } before } && Ahead(before, toPixels, FramesAheadInMotion) is { } ahead
                && !FitsAt(ahead, screen))
                BeginBands(painter, toPixels, ahead, screen, inMotion, bands: FramesAheadInMotion - 1, ScreensPerBandWhileShown);
        }

        // One that no longer fits while the camera glides is drawn as its parts until the next one is whole.
        if (fit == Fit.None && now is { IsGliding: true, IsSettled: true, Before: { } last } && next is null && takesLeft > 0
            && Ahead(last, toPixels, FramesToCatchUpInMotion) is { } soon)
            BeginBands(painter, toPixels, soon, screen, inMotion, bands: FramesToCatchUpInMotion - 1, MostScreensPerBand);

        // A tree that asks for it is drawn as its parts, as it was while they changed, until the picture of their rest is whole.
        if (TakesChangesInBands && fit == Fit.None && now is { IsSettled: true, IsResting: true } && next is null && takesLeft > 0)
            BeginBands(painter, toPixels, toPixels, screen, share: 1, bands: 0, MostScreensPerBand);

        // The spare surface serves the next picture of a glide; at rest, with the sharp picture shown, it would only hold it twice.
        if (fit == Fit.Sharp && now.IsResting)
            DropSpare();

        // Otherwise it is taken whole: at rest, at a jump, and in a glide where no band could be begun.
        if (fit != Fit.None || !now.IsSettled || next is not null || (!now.IsResting && Time.Frame - takenAt < FramesBetweenTakesInMotion))
            return fit;
        var share = now.IsGliding ? inMotion : 1;
        return TakeWhole(painter, now, take, share) ? share == 1 ? Fit.Sharp : Fit.Stretched : Fit.None;
    }

    /// <summary>
    /// For a graphics card, which draws the parts for next to nothing: the picture is shown only texel for pixel, and taken whole, sharp,
    /// in the frame in which the parts and the camera have come to rest; while either moves, the parts are drawn.
    /// </summary>
    private Fit PlanWhole(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take, Moment now, Fit fit)
    {
        if (fit == Fit.Sharp)
        {
            if (now.IsResting)
                DropSpare();
            return fit;
        }

        return now is { IsSettled: true, IsResting: true } && TakeWhole(painter, now, take, share: 1) ? Fit.Sharp : Fit.None;
    }

    // Takes the picture in this drawing, if the drawing has room for it; otherwise a later one will.
    private bool TakeWhole(Painter painter, Moment now, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take, float share)
    {
        if (takesLeft > 0)
            return TryTake(painter, now.ToPixels, now.Screen, take, share);
        PutOff();
        return false;
    }


    private void PutOff() => (IsAnyPostponed, isPutOff) = (true, true);

    // Shows the picture in place of its parts, which this drawing of the screen leaves out, at the depth of the backmost of them.
    private void ShowPicture()
    {
        IsShown = true;
        (depth, solid) = (float.MinValue, default);
        foreach (var part in seen)
        {
            part.Renderer.hiddenInPass = SceneRenderer.Pass;
            depth = Math.Max(depth, part.Renderer.SceneObject.Z);
            if (part is { Renderer.Alpha: >= 1, Plane: { M12: 0, M21: 0 } }
                && part.Renderer.LocalSolid.Transform(part.Plane).Intersect(pictureBounds) is { IsEmpty: false } hidden
                && hidden.Area > solid.Area)
                solid = hidden;
        }
    }

    /// <summary>
    /// Gives the parts back to this drawing of the screen, as something else lies between them where the picture would be drawn over it.
    /// </summary>
    internal void Withdraw()
    {
        IsShown = false;
        foreach (var part in seen)
            part.Renderer.hiddenInPass = 0;
    }

    /// <summary>How many parts the picture shows in this drawing.</summary>
    internal int ShownPartCount => IsShown ? seen.Count : 0;

    /// <summary>One of the parts that the picture shows in this drawing.</summary>
    internal Renderer ShownPart(int index) => seen[index].Renderer;

    // A share of the surface's detail below 1 takes the picture with fewer pixels, for a camera in motion.
    private bool TryTake(Painter painter, Matrix3x2 toPixels, Rect screen,
        Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take, float share)
    {
        if (Layout(toPixels, screen, share) is not var (min, max, width, height))
            return false;
        if (takesLeft < MostTakesPerDrawing && (float)width * height > pixelsLeft)
        {
            PutOff();
            return false;
        }

        if (toPixels is not { M12: 0, M21: 0, M11: > 0, M22: < 0 } || !Matrix3x2.Invert(toPixels, out var fromPixels))
            return false;

        // A part whose picture is still on its way is drawn as it is until it comes, since the picture would keep it missing.
        if (seen.Exists(part => part.Frame.Texture?.IsReadyFor(painter.Gpu) == false))
            return false;

        // The picture is let go first, so that the surface under it is drawn over rather than copied; the spare may do if it does not.
        Forget();
        if (surfaceGpu != painter.Gpu)
            DropSurface(isKept: false);
        if (!SpareSurfaces.Fits(surface, painter.Gpu, width, height))
            (surface, spareSurface) = (spareSurface, surface);
        if (!SpareSurfaces.Fits(surface, painter.Gpu, width, height))
        {
            SpareSurfaces.Give(surface);
            (surface, surfaceGpu) = (NewSurface(screen, painter.Gpu, width, height, share), painter.Gpu);
            if (surface is null)
                return false;
        }

        // Drawn square to the surface's pixels, whatever the matrix that its last drawing left.
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRect(SKRect.Create(width, height));
        take(this, surface, painter.View * Matrix3x2.CreateTranslation(-min) * Matrix3x2.CreateScale(share),
            seen.ConvertAll(part => part.Renderer));
        canvas.Restore();

        // Drawn at once, apart from the screen, which keeps the software renderer's memory lower.
        painter.Gpu?.Flush();
        var (corner, opposite) = (Vector2.Transform(min, fromPixels), Vector2.Transform(max, fromPixels));
        Hold(surface, new SKSizeI(width, height), Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)), seenDetail,
            toPixels.Translation, share);
        takesLeft--;
        pixelsLeft -= (float)width * height;
        pixelsTaken += (float)width * height;
        return true;
    }

    // The corners of a picture on the pixels of the surface, and its size, so that a picture that has not moved since it was taken is
    // drawn texel for pixel; none if it would be too large.
    private (Vector2 Min, Vector2 Max, int Width, int Height)? Layout(Matrix3x2 toPixels, Rect screen, float share)
    {
        var screenSize = new Vector2(screen.Width, screen.Height);
        var reach = screenSize * (share < 1 ? SightMarginInMotion : SightMargin);
        var margin = Vector2.Max(Vector2.Min(reach, (new Vector2(LargestSide - 4) / share - screenSize) / 2), Vector2.Zero);
        var corners = seenReach.Transform(toPixels).Intersect(Rect.Between(screen.Min - margin, screen.Max + margin));
        var min = new Vector2(MathF.Floor(corners.X), MathF.Floor(corners.Y)) - Vector2.One;
        var (width, height) = ((int)MathF.Ceiling((MathF.Ceiling(corners.Right) + 1 - min.X) * share),
            (int)MathF.Ceiling((MathF.Ceiling(corners.Top) + 1 - min.Y) * share));
        if (corners.IsEmpty || width > LargestSide || height > LargestSide
            || (float)width * height > MostPixelsPerScreenPixel * Math.Max(1, screen.Area))
            return null;
        return (min, min + new Vector2(width, height) / share, width, height);
    }

    // Where the tree will lie on the surface some frames on, if the glide goes on as it went from the drawing before to this one.
    private static Matrix3x2? Ahead(Matrix3x2 before, Matrix3x2 now, int frames)
    {
        if (!Matrix3x2.Invert(before, out var fromBefore))
            return null;
        var step = fromBefore * now;
        var ahead = now;
        for (var frame = 0; frame < frames; frame++)
            ahead *= step;
        return ahead is { M12: 0, M21: 0, M11: > 0, M22: < 0 } ? ahead : null;
    }

    // Whether the picture shown would still do for the tree lying so on the surface.
    private bool FitsAt(Matrix3x2 toPixels, Rect screen)
    {
        var inSight = seenReach.Transform(toPixels).Intersect(screen);
        var detail = MathF.Sqrt(Math.Abs(toPixels.GetDeterminant()));
        return inSight.IsEmpty || (picture is not null && detail / takenDetail is >= LeastStretch and <= MostStretch
            && Covers(pictureBounds.Transform(toPixels), inSight));
    }

    // Lays out the next picture, for the tree lying on the surface as the target says, to be drawn a band in each frame from this one.
    private void BeginBands(Painter painter, Matrix3x2 toPixels, Matrix3x2 target, Rect screen, float share, int bands, float screensPerBand)
    {
        if (Layout(target, screen, share) is not var (min, max, width, height) || !Matrix3x2.Invert(target, out var fromTarget)
            || !Matrix3x2.Invert(toPixels, out _) || seen.Exists(part => part.Frame.Texture?.IsReadyFor(painter.Gpu) == false))
            return;

        // What was drawn for the other renderer cannot be drawn on by this one.
        if (surfaceGpu != painter.Gpu)
        {
            Forget();
            DropSurface(isKept: false);
        }

        var shot = spareSurface;
        spareSurface = null;
        if (!SpareSurfaces.Fits(shot, painter.Gpu, width, height))
        {
            SpareSurfaces.Give(shot);
            shot = NewSurface(screen, painter.Gpu, width, height, share);
            if (shot is null)
                return;
        }

        var (corner, opposite) = (Vector2.Transform(min, fromTarget), Vector2.Transform(max, fromTarget));
        // As many bands as keep each within its share of the screen; while the camera glides, no more than the frames ahead allow.
        var least = Math.Max(1, (int)MathF.Ceiling((float)width * height / (screensPerBand * Math.Max(1, screen.Area))));
        var count = bands > 0 ? Math.Min(bands, least) : least;
        var toPicture = target * Matrix3x2.CreateTranslation(-min) * Matrix3x2.CreateScale(share);
        var bounds = Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        next = new Shot(shot, new SKSizeI(width, height), painter.Gpu, toPicture, bounds, MathF.Sqrt(Math.Abs(target.GetDeterminant())), share,
            target.Translation, (int)MathF.Ceiling((float)height / count), Time.Frame, seen.ConvertAll(part => part.Renderer));
        IsAnyPostponed = true;
    }

    // Draws the next band of the next picture; returns the picture in the drawing after the one that made it whole.
    private Shot? TakeBand(Painter painter, Action<StillPicture, SKSurface, Matrix3x2, IReadOnlyList<Renderer>> take)
    {
        if (next is not { } shot)
            return null;

        // A graphics card draws apart from the processor, and a drawing that showed a band just drawn would wait for the card to
        // finish it; by the next drawing the card has, as it has shown the screen in between.
        if (shot.RowsDone >= shot.Size.Height)
        {
            if (shot.WholeAt == Time.Frame)
                return null;
            next = null;
            return shot;
        }

        var (size, room) = (shot.Size, shot.Surface.Canvas.DeviceClipBounds.Size);
        var band = SKRectI.Create(0, shot.RowsDone, size.Width, Math.Min(shot.RowsPerBand, size.Height - shot.RowsDone));
        // The bands of several pictures share a band's worth of pixels in a drawing; the first goes in any case.
        var pixels = (float)band.Width * band.Height;
        if (takesLeft <= 0 || (takesLeft < MostTakesPerDrawing && pixels > pixelsLeft) || (bandsTaken > 0 && pixels > bandPixels))
        {
            IsAnyPostponed = true;
            return null;
        }

        // What a surface used before holds beside the picture is cleared too, as the picture's edges are read a little beyond.
        var canvas = shot.Surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(0, band.Top, room.Width, (band.Bottom < size.Height ? band.Bottom : room.Height) - band.Top));
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRect(band);
        // From the world as the tree lies in it now, as the board is scaled while the camera zooms: a band drawn from the world as it lay
        // when the picture was begun would not meet the bands before it.
        if (!Matrix3x2.Invert(SceneObject.ToWorldPlane, out var fromWorld))
            return null;
        take(this, shot.Surface, fromWorld * shot.ToPicture, shot.Parts);
        canvas.Restore();
        painter.Gpu?.Flush();
        takesLeft--;
        (pixelsLeft, pixelsTaken, bandPixels, bandsTaken) = (pixelsLeft - pixels, pixelsTaken + pixels, bandPixels - pixels, bandsTaken + 1);
        next = shot with { RowsDone = band.Bottom, WholeAt = Time.Frame };
        return null;
    }

    // Puts the whole next picture in place of the one shown.
    private void Show(Shot shot)
    {
        Forget();
        (spareSurface, surface, surfaceGpu) = (surface, shot.Surface, shot.Gpu);
        Hold(shot.Surface, shot.Size, shot.Bounds, shot.Detail, shot.Origin, shot.Share);
    }

    // Makes what the upper left of a finished surface holds the picture shown, lying on these bounds of the tree, as taken for that view.
    private void Hold(SKSurface finished, SKSizeI size, Rect bounds, float detail, Vector2 origin, float share)
    {
        (pictureBounds, pictureSize) = (bounds, size);
        var room = finished.Canvas.DeviceClipBounds.Size;
        var (across, up) = ((float)size.Width / room.Width, (float)size.Height / room.Height);
        picture = new SpriteFrame($"{SceneObject.Name} (still)", Texture.Drawn(finished.Snapshot()), bounds.Size)
        {
            Pivot = Vector2.Zero,
            Region = new Rect(0, 1 - up, across, up),
        };
        (takenAt, takenDetail, takenOrigin, takenShare) = (Time.Frame, detail, origin, share);
        Takes++;
    }

    // A surface for a picture of this size, one let go of if one will do; where the picture grows while the camera moves, with room for
    // larger ones, up to the largest that a picture taken in motion can be.
    private SKSurface? NewSurface(Rect screen, GRContext? gpu, int width, int height, float share)
    {
        var room = new SKSizeI(width, height);
        if (share < 1 && pictureSize != default && (width > pictureSize.Width || height > pictureSize.Height))
        {
            var largest = Vector2.Min((new Vector2(screen.Width, screen.Height) * (1 + 2 * SightMarginInMotion) * share) + new Vector2(4),
                new Vector2(LargestSide));
            room = new SKSizeI((int)Math.Max(width, Math.Min(MathF.Ceiling(width * RoomInMotion), largest.X)),
                (int)Math.Max(height, Math.Min(MathF.Ceiling(height * RoomInMotion), largest.Y)));
        }

        return SpareSurfaces.Take(gpu, width, height, room: room);
    }

    private void DropSpare()
    {
        DropNext();
        SpareSurfaces.Give(spareSurface);
        spareSurface = null;
    }

    private void DropNext()
    {
        if (next is not { } shot)
            return;
        SpareSurfaces.Give(spareSurface);
        (spareSurface, next) = (shot.Surface, null);
    }

    // Where the parts reach, in this object's plane.
    private static Rect ReachOf(List<Part> parts)
    {
        var reach = Rect.Between(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
        {
            var bounds = part.Bounds.Transform(part.Plane);
            reach = Rect.Between(Vector2.Min(reach.Min, bounds.Min), Vector2.Max(reach.Max, bounds.Max));
        }

        return reach;
    }

    // Half a pixel is allowed for, as the picture's edges are whole pixels and rounding may leave them a hair inside.
    private static bool Covers(Rect picture, Rect inSight) =>
        picture.X <= inSight.X + 0.5f && picture.Y <= inSight.Y + 0.5f
        && picture.Right >= inSight.Right - 0.5f && picture.Top >= inSight.Top - 0.5f;

    private void Gather()
    {
        parts.Clear();
        Gather(SceneObject);
    }

    // A part belongs to the nearest still picture above it.
    private void Gather(SceneObject node)
    {
        found.Clear();
        node.CollectOwnComponents(found);
        foreach (var renderer in found)
        {
            // What is hidden must not be taken.
            if (renderer is SpriteRenderer { IsStill: true, IsActive: true, Alpha: > 0, Material: null } sprite
                && sprite.SceneObject.Layer == SceneObject.Layer && Camera.ShowsDepth(sprite.SceneObject.Z))
            {
                parts.Add(new Part(sprite, sprite.SceneObject.PlaneUnder(SceneObject), sprite.Frame, sprite.LocalBounds,
                    ScreenLook.Of(sprite, sprite.Depth - SceneObject.Z)));
            }
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.GetComponent<StillPicture>() is null)
                Gather(child);
        }
    }

    private static bool IsAbout(float detail, float other) => Math.Abs(detail / other - 1) <= 0.001f;

    private static bool IsWholePixels(Vector2 shift) =>
        Math.Abs(shift.X - MathF.Round(shift.X)) < 0.01f && Math.Abs(shift.Y - MathF.Round(shift.Y)) < 0.01f;

    private bool IsSameAsSeen()
    {
        if (parts.Count != seen.Count)
            return false;
        for (var index = 0; index < parts.Count; index++)
        {
            if (parts[index] != seen[index])
                return false;
        }

        return true;
    }

    // Kept for other pictures where asked, or let go of as they are made for another card.
    private void DropSurface(bool isKept)
    {
        foreach (var one in (ReadOnlySpan<SKSurface?>)[surface, spareSurface, next?.Surface])
        {
            if (isKept)
                SpareSurfaces.Give(one);
            else
                one?.Dispose();
        }

        (surface, surfaceGpu, spareSurface, next) = (null, null, null, null);
    }

    // The picture and every surface that it was or is to be drawn on.
    private void LetGo()
    {
        Forget();
        DropSurface(isKept: true);
    }

    private void Forget()
    {
        picture?.Texture?.Dispose();
        picture = null;
        IsShown = false;
    }

    /// <summary>
    /// A picture drawn a band at a time: its size, from this object's plane to its pixels, where it lies in that plane, the detail and
    /// origin of the view that it was taken for, and the parts as they were when it was begun.
    /// </summary>
    private sealed record Shot(SKSurface Surface, SKSizeI Size, GRContext? Gpu, Matrix3x2 ToPicture, Rect Bounds, float Detail, float Share,
        Vector2 Origin, int RowsPerBand, int Since, List<Renderer> Parts)
    {
        public int RowsDone { get; init; }

        /// <summary>The frame in which the last band was drawn.</summary>
        public int WholeAt { get; init; }
    }

    /// <summary>How the picture shown would do for the tree as it lies now: not at all, moved or stretched, or texel for pixel.</summary>
    private enum Fit
    {
        None,
        Stretched,
        Sharp,
    }

    /// <summary>
    /// How the tree lies on the surface in a drawing: from its plane to the pixels, the detail that this gives, the surface and what of the
    /// tree is in sight on it; whether its parts have settled and it rests, or glides; and how it lay in the drawing before, if it was drawn.
    /// </summary>
    private readonly record struct Moment(Matrix3x2 ToPixels, float Detail, Rect Screen, Rect InSight, bool IsSettled, bool IsResting,
        bool IsGliding, float MostStretch, Matrix3x2? Before);

    /// <summary>How a part looked: where it lay in the tree, and all else that its drawing depends on, summed up as the screen's is.</summary>
    private readonly record struct Part(Renderer Renderer, Matrix3x2 Plane, SpriteFrame Frame, Rect Bounds, int Look);
}
