namespace Welmora.Board;

/// <summary>The root of one level's track. Its items stand below it in running order, from the start plate to the goal.</summary>
public sealed class TrackSection : Component
{
    public static readonly IReadOnlyDictionary<ZoomOutScope, float> ZoomOutScopeValues = new Dictionary<ZoomOutScope, float>
    {
        [ZoomOutScope.Far] = 0.32f,
        [ZoomOutScope.Middle] = 0.37f,
        [ZoomOutScope.Near] = 0.43f,
    };

    public ZoomOutScope zoomOutScope;
    public TrackLevelNumberLight? trackLevelNumberLight;

    private SceneObject transformZoomOutPosition = null!;

    public enum ZoomOutScope
    {
        Far,
        Middle,
        Near,
    }

    /// <summary>The board's scale when the whole section is in view.</summary>
    public float ZoomOutScale => ZoomOutScopeValues[zoomOutScope];

    /// <summary>The point of the board that is in the middle of the screen when the whole section is in view.</summary>
    public Vector2 ZoomOutFullPosition => transformZoomOutPosition.XY;

    public List<ParkingMilestoneTrackItem> MilestoneTrackItems { get; private set; } = [];

    public List<TrackItem> TrackItems { get; private set; } = [];

    public void Initialize()
    {
        if (MilestoneTrackItems.Count > 0)
            return;

        SceneObject.LocalPosition = Vector3.Zero;
        transformZoomOutPosition = Node("ZoomOutCheckPointMarker").Spawn(SceneObject);
        transformZoomOutPosition.Position = ScreenMiddle.WithZ(0);

        TrackItems = GetComponentsInChildren<TrackItem>();
        MilestoneTrackItems = [.. TrackItems.OfType<ParkingMilestoneTrackItem>()];
        foreach (var (index, milestone) in MilestoneTrackItems.Index())
        {
            milestone.TrackMilestonesPosition = index;
            milestone.Initialize();
        }
    }

    public void UpdateLevelNumber(int level) => trackLevelNumberLight?.UpdateLevelNumber(level);

    public void AnimateLevelNumberLight() => trackLevelNumberLight?.AnimateLight();

    protected override void OnCreated() => NumberMiniGames();

    private void NumberMiniGames()
    {
        var miniGames = GetComponentsInChildren<MilestoneTrackItem>();
        foreach (var (index, milestone) in miniGames.Index())
        {
            milestone.RealChanquestPosition = index + 1;
            milestone.SetBladeNumber(index + 1, miniGames.Count);
        }
    }
}
