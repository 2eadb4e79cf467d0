/*
 * Holds a fixed table from ZOrderIndex to a depth, read through GetValue or through the Value
 * property that the extension adds to the index itself. The class never changes the table once it
 * is built. SelectDebugValues does not touch the table and depends only on OnDebugMode, a static
 * switch shared by all callers.
 */
namespace Welmora.Foundation;

/// <summary>The shared drawing depths. A smaller z is in front; the two named "Delta" are offsets from another depth.</summary>
public static class ZOrderValuesMap
{
    /// <summary>
    /// A delta is added to a depth: -50 on top of -38 gives -88, still behind TopMost at -95.
    /// </summary>
    private static readonly Dictionary<ZOrderIndex, float> innerValuesMap = new()
    {
        [ZOrderIndex.MainMenu_ModalLayer] = -160,
        [ZOrderIndex.Window] = -190,
        [ZOrderIndex.Window_ModalLayer] = -180,
        [ZOrderIndex.ModalLayer_Default] = -60,
        [ZOrderIndex.OK_ConfirmRing] = -10,
        [ZOrderIndex.ModalLayer_ScoringBoard] = -10,
        [ZOrderIndex.VSimon_Response_ModalLayer] = 10,
        [ZOrderIndex.ScoreBoard_ChipFront] = -24,
        [ZOrderIndex.ScoreBoard_ChipFrontSinglePlayer] = -19,
        [ZOrderIndex.Chip_BackToScoreBoardFromParking] = -8,
        [ZOrderIndex.ChipSinglePlayer_BackToScoreBoardFromParking] = -12,
        [ZOrderIndex.TopMost] = -95,
        [ZOrderIndex.ScoreBoard] = -15,
        [ZOrderIndex.Zero] = 0,
        [ZOrderIndex.TheHole_Mask] = -19,
        [ZOrderIndex.NumberSelectorRing_ModalLayer_Default] = -70,
        [ZOrderIndex.TheHole_Game_ModalLayer] = -14,
        [ZOrderIndex.TheHole_NumberInFront] = -15,
        [ZOrderIndex.Timer_PopupNumberDelta] = -10,
        [ZOrderIndex.BlastDoor] = -185,
        [ZOrderIndex.BlastDoor_ModalLayer] = -52,
        [ZOrderIndex.ThePuzzle_Game_ModalLayer] = -14,
        [ZOrderIndex.SpaceGarbage_Game_ModalLayer] = -14,
        [ZOrderIndex.Default_Chanquest_ModalLayer] = -14,
        [ZOrderIndex.ThereIsOrNot_Game_ModalLayer] = -14,
        [ZOrderIndex.Drawers_Game_ModalLayer] = -38,
        [ZOrderIndex.Drawers_zOrderDragDelta] = -50,
    };

    public static bool OnDebugMode { get; set; } = true;

    /// <summary>
    /// An index without an entry throws KeyNotFoundException, so a new ZOrderIndex member needs a
    /// line in the table before it is read.
    /// </summary>
    public static float GetValue(ZOrderIndex index) => innerValuesMap[index];

    /// <summary>
    /// The switch starts as true, so the debug value is returned until something sets it to false.
    /// </summary>
    public static float SelectDebugValues(float actualValue, float debugValue) => OnDebugMode ? debugValue : actualValue;

    extension(ZOrderIndex index)
    {
        public float Value => GetValue(index);
    }
}
