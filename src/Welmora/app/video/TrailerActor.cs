namespace Welmora.App;

/// <summary>Something that moves in the trailer. Its pose depends on nothing but the seconds since its shot began.</summary>
public sealed class TrailerActor(Action<SceneObject, float> pose) : Component
{
    public void PoseAt(float seconds) => pose(SceneObject, seconds);
}
