/*
 * Names depths without holding them: code reads the depth through Value, as ModalLayer does for
 * ModalLayer_Default. The implicit enum numbers only follow the order of declaration and are not
 * depths; Zero, for example, has the number 13.
 */
namespace Welmora.Foundation;

/// <summary>The names of the drawing depths that several objects must agree on.</summary>
public enum ZOrderIndex
{
    MainMenu_ModalLayer,
    Window,
    Window_ModalLayer,
    ModalLayer_Default,
    OK_ConfirmRing,
    ModalLayer_ScoringBoard,
    VSimon_Response_ModalLayer,
    ScoreBoard_ChipFront,
    ScoreBoard_ChipFrontSinglePlayer,
    Chip_BackToScoreBoardFromParking,
    ChipSinglePlayer_BackToScoreBoardFromParking,
    TopMost,
    ScoreBoard,
    Zero,
    TheHole_Mask,
    NumberSelectorRing_ModalLayer_Default,
    TheHole_Game_ModalLayer,
    TheHole_NumberInFront,
    Timer_PopupNumberDelta,
    BlastDoor,
    BlastDoor_ModalLayer,
    ThePuzzle_Game_ModalLayer,
    SpaceGarbage_Game_ModalLayer,
    Default_Chanquest_ModalLayer,
    ThereIsOrNot_Game_ModalLayer,
    Drawers_Game_ModalLayer,
    Drawers_zOrderDragDelta,
}
