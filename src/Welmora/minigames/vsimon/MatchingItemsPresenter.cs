/*
 * Stages the comparison of the right sequence with the player's picks and computes the verdict
 * along the way. PresentMatchingItems derives the geometry from Layout and calls PresentRow for
 * each row, which sends the items to their columns and has the mark appear once they have arrived.
 * Everything is scheduled up front through delays, so the verdict is known at once but reported
 * only after the last row has played. VSimonChanquest derives from this class and starts it after
 * the answer panel has been presented.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>Lays the answer and the picks side by side, row by row, marks each pair, and ends the mini-game with the verdict.</summary>
public abstract class MatchingItemsPresenter : BaseChanquestBehaviour
{
    private const float ColumnOffset = 150;
    private const int MostRoomyRows = 6;
    private const float CrowdedTopShift = -60;
    private const float RowDelay = 0.5f, SoundDelay = 0.08f, EndDelay = 2;
    private const float MoveTime = 0.3f, GrowTime = 0.15f;

    /// <summary>Copied for every row.</summary>
    public required ResultFeedbackMark resultFeedbackMark;

    protected static SoundManagerVSimon Clips => SoundManagerVSimon.InstanceSound;

    protected void PresentMatchingItems(
        VSimonValidSequencePanel validSequencePanel, VSimonSequencePanel sequencePanel, IReadOnlyList<int> validSequence)
    {
        // The longer side sets the number of rows. With 4 answers and 5 picks, the fifth row has
        // no valid item and counts as a mismatch, so surplus or missing picks make the whole
        // sequence wrong.
        var count = Math.Max(validSequence.Count, sequencePanel.TipIndex);
        var (top, spacing, scale) = Layout(count);
        var sequenceIsRight = true;
        for (var index = 0; index < count; index++)
        {
            var validItem = index < validSequence.Count ? validSequencePanel.GetItem(index) : null;
            var playerItem = index < sequencePanel.TipIndex ? sequencePanel.GetItem(index) : null;
            // The &= operator does not short-circuit, so the rows after a mismatch are still
            // presented.
            sequenceIsRight &= PresentRow(validItem, playerItem, new Row(top - index * spacing, scale, index * RowDelay));
        }

        // Four rows end after 4 * 0.5 + 2 = 4, which is 2.5 after the last row began at 1.5.
        ExecuteDelayed(count * RowDelay + EndDelay, () => PresentResultValueChanquest(sequenceIsRight));
    }

    /// <summary>
    /// Up to six rows keep the normal scale and gap on any screen; from seven on, a mobile aspect
    /// ratio brings the smaller ones and the crowded shift.
    /// </summary>
    private static (float Top, float Spacing, float Scale) Layout(int count)
    {
        const int slots = CartSequence.MaxSquenceItems;
        var (isRoomy, height) = (count <= MostRoomyRows, Screen.DesignSize.Y);
        var rowGap = VSimonChanquestBroker.GetItemPresenterYSeparationDeltaFactor(isRoomy);
        var topShift = VSimonChanquestBroker.IsCrowded(isRoomy) ? CrowdedTopShift : rowGap;
        var spacing = rowGap + height / slots;
        // Each row short of nine lowers the top by half a spacing, which keeps the block centred
        // on the same height. With a height of 900 and a gap of 20, the spacing is 120: four rows
        // start at 900 + 20 - 5 * 120 / 2 = 620 and end at 260, nine run from 920 to -40, and both
        // centre on 440.
        return (height + topShift - (slots - count) * spacing / 2, spacing, VSimonChanquestBroker.GetItemsPresenterScale(isRoomy));
    }

    /// <summary>Returns whether the row has two items that match.</summary>
    private bool PresentRow(TzBagOTricks? validItem, TzBagOTricks? playerItem, Row row)
    {
        // Items are compared by their sprite, not by their position or index, and a missing one
        // never matches.
        var matched = validItem is not null && playerItem is not null
            && GetSpriteId(validItem.SceneObject) == GetSpriteId(playerItem.SceneObject);
        // Handed to just one item, the player's if there is one and otherwise the valid one, so
        // that a row gets a single mark.
        Action mark = () => PresentMatchingSprite(matched, row);
        if (playerItem is not null)
            PresentMatchingItem(playerItem, ColumnOffset, row, mark);
        if (validItem is not null)
            PresentMatchingItem(validItem, -ColumnOffset, row, playerItem is null ? mark : null);
        (validItem ?? playerItem)?.PlayOnce(matched ? Clips.MatchSuccess : Clips.MatchFail, row.Delay + SoundDelay);
        return matched;
    }

    /// <summary>
    /// Moves first and grows afterwards. Both take 0.3 + 0.15 = 0.45, just under RowDelay, so the
    /// mark comes before the next row sets off; longer times would make the rows overlap.
    /// </summary>
    private void PresentMatchingItem(TzBagOTricks item, float offset, Row row, Action? onCompleted)
    {
        item.SceneObject.SetParent(SceneObject);
        item.TweenMoveTo(
            new() { X = ScreenMiddle.X + offset, Y = row.Y, Time = MoveTime, Delay = row.Delay, EaseType = Ease.InOutQuad },
            () => item.TweenScaleTo(new() { XY = new(row.Scale), Time = GrowTime, EaseType = Ease.Linear, OnCompleted = onCompleted }));
    }

    private void PresentMatchingSprite(bool matched, Row row)
    {
        var mark = resultFeedbackMark.SceneObject.Clone(SceneObject).Scaled(row.Scale).Require<ResultFeedbackMark>();
        // The mark has to be in place first, because the tiles take their X from it, one
        // ColumnOffset to each side, where the items come to rest.
        mark.SceneObject.XY = ScreenMiddle with { Y = row.Y };
        (mark.tileLeft.X, mark.tileRight.X) = (mark.X - ColumnOffset, mark.X + ColumnOffset);
        mark.MarkState(matched);
    }

    private readonly record struct Row(float Y, float Scale, float Delay);
}
