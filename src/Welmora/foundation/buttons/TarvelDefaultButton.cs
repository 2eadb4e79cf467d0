namespace Welmora.Foundation;

/// <summary>A button that is tinted while it is held, clicks when it is let go, and is faint while it is disabled.</summary>
public class TarvelDefaultButton : TzSpriteButton
{
    private const float alphaDisableValue = 0.25f;

    public Color ColorPressed { get; set; } = Color.Black;
    public Color ColorReleased { get; set; } = Color.White;

    public override bool EnableUserInteraction
    {
        set
        {
            base.EnableUserInteraction = value;
            Alpha = value ? 1 : alphaDisableValue;
        }
    }

    protected override void OnCreated() => ColorReleased = Require<SpriteRenderer>().Color;

    protected override void OnActivated()
    {
        Require<PressGesture>().Pressed += OnHeld;
        Require<ReleaseGesture>().Released += OnLetGo;
    }

    protected override void OnDeactivated()
    {
        Require<PressGesture>().Pressed -= OnHeld;
        Require<ReleaseGesture>().Released -= OnLetGo;
    }

    private void OnHeld()
    {
        if (EnableUserInteraction)
            Tint(ColorPressed);
    }

    private void OnLetGo()
    {
        // The release itself often disables or hides the button, which must not stay tinted for that.
        Tint(ColorReleased, keepOpacity: !EnableUserInteraction);
        if (EnableUserInteraction)
            PlayOnce(TzSound.Instance.buttonPressed3);
    }

    private void Tint(Color color, bool keepOpacity = false)
    {
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            sprite.Color = keepOpacity ? color.WithAlpha(sprite.Alpha) : color;
    }
}
