/*
 * Moves two pins in opposite directions by relative tweens, and keeps no record of whether the
 * gate is open. Open and Close both go through Shift with the directions swapped, and each call
 * adds to where the pins stand, so an Open needs one Close in the same horizontalMode to bring
 * them back.
 */
namespace Welmora.Party;

/// <summary>A gate of two pins in the score board's top edge, through which chips leave for the track and come home.</summary>
public sealed class ScoreBoardHatch : TzBagOTricks
{
    private const float QuarterTurn = 0.25f;
    private const float SlideDistance = 120;

    public required TzBagOTricks leftPin, rightPin;

    public void Open(float delay, Action? onCompleted, bool horizontalMode = false)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.HatchOpen, SceneObject);
        Shift(leftPin, OpeningDirection.Left, horizontalMode, delay);
        // Both pins share one time and delay, so the right pin's callback stands for the pair.
        Shift(rightPin, OpeningDirection.Right, horizontalMode, delay, onCompleted);
    }

    public void Close(float delay, Action? onCompleted, bool horizontalMode = false)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.HatchClose, SceneObject);
        Shift(leftPin, OpeningDirection.Right, horizontalMode, delay);
        Shift(rightPin, OpeningDirection.Left, horizontalMode, delay, onCompleted);
    }

    private static void Shift(TzBagOTricks pin, OpeningDirection direction, bool horizontalMode, float delay, Action? onCompleted = null)
    {
        // Opening gives the left pin -1: X moves by -120, or Z turns by +0.25. Closing gives it 1,
        // which undoes that.
        var rightwards = direction == OpeningDirection.Right ? 1 : -1;
        var timing = new TweenArgs
        {
            Time = TimingIndex.ScoreBoard_HatchOpeningAndClosing.Value, Delay = delay, EaseType = Ease.Linear, OnCompleted = onCompleted,
        };
        if (horizontalMode)
            pin.TweenMoveBy(timing with { X = rightwards * SlideDistance });
        else
            pin.TweenRotateBy(timing with { Z = -rightwards * QuarterTurn });
    }
}
