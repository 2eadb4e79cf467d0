namespace Welmora.Minigames.TheJars;

/// <summary>A jar with an answer on its label.</summary>
public sealed class TheJarsJar : TzBagOTricks
{
    private const float LeastShake = 4, MostShake = 5;
    private const float TickTime = 0.4f;

    public required SpriteRenderer picture;
    public required TextRenderer label;
    public required SceneObject tick;

    private bool shakeEnable = true;

    /// <summary>What shakes: the parts inside the jar or, without any, the jar itself.</summary>
    private IEnumerable<TzBagOTricks> Parts => GetComponentsInChildren<TzBagOTricks>().Where(part => part != this).DefaultIfEmpty(this);

    public void SetText(string text) => label.Text = text;

    /// <summary>Marks the jar as a right answer.</summary>
    public void ShowTick() => Tweens.ScaleTo(tick, new() { X = 1, Y = 1, Time = TickTime, Ease = Ease.OutBack });

    public void Shake(float tweenTime, float tweenDelay)
    {
        if (!shakeEnable)
            return;
        var amplitude = Rng.Range(LeastShake, MostShake);
        foreach (var part in Parts)
            part.TweenShakeRotation(new() { Z = amplitude, Time = tweenTime, Delay = tweenDelay, OnCompleted = () => Straighten(part) });
    }

    public void DisableShake()
    {
        shakeEnable = false;
        StopAllTweens();
        Parts.ForEach(Straighten);
    }

    /// <summary>A new, empty object at the jar's place on the strip.</summary>
    public TzBagOTricks GenerateAnchor() =>
        Node("AnchorJar", at: LocalPosition).With(new TzBagOTricks()).Spawn(SceneObject.Parent).Require<TzBagOTricks>();

    private static void Straighten(TzBagOTricks part) => part.SceneObject.LocalAngle = 0;
}
