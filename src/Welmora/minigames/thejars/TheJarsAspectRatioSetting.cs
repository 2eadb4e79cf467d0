/*
 * Shifts groups of scenery once, on creation, when the screen has a mobile aspect ratio or the
 * force flag is set; otherwise the layout stays as built. Each group has its own distance.
 */
namespace Welmora.Minigames.TheJars;

/// <summary>The laboratory is laid out for 4:3. On a wider screen, which shows less above and below, this draws it together.</summary>
public sealed class TheJarsAspectRatioSetting : Component
{
    public const string SignalName = "PipeSignal", ConnectionName = "PipeWheelConnection";

    public bool ForceAspectRatioMobile;
    public required SceneObject FrontPanel, TheJars, Steams, Ground, LeftSteam, RightSteam, LeftPipe, RightPipe, Screens;
    public required SceneObject[] LeftPipeWheelObjects, RightPipeWheelObjects;
    /// <summary>
    /// Added to LocalY, so 0 leaves a group where it is and a negative value lowers it.
    /// </summary>
    public float deltaYFrontPanelAndJars, deltaYLeftPipe, deltaYRightPipe, deltaYScreens, deltaYLeftWheelObjects, deltaYRightWheelObjects;
    public float factorWheelsScale = 1;

    protected override void OnCreated()
    {
        var screen = AspectRatioManager.Instance!;
        if (!screen.IsMobileAspectRatio() && !ForceAspectRatioMobile)
            return;
        screen.FixToAspectRatio(Ground, AspectRatioManager.AxisToFix.Y);
        // The ground moves by the same distance as the panel, jars and steams, but the opposite
        // way.
        Raise(-deltaYFrontPanelAndJars, Ground);
        Raise(deltaYFrontPanelAndJars, FrontPanel, TheJars, Steams);
        Raise(deltaYLeftPipe, LeftSteam, LeftPipe);
        Raise(deltaYRightPipe, RightSteam, RightPipe);
        Raise(deltaYScreens, Screens);
        Raise(deltaYLeftWheelObjects, LeftPipeWheelObjects);
        Raise(deltaYRightWheelObjects, RightPipeWheelObjects);
        // Only the left signal is hidden, and a list without one is accepted.
        LeftPipeWheelObjects.FirstOrDefault(part => part.Name == SignalName)?.SetActive(false);
        // The connection piece keeps its scale; the other wheel parts on both sides are multiplied
        // by the factor.
        foreach (var part in LeftPipeWheelObjects.Concat(RightPipeWheelObjects).Where(part => part.Name != ConnectionName))
            part.LocalScale *= factorWheelsScale;
    }

    private static void Raise(float distance, params SceneObject[] parts) => parts.ForEach(part => part.LocalY += distance);
}
