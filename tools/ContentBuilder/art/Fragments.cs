using SkiaSharp;

namespace ContentBuilder.Art;

/// <summary>
/// Moves and effects for any SVG fragment. They apply in the order written, about (0, 0): turn and scale first, place last.
/// </summary>
public static class Fragments
{
    private const int OutlineSteps = 16;
    private const double BlurReach = 3;

    /// <summary>
    /// Opens every filter. The rasteriser's "SourceGraphic" lacks the clips, opacities and filters inside the fragment, whereas an input
    /// that it does not know stands for the fragment as drawn.
    /// </summary>
    private const string AsDrawn = """<feOffset in="layer" result="drawn"/>""";

    private static readonly SKRect Everywhere = new(-3000, -3000, 3000, 3000);

    extension(string svg)
    {
        public string At(double x, double y) => x == 0 && y == 0 ? svg : Group($"transform=\"translate({x:0.##} {y:0.##})\"", svg);

        public string At((double X, double Y) point) => svg.At(point.X, point.Y);

        /// <summary>Turned clockwise.</summary>
        public string Rotated(double degrees) => degrees == 0 ? svg : Group($"transform=\"rotate({degrees:0.##})\"", svg);

        public string Scaled(double x, double? y = null) => Group($"transform=\"scale({x:0.####} {y ?? x:0.####})\"", svg);

        /// <summary>Left for right.</summary>
        public string Flipped(bool flip = true) => flip ? svg.Scaled(-1, 1) : svg;

        /// <summary>Together with its own mirror image, for what is symmetrical.</summary>
        public string Mirrored() => svg + svg.Flipped();

        public string Faded(double opacity) => Group($"opacity=\"{opacity:0.###}\"", svg);

        /// <summary>Out of focus. Giving the fragment's bounds makes it quicker to draw in a large sprite.</summary>
        public string Blurred(double radius, SKRect? bounds = null) =>
            Filtered(svg, $"""<feGaussianBlur stdDeviation="{radius:0.##}"/>""", bounds, 2 * BlurReach * radius);

        /// <summary>Washed with a colour: a little for haze and night, wholly for a silhouette.</summary>
        public string Tinted(string colour, double amount = 1) =>
            Filtered(svg,
                $"""<feFlood flood-color="{colour}" flood-opacity="{amount:0.###}"/><feComposite operator="atop" in2="drawn"/>""");

        /// <summary>1 leaves the colours as they are; 0 makes them grey.</summary>
        public string Saturated(double amount) => Filtered(svg, $"""<feColorMatrix type="saturate" values="{amount:0.###}"/>""");

        /// <summary>With a line around its silhouette, like a sticker.</summary>
        public string Outlined(double width = 4, string colour = Draw.Ink)
        {
            var offsets = Draw.Repeat(OutlineSteps, i =>
            {
                var (x, y) = Draw.Polar(width, 360.0 * i / OutlineSteps);
                return $"""<feOffset in="drawn" dx="{x:0.##}" dy="{y:0.##}" result="o{i}"/>""";
            });
            var merged = Draw.Repeat(OutlineSteps, i => $"""<feMergeNode in="o{i}"/>""");
            var line = $"""{offsets}<feMerge result="all">{merged}</feMerge>"""
                + $"""<feFlood flood-color="{colour}"/><feComposite operator="in" in2="all"/>""";
            return Filtered(svg, line) + svg;
        }

        public string Shadowed(double drop = 8, double opacity = 0.4) => Halo(svg, "#000", drop * 0.7, opacity).At(0, drop) + svg;

        public string Glowing(string colour, double radius = 10) => Halo(svg, colour, radius, 1) + svg;
    }

    private static string Halo(string svg, string colour, double radius, double opacity) =>
        Filtered(svg, $"""
            <feGaussianBlur in="drawn" stdDeviation="{radius:0.##}" result="blur"/>
            <feFlood flood-color="{colour}" flood-opacity="{opacity:0.###}"/><feComposite operator="in" in2="blur"/>
            """);

    private static string Group(string attributes, string svg) => $"<g {attributes}>{svg}</g>";

    private static string Filtered(string svg, string effects, SKRect? bounds = null, double margin = 0)
    {
        var area = SKRect.Inflate(bounds ?? Everywhere, (float)margin, (float)margin);
        var attributes =
            $"""filterUnits="userSpaceOnUse" x="{area.Left:0}" y="{area.Top:0}" width="{area.Width:0}" height="{area.Height:0}" """;
        var filter = Definitions.Add("filter", attributes + "color-interpolation-filters=\"sRGB\"", AsDrawn + effects);
        return Group($"filter=\"url(#{filter})\"", svg);
    }
}
