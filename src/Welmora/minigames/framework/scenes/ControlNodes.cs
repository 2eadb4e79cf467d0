namespace Welmora.Minigames.Framework;

/// <summary>The clock in the lower left corner and the OK button in the lower right, and the figures that fly into the clock.</summary>
public static class ControlNodes
{
    /// <summary>What the clock and the pause button cover on a 16:9 screen. Keep what matters out of it.</summary>
    public static readonly Rect ClockArea = new(0, 0, 440, 335);

    /// <summary>What the OK button covers on a 16:9 screen.</summary>
    public static readonly Rect OkButtonArea = new(1605, 0, 315, 315);

    private static readonly Vector2 DialCenter = new(142, 118);

    /// <summary>Both controls and their sounds. They stand at the root of the board's scene, or of a mini-game's that runs alone.</summary>
    public static SceneObject[] ClockAndOkButton() =>
        [SoundNodes.ControlsSounds(), Clock().With(new KeepsSpritesLoaded()), OkButtonNodes.OkButton().With(new KeepsSpritesLoaded())];

    /// <summary>The blinking seconds that a clock item gives.</summary>
    public static SceneObject ExtraTimeFigure(string name, Place at = default) => GoldFigure(name, new ClockExtraTimeInfo(), at);

    public static SceneObject GoldFigure(string name, HelpTimerInfo figure, Place at = default) =>
        Node(name, at).WithChildren(Digits("GoldDigits/0", spacing: 56)).With(figure);

    /// <summary>The small clock of a time bonus, 150 units across. "Clock/bonus" is a picture of it.</summary>
    public static SceneObject BonusClock(string name, Place at = default) =>
        Sprite(name, "Clock/bonus-face", at).WithChildren(
                Sprite("HourHand", "Clock/bonus-hour").Rotated(60).Animated(out var hour),
                Sprite("MinuteHand", "Clock/bonus-minute").Animated(out var minute))
            .With(new ClockModifierHandsController { hourHand = hour, minuteHand = minute });

    /// <summary>Two tinted digits on a pale ground that fades with them.</summary>
    private static SceneObject TimeFigure(string name, string ground, TimerTime figure, Place at) =>
        Node(name, at).WithChildren(Sprite("Ground", ground).Fading()).WithChildren(Digits("ClockDigits/0", spacing: 56)).With(figure);

    private static SceneObject Clock() =>
        Node("ChanquestTimer").WithChildren(
                Sprite("Arm", "Clock/arm", at: (0, 0, 1)),
                Sprite("Gear", "Clock/dial", at: DialCenter).Animated(out var dial),
                Sprite("Needle", "Clock/needle", at: (DialCenter.X, DialCenter.Y + 84, -1)).Animated(out var needle),
                Sprite("Countdown", "Clock/plate", at: DialCenter.WithZ(-2)).Tagged(TimerCountown.Tag)
                    .WithChildren(
                        Sprite("IdleFace", "Clock/idle-face").As(out var idleFace),
                        TimeFigure("TimerTime", "Clock/cover", new TimerTime(), at: (0, 0, -1)).Having<TimerTime>(out var digits))
                    .With(new TimerCountown { innerNumber = digits, idleFace = idleFace }, out var plate),
                TimeFigure("TimerPopupText", "Clock/bubble", new TimerTime { centerDigits = true }, at: DialCenter)
                    .Having<TimerTime>(out var popup),
                Button("PauseButton", "Kit/button-pause", at: (402, 66, -1)).Scaled(0.85f).Having<TzSpriteButton>(out var pause))
            .With(new ChanquestTimer
            {
                timerGear = dial, timerNeedle = needle, timerCountown = plate,
                timerTime = digits, timerPopupTextTemplate = popup,
                pauseButton = pause,
            });
}
