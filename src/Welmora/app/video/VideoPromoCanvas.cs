namespace Welmora.App;

/// <summary>The skip and store buttons over the video. A touch brings them up, and they go a few seconds after the last one.</summary>
public sealed class VideoPromoCanvas : Component
{
    private const float ShowSeconds = 3;

    public required SceneObject videoCanvas;
    public required TzSpriteButton skipButton, storeButton;

    private float timeElapsed;

    public bool Active
    {
        get => videoCanvas.ActiveSelf;
        set => videoCanvas.SetActive(value);
    }

    protected override void OnFirstFrame() => Active = false;

    protected override void OnUpdate()
    {
        var isTouched = Pointers.IsAnyDown || Pointers.PressedThisFrame is not null;
        timeElapsed = isTouched ? 0 : timeElapsed + Time.Delta;
        Active = isTouched || (Active && timeElapsed < ShowSeconds);
    }
}
