namespace Welmora.Foundation;

/// <summary>A gear that turns clockwise by a fixed angle every frame, or makes one timed turn.</summary>
public class GearRotation : TzBagOTricks
{
    /// <summary>Degrees a frame.</summary>
    public float speedRotation = 5;

    /// <summary>Degrees a second of a timed turn.</summary>
    public float speedRotationAtTime = 270;

    public bool ActiveRotation { get; set; }

    public void RotateAtTime(float time)
    {
        ActiveRotation = false;
        TweenRotateTo(new() { Z = speedRotationAtTime * time, Time = time, EaseType = Ease.InOutQuad });
    }

    protected override void OnUpdate()
    {
        if (ActiveRotation)
            SceneObject.Angle -= speedRotation;
    }
}
