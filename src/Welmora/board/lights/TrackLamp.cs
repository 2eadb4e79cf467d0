namespace Welmora.Board;

/// <summary>
/// What beacons and track lights share: they take a player's colour, and fade on and off. A lamp holds the pictures of the colours of
/// all the party's players, so that they are loaded with the board rather than as each player's turn comes.
/// </summary>
public abstract class TrackLamp : TzBagOTricks, IHoldsSprites
{
    /// <summary>The part that lights.</summary>
    protected abstract TzBagOTricks Bulb { get; }

    public IEnumerable<SpriteFrame> Frames => TarvelGame.Players.Select(player => Bulb.BaseSprite.Sibling(SpriteNameFor(player.Color)));

    public void SetColorTo(PlayerColor color)
    {
        Bulb.BaseSprite.SetSprite(SpriteNameFor(color));
        OnColorSet(color);
    }

    /// <summary>The name of the bulb's sprite in a colour.</summary>
    protected abstract string SpriteNameFor(PlayerColor color);

    protected virtual void OnColorSet(PlayerColor color)
    {
    }

    public void TurnOn(float delay = 0, Action? onCompleted = null) =>
        Bulb.FadeFromTo(0, 1, TimingIndex.Track_BeaconOnOff.Value, delay, onCompleted);

    public void TurnOff(float delay = 0, Action? onCompleted = null) =>
        Bulb.FadeFromTo(1, 0, TimingIndex.Track_BeaconOnOff.Value, delay, onCompleted);

    public void Stop() => StopAllTweens();
}
