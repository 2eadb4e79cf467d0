namespace Welmora.Foundation;

/// <summary>
/// The game's touch button. Its object needs a touch area, a press gesture and a release gesture. It holds the pictures of all its looks,
/// so that they are loaded with its scene and the first press shows at once.
/// </summary>
public class TzSpriteButton : SpriteButton, IHoldsSprites
{
    private const float PressedLabelScale = 0.9f;

    /// <summary>When false the button reports releases only.</summary>
    public bool canTouch = true;

    private TextRenderer? text;

    /// <summary>Raised as soon as a touch goes down on the button.</summary>
    public event Action? Pressed;

    public event Action? Released;

    public override float Alpha
    {
        get => GetComponent<SpriteRenderer>()?.Alpha ?? base.Alpha;
        set
        {
            base.Alpha = value;
            GetComponent<SpriteRenderer>()?.Alpha = value;
            foreach (var part in GetComponentsInChildren<TzBagOTricks>())
                part.Alpha = value;
        }
    }

    IEnumerable<SpriteFrame> IHoldsSprites.Frames =>
        GetComponent<SpriteRenderer>() is { Frame.Set: { } set } sprite
            ? ((string[])[PressedSpriteName, ReleasedSpriteName, DisabledSpriteName])
            .Where(name => name.Contains('/') || set.Contains(name)).Select(sprite.Sibling)
            : [];

    public override void ApplyPressSprite() => Show(PressedSpriteName, PressedLabelScale);

    public override void ApplyReleaseSprite() => Show(ReleasedSpriteName, 1);

    public override void ApplyDisabledSprite() => Show(DisabledSpriteName, labelScale: null);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Require<PressGesture>().StateChanged += _ => OnPress();
        Require<ReleaseGesture>().StateChanged += _ => OnRelease();
        text = GetComponentsInChildren<TextRenderer>().Find(label => label.SceneObject != SceneObject);
    }

    private void Show(string spriteName, float? labelScale)
    {
        if (spriteName.IsNullOrEmpty())
            return;
        Require<SpriteRenderer>().SetSprite(spriteName);
        if (labelScale is { } scale)
            text?.SceneObject.LocalScale = new Vector3(scale, scale, 1);
    }

    private void OnPress()
    {
        if (!canTouch || !EnableUserInteraction)
            return;
        ApplyPressEffect();
        PlaySound(PressedAudioClip);
        Pressed.Fire();
    }

    private void OnRelease()
    {
        if (!EnableUserInteraction)
            return;
        ApplyReleaseEffect();
        Released.Fire();
    }
}
