/*
 * Keeps a button's enabled state and turns hover, press and release into pictures, scale tweens
 * and sounds. The first frame ties the hover handlers to the object's sensor, while press and
 * release effects wait for a subclass to call them. The sprite hooks are empty here, so picture
 * changes come from overrides such as those in TzSpriteButton. Both switches also depend on the
 * scale, so a button shrunk to zero stops responding without being disabled.
 */
namespace Welmora.Foundation;

/// <summary>A button's looks and switches, apart from how it is touched. It hovers only if its object has a hover sensor.</summary>
public class SpriteButton : BagOTricks
{
    private const float UpScale = 1.1f;
    private const float DownScale = 0.9f;
    private const float EffectTime = 0.1f;

    /// <summary>The switch behind <see cref="EnableUserInteraction"/>, for a scene to set without changing the look.</summary>
    public bool enableUserInteraction = true;

    public event Action? MouseEnter;
    public event Action? MouseExit;

    /// <summary>A look without a name changes nothing.</summary>
    public string PressedSpriteName { get; set; } = "";

    public string ReleasedSpriteName { get; set; } = "";
    public string DisabledSpriteName { get; set; } = "";
    public SpriteButtonPressEffect SpriteButtonPressEffect { get; set; }
    public AudioClip? MouseEnterAudioClip { get; set; }
    public AudioClip? PressedAudioClip { get; set; }

    /// <summary>
    /// Both axes must be above zero, so a button mirrored with a scale of -1 counts as hidden too.
    /// </summary>
    public override bool IsVisible => LocalScale is { X: > 0, Y: > 0 };

    /// <summary>
    /// Reading it can give false just after it was set to true, if the scale is zero. The setter
    /// applies the look even when the value is unchanged.
    /// </summary>
    public virtual bool EnableUserInteraction
    {
        get => enableUserInteraction && IsVisible;
        set
        {
            enableUserInteraction = value;
            if (value)
                ApplyReleaseSprite();
            else
                ApplyDisabledSprite();
        }
    }

    public bool EnableMouseEvents { get => field && IsVisible; set; } = true;

    public void AnimateScaleTo(
        float scaleFactor, BaseBehaviour? target = null, float time = EffectTime, Action? onCompleted = null, float delay = 0) =>
        (target ?? this).TweenScaleTo(new()
        {
            XY = new(scaleFactor), Time = time, Delay = delay, EaseType = Ease.OutBack, OnCompleted = onCompleted,
        });

    public void AnimateScaleUp() => AnimateScaleTo(UpScale);

    public void AnimateScaleDown() => AnimateScaleTo(DownScale);

    public void AnimateScaleToOne() => AnimateScaleTo(1);

    /// <summary>
    /// With None the last branch runs, so a press takes a button that hovering grew to 1.1 back to
    /// 1. That is why the release has nothing to undo for None.
    /// </summary>
    public virtual void ApplyPressEffect()
    {
        if (SpriteButtonPressEffect == SpriteButtonPressEffect.SpriteChange)
            ApplyPressSprite();
        else if (SpriteButtonPressEffect == SpriteButtonPressEffect.ScaleUp)
            AnimateScaleUp();
        else if (SpriteButtonPressEffect == SpriteButtonPressEffect.ScaleDown)
            AnimateScaleDown();
        else
            AnimateScaleToOne();
    }

    public void ApplyReleaseEffect()
    {
        if (SpriteButtonPressEffect == SpriteButtonPressEffect.SpriteChange)
            ApplyReleaseSprite();
        else if (SpriteButtonPressEffect != SpriteButtonPressEffect.None)
            AnimateScaleToOne();
    }

    public virtual void ApplyPressSprite() { }

    public virtual void ApplyDisabledSprite() { }

    public virtual void ApplyReleaseSprite() { }

    /// <summary>
    /// Without an audio source on the object the clip is skipped silently.
    /// </summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    protected override void OnFirstFrame()
    {
        // Only a hover clip set by now brings a source with it; a pressed clip alone does not.
        if (MouseEnterAudioClip is not null && GetComponent<AudioSource>() is null)
            SceneObject.Add(new AudioSource());
        GetComponent<HoverSensor>()?.Entered += OnPointerEnter;
        GetComponent<HoverSensor>()?.Exited += OnPointerLeave;
    }

    protected virtual void OnPointerEnter()
    {
        if (!EnableMouseEvents)
            return;
        // A disabled button neither sounds nor grows, yet its listeners still hear of the pointer;
        // EnableMouseEvents silences both.
        if (EnableUserInteraction)
        {
            PlaySound(MouseEnterAudioClip);
            AnimateScaleUp();
        }

        MouseEnter.Fire();
    }

    protected virtual void OnPointerLeave()
    {
        if (!EnableMouseEvents)
            return;
        if (EnableUserInteraction)
            AnimateScaleToOne();
        MouseExit.Fire();
    }
}
