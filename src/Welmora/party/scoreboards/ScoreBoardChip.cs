/*
 * Sends a player's card to the scoring machine and back, tweening its position and scale together.
 * PresentToScoreRingPosition records the card's transform on the first trip.
 * RestoreScoreBoardChipPosition takes the resting scale and depth from that record, while its
 * caller names the place to land, which can differ from the one the card left.
 */
namespace Welmora.Party;

/// <summary>A player's card on the score board, with their chip, name and score. It flies to the scoring machine and back.</summary>
public sealed class ScoreBoardChip : BaseChip
{
    /// <summary>Where the single player's score frame lands, from the machine's marker.</summary>
    public static readonly Vector2 SinglePlayerOffset = new(7, 7);

    private const float SinglePlayerScale = 0.97f;

    /// <summary>A bounce first touches down when its time is divided by this.</summary>
    internal const float BounceTouchDown = 1.5f;

    public required ScoreNumbers scoreNumbers;

    /// <summary>The single player's score frame has none.</summary>
    public TextRenderer? nameText;

    public TzBagOTricks Chip => field ??= Child<TzBagOTricks>(ChipTextureGOName);

    public override string ChipTextureGOName => "ChipTexture";

    public override void TurnOn(Action? onCompleted = null)
    {
        Chip.SceneObject.SetParent(SceneObject);
        base.TurnOn(onCompleted);
    }

    public void SetScore(int score, float duration = 0, Action? onCompleted = null) => scoreNumbers.SetScore(score, duration, onCompleted);

    public void PresentToScoreRingPosition(Vector3 toPosition, Action? onCompleted, bool singlePlayer)
    {
        // TryAdd keeps the record of the first trip, so a later one can't replace the resting
        // scale and depth.
        transformSnapshots.TryAdd(SceneObject, SceneObject.ToStoredTransform());
        var time = TimingIndex.ScoreBoard_ChipToFrontPresentation.Value;
        TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.Blop, SceneObject, time / BounceTouchDown);

        // The move tween is given X and Y only, so the depth set here holds for the flight.
        Z = (singlePlayer ? ZOrderIndex.ScoreBoard_ChipFrontSinglePlayer : ZOrderIndex.ScoreBoard_ChipFront).Value;
        var (offset, scale) = singlePlayer ? (SinglePlayerOffset, SinglePlayerScale) : (Vector2.Zero, 1);
        TweenMoveTo(new() { XY = toPosition.XY + offset, Time = time, EaseType = Ease.OutBounce });
        TweenScaleTo(new() { XY = new Vector2(scale), Time = time, EaseType = Ease.OutBack, OnCompleted = onCompleted });
    }

    /// <summary>
    /// With isLocal, toPosition is relative to the parent: the single player's board passes zero to
    /// bring its frame to the parent's origin.
    /// </summary>
    public void RestoreScoreBoardChipPosition(Vector3 toPosition, Action? onCompleted, bool isLocal)
    {
        var time = TimingIndex.ScoreBoard_ChipRestoreToOriginalPosition.Value;
        // Without a record the present transform stands in, and scale and depth end as they began.
        var home = transformSnapshots.GetValueOrDefault(SceneObject) ?? SceneObject.ToStoredTransform();
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.Encaje2, SceneObject, time);
        TweenMoveTo(new() { XY = toPosition.XY, IsLocal = isLocal, Time = time, EaseType = Ease.InOutBack });
        TweenScaleTo(new() { XY = home.LocalScale.XY, Time = time, EaseType = Ease.InBack, OnCompleted = Land });

        void Land()
        {
            // Depth goes back on landing, so the card stays in front on its way home.
            Z = home.Position.Z;
            onCompleted.Fire();
        }
    }

    protected override void OnPlayerSet()
    {
        base.OnPlayerSet();
        nameText?.Text = Player.PlayerName;
    }
}
