namespace Welmora.Party;

/// <summary>The score board's frame for one size of party.</summary>
public sealed class ScoreBoardFrame : MireboltBehaviour
{
    public required ScoreBoardMarkersManager scoreBoardMarkersManager;

    public List<SceneObject> GetInitialMarkersPosition()
    {
        scoreBoardMarkersManager.Init();
        return scoreBoardMarkersManager.InitialPositionMarkers;
    }
}
