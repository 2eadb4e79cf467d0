namespace Welmora.Party;

/// <summary>One of the two gears that swing in to drive the end menu's great wheel. Its wires shake while it turns.</summary>
public sealed class OuterGear : TzBagOTricks
{
    private const float WireShakeDegrees = 2, WireShakeDelay = 1;

    public required TzBagOTricks topWire, bottomWire;
    public required GearRotation gear;

    public bool ActiveRotation
    {
        get => gear.ActiveRotation;
        set => gear.ActiveRotation = value;
    }

    public void RotateAtTime(float time)
    {
        gear.RotateAtTime(time);
        MoveWiresForDuration(time - WireShakeDelay, WireShakeDelay);
    }

    public void MoveWiresForDuration(float duration, float delay)
    {
        foreach (var wire in (TzBagOTricks[])[topWire, bottomWire])
            wire.TweenShakeRotation(new() { Z = WireShakeDegrees, IsLocal = true, Time = duration, Delay = delay, EaseType = Ease.Linear });
    }
}
