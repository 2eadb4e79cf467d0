namespace Welmora.Help;

/// <summary>The catalogue keys of the mini-games' titles and of the texts under their help slides.</summary>
public static class HelpText
{
    private static readonly Dictionary<ChanquestIdValue, (string Title, string Slides, int SlideCount, uint Multiplier)> Keys = new()
    {
        [ChanquestIdValue.VSimon] = ("vsimon", "vsimon", 5, 10),
        [ChanquestIdValue.ThePuzzle] = ("puzzle", "puzzle", 4, 100),
        [ChanquestIdValue.TheHole] = ("hole", "hole", 3, 1_000),
        [ChanquestIdValue.TheJars] = ("jars", "jars", 4, 10_000),
        [ChanquestIdValue.ThereIsOrNot] = ("thereisornot", "absent", 4, 100_000),
        [ChanquestIdValue.SpaceGarbage] = ("spacegarbage", "spacegarbage", 5, 1_000_000),
        [ChanquestIdValue.Drawers] = ("drawers", "drawers", 5, 10_000_000),
        [ChanquestIdValue.TheBombs] = ("bombs", "bombs", 5, 100_000_000),
        [ChanquestIdValue.TheCode] = ("code", "code", 5, 1_000_000_000),
    };

    public static string GetTitleChanquest(ChanquestIdValue chanquestType) =>
        Keys.TryGetValue(chanquestType, out var keys) ? $"chanquest_name_{keys.Title}" : "";

    /// <summary>The number that sets a mini-game's texts apart from the others'; 0 for what is no mini-game.</summary>
    public static uint GetModifierContext(ChanquestIdValue chanquestType) => Keys.GetValueOrDefault(chanquestType).Multiplier;

    /// <summary>The key of a slide's text, counted from 1; empty when the mini-game has no such text.</summary>
    public static string GetValue(ChanquestIdValue chanquestType, int index) =>
        Keys.TryGetValue(chanquestType, out var keys) && index >= 1 && index <= keys.SlideCount
            ? $"window_help_slide_{keys.Slides}_{index}"
            : "";
}
