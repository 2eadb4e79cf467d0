/*
 * Draws one character's sprites for two sets from the same slots. SpritesOf joins two lazy
 * iterators: Plain walks the slots and their variants, while Lit walks only the slots that the
 * character's lights can hide. Both send pieces and holes through Piece, so the two line up on the
 * same slot.
 */
using Welmora.Minigames.Drawers;

namespace ContentBuilder.Art.Drawers;

/// <summary>
/// Cuts a character into sprites: one set with its stage, pieces and holes, and another for the pieces that lights reveal.
/// </summary>
public static class CharacterArt
{
    private const double HoleDensity = 0.8;

    /// <summary>
    /// Both halves use the same numbered piece names, so the lit sprites must change Set or they
    /// would clash with the plain ones.
    /// </summary>
    public static IEnumerable<Sprite> SpritesOf(Character character) =>
        Plain(character).Concat(Lit(character).Select(sprite => sprite with { Set = FigureScene.LitSet(character.Set) }));

    private static IEnumerable<Sprite> Plain(Character character)
    {
        yield return new("stage", Character.StageWidth, Character.StageHeight, character.Stage + DrawersArt.Stand);
        yield return new("clock", 260, 280, DrawersArt.AlarmClock);
        yield return new("clock_hole", 260, 280, DrawersArt.Hollow(DrawersArt.AlarmClock)) { Density = HoleDensity };
        foreach (var slot in FigureSlot.All)
        {
            // Index counts from zero and the names from one, so the first variant fills the name
            // pattern with 1.
            foreach (var (index, drawing) in character.Variants(slot.Position).Index())
            {
                yield return Piece(slot, string.Format(DrawersPiecesConfig.GetPieceValue(slot.Position), index + 1), drawing.Shadowed(4));
                yield return Hole(slot, string.Format(DrawersPieceHoleConfig.GetHoleValue(slot.Position), index + 1), drawing);
            }
        }
    }

    // One hole serves all the variants of a hidden piece, so that its outline gives nothing away.
    private static IEnumerable<Sprite> Lit(Character character)
    {
        // The scene with the most lights decides, so one lit set serves the character's scenes
        // with fewer lights too.
        var lights = FigureScene.All.Where(scene => scene.Set == character.Set).Max(scene => scene.Lights);
        foreach (var slot in FigureSlot.All.Where(slot => slot.IsHiddenWith(lights)))
        {
            var light = DrawersArt.Lights[slot.Light!.Value];
            var hidden = character.Hidden(slot.Position, light);
            yield return Piece(slot, DrawersPiecesConfig.GetPieceValue(slot.Position, genericValue: true), hidden.Shadowed(4));
            yield return Hole(slot, DrawersPieceHoleConfig.GetHoleValue(slot.Position, genericValue: true), hidden);
            foreach (var (index, drawing) in character.Revealed(slot.Position, light).Index())
                yield return Piece(slot, string.Format(DrawersPiecesConfig.GetPieceValue(slot.Position), index + 1), drawing);
        }
    }

    /// <summary>
    /// Moves the slot's point to the sprite's origin. OnFigure's y runs opposite to the drawing's:
    /// a slot at (100, 50) is drawn at (100, -50), and the shift of (-100, 50) brings it to (0, 0).
    /// </summary>
    private static Sprite Piece(FigureSlot slot, string name, string drawing) =>
        new(name, slot.SpriteSize.X, slot.SpriteSize.Y, drawing.At(-slot.OnFigure.X, slot.OnFigure.Y));

    private static Sprite Hole(FigureSlot slot, string name, string drawing) =>
        Piece(slot, name, DrawersArt.Hollow(drawing)) with { Density = HoleDensity };
}
