namespace Welmora.Party;

/// <summary>Finds a frame's markers: one for each rank of a party, or for each of the single player's chips.</summary>
public sealed class ScoreBoardMarkersManager : BaseBehaviour
{
    public const int SinglePlayerMarkers = TarvelGame.ExtraLivesSinglePlayer + 1;

    public List<SceneObject> InitialPositionMarkers { get; private set; } = [];

    public void Init()
    {
        var count = TarvelGame.SinglePlayerMode ? SinglePlayerMarkers : TarvelGame.Players.Count;
        InitialPositionMarkers = [.. Enumerable.Range(1, count)
            .Select(place => SceneObject.Child($"InitialReference/Position{place}Marker"))];
    }
}
