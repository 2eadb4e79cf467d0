using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>The surface of one drawing pass, with the one paint that all its renderers share.</summary>
internal sealed class Painter
{
    private const int MaxCachedTints = 256;

    /// <summary>From this many texels to a pixel on, plain smoothing would pass some over and the picture would sparkle.</summary>
    private const float MipmapShrink = 1.9f;

    /// <summary>A sprite that covers more pixels than this is drawn in patches, leaving out where it is clear.</summary>
    private const float LeastPatchedPixels = 30_000;

    /// <summary>How far, in pixels, a bent picture may stray from its bend between the corners of its mesh.</summary>
    private const float MostBendStray = 1;

    /// <summary>
    /// A part of a turn or scale smaller than this, against the whole, is rounding: a quarter turn leaves its cosine at about 4e-8.
    /// </summary>
    private const float Rounding = 1f / 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Blending two mipmaps doubles the work, which only a graphics card has to spare.
    private static readonly SKSamplingOptions Quick = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];
    private readonly Dictionary<(int, int), Mesh> meshes = [];
    private SKColorFilter? currentTint;
    private Vector2 pixelsPerLocalUnit;

    // A shader by whose alpha the pictures are laid down, in the plane that was entered when it was given, and as it was last placed in
    // the plane of a picture.
    private SKShader? mask;
    private SKMatrix maskPlane;
    private (SKShader Shader, SKMaskFilter Filter, SKMatrix For)? placedMask;

    public SKSurface Surface { get; private set; } = null!;
    public SKCanvas Canvas { get; private set; } = null!;
    public GRContext? Gpu { get; private set; }

    /// <summary>From the world to the surface's pixels.</summary>
    public Matrix3x2 View { get; private set; }

    public float PixelsPerUnit => MathF.Sqrt(Math.Abs(View.GetDeterminant()));

    private SKPaint Paint { get; } = new();

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A rectangle of the y-up plane, as the y-down canvas has it.</summary>
    public static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    public void Begin(SKSurface surface, GRContext? gpu, Matrix3x2 view) => Begin(surface, surface.Canvas, gpu, view);

    /// <summary>Draws on another canvas than the surface's own, such as a recorder's; the surface is still read from.</summary>
    public void Begin(SKSurface surface, SKCanvas canvas, GRContext? gpu, Matrix3x2 view) =>
        (Surface, Canvas, Gpu, View) = (surface, canvas, gpu, view);

    /// <summary>Makes the canvas draw in a plane of the world, y down.</summary>
    public void Enter(in Matrix3x2 toWorld)
    {
        var toPixels = Square(Matrix3x2.CreateScale(1, -1) * toWorld * View);
        pixelsPerLocalUnit = new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        Canvas.SetMatrix(ToSkia(toPixels));
    }

    /// <summary>
    /// Clears what rounding leaves of a turn by quarters. The graphics card takes a sprite that is square to the screen but for such a
    /// trace as one that is turned, and where the sprite reaches past the surface it cuts it off on a slant, shearing the picture.
    /// </summary>
    private static Matrix3x2 Square(Matrix3x2 m)
    {
        var rounding = Rounding * Math.Max(Math.Max(Math.Abs(m.M11), Math.Abs(m.M12)), Math.Max(Math.Abs(m.M21), Math.Abs(m.M22)));
        static float Clear(float value, float rounding) => Math.Abs(value) < rounding ? 0 : value;
        return m with
        {
            M11 = Clear(m.M11, rounding), M12 = Clear(m.M12, rounding), M21 = Clear(m.M21, rounding), M22 = Clear(m.M22, rounding),
        };
    }

    /// <summary>The paint for a picture in a tint.</summary>
    public SKPaint PaintFor(Color color, Material? material)
    {
        Paint.Color = ToSkia(color);
        Paint.BlendMode = material?.Blend ?? SKBlendMode.SrcOver;
        var tint = Tint(ToSkia(color with { A = 1 }), material?.TintMode ?? SKBlendMode.Modulate);
        if (tint != currentTint)
            Paint.ColorFilter = currentTint = tint;
        if (mask is not null)
            PlaceMask();
        return Paint;
    }

    /// <summary>
    /// Has the pictures drawn from now on laid down only as far as the alpha of a shader, given in the plane entered now, until it is
    /// taken away with null; the caller keeps the shader. It cuts a picture on its way to the surface, where a layer would be drawn
    /// apart and laid down afterwards.
    /// </summary>
    public void MaskWith(SKShader? shader)
    {
        (mask, maskPlane) = (shader, Canvas.TotalMatrix);
        if (placedMask is not { } placed)
            return;
        Paint.MaskFilter = null;
        placed.Filter.Dispose();
        placed.Shader.Dispose();
        placedMask = null;
    }

    // Pictures laid down in one plane, as a sprite's parts are, share one placing.
    private void PlaceMask()
    {
        var toPixels = Canvas.TotalMatrix;
        if (placedMask is { } placed && placed.For == toPixels)
        {
            Paint.MaskFilter = placed.Filter;
            return;
        }

        if (!toPixels.TryInvert(out var fromPixels))
            return;
        var shader = mask!.WithLocalMatrix(SKMatrix.Concat(fromPixels, maskPlane));
        var filter = SKMaskFilter.CreateShader(shader);
        Paint.MaskFilter = filter;
        if (placedMask is { } old)
        {
            old.Filter.Dispose();
            old.Shader.Dispose();
        }

        placedMask = (shader, filter, toPixels);
    }

    /// <summary>
    /// Draws a part of a sprite, given in fractions from its lower left, into a local rectangle. False if its picture is still on its way
    /// to the graphics card, and nothing was drawn.
    /// </summary>
    public bool DrawSprite(SpriteFrame frame, Rect part, Rect into, Color color, Material? material)
    {
        if (into.IsEmpty)
            return true;

        // A picture of one colour, as a dim is, is laid down as that colour: the same pixels, for no reading of the picture.
        if (material is null && frame.Texture?.Coverage?.Uniform is { } texel)
        {
            frame.Texture.Touch();
            var solid = PaintFor(Color.White, null);
            (solid.Color, solid.ColorFilter, currentTint) = (UnderTint(texel, color), null, null);
            Canvas.DrawRect(Flip(into), solid);
            return true;
        }

        if (Sample(frame, into.Size / (part.Size * frame.Size), isPassing: color.A < 1) is not ({ } image, var sampling))
            return frame.Texture?.IsReadyFor(Gpu) != false;
        var (shown, paint) = (frame.Region.Part(part), PaintFor(color, material));
        var isLarge = into.Area * pixelsPerLocalUnit.X * pixelsPerLocalUnit.Y > LeastPatchedPixels;
        if (material is ShaderMaterial shaded)
            DrawShaded(image, shown, into, sampling, paint, shaded);
        else if (material is WarpMaterial { IsStraight: false } warp)
            DrawWarped(image, shown, into, sampling, paint, warp, frame.Texture!.Coverage);
        else if (mask is not null)
            DrawMasked(image, shown, into, sampling, paint);
        else if (isLarge && frame.Texture!.Coverage is { } coverage)
            DrawPatches(image, shown, into, sampling, paint, coverage);
        else
            Canvas.DrawImage(image, InPixels(shown, image), Flip(into), sampling, paint);
        return true;
    }

    /// <summary>The colour, unpremultiplied, that a picture of one premultiplied colour lays down under a tint and its alpha.</summary>
    public static SKColor UnderTint(SKColor texel, Color color)
    {
        var alpha = texel.Alpha / 255f;
        var unmultiply = alpha > 0 ? 1 / (255f * alpha) : 0;
        return (SKColor)new SKColorF(texel.Red * unmultiply * color.R, texel.Green * unmultiply * color.G,
            texel.Blue * unmultiply * color.B, alpha * color.A).Clamp();
    }

    public void Fill(SKRect area, SKShader shader, SKPaint paint)
    {
        paint.Shader = shader;
        Canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    // A slice squeezed along one axis would be taken from a small mipmap, and blur along the other.
    private static bool IsSqueezed(Vector2 stretch) => Math.Min(stretch.X, stretch.Y) < 0.7f * Math.Min(1, Math.Max(stretch.X, stretch.Y));

    private static SKRect InPixels(Rect part, SKImage image) =>
        new(part.X * image.Width, (1 - part.Top) * image.Height, part.Right * image.Width, (1 - part.Y) * image.Height);

    /// <param name="isPassing">
    /// Whether the sprite is see-through, as one is while it comes or goes: drawn small, it makes do without smaller copies that it does
    /// not have yet, rather than have them made in the frame, since it is faint and soon of another size.
    /// </param>
    private (SKImage? Image, SKSamplingOptions Sampling) Sample(SpriteFrame frame, Vector2 stretch, bool isPassing)
    {
        // What is small now is usually on its way to its own size.
        var size = frame.TextureSize * Vector2.Max(pixelsPerLocalUnit, new Vector2(PixelsPerUnit));
        if (Gpu is null)
            return (frame.Texture?.Pixels(size), IsSqueezed(stretch) ? Sharp : Quick);

        var image = frame.Texture?.Uploaded(Gpu, size);
        if (image is null || IsSqueezed(stretch) || Quality.Level == Quality.Lowest)
            return (image, Sharp);
        // Flattened along one axis, as a window is while it turns, the picture would sparkle along it without its smaller copies.
        var shrink = new Vector2(image.Width, image.Height) / (frame.TextureSize * stretch * pixelsPerLocalUnit);
        return Math.Max(shrink.X, shrink.Y) > MipmapShrink && frame.Texture!.WithMipmaps(Gpu, mayMake: !isPassing) is { } reduced
            ? (reduced, Smooth)
            : (image, Sharp);
    }

    private void DrawPatches(SKImage image, Rect shown, Rect into, SKSamplingOptions sampling, SKPaint paint, Coverage coverage)
    {
        foreach (var patch in coverage.Patches)
        {
            if (shown.Intersect(patch) is { IsEmpty: false } piece)
                Canvas.DrawImage(image, InPixels(piece, image), Flip(into.Part(shown.FractionsOf(piece))), sampling, paint);
        }
    }

    private void DrawShaded(SKImage image, Rect shown, Rect into, SKSamplingOptions sampling, SKPaint paint, ShaderMaterial material)
    {
        using var picture = PictureIn(image, shown, into, sampling);
        using var shader = material.Shade(picture);
        Fill(Flip(into.Inflate(material.Overhang)), shader, paint);
    }

    // The library leaves out a mask where it lays a picture down by itself, and keeps it where the picture is a shader's.
    private void DrawMasked(SKImage image, Rect shown, Rect into, SKSamplingOptions sampling, SKPaint paint)
    {
        using var picture = PictureIn(image, shown, into, sampling);
        Fill(Flip(into), picture, paint);
    }

    // Each corner of the mesh reads the picture where the bend sends it; between the corners the picture is laid down plainly.
    private void DrawWarped(SKImage image, Rect shown, Rect into, SKSamplingOptions sampling, SKPaint paint, WarpMaterial material,
        Coverage? coverage)
    {
        var area = Flip(into.Inflate(material.Overhang));
        var cell = material.CellSize(MostBendStray / Math.Max(pixelsPerLocalUnit.X, pixelsPerLocalUnit.Y));
        var mesh = Mesh.For(meshes, (int)MathF.Ceiling(area.Width / cell), (int)MathF.Ceiling(area.Height / cell));
        var triangles = coverage is null ? mesh.Triangles : mesh.Reading(coverage, shown, into, area, material.MostBend);
        if (triangles.Length == 0)
            return;
        var step = new Vector2(area.Width / mesh.Columns, area.Height / mesh.Rows);
        for (int row = 0, corner = 0; row <= mesh.Rows; row++)
        {
            for (var column = 0; column <= mesh.Columns; column++, corner++)
            {
                var at = new Vector2(area.Left + column * step.X, area.Top + row * step.Y);
                var from = at + material.Bend(at);
                (mesh.Corners[corner], mesh.Reads[corner]) = (new SKPoint(at.X, at.Y), new SKPoint(from.X, from.Y));
            }
        }

        using var picture = PictureIn(image, shown, into, sampling);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Corners, mesh.Reads, null, triangles);
        paint.Shader = picture;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>The part of a picture as a shader in the local plane, placed on a rectangle of it, and clear around it.</summary>
    private static SKShader PictureIn(SKImage image, Rect shown, Rect into, SKSamplingOptions sampling)
    {
        var source = InPixels(shown, image);
        var placement = SKMatrix.CreateTranslation(-source.Left, -source.Top)
            .PostConcat(SKMatrix.CreateScale(into.Width / source.Width, into.Height / source.Height))
            .PostConcat(SKMatrix.CreateTranslation(into.X, -into.Top));
        return image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, placement);
    }

    private SKColorFilter? Tint(SKColor color, SKBlendMode mode)
    {
        if (color == SKColors.White && mode == SKBlendMode.Modulate)
            return null;
        if (tints.TryGetValue((color, mode), out var filter))
            return filter;
        if (tints.Count >= MaxCachedTints)
            tints.Clear();
        return tints[(color, mode)] = SKColorFilter.CreateBlendMode(color, mode);
    }

    /// <summary>
    /// A grid of squares, two triangles each, kept for its size: the sprites that bend are few and of few sizes, and their corners are
    /// worked out anew in every frame.
    /// </summary>
    private sealed class Mesh
    {
        private const int MostKept = 16;

        private Mesh(int columns, int rows)
        {
            (Columns, Rows) = (columns, rows);
            Corners = new SKPoint[(columns + 1) * (rows + 1)];
            Reads = new SKPoint[Corners.Length];
            Triangles = new ushort[6 * columns * rows];
            for (int row = 0, next = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var corner = (ushort)(row * (columns + 1) + column);
                    var below = (ushort)(corner + columns + 1);
                    ReadOnlySpan<ushort> square = [corner, (ushort)(corner + 1), below, (ushort)(corner + 1), (ushort)(below + 1), below];
                    foreach (var index in square)
                        Triangles[next++] = index;
                }
            }
        }

        public int Columns { get; }
        public int Rows { get; }
        public SKPoint[] Corners { get; }
        public SKPoint[] Reads { get; }
        public ushort[] Triangles { get; }

        // The triangles that a picture's clear parts leave to be drawn, for each way of laying a picture on the mesh that it has met,
        // the newest first. They are looked through in code of the game's own, which is compiled ahead with it, where a dictionary keyed
        // by these would be compiled in play.
        private readonly List<Laid> reading = [];
        private ushort[]? kept;

        private sealed record Laid(Coverage Coverage, Rect Shown, Rect Into, SKRect Area, float Bend, ushort[] Triangles);

        /// <summary>
        /// The triangles of the squares that may read anything but clear pixels of a picture laid on the mesh, the picture's shown part
        /// placed on the rectangle into and the mesh spread over the area, as the bend sends each square at most so far: a cloud's
        /// scalloped edge leaves clear pixels over half of its picture, each of which a software renderer would still work out.
        /// </summary>
        public ushort[] Reading(Coverage coverage, Rect shown, Rect into, SKRect area, float bend)
        {
            for (var index = 0; index < reading.Count; index++)
            {
                var known = reading[index];
                if (ReferenceEquals(known.Coverage, coverage) && known.Shown == shown && known.Into == into && known.Area == area && known.Bend == bend)
                    return known.Triangles;
            }

            if (reading.Count >= MostKept)
                reading.RemoveAt(reading.Count - 1);
            kept ??= new ushort[Triangles.Length];
            var (step, count) = (new Vector2(area.Width / Columns, area.Height / Rows), 0);
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    // The square in the canvas's plane, y down, grown by the bend, and then in fractions of the picture, y up.
                    var (left, top) = (area.Left + column * step.X - bend, area.Top + row * step.Y - bend);
                    var (right, bottom) = (left + step.X + 2 * bend, top + step.Y + 2 * bend);
                    var reach = shown.Part(Rect.Between(new Vector2((left - into.X) / into.Width, (-bottom - into.Y) / into.Height),
                        new Vector2((right - into.X) / into.Width, (-top - into.Y) / into.Height)));
                    if (Meets(reach, coverage.Patches))
                    {
                        Array.Copy(Triangles, 6 * (row * Columns + column), kept, count, 6);
                        count += 6;
                    }
                }
            }

            var triangles = Triangles;
            if (count < Triangles.Length)
            {
                triangles = new ushort[count];
                Array.Copy(kept, triangles, count);
            }

            reading.Insert(0, new Laid(coverage, shown, into, area, bend, triangles));
            return triangles;
        }

        private static bool Meets(Rect reach, Rect[] patches)
        {
            foreach (var patch in patches)
            {
                if (!reach.Intersect(patch).IsEmpty)
                    return true;
            }

            return false;
        }

        /// <summary>A mesh of at least one square, and few enough corners to be numbered in 16 bits.</summary>
        public static Mesh For(Dictionary<(int, int), Mesh> kept, int columns, int rows)
        {
            (columns, rows) = (Math.Clamp(columns, 1, 200), Math.Clamp(rows, 1, 200));
            if (kept.TryGetValue((columns, rows), out var mesh))
                return mesh;
            if (kept.Count >= MostKept)
                kept.Clear();
            return kept[(columns, rows)] = new Mesh(columns, rows);
        }
    }
}
