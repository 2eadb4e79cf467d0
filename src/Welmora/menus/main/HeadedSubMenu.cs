namespace Welmora.Menus;

/// <summary>A screen of the main menu under a header that drops from the top. It ignores presses while it animates.</summary>
public abstract class HeadedSubMenu : SubMenu
{
    private const Ease HeaderInEasyType = Ease.OutSine;
    private const Ease HeaderOutEasyType = Ease.InQuint;

    public required TzBagOTricks screenInfo;
    public required TarvelLocalizedText screenText;

    /// <summary>Where the header rests. It is anchored to the top of the screen.</summary>
    public required SceneObject targetScreenInfo;

    public required float yPointScreenInfoOut;

    /// <summary>The key of the header's text.</summary>
    public required string TextHeader;

    public bool isAnimating;

    protected static float HeaderInTime => TimingIndex.MenuMain_ScreenInfoIn.Value;
    private static float HeaderOutTime => TimingIndex.MenuMain_ScreenInfoOut.Value;

    protected override void OnCreated()
    {
        screenInfo.Y = yPointScreenInfoOut;
        AspectRatioManager.Instance?.FixYToAspectRatio(targetScreenInfo, fromTop: true);
    }

    protected void EnterHeader(float fromAlpha, float fadeTime)
    {
        screenInfo.FadeFromTo(fromAlpha, 1, fadeTime);
        screenInfo.TweenMoveTo(new() { Y = targetScreenInfo.Y, Time = HeaderInTime, EaseType = HeaderInEasyType });
    }

    protected void ExitHeader(float toAlpha, Action? onCompleted = null)
    {
        screenInfo.FadeFromTo(1, toAlpha, HeaderOutTime);
        screenInfo.TweenMoveTo(new() { Y = yPointScreenInfoOut, Time = HeaderOutTime, EaseType = HeaderOutEasyType }, onCompleted);
    }

    /// <summary>Runs an animation with presses ignored.</summary>
    protected void Transition(Action<Action> animation, Action? onCompleted = null)
    {
        isAnimating = true;
        animation(() =>
        {
            isAnimating = false;
            onCompleted.Fire();
        });
    }
}
