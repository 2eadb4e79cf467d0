/*
 * Turns one decoy piece into a clock and rewards the player for finding it. Play takes a piece
 * that is already a clock or makes one from the decoys, then starts a routine that wiggles it from
 * time to time. A tap arrives through the static DrawersItemPiece.ClockPieceTouched event: the
 * handler stops the routine, puts the animated clock where the piece was, and adds the seconds
 * once that clock has scaled out.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>Hides a clock among the pieces. Tapped, it adds seconds to the mini-game's clock.</summary>
public sealed class DrawersClockModifier : ChanquestModifierBase
{
    private const float FirstWait = 2, CheckInterval = 1;
    private const float WiggleTime = 0.25f, WiggleTurn = -0.1f, WiggleScale = 1.5f;
    private const float ClockDepth = -5;
    private const float FadeTime = 0.25f;

    public required ClockModifierHandsController clock;
    public required Template ClockExtraTimeInfoPrefab;

    /// <summary>The position whose pieces may become the clock. Every figure has it.</summary>
    public required DrawersItemPiecePosition piecePositionValidToReplace;

    private Routine? callToAction;

    private static DrawersManager Manager => DrawersManager.Instance;

    private ChanquestTimer ChanquestTimer => field ??= Scenes.Find<ChanquestTimer>()!;

    public static int GetExtraTimeValue() => Manager.Difficulty switch
    {
        ChanquestDifficultyValue.Difficulty_1 => 20,
        ChanquestDifficultyValue.Difficulty_2 => 15,
        _ => 10,
    };

    public override void Play()
    {
        base.Play();
        // When no piece is a clock and there is no candidate to become one, no routine starts, so
        // the tap handler must allow for a null callToAction.
        if ((Manager.Pieces.Find(piece => piece.IsClock()) ?? SetClockPiece()) is { } clockPiece)
            callToAction = StartRoutine(CheckCallToAction(clockPiece));
    }

    protected override void OnCreated() => clock.IsVisible = false;

    /// <summary>
    /// The event is static and outlives this object, so the handler has to come off again on
    /// deactivation.
    /// </summary>
    protected override void OnActivated() => DrawersItemPiece.ClockPieceTouched += DrawersItemPiece_clockPieceTouched;

    protected override void OnDeactivated() => DrawersItemPiece.ClockPieceTouched -= DrawersItemPiece_clockPieceTouched;

    private static void CallToAction(DrawersItemPiece piece)
    {
        // Read before the tweens start, since the second half shrinks back to it. Read in
        // mid-wiggle, it would leave the piece swollen.
        var scale = piece.LocalScale.XY;
        void Turn(float turns, Action? next) =>
            piece.TweenRotateBy(new() { Z = turns, Time = WiggleTime, EaseType = Ease.InOutQuad, OnCompleted = next });
        void Scale(Vector2 to, Ease ease, Action? next) =>
            piece.TweenScaleTo(new() { XY = to, Time = WiggleTime, EaseType = ease, OnCompleted = next });
        Turn(WiggleTurn, () => Turn(-WiggleTurn, null));
        Scale(scale * WiggleScale, Ease.OutSine, () => Scale(scale, Ease.InSine, null));
    }

    // Never the piece that the figure needs.
    private DrawersItemPiece? SetClockPiece()
    {
        var candidates = Manager.Pieces.FindAll(piece => piece.piecePosition == piecePositionValidToReplace && !Manager.IsSearched(piece));
        if (candidates.Count == 0)
            return null;
        var chosen = Rng.Pick(candidates);
        (chosen.clockPiece, chosen.isLightContainer) = (new ClockPiece(true, chosen.FigureNumber), false);
        // Redraws the piece, which must come after the assignment above: SetPieceFigure tests
        // isLightContainer before it asks IsClock, so a light container would keep its hidden
        // variant.
        Manager.GetPieceDrawer(chosen).SetPieceSprite(chosen.piecePosition, chosen.FigureNumber);
        if (chosen.InnerLight is { } light)
            DrawersLightManager.Instance.RemoveSpriteFromMap(light.SceneObject);
        return chosen;
    }

    private IEnumerable<Wait> CheckCallToAction(DrawersItemPiece piece)
    {
        while (true)
        {
            yield return Wait.Seconds(FirstWait);
            // Holds the wiggle back, looking again after a second, while the piece is at or left
            // of X 0, this modifier is disabled, or the piece is at any scale but one.
            while (piece.X <= 0 || !Enabled || piece.LocalScale != Vector3.One)
                yield return Wait.Seconds(CheckInterval);
            CallToAction(piece);
            // Covers both halves of the wiggle, 2 × 0.25 = 0.5 seconds, so with FirstWait at least
            // 2.5 seconds lie between two wiggles.
            yield return Wait.Seconds(2 * WiggleTime);
        }
    }

    private void DrawersItemPiece_clockPieceTouched(DrawersItemPiece piece)
    {
        // Once the time has run out a tap changes nothing: no seconds are added and the piece
        // stays.
        if (ChanquestTimer.TimerCurrentCount <= 0)
            return;
        callToAction?.Stop();
        var seconds = GetExtraTimeValue();
        var figure = ClockExtraTimeInfoPrefab.Instantiate<ClockExtraTimeInfo>(SceneObject);
        figure.Announce(ChanquestTimer, seconds, piece.Position.XY);
        LaunchClockItemAnimation(piece);
        clock.ScaleOut(() =>
        {
            figure.PlayOnce(SoundManagerTheDrawers.InstanceSound.ClockTimeModifier);
            figure.AddToClock(ChanquestTimer, seconds);
            clock.FadeTo(0, FadeTime, () => (clock.IsVisible, clock.Alpha) = (false, 1));
        });
    }

    private void LaunchClockItemAnimation(DrawersItemPiece piece)
    {
        (clock.Position, clock.LocalScale) = (piece.Position with { Z = piece.Z + ClockDepth }, piece.LocalScale);
        clock.SceneObject.Rotation = piece.sprite.SceneObject.Rotation;
        clock.RotateHands();
        PlayOnce(SoundManagerTheDrawers.InstanceSound.ClockTimeModifierTouched);
        Manager.RemovePiece(piece);
    }
}
