/*
 * Loads an SVG file and moves its content so that the middle of its viewBox lies at (0, 0), as
 * Sprite expects. Read wraps ToSprite and turns malformed XML or numbers into a ContentException
 * that names the file.
 */
using System.Xml;
using System.Xml.Linq;

namespace ContentBuilder.Art;

/// <summary>
/// Reads a plain SVG file as a sprite. Its root needs a viewBox, and may carry data-pivot="x y",
/// data-border="left bottom right top" and data-density.
/// </summary>
public static class SvgFile
{
    public static Sprite Read(string file)
    {
        try
        {
            return ToSprite(file, XElement.Load(file));
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new ContentException(file, "svg", fault.Message);
        }
    }

    private static Sprite ToSprite(string file, XElement root)
    {
        if (Numbers(root, "viewBox") is not [var left, var top, var width, var height])
            throw new FormatException("the root has no viewBox");

        // A viewBox of "0 0 100 50" has its middle at (50, 25), so the drawing shifts by (-50,
        // -25) and a data-pivot of "50 50" becomes (0, 25).
        var (middleX, middleY) = (left + width / 2, top + height / 2);
        // The root is replaced by a group, so the paint attributes that its children inherit must
        // move along.
        var group = new XElement(root.Name.Namespace + "g", root.Attributes().Where(IsStyle), root.Elements());
        var sprite = new Sprite(Path.GetFileNameWithoutExtension(file), width, height, group.ToString().At(-middleX, -middleY), file);
        return sprite with
        {
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? (x - middleX, y - middleY) : default,
            Border = Numbers(root, "data-border") is [var l, var b, var r, var t] ? new Border(l, b, r, t) : null,
            Density = Numbers(root, "data-density") is [var density] ? density : sprite.Density,
        };
    }

    /// <summary>
    /// Looks at the part before the first hyphen, so stroke-width and fill-rule count too.
    /// </summary>
    private static bool IsStyle(XAttribute attribute) => attribute.Name.LocalName.Split('-')[0] is "fill" or "stroke" or "style";

    /// <summary>
    /// A missing attribute gives an empty array, which fits none of the callers' patterns: optional
    /// values then take their defaults.
    /// </summary>
    private static double[] Numbers(XElement root, string attribute) =>
        [.. (root.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];
}
