/*
 * Moves and lights the logo above the start menu, driven by Enter, Exit and a per-frame update.
 * The first frame records the resting height and the closed wing positions and then parks the
 * header out of view, so Enter and Exit rely on it having run. Enter chains the descent and the
 * opening of the wings, and only then does isWingOpen let the update flash the lights. Exit clears
 * that flag, closes the wings, and then moves the header away.
 */
namespace Welmora.Menus;

/// <summary>The logo over the start menu. It comes down, spreads its wings as two gears turn, and flashes the wings' lights.</summary>
public sealed class LogoHeader : TzBagOTricks
{
    private const string wingLightOnSpriteName = "WingLightsOn";
    private const string wingLightOffSpriteName = "WingLightsOff";
    /// <summary>
    /// Despite its name this is an interval: the time that must add up before the lights switch.
    /// </summary>
    private const float flashWingLightVelocity = 0.5f;
    private const float LightAfterSound = 0.1f;
    private const float WingTravel = 360.8f;
    private const float WingsCloseDelay = 0.4f;
    /// <summary>
    /// The gears are given turns, not degrees: 900 / 360 is 2.5 turns, and the closing value is
    /// about 3.33 turns the other way.
    /// </summary>
    private const float OpeningTurns = 900 / 360f;
    private const float ClosingTurns = -1200 / 360f;
    private const float FaintAlpha = 0.2f;
    private const Ease HeaderDescendingEasyType = Ease.Linear;
    private const Ease WingsMovementEasyType = Ease.OutQuad;
    private const Ease WingsRotationInEasyType = Ease.OutQuad, WingsRotationOutEasyType = Ease.Linear;

    /// <summary>
    /// Static, so the count is shared between instances and carries over when a header is created
    /// anew.
    /// </summary>
    private static float deltaTimeFlashLight;

    /// <summary>The world y at which the header waits out of view.</summary>
    public required float exitPosition;

    public required TzBagOTricks leftWing, rightWing, leftGear, rightGear;
    public required SpriteRenderer leftWingLight, rightWingLight;

    private Vector2 enterPosition;
    private float xPointLeftWingClosedPosition, xPointRightWingClosedPosition;
    private bool isWingOpen;
    private bool lightWingOn;

    private static float HeaderTimeIn => TimingIndex.MenuMain_HeaderPresentationIn.Value;
    private static float HeaderTimeOut => TimingIndex.MenuMain_HeaderPresentationOut.Value;
    private static float WingsMovementTimeIn => TimingIndex.MenuMain_WingsMovementTimeIn.Value;
    private static float WingsMovementTimeOut => TimingIndex.MenuMain_WingsMovementTimeOut.Value;
    private static float WingsRotationTime => TimingIndex.MenuMain_WingsRotationTime.Value;
    private static float WingsRotationTimeOut => TimingIndex.MenuMain_WingsRotationTimeOut.Value;

    private MainMenu MainMenu => field ??= GetComponentInParent<MainMenu>()!;

    /// <summary>Completes when the wings are open; the gears go on turning a little longer.</summary>
    public void Enter(Action? onCompleted = null)
    {
        StopAllTweens();
        Alpha = FaintAlpha;
        FadeTo(1, HeaderTimeIn);
        (leftWing.LocalX, rightWing.LocalX) = (xPointLeftWingClosedPosition, xPointRightWingClosedPosition);
        this.PlayMenu(clips => clips.menu_mainHeaderIn);
        new AsyncFlow().Execute([
            next => TweenMoveTo(new() { Y = enterPosition.Y, Time = HeaderTimeIn, EaseType = HeaderDescendingEasyType }, next),
            next =>
            {
                Alpha = 1;
                TurnGears(OpeningTurns, WingsRotationTime, WingsRotationInEasyType);
                SpreadWings(WingTravel, WingsMovementTimeIn, delay: 0, next);
            },
            _ =>
            {
                isWingOpen = true;
                onCompleted.Fire();
            },
        ]);
    }

    /// <summary>Leaves from wherever it is; an entry that is still under way never completes.</summary>
    public void Exit(Action? onCompleted = null)
    {
        StopAllTweens();
        // Keeps the update from toggling the lights, which stay on while the header leaves.
        isWingOpen = false;
        ShowLights(wingLightOnSpriteName);
        leftWingLight.PlayMenu(clips => clips.menu_mainHeaderLightBoost);
        this.PlayMenu(clips => clips.menu_mainHeaderOut);
        TurnGears(ClosingTurns, WingsRotationTimeOut, WingsRotationOutEasyType);
        // A distance of 0 sends both wings to their closed positions; the header starts to leave
        // only when they have arrived.
        SpreadWings(0, WingsMovementTimeOut, WingsCloseDelay, () =>
        {
            FadeFromTo(1, FaintAlpha, HeaderTimeOut);
            TweenMoveTo(new() { Y = exitPosition, Time = HeaderTimeOut, EaseType = HeaderDescendingEasyType }, onCompleted);
        });
    }

    public void ToogleLightWings()
    {
        // The count stands still too while a window is open or another screen has taken over.
        if (MainMenu.menuState != MainMenu.MenuStates.startMenu)
            return;
        // The frame that switches also counts towards the next interval. With frames of 0.25 the
        // count reads 0, 0.25 and 0.5, so the third frame switches, and the next switch comes two
        // frames later.
        if (deltaTimeFlashLight >= flashWingLightVelocity)
        {
            if (lightWingOn)
            {
                ShowLights(wingLightOffSpriteName);
            }
            else
            {
                this.PlayMenu(clips => clips.menu_mainHeaderLight);
                // The flag below flips at once although the sprites follow 0.1 later, so this wait
                // does not lengthen the interval.
                ExecuteDelayed(LightAfterSound, () => ShowLights(wingLightOnSpriteName));
            }

            (lightWingOn, deltaTimeFlashLight) = (!lightWingOn, 0);
        }

        deltaTimeFlashLight += Time.Delta;
    }

    protected override void OnFirstFrame()
    {
        Alpha = 0;
        // Must be read before the header is moved away, since the next line overwrites the Y that
        // Enter returns to.
        enterPosition = SceneObject.XY;
        Y = exitPosition;
        (xPointLeftWingClosedPosition, xPointRightWingClosedPosition) = (leftWing.LocalX, rightWing.LocalX);
    }

    protected override void OnUpdate()
    {
        if (isWingOpen)
            ToogleLightWings();
    }

    private void ShowLights(string spriteName)
    {
        leftWingLight.SetSprite(spriteName);
        rightWingLight.SetSprite(spriteName);
    }

    private void TurnGears(float turns, float time, Ease ease)
    {
        rightGear.PlayMenu(clips => clips.menu_mainHeaderGear);
        rightGear.TweenRotateBy(new() { Z = turns, Time = time, EaseType = ease });
        leftGear.TweenRotateBy(new() { Z = -turns, Time = time, EaseType = ease });
    }

    private void SpreadWings(float distance, float time, float delay, Action onCompleted)
    {
        var move = new TweenArgs { Time = time, Delay = delay, EaseType = WingsMovementEasyType, IsLocal = true };
        leftWing.TweenMoveTo(move with { X = xPointLeftWingClosedPosition - distance });
        // Only the right wing carries the callback; both share one time and delay, so one
        // completion stands for both.
        rightWing.TweenMoveTo(move with { X = xPointRightWingClosedPosition + distance }, onCompleted);
    }
}
