namespace Welmora.Board;

// The track shows whose turn it is by the colour of its lamps.
public sealed partial class Track
{
    private readonly TrackBeaconList trackBeaconList = [];
    private readonly TrackLightList trackLightList = [];

    /// <summary>Lights all the decoration, and the way that the player on turn has come.</summary>
    public void LightsOnForPlayerChange(PlayerColor color)
    {
        trackLightList.CreateFromTrackItems(Section.TrackItems);
        trackLightList.SetColorTo(color);
        trackLightList.TurnAllOn();

        trackBeaconList.CreateFromTrackItems(ItemsBetween(StartItem, CurrentMilestoneOrStart));
        trackBeaconList.SetColorTo(color);
        trackBeaconList.TurnAllOn();
    }

    public void AnimateLevelLegend() => currentTrackSection?.AnimateLevelNumberLight();

    private void LightBeacons(ParkingMilestoneTrackItem milestone)
    {
        trackBeaconList.CreateFromTrackItems(ItemsBetween(CurrentMilestoneOrStart, milestone));
        trackBeaconList.SetColorTo(CurrentPlayingPlayer.Color);
        trackBeaconList.DoLightingCycle(lightOff: false);
    }

    private void LightOffBeacons(ParkingMilestoneTrackItem milestone)
    {
        trackBeaconList.CreateFromTrackItems(ItemsBetween(CurrentMilestoneOrStart, milestone), isReverseMode: true);
        trackBeaconList.TurnAllOff();
    }
}
