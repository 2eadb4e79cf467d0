/*
 * Holds the chip's sizes and depths and plays its rise from the score board, its breaking and
 * mending, and the trips of a life between its hole and the exit. Steps are chained through
 * callbacks. LayLiveToPlay and LayLiveToOriginalHole are a pair: one adds to the local depth what
 * the other takes away, so they must alternate or the depth drifts. BreakChip leaves texture and
 * shadow switched off until UnbreakChip or Reset switches them on.
 */
namespace Welmora.Board;

/// <summary>
/// A chip on the board, or a life on the single-player score board. Its own object holds its place, depth and size; the inner object
/// does the running and the bouncing.
/// </summary>
public sealed partial class Chip : BaseChip
{
    /// <summary>
    /// A life sinks by adding to its depth, so lower values lie nearer the viewer: a chip at -8 is
    /// in front of a parked one at -3.14, which is in front of one on the track at -2.14.
    /// </summary>
    public const float OnTrackZIndex = -2.14f;
    public const float OffTrackZIndex = -8;
    public const float ParkingZIndex = -3.14f;
    public const float OnMilestoneScale = 1;
    public const float OnTrackScale = 0.6f;
    public const float OnTrackForParkingScale = 0.69f;
    public const float OnParkingScale = 0.8f;
    public const float OverBoardScale = 1.1f;
    public const float OverLiveScoreBoardScale = 0.66f;
    public const float LiveInPlayScale = 0.325f;

    private const float LiveMoveTime = 0.25f;
    private const float LiveBlopLead = 0.1f;
    private const float LiveSinkDepth = 2;
    private const float BreakSoundDelay = 0.5f;

    public required TzBagOTricks TransformDummy;
    public required SceneObject texture;
    public required SceneObject shadow;

    private static SoundManagerBoard? Sounds => SoundManagerBoard.InstanceSound;

    public override void Reset()
    {
        texture.SetActive(true);
        shadow.SetActive(true);
        LocalScale = new Vector3(OnTrackScale);
        Z = OffTrackZIndex;
    }

    public void ScaleTo(float scale, float time, float delay, Action? onCompleted = null) =>
        TweenScaleTo(new() { XYZ = new Vector3(scale), Time = time, Delay = delay, EaseType = Ease.InOutQuad, OnCompleted = onCompleted });

    public void ScaleToOverBoard(float time, float delay, Action? onCompleted = null) => ScaleTo(OverBoardScale, time, delay, onCompleted);

    public void ScaleToScoreBoardSinglePlayer(float time, float delay, Action? onCompleted = null) =>
        ScaleTo(OverLiveScoreBoardScale, time, delay, onCompleted);

    /// <summary>Rises out of the score board at a point.</summary>
    public void PresentOnBoard(float delay, Vector2 fromPoint, float presentOnBoardDelta, bool withScaleAnimation, Action? onCompleted)
    {
        // Shown, sized and placed before the wait, so the chip already stands at fromPoint while
        // the delay runs.
        IsVisible = true;
        SetToScoreBoardScale();
        SceneObject.XY = fromPoint;
        ExecuteDelayed(delay, () =>
        {
            // The delay is also the length of the growth, so a chip that waits longer grows more
            // slowly. The callback hangs on the rise below, not on this growth.
            if (withScaleAnimation)
                ScaleToOverBoard(delay, 0);
            var above = fromPoint + new Vector2(0, presentOnBoardDelta);
            MoveToPoint(above, TimingIndex.ScoreBoard_ChipOnBoardPresentation.Value, 0, onCompleted, Ease.OutQuad);
        });
    }

    /// <summary>A life sinks into its hole and slides under the frame to the exit at <paramref name="deltaX"/>.</summary>
    public void LayLiveToPlay(float deltaX, float delay, Action? onCompleted)
    {
        PlayOnce(Sounds?.Blop);
        ScaleTo(LiveInPlayScale, LiveMoveTime, delay, () =>
        {
            // Sinks only once it has shrunk to its size in play, and before it slides.
            LocalZ += LiveSinkDepth;
            // Despite its name, deltaX is a position and not an offset: it is compared with X and
            // is the target of the slide. A life already there completes without sliding.
            if (X == deltaX)
                onCompleted.Fire();
            else
                SlideLive(deltaX, 0, onCompleted);
        });
    }

    public void LayLiveToOriginalHole(float deltaX, float delay, Action? onCompleted) =>
        SlideLive(deltaX, delay, () =>
        {
            // The delay is 0.25 - 0.1 = 0.15 seconds, so the sound starts 0.1 seconds before the
            // life has grown back.
            PlayOnce(Sounds?.Blop, LiveMoveTime - LiveBlopLead);
            LocalZ -= LiveSinkDepth;
            ScaleToScoreBoardSinglePlayer(LiveMoveTime, 0, onCompleted);
        });

    public void BreakChip(Action? onCompleted)
    {
        PlayOnce(Sounds?.DestroyLife, BreakSoundDelay);
        shadow.SetActive(false);
        var breakage = Require<ChipBrokenShaderValue>();
        breakage.AnimateDestroyChip(() =>
        {
            texture.SetActive(false);
            // Value 0 takes the dissolve material away. The picture is hidden first, and is whole
            // when it is next switched on, as by Reset.
            breakage.SetValue(0);
            onCompleted.Fire();
        });
    }

    /// <summary>The pieces fly back together, in the player's present design.</summary>
    public void UnbreakChip(Action? onCompleted)
    {
        PlayOnce(Sounds?.DestroyLife, BreakSoundDelay);
        texture.SetActive(true);
        UpdateChipTexture(setTexture: true);
        Require<ChipBrokenShaderValue>().AnimateRestoreChip(() =>
        {
            shadow.SetActive(true);
            onCompleted.Fire();
        });
    }

    private void SlideLive(float x, float delay, Action? onCompleted) =>
        TweenMoveTo(new() { X = x, Time = LiveMoveTime, Delay = delay, EaseType = Ease.OutQuad }, onCompleted);
}
