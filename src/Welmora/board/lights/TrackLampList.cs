namespace Welmora.Board;

/// <summary>The lamps of a stretch of track, switched all at once or one after the other.</summary>
public abstract class TrackLampList<TLamp> : List<TLamp> where TLamp : TrackLamp
{
    public void CreateFromTrackItems(IEnumerable<TrackItem> trackItems, bool isReverseMode = false)
    {
        Clear();
        foreach (var item in trackItems)
            AddFromTrackItem(item, isReverseMode);
    }

    public void AddFromTrackItem(TrackItem item, bool isReverseMode) => AddRange(isReverseMode ? LampsOf(item).Reverse() : LampsOf(item));

    public void SetColorTo(PlayerColor color) => ForEach(lamp => lamp.SetColorTo(color));

    public void TurnAllOn() =>
        ForEach(lamp =>
        {
            lamp.Stop();
            lamp.TurnOn();
        });

    public void TurnAllOff() =>
        ForEach(lamp =>
        {
            lamp.Stop();
            lamp.TurnOff();
        });

    /// <summary>Switches the lamps that the list holds now, each when the one before has finished.</summary>
    public void DoLightingCycle(bool lightOff)
    {
        var waiting = new Queue<TLamp>(this);
        SwitchNext();

        void SwitchNext()
        {
            if (!waiting.TryDequeue(out var lamp))
                return;
            if (lightOff)
                lamp.TurnOff(0, SwitchNext);
            else
                lamp.TurnOn(0, SwitchNext);
        }
    }

    protected abstract IEnumerable<TLamp> LampsOf(TrackItem item);
}
