namespace Welmora.Board;

/// <summary>Marks a guide that shows a track's designer the edges of the screen. It is never seen in play.</summary>
public sealed class TrackBorderAspectRatio : Component
{
    protected override void OnCreated() => SceneObject.Destroy();
}
