namespace Welmora.Minigames.Framework;

/// <summary>
/// A plate as wide as the text on it and a margin each side, in whatever language the text comes, so that it backs the text alone and
/// stands centred on it. The text is the plate's child, centred on it.
/// </summary>
public sealed class HugsText : Component
{
    public required float margin;

    private SlicedSpriteRenderer plate = null!;
    private TextRenderer text = null!;

    protected override void OnCreated() =>
        (plate, text) = (Require<SlicedSpriteRenderer>(), SceneObject.GetComponentInChildren<TextRenderer>(includeInactive: true)!);

    protected override void OnActivated() => Fit();

    // After the frame's changes of language, before the drawing.
    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var width = text.LocalBounds.Width + 2 * margin;
        if (plate.Size.X != width)
            plate.Size = plate.Size with { X = width };
    }
}
