namespace Welmora.Foundation;

/// <summary>Bends its object's label along a curve that spans the text's width. A curve value of 1 is 10 units times the scale.</summary>
public sealed class WarpTextCurve : Component
{
    private const float UnitsPerValue = 10;
    private const float SlopeStep = 0.001f;

    public KeyedCurve VertexCurve = new(new(0, 0), new(0.25f, 2), new(0.5f, 0), new(0.75f, 2), new(1, 0));
    public float CurveScale = 1;

    /// <summary>
    /// When set, the text follows a circle of this radius, whose middle lies straight below it (above, if negative), in place of the
    /// curve.
    /// </summary>
    public float? Radius;

    private IReadOnlyList<TextCharacter>? warped;

    private TextRenderer? TextComponent => field ??= GetComponent<TextRenderer>();

    public void WarpText()
    {
        if (TextComponent is not { } label)
            return;
        label.ResetLayout();
        warped = label.Characters;
        var bounds = label.LocalBounds;
        for (var index = 0; index < warped.Count && bounds.Width > 0; index++)
        {
            var foot = warped[index].Position;
            if (Radius is { } radius)
            {
                var turn = -float.RadiansToDegrees(foot.X / radius);
                label.PlaceCharacter(index, new Vector2(0, radius + foot.Y).Rotated(turn) - new Vector2(0, radius), turn);
                continue;
            }

            var along = (foot.X - bounds.X) / bounds.Width;
            var tangent = new Vector2(SlopeStep * bounds.Width, Height(along + SlopeStep) - Height(along));
            label.PlaceCharacter(index, foot with { Y = foot.Y + Height(along) }, tangent.Heading);
        }
    }

    // A label that has changed has laid its characters out afresh.
    protected override void OnLateUpdate()
    {
        if (TextComponent?.Characters != warped)
            WarpText();
    }

    private float Height(float along) => VertexCurve.Evaluate(along) * CurveScale * UnitsPerValue;
}
