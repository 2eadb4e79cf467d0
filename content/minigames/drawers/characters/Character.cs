using Welmora.Minigames.Drawers;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art.Drawers;

/// <summary>
/// One of the figures, as five variants of each of its five pieces. Heads are drawn around the middle of the face; everything
/// else around the middle of the stage, where the neck is at y -115, the hips at 120 and the ground at 360.
/// </summary>
public abstract class Character : IArtSource
{
    public static readonly double StageWidth = FigureScene.StageSize.X, StageHeight = FigureScene.StageSize.Y;

    private const double FaceY = -205;
    private const double OrbRadius = 96;

    private static readonly (double X, double Y) HeldAt = (232, -62);

    public abstract string Set { get; }

    /// <summary>The picture behind the figure.</summary>
    public abstract string Stage { get; }

    protected abstract string[] Heads { get; }
    protected abstract string[] Chests { get; }
    protected abstract string[] Legs { get; }
    protected abstract Held[] LeftThings { get; }
    protected abstract Held[] RightThings { get; }

    /// <summary>The arm on the right of the picture, without its hand.</summary>
    protected abstract string Arm { get; }

    protected abstract string Hand { get; }

    public IEnumerable<Sprite> Sprites() => CharacterArt.SpritesOf(this);

    public string[] Variants(DrawersItemPiecePosition position) => position switch
    {
        DrawersItemPiecePosition.Head => [.. Heads.Select(head => head.At(0, FaceY))],
        DrawersItemPiecePosition.Chest => Chests,
        DrawersItemPiecePosition.Legs => Legs,
        _ => [.. ThingsOf(position).Select(thing => Holding(position, thing.Drawing))],
    };

    /// <summary>A piece as it looks until its light is on: the same for every variant, and marked with the light's colour.</summary>
    public string Hidden(DrawersItemPiecePosition position, Paint light)
    {
        var (night, mark) = (Vertical("#3c4a78", "#1b2448"), Text("?", 150, light, 14));
        return position == DrawersItemPiecePosition.Chest
            ? Body.Part(Body.Torso, night, Body.Torso.Stroke(light.Light, 26, 0.8)) + mark.At(0, 14)
            : Holding(position, Orb(night, light) + mark.Scaled(0.85));
    }

    /// <summary>The variants as the light shows them. Each covers <see cref="Hidden"/>.</summary>
    public IEnumerable<string> Revealed(DrawersItemPiecePosition position, Paint light) =>
        position == DrawersItemPiecePosition.Chest
            ? Chests.Select(chest => chest.Outlined(5, light.Light).Glowing("#ffffff", 8))
            : ThingsOf(position).Select(thing =>
                Holding(position, Orb(Radial("#ffffff", "#ffffff", light.Light), light).Glowing("#ffffff", 6)
                    + thing.Drawing.Scaled(0.76)));

    private static string Orb(Paint glass, Paint rim) =>
        Circle(OrbRadius).Inked(glass, 5) + Circle(OrbRadius - 7).Stroke(rim.Mid, 9) + Arc(OrbRadius - 22, -62, -24).Stroke("#fff", 8, 0.5);

    private Held[] ThingsOf(DrawersItemPiecePosition side) => side == DrawersItemPiecePosition.Left ? LeftThings : RightThings;

    private string Holding(DrawersItemPiecePosition side, string thing)
    {
        var isLeft = side == DrawersItemPiecePosition.Left;
        return Arm.Flipped(isLeft) + thing.At(isLeft ? -HeldAt.X : HeldAt.X, HeldAt.Y) + Hand.Flipped(isLeft);
    }
}
