namespace Welmora.Board;

/// <summary>What a track section is made from. The seed decides its shape.</summary>
/// <param name="Level">The number on its sign; a multiplayer section has none.</param>
public sealed record TrackPlan(string Name, int MiniGames, TrackSection.ZoomOutScope Scope, int Seed, int? Level = null)
{
    /// <summary>The part of the screen that a track keeps to, above the score board and the clock.</summary>
    public static readonly Rect ScreenArea = new(36, 280, 1848, 780);

    private const int FirstMultiplayerSeed = 1000;
    private const string CloseUpTrack = "TrackMultiCamaraCerca";

    public static IEnumerable<TrackPlan> All => [.. SinglePlayer(), .. Multiplayer()];

    public float Scale => TrackSection.ZoomOutScopeValues[Scope];

    /// <summary>A point of the screen in the section's own units, when the whole section is in view.</summary>
    public Vector2 FromScreen(Vector2 point) => (point - ScreenMiddle) / Scale;

    private static IEnumerable<TrackPlan> SinglePlayer() =>
        from level in Enumerable.Range(1, LevelTable.LevelCount)
        where LevelTable.TrackOf(level) == level
        let steps = LevelTable.StepsOf(level)
        select new TrackPlan(Track.FormatSinglePlayerLevelName(level), steps, ScopeFor(steps), Seed: level, level);

    private static IEnumerable<TrackPlan> Multiplayer()
    {
        var seed = FirstMultiplayerSeed;
        foreach (var name in Track.TrackSectionNameMultiplayerListDemo)
            yield return new(name, TarvelGame.MultiplayerChanquestsForRoundDemo, TrackSection.ZoomOutScope.Near, seed++);
        foreach (var name in Track.TrackSectionNameMultiplayerListFull)
        {
            var scope = name == CloseUpTrack ? TrackSection.ZoomOutScope.Middle : TrackSection.ZoomOutScope.Far;
            yield return new(name, TarvelGame.MultiplayerChanquestsForRoundFull, scope, seed++);
        }
    }

    private static TrackSection.ZoomOutScope ScopeFor(int miniGames) => miniGames switch
    {
        <= 3 => TrackSection.ZoomOutScope.Near,
        <= 5 => TrackSection.ZoomOutScope.Middle,
        _ => TrackSection.ZoomOutScope.Far,
    };
}
