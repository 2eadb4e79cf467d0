/*
 * Picks the hollow's sprite to match the piece lying in it, and moves the key's hollow on the
 * harder difficulties. Names come from DrawersKeysConfig for keys and DrawersPieceHoleConfig for
 * the rest, and ShowFirstOf hides the renderer if the character's set has none of them.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>The hollow that a piece lies in, in its drawer.</summary>
public sealed class DrawersItemHole : TzBagOTricks
{
    public required DrawersItemPiecePosition piecePosition;

    /// <summary>Shows the hole of that variant, or the position's general one, or nothing.</summary>
    public void SetHoleFigure(int figureNumber, bool clockHole)
    {
        // Keys must leave here, because DrawersPiecesConfig has no pattern for them and would
        // throw.
        if (piecePosition == DrawersItemPiecePosition.Key)
        {
            AspectRatioManager.Instance!.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.Y);
            BaseSprite.ShowFirstOf(DrawersKeysConfig.GetKeyHoleValue(figureNumber, DrawersManager.Instance.HasEasyKeys));
            return;
        }

        var position = clockHole ? DrawersItemPiecePosition.Clock : piecePosition;
        // For a chest with variant 3 this tries "chest_3_hole", then "chest_hole". A clock gives
        // "clock_hole" both times.
        BaseSprite.ShowFirstOf(
            string.Format(DrawersPieceHoleConfig.GetHoleValue(position), figureNumber),
            DrawersPieceHoleConfig.GetHoleValue(position, genericValue: true));
    }

    public void AdjustKeyHolePositionWithDifficulty(ChanquestDifficultyValue difficulty)
    {
        if (difficulty is ChanquestDifficultyValue.Difficulty_1 or ChanquestDifficultyValue.Difficulty_2)
            return;
        SceneObject.XY = DrawersChanquestBroker.KeyPositionModifierWithHightDifficult;
        AspectRatioManager.Instance!.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.X);
        SceneObject.LocalAngle = DrawersChanquestBroker.KeyRotationModifierWithHightDifficult;
    }
}
