namespace Welmora.Foundation;

/// <summary>A debugging aid: shows the smoothed frame rate in a small box at the top of the screen.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int BoxWidth = 100;
    private const int TopMargin = 5;
    private const int BoxesPerScreenHeight = 50;
    private const float Depth = -9000;

    public bool ShowFPS;

    private SceneObject? box;
    private float deltaTime = Time.UnscaledDelta;
    private float sinceLastDraw;
    private int lastPass;

    private static int BoxHeight => Screen.Height / BoxesPerScreenHeight;

    protected override void OnCreated() =>
        box = SlicedSprite("FPS", "Kit/pixel", BoxWidth, BoxHeight).Scaled(1 / Screen.PixelsPerUnit).Inactive()
            .WithChildren(Label("Text", "", new TextStyle(BoxHeight, Color.Black)))
            .Spawn(SceneObject);

    protected override void OnUpdate()
    {
        MeasureDraws();
        box?.SetActive(ShowFPS);
        if (!ShowFPS)
            return;
        box?.Position = Camera.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height - TopMargin - BoxHeight / 2f)).WithZ(Depth);
        box?.GetComponentInChildren<TextRenderer>()?.Text = $"{1 / deltaTime:0.} fps";
    }

    // The updates always come sixty a second; it is the draws that a slow machine skips.
    private void MeasureDraws()
    {
        sinceLastDraw += Time.UnscaledDelta;
        if (SceneRenderer.Pass == lastPass)
            return;
        deltaTime += (sinceLastDraw - deltaTime) * Smoothing;
        (sinceLastDraw, lastPass) = (0, SceneRenderer.Pass);
    }
}
