namespace Kestrun;

/// <summary>What a routine waits for before its next step. It always waits at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime = false, Func<bool>? Condition = null)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, Condition: condition);
}
