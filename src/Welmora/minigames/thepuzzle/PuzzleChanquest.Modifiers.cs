/*
 * Loads the turn's obstacles during set-up and starts the timed ones once play begins. SetUp calls
 * PreloadModifier, which places sliding and glass obstacles on fixed cells and shows those of
 * combined modifiers at once. BeginPlay later calls PresentModifiers, which plays the main
 * modifier after the delay that PresentationDelay picks.
 */
namespace Welmora.Minigames.ThePuzzle;

using static ChanquestModifierIdValue;

// Which obstacles each modifier brings, and when they come.
public sealed partial class PuzzleChanquest
{
    /// <summary>
    /// Constants, because the patterns below can match only constant values.
    /// </summary>
    private const ChanquestModifierIdValue Metal = ThePuzzleSlider, Glass = ThePuzzleGlassTile;

    /// <summary>The 1-based cells of the first, second and third obstacle tile.</summary>
    public static readonly IReadOnlyList<Vector2> ObstacleCells = [new(2, 1), new(1, 2), new(2, 2)];

    /// <summary>The obstacle tiles that a modifier has besides the object of its own template.</summary>
    private static readonly Dictionary<ChanquestModifierIdValue, ChanquestModifierIdValue[]> ExtraObstacles = new()
    {
        [ThePuzzleSlider2] = [Metal],
        [ThePuzzleSlider3] = [Metal, Metal],
        [ThePuzzleGlassTile2] = [Glass],
        [ThePuzzleGlassTile3] = [Glass, Glass],
        [ThePuzzleGlassAndSlider] = [Metal],
        [ThePuzzleSliderAndAirplane] = [Metal],
        [ThePuzzleBrickAndSlider] = [Metal],
        [ThePuzzleBrickAndSlider2] = [Metal, Metal],
        [ThePuzzleBrickAndSlider3] = [Metal, Metal, Metal],
        [ThePuzzleBrickAndTile] = [Glass],
        [ThePuzzleBrickAndTile2] = [Glass, Glass],
    };

    private void PreloadModifier()
    {
        // The wall stands from the start, as a warning of what is to come.
        (LoadModifier(Info.ModifierId) as ThePuzzleBricksModifier)?.DetachBricks();
        // A modifier without an entry yields null here, so ForEach has to accept null.
        ExtraObstacles.GetValueOrDefault(Info.ModifierId).ForEach(extra => LoadModifier(extra));
        // Zip pairs obstacles with cells in load order and stops at the shorter list, so a fourth
        // obstacle would get no cell.
        foreach (var (obstacle, cell) in Modifiers.OfType<PuzzleSliderBase>().Zip(ObstacleCells))
        {
            // A lone Metal or Glass is only placed here; PresentModifiers plays it later.
            obstacle.StartPosition(cell);
            if (Info.ModifierId is not (Metal or Glass))
                obstacle.Play(showDirectly: true);
        }
    }

    private void PresentModifiers()
    {
        // A delay of 0 still plays the modifier, whereas null leaves it out.
        if (ChanquesModifier is { } modifier && PresentationDelay(modifier) is { } delay)
            PlayModifierAfter(delay, modifier);
    }

    /// <summary>
    /// The first-time arm must precede the general bricks arm, which would otherwise catch it.
    /// ThePuzzleBrickAndSlider2 is not in the first-time arm, so its bricks get the usual delay
    /// even on a first meeting.
    /// </summary>
    private static float? PresentationDelay(ChanquestModifierBase modifier) => modifier switch
    {
        { modifierInfo: Metal } => TimingIndex.Chanquest_ThePuzzle_ModifierPresentationSlider.Value,
        { modifierInfo: Glass } => TimingIndex.Chanquest_ThePuzzle_ModifierPresentationTile.Value,
        { modifierInfo: ThePuzzleBrick or ThePuzzleBrickAndSlider }
            when ChanquestManager.FirstModifierPlayer(modifier.modifierInfo, TarvelGame.CurrentPlayingPlayer.Id) =>
            TimingIndex.Chanquest_ThePuzzle_ModifierPresentationBricksFirstTime.Value,
        ThePuzzleBricksModifier => TimingIndex.Chanquest_ThePuzzle_ModifierPresentationBricks.Value,
        AirplaneModifier => 0,
        _ => null,
    };
}
