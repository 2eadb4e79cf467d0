/*
 * Moves a pointing hand by its fingertip, turning each fingertip position into one for the hand's
 * origin by adding an offset. MoveFromTo does the gliding, fading and turning; MoveTo, ShowUp and
 * HideOut only choose its end points and effects. Press works by scale alone and leaves the
 * position as it is.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The hand that shows the player what to do. Every position given to it is where its fingertip must be.</summary>
public sealed class HandHelp : TzBagOTricks
{
    public const string TemplateName = "HandHelpPrefab";
    public const string OpenClip = "Open", CloseClip = "Close";

    private const string openHandSpriteName = "Hand5";
    private const float DefaultTime = 0.5f;
    private const float PressTime = 0.1f;
    private const float PressScale = 0.9f;

    /// <summary>From the fingertip to the hand's origin.</summary>
    public Vector3 offSetPosition = new(-115, -530, -10);

    /// <summary>
    /// A fingertip position, where ShowUp starts and HideOut ends.
    /// </summary>
    private Vector3 initialHandPosition = new(Screen.DesignSize.X, -100, -50);

    private SpriteAnimator Fingers => field ??= GetComponentInChildren<SpriteAnimator>()!;
    /// <summary>
    /// Worked out afresh at each use, since it follows the hand's scale. At world scale 0.5 the
    /// default offset is (-57.5, -265, -5), so a fingertip at (300, 400) puts the origin at (242.5,
    /// 135).
    /// </summary>
    private Vector3 ScaledOffset => offSetPosition * SceneObject.WorldScale.X;

    /// <summary>A new, invisible hand.</summary>
    public static HandHelp Create(SceneObject parent)
    {
        var hand = Template.Named(TemplateName).Instantiate<HandHelp>();
        hand.SceneObject.SetParent(parent);
        return hand;
    }

    public void PointTo(Vector3 position, bool isLocal = false) => Place(position + offSetPosition, isLocal);

    /// <summary>
    /// Jumps to the start at once, even when a delay holds back the glide. If both flags of a pair
    /// are set, fadeIn wins over fadeOut and animateOpen over animateClose; with neither fade the
    /// alpha stays as it was.
    /// </summary>
    public void MoveFromTo(
        Vector3 from, Vector3 to, float time = DefaultTime, Action? onCompleted = null,
        bool isLocal = false, float delay = 0, float angle = 0,
        bool fadeIn = false, bool fadeOut = false, bool animateOpen = false, bool animateClose = false)
    {
        // Comes before ScaledOffset is read below, because a press may have left the hand at
        // another scale.
        LocalScale = Vector3.One;
        if (angle > 0)
        {
            SceneObject.LocalAngle = 0;
            to += AimCorrection(angle);
        }

        var end = to + ScaledOffset;
        // The glide changes only x and y, so the hand takes its final depth here and the z of the
        // start is ignored.
        Place((from + ScaledOffset) with { Z = end.Z }, isLocal);
        if (fadeIn)
            FadeTo(1, 0.1f, delay);
        else if (fadeOut)
            FadeFromTo(1, 0, time, delay);
        if (animateOpen || animateClose)
            Fingers.Play(animateOpen ? OpenClip : CloseClip);
        else if (!Fingers.IsPlaying)
            Fingers.Require<SpriteRenderer>().SetSprite(openHandSpriteName);
        TweenMoveTo(new() { XY = end.XY, IsLocal = isLocal, Time = time, Delay = delay, EaseType = Ease.OutSine }, onCompleted);
        // Also runs for angle 0 when the hand is still turned from an earlier move, to bring it
        // upright on the way.
        if (angle != 0 || SceneObject.LocalAngle != 0)
            TweenRotateTo(new() { Z = angle, IsLocal = true, Time = time, Delay = delay, EaseType = Ease.OutSine });
    }

    /// <summary>
    /// Takes the offset off the present origin because MoveFromTo adds it again, so the hand sets
    /// out from where it is.
    /// </summary>
    public void MoveTo(
        Vector3 to, float time, Action? onCompleted = null, bool isLocal = false, bool animate = false, float delay = 0, float angle = 0) =>
        MoveFromTo((isLocal ? LocalPosition : Position) - ScaledOffset, to, time, onCompleted, isLocal, delay, angle, animateOpen: animate);

    /// <summary>Comes in from below the screen's right edge.</summary>
    public void ShowUp(Vector3 to, Action? onCompleted = null, float time = DefaultTime, float angle = 0, bool animate = true)
    {
        MoveFromTo(initialHandPosition, to, time, onCompleted, angle: angle, fadeIn: true);
        if (animate)
            ExecuteDelayed(0.2f, () => Fingers.Play(OpenClip), DelayedExecutionType.KestrunEngine);
    }

    public void HideOut(Action? onCompleted = null, float time = DefaultTime)
    {
        // The depth of a glide comes from its end point, so this ties the exit to the hand's
        // present depth instead of the stored one.
        initialHandPosition.Z = Z;
        MoveFromTo(Position - ScaledOffset, initialHandPosition, time, onCompleted, fadeOut: true, animateClose: true);
    }

    public void Press(Action? onCompleted = null) => Press(0, onCompleted);

    /// <summary>Dips and rises again, calling back at the bottom.</summary>
    public void Press(float delay, Action? onCompleted = null)
    {
        // Read before the dip, so that the rise knows the size to return to: from 1 down to 0.9
        // and back, 0.1 seconds each way.
        var scale = LocalScale.XY;
        Action rise = () => TweenScaleTo(new() { XY = scale, Time = PressTime, EaseType = Ease.OutSine });
        // The caller's callback runs first and the rise starts after it; with no callback the sum
        // is just the rise.
        TweenScaleTo(
            new() { XY = scale * PressScale, Delay = delay, Time = PressTime, EaseType = Ease.InSine, OnCompleted = onCompleted + rise });
    }

    // Turning about the origin swings the fingertip aside; the hand aims off by as much.
    private Vector3 AimCorrection(float angle)
    {
        // With the default offset the reach is 70 + 530 = 600. A direction of (0.8, 0.6) shifts
        // the aim by 360 in x and 60 in y, and (1, 0) shifts it by nothing.
        var (reach, turned) = (70 - offSetPosition.Y, Maths.Direction(angle));
        return new Vector3(reach * turned.Y, reach * (1 - turned.X) / 2, 0);
    }

    private void Place(Vector3 origin, bool isLocal)
    {
        if (isLocal)
            LocalPosition = origin;
        else
            Position = origin;
    }
}
