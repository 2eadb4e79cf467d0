namespace Kestrun.Drawing;

/// <summary>
/// The rules that depend on what draws. A graphics card draws a picture in less time than it takes to decide how to spare it, so it
/// gets the plain, sharp way: pictures taken whole and shown at once, at full detail, and reduced copies made by the card itself. A
/// renderer that draws OpenGL on the processor pays for every pixel, and gets the rules that spare pixels: pictures drawn in bands
/// over several frames, with less detail while the camera moves, reduced copies made in memory, and a small cache for the library.
/// The profile is chosen once, as the window opens, from the name of the OpenGL renderer.
/// </summary>
public sealed record DrawingProfile
{
    /// <summary>For a graphics card: the plain way.</summary>
    public static readonly DrawingProfile Card = new()
    {
        Name = "card",
        MakesReducedCopiesInMemory = false,
        TakesStillsInBands = false,
        TakesBackdropsInBands = false,
        DetailInMotion = 1,
        MostStretchInGlide = 1,
        CachedScreens = null,
    };

    /// <summary>For OpenGL drawn on the processor, and for the processor's own drawing.</summary>
    public static readonly DrawingProfile Software = new()
    {
        Name = "software",
        MakesReducedCopiesInMemory = true,
        TakesStillsInBands = true,
        TakesBackdropsInBands = true,
        DetailInMotion = 0.7f,
        MostStretchInGlide = 1.5f,
        CachedScreens = 2,
    };

    /// <summary>
    /// The words in an OpenGL renderer's name that say it draws on the processor: Mesa's, Apple's, Windows' own where no driver is
    /// installed, and the one that browsers and emulators bring.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "gdi generic", "swiftshader"];

    /// <summary>The profile in force; the software one until a window chooses.</summary>
    public static DrawingProfile Current { get; private set; } = Software;

    public required string Name { get; init; }

    /// <summary>
    /// Whether a picture's reduced copies are made by the processor from its pixels read back from the card, rather than by the card:
    /// a software card builds a program of its own for the first copies of each kind of side, which can take a drawing several times
    /// over, while a graphics card makes them for next to nothing and would stall on the read-back.
    /// </summary>
    public required bool MakesReducedCopiesInMemory { get; init; }

    /// <summary>
    /// Whether a still picture that is not needed at once is drawn a band at a time over several frames and shown in the frame after
    /// its last band, rather than whole and shown in the frame that takes it.
    /// </summary>
    public required bool TakesStillsInBands { get; init; }

    /// <summary>
    /// Whether the picture of what lies behind a dim is drawn apart a band at a time, over several frames in which the screen is drawn
    /// as usual, and shown in the frame after its last band, rather than drawn whole and laid on the screen in the frame that takes it:
    /// a software card draws everything behind the dim once more for it, and then waits for that to be finished before it can lay it.
    /// </summary>
    public required bool TakesBackdropsInBands { get; init; }

    /// <summary>The share of the screen's detail that a still picture is taken with while the camera glides.</summary>
    public required float DetailInMotion { get; init; }

    /// <summary>How far a still picture may be enlarged in a glide, when its next picture is late, before its parts are drawn.</summary>
    public required float MostStretchInGlide { get; init; }

    /// <summary>The room, in screenfuls, for what the graphics library keeps for itself; null for the library's own default.</summary>
    public required int? CachedScreens { get; init; }

    /// <summary>
    /// Chooses the profile for an OpenGL renderer of this name, or for the processor's drawing where there is none, unless one is asked
    /// for by name ("card" or "software"), and says which in the log.
    /// </summary>
    public static DrawingProfile Choose(string? renderer, string? asked)
    {
        var named = asked?.Trim().ToLowerInvariant() switch
        {
            null or "" => null,
            "card" => Card,
            "software" => Software,
            _ => throw new ArgumentException($"There is no drawing profile '{asked}': it is 'card' or 'software'.", nameof(asked)),
        };
        Current = named ?? (renderer is null || IsSoftware(renderer) ? Software : Card);
        var drawer = renderer is null ? "the processor" : $"OpenGL on {renderer}";
        Log.Info($"Drawing for {(Current == Card ? "a graphics card" : "a software renderer")} with {drawer}"
            + (named is null ? "" : $", as asked"));
        return Current;
    }

    /// <summary>Whether an OpenGL renderer of this name draws on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Puts a profile in force without a window, as a test does.</summary>
    public static void Use(DrawingProfile profile) => Current = profile;
}
