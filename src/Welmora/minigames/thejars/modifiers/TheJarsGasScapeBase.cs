namespace Welmora.Minigames.TheJars;

/// <summary>One leak, whose steam swells over the jars while it is open.</summary>
public sealed class TheJarsGasScapeBase : ChanquestModifierBase
{
    private const float timeScaleAnimation = 2.5f;
    private const float maxAlphaClearValue = 0.9f, maxOpaqueClearValue = 1;

    public required HorizontalPosition position;
    public required SpriteRenderer gasSprite;
    public float steamFactorScale = 1.25f;

    public enum GasTypeValue { Clear, Opaque }

    public GasTypeValue GasType { get; set; }

    public bool Open
    {
        get;
        set
        {
            field = value;
            if (value)
                Play();
            else
                CloseLeak();
        }
    }

    private AudioClip Hiss =>
        position == HorizontalPosition.Left ? SoundManagerTheJars.InstanceSound.SteamLeft : SoundManagerTheJars.InstanceSound.SteamRight;

    public override void Play()
    {
        TzSound.Instance.PlayEffect(Hiss, target: SceneObject, loop: true);
        base.Play();
        Swell(from: 0, to: 1);
    }

    protected override void OnCreated()
    {
        Animator = gasSprite.Require<SpriteAnimator>();
        SetAmount(0);
    }

    private void CloseLeak()
    {
        TzSound.Instance.StopEffect(Hiss, target: SceneObject);
        Swell(from: gasSprite.Alpha, to: 0, Animator!.Stop);
    }

    private void Swell(float from, float to, Action? onCompleted = null)
    {
        StopAllTweens();
        TweenValueFromTo(new()
        {
            From = from, To = to, Time = timeScaleAnimation, EaseType = Ease.OutQuad, OnFloatUpdate = SetAmount, OnCompleted = onCompleted,
        });
    }

    private void SetAmount(float amount)
    {
        gasSprite.Alpha = Math.Min(amount, GasType == GasTypeValue.Opaque ? maxOpaqueClearValue : maxAlphaClearValue);
        LocalScale = Vector3.One * steamFactorScale * amount;
    }
}
