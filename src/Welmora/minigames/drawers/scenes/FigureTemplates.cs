/*
 * Registers one template per entry of FigureScene.All, named after its id. Each holds a stage with
 * sparkles for its lights, five draggable pieces with a key, and a matching hole for each. The
 * number of lights decides which pieces are hidden, and that choice reaches the sprite, the light
 * child and the piece's flag alike. The holes are laid out from a drawer's front, under a node one
 * design width to the left of the screen.
 */
namespace Welmora.Minigames.Drawers;

using static DrawersItemPiecePosition;

/// <summary>The content scenes: a stage, the figure's pieces, and their holes as they lie in a closed drawer.</summary>
public sealed class FigureTemplates : ISceneModule
{
    private const int ChickenClockVariant = 5;
    private const float KeyDepth = -0.5f;

    /// <summary>Laid out for 4:3, like everything that keeps to an edge.</summary>
    private static readonly Vector2 KeyInDrawer = new(-150, 1075);

    public void Register(Catalog catalog)
    {
        foreach (var scene in FigureScene.All)
            catalog.AddTemplate($"{scene.Id}", () => Build(scene));
    }

    /// <summary>A sprite for the light of a colour to reveal.</summary>
    public static SceneObject LightSprite(string name, string sprite, DrawersLightColor colour, float z = -0.05f,
        bool isSceneItem = false) =>
        Sprite(name, sprite, at: (0, 0, z)).Faded(0).With(new DrawersItemPieceLight { lightColor = colour, isSceneItem = isSceneItem });

    // Every figure has a key, which stays hidden without a jail; so any scene can be played with one.
    private static SceneObject Build(FigureScene scene) =>
        Node($"{scene.Id}").With(Rules(scene)).WithChildren(
            Sprite("Stage", $"{scene.Set}/stage", at: DrawersNodes.StageCenter.WithZ(0.5f)).With(new DrawersItemDecoration()).WithChildren(
                Enum.GetValues<DrawersLightColor>().Take(scene.Lights)
                    .Select(colour => LightSprite("Sparkles", $"Drawers/sparkles{colour}", colour, isSceneItem: true))),
            Node(nameof(DrawersScene.Pieces)).WithChildren([.. FigureSlot.All.Select(slot => Piece(scene, slot)), KeyPiece()]),
            Node(nameof(DrawersScene.Holes), at: (-Screen.DesignSize.X, 0)).WithChildren([
                .. FigureSlot.All.Select(slot => Hole(slot.Position, SpriteOf(scene, slot) + "_hole", slot.InDrawer)),
                Hole(Key, "DrawersJail/KeyClover1Bevel", KeyInDrawer),
            ]));

    /// <summary>
    /// The chicken's excluded legs variant is the same constant that Piece gives its clock piece,
    /// so the two must change together. Sets without a case get the default rules.
    /// </summary>
    private static DrawersScene Rules(FigureScene scene) => scene.Set switch
    {
        FigureScene.Chicken => new() { piecesPositionNotValid = [(Legs, ChickenClockVariant)] },
        FigureScene.Prisoner => new() { piecesPositionToForceFirstTime = [(Head, 1), (Chest, 1), (Legs, 1)] },
        _ => new(),
    };

    /// <summary>
    /// With one light only the chest is hidden, with two the right piece too, and with three also
    /// the left. The head and legs have no light, and comparing null yields false, so they always
    /// show; for the same reason Light has a value wherever isHidden is true.
    /// </summary>
    private static SceneObject Piece(FigureScene scene, FigureSlot slot)
    {
        var isHidden = slot.IsHiddenWith(scene.Lights);
        var node = Sprite($"{slot.Position}", SpriteOf(scene, slot), at: DrawersNodes.StageCenter.WithZ(0) + slot.OnFigure);
        if (isHidden)
            node.WithChildren(LightSprite("Light", SpriteOf(scene, slot), slot.Light!.Value));
        return Draggable(node, slot.TouchSize, new()
        {
            piecePosition = slot.Position,
            isLightContainer = isHidden,
            MainPiece = slot.Position == Chest,
            clockPiece = scene.Set == FigureScene.Chicken && slot.Position == Legs ? new(true, ChickenClockVariant) : default,
        });
    }

    /// <summary>
    /// The key's origin is off its middle, so the touch area is shifted back by (-10, 70) to lie
    /// over the picture.
    /// </summary>
    private static SceneObject KeyPiece() => Draggable(
        Sprite($"{Key}", "DrawersJail/KeyClover1", at: (DrawersNodes.LockCenter + DrawersNodes.KeyPivot).WithZ(KeyDepth))
            .WithChildren(LightSprite("Light", "DrawersJail/KeyClover1Light", DrawersLightColor.Green)),
        new Vector2(250, 140),
        new() { piecePosition = Key }).Configure<Collider>(area => area.Center = -DrawersNodes.KeyPivot);

    /// <summary>
    /// Pieces and the key share this, so both answer to the same three gestures.
    /// </summary>
    private static SceneObject Draggable(SceneObject node, Vector2 touchSize, DrawersItemPiece piece) =>
        node.With(new BoxCollider(touchSize.X, touchSize.Y), new PressGesture(), new DragGesture(), new ReleaseGesture(), piece);

    /// <summary>
    /// The position is what pairs a hole with its piece.
    /// </summary>
    private static SceneObject Hole(DrawersItemPiecePosition position, string sprite, Vector2 at) =>
        Sprite($"{position}", sprite, at).With(new DrawersItemHole { piecePosition = position });

    /// <summary>
    /// In the Viking scene, with one light, the chest comes from the Lit set under its generic
    /// name, while the head is variant 1 of the plain set. Holes add their suffix to the same
    /// result, so a hidden piece needs a hole picture in the Lit set too.
    /// </summary>
    private static string SpriteOf(FigureScene scene, FigureSlot slot) =>
        slot.IsHiddenWith(scene.Lights)
            ? $"{FigureScene.LitSet(scene.Set)}/{DrawersPiecesConfig.GetPieceValue(slot.Position, genericValue: true)}"
            : $"{scene.Set}/{string.Format(DrawersPiecesConfig.GetPieceValue(slot.Position), 1)}";
}
