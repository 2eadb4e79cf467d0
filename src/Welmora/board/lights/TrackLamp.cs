namespace Welmora.Board;

/// <summary>What beacons and track lights share: they take a player's colour, and fade on and off.</summary>
public abstract class TrackLamp : TzBagOTricks
{
    /// <summary>The part that lights.</summary>
    protected abstract TzBagOTricks Bulb { get; }

    public abstract void SetColorTo(PlayerColor color);

    public void TurnOn(float delay = 0, Action? onCompleted = null) =>
        Bulb.FadeFromTo(0, 1, TimingIndex.Track_BeaconOnOff.Value, delay, onCompleted);

    public void TurnOff(float delay = 0, Action? onCompleted = null) =>
        Bulb.FadeFromTo(1, 0, TimingIndex.Track_BeaconOnOff.Value, delay, onCompleted);

    public void Stop() => StopAllTweens();
}
