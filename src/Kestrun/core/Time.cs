namespace Kestrun;

/// <summary>The game's clock. It advances by exactly one sixtieth of a second a frame, whatever the drawing rate.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float DefaultFixedStep = 0.02f;

    private static double elapsed;

    /// <summary>How fast game time runs; a change takes effect in the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time between two physics steps.</summary>
    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>The game time that this frame covers or, within a physics step, that step.</summary>
    public static float Delta { get; internal set; }

    public static int Frame { get; private set; }
    public static float Elapsed => (float)elapsed;
    public static float UnscaledElapsed => Frame * UnscaledDelta;

    internal static void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        elapsed += Delta;
    }

    internal static void Reset() => (Scale, FixedStep, Delta, Frame, elapsed) = (1, DefaultFixedStep, 0, 0, 0);
}
