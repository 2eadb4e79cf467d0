namespace Welmora.Menus;

/// <summary>
/// A button or a group that slides in from an origin to where the scene put it, and out to an exit. Points are in the
/// world.
/// </summary>
public class MainMenuCinematicElement : TzBagOTricks
{
    private const float GoneAlpha = 0.6f;
    private const float Tolerance = 0.01f;

    /// <summary>Without one, the element comes from its exit.</summary>
    public Vector2? originPosition;

    public Vector2 exitPosition;

    /// <summary>A frozen axis keeps the element's own coordinate all the way.</summary>
    public bool freezeX, freezeY;

    public bool withFade = true;
    public bool setOriginPositionAtStart = true;
    public Ease ButtonInEasyType = Ease.OutSine;
    public Ease ButtonOutEasyType = Ease.InSine;
    public float buttonInTime = 1;
    public float buttonOutTime = 1;

    protected Vector2 displayPosition;

    private Vector2 Origin => Frozen(originPosition ?? exitPosition);
    private Vector2 ExitPoint => Frozen(exitPosition);

    /// <summary>An inverse entry comes from the exit.</summary>
    public virtual void Enter(Action? onCompleted = null, bool inverse = false, float delay = 0)
    {
        Tweens.Stop(SceneObject);
        if (withFade)
            FadeFromTo(0, 1, buttonInTime / 2, delay);
        else
            Alpha = 1;
        SceneObject.XY = inverse ? ExitPoint : Origin;
        Slide(displayPosition, buttonInTime, delay, ButtonInEasyType, endAlpha: 1, onCompleted);
    }

    /// <summary>An inverse exit goes back to the origin.</summary>
    public virtual void Exit(Action? onCompleted = null, bool inverse = false, float delay = 0)
    {
        Tweens.Stop(SceneObject);
        if (withFade)
            FadeFromTo(1, GoneAlpha, buttonOutTime, delay);
        Slide(inverse ? Origin : ExitPoint, buttonOutTime, delay, ButtonOutEasyType, GoneAlpha, onCompleted);
    }

    public void Hide() => (Alpha, SceneObject.XY) = (0, ExitPoint);

    public void Show() => (Alpha, SceneObject.XY) = (1, displayPosition);

    /// <summary>Shows another element in this one's stead, at once.</summary>
    public void Replace(MainMenuCinematicElement objectToReplace, bool replaceX, bool replaceY)
    {
        objectToReplace.Show();
        if (replaceX)
            objectToReplace.X = X;
        if (replaceY)
            objectToReplace.Y = Y;
        Hide();
    }

    public bool IsShowing() => Vector2.Distance(SceneObject.XY, displayPosition) < Tolerance;

    public void Color(Color color)
    {
        GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Color = color);
        GetComponentsInChildren<TarvelDefaultButton>().ForEach(button => button.ColorPressed = button.ColorReleased = color);
    }

    protected override void OnFirstFrame()
    {
        if (withFade)
            Alpha = 0;
        displayPosition = SceneObject.XY;
        if (setOriginPositionAtStart)
            SceneObject.XY = Origin;
    }

    private Vector2 Frozen(Vector2 point) => new(freezeX ? displayPosition.X : point.X, freezeY ? displayPosition.Y : point.Y);

    private void Slide(Vector2 to, float time, float delay, Ease ease, float endAlpha, Action? onCompleted) =>
        TweenMoveTo(new() { XY = to, Time = time, Delay = delay, EaseType = ease }, () =>
        {
            if (withFade)
                Alpha = endAlpha;
            onCompleted.Fire();
        });
}
