namespace Welmora.Foundation;

/// <summary>The blast door's tree.</summary>
public static class BlastDoorNodes
{
    /// <summary>The door's pictures, all of which stay loaded: every skin's, as any may be called for while the door moves.</summary>
    private const string Set = "BlastDoor";

    private const int LampCount = 20;
    private const float LampRadius = 292;

    /// <summary>The lamps that the wordmark covers stay dark.</summary>
    private const float WordmarkHalfHeight = 135;

    public static SceneObject Door() =>
        Node("BlastDoor").With(new KeepsSpritesLoaded(SpriteSet.Named(Set).Frames)).WithChildren(
                Pane("Left", out var leftFill).Animated(out var left),
                Pane("Right", out var rightFill).Animated(out var right),
                Sprite("CenterPiece", "BlastDoor/CenterPieceLogo", at: ScreenMiddle).With(Looks(figure => figure), new GrowsIn())
                    .Animated(out var centre),
                Sprite("CenterPieceOn", "BlastDoor/CenterPieceLogoOn", at: ScreenMiddle).With(Looks(figure => $"{figure}On"), new GrowsIn())
                    .Animated(out var centreOn),
                Node("LoadingLights", at: ScreenMiddle).Animated(out _).WithChildren(Lamps())
                    .With(new BlastDoorRotateLight(), out var lights))
            .With(new BlastDoor
            {
                leftPanel = left,
                rightPanel = right,
                leftPanelFill = leftFill,
                rightPanelFill = rightFill,
                centerPiece = centre,
                centerPieceOn = centreOn,
                loadingLightsArea = lights,
                showClosedByDefaultOnStart = false,
            });

    private static SceneObject Pane(string side, out TzBagOTricks fill) =>
        Node($"{side}Panel").WithChildren(
            Sprite("Pane", $"BlastDoor/BlastDoor{side}Pane", at: ScreenMiddle).Touchable(),
            Sprite("Fill", $"BlastDoor/BlastDoor{side}PaneGreenFill", at: ScreenMiddle)
                .With(new HoldsSprites(BlastDoor.Fills.Select(colour => (SpriteFrame)$"BlastDoor/BlastDoor{side}Pane{colour}Fill")))
                .Animated(out fill));

    // Every skin's picture for a middle piece, which grows in with one of them: all are loaded, and rehearsed, with their reduced copies.
    private static HoldsSprites Looks(Func<string, string> name) =>
        new(BlastDoor.Figures.Select(figure => (SpriteFrame)$"BlastDoor/{name(figure)}"));

    private static IEnumerable<SceneObject> Lamps() =>
        Enumerable.Range(0, LampCount).Select(index => Maths.Direction(90 - 360f * index / LampCount) * LampRadius).Select(place =>
            Sprite("Light", "BlastDoor/LoadingLight", at: place).Scaled(Math.Abs(place.Y) < WordmarkHalfHeight ? 0 : 1).Animated(out _));
}
