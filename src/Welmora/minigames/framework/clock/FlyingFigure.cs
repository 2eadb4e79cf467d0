namespace Welmora.Minigames.Framework;

/// <summary>The one flight that the time figures and the clock's own number make.</summary>
public static class FlyingFigure
{
    public static void ScaleAndMoveTo(
        this BaseBehaviour figure, float time, float delay, float scale, Vector2 targetPosition,
        Action? onCompleted = null, bool isLocal = false)
    {
        figure.TweenScaleTo(new() { XY = new(scale), Time = time, Delay = delay, EaseType = Ease.InOutQuad });
        figure.TweenMoveTo(
            new() { XY = targetPosition, IsLocal = isLocal, Time = time, Delay = delay, EaseType = Ease.InOutQuad }, onCompleted);
    }
}
