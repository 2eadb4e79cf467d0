/*
 * Turns three kinds of source into packaged images and one JSON index per set: sprites drawn by
 * IArtSource classes, SVG files, and the pictures that things.txt files and habitats name. Run
 * gathers them as pairs of set and sprite; Package then checks the sets, packages the images in
 * parallel and writes the indexes last. SpritesOf and Render rethrow drawing faults as
 * ContentException, so that a message points at the source to mend.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;
using Kestrun.Drawing;
using Welmora.Minigames.Framework;

namespace ContentBuilder.Art;

/// <summary>Packages every sprite's image, and one index per set. A plain SVG file joins the set that its folder is named for.</summary>
public sealed class SpriteStep : IBuildStep
{
    /// <summary>
    /// Both sides of the square, in design units. At the default density, clamped to 1.5, such a
    /// picture becomes 300 by 300 pixels.
    /// </summary>
    private const double ThingSize = 200;

    public void Run(BuildContext context)
    {
        // Sources draw in parallel, but AsOrdered keeps their results in source order, so thread
        // timing does not reorder the index or change which of two duplicates is reported.
        var drawn = BuildContext.Discover<IArtSource>().AsParallel().AsOrdered().SelectMany(SpritesOf);
        var files = context.SourceFiles("*.svg").Select(file => (Set: Directory.GetParent(file)!.Name, Sprite: SvgFile.Read(file)));
        Package(context, [.. drawn, .. files, .. Things(context)]);
    }

    public static void Package(BuildContext context, IReadOnlyList<(string Set, Sprite Sprite)> sprites)
    {
        var sets = sprites.ToLookup(entry => entry.Set, entry => entry.Sprite);
        foreach (var set in sets)
            Check(set.Key, set);

        // Large images start first, so that a slow one does not begin last and run on alone.
        // NoBuffering hands out one entry at a time; chunks would give one worker several of the
        // largest.
        var largestFirst = sprites.OrderByDescending(entry => entry.Sprite.Width * entry.Sprite.Height);
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            entry => context.PackageCached(ImagePath(entry.Set, entry.Sprite), Rasteriser.Recipe(entry.Sprite), () =>
                Render(entry.Sprite)));

        // Runs after the loop has finished, so a sprite that fails to render stops the step before
        // an index is packaged.
        foreach (var set in sets)
            context.Package($"sprites/{set.Key}.json", JsonSerializer.SerializeToUtf8Bytes(set.Select(sprite => Record(set.Key, sprite))));
    }

    /// <summary>The shared set "Things": every picture that some "things.txt" names, and all that belongs in a habitat.</summary>
    private static IEnumerable<(string Set, Sprite Sprite)> Things(BuildContext context) =>
        context.SourceFiles("things.txt")
            .SelectMany(file => File.ReadAllText(file).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                .Select(name => (name, file)))
            .Concat(Habitat.All.SelectMany(place => place.Props.Concat(place.Creatures))
                .Select(prop => (name: prop.Name, file: "Habitat.cs")))
            .DistinctBy(thing => thing.name)
            .Select(thing => ("Things", new Sprite(thing.name, ThingSize, ThingSize, Draw.Picture(thing.name, ThingSize), thing.file)));

    /// <summary>
    /// Fills a list instead of yielding, because the catch needs to know how far the source got. If
    /// the third sprite fails while being enumerated, the message names the second.
    /// </summary>
    private static List<(string Set, Sprite Sprite)> SpritesOf(IArtSource source)
    {
        List<(string Set, Sprite Sprite)> sprites = [];
        try
        {
            foreach (var sprite in source.Sprites())
                sprites.Add((sprite.Set ?? source.Set, sprite));
            return sprites;
        }
        catch (DrawingException fault)
        {
            var entry = sprites.Count > 0 ? $"the sprite after {sprites[^1].Sprite.Name}" : "its first sprites";
            throw new ContentException($"{source.GetType().Name}.cs", entry, fault.Message);
        }
    }

    private static void Check(string set, IEnumerable<Sprite> sprites)
    {
        // Names become file names, and some file systems ignore case.
        var seen = new Dictionary<string, Sprite>(StringComparer.OrdinalIgnoreCase);
        foreach (var sprite in sprites)
        {
            if (!seen.TryAdd(sprite.Name, sprite))
                throw new ContentException(sprite.File, sprite.Name,
                    $"{set} already has {seen[sprite.Name].Name}, from {seen[sprite.Name].File}");
            // The length is tested apart because All is true for an empty string.
            if (sprite.Name.Length == 0 || !sprite.Name.All(character =>
                char.IsAsciiLetterOrDigit(character) || "-_. ".Contains(character)))
                throw new ContentException(sprite.File, sprite.Name, "a name is made of letters, digits, spaces and - _ .");
            // Record divides by both sides, so zero must be stopped here.
            if (sprite.Width <= 0 || sprite.Height <= 0)
                throw new ContentException(sprite.File, sprite.Name, "the sprite has no size");
            // Borders may meet but not overlap: on a width of 40, left 20 and right 20 pass, 21
            // and 20 do not.
            if (sprite.Border is { } border && (border.Left + border.Right > sprite.Width || border.Bottom + border.Top > sprite.Height))
                throw new ContentException(sprite.File, sprite.Name, "the border is larger than the sprite");
        }
    }

    private static byte[] Render(Sprite sprite)
    {
        try
        {
            return Rasteriser.Encode(sprite);
        }
        catch (Exception fault) when (fault is DrawingException or XmlException)
        {
            throw new ContentException(sprite.File, sprite.Name, fault.Message);
        }
    }

    private static string ImagePath(string set, Sprite sprite) => $"sprites/{set}/{sprite.Name}.{Rasteriser.Extension(sprite)}";

    /// <summary>
    /// Turns the pivot from units around the middle, y downwards, into fractions from the bottom
    /// left corner. On a 200 by 200 sprite, (0, 0) gives (0.5, 0.5) and (-100, 100), the bottom
    /// left, gives (0, 0).
    /// </summary>
    private static SpriteRecord Record(string set, Sprite sprite) =>
        new(sprite.Name, ImagePath(set, sprite), (float)sprite.Width, (float)sprite.Height,
            PivotX: (float)(0.5 + sprite.Pivot.X / sprite.Width),
            PivotY: (float)(0.5 - sprite.Pivot.Y / sprite.Height),
            sprite.Border is { } border ? [(float)border.Left, (float)border.Bottom, (float)border.Right, (float)border.Top] : null);
}
