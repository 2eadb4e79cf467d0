namespace Welmora.Minigames.SpaceGarbage;

/// <summary>One puff of a rocket's gas. It fades where it was left, and then goes back to its pool.</summary>
public sealed class CrazyFlyByTrail : TzBagOTricks
{
    private const float Swell = 1.9f;

    public float timeToFade = 2;

    public void InitializeTrail(SceneObject gasEscape)
    {
        SnapToTransform(gasEscape);
        Z += Rng.Range(0.1f, 0.9f);
        (LocalScale, Alpha) = (Vector3.One, 1);
        Activate(true);
        TweenScaleTo(new() { XY = new Vector2(Swell), Time = timeToFade, EaseType = Ease.OutQuad });
        FadeTo(0, timeToFade, () => Activate(false));
    }
}
